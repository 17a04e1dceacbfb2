namespace Quorb.Engine;

/// <summary>Everything a world needs from the machine it runs on. The desktop and headless hosts fill it.</summary>
public sealed class PlatformServices
{
    public required IRenderBackend Renderer { get; init; }
    public required IInput Input { get; init; }
    public required IAudioBackend Audio { get; init; }
    public required IDevice Device { get; init; }
    public required IKeyValueStore Store { get; init; }

    /// <summary>Handler under the HTTP facade; null uses the system's network stack.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>Folder that holds levels/, sprites/, audio/, texts/ and config/.</summary>
    public required string AssetsRoot { get; init; }

    /// <summary>Seed of each scene's random source; null draws one from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>Where the few diagnostic lines go.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;
}
