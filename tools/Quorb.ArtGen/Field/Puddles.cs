/*
 * Scatters pools at random over the field, drops those too near a road, a build spot or the gate's
 * column, and paints the rest with a darker middle, a pale shine and six reeds. The returned list
 * holds only the pools really painted; Scenery.Paint takes such a list to keep its items out of
 * the water, so this has to run first.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Field;

/// <summary>Still water with reeds, for wet fields; kept off the roads and the build spots.</summary>
public static class Puddles
{
    /// <summary>Paints the pools and answers where they are (centre, radius in world units), so scenery keeps out.</summary>
    public static List<(SKPoint At, float R)> Paint(SKCanvas canvas, FieldView view, FieldTheme theme, LevelFile level, RoadNetwork roads, Rng rng)
    {
        var pools = new List<(SKPoint At, float R)>();
        // A 100 by 60 field with Water at 0.5 gives 3 attempts, and Water at 0 gives none.
        // Rejected attempts are not repeated.
        int count = (int)(view.WorldWidth * view.WorldHeight / 900 * theme.Water);
        var pen = new Pen(canvas, MathF.Max(1.1f, view.U(0.12f)));
        for (int i = 0; i < count; i++)
        {
            var w = new SKPoint(view.Left + rng.Range(0, view.WorldWidth), view.Top - rng.Range(0, view.WorldHeight));
            float rx = rng.Range(2.5f, 5.5f), ry = rx * rng.Range(0.45f, 0.65f);
            // The larger radius rx serves in every direction. With rx 4 the centre must be 10
            // units from a road's centre line, 12.5 from a build spot, and 8 sideways from the
            // gate at any height of the field.
            if (roads.Distance(w) < RoadNetwork.Width / 2 + rx + 1 || level.BuildSpots.Any(s => SKPoint.Distance(s, w) < Scenery.SpotClearance + rx)
                || MathF.Abs(w.X - level.Gate.X) < rx + 4)
            {
                continue;
            }
            pools.Add((w, rx));
            var p = view.Px(w);
            using var pool = Shapes.Blob(p.X, p.Y, view.U(rx), view.U(ry), rng, 0.22f, 12);
            pen.Part(pool, theme.WaterColor, 0);
            pen.Within(pool, () =>
            {
                using var deep = Shapes.Blob(p.X + view.U(rx * 0.15f), p.Y + view.U(ry * 0.15f), view.U(rx * 0.6f), view.U(ry * 0.55f), rng, 0.2f, 10);
                pen.Flat(deep, Tone.Dark(theme.WaterColor, 0.25f));
                using var shine = Shapes.Ellipse(p.X - view.U(rx * 0.35f), p.Y - view.U(ry * 0.35f), view.U(rx * 0.3f), view.U(ry * 0.12f));
                pen.Flat(shine, Tone.Alpha(SKColors.White, 0.35f));
            });
            using var reed = Pen.Stroke(Tone.Dark(theme.GrassDark, 0.2f), MathF.Max(1, view.U(0.12f)));
            for (int k = 0; k < 6; k++)
            {
                float a = rng.Range(0, MathF.Tau);
                // Reeds are rooted on the pool's unroughened ellipse, so they stand close to the
                // wobbly shore, not exactly on it.
                var b = new SKPoint(p.X + MathF.Cos(a) * view.U(rx), p.Y + MathF.Sin(a) * view.U(ry));
                canvas.DrawLine(b.X, b.Y, b.X + view.U(rng.Range(-0.3f, 0.3f)), b.Y - view.U(rng.Range(0.8f, 1.6f)), reed);
            }
        }
        return pools;
    }
}
