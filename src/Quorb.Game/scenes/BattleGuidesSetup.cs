using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Lays a level battle's guides over it: the tutorial of the levels that have one (its build spots locked
/// until it ends), and the cards of the zombie kinds the level brings for the first time, shown at once or when
/// the tutorial ends.</summary>
public static class BattleGuidesSetup
{
    public sealed record Guides(TutorialManager? tutorial, TipSystem? tips);

    /// <summary>The developer's screenshot scenes of the guides; every other screenshot scene shows its battle as it
    /// is once the guides have been read.</summary>
    public const string ShotPrefix = SceneNames.screenshotPrefix + "guides.";

    public static Guides add(World world, LevelData level, BattleLevelScene.Field field)
    {
        var building = world.ActiveScene.Name;
        if (building.StartsWith(SceneNames.screenshotPrefix, StringComparison.Ordinal) && !building.StartsWith(ShotPrefix, StringComparison.Ordinal))
            return new Guides(null, null);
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
