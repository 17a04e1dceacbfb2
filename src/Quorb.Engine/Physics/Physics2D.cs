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
public sealed partial class Physics2D : IWorldSystem, IWorldSystemFactory<Physics2D>
{
    private readonly World _world;
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Collider2D> _large = new();
    private readonly List<ContactPair> _leaving = new();
    private readonly List<ContactPair> _entering = new();
    private readonly List<Collider2D> _moved = new();
    private readonly UniformGrid _grid = new();
    private readonly UniformGrid _settledGrid = new();
    private readonly TriggerContacts _contacts = new();
    private long _gridFrame = -1;
    private bool _gridDirty = true;
    private int _queryStamp;
    private int _layerChanges;
    private int _pass;
    private int _layersVersion = -1;
    private long _mark;
    // Set when an area is switched on: the next refill may grow the grids' room with headroom (see Rebuild).
    private bool _roomDue = true;
    private int _madeSeen = -1;

    private Physics2D(World world)
    {
        _world = world;
        _settledGrid.CellSize = _grid.CellSize * SettledCellScale;
    }

    public static Physics2D Create(World world) => new(world);

    public int Order => -100;

    /// <summary>Which layers may touch in the trigger pass (queries use their own layer mask).</summary>
    public LayerMatrix Layers { get; } = new();

    /// <summary>Side of a broad-phase cell in world units; about the size of the larger common areas.</summary>
    public float CellSize
    {
        get => _grid.CellSize;
        set
        {
            _grid.CellSize = value;
            _settledGrid.CellSize = value * SettledCellScale;
            _gridDirty = true;
            _settledDirty = true;
        }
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
        c.Fresh = true;
        var i = FindIndex(c.Order);
        _colliders.Insert(~i, c);
        _gridDirty = true;
        _contacts.Add(c);
        PrepareNear(c);
        _roomDue = true;
    }

    internal void Unregister(Collider2D c)
    {
        if (!c.Registered) return;
        c.Registered = false;
        var i = FindIndex(c.Order);
        if (i >= 0) _colliders.RemoveAt(i);
        _gridDirty = true;
        Unsettle(c);
        ForgetNear(c);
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

    /// <summary>Wall time of the last trigger pass, notifications included (for benchmarks).</summary>
    public TimeSpan LastPassDuration { get; private set; }

    void IWorldSystem.TriggerPass(Frame frame)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        _pass++;
        _moved.Clear();
        // On a frame that made objects (it allocates anyway) the pair and near lists get spare arrays one size up,
        // so a crowd outgrowing them on the quiet frames that follow finds them ready.
        if (_world.ObjectsMade != _madeSeen)
        {
            _madeSeen = _world.ObjectsMade;
            _contacts.TopUp();
            _nearArrays.TopUp(FirstNearSize);
        }
        Rebuild(pass: true);
        _gridFrame = frame.Number;
        _layerChanges = _world.LayerChanges;
        FindChanges();
        // A new pair has no depth yet: both sides test their known pairs next pass.
        for (var i = 0; i < _entering.Count; i++)
        {
            _entering[i].A.KnownDepth = 0f;
            _entering[i].B.KnownDepth = 0f;
        }
        _contacts.Update(_pass, _leaving, _entering);
        _leaving.Clear();
        _entering.Clear();
        LastPassDuration = System.Diagnostics.Stopwatch.GetElapsedTime(started);
    }

    /// <summary>Refreshes the areas' positions for the queries that follow.</summary>
    public void SyncTransforms()
    {
        Rebuild();
        _gridFrame = _world.Frame.Number;
        _layerChanges = _world.LayerChanges;
    }

    private void EnsureGrid()
    {
        if (_gridDirty || _gridFrame != _world.Frame.Number || _layerChanges != _world.LayerChanges) SyncTransforms();
    }

