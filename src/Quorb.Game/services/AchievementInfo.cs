namespace Quorb.Game;

/// <summary>One achievement of the games service: its identifier, how many steps complete it (1 for one that is
/// simply unlocked) and its picture.</summary>
public sealed record AchievementInfo(string id, int goal, bool incremental)
{
    /// <summary>The picture's name in the services atlas.</summary>
    public string icon => ServiceArtNames.iconPrefix + id["achievement_".Length..];
}
