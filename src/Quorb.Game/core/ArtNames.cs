namespace Quorb.Game;

/// <summary>Names of the battle pictures that are not a zombie kind's own sets.</summary>
public static class ArtNames
{
    public const string zombieShadow = "ZombieShadow";
    public const string hpBarBack = "HpBarBack";
    public const string hpBarFill = "HpBarFill";
    public const string bloodSplash = "BloodSplash";
    public const string gateWhole = "GateWhole";
    public const string gateDamaged = "GateDamaged";
    public const string gateBroken = "GateBroken";
    public const string dolarIcon = "DolarIcon";

    /// <summary>Sorting layers of the battle, back to front.</summary>
    public static readonly string[] battleLayers = { "Ground", "Shadows", "Characters", "Effects", "UIWorld" };
}
