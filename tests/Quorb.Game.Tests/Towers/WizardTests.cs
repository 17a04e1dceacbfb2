/*
 * Covers the wizard tower: its figures per level, the course of a cast, the flight of an orb, the
 * two orbs the old man holds in store, and the gravedigger with the zombies he raises. Most tests
 * build a Magic tower, climb to the level under test with raise() and reach its ShootWizard
 * through wizard(); the orb tests launch an orb straight from its template with no tower at all.
 * Time advances only through Run and RunSeconds, so the intervals are measured in simulated
 * frames.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

public sealed class WizardTests
{
    internal static ShootWizard wizard(Tower t) => t.GameObject.GetComponentInChildren<ShootWizard>()!;

    /// <summary>
    /// Applies the levels in the order given and hands the same tower back, so the call can be
    /// nested; an empty path leaves it at Lv1.
    /// </summary>
    internal static Tower raise(Tower t, params LevelTower[] path)
    {
        foreach (var l in path) t.levelUp(l);
        return t;
    }

    // Level → interval and damage range the wizard works with.
    [Theory]
    [InlineData(new LevelTower[0], 3.0f, 10, 18)]
    [InlineData(new[] { LevelTower.Lv2 }, 3.0f, 18, 28)]
    [InlineData(new[] { LevelTower.Lv2, LevelTower.Lv3 }, 1.75f, 24, 30)]
    [InlineData(new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1 }, 2.0f, 36, 42)]
    [InlineData(new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_2 }, 5.0f, 28, 32)]
    [InlineData(new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_3 }, 3.0f, 40, 44)]
    // Boosts compound at 12 %: 36–42 → 40–47 → 45–53 → 50–59, the interval kept.
    [InlineData(new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1, LevelTower.Bosted_1 }, 2.0f, 40, 47)]
    [InlineData(new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1, LevelTower.Bosted_1, LevelTower.Bosted_2, LevelTower.Bosted_3 }, 2.0f, 50, 59)]
    public void Each_level_takes_its_interval_and_damage_and_boosts_compound(LevelTower[] path, float interval, int min, int max)
    {
        using var b = new TowerBattle();
        var w = wizard(raise(b.Build(kind: TowerType.Magic), path));
        // The last row shows that a boost multiplies the rounded value: 45 × 1.12 = 50.4 gives 50,
        // whereas 36 × 1.12 × 1.12 × 1.12 = 50.58 would have given 51.
        Assert.Equal((interval, min, max), (w.attackSpeed, w.damageMin, w.damageMax));
    }

    [Fact]
    public void A_level_one_wizard_searches_after_3_s_and_its_orb_leaves_when_the_cast_ends()
    {
        using var b = new TowerBattle();
        var w = wizard(b.Build(kind: TowerType.Magic));
        ArcherTests.sturdy(b.Zombie(new Vector2(6f, 14f)));
        var castAt = -1f;
        var frame = 0;
        // The handler reads the loop's own frame variable, so the time is that of the frame being
        // run. The check for a negative value keeps only the first cast.
        w.onStatusChange += (_, e) => { if (e.newStatus == StatusWizard.Attack && castAt < 0f) castAt = frame * TowerBattle.Dt; };
        var orbAt = -1f;
        // The loop ends with the first orb or after 300 frames; if none comes, orbAt stays at -1
        // and the range check fails.
        for (frame = 1; frame <= 5 * 60 && orbAt < 0f; frame++)
        {
            b.Run(1);
            if (b.Count<MagicHoleAttack>() > 0) orbAt = frame * TowerBattle.Dt;
        }
        // The expected 3.0 is the Lv1 interval; the margins allow for a few frames of rounding.
        Assert.InRange(castAt, 3.0f - 0.02f, 3.0f + 0.05f);
        // Four casting pictures at 0.15 s, then the end of the cast; each wait acts on the first frame past it.
        Assert.InRange(orbAt - castAt, 5 * 0.15f - 0.02f, 5 * (0.15f + TowerBattle.Dt) + 0.01f);
        Assert.Equal(1, b.Played("mageSound"));
    }

    [Fact]
    public void An_orb_homes_in_on_a_walking_zombie_and_hits_through_resistance_not_armour()
    {
        using var b = new TowerBattle();
        var zombie = ArcherTests.sturdy(b.Zombie(new Vector2(20f, 0f), standStill: false));
        // The two values tell the kinds of damage apart: of 20, resistance of 0.25 leaves 15,
        // while armour of 0.9 would leave 2.
        zombie.healthSystem.armor = 0.9f;
        zombie.healthSystem.resist = 0.25f;
        var hp = zombie.healthSystem.actualHP;
        var orb = b.World.Instantiate(MagicTowerTemplate.orbTemplate(b.World, "Orb", "none", tracking: true, scale: 1f), new Vector3(-20f, 20f, 0f))
            .GetComponent<MagicHoleAttack>()!;
        // The orb has its damage and target from here, with no tower behind it.
        orb.Setup(20f, zombie, 20f, null, null);
        var start = zombie.Transform.Position;
        b.RunSeconds(4f);
        Assert.False(orb.IsAlive);
        Assert.Equal(hp - 15f, zombie.healthSystem.actualHP);
        // It met the zombie where it had walked to, not where it stood at the launch.
        Assert.NotEqual(start.X, zombie.Transform.Position.X);
    }

    [Fact]
    public void An_orb_whose_zombie_is_gone_vanishes_without_a_hit()
    {
        using var b = new TowerBattle();
        var zombie = ArcherTests.sturdy(b.Zombie(new Vector2(20f, 0f)));
        var orb = b.World.Instantiate(MagicTowerTemplate.orbTemplate(b.World, "Orb", "none", tracking: false, scale: 1f), new Vector3(-20f, 0f, 0f))
            .GetComponent<MagicHoleAttack>()!;
        orb.Setup(20f, zombie, 20f, null, null);
        // Half a second puts the orb in flight before its target is taken away.
        b.RunSeconds(0.5f);
        b.World.Destroy(zombie.GameObject);
        b.Run(2);
        Assert.False(orb.IsAlive);
    }

    [Fact]
    public void A_target_killed_during_the_cast_gets_no_orb_and_the_next_cast_goes_to_the_zombie_still_there()
    {
        using var b = new TowerBattle();
        var w = wizard(b.Build(kind: TowerType.Magic));
        var near = ArcherTests.sturdy(b.Zombie(new Vector2(2f, 16f)));
        var far = ArcherTests.sturdy(b.Zombie(new Vector2(12f, 6f)));
        var casts = 0;
        w.onStatusChange += (_, e) => { if (e.newStatus == StatusWizard.Attack) casts++; };
        while (casts == 0) b.Run(1);
        Assert.Same(near, w.nearestSearched);
        // One point more than the zombie has left kills it while the cast is still running.
        near.healthSystem.damage(near.healthSystem.actualHP + 1f);
        b.RunSeconds(1f);
        Assert.Equal(0, b.Count<MagicHoleAttack>());
        // The wizard must return to searching by itself, or no second cast would follow.
        Assert.Equal(StatusWizard.Search, w.statusWizard);
        var hp = far.healthSystem.actualHP;
        // Counted from the first cast, 1 + 3.5 seconds have now passed, which leaves room for one
        // more interval of 3 seconds.
        b.RunSeconds(3.5f);
        Assert.Equal(2, casts);
        // The cast and the flight take time, so the damage is looked for only 2 seconds later.
        b.RunSeconds(2f);
        Assert.True(far.healthSystem.actualHP < hp);
    }

    [Fact]
    public void An_old_man_with_nobody_in_range_holds_two_orbs_and_conjures_no_third()
    {
        using var b = new TowerBattle();
        var w = wizard(raise(b.Build(kind: TowerType.Magic), LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1));
        // 20 seconds are ten intervals of 2 seconds, far more than two orbs need, so a third would
        // have shown up.
        b.RunSeconds(20f);
        Assert.Equal(2, b.Count<MagicHoleAttack>());
        Assert.True(w.isFirstHoleSpawned && w.isSecondHoleSpawned);
        Assert.All(new[] { w.spawnedHoleFirst!, w.spawnedHoleSecond! }, o => Assert.True(o.isHeld));
    }

    [Fact]
    public void Held_orbs_go_one_a_second_at_a_zombie_in_range_with_the_damage_rolled_when_made()
    {
        using var b = new TowerBattle();
        var w = wizard(raise(b.Build(kind: TowerType.Magic), LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1));
        b.RunSeconds(12f);
        var second = w.spawnedHoleSecond!;
        var first = w.spawnedHoleFirst!;
        // The damage is noted while the orb is still held, and the final sum shows that it was not
        // rolled again at the release.
        var rolled = second.damageShoot;
        // The level's range is 36–42, yet the roll stops at 41: the upper end is not reached.
        Assert.InRange(rolled, 36f, 41f);
        var zombie = ArcherTests.sturdy(b.Zombie(new Vector2(4f, 12f)));
        var hp = zombie.healthSystem.actualHP;
        // The release search runs every interval − 1 s; the second orb goes first.
        var t = 0f;
        // The search comes round each 2 − 1 = 1 second; the limit of 2 seconds keeps the loop from
        // running on if the orb is never released.
        while (!second.go && t < 2f) { b.Run(1); t += TowerBattle.Dt; }
        Assert.True(second.go);
        Assert.True(first.isHeld);
        var gap = 0f;
        while (!first.go && gap < 2f) { b.Run(1); gap += TowerBattle.Dt; }
        Assert.InRange(gap, 1f - 0.02f, 1f + 0.05f);
        b.RunSeconds(2f);
        // Both orbs must have landed by now, and the loss is exactly the sum of their two rolls.
        Assert.Equal(hp - rolled - first.damageShoot, zombie.healthSystem.actualHP);
    }

    [Fact]
    public void Held_orbs_stay_held_through_a_pause_and_go_with_a_sold_tower()
    {
        using var b = new TowerBattle();
        var tower = raise(b.Build(kind: TowerType.Magic), LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1);
        b.RunSeconds(12f);
        b.Pause(true);
        // The zombie arrives during the pause, in reach of both orbs. Three seconds would be
        // enough to release them if time went on.
        ArcherTests.sturdy(b.Zombie(new Vector2(4f, 12f)));
        b.RunSeconds(3f);
        var w = wizard(tower);
        Assert.True(w.isFirstHoleSpawned && w.isSecondHoleSpawned);
        b.Pause(false);
        Assert.True(b.Towers.sellTower(tower));
        b.Run(2);
        // The orbs belong to the tower, so none may stay behind in the air once it is sold.
        Assert.Equal(0, b.Count<MagicHoleAttack>());
    }

    [Fact]
    public void A_grave_strike_hits_as_magic_and_leaves_a_grave_that_crumbles()
    {
        using var b = new TowerBattle();
        var w = wizard(raise(b.Build(kind: TowerType.Magic), LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_2));
        var zombie = ArcherTests.sturdy(b.Zombie(new Vector2(4f, 12f)));
        // Full armour would stop a physical hit altogether, while resistance of 0.5 halves a magic
        // one.
        zombie.healthSystem.resist = 0.5f;
        zombie.healthSystem.armor = 1f;
        var hp = zombie.healthSystem.actualHP;
        var frames = 0;
        while (b.Count<GravediggerAttack>() == 0 && frames++ < 600) b.Run(1);
        Assert.Equal(1, b.Count<GravediggerAttack>());
        // The gravedigger rolls 28 to 31, the 32 being left out, and half of that is 14 to 15.5.
        Assert.InRange(hp - zombie.healthSystem.actualHP, 14f, 15.5f);
        // The grave strikes its target directly; no orb is sent.
        Assert.Equal(0, b.Count<MagicHoleAttack>());
        b.RunSeconds(GravediggerAttack.FrameTime * GravediggerAttack.FramesWithoutArt + 0.1f);
        Assert.Equal(0, b.Count<GravediggerAttack>());
    }

    [Fact]
    public void A_grave_that_kills_raises_a_zombie_fighter_where_its_victim_fell_and_one_that_does_not_raises_none()
    {
        using var b = new TowerBattle();
        var w = wizard(raise(b.Build(kind: TowerType.Magic), LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_2));
        // The squad sits on a child of the wizard's object, which the next check confirms.
        var squad = w.zombieFighters!;
        Assert.Same(w.GameObject, squad.GameObject.Parent);
        var tough = ArcherTests.sturdy(b.Zombie(new Vector2(4f, 12f)));
        while (b.Count<GravediggerAttack>() == 0) b.Run(1);
        // The first strike has landed and the zombie still stands, so nobody has been raised.
        Assert.Empty(squad.fighterControllers);

        // With 1 point left the next strike is sure to kill; 6 seconds leave room for the 5-second
        // interval.
        tough.healthSystem.actualHP = 1f;
        var fell = tough.Transform.Position;
        b.RunSeconds(6f);
        var raised = Assert.Single(squad.fighterControllers);
        Assert.True(Vector2.Distance(new Vector2(fell.X, fell.Y), new Vector2(raised.Transform.Position.X, raised.Transform.Position.Y)) < 0.01f);
        Assert.Equal(160f, raised.healthSystem.hpMAX);
    }

    [Fact]
    public void With_three_raised_zombies_standing_a_fourth_kill_raises_none()
    {
        using var b = new TowerBattle();
        var w = wizard(raise(b.Build(kind: TowerType.Magic), LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_2));
        var squad = w.zombieFighters!;
        // The three are placed in a row at x = -20, -12 and -4, far below the fight, which fills
        // the squad before the kill.
        for (var i = 0; i < 3; i++) squad.instantiateZombieFighter(new Vector3(-20f + 8f * i, -30f, 0f));
        // Held back, so the kill is the grave's and not theirs.
        squad.go = false;
        b.Run(1);
        var weak = b.Zombie(new Vector2(4f, 12f));
        weak.healthSystem.actualHP = 1f;
        b.RunSeconds(8f);
        // A dead zombie may still be lying there or may already be removed, so either counts as
        // killed.
        Assert.True(weak.returnIsDeath() || !weak.IsAlive);
        // The kill has happened and the squad is still at three, so the limit held, not a missing
        // victim.
        Assert.Equal(3, squad.fighterControllers.Count);
    }
}
