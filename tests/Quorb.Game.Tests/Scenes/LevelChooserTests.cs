/*
 * Checks the level chooser through its stored records, its cards and real pointer clicks. Chooser
 * registers the game's scenes, fills in empty ones where levels are missing, loads the chooser
 * over the given store and waits for the doors to open. Tests that need a certain progress write
 * it into the store before calling Chooser, then read cards, store or active scene afterwards.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Scenes;

/// <summary>The level chooser with three stand-in level scenes, over the real interface assets.</summary>
public sealed class LevelChooserTests
{
    private const float Dt = 1f / 60f;

    private static HeadlessHost Chooser(MemoryStore store, int extraScenes = 0)
    {
        var registry = new SceneRegistry();
        GameScenes.Register(registry);
        // The extra scenes build nothing; they are named debugScene00, debugScene01 and so on, and
        // only lengthen the developer list.
        for (var k = 0; k < extraScenes; k++) registry.Register($"debugScene{k:00}", (_, _) => { });
        // Levels already registered by the game keep their own builder, and just the missing ones
        // among 1 to 3 get an empty scene.
        for (var n = 1; n <= 3; n++)
            if (!registry.Contains(SceneNames.level(n))) registry.Register(SceneNames.level(n), (_, _) => { });
        var host = new HeadlessHost(registry, assetsRoot: RepoPaths.Assets(), store: store);
        host.World.LoadSceneNow(SceneNames.levelChooser);
        // The doors open first: until then they cover the cards.
        host.Run(100, Dt);
        // 100 frames are about 1.67 s; this check stops the test here if the doors still cover the
        // cards, instead of letting later clicks miss.
        Assert.False(host.World.Find("LoadingScreen")!.ActiveSelf);
        return host;
    }

    private static LevelCardUI Card(HeadlessHost host, int n) => host.World.Find("level" + n)!.GetComponent<LevelCardUI>()!;

    /// <summary>
    /// Move, press and release each get a frame of their own, so the interface sees three separate
    /// pointer states, and the click has been processed when this returns.
    /// </summary>
    private static void Click(HeadlessHost host, string name)
    {
        var at = host.World.Find(name)!.GetComponent<RectTransform>()!.ScreenRect.Center;
        host.Input.MovePointer(at);
        host.Run(1, Dt);
        host.Input.PressPointer(at);
        host.Run(1, Dt);
        host.Input.ReleasePointer();
        host.Run(1, Dt);
    }

    [Fact]
    public void A_fresh_install_shows_level_one_open_without_stars_and_the_others_locked()
    {
        var store = new MemoryStore();
        var host = Chooser(store);
        // The chooser itself wrote this record, as the store started out empty. Levels 2 and 3
        // have no record and stay locked.
        Assert.Equal("10", store.GetString("Level1", ""));
        Assert.False(Card(host, 1).isLocked);
        Assert.False(Card(host, 1).padlock!.ActiveSelf);
        Assert.All(Card(host, 1).listStars, s => Assert.Equal(LevelCardUI.DisabledStar, s.Color));
        Assert.True(Card(host, 2).isLocked);
        Assert.True(Card(host, 3).padlock!.ActiveSelf);
        Assert.False(Card(host, 3).starParent!.ActiveSelf);
    }

    [Fact]
    public void A_record_of_two_stars_shows_two_bright_stars_and_one_dark()
    {
        var store = new MemoryStore();
        store.SetString("Level1", "13");
        // The second character carries the stars: "12" lights two of the three. Level 3 gets no
        // record, which keeps its card locked.
        store.SetString("Level2", "12");
        var host = Chooser(store);
        var colors = Card(host, 2).listStars.Select(s => s.Color).ToArray();
        Assert.Equal(new[] { LevelCardUI.EnabledStar, LevelCardUI.EnabledStar, LevelCardUI.DisabledStar }, colors);
        Assert.True(Card(host, 3).isLocked);
    }

    [Fact]
    public void A_locked_card_opens_nothing_and_an_open_one_starts_its_level_through_the_doors()
    {
        var store = new MemoryStore();
        store.SetString("Level1", "11");
        store.SetString("Level2", "10");
        var host = Chooser(store);
        Click(host, "level3");
        // The wait gives a scene change time to show itself; comparing the name right after the
        // click would pass even if the doors had begun to close.
        host.Run(120, Dt);
        Assert.Equal(SceneNames.levelChooser, host.World.ActiveScene.Name);

        Click(host, "level2");
        host.Run(180, Dt);
        Assert.Equal(SceneNames.level(2), host.World.ActiveScene.Name);
    }

    [Fact]
    public void The_difficulty_buttons_store_the_choice_and_show_it()
    {
        var store = new MemoryStore();
        var host = Chooser(store);
        // The fallback of -1 tells a stored 1 from a missing entry, so this proves that opening
        // the chooser writes the default choice.
        Assert.Equal(1, store.GetInt(PrefsKeys.difficulty, -1));
        Click(host, "hardButton");
        Assert.Equal(2, store.GetInt(PrefsKeys.difficulty, -1));
        var faces = host.World.ActiveScene.FindComponent<LevelDifficultyUI>()!.buttonsImage;
        // The chosen button is opaque and the others half transparent; the bright one sits at
        // index 2, the same number that was stored.
        Assert.Equal(new[] { 0.5f, 0.5f, 1f }, faces.Select(f => f.Color.A).ToArray());
    }

    [Fact]
    public void The_developer_section_lists_the_test_scenes_but_no_level_menu_or_screenshot_variant()
    {
        var store = new MemoryStore();
        var host = Chooser(store);
        var dev = SceneChooserScene.developerScenes(host.World);
        Assert.Contains(BattleShellScene.Name, dev);
        // The chooser's own name also starts with "level", so it is let through here and checked
        // by a separate assertion below.
        Assert.DoesNotContain(dev, n => n.StartsWith("level", StringComparison.Ordinal) && n != "levelChooser");
        Assert.DoesNotContain(SceneNames.MenuMain, dev);
        Assert.DoesNotContain(SceneNames.levelChooser, dev);
        Assert.DoesNotContain(dev, n => n.StartsWith(ScreenshotScenes.Prefix, StringComparison.Ordinal));
        Assert.NotNull(host.World.Find("open " + BattleShellScene.Name));
    }

    [Fact]
    public void Many_developer_scenes_wrap_onto_more_rows_and_every_one_is_on_screen()
    {
        var host = Chooser(new MemoryStore(), extraScenes: 14);
        var screen = new Quorb.Engine.RectF(0, 0, host.World.Renderer.ScreenWidth, host.World.Renderer.ScreenHeight);
        foreach (var name in SceneChooserScene.developerScenes(host.World))
        {
            var r = host.World.Find("open " + name)!.GetComponent<RectTransform>()!.ScreenRect;
            // The whole rectangle has to fit, not just its centre, so a button cut off at an edge
            // fails too, and the message names it.
            Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= screen.Width && r.Y + r.Height <= screen.Height, $"{name} at {r}");
        }
    }
}
