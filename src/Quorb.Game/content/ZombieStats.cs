using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Base stats of the 25 zombie kinds and how the difficulty scales their hit points.</summary>
public static class ZombieStats
{
    // Indexed by TypPotwora value.
    private static readonly ZombieStatsRow[] Rows =
    {
        new(23, 3.5f, 0f, 0f, 1.6f, 1, 4, 1, 5),            // lv1
        new(65, 4.0f, 0.2f, 0f, 1.4f, 5, 8, 2, 10),         // lv2
        new(15, 12.0f, 0f, 0f, 1.2f, 3, 6, 1, 6),           // lv3
        new(110, 3.0f, 0f, 0f, 2.0f, 20, 30, 2, 12),        // lv4
        new(60, 8.0f, 0.3f, 0f, 2.0f, 13, 20, 1, 8),        // lv5
        new(38, 3.7f, 0.2f, 0f, 2.0f, 3, 6, 1, 8),          // lv6
        new(100, 2.7f, 0.3f, 0.3f, 1.6f, 30, 35, 2, 15),    // lv7
        new(25, 14.0f, 0.3f, 0f, 1.6f, 0, 1, 0, 5),         // lv8: harmless, the gate lets it pass
        new(120, 2.9f, 0f, 0f, 2.5f, 32, 38, 1, 17),        // lv9
        new(140, 2.9f, 0f, 0f, 4.0f, 28, 34, 1, 15),        // lv10
        new(40, 12.0f, 0f, 0.1f, 1.2f, 10, 12, 1, 9),       // lv11
        new(200, 2.0f, 0.4f, 0f, 3.0f, 60, 80, 2, 20),      // lv12
        new(150, 2.4f, 0f, 0f, 10.0f, 20, 26, 1, 14),       // lv13: attackSpeed is also the rally interval
        new(200, 2.9f, 0f, 0f, 2.2f, 40, 60, 2, 19),        // lv14
        new(90, 3.7f, 0.2f, 0f, 1.4f, 10, 14, 1, 12),       // lv15
        new(150, 2.4f, 0f, 0f, 11.0f, 0, 1, 1, 16),         // lv16: attackSpeed is the spawn interval
        new(165, 6.5f, 0f, 0f, 4.0f, 40, 60, 1, 16),        // lv17: damage bounds are its healing
        new(140, 4.0f, 0f, 0f, 1.4f, 10, 16, 1, 15),        // lv18
        new(200, 4.0f, 0f, 0f, 2.5f, 40, 50, 1, 15),        // lv19
        new(110, 2.8f, 0f, 0f, 2.5f, 0, 1, 1, 12),          // lv20v1
        new(250, 3.2f, 0f, 0f, 2.5f, 0, 1, 1, 13),          // lv20v2
        new(400, 3.4f, 0f, 0f, 2.5f, 0, 1, 1, 14),          // lv20v3
        new(700, 2.0f, 0f, 0f, 5.0f, 50, 70, 10, 200),      // boss1: damage bounds are its charge
        new(1000, 6.0f, 0f, 0f, 2.5f, 200, 250, 10, 250),   // boss2
        new(2300, 4.0f, 0f, 0f, 3.0f, 300, 350, 10, 350),   // boss3
    };

    /// <summary>Number of zombie kinds.</summary>
    public const int KindCount = 25;

    /// <summary>True for lv1 … boss3; any other value is treated as lv1 everywhere.</summary>
    public static bool isKnown(TypPotwora typ) => (int)typ >= 0 && (int)typ < KindCount;

    /// <summary>The kind whose data a value uses: itself, or lv1 when it is out of range.</summary>
    public static TypPotwora checkedKind(TypPotwora typ) => isKnown(typ) ? typ : TypPotwora.lv1;

    public static bool isBoss(TypPotwora typ) => typ is TypPotwora.boss1 or TypPotwora.boss2 or TypPotwora.boss3;

    public static ZombieStatsRow row(TypPotwora typ) => Rows[(int)checkedKind(typ)];

    public static void returnZombieStats(TypPotwora typPotwora, out float attackSpeed, out float armor, out float resist,
        out float hp, out float speed, out int playerDamage, out int gold, out int damageMin, out int damageMax)
    {
        var r = row(typPotwora);
        attackSpeed = r.attackSpeed;
        armor = r.armor;
        resist = r.resist;
        hp = r.hp;
        speed = r.speed;
        playerDamage = r.playerDamage;
        gold = r.gold;
        damageMin = r.damageMin;
        damageMax = r.damageMax;
    }

    /// <summary>Hit points for a difficulty: Hard as listed, Medium 80 %, Easy (and anything else) 60 %, halves to even.</summary>
    public static float returnZombieHpChecked(float hp, Difficulty difficulty)
    {
        if (difficulty == Difficulty.Hard) return hp;
        var factor = difficulty == Difficulty.Medium ? 0.8 : 0.6;
        return MathUtil.RoundHalfEven((double)hp * factor);
    }
}
