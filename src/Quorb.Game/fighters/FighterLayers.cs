using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The physics layer of fighters' bodies: they only need to meet zombies (who push them back in the
/// drawing order and whose abilities look for them).</summary>
public static class FighterLayers
{
    public const int FighterLayer = 11;

    public static void configure(Physics2D physics)
    {
        for (var layer = 0; layer < 32; layer++) physics.SetLayerCollision(FighterLayer, layer, false);
        physics.SetLayerCollision(FighterLayer, ZombieTemplates.EnemyLayer, true);
    }
}
