using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A strip at the top of the screen, over every scene, that tells the player when progress could not be read or
/// saved (a read-only folder, a full disk). It never blocks: it shows for a few seconds after each new failure
/// and fades. Lives on the host's world for the whole run.
/// </summary>
public sealed class SaveProblemNotice : Component, IUpdate
{
    public const float ShowSeconds = 6f;
    public const float FadeSeconds = 0.6f;

    public UiText? text;
    public CanvasGroup? group;

    private NoticeWords? _table;
    private int _seen;
    private float _left;

    /// <summary>Builds the notice once on the world; it stays across scene loads.</summary>
    public static SaveProblemNotice install(World world)
    {
        var canvas = UiObjects.CreateCanvas(world, "SaveProblemNotice", 30000).GameObject;
        world.KeepAcrossLoads(canvas);
        var strip = UiObjects.CreateRect(world, "strip", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(860f, 122f), new Vector2(0.5f, 1f));
        strip.AddImage(null, new Color(0.16f, 0.06f, 0.05f, 0.97f)).RaycastTarget = false;
        var group = strip.GameObject.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false, Interactable = false });
        var edge = UiObjects.CreateRectWithAnchors(world, "edge", strip.GameObject, new Vector2(0f, 0f), new Vector2(1f, 0f), Vector2.Zero, new Vector2(0f, 6f), new Vector2(0.5f, 0f));
        edge.AddImage(null, UiKit.Red).RaycastTarget = false;
        var label = UiObjects.CreateRectWithAnchors(world, "text", strip.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-40f, -20f));
        var t = label.AddText("", 30f, UiKit.TextLight, TextAlignment.MiddleCenter, FontNames.Normal);
        t.WordWrap = true;
        t.BestFit = true;
        t.MinSize = 18f;
        t.MaxSize = 30f;
        return canvas.AddComponent(new SaveProblemNotice { text = t, group = group });
    }

    protected override void Awake() => _table = NoticeWords.load(World.AssetsRoot);

    public void Update(Frame frame)
    {
        var store = World.Store;
        if (store.ProblemCount != _seen)
        {
            _seen = store.ProblemCount;
            show(store.Problem);
        }
        if (_left <= 0f) return;
        // Real time: a paused or doubled battle must not hold the notice or rush it away.
        _left -= frame.UnscaledDeltaTime;
        if (group != null) group.Alpha = Math.Clamp(_left / FadeSeconds, 0f, 1f);
    }

    /// <summary>True while the notice can be seen.</summary>
    public bool isShowing => _left > 0f;

    private void show(string? problem)
    {
        if (problem == null || text == null || _table == null) return;
        var language = (Languages)new SavedState(World.Store).readLanguage();
        // The store says which failure it was; the player gets it in words, the log has the details.
        var row = problem.StartsWith("Could not save", StringComparison.Ordinal) ? "saveFailed" : "readFailed";
        text.Text = _table.text(row, language);
        text.FontName = language is Languages.Chinese or Languages.Japanien ? FontNames.cjkFor(language) : FontNames.Normal;
        _left = ShowSeconds + FadeSeconds;
        if (group != null) group.Alpha = 1f;
    }
}
