/*
 * Builds a synthetic battlefield in code instead of loading a level, so that every kind of tower
 * and upgrade path is under load at once. Run registers build as a scene, puts a tower on each
 * spot, upgrades the towers along Paths and fills the field through Crowd. After a warm-up it
 * times a fixed number of steps, each followed by a refill. Objects made are worked out from the
 * ids of two probe objects, one created on each side of the timed loop.
 */
using System.Diagnostics;
using System.Numerics;
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game;

namespace Quorb.Bench;

/// <summary>
/// 50 towers of all four kinds, every level and branch, against a crowd kept at 1,000 zombies on five roads,
/// headless: simulated seconds per wall second, the time of a frame, the bytes a frame allocates.
/// </summary>
internal static class MixedTowersHeadlessBench
{
    private const float Dt = 1f / 60f;
    private const int ZombieCount = 1000;
    /// <summary>
    /// Must not exceed the spots build makes, SpotY.Length * 10 = 50, because Run takes one spot
    /// per tower by index.
    /// </summary>
    private const int TowerCount = 50;
    private static readonly float[] RoadY = { -40f, -20f, 0f, 20f, 40f };
    /// <summary>
    /// Each row lies just above a road: -30 is 10 above the road at -40, and 48 is 8 above the one
    /// at 40.
    /// </summary>
    private static readonly float[] SpotY = { -30f, -10f, 10f, 30f, 48f };
    private static readonly TowerType[] Kinds = { TowerType.Shoot, TowerType.Fight, TowerType.Magic, TowerType.Boom };
    private static readonly TypPotwora[] ZombieKinds = { TypPotwora.lv1, TypPotwora.lv2, TypPotwora.lv3, TypPotwora.lv4, TypPotwora.lv6 };
    /// <summary>Cycled per kind: every ordinary level, each branch, and each branch boosted.</summary>
    private static readonly LevelTower[][] Paths =
    {
        Array.Empty<LevelTower>(),
        new[] { LevelTower.Lv2 },
        new[] { LevelTower.Lv2, LevelTower.Lv3 },
        new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1 },
        new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_2 },
        new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_3 },
        new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1, LevelTower.Bosted_1 },
        new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_2, LevelTower.Bosted_1, LevelTower.Bosted_2 },
        new[] { LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_3, LevelTower.Bosted_1, LevelTower.Bosted_2, LevelTower.Bosted_3 },
    };

    public static int Run(string[] args)
    {
        // The option counts only as the first argument; without it, or with a value that does not
        // parse, 60 simulated seconds are run.
        var seconds = args.Length >= 2 && args[0] == "--seconds" && float.TryParse(args[1], out var s) ? s : 60f;
        var scenes = new SceneRegistry();
        Quorb.Game.Enemies? spawner = null;
        Towers? towers = null;
        // The builder runs during LoadSceneNow and fills the two captured variables, which stay
        // null until then.
        scenes.Register("mixedTowersBench", (world, _) => (spawner, towers) = build(world));
        var host = new HeadlessHost(scenes, AssetPaths.FindAssetsRoot(), seed: 5, width: 1920, height: 1080);
        host.World.LoadSceneNow("mixedTowersBench");
        host.Run(2, Dt);
        // Towers seen so far of each kind, indexed by the numeric value of TowerType, which
        // therefore has to stay below 4 for the kinds used.
        var counts = new int[4];
        for (var i = 0; i < TowerCount; i++)
        {
            var spot = towers!.listEmptyTower[i];
            // The empty spot is switched off because the tower created next stands in its place.
            spot.GameObject.SetActive(false);
            var kind = Kinds[i % Kinds.Length];
            towers.CreateTower(null, spot.positionEmpty, kind, LevelTower.Lv1, spot.enemyUp, spot.whereIsRoad, i);
        }
        host.Run(2, Dt);
        for (var i = 0; i < TowerCount; i++)
        {
            var tower = towers!.listaTowerActive[i];
            var kind = (int)tower.returnTowerType();
            // Levels are applied one after another in path order. Fifty towers give 12 or 13 of
            // each kind, enough for all nine paths; a kind's tenth tower starts again with the
            // empty path and stays at level 1.
            foreach (var level in Paths[counts[kind]++ % Paths.Length]) tower.levelUp(level);
            // A flamethrower is sent down to the road below its spot, as a player would.
            if (tower.returnWasSpecialOneBoomer())
            {
                var p = tower.Transform.Position;
                tower.towerRange.setNewStartPosition(new Vector3(p.X, p.Y - 6f, 0f));
            }
        }
        // Made after the upgrades, so the first zombies already meet the finished defence.
        var crowd = new Crowd(spawner!);
        crowd.fill(spread: true);

        // Both limits must be passed: 3 wall seconds for the JIT, and frame 900, 15 simulated
        // seconds in, so that a fast machine does not start measuring too early.
        var warm = Stopwatch.StartNew();
        while (warm.Elapsed.TotalSeconds < 3 || host.World.Frame.Number < 900) step(host, crowd);

        var frames = (int)(seconds / Dt);
        // Replacements made during warm-up, subtracted from the total when printing.
        var kills = crowd.killed;
        // Created before the byte counter is read, so the probe's own allocation is left out.
        var firstId = host.World.CreateObject("Probe").Id;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var gcs = GC.CollectionCount(0);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) step(host, crowd);
        clock.Stop();
        // Read straight after the clock stops, before the report's strings are built.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Holds as long as ids are handed out one by one: with probes 100 and 105, the four ids
        // between them went to objects made in the loop.
        var made = host.World.CreateObject("Probe").Id - firstId - 1;
        var wall = clock.Elapsed.TotalSeconds;
        Console.WriteLine($"{TowerCount} towers of all four kinds (every level and branch), {ZombieCount} zombies kept on the field, {seconds:0} simulated s at 60 steps/s:");
        Console.WriteLine($"  {seconds / wall:0.0} simulated s per wall s   {wall * 1000 / frames:0.000} ms/frame");
        Console.WriteLine($"  {crowd.killed - kills} zombies killed or through, replaced   {(double)bytes / frames:0} bytes/frame   {GC.CollectionCount(0) - gcs} gen-0 collections   {(double)made / frames:0.00} objects made/frame");
        return 0;
    }

    /// <summary>
    /// Warm-up and measurement share this step; refilling after it means the next one starts with a
    /// full field.
    /// </summary>
    private static void step(HeadlessHost host, Crowd crowd)
    {
        host.World.Step(Dt);
        crowd.fill(spread: false);
    }

    /// <summary>
    /// Sets up the managers, five straight roads and a grid of spots, and returns the two
    /// components Run works with.
    /// </summary>
    private static (Quorb.Game.Enemies, Towers) build(World world)
    {
        world.CreateObject("GameAssets").AddComponent(new GameAssets());
        var root = world.CreateObject("Battle");
        root.AddComponent(new MatchControl());
        root.AddComponent(new Utils());
        root.AddComponent(new MoneySystem());
        root.AddComponent(new StaticMoney());
        root.AddComponent(new UpgradeSystem());
        world.CreateObject("GameAssetsPersonal").AddComponent(new GameAssetsPersonal());
        var spawner = root.AddComponent(new Quorb.Game.Enemies { stageSize = 1 });
        foreach (var y in RoadY)
        {
            var road = new OneWaypoints();
            // Three points make a road of two segments, which is why Crowd.fill chooses between
            // index 1 and 2.
            foreach (var x in new[] { -95f, 0f, 95f })
            {
                var marker = world.CreateObject("RoadPoint", root);
                marker.Transform.Position = new Vector3(x, y, 0f);
                road.road.Add(marker.Transform);
            }
            spawner.roads.Add(road);
        }
        var holder = world.CreateObject("Towers");
        // Five rows of ten, 18 apart: column 0 stands at x = -81 and column 9 at x = 81.
        var spots = new List<TowerEmpty>();
        for (var row = 0; row < SpotY.Length; row++)
            for (var col = 0; col < 10; col++)
                // whereIsRoad 2: the road runs below the spot, where a barracks sets its rally point.
                spots.Add(TowerSpots.create(world, holder, new Vector2(-81f + col * 18f, SpotY[row]), row % 2 == 0, 2,
                    spots.Count, false, null));
        var towers = holder.AddComponent(new Towers { listEmptyTower = spots });
        return (spawner, towers);
    }

    /// <summary>Keeps the field at its crowd: every zombie killed or through is replaced at its road's start.</summary>
    private sealed class Crowd
    {
        private readonly Quorb.Game.Enemies _spawner;
        /// <summary>
        /// Running number of the next zombie, from which its road, its kind and its place in the
        /// first spread are taken.
        /// </summary>
        private int _next;
        /// <summary>
        /// Counts replacements, so zombies that got through are included while the spread first
        /// crowd is not.
        /// </summary>
        public int killed;

        public Crowd(Quorb.Game.Enemies spawner) => _spawner = spawner;

        /// <summary>
        /// The loop ends because each created zombie raises the spawner's count. Spreading suits
        /// only the first fill, since x keeps growing with _next.
        /// </summary>
        public void fill(bool spread)
        {
            while (_spawner.returnEnemiesInGame() < ZombieCount)
            {
                var road = _next % RoadY.Length;
                var e = _spawner.createEnemyReturn(ZombieKinds[_next % ZombieKinds.Length], road);
                if (spread)
                {
                    // _next / 5 is the zombie's place on its road, 0 to 199 in the first crowd,
                    // giving x from -95 to about 89, short of the road's end at 95.
                    var x = -95f + 185f * (_next / RoadY.Length) / (ZombieCount / RoadY.Length);
                    e.Transform.Position = new Vector3(x, RoadY[road], 0f);
                    // Index of the road point ahead: left of 0 that is the middle one, otherwise
                    // the end. Moving the zombie without this would leave it heading for a point
                    // that does not match its place.
                    e.singleEnemy.setIndex(x < 0f ? 1 : 2);
                }
                else killed++;
                _next++;
            }
        }
    }
}
