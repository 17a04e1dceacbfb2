using System.Numerics;

namespace Quorb.Engine.Tests.Physics;

/// <summary>
/// The trigger pass only looks at areas that changed. A seeded crowd that moves, turns, grows, switches off and on,
/// changes layer, dies and meets a changing layer matrix must end every frame with exactly the pairs a test of
/// every pair from scratch finds, with listeners that heard each enter and leave once, in id order.
/// </summary>
public class IncrementalPassTests
{
    private sealed class Partners : Component, ITriggerListener
    {
        public readonly HashSet<Collider2D> Inside = new();
        public List<(bool enter, long a, long b)> Heard = null!;
        public Collider2D Own = null!;

        public void OnTriggerEnter(Collider2D other)
        {
            Assert.True(Inside.Add(other), $"{GameObject.Name} entered {other.GameObject.Name} twice");
            Heard.Add((true, Math.Min(Own.Id, other.Id), Math.Max(Own.Id, other.Id)));
        }

        public void OnTriggerExit(Collider2D other)
        {
            Assert.True(Inside.Remove(other), $"{GameObject.Name} left {other.GameObject.Name} without entering");
            Heard.Add((false, Math.Min(Own.Id, other.Id), Math.Max(Own.Id, other.Id)));
        }
    }

    /// <summary>Changes the crowd during the frame's updates; the last thing to update before the pass.</summary>
    private sealed class Stirrer : Component, IUpdate
    {
        public Action<Frame> Stir = null!;
        public void Update(Frame frame) => Stir(frame);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(11, false)]
    // A third stand still for dozens of frames at a time and settle, the rest creep a little each frame: settled
    // areas found through near lists, skipped while far enough, and unsettled again when they change.
    [InlineData(5, true)]
    [InlineData(17, true)]
    public void Every_frame_ends_with_the_pairs_a_full_recount_finds(int seed, bool statues)
    {
        var f = new TriggerFixture();
        var physics = f.Physics;
        var rng = new Random(seed);
        var heard = new List<(bool enter, long a, long b)>();
        var crowd = new List<Collider2D>();
        var listeners = new Dictionary<Collider2D, Partners>();
        for (var i = 0; i < 120; i++)
        {
            var go = f.World.CreateObject("a" + i);
            go.Layer = rng.Next(4);
            go.Transform.Position = new Vector3(rng.Next(-60, 60), rng.Next(-40, 40), 0f);
            Collider2D c = (i % 6) switch
            {
                0 => go.AddComponent(new BoxCollider2D { Size = new Vector2(3f, 5f) }),
                1 when i % 30 == 1 => go.AddComponent(new CircleCollider2D { Radius = 40f }), // wider than the grid takes
                _ => go.AddComponent(new CircleCollider2D { Radius = 1f + rng.Next(6) }),
            };
            listeners[c] = go.AddComponent(new Partners { Heard = heard, Own = c });
            crowd.Add(c);
        }
        var passStart = 0;
        var stirrer = f.World.CreateObject("stirrer").AddComponent(new Stirrer());
        stirrer.Stir = frame =>
        {
            for (var i = 0; i < crowd.Count; i++)
            {
                var c = crowd[i];
                if (!c.GameObject.IsAlive) continue;
                var r = rng.NextDouble();
                var t = c.Transform;
                if (statues && i % 3 == 0)
                {
                    if (rng.NextDouble() > 0.025) continue;
                }
                else if (statues && r < 0.35)
                {
                    t.Position += new Vector3((float)rng.NextDouble() - 0.5f, (float)rng.NextDouble() - 0.5f, 0f) * 0.6f;
                    continue;
                }
                // About half stand still in any frame: those are the areas the pass may skip.
                if (r < 0.35) t.Position += new Vector3(rng.Next(-3, 4), rng.Next(-3, 4), 0f);
                else if (r < 0.40) t.LocalRotation += 30f;
                else if (r < 0.43 && c is CircleCollider2D circle && circle.Radius < 20f) circle.Radius = 1f + rng.Next(6);
                else if (r < 0.46) c.Enabled = !c.Enabled;
                else if (r < 0.48) c.GameObject.SetActive(!c.GameObject.ActiveSelf);
                else if (r < 0.50) c.GameObject.Layer = rng.Next(4);
                else if (r < 0.503) f.World.Destroy(c.GameObject);
            }
            if (frame.Number % 40 == 20) physics.SetLayerCollision(rng.Next(4), rng.Next(4), rng.Next(2) == 0);
            passStart = heard.Count;
        };

        for (var frame = 0; frame < 200; frame++)
        {
            f.Host.Run(1);
            AssertInIdOrder(heard, passStart);
            var expected = 0;
            var alive = crowd.Where(c => c.GameObject.IsAlive).ToList();
            foreach (var a in alive)
            {
                var mine = new HashSet<Collider2D>();
                foreach (var b in alive)
                    if (FromScratch(physics, a, b)) mine.Add(b);
                Assert.True(mine.SetEquals(listeners[a].Inside), $"frame {frame}: {a.GameObject.Name} heard another set than it touches");
                foreach (var b in mine) Assert.True(physics.AreTouching(a, b));
                expected += mine.Count;
            }
            Assert.Equal(expected, physics.ContactCount * 2);
        }
        Assert.Contains(heard, h => h.enter);
        Assert.Contains(heard, h => !h.enter);
    }

