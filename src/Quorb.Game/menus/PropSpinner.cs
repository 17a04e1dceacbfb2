using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Turns a prop's part steadily (a windmill's sails, a rotor); each counting tap makes it faster.</summary>
public sealed class PropSpinner : Component, IUpdate
{
    /// <summary>Degrees a second at speed 1.</summary>
    public float degreesPerSecond = 60f;
    public float speed = 1f;

    /// <summary>A rotor seen from the side: it narrows and widens instead of turning.</summary>
    public bool flutter;

    private float _angle;

    public void Update(Frame frame)
    {
        _angle = (_angle + degreesPerSecond * speed * frame.DeltaTime) % 360f;
        if (!flutter) Transform.LocalRotation = _angle;
        else Transform.LocalScale = new System.Numerics.Vector3(MathF.Max(0.08f, MathF.Abs(MathF.Cos(_angle * MathF.PI / 180f))), 1f, 1f);
    }
}
