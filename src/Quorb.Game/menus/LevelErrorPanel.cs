using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>
/// What a level scene shows instead of a battle when its level file is missing or bad: the file, each problem with
/// its JSON path, and the way back to the menu (the button, Enter or Esc). The game itself goes on.
/// </summary>
public sealed class LevelErrorPanel : Component, IUpdate
{
    public const int MaxLinesShown = 8;

    public string backScene = SceneNames.MenuMain;
    public UiText? problemsText;
    private bool _leaving;

    /// <summary>Loads the scene's level and hands it to <paramref name="build"/>; a bad file builds this panel instead.</summary>
    public static void orBuild(World world, string scene, Action<LevelData> build)
    {
        LevelData level;
        try { level = new LevelCatalog(world.AssetsRoot).Load(scene); }
        catch (LevelDataException e)
        {
            world.Platform.Log($"level '{scene}' cannot be played:{Environment.NewLine}  " + string.Join(Environment.NewLine + "  ", e.Errors));
            show(world, e.Errors);
            return;
        }
        build(level);
    }

    /// <summary>The panel's scene: a dim backdrop, the title, the problems and the button back.</summary>
    public static LevelErrorPanel show(World world, IReadOnlyList<LevelError> errors)
    {
        var kit = new UiKit(world);
        var words = NoticeWords.load(world.AssetsRoot);
        var language = (Languages)new SavedState(world.Store).readLanguage();
        var font = language is Languages.Chinese or Languages.Japanien ? FontNames.cjkFor(language) : FontNames.Normal;

        var canvas = UiObjects.CreateCanvas(world, "LevelErrorCanvas", 0).GameObject;
        UiObjects.CreateStretched(world, "backdrop", canvas).AddImage(null, Color.FromHex("#1c231e")).RaycastTarget = false;
        var window = kit.panel(canvas, "window", UiSprites.window, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1500f, 820f), UiKit.Wood);
        kit.label(window.GameObject, "title", new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(1300f, 90f),
            words.text("levelBroken", language), 60f, UiKit.Gold, font, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));
        kit.label(window.GameObject, "hint", new Vector2(0.5f, 1f), new Vector2(0f, -170f), new Vector2(1300f, 56f),
            words.text("levelBrokenHint", language), 36f, UiKit.TextLight, font, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));

        var list = UiObjects.CreateRect(world, "problems", window.GameObject, new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(1320f, 380f), new Vector2(0.5f, 1f));
        list.AddImage(null, new Color(0.11f, 0.09f, 0.06f, 0.82f)).RaycastTarget = false;
        var textRect = UiObjects.CreateRectWithAnchors(world, "lines", list.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-48f, -32f));
        var text = textRect.AddText(lines(errors), 28f, UiKit.TextLight, TextAlignment.TopLeft, FontNames.Regular);
        text.WordWrap = true;
        text.BestFit = true;
        text.MinSize = 16f;
        text.MaxSize = 28f;

        var panel = canvas.AddComponent(new LevelErrorPanel { problemsText = text });
        kit.button(window.GameObject, "backButton", UiSprites.buttonGreen, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(520f, 110f),
            words.text("backToMenu", language), 40f, UiKit.Green, panel.back, new Vector2(0.5f, 0f), font);
        return panel;
    }

    /// <summary>The problems as shown: "file: path: what", at most <see cref="MaxLinesShown"/> and a count of the rest.</summary>
    public static string lines(IReadOnlyList<LevelError> errors)
    {
        var shown = errors.Take(MaxLinesShown).Select(e => e.ToString()).ToList();
        if (errors.Count > MaxLinesShown) shown.Add($"… +{errors.Count - MaxLinesShown}");
        return string.Join("\n", shown);
    }

    public void Update(Frame frame)
    {
        if (frame.Input.IsKeyPressed(Key.Enter) || frame.Input.IsKeyPressed(Key.Escape)) back();
    }

    /// <summary>Leaves for the menu (once).</summary>
    public void back()
    {
        if (_leaving) return;
        _leaving = true;
        World.LoadScene(backScene);
    }
}
