using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

// The menu's buttons: build a kind on the spot the build panel is open for, upgrade or sell the current tower.
public sealed partial class TowerUI
{
    /// <summary>The build panel's kinds in the order of its price labels.</summary>
    public static readonly TowerType[] PriceLabelKinds = { TowerType.Fight, TowerType.Boom, TowerType.Shoot, TowerType.Magic };

    public void buildFight() => build(TowerType.Fight);
    public void buildArcher() => build(TowerType.Shoot);
    public void buildMagic() => build(TowerType.Magic);
    public void buildBoom() => build(TowerType.Boom);

    /// <summary>Whether the build panel lets the player buy a kind now (open kind, and the battle can build it).</summary>
    public bool canBuildKind(TowerType kind) => BuildLocks.isOpen(kind) && towers?.isBuildable(kind) == true;

    /// <summary>Builds a kind on the spot the build panel is open for; false when it is shut, unaffordable or the
    /// panel is not open (nothing changes, the panel stays).</summary>
    public bool build(TowerType kind)
    {
        var spot = lastEmpty;
        if (towers == null || spot == null || !spot.IsAlive || !isBuildMenuOpen) return false;
        if (!canBuildKind(kind))
        {
            refuse(towerMenuTemplate?.Find("Build" + kind), "kindLocked");
            return false;
        }
        if (towers.buildTower(this, spot, kind)) return true;
        if (money() is { } m && !m.tryBuy(buildPrice(kind))) refuse(towerMenuTemplate?.Find("Build" + kind), "noGold");
        return false;
    }

    public void upgrade()
    {
        var tower = returnActualTower();
        if (tower == null || towers == null) return;
        if (towers.upgradeTower(tower)) return;
        var panel = isFighterMenuOpen ? towerMenuSellfighter : towerMenuSellnormal;
        if (!isOpen(panel)) return;
        if (!tower.canUpgrade()) refuse(panel?.Find("Upgrade"), lockReason(tower));
        else refuse(panel?.Find("Upgrade"), "noGold");
    }

    /// <summary>Says no to a menu action, shaking the button it came from.</summary>
    public RefusalFeedback? refusal;

    private void refuse(GameObject? button, string reasonRow) =>
        refusal?.refuse(button?.GetComponent<RectTransform>(), reasonRow);

    /// <summary>Why a tower can go no further: the upgrade tree holds it back, or it is at the top.</summary>
    public static string lockReason(Tower tower) =>
        tower.returnActualIndexLevel() >= 9 ? "maxLevel" : "upgradeLocked";

    public void sellThisTower()
    {
        var tower = returnActualTower();
        if (tower == null || towers == null) return;
        if (!towers.sellTower(tower)) return;
        forgetTower(tower);
    }

    /// <summary>A tower that is gone is no longer the menu's current or previous one.</summary>
    public void forgetTower(Tower tower)
    {
        if (lastTower == tower) lastTower = null;
        if (previousTower == tower) previousTower = null;
    }

    /// <summary>The price a build button shows for a kind, after the battle's discount.</summary>
    public int buildPrice(TowerType kind) =>
        towers != null ? TowerPrices.returnPrice(kind, towers.percentUpgradedBonus()) : TowerPrices.returnPrice(kind, 0f);

    // The discount is read here rather than from the registry's stored one, which may not be set yet when this starts.
    private void writeBuildPrices()
    {
        for (var i = 0; i < priceText.Count && i < PriceLabelKinds.Length; i++)
            priceText[i].Text = buildPrice(PriceLabelKinds[i]).ToString(CultureInfo.InvariantCulture);
    }

    private void writeSellPrice(Tower tower, bool fighter)
    {
        var label = fighter ? fighterSellText : normalSellText;
        if (label == null) return;
        var refund = towers?.returnSellPrice(tower.returnTowerType()) ?? TowerPrices.returnSellPrice(tower.returnTowerType(), 0f);
        label.Text = refund.ToString(CultureInfo.InvariantCulture);
        var tip = fighter ? fighterSellTip : normalSellTip;
        if (tip != null) tip.text = "+" + label.Text;
        if (fighter && rallyButton != null) rallyButton.SetActive(tower.returnSecondRange() != null);
    }
}
