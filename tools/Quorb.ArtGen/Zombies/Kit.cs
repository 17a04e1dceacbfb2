using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies;

/// <summary>Shared prop shapes of the zombie looks: domes, brims, clipped garments, handles, flames.</summary>
public static class Kit
{
    /// <summary>Draws inside the torso's outline, in torso space (origin at the hip, up is -y).</summary>
    public static void OnShirt(RigContext c, Action<SKPath, float, float> inside)
    {
        using (c.TorsoSpace())
        {
            using var shape = TorsoPainter.Shape(c.Body, c.View);
            var bounds = shape.Bounds;
            c.Pen.Within(shape, () => inside(shape, bounds.Width, bounds.Height));
        }
    }

    /// <summary>A half-ellipse cap from y = top down to y = bottom, in head space.</summary>
    public static SKPath Dome(float halfW, float top, float bottom, float shiftX = 0) => Shapes.Dome(halfW, top, bottom, shiftX);

    /// <summary>A hat brim in head space: forward in the side view, across in the others.</summary>
    public static void Brim(RigContext c, SKColor color, float y, float back, float front, float thick)
    {
        float r = c.Body.HeadR;
        using var brim = c.View == View.Side
            ? Shapes.RoundRect(-back * r, y * r - thick * r / 2, (back + front) * r, thick * r, thick * r / 2)
            : Shapes.RoundRect(-front * r, y * r - thick * r / 2, front * 2 * r, thick * r, thick * r / 2);
        c.Pen.Part(brim, color);
    }

    /// <summary>A flame tongue standing on (x, y), height h, bending by lean.</summary>
    public static SKPath Flame(float x, float y, float w, float h, float lean)
    {
        return Shapes.Smooth(new[]
        {
            new SKPoint(x - w, y), new SKPoint(x - w * 0.7f, y - h * 0.45f), new SKPoint(x + lean, y - h),
            new SKPoint(x + w * 0.8f, y - h * 0.4f), new SKPoint(x + w, y), new SKPoint(x, y + w * 0.5f),
        }, 0.9f);
    }

    /// <summary>Layered fire: orange body, yellow core, bright heart.</summary>
    public static void Fire(Pen pen, float x, float y, float w, float h, float lean)
    {
        using (var outer = Flame(x, y, w, h, lean))
        {
            pen.Part(outer, Tone.Hex("f0702a"), 0, 0.7f);
        }
        using (var mid = Flame(x, y, w * 0.65f, h * 0.7f, lean * 0.7f))
        {
            pen.Flat(mid, Tone.Hex("ffb52e"));
        }
        using var core = Flame(x, y, w * 0.35f, h * 0.4f, lean * 0.4f);
        pen.Flat(core, Tone.Hex("fff2a8"));
    }

    /// <summary>A length of chain between two points, links alternating face-on and edge-on.</summary>
    public static void Chain(Pen pen, SKPoint a, SKPoint b, float link, SKColor color, float px)
    {
        float dx = b.X - a.X, dy = b.Y - a.Y, len = MathF.Sqrt(dx * dx + dy * dy);
        int n = Math.Max(1, (int)(len / (link * 1.4f)));
        float deg = MathF.Atan2(dy, dx) * 180 / MathF.PI;
        for (int i = 0; i <= n; i++)
        {
            var p = Shapes.Lerp(a, b, i / (float)n);
            using (pen.Push(SKMatrix.CreateTranslation(p.X, p.Y).PreConcat(SKMatrix.CreateRotationDegrees(deg))))
            {
                using var ring = i % 2 == 0 ? Shapes.Ellipse(0, 0, link, link * 0.6f) : Shapes.Ellipse(0, 0, link, link * 0.25f);
                pen.Curve(ring, Tone.Outline, 4.2f * px);
                pen.Curve(ring, color, 2.0f * px);
            }
        }
    }
}
