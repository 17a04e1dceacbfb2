/*
 * Loads the demo scene into a headless host, runs 300 frames to get past start-up allocations,
 * then counts the bytes the current thread allocates over the measured frames. Both loops go
 * through StepWithPointer, so warm-up and measurement do the same kind of work per frame.
 */
using Quorb.Desktop.Demo;
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Bench;

/// <summary>Managed bytes allocated per steady-state frame (step + draw) of the engine demo scene, headless.</summary>
internal static class DemoAllocBench
{
    public static int Run(string[] args)
    {
        var frames = args.Length >= 2 && args[0] == "--frames" && int.TryParse(args[1], out var f) ? f : 600;
        var scenes = new SceneRegistry();
        DemoScene.Register(scenes);
        var host = new HeadlessHost(scenes, seed: 1, width: 1280, height: 720);
        host.World.LoadSceneNow(DemoScene.Name);
        // The pointer sweeps over the button so hover transitions run too.
        for (var i = 0; i < 300; i++) StepWithPointer(host, i);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The index carries on from 300, so the pointer continues its sweep without a jump.
        for (var i = 0; i < frames; i++) StepWithPointer(host, 300 + i);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"demo scene, {frames} frames after a 300-frame warm-up: {bytes} bytes total, {(double)bytes / frames:0.##} bytes/frame");
        return 0;
    }

    private static void StepWithPointer(HeadlessHost host, int i)
    {
        // x swings between 700 and 1100, one full cycle in about 126 frames (2 pi / 0.05).
        host.Input.MovePointer(new System.Numerics.Vector2(900 + 200 * MathF.Sin(i * 0.05f), 640));
        host.World.Step(1f / 60f);
        host.World.Draw(Color.Black);
    }
}
