namespace Quorb.Engine;

/// <summary>Scene builders by name. A builder creates the scene's objects into the world it is given.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action<World, Scene>> _builders = new(StringComparer.Ordinal);

    public void Register(string name, Action<World, Scene> builder) => _builders[name] = builder;

    public bool Contains(string name) => _builders.ContainsKey(name);

    public IEnumerable<string> Names => _builders.Keys;

    internal Action<World, Scene> Get(string name) =>
        _builders.TryGetValue(name, out var b) ? b : throw new KeyNotFoundException($"no scene named '{name}'");
}
