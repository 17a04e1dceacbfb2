/*
 * Exercises the wave schedule from the first press to the win, on small levels built in code. A
 * press starts a wave, its entries spawn one after another with their delays, and the schedule
 * then returns to Wait and offers the next wave on a timer, which can be cut short for gold or
 * left to run out. The last wave brings the win once the zombies of all waves are dealt with.
 * RunUntil returns the frames it ran, so multiplying by LevelBattle.Dt gives seconds.
 */
using System.Numerics;
using Quorb.Game.Tests.TestSupport;
using static Quorb.Game.Tests.TestSupport.LevelFixtures;

namespace Quorb.Game.Tests.Match;

public class LevelWavesTests
{
    /// <summary>
    /// Each entry is a kind, a road and the seconds to wait after it spawns. Even waves open on
    /// road 0 and odd ones on road 1, while the second entry stays on road 0.
    /// </summary>
    private static IEnumerable<(string, int, float)[]> Waves(int count) =>
        Enumerable.Range(0, count).Select(i => Wave(("lv1", i % 2, 0.5f), ("lv2", 0, 1f)));

    [Fact]
    public void The_battle_comes_up_waiting_for_the_first_press()
    {
        using var b = new LevelBattle(Level(Waves(12)));
        Assert.Equal("0/12", b.Waves.returnTextUI());
        Assert.Equal("0/12", b.World.Find("waveCount")!.GetComponent<Quorb.Engine.UiText>()!.Text);
        Assert.Equal(StatusResper.Wait, b.Waves.statusResper);
        Assert.Equal(0f, b.Button.imageTimer!.FillAmount);
        Assert.Equal(new Vector2(-820, 320), b.Button.buttonWave!.AnchoredPosition);
        Assert.Equal((300, 20f), (b.Money.returnDolars(), StaticDamage.returnHealthSystem(b.World)!.returnHp()));
        Assert.Equal("300", b.World.Find("goldPanel")!.FindDeep("value")!.GetComponent<Quorb.Engine.UiText>()!.Text);
        Assert.Equal("20", b.World.Find("basePanel")!.FindDeep("value")!.GetComponent<Quorb.Engine.UiText>()!.Text);
        // The first wave has no countdown, unlike the later ones: without a press nothing spawns
        // however long the battle runs.
        b.RunSeconds(30f);
        Assert.Equal(0, b.Spawner.returnEnemiesInGame());

        b.Button.clickButton();
        Assert.Equal("1/12", b.Waves.returnTextUI());
        Assert.False(b.Button.isShown);
        Assert.Equal(300, b.Money.returnDolars()); // no bonus for the first wave
        b.Button.clickButton(); // ignored while the wave spawns
        // The index is zero-based, so 0 goes with the 1/12 shown; a second press that got through
        // would make it 1.
        Assert.Equal(0, b.Waves.actualWaveIndex);
    }

    /// <summary>
    /// k is the screen's aspect divided by 16:9. For 1024 by 768 that is 1.333 / 1.778 = 0.75,
    /// which puts the button at -615, 240.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(1024, 768, 0.75f)]   // 4:3: the camera still spans the field's width, the canvas is narrower
    [InlineData(2560, 1080, 4f / 3f)] // ultra-wide
    public void The_wave_button_keeps_to_its_road_entrance_at_every_aspect_and_after_a_resize(int width, int height, float k)
    {
        using var b = new LevelBattle(Level(Waves(2)));
        // The size changes after the battle is built, so the button has to be placed again on the
        // next frame, not only when it is made.
        b.Host.Renderer.ScreenWidth = width;
        b.Host.Renderer.ScreenHeight = height;
        b.Run(1);
        var p = b.Button.buttonWave!.AnchoredPosition;
        Assert.Equal(-820f * k, p.X, 2);
        Assert.Equal(320f * k, p.Y, 2);
    }

