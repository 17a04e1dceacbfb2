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
    public const string gold = "ui_icon_gold";
    public const string padlock = "ui_icon_padlock";
    public const string upgrade = "ui_icon_upgrade";
    public const string sell = "ui_icon_sell";
    public const string rally = "ui_icon_rally";
    public const string close = "ui_icon_close";

    /// <summary>The level-1 building of a kind, the build button's picture.</summary>
    public static string buildIcon(TowerType kind) => kind switch
    {
        TowerType.Fight => "fightTower_Lv1",
        TowerType.Magic => "magicTower_Lv1",
        TowerType.Boom => "boomTower_Lv1",
        _ => "shootTower_Lv1",
    };
}
