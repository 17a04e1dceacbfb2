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
            SquadTargetChoice.sendAgainst(fighterSearch, target, ref secondary);
        }
        timer = timeToSearch;
    }

    /// <summary>The nearest zombie to the rally point, preferring those still walking their road; never lv8.</summary>
    public Enemy? enemyInRange()
    {
        receivedList = towerRange.returnEnemiesInRange();
        nearest = SquadTargetChoice.nearest(receivedList, pointsIdle.Transform.Position, ref secondary, ref distancee);
        return nearest;
    }
}
