using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Debug views of the endless mode for screenshots: the menu, the first-name form with a name checked, the
/// leaderboard opened from a battle, a battle at a late wave and the end-of-run panel. They write to the store like
/// the game does: use a throw-away --data-dir (and --leaderboard with a running board for the menu views).
/// </summary>
public static class EndlessScreenshotScenes
{
    public const int LateWave = 40;

    public static void Register(SceneRegistry r)
    {
        var menu = ScreenshotScenes.Prefix + SceneNames.MenuEndless;
        r.Register(menu + ".menu", (world, scene) =>
        {
            prepare(world, nick: "Zombiebane");
            EndlessMenuScene.build(world, scene);
        });
        r.Register(menu + ".nickname", (world, scene) =>
        {
            prepare(world, nick: null);
            EndlessMenuScene.build(world, scene);
            world.CreateObject("NicknameShot").AddComponent(new NicknameShotDirector { name = "Józef K" });
        });
        r.Register(menu + ".settings", (world, scene) =>
        {
            prepare(world, nick: "Zombiebane");
            EndlessMenuScene.build(world, scene);
            world.CreateObject("SettingsShot").AddComponent(new SettingsShotDirector());
        });
        r.Register(menu + ".offline", (world, scene) =>
        {
            prepare(world, nick: null);
            EndlessMenuScene.build(world, scene);
        });
        r.Register(menu + ".leaderboard", (world, scene) =>
        {
            prepare(world, nick: "Zombiebane");
            world.Store.SetInt(PrefsKeys.backToMenu, 2);
            EndlessMenuScene.build(world, scene);
        });
        var battle = ScreenshotScenes.Prefix + SceneNames.endlessMap;
        r.Register(battle + ".late", (world, _) =>
        {
            var run = EndlessScenes.build(world);
            world.CreateObject("AutoPlayer").AddComponent(new AutoPlayer { waves = run });
            world.CreateObject("LateWave").AddComponent(new LateWaveDirector { run = run, fromWave = LateWave });
        });
        r.Register(battle + ".end", (world, _) =>
        {
            var run = EndlessScenes.build(world);
            world.CreateObject("LateWave").AddComponent(new LateWaveDirector { run = run, fromWave = 23, fall = true });
        });
    }

    private static void prepare(World world, string? nick)
    {
        var store = world.Store;
        store.SetInt(PrefsKeys.endlesstutorial, 1);
        if (nick != null)
        {
            store.SetString(PrefsKeys.nick, nick);
            if (!store.HasKey(PrefsKeys.score)) store.SetInt(PrefsKeys.score, 27);
        }
        else store.DeleteKey(PrefsKeys.nick);
    }
}
