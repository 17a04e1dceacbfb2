namespace Quorb.Game;

/// <summary>The record of the pause broadcast: true when the game pauses or is lost, false when it resumes.</summary>
public sealed class pauseArgs(bool pause) : GameEventArgs
{
    public bool pause { get; } = pause;
}
