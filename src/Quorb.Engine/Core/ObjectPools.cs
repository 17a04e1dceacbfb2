namespace Quorb.Engine;

/// <summary>
/// Objects made from a template and put away when their work is done, handed out again instead of building new ones
/// (short effects and shots a battle makes by the hundred). A put-away object is inactive; one destroyed meanwhile
/// (its scene closed) is dropped; one of a template marked <see cref="Template.GoneWhilePutAway"/> counts as gone
/// meanwhile. Reusing makes no component, so the components made later keep their order; one taken again joins
/// the end of the update order and is first stepped on the next frame, as a new one would be.
/// </summary>
public sealed class ObjectPools : IWorldSystem, IWorldSystemFactory<ObjectPools>
{
    private readonly World _world;
    private readonly Dictionary<Template, Pool> _pools = new(ReferenceEqualityComparer.Instance);

    // A template's put-away objects, with room for every object of it ever made: the pool and its room grow on
    // the frame that makes an object, so putting one away never allocates.
    private sealed class Pool
    {
        public readonly Stack<GameObject> Free = new();
        public int Made;
    }

    private ObjectPools(World world) => _world = world;

    public static ObjectPools Create(World world) => new(world);

    public int Order => 0;

    /// <summary>An active object of <paramref name="template"/> at <paramref name="position"/>: one put away, woken
    /// again (its components' OnEnable run), or a new one.</summary>
    public GameObject Take(Template template, System.Numerics.Vector3 position)
    {
        if (!_pools.TryGetValue(template, out var pool)) _pools[template] = pool = new Pool();
        var free = pool.Free;
        while (free.Count > 0)
        {
            var go = free.Pop();
            if (!go.Exists || go.IsDestroyPending || go.Scene != _world.ActiveScene) continue;
            if (go.Parked) Park(go, false);
            go.Transform.Position = position;
            go.SetActive(true);
            _world.RejoinUpdateOrder(go);
            return go;
        }
        free.EnsureCapacity(++pool.Made);
        var made = _world.Instantiate(template, position);
        made.AddComponent(new PooledObject { Source = template });
        return made;
    }

    /// <summary>Puts an object taken from a pool away; one made otherwise is destroyed.</summary>
    public void Release(GameObject go)
    {
        if (!go.IsAlive || go.IsDestroyPending) return;
        var pooled = go.GetComponent<PooledObject>();
        if (pooled == null)
        {
            _world.Destroy(go);
            return;
        }
        if (!go.ActiveSelf) return;
        go.SetActive(false);
        if (pooled.Source.GoneWhilePutAway) Park(go, true);
        if (!_pools.TryGetValue(pooled.Source, out var pool)) _pools[pooled.Source] = pool = new Pool();
        pool.Free.Push(go);
    }

    private static void Park(GameObject go, bool parked)
    {
        go.Parked = parked;
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++) Park(children[i].GameObject, parked);
    }
}

/// <summary>Marks an object made by <see cref="ObjectPools"/> with the template it goes back to.</summary>
public sealed class PooledObject : Component
{
    public Template Source = null!;
}
