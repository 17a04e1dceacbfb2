namespace Quorb.Game;

/// <summary>
/// The games service's client as the game uses it. Every request is answered later, on a later frame, through its
/// callback with the service's truth value; a client that is not signed in answers false.
/// </summary>
public interface IGamesClient
{
    void authenticate(Action<bool> done);

    /// <summary>Reports an achievement's progress in percent; 100 unlocks it.</summary>
    void reportProgress(string id, double progress, Action<bool> done);

    /// <summary>Adds steps to an incremental achievement.</summary>
    void incrementAchievement(string id, int steps, Action<bool> done);

    /// <summary>Shows the service's own achievements screen.</summary>
    void showAchievementsUI();
}
