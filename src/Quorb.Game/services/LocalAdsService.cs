using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The desktop's advertising service: instead of someone else's video it shows a short break card about one of the
/// game's own zombie kinds. Loading and showing answer on a later frame like a real service; the card ends itself
/// after a few seconds or at the player's click, Esc or Enter.
/// </summary>
public sealed class LocalAdsService : IAdsClient
{
    private readonly AdBreakCard _card;
    private IAdsListener? _listener;
    private bool _initialized;
    private string? _loaded;
    private int _shown;

    public LocalAdsService(AdBreakCard card)
    {
        _card = card;
        _card.closed += onClosed;
    }

    /// <summary>The zombie kind the next break shows; none picks them in turn.</summary>
    public TypPotwora? nextKind;

    public void setPrivacyMetadata(string group, string key, string value) { }

    public void initialize(string gameId, bool testMode, IAdsListener? listener)
    {
        _listener = listener;
        _initialized = true;
    }

    public void load(string placement)
    {
        if (!_initialized || placement != AdManager.videoType)
        {
            _card.later(() => _listener?.onAdLoadFailed(placement, _initialized ? $"no placement '{placement}'" : "not initialised"));
            return;
        }
        _loaded = placement;
        _card.later(() => _listener?.onAdLoaded(placement));
    }

    public void show(string placement)
    {
        if (_loaded != placement || _card.isShowing)
        {
            _card.later(() => _listener?.onAdShowFailed(placement, "nothing loaded"));
            return;
        }
        _loaded = null;
        var kind = nextKind ?? (TypPotwora)(_shown % ZombieStats.KindCount);
        nextKind = null;
        _shown++;
        _card.open(kind);
        _card.later(() => _listener?.onAdShowStart(placement));
    }

    private void onClosed(bool skipped) => _listener?.onAdShowComplete(AdManager.videoType, skipped);
}