    [Fact]
    public void Entries_spawn_one_per_frame_on_their_roads_and_the_button_returns_after_the_last_delay()
    {
        using var b = new LevelBattle(Level(new[] { Wave(("lv1", 0, 0f), ("lv2", 1, 0f), ("lv3", 0, 2f)), Wave(("lv4", 1, 1f)) }));
        b.Button.clickButton();
        var counts = new List<int>();
        for (var i = 0; i < 12; i++) { b.Run(1); counts.Add(b.Spawner.returnEnemiesInGame()); }
        // 0.1 s before the first; the two zero-time entries on the next two frames.
        var first = counts.IndexOf(1);
        // IndexOf gives -1 when no frame ended with exactly one zombie, so the range also fails if
        // the entries spawn together.
        Assert.InRange(first, 5, 7);
        Assert.Equal(new[] { 1, 2, 3 }, counts.Skip(first).Take(3));
        var zombies = b.Zombies();
        Assert.Equal(1, zombies.Count(z => z.Transform.Position.Y < 0)); // the lv2 took road 1
        Assert.Equal(StatusResper.Resping, b.Waves.statusResper);

        var offeredAfter = b.RunUntil(() => b.Waves.statusResper == StatusResper.Wait, 5f);
        // The last entry's 2 s count from its own spawn, and the loop above ran a few frames past
        // that, hence a lower bound under 2.
        Assert.InRange(offeredAfter * LevelBattle.Dt, 1.9f, 2.05f);
        Assert.True(b.Button.isShown);
        Assert.Equal(1f, b.Button.imageTimer!.FillAmount, 2);
        Assert.Equal(new Vector2(-820, -320), b.Button.buttonWave!.AnchoredPosition); // wave 1 enters on road 1
        // The offer lasts 17 s, so after 8.5 s the fill should be 1 - 8.5 / 17 = 0.5.
        b.RunSeconds(8.5f);
        Assert.InRange(b.Button.imageTimer.FillAmount, 0.48f, 0.52f);
    }

    /// <summary>
    /// 12.5 tells rounding to even from rounding half up, which would pay 13. 0.4 pays nothing, yet
    /// the popup still appears and reads +0.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 12)]
    [InlineData(13.5f, 14)]
    [InlineData(0.4f, 0)]
    public void Calling_early_pays_the_seconds_left_rounded_to_even(float left, int bonus)
    {
        using var b = new LevelBattle(Level(Waves(3)));
        b.Button.clickButton();
        b.RunUntil(() => b.Waves.statusResper == StatusResper.Wait, 10f);
        var before = b.Money.returnDolars();
        // No frame runs between setting the timer and the click, so the bonus is worked out from
        // exactly this value.
        b.Waves.timer = left;
        b.Button.clickButton();
        var popup = b.World.ActiveScene.FindComponent<DolarBonus>();
        Assert.NotNull(popup);
        Assert.Equal("+" + bonus, popup.moneyText!.Text);
        Assert.Equal(before + bonus, b.Money.returnDolars());
    }

    [Fact]
    public void A_window_that_runs_out_calls_the_wave_without_a_bonus()
    {
        using var b = new LevelBattle(Level(Waves(3)));
        b.Button.clickButton();
        b.RunUntil(() => b.Waves.statusResper == StatusResper.Wait, 10f);
        var gold = b.Money.returnDolars();
        var called = b.RunUntil(() => b.Waves.actualWaveIndex == 1, 20f);
        Assert.InRange(called * LevelBattle.Dt, 16.95f, 17.05f);
        // A press with almost no time left would still raise a popup reading +0, so its absence
        // shows that the wave was not called as an early press.
        Assert.Null(b.World.ActiveScene.FindComponent<DolarBonus>());
        Assert.Equal(gold, b.Money.returnDolars());
    }

    [Fact]
    public void The_last_wave_wins_at_the_next_check_when_its_last_zombie_is_already_dying()
    {
        using var b = new LevelBattle(Level(new[] { Wave(("lv4", 0, 3f)) }));
        b.Button.clickButton();
        b.RunUntil(() => b.Spawner.returnEnemiesInGame() == 1, 2f);
        var zombie = b.Zombies().Single();
        zombie.damage(1000f);
        Assert.Equal(StatusPotwora.PreDeath, zombie.returnStatus());
        // The death jump ends and the death frames play; the check after 3 s finds it gone or, as here, still dying.
        b.RunSeconds(2.9f);
        // 2.9 s stops just short of the entry's 3 s delay, so the win must not have come yet
        // although the only zombie is already dying.
        Assert.NotEqual(statusGame.Win, b.Match.actualStatus);
        var won = b.RunUntil(() => b.Match.actualStatus == statusGame.Win, 5f);
        // The upper limit leaves room for a further check in case the zombie is still dying at the
        // first one.
        Assert.InRange(won * LevelBattle.Dt, 0f, 2.2f);
    }

