namespace Quorb.Engine;

/// <summary>A loaded scene: its name, its seeded random source and the root objects built for it.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> Roots = new();

    internal Scene(World world, string name, int seed)
    {
        World = world;
        Name = name;
        Random = new Random(seed);
        Seed = seed;
    }

    public string Name { get; }
    public World World { get; }
    public int Seed { get; }

    /// <summary>The scene's one random source; game code draws every roll from it.</summary>
    public Random Random { get; }

    public IReadOnlyList<GameObject> RootObjects => Roots;

    /// <summary>Finds an object by name: a root object, or any descendant of one.</summary>
    public GameObject? Find(string name)
    {
        foreach (var r in Roots)
            if (r.IsAlive && r.Name == name) return r;
        foreach (var r in Roots)
        {
            if (!r.IsAlive) continue;
            var d = r.FindDeep(name);
            if (d != null) return d;
        }
        return null;
    }

    /// <summary>Every live component of type T in the scene, active or not.</summary>
    public void FindComponents<T>(List<T> results) where T : class
    {
        foreach (var r in Roots)
            if (r.IsAlive) r.GetComponentsInChildren(results, includeInactive: true);
    }

    public T? FindComponent<T>() where T : class
    {
        foreach (var r in Roots)
        {
            if (!r.IsAlive) continue;
            var c = r.GetComponentInChildren<T>(includeInactive: true);
            if (c != null) return c;
        }
        return null;
    }
}
