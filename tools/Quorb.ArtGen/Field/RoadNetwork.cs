using SkiaSharp;

namespace Quorb.ArtGen.Field;

/// <summary>The level's roads as smooth curves through their points, with a dense sampling for distance checks.</summary>
public sealed class RoadNetwork
{
    /// <summary>Road width in world units: two zombies side by side.</summary>
    public const float Width = 10f;

    private readonly List<SKPoint> _samples = new();
    private readonly List<List<SKPoint>> _curves = new();

    public RoadNetwork(LevelFile level)
    {
        foreach (var road in level.Roads)
        {
            Add(road);
        }
        if (level.BossRoad.Count >= 2)
        {
            Add(level.BossRoad);
        }
    }

    /// <summary>Each road as a sampled curve in world units, about half a unit between samples.</summary>
    public IReadOnlyList<IReadOnlyList<SKPoint>> Curves => _curves;

    private void Add(IReadOnlyList<SKPoint> points)
    {
        var curve = Sample(Extend(points), 0.5f);
        _curves.Add(curve);
        _samples.AddRange(curve);
    }

    /// <summary>Distance from a world point to the nearest road centre line.</summary>
    public float Distance(SKPoint p)
    {
        float best = float.MaxValue;
        foreach (var s in _samples)
        {
            float dx = s.X - p.X, dy = s.Y - p.Y, d = dx * dx + dy * dy;
            if (d < best)
            {
                best = d;
            }
        }
        return MathF.Sqrt(best);
    }

    /// <summary>Roads run on past their first and last points, so they leave the picture instead of stopping in it.</summary>
    private static List<SKPoint> Extend(IReadOnlyList<SKPoint> pts)
    {
        var list = new List<SKPoint>(pts);
        list.Insert(0, Beyond(pts[0], pts[1]));
        list.Add(Beyond(pts[^1], pts[^2]));
        return list;
    }

    private static SKPoint Beyond(SKPoint end, SKPoint inner)
    {
        float dx = end.X - inner.X, dy = end.Y - inner.Y, len = MathF.Max(0.001f, MathF.Sqrt(dx * dx + dy * dy));
        return new SKPoint(end.X + dx / len * 30, end.Y + dy / len * 30);
    }

    /// <summary>Centripetal-free Catmull-Rom through the points, sampled at a roughly even spacing.</summary>
    public static List<SKPoint> Sample(IReadOnlyList<SKPoint> pts, float step)
    {
        var list = new List<SKPoint>();
        int n = pts.Count;
        for (int i = 0; i < n - 1; i++)
        {
            SKPoint p0 = pts[Math.Max(0, i - 1)], p1 = pts[i], p2 = pts[i + 1], p3 = pts[Math.Min(n - 1, i + 2)];
            float len = SKPoint.Distance(p1, p2);
            int steps = Math.Max(1, (int)MathF.Ceiling(len / step));
            for (int k = 0; k < steps; k++)
            {
                list.Add(CatmullRom(p0, p1, p2, p3, k / (float)steps));
            }
        }
        list.Add(pts[n - 1]);
        return list;
    }

    private static SKPoint CatmullRom(SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        float x = 0.5f * (2 * p1.X + (-p0.X + p2.X) * t + (2 * p0.X - 5 * p1.X + 4 * p2.X - p3.X) * t2 + (-p0.X + 3 * p1.X - 3 * p2.X + p3.X) * t3);
        float y = 0.5f * (2 * p1.Y + (-p0.Y + p2.Y) * t + (2 * p0.Y - 5 * p1.Y + 4 * p2.Y - p3.Y) * t2 + (-p0.Y + 3 * p1.Y - 3 * p2.Y + p3.Y) * t3);
        return new SKPoint(x, y);
    }
}
