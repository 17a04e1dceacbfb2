using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The desktop's advert break: a full-screen card with one zombie kind of the game walking, its number and its
/// statistics in the current language, and a bar that runs down for <see cref="ShowSeconds"/> of real time. A click,
/// Esc or Enter ends it at once. While it is up the battle's keys stay with it. Also hands the advertising service's
/// answers over on the next frame. Lives on the host's world for the whole run.
/// </summary>
public sealed class AdBreakCard : Component, IUpdate
{
    public const float ShowSeconds = 5f;

    public GameObject? root;
    public GameObject? pictureFrame;
    public UiText? titleText;
    public UiText? nameText;
    public UiText? statsText;
    public UiText? hintText;
    public UiImage? timeBar;

    private readonly List<Action> _later = new();
    private readonly List<Action> _running = new();
    private TextTable? _words;
    private TextTable? _tipWords;
    private UiKit? _kit;
    private float _left;
    private bool _hideNextFrame;

    /// <summary>Raised when the card closes: true when the player ended it early.</summary>
    public event Action<bool>? closed;

    /// <summary>The kind on show, or none.</summary>
    public TypPotwora? showing { get; private set; }

    public bool isShowing => showing != null;

    public static AdBreakCard install(World world)
    {
        var canvas = UiObjects.CreateCanvas(world, "AdBreak", 28000).GameObject;
        world.KeepAcrossLoads(canvas);
        var kit = new UiKit(world);
        var root = kit.shade(canvas, "break", 0.93f).GameObject;
        var card = kit.panel(root, "card", ServiceArtNames.breakCard, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(1240f, 720f),
            UiKit.Wood);
        UiKit.face(card).RaycastTarget = false;
        var c = card.GameObject;
        var title = kit.label(c, "title", new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(1100f, 80f), "", 56f, UiKit.Gold,
            FontNames.Normal, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));
        title.BestFit = true;
        title.MaxSize = 56f;
        title.MinSize = 28f;
        var frame = kit.panel(c, "pictureFrame", UiSprites.panelStone, new Vector2(0f, 0.5f), new Vector2(290f, -40f), new Vector2(400f, 420f),
            UiKit.Slate);
        UiKit.face(frame).RaycastTarget = false;
        var name = kit.label(c, "name", new Vector2(0f, 1f), new Vector2(560f, -170f), new Vector2(600f, 70f), "", 46f, UiKit.TextLight,
            FontNames.Normal, TextAlignment.MiddleLeft, new Vector2(0f, 1f));
        var stats = kit.label(c, "stats", new Vector2(0f, 1f), new Vector2(560f, -250f), new Vector2(600f, 340f), "", 38f, UiKit.Outline,
            FontNames.Normal, TextAlignment.TopLeft, new Vector2(0f, 1f));
        stats.Effect = TextEffect.None;
        stats.BestFit = true;
        stats.MinSize = 18f;
        stats.MaxSize = 38f;
        var barBack = UiObjects.CreateRect(world, "timeBar", c, new Vector2(0.5f, 0f), new Vector2(0f, 62f), new Vector2(900f, 28f), new Vector2(0.5f, 0f));
        barBack.AddImage(kit.tryFind(ServiceArtNames.barBack), new Color(0.12f, 0.09f, 0.07f, 1f)).RaycastTarget = false;
        var fillRect = UiObjects.CreateRectWithAnchors(world, "fill", barBack.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-6f, -6f));
        var fill = fillRect.AddImage(kit.tryFind(ServiceArtNames.barFill), UiKit.Gold);
        if (fill.Sprite != null) fill.Color = Color.White;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        var hint = kit.label(root, "hint", new Vector2(0.5f, 0.5f), new Vector2(0f, -400f), new Vector2(1200f, 60f), "", 34f, UiKit.TextLight);
        root.AddComponent(new BlockingOverlay());
        var breakCard = canvas.AddComponent(new AdBreakCard
        {
            root = root, pictureFrame = frame.GameObject, titleText = title, nameText = name, statsText = stats, hintText = hint, timeBar = fill,
            _kit = kit,
        });
        root.SetActive(false);
        world.Slots.Set(breakCard);
        return breakCard;
    }

    protected override void Awake()
    {
        _words = tryLoad(AdBreakWords.TableName);
        _tipWords = tryLoad("TipWords");
    }

    // A world without the shipped texts (a test's own assets) still gets its breaks, only without words.
    private TextTable? tryLoad(string table)
    {
        var path = Path.Combine(TextTableLoader.folder(World.AssetsRoot), table + ".json");
        return File.Exists(path) ? TextTableLoader.loadFile(path) : null;
    }

    /// <summary>Runs an answer of the advertising service on the next frame.</summary>
    public void later(Action answer) => _later.Add(answer);

    public void open(TypPotwora kind)
    {
        showing = kind;
        _left = ShowSeconds;
        _hideNextFrame = false;
        label(kind);
        root?.SetActive(true);
        if (timeBar != null) timeBar.FillAmount = 1f;
    }

    public void close(bool skipped)
    {
        if (!isShowing) return;
        showing = null;
        // The card stays up, empty, for one more frame so the key or click that closed it reaches nothing else.
        _hideNextFrame = true;
        closed?.Invoke(skipped);
    }

    public void Update(Frame frame)
    {
        if (_hideNextFrame)
        {
            _hideNextFrame = false;
            if (!isShowing) root?.SetActive(false);
        }
        if (_later.Count > 0)
        {
            _running.AddRange(_later);
            _later.Clear();
            foreach (var answer in _running) answer();
            _running.Clear();
        }
        if (!isShowing) return;
        var input = frame.Input;
        if (input.PointerPressed || input.SecondaryPressed || input.IsKeyPressed(Key.Escape) || input.IsKeyPressed(Key.Enter)
            || input.IsKeyPressed(Key.Space))
        {
            close(skipped: true);
            return;
        }
        // Real time: the card ends on time whatever the battle's speed.
        _left -= frame.UnscaledDeltaTime;
        if (timeBar != null) timeBar.FillAmount = Math.Clamp(_left / ShowSeconds, 0f, 1f);
        if (_left <= 0f) close(skipped: false);
    }

    private void label(TypPotwora kind)
    {
        var store = World.Store;
        var language = (Languages)new SavedState(store).readLanguage();
        var font = AchievementWords.font(language, FontNames.Normal);
        void set(UiText? t, string s)
        {
            if (t == null) return;
            t.Text = s;
            t.FontName = font;
        }
        if (_words != null)
        {
            set(titleText, _words.text("title", language));
            set(hintText, _words.text("hint", language));
            set(nameText, string.Format(_words.text(ZombieStats.isBoss(kind) ? "boss" : "zombie", language), AdBreakWords.number(kind)));
        }
        if (_tipWords != null)
        {
            ZombieStats.returnZombieStats(kind, out var attackSpeed, out var armor, out var resist, out var hp, out var speed, out _, out var gold,
                out var damageMin, out var damageMax);
            hp = ZombieStats.returnZombieHpChecked(hp, (Difficulty)Math.Clamp(store.GetInt(PrefsKeys.difficulty, 0), 0, 2));
            set(statsText, TipStatsText.of(_tipWords, language, hp, damageMin, damageMax, attackSpeed, speed, armor, resist, gold));
        }
        if (pictureFrame != null && _kit != null)
        {
            pictureFrame.Find("zombie")?.Destroy();
            ZombiePicture.add(_kit, pictureFrame, "zombie", kind, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(340f, 360f));
        }
    }
}
