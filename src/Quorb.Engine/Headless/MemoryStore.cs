namespace Quorb.Engine.Headless;

/// <summary>A key-value store kept in memory; <see cref="SaveCount"/> tells tests when it was flushed.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, int> _ints = new();
    private readonly Dictionary<string, string> _strings = new();

    public int SaveCount { get; private set; }

    public bool HasKey(string key) => _ints.ContainsKey(key) || _strings.ContainsKey(key);
    public int GetInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out var v) ? v : defaultValue;
    public void SetInt(string key, int value) { _strings.Remove(key); _ints[key] = value; }
    public string GetString(string key, string defaultValue = "") => _strings.TryGetValue(key, out var v) ? v : defaultValue;
    public void SetString(string key, string value) { _ints.Remove(key); _strings[key] = value; }
    public void DeleteKey(string key) { _ints.Remove(key); _strings.Remove(key); }
    public void DeleteAll() { _ints.Clear(); _strings.Clear(); }

    public void Save()
    {
        SaveCount++;
        if (FailSavesWith == null) { Problem = null; return; }
        Problem = FailSavesWith;
        ProblemCount++;
    }

    /// <summary>When set, every save fails with this problem, as a full disk or a read-only folder would.</summary>
    public string? FailSavesWith { get; set; }

    public string? Problem { get; private set; }
    public int ProblemCount { get; private set; }
}
