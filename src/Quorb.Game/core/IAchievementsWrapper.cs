namespace Quorb.Game;

/// <summary>What battles ask of the games service's achievements; absent when the service is not signed in.</summary>
public interface IAchievementsWrapper
{
    void incrementKillsAchievement(int count);
    void unlockNormalAchievement(string id);
    void incrementAchievementWithoutSave(string id, int value);
}
