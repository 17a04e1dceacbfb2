/*
 * Turns the first command-line argument into a benchmark run. Main looks the name up in the Modes
 * table and passes the remaining arguments to that entry's function, whose return value becomes
 * the process exit code. PrintHelp lists the same table, so a new entry there is enough to make a
 * mode both runnable and documented.
 */
namespace Quorb.Bench;

/// <summary>Runs one benchmark mode by name: `dotnet run -c Release --project bench/Quorb.Bench -- MODE [options]`.</summary>
public static class Program
{
    // One line per mode. Real-window modes (against a bare Raylib loop) live in their own files and add their line here.
    private static readonly (string name, string help, Func<string[], int> run)[] Modes =
    {
        ("sprites-headless", "engine cost per frame of 2,000 and 10,000 sprites, no window [--frames N]", SpritesHeadlessBench.Run),
        ("demo-alloc", "bytes allocated per steady-state frame of the engine demo scene, headless [--frames N]", DemoAllocBench.Run),
        ("towers-headless", "40 archer towers against 500 zombies, headless: simulated s per wall s [--seconds S]", TowersHeadlessBench.Run),
        ("towers-mixed", "50 towers of all four kinds, every branch, against 1,000 zombies, headless: simulated s per wall s [--seconds S]", MixedTowersHeadlessBench.Run),
        ("sprites-window", "N sprites in a real window: engine vs bare Raylib-cs loop, vsync off [N] [--seconds S]", SpritesWindowBench.Run),
        ("scale-headless", "level3 with 500-2,000 zombies and 40-200 towers: sim s per wall s, ms/tick, contacts, bytes [--zombies 500,1000 --towers 40,100 --seconds S]", ScaleHeadlessBench.Run),
        ("startup-window", "whole process to the first menu frame vs a bare Raylib-cs window, under a display [--runs N] [--game Quorb.dll]", StartupWindowBench.Run),
        ("bare-window", "the bare Raylib-cs program startup-window compares with: a window, one frame", StartupWindowBench.Bare),
        ("quiet-frames", "a level3 battle on Hard, autoplayed for 5 min: bytes on frames that make no object, gen-0 GCs [LEVEL] [SECONDS]", QuietFramesBench.Run),
        ("targeting-headless", "level3, 2,000 zombies, 200 towers: archers' target choice vs a naive search, same targets [--zombies N --towers N --ticks N]", TargetingHeadlessBench.Run),
        ("leaderboard-load", "the leaderboard service on loopback: 10,000 adds from 50 clients, 2,000 top-list reads: req/s, p50/p99, no add lost [--postgres CONN]", LeaderboardLoadBench.Run),
        ("endless-headless", "an endless run played by the autoplayer: the wave at which it falls, and simulated s per wall s at wave 50 [--seed N]", EndlessHeadlessBench.Run),
        ("effects-window", "level3 with 500 zombies and 40 towers in a real window: effects on vs off, fps ratio [--zombies N --towers N --seconds S]", EffectsWindowBench.Run),
        ("zombies-headless", "500 walking zombies on the test level, simulated s per wall s [--zombies N] [--seconds S] [--mixed: every ability kind]", ZombiesHeadlessBench.Run),
    };

    /// <summary>
    /// Exit code 0 answers an explicit help request, and 2 marks a missing or unknown mode; a mode
    /// that runs decides its own.
    /// </summary>
    public static int Main(string[] args)
    {
        // The length is tested first because args[0] would throw on an empty array.
        if (args.Length == 0 || args[0] is "-h" or "--help")
        {
            PrintHelp();
            return args.Length == 0 ? 2 : 0;
        }
        // Names must match exactly, including case. The mode name is cut off: `towers-mixed
        // --seconds 10` hands the bench just `--seconds` and `10`.
        foreach (var (name, _, run) in Modes)
            if (name == args[0]) return run(args[1..]);
        Console.Error.WriteLine($"unknown mode '{args[0]}'");
        PrintHelp();
        return 2;
    }

    private static void PrintHelp()
    {
        Console.WriteLine("usage: Quorb.Bench MODE [options]");
        // Names are padded to 18 characters, the length of targeting-headless; a longer one would
        // push its help text out of the column.
        foreach (var (name, help, _) in Modes) Console.WriteLine($"  {name,-18} {help}");
    }
}
