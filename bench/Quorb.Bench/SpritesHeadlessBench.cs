using System.Diagnostics;
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Bench;

/// <summary>
/// Engine cost per frame of N world sprites with the headless backend (whose draw calls only count): collecting,
/// culling, sorting and submitting. Compared with a bare loop that submits the same number of precomputed quads.
/// </summary>
internal static class SpritesHeadlessBench
{
    public static int Run(string[] args)
    {
        var frames = 600;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--frames" && i + 1 < args.Length && int.TryParse(args[i + 1], out var f) && f > 0) { frames = f; i++; }
            else { Console.Error.WriteLine($"unknown option '{args[i]}' (known: --frames N)"); return 2; }
        }
        Console.WriteLine($"sprites-headless: {frames} measured frames after warm-up, {Environment.ProcessorCount} cores, {Environment.Version}");
        Console.WriteLine($"{"sprites",8} {"drawn",7} {"engine ms/frame",16} {"ns/sprite",10} {"bare ms/frame",14} {"bytes/frame",12} {"bytes total",12}");
        foreach (var n in new[] { 2_000, 10_000 }) Measure(n, frames);
        return 0;
    }

    private static void Measure(int count, int frames)
    {
        var field = new SpriteField(count);
        // Warm up long enough for the JIT's optimised tier to replace the first code.
        var warm = Stopwatch.StartNew();
        for (var i = 0; i < 300 || warm.ElapsedMilliseconds < 1500; i++) { field.Move(); field.Draw(); }

        GC.Collect();
        var watch = new Stopwatch();
        var moveTime = 0L;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        for (var i = 0; i < frames; i++)
        {
            var t0 = watch.ElapsedTicks;
            field.Move();
            moveTime += watch.ElapsedTicks - t0;
            field.Draw();
        }
        var engineTicks = watch.ElapsedTicks - moveTime;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        var drawn = field.Render.LastDrawnCount;

        var bareMs = BareLoop(field.Host.Renderer, drawn, frames);
        var engineMs = engineTicks * 1000.0 / Stopwatch.Frequency / frames;
        Console.WriteLine($"{count,8} {drawn,7} {engineMs,16:F3} {engineMs * 1e6 / count,10:F1} {bareMs,14:F3} {(double)bytes / frames,12:F2} {bytes,12}");
    }

    // The floor: the same number of submissions with nothing worked out per sprite.
    private static double BareLoop(IRenderBackend renderer, int count, int frames)
    {
        var quads = new RectF[count];
        var random = new Random(3);
        for (var i = 0; i < count; i++) quads[i] = new RectF(random.Next(1920), random.Next(1080), 64, 80);
        var texture = new TextureHandle(1, 1024, 1024);
        var source = new RectF(0, 0, 64, 80);
        var watch = Stopwatch.StartNew();
        for (var f = 0; f < frames + 120; f++)
        {
            if (f == 120) watch.Restart();
            renderer.BeginFrame(Color.Black);
            for (var i = 0; i < quads.Length; i++) renderer.DrawTexture(texture, source, quads[i], new Vector2(32, 72), 0f, Color.White);
            renderer.EndFrame();
        }
        return watch.Elapsed.TotalMilliseconds / frames;
    }
}
