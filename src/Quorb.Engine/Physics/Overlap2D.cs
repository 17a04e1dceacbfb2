/*
 * Decides whether two world shapes overlap, keeping no state. Shapes rejects on bounds first, then
 * picks the circle or box test by kind. Circle goes straight to the exact test, and Point is a
 * circle of radius zero.
 */
using System.Numerics;

namespace Quorb.Engine;

/// <summary>Exact overlap tests between trigger shapes (touching counts as overlapping).</summary>
internal static class Overlap2D
{
    public static bool Shapes(in WorldShape a, in WorldShape b)
    {
        if (!a.BoundsOverlap(b)) return false;
        if (a.Kind == ShapeKind.Circle)
            return b.Kind == ShapeKind.Circle ? CircleCircle(a.Center, a.Radius, b.Center, b.Radius) : CircleBox(a.Center, a.Radius, b);
        return b.Kind == ShapeKind.Circle ? CircleBox(b.Center, b.Radius, a) : BoxBox(a, b);
    }

    public static bool Circle(in WorldShape s, Vector2 center, float radius) =>
        s.Kind == ShapeKind.Circle ? CircleCircle(center, radius, s.Center, s.Radius) : CircleBox(center, radius, s);

    public static bool Point(in WorldShape s, Vector2 p) => Circle(s, p, 0f);

    public static bool CircleCircle(Vector2 c1, float r1, Vector2 c2, float r2)
    {
        var r = r1 + r2;
        // Comparing squares avoids a square root.
        return Vector2.DistanceSquared(c1, c2) <= r * r;
    }

    /// <summary>Circle against a possibly rotated box: clamp the centre into the box's own frame.</summary>
    public static bool CircleBox(Vector2 center, float radius, in WorldShape box)
    {
        var d = center - box.Center;
        var lx = Vector2.Dot(d, box.AxisX);
        var ly = Vector2.Dot(d, box.AxisY);
        // What clamping removes is the distance outside the box, zero when inside. With Half
        // (2,1), a centre at local (3,0) and radius 1, dx is 1 and dy 0, so 1 <= 1 counts as
        // touching.
        var dx = lx - Math.Clamp(lx, -box.Half.X, box.Half.X);
        var dy = ly - Math.Clamp(ly, -box.Half.Y, box.Half.Y);
        return dx * dx + dy * dy <= radius * radius;
    }

    /// <summary>Separating-axis test of two rotated boxes (their four edge normals).</summary>
    public static bool BoxBox(in WorldShape a, in WorldShape b)
    {
        var d = b.Center - a.Center;
        // One separating axis proves a gap, so all four must fail to separate.
        return !Separated(a.AxisX, d, a, b) && !Separated(a.AxisY, d, a, b)
            && !Separated(b.AxisX, d, a, b) && !Separated(b.AxisY, d, a, b);
    }

    private static bool Separated(Vector2 axis, Vector2 d, in WorldShape a, in WorldShape b)
    {
        // ra and rb are each box's half-extent projected on the axis. The strict comparison below
        // keeps touching boxes overlapping: aligned boxes with half-width 1, centres 2 apart, give
        // 2 > 2, false.
        var ra = a.Half.X * MathF.Abs(Vector2.Dot(a.AxisX, axis)) + a.Half.Y * MathF.Abs(Vector2.Dot(a.AxisY, axis));
        var rb = b.Half.X * MathF.Abs(Vector2.Dot(b.AxisX, axis)) + b.Half.Y * MathF.Abs(Vector2.Dot(b.AxisY, axis));
        return MathF.Abs(Vector2.Dot(d, axis)) > ra + rb;
    }
}
