using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The physics layer of placed barricades: they meet zombies and the zombies' ability areas (a charging boss).</summary>
public static class SkillLayers
{
    public const int BarricadeLayer = 12;

    public static void configure(Physics2D physics)
    {
        for (var layer = 0; layer < 32; layer++) physics.SetLayerCollision(BarricadeLayer, layer, false);
        physics.SetLayerCollision(BarricadeLayer, ZombieTemplates.EnemyLayer, true);
        physics.SetLayerCollision(BarricadeLayer, AbilityLayers.AbilityLayer, true);
    }
}
