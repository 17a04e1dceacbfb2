namespace Quorb.Engine;

/// <summary>What one frame hands to every component: times and input. One instance, reused every frame.</summary>
public sealed class Frame
{
    internal Frame(IInput input) => Input = input;

    /// <summary>Clamped real frame time multiplied by the global time scale.</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Clamped real frame time, not scaled (interface animations that must run while paused).</summary>
    public float UnscaledDeltaTime { get; internal set; }

    /// <summary>Scaled seconds since the world started.</summary>
    public double Time { get; internal set; }

    public long Number { get; internal set; }

    public IInput Input { get; }
}
