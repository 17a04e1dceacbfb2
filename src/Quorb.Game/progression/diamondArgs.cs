namespace Quorb.Game;

/// <summary>The record of <see cref="DiamondSystem.changedAmount"/>: the amount after the change.</summary>
public sealed class diamondArgs(int newValue) : GameEventArgs
{
    public int newValue { get; } = newValue;
}
