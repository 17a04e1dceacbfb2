using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The upgrade menu's texts in the current language: every tree button's title and price, the utilities' titles,
/// descriptions and prices, the menu's fixed labels, and the font each of them takes. Prices are the same in every
/// language. The menu relabels itself through <see cref="relabel"/> when the language changes.
/// </summary>
public sealed class UpgradeWords : LanguageWords
{
    public const string TableName = "UpgradeWords";

    // Font faces the renderer knows.
    public string normalUpgradeFont = FontNames.NormalMenu;
    public string normalHideoutFont = FontNames.NormalMenu;
    public string normalStatsFont = FontNames.NormalMenu;
    public string whiteChineseFont = FontNames.Cjk;
    public string blackChineseFont = FontNames.Cjk;
    public string whiteJapaneseFont = FontNames.Cjk;
    public string blackJapaneseFont = FontNames.Cjk;

    /// <summary>Called with the new language when it changes (and once at the start).</summary>
    public Action<Languages>? relabel;

    private UpgradeTitles? _titles;

    protected override string tableName => TableName;

    public Languages language => actualLanguage;

    public override void loadTexts(Languages language) => relabel?.Invoke(language);

    private UpgradeTitles titles => _titles ??= new UpgradeTitles(table);

    public static string kindName(TowerType kind) => kind switch
    {
        TowerType.Shoot => "Shoot",
        TowerType.Magic => "Magic",
        TowerType.Boom => "Boom",
        _ => "Fight",
    };

    public static string utilityName(UtilityType type) => ((UtilityType)UpgradeSystem.returnIndexUtility(type)).ToString();

    /// <summary>A row of the table in the current language.</summary>
    public string text(string row) => table.text(row, actualLanguage);

    public string text(string row, Languages language) => table.text(row, language);

    // ---- fonts by language --------------------------------------------------------------------

    /// <summary>Tower titles, the start title and the buttons.</summary>
    public string titleFont(Languages l) => l switch
    {
        Languages.Chinese => FontNames.forLanguage(l, blackChineseFont),
        Languages.Japanien => blackJapaneseFont,
        _ => normalUpgradeFont,
    };

    /// <summary>A utility's title and description.</summary>
    public string utilityFont(Languages l) => l is Languages.Chinese or Languages.Japanien ? FontNames.forLanguage(l, whiteJapaneseFont) : normalStatsFont;

    /// <summary>Stat titles and the price label.</summary>
    public string statsFont(Languages l) => l switch
    {
        Languages.Chinese => FontNames.forLanguage(l, whiteChineseFont),
        Languages.Japanien => whiteJapaneseFont,
        _ => normalStatsFont,
    };

    public string hideoutFont(Languages l) => l switch
    {
        Languages.Chinese => FontNames.forLanguage(l, whiteChineseFont),
        Languages.Japanien => whiteJapaneseFont,
        Languages.Turkish => normalUpgradeFont,
        _ => normalHideoutFont,
    };

    // ---- queries of the menu ------------------------------------------------------------------

    /// <summary>A tower button's title (levels outside 2 to 6 give the level-1 title), its font and its price (3).</summary>
    public (string title, string font, int price) returnTitlePrice(TowerType upgradeType, int level) =>
        (titles.button(upgradeType, level, actualLanguage), titleFont(actualLanguage), towerPrice(upgradeType, level));

    /// <summary>A utility button's title and description (levels other than 2 and 3 give level 1), font and price.</summary>
    public (string title, string description, string font, int price) returnTitlePriceDescUtility(UtilityType utilityType, int level)
    {
        var l = level is 2 or 3 ? level : 1;
        var name = utilityName(utilityType);
        var title = text("utility." + name + "." + l.ToString(CultureInfo.InvariantCulture));
        return (title, utilityDescription(utilityType, l, actualLanguage), utilityFont(actualLanguage), UtilityBonuses.price(utilityType, l));
    }

    /// <summary>The description of a utility level: the bonus and the value it leads to, from the bonus table.</summary>
    public string utilityDescription(UtilityType type, int level, Languages language)
    {
        var template = table.text("utilityDesc." + utilityName(type), language);
        var (bonus, value) = ((UtilityType)UpgradeSystem.returnIndexUtility(type)) switch
        {
            UtilityType.GameHP => (UtilityBonuses.gameHpFractionAt(level) * 100f, 0f),
            UtilityType.TowerPrice => (UtilityBonuses.towerPriceFractionAt(level) * 100f, 0f),
            UtilityType.DynamiteTime => (UtilityBonuses.chargeReductionAt(level), UtilityBonuses.DynamiteChargeTime - UtilityBonuses.chargeReductionAt(level)),
            UtilityType.DynamiteDamage => (UtilityBonuses.dynamiteDamageBonusAt(level), UtilityBonuses.DynamiteDamage + UtilityBonuses.dynamiteDamageBonusAt(level)),
            UtilityType.BlockadeTime => (UtilityBonuses.chargeReductionAt(level), UtilityBonuses.BlockadeChargeTime - UtilityBonuses.chargeReductionAt(level)),
            _ => (UtilityBonuses.blockadeHealthBonusAt(level), UtilityBonuses.BlockadeHealth + UtilityBonuses.blockadeHealthBonusAt(level)),
        };
        return string.Format(CultureInfo.InvariantCulture, template, MathF.Round(bonus), MathF.Round(value));
    }

    public (string word, string font) returnStartTitle() => (text("startTitle"), titleFont(actualLanguage));

    public (string buy, string select, string back, string font) returnUpgradeSelect() =>
        (text("buy"), text("select"), text("back"), titleFont(actualLanguage));

    /// <summary>The six stat titles, the price label, the hideout label with its font, and the stats font.</summary>
    public (List<string> stats, string price, string hideout, string hideoutFont, string statsFont) returnDescription()
    {
        var stats = new List<string>(6);
        for (var i = 1; i <= 6; i++) stats.Add(text("stat." + i.ToString(CultureInfo.InvariantCulture)));
        return (stats, text("priceLabel"), text("hideout"), hideoutFont(actualLanguage), statsFont(actualLanguage));
    }

    public static int towerPrice(TowerType type, int level) => UpgradeTreeRules.TowerPrice;
    public int fighterPrice(int level) => towerPrice(TowerType.Fight, level);
    public int shooterPrice(int level) => towerPrice(TowerType.Shoot, level);
    public int magicPrice(int level) => towerPrice(TowerType.Magic, level);
    public int boomerPrice(int level) => towerPrice(TowerType.Boom, level);
}
