/*
 * Follows endless runs from the making of a wave to the kept score. Most tests drive an
 * EndlessBattle: the button calls a wave, the run spawns its entries, makes the next wave and
 * offers the button again, until the base falls and the end panel appears. statusResper tells
 * whether the run is spawning or waiting for a call, while actualAction and pausedAction hold its
 * pending work. The score rule and the autoplayer are tested without that fixture.
 */
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Endless;

public class EndlessRunTests
{
    /// <summary>
    /// The enum number of a kind is its price, so the sum is what the wave cost. lv1 is free, and
    /// any number of them can stand in a wave without using up budget.
    /// </summary>
    private static int cost(IEnumerable<oneLine> wave) => wave.Sum(l => (int)l.type);

    [Theory]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    [InlineData(10, 3)]
    [InlineData(40, 4)]
    [InlineData(300, 5)]
    public void A_made_up_wave_spends_its_budget_down_to_one_on_ordinary_kinds_and_the_nine_roads(int power, int seed)
    {
        using var b = new EndlessBattle();
        var run = b.Run;
        // The scene has already made its opening wave. Power and random are set before generating
        // again, and the new wave must replace the old one: for power 40 the total is 39, not 39
        // on top of the earlier cost.
        run.wavesPower = power;
        run.random = new Random(seed);
        run.generateFirstWave();

        Assert.NotEmpty(run.wave);
        Assert.Equal(power - 1, cost(run.wave));
        Assert.All(run.wave, l =>
        {
            Assert.InRange((int)l.type, (int)TypPotwora.lv1, (int)TypPotwora.lv19);
            Assert.InRange(l.location, 0, 8);
            Assert.InRange(l.time, 0f, 2.5f);
        });
        // Only the last entry can bring the budget to exactly one: every earlier one left more than one.
        Assert.NotEqual(TypPotwora.lv1, run.wave[^1].type);
        // A budget of 2 leaves one point to spend. The first paid entry costs that point and ends
        // the wave, so everything before it has to be the free lv1.
        if (power == 2) Assert.All(run.wave.Take(run.wave.Count - 1), l => Assert.Equal(TypPotwora.lv1, l.type));
    }

    [Fact]
    public void The_scene_opens_at_wave_zero_with_the_first_wave_ready_and_the_button_on_its_road()
    {
        using var b = new EndlessBattle();
        var run = b.Run;
        Assert.Equal(0, run.returnActualWave());
        Assert.Equal("0", b.Run.uiTextWave!.waveText!.Text);
        Assert.Equal(9, cost(run.wave)); // the shipped first-wave budget is 10
        Assert.True(b.Button.isShown);
        // No pending action: nothing spawns until the button is pressed.
        Assert.Null(run.actualAction);
        Assert.Equal(MoneySystem.startDolars(Levels.EndlessLevel), b.Money.returnDolars());
        Assert.Equal(Difficulty.Easy, run.enemies.actualDifficulty);
        var place = run.locationButton[run.wave[0].location];
        // The button's X is scaled from canvas units to a 1920-wide screen before comparing, to
        // one decimal place. On a canvas 960 wide, an anchored X of 100 would count as 200.
        Assert.Equal(place.position.X, b.Button.buttonWave!.AnchoredPosition.X * 1920f / b.Button.buttonWave.Canvas!.Size.X, 1);
    }

    [Fact]
    public void Each_later_wave_has_one_more_in_its_budget_whole_second_delays_and_the_count_shows_the_wave_called()
    {
        using var b = new EndlessBattle();
        var run = b.Run;
        // After n calls the wave on offer costs one less than its budget of wavesPower + n. With
        // wavesPower at 10 and n at 2, that is 11.
        for (var n = 1; n <= 4; n++)
        {
            b.CallAndWaitForNext();
            // Clears the field so that zombies left from this wave cannot wear down the base
            // during the next ones.
            b.KillAll();
            Assert.Equal(n, run.returnActualWave());
            Assert.Equal(n.ToString(), run.uiTextWave!.waveText!.Text);
            // The wave now offered is number n + 1: budget wavesPower + n.
            Assert.Equal(run.wavesPower + n - 1, cost(run.wave));
            Assert.All(run.wave, l => Assert.Contains(l.time, new[] { 0f, 1f }));
        }
    }

