namespace Quorb.Engine;

/// <summary>
/// Base of everything drawn in world space through the main camera (sprites, world texts, shapes): sorting
/// layer and order, and registration with the <see cref="SpriteRenderSystem"/> while enabled and active.
/// Drawing order: sorting layer, then sorting order, then (for those that opt in) higher world y first,
/// then the order in which they were enabled.
/// </summary>
public abstract class WorldDrawable : Component
{
    private string _sortingLayer = SortingLayers.DefaultName;
    private int _layerIndex;
    private int _layerVersion = -1;
    private SpriteRenderSystem? _system;

    internal int RegistryIndex = -1;
    // Counted among the render system's drawables from when it is added to its object until it is destroyed.
    internal bool Counted;

    /// <summary>Name of a layer registered in <see cref="SpriteRenderSystem.SortingLayers"/>.</summary>
    public string SortingLayer
    {
        get => _sortingLayer;
        set
        {
            ArgumentException.ThrowIfNullOrEmpty(value);
            if (_sortingLayer == value) return;
            _sortingLayer = value;
            _layerVersion = -1;
        }
    }

    /// <summary>Order within the layer: higher is drawn in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Within the same layer and order, draw those lower on screen (smaller world y) in front.</summary>
    public bool SortByY { get; set; }

    /// <summary>True while the render system holds it (enabled on an active object).</summary>
    public bool IsRegistered => RegistryIndex >= 0;

    /// <summary>Works out this frame's screen geometry; false when there is nothing to draw or it is off screen.</summary>
    /// <param name="sortY">World y used by y-sorting.</param>
    protected internal abstract bool Prepare(IRenderBackend renderer, in CameraView view, out float sortY);

    /// <summary>Draws with the geometry of the last successful <see cref="Prepare"/>.</summary>
    protected internal abstract void Draw(IRenderBackend renderer);

    internal int ResolveLayer(SortingLayers layers)
    {
        if (_layerVersion == layers.Version) return _layerIndex;
        if (!layers.TryGetIndex(_sortingLayer, out _layerIndex))
            throw new InvalidOperationException(
                $"{GetType().Name} on '{GameObject.Name}' uses sorting layer '{_sortingLayer}', which is not registered " +
                $"(layers: {string.Join(", ", layers.Names)})");
        _layerVersion = layers.Version;
        return _layerIndex;
    }

    protected internal sealed override void OnEnable()
    {
        _system ??= World.GetSystem<SpriteRenderSystem>();
        _system.Add(this);
    }

    protected internal sealed override void OnDisable() => _system?.Remove(this);
}
