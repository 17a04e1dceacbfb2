using System.Diagnostics;
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game;

namespace Quorb.Bench;

/// <summary>
/// The test level's real battle scene, headless, with a crowd of walking zombies kept at N (new ones enter as the
/// gate takes the first): how many simulated seconds one wall-clock second computes, with and without drawing.
/// </summary>
internal static class ZombiesHeadlessBench
{
    private const float Dt = 1f / 60f;

    private static readonly TypPotwora[] Kinds =
    {
        TypPotwora.lv1, TypPotwora.lv2, TypPotwora.lv3, TypPotwora.lv4, TypPotwora.lv6, TypPotwora.lv7,
        TypPotwora.lv10, TypPotwora.lv11, TypPotwora.lv12, TypPotwora.lv15, TypPotwora.lv18, TypPotwora.lv8,
    };

    // Every ability kind with the ordinary ones: rallies, poisoners, healers, fire walls, blasts, spawners, ropes,
    // gluttons and the three bosses.
    private static readonly TypPotwora[] Mixed =
    {
        TypPotwora.lv1, TypPotwora.lv5, TypPotwora.lv9, TypPotwora.lv13, TypPotwora.lv14, TypPotwora.lv16,
        TypPotwora.lv17, TypPotwora.lv19, TypPotwora.lv20v1, TypPotwora.lv20v2, TypPotwora.lv11, TypPotwora.lv4,
        TypPotwora.lv2, TypPotwora.lv6, TypPotwora.boss1, TypPotwora.boss2, TypPotwora.boss3, TypPotwora.lv12,
    };

    public static int Run(string[] args)
    {
        var zombies = 500;
        var seconds = 30f;
        var kinds = Kinds;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--mixed") kinds = Mixed;
            else if (args[i] == "--kinds" && i + 1 < args.Length)
            {
                kinds = args[++i].Split(',').Select(Enum.Parse<TypPotwora>).ToArray();
            }
            else if (args[i] == "--zombies" && i + 1 < args.Length && int.TryParse(args[i + 1], out var z) && z > 0) { zombies = z; i++; }
            else if (args[i] == "--seconds" && i + 1 < args.Length && float.TryParse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture, out var s) && s > 0) { seconds = s; i++; }
            else { Console.Error.WriteLine($"unknown option '{args[i]}' (known: --zombies N, --seconds S, --mixed, --kinds lv1,lv13,...)"); return 2; }
        }
        var crowd = kinds == Mixed ? "mixed ability" : "walking";
        Console.WriteLine($"zombies-headless: {zombies} {crowd} zombies on testLevel, {seconds} simulated s per run, {Environment.ProcessorCount} cores, {Environment.Version}");
        Console.WriteLine($"{"draw",5} {"sim s / wall s",15} {"ms/frame",9} {"bytes/frame",12} {"alive",6} {"spawned",8} {"quiet",7}");
        foreach (var draw in new[] { false, true }) Measure(zombies, seconds, draw, kinds);
        return 0;
    }

    private static void Measure(int count, float seconds, bool draw, TypPotwora[] kinds)
    {
        var scenes = new SceneRegistry();
        GameScenes.Register(scenes);
        var host = new HeadlessHost(scenes, AssetPaths.FindAssetsRoot(), seed: 7);
        host.World.LoadSceneNow("testLevel");
        host.Run(2, Dt);
        var spawner = host.World.ActiveScene.FindComponent<Quorb.Game.Enemies>()
            ?? throw new InvalidOperationException("testLevel has no spawner");
        // The gate takes every zombie that arrives; a base that falls would end the battle and freeze the crowd.
        var gate = host.World.ActiveScene.FindComponent<HealthGameSystem>();
        if (gate != null) gate.maxHp = gate.actualHealth = 1e9f;
        var match = host.World.ActiveScene.FindComponent<MatchControl>();
        var roads = spawner.roadsVector3.Count;
        var spawned = 0;

        void Refill()
        {
            // One new zombie per frame at most per road keeps the roads from stacking everything on one point.
            for (var r = 0; r < roads && spawner.returnEnemiesInGame() < count; r++)
            {
                var e = spawner.createEnemyReturn(kinds[spawned % kinds.Length], r);
                spawned++;
                // Spread the crowd along the road.
                var road = spawner.returnRoad(r);
                var k = spawned * 7919 % (road.Count - 1);
                e.Transform.Position = System.Numerics.Vector3.Lerp(road[k], road[k + 1], spawned * 0.618f % 1f);
                e.singleEnemy.setIndex(k + 1);
            }
        }

        // Fill up and warm up.
        var warm = Stopwatch.StartNew();
        while (spawner.returnEnemiesInGame() < count || warm.ElapsedMilliseconds < 1500)
        {
            for (var i = 0; i < 8; i++) Refill();
            host.World.Step(Dt);
            if (draw) host.World.Draw(Color.Black);
        }

        GC.Collect();
        var frames = (int)(seconds / Dt);
        // Bytes are counted on frames that made no object (a zombie, a blast, a sparkle, a blood splash) and removed no
        // zombie: making one allocates it.
        long quietBytes = 0;
        var quietFrames = 0;
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var changes = host.World.ObjectsMade + spawner.returnKilledZombies();
            Refill();
            host.World.Step(Dt);
            if (draw) host.World.Draw(Color.Black);
            if (host.World.ObjectsMade + spawner.returnKilledZombies() != changes) continue;
            quietBytes += GC.GetAllocatedBytesForCurrentThread() - before;
            quietFrames++;
        }
        watch.Stop();
        var wall = watch.Elapsed.TotalSeconds;
        var perFrame = quietFrames > 0 ? quietBytes / (double)quietFrames : 0;
        Console.WriteLine($"{(draw ? "yes" : "no"),5} {seconds / wall,15:0.0} {wall * 1000 / frames,9:0.000} {perFrame,12:0} {spawner.returnEnemiesInGame(),6} {spawned,8} {quietFrames,7} {match?.actualStatus}");
    }
}
