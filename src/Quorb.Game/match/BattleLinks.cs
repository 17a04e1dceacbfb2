namespace Quorb.Game;

/// <summary>
/// Where zombies, gold and waves reach the match controller (pause broadcast, won, lost), kept in one place
/// so the call sites stay few.
/// </summary>
internal static class BattleLinks
{
    internal static Action? win;
    internal static Action? lose;
    internal static event EventHandler<pauseArgs>? pauseGame;

    public static void enableWinWindow() => win?.Invoke();

    public static void enableLoseWindow() => lose?.Invoke();

    public static void subscribePause(EventHandler<pauseArgs> handler) => pauseGame += handler;

    public static void unsubscribePause(EventHandler<pauseArgs> handler) => pauseGame -= handler;

    internal static void raisePause(bool pause) => pauseGame?.Invoke(null, new pauseArgs(pause));

    internal static void reset()
    {
        win = null;
        lose = null;
        pauseGame = null;
    }
}
