namespace Quorb.Game.Content;

/// <summary>Reads and checks one level file; never throws for bad content, it reports it.</summary>
public static class LevelLoader
{
    /// <summary>Parses and validates; <paramref name="errors"/> receives every problem, and the result is null if any.</summary>
    public static LevelData? TryLoad(string path, List<LevelError> errors)
    {
        var file = Path.GetFileName(path);
        var scene = Path.GetFileNameWithoutExtension(path);
        string json;
        try { json = File.ReadAllText(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            errors.Add(new LevelError(file, "$", $"cannot read the file: {ex.Message}"));
            return null;
        }
        return TryParse(file, scene, json, errors);
    }

    /// <summary>Parses and validates level JSON that did not come from a file (tests, tools).</summary>
    public static LevelData? TryParse(string file, string scene, string json, List<LevelError> errors)
    {
        var before = errors.Count;
        var data = LevelJsonReader.Read(file, scene, json, errors);
        if (data != null && errors.Count == before) LevelValidator.Check(data, new LevelJsonValues(file, errors));
        return errors.Count == before ? data : null;
    }

    /// <summary>Loads a level or throws <see cref="LevelDataException"/> listing every problem.</summary>
    public static LevelData Load(string path)
    {
        var errors = new List<LevelError>();
        return TryLoad(path, errors) ?? throw new LevelDataException(errors);
    }
}
