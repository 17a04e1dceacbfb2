namespace Quorb.Game;

/// <summary>What the six utility upgrades give: their diamond prices and, per bought level, the bonus a battle applies.
/// Built once from the levels an <see cref="UpgradeSystem"/> holds when a battle starts.</summary>
public sealed class UtilityBonuses
{
    /// <summary>The skill values the bonuses act on.</summary>
    public const float DynamiteChargeTime = 45f;
    public const float DynamiteDamage = 60f;
    public const float BlockadeChargeTime = 50f;
    public const float BlockadeHealth = 80f;

    public const int MaxLevel = 3;

    /// <summary>Nothing bought.</summary>
    public static readonly UtilityBonuses None = new(new int[6]);

    private readonly int[] _levels;

    private UtilityBonuses(int[] levels) => _levels = levels;

    /// <summary>The levels of an upgrade store; no store means nothing bought.</summary>
    public static UtilityBonuses of(UpgradeSystem? upgradeSystem)
    {
        if (upgradeSystem == null) return None;
        var levels = new int[6];
        for (var i = 0; i < levels.Length; i++) levels[i] = clampLevel(upgradeSystem.returnUtilityLevel((UtilityType)i));
        return new UtilityBonuses(levels);
    }

    /// <summary>The levels of a six-digit "utilitySave" text.</summary>
    public static UtilityBonuses fromDigits(string? digits)
    {
        var levels = new int[6];
        for (var i = 0; i < levels.Length; i++) levels[i] = clampLevel(DigitString.readDigit(digits, i));
        return new UtilityBonuses(levels);
    }

    /// <summary>A stored level as the level it counts for: anything but 0 to 3 (a non-digit reads −1) is nothing bought.</summary>
    public static int clampLevel(int stored) => stored is >= 0 and <= MaxLevel ? stored : 0;

    public int level(UtilityType type) => _levels[UpgradeSystem.returnIndexUtility(type)];

    public float gameHpFraction => gameHpFractionAt(level(UtilityType.GameHP));
    public float towerPriceFraction => towerPriceFractionAt(level(UtilityType.TowerPrice));
    public float dynamiteChargeReduction => chargeReductionAt(level(UtilityType.DynamiteTime));
    public float dynamiteDamageBonus => dynamiteDamageBonusAt(level(UtilityType.DynamiteDamage));
    public float blockadeChargeReduction => chargeReductionAt(level(UtilityType.BlockadeTime));
    public float blockadeHealthBonus => blockadeHealthBonusAt(level(UtilityType.BlockadeDamage));

    /// <summary>The TNT skill's charge time with the bonus (45 s less 2 s per level).</summary>
    public float dynamiteChargeTime => DynamiteChargeTime - dynamiteChargeReduction;
    public float dynamiteDamage => DynamiteDamage + dynamiteDamageBonus;
    public float blockadeChargeTime => BlockadeChargeTime - blockadeChargeReduction;
    public float blockadeHealth => BlockadeHealth + blockadeHealthBonus;

    /// <summary>Extra base hit points as a fraction: 5 %, 10 %, 15 %.</summary>
    public static float gameHpFractionAt(int level) => level switch { 1 => 0.05f, 2 => 0.10f, 3 => 0.15f, _ => 0f };

    /// <summary>Tower price discount: 2 %, 4 %, 6 %.</summary>
    public static float towerPriceFractionAt(int level) => level switch { 1 => 0.02f, 2 => 0.04f, 3 => 0.06f, _ => 0f };

    /// <summary>Seconds off a skill's charge time: 2 per level.</summary>
    public static float chargeReductionAt(int level) => level is >= 1 and <= MaxLevel ? 2f * level : 0f;

    public static float dynamiteDamageBonusAt(int level) => level switch { 1 => 10f, 2 => 25f, 3 => 35f, _ => 0f };

    /// <summary>Extra barricade hit points: 20 per level.</summary>
    public static float blockadeHealthBonusAt(int level) => level is >= 1 and <= MaxLevel ? 20f * level : 0f;

    /// <summary>Diamonds for a utility's button 1 to 3; any other level is priced as button 1.</summary>
    public static int price(UtilityType type, int level)
    {
        var row = Prices[UpgradeSystem.returnIndexUtility(type)];
        return level is 2 or 3 ? row[level - 1] : row[0];
    }

    // By UtilityType: GameHP, TowerPrice, DynamiteTime, DynamiteDamage, BlockadeTime, BlockadeDamage.
    private static readonly int[][] Prices =
    {
        new[] { 3, 4, 5 },
        new[] { 5, 7, 10 },
        new[] { 3, 4, 5 },
        new[] { 4, 6, 7 },
        new[] { 4, 5, 6 },
        new[] { 4, 5, 7 },
    };
}
