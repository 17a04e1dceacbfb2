using System.Collections;
using System.Numerics;

namespace Quorb.Engine;

/// <summary>
/// The running game: the active scene, objects kept across loads, time, and the frame loop.
/// One frame (<see cref="Step"/>): input → system early phase → starts → updates (creation order) →
/// routines → trigger pass → deferred destroys → late updates (animators) → scene switch. Drawing is
/// <see cref="Draw"/>, called by the host after the step.
/// </summary>
public sealed class World
{
    private readonly List<Component> _updates = new();
    private readonly List<Component> _lateUpdates = new();
    private readonly List<Component> _pendingStart = new();
    private readonly List<Routine> _routines = new();
    private readonly List<GameObject> _destroyQueue = new();
    private readonly List<(GameObject obj, float left)> _delayedDestroys = new();
    private readonly List<GameObject> _persistent = new();
    private readonly List<IWorldSystem> _systems = new();
    private readonly Dictionary<Type, IWorldSystem> _systemsByType = new();
    private readonly Predicate<Component> _isDead = c => c.Destroyed;
    private readonly Predicate<Routine> _isDone = r => r.IsDone;
    private int _nextObjectId;
    internal int LayerChanges;
    private long _nextComponentOrder;
    private string? _pendingScene;
    private bool _buildingScene;
    private int _sceneCounter;

    public World(PlatformServices platform, SceneRegistry scenes)
    {
        Platform = platform;
        Scenes = scenes;
        Frame = new Frame(platform.Input);
        ActiveScene = new Scene(this, "", 0);
    }

    public PlatformServices Platform { get; }
    public SceneRegistry Scenes { get; }
    /// <summary>The objects this world holds one of (see <see cref="WorldSlots"/>).</summary>
    public WorldSlots Slots { get; } = new();
    public Frame Frame { get; }
    public Scene ActiveScene { get; private set; }

    public IInput Input => Platform.Input;
    public IKeyValueStore Store => Platform.Store;
    public IAudioBackend Audio => Platform.Audio;
    public IDevice Device => Platform.Device;
    public IRenderBackend Renderer => Platform.Renderer;
    public string AssetsRoot => Platform.AssetsRoot;

    /// <summary>Global time scale: frame times handed to components are multiplied by it (1 or 2 in battles).</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Real frame times are clamped to this so a stall never teleports anything.</summary>
    public float MaxFrameTime { get; set; } = 0.1f;

    public Vector2 ScreenSize => new(Renderer.ScreenWidth, Renderer.ScreenHeight);

    public void Log(string line) => Platform.Log(line);

    /// <summary>The system of type T, created on first use.</summary>
    public T GetSystem<T>() where T : class, IWorldSystem, IWorldSystemFactory<T>
    {
        if (_systemsByType.TryGetValue(typeof(T), out var s)) return (T)s;
        var created = T.Create(this);
        _systemsByType[typeof(T)] = created;
        var i = 0;
        while (i < _systems.Count && _systems[i].Order <= created.Order) i++;
        _systems.Insert(i, created);
        return created;
    }

    public bool HasSystem<T>() where T : class, IWorldSystem => _systemsByType.ContainsKey(typeof(T));

    internal int NextObjectId() => ++_nextObjectId;

    /// <summary>How many objects this world has made so far (benchmarks tell quiet frames by it).</summary>
    public int ObjectsMade => _nextObjectId;

    // ---- objects -------------------------------------------------------------------------------

