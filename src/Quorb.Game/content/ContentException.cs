namespace Quorb.Game.Content;

/// <summary>A shipped data file that cannot be used: names the file, the JSON path and what is wrong.</summary>
public sealed class ContentException(string file, string jsonPath, string problem)
    : Exception($"{file}: {jsonPath}: {problem}")
{
    public string File { get; } = file;
    public string JsonPath { get; } = jsonPath;
    public string Problem { get; } = problem;
}
