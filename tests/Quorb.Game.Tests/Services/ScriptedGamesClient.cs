namespace Quorb.Game.Tests.Services;

/// <summary>A games client that records every request and answers each when the test says, with the truth value
/// the test chose.</summary>
public sealed class ScriptedGamesClient : IGamesClient
{
    public bool answers = true;
    public List<string> Requests { get; } = new();
    private readonly List<(Action<bool> done, bool ok)> _waiting = new();

    public void authenticate(Action<bool> done) => _waiting.Add((done, answers));

    public void reportProgress(string id, double progress, Action<bool> done)
    {
        Requests.Add($"progress {id} {progress}");
        _waiting.Add((done, answers));
    }

    public void incrementAchievement(string id, int steps, Action<bool> done)
    {
        Requests.Add($"increment {id} {steps}");
        _waiting.Add((done, answers));
    }

    public int ScreensShown { get; private set; }
    public void showAchievementsUI() => ScreensShown++;

    /// <summary>Answers every request made so far.</summary>
    public void AnswerAll()
    {
        var now = _waiting.ToList();
        _waiting.Clear();
        foreach (var (done, ok) in now) done(ok);
    }
}
