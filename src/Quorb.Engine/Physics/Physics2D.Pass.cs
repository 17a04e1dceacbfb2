namespace Quorb.Engine;

public sealed partial class Physics2D
{
    /// <summary>
    /// The incremental part of the trigger pass. Only areas that changed since the last pass (moved, resized,
    /// turned, switched on, put on another layer, their object dying) are looked at: each is tested against the
    /// grid's areas on the layers it may touch, which finds its new pairs, and its known pairs are tested again,
    /// which finds its leaves. A pair of two unchanged areas is left as it was. A pair of two changed areas is
    /// looked at once, from the lower id. Its known pairs are tested first: those that no
    /// longer touch leave, and the scan for new pairs skips those that still do. When the layer matrix changes every area counts as changed.
    /// </summary>
    private void FindChanges()
    {
        for (var i = 0; i < _moved.Count; i++) Changes(_moved[i]);
        SettleStill();
    }

    /// <summary>Whether an area changed since the last pass, noted as the pass's refill comes by it.</summary>
    private void NoteChange(Collider2D c, bool all, bool takes, int layer)
    {
        c.Moved = all || c.Fresh || takes != c.PassTakes || takes && (layer != c.PassLayer || !c.Shape.SameAs(c.PassShape));
        c.Fresh = false;
        c.PassTakes = takes;
        c.PassLayer = layer;
        c.PassShape = c.Shape;
        if (c.Moved) _moved.Add(c);
    }

    private void Changes(Collider2D m)
    {
        var mark = ++_mark;
        // Known pairs first: each either still touches (and the scans below skip it) or leaves. Deep inside
        // settled areas, an area that has not moved the depth since it last tested them skips them.
        m.SkipKnown = m.LargeIndex < 0 && m.KnownDepth > 0f && m.PassTakes && m.KnownLayer == m.PassLayer
            && Travel(m.KnownFrom, m.Shape) < m.KnownDepth;
        if (!m.SkipKnown) TestKnown(m, mark);
        if (!m.PassTakes) return;
        if (m.LargeIndex >= 0) ScanAll(m, mark);
        else ScanGrid(m, mark);
    }

    private void TestKnown(Collider2D m, long mark)
    {
        var depth = float.PositiveInfinity;
        var known = m.Contacts;
        for (var i = 0; i < m.ContactCount; i++)
        {
            var p = known[i].Other;
            if (p.Moved && p.Order < m.Order && !p.SkipKnown)
            {
                // Tested from the other side this pass.
                depth = 0f;
                continue;
            }
            if (Touches(m, p))
            {
                p.Kept = mark;
                depth = MathF.Min(depth, Depth(m, p));
            }
            else
            {
                _leaving.Add(new ContactPair(m, p));
                // The one left lies just outside now: neither side may skip its near list on a gap of before.
                m.NearGap = 0f;
                p.NearGap = 0f;
            }
        }
        m.KnownDepth = depth - Margin;
        m.KnownFrom = new ShapeMark(m.Shape);
        m.KnownLayer = m.PassLayer;
    }

    /// <summary>Marks the known partners as still touching, for a scan after their test was skipped.</summary>
    private static void MarkKnown(Collider2D m, long mark)
    {
        var known = m.Contacts;
        for (var i = 0; i < m.ContactCount; i++) known[i].Other.Kept = mark;
    }

    /// <summary>How far a touching pair is from parting, for a settled circle and a circle; 0 for anything else.</summary>
    private static float Depth(Collider2D m, Collider2D p)
    {
        if (!p.Settled || m.Shape.Kind != ShapeKind.Circle || p.Shape.Kind != ShapeKind.Circle) return 0f;
        return m.Shape.Radius + p.Shape.Radius - System.Numerics.Vector2.Distance(m.Shape.Center, p.Shape.Center);
    }

    /// <summary>A small area against the unsettled grid's cells it covers (an area filed in several of them is
    /// looked at once), the settled areas near it and every large area.</summary>
    private void ScanGrid(Collider2D m, long mark)
    {
        _grid.Range(m.Shape, out var x0, out var y0, out var x1, out var y1);
        for (var layers = Layers.Row(m.PassLayer) & _grid.Layers; layers != 0; layers &= layers - 1)
        {
            var layer = System.Numerics.BitOperations.TrailingZeroCount(layers);
            for (var cy = y0; cy <= y1; cy++)
            for (var cx = x0; cx <= x1; cx++)
                for (var e = _grid.First(cx, cy, layer); e >= 0; e = _grid.Next(e, cx, cy, layer))
                {
                    var other = _grid.Item(e);
                    if (other.Moved && other.Order <= m.Order || other.Seen == mark || other.Kept == mark
                        || !m.Shape.BoundsOverlap(other.Shape)) continue;
                    other.Seen = mark;
                    Consider(m, other, mark);
                }
        }
        ScanSettled(m, mark);
        for (var i = 0; i < _large.Count; i++)
        {
            var big = _large[i];
            if (big.Moved && big.Order < m.Order) continue;
            Consider(m, big, mark);
        }
    }

    /// <summary>A large area against every other one.</summary>
    private void ScanAll(Collider2D m, long mark)
    {
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.Moved && c.Order <= m.Order || !c.PassTakes) continue;
            Consider(m, c, mark);
        }
    }

    /// <summary>A touching candidate that is not a known partner still touching is a new pair.</summary>
    private void Consider(Collider2D m, Collider2D other, long mark)
    {
        if (other.Kept != mark && Touches(m, other)) _entering.Add(new ContactPair(m, other));
    }

    /// <summary>Whether two areas touch as of this pass: distinct objects, layers that may meet, both taking part.</summary>
    private bool Touches(Collider2D a, Collider2D b) =>
        !ReferenceEquals(a.GameObject, b.GameObject)
        && a.PassTakes && b.PassTakes
        && Layers.Get(a.PassLayer, b.PassLayer)
        && Overlap2D.Shapes(a.Shape, b.Shape);
}
