/*
 * Measures the bytes allocated on this thread while 500 orbiting areas keep meeting and parting,
 * and expects none. A warm-up first lets the lists grow, then the same loop of world steps and
 * circle queries runs again under measurement. The checks at the end prove that contacts really
 * changed and that enters and leaves stayed in balance.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Physics;

/// <summary>A steady crowd of moving areas must not allocate in the frame loop (a measured fact, not timing).</summary>
public class TriggerAllocationTests
{
    /// <summary>
    /// The place is worked out from the frame time and not added up, so each area repeats the same
    /// circle and the crowd stays steady.
    /// </summary>
    private sealed class Orbit : Component, IUpdate
    {
        public Vector2 Center;
        public float Phase;
        public float Radius;

        public void Update(Frame frame)
        {
            var t = (float)frame.Time * 2f + Phase;
            Transform.Position = new Vector3(Center.X + MathF.Cos(t) * Radius, Center.Y + MathF.Sin(t) * Radius, 0f);
        }
    }

    /// <summary>
    /// Enters add one and leaves take one away, so Inside is the number of areas touching now. It
    /// only counts, because building log text would allocate.
    /// </summary>
    private sealed class Counter : Component, ITriggerListener
    {
        public int Inside;
        public int Enters;
        public void OnTriggerEnter(Collider2D other) { Inside++; Enters++; }
        public void OnTriggerExit(Collider2D other) => Inside--;
    }

    [Fact]
    public void Steady_trigger_passes_with_500_moving_areas_allocate_nothing()
    {
        var f = new TriggerFixture();
        var rng = new Random(7);
        var counters = new List<Counter>();
        for (var i = 0; i < 500; i++)
        {
            var go = f.World.CreateObject("z" + i);
            go.Layer = i % 4;
            go.AddComponent(new Orbit
            {
                Center = new Vector2((float)rng.NextDouble() * 170f - 85f, (float)rng.NextDouble() * 90f - 45f),
                Phase = (float)rng.NextDouble() * 6f,
                Radius = (float)rng.NextDouble() * 6f,
            });
            counters.Add(go.AddComponent<Counter>());
            if (i % 5 == 0) go.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 3f);
            else go.AddComponent<CircleCollider2D>().Radius = i % 50 == 0 ? 12f : 1.5f;
        }
        var physics = f.World.GetSystem<Physics2D>();
        // Room for 600 means the list cannot grow during a query over 500 areas.
        var results = new List<Collider2D>(600);

        // Warm up for more than one full orbit so every list has grown to its steady size.
        for (var i = 0; i < 400; i++) { f.Host.World.Step(1f / 60f); physics.OverlapCircle(Vector2.Zero, 20f, ~0, results); }
        // Taken before the measurement starts, since summing with a lambda may allocate.
        var enters = counters.Sum(c => c.Enters);

        // This counter only goes up, so a garbage collection in between cannot hide an allocation.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++) { f.Host.World.Step(1f / 60f); physics.OverlapCircle(Vector2.Zero, 20f, ~0, results); }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Without new contacts in the measured frames, zero bytes would prove little.
        Assert.True(counters.Sum(c => c.Enters) > enters, "the crowd kept touching and parting");
        // A value below zero would mean a leave without its enter.
        Assert.All(counters, c => Assert.InRange(c.Inside, 0, 500));
        // Both sides of a contact count it, so three contacts give a sum of six.
        Assert.Equal(counters.Sum(c => c.Inside), physics.ContactCount * 2);
    }
}
