using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests;

/// <summary>The battle shell on the headless host, registered the way the game registers it.</summary>
public sealed class ShellFixture : IDisposable
{
    public const float Dt = 1f / 60f;

    /// <param name="services">Publishes outside services on the world before the scene comes up.</param>
    /// <param name="onWorld">Sets the world up (the desktop's outside services, say) before the scene comes up.</param>
    public ShellFixture(MemoryStore? store = null, string scene = BattleShellScene.Name, Action<OutsideServices>? services = null,
        Action<World>? onWorld = null)
    {
        Store = store ?? new MemoryStore();
        var registry = new SceneRegistry();
        GameScenes.Register(registry);
        Host = new HeadlessHost(registry, assetsRoot: RepoPaths.Assets(), store: Store);
        onWorld?.Invoke(World);
        services?.Invoke(OutsideServices.of(World));
        World.LoadSceneNow(scene);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public MemoryStore Store { get; }
    public MatchControl Match => MatchControl.dajInstancja(World)!;
    public PauseController Pause => Match.pauseController!;
    public SpeedGameController Speed => Match.speedGameController!;

    public void Run(int frames) => Host.Run(frames, Dt);
    public void RunSeconds(float seconds) => Host.RunSeconds(seconds, Dt);

    /// <summary>Presses a key for one frame.</summary>
    public void Press(Key key)
    {
        Host.Input.PressKey(key);
        Run(1);
        Host.Input.ReleaseKey(key);
        Run(1);
    }

    /// <summary>Clicks an interface element in its middle, as a player would.</summary>
    public void Click(string objectName) => Click(Obj(objectName));

    public void Click(GameObject target)
    {
        var at = target.GetComponent<RectTransform>()!.ScreenRect.Center;
        Host.Input.MovePointer(at);
        Run(1);
        Host.Input.PressPointer(at);
        Run(1);
        Host.Input.ReleasePointer();
        Run(1);
    }

    /// <summary>Lets the scene come up and its doors open.</summary>
    public ShellFixture Open()
    {
        RunSeconds(1.6f);
        return this;
    }

    public T Get<T>(string objectName) where T : class => World.Find(objectName)!.GetComponent<T>()!;

    public GameObject Obj(string name) => World.Find(name)!;

    public void Dispose() { }
}
