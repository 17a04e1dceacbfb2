using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Physics layers of the towers' areas and which layers they touch.</summary>
public static class TowerLayers
{
    /// <summary>Tower ranges and ally ranges: they only need to meet zombies.</summary>
    public const int RangeLayer = 9;

    /// <summary>Tap areas of build spots and towers: found by pointer queries, never in the trigger pass.</summary>
    public const int TapLayer = 10;

    public const int TapMask = 1 << TapLayer;
    public const int EnemyMask = 1 << ZombieTemplates.EnemyLayer;

    /// <summary>Keeps ranges from testing each other and tap areas out of the trigger pass.</summary>
    public static void configure(Physics2D physics)
    {
        for (var layer = 0; layer < 32; layer++)
        {
            physics.SetLayerCollision(TapLayer, layer, false);
            if (layer != ZombieTemplates.EnemyLayer) physics.SetLayerCollision(RangeLayer, layer, false);
        }
        physics.SetLayerCollision(RangeLayer, ZombieTemplates.EnemyLayer, true);
    }
}
