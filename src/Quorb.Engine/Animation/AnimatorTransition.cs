namespace Quorb.Engine;

/// <summary>What a condition of a transition tests.</summary>
public enum ConditionKind { Trigger, BoolTrue, BoolFalse }

/// <summary>One test of a transition on a parameter of the animator.</summary>
public readonly record struct AnimatorCondition(ConditionKind Kind, string Parameter, int Index);

/// <summary>
/// A way out of a state (or out of any state): to <see cref="Destination"/> when every condition holds and, with
/// an exit time, once the state has played that fraction of its clip (1 = its end). Triggers the transition tests
/// are used up when it fires.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = new();
    private readonly AnimatorController _controller;

    internal AnimatorTransition(AnimatorController controller, AnimatorState? source, AnimatorState destination)
    {
        _controller = controller;
        Source = source;
        Destination = destination;
    }

    /// <summary>The state it leaves, or null for a transition from any state.</summary>
    public AnimatorState? Source { get; }
    public AnimatorState Destination { get; }
    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;
    public bool HasExitTime { get; private set; }

    /// <summary>Fraction of the source clip after which the transition may fire (with <see cref="HasExitTime"/>).</summary>
    public float ExitTime { get; private set; } = 1f;

    /// <summary>For any-state transitions: whether it may restart its destination while already in it.</summary>
    public bool CanTransitionToSelf { get; set; }

    /// <summary>Fires on a trigger.</summary>
    public AnimatorTransition OnTrigger(string trigger) => Add(ConditionKind.Trigger, trigger, AnimatorParameterType.Trigger);

    /// <summary>Fires while a boolean has the given value.</summary>
    public AnimatorTransition WhenBool(string name, bool value) =>
        Add(value ? ConditionKind.BoolTrue : ConditionKind.BoolFalse, name, AnimatorParameterType.Bool);

    /// <summary>Fires only once the state has played <paramref name="normalizedTime"/> of its clip (1 = the end).</summary>
    public AnimatorTransition AfterEnd(float normalizedTime = 1f)
    {
        HasExitTime = true;
        ExitTime = MathF.Max(0f, normalizedTime);
        return this;
    }

    private AnimatorTransition Add(ConditionKind kind, string name, AnimatorParameterType type)
    {
        var index = _controller.DeclareParameter(name, type);
        _conditions.Add(new AnimatorCondition(kind, name, index));
        return this;
    }

    public override string ToString() => $"{Source?.Name ?? "Any"} → {Destination.Name}";
}
