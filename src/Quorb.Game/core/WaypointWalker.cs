using System.Numerics;

namespace Quorb.Game;

/// <summary>
/// Walking on the field's plane, shared by zombies and fighters: flat distances and directions (depth ignored) and
/// the step from one road point to the next, so a new kind of walker needs no walking code of its own.
/// </summary>
public static class WaypointWalker
{
    public static Vector2 flat(Vector3 v) => new(v.X, v.Y);

    public static float flatDistance(Vector3 a, Vector3 b) => Vector2.Distance(flat(a), flat(b));

    /// <summary>The unit direction from one point to another on the plane; zero when they meet.</summary>
    public static Vector2 direction(Vector3 from, Vector3 to)
    {
        var d = flat(to) - flat(from);
        var len = d.Length();
        return len > 0f ? d / len : Vector2.Zero;
    }

    /// <summary>Heads for the next point once within <paramref name="reach"/> of the current one. Past the last point a
    /// looping walker starts again at the first; any other stays on the last and is answered false (its road ended).</summary>
    public static bool advance(Vector3 position, IReadOnlyList<Vector3> road, ref int index, float reach, bool loop)
    {
        if (flatDistance(position, road[index]) >= reach) return true;
        index++;
        if (index < road.Count) return true;
        if (loop)
        {
            index = 0;
            return true;
        }
        index--;
        return false;
    }
}
