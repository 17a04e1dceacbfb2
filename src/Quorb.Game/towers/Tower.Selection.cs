/*
 * Opens and closes a tower's range marker and its menu panel. onTap decides by rangeEnable alone
 * and then sets rangeEnable and menuEnable together, while the other methods let callers clear
 * both or just one. onTap and closeMenu pick the panel through usesFighterMenu. Both fields are
 * kept per tower and must change along with what is on screen, or the next tap toggles the wrong
 * way.
 */
using Quorb.Engine;

namespace Quorb.Game;

// Selecting a tower: its range marker and its menu.
public sealed partial class Tower
{
    /// <summary>Barracks, and a bomber on its flamethrower branch, use the menu with the rally button.</summary>
    public bool usesFighterMenu() =>
        returnTowerType() == TowerType.Fight
        || returnTowerType() == TowerType.Boom && (returnTowerLevel() == LevelTower.Special_1 || wasSpecialOneBoomer);

    /// <summary>A tap toggles the range marker and the menu.</summary>
    public void onTap()
    {
        if (World.GetSystem<UiSystem>().IsPointerOverUi) return;
        if (rangeEnable == RangeEnable.Disabled)
        {
            towerRange.enableSprite();
            if (towerUI != null)
            {
                if (usesFighterMenu()) towerUI.showMenuSellfighter(Transform.Position, this);
                else towerUI.showMenuSellNormal(Transform.Position, this);
            }
            rangeEnable = RangeEnable.Enabled;
            menuEnable = MenuEnable.Enabled;
        }
        else
        {
            towerRange.disableSprite();
            closeMenu();
            rangeEnable = RangeEnable.Disabled;
            menuEnable = MenuEnable.Disabled;
        }
    }

    /// <summary>
    /// Hides the marker in any state, but closes the panel only when this tower has it open: the
    /// towers can share one menu, so clearing this one must not shut a panel opened for another.
    /// </summary>
    public void disableMenuAndRange()
    {
        towerRange.disableSprite();
        rangeEnable = RangeEnable.Disabled;
        if (menuEnable != MenuEnable.Enabled) return;
        closeMenu();
        menuEnable = MenuEnable.Disabled;
    }

    public void disableMenuAndRangeMUST()
    {
        towerRange.disableSprite();
        towerUI?.disableMenuSellfighter();
        rangeEnable = RangeEnable.Disabled;
        menuEnable = MenuEnable.Disabled;
    }

    /// <summary>
    /// Leaves the panel and menuEnable as they are; the next tap then takes the opening branch of
    /// onTap.
    /// </summary>
    public void tryDisableRange()
    {
        if (rangeEnable != RangeEnable.Enabled) return;
        towerRange.disableSprite();
        rangeEnable = RangeEnable.Disabled;
    }

    public void tryDisableUI()
    {
        if (returnTowerType() == TowerType.Fight) towerUI?.disableMenuSellfighter();
        else towerUI?.disableMenuSellnormal();
        menuEnable = MenuEnable.Disabled;
    }

    private void closeMenu()
    {
        if (towerUI == null) return;
        if (usesFighterMenu()) towerUI.disableMenuSellfighter();
        else towerUI.disableMenuSellnormal();
    }
}
