using Quorb.Desktop.Cli;
using Quorb.Desktop.Text;
using Quorb.Engine;
using Quorb.Game;
using Quorb.Game.Content;
using Raylib_cs;
using Color = Quorb.Engine.Color;

namespace Quorb.Desktop.Host;

/// <summary>Opens the window, builds the world on the desktop backend and runs frames until the player quits.</summary>
internal sealed class DesktopHost
{
    public const int DefaultWidth = 1280, DefaultHeight = 720;
    /// <summary>
    /// Used as the step when a frame count is set, so game time depends only on the count: 120
    /// frames are two seconds of play however long they take to draw.
    /// </summary>
    private const float FixedFrameTime = 1f / 60f;
    private static readonly Color ClearColor = new(0.08f, 0.09f, 0.08f);

    private readonly LaunchOptions _options;
    private readonly SceneRegistry _scenes;
    private readonly string _defaultScene;
    private readonly StartupTrace _trace;

    public DesktopHost(LaunchOptions options, SceneRegistry scenes, string defaultScene, StartupTrace? trace = null)
    {
        _trace = trace ?? StartupTrace.Off;
        _options = options;
        _scenes = scenes;
        _defaultScene = defaultScene;
    }

    private static void Log(string line) => Console.Error.WriteLine("quorb: " + line);

