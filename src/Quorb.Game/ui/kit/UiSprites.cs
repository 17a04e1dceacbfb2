/*
 * Holds the picture names that interface code hands to UiKit, which looks them up in the sprite
 * library. A button family is a base name that UiKit completes with a state suffix, so base names
 * and suffixes have to match the atlas together. A name that UiKit.panel or UiKit.find cannot
 * resolve raises no error: it lands in MissingSprites, and a panel is drawn flat instead.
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
    public const string ribbon = "ui_ribbon";

    // Buttons: the name plus "_normal", "_hover", "_pressed" or "_disabled".
    public const string buttonGreen = "ui_button_green";
    public const string buttonRed = "ui_button_red";
    public const string buttonBlue = "ui_button_blue";
    public const string buttonWood = "ui_button_wood";
    public const string roundButton = "ui_roundButton";
    public const string menuSlot = "ui_menuSlot";

    // Round buttons with their icon painted in.
    public const string pauseButton = "ui_button_pause";
    /// <summary>
    /// The meaning is already in the picture, so UiKit.button can take iconSprite to leave the
    /// caption off; the caption still appears when the sprite is missing and a flat panel stands
    /// in.
    /// </summary>
    public const string speedX1 = "ui_speed_x1";
    public const string speedX2 = "ui_speed_x2";
    public const string closeButton = "ui_button_close";
    public const string soundButton = "ui_button_soundOn";
    public const string musicButton = "ui_button_musicOn";
    public const string soundButtonOff = "ui_button_soundOff";
    public const string musicButtonOff = "ui_button_musicOff";

    /// <summary>
    /// UiKit.panel tries the bare name first and then this suffix, so "ui_button_red" resolves to
    /// "ui_button_red_normal" when no sprite has the bare name.
    /// </summary>
    public const string Normal = "_normal";
    /// <summary>
    /// UiKit swaps pictures only when both the hover and the pressed one exist; with either
    /// missing, the button's transition is left untouched.
    /// </summary>
    public const string Hover = "_hover";
    public const string Pressed = "_pressed";
    /// <summary>
    /// Optional: without it swapping still goes ahead, with null as the disabled picture.
    /// </summary>
    public const string Disabled = "_disabled";

    // Icons.
    public const string gold = "ui_icon_gold";
    public const string heart = "ui_icon_heart";
    public const string diamond = "ui_icon_diamond";
    public const string skull = "ui_icon_skull";
    public const string starFull = "ui_icon_starFull";
    public const string starEmpty = "ui_icon_starEmpty";
    public const string starFullBig = "ui_icon_starFullBig";
    public const string starEmptyBig = "ui_icon_starEmptyBig";
    public const string padlock = "ui_icon_padlock";
    public const string pause = "ui_icon_pause";
    public const string play = "ui_icon_play";
    public const string speed1 = "ui_icon_speed1";
    public const string speed2 = "ui_icon_speed2";
    public const string home = "ui_icon_home";
    public const string replay = "ui_icon_replay";
    public const string settings = "ui_icon_settings";
    public const string close = "ui_icon_close";
    public const string soundOn = "ui_icon_soundOn";
    public const string musicOn = "ui_icon_musicOn";
    public const string upgrade = "ui_icon_upgrade";
    public const string ranking = "ui_icon_ranking";

    // The wave-call button.
    public const string waveRing = "ui_wave_ring";
    public const string waveBorder = "ui_wave_border";
    /// <summary>
    /// The value spells "center" unlike the constant; the lookup uses the value.
    /// </summary>
    public const string waveCentre = "ui_wave_center";
    public const string waveArrow = "ui_wave_arrow";
}
