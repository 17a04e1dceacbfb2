namespace Quorb.Engine;

/// <summary>
/// The objects a world holds one of, by type: a scene's controller, a manager kept across loads. Two worlds in
/// one process never see each other's. A component published here reads as absent once it is destroyed, and
/// a component taking its slot back only empties it while the slot still holds that same component, so a
/// reloaded scene never sees the previous scene's object.
/// </summary>
public sealed class WorldSlots
{
    private readonly Dictionary<Type, object> _values = new();

    /// <summary>The object published under <typeparamref name="T"/>, or null (also for a destroyed component).</summary>
    public T? Get<T>() where T : class
    {
        if (!_values.TryGetValue(typeof(T), out var value)) return null;
        if (value is Component { IsAlive: false }) return null;
        return (T)value;
    }

    /// <summary>Publishes <paramref name="value"/> under <typeparamref name="T"/>, replacing what was there.</summary>
    public void Set<T>(T value) where T : class => _values[typeof(T)] = value;

    /// <summary>Empties the slot of <typeparamref name="T"/> when it still holds <paramref name="value"/>.</summary>
    public void Clear<T>(T value) where T : class
    {
        if (_values.TryGetValue(typeof(T), out var held) && ReferenceEquals(held, value)) _values.Remove(typeof(T));
    }

    /// <summary>The object under <typeparamref name="T"/>, made by <paramref name="make"/> and kept on first use.</summary>
    public T GetOrAdd<T>(Func<T> make) where T : class
    {
        if (Get<T>() is { } held) return held;
        var made = make();
        _values[typeof(T)] = made;
        return made;
    }
}
