/*
 * Checks the easing curves at their ends and at chosen midpoints, then checks that a keyframe
 * track lets an overshooting curve carry it past the end value, yet holds the end keys outside its
 * time range.
 */
namespace Quorb.Engine.Tests.Animation;

public class EasingTests
{
    [Fact]
    public void Every_ease_starts_at_zero_and_ends_at_one()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Easing.Apply(ease, 0f), 4);
            Assert.Equal(1f, Easing.Apply(ease, 1f), 4);
        }
    }

    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.Step, 0.99f, 0f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.SmoothStep, 0.5f, 0.5f)]
    public void Midway_values(Ease ease, float t, float expected) => Assert.Equal(expected, Easing.Apply(ease, t), 4);

    [Fact]
    public void Back_ease_overshoots_and_the_track_follows_it_past_the_end_value()
    {
        Assert.True(Easing.Apply(Ease.OutBack, 0.8f) > 1f);
        // The ease on the second key shapes the way to it. A linear ease would give 8 at time 0.8,
        // so a sample above 10 shows that the eased factor is not clamped to 1.
        var track = new PropertyTrack<Transform, float>("", go => go.Transform, (t, v) => t.LocalRotation = v, Tracks.Lerp,
            new Keyframe<float>(0, 0), new Keyframe<float>(1, 10, Ease.OutBack));
        Assert.True(track.Sample(0.8f) > 10f);
        Assert.Equal(10f, track.Sample(5f));
        Assert.Equal(0f, track.Sample(-1f));
    }
}
