/*
 * Runs two allies, a hunter and Carlito, in a simulated battle and checks when their attacks leave
 * and what they do. Each ally is created from a template near a sturdy zombie, and the battle is
 * then stepped by frames or seconds while live projectiles are counted.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

public sealed class AllyTests
{
    [Fact]
    public void A_hunter_with_a_target_always_there_fires_a_shell_every_seven_seconds()
    {
        using var b = new TowerBattle();
        var assets = GameAssetsPersonal.dajInstancja(b.World)!;
        b.World.Instantiate(AllyTemplates.create(b.World, assets, typeCharacter.Hunter, 20f), new Vector3(0f, -30f, 0f));
        // The target has to outlive three shots, since the hunter's rhythm can be measured only
        // while he has something to fire at.
        ArcherTests.sturdy(b.Zombie(new Vector2(10f, -25f)));
        var shots = new List<float>();
        var seen = 0;
        for (var frame = 1; frame <= 21 * 60; frame++)
        {
            b.Run(1);
            var n = b.Count<Arrow>();
            // A rise in the live count marks a shot; when an arrow goes, the count drops and the
            // next rise is seen again.
            if (n > seen) shots.Add(frame * TowerBattle.Dt);
            seen = n;
        }
        Assert.Equal(3, shots.Count);
        Assert.InRange(shots[0], 5.98f, 6.07f);
        Assert.InRange(shots[1] - shots[0], 6.95f, 7.07f);
        Assert.InRange(shots[2] - shots[1], 6.95f, 7.07f);
    }

    [Fact]
    public void Carlito_throws_his_molotov_when_his_throw_ends_and_its_fire_burst_burns_the_target()
    {
        using var b = new TowerBattle();
        var assets = GameAssetsPersonal.dajInstancja(b.World)!;
        b.World.Instantiate(AllyTemplates.create(b.World, assets, typeCharacter.Carlito, 20f), new Vector3(0f, -30f, 0f));
        var zombie = ArcherTests.sturdy(b.Zombie(new Vector2(8f, -30f)));
        var hp = zombie.healthSystem.actualHP;
        b.RunSeconds(5.9f);
        Assert.Equal(0, b.Count<FireworkAttack>());
        b.RunSeconds(0.4f);
        Assert.Equal(1, b.Count<FireworkAttack>());
        b.RunSeconds(2f);
        Assert.InRange(hp - zombie.healthSystem.actualHP, 8f, 13f);
    }
}
