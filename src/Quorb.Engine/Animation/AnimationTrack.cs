namespace Quorb.Engine;

/// <summary>A key of a track: at <see cref="Time"/> seconds the property is <see cref="Value"/>, reached with <see cref="Ease"/>.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Linear);

/// <summary>
/// One animated property of a clip, on the animator's object or on a child found by <see cref="Path"/>
/// ("" is the animator's own object, "Panel/Star" a descendant). An animator binds each track once (finding
/// the object and the component it drives) and then only samples it, so playing allocates nothing.
/// Derive from it for properties the built-in tracks do not cover.
/// </summary>
public abstract class AnimationTrack
{
    protected AnimationTrack(string path) => Path = path ?? "";

    public string Path { get; }

    /// <summary>Time of the last key, in seconds.</summary>
    public abstract float Duration { get; }

    /// <summary>Finds the object at <see cref="Path"/> under the animator's object.</summary>
    public GameObject? ResolveObject(GameObject root) => Path.Length == 0 ? root : root.Find(Path);

    /// <summary>What the track drives on the object (a component, a transform, the object itself), or null when
    /// the object lacks it: the track then does nothing.</summary>
    public abstract object? Bind(GameObject target);

    /// <summary>Sets the property on the bound target to its value at <paramref name="time"/>.</summary>
    public abstract void Apply(object bound, float time);
}

/// <summary>
/// A track of keyframes of one value type: the value holds the first key before it and the last key after it,
/// and in between is interpolated with the arriving key's ease.
/// </summary>
public sealed class PropertyTrack<TTarget, TValue> : AnimationTrack where TTarget : class
{
    private readonly Keyframe<TValue>[] _keys;
    private readonly Func<GameObject, TTarget?> _bind;
    private readonly Action<TTarget, TValue> _set;
    private readonly Func<TValue, TValue, float, TValue> _lerp;

    public PropertyTrack(string path, Func<GameObject, TTarget?> bind, Action<TTarget, TValue> set,
        Func<TValue, TValue, float, TValue> lerp, params Keyframe<TValue>[] keys) : base(path)
    {
        if (keys.Length == 0) throw new ArgumentException($"track '{path}' has no keyframes", nameof(keys));
        foreach (var k in keys)
            if (k.Time < 0f || float.IsNaN(k.Time)) throw new ArgumentException($"track '{path}' has a key at time {k.Time}", nameof(keys));
        _keys = keys.OrderBy(k => k.Time).ToArray();
        _bind = bind;
        _set = set;
        _lerp = lerp;
    }

    public IReadOnlyList<Keyframe<TValue>> Keys => _keys;

    public override float Duration => _keys[^1].Time;

    public TValue Sample(float time)
    {
        var keys = _keys;
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var b = keys[i];
            if (time >= b.Time) continue;
            var a = keys[i - 1];
            var u = (time - a.Time) / (b.Time - a.Time);
            return _lerp(a.Value, b.Value, Easing.Apply(b.Ease, u));
        }
        return keys[^1].Value;
    }

    public override object? Bind(GameObject target) => _bind(target);

    public override void Apply(object bound, float time) => _set((TTarget)bound, Sample(time));
}
