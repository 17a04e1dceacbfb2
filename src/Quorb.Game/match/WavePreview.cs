using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// While the pointer rests on the wave-call button, a plate beside it shows what the coming wave sends: a picture of
/// each kind and how many. The plate is refilled only when the coming wave changes.
/// </summary>
public sealed class WavePreview : Component, ILateUpdate
{
    public LevelWaves? waves;
    public WaveButton? button;
    public RectTransform? plate;
    public List<UiImage> icons = new();
    public List<UiText> counts = new();
    /// <summary>Canvas units between the button and the plate.</summary>
    public float gap = 14f;
    /// <summary>Shown whatever the pointer does (screenshots).</summary>
    public bool pinned;
    public const float SlotWidth = 120f;
    public const float Padding = 30f;

    private UiSystem? _ui;
    private UiKit? _kit;
    private int _filledFor = -2;
    private int _shownKinds;
    private readonly Dictionary<TypPotwora, Sprite?> _pictures = new();

    /// <summary>The kinds and counts the plate shows now (empty while hidden or when no wave is left).</summary>
    public List<(TypPotwora kind, int count)> shownWave { get; private set; } = new();

    public bool isShown => plate != null && plate.GameObject.ActiveSelf;

    protected override void Awake()
    {
        _ui = World.GetSystem<UiSystem>();
        _kit = new UiKit(World);
        plate?.GameObject.SetActive(false);
    }

    public void LateUpdate(Frame frame)
    {
        if (plate == null || waves == null || button?.buttonWave == null) return;
        var next = waves.actualWaveIndex + 1;
        var show = button.isShown && next < waves.waves.Count && (pinned || pointerOnButton());
        if (plate.GameObject.ActiveSelf != show) plate.GameObject.SetActive(show);
        if (!show) return;
        if (_filledFor != next) fill(next);
        place();
    }

    private bool pointerOnButton()
    {
        var target = button!.buttonWave!.Transform;
        for (var t = _ui?.PointerHit?.Transform; t != null; t = t.Parent)
            if (t == target) return true;
        return false;
    }

    private void fill(int wave)
    {
        _filledFor = wave;
        shownWave = WaveContents.of(waves!.waves[wave]);
        _shownKinds = Math.Min(shownWave.Count, icons.Count);
        for (var i = 0; i < icons.Count; i++)
        {
            var used = i < _shownKinds;
            icons[i].GameObject.SetActive(used);
            counts[i].GameObject.SetActive(used);
            if (!used) continue;
            icons[i].Sprite = picture(shownWave[i].kind);
            counts[i].Text = "×" + shownWave[i].count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        plate!.SizeDelta = new Vector2(Padding * 2f + SlotWidth * Math.Max(1, _shownKinds), plate.SizeDelta.Y);
    }

    private Sprite? picture(TypPotwora kind)
    {
        if (_pictures.TryGetValue(kind, out var found)) return found;
        var art = ZombieAnimations.returnSprites(kind);
        var sprite = (_kit!.findSet(art.standingSprite) is { Count: > 0 } idle ? idle[0] : null)
            ?? (_kit.findSet(art.downSet) is { Count: > 0 } walk ? walk[0] : null);
        _pictures[kind] = sprite;
        return sprite;
    }

    // Beside the button on the side of the screen's middle, so it never leaves the screen.
    private void place()
    {
        var canvas = plate!.Canvas;
        var r = button!.buttonWave!.CanvasRect;
        var half = plate.Size * 0.5f;
        var size = canvas?.Size ?? new Vector2(1920f, 1080f);
        var toRight = r.X + r.Width * 0.5f < size.X * 0.5f;
        var x = toRight ? r.XMax + gap + half.X : r.X - gap - half.X;
        var y = Math.Clamp(r.Y + r.Height * 0.5f, half.Y, MathF.Max(half.Y, size.Y - BattleBarLayout.Margin - BattleBarLayout.BarHeight - half.Y));
        plate.CanvasPosition = new Vector2(Math.Clamp(x, half.X, MathF.Max(half.X, size.X - half.X)), y);
    }
}
