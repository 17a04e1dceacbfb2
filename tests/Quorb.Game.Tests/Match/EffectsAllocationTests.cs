/*
 * Checks that a frame full of battle effects allocates no managed memory on its thread. Forty
 * motionless zombies are set up, and one local step damages a zombie, at times launches coins and
 * shakes the camera, then draws. The same 240 steps run twice: the first pass warms everything up,
 * the second is measured.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Match;

[Collection(AllocationCollection.Name)]
public sealed class EffectsAllocationTests
{
    [Fact]
    public void Flashes_clumped_bars_flying_coins_and_the_shake_allocate_nothing_per_frame()
    {
        var b = new ShippedBattle("testLevel");
        var zombies = new List<Enemy>();
        for (var i = 0; i < 40; i++)
        {
            var z = b.Spawner.createEnemyReturn(TypPotwora.lv12, i % 2);
            z.singleEnemy.speed = 0f;
            // Ten columns by four rows, using integer division: zombie 23 lands at x -25.5, y 1.6.
            z.Transform.Position = new Vector3(-30f + (i % 10) * 1.5f, (i / 10) * 0.8f, 0f);
            zombies.Add(z);
        }
        b.Run(2);
        var coins = b.World.Slots.Get<CoinFlights>()!;
        void frame(int i)
        {
            zombies[i % zombies.Count].damage(0.5f, TowerType.Shoot);
            if (i % 10 == 0) coins.fly(zombies[i % zombies.Count].Transform.Position);
            if (i % 30 == 0) CameraShake.kick(b.World, 0.4f);
            b.Host.Run(1, ShippedBattle.Dt, draw: true);
        }
        for (var i = 0; i < 240; i++) frame(i);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 240; i++) frame(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Coins still in the air show that the zero was not measured on idle effects.
        Assert.True(coins.flying > 0);
    }
}
