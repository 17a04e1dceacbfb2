namespace Quorb.Game;

// The player's build, upgrade and sell, as the tower menu's buttons (and their keys) call them.
public sealed partial class Towers
{
    /// <summary>Whether a kind can be built at all in this battle (its combat and template exist).</summary>
    public bool isBuildable(TowerType kind) => GameAssetsPersonal.dajInstancja(World)?.hasOwnTemplate(kind) == true;

    /// <summary>Pays for and builds a tower of a kind on a free spot; false (and nothing changes, the menu stays
    /// open) when the gold does not cover the price or the kind cannot be built.</summary>
    public bool buildTower(ITowerMenu? menu, TowerEmpty spot, TowerType kind)
    {
        var money = StaticMoney.returnMoneySystem(World);
        if (money == null || !money.tryBuy(returnPrice(kind)) || !isBuildable(kind)) return false;
        if (!spot.GameObject.ActiveSelf) return false;
        soundMenuManager?.playTapSound();
        var price = returnPrice(kind);
        money.buy(price);
        spot.GameObject.SetActive(false);
        menu?.disableMenuBuild();
        var tower = CreateTower(menu, spot.positionEmpty, kind, LevelTower.Lv1, spot.enemyUp, spot.whereIsRoad, spot.indexEmpty);
        towerUndo?.noteBuild(tower, price);
        tower.GetComponent<TowerRise>()?.rise();
        return true;
    }

    /// <summary>Pays for and takes the tower's next level; false when the tree forbids it or the gold is short.</summary>
    public bool upgradeTower(Tower tower)
    {
        var money = StaticMoney.returnMoneySystem(World);
        if (money == null || !tower.IsAlive || !listaTowerActive.Contains(tower) || !tower.canUpgrade()) return false;
        var next = tower.returnNextLevel();
        var price = returnTowerUpgradePrice(tower.returnTowerType(), next);
        if (!money.tryBuy(price)) return false;
        soundMenuManager?.playUpgradeSound();
        money.buy(price);
        towerUndo?.forget();
        tower.levelUp(next);
        return true;
    }

    /// <summary>Refunds half the discounted build price and turns the tower back into its free spot.</summary>
    public bool sellTower(Tower tower)
    {
        // A second sale of the same tower (a click and a key in one frame) must not pay twice.
        if (!listaTowerActive.Contains(tower)) return false;
        soundMenuManager?.playTapSound();
        var refund = returnSellPrice(tower.returnTowerType());
        StaticMoney.addDolars(World, refund);
        towerUndo?.noteSale(tower, refund);
        tower.disableMenuAndRange();
        tower.tryDisableUI();
        deleteActiveTower(tower);
        var spot = returnTowerEmpty(tower.returnLocationIndex());
        World.Destroy(tower.GameObject);
        spot.GameObject.SetActive(true);
        spot.showEmptyTower();
        return true;
    }
}
