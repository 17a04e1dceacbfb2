/*
 * Checks that two areas touch by their real outlines and not by their bounding boxes. Each case is
 * a line of text that Build turns into two areas in a fresh fixture, and one step then shows
 * through the log whether they met. A last test follows an offset through rotation and scale.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Physics;

public class NarrowPhaseTests
{
    /// <summary>
    /// Shapes are written as "circle x,y rRadius" or "box x,y WxH rotDegrees". For the corner
    /// cases, a box at 1.8,1.8 has its near corner at 0.8,0.8, about 1.13 from the circle's centre
    /// and so out of reach of radius 1. At 1.6,1.6 the corner is about 0.85 away and they touch.
    /// </summary>
    public static TheoryData<string, bool> Cases => new()
    {
        { "circle 0,0 r1 | circle 1.9,0 r1", true },
        { "circle 0,0 r1 | circle 2.1,0 r1", false },
        { "circle 0,0 r1 | box 1.9,0 2x2 rot0", true },
        { "circle 0,0 r1 | box 2.1,0 2x2 rot0", false },
        // Near the box corner: bounds overlap, the circle misses the corner.
        { "circle 0,0 r1 | box 1.8,1.8 2x2 rot0", false },
        { "circle 0,0 r1 | box 1.6,1.6 2x2 rot0", true },
        { "box 0,0 2x2 rot0 | box 1.9,1.9 2x2 rot0", true },
        { "box 0,0 2x2 rot0 | box 2.1,0 2x2 rot0", false },
        // Two diamonds side by side at their tips: the bounds overlap a lot, the shapes do not.
        { "box 0,0 2x2 rot45 | box 1.8,1.8 2x2 rot45", false },
        { "box 0,0 2x2 rot45 | box 2.7,0 2x2 rot45", true },
        { "box 0,0 4x1 rot90 | box 0,1.8 1x1 rot0", true },
        { "box 0,0 4x1 rot0 | box 0,1.8 1x1 rot0", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Pairs_touch_by_their_true_shapes(string pair, bool touching)
    {
        var f = new TriggerFixture();
        var parts = pair.Split(" | ");
        Build(f, "A", parts[0]);
        Build(f, "B", parts[1]);
        var log = f.Step();
        // A is built first, so it is also told first.
        Assert.Equal(touching ? new[] { "A+B", "B+A" } : Array.Empty<string>(), log);
    }

    private static void Build(TriggerFixture f, string name, string shape)
    {
        // The words are kind, position, size and, for boxes only, rotation. The slices below cut
        // off the "r" and "rot" prefixes.
        var w = shape.Split(' ');
        var pos = w[1].Split(',').Select(float.Parse).ToArray();
        if (w[0] == "circle") f.Circle(name, pos[0], pos[1], float.Parse(w[2][1..]));
        else
        {
            var size = w[2].Split('x').Select(float.Parse).ToArray();
            f.Box(name, pos[0], pos[1], size[0], size[1], rotation: float.Parse(w[3][3..]));
        }
    }

    [Fact]
    public void Offset_moves_the_area_with_the_objects_rotation_and_scale()
    {
        var f = new TriggerFixture();
        var a = f.Circle("A", 10, 0, 1);
        a.Offset = new Vector2(1, 0);
        a.Transform.LocalRotation = 90f;
        a.Transform.LocalScale = new Vector3(2, 2, 1);
        // The offset (1,0) is scaled to (2,0), turned 90 degrees to (0,2) and added to (10,0),
        // giving (10,2). The radius doubles to 2, hence bounds 4 wide and high.
        var c = a.WorldCenter;
        Assert.Equal(10f, c.X, 4);
        Assert.Equal(2f, c.Y, 4);
        Assert.Equal(new RectF(8, 0, 4, 4), a.Bounds);
        Assert.True(a.ContainsPoint(new Vector2(10, 3.9f)));
    }
}
