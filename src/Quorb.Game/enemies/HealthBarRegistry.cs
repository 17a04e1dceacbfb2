using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Keeps the hit-point bars of a clump readable: each frame the bars shown are taken front to back (lower on the
/// field is nearer) and a bar that would overlap one nearer fades to <see cref="BehindAlpha"/>. Bars register while
/// enabled. The front-to-back order is kept from frame to frame and put right by an insertion sort: a crowd walks a
/// little each frame, so only neighbours swap and the pass costs about one walk over the bars. It allocates nothing
/// once its arrays have grown.
/// </summary>
public sealed class HealthBarRegistry : Component, ILateUpdate
{
    public const float BehindAlpha = 0.18f;
    /// <summary>A bar's footprint in field units (a little more than drawn, so near misses count too).</summary>
    public static readonly Vector2 Footprint = new(5.2f, 1.3f);

    private readonly List<HealthBarGroup> _bars = new();
    // Last frame's shown bars, front to back, and their keys; the first _shown are in use.
    private HealthBarGroup[] _order = new HealthBarGroup[64];
    private float[] _keys = new float[64];
    private Vector2[] _at = new Vector2[64];
    private Vector2[] _placed = new Vector2[64];
    private int[] _placedBefore = new int[64];
    // Columns of solid bars this frame: the last placed in each, chained to the one before in the same column.
    private const int Columns = 256;
    private readonly int[] _columnLast = new int[Columns];
    private int _shown;

    public static HealthBarRegistry of(World world)
    {
        var r = world.Slots.Get<HealthBarRegistry>();
        if (r is { IsAlive: true }) return r;
        r = world.CreateObject("HealthBarRegistry").AddComponent<HealthBarRegistry>();
        world.Slots.Set(r);
        return r;
    }

    protected override void OnDestroy() => World.Slots.Clear(this);

    public void add(HealthBarGroup bar)
    {
        bar.registered = true;
        _bars.Add(bar);
    }

    public void remove(HealthBarGroup bar)
    {
        bar.registered = false;
        // By reference: the list's own search makes the bar type's default comparer on the first zombie's death.
        for (var i = 0; i < _bars.Count; i++)
            if (ReferenceEquals(_bars[i], bar))
            {
                _bars.RemoveAt(i);
                return;
            }
    }

    public void LateUpdate(Frame frame)
    {
        if (_order.Length < _bars.Count)
        {
            var size = Math.Max(_bars.Count, _order.Length * 2);
            Array.Resize(ref _order, size);
            Array.Resize(ref _keys, size);
            Array.Resize(ref _at, size);
            _placed = new Vector2[size];
            _placedBefore = new int[size];
        }
        // Last frame's order, less the bars gone or hidden since.
        var n = 0;
        for (var i = 0; i < _shown; i++)
        {
            var bar = _order[i];
            _order[i] = null!;
            if (!bar.registered || !Shown(bar))
            {
                bar.inOrder = false;
                bar.clutter = 1f;
                continue;
            }
            _order[n++] = bar;
        }
        // Newcomers go at the end; the sort moves them to their place.
        for (var i = 0; i < _bars.Count; i++)
        {
            var bar = _bars[i];
            // Those in the order were looked at above.
            if (bar.inOrder) continue;
            if (!Shown(bar))
            {
                bar.clutter = 1f;
                continue;
            }
            bar.inOrder = true;
            _order[n++] = bar;
        }
        _shown = n;
        for (var i = 0; i < n; i++)
        {
            var at = _order[i].Transform.Position;
            _at[i] = new Vector2(at.X, at.Y);
            // A hair of x breaks ties, so two bars at one height never swap places from frame to frame.
            _keys[i] = at.Y + at.X * 1e-5f;
        }
        SortByKey(n);
        // Solid bars are filed in columns a footprint wide: one that overlaps a bar lies in its column or a
        // neighbour, so a crowd strung along a road looks at a few bars each instead of the whole row.
        Array.Fill(_columnLast, -1);
        var placed = 0;
        for (var i = 0; i < n; i++)
        {
            var p = _at[i];
            var column = Column(p.X);
            var behind = Overlaps(p, column - 1) || Overlaps(p, column) || Overlaps(p, column + 1);
            _order[i].clutter = behind ? BehindAlpha : 1f;
            if (behind) continue;
            _placed[placed] = p;
            _placedBefore[placed] = _columnLast[column];
            _columnLast[column] = placed++;
        }
    }

    /// <summary>Whether a solid bar of the column, placed within a bar's height before, overlaps one at <paramref name="p"/>.</summary>
    private bool Overlaps(Vector2 p, int column)
    {
        if (column < 0 || column >= Columns) return false;
        // Sorted by height: only the bars placed just before can be within a bar's height.
        for (var j = _columnLast[column]; j >= 0; j = _placedBefore[j])
        {
            var q = _placed[j];
            if (p.Y - q.Y >= Footprint.Y) return false;
            if (MathF.Abs(p.X - q.X) < Footprint.X) return true;
        }
        return false;
    }

    /// <summary>A bar's column; the few beyond the outermost ones share them (still tested exactly).</summary>
    private static int Column(float x)
    {
        var c = MathF.Floor(x / Footprint.X) + Columns / 2;
        return float.IsNaN(c) ? Columns / 2 : (int)Math.Clamp(c, 1f, Columns - 2f);
    }

    private static bool Shown(HealthBarGroup bar) => bar.alpha > 0f && bar.GameObject.ActiveInHierarchy;

    private void SortByKey(int n)
    {
        for (var i = 1; i < n; i++)
        {
            var key = _keys[i];
            if (_keys[i - 1] <= key) continue;
            var bar = _order[i];
            var at = _at[i];
            var j = i - 1;
            do
            {
                _keys[j + 1] = _keys[j];
                _order[j + 1] = _order[j];
                _at[j + 1] = _at[j];
                j--;
            } while (j >= 0 && _keys[j] > key);
            _keys[j + 1] = key;
            _order[j + 1] = bar;
            _at[j + 1] = at;
        }
    }
}
