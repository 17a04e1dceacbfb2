/*
 * Checks how a canvas gets its scale and size from the window, and how points and drawn rectangles
 * follow. The expected numbers rest on a 1920×1080 reference size: the scale is a
 * window-to-reference ratio, and the canvas size is the window divided by that scale.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Ui;

public class CanvasScalingTests
{
    /// <summary>
    /// A match of 1 uses the height ratio and 0 the width ratio. For 2560×1080 at 0, the scale is
    /// 2560 / 1920 = 4/3 and the canvas height 1080 / (4/3) = 810.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 2f / 3f, 1920f, 1080f)]
    [InlineData(1920, 1080, 1f, 1f, 1920f, 1080f)]
    [InlineData(2560, 1080, 1f, 1f, 2560f, 1080f)]      // height matched: the extra width is extra canvas
    [InlineData(2560, 1080, 0f, 4f / 3f, 1920f, 810f)]  // width matched
    [InlineData(1024, 768, 1f, 768f / 1080f, 1440f, 1080f)]
    public void Scale_and_canvas_size_follow_the_window(int w, int h, float match, float scale, float cw, float ch)
    {
        var f = new UiFixture(w, h);
        f.Canvas.MatchWidthOrHeight = match;
        Assert.Equal(scale, f.Canvas.ScaleFactor, 4);
        Assert.Equal(cw, f.Canvas.Size.X, 1);
        Assert.Equal(ch, f.Canvas.Size.Y, 1);
    }

    [Fact]
    public void Half_match_is_the_log_average_of_both_ratios()
    {
        var s = Canvas.ComputeScale(new Vector2(2560, 1080), new Vector2(1920, 1080), 0.5f);
        // The ratios are 4/3 and 1, so the result is their geometric mean, about 1.155; a plain
        // average would give 1.167.
        Assert.Equal(MathF.Sqrt(4f / 3f), s, 4);
    }

    [Fact]
    public void Screen_and_canvas_points_convert_both_ways_with_y_flipped()
    {
        var f = new UiFixture(1280, 720);
        // Screen y runs down from the top and canvas y up from the bottom, so screen zero is the
        // canvas's top-left, y 1080.
        Assert.Equal(new Vector2(0, 1080), f.Canvas.ScreenToCanvas(Vector2.Zero));
        Assert.Equal(new Vector2(960, 540), f.Canvas.ScreenToCanvas(new Vector2(640, 360)));
        var p = new Vector2(123.5f, 456.25f);
        var back = f.Canvas.ScreenToCanvas(f.Canvas.CanvasToScreen(p));
        Assert.Equal(p.X, back.X, 3);
        Assert.Equal(p.Y, back.Y, 3);
    }

    [Fact]
    public void Elements_are_drawn_in_screen_pixels_of_the_scaled_canvas()
    {
        var f = new UiFixture(1280, 720);
        // 200×100 at the top-left corner of the canvas, 20 units in.
        UiObjects.CreateRect(f.World, "corner", f.Canvas.GameObject, new Vector2(0, 1), new Vector2(20, -20),
            new Vector2(200, 100), new Vector2(0, 1)).AddImage(null, Color.Red);
        f.Draw();
        var call = Assert.Single(f.Renderer.Calls);
        // The scale is 2/3, so 20 units become 13.33 pixels.
        Assert.Equal(20f * 2 / 3, call.Dest.X, 3);
        Assert.Equal(20f * 2 / 3, call.Dest.Y, 3);
        Assert.Equal(200f * 2 / 3, call.Dest.Width, 3);
        Assert.Equal(100f * 2 / 3, call.Dest.Height, 3);
    }
}
