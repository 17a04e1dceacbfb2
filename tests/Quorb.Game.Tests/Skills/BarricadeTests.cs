/*
 * Puts barricades through a live battle: placing them, holding zombies, wearing down and falling.
 * A test builds its own SkillBattle, casts by picking the skill and tapping the field, then steps
 * frames so the world can react before it asserts. Held zombies are read from the barricade's
 * actualAttackers and its wear from returnStatus, while amountBlockade on the spell goes to 1 on
 * placing and back to 0 after the fall.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Skills;

public sealed class BarricadeTests
{
    /// <summary>
    /// Casts in order: pick the skill, let a frame pass, then tap. The point must lie on a road,
    /// because a refused tap leaves no barricade and Assert.Single fails; it also fails if another
    /// barricade already stands.
    /// </summary>
    private static BlockadeSkill Place(SkillBattle b, Vector2 at)
    {
        b.Barricade.useSkill();
        b.Run(1);
        b.TapWorld(at);
        return Assert.Single(b.Barricades());
    }

    [Fact]
    public void A_tap_off_the_roads_is_refused_and_the_aiming_goes_on_until_a_tap_on_a_road()
    {
        using var b = new SkillBattle();
        b.Barricade.useSkill();
        b.Run(1);
        // The origin is 30 units from both roads (y = 30 and y = −30), so the tap is refused
        // without spending the cast: the skill stays aimed and ready, and the count stays 0.
        b.TapWorld(new Vector2(0f, 0f));
        Assert.Empty(b.Barricades());
        Assert.True(b.Barricade.isAimed);
        Assert.True(b.Barricade.isReady);
        Assert.Equal(0, b.Barricade.amountBlockade);

        // The aiming survived, so no second useSkill is needed. A point 4 units off y = 30 still
        // counts as road, and the barricade stays where it was tapped instead of snapping to the
        // line.
        b.TapWorld(new Vector2(20f, 34f));
        var barricade = Assert.Single(b.Barricades());
        Assert.True(Vector2.Distance(new Vector2(20f, 34f), barricade.Transform.Position2D) < 1e-3f);
        Assert.Equal(BlockadeSkill.BarricadeTag, barricade.GameObject.Tag);
        Assert.Equal((80f, 1), (barricade.healthSystem.returnMaxHp(), b.Barricade.amountBlockade));
        Assert.False(b.Barricade.isAimed);
        Assert.Contains("play buildSound", b.Level.Host.Audio.Log);
    }

    [Fact]
    public void Zombies_are_held_at_a_barricade_hitting_it_and_walk_on_when_it_falls()
    {
        // The last utility digit at 1 raises the hit points from 80 to 100.
        using var b = new SkillBattle("000001");
        var barricade = Place(b, new Vector2(-40f, 30f));
        Assert.Equal(100f, barricade.healthSystem.returnMaxHp());
        var first = b.Level.Spawner.createEnemyReturn(TypPotwora.lv2, 0);
        var second = b.Level.Spawner.createEnemyReturn(TypPotwora.lv2, 0);
        b.Level.RunUntil(() => barricade.actualAttackers.Count == 2, 30f);
        Assert.Equal(new[] { first, second }, barricade.actualAttackers);
        var held = new[] { first, second }.Select(z => z.Transform.Position.X).ToArray();
        Assert.All(held, x => Assert.InRange(x, -52f, -40f));
        // The positions must be exactly equal two seconds later while the hit points drop, which
        // shows the zombies hitting the barricade and not creeping forward.
        b.RunSeconds(2f);
        Assert.Equal(held, new[] { first, second }.Select(z => z.Transform.Position.X));
        Assert.True(barricade.healthSystem.returnHP() < 100f);

        b.Level.Run(b.Level.RunUntil(() => !barricade.IsAlive, 120f));
        Assert.Equal(0, b.Barricade.amountBlockade);
        // The fall has to release its attackers: both walk again, and a second later they are past
        // x = −38, beyond where the barricade stood at −40.
        Assert.All(new[] { first, second }, z => Assert.Equal(StatusPotwora.Walking, z.returnStatus()));
        b.RunSeconds(1f);
        Assert.All(new[] { first, second }, z => Assert.True(z.Transform.Position.X > -38f));
    }

    [Fact]
    public void A_barricade_put_down_on_a_zombie_holds_it_at_once()
    {
        using var b = new SkillBattle();
        var zombie = b.StandingZombie(10f);
        // StandingZombie sets the speed to 0, so it is raised here to have the barricade land on a
        // walking zombie.
        zombie.singleEnemy.speed = 3f;
        b.Run(2);
        var barricade = Place(b, new Vector2(10f, 31f));
        b.Run(2);
        Assert.Equal(new[] { zombie }, barricade.actualAttackers);
        Assert.True(zombie.attackBlockade);
    }

    [Theory]
    [InlineData(TypPotwora.lv8)]
    [InlineData(TypPotwora.boss1)]
    public void The_runner_and_the_first_boss_pass_through(TypPotwora kind)
    {
        using var b = new SkillBattle();
        var barricade = Place(b, new Vector2(-60f, 30f));
        var zombie = b.Level.Spawner.createEnemyReturn(kind, 0);
        zombie.Transform.Position = new Vector3(-63f, 30f, 0f);
        // The ordinary lv1 zombie at the same spot, 3 units before the barricade, is the control:
        // it gets held, so the other kind is passing through and not merely out of reach.
        var control = b.Level.Spawner.createEnemyReturn(TypPotwora.lv1, 0);
        control.Transform.Position = new Vector3(-63f, 30f, 0f);
        b.Run(3);
        Assert.Equal(new[] { control }, barricade.actualAttackers);
        Assert.False(zombie.attackBlockade);
        Assert.NotEqual(StatusPotwora.Attack, zombie.returnStatus());
    }

    [Fact]
    public void Blows_of_ten_wear_an_80_point_barricade_down_to_damaged_after_three_badly_after_six_and_it_falls_on_the_eighth()
    {
        using var b = new SkillBattle();
        var barricade = Place(b, new Vector2(0f, 30f));
        // With 80 points, 60 left is still nice, 50 is good, 30 stays good, 20 is bad and 0 is
        // destroy.
        var seen = new List<blockadeStatus>();
        for (var i = 0; i < 8; i++)
        {
            barricade.damage(10f);
            seen.Add(barricade.returnStatus());
        }
        var g = blockadeStatus.good;
        Assert.Equal(new[] { blockadeStatus.nice, blockadeStatus.nice, g, g, g, blockadeStatus.bad, blockadeStatus.bad, blockadeStatus.destroy }, seen);
        b.Run(1);
        Assert.Empty(b.Barricades());
        Assert.Equal(0, b.Barricade.amountBlockade);
    }

    [Fact]
    public void One_blow_from_whole_to_nothing_only_damages_it_and_two_more_make_it_fall()
    {
        using var b = new SkillBattle();
        var barricade = Place(b, new Vector2(0f, 30f));
        // The status moves one stage per blow, however large the blow: 500 against 80 points gives
        // only good, the next blow bad, and the third brings it down.
        barricade.damage(500f);
        Assert.Equal(blockadeStatus.good, barricade.returnStatus());
        barricade.damage(1f);
        Assert.Equal(blockadeStatus.bad, barricade.returnStatus());
        barricade.damage(1f);
        b.Run(1);
        Assert.False(barricade.IsAlive);
    }

    [Fact]
    public void While_its_barricade_stands_the_button_cannot_be_used_even_when_recharged()
    {
        using var b = new SkillBattle();
        var barricade = Place(b, new Vector2(0f, 30f));
        // 51 seconds outlast the 50 second recharge, so only the standing barricade can be what
        // blocks the key.
        b.RunSeconds(51f);
        Assert.False(b.Barricade.countdown);
        b.Key(Key.W);
        Assert.False(b.Catcher.GameObject.ActiveSelf);
        barricade.fall();
        b.Run(1);
        b.Key(Key.W);
        Assert.True(b.Barricade.isAimed);
    }

    [Fact]
    public void A_zombie_that_died_at_the_barricade_is_not_sent_walking_when_it_falls()
    {
        using var b = new SkillBattle();
        var barricade = Place(b, new Vector2(-60f, 30f));
        var zombie = b.Level.Spawner.createEnemyReturn(TypPotwora.lv1, 0);
        b.Level.RunUntil(() => barricade.actualAttackers.Count == 1, 20f);
        // The blow far exceeds the zombie's hit points, so it is already dying when fall releases
        // the attackers; its PreDeath status must not be overwritten with Walking.
        zombie.damage(100000f);
        barricade.fall();
        Assert.Equal(StatusPotwora.PreDeath, zombie.returnStatus());
    }
}
