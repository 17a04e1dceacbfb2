/*
 * Paints six frames of a seamless loop and registers them as one effect. Frame derives all
 * movement from phase, which covers one full turn per loop: the pulse that breathes through the
 * column and ring, and the height of each cross. Cross draws one of them with its glow.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Effects;

/// <summary>The medic's cure on a healed zombie: a green ring at its feet, a column of light and rising crosses (a loop).</summary>
public static class CureArt
{
    private const int W = 150, H = 170;
    private const float GroundY = 150;
    private static readonly SKColor Green = Tone.Hex("6dff9a");
    private static readonly SKColor Deep = Tone.Hex("1f9a50");

    public static void Add(AtlasBuilder atlas)
    {
        const int count = 6;
        var frames = new List<ArtFrame>();
        for (int i = 0; i < count; i++)
        {
            // Dividing by count, not count - 1, stops at 5/6, so the loop does not show phase 0
            // twice.
            float phase = i / (float)count;
            frames.Add(atlas.Draw($"cure_{i}", W, H, W / 2f, GroundY, EffectsAtlas.Ppu, c => Frame(c, phase)));
        }
        atlas.Set("cureEffect", "effects_cure", frames);
    }

    private static void Frame(SKCanvas canvas, float phase)
    {
        var pen = new Pen(canvas, 2f);
        float cx = W / 2f;
        float pulse = 0.5f + 0.5f * MathF.Sin(phase * MathF.Tau);
        using (var column = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, GroundY), new SKPoint(0, 20),
                new[] { Tone.Alpha(Green, 0.45f + 0.15f * pulse), SKColors.Transparent }, null, SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRoundRect(new SKRect(cx - 34, 20, cx + 34, GroundY), 30, 30, column);
        }
        float rx = 44 + 6 * pulse;
        using var ring = Shapes.Ellipse(cx, GroundY, rx, rx * 0.36f);
        pen.Flat(ring, Tone.Alpha(Green, 0.25f));
        pen.Curve(ring, Tone.Alpha(Deep, 0.9f), 5);
        pen.Curve(ring, Tone.Alpha(Green, 1f), 2.4f);
        var rng = new Rng(1701);
        for (int k = 0; k < 5; k++)
        {
            float offset = rng.Next(), x = cx + rng.Range(-32, 32);
            // Wraps each cross round its own climb: phase 0.5 with offset 0.7 gives t = 0.2 and y
            // = 116. The sine alpha is 0 at both ends, which hides the jump from top to bottom.
            float t = (phase + offset) % 1f;
            float y = GroundY - 10 - t * 120, s = 5 + 3 * MathF.Sin(t * MathF.PI);
            float a = MathF.Sin(t * MathF.PI);
            Cross(pen, x, y, s, a);
        }
    }

    private static void Cross(Pen pen, float x, float y, float s, float alpha)
    {
        using var v = Shapes.RoundRect(x - s * 0.34f, y - s, s * 0.68f, s * 2, s * 0.2f);
        using var h = Shapes.RoundRect(x - s, y - s * 0.34f, s * 2, s * 0.68f, s * 0.2f);
        // The union gives one outline with no seams where the bars cross. Op returns null on
        // failure, and then a copy of the upright bar is drawn alone.
        using var both = v.Op(h, SKPathOp.Union) ?? new SKPath(v);
        pen.Part(both, Tone.Alpha(Tone.Hex("eafff0"), alpha), 0, 0.7f);
        pen.Glow(x, y, s * 2.2f, Tone.Alpha(Green, 0.5f * alpha));
    }
}
