namespace Quorb.Game;

/// <summary>
/// The few places where zombies, gold and waves reach the battle's shared services (random source, sound
/// manager, level progress, match controller), kept together so the call sites stay few.
/// </summary>
internal static class BattleLinks
{
    // Until the shared services are in the build these are filled by whoever builds the battle.
    internal static Func<int, int, int>? random;
    internal static Action<ZombieSound>? sound;
    internal static Action<string>? uiSound;
    internal static Func<Difficulty>? difficulty;
    internal static Func<UtilityType, int>? utility;
    internal static Action<Levels>? currentLevel;
    internal static Action? win;
    internal static Action? lose;
    internal static event EventHandler<pauseArgs>? pauseGame;

    /// <summary>A whole number from min up to max − 1 (min when they are equal), from the scene's random source.</summary>
    public static int randomNumber(int min, int max) => random?.Invoke(min, max) ?? min;

    public static void play(ZombieSound s) => sound?.Invoke(s);

    /// <summary>Battle sounds that are not a zombie's: by the sound manager's operation name.</summary>
    public static void play(string operation) => uiSound?.Invoke(operation);

    public static Difficulty actualDifficulty() => difficulty?.Invoke() ?? Difficulty.Medium;

    /// <summary>The player's level of a utility upgrade (0 when not bought).</summary>
    public static int utilityLevel(UtilityType type) => utility?.Invoke(type) ?? 0;

    public static void setCurrentLevel(Levels level) => currentLevel?.Invoke(level);

    public static void enableWinWindow() => win?.Invoke();

    public static void enableLoseWindow() => lose?.Invoke();

    public static void subscribePause(EventHandler<pauseArgs> handler) => pauseGame += handler;

    public static void unsubscribePause(EventHandler<pauseArgs> handler) => pauseGame -= handler;

    internal static void raisePause(bool pause) => pauseGame?.Invoke(null, new pauseArgs(pause));

    internal static void reset()
    {
        random = null;
        sound = null;
        uiSound = null;
        difficulty = null;
        utility = null;
        currentLevel = null;
        win = null;
        lose = null;
        pauseGame = null;
    }
}
