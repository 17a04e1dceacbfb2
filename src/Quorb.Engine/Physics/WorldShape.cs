using System.Numerics;

namespace Quorb.Engine;

/// <summary>Kind of a trigger area's shape.</summary>
public enum ShapeKind { Circle, Box }

/// <summary>A trigger area's shape in world units at one moment, with its axis-aligned bounds.</summary>
internal struct WorldShape
{
    public ShapeKind Kind;
    public Vector2 Center;

    /// <summary>Circle radius; unused for boxes.</summary>
    public float Radius;

    /// <summary>Box half size along its own axes; unused for circles.</summary>
    public Vector2 Half;

    /// <summary>Box axes (unit vectors, rotated with the object).</summary>
    public Vector2 AxisX;
    public Vector2 AxisY;

    public Vector2 Min;
    public Vector2 Max;

    /// <summary>False when a position or size is NaN or infinite: such an area touches nothing.</summary>
    public readonly bool IsFinite =>
        float.IsFinite(Min.X) && float.IsFinite(Min.Y) && float.IsFinite(Max.X) && float.IsFinite(Max.Y);

    public static WorldShape Circle(Vector2 center, float radius)
    {
        var r = MathF.Max(radius, 0f);
        return new WorldShape
        {
            Kind = ShapeKind.Circle,
            Center = center,
            Radius = r,
            Min = new Vector2(center.X - r, center.Y - r),
            Max = new Vector2(center.X + r, center.Y + r),
        };
    }

    public static WorldShape Box(Vector2 center, Vector2 half, float rotationDegrees)
    {
        half = Vector2.Max(Vector2.Abs(half), Vector2.Zero);
        var rad = rotationDegrees * MathUtil.Deg2Rad;
        var cos = MathF.Cos(rad);
        var sin = MathF.Sin(rad);
        var ax = new Vector2(cos, sin);
        var ay = new Vector2(-sin, cos);
        var ex = MathF.Abs(ax.X) * half.X + MathF.Abs(ay.X) * half.Y;
        var ey = MathF.Abs(ax.Y) * half.X + MathF.Abs(ay.Y) * half.Y;
        return new WorldShape
        {
            Kind = ShapeKind.Box,
            Center = center,
            Half = half,
            AxisX = ax,
            AxisY = ay,
            Min = new Vector2(center.X - ex, center.Y - ey),
            Max = new Vector2(center.X + ex, center.Y + ey),
        };
    }

    /// <summary>Exactly the same shape (NaN never is).</summary>
    public readonly bool SameAs(in WorldShape o) =>
        Kind == o.Kind && Center == o.Center && Radius == o.Radius && Half == o.Half && AxisX == o.AxisX && AxisY == o.AxisY;

    public readonly bool BoundsOverlap(in WorldShape o) =>
        Min.X <= o.Max.X && o.Min.X <= Max.X && Min.Y <= o.Max.Y && o.Min.Y <= Max.Y;
}
