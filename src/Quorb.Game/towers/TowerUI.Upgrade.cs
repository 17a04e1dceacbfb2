using System.Globalization;

namespace Quorb.Game;

// The upgrade buttons of the two tower panels: price, clickable or dimmed (refreshing itself once the gold
// suffices), or padlocked when the tree allows no further level.
public sealed partial class TowerUI
{
    public void checkCanUpgradeNormal() { if (returnActualTower() is { } t) checkCanUpgradeNormal(t); }

    public void checkCanUpgradeFighter() { if (returnActualTower() is { } t) checkCanUpgradeFighter(t); }

    /// <summary>Refreshes the open normal panel's upgrade button for a tower (after a level-up); a closed panel is
    /// refreshed when it opens.</summary>
    public void checkCanUpgradeNormal(Tower tower)
    {
        if (isNormalMenuOpen) refreshNormal(tower);
    }

    /// <summary>The same for the fighter panel, priced from the barracks' row.</summary>
    public void checkCanUpgradeFighter(Tower tower)
    {
        if (isFighterMenuOpen) refreshUpgrade(tower, isNormal: false, TowerType.Fight);
    }

    /// <summary>Moves the open tower menu between the normal and the fighter panel for the current tower, at its
    /// position, without the toggle test.</summary>
    public void changeMenu(bool toFighterMenu)
    {
        var tower = returnActualTower();
        if (tower == null) return;
        var panel = toFighterMenu ? towerMenuSellfighter : towerMenuSellnormal;
        if (panel == null) return;
        if (toFighterMenu) disableForceMenuSellnormal();
        else if (towerMenuSellfighter != null)
        {
            setOpenFlag(towerMenuSellfighter, false);
            towerMenuSellfighter.SetActive(false);
        }
        (toFighterMenu ? fighterSellMenuDisableUI : normalSellMenuDisableUI)?.setGrowUp(false);
        // The switched-to panel prices the tower by its own kind.
        refreshUpgrade(tower, !toFighterMenu, tower.returnTowerType());
        lastPos2 = tower.Transform.Position;
        place(panel, lastPos2);
        buttonsUI?.setDisableTower(!toFighterMenu, tower);
        writeSellPrice(tower, toFighterMenu);
        open(panel);
    }

    /// <summary>The normal rule; true when the tower was sent to the fighter panel instead.</summary>
    private bool refreshNormal(Tower tower)
    {
        if (!tower.canUpgrade() && tower.returnTowerType() == TowerType.Boom
            && (tower.returnTowerLevel() == LevelTower.Special_1 || tower.returnWasSpecialOneBoomer()))
        {
            var current = lastTower;
            lastTower = tower;
            changeMenu(true);
            if (current != null && current != tower && current.IsAlive) current.tryDisableRange();
            return true;
        }
        refreshUpgrade(tower, isNormal: true, tower.returnTowerType());
        return false;
    }

    private void refreshUpgrade(Tower tower, bool isNormal, TowerType priceKind)
    {
        var buttons = buttonsUI;
        if (buttons == null) return;
        var tip = isNormal ? normalUpgradeTip : fighterUpgradeTip;
        var canUpgrade = tower.canUpgrade();
        // The tooltip names the level the button buys, or the level reached when there is none.
        if (tip != null)
            tip.text = titles.title(tower.returnTowerType(), canUpgrade ? tower.returnNextLevel() : tower.returnTowerLevel(),
                (Languages)(LanguageManager.dajInstancja(World)?.returnActualLanguage() ?? 0),
                Tower.savedIndexToSpec(tower.upgradeSystem?.returnSelectedSpec(tower.returnTowerType()) ?? 0));
        if (!canUpgrade)
        {
            // The padlock says why: the upgrade tree holds the next level back, or there is none.
            if (tip != null && refusal != null && refusal.words.text(lockReason(tower)) is { Length: > 0 } why)
                tip.text = tip.text + "<br>" + why;
            state(buttons, isNormal, false);
            color(buttons, isNormal, false);
            buttons.setRefresh(isNormal, false);
            padlock(buttons, isNormal, true);
            buttons.setPrice(isNormal, "");
            return;
        }
        var price = upgradePrice(priceKind, tower.returnNextLevel());
        var canBuy = money()?.tryBuy(price) == true;
        buttons.setPrice(isNormal, price.ToString(CultureInfo.InvariantCulture));
        state(buttons, isNormal, canBuy);
        color(buttons, isNormal, canBuy);
        buttons.setRefresh(isNormal, !canBuy);
        padlock(buttons, isNormal, false);
    }

    // The level titles of the upgrade table, read once.
    private UpgradeTitles? _titles;
    private UpgradeTitles titles => _titles ??= UpgradeTitles.load(World.AssetsRoot);

    private int upgradePrice(TowerType kind, LevelTower next) =>
        towers?.returnTowerUpgradePrice(kind, next) ?? TowerPrices.returnTowerUpgradePrice(kind, next, 0f);

    private MoneySystem? money() => moneySystem is { IsAlive: true } m ? m : moneySystem = StaticMoney.returnMoneySystem(World);

    private static void state(Buttons b, bool isNormal, bool on)
    {
        if (isNormal) b.normalUpgradeButtonState(on);
        else b.fighterUpgradeButtonState(on);
    }

    private static void color(Buttons b, bool isNormal, bool canBuy)
    {
        if (isNormal) b.changeColorNormal(canBuy);
        else b.changeColorFighter(canBuy);
    }

    private static void padlock(Buttons b, bool isNormal, bool on)
    {
        if (isNormal) b.normalPadlock(on);
        else b.fighterPadlock(on);
    }
}
