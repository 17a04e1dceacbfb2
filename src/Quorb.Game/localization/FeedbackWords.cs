using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The battle's short feedback lines (why an action was refused, the undo button, the result statistics and tips)
/// in the current language. Read on demand, so a line shown after a language change is already in the new one.
/// </summary>
public sealed class FeedbackWords
{
    public const string TableName = "FeedbackWords";

    private readonly World _world;
    private readonly TextTable? _table;

    public FeedbackWords(World world)
    {
        _world = world;
        var path = Path.Combine(TextTableLoader.folder(world.AssetsRoot), TableName + ".json");
        // A bare test world without the shipped texts shows no reason lines rather than failing.
        _table = File.Exists(path) ? TextTableLoader.loadFile(path) : null;
    }

    public Languages language => (Languages)(LanguageManager.dajInstancja(_world)?.returnActualLanguage() ?? 0);

    /// <summary>The row in the current language; empty when the table is not there.</summary>
    public string text(string row) => _table?.text(row, language) ?? "";

    /// <summary>The face for lines in the current language.</summary>
    public string font => language is Languages.Chinese or Languages.Japanien ? FontNames.Cjk : FontNames.Normal;

    /// <summary>The row of a tower kind's short name.</summary>
    public static string kindRow(TowerType kind) => kind switch
    {
        TowerType.Fight => "kindFight",
        TowerType.Shoot => "kindShoot",
        TowerType.Magic => "kindMagic",
        TowerType.Boom => "kindBoom",
        _ => "kindZombie",
    };
}
