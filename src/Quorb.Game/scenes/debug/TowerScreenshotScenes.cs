using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Debug battles for screenshots of the towers at work: "screenshot.towers.levels" (archer towers of every
/// level shooting a crowd), "screenshot.towers.blast" (the same with bombs going off in the crowd), and the wizard
/// and bomber towers of every level and branch: "screenshot.towers.magic" and "screenshot.towers.boom" (a boosted
/// grave-digger or molotov thrower on the seventh spot, the flamethrower sent down to the road), and
/// "screenshot.towers.magic.calm" (the wizards with no zombie near, the "OLD MAN" holding both his orbs).</summary>
public static class TowerScreenshotScenes
{
    public const string Levels = "screenshot.towers.levels";
    public const string Blast = "screenshot.towers.blast";
    public const string Magic = "screenshot.towers.magic";
    public const string Boom = "screenshot.towers.boom";
    /// <summary>The wizard towers with no zombie near: idle wizards, and the "OLD MAN" holding both orbs.</summary>
    public const string MagicCalm = "screenshot.towers.magic.calm";
    public const string LevelFile = "testLevel";

    /// <summary>Spot by spot: every ordinary level, the three branches and two boosts.</summary>
    private static readonly LevelTower[] EveryLevel =
        { LevelTower.Lv1, LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1, LevelTower.Special_2, LevelTower.Special_3, LevelTower.Bosted_1, LevelTower.Lv3 };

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
        r.Register(MagicCalm, (world, _) =>
        {
            var level = new LevelCatalog(world.AssetsRoot).Load(LevelFile);
            BattleLevelScene.build(world, level);
            world.CreateObject("TowerShotDirector").AddComponent(new TowerShotDirector
            {
                level = level, kind = TowerType.Magic, towerLevels = EveryLevel, boostBranch = LevelTower.Special_2, allies = false, crowd = false,
            });
        });
        // The wizards' zombies fall quickly, so the grave-digger has kills to raise.
        foreach (var (name, kind, branch, sturdy) in new[] { (Magic, TowerType.Magic, LevelTower.Special_2, 1.5f), (Boom, TowerType.Boom, LevelTower.Special_2, 4f) })
        {
            var k = kind;
            var b = branch;
            var hp = sturdy;
            r.Register(name, (world, _) =>
            {
                var level = new LevelCatalog(world.AssetsRoot).Load(LevelFile);
                BattleLevelScene.build(world, level);
                world.CreateObject("TowerShotDirector").AddComponent(new TowerShotDirector
                {
                    level = level, kind = k, towerLevels = EveryLevel, boostBranch = b, allies = false, sturdiness = hp,
                });
            });
        }
    }
}
