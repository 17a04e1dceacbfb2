using System.Numerics;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>The battle's roads as point lists, and whether a world point lies on one of them (within half a road's
/// width of its centre line).</summary>
public sealed class RoadProximity
{
    /// <summary>Half the painted road's width, in world units.</summary>
    public const float DefaultHalfWidth = 5f;

    private readonly List<IReadOnlyList<Vector3>> _roads;

    public RoadProximity(IEnumerable<IReadOnlyList<Vector3>> roads, float halfWidth = DefaultHalfWidth)
    {
        _roads = roads.Where(r => r.Count > 1).ToList();
        this.halfWidth = halfWidth;
    }

    public float halfWidth { get; }

    public bool isOnRoad(Vector2 point) => distanceToRoad(point) <= halfWidth;

    /// <summary>The distance from a point to the nearest road's centre line; infinity with no roads.</summary>
    public float distanceToRoad(Vector2 point)
    {
        var best = float.PositiveInfinity;
        for (var i = 0; i < _roads.Count; i++) best = MathF.Min(best, RoadGeometry.DistanceToRoad(point, _roads[i]));
        return best;
    }
}
