using System.Numerics;

namespace Quorb.Engine;

/// <summary>A moment of a clip at which an animator calls back (and raises its named event).</summary>
public sealed record ClipEvent(float Time, string Name, Action<Animator>? Callback);

/// <summary>
/// A tween clip built in code: tracks of keyframes and timed events, a length in seconds and whether it loops.
/// Clips are shared: every animator that plays one binds its tracks to its own objects.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = new();
    private readonly List<ClipEvent> _events = new();

    /// <summary>A clip of <paramref name="length"/> seconds; a negative length means "as long as the last key".</summary>
    public AnimationClip(string name, float length = -1f, bool loop = false)
    {
        Name = name;
        _length = length;
        Loop = loop;
    }

    private float _length;

    public string Name { get; }
    public bool Loop { get; set; }

    /// <summary>Seconds at speed 1. Unless given, the time of the last key or event.</summary>
    public float Length
    {
        get
        {
            if (_length >= 0f) return _length;
            var l = 0f;
            foreach (var t in _tracks) l = MathF.Max(l, t.Duration);
            foreach (var e in _events) if (!float.IsPositiveInfinity(e.Time)) l = MathF.Max(l, e.Time);
            return l;
        }
        set => _length = value;
    }

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>Events in time order; an event at the end of the clip has time <see cref="float.PositiveInfinity"/>.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    public AnimationClip Add(AnimationTrack track)
    {
        _tracks.Add(track);
        return this;
    }

    /// <summary>Calls back (and raises <paramref name="name"/> on the animator) at <paramref name="time"/> seconds.</summary>
    public AnimationClip AddEvent(float time, string name, Action<Animator>? callback = null)
    {
        if (time < 0f || float.IsNaN(time)) throw new ArgumentException($"clip '{Name}': event '{name}' at time {time}", nameof(time));
        // Inserted after every event at the same time or earlier: events of one moment fire in the order added
        // (List.Sort is not stable).
        var at = _events.Count;
        while (at > 0 && _events[at - 1].Time > time) at--;
        _events.Insert(at, new ClipEvent(time, name, callback));
        return this;
    }

    public AnimationClip AddEvent(float time, Action<Animator> callback) => AddEvent(time, "", callback);

    /// <summary>Calls back when the clip reaches its end (every loop, for a looping clip).</summary>
    public AnimationClip OnEnd(Action<Animator> callback, string name = "") => AddEvent(float.PositiveInfinity, name, callback);

    public AnimationClip OnEnd(string name) => AddEvent(float.PositiveInfinity, name);

    public AnimationClip AnchoredPosition(string path, params Keyframe<Vector2>[] keys) => Add(Quorb.Engine.Tracks.AnchoredPosition(path, keys));
    public AnimationClip SizeDelta(string path, params Keyframe<Vector2>[] keys) => Add(Quorb.Engine.Tracks.SizeDelta(path, keys));
    public AnimationClip LocalPosition(string path, params Keyframe<Vector2>[] keys) => Add(Quorb.Engine.Tracks.LocalPosition(path, keys));
    public AnimationClip LocalScale(string path, params Keyframe<Vector3>[] keys) => Add(Quorb.Engine.Tracks.LocalScale(path, keys));
    public AnimationClip LocalScale(string path, params Keyframe<float>[] keys) => Add(Quorb.Engine.Tracks.LocalScale(path, keys));
    public AnimationClip Rotation(string path, params Keyframe<float>[] keys) => Add(Quorb.Engine.Tracks.Rotation(path, keys));
    public AnimationClip Alpha(string path, params Keyframe<float>[] keys) => Add(Quorb.Engine.Tracks.Alpha(path, keys));
    public AnimationClip Color(string path, params Keyframe<Color>[] keys) => Add(Quorb.Engine.Tracks.Color(path, keys));
    public AnimationClip FillAmount(string path, params Keyframe<float>[] keys) => Add(Quorb.Engine.Tracks.FillAmount(path, keys));
    public AnimationClip Active(string path, params Keyframe<bool>[] keys) => Add(Quorb.Engine.Tracks.Active(path, keys));
    public AnimationClip Enabled<T>(string path, params Keyframe<bool>[] keys) where T : Component => Add(Quorb.Engine.Tracks.Enabled<T>(path, keys));

    public override string ToString() => $"AnimationClip({Name}, {Length}s{(Loop ? ", loop" : "")})";
}
