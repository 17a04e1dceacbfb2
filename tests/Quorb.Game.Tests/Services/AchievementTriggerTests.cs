/*
 * Plays real battles and menus and checks which achievements the games service ends up holding.
 * ServicesWorld supplies either the desktop's service, read through Games(), or a scripted client;
 * a plain fixture has no service and shows that the game then stays silent. Tests act through
 * keys, clicks or direct calls on scene components, and run some frames so that reports and their
 * answers get through. Others look at the toast and the achievements screen, which present the
 * same unlocks. Much of the setup is done by store keys written before the scene opens.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Tests.Menus;

namespace Quorb.Game.Tests.Services;

/// <summary>Achievements earned through the real battle and menu with the desktop's games service, and the toast
/// and screen that show them.</summary>
public sealed class AchievementTriggerTests
{
    [Theory]
    [InlineData(BattleShellDebugKeys.WinKey, GPGSIds.achievement_we_live_in_hope, "firstWin")]
    [InlineData(BattleShellDebugKeys.LoseKey, GPGSIds.achievement_hope_dies_last, "firstLose")]
    public void The_first_win_or_loss_unlocks_its_achievement_and_the_toast_shows_it(Key key, string id, string flag)
    {
        var fx = ServicesWorld.Desktop().Open();
        fx.Press(key);
        // Reports are answered on a later frame, so the unlock, the stored flag and the toast are
        // checked after two frames.
        fx.Run(2);
        Assert.True(fx.Games().isUnlocked(id));
        Assert.Equal(1, fx.Store.GetInt(flag));
        var toast = fx.World.Slots.Get<AchievementToast>()!;
        Assert.Equal(id, toast.showing?.id);
        Assert.True(toast.box!.GameObject.ActiveSelf);
        // The toast's full showing time and one slide, with a tenth of a second to spare, must be
        // enough for it to go away.
        fx.RunSeconds(AchievementToast.ShowSeconds + AchievementToast.SlideSeconds + 0.1f);
        Assert.Null(toast.showing);
    }

    [Theory]
    [InlineData(BattleShellDebugKeys.WinKey, "firstWin")]
    [InlineData(BattleShellDebugKeys.LoseKey, "firstLose")]
    public void Without_the_games_service_nothing_is_reported_or_remembered(Key key, string flag)
    {
        var fx = new ShellFixture().Open();
        fx.Press(key);
        fx.Run(2);
        Assert.Null(OutsideServices.of(fx.World).achievements);
        // HasKey tells a key that was never written from one holding zero, which GetInt would not
        // show.
        Assert.False(fx.Store.HasKey(flag));
        Assert.False(fx.Store.HasKey(PrefsKeys.kills));
        Assert.False(fx.Store.HasKey(PrefsKeys.killsToAdd));
    }

    [Fact]
    public void Double_speed_switches_count_towards_the_no_time_achievement()
    {
        var fx = ServicesWorld.Desktop().Open();
        // F toggles the speed, so every turn switches to double and back. Six presses give three
        // steps, which shows that the way back to normal speed does not count.
        for (var i = 0; i < 3; i++)
        {
            fx.Press(Key.F);
            fx.Press(Key.F);
        }
        fx.Press(BattleShellDebugKeys.WinKey);
        fx.Run(2);
        Assert.Equal(3, fx.Games().steps(GPGSIds.achievement_i_have_no_time));
    }

    /// <summary>
    /// The campaign scenes and the endless map together, so that the toast is tried against the
    /// button layout of every one of these battles.
    /// </summary>
    public static TheoryData<string> Battles => new(CampaignScenes.Names.Append("endlessMap"));

    [Theory]
    [MemberData(nameof(Battles))]
    public void A_toast_stays_clear_of_the_battle_buttons(string scene)
    {
        var fx = ServicesWorld.Desktop(scene: scene).Open();
        var toast = fx.World.Slots.Get<AchievementToast>()!;
        // Pinning puts a toast up without an unlock, so the layout can be measured in a battle
        // where nothing has been earned.
        toast.pin(AchievementCatalog.find(GPGSIds.achievement_bomberman)!);
        fx.Run(1);
        var area = toast.box!.ScreenRect;
        var buttons = new List<UiButton>();
        fx.World.ActiveScene.FindComponents(buttons);
        var screenWidth = fx.Host.Renderer.ScreenWidth;
        // Full-screen catchers (a guide's shade, the map's aiming layer) are not buttons a toast could hide.
        var shown = buttons.Where(b => b.GameObject.ActiveInHierarchy)
            .Where(b => b.GameObject.GetComponent<RectTransform>()!.ScreenRect.Width < screenWidth * 0.9f).ToList();
        // An empty list would let the loop below pass without comparing anything.
        Assert.NotEmpty(shown);
        foreach (var b in shown)
            Assert.False(area.Overlaps(b.GameObject.GetComponent<RectTransform>()!.ScreenRect), $"the toast covers {b.GameObject.Name}");
        // Even where it lies over something clickable, the toast must let the pointer through.
        Assert.False(toast.group!.BlocksRaycasts);
    }

    [Fact]
    public void A_toast_moves_away_from_a_button_that_comes_under_it()
    {
        var fx = ServicesWorld.Desktop(scene: SceneNames.level(1)).Open();
        var toast = fx.World.Slots.Get<AchievementToast>()!;
        // A full report unlocks the achievement and brings up a toast in the normal way; place 0
        // is where it settles while nothing is in its way.
        fx.Games().reportProgress(GPGSIds.achievement_bomberman, 100, _ => { });
        fx.Run(2);
        Assert.Equal(0, toast.place);
        var canvas = UiObjects.CreateCanvas(fx.World, "late", 5).GameObject;
        // The button is made after the toast has settled and in the area it occupies, so the toast
        // has to keep checking while it is shown and not just when it appears.
        UiObjects.CreateRect(fx.World, "arrivingButton", canvas, Vector2Zero, new System.Numerics.Vector2(60f, 40f),
            new System.Numerics.Vector2(120f, 80f), Vector2Zero).AddButton();
        fx.RunSeconds(0.5f);
        Assert.NotEqual(0, toast.place);
        Assert.False(toast.box!.ScreenRect.Overlaps(fx.Obj("arrivingButton").GetComponent<RectTransform>()!.ScreenRect));
    }

    private static readonly System.Numerics.Vector2 Vector2Zero = System.Numerics.Vector2.Zero;

    [Fact]
    public void The_map_reports_campaign_progress_to_the_service()
    {
        var store = MenuFixture.Store(("policy", 1), ("story", 1), ("backToMenu", 1), ("Level1", "13"), ("levelToAdd", 4));
        var fx = ServicesWorld.Desktop(store, SceneNames.MenuMain);
        fx.RunSeconds(1.6f);
        // The four waiting steps reach the service and levelToAdd falls to zero, so the next visit
        // to the map does not report them again.
        Assert.Equal(4, fx.Games().steps(GPGSIds.achievement_we_survived));
        Assert.Equal(0, store.GetInt(PrefsKeys.levelToAdd));
    }

    [Fact]
    public void A_refused_upgrades_achievement_is_asked_again_when_the_menu_opens_next_and_not_after()
    {
        // The stored 1 stands for an earlier refusal and is what makes the menu ask again.
        var store = MenuFixture.Store(("policy", 1), ("story", 1), ("mustAgainSaveAchievement", 1));
        var client = new ScriptedGamesClient();
        var fx = ServicesWorld.Scripted(client, store, SceneNames.MenuMain);
        fx.RunSeconds(1.6f);
        client.AnswerAll();
        // Given an expected value, Assert.Single counts only the entries equal to it. The call
        // without one, after the reload, counts the whole list, so any further request would fail
        // there.
        Assert.Single(client.Requests, $"progress {GPGSIds.achievement_i_caught_them_all} 100");
        Assert.Equal(0, store.GetInt(PrefsKeys.mustAgainSaveAchievement));

        // Loading the scene again in the same world keeps the client and its sign-in; with the
        // flag now 0 the menu has no reason to ask.
        fx.World.LoadSceneNow(SceneNames.MenuMain);
        fx.RunSeconds(1f);
        Assert.Single(client.Requests);
    }

    [Fact]
    public void The_menu_opens_the_achievements_screen_and_Esc_closes_only_it()
    {
        var store = MenuFixture.Store(("policy", 1), ("story", 1));
        var fx = ServicesWorld.Desktop(store, SceneNames.MenuMain);
        fx.RunSeconds(1.6f);
        // Progress is given in percent and shown in steps: 40 percent of a goal of 3000 is the
        // "1200 / 3000" read from the tile below.
        fx.Games().reportProgress(GPGSIds.achievement_hitman, 40, _ => { });
        fx.Click("achievementsButton");
        var screen = fx.World.ActiveScene.FindComponent<AchievementsScreen>()!;
        Assert.True(screen.isShown);
        Assert.Equal(AchievementsScreen.PerPage, screen.tiles.Count(t => t.root.ActiveSelf));
        Assert.Equal("Welcome to the colony", screen.tiles[0].title.Text);

        fx.Press(Key.Right);
        fx.Press(Key.Right);
        Assert.Equal(2, screen.page);
        // Two presses to the right lead to the third page, which holds what two full pages leave
        // over. With 20 achievements at 8 a page, that would be 4 tiles.
        var last = AchievementCatalog.All.Count - 2 * AchievementsScreen.PerPage;
        Assert.Equal(last, screen.tiles.Count(t => t.root.ActiveSelf));
        fx.Press(Key.Left);
        var hitman = screen.tiles.First(t => t.shown?.id == GPGSIds.achievement_hitman);
        Assert.Equal("1200 / 3000", hitman.barText.Text);
        Assert.True(hitman.bar.ActiveSelf);

        fx.Press(Key.Escape);
        Assert.False(screen.isShown);
        // The same key can also bring up the quit question in the menu, so this makes sure that
        // the screen used up the press.
        Assert.False(fx.Get<MenuShortcuts>("GameManager").parts!.quit.isShown);
    }

    [Fact]
    public void Reading_the_long_tutorial_and_tapping_a_prop_in_level_one_unlock_theirs()
    {
        var fx = ServicesWorld.Desktop(scene: SceneNames.level(1)).Open();
        var tutorial = fx.World.ActiveScene.FindComponent<TutorialManager>()!;
        Assert.True(tutorial.isLongVersion);
        tutorial.buttonClickConfirm();
        // The bound of 40 keeps a tutorial that never ends from hanging the test; the unlock check
        // at the end would then fail instead.
        for (var i = 0; i < 40 && !tutorial.hasEnded; i++) tutorial.buttonClickAction();
        var tips = fx.World.ActiveScene.FindComponent<TipSystem>();
        // The tips are clicked away before the prop is tapped. ClickTip may destroy the object,
        // hence the IsAlive test on every turn and the two frames after a click.
        for (var i = 0; i < 10 && tips is { IsAlive: true }; i++)
        {
            tips.ClickTip();
            fx.Run(2);
        }
        var props = new List<CatchSystemSprite>();
        fx.World.ActiveScene.FindComponents(props);
        // Single also fails when no prop, or more than one, has index 0, so the tap cannot go to
        // the wrong object unnoticed.
        var squirrel = props.Single(p => p.indexElement == 0);
        var camera = fx.World.GetSystem<SpriteRenderSystem>().MainCamera!;
        // The pointer works in screen pixels, so a world point 3 units above the prop's position
        // is sent through the main camera first.
        var at = camera.WorldToScreen(squirrel.Transform.Position + new System.Numerics.Vector3(0f, 3f, 0f));
        fx.Host.Input.PressPointer(at);
        // A frame between press and release lets the game see the two as separate events, as with
        // a real tap.
        fx.Run(1);
        fx.Host.Input.ReleasePointer();
        fx.Run(2);
        Assert.True(fx.Games().isUnlocked(GPGSIds.achievement_welcome_to_the_colony));
        Assert.True(fx.Games().isUnlocked(GPGSIds.achievement_catch_me_if_you_can));
    }

    [Fact]
    public void An_idle_level_one_counts_every_zombie_removed_towards_the_kill_achievements()
    {
        var fx = ServicesWorld.Desktop(scene: SceneNames.level(1)).Open();
        fx.World.ActiveScene.FindComponent<TutorialManager>()?.buttonDisableTutorial();
        var waves = fx.World.ActiveScene.FindComponent<LevelWaves>()!;
        // No tower is built, so the zombies get through and the battle is lost. The limit of 900
        // seconds of play ends the loop if that never happens, and the status check below then
        // fails.
        for (var s = 0; s < 900 && fx.Match.actualStatus != statusGame.Lose; s++)
        {
            // Calling the next wave whenever its button is visible shortens the wait; the pattern
            // also copes with the button being absent.
            if (waves.buttonWave is { } b && b.GameObject.ActiveInHierarchy) b.clickButton();
            fx.RunSeconds(1f);
        }
        Assert.Equal(statusGame.Lose, fx.Match.actualStatus);
        fx.Run(2);
        var killed = waves.enemies.killedEnemies;
        Assert.True(killed > 0);
        // The store starts without any kills, so the total after one battle must equal the number
        // the wave system counted.
        Assert.Equal(killed, fx.Store.GetInt(PrefsKeys.kills));
        // This achievement is complete at 15 steps and its count stops there: 22 kills would still
        // give 15. The ripper goal lies far higher, so its steps show the whole count.
        Assert.Equal(Math.Min(killed, 15), fx.Games().steps(GPGSIds.achievement_nameless));
        Assert.Equal(killed, fx.Games().steps(GPGSIds.achievement_ripper));
        Assert.True(fx.Games().isUnlocked(GPGSIds.achievement_hope_dies_last));
    }

    [Fact]
    public void Four_archer_towers_standing_at_the_win_unlock_the_archer_achievement()
    {
        var fx = ServicesWorld.Desktop(scene: SceneNames.level(1)).Open();
        var towers = fx.World.ActiveScene.FindComponent<Quorb.Game.Towers>()!;
        // Enough money for four towers, so that no purchase fails for lack of it.
        StaticMoney.returnMoneySystem(fx.World)!.setDolars(5000);
        var menu = TowerUI.returnInstance(fx.World);
        // ToList copies the four spots before the first tower is built, so a change to the list of
        // empty spots during building cannot disturb the loop.
        foreach (var spot in towers.listEmptyTower.Take(4).ToList()) Assert.True(towers.buildTower(menu, spot, TowerType.Shoot));
        fx.Run(2);
        fx.Match.enableWinWindow();
        fx.Run(2);
        Assert.True(fx.Games().isUnlocked(GPGSIds.achievement_shoot_tower_max));
        // The fighter achievement staying locked shows that the towers are counted by type and not
        // all together.
        Assert.False(fx.Games().isUnlocked(GPGSIds.achievement_fight_tower_max));
    }

    [Fact]
    public void The_purchase_after_the_thirty_seventh_unlocks_the_upgrades_achievement()
    {
        // With 37 upgrades already counted, one more purchase is the trigger. The 50 diamonds are
        // there to pay for it.
        var store = MenuFixture.Store(("policy", 1), ("story", 1), ("diamonds", 50), ("upgradesCount", 37), ("levelFighter", 1));
        var fx = ServicesWorld.Desktop(store, SceneNames.MenuMain);
        fx.RunSeconds(1.6f);
        fx.Handler().openUpgradeSelect();
        fx.RunSeconds(1f);
        var ui = fx.Handler().upgradeMenu!;
        // The tree must be open before an upgrade in it can be picked, and the pick decides what
        // the upgrade button buys.
        ui.enableShooterTree();
        ui.upgradeTrees[(int)TowerType.Shoot].upgrades[1].buttonAction();
        ui.upgradeButtonAction();
        fx.Run(2);
        Assert.Equal(2, store.GetInt(PrefsKeys.levelShooter));
        // The counter stays at 37 on this purchase instead of going to 38; the unlock is reported
        // all the same.
        Assert.Equal(37, store.GetInt(PrefsKeys.upgradesCount));
        Assert.True(fx.Games().isUnlocked(GPGSIds.achievement_i_caught_them_all));
        Assert.Equal(0, store.GetInt(PrefsKeys.mustAgainSaveAchievement));
    }

    [Fact]
    public void The_boss_of_a_boss_level_falling_unlocks_its_achievement()
    {
        var fx = ServicesWorld.Desktop(scene: SceneNames.level(6)).Open();
        fx.World.ActiveScene.FindComponent<TutorialManager>()?.buttonDisableTutorial();
        var waves = fx.World.ActiveScene.FindComponent<LevelWaves>()!;
        var zombies = new List<Enemy>();
        // Set on seeing a boss that is still standing, just before the blow that kills it, so it
        // also ends the outer loop.
        var bossFell = false;
        // Every zombie falls the moment it walks on, as under a perfect defence, until the boss has come and gone.
        for (var s = 0; s < 3000 && !bossFell; s++)
        {
            if (waves.buttonWave is { } b && b.GameObject.ActiveInHierarchy) b.clickButton();
            fx.RunSeconds(0.5f);
            // The list is reused on every turn, so last turn's zombies are taken out before the
            // scene is searched again.
            zombies.Clear();
            fx.World.ActiveScene.FindComponents(zombies);
            // Zombies already in a dying state are passed over, so a boss is noted only while it
            // can still be killed by this damage.
            foreach (var z in zombies.Where(z => z.IsAlive && z.returnStatus() < StatusPotwora.PreDeath))
            {
                if (ZombieStats.isBoss(z.returnType())) bossFell = true;
                z.damage(1_000_000f);
            }
        }
        Assert.True(bossFell, "the boss never came");
        // The unlock is read after the boss has had three seconds to finish dying, not at the
        // moment of the blow.
        fx.RunSeconds(3f);
        Assert.True(fx.Games().isUnlocked(GPGSIds.achievement_the_first_bosses_behind_the_fences));
    }

    [Fact]
    public void Without_the_games_service_the_menu_has_no_achievements_button()
    {
        var fx = MenuFixture.Open(MenuFixture.Store(("policy", 1), ("story", 1)));
        // Both the button and the screen must be missing, since a screen without its button would
        // still be part of the scene.
        Assert.Null(fx.World.Find("achievementsButton"));
        Assert.Null(fx.World.ActiveScene.FindComponent<AchievementsScreen>());
    }
}
