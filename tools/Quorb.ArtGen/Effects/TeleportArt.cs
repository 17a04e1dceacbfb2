/*
 * Paints eight frames of a figure being drawn into a vortex and registers them as one effect. Add
 * sizes the canvas from the body's scale and runs t from 0 to 1. Frame paints in depth order: the
 * far half of the swirl, the squeezed figure, the near half, then glows and sparks. The two Swirl
 * calls must get the same centre, height and t, since each keeps only its own side of the same
 * arms.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using Quorb.ArtGen.Zombies;
using Quorb.ArtGen.Zombies.Kinds;
using SkiaSharp;

namespace Quorb.ArtGen.Effects;

/// <summary>
/// The Lich's vanishing: it is pulled into a violet vortex, frame 0 nearly whole, the last a fading puff.
/// Played backwards, the same frames bring it back.
/// </summary>
public static class TeleportArt
{
    public static void Add(AtlasBuilder atlas)
    {
        var kind = Boss2.Build();
        var body = kind.Body;
        float s = body.Scale;
        // Rounding half the width up and doubling it keeps w even, so the integer w / 2 below is
        // the exact centre.
        int w = (int)Math.Ceiling(150 * s) * 2, h = (int)Math.Ceiling(230 * s);
        float px = w / 2, py = h - 24 * s;
        const int count = 8;
        var frames = new List<ArtFrame>();
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)(count - 1);
            var picture = FigurePainter.Canvas(w, h, c => Frame(c, kind, t, px, py));
            frames.Add(atlas.Add(new ArtFrame($"boss2_teleport_{i}", picture, px, py, FigurePainter.Ppu) { CentrePivotX = true }));
        }
        atlas.Set("Boss2Effect", "effects_teleport", frames);
    }

    private static void Frame(SKCanvas canvas, ZombieKind kind, float t, float px, float py)
    {
        var body = kind.Body;
        float s = body.Scale;
        float height = (body.LegLen + body.TorsoLen + body.HeadR * 2) * s;
        float cy = py - height * 0.5f;
        var pen = new Pen(canvas, 2.4f);
        var magic = Boss2.Magic;

        Swirl(pen, px, cy, height, t, back: true);
        // Only the last frame skips the figure; on the one before, t is 0.86 and the figure is
        // down to alpha 0.3 and 0.41 of its width.
        if (t < 0.95f)
        {
            var pose = Motion.Stand(kind.Gait);
            pose.Alpha = 1 - t * t * 0.95f;
            // Squeezed thin and stretched up as the vortex takes it.
            canvas.Save();
            // Moving the centre to the origin and back makes the scale act about (px, cy). Restore
            // must come before the near swirl, or that would be squeezed too.
            canvas.Translate(px, cy);
            canvas.Scale(1 - 0.8f * t * t, 1 + 0.25f * t);
            canvas.Translate(-px, -cy);
            FigurePainter.Paint(canvas, body, pose, px, py);
            canvas.Restore();
        }
        Swirl(pen, px, cy, height, t, back: false);
        pen.Glow(px, cy, height * (0.25f + 0.35f * t), Tone.Alpha(magic, 0.25f + 0.55f * t));
        if (t > 0.6f)
        {
            pen.Glow(px, cy, height * 0.12f * (1.6f - t), Tone.Alpha(Tone.Hex("fff0ff"), 0.9f));
        }
        var rng = new Rng(2424);
        for (int k = 0; k < 14; k++)
        {
            // The fixed seed gives each spark the same start in every frame; t alone turns it,
            // draws it in and lifts it.
            float a = rng.Range(0, MathF.Tau) + t * 4, d = height * rng.Range(0.2f, 0.55f) * (1 - 0.5f * t);
            float x = px + MathF.Cos(a) * d, y = cy + MathF.Sin(a) * d * 0.9f - t * 30 * s;
            pen.Glow(x, y, rng.Range(2.5f, 5) * s, Tone.Alpha(Tone.Hex("f4e0ff"), 0.3f + 0.7f * t));
        }
    }

    private static void Swirl(Pen pen, float cx, float cy, float height, float t, bool back)
    {
        // Starts at 0.37, peaks near t = 0.3 and reaches 0 at about 0.68, so the arms are gone on
        // the last three frames.
        float strength = MathF.Sin(MathF.PI * Math.Min(1, t * 1.3f + 0.12f));
        for (int arm = 0; arm < 3; arm++)
        {
            using var path = new SKPath();
            bool started = false;
            for (int k = 0; k <= 40; k++)
            {
                float u = k / 40f;
                float a = arm * MathF.Tau / 3 + u * MathF.PI * 2.2f + t * 5;
                float r = height * (0.55f - 0.42f * u) * (1 - 0.35f * t);
                bool isBack = MathF.Sin(a) < 0;
                var p = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r * 0.35f + (u - 0.5f) * height * 0.5f);
                // Dropping out here makes the next visible point start a fresh stretch; a LineTo
                // would cut straight across the figure.
                if (isBack != back)
                {
                    started = false;
                    continue;
                }
                if (!started)
                {
                    path.MoveTo(p);
                    started = true;
                }
                else
                {
                    path.LineTo(p);
                }
            }
            float alpha = (back ? 0.45f : 0.9f) * strength;
            pen.Curve(path, Tone.Alpha(Tone.Hex("3a1a5a"), alpha), 7);
            pen.Curve(path, Tone.Alpha(Boss2.Magic, alpha), 4);
            pen.Curve(path, Tone.Alpha(Tone.Hex("f4e0ff"), alpha), 1.4f);
        }
    }
}
