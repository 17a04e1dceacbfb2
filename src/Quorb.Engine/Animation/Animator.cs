namespace Quorb.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object in the late phase of each frame. Triggers stay set
/// until a transition uses them (setting one twice before that fires it once) or <see cref="ResetTrigger"/>;
/// booleans hold their value. A trigger sent while the animator is not running (its object hidden, or shown never
/// yet) is dropped, so it cannot fire long after its moment; only one set while its scene or template is still
/// being built waits for the first enable. When the animator is switched on again (or its object shown again) it starts over
/// in the controller's default state with every parameter cleared, like a freshly loaded one. Unknown parameter names
/// are ignored, so code may set a trigger that only some controllers answer.
/// </summary>
public sealed class Animator : Component, ILateUpdate
{
    private const int MaxChainedTransitions = 8;

    private readonly ClipPlayback _playback = new();
    private AnimatorController? _controller;
    private bool[] _values = [];
    private AnimatorState? _state;
    private bool _enabledBefore;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (_controller == value) return;
            _controller = value;
            _playback.ClearBindings();
            // Not yet enabled (unattached, or still being built): OnEnable starts it.
            if (EnabledCalled) Restart(clearParameters: true);
        }
    }

    /// <summary>Multiplies the frame time; 0 freezes the animation, 2 plays it in half the time.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Runs on real time, unaffected by the world's time scale.</summary>
    public bool UseUnscaledTime { get; set; }

    public AnimatorState? CurrentState => _state;
    public string CurrentStateName => _state?.Name ?? "";
    public bool IsInState(string name) => _state != null && _state.Name == name;

    /// <summary>Seconds the current state has played (counting every loop).</summary>
    public float StateTime => _playback.Time;

    /// <summary>Played fraction of the current clip (above 1 after loops or past the end).</summary>
    public float NormalizedTime => _playback.NormalizedTime;

    /// <summary>True while the current state's clip is still running (always for a looping clip).</summary>
    public bool IsPlaying => IsActiveAndEnabled && _state?.Clip is { } c && (c.Loop || _playback.Time < c.Length);

    /// <summary>Raised with the name of every clip event as it passes.</summary>
    public event Action<Animator, string>? EventRaised;

    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, true);
    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, false);
    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value);

    public bool GetBool(string name)
    {
        var i = _controller?.ParameterIndex(name) ?? -1;
        return i >= 0 && i < _values.Length && _values[i];
    }

    /// <summary>True while a trigger is set and not yet used.</summary>
    public bool IsTriggerSet(string name) => GetBool(name);

    /// <summary>Jumps to a state at once (its clip from <paramref name="normalizedTime"/>); unknown names do nothing.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var s = _controller?.FindState(stateName);
        if (s == null) return;
        Enter(s, normalizedTime * (s.Clip?.Length ?? 0f));
    }

    /// <summary>Finds the objects the clips drive again (after the hierarchy under the animator changed).</summary>
    public void Rebind() => _playback.Rebind(this);

    // Parameters set while a scene or template was still being built survive the first enable.
    protected internal override void OnEnable()
    {
        Restart(clearParameters: _enabledBefore);
        _enabledBefore = true;
    }

    // Objects built in code often get their children after the animator: bind again once the build is over.
    protected internal override void Start() => _playback.Rebind(this);

    public void LateUpdate(Frame frame)
    {
        if (_controller == null || _state == null) return;
        var dt = (UseUnscaledTime ? frame.UnscaledDeltaTime : frame.DeltaTime) * MathF.Max(0f, Speed);
        Advance(dt);
    }

    /// <summary>Runs transitions and plays <paramref name="dt"/> seconds (already multiplied by the speed).</summary>
    internal void Advance(float dt)
    {
        var t = FindTransition(exitOnly: false);
        if (t != null) Fire(t);
        var left = dt;
        for (var chain = 0; ; chain++)
        {
            var state = _state!;
            var speed = MathF.Max(0f, state.Speed);
            _playback.Advance(this, left * speed);
            if (_state != state || !IsActiveAndEnabled) return; // an event switched state or hid the object
            if (chain >= MaxChainedTransitions) return;
            t = FindTransition(exitOnly: true);
            if (t == null) return;
            var exitSeconds = t.ExitTime * (state.Clip?.Length ?? 0f);
            // Time past the exit point carries into the next state, so chained clips keep exact timing.
            left = speed > 0f ? MathF.Max(0f, _playback.Time - exitSeconds) / speed : 0f;
            Fire(t);
        }
    }

    internal void RaiseEvent(ClipEvent e)
    {
        e.Callback?.Invoke(this);
        if (e.Name.Length > 0) EventRaised?.Invoke(this, e.Name);
    }

    private void Restart(bool clearParameters)
    {
        if (_controller == null) { _state = null; return; }
        _controller.Validate();
        _playback.Prepare(_controller);
        if (clearParameters) Array.Clear(_values);
        EnsureValues();
        _state = null;
        var start = _controller.DefaultState;
        if (start != null) Enter(start, 0f);
    }

    private void Enter(AnimatorState s, float time)
    {
        _state = s;
        _playback.Start(this, s.Clip, time);
    }

    private void Fire(AnimatorTransition t)
    {
        var conds = t.Conditions;
        for (var i = 0; i < conds.Count; i++)
            if (conds[i].Kind == ConditionKind.Trigger) _values[conds[i].Index] = false;
        Enter(t.Destination, 0f);
    }

    private AnimatorTransition? FindTransition(bool exitOnly)
    {
        if (!exitOnly)
        {
            var any = _controller!.AnyStateTransitions;
            for (var i = 0; i < any.Count; i++)
            {
                var t = any[i];
                if (t.Destination == _state && !t.CanTransitionToSelf) continue;
                if (Ready(t)) return t;
            }
        }
        var own = _state!.Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            var t = own[i];
            if (t.HasExitTime != exitOnly) continue;
            if (Ready(t)) return t;
        }
        return null;
    }

    private bool Ready(AnimatorTransition t)
    {
        if (t.HasExitTime && t.Source != null)
        {
            var length = t.Source.Clip?.Length ?? 0f;
            if (_playback.Time < t.ExitTime * length) return false;
        }
        EnsureValues();
        var conds = t.Conditions;
        for (var i = 0; i < conds.Count; i++)
        {
            var c = conds[i];
            var v = _values[c.Index];
            if (c.Kind == ConditionKind.BoolFalse ? v : !v) return false;
        }
        return true;
    }

    private void Set(string name, AnimatorParameterType type, bool value)
    {
        if (_controller == null) return;
        var i = _controller.ParameterIndex(name);
        if (i < 0 || _controller.ParameterType(i) != type) return;
        if (type == AnimatorParameterType.Trigger && value && GameObject is { Building: false } && !IsActiveAndEnabled) return;
        EnsureValues();
        _values[i] = value;
    }

    private void EnsureValues()
    {
        var n = _controller!.ParameterCount;
        if (_values.Length < n) Array.Resize(ref _values, n);
    }
}
