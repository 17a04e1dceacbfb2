using System.Numerics;

namespace Quorb.Game;

/// <summary>
/// How a squad picks its zombie from its detection list: the nearest to a point, preferring those still walking
/// their road; never lv8. Shared by the barracks' squad and the raised zombies.
/// </summary>
public static class SquadTargetChoice
{
    /// <summary>The chosen zombie or none; <paramref name="secondary"/> is true when it is already fighting.</summary>
    public static Enemy? nearest(List<Enemy?> list, Vector3 from, ref bool secondary, ref float distance)
    {
        if (list.Count == 0) return null;
        var found = scan(list, from, walkingOnly: true, ref distance);
        if (found != null)
        {
            secondary = false;
            return found;
        }
        found = scan(list, from, walkingOnly: false, ref distance);
        if (found != null) secondary = true;
        return found;
    }

    // One pass over the list: the first candidate, then any strictly nearer one. A zombie marked dead is
    // skipped by the distance scan unless it is also hidden (the teleporting boss).
    private static Enemy? scan(List<Enemy?> list, Vector3 from, bool walkingOnly, ref float distance)
    {
        Enemy? nearest = null;
        foreach (var e in list)
        {
            if (!isCandidate(e, walkingOnly)) continue;
            if (nearest == null)
            {
                nearest = e;
                distance = Vector3.Distance(e!.Transform.Position, from);
                continue;
            }
            if (e!.returnIsDeath() && !e.returnIsInvisible()) continue;
            var d = Vector3.Distance(e.Transform.Position, from);
            if (d < distance)
            {
                nearest = e;
                distance = d;
            }
        }
        return nearest;
    }

    private static bool isCandidate(Enemy? e, bool walkingOnly)
    {
        if (e is not { IsAlive: true } || e.returnType() == TypPotwora.lv8) return false;
        return walkingOnly ? e.returnStatus() == StatusPotwora.Walking : !e.returnIsDeath();
    }

    /// <summary>Sends the free fighters against <paramref name="target"/>: the first one pins it (unless it is pinned
    /// already), the others join it as supporters.</summary>
    public static void sendAgainst(List<FighterController> free, Enemy target, ref bool secondary)
    {
        foreach (var f in free)
        {
            if (secondary)
            {
                if (f.returnPrioritet() != Prioritet.secondary)
                {
                    f.setEnemy(target);
                    target.setSecondary(f);
                }
            }
            else
            {
                f.setEnemy(target);
                target.battlePrepare(f, StatusPotwora.WalkToFighter);
                secondary = true;
            }
            f.changeStatus(StatusFighter.WalkToEnemy);
        }
    }
}
