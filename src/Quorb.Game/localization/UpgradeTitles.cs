namespace Quorb.Game;

/// <summary>The tower levels' titles of the upgrade table in every language, for the upgrade menu and the battle's
/// tower menu alike. A boosted level is its branch's title with the boost count ("SNIPER +2").</summary>
public sealed class UpgradeTitles
{
    private readonly TextTable _table;

    public UpgradeTitles(TextTable table) => _table = table;

    /// <summary>The shipped table; without an assets folder (a bare test world) the English titles alone.</summary>
    public static UpgradeTitles load(string assetsRoot)
    {
        var path = Path.Combine(TextTableLoader.folder(assetsRoot), UpgradeWords.TableName + ".json");
        return File.Exists(path) ? new(TextTableLoader.loadFile(path)) : new(englishOnly());
    }

    public TextTable table => _table;

    private static readonly string[][] English =
    {
        new[] { "WORKERS", "BEATERS", "KNIGHT", "LUMBERJACK", "DEFENDER", "BADASS" },
        new[] { "HUNTER", "CROSSBOWMAN", "AXEMAN", "SNIPER", "MINIGUNNER", "ASSASSIN" },
        new[] { "DIVINER", "ELECTRICIAN", "WANDERER", "OLD MAN", "GRAVEDIGGER", "REX" },
        new[] { "STUDENT", "BLASTING", "SOLDIER", "FLAMETHROWER", "BALKAN GUY", "TRAPPER" },
    };

    private static TextTable englishOnly()
    {
        var rows = new Dictionary<string, string[]>(StringComparer.Ordinal);
        for (var k = 0; k < English.Length; k++)
            for (var b = 1; b <= 6; b++)
                rows[row((TowerType)k, b)] = Enumerable.Repeat(English[k][b - 1], TextTable.LanguageCount).ToArray();
        return new TextTable(UpgradeWords.TableName, rows);
    }

    /// <summary>The row of a tower button (1 to 6); any other button names level 1; an unknown kind is Fight.</summary>
    public static string row(TowerType kind, int button) =>
        "tower." + UpgradeWords.kindName(kind) + "." + (button is >= 2 and <= 6 ? button : 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public string button(TowerType kind, int button, Languages language) => _table.text(row(kind, button), language);

    /// <summary>The title of a battle level of a kind; <paramref name="branch"/> names the boosted levels.</summary>
    public string title(TowerType kind, LevelTower level, Languages language, LevelTower branch = LevelTower.Special_1)
    {
        var v = (int)level;
        if (v is >= (int)LevelTower.Bosted_1 and <= (int)LevelTower.Bosted_3)
        {
            var b = (int)branch is >= 3 and <= 5 ? (int)branch : 3;
            return button(kind, b + 1, language) + " +" + (v - (int)LevelTower.Bosted_1 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        return button(kind, v is >= 0 and <= 5 ? v + 1 : 1, language);
    }
}
