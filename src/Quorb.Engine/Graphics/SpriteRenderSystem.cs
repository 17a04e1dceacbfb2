namespace Quorb.Engine;

/// <summary>
/// Draws the world through the main camera before the interface: every registered <see cref="WorldDrawable"/>
/// that is on screen, sorted by layer, order, optional y and enable order. Allocates nothing in steady state.
/// </summary>
public sealed class SpriteRenderSystem : IWorldSystem, IWorldSystemFactory<SpriteRenderSystem>
{
    /// <summary>Where world drawing sits among the systems; the interface draws later.</summary>
    public const int DrawOrder = 0;

    private static readonly Comparison<DrawEntry> s_compare = DrawEntry.Compare;

    private readonly List<WorldDrawable> _drawables = new();
    private readonly List<Camera> _cameras = new();
    private DrawEntry[] _entries = new DrawEntry[256];
    private long _nextSequence;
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
    public int RegisteredCount => _drawables.Count;

    /// <summary>How many were on screen and drawn in the last frame.</summary>
    public int LastDrawnCount { get; private set; }

    public void Draw(IRenderBackend renderer)
    {
        var camera = MainCamera;
        if (camera == null) { LastDrawnCount = 0; return; }
        var view = camera.GetView(renderer.ScreenWidth, renderer.ScreenHeight);
        if (camera.BackgroundColor.A > 0f)
            renderer.DrawRectangle(new RectF(0, 0, view.ScreenWidth, view.ScreenHeight), camera.BackgroundColor);

        var n = Collect(renderer, view);
        var span = _entries.AsSpan(0, n);
        span.Sort(s_compare);
        for (var i = 0; i < n; i++) span[i].Item.Draw(renderer);
        // Drop the references so destroyed objects are not kept alive until the next frame.
        span.Clear();
        LastDrawnCount = n;
    }

    private int Collect(IRenderBackend renderer, in CameraView view)
    {
        var n = 0;
        var count = _drawables.Count;
        for (var i = 0; i < count; i++)
        {
            var d = _drawables[i];
            // Only enabled drawables on active objects are registered (OnEnable/OnDisable keep the list).
            if (!d.Prepare(renderer, view, out var y)) continue;
            if (n == _entries.Length) Array.Resize(ref _entries, n * 2);
            var layer = d.ResolveLayer(SortingLayers);
            _entries[n++] = new DrawEntry(d, (long)layer << 32 | (uint)(d.SortingOrder ^ int.MinValue), d.SortByY, y, d.Sequence);
        }
        return n;
    }

    internal void Add(WorldDrawable d)
    {
        if (d.RegistryIndex >= 0) return;
        d.RegistryIndex = _drawables.Count;
        d.Sequence = ++_nextSequence;
        _drawables.Add(d);
    }

    internal void Remove(WorldDrawable d)
    {
        var i = d.RegistryIndex;
        if (i < 0) return;
        // Swap-remove: the draw order comes from the sort, not from the list.
        var last = _drawables[^1];
        _drawables[i] = last;
        last.RegistryIndex = i;
        _drawables.RemoveAt(_drawables.Count - 1);
        d.RegistryIndex = -1;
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

    private readonly struct DrawEntry(WorldDrawable item, long layerAndOrder, bool byY, float y, long sequence)
    {
        public readonly WorldDrawable Item = item;
        private readonly long _layerAndOrder = layerAndOrder;
        private readonly bool _byY = byY;
        private readonly float _y = y;
        private readonly long _sequence = sequence;

        public static int Compare(DrawEntry a, DrawEntry b)
        {
            var c = a._layerAndOrder.CompareTo(b._layerAndOrder);
            if (c != 0) return c;
            // Within one layer and order: plain entries first, then y-sorted ones from the top of the field down.
            if (a._byY != b._byY) return a._byY ? 1 : -1;
            if (a._byY)
            {
                c = b._y.CompareTo(a._y);
                if (c != 0) return c;
            }
            return a._sequence.CompareTo(b._sequence);
        }
    }
}