    /// <summary>Creates an empty object in the active scene (or under <paramref name="parent"/>).</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        // A child made inside a template build waits for that build, like the rest of the tree.
        var go = new GameObject(this, ActiveScene, name) { Building = _buildingScene || parent is { Building: true } };
        if (parent != null) go.Transform.SetParent(parent.Transform, false);
        else ListRoot(go);
        return go;
    }

    /// <summary>Builds a fresh copy of a template at a world position; its components awake once it is built.</summary>
    public GameObject Instantiate(Template template, Vector3 position, GameObject? parent = null)
    {
        var go = new GameObject(this, ActiveScene, template.Name) { Building = true };
        if (parent != null) go.Transform.SetParent(parent.Transform, false);
        else ListRoot(go);
        go.Transform.Position = position;
        template.Build(go);
        // Nested in another build: the outer build finishes (and awakes) this tree with its own.
        if (!_buildingScene && parent is not { Building: true }) go.FinishBuild();
        return go;
    }

    public GameObject Instantiate(Template template, Vector2 position, GameObject? parent = null) =>
        Instantiate(template, new Vector3(position, 0f), parent);

    public void Destroy(GameObject go)
    {
        if (go.IsDestroyPending || !go.IsAlive) return;
        MarkDestroyPending(go);
        _destroyQueue.Add(go);
    }

    public void Destroy(GameObject go, float delay)
    {
        if (delay <= 0f) { Destroy(go); return; }
        _delayedDestroys.Add((go, delay));
    }

    /// <summary>Keeps a root object (and its children) alive when another scene loads.</summary>
    public void KeepAcrossLoads(GameObject go)
    {
        if (go.Parent != null) throw new InvalidOperationException($"'{go.Name}' must be a root object to outlive its scene");
        if (go.KeepAcrossLoads) return;
        go.KeepAcrossLoads = true;
        go.Scene.Roots.Remove(go);
        _persistent.Add(go);
    }

    public IReadOnlyList<GameObject> PersistentObjects => _persistent;

    /// <summary>Keeps the root lists true when an object gains or loses its parent.</summary>
    internal void ParentChanged(GameObject go)
    {
        if (!go.Exists) return;
        if (go.Parent == null)
        {
            if (go.ListedAsRoot) return;
            // A child taken out of a kept tree belongs to the scene that is loaded now.
            go.Scene = ActiveScene;
            ListRoot(go);
        }
        else UnlistRoot(go);
    }

    private void ListRoot(GameObject go)
    {
        go.ListedAsRoot = true;
        go.Scene.Roots.Add(go);
    }

    private void UnlistRoot(GameObject go)
    {
        if (!go.ListedAsRoot) return;
        go.ListedAsRoot = false;
        if (go.KeepAcrossLoads)
        {
            // Hung under another object it lives and dies with that object.
            go.KeepAcrossLoads = false;
            _persistent.Remove(go);
        }
        else go.Scene.Roots.Remove(go);
    }

    /// <summary>Finds a live object by name in the active scene or among the kept ones.</summary>
    public GameObject? Find(string name)
    {
        var found = ActiveScene.Find(name);
        if (found != null) return found;
        foreach (var p in _persistent)
        {
            if (!p.IsAlive) continue;
            if (p.Name == name) return p;
            var d = p.FindDeep(name);
            if (d != null) return d;
        }
        return null;
    }

    public Routine StartRoutine(IEnumerator body, Component? owner = null)
    {
        var r = new Routine(body, owner);
        _routines.Add(r);
        return r;
    }

    // ---- scenes --------------------------------------------------------------------------------

    /// <summary>Asks for a scene switch; it happens between frames, at the end of the current step.</summary>
    public void LoadScene(string name)
    {
        if (!Scenes.Contains(name)) throw new KeyNotFoundException($"no scene named '{name}'");
        _pendingScene = name;
    }

    /// <summary>Loads a scene at once (for start-up and tests, outside a frame).</summary>
    public void LoadSceneNow(string name)
    {
        var builder = Scenes.Get(name);
        UnloadActiveScene();
        var seed = Platform.Seed ?? Environment.TickCount;
        ActiveScene = new Scene(this, name, unchecked(seed + _sceneCounter++ * 7919));
        _buildingScene = true;
        try { builder(this, ActiveScene); }
        finally { _buildingScene = false; }
        foreach (var root in ActiveScene.Roots.ToArray()) root.FinishBuild();
    }

    private void UnloadActiveScene()
    {
        foreach (var root in ActiveScene.Roots.ToArray()) DestroyImmediate(root);
        ActiveScene.Roots.Clear();
        _delayedDestroys.RemoveAll(d => !d.obj.Exists || !d.obj.KeepAcrossLoads && !IsUnderPersistent(d.obj));
        _routines.RemoveAll(r => r.Owner != null && !r.Owner.IsAlive);
        Compact();
    }

    private static bool IsUnderPersistent(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
            if (t.GameObject.KeepAcrossLoads) return true;
        return false;
    }

    // ---- frame ---------------------------------------------------------------------------------

    /// <summary>Runs one frame with the given real frame time in seconds.</summary>
    public void Step(float realDeltaTime)
    {
        var dt = Math.Clamp(realDeltaTime, 0f, MaxFrameTime);
        Frame.UnscaledDeltaTime = dt;
        Frame.DeltaTime = dt * TimeScale;
        Frame.Time += Frame.DeltaTime;
        Frame.Number++;

        Input.NewFrame();
        Audio.Update();
        for (var i = 0; i < _systems.Count; i++) _systems[i].EarlyUpdate(Frame);

        RunStarts();
        var n = _updates.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _updates[i];
            if (c.Started && c.IsActiveAndEnabled && c.RejoinedOn != Frame.Number) ((IUpdate)c).Update(Frame);
        }

        n = _routines.Count;
        for (var i = 0; i < n; i++) _routines[i].Step(Frame);
        _routines.RemoveAll(_isDone);

        for (var i = 0; i < _systems.Count; i++) _systems[i].TriggerPass(Frame);

        RunDestroys();

        n = _lateUpdates.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _lateUpdates[i];
            if (c.Started && c.IsActiveAndEnabled && c.RejoinedOn != Frame.Number) ((ILateUpdate)c).LateUpdate(Frame);
        }

        if (_pendingScene != null)
        {
            var name = _pendingScene;
            _pendingScene = null;
            LoadSceneNow(name);
        }
    }

    /// <summary>Draws the frame through the backend: every system in order (world sprites, then interface).</summary>
    public void Draw(Color clear)
    {
        Renderer.BeginFrame(clear);
        for (var i = 0; i < _systems.Count; i++) _systems[i].Draw(Renderer);
        Renderer.EndFrame();
    }

    private void RunStarts()
    {
        var n = _pendingStart.Count;
        if (n == 0) return;
        var kept = 0;
        for (var i = 0; i < n; i++)
        {
            var c = _pendingStart[i];
            if (c.Destroyed) continue;
            if (c.Awoken && c.IsActiveAndEnabled)
            {
                c.Started = true;
                c.Start();
            }
            else _pendingStart[kept++] = c;
        }
        // Components created by Start calls were appended after n: keep them for the next frame.
        var added = _pendingStart.Count - n;
        for (var i = 0; i < added; i++) _pendingStart[kept + i] = _pendingStart[n + i];
        _pendingStart.RemoveRange(kept + added, _pendingStart.Count - kept - added);
    }

    private void RunDestroys()
    {
        if (_delayedDestroys.Count > 0)
        {
            for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
            {
                var (obj, left) = _delayedDestroys[i];
                left -= Frame.DeltaTime;
                if (left <= 0f || !obj.IsAlive)
                {
                    _delayedDestroys.RemoveAt(i);
                    if (obj.IsAlive) Destroy(obj);
                }
                else _delayedDestroys[i] = (obj, left);
            }
        }
        if (_destroyQueue.Count == 0)
        {
            if (_vacatedLeft) Compact();
            return;
        }
        // OnDestroy handlers may destroy more objects; they go in this same pass.
        for (var i = 0; i < _destroyQueue.Count; i++) DestroyImmediate(_destroyQueue[i]);
        _destroyQueue.Clear();
        Compact();
    }

    private void Compact()
    {
        _vacatedLeft = false;
        Compact(_updates, late: false);
        Compact(_lateUpdates, late: true);
        _pendingStart.RemoveAll(_isDead);
    }

    // Drops the destroyed (and the stand-ins) and tells each one kept where it now stands.
    private static void Compact(List<Component> list, bool late)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);
        var kept = 0;
        for (var i = 0; i < span.Length; i++)
        {
            var c = span[i];
            if (c.Destroyed) continue;
            if (late) c.LateSlot = kept; else c.UpdateSlot = kept;
            span[kept++] = c;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    private static void MarkDestroyPending(GameObject go)
    {
        go.IsDestroyPending = true;
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++) MarkDestroyPending(children[i].GameObject);
    }

    private void DestroyImmediate(GameObject go)
    {
        if (!go.Exists) return;
        go.IsDestroyPending = true;
        // Children first, so a parent's OnDestroy sees them already gone.
        var children = go.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--) DestroyImmediate(children[i].GameObject);
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.Destroyed) continue;
            if (c.EnabledCalled) { c.EnabledCalled = false; c.OnDisable(); }
        }
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.Destroyed) continue;
            c.Destroyed = true;
            if (c is WorldDrawable d) GetSystem<SpriteRenderSystem>().Forget(d);
            if (c.Awoken) c.OnDestroy();
        }
        go.Exists = false;
        go.Transform.DetachFromParent();
        UnlistRoot(go);
    }

    // ---- component registry -------------------------------------------------------------------

    // Left where a component stood before it rejoined the end of the update order: never stepped (never started),
    // and gone at the next compaction (it counts as destroyed).
    private readonly Component _vacated = new Vacated();
    private bool _vacatedLeft;

    private sealed class Vacated : Component
    {
        public Vacated() => Destroyed = true;
    }

    /// <summary>
    /// Moves the components of <paramref name="go"/> and its children to the end of the update order, as if they had
    /// just been made, and lets them be stepped from the next frame on: a pooled object taken again then plays its
    /// part in the frame exactly where a new one would.
    /// </summary>
    public void RejoinUpdateOrder(GameObject go)
    {
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.Destroyed) continue;
            if (c is IUpdate) c.UpdateSlot = MoveToEnd(_updates, c, c.UpdateSlot);
            if (c is ILateUpdate) c.LateSlot = MoveToEnd(_lateUpdates, c, c.LateSlot);
            c.RejoinedOn = Frame.Number;
        }
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++) RejoinUpdateOrder(children[i].GameObject);
    }

    private int MoveToEnd(List<Component> list, Component c, int slot)
    {
        if ((uint)slot >= (uint)list.Count || !ReferenceEquals(list[slot], c)) return slot;
        if (slot == list.Count - 1) return slot;
        // A stand-in keeps every other index where it is: the loop stepping this list may be running right now.
        list[slot] = _vacated;
        list.Add(c);
        _vacatedLeft = true;
        return list.Count - 1;
    }

    internal void Register(Component c)
    {
        c.Order = ++_nextComponentOrder;
        if (c is IUpdate) { c.UpdateSlot = _updates.Count; _updates.Add(c); ReserveRejoins(_updates); }
        if (c is ILateUpdate) { c.LateSlot = _lateUpdates.Count; _lateUpdates.Add(c); ReserveRejoins(_lateUpdates); }
        if (c is WorldDrawable d) GetSystem<SpriteRenderSystem>().Count(d);
        _pendingStart.Add(c);
    }

    // A pooled object taken again moves its components to the end of the lists, leaving stand-ins until the frame's
    // compaction, so within a frame a list holds at most twice its components: that room is made here, on the
    // frame that makes a component, rather than by a rejoin on a quiet frame.
    private static void ReserveRejoins(List<Component> list)
    {
        if (list.Capacity < 2 * list.Count) list.Capacity = 4 * list.Count;
    }

    internal void Awaken(Component c)
    {
        if (c.Awoken || c.Destroyed) return;
        c.Awoken = true;
        c.Awake();
        if (!c.Destroyed && c.Enabled && c.GameObject.ActiveInHierarchy && !c.EnabledCalled)
        {
            c.EnabledCalled = true;
            c.OnEnable();
        }
    }
}
