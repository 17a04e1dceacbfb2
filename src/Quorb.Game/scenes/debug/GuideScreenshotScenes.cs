using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Debug scenes for screenshots of the battle's guides, each in English and Japanese ("en", "ja"):
/// "screenshot.guides.tip.&lt;code&gt;" (the first new-zombie card of level 3). Take them with a throw-away data
/// folder.</summary>
public static class GuideScreenshotScenes
{
    public const string Prefix = ScreenshotScenes.Prefix + "guides.";

    public static readonly (string code, Languages language)[] LanguageCodes =
        { ("en", Languages.English), ("ja", Languages.Japanien), ("zh", Languages.Chinese), ("pl", Languages.Polish) };

    public static void Register(SceneRegistry r)
    {
        foreach (var (code, language) in LanguageCodes)
        {
            var l = language;
            r.Register($"{Prefix}tip.{code}", (world, _) =>
            {
                world.Store.SetInt(PrefsKeys.Language, (int)l);
                BattleLevelScene.build(world, new LevelCatalog(world.AssetsRoot).Load(SceneNames.level(3)));
            });
        }
    }
}
