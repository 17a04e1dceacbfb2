/*
 * Checks the titles, descriptions, prices and font names of the upgrade screens against literal
 * strings. Most tests go through Words(), which builds an UpgradeWords component inside a fresh
 * headless scene, while the tower-menu and coverage tests read the shared Table, directly or
 * through UpgradeTitles. Each call to Words() makes its own host and component, so fonts set on
 * one component do not reach another test.
 */
namespace Quorb.Game.Tests.Localization;

public class UpgradeWordsTests
{
    private static UpgradeWords Words()
    {
        // The builder registered below runs when the scene loads, so the lambda captures this
        // local and fills it during LoadSceneNow. The null-forgiving return depends on that load
        // having happened first.
        UpgradeWords? words = null;
        var registry = new Quorb.Engine.SceneRegistry();
        registry.Register("words", (w, _) => words = w.CreateObject("words").AddComponent(new UpgradeWords()));
        var host = new Quorb.Engine.Headless.HeadlessHost(registry, assetsRoot: RepoPaths.Assets(), store: new Quorb.Engine.Headless.MemoryStore());
        host.World.LoadSceneNow("words");
        return words!;
    }

    /// <summary>
    /// Loaded once for the class from the repository's assets, under the table name that
    /// UpgradeWords itself exposes.
    /// </summary>
    private static readonly TextTable Table = TextTableLoader.load(RepoPaths.Assets(), UpgradeWords.TableName);

    /// <summary>
    /// The new values are a base changed by the bonus: dynamite charge 45 - 2 = 43 and 45 - 6 = 39,
    /// dynamite damage 60 + 25 = 85, blockade charge 50 - 4 = 46, blockade health 80 + 20 = 100. A
    /// changed base breaks several rows at once.
    /// </summary>
    [Theory]
    [InlineData(UtilityType.GameHP, 1, "STANDARD HEALTH", "HEALTH +5%")]
    [InlineData(UtilityType.GameHP, 3, "EXPERT HEALTH", "HEALTH +15%")]
    [InlineData(UtilityType.TowerPrice, 2, "COUPON", "TOWER PRICES -4%")]
    [InlineData(UtilityType.TowerPrice, 3, "BLACK FRIDAY", "TOWER PRICES -6%")]
    [InlineData(UtilityType.DynamiteTime, 1, "DYNAMITE SKILL SMALL TIME REDUCTION", "DYNAMITE CHARGE -2 SECONDS<br>NEW VALUE: 43 SECONDS")]
    [InlineData(UtilityType.DynamiteTime, 3, "DYNAMITE SKILL BIG TIME REDUCTION", "DYNAMITE CHARGE -6 SECONDS<br>NEW VALUE: 39 SECONDS")]
    [InlineData(UtilityType.DynamiteDamage, 2, "DYNAMITE SKILL MEDIUM DAMAGE UP", "DYNAMITE DAMAGE +25<br>NEW DAMAGE: 85")]
    [InlineData(UtilityType.DynamiteDamage, 3, "DYNAMITE SKILL EXPERT DAMAGE UP", "DYNAMITE DAMAGE +35<br>NEW DAMAGE: 95")]
    [InlineData(UtilityType.BlockadeTime, 2, "BLOCKADE SKILL MEDIUM TIME REDUCTION", "BLOCKADE CHARGE -4 SECONDS<br>NEW VALUE: 46 SECONDS")]
    [InlineData(UtilityType.BlockadeDamage, 1, "BLOCKADE SKILL SMALL HEALTH UP", "HEALTH +20<br>NEW HEALTH VALUE: 100")]
    [InlineData(UtilityType.BlockadeDamage, 3, "BLOCKADE SKILL EXPERT HEALTH UP", "HEALTH +60<br>NEW HEALTH VALUE: 140")]
    [InlineData(UtilityType.BlockadeDamage, 7, "BLOCKADE SKILL SMALL HEALTH UP", "HEALTH +20<br>NEW HEALTH VALUE: 100")] // any other level: level 1
    public void Utility_texts_in_English(UtilityType type, int level, string title, string description)
    {
        var (t, d, _, price) = Words().returnTitlePriceDescUtility(type, level);
        Assert.Equal(title, t);
        Assert.Equal(description, d);
        // The price is compared for the raw level, so the level 7 row also requires both sides to
        // agree on a level outside 1 to 3.
        Assert.Equal(UtilityBonuses.price(type, level), price);
    }

