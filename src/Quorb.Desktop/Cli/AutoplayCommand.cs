using Quorb.Game;
using Quorb.Game.Content;

namespace Quorb.Desktop.Cli;

/// <summary>"--autoplay LEVEL": plays the level headless with the autoplayer and prints how it went.</summary>
internal static class AutoplayCommand
{
    /// <summary>0 when the autoplayer won, 1 when it lost or the level file is bad, 2 for an unknown level.</summary>
    public static int Run(LaunchOptions options, string assetsRoot, TextWriter output, TextWriter errors)
    {
        var request = new AutoplayOptions
        {
            Level = options.Autoplay!,
            Difficulty = options.Difficulty ?? Difficulty.Medium,
            Seed = options.Seed ?? 1,
            Idle = options.Idle,
        };
        var known = new LevelCatalog(assetsRoot).Names;
        if (!known.Contains(request.Level))
        {
            errors.WriteLine($"quorb: no level '{request.Level}' to autoplay (known: {string.Join(", ", known)})");
            return 2;
        }
        try
        {
            var result = AutoplayRunner.run(request, assetsRoot);
            output.WriteLine(result.describe());
            return result.Won || result.Endless && result.Ended ? 0 : 1;
        }
        catch (LevelDataException e)
        {
            foreach (var error in e.Errors) errors.WriteLine(error.ToString());
            return 1;
        }
    }

    /// <summary>"--autoplay-campaign": every campaign level in order from a fresh save; 0 when all were won, 1 otherwise.</summary>
    public static int RunCampaign(LaunchOptions options, string assetsRoot, TextWriter output, TextWriter errors)
    {
        try
        {
            var result = CampaignRunner.run(options.Difficulty ?? Difficulty.Medium, options.Seed ?? 1, assetsRoot, output.WriteLine);
            output.WriteLine(result.summary());
            return result.Won == result.Levels ? 0 : 1;
        }
        catch (LevelDataException e)
        {
            foreach (var error in e.Errors) errors.WriteLine(error.ToString());
            return 1;
        }
    }
}
