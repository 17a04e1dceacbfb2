/*
 * Covers the squad's rifle upgrade: riflemen hold a set distance to the right of their zombie,
 * shoot with a flash and recoil, and turn back from a zombie that is not in a fight. Both tests
 * start from Riflemen, then step the battle until a status or position is reached.
 */
using Quorb.Engine;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Fighters;

public class RangedFighterTests
{
    /// <summary>
    /// Raises the barracks one level at a time up to Special_3. The battle is handed over
    /// undisposed, so the caller owns it and must dispose it.
    /// </summary>
    private static (SquadBattle b, Quorb.Game.Fighters squad) Riflemen()
    {
        var b = new SquadBattle();
        var (tower, squad) = b.Barracks();
        foreach (var level in new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_3 }) tower.levelUp(level);
        return (b, squad);
    }

    [Fact]
    public void Riflemen_shoot_from_level_with_the_zombie_on_its_right_and_recoil_between_shots()
    {
        var (b, squad) = Riflemen();
        using var _ = b;
        var f = squad.fighterControllers[0];
        var zombie = b.Zombie(-30f, TypPotwora.lv4);
        b.RunUntil(() => f.returnStatus() == StatusFighter.Stay, 20f);
        var z = zombie.Transform.Position;
        Assert.True(zombie.returnStatus() is StatusPotwora.Attack or StatusPotwora.Stay);
        // The firing distance is 3.1 units, so 2.8 to 3.4 passes.
        Assert.InRange(f.Transform.Position.X - z.X, 3.1f - 0.3f, 3.1f + 0.3f);
        Assert.InRange(MathF.Abs(f.Transform.Position.Y - z.Y), 0f, 0.3f);
        Assert.False(f.returnIsRigh());

        var hp = zombie.healthSystem.returnHP();
        b.RunUntil(() => zombie.healthSystem.returnHP() < hp, 5f);
        var flashes = new List<FramesOnce>();
        b.World.ActiveScene.FindComponents(flashes);
        Assert.Contains(flashes, x => x.GameObject.Name == "FighterShotFlash");
        // Facing left at its zombie, the flash is mirrored and the recoil pushes the rifleman right.
        Assert.Contains(flashes, x => x.GameObject.Name == "FighterShotFlash" && x.Transform.LocalScale.X < 0f);
        // Taken on the frame the damage shows. The rifleman must then be pushed more than 1.4
        // units right and still end up back at his firing distance.
        var fired = f.Transform.Position.X;
        b.RunUntil(() => f.Transform.Position.X > fired + 1.4f, 2f);
        b.RunUntil(() => f.returnStatus() == StatusFighter.Stay, 5f);
        Assert.InRange(f.Transform.Position.X - z.X, 3.1f - 0.3f, 3.1f + 0.3f);
    }

    [Fact]
    public void A_rifleman_sent_at_a_zombie_that_is_not_fighting_goes_straight_back()
    {
        var (b, squad) = Riflemen();
        using var _ = b;
        var f = squad.fighterControllers[2];
        // Speed zero keeps the zombie in place while its status stays Walking, which is what makes
        // it a zombie nobody is fighting.
        var zombie = b.Zombie(-30f, TypPotwora.lv1, standStill: true);
        b.Run(1);
        f.setEnemy(zombie);
        f.changeStatus(StatusFighter.WalkToEnemy);
        var statuses = new List<StatusFighter>();
        // Subscribed after the switch to WalkToEnemy, so the first status recorded is the one the
        // rifleman chooses on arrival.
        f.onStatusChange += (_, e) => statuses.Add(e.newStatus);
        b.RunUntil(() => statuses.Count > 0, 30f);
        Assert.Equal(StatusFighter.Comeback, statuses[0]);
        // He did reach firing distance before turning back; the order was not dropped at the
        // start.
        Assert.InRange(f.Transform.Position.X - zombie.Transform.Position.X, 2.7f, 3.5f);
        Assert.Equal(StatusPotwora.Walking, zombie.returnStatus());
    }
}
