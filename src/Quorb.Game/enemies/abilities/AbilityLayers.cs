using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The physics layer of the zombies' ability areas (rally, fire wall, stages, charge): they meet zombies, fighters
/// and barricades only, never tower ranges or taps, so a crowd of them costs the trigger pass little.
/// </summary>
public static class AbilityLayers
{
    public const int AbilityLayer = 13;
    /// <summary>The layer the spell bar's barricades stand on (the skills keep the same number).</summary>
    public const int BarricadeLayer = 12;
    public const string BarricadeTag = "Barricade";
    /// <summary>The fighters' body layer (the fighters keep the same number).</summary>
    public const int FighterBodyLayer = 11;
    public const int FighterMask = 1 << FighterBodyLayer;

    /// <summary>Ability areas meet zombies, fighters and barricades. Each layer's owner sets the pairs it shares
    /// with this one the same way, so the order the parts wake in does not matter.</summary>
    public static void configure(Physics2D physics)
    {
        for (var layer = 0; layer < 32; layer++) physics.SetLayerCollision(AbilityLayer, layer, false);
        physics.SetLayerCollision(AbilityLayer, ZombieTemplates.EnemyLayer, true);
        physics.SetLayerCollision(AbilityLayer, FighterBodyLayer, true);
        physics.SetLayerCollision(AbilityLayer, BarricadeLayer, true);
    }

    /// <summary>A whole number from min up to max − 1 from the battle's random source (min when they are equal).</summary>
    public static int roll(World world, int min, int max) =>
        (Utils.utils(world) ?? throw new InvalidOperationException("no Utils in the battle scene: abilities need its random source"))
        .returnRandomNumber(min, max);

    /// <summary>Still there and not dead.</summary>
    public static bool isStanding(IFighter? f) => f != null && f.IsAlive && f.returnStatus() != StatusFighter.Death;

    /// <summary>Still there and not dying.</summary>
    public static bool isStanding(Enemy? e) => e != null && e.IsAlive && !e.returnIsDeath();
}
