/*
 * Gives the abilities' sprite set names as constants, so the code that builds the effects need not
 * repeat the strings.
 */
namespace Quorb.Game;

/// <summary>The sprite sets of the zombies' abilities, as the art generator names them.</summary>
public static class AbilityArt
{
    public const string rallyRing = "Lv13ZombieEffect";
    public const string cureEffect = "cureEffect";
    public const string ropeEffect = "ropeEffect";
    public const string zombieBoomSprites = "zombieBoomSprites";
    public const string teleport = "Boss2Effect";
    public const string poisonCloud = "PoisonCloud";
    public const string fireWall = "FireWallFlames";
    public const string chargeDust = "ChargeDust";
    public const string growthBurst = "GrowthBurst";

    /// <summary>
    /// Kept by hand: a new constant must be added here too, or callers of this list will not see
    /// it.
    /// </summary>
    public static IEnumerable<string> allSetNames() => new[]
    {
        rallyRing, cureEffect, ropeEffect, zombieBoomSprites, teleport, poisonCloud, fireWall, chargeDust, growthBurst,
    };
}
