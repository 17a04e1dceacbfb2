using System.Numerics;

namespace Quorb.Engine;

/// <summary>A circular trigger area. Its world radius grows with the larger of the object's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    /// <summary>Radius in the object's local units; negative values count as zero.</summary>
    public float Radius
    {
        get => _radius;
        set => _radius = value;
    }

    public override ShapeKind Kind => ShapeKind.Circle;

    /// <summary>Radius in world units, now.</summary>
    public float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            return MathF.Max(_radius, 0f) * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    internal override WorldShape ComputeShape() => WorldShape.Circle(WorldCenter, WorldRadius);
}
