namespace Quorb.Game;

/// <summary>Parks a component's current step on the match's pause and gives it back on the resume.</summary>
internal static class PauseSwap
{
    /// <summary>Applies one pause broadcast; a repeated pause or a resume without a pause changes nothing (a
    /// double click on the resume button sends two), so a parked step is never lost. False when nothing changed.</summary>
    public static bool apply(bool pause, ref bool paused, ref Action? actualAction, ref Action? pausedAction)
    {
        if (pause == paused) return false;
        paused = pause;
        if (pause)
        {
            pausedAction = actualAction;
            actualAction = null;
        }
        else
        {
            // A step set while paused (a death, an end) wins over the parked one.
            actualAction ??= pausedAction;
            pausedAction = null;
        }
        return true;
    }
}
