using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorb.Engine;

/// <summary>
/// The world's 2D trigger areas: enter/leave notifications once a frame (the trigger pass) and area queries,
/// both through a uniform-grid broad phase. Get it with <c>world.GetSystem&lt;Physics2D&gt;()</c>; areas join
/// when enabled and leave when disabled.
/// <para>Leaves are told at once when an area is switched off, its object deactivated or destroyed: the
/// partner hears <see cref="ITriggerListener.OnTriggerExit"/> while the leaving object's own listeners hear it
/// too unless that object is being destroyed. Objects whose destruction was asked for take no part in the
/// pass or in queries, so their partners hear the leave in that frame's pass. Listeners are called whether or
/// not they themselves are enabled (the area decides), so their bookkeeping never misses a leave.</para>
/// <para>Queries see the areas where they stood at the last trigger pass or at the first query of the current
/// frame, whichever came later (and areas switched on since); <see cref="SyncTransforms"/> refreshes now.</para>
/// </summary>
public sealed class Physics2D : IWorldSystem, IWorldSystemFactory<Physics2D>
{
    private readonly World _world;
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Collider2D> _large = new();
    private readonly List<ContactPair> _found = new();
    private readonly UniformGrid _grid = new();
    private readonly TriggerContacts _contacts = new();
    private long _gridFrame = -1;
    private bool _gridDirty = true;
    private int _queryStamp;

    private Physics2D(World world) => _world = world;

    public static Physics2D Create(World world) => new(world);

    public int Order => -100;

    /// <summary>Which layers may touch in the trigger pass (queries use their own layer mask).</summary>
    public LayerMatrix Layers { get; } = new();

    /// <summary>Side of a broad-phase cell in world units; about the size of the larger common areas.</summary>
    public float CellSize
    {
        get => _grid.CellSize;
        set { _grid.CellSize = value; _gridDirty = true; }
    }

    /// <summary>Areas switched on now.</summary>
    public IReadOnlyList<Collider2D> Colliders => _colliders;

    /// <summary>Touching pairs known after the last pass.</summary>
    public int ContactCount => _contacts.Count;

    public void SetLayerCollision(int a, int b, bool collide) => Layers.Set(a, b, collide);

    public bool GetLayerCollision(int a, int b) => Layers.Get(a, b);

    /// <summary>Whether two areas are known to touch (as of the last notification); a linear search.</summary>
    public bool AreTouching(Collider2D a, Collider2D b) => _contacts.Contains(a, b);

    internal void Register(Collider2D c)
    {
        if (c.Registered) return;
        c.Registered = true;
        var i = FindIndex(c.Order);
        _colliders.Insert(~i, c);
        _gridDirty = true;
    }

    internal void Unregister(Collider2D c)
    {
        if (!c.Registered) return;
        c.Registered = false;
        var i = FindIndex(c.Order);
        if (i >= 0) _colliders.RemoveAt(i);
        _gridDirty = true;
        _contacts.Remove(c);
    }

