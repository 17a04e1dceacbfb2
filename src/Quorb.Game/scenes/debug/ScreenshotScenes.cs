using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Debug variants of the battle shell for screenshots: "screenshot.battleShell.&lt;state&gt;.&lt;language&gt;",
/// e.g. "screenshot.battleShell.paused.ja". Each builds the real shell and puts it into the state a few frames in.
/// Every level file also gets "screenshot.&lt;level&gt;.won" (the base 5 hit points down: two stars) and
/// "screenshot.&lt;level&gt;.lost". They write to the store like the game does, so take them with a throw-away data folder.</summary>
public static class ScreenshotScenes
{
    public const string Prefix = SceneNames.screenshotPrefix;

    private static readonly (string code, Languages language)[] LanguageCodes = { ("en", Languages.English), ("ja", Languages.Japanien) };

    public static void Register(SceneRegistry r)
    {
        foreach (var shot in Enum.GetValues<ShellShot>())
            foreach (var (code, language) in LanguageCodes)
            {
                var (s, l) = (shot, language);
                r.Register($"{Prefix}{BattleShellScene.Name}.{shot}.{code}", (world, _) =>
                {
                    BattleShellScene.assemble(world);
                    world.CreateObject("ScreenshotDirector").AddComponent(new ShellScreenshotDirector { shot = s, language = l });
                });
            }
    }

    /// <summary>The won and lost variants of every level file of the assets folder.</summary>
    public static void RegisterLevelResults(SceneRegistry r, string assetsRoot)
    {
        // The endless battle is never won; its end-of-run panel has shots of its own.
        foreach (var name in new LevelCatalog(assetsRoot).Names.Where(n => n != SceneNames.endlessMap))
            foreach (var win in new[] { true, false })
            {
                var (scene, w) = (name, win);
                var shot = $"{Prefix}{scene}.{(w ? "won" : "lost")}";
                if (r.Contains(shot)) continue;
                r.Register(shot, (world, _) =>
                {
                    BattleLevelScene.build(world, new LevelCatalog(world.AssetsRoot).Load(scene));
                    world.CreateObject("ResultDirector").AddComponent(new ResultScreenshotDirector { win = w });
                });
            }
    }
}
