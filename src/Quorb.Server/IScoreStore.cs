namespace Quorb.Server;

/// <summary>Where the board and the newsletter sign-ups are kept. Every call is complete (durable) when its task
/// finishes, so an answered request is never lost.</summary>
public interface IScoreStore : IAsyncDisposable
{
    /// <summary>Creates the tables when they are missing.</summary>
    Task InitializeAsync(CancellationToken ct = default);

    /// <summary>Adds the player, or raises their score when <paramref name="score"/> is higher; a lower or equal
    /// score changes nothing.</summary>
    Task AddOrRaiseAsync(string name, long score, CancellationToken ct = default);

    /// <summary>Removes the player; true when there was one.</summary>
    Task<bool> DeleteAsync(string name, CancellationToken ct = default);

    /// <summary>The best <paramref name="count"/> lines, place 0 first.</summary>
    Task<IReadOnlyList<ScoreEntry>> TopAsync(int count, CancellationToken ct = default);

    /// <summary>The player's line with their place, or null.</summary>
    Task<ScoreEntry?> GetAsync(string name, CancellationToken ct = default);

    /// <summary>Keeps an address that signed up for the newsletter, with the time it consented.</summary>
    Task AddSubscriberAsync(string email, string game, string hook, DateTimeOffset consented, CancellationToken ct = default);

    /// <summary>Number of addresses signed up (for checks and the operator).</summary>
    Task<long> SubscriberCountAsync(CancellationToken ct = default);
}
