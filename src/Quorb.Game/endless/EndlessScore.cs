using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// On the endless battle's end-of-run panel: once the panel is shown (after an advert when ads are on) it shows the
/// waves reached and keeps them as the new best, to be sent to the leaderboard the next time it is opened.
/// </summary>
public sealed class EndlessScore : Component
{
    /// <summary>Scores from here on are shown but never kept (the board's place field and the menu expect less).</summary>
    public const int NotStoredFrom = 1000;

    public GameWords? gameWords;
    public EndlessRun? endlessRun;

    private IAdManager? _ads;
    private bool _done;

    protected override void OnEnable()
    {
        if (_done) return;
        _done = true;
        var ads = OutsideServices.of(World).adManager;
        var store = World.Store;
        if (ads != null && store.HasKey(PrefsKeys.ads) && store.GetInt(PrefsKeys.ads, 0) == 1)
        {
            _ads = ads;
            ads.adsEnded += EndlessScore_adsEnded;
            ads.playAd();
            return;
        }
        showScore();
    }

    protected override void OnDestroy()
    {
        if (_ads != null) _ads.adsEnded -= EndlessScore_adsEnded;
        _ads = null;
    }

    private void EndlessScore_adsEnded(object? sender, GameEventArgs e)
    {
        if (_ads != null) _ads.adsEnded -= EndlessScore_adsEnded;
        _ads = null;
        showScore();
    }

    private void showScore()
    {
        var score = endlessRun?.returnActualWave() ?? 0;
        gameWords?.setEndlessText(score);
        storeBest(World.Store, score);
    }

    /// <summary>Keeps <paramref name="score"/> as the best and marks it for sending, when it beats the stored one.</summary>
    public static bool storeBest(IKeyValueStore store, int score)
    {
        if (score >= NotStoredFrom) return false;
        if (store.HasKey(PrefsKeys.score) && store.GetInt(PrefsKeys.score, 0) >= score) return false;
        store.SetInt(PrefsKeys.mustadd, 1);
        store.SetInt(PrefsKeys.score, score);
        // A quit from the panel must not lose the best.
        store.Save();
        return true;
    }
}
