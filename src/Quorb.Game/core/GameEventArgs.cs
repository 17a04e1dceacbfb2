namespace Quorb.Game;

/// <summary>The empty base of every event record the game raises.</summary>
public class GameEventArgs : EventArgs
{
}
