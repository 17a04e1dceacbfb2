using Quorb.Game;

namespace Quorb.Desktop.Cli;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions
{
    public string? DataDir { get; init; }
    public string? Scene { get; init; }

    /// <summary>Window size in pixels; null keeps the default.</summary>
    public (int Width, int Height)? Windowed { get; init; }

    public string? Screenshot { get; init; }

    /// <summary>Frames to render before exiting (with a fixed frame time); null runs until the window closes.</summary>
    public int? Frames { get; init; }

    public int? Seed { get; init; }
    public string? Font { get; init; }
    public string? FontBold { get; init; }
    public string? FontCjk { get; init; }

    /// <summary>Checks that a PNG exists and is not one flat colour, then exits (used by CI).</summary>
    public string? CheckPng { get; init; }

    /// <summary>Validates every level file, prints what is wrong and exits.</summary>
    public bool CheckLevels { get; init; }

    /// <summary>Runs every content check (levels, text tables, pictures, sounds), prints what is wrong and exits.</summary>
    public bool CheckContent { get; init; }

    public bool Help { get; init; }

    /// <summary>Play the whole campaign headless with the autoplayer instead of opening the window.</summary>
    public bool AutoplayCampaign { get; init; }

    /// <summary>A level to play headless with the autoplayer instead of opening the window.</summary>
    public string? Autoplay { get; init; }

    /// <summary>The autoplayed battle's difficulty; null means Medium.</summary>
    public Difficulty? Difficulty { get; init; }

    /// <summary>The autoplayer only calls the first wave.</summary>
    public bool Idle { get; init; }

    /// <summary>The leaderboard service address, over the one of the settings files.</summary>
    public string? Leaderboard { get; init; }

    /// <summary>Frames rendered before the screenshot when only --screenshot is given.</summary>
    public const int DefaultScreenshotFrames = 120;

    public int? EffectiveFrames => Frames ?? (Screenshot != null ? DefaultScreenshotFrames : null);
}