    [Fact]
    public void Zombies_of_earlier_waves_keep_the_battle_going()
    {
        using var b = new LevelBattle(Level(new[] { Wave(("lv4", 0, 0.5f)), Wave(("lv1", 1, 0.5f)) }));
        b.Button.clickButton();
        b.RunUntil(() => b.Waves.statusResper == StatusResper.Wait, 5f);
        b.Button.clickButton();
        b.RunUntil(() => b.Spawner.returnEnemiesInGame() == 2, 2f);
        var early = b.Zombies().Single(z => z.returnType() == TypPotwora.lv4);
        b.Zombies().Single(z => z.returnType() == TypPotwora.lv1).damage(1000f);
        // The last wave's only zombie is dead, but the lv4 of the first wave lives on. Six seconds
        // go well past the 0.5 s delay, so a win that looked at the last wave alone would have
        // come by now.
        b.RunSeconds(6f);
        Assert.Equal(statusGame.Playing, b.Match.actualStatus);
        early.damage(1000f);
        b.RunUntil(() => b.Match.actualStatus == statusGame.Win, 5f);
        // The last wave has no successor to offer, so the schedule does not go back to Wait before
        // the win.
        Assert.Equal(StatusResper.Resping, b.Waves.statusResper);
    }

    [Fact]
    public void A_boss_comes_after_2_5_s_its_escort_3_s_later_and_escorts_loop_until_it_dies()
    {
        // bossIndex is zero-based: 2 goes with boss3 and with the sound BeforeBossSpawn3, which
        // plays at the press, ahead of the boss itself.
        using var b = new LevelBattle(Level(new[] { Wave(("lv1", 0, 1f)), Wave(("boss3", 0, 0f), ("lv1", 1, 1f), ("lv2", 1, 1.5f)) },
            boss: true, bossIndex: 2));
        b.Button.clickButton();
        b.RunUntil(() => b.Waves.statusResper == StatusResper.Wait, 5f);
        b.Button.clickButton();
        Assert.Contains("play BeforeBossSpawn3", b.Host.Audio.Log);

        var bossAt = b.RunUntil(() => b.Zombies().Any(z => z.returnType() == TypPotwora.boss3), 5f);
        Assert.InRange(bossAt * LevelBattle.Dt, 2.5f, 2.55f);
        var boss = b.Zombies().Single(z => z.returnType() == TypPotwora.boss3);
        // The boss is already in the battle but not in lastWaveEnemies, so a count of 1 means the
        // first escort.
        var escortAt = b.RunUntil(() => b.Waves.lastWaveEnemies.Count == 1, 5f);
        Assert.InRange(escortAt * LevelBattle.Dt, 3f, 3.05f);
        Assert.Equal(TypPotwora.lv1, b.Waves.lastWaveEnemies[0].returnType());

        // lv1, 1 s, lv2, then entry 1's 1 s again (not lv2's 1.5 s), lv1 ...
        var kinds = new List<(TypPotwora kind, float at)>();
        var t = 0;
        while (kinds.Count < 5)
        {
            b.Run(1);
            t++;
            // The first escort was listed before the loop, hence the + 1: with kinds empty, the
            // list must reach 2 before its newest member, the lv2, is recorded.
            if (b.Waves.lastWaveEnemies.Count > kinds.Count + 1)
                kinds.Add((b.Waves.lastWaveEnemies[^1].returnType(), t * LevelBattle.Dt));
        }
        Assert.Equal(new[] { TypPotwora.lv2, TypPotwora.lv1, TypPotwora.lv2, TypPotwora.lv1, TypPotwora.lv2 }, kinds.Select(k => k.kind));
        Assert.InRange(kinds[0].at, 0.99f, 1.05f);
        Assert.InRange(kinds[1].at - kinds[0].at, 0.99f, 1.05f);
        Assert.InRange(kinds[2].at - kinds[1].at, 0.99f, 1.05f);

        // The boss left its spawn road for the boss road.
        Assert.Equal(new Vector3(-20, 20, 0), boss.returnRoad()[0]);
        Assert.Equal(4, boss.returnRoad().Count);
        boss.damage(100000f);
        b.RunUntil(() => !boss.IsAlive, 10f);
        // A zombie that dies moves from one count to the other and leaves the sum unchanged, so a
        // higher sum could only come from a new spawn.
        var spawned = b.Spawner.returnEnemiesInGame() + b.Spawner.returnKilledZombies();
        b.RunSeconds(3f);
        Assert.Equal(spawned, b.Spawner.returnEnemiesInGame() + b.Spawner.returnKilledZombies()); // no more escorts
        Assert.Equal(statusGame.Playing, b.Match.actualStatus);
        // The escorts still alive were holding back the win; with the boss gone and no more
        // coming, killing them ends the battle.
        b.KillAll();
        b.RunUntil(() => b.Match.actualStatus == statusGame.Win, 10f);
    }

