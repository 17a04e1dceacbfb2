using SkiaSharp;

namespace Quorb.ArtGen.Draw;

/// <summary>Path builders for the cartoon parts: tapered capsules, blobs, rounded bodies.</summary>
public static class Shapes
{
    /// <summary>Rounded limb from A (radius ra) to B (radius rb): two circles joined by their outer tangents.</summary>
    public static SKPath Capsule(SKPoint a, float ra, SKPoint b, float rb)
    {
        var path = new SKPath();
        float dx = b.X - a.X, dy = b.Y - a.Y, d = MathF.Sqrt(dx * dx + dy * dy);
        if (d <= Math.Abs(ra - rb) + 0.01f)
        {
            var big = ra >= rb ? a : b;
            path.AddCircle(big.X, big.Y, Math.Max(ra, rb));
            return path;
        }
        float theta = MathF.Atan2(dy, dx), phi = MathF.Acos((ra - rb) / d);
        float deg = 180f / MathF.PI;
        var ovalA = new SKRect(a.X - ra, a.Y - ra, a.X + ra, a.Y + ra);
        var ovalB = new SKRect(b.X - rb, b.Y - rb, b.X + rb, b.Y + rb);
        path.ArcTo(ovalA, (theta + phi) * deg, (2 * MathF.PI - 2 * phi) * deg, true);
        path.ArcTo(ovalB, (theta - phi) * deg, 2 * phi * deg, false);
        path.Close();
        return path;
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path;
    }

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return path;
    }

    /// <summary>Closed smooth shape through the given points (Catmull-Rom turned into cubic curves).</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> pts, float tension = 1f)
    {
        var path = new SKPath();
        int n = pts.Count;
        path.MoveTo(pts[0]);
        for (int i = 0; i < n; i++)
        {
            SKPoint p0 = pts[(i - 1 + n) % n], p1 = pts[i], p2 = pts[(i + 1) % n], p3 = pts[(i + 2) % n];
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) / 6f * tension, p1.Y + (p2.Y - p0.Y) / 6f * tension);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) / 6f * tension, p2.Y - (p3.Y - p1.Y) / 6f * tension);
            path.CubicTo(c1, c2, p2);
        }
        path.Close();
        return path;
    }

    /// <summary>Open smooth line through the given points, ends included (Catmull-Rom with the ends repeated).</summary>
    public static SKPath SmoothOpen(IReadOnlyList<SKPoint> pts, float tension = 1f)
    {
        var path = new SKPath();
        int n = pts.Count;
        path.MoveTo(pts[0]);
        for (int i = 0; i + 1 < n; i++)
        {
            SKPoint p0 = pts[Math.Max(0, i - 1)], p1 = pts[i], p2 = pts[i + 1], p3 = pts[Math.Min(n - 1, i + 2)];
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) / 6f * tension, p1.Y + (p2.Y - p0.Y) / 6f * tension);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) / 6f * tension, p2.Y - (p3.Y - p1.Y) / 6f * tension);
            path.CubicTo(c1, c2, p2);
        }
        return path;
    }

    /// <summary>Closed straight-edged polygon.</summary>
    public static SKPath Poly(params SKPoint[] pts)
    {
        var path = new SKPath();
        path.AddPoly(pts, true);
        return path;
    }

    /// <summary>Irregular round splat: radius wobbles around the ellipse by up to <paramref name="wobble"/>.</summary>
    public static SKPath Blob(float cx, float cy, float rx, float ry, Rng rng, float wobble, int points = 12)
    {
        var pts = new SKPoint[points];
        for (int i = 0; i < points; i++)
        {
            float a = i * MathF.Tau / points, k = 1 + rng.Range(-wobble, wobble);
            pts[i] = new SKPoint(cx + MathF.Cos(a) * rx * k, cy + MathF.Sin(a) * ry * k);
        }
        return Smooth(pts);
    }

    /// <summary>A body block: top width, bottom width, height, with rounded shoulders; top-centre at (cx, top).</summary>
    public static SKPath Trunk(float cx, float top, float topW, float bottomW, float height, float round)
    {
        float t = topW / 2, b = bottomW / 2, bottom = top + height;
        var pts = new[]
        {
            new SKPoint(cx - t + round, top), new SKPoint(cx + t - round, top),
            new SKPoint(cx + t, top + round), new SKPoint(cx + b, bottom - round * 0.5f),
            new SKPoint(cx + b - round * 0.6f, bottom), new SKPoint(cx - b + round * 0.6f, bottom),
            new SKPoint(cx - b, bottom - round * 0.5f), new SKPoint(cx - t, top + round),
        };
        return Smooth(pts, 0.6f);
    }

    /// <summary>A half-ellipse cap from y = top down to a flat bottom edge at y = bottom.</summary>
    public static SKPath Dome(float halfW, float top, float bottom, float shiftX = 0)
    {
        var path = new SKPath();
        path.MoveTo(-halfW + shiftX, bottom);
        path.ArcTo(new SKRect(-halfW + shiftX, top, halfW + shiftX, bottom + (bottom - top)), 180, 180, false);
        path.Close();
        return path;
    }

    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
}
