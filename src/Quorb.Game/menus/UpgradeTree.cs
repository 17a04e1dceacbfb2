using Quorb.Engine;

namespace Quorb.Game;

/// <summary>One tree of the upgrade menu: a tower tree of six buttons (a chain of three, then three specialisations)
/// or a utility tree of three, with its connectors, padlocks and tab.</summary>
public sealed class UpgradeTree : Component
{
    public List<SingleUpgrade> upgrades = new();
    public Lines? lines;
    public UiImage? parentImagebackground;
    public List<GameObject> padlocks = new();
    public TowerType thisType;
    public UtilityType thisUtility;
    public UpgradeSystemUI? upgradeSystemUI;
    public bool isUtility;

    /// <summary>Gives every button its kind and level (index + 1).</summary>
    public void setupTower(TowerType type, List<GameObject> sharedPadlocks, UpgradeSystemUI ui)
    {
        thisType = type;
        isUtility = false;
        padlocks = sharedPadlocks;
        upgradeSystemUI = ui;
        for (var i = 0; i < upgrades.Count; i++)
        {
            var b = upgrades[i];
            (b.typeUpgrade, b.level, b.isUtility, b.upgradeSystemUI) = (type, i + 1, false, ui);
        }
    }

    public void setupUtility(UtilityType type, UpgradeSystemUI ui)
    {
        thisUtility = type;
        isUtility = true;
        upgradeSystemUI = ui;
        for (var i = 0; i < upgrades.Count; i++)
        {
            var b = upgrades[i];
            (b.utilityType, b.level, b.isUtility, b.upgradeSystemUI) = (type, i + 1, true, ui);
        }
    }

    /// <summary>Draws a tower tree from its state and the chosen specialisation (0 for none).</summary>
    public void checkSprites(int state, int selectedSpec)
    {
        foreach (var p in padlocks) p.SetActive(false);
        for (var i = 0; i < upgrades.Count; i++)
        {
            var look = UpgradeTreeRules.towerLook(state, i + 1);
            upgrades[i].setLook(look);
            lines?.setLine(i - 1, look);
            if (look == UpgradeLook.Locked && i < padlocks.Count) padlocks[i].SetActive(true);
        }
        if (state >= UpgradeTreeRules.FirstSpecialisation && selectedSpec is >= 4 and <= 6 && selectedSpec <= upgrades.Count)
            upgrades[selectedSpec - 1].setSelected();
    }

    /// <summary>Draws a utility tree from its level (0 to 3); its own padlock i − 1 covers locked button i.</summary>
    public void checkUtility(int level)
    {
        foreach (var p in padlocks) p.SetActive(false);
        for (var i = 0; i < upgrades.Count; i++)
        {
            var look = UpgradeTreeRules.utilityLook(level, i + 1);
            upgrades[i].setLook(look);
            lines?.setLine(i - 1, look);
            if (look == UpgradeLook.Locked && i - 1 >= 0 && i - 1 < padlocks.Count) padlocks[i - 1].SetActive(true);
        }
    }

    public void setTabAlpha(float alpha)
    {
        if (parentImagebackground != null) parentImagebackground.Color = parentImagebackground.Color.WithAlpha(alpha);
    }
}
