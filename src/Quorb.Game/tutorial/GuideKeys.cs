using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Space and Enter turn a tutorial page or a tip card on, as a tap does.</summary>
public sealed class GuideKeys : Component, IUpdate
{
    public Action? onContinue;

    // The key that closed the screen before this one must not also turn this one.
    private bool _armed;

    protected override void OnEnable() => _armed = false;

    public void Update(Frame frame)
    {
        if (!_armed)
        {
            _armed = true;
            return;
        }
        var input = frame.Input;
        if (input.IsKeyPressed(Key.Space) || input.IsKeyPressed(Key.Enter)) onContinue?.Invoke();
    }
}
