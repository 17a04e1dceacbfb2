using System.Numerics;

namespace Quorb.Engine;

/// <summary>A named object of a scene: a transform, a tag, a layer, an active flag and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private int _layer;

    internal GameObject(World world, Scene scene, string name)
    {
        World = world;
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
        Id = world.NextObjectId();
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer 0..31, used by trigger layer masks and circle queries.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value) return;
            _layer = value;
            // The broad phase files areas by layer: it refills before the next query.
            World.LayerChanges++;
        }
    }

    public int Id { get; }
    public Transform Transform { get; }
    public World World { get; }
    public Scene Scene { get; internal set; }

    /// <summary>False once destroyed (at the end of the frame in which <see cref="Destroy"/> was called), and while
    /// put away in an <see cref="ObjectPools"/> pool: for the game a put-away object is gone until it is taken again.</summary>
    public bool IsAlive => Exists && !Parked;

    /// <summary>Not destroyed yet, put away or not: what the world's own bookkeeping goes by.</summary>
    internal bool Exists { get; set; } = true;

    /// <summary>Put away in a pool (set on the whole tree).</summary>
    internal bool Parked { get; set; }

    /// <summary>True from the moment destruction was asked for.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>True while a template or scene builder is still filling the object; it awakes afterwards.</summary>
    internal bool Building { get; set; }

    internal bool KeepAcrossLoads { get; set; }

    /// <summary>True while the object stands in its scene's root list (or the kept list).</summary>
    internal bool ListedAsRoot { get; set; }

    public bool ActiveSelf => _activeSelf;

    // Active here and in every parent; kept up to date by SetActive and SetParent, since every component's
    // every frame asks for it.
    private bool _activeInHierarchy = true;

    public bool ActiveInHierarchy => _activeInHierarchy;

    /// <summary>Works out the subtree's active-in-hierarchy from its parent's, after a change above or here.</summary>
    internal void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        _activeInHierarchy = _activeSelf && (parent == null || parent.GameObject._activeInHierarchy);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].GameObject.RefreshActiveInHierarchy();
    }

    public GameObject? Parent => Transform.Parent?.GameObject;

    public IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        var was = ActiveInHierarchy;
        _activeSelf = value;
        RefreshActiveInHierarchy();
        OnHierarchyActiveMaybeChanged(was);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.GameObject != null) throw new InvalidOperationException("component already attached");
        component.GameObject = this;
        _components.Add(component);
        World.Register(component);
        if (!Building && ActiveInHierarchy) World.Awaken(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.Destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.Destroyed) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        // Indexed loops: a foreach over the read-only list would allocate an enumerator per level.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].GameObject.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>A direct child by name, or a descendant by "a/b/c" path.</summary>
    public GameObject? Find(string path) => Transform.Find(path)?.GameObject;

    /// <summary>The first descendant with this name, at any depth.</summary>
    public GameObject? FindDeep(string name) => Transform.FindDeep(name)?.GameObject;

    public void SetParent(GameObject? parent, bool worldPositionStays = true) =>
        Transform.SetParent(parent?.Transform, worldPositionStays);

    /// <summary>Asks for destruction at the end of the frame (the object and all its children).</summary>
    public void Destroy() => World.Destroy(this);

    /// <summary>Destroys after a delay in scaled seconds.</summary>
    public void Destroy(float delay) => World.Destroy(this, delay);

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public override string ToString() => $"GameObject({Name})";

    internal void RefreshComponentEnabled(Component c)
    {
        if (!c.Awoken || c.Destroyed) return;
        var shouldBeEnabled = c.Enabled && ActiveInHierarchy;
        if (shouldBeEnabled && !c.EnabledCalled) { c.EnabledCalled = true; c.OnEnable(); }
        else if (!shouldBeEnabled && c.EnabledCalled) { c.EnabledCalled = false; c.OnDisable(); }
    }

    /// <summary>Applies Awake/OnEnable/OnDisable after the active state of this subtree may have changed.</summary>
    internal void OnHierarchyActiveMaybeChanged(bool wasActiveInHierarchy)
    {
        var now = ActiveInHierarchy;
        if (now == wasActiveInHierarchy) return;
        ApplyActive(now);
    }

    private void ApplyActive(bool active)
    {
        if (Building || !Exists) return;
        // Copy count: components added by callbacks are handled by their own AddComponent.
        var n = _components.Count;
        for (var i = 0; i < n && i < _components.Count; i++)
        {
            var c = _components[i];
            if (c.Destroyed) continue;
            if (active)
            {
                if (!c.Awoken) World.Awaken(c);
                else RefreshComponentEnabled(c);
            }
            else RefreshComponentEnabled(c);
        }
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child._activeSelf) child.ApplyActive(active);
        }
    }

    /// <summary>Ends a build: awakes every component of the subtree that is active.</summary>
    internal void FinishBuild()
    {
        SetBuilding(false);
        if (ActiveInHierarchy) ApplyActive(true);
    }

    internal void SetBuilding(bool building)
    {
        Building = building;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].GameObject.SetBuilding(building);
    }
}
