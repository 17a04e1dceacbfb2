namespace Quorb.Game;

/// <summary>The record of a zombie's state change: the new state and whether it heads mostly down the screen.</summary>
public sealed class changeArgs : GameEventArgs
{
    public StatusPotwora statusPotwora { get; internal set; }
    public bool isHorizontally { get; internal set; }
}