    /// <summary>Recomputes every area's shape and refills the grid of unsettled areas, each under its object's
    /// layer; a settled area that changed is taken out of the settled grid, which is refilled only when its areas
    /// change.</summary>
    private void Rebuild(bool pass = false)
    {
        // A trigger pass notes on the way which areas changed; when the layer matrix changed, all of them did.
        var all = Layers.Version != _layersVersion;
        if (pass) _layersVersion = Layers.Version;
        _grid.Clear();
        _large.Clear();
        _gridDirty = false;
        if (Layers.Version != _settledLayersVersion)
        {
            // Near lists were gathered by the old matrix's rows.
            _settledLayersVersion = Layers.Version;
            for (var i = 0; i < _colliders.Count; i++) Unsettle(_colliders[i]);
        }
        var cells = 0;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            c.RefreshShape();
            c.LargeIndex = -1;
            var takes = Takes(c);
            var layer = c.GameObject.Layer & 31;
            if (c.Settled && (!takes || layer != c.SettledLayer || !c.Shape.SameAs(c.PassShape))) Unsettle(c);
            if (pass) NoteChange(c, all, takes, layer);
            if (!takes) continue;
            _grid.Range(c.Shape, out var x0, out var y0, out var x1, out var y1);
            if (UniformGrid.IsLarge(x0, y0, x1, y1))
            {
                c.LargeIndex = _large.Count;
                _large.Add(c);
                continue;
            }
            cells += (x1 - x0 + 1) * (y1 - y0 + 1);
            if (c.Settled) continue;
            for (var cy = y0; cy <= y1; cy++)
            for (var cx = x0; cx <= x1; cx++)
                _grid.Add(cx, cy, layer, c);
        }
        ReserveRoom(cells);
        if (_settledDirty) RefillSettled();
    }

    /// <summary>
    /// Neither grid ever holds more entries than the small areas' cells together, so room for that many means an
    /// area settling (30 passes after it last changed, on any frame) or leaving the settled grid never grows an
    /// array. The room grows with headroom on the pass after an area is switched on, which is normally the frame
    /// that made it; an area growing later (a tower's range takes its full size on its first frame, the next one)
    /// then finds room already there. Only a crowd that doubles without anything being switched on grows it
    /// elsewhere.
    /// </summary>
    private void ReserveRoom(int cells)
    {
        var room = _roomDue ? 2 * (long)cells : cells;
        _roomDue = false;
        var need = (int)Math.Min(room, 1 << 30);
        _grid.Reserve(need);
        _settledGrid.Reserve(need);
    }

    private static bool Takes(Collider2D c) => !c.GameObject.IsDestroyPending && c.Shape.IsFinite;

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
            Gather(_grid, x0, y0, x1, y1, probe, layerMask, stamp, results);
            _settledGrid.Range(probe, out x0, out y0, out x1, out y1);
            Gather(_settledGrid, x0, y0, x1, y1, probe, layerMask, stamp, results);
            for (var i = 0; i < _large.Count; i++) Consider(_large[i], probe, layerMask, stamp, results);
            if (results.Count > 1) CollectionsMarshal.AsSpan(results).Sort(ById);
        }
        return results.Count;
    }

    private static void Gather(UniformGrid grid, int x0, int y0, int x1, int y1, in WorldShape probe, int layerMask, int stamp,
        List<Collider2D> results)
    {
        for (var layers = (uint)layerMask & grid.Layers; layers != 0; layers &= layers - 1)
        {
            var layer = BitOperations.TrailingZeroCount(layers);
            for (var cy = y0; cy <= y1; cy++)
            for (var cx = x0; cx <= x1; cx++)
                for (var e = grid.First(cx, cy, layer); e >= 0; e = grid.Next(e, cx, cy, layer))
                    Consider(grid.Item(e), probe, layerMask, stamp, results);
        }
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
        best = Best(_grid, best, _grid.CellOf(point.X), _grid.CellOf(point.Y), probe, layerMask);
        best = Best(_settledGrid, best, _settledGrid.CellOf(point.X), _settledGrid.CellOf(point.Y), probe, layerMask);
        for (var i = 0; i < _large.Count; i++) best = Better(best, _large[i], probe, layerMask);
        return best;
    }

    private static Collider2D? Best(UniformGrid grid, Collider2D? best, int cx, int cy, in WorldShape probe, int layerMask)
    {
        for (var layers = (uint)layerMask & grid.Layers; layers != 0; layers &= layers - 1)
        {
            var layer = BitOperations.TrailingZeroCount(layers);
            for (var e = grid.First(cx, cy, layer); e >= 0; e = grid.Next(e, cx, cy, layer))
                best = Better(best, grid.Item(e), probe, layerMask);
        }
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
        && (layerMask & (1 << (c.GameObject.Layer & 31))) != 0
        && Overlap2D.Circle(c.Shape, probe.Center, probe.Radius);

    private static readonly Comparison<Collider2D> ById = (a, b) => a.Order.CompareTo(b.Order);
}
