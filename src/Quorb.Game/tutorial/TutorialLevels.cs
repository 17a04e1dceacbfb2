namespace Quorb.Game;

/// <summary>Which campaign levels open with a tutorial: the first with the long one, the second with the skills page.</summary>
public static class TutorialLevels
{
    public const int LongTutorial = 1;
    public const int SkillsTutorial = 2;

    /// <summary>True for a campaign level (by its number) that has a tutorial; <paramref name="isLong"/> says which.</summary>
    public static bool has(int campaignNumber, out bool isLong)
    {
        isLong = campaignNumber == LongTutorial;
        return campaignNumber is LongTutorial or SkillsTutorial;
    }
}
