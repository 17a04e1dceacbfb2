/*
 * Paints three frames of a rope pulled round a body and registers them as one effect. Add pairs
 * each frame with a squeeze amount; Frame uses that for the coil width and the frame index for the
 * swing of the loose end. Coils go down lowest first, then the knot, tail and fray on top.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Zombies;
using SkiaSharp;

namespace Quorb.ArtGen.Effects;

/// <summary>The wrangler's rope round a caught fighter: three coils and a knot, pulled tight in a short loop.</summary>
public static class RopeArt
{
    private const int W = 110, H = 120;
    private const float GroundY = 112;

    public static void Add(AtlasBuilder atlas)
    {
        var squeeze = new[] { 0f, 1f, 0.5f };
        var frames = new List<ArtFrame>();
        for (int i = 0; i < squeeze.Length; i++)
        {
            float s = squeeze[i];
            int frame = i;
            frames.Add(atlas.Draw($"rope_{i}", W, H, W / 2f, GroundY, EffectsAtlas.Ppu, c => Frame(c, s, frame)));
        }
        atlas.Set("ropeEffect", "effects_rope", frames);
    }

    private static void Frame(SKCanvas canvas, float squeeze, int frame)
    {
        var pen = new Pen(canvas, 2.2f);
        float cx = W / 2f;
        var rope = Palette.Rope;
        float[] heights = { 26, 48, 70 };
        foreach (var h in heights)
        {
            // A full squeeze takes 2 off each half-width; the middle coil is 2 wider, so it goes
            // from 26 to 24.
            float rx = 24 - squeeze * 2 + (h == 48 ? 2 : 0), ry = 7;
            float y = GroundY - h;
            // The back half of each coil shows faintly behind the body, the front half bold.
            using var back = new SKPath();
            // With y growing downward, a half turn from 180 degrees passes over the top of the
            // oval, its far side; one from 0 passes underneath.
            back.AddArc(new SKRect(cx - rx, y - ry, cx + rx, y + ry), 180, 180);
            pen.Curve(back, Tone.Alpha(Tone.Dark(rope, 0.45f), 0.6f), 3);
            using var front = new SKPath();
            front.AddArc(new SKRect(cx - rx, y - ry, cx + rx, y + ry), 0, 180);
            pen.Curve(front, Tone.Outline, 7);
            pen.Curve(front, rope, 4);
            pen.Curve(front, Tone.Light(rope, 0.45f), 1.2f);
        }
        // Knot and dangling end.
        float ky = GroundY - 48 + 7;
        // ky is 71, the lowest point of the middle coil, so its 48 and 7 must change with that
        // coil.
        using var knot = Shapes.Ellipse(cx + 10, ky, 6, 5);
        pen.Part(knot, rope);
        float swing = (frame - 1) * 3;
        using var tail = new SKPath();
        tail.MoveTo(cx + 12, ky + 3);
        tail.CubicTo(cx + 18 + swing, ky + 14, cx + 10 + swing, ky + 22, cx + 16 + swing * 1.5f, ky + 32);
        pen.Curve(tail, Tone.Outline, 7);
        pen.Curve(tail, rope, 4);
        // Repeats the tail's end x so the frayed tip swings with it.
        using var fray = Shapes.Circle(cx + 16 + swing * 1.5f, ky + 33, 3);
        pen.Part(fray, Tone.Light(rope, 0.2f), 0.3f, 0.7f);
    }
}
