/*
 * Checks what the interface sends to the renderer: draw order, colour, and the screen rectangle of
 * plain, filled, sliced and rotated images. Each test builds images on the fixture's canvas, draws
 * a frame and reads the recorded calls. The canvas is 1920×1080 at scale 1, so units equal pixels
 * and the centre is (960, 540); a centred 100×100 image thus covers 910 to 1010 across and 490 to
 * 590 down.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Ui;

public class DrawingTests
{
    private readonly UiFixture _f = new();

    /// <summary>
    /// Without a border argument the border is zero, and the image is drawn as one part instead of
    /// nine.
    /// </summary>
    private static Sprite Sprite(float w, float h, Vector4 border = default) =>
        new("s", new TextureHandle(1, 512, 512), new RectF(10, 20, w, h), new Vector2(0.5f, 0.5f), 1f, border);

    private UiImage Image(string name, Color color, GameObject? parent = null, Vector2? size = null) =>
        UiObjects.CreateRect(_f.World, name, parent ?? _f.Canvas.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero,
            size ?? new Vector2(100, 100)).AddImage(null, color);

    [Fact]
    public void Canvases_draw_in_sort_order_and_trees_in_hierarchy_order()
    {
        // This canvas is created and filled first, yet must be drawn last because of its sort
        // order. The red values act as labels for the images in the recorded calls.
        var over = UiObjects.CreateCanvas(_f.World, "Over", sortOrder: 10);
        Image("over", new Color(0.9f, 0, 0), over.GameObject);
        var parent = Image("parent", new Color(0.1f, 0, 0));
        Image("child", new Color(0.2f, 0, 0), parent.GameObject);
        Image("sibling", new Color(0.3f, 0, 0));
        _f.Draw();
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.9f], _f.Renderer.Calls.Select(c => c.Color.R));
    }

    [Fact]
    public void Hidden_objects_and_disabled_images_are_not_drawn()
    {
        var a = Image("a", Color.Red);
        Image("b", Color.Green, a.GameObject);
        var c = Image("c", Color.Yellow);
        // Hiding a must also hide its child b, while c stays active and is skipped only because
        // its image is disabled.
        a.GameObject.SetActive(false);
        c.Enabled = false;
        _f.Draw();
        Assert.Empty(_f.Renderer.Calls);
    }

    [Fact]
    public void Group_alpha_multiplies_down_the_tree_with_the_image_colour()
    {
        var panel = Image("panel", new Color(1, 1, 1, 0.5f));
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = UiObjects.CreateStretched(_f.World, "inner", panel.GameObject);
        inner.GameObject.AddComponent<CanvasGroup>().Alpha = 0.4f;
        inner.AddImage(null, Color.White);
        _f.Draw();
        // The panel gives 0.5 × 0.5 = 0.25. The inner image gives 1 × 0.4 × 0.5 = 0.2: group
        // alphas multiply down the tree, but the panel image's own alpha does not reach its child.
        Assert.Equal([0.25f, 0.2f], _f.Renderer.Calls.Select(c => MathF.Round(c.Color.A, 4)));

        // At zero alpha the whole tree must produce no calls, not transparent ones.
        panel.GetComponent<CanvasGroup>()!.Alpha = 0f;
        _f.Draw();
        Assert.Empty(_f.Renderer.Calls);
    }

    /// <summary>
    /// A quarter of 100 is 25. The right fill starts at 1010 - 25 = 985 and the bottom one at 590 -
    /// 25 = 565, since screen y grows downward.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 910, 490, 25, 100)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 985, 490, 25, 100)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 910, 565, 100, 25)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 910, 490, 100, 25)]
    public void Linear_fills_draw_part_of_the_rect(FillMethod method, FillOrigin origin, float x, float y, float w, float h)
    {
        var img = Image("bar", Color.White);
        img.Sprite = Sprite(64, 64);
        img.FillMethod = method;
        img.FillOrigin = origin;
        img.FillAmount = 0.25f;
        _f.Draw();
        var call = Assert.Single(_f.Renderer.Calls);
        RectTransformTests.AssertRect(new RectF(x, y, w, h), call.Dest);
    }

    [Fact]
    public void Radial_fill_hands_the_amount_and_start_to_the_backend_and_nothing_at_zero()
    {
        var img = Image("cooldown", Color.White);
        img.Sprite = Sprite(64, 64);
        img.FillMethod = FillMethod.Radial360;
        img.FillAmount = 0.3f;
        _f.Draw();
        var call = Assert.Single(_f.Renderer.Calls);
        Assert.Equal("radial", call.Kind);
        Assert.Equal(0.3f, call.Fill);
        Assert.Equal(0f, call.Rotation); // start at twelve o'clock

        // An empty fill must skip the draw altogether instead of sending a zero amount.
        img.FillAmount = 0f;
        _f.Draw();
        Assert.Empty(_f.Renderer.Calls);
    }

    [Fact]
    public void Bordered_sprites_draw_nine_parts_with_corners_of_fixed_size()
    {
        var img = Image("panel", Color.White, size: new Vector2(400, 200));
        img.Sprite = Sprite(96, 96, new Vector4(24, 24, 24, 24));
        _f.Draw();
        var calls = _f.Renderer.Calls;
        // The parts come row by row from the top left, so index 4 is the middle. The panel starts
        // at (760, 440), and the middle is 400 - 48 = 352 by 200 - 48 = 152.
        Assert.Equal(9, calls.Count);
        RectTransformTests.AssertRect(new RectF(760, 440, 24, 24), calls[0].Dest);       // top-left corner
        RectTransformTests.AssertRect(new RectF(784, 464, 352, 152), calls[4].Dest);     // stretched middle
        RectTransformTests.AssertRect(new RectF(1136, 616, 24, 24), calls[8].Dest);      // bottom-right corner
    }

    [Fact]
    public void Preserve_aspect_centres_the_sprite_in_its_rect()
    {
        var img = Image("icon", Color.White, size: new Vector2(200, 100));
        img.Sprite = Sprite(50, 50);
        img.PreserveAspect = true;
        _f.Draw();
        // The square sprite is limited by the height of 100, so it is 100 wide and starts at 960 -
        // 50 = 910, not at the rect's left edge of 860.
        RectTransformTests.AssertRect(new RectF(910, 490, 100, 100), Assert.Single(_f.Renderer.Calls).Dest);
    }

    [Fact]
    public void Rotated_images_rotate_about_their_top_left_corner_on_screen()
    {
        var img = Image("arrow", Color.White, size: new Vector2(100, 50));
        img.Sprite = Sprite(32, 16);
        img.Transform.LocalRotation = 90f;
        _f.Draw();
        var call = Assert.Single(_f.Renderer.Calls);
        // Counter-clockwise is positive on the canvas, but with y pointing down on screen the sign
        // flips.
        Assert.Equal(-90f, call.Rotation, 3);
        // The local top-left corner (-50, 25) turns to (-25, -50) about the centre: screen (935, 590).
        Assert.Equal(935f, call.Dest.X, 2);
        Assert.Equal(590f, call.Dest.Y, 2);
        // The width stays that of the unrotated image, because the backend applies the rotation
        // itself.
        Assert.Equal(100f, call.Dest.Width, 2);
    }
}
