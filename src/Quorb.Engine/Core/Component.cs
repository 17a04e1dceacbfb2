namespace Quorb.Engine;

/// <summary>
/// Base class of every behaviour attached to a <see cref="GameObject"/>.
/// Lifecycle, in order:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the component exists and its object is first active in the hierarchy.
/// Objects built by a template or a scene builder awake only after the whole build has finished, so their
/// fields are already set.</item>
/// <item><see cref="OnEnable"/> each time it becomes enabled and active (right after Awake the first time).</item>
/// <item><see cref="Start"/> once, at the beginning of the first frame after it was created in which it is
/// enabled and active, before its first <see cref="IUpdate.Update"/>. Components created during a frame start
/// on the next one.</item>
/// <item><see cref="IUpdate.Update"/> every frame while enabled and active (only components that implement it).</item>
/// <item><see cref="OnDisable"/> when disabled, deactivated or about to be destroyed.</item>
/// <item><see cref="OnDestroy"/> once, at the end of the frame in which destruction was asked for.</item>
/// </list>
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool Destroyed;
    internal long Order;
    /// <summary>The frame in which a pooled object's component joined the end of the update order again; it is
    /// first stepped on the next frame, as a new one would be.</summary>
    internal long RejoinedOn = -1;
    /// <summary>Where the component stands in the world's update and late-update lists (kept through compaction).</summary>
    internal int UpdateSlot = -1, LateSlot = -1;

    private GameObject _gameObject = null!;
    // Kept here as well: hot loops over many components read it without a hop through the object.
    private Transform _transform = null!;

    public GameObject GameObject
    {
        get => _gameObject;
        internal set
        {
            _gameObject = value;
            _transform = value.Transform;
        }
    }

    public Transform Transform => _transform;
    public World World => GameObject.World;
    public Scene Scene => GameObject.Scene;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive => !Destroyed && GameObject.IsAlive;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            GameObject.RefreshComponentEnabled(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !Destroyed && GameObject.ActiveInHierarchy;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Start() { }
    protected internal virtual void OnDestroy() { }
}

/// <summary>A component that wants a call every frame, with the frame's context.</summary>
public interface IUpdate
{
    void Update(Frame frame);
}

/// <summary>A component stepped in the late phase of the frame, after triggers and destroys (animators).</summary>
public interface ILateUpdate
{
    void LateUpdate(Frame frame);
}
