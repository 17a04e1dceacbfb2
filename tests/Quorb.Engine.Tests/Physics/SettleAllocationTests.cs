namespace Quorb.Engine.Tests.Physics;

/// <summary>Areas settle on frames that make nothing (thirty passes after they last changed): filing them in the
/// settled grid must find its room already made, even when the grid is fuller than ever.</summary>
public class SettleAllocationTests
{
    [Fact]
    public void Areas_settling_into_a_grid_fuller_than_ever_allocate_nothing()
    {
        var f = new TriggerFixture();
        // Twelve wide areas, apart from each other, of up to 49 cells each: about 500 filed cells in all.
        var areas = new List<CircleCollider2D>();
        for (var i = 0; i < 12; i++) areas.Add(f.Circle("r" + i, i * 100f, 0f, 23f));
        f.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Physics2D.SettleAfter + 5; i++) f.Host.World.Step(1f / 60f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.All(areas, a => Assert.True(a.Settled));
        Assert.Equal(0, allocated);
    }
}
