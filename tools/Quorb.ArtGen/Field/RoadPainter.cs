/*
 * Draws the roads in layers over whatever ground is already on the canvas. Paint turns each curve
 * of the RoadNetwork into a pixel path, strokes all paths four times from widest to narrowest,
 * then adds ruts, ragged edges and pebbles. Those last three work from the world-space samples and
 * use Normal to step sideways off the centre line. Only Edges and Pebbles draw from the rng, so
 * their order affects the result.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Field;

/// <summary>Paints the earth roads: a soft dark rim, the packed earth, wheel ruts, worn edges and pebbles.</summary>
public static class RoadPainter
{
    public static void Paint(SKCanvas canvas, FieldView view, FieldTheme theme, RoadNetwork roads, Rng rng)
    {
        float w = view.U(RoadNetwork.Width);
        // The same paths serve all four strokes, so they are disposed only at the end of the
        // method.
        var paths = roads.Curves.Select(c => Path(view, c)).ToList();
        // Every layer goes down for all roads before the next, so roads that merge read as one.
        using (var rim = Pen.Stroke(Tone.Alpha(Tone.Dark(theme.GrassDark, 0.4f), 0.55f), w + view.U(1.6f)))
        {
            rim.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, view.U(0.5f));
            paths.ForEach(p => canvas.DrawPath(p, rim));
        }
        using (var edge = Pen.Stroke(theme.EarthDark, w))
        {
            paths.ForEach(p => canvas.DrawPath(p, edge));
        }
        // In world units the road is 10 wide, this layer 8.9 and the worn middle 4.2, so 0.55 of
        // dark edge stays visible on each side. The order matters, because each stroke covers the
        // middle of the one before.
        using (var earth = Pen.Stroke(theme.Earth, w - view.U(1.1f)))
        {
            paths.ForEach(p => canvas.DrawPath(p, earth));
        }
        using (var worn = Pen.Stroke(Tone.Alpha(theme.EarthLight, 0.55f), w * 0.42f))
        {
            worn.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, view.U(0.8f));
            paths.ForEach(p => canvas.DrawPath(p, worn));
        }
        foreach (var curve in roads.Curves)
        {
            Ruts(canvas, view, theme, curve);
        }
        foreach (var curve in roads.Curves)
        {
            Edges(canvas, view, theme, roads, curve, rng);
        }
        foreach (var curve in roads.Curves)
        {
            Pebbles(canvas, view, theme, curve, rng);
        }
        paths.ForEach(p => p.Dispose());
    }

    /// <summary>
    /// Needs at least one sample. The caller owns the returned path and must dispose it.
    /// </summary>
    public static SKPath Path(FieldView view, IReadOnlyList<SKPoint> curve)
    {
        var path = new SKPath();
        path.MoveTo(view.Px(curve[0]));
        for (int i = 1; i < curve.Count; i++)
        {
            path.LineTo(view.Px(curve[i]));
        }
        return path;
    }

    /// <summary>Sideways unit normal of the curve at sample i, in world units.</summary>
    public static SKPoint Normal(IReadOnlyList<SKPoint> c, int i)
    {
        // The direction is taken from the neighbours on both sides, and at the ends from the one
        // neighbour there is. A curve running right, from (0, 0) to (2, 0), gives (0, 1). The
        // floor on the length avoids dividing by zero: coincident neighbours give a zero normal,
        // which leaves offset points on the centre line.
        var a = c[Math.Max(0, i - 1)];
        var b = c[Math.Min(c.Count - 1, i + 1)];
        float dx = b.X - a.X, dy = b.Y - a.Y, len = MathF.Max(0.0001f, MathF.Sqrt(dx * dx + dy * dy));
        return new SKPoint(-dy / len, dx / len);
    }

    private static void Ruts(SKCanvas canvas, FieldView view, FieldTheme theme, IReadOnlyList<SKPoint> c)
    {
        using var paint = Pen.Stroke(Tone.Alpha(theme.EarthDark, 0.4f), view.U(0.45f));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, view.U(0.15f));
        // Offsets in world units from the centre line, which put both ruts inside the worn band,
        // whose half width is 2.1.
        foreach (float side in new[] { -1.9f, 1.9f })
        {
            using var path = new SKPath();
            for (int i = 0; i < c.Count; i++)
            {
                var n = Normal(c, i);
                var p = view.Px(c[i].X + n.X * side, c[i].Y + n.Y * side);
                if (i == 0)
                {
                    path.MoveTo(p);
                }
                else
                {
                    path.LineTo(p);
                }
            }
            canvas.DrawPath(path, paint);
        }
    }

    private static void Edges(SKCanvas canvas, FieldView view, FieldTheme theme, RoadNetwork roads, IReadOnlyList<SKPoint> c, Rng rng)
    {
        float half = RoadNetwork.Width / 2;
        // Samples lie about half a unit apart, so every third one tries a blob on both sides
        // roughly each 1.5 units.
        for (int i = 0; i < c.Count; i += 3)
        {
            var n = Normal(c, i);
            foreach (float side in new[] { -1f, 1f })
            {
                if (rng.Next() < 0.35f)
                {
                    continue;
                }
                // Puts the blob 4.5 to 5.2 units out, across the road's border at 5. That is more
                // than the 4.2 tested below, so on a fairly straight stretch a road does not
                // reject its own edge.
                float off = half + rng.Range(-0.5f, 0.2f);
                var w = new SKPoint(c[i].X + n.X * off * side, c[i].Y + n.Y * off * side);
                // At a junction this point may lie inside another road: leave that one alone.
                if (roads.Distance(w) < half - 0.8f)
                {
                    continue;
                }
                var p = view.Px(w);
                bool grass = rng.Next() < 0.6f;
                float r = view.U(rng.Range(0.4f, 1.0f));
                using var blob = Shapes.Blob(p.X, p.Y, r, r * rng.Range(0.6f, 0.9f), rng, 0.3f, 8);
                // Grass blobs bite into the earth and dark earth blobs spill over the grass, which
                // breaks up the even stroke border from both sides.
                using var paint = Pen.Fill(grass ? theme.Grass : theme.EarthDark);
                canvas.DrawPath(blob, paint);
                if (grass && rng.Next() < 0.5f)
                {
                    using var tuft = Pen.Stroke(theme.GrassDark, MathF.Max(1, view.U(0.1f)));
                    canvas.DrawLine(p.X, p.Y, p.X - r * 0.3f, p.Y - r * 0.9f, tuft);
                    canvas.DrawLine(p.X, p.Y, p.X + r * 0.35f, p.Y - r * 0.8f, tuft);
                }
            }
        }
    }

    private static void Pebbles(SKCanvas canvas, FieldView view, FieldTheme theme, IReadOnlyList<SKPoint> c, Rng rng)
    {
        var pen = new Pen(canvas, MathF.Max(0.6f, view.U(0.05f)));
        for (int i = 0; i < c.Count; i += 2)
        {
            if (rng.Next() < 0.55f)
            {
                continue;
            }
            var n = Normal(c, i);
            // At most 4.2 units off the centre line, so pebble centres stay on the packed earth
            // and clear of the dark edge.
            float off = rng.Range(-RoadNetwork.Width * 0.42f, RoadNetwork.Width * 0.42f);
            var p = view.Px(c[i].X + n.X * off, c[i].Y + n.Y * off);
            float r = view.U(rng.Range(0.12f, 0.3f));
            using var stone = Shapes.Blob(p.X, p.Y, r, r * 0.75f, rng, 0.25f, 7);
            pen.Part(stone, Tone.Mix(theme.Stone, theme.EarthLight, rng.Range(0, 0.5f)), 0.6f);
        }
    }
}
