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

    private UiSystem? _ui;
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
        if (keyLabel != null) keyLabel.Text = source.key;
        keyCap?.SetActive(source.key.Length > 0);
        var target = source.GetComponent<RectTransform>();
        if (target == null) return;
        var r = target.CanvasRect;
        var canvas = _rect.Canvas;
        var pos = new Vector2(r.X + r.Width * 0.5f, r.YMax + gap + _rect.Size.Y * 0.5f);
        if (canvas != null)
        {
            // Kept on screen: below the element when there is no room above it.
            var size = canvas.Size;
            var half = _rect.Size * 0.5f;
            if (pos.Y + half.Y > size.Y) pos.Y = r.Y - gap - half.Y;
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
