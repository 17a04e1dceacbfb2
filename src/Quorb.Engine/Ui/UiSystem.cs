using System.Numerics;

namespace Quorb.Engine;

/// <summary>
/// Runs the interface: draws every canvas after the world (lower <see cref="Canvas.SortOrder"/> first, each tree
/// in hierarchy order so later siblings lie on top), and in the early phase of each frame sends the pointer to the
/// topmost raycast target under it (enter/exit, down, up, click on release over the pressed element), keeps
/// <see cref="IsPointerOverUi"/> current and feeds typing to the focused input field.
/// </summary>
public sealed class UiSystem : IWorldSystem, IWorldSystemFactory<UiSystem>
{
    private readonly World _world;
    private readonly List<Canvas> _canvases = new();
    private readonly List<UiSelectable> _selectables = new();
    private readonly List<IUiPointerHandler> _handlers = new();
    private long _nextCanvasOrder;
    private GameObject? _hover;
    private GameObject? _pressed;
    private Canvas? _hitCanvas;

    private UiSystem(World world) => _world = world;

    public static UiSystem Create(World world) => new(world);

    public int Order => 100;

    /// <summary>True when a raycast-target element lies under the pointer (world input should then leave it alone).</summary>
    public bool IsPointerOverUi { get; private set; }

    /// <summary>True from a press that landed on the interface until its release (a drag that began on a
    /// widget must not pan the camera even after it leaves the widget).</summary>
    public bool PressBeganOverUi { get; private set; }

    /// <summary>The topmost raycast target under the pointer this frame.</summary>
    public GameObject? PointerHit { get; private set; }

    /// <summary>The element receiving hover events (the hit or its nearest ancestor with a pointer handler).</summary>
    public GameObject? Hovered => _hover;

    /// <summary>The input field that has the keyboard, if any.</summary>
    public UiInputField? FocusedField { get; private set; }

    /// <summary>True while an input field takes typing (keyboard shortcuts of the game should wait).</summary>
    public bool HasKeyboardFocus => FocusedField != null;

    public IReadOnlyList<Canvas> Canvases => _canvases;

    internal void Register(Canvas c)
    {
        if (_canvases.Contains(c)) return;
        c.RegistrationOrder = ++_nextCanvasOrder;
        _canvases.Add(c);
    }

    internal void Unregister(Canvas c) => _canvases.Remove(c);

    internal void Register(UiSelectable s) { if (!_selectables.Contains(s)) _selectables.Add(s); }

    internal void Unregister(UiSelectable s) => _selectables.Remove(s);

    /// <summary>Drops hover and press on an object that was just hidden, so showing it again starts fresh.</summary>
    internal void Forget(GameObject go)
    {
        if (_hover == go) _hover = null;
        if (_pressed == go) _pressed = null;
    }

    /// <summary>Gives the keyboard to a field (null takes it away); the field losing it ends its edit.</summary>
    public void Focus(UiInputField? field)
    {
        if (FocusedField == field) return;
        var old = FocusedField;
        FocusedField = null;
        old?.EndEdit();
        if (field == null || !field.IsActiveAndEnabled) return;
        FocusedField = field;
        field.BeginEdit();
    }

    /// <summary>Screen pixels → canvas units of <paramref name="canvas"/> (the first canvas when not given).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen, Canvas? canvas = null)
    {
        canvas ??= FirstCanvas();
        return canvas?.ScreenToCanvas(screen) ?? screen;
    }

    /// <summary>Canvas units of <paramref name="canvas"/> (the first canvas when not given) → screen pixels.</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint, Canvas? canvas = null)
    {
        canvas ??= FirstCanvas();
        return canvas?.CanvasToScreen(canvasPoint) ?? canvasPoint;
    }

    private Canvas? FirstCanvas()
    {
        SortCanvases();
        return _canvases.Count > 0 ? _canvases[0] : null;
    }

