using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Lays a level battle's guides over it: the tutorial of the levels that have one (its build spots locked
/// until it ends), and the cards of the zombie kinds the level brings for the first time, shown at once or when
/// the tutorial ends.</summary>
public static class BattleGuidesSetup
{
    public sealed record Guides(TutorialManager? tutorial, TipSystem? tips);

    public static Guides add(World world, LevelData level, BattleLevelScene.Field field)
    {
        var number = NewZombieKinds.campaignNumber(level.Scene);
        var withTutorial = !level.IsEndless && TutorialLevels.has(number, out _);
        var kinds = NewZombieKinds.of(new LevelCatalog(world.AssetsRoot), level);
        var tips = TipCardsBuilder.build(world, field.ui.kit, kinds, field.enemies, shown: !withTutorial);
        if (!withTutorial) return new Guides(null, tips);
        var tutorial = TutorialBuilder.build(world, field.ui.kit, number == TutorialLevels.LongTutorial, tips?.root);
        // The spots take the tutorial before they start, so the locked ones wait for its end.
        foreach (var spot in field.towers.listEmptyTower) spot.tutorialManager = tutorial;
        return new Guides(tutorial, tips);
    }
}
