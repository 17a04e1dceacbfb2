/*
 * Measures the endless battle twice over. Run first hands a complete game to AutoplayRunner and
 * prints how it went, then calls AtWave, which builds a separate host, lets an AutoPlayer spend a
 * large sum on a defence and jumps the wave index forward. From there AtWave steps the world
 * against a stopwatch. Both parts take the same seed.
 */
using System.Diagnostics;
using System.Globalization;
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game;

namespace Quorb.Bench;

/// <summary>
/// The endless battle headless: a whole run played by the autoplayer (the wave at which its defence falls), and the
/// battle from wave 50 on with a defence bought with plenty of gold: how many simulated seconds one wall second
/// computes there.
/// </summary>
internal static class EndlessHeadlessBench
{
    private const float Dt = AutoplayOptions.FrameTime;

    public static int Run(string[] args)
    {
        var seed = 1;
        var seconds = 60f;
        // Each accepted option moves i once more to pass its value; a missing, unparsable or
        // out-of-range value ends in the usage error and exit code 2.
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--seed" && i + 1 < args.Length && int.TryParse(args[i + 1], out var s)) { seed = s; i++; }
            else if (args[i] == "--seconds" && i + 1 < args.Length && float.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var t) && t is > 0 and <= 600) { seconds = t; i++; }
            else { Console.Error.WriteLine($"unknown option '{args[i]}' (known: --seed N, --seconds S)"); return 2; }
        }
        Console.WriteLine($"endless-headless: seed {seed}, {Environment.ProcessorCount} cores, {Environment.Version}");
        // The cap of 4 * 3600 = 14,400 game seconds ends a run whose defence does not fall.
        var run = AutoplayRunner.run(new AutoplayOptions { Level = SceneNames.endlessMap, Seed = seed, MaxGameSeconds = 4 * 3600f });
        Console.WriteLine("whole run: " + run.describe());
        AtWave(50, seed, seconds);
        return 0;
    }

    private static void AtWave(int wave, int seed, float seconds)
    {
        var scenes = new SceneRegistry();
        EndlessScenes.Register(scenes);
        var host = new HeadlessHost(scenes, AssetPaths.FindAssetsRoot(), seed);
        // Stored before the scene loads, so anything reading the tower tree while loading already
        // finds 3.
        foreach (var key in PrefsKeys.TowerTreeKeys) host.Store.SetInt(key, 3);
        host.World.LoadSceneNow(SceneNames.endlessMap);
        host.Run(2, Dt);
        var endless = host.World.ActiveScene.FindComponent<EndlessRun>()!;
        endless.money!.addDolars(30_000);
        host.World.CreateObject("AutoPlayer").AddComponent(new AutoPlayer { waves = endless });
        host.Run((int)(10f / Dt), Dt); // the defence goes up, the first wave is called
        // The index is one below the wave number, 49 for wave 50, and must be set before the wave
        // is generated.
        endless.actualWaveIndex = wave - 1;
        endless.generateFirstWave();
        var frames = (int)(seconds / Dt);
        // Sum of the zombies on the field after each step, divided by the frame count for the
        // average.
        var alive = 0L;
        var watch = Stopwatch.StartNew();
        for (var f = 0; f < frames && endless.match!.actualStatus != statusGame.Lose; f++)
        {
            host.World.Step(Dt);
            alive += endless.enemies.returnEnemiesInGame();
            // On a slow machine the loop gives up after 120 wall seconds; frames is cut to the f +
            // 1 steps done, so the simulated time and the average cover only those.
            if (watch.Elapsed.TotalSeconds > 120) { frames = f + 1; break; }
        }
        watch.Stop();
        var simulated = frames * Dt;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"from wave {wave}: {simulated:0} s simulated in {watch.Elapsed.TotalSeconds:0.00} s: {simulated / watch.Elapsed.TotalSeconds:0.0} sim s / wall s, " +
            $"{alive / (double)Math.Max(1, frames):0} zombies on the field on average, reached wave {endless.returnActualWave()}"));
    }
}
