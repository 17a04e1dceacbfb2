/*
 * Checks that path lookup, component search down a tree and queued destruction allocate nothing on
 * the current thread. A warm-up frame and a warm-up round come first, so that first-use costs stay
 * out of the measured rounds.
 */
namespace Quorb.Engine.Tests.Core;

public class HierarchyLookupTests
{
    private sealed class Marker : Component { }

    [Fact]
    public void Lookups_down_the_tree_and_destroying_a_tree_allocate_nothing()
    {
        var f = new CoreFixture();
        var root = f.World.CreateObject("Tower");
        var barrel = f.World.CreateObject("Barrel", f.World.CreateObject("Base", root));
        barrel.AddComponent<Marker>();
        var found = new List<Marker>(4);
        var doomed = new GameObject[128];
        // The array holds the parents and each gets one Leaf, so every Destroy covers a tree and
        // not a lone object.
        for (var i = 0; i < doomed.Length; i++) f.World.CreateObject("Leaf", doomed[i] = f.World.CreateObject("Shot"));
        // A first frame of as many destroys gives the destroy queue its room.
        for (var i = 64; i < doomed.Length; i++) doomed[i].Destroy();
        f.Step();

        void Round(int i)
        {
            Assert.Same(barrel, root.Find("Base/Barrel"));
            Assert.NotNull(root.GetComponentInChildren<Marker>());
            found.Clear();
            root.GetComponentsInChildren(found);
            doomed[i].Destroy();
        }

        Round(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 1; i < 64; i++) Round(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Single(found);
        Assert.Null(root.Find("Base/Barrel/Nothing"));
        // Find follows a path that starts at direct children, so a grandchild's bare name does not
        // match.
        Assert.Null(root.Find("Barrel"));
    }
}
