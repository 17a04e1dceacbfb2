/*
 * Checks the new-zombie cards at three depths: the choice of kinds by NewZombieKinds over level
 * files, the text of a card, and the paging of the cards by key and tap. The Battle helper loads a
 * campaign scene in a headless host with a chosen difficulty and language, and Tips looks up the
 * card system in it. Some tests replace the shipped levels by small ones in a temporary folder, so
 * that the expected kinds follow from the data in the test; others walk the shipped campaign and
 * state rules it must keep.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Content;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Tutorial;

/// <summary>The new-zombie cards: which kinds a level introduces, what a card says, and how the cards are paged.</summary>
public sealed class TipTests
{
    /// <summary>
    /// Difficulty and language go into the store before LoadSceneNow, so the scene is built with
    /// them. Only two frames are run, which leaves the first card up for the caller.
    /// </summary>
    private static HeadlessHost Battle(string scene, Difficulty difficulty, Languages language = Languages.English,
        string? assets = null)
    {
        var root = assets ?? RepoPaths.Assets();
        var scenes = new SceneRegistry();
        CampaignScenes.Register(scenes);
        BattleLevelScene.Register(scenes, root);
        var store = new MemoryStore();
        store.SetInt(PrefsKeys.difficulty, (int)difficulty);
        store.SetInt(PrefsKeys.Language, (int)language);
        var host = new HeadlessHost(scenes, root, seed: 3, store: store);
        host.World.LoadSceneNow(scene);
        host.Run(2, 1f / 60f);
        return host;
    }

    /// <summary>
    /// The lookup is made anew on each call, so null tells that no card system was built or that it
    /// has been removed since.
    /// </summary>
    private static TipSystem? Tips(HeadlessHost host) => host.World.ActiveScene.FindComponent<TipSystem>();

    [Fact]
    public void A_level_introduces_the_kinds_no_earlier_campaign_level_sends_in_the_order_they_first_come()
    {
        using var assets = new TempAssets();
        // With the copied levels deleted, the files written below alone decide which kinds count
        // as already met.
        foreach (var f in Directory.GetFiles(assets.Levels)) File.Delete(f);
        void write(string scene, params (string, int, float)[][] waves) =>
            File.WriteAllText(Path.Combine(assets.Levels, scene + ".json"), LevelFixtures.Level(waves));
        write("level1", LevelFixtures.Wave(("lv1", 0, 1f), ("lv2", 1, 1f)));
        // The kinds arrive as lv2, lv5, lv1, lv3, lv5. Level1 already sent lv1 and lv2, and the
        // second lv5 is a repeat, so lv5 and lv3 remain, in order of arrival and not of number.
        write("level2", LevelFixtures.Wave(("lv2", 0, 1f)), LevelFixtures.Wave(("lv5", 0, 1f), ("lv1", 0, 1f), ("lv3", 1, 1f), ("lv5", 1, 1f)));
        write("level3", LevelFixtures.Wave(("lv3", 0, 1f), ("lv1", 0, 1f)));
        write("other", LevelFixtures.Wave(("lv9", 0, 1f)));
        var catalog = new LevelCatalog(assets.Root);

        Assert.Equal(new[] { TypPotwora.lv1, TypPotwora.lv2 }, NewZombieKinds.of(catalog, catalog.Load("level1")));
        Assert.Equal(new[] { TypPotwora.lv5, TypPotwora.lv3 }, NewZombieKinds.of(catalog, catalog.Load("level2")));
        Assert.Empty(NewZombieKinds.of(catalog, catalog.Load("level3")));
        Assert.Empty(NewZombieKinds.of(catalog, catalog.Load("other"))); // not a campaign level

        // The battle shows exactly those cards, in that order.
        var host = Battle("level2", Difficulty.Hard, assets: assets.Root);
        Assert.Equal(new[] { (int)TypPotwora.lv5, (int)TypPotwora.lv3 }, Tips(host)!.tipSystems.Select(c => c.returnTipLevel()));
    }

    [Fact]
    public void Over_the_shipped_campaign_every_kind_it_sends_gets_one_card_at_the_first_level_that_sends_it()
    {
        var catalog = new LevelCatalog(RepoPaths.Assets());
        // Maps each kind to the level that gave it a card. It grows along the campaign order, so a
        // second card for a kind is caught by the first assert below, and the check after the
        // inner loop accepts a kind carded in this level or an earlier one.
        var carded = new Dictionary<TypPotwora, string>();
        foreach (var scene in CampaignScenes.Names)
        {
            var level = catalog.Load(scene);
            foreach (var kind in NewZombieKinds.of(catalog, level))
            {
                Assert.False(carded.ContainsKey(kind), $"{kind} has a card in {scene} and in {carded.GetValueOrDefault(kind)}");
                Assert.Contains(kind, NewZombieKinds.inWaves(level));
                carded[kind] = scene;
            }
            foreach (var kind in NewZombieKinds.inWaves(level)) Assert.True(carded.ContainsKey(kind), $"{scene} sends {kind} with no card");
        }
    }

    [Theory]
    [InlineData(Difficulty.Easy)]
    [InlineData(Difficulty.Medium)]
    [InlineData(Difficulty.Hard)]
    public void A_card_shows_the_kinds_table_values_with_the_hit_points_a_spawned_zombie_has_at_the_difficulty(Difficulty difficulty)
    {
        var host = Battle("level3", difficulty);
        var tips = Tips(host)!;
        var card = tips.tipSystems[0];
        var kind = (TypPotwora)card.returnTipLevel();
        var row = ZombieStats.row(kind);
        // A zombie is really spawned to get the expected hit points, while the other values come
        // straight from the table row. The test thus fails if the card and the spawner scale hit
        // points differently.
        var zombie = tips.enemies!.createEnemyReturn(kind, 0);
        var hp = TipStatsText.number(zombie.healthSystem.hpMAX);
        var expected = $"Health: {hp}\nDamage: {row.damageMin}-{row.damageMax}\nAttack speed: {TipStatsText.number(row.attackSpeed)}\n" +
            $"Speed: {TipStatsText.number(row.speed)}\nArmor: {TipStatsText.number(row.armor)}\nResist: {TipStatsText.number(row.resist)}\nGold: {row.gold}";
        Assert.Equal(expected, card.statsText!.Text);
        Assert.Equal("New dangerous zombie\nare prowling the area...", card.titleText!.Text);
    }

    [Fact]
    public void Lv8_on_medium_reads_as_its_row_with_four_fifths_of_its_hit_points()
    {
        // The scene starts in Polish, yet English is asked of the same tips below, so the language
        // passed to statsText must decide and not the stored one.
        var host = Battle("level3", Difficulty.Medium, Languages.Polish);
        var tips = Tips(host)!;
        Assert.Equal("Zdrowie: 20\nObrażenia: 0-1\nSzybkość ataku: 1.6\nSzybkość: 14\nPancerz: 0.3\nOdporność magiczna: 0\nZłoto: 5",
            tips.statsText(TypPotwora.lv8, Languages.Polish));
        Assert.Equal("Health: 20\nDamage: 0-1\nAttack speed: 1.6\nSpeed: 14\nArmor: 0.3\nResist: 0\nGold: 5",
            tips.statsText(TypPotwora.lv8, Languages.English));
    }

    [Fact]
    public void Space_and_each_tap_turn_one_card_without_calling_a_wave_and_the_last_removes_the_tips()
    {
        // A level with two new kinds or more and no tutorial in front of its cards.
        var catalog = new LevelCatalog(RepoPaths.Assets());
        // Two cards are needed so that one is left to tap after Space has turned the first. First
        // throws when no shipped level fits, so a change to the level data can fail the test here.
        var scene = CampaignScenes.Names.First(s => NewZombieKinds.campaignNumber(s) > TutorialLevels.SkillsTutorial &&
            NewZombieKinds.of(catalog, catalog.Load(s)).Count >= 2);
        var host = Battle(scene, Difficulty.Hard);
        var tips = Tips(host)!;
        // ToList makes a copy, which keeps the cards at hand for the asserts after the tips have
        // left the scene.
        var cards = tips.tipSystems.ToList();
        Assert.True(cards.Count >= 1);
        Assert.True(cards[0].GameObject.ActiveInHierarchy);
        Assert.All(cards.Skip(1), c => Assert.False(c.GameObject.ActiveSelf));


        host.Input.PressKey(Key.Space); // turns the card, and is no wave call while a card is up
        host.Run(1, 1f / 60f);
        host.Input.ReleaseKey(Key.Space);
        host.Run(1, 1f / 60f);
        Assert.False(host.World.ActiveScene.FindComponent<WaveButton>()!.waveEnabled);
        Assert.False(cards[0].GameObject.ActiveSelf);
        host.Run(120, 1f / 60f); // the loading doors open

        var center = new System.Numerics.Vector2(host.World.Renderer.ScreenWidth / 2f, host.World.Renderer.ScreenHeight / 2f);
        // Space has used up card 0, so the taps begin at 1. With three cards there are two taps:
        // the first turns card 1, the second turns card 2 and removes the tips.
        for (var i = 1; i < cards.Count; i++)
        {
            Assert.Same(cards[i], tips.shownCard);
            host.Input.PressPointer(center);
            host.Run(1, 1f / 60f);

            host.Input.ReleasePointer();
            host.Run(2, 1f / 60f);
        }
        Assert.Null(Tips(host));
        Assert.False(BlockingOverlay.isOpen(host.World));
    }

    [Fact]
    public void Outside_the_campaign_no_card_is_built()
    {
        // The wave does send a zombie, so the missing card system is not due to an empty level.
        using var b = new LevelBattle(LevelFixtures.Level(new[] { LevelFixtures.Wave(("lv3", 0, 0f)) }));
        Assert.Null(b.World.ActiveScene.FindComponent<TipSystem>());
    }
}
