namespace Quorb.Game;

/// <summary>What battles and menus ask of the games service's achievements; absent when the service is not part of
/// this run.</summary>
public interface IAchievementsWrapper
{
    void incrementKillsAchievement(int count);
    void unlockNormalAchievement(string id);
    void incrementAchievementWithoutSave(string id, int value);

    /// <summary>Requests the upgrades achievement; the answer decides whether the menu asks again next time.</summary>
    void unlockUpgradesAchievement() => unlockNormalAchievement(GPGSIds.achievement_i_caught_them_all);

    /// <summary>Shows the service's achievements screen.</summary>
    void openAchievementsMenu() { }
}
