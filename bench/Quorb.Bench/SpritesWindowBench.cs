using System.Diagnostics;
using System.Numerics;
using Quorb.Desktop.Host;
using Quorb.Engine;
using Quorb.Engine.Headless;
using Raylib_cs;
using Color = Quorb.Engine.Color;

namespace Quorb.Bench;

/// <summary>
/// N sprites in a real window, vsync off: first through the engine (world step, sort, raylib backend), then the
/// same quads through a bare Raylib-cs loop, a few seconds each in one process. Prints both frame rates and the ratio.
/// </summary>
internal static class SpritesWindowBench
{
    private const int Width = 1280, Height = 720;

    public static int Run(string[] args)
    {
        if (args.Length == 0 || !int.TryParse(args[0], out var count) || count <= 0)
        {
            Console.Error.WriteLine("usage: sprites-window N [--seconds S]   (N sprites, S seconds per loop, default 4)");
            return 2;
        }
        var seconds = 4.0;
        for (var i = 1; i < args.Length; i++)
        {
            if (args[i] == "--seconds" && i + 1 < args.Length && double.TryParse(args[i + 1], out var s) && s > 0) { seconds = s; i++; }
            else { Console.Error.WriteLine($"unknown option '{args[i]}' (known: --seconds S)"); return 2; }
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "Quorb bench");
        if (!Raylib.IsWindowReady()) { Console.Error.WriteLine("no window (run under a display or xvfb-run)"); return 1; }
        Raylib.SetTargetFPS(0);
        try
        {
            using var backend = DesktopBackend.CreateForBench(Console.Error.WriteLine);
            var field = new WindowSpriteField(backend, count);
            if (!field.HasTexture) { Console.Error.WriteLine("no sprite atlas found under assets/sprites"); return 1; }
            var (engineFps, bareFps, bytesPerFrame) = Compare(field, seconds);
            Console.WriteLine($"sprites-window {count}: {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, {Rlgl.GetVersion()}, " +
                $"{seconds:F1} s per loop in {Rounds} alternating rounds");
            Console.WriteLine($"  engine: {engineFps,8:F1} fps  ({1000 / engineFps:F2} ms/frame, {field.Drawn} drawn, {bytesPerFrame:F1} bytes/frame)");
            Console.WriteLine($"  bare:   {bareFps,8:F1} fps  ({1000 / bareFps:F2} ms/frame)");
            Console.WriteLine($"  ratio engine/bare: {engineFps / bareFps:F3}");
        }
        finally { Raylib.CloseWindow(); }
        return 0;
    }

    // The two loops take turns in short rounds, so a change in the machine's load (a software renderer shares
    // the CPU with everything else) falls on both alike.
    private const int Rounds = 8;

    private static (double engineFps, double bareFps, double bytesPerFrame) Compare(WindowSpriteField field, double seconds)
    {
        Action engine = field.Frame;
        field.Frame();
        var bare = BareFrame(field);
        Loop(1.0, engine); // warm-up: JIT tiers, texture upload, first sort
        Loop(1.0, bare);
        int engineFrames = 0, bareFrames = 0;
        double engineTime = 0, bareTime = 0;
        long bytes = 0;
        for (var r = 0; r < Rounds; r++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var (f, t) = Loop(seconds / Rounds, engine);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            engineFrames += f;
            engineTime += t;
            (f, t) = Loop(seconds / Rounds, bare);
            bareFrames += f;
            bareTime += t;
        }
        return (engineFrames / engineTime, bareFrames / bareTime, (double)bytes / engineFrames);
    }

    // The engine's own quads (same order, rotations and mirroring), drawn straight through Raylib-cs.
    private static Action BareFrame(WindowSpriteField field)
    {
        var quads = field.CaptureQuads();
        var texture = field.RaylibTexture;
        var clear = new Raylib_cs.Color(0, 0, 0, 255);
        var step = 0.35f;
        return () =>
        {
            // The same quarter of the quads walks as in the engine loop.
            step = -step;
            for (var i = 0; i < quads.Length; i += 4) quads[i].Dest.X += step;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(clear);
            for (var i = 0; i < quads.Length; i++)
            {
                ref var q = ref quads[i];
                Raylib.DrawTexturePro(texture, q.Source, q.Dest, q.Origin, q.Rotation, Raylib_cs.Color.White);
            }
            Raylib.EndDrawing();
        };
    }

    private static readonly Stopwatch Watch = new();

    // Reuses one stopwatch so the allocation count covers the frames only.
    private static (int frames, double seconds) Loop(double seconds, Action frame)
    {
        var watch = Watch;
        watch.Restart();
        var frames = 0;
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            frame();
            frames++;
        }
        return (frames, watch.Elapsed.TotalSeconds);
    }
}
