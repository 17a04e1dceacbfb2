/*
 * Turns each call into one line of text, such as "kills 3" or "increment someId 5", so a test can
 * check kind, arguments and order in a single list.
 */
namespace Quorb.Game.Tests;

/// <summary>An achievements wrapper that records every call.</summary>
public sealed class FakeAchievements : IAchievementsWrapper
{
    public List<string> Calls { get; } = new();

    public void incrementKillsAchievement(int count) => Calls.Add($"kills {count}");
    public void unlockNormalAchievement(string id) => Calls.Add($"unlock {id}");
    public void incrementAchievementWithoutSave(string id, int value) => Calls.Add($"increment {id} {value}");
}