    /// <summary>The topmost raycast target at a screen point, or null.</summary>
    public GameObject? Raycast(Vector2 screen) => Raycast(screen, out _);

    public void EarlyUpdate(Frame frame)
    {
        SortCanvases();
        var input = _world.Input;
        var screen = input.PointerPosition;
        var hit = Raycast(screen, out _hitCanvas);
        PointerHit = hit;
        IsPointerOverUi = hit != null;
        var canvasPos = _hitCanvas?.ScreenToCanvas(screen) ?? screen;
        var e = new UiPointerEvent(screen, canvasPos, hit);

        if (_hover != null && !IsLive(_hover)) _hover = null;
        if (_pressed != null && !IsLive(_pressed)) _pressed = null;

        var target = UiTree.HandlerObject(hit);
        if (target != _hover)
        {
            if (_hover != null) Send(_hover, e, PointerCall.Exit);
            _hover = target;
            if (target != null) Send(target, e, PointerCall.Enter);
        }
        if (input.PointerPressed)
        {
            PressBeganOverUi = hit != null;
            _pressed = target;
            if (FocusedField != null && (target == null || target.GetComponent<UiInputField>() != FocusedField)) Focus(null);
            if (target != null) Send(target, e, PointerCall.Down);
        }
        if (!input.PointerHeld && !input.PointerReleased) PressBeganOverUi = false;
        if (input.PointerReleased && _pressed != null)
        {
            var pressed = _pressed;
            _pressed = null;
            Send(pressed, e, PointerCall.Up);
            if (pressed == target && IsLive(pressed)) Send(pressed, e, PointerCall.Click);
        }

        if (FocusedField != null)
        {
            if (FocusedField.IsActiveAndEnabled) FocusedField.ProcessKeyboard(input, frame.UnscaledDeltaTime);
            else Focus(null);
        }
        for (var i = 0; i < _selectables.Count; i++) _selectables[i].UpdateVisual(frame.UnscaledDeltaTime);
    }

    public void Draw(IRenderBackend renderer)
    {
        SortCanvases();
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (!canvas.IsActiveAndEnabled) continue;
            UiTree.Draw(renderer, canvas);
        }
    }

    private GameObject? Raycast(Vector2 screen, out Canvas? canvas)
    {
        SortCanvases();
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            var c = _canvases[i];
            if (!c.IsActiveAndEnabled) continue;
            var hit = UiTree.Hit(c, screen);
            if (hit != null) { canvas = c; return hit; }
        }
        canvas = null;
        return null;
    }

    private enum PointerCall { Enter, Exit, Down, Up, Click }

    private void Send(GameObject target, in UiPointerEvent e, PointerCall call)
    {
        // Collect first: a handler may add or remove components, hide or destroy the object.
        _handlers.Clear();
        var comps = target.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is IUiPointerHandler h && comps[i].IsActiveAndEnabled) _handlers.Add(h);
        var n = _handlers.Count;
        for (var i = 0; i < n && i < _handlers.Count; i++)
        {
            var h = _handlers[i];
            switch (call)
            {
                case PointerCall.Enter: h.OnPointerEnter(e); break;
                case PointerCall.Exit: h.OnPointerExit(e); break;
                case PointerCall.Down: h.OnPointerDown(e); break;
                case PointerCall.Up: h.OnPointerUp(e); break;
                default: h.OnPointerClick(e); break;
            }
        }
        _handlers.Clear();
    }

    private static bool IsLive(GameObject go) => go.IsAlive && go.ActiveInHierarchy;

    // Stable insertion sort: equal sort orders keep the order the canvases were enabled in.
    private void SortCanvases()
    {
        for (var i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            var j = i - 1;
            while (j >= 0 && Compare(_canvases[j], c) > 0)
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = c;
        }
    }

    private static int Compare(Canvas a, Canvas b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.RegistrationOrder.CompareTo(b.RegistrationOrder);
}
