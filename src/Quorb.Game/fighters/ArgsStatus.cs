namespace Quorb.Game;

/// <summary>A fighter's new status, raised on every status change.</summary>
public sealed class ArgsStatus : GameEventArgs
{
    public StatusFighter newStatus;
}
