namespace Quorb.Game;

/// <summary>The fighters' looks and moves per tower level, and the names of their sprite sets.</summary>
public static class FighterLevels
{
    /// <summary>Walking speed of every fighter when the squad places it.</summary>
    public const float StartSpeed = 5f;

    // Lv1, Lv2, Lv3, Special_1, Special_2, Special_3. Lv2 strikes fast on purpose (0.045 s frames).
    private static readonly FighterLevelRow[] Rows =
    {
        new(1, FighterSound.playFighterAttack, 0.1f, 0.2f, 0.1f, 3.1f, 5f, false, false, false),
        new(2, FighterSound.playFighterAttack, 0.1f, 0.045f, 0.1f, 3.1f, 5f, false, false, false),
        new(3, FighterSound.playFighterAttack, 0.1f, 0.15f, 0.1f, 3.1f, 5f, false, false, false),
        new(4, FighterSound.playFighter2Attack, 0.1f, 0.15f, 0.1f, 2.9f, 4f, true, false, false),
        new(5, FighterSound.playFighterAttack, 0.1f, 0.12f, 0.1f, 2f, 5f, false, false, false),
        new(6, FighterSound.playFighter3Attack, 0.12f, 0.15f, 0.15f, 3.1f, 2.5f, false, true, true),
    };

    /// <summary>The row of a level; boosted levels keep the look they had (the caller passes a real level).</summary>
    public static FighterLevelRow returnRow(LevelTower level) => Rows[(int)level <= (int)LevelTower.Special_3 ? (int)level : 0];

    public static string walkSet(int set) => $"Lv{set}FighterWalk";
    public static string attackSet(int set) => $"Lv{set}FighterAttack";
    public static string deathSet(int set) => $"Lv{set}FighterDeath";
    public static string idleSet(int set) => $"Lv{set}FighterIdle";

    public const string bloodSprite = ZombieAnimations.bloodSprite;
    public const string shadowSprite = ArtNames.zombieShadow;
    /// <summary>The ranged fighter's muzzle flash.</summary>
    public const string shotFlash = "FighterShotFlash";
    public const string rallyFlag = "RallyFlag";
}
