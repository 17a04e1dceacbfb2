namespace Quorb.Game;

// Taking back a build or a sale: the tower goes or comes back with no price or refund changing hands.
public sealed partial class Towers
{
    /// <summary>Whoever remembers the last build or sale so it can be taken back (none: nothing is remembered).</summary>
    public TowerUndo? towerUndo;

    /// <summary>Removes a tower as if it had never been built: the spot is free again and nothing is refunded here.</summary>
    public bool takeBackBuild(Tower tower)
    {
        if (!tower.IsAlive || !listaTowerActive.Contains(tower)) return false;
        tower.disableMenuAndRange();
        tower.tryDisableUI();
        if (towerUI is TowerUI menu) menu.forgetTower(tower);
        deleteActiveTower(tower);
        var spot = returnTowerEmpty(tower.returnLocationIndex());
        World.Destroy(tower.GameObject);
        spot.GameObject.SetActive(true);
        spot.showEmptyTower();
        return true;
    }

    /// <summary>Builds a sold tower's kind on its free spot again, at level 1; its levels are given back once its
    /// parts have started (they set themselves up for level 1 first). Null when the spot is taken.</summary>
    public Tower? rebuild(int spotIndex, TowerType kind)
    {
        if (spotIndex < 0 || spotIndex >= listEmptyTower.Count) return null;
        var spot = listEmptyTower[spotIndex];
        if (!spot.GameObject.ActiveSelf) return null;
        spot.GameObject.SetActive(false);
        return CreateTower(towerUI, spot.positionEmpty, kind, LevelTower.Lv1, spot.enemyUp, spot.whereIsRoad, spot.indexEmpty);
    }
}
