namespace Quorb.Game;

/// <summary>What a tower uses in a match at each level: shooting values and fighter values.</summary>
public static class TowerBattleValues
{
    private readonly record struct ShotRow(float attackSpeed, float towerRange, int damageMin, int damageMax, float boomRange);

    private readonly record struct FighterRow(float hp, int damageMin, int damageMax, float delayRespawn, float resist);

    // Rows in level order Lv1, Lv2, Lv3, Special_1, Special_2, Special_3.
    private static readonly ShotRow[] Shoot =
    {
        new(2.0f, 1.5f, 7, 9, 0), new(2.0f, 1.75f, 14, 18, 0), new(2.0f, 1.75f, 18, 24, 0),
        new(2.5f, 2.0f, 34, 40, 0), new(2.0f, 1.75f, 24, 32, 0), new(2.25f, 1.75f, 28, 36, 0),
    };

    private static readonly ShotRow[] Magic =
    {
        new(3.0f, 1.75f, 10, 18, 0), new(3.0f, 1.9f, 18, 28, 0), new(1.75f, 1.9f, 24, 30, 0),
        new(2.0f, 2.0f, 36, 42, 0), new(5.0f, 1.9f, 28, 32, 0), new(3.0f, 1.9f, 40, 44, 0),
    };

    private static readonly ShotRow[] Boom =
    {
        new(3.0f, 1.75f, 10, 16, 8), new(3.0f, 1.75f, 14, 20, 8), new(3.0f, 1.75f, 20, 26, 8),
        new(3.0f, 1.9f, 24, 28, 6), new(3.0f, 1.9f, 22, 28, 10), new(3.0f, 1.9f, 23, 27, 9),
    };

    private static readonly FighterRow[] Fight =
    {
        new(30, 2, 3, 7, 0), new(80, 4, 5, 7, 0), new(100, 6, 7, 6, 0),
        new(200, 10, 12, 6, 0.2f), new(250, 8, 10, 6, 0.4f), new(150, 12, 14, 6, 0.2f),
    };

    /// <summary>Row index of a level; boosted levels keep the row they were reached from, so callers pass the
    /// level whose row they want (boosted levels map to Lv1 here, as the tables give no values for them).</summary>
    private static int Row(LevelTower level) => (int)level <= (int)LevelTower.Special_3 ? (int)level : 0;

    /// <summary>The Lv1 values of a shooting tower.</summary>
    public static void returnLevelOneStats(TowerType type, out float attackSpeed, out float towerRange,
        out int damageMin, out int damageMax, out float boomRange) =>
        returnNormalTowerStats(type, LevelTower.Lv1, out attackSpeed, out towerRange, out damageMin, out damageMax, out boomRange);

    /// <summary>The values of a shooting tower at a level; kinds other than Magic and Boom take the Shoot rows.</summary>
    public static void returnNormalTowerStats(TowerType type, LevelTower levelTower, out float attackSpeed,
        out float towerRange, out int damageMin, out int damageMax, out float boomRange)
    {
        var table = type switch { TowerType.Magic => Magic, TowerType.Boom => Boom, _ => Shoot };
        var r = table[Row(levelTower)];
        attackSpeed = r.attackSpeed;
        towerRange = r.towerRange;
        damageMin = r.damageMin;
        damageMax = r.damageMax;
        boomRange = r.boomRange;
    }

    /// <summary>The Lv1 fighter values (also those of the raised zombie fighters).</summary>
    public static void returnLevelFighterOneStats(TowerType type, out float armor, out float resist, out float delay,
        out float hp, out float attackSpeed, out float towerRange, out int minDamage, out int maxDamage) =>
        returnFighterTowerStats(type, LevelTower.Lv1, out armor, out resist, out delay, out hp, out attackSpeed,
            out towerRange, out minDamage, out maxDamage);

    /// <summary>Fighter values at a level; any kind other than Fight answers the raised zombies' values.</summary>
    public static void returnFighterTowerStats(TowerType type, LevelTower levelTower, out float armor, out float resist,
        out float delayRespawn, out float hp, out float attackSpeed, out float towerRange, out int damageMin, out int damageMax)
    {
        armor = 0f;
        attackSpeed = 1.2f;
        if (type != TowerType.Fight)
        {
            resist = 0f;
            delayRespawn = 0f;
            hp = 160f;
            towerRange = 1.9f;
            damageMin = 6;
            damageMax = 8;
            return;
        }
        var r = Fight[Row(levelTower)];
        resist = r.resist;
        delayRespawn = r.delayRespawn;
        hp = r.hp;
        towerRange = 1.0f;
        damageMin = r.damageMin;
        damageMax = r.damageMax;
    }

    /// <summary>The fraction a boost step adds to a tower's damage: Shoot and Magic 0.12, Boom 0.13.</summary>
    public static float boostFraction(TowerType type) => type == TowerType.Boom ? 0.13f : 0.12f;

    /// <summary>One boost step: each bound grows by the fraction, rounded as prices are.</summary>
    public static (int min, int max) boostDamage(TowerType type, int damageMin, int damageMax)
    {
        var f = boostFraction(type);
        return ((int)MathF.Round(damageMin + damageMin * f, MidpointRounding.ToEven),
                (int)MathF.Round(damageMax + damageMax * f, MidpointRounding.ToEven));
    }
}
