namespace Quorb.Game;

/// <summary>Names of the towers' pictures in the sprite atlases.</summary>
public static class TowerArtNames
{
    /// <summary>The archer tower's building at Lv1, Lv2, Lv3, Special_1, Special_2, Special_3.</summary>
    public static readonly string[] archerTower =
        { "ArcherTowerLv1", "ArcherTowerLv2", "ArcherTowerLv3", "ArcherTowerSniper", "ArcherTowerMinigun", "ArcherTowerAssassin" };

    public const string buildSpot = "BuildSpot";
    public const string rangeMarker = "RangeMarker";
    public const string arrow = "Arrow";
    public const string axe = "Axe";
    public const string shell = "Shell";
    public const string smallShell = "SmallShell";
    public const string star = "Star";
    public const string muzzleFlash = "MuzzleFlash";
    public const string boostEffect = "BoostEffect";
    public const string bomb = "Lv5Bomb";
    public const string boomCloud = "boomCloud";
    public const string boomFireCloud = "boomFireCloud";
    public const string boomStars = "boomStars";
    public const string boomHole = "boomHole";
    public const string bombTrail = "BombTrail";

    /// <summary>The ally shooters' pictures: idle, shoot (and Carlito's aim and throw frames).</summary>
    public const string hunterAlly = "HunterAlly";
    public const string soldierAlly = "SoldierAlly";
    public const string carlitoAlly = "CarlitoAlly";
    public const string carlitoAim = "CarlitoAim";
    public const string carlitoThrow = "CarlitoThrow";

    /// <summary>The archers of a level: Lv1Shooters for Lv1, Lv2Shooters … Lv6Shooters for Lv2 … Special_3,
    /// Lv1Shooters for any other level.</summary>
    public static string shooters(LevelTower level) =>
        (int)level is >= 1 and <= 5 ? $"Lv{(int)level + 1}Shooters" : "Lv1Shooters";

    /// <summary>Extra frames of the minigun (down) and star (down then up) levels.</summary>
    public const string minigunFrames = "MinigunFrames";
    public const string starFrames = "StarThrowFrames";
}
