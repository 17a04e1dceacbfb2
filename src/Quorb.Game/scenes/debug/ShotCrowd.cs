using System.Numerics;

namespace Quorb.Game;

/// <summary>Puts a screenshot scene's zombies where a crowd already on its way would be.</summary>
internal static class ShotCrowd
{
    /// <summary>Moves a zombie a fraction of the way along its road's length, heading for the next point.</summary>
    public static void placeAlong(Enemy enemy, float along)
    {
        var points = enemy.returnRoad();
        var total = 0f;
        for (var i = 1; i < points.Count; i++) total += Vector3.Distance(points[i - 1], points[i]);
        var want = total * along;
        for (var i = 1; i < points.Count; i++)
        {
            var d = Vector3.Distance(points[i - 1], points[i]);
            if (want > d)
            {
                want -= d;
                continue;
            }
            enemy.Transform.Position = Vector3.Lerp(points[i - 1], points[i], want / d);
            enemy.singleEnemy.setIndex(i);
            return;
        }
    }
}
