namespace Quorb.Engine;

/// <summary>
/// Plays one clip for one animator: time, the tracks bound to that animator's objects (found once per clip),
/// and the events passed on the way. Event times form half-open spans [before, after), so an event fires
/// exactly once however the frames fall; end events fire when the clip reaches its length.
/// </summary>
internal sealed class ClipPlayback
{
    private const int MaxLoopsPerStep = 32;

    // Each clip's bound targets, kept once made: a rebind only marks them out of date (a newer _version) and the
    // next play of the clip finds its targets again in the same array, so rebinding and first plays allocate nothing
    // once the arrays are made (see Prepare).
    private readonly Dictionary<AnimationClip, Binding> _bindings = new();
    private int _version;
    private AnimationClip? _clip;
    private object?[] _bound = [];
    private bool _endFired;

    public float Time { get; private set; }

    public float NormalizedTime => _clip == null || _clip.Length <= 0f ? 1f : Time / _clip.Length;

    private sealed class Binding(int tracks)
    {
        public readonly object?[] Targets = new object?[tracks];
        public int Version = -1;
    }

    public void ClearBindings()
    {
        _bindings.Clear();
        if (_clip != null) _bound = [];
        _clip = null;
    }

    /// <summary>Binds the playing clip again and shows its current pose.</summary>
    public void Rebind(Animator owner)
    {
        _version++;
        if (_clip == null) return;
        _bound = Bind(owner, _clip);
        Apply(Local(Time));
    }

    /// <summary>
    /// Raises no events itself: one at the start time fires in the first Advance with a positive
    /// step, whose span includes its lower bound.
    /// </summary>
    public void Start(Animator owner, AnimationClip? clip, float time)
    {
        _clip = clip;
        Time = MathF.Max(0f, time);
        _endFired = false;
        if (clip == null) return;
        _bound = Bind(owner, clip);
        Apply(Local(Time));
    }

    public void Advance(Animator owner, float dt)
    {
        var clip = _clip;
        if (clip == null) { Time += dt; return; }
        var length = clip.Length;
        var before = Time;
        Time += dt;
        // A looping clip of zero length must come here too, since the wrap below takes a remainder
        // by length and subtracts it per pass.
        if (!clip.Loop || length <= 0f)
        {
            var from = MathF.Min(before, length);
            var to = MathF.Min(Time, length);
            Apply(to);
            FireSpan(owner, clip, from, to);
            if (!_endFired && Time >= length)
            {
                _endFired = true;
                FireEnd(owner, clip);
            }
            return;
        }
        // With length 1, before 0.75 and dt 0.5, the loop plays [0.75, 1) and the end events,
        // leaving 0.25, then [0, 0.25) plays below.
        var local = before % length;
        var left = dt;
        var loops = 0;
        while (local + left >= length && _clip == clip)
        {
            Apply(length);
            FireSpan(owner, clip, local, length);
            FireEnd(owner, clip);
            left -= length - local;
            local = 0f;
            // Whole loops beyond the cap are dropped without their events, keeping the final pose
            // in phase; Time still counts them.
            if (++loops >= MaxLoopsPerStep) { left %= length; break; }
        }
        if (_clip != clip) return;
        Apply(local + left);
        FireSpan(owner, clip, local, local + left);
    }

    private float Local(float time)
    {
        var length = _clip!.Length;
        if (length <= 0f) return 0f;
        return _clip.Loop ? time % length : MathF.Min(time, length);
    }

    private void Apply(float time)
    {
        var tracks = _clip!.Tracks;
        var bound = _bound;
        for (var i = 0; i < tracks.Count && i < bound.Length; i++)
        {
            var b = bound[i];
            if (b == null || !IsAlive(b)) continue;
            tracks[i].Apply(b, time);
        }
    }

    private void FireSpan(Animator owner, AnimationClip clip, float from, float to)
    {
        if (to <= from) return;
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time < from) continue;
            // Stopping here relies on clip.Events being in ascending time order.
            if (e.Time >= to) break;
            owner.RaiseEvent(e);
            if (_clip != clip) return; // a callback moved the animator on
        }
    }

    private void FireEnd(Animator owner, AnimationClip clip)
    {
        var events = clip.Events;
        var length = clip.Length;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            // Spans exclude their upper bound, so events at or beyond the length are raised only
            // here.
            if (e.Time < length) continue;
            owner.RaiseEvent(e);
            if (_clip != clip) return;
        }
    }

    /// <summary>Makes the (unbound) arrays for every clip of <paramref name="controller"/> now, on the frame the
    /// animator is first switched on, rather than on the quiet frame a clip first plays.</summary>
    public void Prepare(AnimatorController controller)
    {
        var states = controller.States;
        for (var i = 0; i < states.Count; i++)
            if (states[i].Clip is { } clip && !_bindings.ContainsKey(clip)) _bindings[clip] = new Binding(clip.Tracks.Count);
    }

    private object?[] Bind(Animator owner, AnimationClip clip)
    {
        var tracks = clip.Tracks;
        if (!_bindings.TryGetValue(clip, out var found) || found.Targets.Length != tracks.Count)
            _bindings[clip] = found = new Binding(tracks.Count);
        else if (found.Version == _version) return found.Targets;
        var bound = found.Targets;
        for (var i = 0; i < tracks.Count; i++)
        {
            var target = tracks[i].ResolveObject(owner.GameObject);
            bound[i] = target == null ? null : tracks[i].Bind(target);
        }
        found.Version = _version;
        return bound;
    }

    private static bool IsAlive(object b) => b switch
    {
        Component c => c.IsAlive,
        GameObject g => g.IsAlive,
        Transform t => t.GameObject.IsAlive,
        _ => true,
    };
}
