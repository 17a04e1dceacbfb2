namespace Quorb.Game;

/// <summary>Names of the towers' pictures in the sprite atlases.</summary>
public static class TowerArtNames
{
    /// <summary>The archer tower's building at Lv1, Lv2, Lv3, Special_1, Special_2, Special_3.</summary>
    public static readonly string[] archerTower =
        { "ShootTower_Lv1", "ShootTower_Lv2", "ShootTower_Lv3", "ShootTower_Special_1", "ShootTower_Special_2", "ShootTower_Special_3" };

    public const string buildSpot = "buildSpot";
    public const string rangeMarker = "rangeMarker";
    public const string arrow = "arrow";
    public const string axe = "AxeSpin";
    public const string shell = "shell";
    public const string smallShell = "shellSmall";
    public const string star = "StarSpin";
    public const string muzzleFlash = "MinigunFlash";
    public const string boostEffect = "boostEffect";
    public const string bomb = "Lv5Bomb";
    public const string boomCloud = "boomCloud";
    public const string boomFireCloud = "boomFireCloud";
    public const string boomStars = "boomStars";
    public const string boomHole = "boomHole";
    public const string allyShell = "allyShell";

    /// <summary>The allies wear the archers' clothes: the hunter the hunter's, the soldier the sniper's and
    /// Carlito, who throws, the axeman's (idle down, then shoot down, as in a shooters' list).</summary>
    public const string hunterAlly = "Lv1Shooters";
    public const string soldierAlly = "Lv4Shooters";
    public const string carlitoAlly = "Lv3Shooters";

    /// <summary>The archers of a level: Lv1Shooters for Lv1, Lv2Shooters … Lv6Shooters for Lv2 … Special_3,
    /// Lv1Shooters for any other level.</summary>
    public static string shooters(LevelTower level) =>
        (int)level is >= 1 and <= 5 ? $"Lv{(int)level + 1}Shooters" : "Lv1Shooters";

    /// <summary>Extra frames of the minigun (down) and star (down then up) levels.</summary>
    public const string minigunFrames = "Lv5ShootersMinigun";
    public const string starFrames = "Lv6ShootersStar";
}
