/*
 * Pins down when objects awake, start, update and die in a headless world. Tests of hook order
 * attach a Recorder through the fixture, step a frame and compare the shared log with the exact
 * expected sequence. Step returns only the lines of its own frame, so lines written during setup
 * have to be read with Take before it runs. Template tests use a component that copies what it
 * sees in Awake, and scene tests check which objects outlive a load.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Core;

public class LifecycleTests
{
    private readonly CoreFixture _f = new();

    [Fact]
    public void Awake_and_enable_come_at_creation_start_before_the_first_update()
    {
        _f.Object("A");
        Assert.Equal(new[] { "A:Awake", "A:OnEnable" }, _f.Take());
        Assert.Equal(new[] { "A:Start", "A:Update", "A:LateUpdate" }, _f.Step());
        Assert.Equal(new[] { "A:Update", "A:LateUpdate" }, _f.Step());
    }

    private sealed class Configured : Component
    {
        public int Speed;
        /// <summary>
        /// Starts at -1 so that an Awake that never ran differs from one that read a Speed of 0.
        /// </summary>
        public int SpeedSeenInAwake = -1;
        public bool ChildSeenInAwake;
        protected internal override void Awake()
        {
            SpeedSeenInAwake = Speed;
            ChildSeenInAwake = GameObject.Find("Barrel") != null;
        }
    }

    [Fact]
    public void A_template_build_finishes_before_awake_so_fields_are_set()
    {
        // Outside a build, adding a component to an active object runs Awake at once, before the
        // caller can set a field. Inside one it is held back, so Awake sees both the 7 and the
        // child created after the component.
        var template = new Template("Tower", root =>
        {
            var c = root.AddComponent<Configured>();
            c.Speed = 7;
            root.World.CreateObject("Barrel", root);
        });
        var go = _f.World.Instantiate(template, new Vector2(3, 4));
        var comp = go.GetComponent<Configured>()!;
        Assert.Equal(7, comp.SpeedSeenInAwake);
        Assert.True(comp.ChildSeenInAwake);
        Assert.Equal(new Vector3(3, 4, 0), go.Transform.Position);
    }

    [Fact]
    public void Children_and_nested_templates_of_a_build_also_wait_for_the_whole_build()
    {
        // The nested template sets 2 and the outer build then sets 9. Seeing 9 in Awake proves
        // that the inner Instantiate did not release its hooks when it returned, but left them to
        // the outermost build.
        var barrel = new Template("Barrel", root => root.AddComponent<Configured>().Speed = 2);
        var template = new Template("Tower", root =>
        {
            var child = root.World.CreateObject("Base", root);
            var c = child.AddComponent<Configured>();
            c.Speed = 5;
            var nested = root.World.Instantiate(barrel, Vector2.Zero, child);
            nested.GetComponent<Configured>()!.Speed = 9; // the outer build overrides the nested template
        });
        var go = _f.World.Instantiate(template, Vector2.Zero);
        Assert.Equal(5, go.Find("Base")!.GetComponent<Configured>()!.SpeedSeenInAwake);
        Assert.Equal(9, go.Find("Base/Barrel")!.GetComponent<Configured>()!.SpeedSeenInAwake);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_then_disables_before_destroying()
    {
        var a = _f.Object("A");
        var b = _f.Object("B");
        // Spends the Start calls, so that the next log holds only updates and the teardown.
        _f.Step();
        a.GetComponent<Recorder>()!.OnUpdate = _ => b.Destroy();

        var log = _f.Step();
        // B still gets its Update although A destroyed it earlier in the same pass. The teardown
        // falls between the update and late update passes, so B has no LateUpdate.
        Assert.Equal(new[] { "A:Update", "B:Update", "B:OnDisable", "B:OnDestroy", "A:LateUpdate" }, log);
        Assert.False(b.IsAlive);
        Assert.Equal(new[] { "A:Update", "A:LateUpdate" }, _f.Step());
    }

    [Fact]
    public void Children_go_with_their_parent_first()
    {
        var parent = _f.Object("P");
        var child = _f.Object("C", parent);
        var grandchild = _f.Object("G", child);
        _f.Step();

        parent.Destroy();
        // The pending mark reaches descendants at once, while IsAlive stays true until the step
        // carries out the destroy.
        Assert.True(child.IsDestroyPending);
        Assert.True(child.IsAlive);
        var log = _f.Step().Where(l => l.Contains("Destroy") || l.Contains("Disable")).ToArray();
        // Teardown goes depth first, and each object finishes both hooks before its parent begins,
        // so a parent is still there while its children shut down.
        Assert.Equal(new[] { "G:OnDisable", "G:OnDestroy", "C:OnDisable", "C:OnDestroy", "P:OnDisable", "P:OnDestroy" }, log);
        Assert.False(grandchild.IsAlive);
        Assert.False(child.IsAlive);
        Assert.Null(_f.World.Find("C"));
    }

    [Fact]
    public void Objects_created_during_a_frame_start_on_the_next_one()
    {
        var spawner = _f.Object("S");
        _f.Step();
        spawner.GetComponent<Recorder>()!.OnUpdate = _ =>
        {
            // The callback runs on each later frame too, so this check keeps it to a single N.
            if (_f.World.Find("N") == null) _f.Object("N");
        };

        // N awakes in the middle of S's update but joins neither pass of this frame. On the next
        // one its Start comes ahead of all updates, even that of the older S.
        Assert.Equal(new[] { "S:Update", "N:Awake", "N:OnEnable", "S:LateUpdate" }, _f.Step());
        Assert.Equal(new[] { "N:Start", "S:Update", "N:Update", "S:LateUpdate", "N:LateUpdate" }, _f.Step());
    }

    [Fact]
    public void A_component_on_an_inactive_object_awakes_when_the_object_is_first_activated()
    {
        var go = _f.World.CreateObject("I");
        go.SetActive(false);
        _f.Add(go);
        // With the object inactive, neither adding the component nor stepping a frame calls a
        // hook; Awake stays owed until activation.
        Assert.Empty(_f.Take());
        Assert.Empty(_f.Step());

        go.SetActive(true);
        Assert.Equal(new[] { "I:Awake", "I:OnEnable" }, _f.Take());
        Assert.Equal(new[] { "I:Start", "I:Update", "I:LateUpdate" }, _f.Step());

        go.SetActive(false);
        go.SetActive(true);
        // Awake is not repeated on a second activation, and both hooks run inside SetActive
        // without waiting for a frame.
        Assert.Equal(new[] { "I:OnDisable", "I:OnEnable" }, _f.Take());
    }

    [Fact]
    public void Kept_objects_survive_a_scene_load_while_scene_objects_are_destroyed()
    {
        _f.Scenes.Register("one", (w, s) => _f.Add(w.CreateObject("InOne")));
        _f.Scenes.Register("two", (w, s) => _f.Add(w.CreateObject("InTwo")));
        _f.World.LoadSceneNow("one");
        var keeper = _f.Object("Keeper");
        // Keeper was created while scene "one" was active, just like InOne, so this call is what
        // makes their fates differ.
        _f.World.KeepAcrossLoads(keeper);
        var inOne = _f.World.Find("InOne")!;
        _f.Step();

        _f.World.LoadScene("two");
        // LoadScene only requests the change, which takes effect during the next step;
        // LoadSceneNow has switched scenes by the time it returns.
        Assert.Equal("one", _f.World.ActiveScene.Name);
        var log = _f.Step();
        Assert.Equal("two", _f.World.ActiveScene.Name);
        Assert.Contains("InOne:OnDestroy", log);
        Assert.DoesNotContain("Keeper:OnDestroy", log);
        Assert.False(inOne.IsAlive);
        Assert.True(keeper.IsAlive);
        Assert.Same(keeper, _f.World.Find("Keeper"));
        Assert.NotNull(_f.World.Find("InTwo"));
        Assert.Contains("Keeper:Update", _f.Step());
    }

    [Fact]
    public void A_child_moved_to_the_top_of_the_hierarchy_goes_with_its_scene()
    {
        _f.Scenes.Register("one", (w, s) => _f.Object("Child", _f.Object("Parent")));
        _f.Scenes.Register("two", (w, s) => { });
        _f.World.LoadSceneNow("one");
        var child = _f.World.Find("Child")!;
        child.SetParent(null);
        // Once detached, the child is no longer reached through Parent, so it must be listed as a
        // root for the load to destroy it.
        Assert.Contains(child, _f.World.ActiveScene.RootObjects);

        _f.World.LoadSceneNow("two");
        Assert.False(child.IsAlive);
        Assert.DoesNotContain("Child:Update", _f.Step());
    }

    private sealed class Marker : Component { }

    [Fact]
    public void A_root_moved_under_another_object_is_no_longer_a_root()
    {
        var parent = _f.World.CreateObject("Parent");
        var other = _f.World.CreateObject("Other");
        other.AddComponent<Marker>();
        other.SetParent(parent);

        Assert.DoesNotContain(other, _f.World.ActiveScene.RootObjects);
        var found = new List<Marker>();
        _f.World.ActiveScene.FindComponents(found);
        // If Other stayed in the root list while also being a child, the search could reach its
        // Marker twice.
        Assert.Single(found);
    }
}
