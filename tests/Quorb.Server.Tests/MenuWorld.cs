/*
 * Builds a headless host running the endless menu scene, pointed at a board address, and hands
 * tests the live components found in that scene. The constructor does the setup and loads the
 * scene. Until then advances frames while requests are answered, and Await uses it to turn one
 * request and its event into a plain return value.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game;

namespace Quorb.Server.Tests;

/// <summary>The real endless menu scene, headless, talking over the network to the board at a given address.</summary>
internal sealed class MenuWorld
{
    public MenuWorld(string address, Action<IKeyValueStore>? prepare = null, string privateCode = BoardServer.PrivateCode,
        string publicCode = BoardServer.PublicCode)
    {
        var scenes = new SceneRegistry();
        scenes.Register(SceneNames.MenuEndless, EndlessMenuScene.build);
        Host = new HeadlessHost(scenes, AssetPaths.FindAssetsRoot());
        Host.Store.SetInt(PrefsKeys.endlesstutorial, 1);
        // Runs after the tutorial flag is set, so a test can override it, and before the scene
        // loads, so the scene starts with the saved values.
        prepare?.Invoke(Host.Store);
        Host.World.Slots.Set(new LeaderboardSettings(address, privateCode, publicCode));
        // Shorter than the 10 second default of Until, so a request that gets no answer times out
        // before the waiting test does.
        Host.World.GetSystem<HttpService>().Timeout = TimeSpan.FromSeconds(5);
        Host.World.LoadSceneNow(SceneNames.MenuEndless);
        Host.Run(2);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public IKeyValueStore Store => Host.Store;
    public EndlessMenu Menu => World.ActiveScene.FindComponent<EndlessMenu>()!;
    public DreamLo DreamLo => World.ActiveScene.FindComponent<DreamLo>()!;
    public DreamLoUI Board => Menu.dreamLoUI!;
    public EndlessModeWords Words => World.ActiveScene.FindComponent<EndlessModeWords>()!;

    public EndlessNickname FirstForm => Menu.nicknameMenu!.GetComponentInChildren<EndlessNickname>(true)!;
    public EndlessNickname ChangeForm => Menu.settingsAnimator!.GameObject.GetComponentInChildren<EndlessNickname>(true)!;

    /// <summary>Steps frames (the answers come from the thread pool in real time) until the condition holds.</summary>
    public void Until(Func<bool> condition, double seconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            // The condition is tested first, so one that already holds returns without stepping a
            // frame.
            if (DateTime.UtcNow > deadline) throw new TimeoutException("the menu did not get there in time");
            Host.Run(1);
            Thread.Sleep(2);
        }
    }

    /// <summary>Sends one request through the client and waits for its event.</summary>
    public checkname Await(Action<EventHandler<checkname>> subscribe, Action<EventHandler<checkname>> unsubscribe, Action send)
    {
        checkname? got = null;
        EventHandler<checkname> h = (_, e) => got = e;
        // Subscribing comes before sending, so an answer raised during the send itself is not
        // missed.
        subscribe(h);
        send();
        try { Until(() => got != null); }
        finally { unsubscribe(h); }
        return got!;
    }
}
