namespace Quorb.Game;

/// <summary>Names of the battle pictures that are not a zombie kind's own sets.</summary>
public static class ArtNames
{
    public const string zombieShadow = "shadowSprite";
    public const string hpBarBack = "hpBarBackground";
    public const string hpBarFill = "hpBarFill";
    public const string bloodSplash = "bloodSplash";
    /// <summary>The gate's three pictures, whole to badly damaged.</summary>
    public const string gate = "blockade";
    public const string gateWhole = "blockade0";
    public const string gateDamaged = "blockade1";
    public const string gateBroken = "blockade2";
    public const string dolarIcon = "dolarBonusCoin";

    /// <summary>Sorting layers of the battle, back to front.</summary>
    public static readonly string[] battleLayers = { "Ground", "Shadows", "BehindZombie", "Characters", "Fighters", "Effects", "UIWorld" };
}
