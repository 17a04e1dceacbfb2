/*
 * Guards the frame loop against garbage: a crowd of sixty animated zombies walks a winding road,
 * and once everything has warmed up, three windows of 120 drawn frames must allocate zero bytes on
 * this thread.
 */
using System.Numerics;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.ZombieTests;

[Collection(Quorb.Game.Tests.TestSupport.AllocationCollection.Name)]
public class ZombieAllocationTests
{
    [Fact]
    public void Walking_animating_zombies_allocate_nothing_per_frame()
    {
        var setup = new BattleSetup { WithArt = true };
        setup.Roads.Clear();
        // A road with turns, so frames change sets and zombies tilt.
        setup.Roads.Add(new[] { new Vector3(-80, 0, 0), new Vector3(-40, 30, 0), new Vector3(0, -30, 0), new Vector3(40, 30, 0), new Vector3(500, 30, 0) });
        using var b = new BattleHarness(setup);
        var kinds = new[] { TypPotwora.lv1, TypPotwora.lv3, TypPotwora.lv7, TypPotwora.lv12, TypPotwora.lv8 };
        for (var i = 0; i < 60; i++)
        {
            var z = b.Spawn(kinds[i % kinds.Length]);
            // Spreads the crowd up to 88.5 units back (59 × 1.5) and over five lanes, from 0 to
            // 2.8 units up, so the zombies do not move as one stack.
            z.Transform.Position += new Vector3(-i * 1.5f, (i % 5) * 0.7f, 0);
        }
        b.RunSeconds(3f);
        // Warm up: lists and the contact table grow to their working size while the crowd spreads out.
        b.Host.Run(180, BattleHarness.Dt, draw: true);

        var allocated = new List<long>();
        for (var w = 0; w < 3; w++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            b.Host.Run(120, BattleHarness.Dt, draw: true);
            // The difference is taken before Add runs, so growth of this list falls outside every
            // window.
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // With all sixty still in play, the zero was measured on the full crowd.
        Assert.Equal(60, b.Spawner.returnEnemiesInGame());
        Assert.All(allocated, a => Assert.Equal(0, a));
    }
}
