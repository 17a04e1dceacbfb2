using System.Numerics;

namespace Quorb.Engine;

/// <summary>Rectangle maths of the interface: bounds and containment of a rectangle under a 2D transform.</summary>
public static class UiMath
{
    /// <summary>The axis-aligned bounds of <paramref name="local"/> after <paramref name="m"/>.</summary>
    public static RectF Bounds(RectF local, Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(local.X, local.Y), m);
        var b = Vector2.Transform(new Vector2(local.XMax, local.Y), m);
        var c = Vector2.Transform(new Vector2(local.X, local.YMax), m);
        var d = Vector2.Transform(new Vector2(local.XMax, local.YMax), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return RectF.FromMinMax(min, max);
    }

    /// <summary>True when <paramref name="point"/> (in the space <paramref name="m"/> maps to) lies inside the
    /// transformed rectangle. A collapsed transform (zero scale) contains nothing.</summary>
    public static bool Contains(RectF local, Matrix3x2 m, Vector2 point)
    {
        if (!Matrix3x2.Invert(m, out var inv)) return false;
        var p = Vector2.Transform(point, inv);
        return p.X >= local.X && p.X <= local.XMax && p.Y >= local.Y && p.Y <= local.YMax;
    }

    /// <summary>Lengths of the transformed x and y axes (the scale, ignoring a flip).</summary>
    public static Vector2 AxisScale(Matrix3x2 m) =>
        new(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>Counter-clockwise rotation of the transformed x axis, in degrees.</summary>
    public static float AngleDegrees(Matrix3x2 m) => MathF.Atan2(m.M12, m.M11) * MathUtil.Rad2Deg;
}
