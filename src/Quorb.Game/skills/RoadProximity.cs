using System.Numerics;

namespace Quorb.Game;

/// <summary>The battle's roads as point lists, and whether a world point lies on one of them (within half a road's
/// width of its centre line).</summary>
public sealed class RoadProximity
{
    /// <summary>Half the painted road's width, in world units.</summary>
    public const float DefaultHalfWidth = 5f;

    private readonly List<Vector2[]> _roads = new();

    public RoadProximity(IEnumerable<IReadOnlyList<Vector3>> roads, float halfWidth = DefaultHalfWidth)
    {
        foreach (var road in roads)
            if (road.Count > 0) _roads.Add(road.Select(p => new Vector2(p.X, p.Y)).ToArray());
        this.halfWidth = halfWidth;
    }

    public float halfWidth { get; }

    public bool isOnRoad(Vector2 point) => distanceToRoad(point) <= halfWidth;

    /// <summary>The distance from a point to the nearest road's centre line; infinity with no roads.</summary>
    public float distanceToRoad(Vector2 point)
    {
        var best = float.PositiveInfinity;
        foreach (var road in _roads)
        {
            if (road.Length == 1) best = MathF.Min(best, Vector2.Distance(point, road[0]));
            for (var i = 0; i + 1 < road.Length; i++) best = MathF.Min(best, toSegment(point, road[i], road[i + 1]));
        }
        return best;
    }

    private static float toSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var length = ab.LengthSquared();
        var t = length > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / length, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }
}
