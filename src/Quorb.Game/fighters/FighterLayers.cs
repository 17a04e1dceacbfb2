using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The physics layer of fighters' bodies: only the zombies' ability areas look for them (their own layer
/// turns that pair on); zombies' bodies need not, fights start from the towers and drawing sorts by height.</summary>
public static class FighterLayers
{
    public const int FighterLayer = 11;

    public static void configure(Physics2D physics)
    {
        for (var layer = 0; layer < 32; layer++) physics.SetLayerCollision(FighterLayer, layer, false);
        physics.SetLayerCollision(FighterLayer, AbilityLayers.AbilityLayer, true);
    }
}
