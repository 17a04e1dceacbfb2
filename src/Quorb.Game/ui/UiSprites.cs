/*
 * Holds the names by which interface code asks for pictures, so that each spelling is kept in one
 * place. A button's full name is joined from two constants, a base and a state ending, while
 * panels, icons and wave-call parts are used as they stand. The values are plain strings that the
 * compiler cannot check against the atlas, so a value and its picture have to be renamed together.
 */
namespace Quorb.Game;

/// <summary>Names of the interface kit's pictures in the ui atlas.</summary>
public static class UiSprites
{
    // Panels (nine-sliced).
    public const string window = "ui_window";
    public const string panel = "ui_panel";
    public const string panelStone = "ui_panelStone";
    public const string topBar = "ui_topBar";
    public const string tooltip = "ui_tooltip";

    // Buttons: the name plus "_normal", "_hover", "_pressed" or "_disabled".
    public const string buttonGreen = "ui_button_green";
    public const string buttonRed = "ui_button_red";
    public const string buttonBlue = "ui_button_blue";
    public const string buttonWood = "ui_button_wood";
    /// <summary>
    /// The state endings go on this base and the next one too, as in "ui_roundButton_pressed".
    /// </summary>
    public const string roundButton = "ui_roundButton";
    public const string menuSlot = "ui_menuSlot";

    /// <summary>
    /// The underscore belongs to the ending, so buttonGreen + Normal gives "ui_button_green_normal"
    /// with nothing added between.
    /// </summary>
    public const string Normal = "_normal";
    public const string Hover = "_hover";
    public const string Pressed = "_pressed";
    public const string Disabled = "_disabled";

    // Icons.
    public const string gold = "icon_gold";
    public const string heart = "icon_heart";
    public const string diamond = "icon_diamond";
    public const string skull = "icon_skull";
    public const string starFull = "icon_starFull";
    public const string starEmpty = "icon_starEmpty";
    /// <summary>
    /// "Big" is part of the picture's name here, not an ending to join on like a button state.
    /// </summary>
    public const string starFullBig = "icon_starFullBig";
    public const string starEmptyBig = "icon_starEmptyBig";
    public const string padlock = "icon_padlock";
    public const string pause = "icon_pause";
    public const string play = "icon_play";
    public const string speed1 = "icon_speed1";
    public const string speed2 = "icon_speed2";
    public const string home = "icon_home";
    public const string replay = "icon_replay";
    public const string settings = "icon_settings";
    public const string close = "icon_close";
    public const string soundOn = "icon_soundOn";
    public const string musicOn = "icon_musicOn";
    public const string upgrade = "icon_upgrade";

    // The wave-call button.
    public const string waveRing = "waveButton_ring";
    public const string waveBorder = "waveButton_border";
    public const string waveCentre = "waveButton_centre";
    public const string waveArrow = "waveButton_arrow";
}
