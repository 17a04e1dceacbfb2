namespace Quorb.Game;

/// <summary>Picture names of the outside services' screens (the "services" atlas); an achievement's icon is
/// <see cref="iconPrefix"/> and its name without "achievement_".</summary>
public static class ServiceArtNames
{
    public static readonly string iconPrefix = "ach_";
    public const string iconLocked = "ach_locked";
    public const string toast = "svc_toast";
    public const string screenPanel = "svc_screen";
    public const string tile = "svc_tile";
    public const string tileLocked = "svc_tile_locked";
    public const string barBack = "svc_bar_back";
    public const string barFill = "svc_bar_fill";
    public const string breakCard = "svc_break_card";
    public const string newsletterPanel = "svc_newsletter";
}
