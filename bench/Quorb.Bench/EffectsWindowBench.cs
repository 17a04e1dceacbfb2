/*
 * Builds one level3 battle in a window and runs the same frame closure over it with the effects
 * alternately on and off. Run sets up the window, backend, world, towers and crowd in that order,
 * warms up unmeasured, then lets loop time each round while an Effects object carries the current
 * switch. Towers and crowd come from ScaleHeadlessBench, so both benches load the field the same
 * way. The window must open before the backend is made and close after it is disposed, which the
 * try/finally arranges.
 */
using System.Diagnostics;
using System.Numerics;
using Quorb.Desktop.Host;
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game;
using Raylib_cs;

namespace Quorb.Bench;

/// <summary>
/// The level3 battle in a real window with 500 zombies and 40 towers (archers and barracks), its effects on (hit
/// flashes, the clump pass over the bars, kill coins, view shake) against the same battle with them switched off,
/// in alternating rounds; prints both frame rates, the ratio and the bytes a frame allocates with the effects on.
/// </summary>
internal static class EffectsWindowBench
{
    private const int Width = 1280, Height = 720;
    private const float Dt = 1f / 60f;
    private const int Rounds = 8;
    private static readonly TypPotwora[] Kinds = { TypPotwora.lv1, TypPotwora.lv2, TypPotwora.lv3, TypPotwora.lv4, TypPotwora.lv6 };

    public static int Run(string[] args)
    {
        var zombies = 500;
        var towerCount = 40;
        var seconds = 8.0;
        // Options are read as name and value pairs, hence the step of two; a last name without a
        // value is not read.
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            if (args[i] == "--zombies") zombies = int.Parse(args[i + 1]);
            else if (args[i] == "--towers") towerCount = int.Parse(args[i + 1]);
            else if (args[i] == "--seconds") seconds = double.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "Quorb bench");
        if (!Raylib.IsWindowReady()) { Console.Error.WriteLine("no window (run under a display or xvfb-run)"); return 1; }
        // A target of 0 lifts Raylib's frame cap, without which both sides could show the cap
        // instead of their own speed.
        Raylib.SetTargetFPS(0);
        try
        {
            // Disposed where the try block ends, so before the finally closes the window it draws
            // in.
            using var backend = DesktopBackend.CreateForBench(Console.Error.WriteLine);
            var scenes = new SceneRegistry();
            GameScenes.Register(scenes);
            var world = new World(backend.Services(new MemoryStore(), AssetPaths.FindAssetsRoot(), 11, _ => { }), scenes);
            world.LoadSceneNow("level3");
            world.Step(Dt);
            world.Step(Dt);
            var scene = world.ActiveScene;
            var spawner = scene.FindComponent<Quorb.Game.Enemies>()!;
            var towers = scene.FindComponent<Towers>()!;
            var health = scene.FindComponent<HealthGameSystem>()!;
            // Zombies that get through hit this base for the whole run; a billion hit points keep
            // them from ending the battle mid-measurement.
            health.maxHp = health.actualHealth = 1e9f;
            // The new-zombie cards would hold the field under a shade.
            if (scene.FindComponent<TipSystem>() is { } tips)
                for (var i = 0; i < 40 && tips.shownCard != null; i++) tips.ClickTip();
            ScaleHeadlessBench.Build(towers, spawner, towerCount);
            var crowd = new ScaleHeadlessBench.Crowd(spawner, zombies);
            // Only this first fill spreads zombies along the roads; the fills inside frame start
            // replacements at the road's beginning.
            crowd.fill(spread: true);
            var effects = new Effects(world);
            // Both sides run exactly this work. The crowd is topped up after the step, so each
            // draw has the full number of zombies.
            void frame()
            {
                world.Step(Dt);
                crowd.fill(spread: false);
                effects.apply();
                world.Draw(Quorb.Engine.Color.Black);
            }
            // Two seconds of uncounted frames let JIT compilation and first-use costs pass before
            // round 0.
            var warm = Stopwatch.StartNew();
            while (warm.Elapsed.TotalSeconds < 2) frame();

            double onFrames = 0, onTime = 0, offFrames = 0, offTime = 0;
            long onBytes = 0;
            // Even rounds have the effects on, odd ones off, so slow drift in the battle or the
            // machine falls on both sides. With 8 s per side and 8 rounds, 16 rounds of 1 s each
            // are run.
            for (var r = 0; r < Rounds * 2; r++)
            {
                effects.on = r % 2 == 0;
                // Switching happens before the byte counter is read and the clock starts, so the
                // forced search is charged to neither side.
                effects.apply(now: true);
                // Counts this thread's allocations only, and is used just for rounds with the
                // effects on.
                var before = GC.GetAllocatedBytesForCurrentThread();
                var (n, t) = loop(seconds / Rounds, frame);
                if (effects.on)
                {
                    onBytes += GC.GetAllocatedBytesForCurrentThread() - before;
                    onFrames += n;
                    onTime += t;
                }
                else
                {
                    offFrames += n;
                    offTime += t;
                }
            }
            // Total frames over total time, so a round that overran its share weighs by its real
            // length.
            var onFps = onFrames / onTime;
            var offFps = offFrames / offTime;
            Console.WriteLine($"effects-window: {zombies} zombies, {towers.listaTowerActive.Count} towers, {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, " +
                $"{Rlgl.GetVersion()}, {seconds:F1} s per side in {Rounds} alternating rounds");
            Console.WriteLine($"  effects on:  {onFps,7:F1} fps  ({1000 / onFps:F2} ms/frame, {onBytes / onFrames:F1} bytes/frame incl. the battle's own)");
            Console.WriteLine($"  effects off: {offFps,7:F1} fps  ({1000 / offFps:F2} ms/frame)");
            Console.WriteLine($"  ratio on/off: {onFps / offFps:F3}");
        }
        finally { Raylib.CloseWindow(); }
        return 0;
    }

    /// <summary>Switches the effects' parts on or off; zombies made meanwhile are caught on the next frame.</summary>
    private sealed class Effects(World world)
    {
        /// <summary>
        /// Setting this changes nothing by itself; the next apply that gets past its early return
        /// carries it to the components.
        /// </summary>
        public bool on = true;
        /// <summary>
        /// Kept between calls so that a search can reuse the list's capacity rather than add to the
        /// bytes being measured.
        /// </summary>
        private readonly List<HitFlash> _flashes = new();
        private int _frame;

        /// <summary>Every 20th frame (and at each switch): the search is the bench's own cost, kept out of most frames.</summary>
        public void apply(bool now = false)
        {
            // The short circuit leaves _frame alone on a forced call. Unforced calls 20, 40, 60
            // and so on do the search, the others return here.
            if (!now && ++_frame % 20 != 0) return;
            var scene = world.ActiveScene;
            if (world.Slots.Get<CameraShake>() is { } shake) shake.Enabled = on;
            if (world.Slots.Get<CoinFlights>() is { } coins) coins.Enabled = on;
            if (world.Slots.Get<HealthBarRegistry>() is { } bars) bars.Enabled = on;
            _flashes.Clear();
            scene.FindComponents(_flashes);
            foreach (var f in _flashes) if (f.Enabled != on) f.Enabled = on;
        }
    }

    /// <summary>
    /// Runs whole frames until the time is up, then reads the watch again: the returned seconds
    /// include the last frame's overrun, which keeps frames / seconds exact.
    /// </summary>
    private static (int frames, double seconds) loop(double seconds, Action frame)
    {
        var watch = Stopwatch.StartNew();
        var frames = 0;
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            frame();
            frames++;
        }
        return (frames, watch.Elapsed.TotalSeconds);
    }
}
