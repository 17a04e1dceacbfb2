using System.Globalization;

namespace Quorb.Engine;

/// <summary>
/// The player's key-value store as a JSON file. It loads when created; <see cref="Save"/> writes a temporary
/// file in the same folder and renames it over the old one, so a crash leaves either the old or the new file,
/// never half of one. A damaged file is renamed aside (<c>name.damaged-&lt;UTC time&gt;</c>), one line is logged
/// and the store starts empty; a file with only some bad values keeps every good key and a copy of the original
/// goes aside. A file that cannot be read at all (no permission, an I/O error) is not damage: it stays where it
/// is, is never written over, and <see cref="Problem"/> says why.
/// </summary>
public sealed class JsonFileStore : IKeyValueStore
{
    /// <summary>The file name the game uses inside its data folder.</summary>
    public const string DefaultFileName = "store.json";

    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);
    private readonly Action<string> _log;
    private readonly Func<DateTime> _utcNow;
    private readonly Func<string, byte[]> _readAll;
    private bool _toldNotSaving;

    public JsonFileStore(string path, Action<string>? log = null) : this(path, log, () => DateTime.UtcNow) { }

    internal JsonFileStore(string path, Action<string>? log, Func<DateTime> utcNow, Func<string, byte[]>? readAll = null)
    {
        _readAll = readAll ?? File.ReadAllBytes;
        ArgumentException.ThrowIfNullOrEmpty(path);
        FilePath = Path.GetFullPath(path);
        _log = log ?? (_ => { });
        _utcNow = utcNow;
        Load();
    }

    public string FilePath { get; }

    private string TempPath => FilePath + ".tmp";

    /// <summary>Where the damaged file (or the copy of a partly damaged one) was put at load, if it was.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>True when the file exists but could not be read: saving would overwrite progress we never saw.</summary>
    public bool ReadFailed { get; private set; }

    public string? Problem { get; private set; }

    public int ProblemCount { get; private set; }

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
        if (ReadFailed)
        {
            // Said once: every scene change saves, and the player was told at start already.
            if (!_toldNotSaving) Report($"Not saving to '{FilePath}': it could not be read at start, and saving would replace it.");
            _toldNotSaving = true;
            return;
        }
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
            Problem = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(TempPath);
            Report($"Could not save '{FilePath}': {e.Message}");
        }
    }

    private void Report(string problem)
    {
        _log(problem);
        Problem = problem;
        ProblemCount++;
    }

    private void Load()
    {
        // A temporary file left by a crash mid-save is never read: the real file is still the last good one.
        TryDelete(TempPath);
        if (!File.Exists(FilePath)) return;
        byte[] bytes;
        try
        {
            bytes = _readAll(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReadFailed = true;
            Report($"Could not read saved progress in '{FilePath}' ({e.Message}); it is left as it is and nothing will be saved.");
            return;
        }
        var badKeys = new List<string>();
        var problem = StoreFileFormat.Read(bytes, _ints, _texts, badKeys);
        if (problem != null)
        {
            DeleteAll();
            SetAside(problem);
        }
        else if (badKeys.Count > 0) KeepCopy(badKeys);
    }

    private string AsidePath()
    {
        var stamp = _utcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{FilePath}.damaged-{stamp}";
        for (var i = 1; File.Exists(target); i++) target = $"{FilePath}.damaged-{stamp}-{i}";
        return target;
    }

    private void KeepCopy(List<string> badKeys)
    {
        var what = string.Join("; ", badKeys);
        var target = AsidePath();
        try
        {
            File.Copy(FilePath, target);
            SetAsidePath = target;
            _log($"Saved data in '{FilePath}' has {badKeys.Count} unusable value(s) ({what}); they read as their defaults, everything else is kept, and the original is copied to '{target}'.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log($"Saved data in '{FilePath}' has {badKeys.Count} unusable value(s) ({what}); they read as their defaults and everything else is kept (no copy of the original: {e.Message}).");
        }
    }

    private void SetAside(string problem)
    {
        var target = AsidePath();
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
