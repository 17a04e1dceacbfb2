namespace Quorb.Game;

/// <summary>
/// The words of the notices about failed saves and unplayable levels (assets/texts/NoticeWords.json). These are
/// shown when something is already wrong, so a missing table must not add a second failure: English stands in.
/// </summary>
public sealed class NoticeWords
{
    public const string TableName = "NoticeWords";

    private static readonly Dictionary<string, string> English = new(StringComparer.Ordinal)
    {
        ["saveFailed"] = "Your progress could not be saved. The game goes on and tries again.",
        ["readFailed"] = "Your saved progress cannot be read. It is left untouched, and nothing is saved this time.",
        ["levelBroken"] = "This level cannot be played",
        ["levelBrokenHint"] = "Its level file has problems:",
        ["backToMenu"] = "Back to the menu",
        ["unavailable"] = "missing",
    };

    private readonly TextTable? _table;

    private NoticeWords(TextTable? table) => _table = table;

    public static NoticeWords load(string assetsRoot)
    {
        var path = Path.Combine(TextTableLoader.folder(assetsRoot), TableName + ".json");
        if (!File.Exists(path)) return new NoticeWords(null);
        return new NoticeWords(TextTableLoader.loadFile(path));
    }

    public string text(string row, Languages language) =>
        _table != null && _table.has(row) ? _table.text(row, language) : English[row];
}
