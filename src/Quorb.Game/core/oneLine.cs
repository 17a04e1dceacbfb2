namespace Quorb.Game;

/// <summary>One wave entry: which kind, on which road, and how long to wait after it before the next one.</summary>
public sealed class oneLine
{
    public TypPotwora type;
    public int location;
    public float time;

    public oneLine() { }

    public oneLine(TypPotwora type, int location, float time)
    {
        this.type = type;
        this.location = location;
        this.time = time;
    }
}
