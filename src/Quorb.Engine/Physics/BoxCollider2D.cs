using System.Numerics;

namespace Quorb.Engine;

/// <summary>
/// A rectangular trigger area: <see cref="Size"/> in the object's local units, scaled with it and turned with
/// the object's world rotation (a rotated box is tested exactly, not by its bounds).
/// </summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override ShapeKind Kind => ShapeKind.Box;

    /// <summary>Size in world units (before rotation), now.</summary>
    public Vector2 WorldSize
    {
        get
        {
            var s = Transform.LossyScale;
            return Vector2.Abs(Size) * new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    internal override WorldShape ComputeShape() =>
        WorldShape.Box(WorldCenter, WorldSize * 0.5f, Transform.Rotation);
}