    [Fact]
    public void A_wave_spawns_one_zombie_a_frame_at_most_and_a_press_while_it_spawns_does_nothing()
    {
        using var b = new EndlessBattle();
        var run = b.Run;
        // Counted before the press, because run.wave is later refilled with the next wave.
        var entries = run.wave.Count;
        b.Button.clickButton();
        Assert.Equal(StatusResper.Resping, run.statusResper);
        var seen = 0;
        // Ends when the spawning action is gone; the 600-frame cap, 10 s, keeps a stuck spawn from
        // looping for ever.
        for (var frame = 0; frame < 600 && run.actualAction != null; frame++)
        {
            b.Step(1);
            // Living and killed zombies are added up, so one that dies during the loop does not
            // look like a negative spawn.
            var now = run.enemies.returnEnemiesInGame() + run.enemies.killedEnemies;
            Assert.InRange(now - seen, 0, 1);
            seen = now;
            run.buttonWave.clickButton(); // ignored: not the call window
            Assert.Equal(1, run.returnActualWave());
        }
        Assert.Equal(entries, seen);
    }

    [Theory]
    [InlineData(4.5f, 12)]   // 12.5 s left in the window
    [InlineData(3.5f, 14)]   // 13.5 s left: halves go to the even neighbour
    [InlineData(17.5f, 0)]   // the window ran out: the wave came by itself
    public void Calling_early_pays_a_gold_per_second_left(float waitSeconds, int bonus)
    {
        // The bonus is the seconds left of a 17 s window, rounded to a whole number with halves
        // going to even: a wait of 4.5 s leaves 12.5 and pays 12, a wait of 3.5 s leaves 13.5 and
        // pays 14.
        using var b = new EndlessBattle();
        b.CallAndWaitForNext();
        b.KillAll();
        b.Step(60); // the death payouts are in
        var before = b.Money.returnDolars();
        var wave = b.Run.returnActualWave();
        var frames = (int)MathF.Round(waitSeconds / EndlessBattle.Dt);
        // Steps single frames to stop on the very frame the wave starts by itself. In the 17.5 s
        // case this happens before the 1050 frames are used up, so no press follows and no bonus
        // is due.
        for (var i = 0; i < frames && b.Run.statusResper == StatusResper.Wait; i++) b.Step(1);
        if (b.Run.statusResper == StatusResper.Wait)
        {
            // timer holds the seconds left, not the seconds passed.
            b.Run.timer = 17f - waitSeconds; // exact, whatever the frame rounding
            b.Button.clickButton();
        }
        Assert.Equal(wave + 1, b.Run.returnActualWave());
        b.Step(120); // the bonus popup pays as it rises
        Assert.Equal(before + bonus, b.Money.returnDolars());
    }

    [Fact]
    public void A_wave_made_while_paused_waits_for_the_resume_and_then_goes_on()
    {
        using var b = new EndlessBattle();
        var run = b.Run;
        b.Button.clickButton();
        // Stops in the gap where the last entry has spawned but the next wave is not yet on offer,
        // so that the pause falls exactly there.
        b.StepUntil(() => run.actualAction == null && run.index >= run.wave.Count, 60f);
        b.Match.enablePause();
        b.Step(200); // the next wave is made during the pause
        Assert.NotEmpty(run.wave);
        Assert.Null(run.actualAction);
        // The work that would offer the button is parked here instead of in actualAction;
        // disablePause lets it go on, and only then does the button appear.
        Assert.NotNull(run.pausedAction);
        Assert.False(b.Button.isShown);
        b.Match.disablePause();
        b.StepUntil(() => b.Button.isShown, 10f);
        Assert.Equal(StatusResper.Wait, run.statusResper);
    }

