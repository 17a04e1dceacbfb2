/*
 * Measures how the cost of a level3 tick grows with the number of zombies and towers. Run goes
 * through every pair of sizes and calls Measure, which sets up one battle to warm the JIT and a
 * second, identical one to time. Setup loads the level, places towers with Build and fills the
 * field with a Crowd; Step then advances the world and replaces missing zombies. Build and Crowd
 * are public because the windowed effects bench puts them on its own world.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game;

namespace Quorb.Bench;

/// <summary>
/// The real level3 battle at endless scale, headless: a crowd of zombies kept on both roads and towers (half archers,
/// half barracks, level 1) on extra spots 7 units either side of the roads. One run per cell of a zombies × towers
/// table; each prints simulated seconds per wall second, ms per tick (and of it the trigger pass), touching pairs and
/// bytes per quiet frame.
/// </summary>
internal static class ScaleHeadlessBench
{
    public const float Dt = 1f / 60f;
    private const float SpotDistance = 7f;
    private static readonly TypPotwora[] Kinds = { TypPotwora.lv1, TypPotwora.lv2, TypPotwora.lv3, TypPotwora.lv4, TypPotwora.lv6 };

    public static int Run(string[] args)
    {
        int[] zombies = { 500, 1000, 2000 };
        int[] towers = { 40, 100, 200 };
        var seconds = 10f;
        // An option's value is consumed with ++i; a size list that contains something other than
        // whole numbers makes Ints throw.
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--zombies" && i + 1 < args.Length) zombies = Ints(args[++i]);
            else if (args[i] == "--towers" && i + 1 < args.Length) towers = Ints(args[++i]);
            else if (args[i] == "--seconds" && i + 1 < args.Length
                && float.TryParse(args[++i], NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0) seconds = s;
            else { Console.Error.WriteLine($"unknown option '{args[i]}' (known: --zombies 500,1000 --towers 40,100 --seconds S)"); return 2; }
        }
        Console.WriteLine($"scale-headless: level3, {seconds} simulated s per cell at 60 ticks/s, {Environment.ProcessorCount} cores, {Environment.Version}");
        Console.WriteLine($"{"zombies",7} {"towers",6} {"sim s/wall s",12} {"ms/tick",8} {"pass ms",8} {"contacts",9} {"bytes/quiet",11} {"quiet",6} {"gen0",5}");
        var table = new double[zombies.Length, towers.Length];
        // Kept beside the printed speeds for the growth ratios at the end.
        var ticks = new double[zombies.Length, towers.Length];
        for (var z = 0; z < zombies.Length; z++)
            for (var t = 0; t < towers.Length; t++)
            {
                var r = Measure(zombies[z], towers[t], seconds);
                table[z, t] = r.simPerWall;
                ticks[z, t] = r.msPerTick;
                Console.WriteLine($"{zombies[z],7} {towers[t],6} {r.simPerWall,12:0.0} {r.msPerTick,8:0.000} {r.passMs,8:0.000} {r.contacts,9} {r.quietBytes,11:0} {r.quietFrames,6} {r.gen0,5}");
            }
        Console.WriteLine();
        Console.WriteLine("| zombies \\ towers | " + string.Join(" | ", towers) + " |");
        Console.WriteLine("|---|" + string.Concat(Enumerable.Repeat("---|", towers.Length)));
        for (var z = 0; z < zombies.Length; z++)
            Console.WriteLine($"| {zombies[z]:N0} | " + string.Join(" | ", Enumerable.Range(0, towers.Length).Select(t => table[z, t].ToString("0.0", CultureInfo.InvariantCulture))) + " |");
        // Compares each row with the one before, starting at the second. If 500 zombies take 0.5
        // ms and 1000 take 1 ms, x2.00 is printed: cost grew in line with the crowd.
        for (var z = 1; z < zombies.Length; z++)
            for (var t = 0; t < towers.Length; t++)
                Console.WriteLine($"tick time {zombies[z - 1]} -> {zombies[z]} zombies at {towers[t]} towers: x{ticks[z, t] / ticks[z - 1, t]:0.00}");
        return 0;
    }

    private static int[] Ints(string list) =>
        list.Split(',').Select(v => int.Parse(v, NumberStyles.Integer, CultureInfo.InvariantCulture)).ToArray();

    /// <summary>
    /// One cell's figures: passMs and contacts are averages over all ticks, quietBytes the average
    /// over quiet frames only, and gen0 the total of the measured loop.
    /// </summary>
    private readonly record struct Result(double simPerWall, double msPerTick, double passMs, int contacts, double quietBytes, int quietFrames, int gen0);

    /// <summary>The level3 battle with its crowd and towers in place, stepped twice.</summary>
    public sealed record Battle(HeadlessHost host, Crowd crowd, Quorb.Game.Enemies spawner, Towers towers);

    /// <summary>
    /// Throws when the level lacks a spawner, towers or a base. Towers go in before the crowd, and
    /// Build needs the spawner's roads, so the scene must be loaded first.
    /// </summary>
    public static Battle Setup(int zombieCount, int towerCount)
    {
        var scenes = new SceneRegistry();
        GameScenes.Register(scenes);
        // The fixed seed gives the warm-up battle and the measured one the same start.
        var host = new HeadlessHost(scenes, AssetPaths.FindAssetsRoot(), seed: 11, width: 1920, height: 1080);
        var world = host.World;
        world.LoadSceneNow("level3");
        host.Run(2, Dt);
        var scene = world.ActiveScene;
        var spawner = scene.FindComponent<Quorb.Game.Enemies>() ?? throw new InvalidOperationException("level3 has no spawner");
        var towers = scene.FindComponent<Towers>() ?? throw new InvalidOperationException("level3 has no towers");
        var health = scene.FindComponent<HealthGameSystem>() ?? throw new InvalidOperationException("level3 has no base");
        // Keeps zombies that get through from ending the battle while it is being timed.
        health.maxHp = health.actualHealth = 1e9f;
        Build(towers, spawner, towerCount);
        var crowd = new Crowd(spawner, zombieCount);
        crowd.fill(spread: true);
        return new Battle(host, crowd, spawner, towers);
    }

    private static Result Measure(int zombieCount, int towerCount, float seconds)
    {
        // The JIT warms up on a battle of its own, so the measured one is at the same point of its course in every
        // run however fast the machine is: 300 ticks in, then measured.
        var warm = Stopwatch.StartNew();
        // Same sizes as the measured battle, so the same code paths get compiled; its results are
        // thrown away.
        var (warmHost, warmCrowd, _, _) = Setup(zombieCount, towerCount);
        while (warm.Elapsed.TotalSeconds < 2 || warmHost.World.Frame.Number < 300) Step(warmHost, warmCrowd);

        var (host, crowd, _, _) = Setup(zombieCount, towerCount);
        var world = host.World;
        while (world.Frame.Number < 300) Step(host, crowd);

        // Clears the garbage left by setup and warm-up, which could otherwise trigger collections
        // charged to the measured loop.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var frames = (int)(seconds / Dt);
        long quietBytes = 0;
        var quietFrames = 0;
        // A sum over all ticks, long because thousands of contacts per tick add up quickly; the
        // average is taken at the end.
        var contacts = 0L;
        var pass = 0.0;
        var physics = world.GetSystem<Physics2D>();
        var gen0 = GC.CollectionCount(0);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            // If this counter is unchanged after the step, no object was made and the frame is
            // quiet.
            var made = world.ObjectsMade;
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step(host, crowd);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            contacts += physics.ContactCount;
            pass += physics.LastPassDuration.TotalMilliseconds;
            // Contacts and pass time are added above this line and so cover every frame; the bytes
            // below cover quiet frames only.
            if (world.ObjectsMade != made) continue;
            quietBytes += bytes;
            quietFrames++;
        }
        clock.Stop();
        var wall = clock.Elapsed.TotalSeconds;
        // Ten simulated seconds computed in half a wall second give 20. Without a single quiet
        // frame the byte average is reported as 0.
        return new Result(seconds / wall, wall * 1000 / frames, pass / frames, (int)(contacts / frames),
            quietFrames > 0 ? quietBytes / (double)quietFrames : 0, quietFrames, GC.CollectionCount(0) - gen0);
    }

    public static void Step(HeadlessHost host, Crowd crowd)
    {
        host.World.Step(Dt);
        crowd.fill(spread: false);
    }

    /// <summary>Towers on spots along both roads, 7 units to the left and right of the road, evenly spaced;
    /// every other one a barracks. The effects bench stands its towers the same way.</summary>
    public static void Build(Towers towers, Quorb.Game.Enemies spawner, int count)
    {
        // Spots are gathered for all roads first and turned into towers afterwards, so i numbers
        // them across roads.
        var spots = new List<Vector3>();
        var roads = spawner.roadsVector3.Count;
        // Rounded up so the roads together hold enough: 41 towers on 2 roads make 21 per road.
        var perRoad = (count + roads - 1) / roads;
        for (var r = 0; r < roads && spots.Count < count; r++)
        {
            var road = spawner.roadsVector3[r].roadVector;
            var length = 0f;
            for (var i = 1; i < road.Count; i++) length += Vector3.Distance(road[i - 1], road[i]);
            // Each pair is one spot on either side, rounded up again. For 21 per road that is 11
            // pairs; the first road then takes 22 spots and the second the remaining 19, stopped
            // by the count checks.
            var pairs = (perRoad + 1) / 2;
            for (var k = 0; k < pairs && spots.Count < count; k++)
            {
                // The half puts each pair in the middle of its share: 10 pairs on a road 100 long
                // stand at 5, 15 and so on up to 95, clear of both ends.
                var (at, along) = PointAt(road, length * (k + 0.5f) / pairs);
                // The direction turned a quarter left, (1, 0) to (0, 1). It has length 1, so
                // multiplying by SpotDistance gives the real distance from the road.
                var normal = new Vector3(-along.Y, along.X, 0f);
                spots.Add(at + normal * SpotDistance);
                // Checked again between the two sides, since an odd count runs out after the first
                // one.
                if (spots.Count < count) spots.Add(at - normal * SpotDistance);
            }
        }
        // Spots come in left and right pairs, so even numbers, the archers, stand to the left of
        // the road and barracks to the right. The last argument wraps round the level's empty
        // spots, of which there must be at least one.
        for (var i = 0; i < spots.Count; i++)
            towers.CreateTower(null, spots[i], i % 2 == 0 ? TowerType.Shoot : TowerType.Fight, LevelTower.Lv1,
                spots[i].Y < 0f, 0, i % towers.listEmptyTower.Count);
    }

    /// <summary>
    /// Walks the road segment by segment, using up the distance. With segments of 10 and 20,
    /// distance 15 passes the first and lands a quarter of the way along the second.
    /// </summary>
    private static (Vector3 at, Vector3 direction) PointAt(List<Vector3> road, float distance)
    {
        for (var i = 1; i < road.Count; i++)
        {
            var d = Vector3.Distance(road[i - 1], road[i]);
            // Repeated points are skipped: normalizing a zero vector would give NaN.
            if (d <= 0f) continue;
            // The last segment takes whatever is left, clamped to its end, so rounding in the
            // summed length cannot overshoot the road.
            if (distance <= d || i == road.Count - 1)
                return (Vector3.Lerp(road[i - 1], road[i], MathF.Min(distance / d, 1f)), Vector3.Normalize(road[i] - road[i - 1]));
            distance -= d;
        }
        // Reached when the road ends in a repeated point or has only one; the direction is then
        // simply along x.
        return (road[^1], Vector3.UnitX);
    }

    /// <summary>Keeps the field at its crowd: every zombie killed or through is replaced at its road's start.</summary>
    public sealed class Crowd
    {
        private readonly Quorb.Game.Enemies _spawner;
        private readonly int _count;
        /// <summary>
        /// Number of zombies made so far, replacements included; road, kind and first position
        /// follow from it, so equal runs create the same sequence.
        /// </summary>
        private int _next;

        public Crowd(Quorb.Game.Enemies spawner, int count)
        {
            _spawner = spawner;
            _count = count;
        }

        /// <summary>
        /// Relies on createEnemyReturn raising the spawner's count, which is what ends the loop.
        /// </summary>
        public void fill(bool spread)
        {
            var roads = _spawner.roadsVector3.Count;
            while (_spawner.returnEnemiesInGame() < _count)
            {
                var r = _next % roads;
                // The kind changes only after every road has had one: with two roads, zombies 0
                // and 1 are lv1, 2 and 3 are lv2.
                var e = _spawner.createEnemyReturn(Kinds[_next / roads % Kinds.Length], r);
                if (spread)
                {
                    // Spread the first crowd along its road.
                    var road = _spawner.returnRoad(r);
                    // Multiplying by 7919 scatters neighbours over the segments, and long avoids
                    // overflow past about 271,000 zombies. The road needs two points or more; with
                    // five, zombie 3 gets 23757 % 4 = 1, between points 1 and 2, at fraction
                    // 0.854.
                    var k = (int)((long)_next * 7919 % (road.Count - 1));
                    e.Transform.Position = Vector3.Lerp(road[k], road[k + 1], _next * 0.618f % 1f);
                    // Sends the zombie on to the end of the segment it was placed on instead of
                    // back to an earlier point.
                    e.singleEnemy.setIndex(k + 1);
                }
                _next++;
            }
        }
    }
}
