using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

public sealed class ArrowReuseTests
{
    [Theory]
    [InlineData(LevelTower.Lv1, typeBullet.Arrow)]
    [InlineData(LevelTower.Lv3, typeBullet.Axe)]
    [InlineData(LevelTower.Special_1, typeBullet.Shell)]
    public void An_archers_shots_are_reused_and_every_flight_starts_afresh_from_the_tower(LevelTower level, typeBullet rule)
    {
        // Two towers: an arrow one shooter used is taken again by another.
        using var b = new TowerBattle(spots: new[] { new Vector2(-10f, 12f), new Vector2(12f, 12f) });
        foreach (var spot in new[] { 0, 1 })
        {
            var tower = b.Build(spot);
            if (level != LevelTower.Lv1) tower.levelUp(level);
        }
        var zombie = ArcherTests.sturdy(b.Zombie(new Vector2(1f, 8f)));
        var flights = new List<(Arrow arrow, List<Vector3> path, float firstAlpha)>();
        var open = new Dictionary<Arrow, List<Vector3>>();
        var seen = new List<Arrow>();
        for (var f = 0; f < 60 * 40; f++)
        {
            b.Run(1);
            seen.Clear();
            b.World.ActiveScene.FindComponents(seen);
            foreach (var a in seen)
            {
                if (!a.IsAlive || !a.GameObject.ActiveInHierarchy) continue;
                if (!open.TryGetValue(a, out var path))
                {
                    open[a] = path = new List<Vector3>();
                    Assert.Equal(rule, a.thisTypeBullet);
                    var trail = a.GetComponent<ShotTrail>();
                    flights.Add((a, path, trail == null ? 0f : trail.Copies.Max(c => c.Color.A)));
                }
                path.Add(a.Transform.Position);
            }
            // A landed arrow is gone: no longer alive, not found, until a tower takes it again.
            foreach (var a in open.Keys.Where(a => !seen.Contains(a)).ToList())
            {
                Assert.False(a.IsAlive);
                open.Remove(a);
            }
        }

        Assert.True(flights.Count > 10, $"only {flights.Count} shots");
        Assert.True(flights.Select(x => x.arrow).Distinct().Count() < flights.Count / 2, "the arrows were not reused");
        Assert.Contains(flights, x => flights.Any(y => y.arrow == x.arrow && y.path[0] != x.path[0]));
        // A flight still on its way when the run stopped is left out.
        flights.RemoveAll(x => open.TryGetValue(x.arrow, out var flying) && ReferenceEquals(flying, x.path));
        // The zombie stands still, so each shooter's shots all fly the path of its first, new arrow, without the
        // trail of the flight before.
        foreach (var fromOneShooter in flights.GroupBy(x => x.path[0]))
        {
            var first = fromOneShooter.First().path;
            Assert.All(fromOneShooter, x => Assert.Equal(first, x.path));
        }
        Assert.Equal(4, flights.Select(x => x.path[0]).Distinct().Count());
        Assert.All(flights, x => Assert.Equal(0f, x.firstAlpha));
        Assert.True(zombie.healthSystem.isInjured());
    }
}
