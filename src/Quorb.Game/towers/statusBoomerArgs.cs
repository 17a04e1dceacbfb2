namespace Quorb.Game;

/// <summary>The bomber's new state for its animator and the direction it acts in (0 up, 1 right, 2 down, 3 left).</summary>
public sealed class statusBoomerArgs : GameEventArgs
{
    public StatusBoomer newStatus;
    public int rotation;
}
