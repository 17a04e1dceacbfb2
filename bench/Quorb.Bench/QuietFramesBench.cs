using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game;

namespace Quorb.Bench;

/// <summary>
/// A real level3 battle on Hard played by the autoplayer, headless, for five minutes of game time at 30 frames per
/// second: the managed bytes allocated on quiet frames (frames on which no object was made) and the gen-0
/// collections after the first 30 s, plus what the frames that made objects allocated. The frame on which the
/// battle ends (the result window opens, progress is saved) is counted on its own.
/// </summary>
internal static class QuietFramesBench
{
    public static int Run(string[] args)
    {
        var level = args.Length > 0 ? args[0] : "level3";
        var seconds = args.Length > 1 && float.TryParse(args[1], out var s) ? s : 300f;
        var store = new MemoryStore();
        store.SetInt(PrefsKeys.difficulty, (int)Difficulty.Hard);
        var scenes = new SceneRegistry();
        GameScenes.Register(scenes);
        var host = new HeadlessHost(scenes, AssetPaths.FindAssetsRoot(), seed: 1, store);
        var world = host.World;
        world.LoadSceneNow(level);
        host.Run(1, AutoplayOptions.FrameTime);
        var waves = world.ActiveScene.FindComponent<LevelWaves>() ?? throw new InvalidOperationException($"{level} has no waves");
        world.CreateObject("AutoPlayer").AddComponent(new AutoPlayer { waves = waves });
        var match = MatchControl.dajInstancja(world) ?? throw new InvalidOperationException("no match");

        var frames = (int)(seconds / AutoplayOptions.FrameTime);
        var warmFrames = (int)(30f / AutoplayOptions.FrameTime);
        long quietBytes = 0, busyBytes = 0, endBytes = -1;
        int quiet = 0, quietAllocating = 0, busy = 0, gen0 = 0, played = 0;
        var gcAtWarm = 0;
        for (var i = 0; i < frames && !match.isOver; i++)
        {
            if (i == warmFrames) gcAtWarm = GC.CollectionCount(0);
            // The headless backend logs every sound asked of it, for tests; the desktop's keeps nothing, so that
            // log growing is no frame's cost.
            host.Audio.Log.Clear();
            var made = world.ObjectsMade;
            var wasOver = match.isOver;
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Step(AutoplayOptions.FrameTime);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            played++;
            if (i < warmFrames) continue;
            if (match.isOver && !wasOver) endBytes = bytes;
            else if (world.ObjectsMade == made) { quietBytes += bytes; quiet++; if (bytes > 0) quietAllocating++; }
            else { busyBytes += bytes; busy++; }
        }
        gen0 = GC.CollectionCount(0) - gcAtWarm;
        Console.WriteLine($"quiet-frames: {level} on Hard, {played * AutoplayOptions.FrameTime:0} s of play ({(match.isOver ? match.actualStatus.ToString() : "still going")}), measured after 30 s");
        Console.WriteLine($"  quiet frames: {quiet,6}   bytes {quietBytes,10:N0}   ({(quiet > 0 ? quietBytes / (double)quiet : 0):0.0} per frame, {quietAllocating} of them allocating)");
        Console.WriteLine($"  frames that made objects: {busy,6}   bytes {busyBytes,10:N0}   ({(busy > 0 ? busyBytes / (double)busy : 0):0} per frame)");
        if (endBytes >= 0) Console.WriteLine($"  the frame that ended the battle: bytes {endBytes,10:N0}");
        Console.WriteLine($"  gen-0 collections after warm-up: {gen0}");
        return 0;
    }
}
