using System.Numerics;

namespace Quorb.Game;

// Choosing a zombie and sending the free fighters against it.
public sealed partial class Fighters
{
    /// <summary>The fighters that may take a target now: alive and not already some zombie's first attacker.</summary>
    public bool checkSearchFighter()
    {
        fighterSearch.Clear();
        foreach (var f in fighterControllers)
            if (f.returnStatus() != StatusFighter.Death && f.returnPrioritet() != Prioritet.firstly) fighterSearch.Add(f);
        return fighterSearch.Count > 0;
    }

    /// <summary>The first free fighter pins a zombie still on its road; the others join as supporters.</summary>
    public void setEnemyToFighter()
    {
        if (checkSearchFighter() && enemyInRange() is { } target)
        {
            foreach (var f in fighterSearch)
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
        timer = timeToSearch;
    }

    /// <summary>The nearest zombie to the rally point, preferring those still walking their road; never lv8.</summary>
    public Enemy? enemyInRange()
    {
        receivedList = towerRange.returnEnemiesInRange();
        if (receivedList.Count == 0) return null;
        nearest = null;
        var from = pointsIdle.Transform.Position;
        if (!scan(from, walkingOnly: true)) scan(from, walkingOnly: false);
        return nearest;
    }

    // One pass over the list: the first candidate, then any strictly nearer one. A zombie marked dead is
    // skipped by the distance scan unless it is also hidden (the teleporting boss).
    private bool scan(Vector3 from, bool walkingOnly)
    {
        var found = false;
        foreach (var e in receivedList!)
        {
            if (!isCandidate(e, walkingOnly)) continue;
            secondary = !walkingOnly;
            if (!found)
            {
                found = true;
                nearest = e;
                distancee = Vector3.Distance(e!.Transform.Position, from);
                continue;
            }
            if (e!.returnIsDeath() && !e.returnIsInvisible()) continue;
            var d = Vector3.Distance(e.Transform.Position, from);
            if (d < distancee)
            {
                nearest = e;
                distancee = d;
            }
        }
        return found;
    }

    private static bool isCandidate(Enemy? e, bool walkingOnly)
    {
        if (e is not { IsAlive: true } || e.returnType() == TypPotwora.lv8) return false;
        return walkingOnly ? e.returnStatus() == StatusPotwora.Walking : !e.returnIsDeath();
    }
}
