/*
 * Checks the rally of an lv13: after ten seconds it stops for a moment, and zombies close to it
 * then walk one unit faster for four seconds. The tests place zombies on a battle, run it until a
 * status or a speed shows that a rally has begun, and read the speeds again as it ends. Zombies
 * placed with standStill have a speed of 0, so any speed they show later is the rally's bonus
 * alone.
 */
using System.Numerics;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Enemies.Abilities;

public class RallyTests
{
    [Fact]
    public void After_ten_seconds_of_walking_zombies_in_the_ring_walk_one_unit_faster_for_four_seconds()
    {
        using var b = AbilityBattle.Create();
        var rally = b.Place(TypPotwora.lv13, -50f);
        var near = new[] { b.Place(TypPotwora.lv1, -52f, 2f), b.Place(TypPotwora.lv6, -47f, -2f) };
        var far = b.Place(TypPotwora.lv1, 40f, standStill: true);
        foreach (var e in near) e.singleEnemy.speed = rally.singleEnemy.speed; // they keep to the rally's side
        var walk = rally.singleEnemy.speed;

        // RunUntil gives the number of frames it ran; times Dt that is seconds.
        var stopped = b.RunUntil(() => rally.returnStatus() == StatusPotwora.Attack, 11f) * BattleHarness.Dt;
        Assert.InRange(stopped, 9.95f, 10.05f);
        b.RunUntil(() => rally.returnStatus() == StatusPotwora.Walking, 3f);

        Assert.All(near, e => Assert.Equal(walk + 1f, e.singleEnemy.speed, 3));
        Assert.Equal(0f, far.singleEnemy.speed);
        Assert.Equal(walk, rally.singleEnemy.speed, 3);
        // 3.9 s and then 0.2 s more stop on either side of the four-second end.
        b.RunSeconds(3.9f);
        Assert.All(near, e => Assert.Equal(walk + 1f, e.singleEnemy.speed, 3));
        b.RunSeconds(0.2f);
        Assert.All(near, e => Assert.Equal(walk, e.singleEnemy.speed, 3));
    }

    [Fact]
    public void Two_overlapping_rings_speed_a_zombie_twice_and_one_that_dies_meanwhile_is_left_alone()
    {
        using var b = AbilityBattle.Create();
        var first = b.Place(TypPotwora.lv13, -50f, standStill: true);
        var second = b.Place(TypPotwora.lv13, -46f, standStill: true);
        var both = b.Place(TypPotwora.lv1, -48f, standStill: true);
        var dies = b.Place(TypPotwora.lv1, -49f, 1f, standStill: true);
        var frames = both.animatorZombie.returnOneFrameTime();

        // Each ring adds 1, so only a speed of 2 passes 1.5: the wait ends once both rallies are
        // in force.
        b.RunUntil(() => both.singleEnemy.speed > 1.5f, 12f);
        b.Run(2);
        Assert.Equal(2f, both.singleEnemy.speed, 3);
        Assert.Equal(StatusPotwora.Walking, second.returnStatus());
        // A rally takes 0.02 s off the walk frame, so two take 0.04 s.
        Assert.Equal(frames - 0.04f, both.animatorZombie.returnOneFrameTime(), 3);
        dies.damage(10000f);
        b.RunSeconds(4.2f);
        Assert.Equal(0f, both.singleEnemy.speed, 3);
        Assert.True(dies.returnIsDeath());
    }

    [Fact]
    public void A_rally_whose_zombie_goes_ends_at_once_and_its_countdown_runs_through_a_pause()
    {
        using var b = AbilityBattle.Create();
        var rally = b.Place(TypPotwora.lv13, -50f, standStill: true);
        var other = b.Place(TypPotwora.lv1, -48f, standStill: true);
        b.RunUntil(() => other.singleEnemy.speed > 0f, 12f);

        b.Pause(true);
        // These paused frames use up the four seconds, so the bonus is gone one frame after the
        // pause.
        b.RunSeconds(4.1f);
        b.Pause(false);
        b.Run(1);
        Assert.Equal(0f, other.singleEnemy.speed, 3);

        b.RunUntil(() => other.singleEnemy.speed > 0f, 12f);
        // The rally has only just begun, so a bonus gone within two frames was ended by the
        // removal, not by the countdown.
        rally.DeleteEnemy();
        b.Run(2);
        Assert.Equal(0f, other.singleEnemy.speed, 3);
    }
}
