namespace Quorb.Game;

/// <summary>The video advertising service's client: every load and show ends in one of the listener's notices.</summary>
public interface IAdsClient
{
    void setPrivacyMetadata(string group, string key, string value);
    void initialize(string gameId, bool testMode, IAdsListener? listener);
    void load(string placement);
    void show(string placement);
}

/// <summary>What the advertising service reports back about a placement.</summary>
public interface IAdsListener
{
    void onAdLoaded(string placement);
    void onAdLoadFailed(string placement, string error);
    void onAdShowStart(string placement);
    void onAdShowComplete(string placement, bool skipped);
    void onAdShowFailed(string placement, string error);
}
