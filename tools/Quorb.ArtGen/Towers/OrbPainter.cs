/*
 * Draws single animation frames of the wizard's projectiles and of the grave, in units around the
 * pen's local origin. The caller places that origin, chooses the moment through k or t, and gets
 * the same picture for the same arguments, because the random numbers come from a fixed or given
 * seed. Comet paints its tail and then calls Orb for its head, while Grave stands alone.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Towers;

/// <summary>The wizard's orbs (centred, in units) and the grave-digger's grave (its pivot at the ground).</summary>
public static class OrbPainter
{
    /// <summary>A glowing orb; <paramref name="k"/> 0..1 through its pulse.</summary>
    public static void Orb(Pen pen, SKColor core, SKColor rim, float r, float k, int sparks, int seed)
    {
        var c = pen.Map(new SKPoint(0, 0));
        // A full sine wave, so k = 0 and k = 1 look alike and the frames can loop. At k = 1/3 the
        // ball is about 1.10 times its size, at 2/3 about 0.90.
        float pulse = 1 + 0.12f * MathF.Sin(k * MathF.PI * 2);
        pen.Glow(c.X, c.Y, r * 2.2f * pulse * ProjectilePainter.Ppu, Tone.Alpha(rim, 0.65f));
        using (var ball = Shapes.Circle(0, 0, r * pulse))
        {
            pen.Part(ball, rim, 0.4f, 0.6f);
        }
        using (var inner = Shapes.Circle(-r * 0.15f, -r * 0.15f, r * 0.6f * pulse))
        {
            pen.Flat(inner, Tone.Mix(core, SKColors.White, 0.3f));
        }
        // Seeded anew on each call, so a spark keeps its length from frame to frame as long as the
        // seed stays the same.
        var rng = new Rng(seed);
        for (int i = 0; i < sparks; i++)
        {
            // Spaces the sparks evenly and turns them one full round as k goes from 0 to 1. With
            // no sparks the loop body, and so the division, does not run.
            float a = (i / (float)sparks + k) * MathF.PI * 2;
            float d = r * (1.25f + rng.Range(0, 0.35f));
            var from = new SKPoint(MathF.Cos(a) * r * 0.9f, MathF.Sin(a) * r * 0.9f);
            var mid = new SKPoint(MathF.Cos(a + 0.35f) * d * 0.85f, MathF.Sin(a + 0.35f) * d * 0.85f);
            var to = new SKPoint(MathF.Cos(a - 0.1f) * d, MathF.Sin(a - 0.1f) * d);
            pen.Line(from, mid, Tone.Alpha(SKColors.White, 0.9f), 0.09f * ProjectilePainter.Ppu);
            pen.Line(mid, to, Tone.Alpha(core, 0.9f), 0.07f * ProjectilePainter.Ppu);
        }
    }

    /// <summary>A bolt with a tail, pointing right (it turns to its target as it flies).</summary>
    public static void Comet(Pen pen, SKColor core, SKColor rim, float k)
    {
        // Farthest puff first, so nearer ones cover it: i = 5 is at -2.1 with radius 0.15, i = 1
        // at -0.42 with radius 0.43.
        for (int i = 5; i >= 1; i--)
        {
            float x = -i * 0.42f;
            float r = 0.5f - i * 0.07f;
            using var puff = Shapes.Circle(x, MathF.Sin(k * 6 + i) * 0.06f, r);
            pen.Flat(puff, Tone.Alpha(rim, 0.75f - i * 0.12f));
        }
        // With no sparks asked for, the seed has no effect on the picture.
        Orb(pen, core, rim, 0.5f, k, 0, 3);
    }

    /// <summary>The grave rising under a zombie: earth heaves, a headstone climbs out, a green wisp escapes.</summary>
    public static void Grave(Pen pen, float t)
    {
        // The stone is fully up at t = 2/3 and the rest of the time is left to the clods and the
        // wisp.
        float rise = MathF.Min(1, t * 1.5f);
        using (var mound = Shapes.Ellipse(0, -0.2f, 1.4f + rise * 0.2f, 0.45f + rise * 0.2f))
        {
            pen.Part(mound, Tone.Hex("6a4a32"));
        }
        // A fixed seed, with the numbers drawn in the same order, lets each clod follow one path
        // across frames: outward with t, up until t = 2/3, then part of the way down.
        var rng = new Rng(8);
        for (int i = 0; i < 5; i++)
        {
            using var clod = Shapes.Circle(rng.Range(-1.4f, 1.4f) * (0.6f + t), -0.3f - rng.Range(0, 1.2f) * rise * (1 - t * 0.5f), 0.18f);
            pen.Part(clod, Tone.Hex("8a6446"), 0.5f, 0.6f);
        }
        if (rise > 0.1f)
        {
            // The foot stays at -0.1 and the top climbs to -2.2, so the stone grows instead of
            // sliding.
            float top = -0.2f - 2.0f * rise;
            using var stone = new SKPath();
            stone.MoveTo(-0.65f, -0.1f);
            stone.LineTo(-0.65f, top + 0.6f);
            stone.ArcTo(new SKRect(-0.65f, top, 0.65f, top + 1.3f), 180, 180, false);
            stone.LineTo(0.65f, -0.1f);
            stone.Close();
            pen.Part(stone, Tone.Hex("9a9a94"));
            pen.Line(new SKPoint(0, top + 0.35f), new SKPoint(0, top + 1.3f), Tone.Hex("5a5a54"), 0.12f * ProjectilePainter.Ppu);
            pen.Line(new SKPoint(-0.35f, top + 0.7f), new SKPoint(0.35f, top + 0.7f), Tone.Hex("5a5a54"), 0.12f * ProjectilePainter.Ppu);
        }
        if (t > 0.5f)
        {
            // Restarts at 0 for the second half of the animation: the wisp climbs from -2.6 to
            // -3.8 and its alpha falls from 0.8 to 0.32.
            float w = (t - 0.5f) * 2;
            var p = pen.Map(new SKPoint(0.2f, -2.6f - w * 1.2f));
            pen.Glow(p.X, p.Y, (0.8f + w) * ProjectilePainter.Ppu, Tone.Alpha(Tone.Hex("9be870"), 0.8f * (1 - w * 0.6f)));
        }
    }
}
