using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Debug variants of the battle shell for screenshots: "screenshot.battleShell.&lt;state&gt;.&lt;language&gt;",
/// e.g. "screenshot.battleShell.paused.ja". Each builds the real shell and puts it into the state a few frames in.
/// They write the chosen language to the store like the settings do, so take them with a throw-away data folder.</summary>
public static class ScreenshotScenes
{
    public const string Prefix = "screenshot.";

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
}
