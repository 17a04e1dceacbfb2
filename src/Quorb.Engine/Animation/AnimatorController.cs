namespace Quorb.Engine;

/// <summary>The kind of an animator parameter.</summary>
public enum AnimatorParameterType { Trigger, Bool }

/// <summary>
/// A state machine of tween clips, built in code and shared by every animator that uses it: states with their
/// clips, transitions between them (from one state or from any state) on triggers, booleans and clip ends, and
/// the parameters those transitions name (declared as they are used, or up front).
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _anyState = new();
    private readonly List<(string Name, AnimatorParameterType Type)> _parameters = new();
    private readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimatorState> _byName = new(StringComparer.Ordinal);
    private bool _validated;

    public AnimatorController(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<AnimatorState> States => _states;
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyState;
    public int ParameterCount => _parameters.Count;

    /// <summary>The state an animator starts in (the first one added unless set).</summary>
    public AnimatorState? DefaultState { get; set; }

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        if (_byName.ContainsKey(name)) throw new ArgumentException($"controller '{Name}' already has a state '{name}'", nameof(name));
        var s = new AnimatorState(this, name, clip, _states.Count);
        _states.Add(s);
        _byName[name] = s;
        DefaultState ??= s;
        _validated = false;
        return s;
    }

    public AnimatorState? FindState(string name) => _byName.GetValueOrDefault(name);

    /// <summary>A transition that may leave whichever state is playing.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        CheckOwn(destination);
        var t = new AnimatorTransition(this, null, destination);
        _anyState.Add(t);
        _validated = false;
        return t;
    }

    public AnimatorController AddTrigger(string name) { DeclareParameter(name, AnimatorParameterType.Trigger); return this; }
    public AnimatorController AddBool(string name) { DeclareParameter(name, AnimatorParameterType.Bool); return this; }

    /// <summary>The index of a parameter, or -1 when the controller has none of that name.</summary>
    public int ParameterIndex(string name) => _parameterIndex.TryGetValue(name, out var i) ? i : -1;

    public AnimatorParameterType ParameterType(int index) => _parameters[index].Type;
    public string ParameterName(int index) => _parameters[index].Name;

    internal int DeclareParameter(string name, AnimatorParameterType type)
    {
        if (_parameterIndex.TryGetValue(name, out var i))
        {
            if (_parameters[i].Type != type)
                throw new ArgumentException($"controller '{Name}': parameter '{name}' is a {_parameters[i].Type}, not a {type}");
            return i;
        }
        _parameters.Add((name, type));
        _parameterIndex[name] = _parameters.Count - 1;
        _validated = false;
        return _parameters.Count - 1;
    }

    internal void CheckOwn(AnimatorState s)
    {
        if (s.Index >= _states.Count || _states[s.Index] != s)
            throw new ArgumentException($"state '{s.Name}' belongs to another controller than '{Name}'");
    }

    /// <summary>Fails with a clear message on a transition that could never be told when to fire.</summary>
    internal void Validate()
    {
        if (_validated) return;
        foreach (var t in _anyState) Check(t);
        foreach (var s in _states)
            foreach (var t in s.Transitions) Check(t);
        _validated = true;
    }

    private void Check(AnimatorTransition t)
    {
        if (t.Conditions.Count == 0 && !t.HasExitTime)
            throw new InvalidOperationException($"controller '{Name}': transition {t} has neither a condition nor an exit time");
        if (t.Source == null && t.Conditions.Count == 0)
            throw new InvalidOperationException($"controller '{Name}': transition {t} from any state needs a condition");
    }

    public override string ToString() => $"AnimatorController({Name})";
}
