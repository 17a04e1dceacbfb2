using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Wraps the video advertising client: initialises it once, plays one advert per <see cref="playAd"/>, pauses the
/// music while an advert shows and raises <see cref="adsEnded"/> exactly once per <see cref="playAd"/>, whether the
/// advert finished, was skipped or failed to load or to show. The stored "ads" decides whether callers see it at
/// all: with "ads" other than 1 it withdraws from <see cref="OutsideServices"/>. Lives on the world for the run.
/// </summary>
public sealed class AdManager : IAdManager, IAdsListener
{
    public const string videoType = "video";

    public string androidId = "";
    public string iosid = "";
    public bool isTest;
    public bool isAndroid;

    private readonly World _world;
    private readonly IAdsClient _client;
    private bool _initialized;
    private int _open;
    private bool _musicPaused;

    public event EventHandler<GameEventArgs>? adsEnded;

    private AdManager(World world, IAdsClient client)
    {
        _world = world;
        _client = client;
    }

    /// <summary>The manager of this world, published or not.</summary>
    public static AdManager? of(World world) => world.Slots.Get<AdManager>();

    /// <summary>The manager in use, or none: callers show an advert only through this one.</summary>
    public static AdManager? dajInstancja(World world) => OutsideServices.of(world).adManager as AdManager;

    /// <summary>Makes the world's manager (once) and publishes it unless another one is published.</summary>
    public static AdManager create(World world, IAdsClient client)
    {
        if (of(world) is { } existing) return existing;
        var manager = new AdManager(world, client);
        world.Slots.Set(manager);
        OutsideServices.of(world).adManager ??= manager;
        return manager;
    }

    /// <summary>Reads "ads" again: absent leaves things as they are, 1 publishes and initialises the client, anything
    /// else withdraws the manager so that no caller waits for an advert.</summary>
    public void start()
    {
        var store = _world.Store;
        if (!store.HasKey(PrefsKeys.ads)) return;
        var services = OutsideServices.of(_world);
        if (store.GetInt(PrefsKeys.ads, 0) != 1)
        {
            if (ReferenceEquals(services.adManager, this)) services.adManager = null;
            return;
        }
        services.adManager ??= this;
        if (!ReferenceEquals(services.adManager, this)) return;
        initialize();
    }

    private void initialize()
    {
        if (_initialized) return;
        _initialized = true;
        if (isAndroid)
        {
            _client.setPrivacyMetadata("privacy", "mode", "none");
            _client.initialize(androidId, isTest, this);
        }
        else _client.initialize(iosid, isTest, this);
    }

    public void playAd()
    {
        initialize();
        _open++;
        _client.load(videoType);
    }

    public void onAdLoaded(string placement)
    {
        if (_open > 0) _client.show(placement);
    }

    public void onAdShowStart(string placement)
    {
        var sound = SoundMenuManager.dajInstancja(_world);
        if (sound == null || _musicPaused) return;
        sound.stopAllMusic();
        _musicPaused = true;
    }

    public void onAdShowComplete(string placement, bool skipped) => end();
    public void onAdShowFailed(string placement, string error) => end(error);
    public void onAdLoadFailed(string placement, string error) => end(error);

    private void end(string? error = null)
    {
        // A client that reports twice for one advert must not let a caller go on twice.
        if (_open == 0) return;
        _open--;
        if (error != null) _world.Log($"advert: {error}");
        var sound = SoundMenuManager.dajInstancja(_world);
        // The music comes back as it was: a player who turned it off keeps it off.
        if (sound != null && !sound.mutedMusic) sound.startMusic();
        _musicPaused = false;
        adsEnded?.Invoke(this, new GameEventArgs());
    }
}
