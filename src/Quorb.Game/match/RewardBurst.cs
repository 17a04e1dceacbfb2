using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A burst of small pictures (stars, diamonds) thrown up from a point of the interface; they fall, turn and
/// fade, and the burst removes itself when the last one is gone.</summary>
public sealed class RewardBurst : Component, IUpdate
{
    public const float Gravity = -2400f;

    public float lifeTime = 1.1f;

    private readonly List<RectTransform> _pieces = new();
    private readonly List<UiGraphic> _graphics = new();
    private Vector2[] _velocity = Array.Empty<Vector2>();
    private float[] _spin = Array.Empty<float>();
    private float _age;

    /// <summary>Throws every child piece in a random direction upwards (drawn from the scene's random source).</summary>
    public void launch(Random random)
    {
        _pieces.Clear();
        _graphics.Clear();
        foreach (var child in Transform.Children)
        {
            var rect = child.GameObject.GetComponent<RectTransform>();
            var graphic = child.GameObject.GetComponent<UiGraphic>();
            if (rect == null || graphic == null) continue;
            _pieces.Add(rect);
            _graphics.Add(graphic);
        }
        _velocity = new Vector2[_pieces.Count];
        _spin = new float[_pieces.Count];
        for (var k = 0; k < _pieces.Count; k++)
        {
            var angle = MathUtil.Lerp(25f, 155f, (float)random.NextDouble()) * MathUtil.Deg2Rad;
            var speed = MathUtil.Lerp(520f, 980f, (float)random.NextDouble());
            _velocity[k] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
            _spin[k] = MathUtil.Lerp(-360f, 360f, (float)random.NextDouble());
        }
    }

    public void Update(Frame frame)
    {
        var dt = frame.DeltaTime;
        _age += dt;
        var fade = Math.Clamp(1f - (_age - lifeTime * 0.5f) / (lifeTime * 0.5f), 0f, 1f);
        for (var k = 0; k < _pieces.Count; k++)
        {
            _velocity[k].Y += Gravity * dt;
            var rect = _pieces[k];
            rect.AnchoredPosition += _velocity[k] * dt;
            rect.Transform.LocalRotation += _spin[k] * dt;
            _graphics[k].Alpha = fade;
        }
        if (_age >= lifeTime) World.Destroy(GameObject);
    }
}
