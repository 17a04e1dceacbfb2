using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Keeps the hit-point bars of a clump readable: each frame the bars shown are taken front to back (lower on the
/// field is nearer) and a bar that would overlap one nearer fades to <see cref="BehindAlpha"/>. Bars register while
/// enabled; the pass sorts flat arrays, so it allocates nothing once they have grown.
/// </summary>
public sealed class HealthBarRegistry : Component, ILateUpdate
{
    public const float BehindAlpha = 0.18f;
    /// <summary>A bar's footprint in field units (a little more than drawn, so near misses count too).</summary>
    public static readonly Vector2 Footprint = new(5.2f, 1.3f);

    private readonly List<HealthBarGroup> _bars = new();
    private float[] _keys = new float[64];
    private HealthBarGroup[] _order = new HealthBarGroup[64];
    private Vector2[] _placed = new Vector2[64];

    public static HealthBarRegistry of(World world)
    {
        var r = world.Slots.Get<HealthBarRegistry>();
        if (r is { IsAlive: true }) return r;
        r = world.CreateObject("HealthBarRegistry").AddComponent<HealthBarRegistry>();
        world.Slots.Set(r);
        return r;
    }

    protected override void OnDestroy() => World.Slots.Clear(this);

    public void add(HealthBarGroup bar) => _bars.Add(bar);

    public void remove(HealthBarGroup bar) => _bars.Remove(bar);

    public void LateUpdate(Frame frame)
    {
        var n = 0;
        if (_keys.Length < _bars.Count)
        {
            var size = Math.Max(_bars.Count, _keys.Length * 2);
            _keys = new float[size];
            _order = new HealthBarGroup[size];
            _placed = new Vector2[size];
        }
        foreach (var bar in _bars)
        {
            if (!bar.GameObject.ActiveInHierarchy || bar.alpha <= 0f)
            {
                bar.clutter = 1f;
                continue;
            }
            _order[n] = bar;
            var at = bar.Transform.Position;
            // A hair of x breaks ties, so two bars at one height never swap places from frame to frame.
            _keys[n] = at.Y + at.X * 1e-5f;
            n++;
        }
        Array.Sort(_keys, _order, 0, n);
        var placed = 0;
        for (var i = 0; i < n; i++)
        {
            var p = _order[i].Transform.Position2D;
            var behind = false;
            // Sorted by height: only the bars placed just before can be within a bar's height.
            for (var j = placed - 1; j >= 0; j--)
            {
                var q = _placed[j];
                if (p.Y - q.Y >= Footprint.Y) break;
                if (MathF.Abs(p.X - q.X) < Footprint.X) { behind = true; break; }
            }
            _order[i].clutter = behind ? BehindAlpha : 1f;
            if (!behind) _placed[placed++] = p;
            _order[i] = null!;
        }
    }
}
