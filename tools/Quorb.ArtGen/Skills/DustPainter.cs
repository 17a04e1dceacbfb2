/*
 * Paints one frame of a dust burst as seven overlapping puffs, with spread, height, size and
 * opacity all following the frame's progress.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Skills;

/// <summary>Dust thrown up where something is set down: puffs that spread, rise a little and fade.</summary>
public static class DustPainter
{
    private static readonly SKColor Dust = Tone.Hex("c9b48e");

    public static void Paint(SKCanvas canvas, int w, int h, int frame, int count, float scale)
    {
        var pen = new Pen(canvas, 1.6f * scale);
        float t = (frame + 1f) / count;
        // With five frames the opacity runs 0.85, 0.64, 0.46, 0.28, 0.1, so the last is still
        // faintly visible.
        float alpha = frame == 0 ? 0.85f : 0.9f * (1 - t) + 0.1f;
        // A fixed seed repeats the same offsets in each frame, so puffs do not jitter.
        var rng = new Rng(13);
        float cx = w / 2f, foot = h * 0.72f;
        for (int i = 0; i < 7; i++)
        {
            float side = (i - 3) / 3f;
            float x = cx + side * (14 + 30 * t) * scale;
            float y = foot - (4 + 10 * t + rng.Range(0, 6)) * scale;
            float r = (7 + 7 * t + rng.Range(0, 4)) * scale;
            using var puff = Shapes.Circle(x, y, r);
            pen.Part(puff, Tone.Alpha(Dust, alpha), 0.5f, 0.4f);
        }
    }
}
