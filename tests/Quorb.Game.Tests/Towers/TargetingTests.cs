/*
 * Checks how towers find targets and how circular areas act on zombies that enter or leave them.
 * Radius lookup and nearest-target search are called directly; the range list, boost areas and
 * damage area are driven by moving zombies and running frames, since entering and leaving show up
 * only after the world has stepped.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

public sealed class TargetingTests
{
    /// <summary>
    /// The lookup matches exact figures and does not interpolate: 1.6 lies between 1.5 and 1.75 but
    /// still gives 0.49.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0.49f)]
    [InlineData(1.5f, 0.74f)]
    [InlineData(1.75f, 0.85f)]
    [InlineData(1.9f, 0.94f)]
    [InlineData(2.0f, 0.98f)]
    [InlineData(1.6f, 0.49f)]
    [InlineData(0f, 0.49f)]
    public void A_range_figure_gives_its_table_radius_and_any_other_gives_049(float figure, float radius) =>
        Assert.Equal(radius, TowerRange.returnRadiusColidier(figure));

    // Statuses of the zombies in entry order, their x positions (all at y 0, searched from the origin) → the chosen index.
    [Theory]
    [InlineData("WWW", "10,-10,5", 2)]
    [InlineData("WW", "10,-10", 0)] // equally near: the one that entered first
    [InlineData("FW", "1,9", 1)]   // walking to a fighter: never chosen
    [InlineData("F", "1", -1)]
    [InlineData("PDS", "1,2,3", 2)] // dying and dead skipped, a standing one is fine
    [InlineData("AW", "4,4", 0)]
    public void The_nearest_eligible_zombie_wins_and_ties_go_to_the_first_entered(string statuses, string xs, int expected)
    {
        using var b = new TowerBattle();
        var list = new List<Enemy?>();
        var x = xs.Split(',').Select(float.Parse).ToArray();
        for (var i = 0; i < statuses.Length; i++)
        {
            var e = b.Zombie(new Vector2(x[i], 0f));
            // Any letter without a case of its own, such as W, means walking.
            e.singleEnemy.setStatus(statuses[i] switch
            {
                'F' => StatusPotwora.WalkToFighter,
                'P' => StatusPotwora.PreDeath,
                'D' => StatusPotwora.Death,
                'S' => StatusPotwora.Stay,
                'A' => StatusPotwora.Attack,
                _ => StatusPotwora.Walking,
            });
            list.Add(e);
        }
        list.Insert(0, null); // an emptied entry is skipped
        var found = TowerTargeting.searchNearest(list, Vector3.Zero);
        // The null put in front shifts each zombie by one. For "WWW" at 10, -10 and 5 the nearest
        // is index 2, found at list[3]; -1 stands for no target.
        Assert.Equal(expected < 0 ? null : list[expected + 1], found);
    }

    [Fact]
    public void The_range_keeps_zombies_in_entry_order_and_forgets_them_when_they_leave_or_are_removed()
    {
        using var b = new TowerBattle();
        var tower = b.Build();
        // The list is fetched once and must itself change as zombies come and go.
        var inRange = tower.towerRange.returnEnemiesInRange();
        // This comes to (10, 10), about 14 from the tower at (0, 20), while the next zombie is
        // about 3.6 away. The further one is listed first, so the order is not by distance.
        var far = b.Zombie(new Vector2(10f, 20f) + new Vector2(0f, -10f));
        var near = b.Zombie(new Vector2(3f, 18f));
        b.Run(2);
        Assert.Equal(new Enemy?[] { far, near }, inRange);

        near.Transform.Position = new Vector3(80f, -40f, 0f);
        b.Run(2);
        Assert.Equal(new Enemy?[] { far }, inRange);
        // Here the zombie is destroyed inside the range, without moving out of it first.
        b.World.Destroy(far.GameObject);
        b.Run(1);
        Assert.Empty(inRange);
    }

    [Fact]
    public void A_boost_area_undoes_damage_taken_inside_it_and_never_boosts_twice()
    {
        using var b = new TowerBattle();
        var area = boostArea(b, new Vector2(0f, 0f), 6f);
        // The circles are centred at x 0 and x 2 with radius 6, so a zombie at x 1 is inside both.
        var second = boostArea(b, new Vector2(2f, 0f), 6f);
        var zombie = b.Zombie(new Vector2(60f, 0f));
        var hp = zombie.healthSystem;
        // Starting at 40% leaves room to tell the cases apart: one boost of half the maximum gives
        // 90%, while two would reach the cap.
        hp.actualHP = hp.hpMAX * 0.4f;
        var entered = hp.actualHP;
        // A frame outside the areas comes first, so the move to x 1 is a real entry.
        b.Run(1);
        zombie.Transform.Position = new Vector3(1f, 0f, 0f);
        b.Run(2);
        Assert.Equal(MathF.Min(hp.hpMAX, entered + hp.hpMAX * 0.5f), hp.actualHP, 3);
        // The two lists together hold the zombie once, so one area has claimed it and the other
        // has left it alone.
        Assert.Single(area.boostedEnemies.Concat(second.boostedEnemies));
        hp.damage(5f);
        zombie.Transform.Position = new Vector3(60f, 0f, 0f);
        b.Run(2);
        // Back to the value at entry: both the boost and the 5 damage taken inside are gone.
        Assert.Equal(entered, hp.actualHP, 3);
        Assert.False(hp.returnIsBoosted());
        Assert.Empty(area.boostedEnemies);
    }

    [Fact]
    public void A_boost_area_that_goes_away_gives_its_zombies_back_their_entry_hit_points_without_killing_them()
    {
        using var b = new TowerBattle();
        var area = boostArea(b, Vector2.Zero, 6f);
        var zombie = b.Zombie(new Vector2(1f, 0f));
        var full = zombie.healthSystem.hpMAX;
        b.Run(2);
        Assert.True(zombie.healthSystem.returnIsBoosted());
        // The zombie stays where it is; the area vanishing has to undo the boost just as walking
        // out does.
        b.World.Destroy(area.GameObject);
        b.Run(2);
        Assert.Equal(full, zombie.healthSystem.actualHP);
        Assert.False(zombie.returnIsDeath());
        Assert.False(zombie.healthSystem.returnIsBoosted());
    }

    [Fact]
    public void A_test_damage_area_takes_20_from_each_zombie_that_enters_it_whatever_its_armour()
    {
        using var b = new TowerBattle();
        var go = b.World.CreateObject("TestDamage");
        go.Layer = 0; // an area of the default layer meets the zombies' bodies
        go.AddComponent(new CircleCollider2D { Radius = 3f });
        go.AddComponent(new TestDamage());
        var zombie = ArcherTests.sturdy(b.Zombie(new Vector2(40f, 0f)));
        // With armour set, any reduction of the hit would show as less than the fixed damage.
        zombie.healthSystem.armor = 0.5f;
        var hp = zombie.healthSystem.actualHP;
        b.Run(1);
        zombie.Transform.Position = Vector3.Zero;
        // Five frames inside still cost one hit, because the damage belongs to entering and not to
        // staying.
        b.Run(5);
        Assert.Equal(hp - TestDamage.Damage, zombie.healthSystem.actualHP);
    }

    /// <summary>
    /// Builds a boost area from a circle collider and a TriggerRangeSystem, and returns the latter
    /// so tests can read its list or destroy its object.
    /// </summary>
    private static TriggerRangeSystem boostArea(TowerBattle b, Vector2 at, float radius)
    {
        var go = b.World.CreateObject("Boost");
        go.Layer = 0; // an area of the default layer meets the zombies' bodies
        go.Transform.Position = new Vector3(at, 0f);
        go.AddComponent(new CircleCollider2D { Radius = radius });
        return go.AddComponent(new TriggerRangeSystem());
    }
}
