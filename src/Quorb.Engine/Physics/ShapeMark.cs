using System.Numerics;

namespace Quorb.Engine;

/// <summary>What the skips of the trigger pass remember of a shape: enough to tell how far it has come since.</summary>
internal readonly struct ShapeMark
{
    public readonly Vector2 Center;
    public readonly Vector2 Min;
    public readonly Vector2 Max;
    public readonly float Radius;
    public readonly ShapeKind Kind;

    public ShapeMark(in WorldShape s)
    {
        Center = s.Center;
        Min = s.Min;
        Max = s.Max;
        Radius = s.Radius;
        Kind = s.Kind;
    }
}
