using System.Numerics;
using Quorb.Engine;

namespace Quorb.Desktop.Rendering;

/// <summary>
/// The outline of a pie-shaped part of a rectangle: the centre, then points on the rectangle's edge from the
/// start angle round to the end angle (rectangle corners included), angles measured from straight up.
/// </summary>
internal static class RadialFill
{
    /// <summary>Writes the fan into <paramref name="points"/> (needs 7 entries) and returns how many it wrote (0 when empty).</summary>
    public static int Build(RectF rect, float fill, float startDegrees, bool clockwise, Span<Vector2> points)
    {
        fill = Math.Clamp(fill, 0f, 1f);
        if (fill <= 0f || rect.Width <= 0 || rect.Height <= 0) return 0;
        var c = rect.Center;
        var hw = rect.Width * 0.5f;
        var hh = rect.Height * 0.5f;
        var start = startDegrees * MathF.PI / 180f;
        var sweep = fill * MathF.Tau;
        var sign = clockwise ? 1f : -1f;

        // Corners by how far round from the start they are.
        var a = MathF.Atan2(hw, hh);
        Span<float> corner = stackalloc float[4] { a, MathF.PI - a, MathF.PI + a, MathF.Tau - a };
        Span<float> rel = stackalloc float[4];
        for (var i = 0; i < 4; i++)
        {
            var d = sign * (corner[i] - start);
            d %= MathF.Tau;
            if (d < 0) d += MathF.Tau;
            rel[i] = d;
        }
        rel.Sort();

        var n = 0;
        points[n++] = c;
        points[n++] = Edge(c, hw, hh, start);
        for (var i = 0; i < 4; i++)
            if (rel[i] > 1e-5f && rel[i] < sweep - 1e-5f) points[n++] = Edge(c, hw, hh, start + sign * rel[i]);
        points[n++] = Edge(c, hw, hh, start + sign * sweep);
        return n;
    }

    // The point where a ray from the centre at this angle (0 = up, clockwise on screen) leaves the rectangle.
    private static Vector2 Edge(Vector2 c, float hw, float hh, float angle)
    {
        var dx = MathF.Sin(angle);
        var dy = -MathF.Cos(angle);
        var tx = MathF.Abs(dx) > 1e-6f ? hw / MathF.Abs(dx) : float.MaxValue;
        var ty = MathF.Abs(dy) > 1e-6f ? hh / MathF.Abs(dy) : float.MaxValue;
        var t = MathF.Min(tx, ty);
        return new Vector2(c.X + dx * t, c.Y + dy * t);
    }
}
