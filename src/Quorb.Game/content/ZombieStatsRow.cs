namespace Quorb.Game;

/// <summary>The base stats of one zombie kind.</summary>
public readonly record struct ZombieStatsRow(
    float hp, float speed, float armor, float resist, float attackSpeed,
    int damageMin, int damageMax, int playerDamage, int gold);