    [Theory]
    [InlineData(TowerType.Fight, 6, "BADASS")]
    [InlineData(TowerType.Shoot, 2, "CROSSBOWMAN")]
    [InlineData(TowerType.Magic, 4, "OLD MAN")]
    [InlineData(TowerType.Boom, 5, "BALKAN GUY")]
    [InlineData(TowerType.Boom, 9, "STUDENT")]   // outside 2 to 6: the level-1 title
    [InlineData(TowerType.Zombie, 3, "KNIGHT")]  // an unknown kind reads as the barracks
    public void Tower_titles_cost_three_diamonds(TowerType type, int level, string title)
    {
        var (t, _, price) = Words().returnTitlePrice(type, level);
        Assert.Equal(title, t);
        // The price does not follow the kind or level: the two fallback rows cost 3 as well.
        Assert.Equal(3, price);
    }

    /// <summary>
    /// The branch counts for boosted levels only in these rows: Lv2 with Special_1 reads KUSZNIK,
    /// while Bosted_2 with the same branch reads SNAJPER +2.
    /// </summary>
    [Theory]
    // The tower menu's titles: a battle level in a language; a boosted level names its branch and the boost.
    [InlineData(TowerType.Shoot, LevelTower.Lv2, LevelTower.Special_1, Languages.Polish, "KUSZNIK")]
    [InlineData(TowerType.Shoot, LevelTower.Bosted_2, LevelTower.Special_1, Languages.Polish, "SNAJPER +2")]
    [InlineData(TowerType.Magic, LevelTower.Bosted_3, LevelTower.Special_3, Languages.English, "REX +3")]
    [InlineData(TowerType.Boom, LevelTower.Lv3, LevelTower.Special_1, Languages.Japanien, "兵士")]
    [InlineData(TowerType.Fight, LevelTower.Special_2, LevelTower.Special_1, Languages.Russian, "ЗАЩИТНИК")]
    public void Tower_menu_titles_come_from_the_same_table(TowerType kind, LevelTower level, LevelTower branch, Languages language, string title) =>
        Assert.Equal(title, new UpgradeTitles(Table).title(kind, level, language, branch));

    [Fact]
    public void Every_button_and_label_has_a_text_in_every_language()
    {
        foreach (var language in Enum.GetValues<Languages>())
        {
            var titles = new UpgradeTitles(Table);
            // Kinds are reached by casting 0 to 3, so renumbering TowerType changes what this loop
            // covers.
            for (var k = 0; k < 4; k++)
                for (var b = 1; b <= 6; b++) Assert.NotEmpty(titles.button((TowerType)k, b, language));
            var words = Words();
            foreach (var u in Enum.GetValues<UtilityType>())
                for (var l = 1; l <= 3; l++)
                {
                    Assert.NotEmpty(Table.text($"utility.{u}.{l}", language));
                    // A brace left in the finished description would be a placeholder that was not
                    // filled in. The raw table text above may still hold one, so it is only
                    // checked for being non-empty.
                    Assert.DoesNotContain("{", words.utilityDescription(u, l, language));
                }
        }
        // The loops would also pass if one language's text came back for another, so two exact
        // strings pin the language choice.
        Assert.Equal("WYBIERZ ULEPSZENIE", Table.text("startTitle", Languages.Polish));
        Assert.Equal("選擇升級", Table.text("startTitle", Languages.Chinese));
    }

    [Theory]
    [InlineData(Languages.Chinese, "cjk-zh", "cjk-zh", "cjk-zh")]
    [InlineData(Languages.Japanien, "cjk", "cjk", "cjk")]
    [InlineData(Languages.Turkish, "title", "stats", "title")]
    [InlineData(Languages.Polish, "title", "stats", "hideout")]
    public void Fonts_by_language(Languages language, string title, string stats, string hideout)
    {
        // The three fields get different names so that each result shows which field was picked.
        // Polish returns all three, Turkish takes the title font for the hideout, and the two CJK
        // rows ignore the fields altogether.
        var w = Words();
        (w.normalUpgradeFont, w.normalStatsFont, w.normalHideoutFont) = ("title", "stats", "hideout");
        Assert.Equal(title, w.titleFont(language));
        Assert.Equal(stats, w.statsFont(language));
        Assert.Equal(hideout, w.hideoutFont(language));
    }
}
