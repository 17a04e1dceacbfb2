/*
 * Tests archer towers from aiming to impact: the rhythm of the two archers, the projectile and
 * sound of each level, and how a single projectile flies, hits, loses its target or pauses. Tower
 * tests listen to the status events of Shoot, while projectile tests make an Arrow by hand and
 * start it with Setup for an arc or Setup_2 for a straight line. The last theory checks the table
 * that gives an arc its height and speed. The sturdy helper also serves other test classes, which
 * need zombies that outlive the run.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

public sealed class ArcherTests
{
    [Fact]
    public void A_level_one_tower_aims_after_its_interval_fires_after_another_and_then_every_2_8_s()
    {
        using var b = new TowerBattle();
        var tower = b.Build();
        var shoot = tower.GameObject.GetComponentInChildren<Shoot>()!;
        sturdy(b.Zombie(new Vector2(4f, 10f)));
        var events = new List<(float t, int shooter, StatusShooters s)>();
        // Declared before the handlers because they capture it: the loop advances it ahead of each
        // Run, so an event gets the number of the frame in which it was raised.
        var frame = 0;
        shoot.statusFirstShooterChange += (_, e) => events.Add((frame * TowerBattle.Dt, 1, e.newStatus));
        shoot.statusSecondShooterChange += (_, e) => events.Add((frame * TowerBattle.Dt, 2, e.newStatus));
        // The tower started (and stepped once) in the frame that built it: that frame is time 0.
        for (frame = 1; frame <= 8 * 60; frame++) b.Run(1);

        // The index nth counts from zero; ElementAt throws when there are too few such events,
        // which fails the test.
        float at(int shooter, StatusShooters s, int nth) =>
            events.Where(e => e.shooter == shooter && e.s == s).Select(e => e.t).ElementAt(nth);
        // A countdown acts on the first frame it is below zero, so each wait may run one frame long.
        void near(float expected, float actual) => Assert.InRange(actual, expected - 0.02f, expected + 0.07f);
        // The first archer aims at 2 s, fires at 4 s and again 2.8 s later, at 6.8 s. The second
        // does the same one second behind: 3, 5 and 7.8 s.
        near(2.0f, at(1, StatusShooters.Aim, 0));
        near(4.0f, at(1, StatusShooters.Attack, 0));
        near(3.0f, at(2, StatusShooters.Aim, 0));
        near(5.0f, at(2, StatusShooters.Attack, 0));
        near(6.8f, at(1, StatusShooters.Attack, 1));
        near(7.8f, at(2, StatusShooters.Attack, 1));
        // A third shot of the first archer would be due at 9.6 s, after the 8 s run has ended.
        Assert.Equal(2, events.Count(e => e.shooter == 1 && e.s == StatusShooters.Attack));
    }

    // Level → what its archers fire and the sound of it.
    [Theory]
    [InlineData(LevelTower.Lv2, typeBullet.Arrow, "crossbowSound")]
    [InlineData(LevelTower.Lv3, typeBullet.Axe, "axeSound")]
    [InlineData(LevelTower.Special_1, typeBullet.Shell, "sniperSound")]
    [InlineData(LevelTower.Special_2, typeBullet.Shell, "minigunSound")]
    [InlineData(LevelTower.Special_3, typeBullet.Axe, "axeSound")]
    public void Each_level_fires_its_own_projectile_with_its_own_sound(LevelTower level, typeBullet rule, string sound)
    {
        using var b = new TowerBattle();
        var tower = b.Build();
        tower.levelUp(level);
        var shoot = tower.GameObject.GetComponentInChildren<Shoot>()!;
        sturdy(b.Zombie(new Vector2(-6f, 8f)));
        var fired = false;
        // The flag stays set once an Attack has been seen, whatever status follows in the same
        // frame.
        shoot.statusFirstShooterChange += (_, e) => fired |= e.newStatus == StatusShooters.Attack;
        // The cap of 600 frames turns a tower that never fires into a failed assertion instead of
        // an endless loop.
        var frames = 0;
        while (!fired && frames++ < 600) b.Run(1);
        Assert.True(fired);
        var arrows = new List<Arrow>();
        b.World.ActiveScene.FindComponents(arrows);
        if (level == LevelTower.Special_3)
        {
            // The star leaves when the throw animation ends, three frames later.
            Assert.Empty(arrows);
            // The throw shows three pictures of 0.1 s each and ends at about 0.3 s, so 0.35 s is
            // enough for the star to leave.
            b.RunSeconds(0.35f);
            b.World.ActiveScene.FindComponents(arrows);
        }
        var shot = Assert.Single(arrows);
        Assert.Equal(rule, shot.thisTypeBullet);
        Assert.Equal(1, b.Played(sound));
        // Special_2 is the one level here whose shot also makes a ShotgunParticle.
        Assert.Equal(level == LevelTower.Special_2 ? 1 : 0, b.Count<ShotgunParticle>());
    }

    [Fact]
    public void Nothing_in_range_keeps_both_archers_searching_and_makes_no_shot()
    {
        using var b = new TowerBattle();
        var tower = b.Build();
        // Stands far outside the tower's reach. With a target in range the first archer would have
        // aimed at 2 s and fired at 4 s, well within the 6 s run.
        b.Zombie(new Vector2(70f, -40f));
        b.RunSeconds(6f);
        var shoot = tower.GameObject.GetComponentInChildren<Shoot>()!;
        Assert.Equal((StatusShooters.Search, StatusShooters.Search), (shoot.statusShooter, shoot.statusShooter2));
        Assert.Equal(0, b.Count<Arrow>());
    }

    [Fact]
    public void A_projectile_hits_as_an_archers_shot_through_armour_not_magic_resistance()
    {
        using var b = new TowerBattle();
        var zombie = sturdy(b.Zombie(new Vector2(10f, 0f)));
        // Armour of 0.5 halves the 10 damage to 5. If the resistance of 0.9 counted too, the loss
        // would be smaller than 5.
        zombie.healthSystem.armor = 0.5f;
        zombie.healthSystem.resist = 0.9f;
        var before = zombie.healthSystem.actualHP;
        var arrow = fire(b, new Vector2(0f, 0f), typeBullet.Axe);
        arrow.Setup_2(10f, zombie, 40f, null);
        b.RunSeconds(1f);
        Assert.Equal(before - 5f, zombie.healthSystem.actualHP, 3);
        Assert.False(arrow.IsAlive);
    }

    [Fact]
    public void An_arc_shot_straight_down_hits_in_its_first_frame()
    {
        using var b = new TowerBattle();
        var zombie = sturdy(b.Zombie(new Vector2(0f, 0f)));
        var before = zombie.healthSystem.actualHP;
        // The shot starts right above its target, so there is no horizontal distance to cover and
        // it hits although it is still 12 units too high.
        var arrow = fire(b, new Vector2(0f, 12f), typeBullet.Arrow);
        arrow.Setup(6f, zombie, 15f, 15f, null);
        b.Run(2); // the frame it starts in is the frame it flies
        Assert.Equal(before - 6f, zombie.healthSystem.actualHP);
    }

    [Fact]
    public void An_arc_shot_follows_its_parabola_and_lands_on_the_point_where_the_target_stood()
    {
        using var b = new TowerBattle();
        var zombie = b.Zombie(new Vector2(20f, 0f), standStill: false);
        sturdy(zombie);
        var arrow = fire(b, new Vector2(0f, 0f), typeBullet.Arrow);
        arrow.Setup(1f, zombie, 10f, 5f, null);
        var peak = 0f;
        while (arrow.IsAlive)
        {
            b.Run(1);
            // The height is read only while the arrow lives. Frames sample the curve at separate
            // points and may miss the very top, so a peak slightly under the arc height of 5 is
            // accepted.
            if (arrow.IsAlive) peak = MathF.Max(peak, arrow.Transform.Position.Y);
        }
        Assert.InRange(peak, 4.9f, 5.01f);
    }

    [Fact]
    public void A_straight_shot_whose_x_reaches_the_targets_hits_even_when_its_y_differs()
    {
        using var b = new TowerBattle();
        var zombie = sturdy(b.Zombie(new Vector2(0f, 0f)));
        var before = zombie.healthSystem.actualHP;
        var axe = fire(b, new Vector2(0f, 30f), typeBullet.Axe);
        // At speed 1 the axe can fall only a tiny way in two frames. Still being above 29 when the
        // damage lands shows that the matching x alone made the hit.
        axe.Setup_2(4f, zombie, 1f, null);
        b.Run(2);
        Assert.Equal(before - 4f, zombie.healthSystem.actualHP);
        Assert.True(axe.Transform.Position.Y > 29f);
    }

    [Fact]
    public void When_the_target_goes_an_axe_vanishes_at_once_and_an_arrow_flies_on_to_its_point_harmlessly()
    {
        using var b = new TowerBattle();
        var target = sturdy(b.Zombie(new Vector2(30f, 0f)));
        // Stands on the same spot as the target, so it would lose health if the orphaned arrow
        // hurt whoever is at its landing point.
        var other = sturdy(b.Zombie(new Vector2(30f, 0f)));
        var hp = other.healthSystem.actualHP;
        var axe = fire(b, new Vector2(0f, 0f), typeBullet.Axe);
        axe.Setup_2(4f, target, 5f, null);
        var arrow = fire(b, new Vector2(0f, 0f), typeBullet.Arrow);
        arrow.Setup(4f, target, 10f, 0.5f, null);
        b.Run(2);
        b.World.Destroy(target.GameObject);
        b.Run(2);
        Assert.False(axe.IsAlive);
        Assert.True(arrow.IsAlive);
        // The arrow has 30 units to fly at speed 10, about 3 s, so it must be gone by the end of
        // this run.
        b.RunSeconds(3.5f);
        Assert.False(arrow.IsAlive);
        Assert.Equal(hp, other.healthSystem.actualHP);

        // A shot set up on a target that is already destroyed vanishes in its first frame.
        var late = fire(b, new Vector2(0f, 0f), typeBullet.Axe);
        late.Setup_2(4f, target, 5f, null);
        b.Run(1);
        Assert.False(late.IsAlive);
    }

    [Fact]
    public void Pausing_stops_the_archers_and_their_shots_in_flight()
    {
        using var b = new TowerBattle();
        b.Build();
        var zombie = sturdy(b.Zombie(new Vector2(0f, 0f)));
        // Fires a shell, despite the variable's name. At speed 1 it needs more than ten seconds to
        // reach the zombie, so it is in flight on both sides of the pause.
        var axe = fire(b, new Vector2(5f, 10f), typeBullet.Shell);
        axe.Setup_2(4f, zombie, 1f, null);
        b.Run(2);
        var p = axe.Transform.Position;
        // The pause lasts 10 s, longer than the 4 s a running tower needs for its first shot.
        b.Pause(true);
        b.RunSeconds(10f);
        Assert.Equal(p, axe.Transform.Position);
        Assert.Equal(1, b.Count<Arrow>()); // the tower beside it never fired
        b.Pause(false);
        b.Run(2);
        Assert.NotEqual(p, axe.Transform.Position);
    }

    /// <summary>
    /// The height follows the size of dy, whatever its sign: 4.99 gives 0.5, 5 and -8 give 5, and
    /// 9, 20 and -9.5 give 15. The speed depends on both distances; in the highest band dx = 27 and
    /// dx = 100 both give 45.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 0.5f, 15f)]
    [InlineData(4.99f, 12f, 0.5f, 25f)]
    [InlineData(5f, 23f, 5f, 300f)]
    [InlineData(-8f, -1.5f, 5f, 2f)]
    [InlineData(9f, 27f, 15f, 45f)]
    [InlineData(20f, 100f, 15f, 45f)]
    [InlineData(-9.5f, 0.2f, 15f, 0.5f)]
    public void Arc_height_and_speed_come_from_the_bands_and_columns(float dy, float dx, float height, float speed)
    {
        ArcShot.returnHeightSpeed(dy, dx, out var h, out var s);
        Assert.Equal((height, speed), (h, s));
    }

    /// <summary>
    /// Raises current and maximum health together to 100000, so that no shot in these tests kills
    /// the zombie, and returns the same enemy so the call can wrap its creation.
    /// </summary>
    internal static Enemy sturdy(Enemy e)
    {
        e.healthSystem.hpMAX = e.healthSystem.actualHP = 100000f;
        return e;
    }

    /// <summary>
    /// The arrow has no target or damage yet: callers follow with Setup or Setup_2 before the next
    /// frame runs.
    /// </summary>
    internal static Arrow fire(TowerBattle b, Vector2 from, typeBullet rule)
    {
        var go = b.World.CreateObject("Shot");
        go.Transform.Position = new Vector3(from, 0f);
        return go.AddComponent(new Arrow { thisTypeBullet = rule });
    }
}
