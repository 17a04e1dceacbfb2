using System.Numerics;

namespace Quorb.Game.Content;

/// <summary>Exact, loop-free geometry of road segments, so checks take the same time however long a road is.</summary>
internal static class RoadGeometry
{
    /// <summary>Distance from <paramref name="p"/> to the segment from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        var t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>Distance from a point to the nearest segment of a road (infinity for a road without segments).</summary>
    public static float DistanceToRoad(Vector2 p, IReadOnlyList<Vector3> road)
    {
        var best = float.PositiveInfinity;
        for (var i = 1; i < road.Count; i++)
            best = MathF.Min(best, DistanceToSegment(p, Flat(road[i - 1]), Flat(road[i])));
        return best;
    }

    /// <summary>True when the segment touches the axis-aligned box of centre <paramref name="centre"/> and half size
    /// <paramref name="half"/> (slab clipping).</summary>
    public static bool SegmentTouchesBox(Vector2 a, Vector2 b, Vector2 centre, Vector2 half)
    {
        var d = b - a;
        var enter = 0f;
        var leave = 1f;
        return Clip(a.X - centre.X, d.X, half.X, ref enter, ref leave)
            && Clip(a.Y - centre.Y, d.Y, half.Y, ref enter, ref leave);
    }

    private static bool Clip(float start, float delta, float half, ref float enter, ref float leave)
    {
        if (delta == 0f) return MathF.Abs(start) <= half;
        var t0 = (-half - start) / delta;
        var t1 = (half - start) / delta;
        if (t0 > t1) (t0, t1) = (t1, t0);
        enter = MathF.Max(enter, t0);
        leave = MathF.Min(leave, t1);
        return enter <= leave;
    }

    public static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
