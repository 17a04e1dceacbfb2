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
        ("zombies-headless", "500 walking zombies on the test level, simulated s per wall s [--zombies N] [--seconds S] [--mixed: every ability kind]", ZombiesHeadlessBench.Run),
    };

    public static int Main(string[] args)
    {
        if (args.Length == 0 || args[0] is "-h" or "--help")
        {
            PrintHelp();
            return args.Length == 0 ? 2 : 0;
        }
        foreach (var (name, _, run) in Modes)
            if (name == args[0]) return run(args[1..]);
        Console.Error.WriteLine($"unknown mode '{args[0]}'");
        PrintHelp();
        return 2;
    }

    private static void PrintHelp()
    {
        Console.WriteLine("usage: Quorb.Bench MODE [options]");
        foreach (var (name, help, _) in Modes) Console.WriteLine($"  {name,-18} {help}");
    }
}
