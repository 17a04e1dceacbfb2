/*
 * Covers the encyclopedia from its data up to its windows. MetZombies keeps the met kinds in the
 * store as a string with one character per kind, indexed by the enum value, and spawning a zombie
 * marks its kind. EncyclopediaEntries turns kinds, towers and difficulty into text and prices
 * without needing a scene. Encyclopedia shows these pages, and the last tests reach it by button
 * from the pause window and from the level chooser.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Menus;

/// <summary>The encyclopedia: the met kinds as the store keeps them, what it says at the chosen difficulty, and the
/// ways in and out from the pause window and the level chooser.</summary>
public sealed class EncyclopediaTests
{
    /// <summary>
    /// The index of a character is the number of the kind: "1x1?" means kinds 0 and 2 are met,
    /// while x and ? count as unmet. A short or missing string leaves the remaining kinds unmet.
    /// </summary>
    [Theory]
    [InlineData(null, new int[0])]
    [InlineData("1", new[] { 0 })]
    [InlineData("0010000000000000000000001", new[] { 2, 24 })]
    [InlineData("1x1?", new[] { 0, 2 })]
    [InlineData("11111111111111111111111111111", new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24 })]
    public void The_met_kinds_read_back_from_the_store_and_anything_but_a_one_is_unmet(string? stored, int[] met)
    {
        var store = new MemoryStore();
        if (stored != null) store.SetString(PrefsKeys.metZombies, stored);
        var read = Enumerable.Range(0, ZombieStats.KindCount).Where(k => MetZombies.isMet(store, (TypPotwora)k));
        Assert.Equal(met, read);
        // Valid kinds end at 24, so 25 must read as unmet even when the stored string is full of
        // ones.
        Assert.False(MetZombies.isMet(store, (TypPotwora)25));
    }

    [Fact]
    public void Noting_a_kind_keeps_the_others_and_a_second_note_writes_nothing_new()
    {
        var store = new MemoryStore();
        // The stored text is both too short and partly junk. Noting boss3, index 24, keeps the
        // leading 1, turns the x into 0 and pads with zeros up to the final 1, giving 25
        // characters.
        store.SetString(PrefsKeys.metZombies, "1x");
        MetZombies.note(store, TypPotwora.boss3);
        Assert.Equal("1000000000000000000000001", store.GetString(PrefsKeys.metZombies));
        var before = store.GetString(PrefsKeys.metZombies);
        MetZombies.note(store, TypPotwora.boss3);
        // Same compares references, so writing back a newly built string with equal text would
        // fail here too.
        Assert.Same(before, store.GetString(PrefsKeys.metZombies));
    }

    [Fact]
    public void A_spawned_zombie_is_met_from_then_on_and_the_encyclopedia_opens_its_page()
    {
        using var b = new LevelBattle(LevelFixtures.Level(new[] { LevelFixtures.Wave(("lv7", 0, 0f)) }), difficulty: Difficulty.Easy);
        // Checked before the spawn so that the later true can only come from the spawn. No frame
        // runs in between: creating the enemy is enough to mark it.
        Assert.False(MetZombies.isMet(b.World.Store, TypPotwora.lv7));
        b.Spawner.createEnemyReturn(TypPotwora.lv7, 0);
        Assert.True(MetZombies.isMet(b.World.Store, TypPotwora.lv7));
        Assert.False(MetZombies.isMet(b.World.Store, TypPotwora.lv1));

        var book = b.World.ActiveScene.FindComponent<Encyclopedia>()!;
        // The battle spawned only lv7, so the page it opens on must be that kind and not the first
        // of the list, lv1, which is still unmet.
        book.open();
        b.Run(2);
        Assert.Equal(TypPotwora.lv7, book.selectedZombie); // it opens on a kind the player knows
        Assert.True(book.isMet(TypPotwora.lv7));
        Assert.False(book.isMet(TypPotwora.lv1));
        Assert.NotEqual(Color.White, book.zombieCells[(int)TypPotwora.lv1].Color); // a silhouette
        Assert.Equal(Color.White, book.zombieCells[(int)TypPotwora.lv7].Color);
        // An unmet kind can be selected, but its page gives nothing away: the stats are replaced
        // by a notice and there are no walk frames.
        book.selectZombie(TypPotwora.lv1);
        Assert.Equal("Not met yet", book.zombieStats!.Text);
        Assert.Null(book.zombieWalk!.frames);
        book.selectZombie(TypPotwora.lv7);
        Assert.StartsWith("Health: 60\n", book.zombieStats.Text); // 100 on Hard, 60 % on Easy
        Assert.Contains("Resists the wizard's magic.", book.zombieAbilities!.Text);
        Assert.Equal("Difficulty: Easy", book.difficultyText!.Text);
    }

    [Theory]
    [InlineData(Difficulty.Easy, "14")]
    [InlineData(Difficulty.Medium, "18")]
    [InlineData(Difficulty.Hard, "23")]
    public void The_hit_points_shown_are_those_of_the_chosen_difficulty(Difficulty difficulty, string hp)
    {
        // The entries are built straight from the text tables in the assets folder, so these
        // numbers are checked without opening a scene. The damage line is the same in all three
        // rows; only the health follows the difficulty.
        var entries = new EncyclopediaEntries(TextTableLoader.load(RepoPaths.Assets(), EncyclopediaEntries.TableName),
            TextTableLoader.load(RepoPaths.Assets(), TipSystem.TableName), UpgradeTitles.load(RepoPaths.Assets()));
        Assert.StartsWith($"Health: {hp}\nDamage: 1-4\n", entries.zombieStats(TypPotwora.lv1, difficulty, Languages.English));
    }

    [Theory]
    [InlineData(TypPotwora.lv1, new[] { "ability.none" })]
    [InlineData(TypPotwora.lv8, new[] { "trait.passes", "trait.harmless", "trait.armor", "trait.fast" })]
    [InlineData(TypPotwora.lv14, new[] { "ability.poison" })]
    [InlineData(TypPotwora.boss1, new[] { "ability.bossCharge" })]
    public void Abilities_are_told_from_the_kinds_behaviour_and_stats(TypPotwora kind, string[] rows)
    {
        Assert.Equal(rows, EncyclopediaEntries.abilityRows(kind));
        var table = TextTableLoader.load(RepoPaths.Assets(), EncyclopediaEntries.TableName);
        // Beyond the four sample kinds, every enum value is checked against the real text table.
        // The row key is passed as the assert message, so a failure names the missing text.
        foreach (var kindValue in Enum.GetValues<TypPotwora>())
            Assert.All(EncyclopediaEntries.abilityRows(kindValue), r => Assert.True(table.has(r), r));
    }

    [Fact]
    public void Every_tower_level_has_its_building_and_its_price_is_what_building_or_upgrading_to_it_costs()
    {
        using var shell = new ShellFixture(scene: EncyclopediaScene.Name);
        shell.Run(2);
        var book = shell.World.ActiveScene.FindComponent<Encyclopedia>()!;
        // Walks every pairing of tower kind and level, so a new kind or level added to these lists
        // without a picture fails here.
        foreach (var kind in EncyclopediaEntries.TowerKinds)
            foreach (var level in EncyclopediaEntries.TowerLevels)
                Assert.NotNull(book.picture(EncyclopediaEntries.towerPicture(kind, level)));
        // Two price sources are involved: Lv1 costs what building the tower costs, and a higher
        // level costs what upgrading to it costs.
        Assert.Equal(TowerPrices.returnPriceSwitch(TowerType.Boom), EncyclopediaEntries.price(TowerType.Boom, LevelTower.Lv1));
        Assert.Equal(TowerPrices.returnTowerUpgradePriceSwitch(TowerType.Boom, LevelTower.Special_3),
            EncyclopediaEntries.price(TowerType.Boom, LevelTower.Special_3));
        book.showPage(Encyclopedia.Page.Towers);
        book.selectTower(TowerType.Shoot, LevelTower.Special_1);
        Assert.StartsWith("Archers: SNIPER", book.towerTitle!.Text);
        Assert.EndsWith("Price: " + TowerPrices.returnTowerUpgradePriceSwitch(TowerType.Shoot, LevelTower.Special_1), book.towerStats!.Text);
    }

    [Fact]
    public void The_pause_window_opens_it_over_itself_and_Esc_closes_it_back_to_the_paused_window()
    {
        using var shell = new ShellFixture();
        shell.RunSeconds(2f);
        shell.Press(Key.Escape);
        // Gives the pause window time to come up before its button is clicked.
        shell.RunSeconds(0.6f);
        Assert.Equal(statusGame.Paused, shell.Match.actualStatus);
        shell.Click("encyclopediaButton");
        var book = shell.World.ActiveScene.FindComponent<Encyclopedia>()!;
        Assert.True(book.isOpen);
        // Both the book and the pause window answer to Esc, so a single press must be used up by
        // the book. If it also reached the pause window, the battle would resume.
        shell.Press(Key.Escape);
        Assert.False(book.isOpen);
        Assert.Equal(statusGame.Paused, shell.Match.actualStatus); // the same Esc did not also resume
        Assert.True(shell.Pause.pauseWindow!.ActiveInHierarchy);
    }

    [Fact]
    public void The_level_chooser_opens_the_encyclopedia_scene_and_back_returns_to_the_chooser()
    {
        using var shell = new ShellFixture(scene: SceneNames.levelChooser);
        shell.RunSeconds(2f);
        shell.Click("encyclopediaButton");
        // Changing scene takes several frames, so the test waits for the new scene's name and
        // looks the book up only afterwards, in the scene that is now active.
        shell.Host.RunUntil(() => shell.World.ActiveScene.Name == EncyclopediaScene.Name, ShellFixture.Dt, 10f);
        shell.RunSeconds(2f);
        var book = shell.World.ActiveScene.FindComponent<Encyclopedia>()!;
        Assert.True(book.isOpen);
        shell.Click("backButton");
        shell.Host.RunUntil(() => shell.World.ActiveScene.Name == SceneNames.levelChooser, ShellFixture.Dt, 10f);
    }
}
