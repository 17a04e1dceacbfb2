/*
 * Follows an advert from the win to the result panel, with a scripted client that can complete,
 * skip or fail, and with the desktop's break card. Shell installs the manager while the fixture's
 * world is being set up, so a battle finds it ready. A win asks for an advert, the manager raises
 * adsEnded, and the match then takes the Win status. The stored ads setting decides whether the
 * manager takes part at all; without it the win goes straight through.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Services;

/// <summary>The advertising manager's one ending per advert, the desktop's break card, and the result panel that
/// follows whatever the advert did.</summary>
public sealed class AdvertTests
{
    /// <summary>
    /// Passing null for ads leaves the key out of the store, which differs from storing 0.
    /// </summary>
    private static ShellFixture Shell(IAdsClient client, int? ads = 1)
    {
        var store = new MemoryStore();
        if (ads != null) store.SetInt(PrefsKeys.ads, ads.Value);
        return new ShellFixture(store, onWorld: w => AdManager.create(w, client).start()).Open();
    }

    [Theory]
    [InlineData(ScriptedAdsClient.Outcome.Complete, false)]
    [InlineData(ScriptedAdsClient.Outcome.Skipped, false)]
    [InlineData(ScriptedAdsClient.Outcome.LoadFails, false)]
    [InlineData(ScriptedAdsClient.Outcome.ShowFails, false)]
    [InlineData(ScriptedAdsClient.Outcome.Complete, true)]
    public void Every_advert_ends_once_and_the_win_panel_follows(ScriptedAdsClient.Outcome outcome, bool reportsTwice)
    {
        var client = new ScriptedAdsClient { outcome = outcome, reportsTwice = reportsTwice };
        var fx = Shell(client);
        var manager = AdManager.of(fx.World)!;
        // Counting the event is what catches a client that reports its ending twice: the count
        // must still be 1.
        var ended = 0;
        manager.adsEnded += (_, _) => ended++;
        fx.Press(BattleShellDebugKeys.WinKey);
        Assert.Equal(1, ended);
        Assert.Equal(statusGame.Win, fx.Match.actualStatus);
        Assert.Contains("load video", client.Calls);
        // The win asks for a load in every case, but when loading fails there is nothing to show
        // and the show call must be missing.
        Assert.Equal(outcome != ScriptedAdsClient.Outcome.LoadFails, client.Calls.Contains("show video"));
    }

    [Fact]
    public void The_music_pauses_while_an_advert_shows_and_a_muted_track_stays_muted()
    {
        var client = new ScriptedAdsClient();
        var fx = Shell(client);
        var sound = SoundMenuManager.dajInstancja(fx.World)!;
        // Sounds logged while the battle opened are removed, so the entries found below come from
        // the advert.
        fx.Host.Audio.Log.Clear();
        AdManager.of(fx.World)!.playAd();
        var log = fx.Host.Audio.Log;
        var pause = log.FindIndex(l => l.StartsWith("pause", StringComparison.Ordinal));
        var play = log.FindLastIndex(l => l.StartsWith("play", StringComparison.Ordinal));
        // The first pause must exist and the last play must come after it; FindIndex gives -1 when
        // there is no such entry.
        Assert.True(pause >= 0 && play > pause, string.Join(", ", log));

        sound.mutedMusic = true;
        log.Clear();
        AdManager.of(fx.World)!.playAd();
        Assert.DoesNotContain(log, l => l.StartsWith("play", StringComparison.Ordinal));
    }

    [Fact]
    public void The_client_is_set_up_once_with_the_platform_identifier()
    {
        var client = new ScriptedAdsClient();
        var world = new HeadlessHost(new SceneRegistry()).World;
        world.Store.SetInt(PrefsKeys.ads, 1);
        var manager = AdManager.create(world, client);
        manager.isAndroid = true;
        manager.androidId = "game-1";
        manager.start();
        // The second start must leave no trace: the expected list holds one privacy call and one
        // init, followed by the calls of the single advert.
        manager.start();
        manager.playAd();
        Assert.Equal(new[] { "privacy privacy.mode=none", "init game-1 False", "load video", "show video" }, client.Calls);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void With_adverts_off_the_manager_withdraws_and_the_panel_opens_at_once(int ads)
    {
        var client = new ScriptedAdsClient { outcome = ScriptedAdsClient.Outcome.Silent };
        var fx = Shell(client, ads);
        Assert.Null(OutsideServices.of(fx.World).adManager);
        fx.Press(BattleShellDebugKeys.WinKey);
        Assert.Equal(statusGame.Win, fx.Match.actualStatus);
        Assert.Empty(client.Calls);
    }

    [Fact]
    public void The_break_card_waits_for_the_player_or_five_seconds_before_the_win_panel()
    {
        var store = new MemoryStore();
        store.SetInt(PrefsKeys.ads, 1);
        var fx = new ShellFixture(store, onWorld: w => DesktopOutsideServices.install(w)).Open();
        var card = fx.World.Slots.Get<AdBreakCard>()!;
        fx.Press(BattleShellDebugKeys.WinKey);
        fx.Run(2);
        Assert.True(card.isShowing);
        Assert.True(card.root!.ActiveSelf);
        // While the card is up the match has not been won yet as far as its status goes; ending
        // the card sets it.
        Assert.NotEqual(statusGame.Win, fx.Match.actualStatus);
        Assert.False(fx.Pause.pausePanel!.ActiveSelf);

        // Esc ends the break; it does not reach the battle's pause.
        fx.Press(Key.Escape);
        Assert.False(card.isShowing);
        Assert.Equal(statusGame.Win, fx.Match.actualStatus);
        Assert.False(fx.Pause.pausePanel!.ActiveSelf);
        Assert.False(card.root.ActiveSelf);
    }

    [Fact]
    public void The_break_card_ends_itself_after_five_seconds_of_real_time()
    {
        var store = new MemoryStore();
        store.SetInt(PrefsKeys.ads, 1);
        var fx = new ShellFixture(store, onWorld: w => DesktopOutsideServices.install(w)).Open();
        var card = fx.World.Slots.Get<AdBreakCard>()!;
        var manager = AdManager.of(fx.World)!;
        var ended = 0;
        manager.adsEnded += (_, _) => ended++;
        // Double speed separates real time from game time. The card must still be up after 4.5
        // real seconds, although 9 seconds of play have gone by, and be gone after 5.1.
        fx.World.TimeScale = 2f;
        manager.playAd();
        fx.RunSeconds(AdBreakCard.ShowSeconds - 0.5f);
        Assert.True(card.isShowing);
        Assert.Equal(0, ended);
        fx.RunSeconds(0.6f);
        Assert.False(card.isShowing);
        Assert.Equal(1, ended);
        Assert.Contains("Zombie no.", card.nameText!.Text);
    }

    [Fact]
    public void The_settings_switch_turns_breaks_off_and_on_again()
    {
        var store = Menus.MenuFixture.Store(("policy", 1), ("story", 1), ("ads", 1));
        var fx = new ShellFixture(store, SceneNames.MenuMain, onWorld: w => DesktopOutsideServices.install(w));
        fx.RunSeconds(1.6f);
        fx.Click("settingsButton");
        fx.RunSeconds(1f);
        fx.Click("advertsToggle");
        Assert.Equal(0, store.GetInt(PrefsKeys.ads));
        // Turning the switch off takes the manager out of the services at once, with no reload of
        // the menu.
        Assert.Null(OutsideServices.of(fx.World).adManager);
        fx.Click("advertsToggle");
        Assert.Equal(1, store.GetInt(PrefsKeys.ads));
        // Turning it on puts back the manager the world already has, so the two references must be
        // the same object.
        Assert.Same(AdManager.of(fx.World), OutsideServices.of(fx.World).adManager);
    }
}
