namespace Quorb.Engine;

/// <summary>How a widget shows its state.</summary>
public enum UiTransition { None, ColorTint, SpriteSwap }

/// <summary>The state a widget is shown in.</summary>
public enum SelectionState { Normal, Highlighted, Pressed, Disabled }

/// <summary>Tints of a widget's target graphic per state, and how long a change of tint takes.</summary>
public record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled, float FadeDuration = 0.1f)
{
    public static readonly ColorBlock Default = new(
        Color.White, new Color(0.96f, 0.96f, 0.96f), new Color(0.78f, 0.78f, 0.78f), new Color(0.78f, 0.78f, 0.78f, 0.5f));

    public readonly Color For(SelectionState s) => s switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>Pictures a widget swaps in per state (null keeps the normal sprite).</summary>
public record struct SpriteState(Sprite? Highlighted, Sprite? Pressed, Sprite? Disabled);

/// <summary>
/// Base of the widgets the player operates (buttons, toggles, input fields): interactable flag, hover and press
/// state from the pointer, and the visual transition on a target graphic. A widget is interactable only when
/// <see cref="Interactable"/> is on and no <see cref="CanvasGroup"/> above it says otherwise.
/// </summary>
public abstract class UiSelectable : Component, IUiPointerHandler
{
    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private float _fade = 1f;
    private SelectionState _shown = SelectionState.Normal;
    private bool _visualReady;

    public bool Interactable { get; set; } = true;
    public UiTransition Transition { get; set; } = UiTransition.ColorTint;
    public ColorBlock Colors { get; set; } = ColorBlock.Default;
    public SpriteState SpriteState { get; set; }

    /// <summary>The graphic that shows the state; the object's own image or text when not set.</summary>
    public UiGraphic? TargetGraphic
    {
        get => _target ??= GameObject?.GetComponent<UiGraphic>();
        set => _target = value;
    }
    private UiGraphic? _target;

    public bool IsHovered { get; private set; }
    public bool IsPointerDown { get; private set; }

    public SelectionState State
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            if (IsPointerDown && IsHovered) return SelectionState.Pressed;
            if (IsHovered || IsFocusedState) return SelectionState.Highlighted;
            return SelectionState.Normal;
        }
    }

    protected virtual bool IsFocusedState => false;

    /// <summary>True when the widget reacts: its own flag and every canvas group above allow it.</summary>
    public bool IsInteractable()
    {
        if (!Interactable || !IsActiveAndEnabled) return false;
        for (var t = Transform; t != null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is CanvasGroup g && g.Enabled && !g.Interactable) return false;
        }
        return true;
    }

    public virtual void OnPointerEnter(in UiPointerEvent e) => IsHovered = true;
    public virtual void OnPointerExit(in UiPointerEvent e) => IsHovered = false;
    public virtual void OnPointerDown(in UiPointerEvent e) => IsPointerDown = true;
    public virtual void OnPointerUp(in UiPointerEvent e) => IsPointerDown = false;
    public virtual void OnPointerClick(in UiPointerEvent e) { }

    protected internal override void OnEnable()
    {
        World.GetSystem<UiSystem>().Register(this);
        _visualReady = false;
    }

    protected internal override void OnDisable()
    {
        IsHovered = IsPointerDown = false;
        var ui = World.GetSystem<UiSystem>();
        ui.Unregister(this);
        ui.Forget(GameObject);
        ApplyInstant(SelectionState.Normal);
    }

    /// <summary>Moves the target graphic towards the look of the current state (called by the interface each frame).</summary>
    internal void UpdateVisual(float unscaledDt)
    {
        var state = State;
        if (!_visualReady) { ApplyInstant(state); _visualReady = true; }
        else if (state != _shown)
        {
            _shown = state;
            ApplySprite(state);
            _tintFrom = TargetGraphic?.Tint ?? Color.White;
            _tintTo = Transition == UiTransition.ColorTint ? Colors.For(state) : Color.White;
            _fade = 0f;
        }
        if (_fade < 1f)
        {
            _fade = Colors.FadeDuration <= 0f ? 1f : MathF.Min(1f, _fade + unscaledDt / Colors.FadeDuration);
            if (TargetGraphic != null) TargetGraphic.Tint = Color.Lerp(_tintFrom, _tintTo, _fade);
        }
    }

    private void ApplyInstant(SelectionState state)
    {
        _shown = state;
        _fade = 1f;
        ApplySprite(state);
        _tintTo = Transition == UiTransition.ColorTint ? Colors.For(state) : Color.White;
        if (TargetGraphic != null) TargetGraphic.Tint = _tintTo;
    }

    private void ApplySprite(SelectionState state)
    {
        if (TargetGraphic is not UiImage image) return;
        image.OverrideSprite = Transition != UiTransition.SpriteSwap ? null : state switch
        {
            SelectionState.Highlighted => SpriteState.Highlighted,
            SelectionState.Pressed => SpriteState.Pressed,
            SelectionState.Disabled => SpriteState.Disabled,
            _ => null,
        };
    }
}
