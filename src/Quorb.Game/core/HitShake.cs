using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Shakes a picture's object sideways for a moment when it is hit (the gate): only the local position of
/// the picture moves, never an area that the battle tests.</summary>
public sealed class HitShake : Component, IUpdate
{
    public const float Seconds = 0.3f;
    public float reach = 0.6f;

    private Vector3 _home;
    private float _left;

    public bool isShaking => _left > 0f;

    public void kick()
    {
        if (_left <= 0f) _home = Transform.LocalPosition;
        _left = Seconds;
    }

    public void Update(Frame frame)
    {
        if (_left <= 0f) return;
        _left -= frame.UnscaledDeltaTime;
        if (_left <= 0f)
        {
            Transform.LocalPosition = _home;
            return;
        }
        var fade = _left / Seconds;
        Transform.LocalPosition = _home + new Vector3(MathF.Sin(_left * 80f) * reach * fade, 0f, 0f);
    }
}
