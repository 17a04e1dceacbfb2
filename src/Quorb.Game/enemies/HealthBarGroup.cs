using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The alpha of a zombie's hit-point bar as a whole (faded out at death and while hidden).</summary>
public sealed class HealthBarGroup : Component
{
    private readonly List<SpriteRenderer> _renderers = new();
    private readonly List<float> _baseAlpha = new();
    private float _alpha = 1f;

    private float _clutter = 1f;
    private HealthBarRegistry? _registry;

    // The registry's bookkeeping: listed with it, and in its front-to-back order.
    internal bool registered;
    internal bool inOrder;

    protected override void Awake()
    {
        GameObject.GetComponentsInChildren(_renderers, includeInactive: true);
        foreach (var r in _renderers) _baseAlpha.Add(r.Color.A);
    }

    protected override void OnEnable() => (_registry = HealthBarRegistry.of(World)).add(this);

    protected override void OnDisable()
    {
        _registry?.remove(this);
        _registry = null;
    }

    /// <summary>0..1 from the clump pass: a bar behind a nearer one fades (multiplied with <see cref="alpha"/>).</summary>
    public float clutter
    {
        get => _clutter;
        set
        {
            var c = Math.Clamp(value, 0f, 1f);
            if (c == _clutter) return;
            _clutter = c;
            apply();
        }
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
            apply();
        }
    }

    private void apply()
    {
        var a = _alpha * _clutter;
        for (var i = 0; i < _renderers.Count; i++)
            _renderers[i].Color = _renderers[i].Color with { A = _baseAlpha[i] * a };
    }
}
