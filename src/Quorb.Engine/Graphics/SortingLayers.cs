namespace Quorb.Engine;

/// <summary>
/// The named sorting layers of world drawing, back to front. "Default" always exists; the game adds its own
/// (e.g. "Ground", "Shadows", "Characters", "Effects", "UIWorld") at start-up.
/// </summary>
public sealed class SortingLayers
{
    public const string DefaultName = "Default";

    private readonly List<string> _names = new() { DefaultName };
    private readonly Dictionary<string, int> _indexByName = new(StringComparer.Ordinal) { [DefaultName] = 0 };

    public int Count => _names.Count;

    public string this[int index] => _names[index];

    public IReadOnlyList<string> Names => _names;

    /// <summary>Changes whenever the order changes, so renderers know to look their index up again.</summary>
    public int Version { get; private set; }

    /// <summary>Adds a layer in front of all others; adding an existing name changes nothing. Returns its index.</summary>
    public int Add(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (_indexByName.TryGetValue(name, out var existing)) return existing;
        _names.Add(name);
        _indexByName[name] = _names.Count - 1;
        Version++;
        return _names.Count - 1;
    }

    /// <summary>Adds several layers, back to front, after the existing ones.</summary>
    public void Add(params string[] names)
    {
        foreach (var n in names) Add(n);
    }

    /// <summary>Inserts a new layer just behind <paramref name="before"/> (e.g. a ground layer behind "Default").</summary>
    public int InsertBefore(string name, string before)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (_indexByName.ContainsKey(name)) throw new InvalidOperationException($"sorting layer '{name}' already exists");
        var at = GetIndex(before);
        _names.Insert(at, name);
        Reindex();
        return at;
    }

    public bool Contains(string name) => _indexByName.ContainsKey(name);

    /// <summary>The layer's index (higher is drawn in front), or -1.</summary>
    public int IndexOf(string name) => _indexByName.TryGetValue(name, out var i) ? i : -1;

    public bool TryGetIndex(string name, out int index) => _indexByName.TryGetValue(name, out index);

    public int GetIndex(string name) =>
        _indexByName.TryGetValue(name, out var i)
            ? i
            : throw new KeyNotFoundException($"no sorting layer named '{name}' (layers: {string.Join(", ", _names)})");

    private void Reindex()
    {
        _indexByName.Clear();
        for (var i = 0; i < _names.Count; i++) _indexByName[_names[i]] = i;
        Version++;
    }
}
