namespace Quorb.Game.Tests.Services;

/// <summary>An advertising client that answers each load and show the way the test chose, at once.</summary>
public sealed class ScriptedAdsClient : IAdsClient
{
    public enum Outcome { Complete, Skipped, LoadFails, ShowFails, Silent }

    public Outcome outcome = Outcome.Complete;
    /// <summary>Also reports a failure after a completed advert, as a careless client might.</summary>
    public bool reportsTwice;
    public List<string> Calls { get; } = new();
    private IAdsListener? _listener;

    public void setPrivacyMetadata(string group, string key, string value) => Calls.Add($"privacy {group}.{key}={value}");

    public void initialize(string gameId, bool testMode, IAdsListener? listener)
    {
        Calls.Add($"init {gameId} {testMode}");
        _listener = listener;
    }

    public void load(string placement)
    {
        Calls.Add("load " + placement);
        if (outcome == Outcome.Silent) return;
        if (outcome == Outcome.LoadFails) _listener?.onAdLoadFailed(placement, "no network");
        else _listener?.onAdLoaded(placement);
    }

    public void show(string placement)
    {
        Calls.Add("show " + placement);
        if (outcome == Outcome.ShowFails)
        {
            _listener?.onAdShowFailed(placement, "cannot show");
            return;
        }
        _listener?.onAdShowStart(placement);
        _listener?.onAdShowComplete(placement, outcome == Outcome.Skipped);
        if (reportsTwice) _listener?.onAdShowFailed(placement, "late failure");
    }
}
