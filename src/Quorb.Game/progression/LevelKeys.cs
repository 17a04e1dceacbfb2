namespace Quorb.Game;

/// <summary>Names of the per-level record keys.</summary>
public static class LevelKeys
{
    public const int CampaignLevels = 16;

    /// <summary>"Level" + number, for a campaign level number 1 to 16.</summary>
    public static string ofNumber(int number) => PrefsKeys.LevelPrefix + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Record key of a level being played: its own for Level1 … Level16, "Level1" for any other value.</summary>
    public static string current(Levels level)
    {
        var v = (int)level;
        return v >= (int)Levels.Level1 && v <= (int)Levels.Level16 ? ofNumber(v + 1) : ofNumber(1);
    }

    /// <summary>Record key of the level after it: the following one for Level1 … Level15, "Level2" otherwise
    /// (after Level16 nothing new unlocks, and "Level2" is always open by then).</summary>
    public static string next(Levels level)
    {
        var v = (int)level;
        return v >= (int)Levels.Level1 && v <= (int)Levels.Level15 ? ofNumber(v + 2) : ofNumber(2);
    }
}
