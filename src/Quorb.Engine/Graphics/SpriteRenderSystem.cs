namespace Quorb.Engine;

/// <summary>
/// Draws the world through the main camera before the interface: every registered <see cref="WorldDrawable"/>
/// that is on screen, sorted by layer, order, optional y and enable order. Allocates nothing in steady state.
/// </summary>
public sealed class SpriteRenderSystem : IWorldSystem, IWorldSystemFactory<SpriteRenderSystem>
{
    /// <summary>Where world drawing sits among the systems; the interface draws later.</summary>
    public const int DrawOrder = 0;

    // Kept in enable order (removal leaves a hole, filled by compaction) so a slot index doubles as the tie-breaker.
    private readonly List<WorldDrawable?> _drawables = new();
    private readonly List<Camera> _cameras = new();
    private WorldDrawable[] _visible = new WorldDrawable[256];
    private DrawKey[] _keys = new DrawKey[256];
    private int _holes;
    // Drawables enabled at least once and not destroyed: the most the registry can ever hold at once.
    private int _existing;
    private Camera? _mainCamera;
    private bool _mainDirty = true;

    public static SpriteRenderSystem Create(World world) => new();

    public int Order => DrawOrder;

    public SortingLayers SortingLayers { get; } = new();

    /// <summary>The camera world sprites are drawn through: the first enabled camera marked main, else the first enabled one.</summary>
    public Camera? MainCamera
    {
        get
        {
            if (!_mainDirty) return _mainCamera;
            _mainCamera = null;
            foreach (var c in _cameras)
                if (c.IsMain) { _mainCamera = c; break; }
            if (_mainCamera == null && _cameras.Count > 0) _mainCamera = _cameras[0];
            _mainDirty = false;
            return _mainCamera;
        }
    }

    /// <summary>Drawables currently registered (enabled on active objects).</summary>
    public int RegisteredCount => _drawables.Count - _holes;

    /// <summary>How many were on screen and drawn in the last frame.</summary>
    public int LastDrawnCount { get; private set; }

    public void Draw(IRenderBackend renderer)
    {
        var camera = MainCamera;
        if (camera == null) { LastDrawnCount = 0; return; }
        var view = camera.GetView(renderer.ScreenWidth, renderer.ScreenHeight);
        if (camera.BackgroundColor.A > 0f)
            renderer.DrawRectangle(new RectF(0, 0, view.ScreenWidth, view.ScreenHeight), camera.BackgroundColor);

        if (_holes > 0) Compact();
        var n = Collect(renderer, view);
        var keys = _keys.AsSpan(0, n);
        keys.Sort();
        for (var i = 0; i < n; i++) _visible[keys[i].Slot].Draw(renderer);
        // Drop the references so destroyed objects are not kept alive until the next frame.
        _visible.AsSpan(0, n).Clear();
        LastDrawnCount = n;
    }

    private int Collect(IRenderBackend renderer, in CameraView view)
    {
        var n = 0;
        var count = _drawables.Count;
        if (_visible.Length < count)
        {
            var size = Math.Max(count, _visible.Length * 2);
            _visible = new WorldDrawable[size];
            _keys = new DrawKey[size];
        }
        for (var i = 0; i < count; i++)
        {
            // Only enabled drawables on active objects are registered (OnEnable/OnDisable keep the list).
            var d = _drawables[i]!;
            if (!d.Prepare(renderer, view, out var y)) continue;
            var layer = d.ResolveLayer(SortingLayers);
            _visible[n] = d;
            _keys[n] = new DrawKey(layer, d.SortingOrder, d.SortByY, y, n);
            n++;
        }
        return n;
    }

    internal void Add(WorldDrawable d)
    {
        if (d.RegistryIndex >= 0) return;
        Count(d);
        // Worlds that never draw (headless game tests) still must not pile up holes.
        if (_holes > 64 && _holes > _drawables.Count / 2) Compact();
        d.RegistryIndex = _drawables.Count;
        _drawables.Add(d);
    }

    internal void Remove(WorldDrawable d)
    {
        var i = d.RegistryIndex;
        if (i < 0) return;
        _drawables[i] = null;
        d.RegistryIndex = -1;
        _holes++;
    }

    /// <summary>Counts a drawable added to an object (on the frame that makes it).</summary>
    internal void Count(WorldDrawable d)
    {
        if (d.Counted) return;
        d.Counted = true;
        _existing++;
        Reserve();
    }

    internal void Forget(WorldDrawable d)
    {
        if (!d.Counted) return;
        d.Counted = false;
        _existing--;
    }

    /// <summary>
    /// Room for the registry at its longest, grown when a drawable is added to its object (the frame that makes it)
    /// rather than when it is first shown or a pooled one comes back. Holes are closed once there are more than 64 and they
    /// are more than half the list, so it never holds more than the larger of existing + 64 and twice existing.
    /// </summary>
    private void Reserve()
    {
        var need = Math.Max(_existing + 64, 2 * _existing);
        if (_drawables.Capacity < need) _drawables.Capacity = Math.Max(need, _drawables.Capacity * 2);
        if (_visible.Length < _drawables.Capacity)
        {
            _visible = new WorldDrawable[_drawables.Capacity];
            _keys = new DrawKey[_drawables.Capacity];
        }
    }

    // Closes the holes left by removals, keeping enable order.
    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _drawables.Count; i++)
        {
            var d = _drawables[i];
            if (d == null) continue;
            d.RegistryIndex = kept;
            _drawables[kept++] = d;
        }
        _drawables.RemoveRange(kept, _drawables.Count - kept);
        _holes = 0;
    }

    internal void AddCamera(Camera c)
    {
        if (!_cameras.Contains(c)) _cameras.Add(c);
        _mainDirty = true;
    }

    internal void RemoveCamera(Camera c)
    {
        _cameras.Remove(c);
        _mainDirty = true;
    }

    internal void CamerasChanged() => _mainDirty = true;

    /// <summary>
    /// Sort key of one visible drawable as two numbers compared in turn: layer and order, then (y-sorted after
    /// plain ones) world y from the top down, then the slot, which follows enable order. Sorting plain keys
    /// keeps the sort free of delegates and allocations.
    /// </summary>
    private readonly struct DrawKey : IComparable<DrawKey>
    {
        private readonly ulong _high;
        private readonly ulong _low;

        public DrawKey(int layer, int order, bool byY, float y, int slot)
        {
            _high = (ulong)(uint)layer << 32 | (uint)(order ^ int.MinValue);
            _low = byY ? 1UL << 63 | (ulong)~OrderedBits(y) << 31 | (uint)slot : (uint)slot;
        }

        public int Slot => (int)(_low & 0x7FFF_FFFF);

        public int CompareTo(DrawKey other)
        {
            if (_high != other._high) return _high < other._high ? -1 : 1;
            return _low < other._low ? -1 : _low > other._low ? 1 : 0;
        }

        // Float bits rearranged so that unsigned order matches numeric order.
        private static uint OrderedBits(float value)
        {
            var bits = BitConverter.SingleToUInt32Bits(value);
            return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
        }
    }
}