    private static bool FromScratch(Physics2D physics, Collider2D a, Collider2D b) =>
        a.GameObject != b.GameObject && a.IsRegistered && b.IsRegistered
        && !a.GameObject.IsDestroyPending && !b.GameObject.IsDestroyPending
        && physics.GetLayerCollision(a.GameObject.Layer, b.GameObject.Layer)
        && Overlap2D.Shapes(a.ComputeShape(), b.ComputeShape());

    /// <summary>The pass tells leaves before enters, each in (lower id, higher id) order.</summary>
    private static void AssertInIdOrder(List<(bool enter, long a, long b)> heard, int from)
    {
        for (var i = from + 1; i < heard.Count; i++)
        {
            var (e0, a0, b0) = heard[i - 1];
            var (e1, a1, b1) = heard[i];
            var ordered = e0 != e1 ? !e0 : a0 != a1 ? a0 < a1 : b0 <= b1;
            Assert.True(ordered, $"notification {i} of the pass out of order");
        }
    }

    [Fact]
    public void Switching_an_area_off_leaves_its_older_pairs_first_then_those_met_in_the_latest_pass()
    {
        var f = new TriggerFixture();
        var x = f.Circle("x", 0f, 0f, 1f);
        var late = f.Circle("late", 50f, 0f, 1f);
        f.Circle("early", 0f, 0.5f, 1f);
        Assert.Equal(new[] { "x+early", "early+x" }, f.Step());
        TriggerFixture.MoveTo(late, 0f, -0.5f);
        Assert.Equal(new[] { "x+late", "late+x", "late+early", "early+late" }, f.Step());

        x.Enabled = false;

        Assert.Equal(new[] { "x-early", "early-x", "x-late", "late-x" }, f.Take());
    }

    [Fact]
    public void An_area_that_settles_moves_and_settles_again_is_met_once_by_a_neighbour_that_knew_it_before()
    {
        var f = new TriggerFixture();
        var walker = f.Circle("w", 0f, 0f, 1f);
        var statue = f.Circle("s", 5f, 0f, 1f);
        // The walker creeps while the statue settles, so it gathers the statue into its near list.
        for (var i = 0; i < Physics2D.SettleAfter + 5; i++)
        {
            TriggerFixture.MoveTo(walker, 0f, (i % 2) * 0.01f);
            Assert.Empty(f.Step());
        }
        // Then the walker stands still while the statue moves and settles twice: two more settlings in the log.
        foreach (var x in new[] { 4f, 3f })
        {
            TriggerFixture.MoveTo(statue, x, 0f);
            for (var i = 0; i < Physics2D.SettleAfter + 2; i++) Assert.Empty(f.Step());
        }
        TriggerFixture.MoveTo(walker, 1.2f, 0f);

        Assert.Equal(new[] { "w+s", "s+w" }, f.Step());
        Assert.Equal(1, f.Physics.ContactCount);
    }
}
