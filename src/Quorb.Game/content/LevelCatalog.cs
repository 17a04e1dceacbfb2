namespace Quorb.Game.Content;

/// <summary>The level files of an assets folder (assets/levels/*.json), by scene name.</summary>
public sealed class LevelCatalog
{
    private readonly string _folder;

    public LevelCatalog(string assetsRoot) => _folder = Path.Combine(assetsRoot, "levels");

    public string Folder => _folder;

    /// <summary>Scene names that have a level file, sorted with their numbers in counting order (level2 before level10).</summary>
    public IReadOnlyList<string> Names
    {
        get
        {
            if (!Directory.Exists(_folder)) return Array.Empty<string>();
            var names = Directory.GetFiles(_folder, "*.json").Select(Path.GetFileNameWithoutExtension).OfType<string>().ToList();
            names.Sort(CountingOrder);
            return names;
        }
    }

    private static int CountingOrder(string a, string b)
    {
        var (stemA, numberA) = Split(a);
        var (stemB, numberB) = Split(b);
        var byStem = string.CompareOrdinal(stemA, stemB);
        if (byStem != 0) return byStem;
        var byNumber = numberA.CompareTo(numberB);
        return byNumber != 0 ? byNumber : string.CompareOrdinal(a, b);
    }

    /// <summary>A name's leading part and its trailing number (-1 when it has none, or one too long to count).</summary>
    private static (string Stem, long Number) Split(string name)
    {
        var end = name.Length;
        while (end > 0 && char.IsAsciiDigit(name[end - 1])) end--;
        return long.TryParse(name.AsSpan(end), out var n) && end < name.Length ? (name[..end], n) : (name, -1);
    }

    public bool Contains(string scene) => File.Exists(PathOf(scene));

    /// <summary>The checked level of a scene; throws <see cref="LevelDataException"/> when its file is missing or bad.</summary>
    public LevelData Load(string scene)
    {
        var path = PathOf(scene);
        if (!File.Exists(path))
            throw new LevelDataException(new[] { new LevelError(Path.GetFileName(path), "$", $"no level file in {_folder}") });
        return LevelLoader.Load(path);
    }

    /// <summary>Checks every level file; returns all problems (empty when every level is good).</summary>
    public List<LevelError> ValidateAll()
    {
        var errors = new List<LevelError>();
        if (!Directory.Exists(_folder))
        {
            errors.Add(new LevelError("levels", "$", $"folder not found: {_folder}"));
            return errors;
        }
        foreach (var name in Names) LevelLoader.TryLoad(PathOf(name), errors);
        return errors;
    }

    private string PathOf(string scene)
    {
        // Scene names come from our own registry, but keep a bad one from reaching outside the folder.
        if (scene.Length == 0 || scene.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || scene.Contains(".."))
            throw new ArgumentException($"not a level name: '{scene}'", nameof(scene));
        return Path.Combine(_folder, scene + ".json");
    }
}
