using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A plain menu listing the playable scenes; it stands in for the main and endless menus until they exist.</summary>
public static class SceneChooserScene
{
    public static void build(World world, Scene scene)
    {
        var kit = new UiKit(world);
        world.CreateObject("SoundMenuManager").AddComponent(new SoundMenuManager());
        var manager = world.CreateObject("GameManager");
        manager.AddComponent(new LanguageManager());
        var difficulty = manager.AddComponent(new LevelDifficulty());
        manager.AddComponent(new GameInformation { isMenu = true, levelDifficulty = difficulty });
        manager.AddComponent(new UpgradeSystem());
        // The hand-over from the scene before is read once, as a menu does.
        world.Store.DeleteKey(PrefsKeys.backToMenu);

        var canvas = UiObjects.CreateCanvas(world, "ChooserCanvas", 0);
        UiObjects.CreateStretched(world, "backdrop", canvas.GameObject).AddImage(null, Color.FromHex("#26302a"));
        var playable = world.Scenes.Names.Where(isPlayable).OrderBy(n => n, StringComparer.Ordinal).ToList();
        var box = kit.panel(canvas.GameObject, "chooser", "ui_panel", new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(900f, 250f + playable.Count * 116f), UiKit.Wood);
        kit.label(box.GameObject, "title", new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(820f, 90f),
            "QUORB", 84f, UiKit.Gold, FontNames.Normal, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));
        kit.label(box.GameObject, "subtitle", new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(820f, 50f),
            "Scene chooser (the menus are not built yet)", 30f, UiKit.Parchment, FontNames.Regular, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));

        var doors = LoadingScreenBuilder.create(world, kit, isLevel: false);
        var y = -220f;
        foreach (var name in playable)
        {
            var target = name;
            kit.button(box.GameObject, "open " + name, "ui_button", new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(560f, 96f),
                name, 40f, UiKit.Green, () => open(world, doors, target), new Vector2(0.5f, 1f));
            y -= 116f;
        }
    }

    private static bool isPlayable(string name) =>
        name != SceneNames.MenuMain && name != SceneNames.MenuEndless && !name.StartsWith(ScreenshotScenes.Prefix, StringComparison.Ordinal);

    private static void open(World world, AnimatorLoadingScreen doors, string scene)
    {
        if (doors.isClosing) return;
        SoundMenuManager.dajInstancja()?.playTapSound();
        doors.closeMenu(scene);
    }
}
