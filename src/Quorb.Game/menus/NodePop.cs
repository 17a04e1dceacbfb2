using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The purchase flourish of a tree button: it swells and settles while a ring of light spreads and fades.</summary>
public sealed class NodePop : Component, IUpdate
{
    public const float Duration = 0.55f;
    public const float Swell = 0.3f;

    public RectTransform? ring;
    public UiImage? ringImage;

    private float _time = -1f;

    public bool isPlaying => _time >= 0f;

    public void play()
    {
        _time = 0f;
        ring?.GameObject.SetActive(true);
    }

    public void Update(Frame frame)
    {
        if (_time < 0f) return;
        _time += frame.DeltaTime;
        var t = MathF.Min(1f, _time / Duration);
        // Up fast, down with a small overshoot.
        var s = 1f + Swell * MathF.Sin(MathF.PI * t) * (1f - t * 0.4f);
        Transform.LocalScale = new Vector3(s, s, 1f);
        if (ring != null) ring.Transform.LocalScale = new Vector3(1f + 0.9f * t, 1f + 0.9f * t, 1f);
        if (ringImage != null) ringImage.Color = ringImage.Color.WithAlpha(1f - t);
        if (t < 1f) return;
        _time = -1f;
        Transform.LocalScale = Vector3.One;
        ring?.GameObject.SetActive(false);
    }
}
