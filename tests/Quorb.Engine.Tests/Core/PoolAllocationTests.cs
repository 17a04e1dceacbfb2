using System.Numerics;
using Quorb.Engine.Headless;

namespace Quorb.Engine.Tests.Core;

/// <summary>
/// Pooled effects coming and going on frames that make nothing: putting away and taking back more of them at once
/// than ever before must find room already made (the pool's stack, the update lists they rejoin at the end of, the
/// render registry they come back to), because the frames that made them were the ones to pay.
/// </summary>
public class PoolAllocationTests
{
    private sealed class Tick : Component, IUpdate
    {
        public int Steps;
        public void Update(Frame frame) => Steps++;
    }

    [Fact]
    public void Putting_away_and_taking_back_a_crowd_larger_than_ever_allocates_nothing()
    {
        var host = new HeadlessHost(new SceneRegistry(), assetsRoot: Path.GetTempPath());
        var world = host.World;
        var pools = world.GetSystem<ObjectPools>();
        var splash = new Template("Splash", root =>
        {
            root.AddComponent(new SpriteRenderer());
            root.AddComponent(new Tick());
        });
        List<GameObject> take(int n)
        {
            var taken = new List<GameObject>(n);
            for (var i = 0; i < n; i++) taken.Add(pools.Take(splash, new Vector3(i, 0f, 0f)));
            return taken;
        }
        // Every path once, with a few.
        var few = take(3);
        host.Run(2);
        foreach (var go in few) pools.Release(go);
        host.Run(1);
        few = take(3);
        host.Run(1);
        foreach (var go in few) pools.Release(go);
        host.Run(1);

        var crowd = take(300);
        host.Run(2);
        var taken = new List<GameObject>(300);
        var made = world.ObjectsMade;
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var go in crowd) pools.Release(go);
        host.Run(1);
        for (var i = 0; i < 300; i++) taken.Add(pools.Take(splash, Vector3.Zero));
        host.Run(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(made, world.ObjectsMade);
        Assert.Equal(crowd.OrderBy(g => g.Id), taken.OrderBy(g => g.Id));
        Assert.All(taken, g => Assert.True(g.GetComponent<Tick>()!.Steps >= 3));
        Assert.Equal(0, allocated);
    }
}
