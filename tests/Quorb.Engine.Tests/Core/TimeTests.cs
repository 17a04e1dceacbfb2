/*
 * Checks how real frame time becomes delta time: it is clamped to MaxFrameTime, and TimeScale then
 * applies to the scaled delta only.
 */
namespace Quorb.Engine.Tests.Core;

public class TimeTests
{
    /// <summary>
    /// For a 5 s stall at scale 2, the clamp gives 0.1 and scaling then gives 0.2. Scaling first
    /// would end at 0.1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.02f, 0.02f, 0.02f)]
    [InlineData(2f, 0.02f, 0.04f, 0.02f)]
    [InlineData(1f, 5f, 0.1f, 0.1f)] // a stall is clamped to MaxFrameTime
    [InlineData(2f, 5f, 0.2f, 0.1f)]
    [InlineData(0f, 0.02f, 0f, 0.02f)]
    public void Frame_time_is_clamped_then_scaled(float scale, float real, float scaled, float unscaled)
    {
        var f = new CoreFixture();
        var seen = new List<(float dt, float raw)>();
        var go = f.Object("A");
        go.GetComponent<Recorder>()!.OnUpdate = fr => seen.Add((fr.DeltaTime, fr.UnscaledDeltaTime));
        f.World.TimeScale = scale;
        f.Step(real);
        f.Step(real);
        Assert.Equal(2, seen.Count);
        Assert.Equal(scaled, seen[1].dt, 5);
        Assert.Equal(unscaled, seen[1].raw, 5);
        // World time adds up the scaled deltas, so it stands still at scale 0.
        Assert.Equal(2 * scaled, f.World.Frame.Time, 5);
    }

    [Fact]
    public void Max_frame_time_is_settable()
    {
        var f = new CoreFixture();
        f.World.MaxFrameTime = 0.05f;
        f.Step(1f);
        Assert.Equal(0.05f, f.World.Frame.DeltaTime, 5);
    }
}
