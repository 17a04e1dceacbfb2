using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The desktop's games service: keeps the achievements in the player's store (steps, or 1 for an unlocked one,
/// under "achievement.ID", and the time of the unlock under "achievementTime.ID"), answers every request on a
/// later frame through its callback, and announces each new unlock for the toast. No outside account is needed.
/// </summary>
public sealed class LocalGamesService : IGamesClient
{
    public const string StepsKeyPrefix = "achievement.";
    public const string TimeKeyPrefix = "achievementTime.";

    private readonly IKeyValueStore _store;
    private readonly Func<DateTime> _clock;
    private readonly List<(Action<bool> done, bool ok)> _answers = new();
    private readonly List<(Action<bool> done, bool ok)> _delivering = new();

    public LocalGamesService(IKeyValueStore store, Func<DateTime>? clock = null)
    {
        _store = store;
        _clock = clock ?? (() => DateTime.UtcNow);
    }

    /// <summary>True once the player is signed in (at the first authentication).</summary>
    public bool signedIn { get; private set; }

    /// <summary>Raised when an achievement becomes unlocked.</summary>
    public event Action<AchievementInfo>? unlocked;

    /// <summary>Opens the game's achievements screen; set by the scene that has one.</summary>
    public Action? screenOpener;

    public void authenticate(Action<bool> done)
    {
        signedIn = true;
        answer(done, true);
    }

    public void reportProgress(string id, double progress, Action<bool> done)
    {
        var info = AchievementCatalog.find(id);
        if (!signedIn || info == null || double.IsNaN(progress) || progress < 0)
        {
            answer(done, false);
            return;
        }
        if (progress >= 100) setSteps(info, info.goal);
        else if (info.incremental) setSteps(info, Math.Max(steps(id), (int)(info.goal * progress / 100)));
        answer(done, true);
    }

    public void incrementAchievement(string id, int steps, Action<bool> done)
    {
        var info = AchievementCatalog.find(id);
        if (!signedIn || info is not { incremental: true } || steps <= 0)
        {
            answer(done, false);
            return;
        }
        setSteps(info, (int)Math.Min(info.goal, (long)this.steps(id) + steps));
        answer(done, true);
    }

    public void showAchievementsUI() => screenOpener?.Invoke();

    /// <summary>Steps reached (1 for an unlocked simple achievement).</summary>
    public int steps(string id) => Math.Max(0, _store.GetInt(StepsKeyPrefix + id, 0));

    public bool isUnlocked(string id) => AchievementCatalog.find(id) is { } info && steps(id) >= info.goal;

    /// <summary>When the achievement was unlocked, or none.</summary>
    public DateTime? unlockedAt(string id) =>
        DateTime.TryParse(_store.GetString(TimeKeyPrefix + id, ""), null, System.Globalization.DateTimeStyles.RoundtripKind, out var t) ? t : null;

    /// <summary>Hands the answers of earlier requests to their callbacks (once a frame).</summary>
    public void deliver()
    {
        if (_answers.Count == 0) return;
        // Answers a callback asks for wait for the next frame, like every other.
        _delivering.AddRange(_answers);
        _answers.Clear();
        foreach (var (done, ok) in _delivering) done(ok);
        _delivering.Clear();
    }

    /// <summary>Requests made but not answered yet.</summary>
    public int pending => _answers.Count;

    private void answer(Action<bool> done, bool ok) => _answers.Add((done, ok));

    private void setSteps(AchievementInfo info, int value)
    {
        var before = steps(info.id);
        if (value <= before) return;
        _store.SetInt(StepsKeyPrefix + info.id, value);
        if (before >= info.goal || value < info.goal) return;
        _store.SetString(TimeKeyPrefix + info.id, _clock().ToString("o"));
        _store.Save();
        unlocked?.Invoke(info);
    }
}
