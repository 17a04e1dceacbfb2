using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Debug battles for screenshots of the tower menu: "screenshot.towerMenu.build" (the build ring over a
/// spot), "screenshot.towerMenu.tower" (an archer tower's ring with its range) and "screenshot.towerMenu.sell" (the
/// same after one press of the sell key, asking before it sells). Point the mouse at a button to
/// see its tooltip and, over a build button, the kind's range.</summary>
public static class TowerMenuScreenshotScenes
{
    public const string Build = "screenshot.towerMenu.build";
    public const string Tower = "screenshot.towerMenu.tower";
    public const string Sell = "screenshot.towerMenu.sell";
    public const string LevelFile = "testLevel";

    public static void Register(SceneRegistry r)
    {
        foreach (var (name, tower, sell) in new[] { (Build, false, false), (Tower, true, false), (Sell, true, true) })
        {
            var (withTower, askSell) = (tower, sell);
            r.Register(name, (world, _) =>
            {
                var level = new LevelCatalog(world.AssetsRoot).Load(LevelFile);
                BattleLevelScene.build(world, level);
                world.CreateObject("TowerMenuShotDirector").AddComponent(new TowerMenuShotDirector { tower = withTower, askSell = askSell });
            });
        }
    }
}
