using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The physics layer of the zombies' ability areas (rally, fire wall, stages, charge): they meet zombies, fighters
/// and barricades only, never tower ranges or taps, so a crowd of them costs the trigger pass little.
/// </summary>
public static class AbilityLayers
{
    public const int AbilityLayer = 12;
    /// <summary>Barricades stand on the default layer.</summary>
    public const int BarricadeLayer = 0;
    public const string BarricadeTag = "Barricade";
    public const int FighterMask = 1 << 11;

    public static void configure(Physics2D physics)
    {
        for (var layer = 0; layer < 32; layer++) physics.SetLayerCollision(AbilityLayer, layer, false);
        physics.SetLayerCollision(AbilityLayer, ZombieTemplates.EnemyLayer, true);
        physics.SetLayerCollision(AbilityLayer, 11, true);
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
