using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The alpha of a zombie's hit-point bar as a whole (faded out at death and while hidden).</summary>
public sealed class HealthBarGroup : Component
{
    private readonly List<SpriteRenderer> _renderers = new();
    private readonly List<float> _baseAlpha = new();
    private float _alpha = 1f;

    protected override void Awake()
    {
        GameObject.GetComponentsInChildren(_renderers, includeInactive: true);
        foreach (var r in _renderers) _baseAlpha.Add(r.Color.A);
    }

    /// <summary>0..1, multiplied into every picture of the bar.</summary>
    public float alpha
    {
        get => _alpha;
        set
        {
            var a = Math.Clamp(value, 0f, 1f);
            if (a == _alpha) return;
            _alpha = a;
            for (var i = 0; i < _renderers.Count; i++)
                _renderers[i].Color = _renderers[i].Color with { A = _baseAlpha[i] * a };
        }
    }
}
