/*
 * Checks which enter and leave notifications the areas send, in what order, and whether they come
 * at once or in the next pass. Areas come from the fixture and write "self+other" or "self-other"
 * into one log. Step returns what a frame logged, while Take returns what was logged directly by a
 * call between frames. The rule behind most tests is that an enter told to a listener is matched
 * by one leave, unless the listener itself is destroyed.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Physics;

public class TriggerNotificationTests
{
    private readonly TriggerFixture _f = new();

    [Fact]
    public void Moving_in_enters_once_and_moving_out_leaves()
    {
        _f.Circle("A", 0, 0, 1);
        var b = _f.Circle("B", 5, 0, 1);
        Assert.Empty(_f.Step());

        // The radii add up to 2, so a distance of 1.5 touches and the later 2.5 does not.
        TriggerFixture.MoveTo(b, 1.5f, 0);
        Assert.Equal(new[] { "A+B", "B+A" }, _f.Step());
        // A contact that lasts is not told again.
        Assert.Empty(_f.Step());
        Assert.Empty(_f.Step());

        TriggerFixture.MoveTo(b, 2.5f, 0);
        Assert.Equal(new[] { "A-B", "B-A" }, _f.Step());
        Assert.Empty(_f.Step());
    }

    [Fact]
    public void Switching_the_area_off_leaves_at_once_and_on_again_enters_next_pass()
    {
        var a = _f.Circle("A", 0, 0, 1);
        _f.Circle("B", 1, 0, 1);
        _f.Step();

        a.Enabled = false;
        // Read with Take because the leave is sent while Enabled is being set, without waiting for
        // a frame. The step after it must not repeat it.
        Assert.Equal(new[] { "A-B", "B-A" }, _f.Take());
        Assert.Empty(_f.Step());

        // Switching on sends nothing by itself. The next pass finds the overlap and tells it as a
        // new enter.
        a.Enabled = true;
        Assert.Equal(new[] { "A+B", "B+A" }, _f.Step());
    }

    [Fact]
    public void Deactivating_the_object_or_its_parent_leaves()
    {
        var parent = _f.World.CreateObject("P");
        var a = _f.Circle("A", 0, 0, 1);
        a.GameObject.SetParent(parent);
        _f.Circle("B", 1, 0, 1);
        _f.Step();

        a.GameObject.SetActive(false);
        Assert.Equal(new[] { "A-B", "B-A" }, _f.Take());
        a.GameObject.SetActive(true);
        Assert.Equal(new[] { "A+B", "B+A" }, _f.Step());

        // Only the parent is switched off here, yet A leaves just as if it had been switched off
        // itself.
        parent.SetActive(false);
        Assert.Equal(new[] { "A-B", "B-A" }, _f.Take());
        Assert.Empty(_f.Step());
        parent.SetActive(true);
        Assert.Equal(new[] { "A+B", "B+A" }, _f.Step());
    }

    [Fact]
    public void Shrinking_leaves_and_growing_enters()
    {
        var a = _f.Circle("A", 0, 0, 1);
        _f.Circle("B", 3, 0, 1);
        Assert.Empty(_f.Step());

        // The centres are 3 apart: 2.5 + 1 reaches across, while 1.5 + 1 falls short.
        a.Radius = 2.5f;
        Assert.Equal(new[] { "A+B", "B+A" }, _f.Step());
        a.Radius = 1.5f;
        Assert.Equal(new[] { "A-B", "B-A" }, _f.Step());

        // Scale grows the world radius too: the larger of |x| and |y|.
        a.Transform.LocalScale = new Vector3(0.5f, -2f, 1f);
        // The radius 1.5 times the larger factor 2 gives 3, and the minus sign of the scale is
        // dropped.
        Assert.Equal(3f, a.WorldRadius, 5);
        Assert.Equal(new[] { "A+B", "B+A" }, _f.Step());
    }

    [Theory]
    [InlineData("A")]
    [InlineData("B")]
    public void Destroying_either_side_tells_only_the_living_partner(string doomed)
    {
        var a = _f.Circle("A", 0, 0, 1);
        var b = _f.Circle("B", 1, 0, 1);
        _f.Step();
        var living = doomed == "A" ? "B" : "A";

        _f.World.Destroy(doomed == "A" ? a.GameObject : b.GameObject);
        // The destruction runs during the step, so its leave is in that step's log. The destroyed
        // side hears nothing.
        Assert.Equal(new[] { $"{living}-{doomed}" }, _f.Step());
        Assert.Empty(_f.Step());
        Assert.Equal(0, _f.Physics.ContactCount);
    }

    [Fact]
    public void Object_destroyed_by_a_listener_in_the_pass_leaves_when_its_destruction_runs()
    {
        // A projectile that removes itself on the first hit.
        var shot = _f.Circle("Shot", 10, 0, 0.5f);
        shot.GetComponent<TriggerLog>()!.OnEnter = _ => shot.GameObject.Destroy();
        _f.Circle("Zombie", 0, 0, 1);
        _f.Step();

        TriggerFixture.MoveTo(shot, 1, 0);
        // Shot only asks for its destruction in its own enter, so Zombie still hears its enter
        // first. The destruction then runs within the same step and tells Zombie alone.
        Assert.Equal(new[] { "Shot+Zombie", "Zombie+Shot", "Zombie-Shot" }, _f.Step());
        Assert.False(shot.GameObject.IsAlive);
        Assert.Empty(_f.Step());
    }

    [Fact]
    public void A_dying_object_starts_no_contact()
    {
        var a = _f.Circle("A", 5, 0, 1);
        _f.Circle("B", 0, 0, 1);
        _f.Step();
        TriggerFixture.MoveTo(a, 0, 0);
        a.GameObject.Destroy();
        // Already marked for destruction when the pass runs, so the overlap is never told, and
        // there is no leave either.
        Assert.Empty(_f.Step());
    }

    [Fact]
    public void Loading_a_scene_tells_a_kept_object_that_the_scene_areas_left()
    {
        _f.Host.World.Scenes.Register("battle", (w, s) => _f.Circle("Zombie", 0, 0, 1));
        _f.Host.World.Scenes.Register("menu", (w, s) => { });
        _f.World.LoadSceneNow("battle");
        // Made after the battle scene has built Zombie, so Zombie has the lower id and is told
        // first.
        var keeper = _f.Circle("Keeper", 1, 0, 1);
        _f.World.KeepAcrossLoads(keeper.GameObject);
        Assert.Equal(new[] { "Zombie+Keeper", "Keeper+Zombie" }, _f.Step());

        _f.World.LoadScene("menu");
        // LoadScene only asks for the change, which happens during this step. Zombie goes with its
        // scene, and the kept object hears it leave.
        Assert.Equal(new[] { "Keeper-Zombie" }, _f.Step());
        Assert.Empty(_f.Step());
        Assert.Equal(0, _f.Physics.ContactCount);
    }

    [Fact]
    public void Two_areas_on_one_object_never_touch_each_other()
    {
        var a = _f.Circle("A", 0, 0, 1);
        a.GameObject.AddComponent<BoxCollider2D>();
        // Both areas share one object and one listener, so a contact between them would be logged
        // as A+A.
        Assert.Empty(_f.Step());
    }

    [Fact]
    public void Notifications_go_in_id_order_with_leaves_before_enters()
    {
        _f.Circle("A", 0, 0, 1);
        _f.Circle("B", 0.5f, 0, 1);
        var c = _f.Circle("C", 1, 0, 1);
        // Pairs are sorted by the lower id and then by the higher, and within a pair the lower id
        // is told first.
        Assert.Equal(new[] { "A+B", "B+A", "A+C", "C+A", "B+C", "C+B" }, _f.Step());

        // C leaves both while a new D arrives at A: leaves first, then the enter.
        TriggerFixture.MoveTo(c, 50, 0);
        _f.Circle("D", -1.2f, 0, 0.5f);
        // D is 1.2 from A, within 1.5, but 1.7 from B, so it enters only A.
        Assert.Equal(new[] { "A-C", "C-A", "B-C", "C-B", "A+D", "D+A" }, _f.Step());
    }

    [Fact]
    public void Layer_matrix_blocks_and_releases_pairs()
    {
        _f.Physics.SetLayerCollision(3, 4, false);
        _f.Circle("A", 0, 0, 1, layer: 3);
        _f.Circle("B", 1, 0, 1, layer: 4);
        _f.Circle("C", 0, 1, 1, layer: 3);
        // All three overlap, but B is on layer 4 and cannot pair with the two on layer 3.
        Assert.Equal(new[] { "A+C", "C+A" }, _f.Step());

        // The layers are given in the other order than before, because the setting holds for both
        // directions.
        _f.Physics.SetLayerCollision(4, 3, true);
        Assert.Equal(new[] { "A+B", "B+A", "B+C", "C+B" }, _f.Step());

        // A layer can be blocked against itself too. The contact that already exists ends in the
        // next pass.
        _f.Physics.SetLayerCollision(3, 3, false);
        Assert.Equal(new[] { "A-C", "C-A" }, _f.Step());
        Assert.False(_f.Physics.GetLayerCollision(3, 3));
        Assert.True(_f.Physics.GetLayerCollision(3, 4));
    }

    [Fact]
    public void Switching_a_partner_off_inside_an_enter_keeps_every_enter_matched_by_one_leave()
    {
        var a = _f.Circle("A", 0, 0, 1);
        var b = _f.Circle("B", 0.5f, 0, 1);
        var c = _f.Circle("C", 1, 0, 1);
        // A's first enter switches C off before C's own enters have been told.
        a.GetComponent<TriggerLog>()!.OnEnter = _ => c.Enabled = false;

        var log = _f.Step();
        // The pairs with C were found but not told before C went off, so they are dropped without
        // an enter or a leave.
        Assert.Equal(new[] { "A+B", "B+A" }, log);
        Assert.False(_f.Physics.AreTouching(a, c));
        Assert.True(_f.Physics.AreTouching(a, b));

        a.GetComponent<TriggerLog>()!.OnEnter = _ => b.Enabled = false;
        c.Enabled = true;
        // A hears C enter and switches B off: B leaves A (and C hears nothing from B, since B's pair with C
        // had not been told yet).
        log = _f.Step();
        // B is switched off during A+C, yet C+A still comes before the leaves: both sides of a
        // pair are told before the leaves go out.
        Assert.Equal(new[] { "A+C", "C+A", "A-B", "B-A" }, log);
        // Only the contact of A and C is left.
        Assert.Equal(1, _f.Physics.ContactCount);
    }
}
