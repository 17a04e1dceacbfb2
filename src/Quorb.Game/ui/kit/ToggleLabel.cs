using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Shows an on/off button's state when its panel opens (the setting may have changed elsewhere, F11 say).</summary>
public sealed class ToggleLabel : Component
{
    public Action? refresh;

    protected override void OnEnable() => refresh?.Invoke();

    protected override void Start() => refresh?.Invoke();
}