    [Fact]
    public void Pause_freezes_the_schedule()
    {
        using var b = new LevelBattle(Level(Waves(3)));
        b.Button.clickButton();
        b.RunUntil(() => b.Waves.statusResper == StatusResper.Wait, 10f);
        b.RunSeconds(2f);
        var left = b.Waves.timer;
        b.Match.enablePause();
        // Thirty seconds are more than the whole 17 s offer, so a schedule that kept running would
        // also have called the next wave.
        b.RunSeconds(30f);
        Assert.Equal(left, b.Waves.timer);
        Assert.Equal(0, b.Waves.actualWaveIndex);
        b.Match.disablePause();
        b.RunSeconds(1f);
        Assert.InRange(left - b.Waves.timer, 0.95f, 1.05f);
    }

    /// <summary>
    /// Codes 1, 2 and 3 have poses of their own, while 0 and 7 share the remaining one. A scale of
    /// -1 on X mirrors the image.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 1f, 0f, 1f)]
    [InlineData(2, -90f, 1f, 90f, 1f)]
    [InlineData(3, 0f, -1f, 0f, -1f)]
    [InlineData(0, -90f, -1f, -90f, -1f)]
    [InlineData(7, -90f, -1f, -90f, -1f)]
    public void Direction_codes_turn_the_border_and_the_centre(int code, float borderRot, float borderX, float centerRot, float centerX)
    {
        using var b = new LevelBattle(Level(Waves(1)));
        b.Button.setDirectionButton(code);
        Assert.Equal((borderRot, borderX), (b.Button.borderButton!.Rotation, b.Button.borderButton.LocalScale.X));
        Assert.Equal((centerRot, centerX), (b.Button.centerButton!.LocalRotation, b.Button.centerButton.LocalScale.X));
    }

    [Fact]
    public void The_wave_reward_printout_sums_each_wave()
    {
        using var b = new LevelBattle(Level(new[] { Wave(("lv1", 0, 1f), ("lv2", 0, 1f)), Wave(("lv4", 0, 1f)) }));
        b.Waves.countWaveReward();
        // The lv1 and lv2 together give 15 and the lv4 gives 12, which makes 27. Searching for
        // "eward" catches both the capitalised wave lines and the lower-case total.
        Assert.Equal(new[] { "Wave 0 Reward: 15 gold", "Wave 1 Reward: 12 gold", "All wave reward: 27" },
            b.Host.Logged.Where(l => l.Contains("eward")).ToArray());
    }

    [Fact]
    public void Without_waves_the_first_press_ends_the_schedule()
    {
        using var b = new LevelBattle(Level(Waves(1)));
        // The level is built with one wave and emptied afterwards, so the press finds nothing to
        // start and the schedule goes from Wait straight to End.
        b.Waves.waves.Clear();
        b.Button.clickButton();
        Assert.Equal(StatusResper.End, b.Waves.statusResper);
        b.RunSeconds(1f);
        Assert.Equal(0, b.Spawner.returnEnemiesInGame());
    }
}
