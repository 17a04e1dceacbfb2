namespace Quorb.Game.Content;

/// <summary>One problem found in a level file: the file, the JSON path and what is wrong.</summary>
public sealed record LevelError(string File, string Path, string Message)
{
    public override string ToString() => $"{File}: {Path}: {Message}";
}
