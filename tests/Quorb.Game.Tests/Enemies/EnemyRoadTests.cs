/*
 * Checks how a zombie follows its road: joining it part way, circling a boss loop, walking faster
 * under a rally, and being held at a barricade. The tests build a road or put a FakeBarricade in
 * the world, let the harness run the battle, and judge by the enemy's X position, road index and
 * status. Barricade tests call hold and later fall by hand, so the test decides when the way is
 * free again.
 */
using System.Numerics;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.ZombieTests;

public class EnemyRoadTests
{
    [Fact]
    public void A_zombie_created_part_way_walks_the_rest_of_the_road_then_leaves()
    {
        var setup = new BattleSetup();
        setup.Roads.Clear();
        setup.Roads.Add(Enumerable.Range(0, 5).Select(i => new Vector3(i * 20f, 0, 0)).ToArray());
        using var b = new BattleHarness(setup);
        var road = b.Spawner.returnRoad(0);
        // The points lie at 0, 20, 40, 60 and 80. Starting at 45 with index 3, the zombie has only
        // the points at 60 and 80 left to walk to.
        b.Spawner.createEnemyInLocation(TypPotwora.lv3, new Vector3(45, 5, 0), road, 3);
        // The call above is not used for a result, so the enemy is looked up in the scene, where
        // it is the only one.
        var enemy = b.World.ActiveScene.FindComponent<Enemy>()!;
        Assert.Equal(new[] { road[3], road[4] }, enemy.returnRoad());
        Assert.Equal(1, b.Spawner.returnEnemiesInGame());
        var xs = new List<float>();
        // The position is noted before the check, so the list also holds the place where the
        // zombie was removed.
        b.RunUntil(() => { xs.Add(enemy.Transform.Position.X); return !enemy.IsAlive; }, 10f);
        // Sorting changes nothing, so the zombie never turned back towards a point it had been
        // created beyond.
        Assert.Equal(xs.Order(), xs);
        Assert.InRange(xs[^1], 78f, 80f);
        Assert.Equal(1, b.Spawner.returnKilledZombies());
    }

    [Fact]
    public void A_boss_circles_its_loop_for_ever()
    {
        var setup = new BattleSetup { BossRoad = new[] { new Vector3(-10, 0, 0), new Vector3(10, 0, 0), new Vector3(10, 10, 0) } };
        using var b = new BattleHarness(setup);
        var boss = b.Spawn(TypPotwora.boss3);
        var indices = new HashSet<int>();
        var laps = 0;
        var last = 0;
        b.RunUntil(() =>
        {
            var i = boss.returnActualIndex();
            // The index only falls when the boss passes from the last point back to the first, so
            // each fall is one lap.
            if (i < last) laps++;
            last = i;
            indices.Add(i);
            return laps >= 3;
        }, 120f);
        Assert.Equal(new HashSet<int> { 0, 1, 2 }, indices);
        // Three laps without being removed or counted show that the end of the loop is not treated
        // as the end of a road.
        Assert.True(boss.IsAlive);
        Assert.Equal(0, b.Spawner.returnKilledZombies());
    }

    [Fact]
    public void A_rally_speeds_up_the_walk_and_its_frames_and_the_end_undoes_both()
    {
        using var b = new BattleHarness();
        var enemy = b.Spawn(TypPotwora.lv1);
        enemy.setNewSpeed(true);
        Assert.Equal((4.5f, 0.18f), (enemy.singleEnemy.returnSpeed(), enemy.animatorZombie.returnOneFrameTime()), new ToleranceComparer());
        // Rallies add up: this is the second one in force, so it takes two calls with false to
        // come back to 3.5 and 0.2.
        enemy.setNewSpeed(true);
        enemy.setNewSpeed(false);
        enemy.setNewSpeed(false);
        Assert.Equal((3.5f, 0.2f), (enemy.singleEnemy.returnSpeed(), enemy.animatorZombie.returnOneFrameTime()), new ToleranceComparer());
    }

