/*
 * Clears the canvas to the grass colour, then lays soft patches, blurred dirt blobs, grass tufts
 * and flowers over it in that order. Paint takes its counts from the field's area and passes one
 * rng through the whole sequence, so adding or moving a random draw changes what is painted after
 * it. Dirt and flowers ask the RoadNetwork for their distance to a road, while patches and tufts
 * fall anywhere. The clear wipes whatever is on the canvas, so Paint has to run before other
 * layers.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Field;

/// <summary>Paints the open ground: base colour, broad light and dark patches, grass tufts and flowers.</summary>
public static class GroundPainter
{
    public static void Paint(SKCanvas canvas, FieldView view, FieldTheme theme, RoadNetwork roads, Rng rng)
    {
        canvas.Clear(theme.Grass);
        // Counts follow world area, not pixels, so density doesn't change with resolution: a 100
        // by 60 field gives 6000, hence 200 patches, 6 dirt spots, 3300 tufts and 37 flower
        // clusters.
        float area = view.WorldWidth * view.WorldHeight;
        // Broad patches first, so the ground never reads as one flat colour.
        int patches = (int)(area / 30);
        for (int i = 0; i < patches; i++)
        {
            var p = new SKPoint(rng.Range(0, view.PixelWidth), rng.Range(0, view.PixelHeight));
            float r = view.U(rng.Range(4, 15));
            var color = rng.Next() < 0.5f ? theme.GrassLight : theme.GrassDark;
            Soft(canvas, p, r, Tone.Alpha(color, rng.Range(0.18f, 0.4f)));
        }
        int dirt = (int)(area / 900);
        for (int i = 0; i < dirt; i++)
        {
            var w = view.World(rng.Range(0, view.PixelWidth), rng.Range(0, view.PixelHeight));
            // Width is the full road, so blob centres stay at least half a road width off the
            // earth. A rejected spot is not tried again, which makes the count an upper limit.
            if (roads.Distance(w) < RoadNetwork.Width)
            {
                continue;
            }
            var p = view.Px(w);
            using var blob = Shapes.Blob(p.X, p.Y, view.U(rng.Range(1.5f, 3.5f)), view.U(rng.Range(1f, 2.2f)), rng, 0.3f, 10);
            using var paint = Pen.Fill(Tone.Alpha(theme.EarthDark, 0.35f));
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, view.U(0.35f));
            canvas.DrawPath(blob, paint);
        }
        Tufts(canvas, view, theme, rng, (int)(area * 0.55f));
        Flowers(canvas, view, theme, roads, rng, (int)(area / 160));
    }

    public static void Soft(SKCanvas canvas, SKPoint p, float r, SKColor color)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(p, r, new[] { color, color.WithAlpha((byte)(color.Alpha / 2)), SKColors.Transparent },
                new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(p, r, paint);
    }

    private static void Tufts(SKCanvas canvas, FieldView view, FieldTheme theme, Rng rng, int count)
    {
        using var dark = Pen.Stroke(Tone.Dark(theme.GrassDark, 0.15f), MathF.Max(1f, view.U(0.09f)));
        using var light = Pen.Stroke(theme.GrassLight, MathF.Max(1f, view.U(0.08f)));
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(0, view.PixelWidth), y = rng.Range(0, view.PixelHeight);
            float h = view.U(rng.Range(0.35f, 0.7f));
            var paint = rng.Next() < 0.6f ? dark : light;
            for (int b = -1; b <= 1; b++)
            {
                // Three blades fan out from nearly one foot: the middle one is upright and full
                // height, the outer two lean away and reach three quarters of it.
                canvas.DrawLine(x + b * h * 0.25f, y, x + b * h * 0.55f, y - h * (b == 0 ? 1f : 0.75f), paint);
            }
        }
    }

    private static void Flowers(SKCanvas canvas, FieldView view, FieldTheme theme, RoadNetwork roads, Rng rng, int clusters)
    {
        for (int i = 0; i < clusters; i++)
        {
            var w = view.World(rng.Range(0, view.PixelWidth), rng.Range(0, view.PixelHeight));
            // Only the cluster's centre is tested, at 6 units from the centre line; its flowers
            // then scatter up to 1.2 units from there.
            if (roads.Distance(w) < RoadNetwork.Width * 0.6f)
            {
                continue;
            }
            var color = rng.Next() < 0.6f ? theme.Flower : theme.FlowerAlt;
            int n = rng.Int(3, 7);
            for (int k = 0; k < n; k++)
            {
                var p = view.Px(w.X + rng.Range(-1.2f, 1.2f), w.Y + rng.Range(-0.8f, 0.8f));
                float r = view.U(rng.Range(0.13f, 0.2f));
                using var petal = Pen.Fill(color);
                canvas.DrawCircle(p, r, petal);
                using var middle = Pen.Fill(Tone.Dark(color, 0.35f));
                canvas.DrawCircle(p, r * 0.4f, middle);
            }
        }
    }
}
