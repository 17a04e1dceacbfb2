/*
 * Tests the timed abilities of two bosses: boss1 alternates between walking and charging, and
 * boss2 vanishes and reappears. Each test spawns a boss on the shared road, steps the battle and
 * checks speed, status flags or recorded hits against expected times. RunUntil returns a number of
 * frames, so multiplying by Dt gives seconds. Pauses are inserted to show that the abilities count
 * battle time only.
 */
using System.Numerics;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Enemies.Abilities;

public class BossTests
{
    /// <summary>
    /// Three sides of a rectangle. The first leg runs along y -20, through the spot where the
    /// charge test puts its second fighter.
    /// </summary>
    private static readonly Vector3[] BossRoad =
    {
        new(-40, -20, 0), new(40, -20, 0), new(40, 20, 0), new(-40, 20, 0),
    };

    [Fact]
    public void Boss1_walks_five_seconds_then_charges_five_at_ten_times_its_speed_hurting_only_what_it_touches_charging()
    {
        using var b = AbilityBattle.Create(BossRoad);
        var walkedInto = b.BodyFighter(new Vector3(-58f, -2f, 0f));
        var chargedInto = b.BodyFighter(new Vector3(0f, -20f, 0f));
        var boss = b.Spawn(TypPotwora.boss1);
        var walk = boss.singleEnemy.speed;
        var speeds = new List<(float t, float speed)>();
        for (var frame = 1; frame <= 21 * 60; frame++)
        {
            b.Run(1);
            // Notes the starting speed and then each change with its time. Over 21 seconds that
            // gives five entries, at about 0, 5, 10, 15 and 20 seconds.
            if (speeds.Count == 0 || speeds[^1].speed != boss.singleEnemy.speed) speeds.Add((frame * BattleHarness.Dt, boss.singleEnemy.speed));
        }

        Assert.Equal(new[] { walk, walk * 10f, walk, walk * 10f, walk }, speeds.Select(s => MathF.Round(s.speed, 3)));
        float[] expected = { 0f, 5f, 10f, 15f, 20f };
        for (var i = 1; i < 5; i++) Assert.InRange(speeds[i].t, expected[i] - 0.05f, expected[i] + 0.1f);
        Assert.Empty(walkedInto.hits);
        Assert.NotEmpty(chargedInto.hits);
        Assert.All(chargedInto.hits, h => Assert.InRange(h, 50f, 69f));
    }

    [Fact]
    public void A_pause_stretches_boss1s_charge_and_a_boss_that_dies_charging_hurts_nobody_after()
    {
        using var b = AbilityBattle.Create(BossRoad);
        var boss = b.Spawn(TypPotwora.boss1);
        var walk = boss.singleEnemy.speed;
        // Six seconds is one second into the first charge, which lasts from 5 to 10.
        b.RunSeconds(6f);
        Assert.Equal(walk * 10f, boss.singleEnemy.speed, 3);
        b.Pause(true);
        var at = boss.Transform.Position;
        b.RunSeconds(5f);
        Assert.Equal(at, boss.Transform.Position);
        b.Pause(false);
        // Without the pause, 9 seconds have now passed and the charge still runs. Had the pause
        // counted, it would be 14 seconds and the boss would be walking again.
        b.RunSeconds(3f);
        Assert.Equal(walk * 10f, boss.singleEnemy.speed, 3);

        var area = boss.GameObject.GetComponentInChildren<BossSystemTrigger>(true)!;
        Assert.True(area.colider2D.Enabled);
        boss.damage(1e7f);
        // No frame runs after the killing damage, so the area must be switched off within the
        // damage call itself.
        Assert.False(area.colider2D.Enabled);
    }

    [Fact]
    public void Boss2_is_untargetable_for_eight_seconds_after_vanishing_and_stays_dying_until_it_has_reappeared()
    {
        using var b = AbilityBattle.Create(BossRoad);
        var boss = b.Spawn(TypPotwora.boss2);
        var vanished = b.RunUntil(() => boss.returnIsInvisible(), 4f) * BattleHarness.Dt;
        Assert.InRange(vanished, 2.45f, 2.6f);
        // The boss is alive but reports itself as dead while hidden, and that keeps it from being
        // targeted.
        Assert.True(boss.returnIsDeath());
        var hidden = b.RunUntil(() => !boss.returnIsInvisible(), 10f) * BattleHarness.Dt;
        Assert.InRange(hidden, 7.95f, 8.05f);
        Assert.False(boss.returnIsDeath());
        // The dead flag clears as soon as the boss is visible, but the status stays PreDeath until
        // it walks again. Code that needs to know whether it can be targeted cannot go by the
        // status alone.
        Assert.Equal(StatusPotwora.PreDeath, boss.returnStatus());
        b.RunUntil(() => boss.returnStatus() == StatusPotwora.Walking, 3f);
        Assert.True(boss.IsAlive);
        // The next vanishing comes after 8 s of walking.
        var again = b.RunUntil(() => boss.returnIsInvisible(), 10f) * BattleHarness.Dt;
        Assert.InRange(again, 7.9f, 8.1f);
    }

    [Fact]
    public void A_fighter_that_picks_the_hidden_boss2_forces_it_out()
    {
        using var b = AbilityBattle.Create(BossRoad);
        var boss = b.Spawn(TypPotwora.boss2);
        b.RunUntil(() => boss.returnIsInvisible(), 4f);
        var fighter = b.BodyFighter(boss.Transform.Position + new Vector3(6f, 0f, 0f));
        boss.Engage(fighter);
        // Checked without running a frame: Engage itself ends the hiding.
        Assert.False(boss.returnIsInvisible());
        Assert.False(boss.returnIsDeath());
        b.RunUntil(() => boss.returnStatus() == StatusPotwora.Attack || fighter.hits.Count > 0, 6f);
    }

    [Fact]
    public void A_pause_holds_boss2_hidden_for_as_long_as_it_lasts()
    {
        using var b = AbilityBattle.Create(BossRoad);
        var boss = b.Spawn(TypPotwora.boss2);
        b.RunUntil(() => boss.returnIsInvisible(), 4f);
        // Uses up half of the eight hidden seconds. The ten-second pause must use none, so about
        // four remain afterwards.
        b.RunSeconds(4f);
        b.Pause(true);
        b.RunSeconds(10f);
        Assert.True(boss.returnIsInvisible());
        b.Pause(false);
        var rest = b.RunUntil(() => !boss.returnIsInvisible(), 6f) * BattleHarness.Dt;
        Assert.InRange(rest, 3.9f, 4.1f);
    }
}
