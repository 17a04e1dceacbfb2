namespace Quorb.Game;

/// <summary>What a wave sends: each kind once, in the order it first comes, with how many of it.</summary>
public static class WaveContents
{
    public static List<(TypPotwora kind, int count)> of(oneWave wave)
    {
        var list = new List<(TypPotwora kind, int count)>();
        foreach (var line in wave.wave)
        {
            var i = list.FindIndex(e => e.kind == line.type);
            if (i < 0) list.Add((line.type, 1));
            else list[i] = (line.type, list[i].count + 1);
        }
        return list;
    }
}
