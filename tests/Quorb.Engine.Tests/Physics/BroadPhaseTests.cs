/*
 * Fills a world with random circles and boxes and compares the contacts and circle queries of
 * Physics2D with a slow scan that tests each shape directly. Several rounds are run with moves
 * between them, so contacts must also be kept up to date and not just found once. Two smaller
 * tests cover bad cell sizes and areas at extreme or non-finite places.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Physics;

/// <summary>Checks the grid against a plain test of every pair, for crowds of mixed sizes and cell sizes.</summary>
public class BroadPhaseTests
{
    [Theory]
    [InlineData(8f, 1)]
    [InlineData(1f, 2)] // small cells: many areas span several cells, some are "large"
    [InlineData(100f, 3)] // one cell for everything
    public void Grid_finds_exactly_the_pairs_a_full_scan_finds(float cellSize, int seed)
    {
        var f = new TriggerFixture();
        f.Physics.CellSize = cellSize;
        // A fixed seed repeats the same crowd on each run, so a failing pair can be looked at
        // again.
        var rng = new Random(seed);
        var all = new List<Collider2D>();
        for (var i = 0; i < 300; i++)
        {
            var x = (float)rng.NextDouble() * 80f - 40f;
            var y = (float)rng.NextDouble() * 50f - 25f;
            // About one area in twenty is far larger than the rest.
            var big = rng.Next(20) == 0;
            Collider2D c = rng.Next(2) == 0
                ? f.Circle("c" + i, x, y, big ? 15f : (float)rng.NextDouble() * 2f + 0.1f, layer: rng.Next(3))
                : f.Box("b" + i, x, y, (float)rng.NextDouble() * 4f + 0.2f, big ? 30f : (float)rng.NextDouble() * 3f + 0.2f,
                    rotation: rng.Next(4) == 0 ? 0f : (float)rng.NextDouble() * 360f, layer: rng.Next(3));
            all.Add(c);
        }
        // Blocks one pair of layers, so the scan must consult the layer matrix as well as the
        // shapes.
        f.Physics.SetLayerCollision(1, 2, false);

        for (var round = 0; round < 3; round++)
        {
            var log = f.Step();
            // No notification may appear twice in one step, even when two areas share several
            // cells.
            Assert.Equal(log.Length, log.Distinct().Count());
            var expected = 0;
            for (var i = 0; i < all.Count; i++)
            for (var j = i + 1; j < all.Count; j++)
            {
                var a = all[i];
                var b = all[j];
                var touch = f.Physics.GetLayerCollision(a.GameObject.Layer, b.GameObject.Layer)
                    && Overlap2D.Shapes(a.ComputeShape(), b.ComputeShape());
                // Checked in both directions: a missed pair fails, and so does a contact that
                // should not exist.
                Assert.True(touch == f.Physics.AreTouching(a, b), $"{a.GameObject.Name} / {b.GameObject.Name}: expected {touch}");
                if (touch) expected++;
            }
            // Catches contacts counted twice or left over, which the pair by pair check cannot
            // see.
            Assert.Equal(expected, f.Physics.ContactCount);

            // Circle queries agree with a full scan too.
            var results = new List<Collider2D>();
            for (var q = 0; q < 20; q++)
            {
                var center = new Vector2((float)rng.NextDouble() * 80f - 40f, (float)rng.NextDouble() * 50f - 25f);
                var radius = (float)rng.NextDouble() * 10f;
                f.Physics.OverlapCircle(center, radius, 0b101, results);
                // Mask 0b101 lets in layers 0 and 2. For layer 1 the bit is 0b010, which gives
                // zero.
                var scan = all.Where(c => (0b101 & (1 << c.GameObject.Layer)) != 0 && Overlap2D.Circle(c.ComputeShape(), center, radius));
                // The scan follows creation order, so the query must return its results in that
                // order too.
                Assert.Equal(scan.Select(c => c.Id), results.Select(c => c.Id));
            }

            // Shifts each area by up to 3 units per axis, so the next round begins with old
            // contacts that may have ended.
            foreach (var c in all)
                c.Transform.Position += new Vector3((float)rng.NextDouble() * 6f - 3f, (float)rng.NextDouble() * 6f - 3f, 0f);
        }
    }

    [Fact]
    public void Cell_size_must_be_positive()
    {
        var f = new TriggerFixture();
        Assert.Throws<ArgumentOutOfRangeException>(() => f.Physics.CellSize = 0f);
        // NaN compares false with everything, so a plain "less than or equal to zero" check would
        // let it through.
        Assert.Throws<ArgumentOutOfRangeException>(() => f.Physics.CellSize = float.NaN);
        Assert.Equal(8f, f.Physics.CellSize);
    }

    [Fact]
    public void An_area_at_a_non_finite_place_touches_nothing_and_breaks_nothing()
    {
        var f = new TriggerFixture();
        f.Circle("a", 0, 0, 1);
        var lost = f.Circle("lost", float.NaN, 0, 1);
        f.Circle("far", 1e30f, 1e30f, 1);
        f.Circle("b", 1, 0, 1);
        Assert.Equal(new[] { "a+b", "b+a" }, f.Step());
        TriggerFixture.MoveTo(lost, 0, 0);
        // Once back at a finite place, the lost area pairs up normally. The contact of a and b is
        // not told again.
        Assert.Equal(new[] { "a+lost", "lost+a", "lost+b", "b+lost" }, f.Step());
    }
}
