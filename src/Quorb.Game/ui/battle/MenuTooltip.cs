using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A tooltip over the element under the pointer that carries a <see cref="TooltipText"/>: its text and its key.
/// A pinned element keeps the tooltip shown wherever the pointer is (a sale waiting for its second key press).
/// </summary>
public sealed class MenuTooltip : Component, ILateUpdate
{
    public UiText? label;
    public UiText? keyLabel;
    public GameObject? keyCap;
    /// <summary>The space between the element's top and the tooltip, in canvas units.</summary>
    public float gap = 8f;

    /// <summary>Canvas units at the top taken by the battle's bar, which is drawn over the tooltip.</summary>
    public float topReserve = BattleBarLayout.Margin + BattleBarLayout.BarHeight;

    /// <summary>Width of the plate: room for the key badge, and about this much per letter of the text.</summary>
    public const float BaseWidth = 110f;
    public const float LetterWidth = 19f;
    public const float MaxWidth = 420f;

    /// <summary>The widest the plate grows (a screen with longer tooltips raises it).</summary>
    public float maxWidth = MaxWidth;

    /// <summary>The key badge fits one letter; each further letter of a key name ("Space") widens it by this.</summary>
    public const float KeyLetterWidth = 15f;

    /// <summary>Each further line of a tooltip's text adds this much height.</summary>
    public const float LineHeight = 32f;

    private float _baseHeight;

    private UiSystem? _ui;
    private string? _sizedFor;
    private RectTransform? _rect;
    private TooltipText? _pinned;
    private GameObject? _body;
    private string? _sizedForKey;
    private RectTransform? _cap;
    private RectTransform? _labelRect;
    private Vector2 _capSize, _capPosition, _labelSize, _labelPosition;

    /// <summary>The element the tooltip currently shows, or null.</summary>
    public TooltipText? shown { get; private set; }

    protected override void Awake()
    {
        _ui = World.GetSystem<UiSystem>();
        _rect = GetComponent<RectTransform>();
        _baseHeight = _rect?.SizeDelta.Y ?? 0f;
        _body = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;
        _cap = keyCap?.GetComponent<RectTransform>();
        _labelRect = label?.GetComponent<RectTransform>();
        if (_cap != null) (_capSize, _capPosition) = (_cap.SizeDelta, _cap.AnchoredPosition);
        if (_labelRect != null) (_labelSize, _labelPosition) = (_labelRect.SizeDelta, _labelRect.AnchoredPosition);
    }

    public void pin(TooltipText? source) => _pinned = source;

    public void LateUpdate(Frame frame)
    {
        var source = _pinned is { IsAlive: true } p && p.GameObject.ActiveInHierarchy ? p : sourceUnderPointer();
        shown = source;
        _body?.SetActive(source != null);
        if (source == null || _rect == null) return;
        if (label != null) label.Text = source.text;
        if (!ReferenceEquals(_sizedFor, source.text) || !ReferenceEquals(_sizedForKey, source.key))
        {
            _sizedFor = source.text;
            _sizedForKey = source.key;
            var extra = KeyLetterWidth * MathF.Max(0, source.key.Length - 1);
            // A second line (a locked button says what unlocks it) makes the plate taller.
            var lines = 1;
            var longest = 0;
            var from = 0;
            for (var at = source.text.IndexOf("<br>", StringComparison.Ordinal); ; at = source.text.IndexOf("<br>", from, StringComparison.Ordinal))
            {
                var end = at < 0 ? source.text.Length : at;
                longest = Math.Max(longest, end - from);
                if (at < 0) break;
                lines++;
                from = at + 4;
            }
            var grow = (lines - 1) * LineHeight;
            _rect.SizeDelta = new Vector2(MathF.Min(maxWidth, BaseWidth + LetterWidth * longest) + extra, _baseHeight + grow);
            fitKey(extra);
            if (_labelRect != null) _labelRect.SizeDelta = new Vector2(_labelRect.SizeDelta.X, _labelSize.Y + grow);
        }
        if (keyLabel != null) keyLabel.Text = source.key;
        keyCap?.SetActive(source.key.Length > 0);
        var target = source.GetComponent<RectTransform>();
        if (target == null) return;
        var r = target.CanvasRect;
        var canvas = _rect.Canvas;
        var half = _rect.Size * 0.5f;
        var above = r.YMax + gap + half.Y;
        var under = r.Y - gap - half.Y;
        var pos = new Vector2(r.X + r.Width * 0.5f, source.below ? under : above);
        if (canvas != null)
        {
            // Kept on screen and clear of the bar: on the other side of the element when there is no room on its own.
            var size = canvas.Size;
            if (pos.Y + half.Y > size.Y - topReserve) pos.Y = under;
            else if (pos.Y - half.Y < 0f) pos.Y = above;
            pos.X = Math.Clamp(pos.X, half.X, MathF.Max(half.X, size.X - half.X));
        }
        _rect.CanvasPosition = pos;
    }

    // The badge grows leftwards from its place at the right end; the text gives way by as much.
    private void fitKey(float extra)
    {
        if (_cap == null || _labelRect == null) return;
        _cap.SizeDelta = new Vector2(_capSize.X + extra, _capSize.Y);
        _cap.AnchoredPosition = new Vector2(_capPosition.X - extra * 0.5f, _capPosition.Y);
        _labelRect.SizeDelta = new Vector2(_labelSize.X - extra, _labelSize.Y);
        _labelRect.AnchoredPosition = new Vector2(_labelPosition.X - extra * 0.5f, _labelPosition.Y);
    }

    private TooltipText? sourceUnderPointer()
    {
        for (var t = _ui?.PointerHit?.Transform; t != null; t = t.Parent)
        {
            var tip = t.GameObject.GetComponent<TooltipText>();
            if (tip != null && tip.IsActiveAndEnabled) return tip;
        }
        return null;
    }
}
