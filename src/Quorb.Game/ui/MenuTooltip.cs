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

    /// <summary>Width of the plate: room for the key badge, and about this much per letter of the text.</summary>
    public const float BaseWidth = 110f;
    public const float LetterWidth = 19f;
    public const float MaxWidth = 420f;

    private UiSystem? _ui;
    private string? _sizedFor;
    private RectTransform? _rect;
    private TooltipText? _pinned;
    private GameObject? _body;

    /// <summary>The element the tooltip currently shows, or null.</summary>
    public TooltipText? shown { get; private set; }

    protected override void Awake()
    {
        _ui = World.GetSystem<UiSystem>();
        _rect = GetComponent<RectTransform>();
        _body = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;
    }

    public void pin(TooltipText? source) => _pinned = source;

    public void LateUpdate(Frame frame)
    {
        var source = _pinned is { IsAlive: true } p && p.GameObject.ActiveInHierarchy ? p : sourceUnderPointer();
        shown = source;
        _body?.SetActive(source != null);
        if (source == null || _rect == null) return;
        if (label != null) label.Text = source.text;
        if (!ReferenceEquals(_sizedFor, source.text))
        {
            _sizedFor = source.text;
            _rect.SizeDelta = new Vector2(MathF.Min(MaxWidth, BaseWidth + LetterWidth * source.text.Length), _rect.SizeDelta.Y);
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
            // Kept on screen: on the other side of the element when there is no room on its own.
            var size = canvas.Size;
            if (pos.Y + half.Y > size.Y) pos.Y = under;
            else if (pos.Y - half.Y < 0f) pos.Y = above;
            pos.X = Math.Clamp(pos.X, half.X, MathF.Max(half.X, size.X - half.X));
        }
        _rect.CanvasPosition = pos;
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
