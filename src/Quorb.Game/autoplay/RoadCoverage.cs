using System.Numerics;

namespace Quorb.Game;

/// <summary>
/// How much of each road a tower on a spot would see: the length of road within its range, and each road's share of
/// the level's zombies. What a player judges by eye when choosing where to build.
/// </summary>
public sealed class RoadCoverage
{
    private const float Step = 0.5f;
    private readonly List<(IReadOnlyList<Vector3> road, float share)> _roads = new();

    /// <summary>Roads by number, and each road's share of the wave entries (0 to 1).</summary>
    public RoadCoverage(IReadOnlyList<IReadOnlyList<Vector3>> roads, IReadOnlyList<oneWave> waves)
    {
        var counts = new int[roads.Count];
        var total = 0;
        foreach (var wave in waves)
            foreach (var line in wave.wave)
                if (line.location >= 0 && line.location < counts.Length) { counts[line.location]++; total++; }
        for (var r = 0; r < roads.Count; r++)
            _roads.Add((roads[r], total == 0 ? 1f / roads.Count : counts[r] / (float)total));
    }

    public int roadCount => _roads.Count;

    /// <summary>The share of the wave entries that walk road <paramref name="road"/>.</summary>
    public float share(int road) => _roads[road].share;

    /// <summary>Length of road <paramref name="roadIndex"/> within <paramref name="radius"/> of <paramref name="point"/>.</summary>
    public float seen(Vector2 point, float radius, int roadIndex)
    {
        var road = _roads[roadIndex].road;
        var r2 = radius * radius;
        var length = 0f;
        for (var i = 0; i + 1 < road.Count; i++)
        {
            var a = new Vector2(road[i].X, road[i].Y);
            var b = new Vector2(road[i + 1].X, road[i + 1].Y);
            var segment = Vector2.Distance(a, b);
            var n = Math.Max(1, (int)MathF.Ceiling(segment / Step));
            for (var k = 0; k < n; k++)
                if (Vector2.DistanceSquared(Vector2.Lerp(a, b, (k + 0.5f) / n), point) <= r2) length += segment / n;
        }
        return length;
    }

    /// <summary>The point of road <paramref name="roadIndex"/> nearest to <paramref name="point"/>.</summary>
    public Vector2 nearest(Vector2 point, int roadIndex)
    {
        var road = _roads[roadIndex].road;
        var best = point;
        var bestDistance = float.MaxValue;
        for (var i = 0; i + 1 < road.Count; i++)
        {
            var a = new Vector2(road[i].X, road[i].Y);
            var ab = new Vector2(road[i + 1].X, road[i + 1].Y) - a;
            var t = ab.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(point - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
            var c = a + ab * t;
            var d = Vector2.DistanceSquared(c, point);
            if (d < bestDistance) { bestDistance = d; best = c; }
        }
        return best;
    }
}
