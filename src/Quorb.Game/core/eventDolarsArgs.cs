namespace Quorb.Game;

/// <summary>The record of a change of the battle's gold.</summary>
public sealed class eventDolarsArgs(int newAmount) : GameEventArgs
{
    public int newAmount { get; internal set; } = newAmount;
}
