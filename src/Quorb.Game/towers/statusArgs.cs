namespace Quorb.Game;

/// <summary>An archer's new state and facing, for its animator. One record per shooter, refilled each time.</summary>
public sealed class statusArgs : GameEventArgs
{
    public StatusShooters newStatus;
    public bool isUp;
    public bool isRight;
}
