/*
 * Turns the command line into one run of the program and its exit code. A parse error, the help
 * text and the check and autoplay modes each return from Main before the scene table is built;
 * otherwise the filled table goes to the desktop host, whose Run result becomes the exit code.
 */
using Quorb.Desktop.Audio;
using Quorb.Desktop.Cli;
using Quorb.Desktop.Demo;
using Quorb.Desktop.Host;
using Quorb.Engine;
using Quorb.Game;
using Quorb.Game.Content;

namespace Quorb.Desktop;

/// <summary>Entry point: reads the command line and starts the game window.</summary>
internal static class Program
{
    // The game opens on its main menu.
    private const string StartScene = SceneNames.MenuMain;

    private static int Main(string[] args)
    {
        // Made first because its constructor starts the clock that the first Mark measures from.
        var trace = StartupTrace.FromEnvironment();
        // Measures up to this call, so work placed above it would be counted as time before Main.
        trace.MarkProcessStart();
        var parsed = CommandLineParser.Parse(args);
        if (!parsed.Ok)
        {
            Console.Error.WriteLine($"quorb: {parsed.Error}");
            Console.Error.WriteLine("Try 'quorb --help'.");
            return 2;
        }
        // Non-null is taken on trust from Ok, so this must stay below the error return.
        var options = parsed.Options!;
        if (options.Help)
        {
            Console.WriteLine(CommandLineParser.Usage);
            return 0;
        }
        // The first mode that matches wins: with CheckPng and CheckLevels both set, only the PNG
        // check runs.
        if (options.CheckPng != null) return PngCheck.Run(options.CheckPng, Console.Out);
        if (options.CheckLevels) return LevelCheck.Run(AssetPaths.FindAssetsRoot(), Console.Out, CampaignScenes.Names);
        if (options.CheckContent) return ContentCheck.Run(AssetPaths.FindAssetsRoot(), Console.Out, new[] { SoundFilesPass.Entry });
        if (options.Autoplay != null) return AutoplayCommand.Run(options, AssetPaths.FindAssetsRoot(), Console.Out, Console.Error);
        if (options.AutoplayCampaign) return AutoplayCommand.RunCampaign(options, AssetPaths.FindAssetsRoot(), Console.Out, Console.Error);

        var scenes = new SceneRegistry();
        GameScenes.Register(scenes);
        DemoScene.Register(scenes);
        // Covers everything since the trace was made, parsing included.
        trace.Mark("command line and scene table");
        // Every scene, the engine demo included, is reachable with --scene.
        return new DesktopHost(options, scenes, StartScene, trace).Run();
    }
}
