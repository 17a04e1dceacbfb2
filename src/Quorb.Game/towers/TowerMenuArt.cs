namespace Quorb.Game;

/// <summary>Names of the tower menu's pictures in the interface and tower atlases.</summary>
public static class TowerMenuArt
{
    public const string slot = "ui_menuSlot_normal";
    public const string slotHover = "ui_menuSlot_hover";
    public const string slotPressed = "ui_menuSlot_pressed";
    public const string slotDisabled = "ui_menuSlot_disabled";
    public const string ring = "ui_menuRing";
    public const string priceTag = "ui_priceTag";
    public const string tooltip = "ui_tooltip";
    public const string keyCap = "ui_roundButton_normal";
    public const string gold = "icon_gold";
    public const string padlock = "icon_padlock";
    public const string upgrade = "icon_upgrade";
    public const string sell = "icon_sell";
    public const string rally = "icon_rally";
    public const string close = "icon_close";

    /// <summary>The level-1 building of a kind, the build button's picture.</summary>
    public static string buildIcon(TowerType kind) => kind switch
    {
        TowerType.Fight => "fightTower_Lv1",
        TowerType.Magic => "magicTower_Lv1",
        TowerType.Boom => "boomTower_Lv1",
        _ => "shootTower_Lv1",
    };
}
