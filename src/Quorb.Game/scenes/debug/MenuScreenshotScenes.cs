using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The main menu in each of its states for screenshots: "screenshot.menu.&lt;shot&gt;.&lt;language&gt;", e.g.
/// "screenshot.menu.map.ru". Each seeds a store with some progress (levels 1 to 5 won with 3, 2, 1, 3 and 2 stars,
/// 7 diamonds), builds the real menu and puts it into the state a few frames in. Take them with a throw-away data folder.</summary>
public static class MenuScreenshotScenes
{
    public static readonly (string code, Languages language)[] LanguageCodes =
    {
        ("en", Languages.English), ("pl", Languages.Polish), ("ru", Languages.Russian), ("zh", Languages.Chinese), ("ja", Languages.Japanien),
    };

    public static void Register(SceneRegistry r)
    {
        foreach (var shot in Enum.GetValues<MenuShot>())
            foreach (var (code, language) in LanguageCodes)
            {
                var (s, l) = (shot, language);
                r.Register($"{ScreenshotScenes.Prefix}menu.{shot}.{code}", (world, _) =>
                {
                    seed(world.Store, l, s);
                    var parts = MenuMainScene.assemble(world);
                    world.CreateObject("MenuShotDirector").AddComponent(new MenuShotDirector { shot = s, parts = parts });
                });
            }
    }

    /// <summary>Some progress to show: five levels won, the sixth open, the privacy question answered.</summary>
    public static void seed(IKeyValueStore store, Languages language, MenuShot shot)
    {
        store.SetInt(PrefsKeys.policy, 1);
        store.SetInt(PrefsKeys.Language, (int)language);
        store.SetInt(PrefsKeys.rateus, 1);
        store.SetInt(PrefsKeys.diamonds, 7);
        if (shot != MenuShot.story) store.SetInt(PrefsKeys.story, 1);
        var stars = new[] { 3, 2, 1, 3, 2 };
        for (var i = 0; i < stars.Length; i++) store.SetString(LevelKeys.ofNumber(i + 1), "1" + stars[i]);
        store.SetString(LevelKeys.ofNumber(6), "10");
    }
}

/// <summary>The menu states the screenshot scenes show.</summary>
public enum MenuShot { main, map, preview, locked, settings, language, difficulty, reset, credits, story, endStory, quit, privacy }
