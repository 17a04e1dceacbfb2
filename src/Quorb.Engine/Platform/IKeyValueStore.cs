namespace Quorb.Engine;

/// <summary>The persistent store of the player's state: integers and texts by key, saved on request.
/// Integers and texts are kept apart: a key holding a text reads as the default through <see cref="GetInt"/>.</summary>
public interface IKeyValueStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();
    void Save();

    /// <summary>What keeps the saved progress from being read or written right now (shown to the player), or null.</summary>
    string? Problem => null;

    /// <summary>Goes up by one with every new problem, so a notice can show each failure once.</summary>
    int ProblemCount => 0;
}
