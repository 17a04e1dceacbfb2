/*
 * Draws seven frames of a one-shot burst and registers them as one set. Add maps the index to a
 * time t that includes both 0 and 1, and Frame uses it to widen the ring, throw the bits, lift the
 * arrow and fade them together. Bits are placed relative to the ring's radius, so changing its
 * growth moves them too.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Effects;

/// <summary>The glutton growing a stage: a burst of gore-red ring and bits, with an up arrow (played once).</summary>
public static class GrowthArt
{
    private const int W = 240, H = 240;
    private const float CentreY = 170;
    private static readonly SKColor Flesh = Tone.Hex("c2504a");
    private static readonly SKColor Pale = Tone.Hex("f0c0a0");
    private static readonly SKColor Arrow = Tone.Hex("ffd24a");

    public static void Add(AtlasBuilder atlas)
    {
        const int count = 7;
        var frames = new List<ArtFrame>();
        for (int i = 0; i < count; i++)
        {
            // Dividing by count - 1 makes the last frame land on t = 1, where fade is 0; it needs
            // at least two frames.
            float t = i / (float)(count - 1);
            frames.Add(atlas.Draw($"growth_{i}", W, H, W / 2f, CentreY, EffectsAtlas.Ppu, c => Frame(c, t)));
        }
        atlas.Set("GrowthBurst", "effects_growth", frames);
    }

    private static void Frame(SKCanvas canvas, float t)
    {
        var pen = new Pen(canvas, 2f);
        float cx = W / 2f;
        float fade = 1 - t * t;
        // Grows fast, then slows: 30 px at t = 0, 90 at t = 0.5 and 110 at t = 1.
        float r = 30 + 80 * (1 - (1 - t) * (1 - t));
        using (var ring = Shapes.Ellipse(cx, CentreY, r, r * 0.45f))
        {
            pen.Curve(ring, Tone.Alpha(Tone.Outline, 0.6f * fade), 8);
            pen.Curve(ring, Tone.Alpha(Flesh, fade), 5);
        }
        // The same seed in every frame keeps a bit's angle, relative distance and shape, so it
        // flies along one path.
        var rng = new Rng(20);
        for (int k = 0; k < 9; k++)
        {
            float a = k / 9f * MathF.Tau + rng.Range(-0.2f, 0.2f);
            float d = r * rng.Range(0.6f, 1.05f);
            // The 0.45 matches the ring's flattening; the sine term lifts bits 40 px at mid-burst
            // and drops them back by the end.
            float x = cx + MathF.Cos(a) * d, y = CentreY + MathF.Sin(a) * d * 0.45f - 40 * MathF.Sin(t * MathF.PI);
            using var bit = Shapes.Blob(x, y, 6, 5, rng, 0.3f);
            pen.Part(bit, Tone.Alpha(k % 3 == 0 ? Pale : Flesh, fade), 0.4f, 0.8f);
        }
        // The up arrow rises and fades: this zombie just got bigger.
        float ay = CentreY - 60 - 70 * t;
        using var arrow = Shapes.Poly(new SKPoint(cx, ay - 26), new SKPoint(cx + 22, ay), new SKPoint(cx + 9, ay),
            new SKPoint(cx + 9, ay + 24), new SKPoint(cx - 9, ay + 24), new SKPoint(cx - 9, ay), new SKPoint(cx - 22, ay));
        pen.Part(arrow, Tone.Alpha(Arrow, fade), 0.4f, 1f);
    }
}
