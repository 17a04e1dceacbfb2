using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Debug battles for screenshots of the towers at work: "screenshot.towers.levels" (archer towers of every
/// level shooting a crowd) and "screenshot.towers.blast" (the same with bombs going off in the crowd).</summary>
public static class TowerScreenshotScenes
{
    public const string Levels = "screenshot.towers.levels";
    public const string Blast = "screenshot.towers.blast";
    public const string LevelFile = "testLevel";

    public static void Register(SceneRegistry r)
    {
        foreach (var (name, blasts) in new[] { (Levels, false), (Blast, true) })
        {
            var withBlasts = blasts;
            r.Register(name, (world, _) =>
            {
                var level = new LevelCatalog(world.AssetsRoot).Load(LevelFile);
                BattleLevelScene.build(world, level);
                world.CreateObject("TowerShotDirector").AddComponent(new TowerShotDirector { level = level, blasts = withBlasts });
            });
        }
    }
}
