using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>A debug battle for screenshots of the barracks at work: "screenshot.fighters.squads" (squads of every
/// branch holding zombies on the roads, one rally circle shown as when the player picks a point).</summary>
public static class FighterScreenshotScenes
{
    public const string Squads = "screenshot.fighters.squads";

    public static void Register(SceneRegistry r) => r.Register(Squads, (world, _) =>
    {
        var level = new LevelCatalog(world.AssetsRoot).Load(TowerScreenshotScenes.LevelFile);
        BattleLevelScene.build(world, level);
        world.CreateObject("FighterShotDirector").AddComponent(new FighterShotDirector { level = level });
    });
}
