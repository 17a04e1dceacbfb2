using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Turns a click or tap on the battlefield into a tap on the spot or tower under it. A tap is a press and release
/// close together, neither over the interface, so dragging the view never builds and a click on a menu button
/// never reaches the spot beneath it.
/// </summary>
public sealed class TapRouter : Component, IUpdate
{
    /// <summary>How far (screen pixels) the pointer may move between press and release and still count as a tap.</summary>
    public const float TapSlop = 12f;

    private readonly List<Collider2D> _hits = new();
    private Vector2 _pressedAt;
    private Vector2 _hoveredAt = new(float.NaN, float.NaN);
    private bool _hoverStale = true;
    private bool _armed;
    private UiSystem? _ui;
    private Physics2D? _physics;
    private SpriteRenderSystem? _sprites;

    /// <summary>The spot or tower under the pointer now (for hover feedback), or null.</summary>
    public ITapTarget? hovered { get; private set; }

    protected override void Awake()
    {
        _ui = World.GetSystem<UiSystem>();
        _physics = World.GetSystem<Physics2D>();
        _sprites = World.GetSystem<SpriteRenderSystem>();
    }

    public void Update(Frame frame)
    {
        var input = frame.Input;
        var overUi = _ui!.IsPointerOverUi;
        // An area query brings the broad phase up to date, so it is asked only when the pointer has moved.
        if (overUi) hovered = null;
        else if (input.PointerPosition != _hoveredAt || hovered == null && _hoverStale)
        {
            hovered = targetAt(input.PointerPosition);
            _hoveredAt = input.PointerPosition;
            _hoverStale = false;
        }
        if (hovered is Component { IsAlive: false } or Component { GameObject.ActiveInHierarchy: false })
        {
            hovered = null;
            _hoverStale = true;
        }
        if (input.PointerPressed)
        {
            _armed = !overUi;
            _pressedAt = input.PointerPosition;
        }
        if (!input.PointerReleased || !_armed) return;
        _armed = false;
        if (overUi || Vector2.Distance(_pressedAt, input.PointerPosition) > TapSlop) return;
        targetAt(input.PointerPosition)?.onTap();
    }

    /// <summary>The tap target whose area holds the screen point (the latest-made one when areas overlap).</summary>
    public ITapTarget? targetAt(Vector2 screen)
    {
        var camera = _sprites!.MainCamera;
        if (camera == null) return null;
        var world = camera.ScreenToWorld(screen);
        _physics!.OverlapPoint(world, TowerLayers.TapMask, _hits);
        for (var i = _hits.Count - 1; i >= 0; i--)
        {
            var target = _hits[i].GameObject.GetComponent<ITapTarget>();
            if (target != null && _hits[i].GameObject.ActiveInHierarchy) return target;
        }
        return null;
    }
}
