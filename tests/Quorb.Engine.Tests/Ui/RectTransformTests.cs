/*
 * Checks the layout arithmetic of interface rectangles: anchors, pivot, position and size,
 * nesting, scale and rotation, and the setters that work backwards from a wanted place or size.
 * Results are in canvas units with the origin at the bottom left and y up, on a 1920×1080 canvas
 * except in the wide-window test. CanvasRect is the usual value to check, compared through
 * AssertRect, which other test classes share.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Ui;

public class RectTransformTests
{
    /// <summary>
    /// The anchors pick a point or span in the parent, the position offsets the pivot from it, and
    /// the size is added to the span. Top-right corner: the pivot lands at (1900, 1050), less
    /// 200×100 gives (1700, 950). Full stretch: 1920 - 40 = 1880 wide, leaving 20 on each side.
    /// </summary>
    public static TheoryData<string, float[], float[]> Cases => new()
    {
        // name, { anchorMinX, anchorMinY, anchorMaxX, anchorMaxY, pivotX, pivotY, posX, posY, sizeX, sizeY }, expected { x, y, w, h }
        { "centre point", [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 10, 20, 100, 50], [920, 535, 100, 50] },
        { "top-right corner", [1, 1, 1, 1, 1, 1, -20, -30, 200, 100], [1700, 950, 200, 100] },
        { "bottom-left, centre pivot", [0, 0, 0, 0, 0.5f, 0.5f, 100, 100, 50, 50], [75, 75, 50, 50] },
        { "full stretch with margins", [0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -40, -40], [20, 20, 1880, 1040] },
        { "bottom bar", [0, 0, 1, 0, 0.5f, 0, 0, 0, 0, 120], [0, 0, 1920, 120] },
        { "right column", [1, 0, 1, 1, 1, 0.5f, 0, 0, 300, -100], [1620, 50, 300, 980] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Rect_in_canvas_units(string name, float[] a, float[] e)
    {
        var f = new UiFixture();
        // The pivot comes before position and size in the data but is the last argument here.
        var rt = UiObjects.CreateRectWithAnchors(f.World, name, f.Canvas.GameObject, new Vector2(a[0], a[1]), new Vector2(a[2], a[3]),
            new Vector2(a[6], a[7]), new Vector2(a[8], a[9]), new Vector2(a[4], a[5]));
        AssertRect(new RectF(e[0], e[1], e[2], e[3]), rt.CanvasRect);
    }

    [Fact]
    public void Nested_elements_lay_out_inside_their_parent()
    {
        var f = new UiFixture();
        var panel = UiObjects.CreateRect(f.World, "panel", f.Canvas.GameObject, new Vector2(0, 1), new Vector2(100, -100),
            new Vector2(400, 300), new Vector2(0, 1));
        var inner = UiObjects.CreateRectWithAnchors(f.World, "inner", panel.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-20, -20));
        var badge = UiObjects.CreateRect(f.World, "badge", inner.GameObject, new Vector2(1, 0), Vector2.Zero, new Vector2(50, 50), new Vector2(1, 0));
        // The panel hangs from the top left: its top is 1080 - 100 = 980, so its bottom is 680.
        // Inner is 20 smaller each way, which leaves 10 per side, and the badge's right edge is
        // inner's at 490.
        AssertRect(new RectF(100, 680, 400, 300), panel.CanvasRect);
        AssertRect(new RectF(110, 690, 380, 280), inner.CanvasRect);
        AssertRect(new RectF(440, 690, 50, 50), badge.CanvasRect);
    }

    [Fact]
    public void Corner_anchors_follow_a_wider_window()
    {
        var f = new UiFixture(2560, 1080);
        var rt = UiObjects.CreateRect(f.World, "pause", f.Canvas.GameObject, new Vector2(1, 1), new Vector2(-20, -20),
            new Vector2(100, 100), new Vector2(1, 1));
        // The window is matched by height, so the canvas is 2560 wide at scale 1: x is 2560 - 20 -
        // 100 = 2440.
        AssertRect(new RectF(2440, 960, 100, 100), rt.CanvasRect);
    }

    [Fact]
    public void Scale_and_rotation_apply_about_the_pivot_and_reach_children()
    {
        var f = new UiFixture();
        var panel = UiObjects.CreateRect(f.World, "panel", f.Canvas.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
        var child = UiObjects.CreateRect(f.World, "child", panel.GameObject, new Vector2(1, 1), Vector2.Zero, new Vector2(20, 20), new Vector2(1, 1));
        panel.Transform.LocalScale = new Vector3(2, 2, 1);
        // Doubling about the centre moves the panel's top-right corner to (1160, 640). The child
        // hangs from that corner and doubles to 40, so it starts at (1120, 600).
        AssertRect(new RectF(760, 440, 400, 200), panel.CanvasRect);
        AssertRect(new RectF(1120, 600, 40, 40), child.CanvasRect);

        panel.Transform.LocalScale = Vector3.One;
        panel.Transform.LocalRotation = 90f; // counter-clockwise: the wide panel stands up
        // The turned 200×100 panel is reported by its upright bounds, 100 wide and 200 tall around
        // the same centre.
        AssertRect(new RectF(910, 440, 100, 200), panel.CanvasRect);
    }

    [Fact]
    public void Transform_position_reads_the_pivot_in_canvas_units_and_moving_it_moves_the_anchored_position()
    {
        var f = new UiFixture();
        var rt = UiObjects.CreateRect(f.World, "e", f.Canvas.GameObject, new Vector2(0, 0), new Vector2(100, 50), new Vector2(10, 10));
        _ = rt.CanvasRect; // lays it out
        Assert.Equal(new Vector3(100, 50, 0), rt.Transform.Position);

        rt.Transform.Position = new Vector3(300, 200, 0);
        // The anchor is the canvas's bottom-left corner, so the anchored position and the canvas
        // position are the same numbers in both directions.
        Assert.Equal(new Vector2(300, 200), rt.AnchoredPosition);
        rt.AnchoredPosition = new Vector2(5, 6);
        Assert.Equal(new Vector3(5, 6, 0), rt.Transform.Position);
    }

    [Fact]
    public void Canvas_position_setter_moves_a_nested_element_to_a_canvas_point()
    {
        var f = new UiFixture();
        var panel = UiObjects.CreateRect(f.World, "panel", f.Canvas.GameObject, new Vector2(0.25f, 0.75f), new Vector2(33, -12), new Vector2(300, 300));
        panel.Transform.LocalScale = new Vector3(2, 2, 1);
        var e = UiObjects.CreateRect(f.World, "e", panel.GameObject, new Vector2(0, 0), Vector2.Zero, new Vector2(10, 10));
        // The panel's pivot is at (480 + 33, 810 - 12) = (513, 798) and its scale is 2, so the
        // setter must undo both offset and scale to reach the asked point.
        e.CanvasPosition = new Vector2(1000, 400);
        var p = e.CanvasPosition;
        Assert.Equal(1000f, p.X, 2);
        Assert.Equal(400f, p.Y, 2);
    }

    [Fact]
    public void Set_size_keeps_stretch_anchors()
    {
        var f = new UiFixture();
        var rt = UiObjects.CreateRectWithAnchors(f.World, "bar", f.Canvas.GameObject, new Vector2(0, 0), new Vector2(1, 0), Vector2.Zero, new Vector2(0, 50));
        rt.SetSize(new Vector2(1000, 80));
        Assert.Equal(new Vector2(1000, 80), rt.Size);
        // The anchors span the full 1920 width, so a width of 1000 needs a delta of 1000 - 1920 =
        // -920. Vertically they coincide, and the delta is the height itself.
        Assert.Equal(new Vector2(-920, 80), rt.SizeDelta);
    }

    /// <summary>
    /// Compares each side within 0.01, since scaling and rotation leave small float errors; a NaN
    /// fails because its comparisons are false.
    /// </summary>
    internal static void AssertRect(RectF expected, RectF actual)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) < 0.01f && MathF.Abs(expected.Y - actual.Y) < 0.01f
                    && MathF.Abs(expected.Width - actual.Width) < 0.01f && MathF.Abs(expected.Height - actual.Height) < 0.01f,
            $"expected {expected}, got {actual}");
    }
}
