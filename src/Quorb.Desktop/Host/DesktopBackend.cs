using Quorb.Desktop.Audio;
using Quorb.Desktop.Device;
using Quorb.Desktop.Input;
using Quorb.Desktop.Rendering;
using Quorb.Desktop.Text;
using Quorb.Engine;

namespace Quorb.Desktop.Host;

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
    public static DesktopBackend Create(FontOverrides fonts, bool audio, Action<string> log)
    {
        var system = new SystemFonts();
        var choice = new FontResolver(system, KnownFontPaths.Current, log).Resolve(FontOverrides.FromEnvironment(fonts));
        var renderer = new RaylibRenderer(new TextRenderer(choice, system.Open, log), log);
        return new DesktopBackend(renderer, new RaylibAudio(log, audio), log);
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