    /// <summary>Runs the game; returns the process exit code.</summary>
    public int Run()
    {
        var scene = _options.Scene ?? _defaultScene;
        if (!_scenes.Contains(scene))
        {
            Log($"no scene named '{scene}'. Scenes: {string.Join(", ", _scenes.Names.Order(StringComparer.Ordinal))}");
            return 2;
        }
        var assets = AssetPaths.FindAssetsRoot();
        if (LevelSceneCheck.problems(assets, scene) is { Count: > 0 } levelProblems)
        {
            Log($"scene '{scene}' cannot start, its level file is bad:");
            foreach (var problem in levelProblems) Console.Error.WriteLine("  " + problem);
            return 1;
        }

        // A developer's scene started on its own plays on a throw-away store, unless a data folder is named.
        var throwAway = _options.DataDir == null && GameScenes.isDeveloperScene(scene, Demo.DemoScene.Name);
        if (throwAway) Log($"'{scene}' is a developer's scene: progress goes to a throw-away store");

        string dataFolder;
        try { dataFolder = throwAway ? Path.Combine(Path.GetTempPath(), "quorb-developer") : UserDataFolder.Resolve(_options.DataDir); }
        catch (InvalidOperationException e)
        {
            Log(e.Message);
            return 1;
        }
        string? lockProblem = null;
        using var folderLock = throwAway ? null : DataFolderLock.TryAcquire(dataFolder, out lockProblem);
        if (!throwAway && folderLock == null)
        {
            Log(lockProblem!);
            return 3;
        }
        if (DisplayCheck.Problem() is { } displayProblem)
        {
            Log(displayProblem);
            return 1;
        }
        using var signals = new QuitSignals();
        _trace.Mark("assets, level check, data folder, display");

        Raylib.SetTraceLogLevel(Environment.GetEnvironmentVariable("QUORB_RAYLIB_LOG") == "1" ? TraceLogLevel.Info : TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        var (w, h) = _options.Windowed ?? (DefaultWidth, DefaultHeight);
        var fixedFrames = _options.EffectiveFrames;

        // Opening the window takes a while and the game needs no window to be built: the fonts, the text tables, the
        // world and its first scene are made on worker threads meanwhile. Only the frames touch GL.
        // The worker opens the audio device with the process's stderr muted for a moment (see StderrMute): the
        // console takes its own handles now, so nothing the game writes meanwhile is lost.
        _ = Console.Error;
        _ = Console.Out;
        var early = new EarlyStart();
        var building = Task.Run(() => BuildWhileWindowOpens(early, assets, dataFolder, throwAway, scene, fixedFrames, w, h));
        Raylib.InitWindow(w, h, "Quorb");
        if (!Raylib.IsWindowReady())
        {
            Log("could not open a window (is a display available?)");
            try { building.Wait(); } catch (AggregateException) { } // what it made is let go below, without a window
            early.Backend?.Dispose();
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null); // Esc belongs to the game (pause/back)
        Raylib.SetWindowMinSize(640, 360);
        _trace.Mark("window open");

        var exitCode = 0;
        try
        {
            try { building.GetAwaiter().GetResult(); }
            finally
            {
                early.Backend?.Renderer.WindowOpened();
                _trace.Mark("waited for the world and its first scene");
            }
            var world = early.World!;
            var device = early.Backend!.Device;
            var renderer = early.Backend.Renderer;
            var windowMode = device.Window;
            var store = early.Store!;
            if (fixedFrames == null) WindowSettings.Restore(store, device, _options.Windowed != null);
            var frame = 0;
            while (!Raylib.WindowShouldClose() && !device.QuitRequested && signals.Received == null)
            {
                windowMode.Poll();
                device.Poll();
                world.Step(fixedFrames != null ? FixedFrameTime : Raylib.GetFrameTime());
                frame++;
                if (frame == 1) _trace.Mark("first frame stepped");
                var last = fixedFrames != null && frame >= fixedFrames.Value;
                if (last && _options.Screenshot != null) renderer.CaptureNextFrame(_options.Screenshot);
                world.Draw(ClearColor);
                if (frame == 1) _trace.Mark("first frame drawn");
                if (!last) continue;
                if (_options.Screenshot != null)
                {
                    if (renderer.CaptureResult == true) Console.WriteLine($"saved {_options.Screenshot} after {frame} frames");
                    else { Log($"could not save the screenshot to '{_options.Screenshot}'"); exitCode = 1; }
                }
                break;
            }
        }
        catch (Exception e) when (e is SpriteAtlasException or ContentException or LevelDataException)
        {
            // Bad shipped data: the message names the file and the place; a stack trace would only hide it.
            Log("stopped: " + e.Message);
            exitCode = 1;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever stopped the game, progress already saved stays, and the reason is shown in full.
            Log($"stopped by an error: {e}");
            exitCode = 1;
        }
        finally
        {
            if (early.Store != null && early.Backend != null && fixedFrames == null) WindowSettings.Remember(early.Store, early.Backend.Device);
            if (signals.Received != null) Log($"closing on {signals.Received}; progress is saved");
            early.Store?.Save();
            _trace.Mark("store saved");
            // Device resources go before the window and its GL context.
            early.Backend?.Dispose();
            _trace.Mark("renderer and audio let go");
            Raylib.CloseWindow();
            _trace.Mark("closed");
        }
        return exitCode;
    }

    /// <summary>What is made while the window opens, kept as it is made, so a failure half-way still lets go of it.</summary>
    private sealed class EarlyStart
    {
        public DesktopBackend? Backend;
        public IKeyValueStore? Store;
        public World? World;
    }

    // Runs on a worker thread, before the window exists: nothing here may call GL or the window.
    private void BuildWhileWindowOpens(EarlyStart early, string assets, string dataFolder, bool throwAway, string scene, int? fixedFrames, int w, int h)
    {
        var texts = Task.Run(() => ShippedTexts.ByLanguage(assets, LanguageGlyphs.LanguageKeys));
        var fonts = Task.Run(() =>
        {
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            var found = DesktopBackend.ResolveFonts(new FontOverrides(_options.Font, _options.FontBold, _options.FontCjk), Log,
                Path.Combine(dataFolder, FontChoiceCache.FileName));
            _trace.Span("fonts resolved", started);
            return found;
        });
        early.Store = throwAway ? new Quorb.Engine.Headless.MemoryStore() : new JsonFileStore(Path.Combine(dataFolder, JsonFileStore.DefaultFileName), Log);
        // The scene is laid out for the size the window comes back at; a fullscreen one follows as a resize.
        if (fixedFrames == null && _options.Windowed == null && WindowSettings.TryParse(early.Store.GetString(WindowSettings.SizeKey, ""), out var sw, out var sh))
            (w, h) = (sw, sh);
        early.Backend = DesktopBackend.WhileWindowOpens(fonts, w, h, Log, _trace);
        var renderer = early.Backend.Renderer;
        _trace.Mark("store, audio device and renderer");
        // Fixed-frame runs (screenshots) get a fixed seed so they come out the same every run.
        var platform = early.Backend.Services(early.Store, assets, _options.Seed ?? (fixedFrames != null ? 1 : null), Log);
        var world = new World(platform, _scenes);
        // Bad art shows before the first scene, not at the first sprite a scene asks for.
        world.GetSystem<SpriteLibrary>().Load();
        _trace.Mark("world and atlas indexes");
        // Glyphs of the chosen language are ready for the first frame; another language's come when it is chosen.
        var glyphs = new LanguageGlyphs(texts, early.Store, renderer.AddCodepoints);
        glyphs.RegisterChosen();
        renderer.WhenUnregisteredText(glyphs.RegisterChosen);
        _trace.Mark("fonts and the chosen language's texts");
        SaveProblemNotice.install(world);
        DesktopOutsideServices.install(world, dataFolder);
        var leaderboard = Quorb.Game.LeaderboardSettings.load(assets, dataFolder, _options.Leaderboard);
        foreach (var problem in leaderboard.problems) Log(problem);
        world.Slots.Set(leaderboard);
        _trace.Mark("services and leaderboard settings");
        world.LoadSceneNow(scene);
        early.World = world;
        _trace.Mark("first scene built");
    }
}
