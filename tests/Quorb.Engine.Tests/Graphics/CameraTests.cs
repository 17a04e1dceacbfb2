/*
 * Checks the orthographic camera's mapping between screen and world, its view rectangle, its size
 * limits and the choice of main camera. The mapping test moves the camera at two resolutions,
 * compares known corners first and then sends points both ways, so an error that cancels itself
 * out in a round trip still shows up at the corners.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Graphics;

public class CameraTests
{
    /// <summary>
    /// Half the visible height in world units: the view is about 100.3 high, and at 16 by 9 about
    /// 178.3 wide.
    /// </summary>
    private const float Size = 50.15742f;

    public static TheoryData<int, int, float, float> Screens => new()
    {
        { 1920, 1080, 0f, 0f },
        { 1280, 720, 0f, 0f },
        { 1920, 1080, 12.5f, -7.25f },
        { 1280, 720, -30f, 4f },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Screen_and_world_points_map_both_ways(int w, int h, float camX, float camY)
    {
        var fx = new RenderFixture(w, h, Size);
        fx.Camera.Position = new Vector2(camX, camY);
        var cam = fx.Camera;

        // The screen centre sees the camera's position; the top-left corner the view's top-left.
        AssertNear(new Vector2(w / 2f, h / 2f), cam.WorldToScreen(new Vector2(camX, camY)));
        var halfWidth = Size * w / h;
        // World y grows upwards and screen y downwards, so pixel (0, 0) lies at camY + Size.
        AssertNear(Vector2.Zero, cam.WorldToScreen(new Vector2(camX - halfWidth, camY + Size)));
        AssertNear(new Vector2(w, h), cam.WorldToScreen(new Vector2(camX + halfWidth, camY - Size)));
        AssertNear(new Vector2(camX - halfWidth, camY - Size), cam.ScreenToWorld(new Vector2(0, h)));
        // The full height is 2 * Size, so 1080 pixels give about 10.77 pixels per unit.
        Assert.Equal(h / (2f * Size), cam.PixelsPerUnit, 4);

        foreach (var p in new[] { new Vector2(3.7f, -12.2f), new Vector2(-80f, 45f), new Vector2(88.9f, 50f) })
            AssertNear(p, cam.ScreenToWorld(cam.WorldToScreen(p)));
        foreach (var s in new[] { new Vector2(0, 0), new Vector2(w * 0.25f, h * 0.9f), new Vector2(w - 1, h - 1) })
            AssertNear(s, cam.WorldToScreen(cam.ScreenToWorld(s)), 1e-2f);

        var view = cam.ViewRect;
        Assert.Equal(2 * halfWidth, view.Width, 3);
        Assert.Equal(2 * Size, view.Height, 3);
        // The rectangle's Y is its lowest world y, which is the bottom edge on screen.
        Assert.Equal(camY - Size, view.Y, 3);
    }

    [Fact]
    public void Field_is_about_178_by_100_units_at_16_by_9()
    {
        var view = new RenderFixture(1920, 1080, Size).Camera.ViewRect;
        Assert.Equal(178.33f, view.Width, 1);
        Assert.Equal(100.31f, view.Height, 1);
    }

    [Fact]
    public void Main_camera_is_the_first_enabled_one_unless_another_is_marked_main()
    {
        var fx = new RenderFixture();
        var second = fx.World.CreateObject("second").AddComponent<Camera>();
        Assert.Same(fx.Camera, fx.Render.MainCamera);

        second.IsMain = true;
        Assert.Same(second, fx.Render.MainCamera);

        second.GameObject.SetActive(false);
        // The main mark does not help a camera whose object is inactive, so the choice falls back
        // to the first enabled one.
        Assert.Same(fx.Camera, fx.Render.MainCamera);

        fx.Camera.Enabled = false;
        Assert.Null(fx.Render.MainCamera);
        fx.World.Draw(Color.Black); // nothing to look through: draws nothing, does not throw
        Assert.Empty(fx.Renderer.Calls);
    }

    [Fact]
    public void Size_must_be_positive()
    {
        var cam = new RenderFixture().Camera;
        Assert.Throws<ArgumentOutOfRangeException>(() => cam.OrthographicSize = 0f);
        // NaN gets its own case because every ordered comparison with it is false, so a plain
        // "value <= 0" check would let it through.
        Assert.Throws<ArgumentOutOfRangeException>(() => cam.OrthographicSize = float.NaN);
        Assert.Equal(Size, cam.OrthographicSize);
    }

    /// <summary>
    /// The tolerance grows with the expected vector's length and is absolute below length 1. For
    /// the corner (1920, 1080), about 2203 long, the default allows roughly 2.2 pixels.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance * MathF.Max(1f, expected.Length()),
            $"expected {expected}, got {actual}");
}
