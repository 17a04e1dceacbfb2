using System.Diagnostics;
using Raylib_cs;

namespace Quorb.Bench;

/// <summary>
/// Start-up: the whole process of the game up to its first menu frame (`--frames 1`, then it exits) against a bare
/// Raylib-cs program that opens the same window, draws one frame and exits. All run as child processes through
/// the same `dotnet` host, in alternating rounds; prints each one's median and the ratio. With `--before` another
/// build of the game (an older one) takes part in the same rounds.
/// </summary>
internal static class StartupWindowBench
{
    public static int Run(string[] args)
    {
        var runs = 7;
        string? game = null;
        var others = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--runs" && i + 1 < args.Length && int.TryParse(args[++i], out var r) && r > 0) runs = r;
            else if (args[i] == "--game" && i + 1 < args.Length) game = args[++i];
            else if (args[i] == "--before" && i + 1 < args.Length) others.Add(args[++i]);
            else { Console.Error.WriteLine($"unknown option '{args[i]}' (known: --runs N, --game PATH-TO-Quorb.dll, --before PATH-TO-Quorb.dll)"); return 2; }
        }
        game ??= Path.Combine(AppContext.BaseDirectory, "Quorb.dll");
        foreach (var g in others.Prepend(game))
            if (!File.Exists(g)) { Console.Error.WriteLine($"no game at '{g}'"); return 2; }
        var bench = Path.Combine(AppContext.BaseDirectory, "Quorb.Bench.dll");
        var data = Directory.CreateTempSubdirectory("quorb-startup-");
        try
        {
            var games = others.Prepend(game).ToList();
            var gameArgs = $"--frames 1 --data-dir {data.FullName}";
            // One of each first, so disk caches are warm for all.
            Time(bench, "bare-window");
            foreach (var g in games) Time(g, gameArgs);
            var bare = new List<double>();
            var full = games.Select(_ => new List<double>()).ToList();
            for (var i = 0; i < runs; i++)
            {
                bare.Add(Time(bench, "bare-window"));
                for (var k = 0; k < games.Count; k++) full[k].Add(Time(games[k], gameArgs));
            }
            var b = Median(bare);
            Console.WriteLine($"startup-window: {runs} runs each, whole process, {Environment.ProcessorCount} cores, {Environment.Version}");
            Console.WriteLine($"  bare Raylib-cs window + one frame: {b,7:0} ms (median; {bare.Min():0}-{bare.Max():0})");
            for (var k = 0; k < games.Count; k++)
            {
                var g = Median(full[k]);
                var label = k == 0 ? "game" : "before " + k;
                Console.WriteLine($"  {label,-8} to its first menu frame: {g,7:0} ms (median; {full[k].Min():0}-{full[k].Max():0}), ratio to bare {g / b:0.00}  [{games[k]}]");
            }
        }
        finally { data.Delete(true); }
        return 0;
    }

    /// <summary>The bare program: window, one cleared frame with a line of text, close.</summary>
    public static int Bare(string[] args)
    {
        var trace = Environment.GetEnvironmentVariable("QUORB_STARTUP_TRACE") == "1";
        var clock = Stopwatch.StartNew();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, "Quorb");
        if (trace) Console.Error.WriteLine($"bare: window open after {clock.Elapsed.TotalMilliseconds:0.0} ms");
        if (!Raylib.IsWindowReady()) { Console.Error.WriteLine("no window (run under a display or xvfb-run)"); return 1; }
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkGreen);
        Raylib.DrawText("Quorb", 20, 20, 40, Color.White);
        Raylib.EndDrawing();
        if (trace) Console.Error.WriteLine($"bare: frame drawn after {clock.Elapsed.TotalMilliseconds:0.0} ms");
        Raylib.CloseWindow();
        if (trace) Console.Error.WriteLine($"bare: closed after {clock.Elapsed.TotalMilliseconds:0.0} ms");
        return 0;
    }

    private static double Time(string dll, string arguments)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(dll);
        foreach (var a in arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)) psi.ArgumentList.Add(a);
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(psi) ?? throw new InvalidOperationException("could not start dotnet");
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        p.WaitForExit();
        clock.Stop();
        if (p.ExitCode != 0)
            throw new InvalidOperationException($"'{Path.GetFileName(dll)} {arguments}' exited with {p.ExitCode}: {errors.Result}{output.Result}");
        return clock.Elapsed.TotalMilliseconds;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
