using System.Diagnostics;
using System.Numerics;
using Quorb.Engine;
using Quorb.Game;

namespace Quorb.Bench;

/// <summary>
/// Target choice at scale on the level3 battle of <see cref="ScaleHeadlessBench"/> (2,000 zombies, 200 towers by
/// default): after every tick, every archer picks its target the game's way (the nearest eligible zombie of its
/// range list, which the trigger pass keeps) and by a naive search over every zombie on the field (inside the range
/// circle, same eligibility, nearest). Both must pick the same zombie. Prints the time of each, and of the trigger
/// pass that keeps the range lists (all of its pairs, not only the ranges').
/// </summary>
internal static class TargetingHeadlessBench
{
    public static int Run(string[] args)
    {
        var zombies = 2000;
        var towerCount = 200;
        var ticks = 600;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--zombies" && i + 1 < args.Length && int.TryParse(args[++i], out var z) && z > 0) zombies = z;
            else if (args[i] == "--towers" && i + 1 < args.Length && int.TryParse(args[++i], out var t) && t > 0) towerCount = t;
            else if (args[i] == "--ticks" && i + 1 < args.Length && int.TryParse(args[++i], out var n) && n > 0) ticks = n;
            else { Console.Error.WriteLine($"unknown option '{args[i]}' (known: --zombies N, --towers N, --ticks N)"); return 2; }
        }
        var (host, crowd, _, towers) = ScaleHeadlessBench.Setup(zombies, towerCount);
        var world = host.World;
        var physics = world.GetSystem<Physics2D>();
        for (var i = 0; i < 300; i++) ScaleHeadlessBench.Step(host, crowd);

        var archers = towers.listaTowerActive.Where(t => t.returnTowerType() == TowerType.Shoot).ToList();
        var field = new List<Enemy>();
        var centres = new List<(Enemy enemy, Vector2 centre, float radius)>();
        long gameTicks = 0, naiveTicks = 0, passTicks = 0;
        long picks = 0, misses = 0, found = 0, listed = 0;
        for (var tick = 0; tick < ticks; tick++)
        {
            ScaleHeadlessBench.Step(host, crowd);
            passTicks += physics.LastPassDuration.Ticks;
            // The field as the last pass saw it: what a naive search would read.
            field.Clear();
            world.ActiveScene.FindComponents(field);
            centres.Clear();
            foreach (var e in field)
            {
                var c = e.GetComponent<CircleCollider2D>();
                if (c is { IsRegistered: true } && !e.GameObject.IsDestroyPending) centres.Add((e, c.WorldCenter, c.WorldRadius));
            }

            foreach (var tower in archers)
            {
                var range = tower.towerRange;
                var from = tower.Transform.Position;
                var t0 = Stopwatch.GetTimestamp();
                var mine = TowerTargeting.searchNearest(range.returnEnemiesInRange(), from);
                var t1 = Stopwatch.GetTimestamp();
                var naive = Naive(centres, range.circleColidier.WorldCenter, range.circleColidier.WorldRadius, from);
                var t2 = Stopwatch.GetTimestamp();
                gameTicks += t1 - t0;
                naiveTicks += t2 - t1;
                picks++;
                listed += range.returnEnemiesInRange().Count;
                if (mine != null) found++;
                if (!ReferenceEquals(mine, naive)) misses++;
            }
        }
        double Ms(long stopwatchTicks) => stopwatchTicks * 1000.0 / Stopwatch.Frequency / ticks;
        double PassMs(long timeSpanTicks) => TimeSpan.FromTicks(timeSpanTicks).TotalMilliseconds / ticks;
        var game = Ms(gameTicks);
        var naiveMs = Ms(naiveTicks);
        var pass = PassMs(passTicks);
        Console.WriteLine($"targeting-headless: level3, {zombies} zombies, {towerCount} towers ({archers.Count} archers), {ticks} ticks");
        Console.WriteLine($"  picks {picks:N0}, with a target {found:N0}, zombies per range list {listed / (double)picks:0}, different targets {misses}");
        Console.WriteLine($"  game's way, search over the range lists: {game * 1000,9:0.0} us/tick");
        Console.WriteLine($"  naive search over the whole field:        {naiveMs * 1000,9:0.0} us/tick   (naive / game's search: x{naiveMs / game:0.0})");
        Console.WriteLine($"  trigger pass keeping the lists (all pairs): {pass * 1000,7:0.0} us/tick   (naive / (search + pass): x{naiveMs / (game + pass):0.00})");
        return misses == 0 ? 0 : 1;
    }

    /// <summary>Every zombie on the field whose area touches the range circle, eligible, nearest; the first found
    /// among equally near ones.</summary>
    private static Enemy? Naive(List<(Enemy enemy, Vector2 centre, float radius)> field, Vector2 centre, float radius, Vector3 from)
    {
        Enemy? best = null;
        var bestDistance = 0f;
        foreach (var (e, c, r) in field)
        {
            var reach = r + radius;
            if (Vector2.DistanceSquared(c, centre) > reach * reach || !TowerTargeting.isEligible(e)) continue;
            var d = Vector3.Distance(e.Transform.Position, from);
            if (best != null && d >= bestDistance) continue;
            best = e;
            bestDistance = d;
        }
        return best;
    }
}
