namespace Quorb.Engine.Headless;

/// <summary>Runs a world with no window: fixed frame times, scripted input, recorded audio, memory store.</summary>
public sealed class HeadlessHost
{
    public HeadlessHost(SceneRegistry scenes, string? assetsRoot = null, int seed = 12345,
        IKeyValueStore? store = null, int width = 1920, int height = 1080, HttpMessageHandler? http = null)
    {
        Input = new ScriptedInput();
        Renderer = new HeadlessRenderer(width, height);
        Audio = new RecordingAudio();
        Device = new HeadlessDevice();
        Store = store ?? new MemoryStore();
        World = new World(new PlatformServices
        {
            Renderer = Renderer,
            Input = Input,
            Audio = Audio,
            Device = Device,
            Store = Store,
            HttpHandler = http,
            AssetsRoot = assetsRoot ?? AssetPaths.FindAssetsRoot(),
            Seed = seed,
            Log = line => Logged.Add(line),
        }, scenes);
    }

    public World World { get; }
    public ScriptedInput Input { get; }
    public HeadlessRenderer Renderer { get; }
    public RecordingAudio Audio { get; }
    public HeadlessDevice Device { get; }
    public IKeyValueStore Store { get; }
    public List<string> Logged { get; } = new();

    /// <summary>Steps <paramref name="frames"/> frames of <paramref name="dt"/> seconds each; draws too when asked.</summary>
    public void Run(int frames, float dt = 1f / 60f, bool draw = false)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(dt);
            if (draw) World.Draw(Color.Black);
        }
    }

    /// <summary>Steps frames of <paramref name="dt"/> until <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSeconds(float seconds, float dt = 1f / 60f, bool draw = false) =>
        Run((int)MathF.Ceiling(seconds / dt), dt, draw);
}
