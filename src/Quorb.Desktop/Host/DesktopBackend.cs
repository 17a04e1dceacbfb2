using Quorb.Desktop.Audio;
using Quorb.Desktop.Device;
using Quorb.Desktop.Input;
using Quorb.Desktop.Rendering;
using Quorb.Desktop.Text;
using Quorb.Engine;

namespace Quorb.Desktop.Host;

/// <summary>The font files found for the three faces, with the machine's font lookup that read them.</summary>
internal sealed record ResolvedFonts(SystemFonts system, FontChoice choice);

/// <summary>The raylib implementations of the platform services, made for an open window and released before it closes.</summary>
internal sealed class DesktopBackend : IDisposable
{
    private DesktopBackend(RaylibRenderer renderer, RaylibAudio audio, Action<string> log)
    {
        Renderer = renderer;
        Audio = audio;
        Device = new DesktopDevice(log);
    }

    public RaylibRenderer Renderer { get; }
    public RaylibInput Input { get; } = new();
    public RaylibAudio Audio { get; }
    public DesktopDevice Device { get; }

    /// <summary>Resolves the fonts and opens the audio device; call after the window is open.</summary>
    public static DesktopBackend Create(FontOverrides fonts, bool audio, Action<string> log) =>
        Create(ResolveFonts(fonts, log), audio, log);

    /// <summary>Finds the font files (fontconfig's tools, the files' own character tables). Needs no window, so
    /// the host runs it on a worker thread while the window opens.</summary>
    public static ResolvedFonts ResolveFonts(FontOverrides fonts, Action<string> log, string? cacheFile = null)
    {
        var system = new SystemFonts();
        var overrides = FontOverrides.FromEnvironment(fonts);
        // Fonts the player named are checked on every start, so a problem with them is always told.
        if (overrides != new FontOverrides()) cacheFile = null;
        if (cacheFile != null && FontChoiceCache.Read(cacheFile) is { } cached) return new ResolvedFonts(system, cached);
        var choice = new FontResolver(system, KnownFontPaths.Current, log).Resolve(overrides);
        if (cacheFile != null) FontChoiceCache.Write(cacheFile, choice);
        return new ResolvedFonts(system, choice);
    }

    /// <summary>Builds the backend on fonts already found; call after the window is open.</summary>
    public static DesktopBackend Create(ResolvedFonts fonts, bool audio, Action<string> log, StartupTrace? trace = null)
    {
        var renderer = new RaylibRenderer(new TextRenderer(fonts.choice, fonts.system.Open, log, trace), log, trace);
        return new DesktopBackend(renderer, new RaylibAudio(log, audio), log);
    }

    /// <summary>Made while the window opens (no GL call): the fonts may still be being found; text waits for them.</summary>
    public static DesktopBackend WhileWindowOpens(Task<ResolvedFonts> fonts, int width, int height, Action<string> log, StartupTrace trace)
    {
        // Opening the font files (a CJK collection is some 20 MB) is left to a worker thread of its own too.
        var text = Task.Run(async () =>
        {
            var found = await fonts.ConfigureAwait(false);
            return new TextRenderer(found.choice, found.system.Open, log, trace) { WindowOpen = false };
        });
        return new DesktopBackend(new RaylibRenderer(text, width, height, log, trace), new RaylibAudio(log, enabled: true, aside: true), log);
    }

    /// <summary>For benchmarks: system fonts, no sound.</summary>
    public static DesktopBackend CreateForBench(Action<string> log) => Create(new FontOverrides(), audio: false, log);

    public PlatformServices Services(IKeyValueStore store, string assetsRoot, int? seed, Action<string> log) => new()
    {
        Renderer = Renderer,
        Input = Input,
        Audio = Audio,
        Device = Device,
        Store = store,
        AssetsRoot = assetsRoot,
        Seed = seed,
        Log = log,
    };

    public void Dispose()
    {
        Audio.Dispose();
        Renderer.Dispose();
    }
}
