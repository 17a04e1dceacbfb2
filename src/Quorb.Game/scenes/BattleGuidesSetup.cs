using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Lays a level battle's guides over it: the cards of the zombie kinds the level brings for the first time.</summary>
public static class BattleGuidesSetup
{
    public static TipSystem? add(World world, LevelData level, BattleLevelScene.Field field)
    {
        var kinds = NewZombieKinds.of(new LevelCatalog(world.AssetsRoot), level);
        return TipCardsBuilder.build(world, field.ui.kit, kinds, field.enemies, shown: true);
    }
}