    [Fact]
    public void When_the_base_falls_the_end_panel_shows_the_waves_started_and_keeps_the_best()
    {
        using var b = new EndlessBattle();
        b.CallAndWaitForNext();
        b.CallAndWaitForNext();
        // Two waves have been called and a third is only started here, yet the score is 3: it
        // counts calls, not waves beaten.
        b.Button.clickButton();
        b.Run.health!.damagePlayer(1000f);
        b.Step(30);
        Assert.Equal(statusGame.Lose, b.Match.actualStatus);
        var panel = b.Match.loseWindow!;
        Assert.True(panel.ActiveSelf);
        Assert.Equal("YOUR SCORE: 3", panel.Find("panel")!.Find("scorePlate")!.Find("scoreText")!.GetComponent<Quorb.Engine.UiText>()!.Text);
        Assert.Equal(3, b.Host.Store.GetInt(PrefsKeys.score));
        Assert.Equal(1, b.Host.Store.GetInt(PrefsKeys.mustadd));
        // The run stays paused for good.
        var wave = b.Run.returnActualWave();
        // Thirty seconds is longer than the 17 s call window, so a countdown still running would
        // have time to call a wave.
        b.StepSeconds(30f);
        Assert.Equal(wave, b.Run.returnActualWave());
    }

    [Theory]
    [InlineData(12, 15, 15, false)]
    [InlineData(12, 9, 12, true)]
    [InlineData(12, null, 12, true)]
    [InlineData(0, null, 0, true)]
    [InlineData(999, 5, 999, true)]
    [InlineData(1000, 5, 5, false)]
    [InlineData(1000, null, null, false)]
    public void A_run_keeps_its_score_only_when_it_beats_the_best_and_is_below_a_thousand(int score, int? best, int? kept, bool mustAdd)
    {
        var store = new Quorb.Engine.Headless.MemoryStore();
        // A null best leaves the key missing, which is a different case from a stored 0: a score
        // of 0 is kept when there is no best yet.
        if (best != null) store.SetInt(PrefsKeys.score, best.Value);
        EndlessScore.storeBest(store, score);
        // Null stands for a missing key, so the 1000 case without a best proves that nothing was
        // written. mustadd appears just in the cases where the score was kept.
        Assert.Equal(kept, store.HasKey(PrefsKeys.score) ? store.GetInt(PrefsKeys.score) : null);
        Assert.Equal(mustAdd, store.HasKey(PrefsKeys.mustadd));
    }

    [Fact]
    public void The_autoplayer_plays_an_endless_run_until_the_base_falls()
    {
        var r = AutoplayRunner.run(new AutoplayOptions { Level = SceneNames.endlessMap, Seed = 3 });
        Assert.True(r.Endless);
        Assert.True(r.Ended, r.describe());
        Assert.False(r.Won);
        Assert.True(r.WavesCalled > 10, r.describe());
        // The summary text must name the same wave as the counter, so the two cannot drift apart
        // unnoticed.
        Assert.Contains("the base fell at wave " + r.WavesCalled, r.describe());
    }

    [Theory]
    [InlineData("rankingButton", 2)]
    [InlineData("menuButton", 1)]
    public void The_end_panel_and_the_pause_exit_lead_back_to_the_endless_menu(string button, int handOver)
    {
        using var b = new EndlessBattle();
        b.Run.health!.damagePlayer(1000f);
        b.Step(30);
        var panel = b.Match.loseWindow!.Find("panel")!;
        panel.Find(button)!.GetComponent<Quorb.Engine.UiButton>()!.OnClick.Invoke();
        // The value tells the menu what to open: 2 brings up the leaderboard on arrival, 1 only
        // the menu.
        Assert.Equal(handOver, b.Host.Store.GetInt(PrefsKeys.backToMenu));
        Assert.Equal(SceneNames.MenuEndless, b.Match.animatorLoadingScreen!.newLevel);
    }

    [Fact]
    public void Leaving_a_run_from_the_pause_window_goes_to_the_endless_menu()
    {
        using var b = new EndlessBattle();
        // The button's handler is invoked directly, without pausing or opening the window first,
        // so just the exit itself is tested.
        var yes = b.Run.match!.pauseController!.confirmWindow!.Find("yesButton")!.GetComponent<Quorb.Engine.UiButton>()!;
        yes.OnClick.Invoke();
        Assert.Equal(1, b.Host.Store.GetInt(PrefsKeys.backToMenu));
        Assert.Equal(SceneNames.MenuEndless, b.Match.animatorLoadingScreen!.newLevel);
    }
}
