using System.Net;
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Endless;

/// <summary>A stand-in for the leaderboard service: answers each request by a rule the test sets and records the
/// paths asked. Runs the real endless menu scene over it.</summary>
internal sealed class FakeBoard : HttpMessageHandler
{
    public const string Address = "http://board.test";
    public const string PrivateCode = "PRIV";
    public const string PublicCode = "PUB";

    /// <summary>Path (with its escapes as sent) → status and body; null answers 404.</summary>
    public Func<string, (int status, string body)?> Answer = _ => (200, "");

    /// <summary>Never answers (until the client gives up).</summary>
    public bool Hang;

    public List<string> Paths { get; } = new();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken ct)
    {
        var path = request.RequestUri!.AbsolutePath;
        lock (Paths) Paths.Add(path);
        if (Hang) await Task.Delay(Timeout.Infinite, ct);
        var answer = Answer(path);
        if (answer == null) return new HttpResponseMessage(HttpStatusCode.NotFound);
        return new HttpResponseMessage((HttpStatusCode)answer.Value.status) { Content = new StringContent(answer.Value.body) };
    }

    public HeadlessHost Host { get; private set; } = null!;

    public void Start(Action<IKeyValueStore>? prepare = null, bool tutorialSeen = true)
    {
        var scenes = new SceneRegistry();
        scenes.Register(SceneNames.MenuEndless, EndlessMenuScene.build);
        Host = new HeadlessHost(scenes, AssetPaths.FindAssetsRoot(), http: this);
        if (tutorialSeen) Host.Store.SetInt(PrefsKeys.endlesstutorial, 1);
        prepare?.Invoke(Host.Store);
        Host.World.Slots.Set(new LeaderboardSettings(Address, PrivateCode, PublicCode, Address + "/probe"));
        Host.World.GetSystem<HttpService>().Timeout = TimeSpan.FromSeconds(0.5);
        Host.World.LoadSceneNow(SceneNames.MenuEndless);
        Host.Run(2);
    }

    public World World => Host.World;
    public EndlessMenu Menu => World.ActiveScene.FindComponent<EndlessMenu>()!;
    public DreamLoUI Board => Menu.dreamLoUI!;
    public EndlessNickname FirstForm => Menu.nicknameMenu!.GetComponentInChildren<EndlessNickname>(true)!;
    public EndlessNickname ChangeForm => Menu.settingsAnimator!.GameObject.GetComponentInChildren<EndlessNickname>(true)!;
    public Quorb.Engine.UiText FirstPrompt => World.ActiveScene.FindComponent<EndlessModeWords>()!.nickname!;
    public Quorb.Engine.UiText ChangePrompt => World.ActiveScene.FindComponent<EndlessModeWords>()!.nicknameChangeMenu!;

    /// <summary>Steps frames until every request sent has been answered (answers arrive from the thread pool).</summary>
    public void Settle(double seconds = 5)
    {
        // An answer's handler may send the next request from a routine a frame later: quiet means several frames
        // in a row with nothing in flight.
        var http = World.GetSystem<HttpService>();
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        for (var quiet = 0; quiet < 5;)
        {
            Host.Run(1);
            Thread.Sleep(1);
            quiet = http.InFlight > 0 ? 0 : quiet + 1;
            if (DateTime.UtcNow > deadline) throw new TimeoutException("requests still in flight");
        }
    }

    public int Sounds(string name) => Host.Audio.Log.Count(l => l == "play " + name);
}
