namespace Quorb.Engine.Tests.Core;

public class WorldSlotsTests
{
    private sealed class Manager : Component { }

    [Fact]
    public void A_slot_is_the_worlds_own_and_forgets_a_destroyed_component()
    {
        var a = new CoreFixture();
        var b = new CoreFixture();
        var first = a.World.CreateObject("first").AddComponent<Manager>();
        a.World.Slots.Set(first);
        Assert.Same(first, a.World.Slots.Get<Manager>());
        Assert.Null(b.World.Slots.Get<Manager>());

        first.GameObject.Destroy();
        a.Step();
        Assert.Null(a.World.Slots.Get<Manager>());
    }

    [Fact]
    public void Clearing_empties_the_slot_only_for_the_object_it_holds()
    {
        var f = new CoreFixture();
        var old = f.World.CreateObject("old").AddComponent<Manager>();
        var fresh = f.World.CreateObject("fresh").AddComponent<Manager>();
        f.World.Slots.Set(old);
        f.World.Slots.Set(fresh);
        f.World.Slots.Clear(old);
        Assert.Same(fresh, f.World.Slots.Get<Manager>());
        f.World.Slots.Clear(fresh);
        Assert.Null(f.World.Slots.Get<Manager>());
        var made = f.World.Slots.GetOrAdd(() => new List<int>());
        Assert.Same(made, f.World.Slots.GetOrAdd(() => new List<int>()));
    }
}
