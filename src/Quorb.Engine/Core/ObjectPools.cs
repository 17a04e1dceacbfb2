namespace Quorb.Engine;

/// <summary>
/// Objects made from a template and put away when their work is done, handed out again instead of building new ones
/// (short effects a battle makes by the hundred). A put-away object is inactive; one destroyed meanwhile (its scene
/// closed) is dropped. Reusing makes no component, so the components made later keep their order.
/// </summary>
public sealed class ObjectPools : IWorldSystem, IWorldSystemFactory<ObjectPools>
{
    private readonly World _world;
    private readonly Dictionary<Template, Stack<GameObject>> _free = new(ReferenceEqualityComparer.Instance);

    private ObjectPools(World world) => _world = world;

    public static ObjectPools Create(World world) => new(world);

    public int Order => 0;

    /// <summary>An active object of <paramref name="template"/> at <paramref name="position"/>: one put away, woken
    /// again (its components' OnEnable run), or a new one.</summary>
    public GameObject Take(Template template, System.Numerics.Vector3 position)
    {
        if (_free.TryGetValue(template, out var free))
            while (free.Count > 0)
            {
                var go = free.Pop();
                if (!go.IsAlive || go.IsDestroyPending || go.Scene != _world.ActiveScene) continue;
                go.Transform.Position = position;
                go.SetActive(true);
                return go;
            }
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
        if (!_free.TryGetValue(pooled.Source, out var free)) _free[pooled.Source] = free = new Stack<GameObject>();
        free.Push(go);
    }
}

/// <summary>Marks an object made by <see cref="ObjectPools"/> with the template it goes back to.</summary>
public sealed class PooledObject : Component
{
    public Template Source = null!;
}
