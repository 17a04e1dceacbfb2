using System.Numerics;

namespace Quorb.Engine;

/// <summary>Small numeric helpers the engine and game share.</summary>
public static class MathUtil
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>
    /// NaN fails both comparisons and comes back as NaN.
    /// </summary>
    public static float Clamp01(float v) => v < 0f ? 0f : v > 1f ? 1f : v;

    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * Clamp01(t);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Clamp01(t);

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDelta)
    {
        var d = target - current;
        var len = d.Length();
        // Returning the target itself avoids overshooting and lands exactly; the zero test
        // prevents a division by zero when maxDelta is negative.
        if (len <= maxDelta || len == 0f) return target;
        // From (0,0) towards (3,4) with maxDelta 1, len is 5 and the step is (0.6, 0.8).
        return current + d / len * maxDelta;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        var d = target - current;
        var len = d.Length();
        if (len <= maxDelta || len == 0f) return target;
        return current + d / len * maxDelta;
    }

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        // Most objects never turn: no sine and cosine for them (the same numbers, short of a zero's sign).
        if (degrees == 0f && float.IsFinite(v.X) && float.IsFinite(v.Y)) return v;
        var r = degrees * Deg2Rad;
        var c = MathF.Cos(r);
        var s = MathF.Sin(r);
        return new(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    /// <summary>Rounds to the nearest whole number, an exact half going to the even neighbour.</summary>
    public static int RoundHalfEven(double v) => (int)Math.Round(v, MidpointRounding.ToEven);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 ToVector3(this Vector2 v, float z = 0f) => new(v.X, v.Y, z);
}
