using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The short notice of a new unlock: the icon, "ACHIEVEMENT UNLOCKED" and the title, sliding in at the lower left
/// corner, clear of the battle's buttons, for a few seconds of real time. It never takes a click. Unlocks that come
/// together are shown one after another. Lives on the host's world for the whole run.
/// </summary>
public sealed class AchievementToast : Component, IUpdate
{
    public const float ShowSeconds = 3.5f;
    public const float SlideSeconds = 0.35f;
    public const float Width = 620f, Height = 132f;
    /// <summary>Kept off the bottom edge: the lowest row of buttons of a battle ends below this.</summary>
    public const float Bottom = 24f;

    public RectTransform? box;
    public UiImage? icon;
    public UiText? heading;
    public UiText? title;
    public CanvasGroup? group;
    public LocalGamesService? service;

    private readonly Queue<AchievementInfo> _waiting = new();
    private TextTable? _table;
    private UiKit? _kit;
    private float _left;
    private bool _pinned;

    /// <summary>The achievement on show, or none.</summary>
    public AchievementInfo? showing { get; private set; }

    public static AchievementToast install(World world, LocalGamesService service)
    {
        var canvas = UiObjects.CreateCanvas(world, "AchievementToast", 29000).GameObject;
        world.KeepAcrossLoads(canvas);
        var kit = new UiKit(world);
        var box = kit.panel(canvas, "toast", ServiceArtNames.toast, Vector2.Zero, new Vector2(24f, Bottom), new Vector2(Width, Height),
            UiKit.Slate, Vector2.Zero);
        UiKit.face(box).RaycastTarget = false;
        var group = box.GameObject.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false, Interactable = false });
        var iconImage = UiObjects.CreateRect(world, "icon", box.GameObject, new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(100f, 100f),
            new Vector2(0f, 0.5f)).AddImage(null);
        iconImage.PreserveAspect = true;
        iconImage.RaycastTarget = false;
        var heading = kit.label(box.GameObject, "heading", new Vector2(0f, 1f), new Vector2(136f, -16f), new Vector2(460f, 40f), "", 26f, UiKit.Gold,
            FontNames.Normal, TextAlignment.MiddleLeft, new Vector2(0f, 1f));
        var title = kit.label(box.GameObject, "title", new Vector2(0f, 0f), new Vector2(136f, 16f), new Vector2(460f, 64f), "", 36f, UiKit.TextLight,
            FontNames.Normal, TextAlignment.MiddleLeft, Vector2.Zero);
        title.BestFit = true;
        title.MaxSize = 36f;
        title.MinSize = 18f;
        var toast = canvas.AddComponent(new AchievementToast
        {
            box = box, icon = iconImage, heading = heading, title = title, group = group, service = service, _kit = kit,
        });
        box.GameObject.SetActive(false);
        world.Slots.Set(toast);
        return toast;
    }

    protected override void Awake()
    {
        var path = Path.Combine(TextTableLoader.folder(World.AssetsRoot), AchievementWords.TableName + ".json");
        if (File.Exists(path)) _table = TextTableLoader.loadFile(path);
        if (service != null) service.unlocked += onUnlocked;
    }

    protected override void OnDestroy()
    {
        if (service != null) service.unlocked -= onUnlocked;
    }

    private void onUnlocked(AchievementInfo info) => _waiting.Enqueue(info);

    public void Update(Frame frame)
    {
        if (_pinned) return;
        if (_left <= 0f)
        {
            if (_waiting.Count == 0) return;
            show(_waiting.Dequeue());
        }
        // Real time: a paused or doubled battle neither holds the notice nor rushes it.
        _left -= frame.UnscaledDeltaTime;
        var shown = ShowSeconds + SlideSeconds - _left;
        var t = Math.Clamp(Math.Min(shown, _left) / SlideSeconds, 0f, 1f);
        if (group != null) group.Alpha = t;
        if (box != null) box.AnchoredPosition = new Vector2(24f - (1f - t) * 60f, Bottom);
        if (_left > 0f) return;
        showing = null;
        box?.GameObject.SetActive(false);
    }

    /// <summary>Holds the toast fully shown (screenshots).</summary>
    public void pin(AchievementInfo info)
    {
        show(info);
        _pinned = true;
        if (group != null) group.Alpha = 1f;
        if (box != null) box.AnchoredPosition = new Vector2(24f, Bottom);
    }

    private void show(AchievementInfo info)
    {
        showing = info;
        _left = ShowSeconds + SlideSeconds;
        var language = (Languages)new SavedState(World.Store).readLanguage();
        var font = AchievementWords.font(language, FontNames.Normal);
        if (heading != null)
        {
            heading.Text = _table?.text("toast", language) ?? "ACHIEVEMENT UNLOCKED";
            heading.FontName = font;
        }
        if (title != null)
        {
            title.Text = _table != null ? AchievementWords.title(_table, info.id, language) : info.id;
            title.FontName = font;
        }
        if (icon != null) icon.Sprite = _kit?.tryFind(info.icon);
        box?.GameObject.SetActive(true);
    }
}
