namespace Quorb.Game;

/// <summary>Names of the upgrade menu's pictures in the "upgrades" atlas.</summary>
public static class UpgradeArt
{
    /// <summary>The light plate under a button's icon; its colour shows owned, buyable, locked, selected, tapped.</summary>
    public const string plate = "upg_node_plate";
    public const string owned = "upg_node_owned";
    public const string buyable = "upg_node_buyable";
    public const string locked = "upg_node_locked";
    /// <summary>The glow behind a button under the pointer, and the ring a purchase spreads.</summary>
    public const string glow = "upg_node_glow";
    public const string ring = "upg_node_ring";
    public const string line = "upg_line";
    /// <summary>The parchment of the description panel (nine-sliced).</summary>
    public const string panel = "upg_panel";
    public const string barBack = "upg_bar_back";
    public const string barFill = "upg_bar_fill";
    public const string priceTag = "upg_priceTag";
    /// <summary>The bars/figures switch of the description panel.</summary>
    public const string toggle = "upg_icon_toggle";

    public static string towerIcon(TowerType kind, int button) =>
        "upg_icon_" + UpgradeWords.kindName(kind) + "_" + Math.Clamp(button, 1, 6).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string utilityIcon(UtilityType type) => "upg_icon_" + UpgradeWords.utilityName(type);
}
