using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Skills;

/// <summary>A placed dynamite charge seen from the field's slant: a bundle of red sticks on a soft shadow, its fuse
/// burnt down a little more in each length, a spark at the end that differs between the two pictures of a length.</summary>
public static class TntPainter
{
    public const int W = 110, H = 120;
    public const float FootY = 100;
    public const int Lengths = 4;

    public static readonly SKColor Stick = Tone.Hex("c8362c");
    public static readonly SKColor Rope = Tone.Hex("c9a66b");
    public static readonly SKColor Fuse = Tone.Hex("5a4a3a");

    public static void Paint(SKCanvas canvas, int length, int flicker)
    {
        var pen = new Pen(canvas, 2.4f);
        float cx = W / 2f;
        pen.GroundShadow(cx + 4, FootY - 2, 38, 12, 0.5f);
        const float w = 17, h = 44;
        float top = FootY - h - 8;
        // Back row of two sticks, front row of three, as a bundle lying slanted.
        for (int i = 0; i < 2; i++)
        {
            DrawStick(pen, cx - w + i * w, top - 7, w, h);
        }
        for (int i = -1; i <= 1; i++)
        {
            DrawStick(pen, cx - w / 2f + i * w, top, w, h);
        }
        using (var rope = Shapes.RoundRect(cx - w * 2.05f, top + h * 0.55f, w * 4.1f, 6, 2))
        {
            pen.Part(rope, Rope, 0.4f);
        }
        using (var label = Shapes.RoundRect(cx - w * 0.38f, top + h * 0.16f, w * 0.76f, 12, 2))
        {
            pen.Flat(label, Tone.Alpha(Tone.Hex("fff4dc"), 0.9f));
        }
        // The fuse rises from the middle stick and curls right; each length burns a quarter of it away.
        float left = 1f - length / (float)Lengths;
        var start = new SKPoint(cx, top - 2);
        var c1 = new SKPoint(cx + 4, top - 26);
        var c2 = new SKPoint(cx + 30, top - 14);
        var end = new SKPoint(cx + 34, top - 36);
        using (var fuse = new SKPath())
        {
            fuse.MoveTo(start);
            int steps = 24;
            var tip = start;
            for (int s = 1; s <= steps * left; s++)
            {
                tip = Bezier(start, c1, c2, end, s / (float)steps);
                fuse.LineTo(tip);
            }
            pen.Curve(fuse, Tone.Outline, 6.5f);
            pen.Curve(fuse, Fuse, 3f);
            Spark(pen, tip.X, tip.Y, 10 + 3 * flicker, flicker);
        }
    }

    private static void DrawStick(Pen pen, float x, float y, float w, float h)
    {
        using var stick = Shapes.RoundRect(x, y, w, h, 5);
        pen.Part(stick, Stick, 0.8f);
        using var cap = Shapes.Ellipse(x + w / 2f, y + 3, w * 0.42f, 3);
        pen.Flat(cap, Tone.Light(Stick, 0.4f));
    }

    /// <summary>A fuse spark: a hot glow with a star of rays, turned differently in the two flicker pictures.</summary>
    public static void Spark(Pen pen, float x, float y, float r, int flicker)
    {
        pen.Glow(x, y, r * 1.6f, Tone.Alpha(Tone.Hex("ffb23a"), 0.85f));
        int rays = 6;
        float turn = flicker * MathF.PI / rays;
        for (int i = 0; i < rays; i++)
        {
            float a = turn + i * 2 * MathF.PI / rays;
            float len = r * (i % 2 == 0 ? 1f : 0.65f);
            pen.Line(new SKPoint(x, y), new SKPoint(x + MathF.Cos(a) * len, y + MathF.Sin(a) * len), Tone.Hex("ffe27a"), 2.4f);
        }
        pen.Glow(x, y, r * 0.55f, Tone.Hex("fffbe8"));
    }

    private static SKPoint Bezier(SKPoint a, SKPoint b, SKPoint c, SKPoint d, float t)
    {
        float u = 1 - t;
        return new SKPoint(
            u * u * u * a.X + 3 * u * u * t * b.X + 3 * u * t * t * c.X + t * t * t * d.X,
            u * u * u * a.Y + 3 * u * u * t * b.Y + 3 * u * t * t * c.Y + t * t * t * d.Y);
    }
}
