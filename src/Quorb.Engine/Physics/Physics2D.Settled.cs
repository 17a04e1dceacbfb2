namespace Quorb.Engine;

public sealed partial class Physics2D
{
    /// <summary>Passes an area must stay unchanged before it is filed as settled.</summary>
    internal const int SettleAfter = 30;

    /// <summary>How far around itself an area gathers its near list: it may move this far before gathering again.</summary>
    private const float NearSkin = 3f;

    private const int FirstNearSize = 16;

    /// <summary>The settled grid's cells are this many times the unsettled grid's: settled areas are mostly wide
    /// ranges, and a near list gathered over fewer, larger cells meets each of them fewer times.</summary>
    private const float SettledCellScale = 2f;

    /// <summary>Kept off every gap and depth, so rounding in the exact tests can never make a skip wrong.</summary>
    private const float Margin = 1e-3f;

    /// <summary>Settlings a near list catches up on from the log before gathering again is cheaper.</summary>
    private const int CatchUpLimit = 32;

    /// <summary>Past this many settlings the log starts over and every near list gathers afresh.</summary>
    private const int LogLimit = 4096;

    private readonly SpareArrays<NearEntry> _nearArrays = new();
    // Every settling since the log last started over, with the index of the one before it on the same layer, so
    // a near list catches up on its own layers' settlings only (a zombie that stands still settles too, and a
    // range's neighbours need not hear of it).
    private readonly List<SettleRecord> _settleLog = new(LogLimit);
    private readonly int[] _lastOnLayer = NewLayerHeads();
    private bool _settledDirty;
    private int _settleGen;
    private int _epoch;
    private int _settledLayersVersion = -1;

