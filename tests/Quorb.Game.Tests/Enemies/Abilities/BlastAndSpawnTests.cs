/*
 * Tests abilities that act through a death or a new enemy: the lv5's blast, the lv16 that makes an
 * lv6, the lv20v1 that grows from corpses and the lv11's extra death animation. Each test places
 * enemies in a battle harness, steps it by frames or seconds, then reads the hits recorded by body
 * fighters, the spawner's counts or the enemies found in the scene. Counts and gold are read
 * before the event and compared as differences.
 */
using System.Numerics;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Enemies.Abilities;

public class BlastAndSpawnTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_lv5_explodes_at_its_blasts_third_frame_hurting_fighters_within_eight_units(bool killedByAHit)
    {
        using var b = AbilityBattle.Create();
        var lv5 = b.Place(TypPotwora.lv5, -20f, standStill: killedByAHit);
        var near = b.BodyFighter(new Vector3(-16f, 3f, 0f));
        // Measured along x, this fighter starts 12 units from the lv5 and the near one 4, on
        // either side of the eight-unit reach.
        var far = b.BodyFighter(new Vector3(-8f, 0f, 0f));
        b.Run(1);
        // There are two ways to set it off: a killing hit, or meeting a fighter, which makes the
        // lv5 blow up without being hit.
        if (killedByAHit) lv5.damage(10000f, TowerType.Shoot);
        else lv5.Engage(near);

        int blastAt;
        var frames = 0;
        // Holds the first frame on which the lv5 counts as dead, with -1 meaning not yet. The
        // delay is measured from here because an engaged lv5 may take some time before it dies.
        var born = -1;
        // The limit of 600 frames, ten seconds, turns a blast that never comes into a failed
        // assertion and not an endless loop.
        while (near.hits.Count == 0 && frames < 600)
        {
            b.Run(1);
            frames++;
            if (born < 0 && lv5.returnIsDeath()) born = frames;
        }
        blastAt = frames;
        Assert.Single(near.hits);
        Assert.InRange(near.hits[0], 13f, 19f);
        Assert.Empty(far.hits);
        // The blast starts with the death and strikes when its third frame shows (0.1 s a frame).
        Assert.InRange((blastAt - born) * BattleHarness.Dt, 0.28f, 0.36f);
        // Runs on until the lv5 is removed, to show that the rest of the blast's animation does
        // not hurt the fighter again.
        b.RunUntil(() => !lv5.IsAlive, 5f);
        Assert.Single(near.hits);
    }

    [Fact]
    public void A_pause_holds_the_blast_and_a_blast_whose_lv5_goes_goes_with_it()
    {
        using var b = AbilityBattle.Create();
        var lv5 = b.Place(TypPotwora.lv5, -20f, standStill: true);
        var near = b.BodyFighter(new Vector3(-17f, 2f, 0f));
        b.Run(1);
        lv5.damage(10000f);
        // Two frames are enough to start the blast but too few for it to strike, so the pause
        // catches it midway. The two paused seconds would outlast the whole delay if time still
        // counted.
        b.Run(2);
        b.Pause(true);
        b.RunSeconds(2f);
        Assert.Empty(near.hits);
        b.Pause(false);
        b.RunSeconds(0.4f);
        Assert.Single(near.hits);

        var second = b.Place(TypPotwora.lv5, 20f, standStill: true);
        var other = b.BodyFighter(new Vector3(23f, 2f, 0f));
        b.Run(1);
        second.damage(10000f);
        b.Run(2);
        // The blast hangs under the lv5's own object, which is why deleting the enemy removes it.
        // It has to be fetched before the deletion.
        var blast = second.GameObject.GetComponentInChildren<BoomParticleZombie>()!;
        second.DeleteEnemy();
        b.RunSeconds(0.5f);
        Assert.False(blast.IsAlive);
        Assert.Empty(other.hits);
    }

    [Fact]
    public void An_lv5_at_the_gate_explodes_too_and_pays_its_gold_once()
    {
        // The gate is moved to x -30, ten units ahead of the lv5, with the guard about 4.5 units
        // from it and so within the blast's reach.
        var setup = new BattleSetup { WithArt = true, GatePosition = new Vector2(-30f, 0f) };
        using var b = new BattleHarness(setup);
        var gold = b.Money.returnDolars();
        var lv5 = b.Place(TypPotwora.lv5, -40f);
        var guard = b.BodyFighter(new Vector3(-28f, 4f, 0f));
        b.RunUntil(() => guard.hits.Count > 0, 10f);
        // Gold is compared only after the lv5 is gone, so a second payment on its removal would
        // show up.
        b.RunUntil(() => !lv5.IsAlive, 5f);
        Assert.Equal(gold + lv5.returnGold(), b.Money.returnDolars());
    }

    [Fact]
    public void An_lv16_walking_eleven_seconds_puts_one_lv6_at_its_spawn_point_heading_for_its_own_next_point()
    {
        using var b = AbilityBattle.Create();
        var lv16 = b.Place(TypPotwora.lv16, -58f);
        b.Run(1);
        var inGame = b.Spawner.returnEnemiesInGame();
        // With the single frame before it, this stops just short of eleven seconds, so an early
        // spawn fails the next assertion.
        b.RunSeconds(10.9f);
        Assert.Equal(inGame, b.Spawner.returnEnemiesInGame());
        b.RunUntil(() => b.Spawner.returnEnemiesInGame() == inGame + 1, 3f);

        var all = new List<Enemy>();
        b.World.ActiveScene.FindComponents(all);
        var lv6 = Assert.Single(all, e => e.returnType() == TypPotwora.lv6);
        // RunUntil stops on the frame where the count rises, before the lv6 has walked away from
        // the spawn point.
        Assert.Equal(lv16.pointShoot!.Position, lv6.Transform.Position);
        // Compares the points themselves, not the indexes, so what counts is where the two are
        // heading.
        Assert.Equal(lv16.returnRoad()[lv16.returnActualIndex()], lv6.returnRoad()[lv6.returnActualIndex()]);
        // Level with its maker, it is drawn in front of it.
        lv16.animatorZombie.setColor(new Quorb.Engine.Color(1f, 0f, 0f, 1f));
        lv6.animatorZombie.setColor(new Quorb.Engine.Color(0f, 1f, 0f, 1f));
        var drawn = new TintOrderRenderer().DrawOrderOf(b.World, new Quorb.Engine.Color(1f, 0f, 0f, 1f), new Quorb.Engine.Color(0f, 1f, 0f, 1f));
        // A higher place in the order is drawn later and so on top. The first part of the
        // condition makes sure that the lv16 was found at all.
        Assert.True(drawn[0] >= 0 && drawn[0] < drawn[1], $"drawn at {drawn[0]} and {drawn[1]}");
        b.Run(2);
        Assert.Equal(StatusPotwora.Walking, lv16.returnStatus());
    }

    [Fact]
    public void Two_corpses_in_an_lv20v1s_reach_turn_it_into_an_lv20v2_on_the_same_spot()
    {
        using var b = AbilityBattle.Create();
        var lv20 = b.Place(TypPotwora.lv20v1, -30f, standStill: true);
        var meals = new[] { b.Place(TypPotwora.lv1, -32f, 2f, standStill: true), b.Place(TypPotwora.lv1, -28f, -2f, standStill: true) };
        b.Run(2);
        var (killed, inGame) = (b.Spawner.returnKilledZombies(), b.Spawner.returnEnemiesInGame());
        var at = lv20.Transform.Position;
        foreach (var m in meals) m.damage(1000f);
        b.RunUntil(() => !lv20.IsAlive, 5f);

        var all = new List<Enemy>();
        b.World.ActiveScene.FindComponents(all);
        var grown = Assert.Single(all, e => e.IsAlive && e.returnType() == TypPotwora.lv20v2);
        Assert.Equal(at, grown.Transform.Position);
        // The two meals and the lv20v1 itself all count as killed, which makes three.
        Assert.Equal(killed + 3, b.Spawner.returnKilledZombies());
        // Three enemies leave and the lv20v2 arrives, so the count falls by two: here from 3 to 1.
        Assert.Equal(inGame - 2, b.Spawner.returnEnemiesInGame());
        Assert.All(meals, m => Assert.False(m.IsAlive));
    }

    [Fact]
    public void A_dying_lv20_eats_nothing()
    {
        using var b = AbilityBattle.Create();
        var lv20 = b.Place(TypPotwora.lv20v1, -30f, standStill: true);
        var meal = b.Place(TypPotwora.lv1, -32f, 2f, standStill: true);
        b.Run(2);
        // The lv20v1 has to be hit first, so that it is already dying when the corpse appears
        // beside it.
        lv20.damage(100000f);
        meal.damage(1000f);
        b.RunUntil(() => !lv20.IsAlive, 5f);
        var all = new List<Enemy>();
        b.World.ActiveScene.FindComponents(all);
        Assert.DoesNotContain(all, e => e.IsAlive && e.returnType() == TypPotwora.lv20v2);
    }

    [Fact]
    public void An_lv11s_death_plays_its_extra_animation()
    {
        using var b = AbilityBattle.Create();
        var lv11 = b.Place(TypPotwora.lv11, -30f, standStill: true);
        b.Run(1);
        var extra = lv11.animatorZombie.extendedAnimator!;
        Assert.True(extra.IsInState("idle"));
        lv11.damage(10000f);
        b.Run(2);
        Assert.True(extra.IsInState("death"));
    }
}
