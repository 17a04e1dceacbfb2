/*
 * Checks the queries that ask Physics2D which areas lie under a circle or a point, apart from any
 * notifications. Each test places areas with the fixture, queries into the shared result list and
 * compares object names. They also show which changes a query sees without a step in between.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Physics;

public class OverlapQueryTests
{
    private readonly TriggerFixture _f = new();
    private readonly List<Collider2D> _results = new();

    private string[] Names() => _results.Select(c => c.GameObject.Name).ToArray();

    [Fact]
    public void Circle_query_keeps_to_the_layer_mask_and_lists_in_id_order()
    {
        _f.Circle("far", 20, 0, 1, layer: 1);
        _f.Circle("edge", 3.9f, 0, 1, layer: 1);
        _f.Box("box", 0, -3.5f, 2, 2, layer: 3);
        _f.Circle("otherLayer", 0, 0, 1, layer: 2);
        _f.Circle("near", 1, 1, 0.5f, layer: 3);
        _f.Circle("highLayer", 1, 0, 0.5f, layer: 31);

        // The edge circle reaches in to x = 2.9 and the box reaches up to y = -2.5, so both are
        // within radius 3. The area named otherLayer overlaps too, but bit 2 is not in the mask.
        var n = _f.Physics.OverlapCircle(Vector2.Zero, 3f, (1 << 1) | (1 << 3), _results);
        Assert.Equal(3, n);
        Assert.Equal(new[] { "edge", "box", "near" }, Names());

        // Layer 31 is the sign bit of an int, so this mask is negative and must be tested against
        // zero, not for being greater than zero.
        _f.Physics.OverlapCircle(Vector2.Zero, 3f, 1 << 31, _results);
        Assert.Equal(new[] { "highLayer" }, Names());
        _f.Physics.OverlapCircle(Vector2.Zero, 3f, 0, _results);
        // The list still held highLayer from the query before, so an empty result must also clear
        // it.
        Assert.Empty(_results);
    }

    [Fact]
    public void Queries_skip_areas_switched_off_or_dying_and_see_new_ones()
    {
        var a = _f.Circle("a", 0, 0, 1);
        var b = _f.Circle("b", 0.5f, 0, 1);
        _f.Step();
        Assert.Equal(2, _f.Physics.OverlapCircle(Vector2.Zero, 0.1f, ~0, _results));

        a.Enabled = false;
        b.GameObject.Destroy();
        _f.Circle("c", 0, 0.5f, 1);
        // No frame has run since the three changes, so the query itself must leave out a and the
        // dying b, and find c, which no step has seen yet.
        _f.Physics.OverlapCircle(Vector2.Zero, 0.1f, ~0, _results);
        Assert.Equal(new[] { "c" }, Names());
    }

    [Fact]
    public void Point_query_finds_the_areas_holding_the_point()
    {
        // A box turned 45 degrees is a diamond: the corner of its bounds is outside it.
        _f.Box("diamond", 0, 0, 2, 2, rotation: 45f);
        _f.Circle("ring", 1.2f, 0, 0.5f);
        _f.Step();

        // The diamond's tips lie about 1.414 from its centre, so x = 1.3 is inside it, and the
        // ring spans 0.7 to 1.7.
        Assert.Equal(2, _f.Physics.OverlapPoint(new Vector2(1.3f, 0f), ~0, _results));
        Assert.Equal(new[] { "diamond", "ring" }, Names());
        // Inside the diamond's bounds, but 0.9 + 0.9 = 1.8 is beyond its edge at 1.414, and the
        // ring's centre is about 0.95 away.
        Assert.Null(_f.Physics.OverlapPoint(new Vector2(0.9f, 0.9f)));
        Assert.Equal("ring", _f.Physics.OverlapPoint(new Vector2(1.6f, 0f))!.GameObject.Name);
        Assert.Equal("diamond", _f.Physics.OverlapPoint(new Vector2(0f, 1.4f))!.GameObject.Name);
    }

    [Fact]
    public void Queries_after_moves_in_a_later_frame_see_the_new_places()
    {
        var a = _f.Circle("a", 0, 0, 1);
        _f.Step();
        TriggerFixture.MoveTo(a, 30, 30);
        _f.Step();
        Assert.Equal(0, _f.Physics.OverlapCircle(Vector2.Zero, 2f, ~0, _results));
        Assert.Equal(1, _f.Physics.OverlapCircle(new Vector2(30, 30), 0.5f, ~0, _results));

        // Within one frame, SyncTransforms brings a move in at once.
        TriggerFixture.MoveTo(a, 0, 0);
        _f.Physics.SyncTransforms();
        Assert.Equal(1, _f.Physics.OverlapCircle(Vector2.Zero, 0.5f, ~0, _results));
    }

    [Fact]
    public void Bad_query_input_finds_nothing()
    {
        _f.Circle("a", 0, 0, 1);
        // Area a lies right at the centre. Squaring the radius would turn -1 into 1 and find it,
        // so the sign has to count.
        Assert.Equal(0, _f.Physics.OverlapCircle(Vector2.Zero, -1f, ~0, _results));
        Assert.Equal(0, _f.Physics.OverlapCircle(new Vector2(float.NaN, 0), 1f, ~0, _results));
        Assert.Null(_f.Physics.OverlapPoint(new Vector2(float.PositiveInfinity, 0)));
    }
}
