namespace Quorb.Game;

/// <summary>The rules that change the sixteen campaign level records: a win, the map's first opening, unlock-all.</summary>
public static class LevelRecords
{
    /// <summary>Records a won campaign level with <paramref name="stars"/> (1 to 3): better stars are kept, the end
    /// of the campaign is noted after Level16, and the next level is unlocked if it was not.</summary>
    public static void recordWin(SavedState state, Levels level, int stars)
    {
        checkIsBetter(state, level, stars);
        checkUnlockLevel(state, level);
    }

    /// <summary>Keeps the better result: stores "1" and the stars when the record holds fewer.</summary>
    public static void checkIsBetter(SavedState state, Levels level, int stars)
    {
        var key = LevelKeys.current(level);
        if (state.readLevel(key).stars < stars) state.writeLevel(key, new LevelRecord(true, stars));
    }

    /// <summary>Notes the end of the campaign after Level16, then opens the next level unless it is open already.</summary>
    public static void checkUnlockLevel(SavedState state, Levels level)
    {
        if (level == Levels.Level16)
        {
            state.writeInt(PrefsKeys.EndStory, 1);
            state.increment(PrefsKeys.levelToAdd);
        }

        var next = LevelKeys.next(level);
        if (!state.has(next) || !state.readLevel(next).unlocked) unlockNextLevel(state, level);
    }

    /// <summary>Opens the level after <paramref name="level"/> without stars and counts the unlock.</summary>
    public static void unlockNextLevel(SavedState state, Levels level)
    {
        state.increment(PrefsKeys.levelToAdd);
        state.writeLevel(LevelKeys.next(level), "10");
    }

    /// <summary>Level1 is open from the start: the map writes its record when it is missing.</summary>
    public static void openFirstLevel(SavedState state)
    {
        var first = LevelKeys.ofNumber(1);
        if (!state.has(first)) state.writeLevel(first, "10");
    }

    /// <summary>Opens every level with one star each (the map's unlock-all).</summary>
    public static void unlockAll(SavedState state)
    {
        for (var n = 1; n <= LevelKeys.CampaignLevels; n++) state.writeLevel(LevelKeys.ofNumber(n), "11");
    }
}
