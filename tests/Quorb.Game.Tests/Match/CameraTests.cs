/*
 * Drives the battle camera through scripted pointer, wheel and touch input and checks its fitted
 * size, zoom limits and panning. CameraRig has already run one frame when it returns, so the
 * camera is fitted before a test begins. Input is seen by the controller only when a frame runs,
 * so a drag needs press, run, move, run in that order. The recurring 50.15742 is the fitted
 * orthographic size, half the visible height, on a 16:9 screen.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Match;

public class CameraTests
{
    /// <summary>
    /// Size depends on the screen's shape, not its pixels. Size times aspect ratio stays near 89
    /// (50.157 * 1.778, 40.106 * 2.222, 66.91 * 1.333), so about the same width is visible on each
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 50.15742f)]
    [InlineData(1280, 720, 50.15742f)]
    [InlineData(2400, 1080, 40.106f)]
    [InlineData(2048, 1536, 66.91f)]
    public void The_camera_is_fitted_to_the_screen_when_the_battle_begins(int w, int h, float size)
    {
        var rig = new CameraRig(w, h);
        Assert.Equal(size, rig.Camera.OrthographicSize, 0.01f);
        Assert.Equal(rig.Camera.OrthographicSize, rig.Zoom.minZoomTwo);
        Assert.Equal(rig.Camera.OrthographicSize, rig.Zoom.minZoom);
        Assert.Equal((float)w / h, rig.Zoom.ratioMultiplier, 1e-5f);
        Assert.Equal(0f, rig.Zoom.returnZoomDiference());
    }

    [Fact]
    public void Big_field_and_endless_limits_come_from_the_fitted_size()
    {
        var big = new CameraRig(2400, 1080, big: true);
        // Despite its name, minZoom is the largest size allowed, that is, the furthest zoomed out;
        // here it is twice the fitted size.
        Assert.Equal(2f * 40.106f, big.Controller.minZoom, 0.01f);
        var endless = new CameraRig(endless: true);
        Assert.Equal(2f * 50.15742f, endless.Zoom.minZoom, 0.01f);
        Assert.Equal(50.15742f, endless.Zoom.minZoomTwo, 0.001f);
    }

    [Fact]
    public void A_zoom_covers_over_half_the_way_in_one_step_whatever_the_frame_time()
    {
        foreach (var dt in new[] { 1f / 30f, 1f / 144f })
        {
            var rig = new CameraRig();
            // The step happens inside the call, so the size is read before any frame: 50.157 -
            // 5.588 = 44.57.
            rig.Zoom.zoom(10f);
            Assert.Equal(50.15742f - 10f * 0.5588f, rig.Camera.OrthographicSize, 0.01f);
            rig.Host.Run(1, dt);
        }
    }

    [Theory]
    [InlineData(false, 50.15742f)]
    [InlineData(true, 2f * 50.15742f)]
    public void Pinching_stays_between_the_closest_size_and_the_upper_limit(bool big, float upper)
    {
        var rig = new CameraRig(big: big);
        rig.Spread(120);
        Assert.Equal(25f, rig.Camera.OrthographicSize, 0.01f);
        // The tolerance above would accept 24.99; this check allows no dip below the limit.
        Assert.True(rig.Camera.OrthographicSize >= 25f);
        // The gap closes by 8 pixels a frame, from 1800 to 200 after 200 frames, so the fingers
        // never cross.
        rig.Spread(200, pixelsPerFrame: -4f, startGap: 1800f); // fingers moving together: zooms out
        Assert.Equal(upper, rig.Camera.OrthographicSize, 0.01f);
        Assert.True(rig.Camera.OrthographicSize <= upper + 1e-4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wheel_zooms_within_the_same_limits(bool big)
    {
        var rig = new CameraRig(big: big);
        var upper = rig.Controller.minZoom;
        rig.Input.MovePointer(new Vector2(960f, 540f));
        // Forty notches of two units ask for 80, more than the big field's whole range of about
        // 75, so the limit is reached; the frames after the loop let the glide finish.
        for (var i = 0; i < 40; i++) { rig.Input.Wheel(1f); rig.Run(); }
        rig.Run(30);
        Assert.Equal(25f, rig.Camera.OrthographicSize, 0.01f);
        for (var i = 0; i < 120; i++) { rig.Input.Wheel(-1f); rig.Run(); }
        rig.Run(30);
        Assert.Equal(upper, rig.Camera.OrthographicSize, 0.01f);
    }

    [Fact]
    public void A_wheel_notch_glides_two_units_and_keeps_the_point_under_the_cursor()
    {
        var rig = new CameraRig();
        var cursor = new Vector2(1700f, 260f);
        rig.Input.MovePointer(cursor);
        rig.Run();
        // Taken before the first notch, as the reference for the same screen point after the
        // glide.
        var grabbed = rig.WorldUnder(cursor);
        for (var i = 0; i < 3; i++) { rig.Input.Wheel(1f); rig.Run(); }
        rig.Run(40);
        Assert.Equal(50.15742f - 6f, rig.Camera.OrthographicSize, 0.01f);
        var now = rig.WorldUnder(cursor);
        Assert.Equal(grabbed.X, now.X, 0.05f);
        Assert.Equal(grabbed.Y, now.Y, 0.05f);
    }

    [Fact]
    public void The_wheel_over_the_interface_leaves_the_view_alone()
    {
        var rig = new CameraRig(withPanel: true);
        // Screen y runs downwards while the panel is placed from the bottom, hence 1080 - 300.
        rig.Input.MovePointer(new Vector2(300f, 1080f - 300f)); // inside the panel
        rig.Input.Wheel(1f);
        rig.Run(20);
        Assert.Equal(50.15742f, rig.Camera.OrthographicSize, 0.0001f);
    }

    [Fact]
    public void At_the_fitted_size_a_campaign_view_cannot_pan_but_a_zoomed_one_keeps_the_grabbed_point_under_the_pointer()
    {
        var rig = new CameraRig();
        rig.Input.PressPointer(new Vector2(900f, 500f));
        rig.Run();
        rig.Input.MovePointer(new Vector2(600f, 300f));
        rig.Run();
        Assert.Equal(Vector2.Zero, rig.Camera.Position);

        rig.Input.ReleasePointer();
        rig.Run();
        rig.Zoom.zoom(40f); // to 50.157 - 22.35 = 27.8
        rig.Run();
        rig.Input.PressPointer(new Vector2(900f, 500f));
        rig.Run();
        var grabbed = rig.WorldUnder(new Vector2(900f, 500f));
        // A short move on purpose: 40 pixels are about 2 units at this size, well inside the room
        // of some 39 sideways and 22 upwards. A longer one could hit the edge, and the grabbed
        // point would slip.
        rig.Input.MovePointer(new Vector2(860f, 520f));
        rig.Run();
        var now = rig.WorldUnder(new Vector2(860f, 520f));
        Assert.Equal(grabbed.X, now.X, 0.001f);
        Assert.Equal(grabbed.Y, now.Y, 0.001f);
        // Panning must leave the camera's depth alone.
        Assert.Equal(-10f, rig.Camera.Transform.Position.Z);
    }

    [Fact]
    public void Panning_stops_at_the_field_edges()
    {
        var rig = new CameraRig();
        rig.Zoom.zoom(40f);
        var size = rig.Camera.OrthographicSize;
        rig.Input.PressPointer(new Vector2(100f, 100f));
        rig.Run();
        rig.Input.MovePointer(new Vector2(1900f, 1000f)); // drag right and down: the view goes left and up
        rig.Run();
        // The room to pan is the fitted size minus the current one, about 22.4, times the aspect
        // ratio sideways, about 39.7. The drag asks for over 90 units across, so both limits are
        // reached.
        var lim = 16f / 9f * (50.15742f - size);
        Assert.Equal(-lim, rig.Camera.Position.X, 0.01f);
        Assert.Equal(50.15742f - size, rig.Camera.Position.Y, 0.01f);
    }

    [Fact]
    public void The_endless_view_pans_sideways_by_ratio_times_size_without_zooming()
    {
        var rig = new CameraRig(endless: true);
        rig.Input.PressPointer(new Vector2(1900f, 540f));
        rig.Run();
        // Nineteen moves of 100 pixels ask for about 176 units, well past the limit of 89.17, so
        // the final position is the limit and not the length of the drag.
        for (var x = 1800f; x >= 0f; x -= 100f) { rig.Input.MovePointer(new Vector2(x, 540f)); rig.Run(); }
        Assert.Equal(16f / 9f * 50.15742f, rig.Camera.Position.X, 0.01f);
        Assert.Equal(0f, rig.Camera.Position.Y, 0.0001f);
    }

    [Fact]
    public void A_view_taller_than_the_field_stays_centred()
    {
        // At 4:3 the fitted size is 66.91, above the 50.16 of a 16:9 view, so there is no height
        // left to pan and a vertical drag must do nothing.
        var rig = new CameraRig(2048, 1536);
        rig.Input.PressPointer(new Vector2(1000f, 700f));
        rig.Run();
        rig.Input.MovePointer(new Vector2(1000f, 200f));
        rig.Run();
        Assert.Equal(Vector2.Zero, rig.Camera.Position);
    }

    [Fact]
    public void Lifting_one_finger_of_a_pinch_continues_the_drag_from_the_other_without_a_jump()
    {
        var rig = new CameraRig();
        rig.Spread(10); // zoomed in enough to pan
        var a = rig.Input.GetTouch(0).Position;
        var b = rig.Input.GetTouch(1).Position;
        // Zero deltas hold the pinch without widening it, so the position saved below is a resting
        // one.
        rig.Touches(a, Vector2.Zero, b, Vector2.Zero);
        rig.Run(30); // the zoom settles while both fingers rest
        var settled = rig.Camera.Position;

        // Finger a lifts; finger b, far from where a was, is now the pointer.
        rig.Input.MovePointer(b);
        rig.Input.SetTouches(new Touch(1, b, Vector2.Zero, TouchPhase.Stationary));
        rig.Run();
        // The fingers are 600 pixels apart by now (200 + 2 * 10 * 20), so a drag still anchored to
        // finger a would throw the view far off here.
        Assert.Equal(settled.X, rig.Camera.Position.X, 0.001f);
        Assert.Equal(settled.Y, rig.Camera.Position.Y, 0.001f);
        Assert.False(rig.Controller.twoClickSaved);

        var grabbed = rig.WorldUnder(b);
        var moved = b + new Vector2(-30f, 10f);
        rig.Input.MovePointer(moved);
        // The touch has to report the same move as the pointer, since both describe the one finger
        // left.
        rig.Input.SetTouches(new Touch(1, moved, moved - b, TouchPhase.Moved));
        rig.Run();
        var now = rig.WorldUnder(moved);
        Assert.Equal(grabbed.X, now.X, 0.001f);
        Assert.Equal(grabbed.Y, now.Y, 0.001f);
    }

    [Fact]
    public void A_drag_that_begins_on_the_interface_never_pans()
    {
        var rig = new CameraRig(withPanel: true);
        // Zooming in first gives the view room to pan; at the fitted size it could not move anyway
        // and the test would prove nothing.
        rig.Zoom.zoom(40f);
        rig.Run();
        var before = rig.Camera.Position;
        rig.Input.PressPointer(new Vector2(300f, 1080f - 300f));
        rig.Run();
        rig.Input.MovePointer(new Vector2(1200f, 300f)); // off the panel, still held
        rig.Run(3);
        Assert.Equal(before, rig.Camera.Position);

        // The block belongs to the press that began on the panel: after a release, a press beside
        // the panel pans again.
        rig.Input.ReleasePointer();
        rig.Run();
        rig.Input.PressPointer(new Vector2(1200f, 600f));
        rig.Run();
        rig.Input.MovePointer(new Vector2(1150f, 620f));
        rig.Run();
        Assert.NotEqual(before, rig.Camera.Position);
    }

    [Fact]
    public void A_resized_window_is_fitted_again_keeping_the_zoom_share()
    {
        var rig = new CameraRig();
        rig.Zoom.zoom(20f);
        // Zooming by 20 moves 11.18 units, which leaves a share of 38.98 / 50.157 = 0.777; on the
        // wider screen that gives 40.106 * 0.777 = 31.2.
        var share = rig.Camera.OrthographicSize / 50.15742f;
        rig.Host.Renderer.ScreenWidth = 2400;
        rig.Run();
        Assert.Equal(40.106f, rig.Zoom.minZoomTwo, 0.01f);
        Assert.Equal(40.106f * share, rig.Camera.OrthographicSize, 0.01f);
    }
}
