using System.Numerics;

namespace Quorb.Engine.Tests.Core;

public class ObjectPoolsTests
{
    private readonly CoreFixture _f = new();

    private Template Splash(string label) => new("Splash", root => _f.Add(root, label));

    [Fact]
    public void A_released_object_is_handed_out_again_woken_where_asked_instead_of_a_new_one()
    {
        var pools = _f.World.GetSystem<ObjectPools>();
        var splash = Splash("S");
        var first = pools.Take(splash, new Vector3(1, 2, 0));
        _f.Step();
        _f.Take();

        pools.Release(first);
        Assert.False(first.ActiveSelf);
        Assert.Equal(new[] { "S:OnDisable" }, _f.Take());

        var again = pools.Take(splash, new Vector3(5, 6, 0));
        Assert.Same(first, again);
        Assert.True(again.ActiveSelf);
        Assert.Equal(new Vector3(5, 6, 0), again.Transform.Position);
        Assert.Equal(new[] { "S:OnEnable" }, _f.Take());

        // Out twice at once: the second is a new one.
        var second = pools.Take(splash, Vector3.Zero);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void Releasing_twice_puts_it_away_once_and_an_object_made_elsewhere_is_destroyed()
    {
        var pools = _f.World.GetSystem<ObjectPools>();
        var splash = Splash("S");
        var pooled = pools.Take(splash, Vector3.Zero);
        pools.Release(pooled);
        pools.Release(pooled);
        Assert.Same(pooled, pools.Take(splash, Vector3.Zero));
        Assert.NotSame(pooled, pools.Take(splash, Vector3.Zero));

        var plain = _f.World.Instantiate(splash, Vector3.Zero);
        pools.Release(plain);
        _f.Step();
        Assert.False(plain.IsAlive);
    }

    [Fact]
    public void Objects_put_away_in_a_closed_scene_are_not_handed_out_in_the_next()
    {
        _f.Scenes.Register("a", (_, _) => { });
        _f.Scenes.Register("b", (_, _) => { });
        _f.World.LoadSceneNow("a");
        var pools = _f.World.GetSystem<ObjectPools>();
        var splash = Splash("S");
        var old = pools.Take(splash, Vector3.Zero);
        pools.Release(old);
        _f.World.LoadSceneNow("b");
        var fresh = pools.Take(splash, Vector3.Zero);
        Assert.NotSame(old, fresh);
        Assert.Same(_f.World.ActiveScene, fresh.Scene);
    }
}
