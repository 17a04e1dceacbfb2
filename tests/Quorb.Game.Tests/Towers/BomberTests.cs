/*
 * Covers the bomber tower through its levels: its numbers, the timing of its throws, and the three
 * specials with molotovs, a flamethrower and mines. Most methods build a Boom tower, raise it
 * along a path of levels and fetch its ShootBoomer, then place zombies and step frames until a
 * status, a count or an event shows the stage they want. Sturdy zombies survive the hits, so
 * damage can be read as lost health. Zombies are also moved by setting their position, which
 * controls exactly when they enter a flame or step on a mine.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

public sealed class BomberTests
{
    /// <summary>
    /// The shooter sits on a child object of the tower, not on the tower itself. Raise the tower
    /// first where the level matters, as the callers here do.
    /// </summary>
    internal static ShootBoomer bomber(Tower t) => t.GameObject.GetComponentInChildren<ShootBoomer>()!;

    private static readonly LevelTower[] ToSpecial = { LevelTower.Lv2, LevelTower.Lv3 };

    // Level → interval, damage range and blast radius the bomber works with; boosts compound at 13 %.
    [Theory]
    [InlineData(new LevelTower[0], 3.0f, 10, 16, 8f)]
    [InlineData(new[] { LevelTower.Lv2 }, 3.0f, 14, 20, 8f)]
    [InlineData(new[] { LevelTower.Lv2, LevelTower.Lv3 }, 3.0f, 20, 26, 8f)]
    [InlineData(new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1 }, 3.0f, 24, 28, 6f)]
    [InlineData(new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_2 }, 3.0f, 22, 28, 10f)]
    [InlineData(new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_3 }, 3.0f, 23, 27, 9f)]
    [InlineData(new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_2, LevelTower.Bosted_1 }, 3.0f, 25, 32, 10f)]
    [InlineData(new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_2, LevelTower.Bosted_1, LevelTower.Bosted_2, LevelTower.Bosted_3 }, 3.0f, 32, 41, 10f)]
    public void Each_level_takes_its_interval_damage_and_blast_radius_and_boosts_compound(LevelTower[] path, float interval, int min, int max, float radius)
    {
        using var b = new TowerBattle();
        var s = bomber(WizardTests.raise(b.Build(kind: TowerType.Boom), path));
        // The boosted rows fit rounding to the nearest whole number after each 13 % step: 28
        // becomes 32, then 36, then 41, and 22 becomes 25, 28, 32. Compounding first and rounding
        // once would give 40 instead of 41. The interval and the radius stay as they were before
        // the boosts.
        Assert.Equal((interval, min, max, radius), (s.attackSpeed, s.damageMin, s.damageMax, s.boomRange));
    }

    [Fact]
    public void A_level_one_bomber_searches_at_3_s_aims_until_6_s_and_the_bomb_leaves_0_4_s_into_the_throw()
    {
        using var b = new TowerBattle();
        var s = bomber(b.Build(kind: TowerType.Boom));
        ArcherTests.sturdy(b.Zombie(new Vector2(6f, 8f)));
        var events = new List<(float t, StatusBoomer st)>();
        // Declared outside the loop because the status handler captures it: each event is stamped
        // with the frame being run when it fires.
        var frame = 0;
        s.onStatusChange += (_, e) => events.Add((frame * TowerBattle.Dt, e.newStatus));
        var bombAt = -1f;
        // Ends at the first bomb or after eight seconds. If none appears, bombAt stays at -1 and
        // the range check on the release fails.
        for (frame = 1; frame <= 8 * 60 && bombAt < 0f; frame++)
        {
            b.Run(1);
            if (b.Count<FireworkAttack>() > 0) bombAt = frame * TowerBattle.Dt;
        }
        var aim = events.First(e => e.st == StatusBoomer.Aim).t;
        var attack = events.First(e => e.st == StatusBoomer.Attack).t;
        Assert.InRange(aim, 3.0f - 0.02f, 3.0f + 0.05f);
        Assert.InRange(attack, 6.0f - 0.02f, 6.0f + 0.07f);
        Assert.InRange(bombAt - attack, 0.4f - 0.02f, 0.4f + 5 * TowerBattle.Dt);
        Assert.Equal(1, b.Played("fireworkStartSound"));
    }

    [Fact]
    public void A_target_that_dies_while_the_bomber_aims_gets_no_bomb()
    {
        using var b = new TowerBattle();
        var s = bomber(b.Build(kind: TowerType.Boom));
        var zombie = ArcherTests.sturdy(b.Zombie(new Vector2(6f, 8f)));
        while (s.statusBoomer != StatusBoomer.Aim) b.Run(1);
        // One point more than the health left, dealt after the aim has begun, so the target is
        // lost between the choice and the throw.
        zombie.healthSystem.damage(zombie.healthSystem.actualHP + 1f);
        // Aiming takes about 3 s and the release another 0.4 s, so a bomb that was still coming
        // would have appeared within these four seconds.
        b.RunSeconds(4f);
        Assert.Equal(0, b.Count<FireworkAttack>());
        Assert.Equal(StatusBoomer.Search, s.statusBoomer);
    }

    [Fact]
    public void The_animators_throw_of_seven_pictures_releases_at_0_40_s_and_ends_at_0_64_s()
    {
        using var b = new TowerBattle();
        var s = bomber(b.Build(kind: TowerType.Boom));
        var anim = s.animatorBoomer;
        // The handlers capture t, and -1 means the event has not fired. As t grows after each
        // frame, an event carries the time at which its frame began, at most a millisecond early.
        float released = -1f, ended = -1f, t = 0f;
        anim.animationRespFirework += (_, _) => released = t;
        anim.animationAttackEnd += (_, _) => ended = t;
        // The handler is called directly with an Attack status, so the throw plays without a
        // target and without the waits for searching and aiming.
        anim.ShootBoomer_onStatusChange(null, new statusBoomerArgs { newStatus = StatusBoomer.Attack });
        const float dt = 0.001f;
        while (ended < 0f && t < 2f)
        {
            b.Host.Run(1, dt);
            t += dt;
        }
        Assert.InRange(released, 0.40f - 0.002f, 0.40f + 0.006f);
        Assert.InRange(ended, 0.64f - 0.002f, 0.64f + 0.01f);
    }

    [Fact]
    public void A_balkan_guy_throws_molotovs_that_burst_into_fire_half_a_second_after_landing()
    {
        using var b = new TowerBattle();
        var s = bomber(WizardTests.raise(b.Build(kind: TowerType.Boom), LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_2));
        var zombie = ArcherTests.sturdy(b.Zombie(new Vector2(4f, 6f)));
        var hp = zombie.healthSystem.actualHP;
        while (b.Count<FireworkAttack>() == 0) b.Run(1);
        var bomb = b.World.ActiveScene.FindComponent<FireworkAttack>()!;
        Assert.False(bomb.isNormalBoom);
        // The molotov's wait and its fire burst are set by the bomber at the throw, so they can be
        // read from the bomb while it is still flying.
        Assert.Equal(ShootBoomer.MolotovWait, bomb.timer);
        Assert.Equal(10f, bomb.rangeBoom);
        while (bomb.Transform.Position != bomb.positionAttack) b.Run(1);
        // The clock starts on the frame where the bomb's position equals its target exactly, which
        // relies on the flight ending on that point and not merely near it.
        var landed = 0f;
        while (zombie.healthSystem.actualHP == hp && landed < 3f) { b.Run(1); landed += TowerBattle.Dt; }
        // The wait of 0.5 s and the blast's own delay of 0.23 s make 0.73 s. The wider upper
        // margin leaves room for waits that end on whole frames.
        Assert.InRange(landed, 0.5f + 0.23f - 0.02f, 0.5f + 0.23f + 0.1f);
        Assert.Equal(1, b.Played("MolotovExplodeSound"));
        Assert.Equal(1, b.Played("axeSound"));
    }

    // Where the zombie stands from the flamethrower → the direction of the flame.
    [Theory]
    [InlineData(3f, 0f, BomberDirection.Right)]
    [InlineData(-3f, 4.9f, BomberDirection.Left)]
    [InlineData(-3f, 5.1f, BomberDirection.Up)]
    [InlineData(2f, -5.1f, BomberDirection.Down)]
    [InlineData(0f, 0f, BomberDirection.Left)]
    public void The_flame_goes_to_the_zombies_side_and_up_or_down_only_when_it_is_well_above_or_below(float dx, float dy, int expected)
    {
        // The thrower stands at (10, 10), so the result must come from the difference of the
        // positions. Height takes over somewhere between 4.9 and 5.1 units up, and a zombie on the
        // very same spot counts as left.
        Assert.Equal(expected, ShootBoomer.flameDirection(new Vector3(10f, 10f, 0f), new Vector3(10f + dx, 10f + dy, 0f)));
    }

    // The trapper's launcher by the unit vector to the zombie.
    [Theory]
    [InlineData(0f, 1f, BomberDirection.Up)]
    [InlineData(1f, 0.1f, BomberDirection.Down)]
    [InlineData(1f, 0.5f, BomberDirection.Right)]
    [InlineData(-1f, 0.5f, BomberDirection.Left)]
    [InlineData(-1f, -3f, BomberDirection.Down)]
    public void The_launcher_turns_up_only_for_a_zombie_well_above_and_down_for_anything_near_level_or_lower(float x, float y, int expected)
    {
        // Height decides before side: a y of 0.1 still gives down, while 0.5 gives left or right
        // by the sign of x. The last row is no unit vector, but anything that low points down
        // whatever its length.
        Assert.Equal(expected, ShootBoomer.trapperDirection(new Vector3(x, y, 0f)));
    }

    [Fact]
    public void A_flamethrower_walks_to_a_new_rally_point_then_burns_a_zombie_beside_him_with_plain_damage()
    {
        using var b = new TowerBattle();
        var tower = WizardTests.raise(b.Build(kind: TowerType.Boom), LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1);
        var s = bomber(tower);
        Assert.True(tower.returnWasSpecialOneBoomer());
        Assert.NotNull(tower.returnSecondRangeClass());
        var rally = new Vector3(6f, 4f, 0f);
        tower.towerRange.setNewStartPosition(rally);
        // No frame has run since the rally point was set, so the change to walking happens within
        // that call.
        Assert.Equal(StatusBoomer.Walk, s.statusBoomer);
        var from = s.Transform.Position;
        // Measured in the plane only; a difference in depth adds nothing to the expected walking
        // time.
        var distance = Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(rally.X, rally.Y));
        var walked = 0f;
        while (s.statusBoomer == StatusBoomer.Walk && walked < 20f) { b.Run(1); walked += TowerBattle.Dt; }
        Assert.InRange(walked, distance / ShootBoomer.WalkSpeed - 0.05f, distance / ShootBoomer.WalkSpeed + 0.05f);
        // Exact equality holds because the walk ends on the rally point itself, without a
        // remainder of the last step.
        Assert.Equal(new Vector2(rally.X, rally.Y), new Vector2(s.Transform.Position.X, s.Transform.Position.Y));

        // A zombie to his right, level with him: the flame goes right and burns through armour.
        var zombie = ArcherTests.sturdy(b.Zombie(new Vector2(rally.X + 5f, rally.Y - 1.8f)));
        // If either value were applied, a hit of 24 would shrink to about 2.4. A loss between 24
        // and 27 shows that the flame ignores both.
        zombie.healthSystem.armor = 0.9f;
        zombie.healthSystem.resist = 0.9f;
        var hp = zombie.healthSystem.actualHP;
        var rotations = new List<int>();
        // Added after the walk, so it gathers the direction of each attack from here on.
        s.onStatusChange += (_, e) => { if (e.newStatus == StatusBoomer.Attack) rotations.Add(e.rotation); };
        b.RunSeconds(5f);
        Assert.Equal(BomberDirection.Right, rotations.First());
        Assert.InRange(hp - zombie.healthSystem.actualHP, 24f, 27f);
        Assert.Equal(1, b.Played("flameThrowerSound"));
    }

    [Fact]
    public void A_zombie_walking_through_the_flame_twice_takes_two_rolls_and_one_gone_takes_none()
    {
        using var b = new TowerBattle();
        var flame = b.World.Instantiate(new Template("FlameHolder", _ => { }), Vector3.Zero);
        var tower = WizardTests.raise(b.Build(kind: TowerType.Boom), LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1);
        var fire = bomber(tower).fireWallSystem!;
        // One empty object at the origin serves as all four flame points, so the flame's place
        // does not depend on where the tower stands.
        var points = new List<Transform> { flame.Transform, flame.Transform, flame.Transform, flame.Transform };
        // Equal minimum and maximum make each roll exactly 10, so the lost health tells how many
        // rolls were taken.
        fire.Setup(null, points, null, 0.2f, 10, 10);
        var twice = ArcherTests.sturdy(b.Zombie(new Vector2(-30f, 30f)));
        var gone = ArcherTests.sturdy(b.Zombie(new Vector2(-30f, -30f)));
        var hp = twice.healthSystem.actualHP;
        fire.instantiateAttack(BomberDirection.Right);
        // Each pass is two frames inside and two outside. Staying for the second frame costs
        // nothing more, but coming back does: two entries make 20 damage.
        for (var i = 0; i < 2; i++)
        {
            twice.Transform.Position = new Vector3(4f, -1.8f, 0f);
            b.Run(2);
            twice.Transform.Position = new Vector3(-30f, 30f, 0f);
            b.Run(2);
        }
        gone.Transform.Position = new Vector3(5f, -1.8f, 0f);
        b.Run(2);
        // Destroyed after the flame has touched it and before the burst ends. The burst has to
        // cope with a zombie that no longer exists and still report that it is done.
        b.World.Destroy(gone.GameObject);
        var done = false;
        // Subscribing this late works because just ten frames have passed since the attack began
        // and the burst is still running.
        fire.attackDone += (_, _) => done = true;
        b.RunSeconds(1.5f);
        Assert.True(done);
        Assert.Equal(hp - 20f, twice.healthSystem.actualHP);
        // The box that catches zombies is switched off after the burst, so walking there later
        // does not hurt.
        Assert.False(fire.boxColidier.Enabled);
    }

    [Fact]
    public void A_mine_arms_where_the_zombie_stood_and_blows_under_the_first_zombie_to_step_on_it()
    {
        using var b = new TowerBattle();
        var tower = WizardTests.raise(b.Build(kind: TowerType.Boom), LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_3);
        var s = bomber(tower);
        var target = ArcherTests.sturdy(b.Zombie(new Vector2(8f, 4f)));
        while (b.Count<Mine>() == 0) b.Run(1);
        var mine = b.World.ActiveScene.FindComponent<Mine>()!;
        Assert.False(mine.isArmed);
        // The zombie walks off before the mine lands: it lies armed and waiting.
        target.Transform.Position = new Vector3(-60f, 60f, 0f);
        b.RunSeconds(2f);
        Assert.True(mine.isArmed);
        Assert.True(mine.IsAlive);
        // An armed mine counts against the trapper's limit until it goes off.
        Assert.Equal(1, s.barrelSystem!.returnMineCount());

        // Half a unit below the mine puts the centre of the walker's area 1.3 above it. That is
        // within the area's radius of 2.2, so the walker is on the mine from the start.
        var walker = ArcherTests.sturdy(b.Zombie(new Vector2(mine.Transform.Position.X, mine.Transform.Position.Y - 0.5f)));
        var hp = walker.healthSystem.actualHP;
        b.RunSeconds(0.6f);
        Assert.False(mine.IsAlive);
        Assert.Equal(0, s.barrelSystem.returnMineCount());
        // The damage range at this level is 23 to 27, and the accepted loss stops at 26: the upper
        // end is not expected to be rolled.
        Assert.InRange(hp - walker.healthSystem.actualHP, 23f, 26f);
    }

    [Fact]
    public void A_trapper_with_three_mines_out_looks_for_no_target_until_one_has_gone_off()
    {
        using var b = new TowerBattle();
        var tower = WizardTests.raise(b.Build(kind: TowerType.Boom), LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_3);
        var s = bomber(tower);
        // The first three are places for mines. The fourth, used together with a height of 60,
        // parks the zombie out of the trapper's reach.
        float[] spots = { -10f, 0f, 10f, 80f };
        var target = ArcherTests.sturdy(b.Zombie(new Vector2(spots[0], 6f)));
        var mines = new List<Mine>();
        // Each mine goes where the zombie stands, and the zombie is moved on before it lands.
        for (var k = 0; k < 3; k++)
        {
            // Counting first lets the loop below wait for one more mine, whatever number is
            // already out.
            var before = b.Count<Mine>();
            while (b.Count<Mine>() == before) b.Run(1);
            target.Transform.Position = new Vector3(spots[k + 1], k == 2 ? 60f : 6f, 0f);
        }
        // A zombie in range the whole time, but off the mines: the trapper does not aim at it.
        ArcherTests.sturdy(b.Zombie(new Vector2(0f, 14f)));
        var aims = 0;
        // Added after the third mine has been thrown, so the three earlier aims are not counted.
        s.onStatusChange += (_, e) => { if (e.newStatus == StatusBoomer.Aim) aims++; };
        // Ten seconds cover three search intervals of 3 s, enough for the trapper to aim if the
        // limit did not hold him.
        b.RunSeconds(10f);
        Assert.Equal(3, b.Count<Mine>());
        Assert.Equal(3, s.barrelSystem!.returnMineCount());
        Assert.Equal(0, aims);
        b.World.ActiveScene.FindComponents(mines);
        var walker = ArcherTests.sturdy(b.Zombie(new Vector2(mines[0].Transform.Position.X, mines[0].Transform.Position.Y - 0.5f)));
        b.RunSeconds(0.2f);
        // Moved far away once the mine has gone off, which leaves the zombie at (0, 14) as the one
        // to aim at.
        walker.Transform.Position = new Vector3(-80f, 60f, 0f);
        // Longer than one search interval, so the freed place is noticed and a new aim begins
        // within it.
        b.RunSeconds(4f);
        Assert.True(aims >= 1);
    }
}
