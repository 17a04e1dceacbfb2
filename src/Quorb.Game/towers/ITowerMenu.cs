using System.Numerics;

namespace Quorb.Game;

/// <summary>
/// The tower menu as spots and towers drive it. The menu's build, upgrade and sell buttons call
/// <see cref="Towers.buildTower"/>, <see cref="Towers.upgradeTower"/> and <see cref="Towers.sellTower"/>; after a
/// sale the menu forgets the sold tower as its current one itself.
/// </summary>
public interface ITowerMenu
{
    /// <summary>Opens (or, at the same position, closes) the build panel for a free spot.</summary>
    void showMenuBuild(Vector3 pos, TowerEmpty towerEmpty, bool isUp, int whereIsRoad);

    /// <summary>Opens the upgrade-and-sell panel of an archer, magic or bomber tower.</summary>
    void showMenuSellNormal(Vector3 pos, Tower actualTower);

    /// <summary>Opens the panel with the rally button (barracks, and the bomber's flamethrower branch).</summary>
    void showMenuSellfighter(Vector3 pos, Tower actualTower);

    void disableMenuBuild();
    void disableMenuSellnormal();
    void disableMenuSellfighter();

    /// <summary>Refreshes the normal panel's upgrade button for this tower.</summary>
    void checkCanUpgradeNormal(Tower tower);

    /// <summary>Refreshes the fighter panel's upgrade button for this tower.</summary>
    void checkCanUpgradeFighter(Tower tower);

    /// <summary>The tower whose panel is open or was last open.</summary>
    Tower? returnActualTower();
}
