using System.Globalization;

namespace Quorb.Engine;

/// <summary>
/// The player's key-value store as a JSON file. It loads when created; <see cref="Save"/> writes a temporary
/// file in the same folder and renames it over the old one, so a crash leaves either the old or the new file,
/// never half of one. A damaged or unreadable file is renamed aside (<c>name.damaged-&lt;UTC time&gt;</c>), one
/// line is logged and the store starts empty, so the game starts with defaults and the old file can be inspected.
/// </summary>
public sealed class JsonFileStore : IKeyValueStore
{
    /// <summary>The file name the game uses inside its data folder.</summary>
    public const string DefaultFileName = "store.json";

    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);
    private readonly Action<string> _log;
    private readonly Func<DateTime> _utcNow;

    public JsonFileStore(string path, Action<string>? log = null) : this(path, log, () => DateTime.UtcNow) { }

    internal JsonFileStore(string path, Action<string>? log, Func<DateTime> utcNow)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        FilePath = Path.GetFullPath(path);
        _log = log ?? (_ => { });
        _utcNow = utcNow;
        Load();
    }

    public string FilePath { get; }

    private string TempPath => FilePath + ".tmp";

    /// <summary>Where the damaged file was moved at load, if it was.</summary>
    public string? SetAsidePath { get; private set; }

    public bool HasKey(string key) => _ints.ContainsKey(key) || _texts.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        _texts.Remove(key);
        _ints[key] = value;
    }

    public string GetString(string key, string defaultValue = "") =>
        _texts.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        _ints.Remove(key);
        _texts[key] = value;
    }

    public void DeleteKey(string key)
    {
        _ints.Remove(key);
        _texts.Remove(key);
    }

    public void DeleteAll()
    {
        _ints.Clear();
        _texts.Clear();
    }

    /// <summary>Writes the store to disk. A failure is logged and the values stay in memory for the next try.</summary>
    public void Save()
    {
        var bytes = StoreFileFormat.Write(_ints, _texts);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using (var f = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                f.Write(bytes);
                f.Flush(flushToDisk: true);
            }
            File.Move(TempPath, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(TempPath);
            _log($"Could not save '{FilePath}': {e.Message}");
        }
    }

    private void Load()
    {
        // A temporary file left by a crash mid-save is never read: the real file is still the last good one.
        TryDelete(TempPath);
        if (!File.Exists(FilePath)) return;
        string? problem;
        try
        {
            problem = StoreFileFormat.Read(File.ReadAllBytes(FilePath), _ints, _texts);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "unreadable: " + e.Message;
        }
        if (problem == null) return;
        DeleteAll();
        SetAside(problem);
    }

    private void SetAside(string problem)
    {
        var stamp = _utcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{FilePath}.damaged-{stamp}";
        for (var i = 1; File.Exists(target); i++) target = $"{FilePath}.damaged-{stamp}-{i}";
        try
        {
            File.Move(FilePath, target);
            SetAsidePath = target;
            _log($"Saved data in '{FilePath}' is damaged ({problem}); moved it to '{target}' and started with defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log($"Saved data in '{FilePath}' is damaged ({problem}) and could not be moved aside ({e.Message}); started with defaults.");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next save to overwrite.
        }
    }
}
