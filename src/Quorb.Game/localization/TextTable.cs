namespace Quorb.Game;

/// <summary>One screen's texts in the eleven languages, loaded from assets/texts/&lt;name&gt;.json.</summary>
public sealed class TextTable
{
    public const int LanguageCount = 11;

    private readonly Dictionary<string, string[]> _rows;

    internal TextTable(string name, Dictionary<string, string[]> rows)
    {
        Name = name;
        _rows = rows;
    }

    public string Name { get; }

    public IEnumerable<string> Rows => _rows.Keys;

    public bool has(string row) => _rows.ContainsKey(row);

    /// <summary>The row's text in a language; English for English itself and for any value outside 1 to 10.</summary>
    public string text(string row, Languages language)
    {
        if (!_rows.TryGetValue(row, out var texts)) throw new KeyNotFoundException($"text table '{Name}' has no row '{row}'");
        return texts[SavedState.clampLanguage((int)language)];
    }

    public string text(string row, int language) => text(row, (Languages)language);
}
