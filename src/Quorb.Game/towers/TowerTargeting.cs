using System.Numerics;

namespace Quorb.Game;

/// <summary>The one rule every shooting component picks its target by: the nearest eligible zombie in range.</summary>
public static class TowerTargeting
{
    /// <summary>
    /// The zombie nearest to <paramref name="startPos"/> (3D distance) among those walking, attacking or standing;
    /// ones walking to a fighter, dying or dead are skipped, and among equally near ones the earliest entered wins.
    /// </summary>
    public static Enemy? searchNearest(List<Enemy?> list, Vector3 startPos)
    {
        // One walk over the range list: a later zombie wins only when strictly nearer, so ties keep the earliest.
        // Distance first: most of a crowd is farther than the best so far, and skipping them before looking at
        // their state picks the same zombie (the best is always an eligible one) with one memory hop less each.
        Enemy? best = null;
        var bestDistance = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            var e = list[i];
            if (e == null) continue;
            var d = Vector3.Distance(e.Transform.Position, startPos);
            if (best != null && d >= bestDistance || !isEligible(e)) continue;
            best = e;
            bestDistance = d;
        }
        return best;
    }

    public static bool isEligible(Enemy? e)
    {
        if (e == null || !e.IsAlive) return false;
        var s = e.returnStatus();
        return s is not (StatusPotwora.WalkToFighter or StatusPotwora.PreDeath or StatusPotwora.Death);
    }
}
