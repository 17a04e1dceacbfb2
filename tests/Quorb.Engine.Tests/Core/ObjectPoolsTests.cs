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

    [Fact]
    public void One_taken_again_during_an_update_is_stepped_from_the_next_frame_at_the_end_of_the_order_as_a_new_one()
    {
        var pools = _f.World.GetSystem<ObjectPools>();
        var splash = Splash("S");
        var reused = pools.Take(splash, Vector3.Zero);
        _f.Object("Later");
        _f.Step();
        pools.Release(reused);
        // A shooter made after both takes the splash again in its update, and makes a new one beside it.
        _f.Object("Shooter").GetComponent<Recorder>()!.OnUpdate = _ =>
        {
            if (reused.ActiveSelf) return;
            pools.Take(splash, Vector3.Zero);
            _f.World.Instantiate(new Template("New", root => _f.Add(root, "N")), Vector3.Zero);
        };
        var during = _f.Step();
        Assert.Contains("S:OnEnable", during);
        Assert.DoesNotContain("S:Update", during);
        Assert.DoesNotContain("S:LateUpdate", during);

        // In the frame of the take neither steps; from the next one both come after everything made before them.
        var taken = _f.Step().Where(l => l.EndsWith("Update")).ToArray();
        Assert.Equal(new[] { "Later:Update", "Shooter:Update", "S:Update", "N:Update",
            "Later:LateUpdate", "Shooter:LateUpdate", "S:LateUpdate", "N:LateUpdate" }, taken);
    }

    [Fact]
    public void An_object_of_a_template_gone_while_put_away_is_not_alive_nor_found_until_taken_again()
    {
        var pools = _f.World.GetSystem<ObjectPools>();
        var shot = new Template("Shot", root =>
        {
            _f.Add(root, "Shot");
            _f.Object("Trail", root);
        }) { GoneWhilePutAway = true };
        var go = pools.Take(shot, Vector3.Zero);
        var trail = go.Transform.Children[0].GameObject;
        var recorder = go.GetComponent<Recorder>()!;
        _f.Step();

        pools.Release(go);
        var found = new List<Recorder>();
        _f.World.ActiveScene.FindComponents(found);
        Assert.False(go.IsAlive);
        Assert.False(trail.IsAlive);
        Assert.False(recorder.IsAlive);
        Assert.DoesNotContain(recorder, found);
        _f.World.Destroy(go); // a holder of the old reference cannot take it from the pool
        _f.Step();

        Assert.Same(go, pools.Take(shot, Vector3.Zero));
        Assert.True(go.IsAlive && trail.IsAlive && recorder.IsAlive);

        // A plain template's put-away objects stay in the scene, inactive.
        var splash = pools.Take(Splash("S"), Vector3.Zero);
        pools.Release(splash);
        Assert.True(splash.IsAlive);
    }
}
