using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Says no to an action the player tried: the closed tap sound, a short shake and red flash of the button or panel
/// that refused, and a one-line reason on a plate over it (or at the top of the field) that fades after a moment.
/// One refusal at a time: a new one takes over the plate and the shake. Runs on real time.
/// </summary>
public sealed class RefusalFeedback : Component, IUpdate
{
    public const float ShakeSeconds = 0.32f;
    public const float ShakeReach = 12f;
    public const float ReasonSeconds = 1.8f;
    public const float FadeSeconds = 0.35f;
    public static readonly Color Flash = Color.FromHex("#ff6a55");

    public RectTransform? plate;
    public CanvasGroup? plateGroup;
    public UiText? reasonLabel;
    /// <summary>Where the plate sits when the refusal has no element of its own (canvas units from the bottom-left).</summary>
    public Vector2 freeSpot = new(960f, 860f);

    private FeedbackWords? _words;
    private RectTransform? _shaking;
    private Vector2 _home;
    private UiImage? _flashed;
    private Color _flashHome;
    private float _shakeLeft;
    private float _reasonLeft;

    /// <summary>The row of the last reason shown (tests and the undo's refusals read it).</summary>
    public string? lastReason { get; private set; }

    /// <summary>How many refusals were given in this battle.</summary>
    public int count { get; private set; }

    public FeedbackWords words => _words ??= new FeedbackWords(World);

    protected override void Awake()
    {
        if (plateGroup != null) plateGroup.Alpha = 0f;
        plate?.GameObject.SetActive(false);
    }

    /// <summary>Refuses with a reason row of the feedback table; <paramref name="target"/> shakes and the plate
    /// sits over it (the free spot when null).</summary>
    public void refuse(RectTransform? target, string reasonRow)
    {
        count++;
        lastReason = reasonRow;
        SoundMenuManager.dajInstancja(World)?.playTapSoundClosed();
        settleShake();
        if (target != null && target.IsAlive)
        {
            _shaking = target;
            _home = target.AnchoredPosition;
            _shakeLeft = ShakeSeconds;
            _flashed = target.GetComponent<UiImage>();
            if (_flashed != null)
            {
                _flashHome = _flashed.Color;
                _flashed.Color = Flash;
            }
        }
        showReason(target, reasonRow);
    }

    /// <summary>Refuses a tap on the field: the plate sits just over the point tapped (screen pixels).</summary>
    public void refuseAt(Vector2 screen, string reasonRow)
    {
        var canvas = plate?.Canvas;
        if (canvas != null) freeSpotOnce = canvas.ScreenToCanvas(screen) + new Vector2(0f, 60f);
        refuse(null, reasonRow);
        freeSpotOnce = null;
    }

    private Vector2? freeSpotOnce;

    public void Update(Frame frame)
    {
        var dt = frame.UnscaledDeltaTime;
        if (_shaking != null)
        {
            _shakeLeft -= dt;
            if (_shakeLeft <= 0f || !_shaking.IsAlive) settleShake();
            else
            {
                var fade = _shakeLeft / ShakeSeconds;
                _shaking.AnchoredPosition = _home + new Vector2(MathF.Sin(_shakeLeft * 70f) * ShakeReach * fade, 0f);
            }
        }
        if (_reasonLeft <= 0f) return;
        _reasonLeft -= dt;
        if (plateGroup != null) plateGroup.Alpha = Math.Clamp(_reasonLeft / FadeSeconds, 0f, 1f);
        if (_reasonLeft <= 0f) plate?.GameObject.SetActive(false);
    }

    private void settleShake()
    {
        if (_shaking != null && _shaking.IsAlive) _shaking.AnchoredPosition = _home;
        if (_flashed != null && _flashed.IsAlive) _flashed.Color = _flashHome;
        _shaking = null;
        _flashed = null;
    }

    private void showReason(RectTransform? target, string row)
    {
        if (plate == null || reasonLabel == null) return;
        var text = words.text(row);
        if (text.Length == 0) return;
        reasonLabel.Text = text;
        reasonLabel.FontName = words.font;
        plate.SizeDelta = new Vector2(MathF.Min(900f, 80f + 17f * text.Length), plate.SizeDelta.Y);
        var at = freeSpotOnce ?? freeSpot;
        if (target != null && target.IsAlive)
        {
            var r = target.CanvasRect;
            at = new Vector2(r.X + r.Width * 0.5f, r.YMax + 20f + plate.SizeDelta.Y * 0.5f);
        }
        var canvas = plate.Canvas;
        if (canvas != null)
        {
            var half = plate.SizeDelta * 0.5f;
            var size = canvas.Size;
            at.X = Math.Clamp(at.X, half.X, MathF.Max(half.X, size.X - half.X));
            at.Y = Math.Clamp(at.Y, half.Y, MathF.Max(half.Y, size.Y - BattleBarLayout.Margin - BattleBarLayout.BarHeight - half.Y));
        }
        plate.GameObject.SetActive(true);
        plate.CanvasPosition = at;
        if (plateGroup != null) plateGroup.Alpha = 1f;
        _reasonLeft = ReasonSeconds;
    }
}
