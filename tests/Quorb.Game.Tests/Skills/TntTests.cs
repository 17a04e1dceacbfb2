/*
 * Follows dynamite from the tap to the blast: fuse, reach, damage, pausing and placement off the
 * roads. Zombies that stand still with 10000 hit points make the damage readable as a plain
 * difference. The timed tests check just before and just after the fuse ends, which lies between
 * 1.9 and 2.4 seconds.
 */
using System.Numerics;

namespace Quorb.Game.Tests.Skills;

public sealed class TntTests
{
    // A zombie's area is a circle of 2.2 × its size (0.85 here) around a point 1.5 above its feet.
    [Theory]
    [InlineData("000000", 60f)]
    [InlineData("000300", 95f)]
    public void A_charge_blows_after_its_fuse_and_hurts_every_zombie_reaching_into_its_radius(string utilities, float damage)
    {
        using var b = new SkillBattle(utilities);
        var near = b.StandingZombie(-3f);
        var edge = b.StandingZombie(6f);
        var far = b.StandingZombie(9f);
        b.Run(1);
        var hp = near.healthSystem.actualHP;
        b.Tnt.useSkill();
        b.Run(1);
        // At y = 31.5 the charge is level with the zombies' centres, so only x counts. Its range
        // of 5 plus their 1.87 reaches 6.87: the zombies at −3 and 6 are hit, the one at 9 is not.
        b.TapWorld(new Vector2(0f, 31.5f));
        var charge = Assert.Single(b.Charges());
        Assert.Equal(new Vector2(0f, 31.5f), charge.Transform.Position2D);

        b.RunSeconds(1.9f);
        Assert.Equal(hp, near.healthSystem.actualHP);
        b.RunSeconds(0.5f);
        Assert.Empty(b.Charges());
        // The zombie at the edge takes the same damage as the near one, so the blast does not
        // weaken with distance.
        Assert.Equal(new[] { damage, damage, 0f }, new[] { near, edge, far }.Select(z => hp - z.healthSystem.actualHP));
        Assert.Contains("TNTEndSound", b.Level.Host.Audio.Log.Where(l => l.StartsWith("play ")).Select(l => l[5..]));
    }

    [Fact]
    public void A_pause_holds_the_fuse_until_the_resume()
    {
        using var b = new SkillBattle();
        var zombie = b.StandingZombie(0f);
        b.Tnt.useSkill();
        b.Run(1);
        b.TapWorld(new Vector2(0f, 31.5f));
        b.RunSeconds(1f);
        b.Level.Match.enablePause();
        b.RunSeconds(5f);
        Assert.Single(b.Charges());
        Assert.Equal(10000f, zombie.healthSystem.actualHP);
        b.Level.Match.disablePause();
        // Only 1 + 0.9 seconds of fuse have burned, although 5 more passed in the pause; another
        // 0.6 sets the charge off.
        b.RunSeconds(0.9f);
        Assert.Single(b.Charges());
        b.RunSeconds(0.6f);
        Assert.True(zombie.healthSystem.actualHP < 10000f);
    }

    [Fact]
    public void A_charge_may_go_off_the_road()
    {
        using var b = new SkillBattle();
        b.Tnt.useSkill();
        b.Run(1);
        // (10, 0) is the kind of spot where a barricade is refused, but dynamite is placed there
        // and its recharge starts.
        b.TapWorld(new Vector2(10f, 0f));
        Assert.Single(b.Charges());
        Assert.True(b.Tnt.countdown);
    }
}
