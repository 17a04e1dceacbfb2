using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The short notice of a new unlock: the icon, "ACHIEVEMENT UNLOCKED" and the title, sliding in for a few seconds of
/// real time. It takes the first of a few places (the lower left corner first) where it covers none of the scene's
/// buttons, and moves on if one comes under it (a wave button follows the camera). It never takes a click. Unlocks
/// that come together are shown one after another. Lives on the host's world for the whole run.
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

    /// <summary>Where the toast may sit, by anchor (also its pivot) and offset, in the order tried.</summary>
    public static readonly (Vector2 anchor, Vector2 offset)[] Places =
    {
        (Vector2.Zero, new Vector2(24f, Bottom)),
        (new Vector2(0.5f, 0f), new Vector2(0f, Bottom)),
        (new Vector2(0.5f, 1f), new Vector2(0f, -(BattleBarLayout.Margin + BattleBarLayout.BarHeight + 24f))),
        (new Vector2(0f, 1f), new Vector2(24f, -(BattleBarLayout.Margin + BattleBarLayout.BarHeight + 24f))),
        (new Vector2(0f, 0.5f), new Vector2(24f, 0f)),
        (new Vector2(1f, 0.5f), new Vector2(-24f, 0f)),
    };

    private const float RecheckSeconds = 0.25f;

    private readonly Queue<AchievementInfo> _waiting = new();
    private readonly List<UiButton> _buttons = new();
    private int _place;
    private float _recheck;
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
        _recheck -= frame.UnscaledDeltaTime;
        if (_recheck <= 0f)
        {
            _recheck = RecheckSeconds;
            if (covers(_place)) _place = freePlace();
        }
        put(_place, (1f - t) * 60f);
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
        put(_place, 0f);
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
        _place = freePlace();
        _recheck = RecheckSeconds;
    }

    /// <summary>The place being used (an index of <see cref="Places"/>).</summary>
    public int place => _place;

    private void put(int index, float slide)
    {
        if (box == null) return;
        var (anchor, offset) = Places[index];
        box.AnchorMin = anchor;
        box.AnchorMax = anchor;
        box.Pivot = anchor;
        // Slides in from the nearer side edge.
        box.AnchoredPosition = offset + new Vector2(anchor.X > 0.5f ? slide : -slide, 0f);
    }

    private int freePlace()
    {
        _buttons.Clear();
        World.ActiveScene.FindComponents(_buttons);
        for (var i = 0; i < Places.Length; i++)
            if (!covers(i, refresh: false)) return i;
        return 0;
    }

    private bool covers(int index, bool refresh = true)
    {
        if (box == null) return false;
        if (refresh)
        {
            _buttons.Clear();
            World.ActiveScene.FindComponents(_buttons);
        }
        put(index, 0f);
        var area = box.ScreenRect;
        var screenWidth = World.Renderer.ScreenWidth;
        foreach (var b in _buttons)
        {
            if (!b.IsAlive || !b.GameObject.ActiveInHierarchy) continue;
            var r = b.GameObject.GetComponent<RectTransform>()?.ScreenRect;
            // Full-screen catchers (a guide's shade, the aiming layer) are not buttons the toast could hide.
            if (r is not { } rect || rect.Width >= screenWidth * 0.9f) continue;
            if (area.Overlaps(rect)) return true;
        }
        return false;
    }
}
