using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Spends the autoplayer's diamonds in the upgrade menu the way a player does: opens the page and the tab, taps the
/// next button of its wish list that is buyable and paid for, and presses the buy button, until nothing on the list
/// is both. Archers first (the autoplayer builds them most), then the barracks, the other towers, the base's health.
/// </summary>
public sealed class UpgradeShopper
{
    /// <summary>A wish: a tower tree's button, or a utility's button.</summary>
    public readonly record struct Wish(TowerType tower, UtilityType utility, int button, bool isUtility)
    {
        public static Wish Tower(TowerType t, int b) => new(t, default, b, false);
        public static Wish Utility(UtilityType u, int b) => new(default, u, b, true);
    }

    public static readonly Wish[] WishList =
    {
        Wish.Tower(TowerType.Shoot, 2), Wish.Tower(TowerType.Shoot, 3),
        Wish.Tower(TowerType.Fight, 2), Wish.Tower(TowerType.Fight, 3),
        Wish.Tower(TowerType.Shoot, 4),
        Wish.Utility(UtilityType.GameHP, 1),
        Wish.Tower(TowerType.Magic, 2), Wish.Tower(TowerType.Boom, 2),
        Wish.Tower(TowerType.Magic, 3), Wish.Tower(TowerType.Boom, 3),
        Wish.Tower(TowerType.Fight, 5),
        Wish.Utility(UtilityType.GameHP, 2), Wish.Utility(UtilityType.TowerPrice, 1),
        Wish.Utility(UtilityType.GameHP, 3),
    };

    /// <summary>What was bought, in order, by the titles the menu gives them.</summary>
    public List<string> bought { get; } = new();

    /// <summary>Buys from the wish list while the diamonds allow; steps the world a frame after each purchase.</summary>
    public void spend(World world, UpgradeSystemUI menu)
    {
        for (var guard = 0; guard < WishList.Length; guard++)
        {
            var wish = next(menu);
            if (wish == null) return;
            var w = wish.Value;
            var button = open(menu, w);
            button.buttonAction();
            menu.upgradeButtonAction();
            bought.Add(w.isUtility
                ? menu.upgradeWords!.returnTitlePriceDescUtility(w.utility, w.button).title
                : menu.upgradeWords!.returnTitlePrice(w.tower, w.button).title);
            world.Step(AutoplayOptions.FrameTime);
        }
    }

    /// <summary>The first wish whose button is buyable now and whose price the diamonds cover.</summary>
    private static Wish? next(UpgradeSystemUI menu)
    {
        var diamonds = menu.diamondSystem?.returnActualDiamonds() ?? 0;
        foreach (var w in WishList)
        {
            var look = w.isUtility
                ? UpgradeTreeRules.utilityLook(menu.upgradeSystem!.returnUtility(w.utility), w.button)
                : UpgradeTreeRules.towerLook(menu.upgradeSystem!.returnTreeState(w.tower), w.button);
            var price = w.isUtility ? UtilityBonuses.price(w.utility, w.button) : UpgradeTreeRules.TowerPrice;
            if (look == UpgradeLook.Buyable && price <= diamonds) return w;
        }
        return null;
    }

    // The page and the tab a player would open to reach the button.
    private static SingleUpgrade open(UpgradeSystemUI menu, Wish w)
    {
        if (w.isUtility)
        {
            if (!menu.isUtilityMenu) menu.enableUtilityUpgradeMenu();
            return menu.upgradeTrees[4 + (int)w.utility].upgrades[w.button - 1];
        }
        if (!menu.isTowerMenu) menu.enableTowerUpgradeMenu();
        menu.enableTree((int)w.tower);
        return menu.upgradeTrees[(int)w.tower].upgrades[w.button - 1];
    }
}
