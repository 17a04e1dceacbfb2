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
    public const string bombTrail = "bombTrail";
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

    private static readonly string[] Ranks = { "Lv1", "Lv2", "Lv3", "Special_1", "Special_2", "Special_3" };

    /// <summary>A level's number in the figures' and orbs' names: 1 … 6 for Lv1 … Special_3, 1 otherwise.</summary>
    private static int number(LevelTower level) => (int)level is >= 0 and <= 5 ? (int)level + 1 : 1;

    // The names built from a level, made once: a tower's first frame and its level-ups look them up, and a
    // lookup should not make a string.
    private static readonly string[] WizardIdle = byNumber("Wizard_idle"), WizardCast = byNumber("Wizard_cast"),
        Holes = byNumber("Hole"), BomberIdle = byNumber("Bomber_idle"), BomberAim = byNumber("Bomber_aim"),
        BomberThrow = byNumber("Bomber_throw"), MagicTowerCast = byRank("MagicTower_", "_cast");

    private static string[] byNumber(string suffix)
    {
        var names = new string[Ranks.Length];
        for (var i = 0; i < names.Length; i++) names[i] = $"Lv{i + 1}{suffix}";
        return names;
    }

    private static string[] byRank(string prefix, string suffix)
    {
        var names = new string[Ranks.Length];
        for (var i = 0; i < names.Length; i++) names[i] = prefix + Ranks[i] + suffix;
        return names;
    }

    /// <summary>The wizard tower's building at Lv1, Lv2, Lv3, Special_1, Special_2, Special_3.</summary>
    public static readonly string[] magicTower =
        { "MagicTower_Lv1", "MagicTower_Lv2", "MagicTower_Lv3", "MagicTower_Special_1", "MagicTower_Special_2", "MagicTower_Special_3" };

    /// <summary>The bomber tower's building at Lv1, Lv2, Lv3, Special_1, Special_2, Special_3.</summary>
    public static readonly string[] boomTower =
        { "BoomTower_Lv1", "BoomTower_Lv2", "BoomTower_Lv3", "BoomTower_Special_1", "BoomTower_Special_2", "BoomTower_Special_3" };

    /// <summary>The wizard tower's building while its wizard casts: the plain picture first, then its glow.</summary>
    public static string magicTowerCast(LevelTower level) => MagicTowerCast[number(level) - 1];

    /// <summary>The wizard of a level: idle (the frames of its slow loop) and casting.</summary>
    public static string wizardIdle(LevelTower level) => WizardIdle[number(level) - 1];
    public static string wizardCast(LevelTower level) => WizardCast[number(level) - 1];

    /// <summary>The orbs of a level (Lv1Hole … Lv6Hole); Lv5Hole is the grave-digger's grave.</summary>
    public static string holes(LevelTower level) => Holes[number(level) - 1];

    /// <summary>The bomber of a level: idle, aim (the flamethrower's by direction, the molotov thrower's frames),
    /// throw (the flamethrower's jets by direction), and the flamethrower's walk up and down.</summary>
    public static string bomberIdle(LevelTower level) => BomberIdle[number(level) - 1];
    public static string bomberAim(LevelTower level) => BomberAim[number(level) - 1];
    public static string bomberThrow(LevelTower level) => BomberThrow[number(level) - 1];
    public const string bomberWalkUp = "Lv4Bomber_walkUp";
    public const string bomberWalkDown = "Lv4Bomber_walkDown";

    public const string lv1Bomb = "Lv1Bomb";
    public const string lv2Bomb = "Lv2Bomb";
    public const string lv3Bomb = "Lv3Bomb";
    public const string flameJet = "Lv4Bomb";
    public const string mine = "mine";
    public const string mineLauncher = "mineLauncher";
}