    /// <summary>
    /// Areas that stood still for <see cref="SettleAfter"/> passes (a tower's range, a build spot) are settled: they
    /// are filed in a grid of their own that is kept from pass to pass (an area is filed when it settles and taken
    /// out when it changes or leaves), not refilled every pass. A changed area finds the settled ones it may touch in its near list, gathered from that grid for a box
    /// a little larger than itself: while it stays inside the box, the list's live entries and the areas settled
    /// since (the settling log) are every settled area it can touch, so a walking zombie tests a handful of ranges
    /// instead of walking grid cells. An area that changes leaves the settled grid at once and its entries die.
    /// </summary>
    private void SettleStill()
    {
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.Moved || !c.PassTakes)
            {
                c.StillPasses = 0;
                continue;
            }
            if (c.Settled || c.LargeIndex >= 0 || ++c.StillPasses < SettleAfter) continue;
            if (_settleLog.Count >= LogLimit)
            {
                _settleLog.Clear();
                Array.Fill(_lastOnLayer, -1);
                _epoch++;
            }
            c.Settled = true;
            c.SettledGen = ++_settleGen;
            c.SettledLayer = c.PassLayer;
            _settleLog.Add(new SettleRecord(new NearEntry { Area = c, Gen = c.SettledGen }, _lastOnLayer[c.SettledLayer]));
            _lastOnLayer[c.SettledLayer] = _settleLog.Count - 1;
            File(c, add: true);
            // Queries refill the unsettled grid without it.
            _gridDirty = true;
        }
    }

    private void Unsettle(Collider2D c)
    {
        c.StillPasses = 0;
        if (!c.Settled) return;
        c.Settled = false;
        File(c, add: false);
        // Its partners counted on it standing still.
        var known = c.Contacts;
        for (var i = 0; i < c.ContactCount; i++) known[i].Other.KnownDepth = 0f;
    }

    /// <summary>A newly switched-on area gets its near list's array now, so the frame that made it pays for it rather
    /// than the quiet frame on which something near it settles.</summary>
    private void PrepareNear(Collider2D c)
    {
        if (c.Near.Length == 0) c.Near = _nearArrays.Take(FirstNearSize);
    }

    private void ForgetNear(Collider2D c)
    {
        _nearArrays.Give(c.Near);
        c.Near = Array.Empty<NearEntry>();
        c.NearCount = 0;
        c.NearEpoch = -1;
    }

    /// <summary>Files a settling area in the settled grid's cells, or takes a leaving one out, by the shape it
    /// settled with: the grid is kept from pass to pass and only its changes touch it.</summary>
    private void File(Collider2D c, bool add)
    {
        _settledGrid.Range(c.PassShape, out var x0, out var y0, out var x1, out var y1);
        for (var cy = y0; cy <= y1; cy++)
        for (var cx = x0; cx <= x1; cx++)
            if (add) _settledGrid.Add(cx, cy, c.SettledLayer, c);
            else _settledGrid.Remove(cx, cy, c.SettledLayer, c);
    }

    /// <summary>Files every settled area again, after the cells changed size.</summary>
    private void RefillSettled()
    {
        _settledDirty = false;
        _settledGrid.Clear();
        for (var i = 0; i < _colliders.Count; i++)
            if (_colliders[i].Settled) File(_colliders[i], add: true);
    }

    /// <summary>A changed small area against the settled areas of its near list. The list is walked only once the
    /// area has moved as far as the gap to the nearest of them it does not touch: before that it cannot reach one.</summary>
    private void ScanSettled(Collider2D m, long mark)
    {
        // Every settled area is in the settled grid by now (it is refilled before the pass looks).
        if ((Layers.Row(m.PassLayer) & _settledGrid.Layers) == 0) return;
        var s = m.Shape;
        if (m.NearEpoch != _epoch || m.NearLayer != m.PassLayer
            || s.Min.X < m.NearMin.X || s.Min.Y < m.NearMin.Y || s.Max.X > m.NearMax.X || s.Max.Y > m.NearMax.Y
            || m.NearSeen != _settleGen && !CatchUp(m))
            GatherNear(m);
        else if (m.NearGap > 0f && Travel(m.NearFrom, s) < m.NearGap) return;
        if (m.SkipKnown) MarkKnown(m, mark);
        var gap = float.PositiveInfinity;
        var near = m.Near;
        for (var i = 0; i < m.NearCount; i++)
        {
            ref var entry = ref near[i];
            if (!entry.Live) continue;
            var other = entry.Area;
            if (other.Kept == mark) continue;
            if (s.BoundsOverlap(other.Shape) && Touches(m, other))
            {
                _entering.Add(new ContactPair(m, other));
                continue;
            }
            gap = MathF.Min(gap, Gap(s, other.Shape));
        }
        m.NearGap = MathF.Max(gap - Margin, 0f);
        m.NearFrom = new ShapeMark(s);
    }

    /// <summary>A lower bound of how far apart two shapes are: the centres' distance for two circles, the bounds'
    /// distance otherwise (at most 0 when the bounds overlap).</summary>
    private static float Gap(in WorldShape a, in WorldShape b)
    {
        if (a.Kind == ShapeKind.Circle && b.Kind == ShapeKind.Circle)
            return System.Numerics.Vector2.Distance(a.Center, b.Center) - a.Radius - b.Radius;
        return MathF.Max(MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X), MathF.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y));
    }

    /// <summary>How much nearer an area that went from <paramref name="from"/> to <paramref name="now"/> can have come to
    /// anything: for a circle its centre's travel and growth (which also bounds its bounds' edges), for a box the
    /// farthest any edge of its bounds moved.</summary>
    private static float Travel(in ShapeMark from, in WorldShape now)
    {
        if (now.Kind == ShapeKind.Circle && from.Kind == ShapeKind.Circle)
            return System.Numerics.Vector2.Distance(from.Center, now.Center) + MathF.Abs(now.Radius - from.Radius);
        var min = System.Numerics.Vector2.Abs(now.Min - from.Min);
        var max = System.Numerics.Vector2.Abs(now.Max - from.Max);
        return MathF.Max(MathF.Max(min.X, min.Y), MathF.Max(max.X, max.Y));
    }

    /// <summary>Adds the areas settled on the list's layers since it last looked that lie in its box; false when
    /// there are so many that gathering afresh is cheaper.</summary>
    private bool CatchUp(Collider2D m)
    {
        var added = 0;
        for (var layers = Layers.Row(m.PassLayer); layers != 0; layers &= layers - 1)
        {
            var layer = System.Numerics.BitOperations.TrailingZeroCount(layers);
            var looked = 0;
            for (var i = _lastOnLayer[layer]; i >= 0 && _settleLog[i].Settling.Gen > m.NearSeen; i = _settleLog[i].Before)
            {
                if (++looked > CatchUpLimit) return false;
                // An area settled, changed and settled again is in the log twice: only its latest settling is live.
                var logged = _settleLog[i].Settling;
                var c = logged.Area;
                if (!logged.Live || c == m || !InBox(c, m.NearMin, m.NearMax)) continue;
                AddNear(m, c);
                added++;
            }
        }
        m.NearSeen = _settleGen;
        if (added > 0) m.NearGap = 0f;
        return true;
    }

    private static int[] NewLayerHeads()
    {
        var heads = new int[32];
        Array.Fill(heads, -1);
        return heads;
    }

    /// <summary>A settling in the log, and the log index of the one before it on the same layer (-1: none).</summary>
    private readonly record struct SettleRecord(NearEntry Settling, int Before);

    private void GatherNear(Collider2D m)
    {
        var skin = new System.Numerics.Vector2(NearSkin);
        var min = m.Shape.Min - skin;
        var max = m.Shape.Max + skin;
        m.NearMin = min;
        m.NearMax = max;
        m.NearEpoch = _epoch;
        m.NearSeen = _settleGen;
        m.NearLayer = m.PassLayer;
        m.NearGap = 0f;
        Array.Clear(m.Near, 0, m.NearCount);
        m.NearCount = 0;
        var stamp = ++_mark;
        var x0 = _settledGrid.CellOf(min.X);
        var y0 = _settledGrid.CellOf(min.Y);
        var x1 = _settledGrid.CellOf(max.X);
        var y1 = _settledGrid.CellOf(max.Y);
        for (var layers = Layers.Row(m.PassLayer) & _settledGrid.Layers; layers != 0; layers &= layers - 1)
        {
            var layer = System.Numerics.BitOperations.TrailingZeroCount(layers);
            for (var cy = y0; cy <= y1; cy++)
            for (var cx = x0; cx <= x1; cx++)
                for (var e = _settledGrid.First(cx, cy, layer); e >= 0; e = _settledGrid.Next(e, cx, cy, layer))
                {
                    var other = _settledGrid.Item(e);
                    if (other.Seen == stamp) continue;
                    other.Seen = stamp;
                    if (InBox(other, min, max)) AddNear(m, other);
                }
        }
    }

    private static bool InBox(Collider2D c, System.Numerics.Vector2 min, System.Numerics.Vector2 max) =>
        c.Shape.Min.X <= max.X && c.Shape.Max.X >= min.X && c.Shape.Min.Y <= max.Y && c.Shape.Max.Y >= min.Y;

    private void AddNear(Collider2D m, Collider2D settled)
    {
        if (m.NearCount == m.Near.Length) m.Near = _nearArrays.Grow(m.Near, m.NearCount, FirstNearSize);
        m.Near[m.NearCount++] = new NearEntry { Area = settled, Gen = settled.SettledGen };
    }
}