    [Fact]
    public void A_zombie_held_at_a_barricade_strikes_it_between_intervals_and_walks_on_when_it_falls()
    {
        using var b = new BattleHarness(new BattleSetup { WithArt = true });
        var enemy = b.Spawn(TypPotwora.lv2);
        b.Run(10);
        // The 1000 health is far more than these few blows of 5 to 7 can take, so the barricade
        // stands until fall is called.
        var barricade = b.World.CreateObject("Barricade").AddComponent(new FakeBarricade { hp = 1000f });
        barricade.hold(enemy);
        var x = enemy.Transform.Position.X;
        // First blow after the attack frames (4 × 0.1 s), the next ones every 1.4 s without animation.
        b.RunUntil(() => barricade.blows.Count == 1, 2f);
        var next = b.RunUntil(() => barricade.blows.Count == 2, 3f);
        Assert.InRange(next * BattleHarness.Dt, 1.38f, 1.45f);
        Assert.All(barricade.blows, d => Assert.InRange(d, 5f, 7f));
        Assert.Equal(x, enemy.Transform.Position.X);
        barricade.fall();
        // Read without running a frame in between: the fall itself sets the zombie walking.
        Assert.Equal(StatusPotwora.Walking, enemy.returnStatus());
        b.RunSeconds(1f);
        Assert.True(enemy.Transform.Position.X > x + 3f);
    }

    [Theory]
    [InlineData(TypPotwora.lv16)]
    [InlineData(TypPotwora.lv17)]
    [InlineData(TypPotwora.lv20v1)]
    [InlineData(TypPotwora.lv20v3)]
    public void Kinds_that_do_not_hit_barricades_wait_at_one_and_walk_on_when_it_falls(TypPotwora kind)
    {
        using var b = new BattleHarness(new BattleSetup { WithArt = true });
        var enemy = b.Spawn(kind);
        b.Run(10);
        var barricade = b.World.CreateObject("Barricade").AddComponent(new FakeBarricade());
        barricade.hold(enemy);
        var x = enemy.Transform.Position.X;
        // The attack frames play once (lv17's four take 8 s), then it stands.
        b.RunSeconds(11f);
        Assert.Empty(barricade.blows);
        Assert.Equal(x, enemy.Transform.Position.X);
        // The set is looked up from the kind's own table, as the standing picture differs from
        // kind to kind.
        Assert.Equal(ZombieAnimations.returnSprites(kind).standingSprite, TestArt.SetOf(enemy.animatorZombie.spriteRenderer.Sprite));
        barricade.fall();
        b.RunSeconds(1f);
        // The limit is lower than for the lv2 above, since it has to hold for the slowest kind
        // listed.
        Assert.True(enemy.Transform.Position.X > x + 1.5f);
    }

    [Fact]
    public void A_zombie_that_died_at_a_barricade_is_not_sent_walking()
    {
        using var b = new BattleHarness(new BattleSetup { WithArt = true });
        var enemy = b.Spawn(TypPotwora.lv1);
        b.Run(5);
        var barricade = b.World.CreateObject("Barricade").AddComponent(new FakeBarricade());
        barricade.hold(enemy);
        b.Run(5);
        enemy.damage(1000f);
        // No frame is run between the blow and the fall, so the zombie is still in its death jump;
        // being let go must not overwrite that status.
        barricade.fall();
        Assert.Equal(StatusPotwora.PreDeath, enemy.returnStatus());
    }

    /// <summary>
    /// Compares a speed and a frame time with a small margin, because adding and taking away steps
    /// such as 0.02 in floats need not give back the exact value.
    /// </summary>
    private sealed class ToleranceComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;
        /// <summary>
        /// Values within the margin count as equal and so must share a hash; one constant for all
        /// is the simple way to ensure that.
        /// </summary>
        public int GetHashCode((float, float) v) => 0;
    }
}
