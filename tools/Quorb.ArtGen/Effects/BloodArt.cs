/*
 * Paints a still pool and a five-frame splash and registers each under its own name. Add runs the
 * splash time t from 0 to 1 in steps of 0.25. Both painters stroke an edge first and lay the fill
 * over its inner half, and both use fixed seeds, so the same drops carry on from one splash frame
 * to the next.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Effects;

/// <summary>The blood pool left under a dying zombie and the short splash on a struck fighter.</summary>
public static class BloodArt
{
    public static readonly SKColor Blood = Tone.Hex("8e1f22");
    private static readonly SKColor Edge = Tone.Hex("4a0c14");
    private static readonly SKColor Gloss = Tone.Hex("d8545a");

    public static void Add(AtlasBuilder atlas)
    {
        var pool = atlas.Draw("blood_pool", 120, 60, 60, 30, EffectsAtlas.Ppu, Pool);
        atlas.Set("bloodSprite", "effects_blood", new[] { pool });

        var frames = new List<ArtFrame>();
        for (int i = 0; i < 5; i++)
        {
            int frame = i;
            frames.Add(atlas.Draw($"blood_splash_{i}", 80, 80, 40, 40, EffectsAtlas.Ppu, c => Splash(c, frame / 4f)));
        }
        atlas.Set("bloodSplash", "effects_blood", frames);
    }

    private static void Pool(SKCanvas canvas)
    {
        var pen = new Pen(canvas, 2f);
        // One generator feeds the outline, the inner patch and the drops in turn, so changing an
        // earlier call can move everything after it.
        var rng = new Rng(4040);
        // Lying flat on the road, so the pool is squashed to the ground's perspective.
        using var main = Shapes.Blob(60, 30, 42, 17, rng, 0.16f, 14);
        using var edge = Pen.Stroke(Edge, 3f);
        canvas.DrawPath(main, edge);
        pen.Flat(main, Blood);
        using (var inner = Shapes.Blob(57, 28, 30, 10, rng, 0.2f, 10))
        {
            pen.Flat(inner, Tone.Dark(Blood, 0.25f));
        }
        for (int i = 0; i < 5; i++)
        {
            // At 46 to 54 out, the drop centres lie beyond the pool's half-width of 42; 0.42
            // flattens their circle much like the pool, where 17 / 42 is about 0.4.
            float a = rng.Range(0, MathF.Tau), d = rng.Range(46, 54);
            using var drop = Shapes.Ellipse(60 + MathF.Cos(a) * d, 30 + MathF.Sin(a) * d * 0.42f, rng.Range(2.5f, 5), rng.Range(1.6f, 3));
            canvas.DrawPath(drop, edge);
            pen.Flat(drop, Blood);
        }
        using var gloss = Shapes.Ellipse(44, 22, 10, 3.2f);
        pen.Flat(gloss, Gloss.WithAlpha(200));
        using var dot = Shapes.Circle(58, 21, 2);
        pen.Flat(dot, Gloss.WithAlpha(220));
    }

    private static void Splash(SKCanvas canvas, float t)
    {
        var pen = new Pen(canvas, 1.6f);
        var rng = new Rng(5151);
        using var edge = Pen.Stroke(Edge, 2.4f);
        if (t < 0.5f)
        {
            float r = 9 + 8 * t;
            // The core shows on the first two frames only and has its own generator: drawing from
            // rng here would shift the drops once the core is gone.
            using var core = Shapes.Blob(40, 40, r, r * 0.85f, new Rng(77), 0.3f, 9);
            canvas.DrawPath(core, edge);
            pen.Flat(core, Tone.Alpha(Blood, 1 - t));
        }
        for (int i = 0; i < 9; i++)
        {
            float a = rng.Range(0, MathF.Tau), speed = rng.Range(16, 34), size = rng.Range(2.5f, 5f);
            float d = 6 + speed * t;
            // Drops fly out and fall a little as they go.
            float x = 40 + MathF.Cos(a) * d, y = 40 + MathF.Sin(a) * d + 10 * t * t;
            float s = size * (1 - 0.6f * t);
            // The thinner end trails toward the centre, so each drop points along its flight.
            using var drop = Shapes.Capsule(new SKPoint(x - MathF.Cos(a) * s, y - MathF.Sin(a) * s), s * 0.55f, new SKPoint(x, y), s);
            var color = Tone.Alpha(Blood, 1 - t * 0.7f);
            using var outline = Pen.Stroke(Tone.Alpha(Edge, 1 - t * 0.7f), 2.2f);
            canvas.DrawPath(drop, outline);
            pen.Flat(drop, color);
        }
    }
}