    private int FindIndex(long order)
    {
        int lo = 0, hi = _colliders.Count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >>> 1;
            var o = _colliders[mid].Order;
            if (o == order) return mid;
            if (o < order) lo = mid + 1;
            else hi = mid - 1;
        }
        return ~lo;
    }

    void IWorldSystem.TriggerPass(Frame frame)
    {
        _found.Clear();
        Rebuild(collectPairs: true);
        _gridFrame = frame.Number;
        _contacts.Update(_found);
        _found.Clear();
    }

    /// <summary>Refreshes the areas' positions for the queries that follow.</summary>
    public void SyncTransforms()
    {
        Rebuild(collectPairs: false);
        _gridFrame = _world.Frame.Number;
    }

    private void EnsureGrid()
    {
        if (_gridDirty || _gridFrame != _world.Frame.Number) SyncTransforms();
    }

    /// <summary>Recomputes every area's shape and refills the grid; with <paramref name="collectPairs"/> also
    /// finds every touching pair (each tested once, in the cell holding the low corner of their bounds' overlap).</summary>
    private void Rebuild(bool collectPairs)
    {
        _grid.Clear();
        _large.Clear();
        _gridDirty = false;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            c.RefreshShape();
            c.LargeIndex = -1;
            if (!Takes(c)) continue;
            _grid.Range(c.Shape, out var x0, out var y0, out var x1, out var y1);
            if (UniformGrid.IsLarge(x0, y0, x1, y1))
            {
                c.LargeIndex = _large.Count;
                _large.Add(c);
                continue;
            }
            for (var cy = y0; cy <= y1; cy++)
            for (var cx = x0; cx <= x1; cx++)
            {
                if (collectPairs)
                {
                    for (var e = _grid.Head(cx, cy); e >= 0; e = _grid.Next(e))
                    {
                        var other = _grid.Item(e);
                        if (!c.Shape.BoundsOverlap(other.Shape)) continue;
                        if (_grid.CellOf(MathF.Max(c.Shape.Min.X, other.Shape.Min.X)) != cx
                            || _grid.CellOf(MathF.Max(c.Shape.Min.Y, other.Shape.Min.Y)) != cy) continue;
                        TestPair(other, c);
                    }
                }
                _grid.Add(cx, cy, c);
            }
        }
        if (!collectPairs) return;
        for (var i = 0; i < _large.Count; i++)
        {
            var big = _large[i];
            for (var j = 0; j < _colliders.Count; j++)
            {
                var c = _colliders[j];
                // Large against small from the large side; two large ones once, from the earlier.
                if (c.LargeIndex >= 0 && c.LargeIndex <= i || !Takes(c)) continue;
                TestPair(big, c);
            }
        }
    }

    private static bool Takes(Collider2D c) => !c.GameObject.IsDestroyPending && c.Shape.IsFinite;

    private void TestPair(Collider2D a, Collider2D b)
    {
        if (ReferenceEquals(a.GameObject, b.GameObject)) return;
        if (!Layers.Get(a.GameObject.Layer, b.GameObject.Layer)) return;
        if (Overlap2D.Shapes(a.Shape, b.Shape)) _found.Add(new ContactPair(a, b));
    }

    // ---- queries -----------------------------------------------------------------------------------

    /// <summary>Fills <paramref name="results"/> (cleared first) with the areas on the layers of
    /// <paramref name="layerMask"/> that touch the circle, in id order; returns how many.</summary>
    public int OverlapCircle(Vector2 center, float radius, int layerMask, List<Collider2D> results)
    {
        results.Clear();
        if (!float.IsFinite(center.X) || !float.IsFinite(center.Y) || !float.IsFinite(radius) || radius < 0f) return 0;
        EnsureGrid();
        var probe = WorldShape.Circle(center, radius);
        var stamp = ++_queryStamp;
        _grid.Range(probe, out var x0, out var y0, out var x1, out var y1);
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) > _colliders.Count)
        {
            // A query wider than the crowd is cheaper as a plain scan.
            for (var i = 0; i < _colliders.Count; i++) Consider(_colliders[i], probe, layerMask, stamp, results);
        }
        else
        {
            for (var cy = y0; cy <= y1; cy++)
            for (var cx = x0; cx <= x1; cx++)
                for (var e = _grid.Head(cx, cy); e >= 0; e = _grid.Next(e))
                    Consider(_grid.Item(e), probe, layerMask, stamp, results);
            for (var i = 0; i < _large.Count; i++) Consider(_large[i], probe, layerMask, stamp, results);
            if (results.Count > 1) CollectionsMarshal.AsSpan(results).Sort(ById);
        }
        return results.Count;
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with the areas containing the point, in id order.</summary>
    public int OverlapPoint(Vector2 point, int layerMask, List<Collider2D> results) =>
        OverlapCircle(point, 0f, layerMask, results);

    /// <summary>The lowest-id area on the mask's layers that contains the point, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = ~0)
    {
        if (!float.IsFinite(point.X) || !float.IsFinite(point.Y)) return null;
        EnsureGrid();
        Collider2D? best = null;
        var probe = WorldShape.Circle(point, 0f);
        var cx = _grid.CellOf(point.X);
        var cy = _grid.CellOf(point.Y);
        for (var e = _grid.Head(cx, cy); e >= 0; e = _grid.Next(e)) best = Better(best, _grid.Item(e), probe, layerMask);
        for (var i = 0; i < _large.Count; i++) best = Better(best, _large[i], probe, layerMask);
        return best;
    }

    private static Collider2D? Better(Collider2D? best, Collider2D c, in WorldShape probe, int layerMask)
    {
        if (best != null && best.Order <= c.Order) return best;
        return Matches(c, probe, layerMask) ? c : best;
    }

    private static void Consider(Collider2D c, in WorldShape probe, int layerMask, int stamp, List<Collider2D> results)
    {
        if (c.QueryStamp == stamp) return;
        c.QueryStamp = stamp;
        if (Matches(c, probe, layerMask)) results.Add(c);
    }

    private static bool Matches(Collider2D c, in WorldShape probe, int layerMask) =>
        c.Registered && !c.GameObject.IsDestroyPending && c.Shape.IsFinite
        && (layerMask & (1 << c.GameObject.Layer)) != 0
        && Overlap2D.Circle(c.Shape, probe.Center, probe.Radius);

    private static readonly Comparison<Collider2D> ById = (a, b) => a.Order.CompareTo(b.Order);
}
