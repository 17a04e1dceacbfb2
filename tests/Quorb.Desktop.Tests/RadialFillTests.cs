/*
 * Checks the geometry of a radial fill: RadialFill.Build writes a triangle fan that starts at the
 * rectangle's centre and then follows its edge. Angles are in degrees from the top, and y grows
 * downwards.
 */
using System.Numerics;
using Quorb.Desktop.Rendering;
using Quorb.Engine;

namespace Quorb.Desktop.Tests;

public class RadialFillTests
{
    private static readonly RectF Square = new(0, 0, 100, 100);

    /// <summary>
    /// Returns just the points written, rounded to three decimals so that trigonometric noise such
    /// as 49.999996 does not break exact comparison.
    /// </summary>
    private static Vector2[] Fan(RectF r, float fill, float start, bool clockwise)
    {
        var pts = new Vector2[8];
        var n = RadialFill.Build(r, fill, start, clockwise, pts);
        return pts[..n].Select(p => new Vector2(MathF.Round(p.X, 3), MathF.Round(p.Y, 3))).ToArray();
    }

    [Fact]
    public void QuarterClockwiseFromTopGoesThroughTheTopRightCorner() =>
        Assert.Equal(new Vector2[] { new(50, 50), new(50, 0), new(100, 0), new(100, 50) }, Fan(Square, 0.25f, 0, true));

    [Fact]
    public void QuarterCounterClockwiseGoesLeft() =>
        Assert.Equal(new Vector2[] { new(50, 50), new(50, 0), new(0, 0), new(0, 50) }, Fan(Square, 0.25f, 0, false));

    [Fact]
    public void StartAngleTurnsTheWedge() =>
        Assert.Equal(new Vector2[] { new(50, 50), new(100, 50), new(100, 100), new(50, 100) }, Fan(Square, 0.25f, 90, true));

    [Fact]
    public void FullFillVisitsAllFourCornersAndCloses()
    {
        var fan = Fan(new RectF(10, 20, 200, 50), 1f, 0, true);
        // Seven points are the centre, the start on the top edge, four corners and the start again
        // to close the fan.
        Assert.Equal(7, fan.Length);
        Assert.Equal(fan[1], fan[^1]);
        Assert.Contains(new Vector2(210, 20), fan);
        Assert.Contains(new Vector2(10, 70), fan);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    public void NothingToDrawWhenEmpty(float fill) => Assert.Empty(Fan(Square, fill, 0, true));

    /// <summary>
    /// A start of 30 degrees puts the start point away from the axes, so clamping is checked for an
    /// uneven angle as well.
    /// </summary>
    [Fact]
    public void OverfullIsClampedToAFullTurn() => Assert.Equal(Fan(Square, 1f, 30, true), Fan(Square, 3f, 30, true));
}
