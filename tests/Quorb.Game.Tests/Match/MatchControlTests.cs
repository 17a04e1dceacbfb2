/*
 * Checks how a battle moves between its states: Playing can become Paused and return, or end in
 * Win or Lose, which are final. The tests act through the match, the pause and speed controls, key
 * presses and focus events, then read the status, time scale, panels, sounds and stored keys.
 * Fakes for achievements, adverts and towers stand in for the outside and let a test see what was
 * requested. A test usually gets its battle from Shell, which leaves the fixture in a field for
 * Dispose.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Match;

public sealed class MatchControlTests : IDisposable
{
    private ShellFixture? _fx;

    /// <summary>
    /// Open runs the shell until the doors have gone, so a test begins in a battle that is already
    /// playing. Passing one store to two shells carries the saved keys from one battle to the next.
    /// </summary>
    private ShellFixture Shell(MemoryStore? store = null, Action<OutsideServices>? services = null) =>
        _fx = new ShellFixture(store, services: services).Open();

    public void Dispose() => _fx?.Dispose();

    [Fact]
    public void The_battle_comes_up_playing_with_the_diamond_counter_hidden_above_and_the_doors_opening()
    {
        // Built without Open, because the closed doors of the first frame are part of what is
        // checked.
        var fx = new ShellFixture();
        _fx = fx;
        var doors = fx.Get<AnimatorLoadingScreen>("LoadingScreen");
        Assert.True(doors.GameObject.ActiveSelf);
        fx.Run(1);
        Assert.Equal(statusGame.Playing, fx.Match.actualStatus);
        Assert.Equal(50f, fx.Match.diamondTransform!.AnchoredPosition.Y);
        Assert.False(fx.Match.diamondTransform.GameObject.ActiveSelf);
        Assert.Equal(AnimatorLoadingScreen.LeftClosed, doors.leftImage!.AnchoredPosition);

        fx.Open();
        Assert.False(doors.GameObject.ActiveSelf);
        Assert.Equal(AnimatorLoadingScreen.LeftOpen, doors.leftImage.AnchoredPosition);
        Assert.Equal(AnimatorLoadingScreen.RightOpen, doors.rightImage!.AnchoredPosition);
    }

    [Fact]
    public void Double_speed_doubles_battle_time_and_pausing_freezes_it()
    {
        var fx = Shell();
        var clock = fx.Get<BattleShellClock>("GameManager");
        var start = clock.elapsed;
        fx.RunSeconds(1f);
        // Compared to one decimal place, since the clock advances in whole frames and need not
        // land exactly on a second.
        Assert.Equal(1f, clock.elapsed - start, 1);

        fx.Speed.changeGameSpeed();
        Assert.Equal(2f, fx.World.TimeScale);
        start = clock.elapsed;
        fx.RunSeconds(1f);
        Assert.Equal(2f, clock.elapsed - start, 1);

        fx.Pause.enablePause();
        start = clock.elapsed;
        fx.RunSeconds(1f);
        // Compared exactly: a paused clock must not advance by even one frame.
        Assert.Equal(start, clock.elapsed);
    }

    [Fact]
    public void A_double_click_on_resume_leaves_the_clock_and_walkers_running_and_the_next_pause_window_open()
    {
        var fx = Shell();
        var clock = fx.Get<BattleShellClock>("GameManager");
        var panel = fx.Pause.pausePanel!;
        var window = fx.Pause.pauseWindow!.GetComponent<RectTransform>()!;
        fx.Pause.enablePause();
        fx.RunSeconds(0.6f);
        fx.Pause.disablePause();
        fx.RunSeconds(0.1f);
        // The second resume reaches a battle that is already playing. It must neither stop the
        // clock and the walkers nor leave behind a late hide that would close the next pause
        // window.
        fx.Pause.disablePause();
        var start = clock.elapsed;
        fx.RunSeconds(1f);
        Assert.Equal(1f, clock.elapsed - start, 1);
        Assert.NotNull(fx.Get<BattleShellWalker>("walker0").actualAction);
        Assert.False(panel.ActiveSelf);

        fx.Pause.enablePause();
        fx.RunSeconds(1f);
        Assert.Equal(statusGame.Paused, fx.Match.actualStatus);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(Vector2.Zero, window.AnchoredPosition);
    }

    [Fact]
    public void Pausing_at_x2_returns_to_x1_and_resuming_stays_at_x1()
    {
        var fx = Shell();
        fx.Press(Key.F);
        Assert.Equal(speedGame.x2, fx.Speed.actualSpeed);
        Assert.True(fx.Speed.x2!.ActiveSelf);
        Assert.False(fx.Speed.x1!.ActiveSelf);

        fx.Press(Key.Escape);
        Assert.Equal(statusGame.Paused, fx.Match.actualStatus);
        Assert.Equal(1f, fx.World.TimeScale);
        Assert.Equal(speedGame.x1, fx.Speed.actualSpeed);
        Assert.True(fx.Speed.x1.ActiveSelf);
        Assert.False(fx.Speed.x2.ActiveSelf);
        Assert.False(fx.Speed.canChange);
        // canChange is false during the pause, so the key must leave the time scale alone.
        fx.Press(Key.F);
        Assert.Equal(1f, fx.World.TimeScale);

        fx.Press(Key.Escape);
        Assert.Equal(statusGame.Playing, fx.Match.actualStatus);
        Assert.Equal(1f, fx.World.TimeScale);
        // The pause itself lowered the speed to x1 and the earlier x2 is not remembered, so
        // resuming does not bring it back.
        Assert.Equal(speedGame.x1, fx.Speed.actualSpeed);
        Assert.True(fx.Speed.canChange);
    }

    [Fact]
    public void The_pause_window_slides_down_and_up_and_the_panel_hides_when_it_has_left()
    {
        var fx = Shell();
        var panel = fx.Pause.pausePanel!;
        var window = fx.Pause.pauseWindow!.GetComponent<RectTransform>()!;
        fx.Press(Key.P);
        Assert.True(panel.ActiveSelf);
        fx.RunSeconds(0.6f);
        Assert.Equal(Vector2.Zero, window.AnchoredPosition);

        fx.Press(Key.P);
        Assert.Equal(statusGame.Playing, fx.Match.actualStatus);
        // The battle resumes at once, but the panel has to stay active while the window slides
        // out; hiding it now would cut the slide off.
        Assert.True(panel.ActiveSelf);
        fx.RunSeconds(0.6f);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(PauseWindowsBuilder.PauseHidden, window.AnchoredPosition);
    }

    [Fact]
    public void Escape_closes_the_settings_then_the_exit_question_then_the_pause()
    {
        var fx = Shell();
        var settings = fx.Obj("settingsWindow").GetComponent<RectTransform>()!;
        fx.Press(Key.Escape);
        fx.Pause.enableWindowSettings();
        // Enough time for the slide to finish, so the window can be compared with its exact
        // resting place.
        fx.RunSeconds(0.6f);
        Assert.Equal(PauseWindowsBuilder.SettingsShown, settings.AnchoredPosition);
        fx.Press(Key.Escape);
        fx.RunSeconds(0.6f);
        Assert.Equal(PauseWindowsBuilder.SettingsHidden, settings.AnchoredPosition);
        // Each press closes just the topmost layer, so the battle stays paused until no window
        // lies over the pause window.
        Assert.Equal(statusGame.Paused, fx.Match.actualStatus);

        fx.Pause.enableConfirmWindow();
        // The question takes the pause window's place instead of lying over it, and the next
        // Escape has to swap the two back.
        Assert.True(fx.Pause.confirmWindow!.ActiveSelf);
        Assert.False(fx.Pause.pauseWindow!.ActiveSelf);
        fx.Press(Key.Escape);
        Assert.False(fx.Pause.confirmWindow.ActiveSelf);
        Assert.True(fx.Pause.pauseWindow.ActiveSelf);
        Assert.Equal(statusGame.Paused, fx.Match.actualStatus);

        fx.Press(Key.Escape);
        Assert.Equal(statusGame.Playing, fx.Match.actualStatus);
    }

    [Fact]
    public void The_win_panel_appears_on_the_first_frame_the_counter_is_below_minus_49()
    {
        var fx = Shell();
        fx.Match.enableWinWindow();
        Assert.Equal(statusGame.Win, fx.Match.actualStatus);
        Assert.True(fx.Match.diamondTransform!.GameObject.ActiveSelf);
        var win = fx.Match.winWindow!;
        var frames = 0;
        // The counter starts at 50 and comes down. While it is at -49 or higher the panel must
        // stay hidden; the loop ends on the first frame below that.
        while (fx.Match.diamondTransform.AnchoredPosition.Y >= -49f)
        {
            Assert.False(win.ActiveSelf, $"shown early at y {fx.Match.diamondTransform.AnchoredPosition.Y}");
            fx.Run(1);
            // A counter that stopped on its way would keep the loop going forever, so 600 frames
            // are the limit.
            Assert.True(++frames < 600, "the counter never arrived");
        }
        Assert.True(win.ActiveSelf);
        // Still above -50, so the panel came as the counter passed -49 and not after it had
        // reached the end of its way.
        Assert.True(fx.Match.diamondTransform.AnchoredPosition.Y > -50f);
        Assert.Null(fx.Match.actualAction);
        foreach (var element in fx.Match.fadeTransforms) Assert.True(element.AnchoredPosition.Y > 0f, element.GameObject.Name);
    }

    [Fact]
    public void A_win_raises_no_pause_and_is_final()
    {
        var fx = Shell();
        var broadcasts = new List<bool>();
        // Subscribed before the win, so that a pause broadcast raised by the win itself would be
        // caught.
        fx.Match.pauseGame += (_, e) => broadcasts.Add(e.pause);
        fx.Speed.changeGameSpeed();
        fx.Match.enableWinWindow();
        Assert.Empty(broadcasts);
        Assert.Equal(1f, fx.World.TimeScale);
        // A loss, the pause key and a lost focus would each change the status of a playing battle;
        // after a win none of them may.
        fx.Match.enableLoseWindow();
        fx.Press(Key.Escape);
        fx.Host.Device.RaiseFocus(false);
        Assert.Equal(statusGame.Win, fx.Match.actualStatus);
        Assert.False(fx.Match.loseWindow!.ActiveSelf);
    }

    [Fact]
    public void A_loss_freezes_everything_for_good_and_shows_the_lose_panel()
    {
        var fx = Shell();
        var sounds = fx.Host.Audio;
        var battleMusic = sounds.Channels.Single(c => c.Name == "battleMusic");
        // Read before the loss, because the loss lowers the music to 0.3 of this value instead of
        // stopping it: a volume of 0.5 would become 0.15.
        var volume = battleMusic.Volume;
        fx.Speed.changeGameSpeed();
        fx.Match.enableLoseWindow();
        Assert.Equal(statusGame.Lose, fx.Match.actualStatus);
        Assert.True(fx.Match.loseWindow!.ActiveSelf);
        Assert.False(fx.Pause.canPause);
        Assert.False(fx.Speed.canChange);
        Assert.Equal(1f, fx.World.TimeScale);
        Assert.Contains("play loseBattleSound", sounds.Log);
        Assert.Equal(volume * 0.3f, battleMusic.Volume, 3);

        // Both the direct call and the key are tried, so the refusal cannot rest on the key
        // handling alone.
        fx.Pause.enablePause();
        fx.Press(Key.Escape);
        Assert.Equal(statusGame.Lose, fx.Match.actualStatus);
        Assert.False(fx.Pause.pausePanel!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void First_win_and_first_loss_are_requested_once_and_stored(bool win)
    {
        var store = new MemoryStore();
        var key = win ? "firstWin" : "firstLose";
        var id = win ? "achievement_we_live_in_hope" : "achievement_hope_dies_last";
        // Both battles share one store. The first finds no key, requests the unlock and writes 1;
        // the second finds the key and requests nothing. Each round has its own fake, so its calls
        // are counted from zero.
        for (var round = 0; round < 2; round++)
        {
            var achievements = new FakeAchievements();
            var fx = Shell(store, o => o.achievements = achievements);
            if (win) fx.Match.enableWinWindow();
            else fx.Match.enableLoseWindow();
            Assert.Equal(1, store.GetInt(key));
            Assert.Equal(round == 0 ? 1 : 0, achievements.Calls.Count(c => c == "unlock " + id));
        }
    }

    [Fact]
    public void Without_the_games_service_no_first_win_is_recorded()
    {
        var fx = Shell();
        fx.Match.enableWinWindow();
        // A stored key suppresses the request in later battles, so writing it without a service
        // would use up the achievement unseen.
        Assert.False(fx.Store.HasKey("firstWin"));
    }

    [Fact]
    public void End_of_battle_reports_kills_speed_boosts_and_the_most_built_tower()
    {
        var achievements = new FakeAchievements();
        var fx = Shell(services: o => o.achievements = achievements);
        var enemies = fx.World.CreateObject("Enemies").AddComponent(new Quorb.Game.Enemies());
        // Lets the new component start before its kill count is set.
        fx.Run(1);
        enemies.killedEnemies = 17;
        fx.Match.enemies = enemies;
        fx.Match.towers = new FakeTowers { Type = TowerType.Fight, Count = 4 };
        // Six changes from x1 go up to x2 three times and back three times, which gives the
        // increment of 3 expected below.
        for (var i = 0; i < 6; i++) fx.Speed.changeGameSpeed();
        fx.Match.enableLoseWindow();
        var calls = achievements.Calls;
        // Sequences are compared in order, so this fixes the order of the reports as well as their
        // content: kills, first loss, tower type, speed boosts.
        Assert.Equal(new[]
        {
            "kills 17", "unlock achievement_hope_dies_last", "unlock achievement_fight_tower_max",
            "increment achievement_i_have_no_time 3",
        }, calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_through_a_panel_after_the_end_does_not_count_the_kills_again(bool won)
    {
        var achievements = new FakeAchievements();
        var fx = Shell(services: o => o.achievements = achievements);
        var enemies = fx.World.CreateObject("Enemies").AddComponent(new Quorb.Game.Enemies());
        fx.Run(1);
        enemies.killedEnemies = 9;
        fx.Match.enemies = enemies;
        if (won) fx.Match.enableWinWindow();
        else fx.Match.enableLoseWindow();
        fx.Match.backToMenu();
        var calls = achievements.Calls;
        // The end of the battle has already reported the 9 kills. Single fails on a second report
        // from backToMenu and also if there was none at all.
        Assert.Single(calls, c => c.StartsWith("kills", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(TowerType.Shoot, 4, "achievement_shoot_tower_max")]
    [InlineData(TowerType.Magic, 5, "achievement_magic_tower_max")]
    [InlineData(TowerType.Boom, 4, "achievement_bomberman")]
    [InlineData(TowerType.Fight, 0, null)]
    public void The_most_built_tower_type_unlocks_its_achievement(TowerType type, int count, string? id)
    {
        var achievements = new FakeAchievements();
        var fx = Shell(services: o => o.achievements = achievements);
        fx.Match.towers = new FakeTowers { Type = type, Count = count };
        fx.Match.enableWinWindow();
        // The Boom achievement does not end in _max, so it needs a test of its own. The filter
        // leaves out the first-win unlock, which the same win also requests.
        var towerUnlocks = achievements.Calls.Where(c => c.EndsWith("_max") || c.EndsWith("bomberman")).ToList();
        Assert.Equal(id == null ? Array.Empty<string>() : new[] { "unlock " + id }, towerUnlocks);
    }

    [Fact]
    public void With_ads_on_the_win_waits_for_the_advert()
    {
        var ads = new FakeAds();
        var store = new MemoryStore();
        store.SetInt("ads", 1);
        var fx = Shell(store, o => o.adManager = ads);
        fx.Match.enableWinWindow();
        Assert.Equal(1, ads.Played);
        // The win is held back completely while the advert plays: the status, the sound and the
        // counter are all unchanged until it ends.
        Assert.Equal(statusGame.Playing, fx.Match.actualStatus);
        Assert.DoesNotContain("play winBattleSound", fx.Host.Audio.Log);
        Assert.False(fx.Match.diamondTransform!.GameObject.ActiveSelf);

        ads.End();
        // The match must let go of the advert's end event, or the end of a later advert would
        // reach it again.
        Assert.Equal(0, ads.Subscribers);
        Assert.Equal(statusGame.Win, fx.Match.actualStatus);
        Assert.Contains("play winBattleSound", fx.Host.Audio.Log);
    }

    /// <summary>
    /// An advert manager is present in both cases, so the stored value alone decides: 0 and 2 skip
    /// the advert that 1 plays.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Ads_off_or_absent_give_the_win_at_once(int adsValue)
    {
        var ads = new FakeAds();
        var store = new MemoryStore();
        store.SetInt("ads", adsValue);
        var fx = Shell(store, o => o.adManager = ads);
        fx.Match.enableWinWindow();
        Assert.Equal(0, ads.Played);
        Assert.Equal(statusGame.Win, fx.Match.actualStatus);
    }

    [Fact]
    public void Losing_the_window_focus_pauses_the_battle()
    {
        var fx = Shell();
        fx.Host.Device.RaiseFocus(false);
        Assert.Equal(statusGame.Paused, fx.Match.actualStatus);
        // Getting the focus back does not resume the battle; that is left to the player.
        fx.Host.Device.RaiseFocus(true);
        Assert.Equal(statusGame.Paused, fx.Match.actualStatus);
    }
}
