using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>The one place the developer's scenes are registered: the screenshot variants of the shell, towers,
/// fighters, zombie abilities, skills, menus, notices, the endless mode and the upgrade tree, the level results, and every battle playing itself. All are named
/// "screenshot.…" (<see cref="SceneNames.screenshotPrefix"/>), which keeps them off the player's lists.</summary>
public static class DebugScenes
{
    public static void Register(SceneRegistry r, string assetsRoot)
    {
        ScreenshotScenes.Register(r);
        TowerScreenshotScenes.Register(r);
        FighterScreenshotScenes.Register(r);
        AbilityScreenshotScenes.Register(r);
        SkillScreenshotScenes.Register(r);
        TowerMenuScreenshotScenes.Register(r);
        NoticeScreenshotScenes.Register(r);
        EndlessScreenshotScenes.Register(r);
        UpgradeScreenshotScenes.Register(r);
        GuideScreenshotScenes.Register(r);
        MenuScreenshotScenes.Register(r);
        PropScreenshotScenes.Register(r);
        ServiceScreenshotScenes.Register(r);
        FeelScreenshotScenes.Register(r);
        registerSelfPlaying(r, assetsRoot);
        ScreenshotScenes.RegisterLevelResults(r, assetsRoot);
    }

    /// <summary>Each battle once more, playing itself: the campaign and the endless battle by the autoplayer (to
    /// watch it in the window), every other level file calling its own waves.</summary>
    private static void registerSelfPlaying(SceneRegistry r, string assetsRoot)
    {
        foreach (var name in CampaignScenes.Names)
        {
            var scene = name;
            register(r, scene, world =>
            {
                var waves = CampaignScenes.build(world, scene);
                world.CreateObject("AutoPlayer").AddComponent(new AutoPlayer { waves = waves });
            });
        }
        register(r, SceneNames.endlessMap, world =>
        {
            var run = EndlessScenes.build(world);
            world.CreateObject("AutoPlayer").AddComponent(new AutoPlayer { waves = run });
        });
        foreach (var name in new LevelCatalog(assetsRoot).Names)
        {
            var scene = name;
            register(r, scene, world =>
            {
                var waves = BattleLevelScene.build(world, new LevelCatalog(world.AssetsRoot).Load(scene));
                world.CreateObject("WaveCallDirector").AddComponent(new WaveCallDirector { waves = waves });
            });
        }
    }

    private static void register(SceneRegistry r, string scene, Action<World> build)
    {
        var name = SceneNames.screenshotPrefix + scene;
        if (!r.Contains(name)) r.Register(name, (world, _) => build(world));
    }
}
