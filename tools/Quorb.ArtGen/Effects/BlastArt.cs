/*
 * Paints the eight frames of an explosion and registers them as one sprite list. Add walks a
 * growth table and hands each index and scale to Frame, which works out the strength of fire and
 * smoke and layers the helpers from back to front: shockwave, smoke, fire, rays, debris. The
 * random shapes restart from fixed seeds in each frame, so the same puffs and bits move through
 * the sequence instead of flickering.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Effects;

/// <summary>
/// The bomber zombie's blast: flash, fireball (at its biggest on the third frame, when it hurts), smoke, embers.
/// </summary>
public static class BlastArt
{
    private const int Size = 300;
    private const float GroundY = 215;
    private const float CentreY = 170;

    private static readonly SKColor Red = Tone.Hex("d8402a");
    private static readonly SKColor Orange = Tone.Hex("ff8a2a");
    private static readonly SKColor Yellow = Tone.Hex("ffd23a");
    private static readonly SKColor Core = Tone.Hex("fff6c8");
    private static readonly SKColor Smoke = Tone.Hex("6e6670");

    public static void Add(AtlasBuilder atlas)
    {
        var growth = new[] { 0.3f, 0.7f, 1f, 1.08f, 1.12f, 1.16f, 1.2f, 1.24f };
        var frames = new List<ArtFrame>();
        for (int i = 0; i < growth.Length; i++)
        {
            // The lambda captures this per-pass copy, because a for loop's i is one variable
            // shared by all passes and would show its final value to a late call.
            int frame = i;
            frames.Add(atlas.Draw($"zombie_boom_{i}", Size, Size, Size / 2f, GroundY, EffectsAtlas.Ppu, c => Frame(c, frame, growth[frame])));
        }
        atlas.Set("zombieBoomSprites", "effects_blast", frames);
    }

    private static void Frame(SKCanvas canvas, int i, float g)
    {
        var pen = new Pen(canvas, 2.6f);
        float cx = Size / 2f;
        // Fire gives way to smoke from the fourth frame on.
        float fire = i < 3 ? 1 : Math.Max(0, 1 - (i - 2) / 3f);
        // By frame index, fire is 1, 1, 1, 0.67, 0.33 and then 0, while smoke is 0, 0, 0.33, 0.67,
        // 1, 0.78, 0.56, 0.33, so the two overlap on frames 2 to 4.
        float smoke = i < 2 ? 0 : Math.Min(1, (i - 1) / 3f) * (i >= 5 ? 1 - (i - 4) / 4.5f : 1);
        float rise = Math.Max(0, i - 3) * 9;

        // The ring loses 0.22 of alpha a frame and is down to 0.24 at index 3; one more frame
        // would leave only 0.02.
        if (i <= 3)
        {
            Shockwave(pen, cx, i, g);
        }
        if (smoke > 0)
        {
            Puffs(pen, cx, CentreY - rise, 62 * g, 12, 3131, Tone.Alpha(Smoke, smoke), Tone.Alpha(Tone.Dark(Smoke, 0.4f), smoke), 0.9f);
        }
        if (fire > 0)
        {
            // Each hotter layer is smaller and painted over the last. Only the red one has an
            // edge: default has alpha 0, which makes Puffs skip the outline.
            Puffs(pen, cx, CentreY - rise * 0.5f, 55 * g, 10, 2121, Tone.Alpha(Red, fire), Tone.Alpha(Tone.Outline, fire), 1f);
            Puffs(pen, cx, CentreY - rise * 0.5f, 40 * g, 8, 2323, Tone.Alpha(Orange, fire), default, 0.9f);
            Puffs(pen, cx, CentreY - 4 - rise * 0.5f, 26 * g, 6, 2525, Tone.Alpha(Yellow, fire), default, 0.8f);
            pen.Glow(cx, CentreY - 6, 32 * g, Tone.Alpha(Core, fire));
        }
        if (i == 0)
        {
            pen.Glow(cx, CentreY, 70, Tone.Hex("fffbe0e0"));
            Rays(pen, cx, CentreY, 30, 80, 10, Tone.Hex("fff0a0"));
        }
        else if (i <= 2)
        {
            Rays(pen, cx, CentreY, 60 * g, 120 * g, 12, Tone.Alpha(Tone.Hex("ffe07a"), 1 - i * 0.3f));
        }
        if (i >= 3)
        {
            Debris(pen, cx, i);
        }
    }

    private static void Puffs(Pen pen, float cx, float cy, float radius, int count, int seed, SKColor fill, SKColor edge, float spread)
    {
        // A fading cloud fades as one piece: draw it opaque into a layer and fade the layer.
        byte alpha = fill.Alpha;
        fill = fill.WithAlpha(255);
        // The layer applies fill's alpha to both colours, so edge's own alpha only decides whether
        // there is an outline.
        edge = edge.Alpha > 0 ? edge.WithAlpha(255) : edge;
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        pen.Canvas.SaveLayer(layer);
        var rng = new Rng(seed);
        // The fills later hide the inner half of this stroke, hence the doubled width.
        using var outline = Pen.Stroke(edge, pen.OutlineWidth * 2);
        for (int k = 0; k < count; k++)
        {
            float a = k * MathF.Tau / count + rng.Range(-0.2f, 0.2f);
            float d = radius * spread * rng.Range(0.45f, 0.75f);
            float r = radius * rng.Range(0.42f, 0.6f);
            using var puff = Shapes.Circle(cx + MathF.Cos(a) * d, cy + MathF.Sin(a) * d * 0.8f, r);
            if (edge.Alpha > 0)
            {
                pen.Canvas.DrawPath(puff, outline);
            }
        }
        // Reseeding replays the same angles, distances and radii, so each fill lands on its own
        // outline; both loops must therefore draw from rng in the same order. Filling only after
        // all outlines are down hides the edges between puffs and leaves one round the whole
        // cloud.
        rng = new Rng(seed);
        for (int k = 0; k < count; k++)
        {
            float a = k * MathF.Tau / count + rng.Range(-0.2f, 0.2f);
            float d = radius * spread * rng.Range(0.45f, 0.75f);
            float r = radius * rng.Range(0.42f, 0.6f);
            using var puff = Shapes.Circle(cx + MathF.Cos(a) * d, cy + MathF.Sin(a) * d * 0.8f, r);
            pen.Part(puff, fill, 0.7f, 0);
        }
        using var centre = Shapes.Circle(cx, cy, radius * 0.6f);
        pen.Part(centre, fill, 0.5f, 0);
        pen.Canvas.Restore();
    }

    private static void Shockwave(Pen pen, float cx, int i, float g)
    {
        float rx = 50 + 90 * g, ry = rx * 0.32f;
        using var ring = Shapes.Ellipse(cx, GroundY - 4, rx, ry);
        pen.Curve(ring, Tone.Alpha(Tone.Hex("fff0c0"), 0.9f - i * 0.22f), 6 - i);
        using var scorch = Shapes.Ellipse(cx, GroundY - 4, rx * 0.55f, ry * 0.55f);
        pen.Flat(scorch, Tone.Alpha(Tone.Hex("2a1a18"), 0.35f));
    }

    private static void Rays(Pen pen, float cx, float cy, float inner, float outer, int count, SKColor color)
    {
        for (int k = 0; k < count; k++)
        {
            float a = k * MathF.Tau / count + 0.15f;
            float w = 0.09f;
            using var ray = Shapes.Poly(
                new SKPoint(cx + MathF.Cos(a - w) * inner, cy + MathF.Sin(a - w) * inner),
                new SKPoint(cx + MathF.Cos(a) * outer, cy + MathF.Sin(a) * outer),
                new SKPoint(cx + MathF.Cos(a + w) * inner, cy + MathF.Sin(a + w) * inner));
            pen.Flat(ray, color);
        }
    }

    private static void Debris(Pen pen, float cx, int i)
    {
        var rng = new Rng(6060);
        float t = (i - 2) / 5f;
        for (int k = 0; k < 8; k++)
        {
            // Angles between pi and two pi point up, as y grows downward; the 160 * t * t term
            // then pulls the bits back down. t runs from 0.2 at index 3 to 1 at index 7.
            float a = rng.Range(MathF.PI * 1.05f, MathF.PI * 1.95f), v = rng.Range(90, 130);
            float x = cx + MathF.Cos(a) * (v * t + 60), y = CentreY + MathF.Sin(a) * (v * t + 50) + 160 * t * t;
            float s = rng.Range(3, 6) * (1 - t * 0.5f);
            // The skip comes after the three random draws, so a landed bit does not shift the
            // values of those that follow.
            if (y > GroundY || t > 1)
            {
                continue;
            }
            using var bit = Shapes.Poly(new SKPoint(x - s, y), new SKPoint(x, y - s * 0.8f), new SKPoint(x + s * 0.9f, y + s * 0.3f), new SKPoint(x - s * 0.2f, y + s));
            pen.Part(bit, k % 3 == 0 ? Tone.Hex("ffb03a") : Tone.Hex("5a4a40"), 0.3f, 0.6f);
        }
    }
}
