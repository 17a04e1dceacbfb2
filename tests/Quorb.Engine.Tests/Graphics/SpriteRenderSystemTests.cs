/*
 * Checks how SpriteRenderSystem sorts, culls and places sprites, world texts and circles. A test
 * builds a RenderFixture, sets up components, draws a frame and reads the calls held by the
 * RecordingRenderer, whose lists are expected to cover just the latest frame. Sprites made by
 * AddSprite without an explicit sprite get their own texture, so texture ids in draw order
 * identify the renderers. Expected pixels follow from the camera: pixels per unit is the screen
 * height divided by twice the orthographic size, and screen y runs down while world y runs up.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Graphics;

public class SpriteRenderSystemTests
{
    [Fact]
    public void Draws_by_layer_then_order_then_enable_order()
    {
        var fx = new RenderFixture();
        fx.Render.SortingLayers.Add("Ground", "Characters", "Effects");
        var effect = fx.AddSprite(Vector2.Zero, "Effects", -5);
        var zombieFront = fx.AddSprite(Vector2.Zero, "Characters", 10);
        var zombieBack = fx.AddSprite(Vector2.Zero, "Characters", -3);
        var ground = fx.AddSprite(Vector2.Zero, "Ground", 100);
        var defaultA = fx.AddSprite(Vector2.Zero);
        var defaultB = fx.AddSprite(Vector2.Zero);
        var zombieTie = fx.AddSprite(Vector2.Zero, "Characters", 10);

        // The layer outranks the order: ground at 100 still comes before zombieBack at -3. Front
        // and tie share layer and order 10, so the one enabled earlier is drawn first.
        Assert.Equal(Ids(defaultA, defaultB, ground, zombieBack, zombieFront, zombieTie, effect), fx.DrawTextureIds());

        // Changing order at run time (a zombie walking past another) takes effect next frame.
        zombieBack.SortingOrder = 11;
        // In Ground its order of 10 puts it before ground at 100, while zombieBack at 11 now
        // passes zombieTie at 10.
        zombieFront.SortingLayer = "Ground";
        Assert.Equal(Ids(defaultA, defaultB, zombieFront, ground, zombieTie, zombieBack, effect), fx.DrawTextureIds());
    }

    [Fact]
    public void Layers_inserted_later_resort_existing_renderers()
    {
        var fx = new RenderFixture();
        var a = fx.AddSprite(Vector2.Zero);
        fx.Render.SortingLayers.Add("Top");
        var b = fx.AddSprite(Vector2.Zero, "Top");
        var c = fx.AddSprite(Vector2.Zero);
        Assert.Equal(Ids(a, c, b), fx.DrawTextureIds());

        // Inserting before the default layer shifts the rank of layers already in use, so ranks
        // remembered from the earlier draw would give a wrong order here.
        fx.Render.SortingLayers.InsertBefore("Background", SortingLayers.DefaultName);
        b.SortingLayer = "Background";
        Assert.Equal(Ids(b, a, c), fx.DrawTextureIds());
    }

    [Fact]
    public void Y_sorting_draws_higher_objects_first_within_one_layer_and_order()
    {
        var fx = new RenderFixture();
        var plain = fx.AddSprite(new Vector2(0, -40));
        var high = fx.AddSprite(new Vector2(0, 20));
        var low = fx.AddSprite(new Vector2(0, -10));
        var mid = fx.AddSprite(new Vector2(0, 5));
        var frontOrder = fx.AddSprite(new Vector2(0, 30), order: 1);
        // The renderer named plain stays out of Y sorting and is expected first in its layer and
        // order, despite having the lowest position.
        foreach (var r in new[] { high, low, mid, frontOrder }) r.SortByY = true;

        Assert.Equal(Ids(plain, high, mid, low, frontOrder), fx.DrawTextureIds());

        // Moving low from y -10 to 25 puts it above high at 20, so it must now be drawn before it.
        // Position changes alone have to trigger a new sort.
        low.Transform.Position = new Vector3(0, 25, 0);
        Assert.Equal(Ids(plain, low, high, mid, frontOrder), fx.DrawTextureIds());
    }

    [Fact]
    public void Only_enabled_renderers_on_active_objects_are_drawn()
    {
        var fx = new RenderFixture();
        var a = fx.AddSprite(Vector2.Zero);
        var b = fx.AddSprite(Vector2.Zero);
        var parent = fx.World.CreateObject("parent");
        var child = fx.AddSprite(Vector2.Zero);
        child.GameObject.SetParent(parent);

        b.Enabled = false;
        // The child is hidden through its parent although its own Enabled flag stays true.
        parent.SetActive(false);
        Assert.Equal(Ids(a), fx.DrawTextureIds());

        // The order of these two calls matters: b is enabled before the child, and this decides
        // their tie below.
        b.Enabled = true;
        parent.SetActive(true);
        // Re-enabled renderers count as enabled last.
        Assert.Equal(Ids(a, b, child), fx.DrawTextureIds());

        a.GameObject.Destroy();
        // Destroy is followed by a step before the check, so that the removal has been carried out
        // and the system has dropped the renderer from its count.
        fx.World.Step(1f / 60f);
        Assert.Equal(Ids(b, child), fx.DrawTextureIds());
        Assert.Equal(2, fx.Render.RegisteredCount);
    }

    [Fact]
    public void Off_screen_drawables_are_culled()
    {
        var fx = new RenderFixture(); // view: x ±89.17, y ±50.16
        var centre = fx.AddSprite(Vector2.Zero);
        var right = fx.AddSprite(new Vector2(95, 0));        // 4 units wide: 93..97, out
        var edge = fx.AddSprite(new Vector2(90.5f, 0));      // 88.5..92.5, partly in
        var below = fx.AddSprite(new Vector2(0, -53));       // -55..-51, out
        var rotated = fx.AddSprite(new Vector2(0, -52.5f));  // a tall sprite turned on its side still reaches in
        rotated.Size = new Vector2(1, 10);
        // Turned by 90 degrees, the exact shape covers only y -53 to -52, below the view edge at
        // -50.16, yet the sprite is expected to be drawn. Its unturned box, -57.5 to -47.5, does
        // reach in, so culling may keep more than is strictly visible.
        rotated.Transform.LocalRotation = 90f;
        var tall = fx.AddSprite(new Vector2(0, -52.5f));
        tall.Size = new Vector2(10, 1);                    // 1 unit tall, wholly below: out
        var circle = fx.World.CreateObject("range").AddComponent<WorldCircle>();
        circle.Transform.Position = new Vector3(-100, 0, 0);
        circle.Radius = 12f;                               // reaches x = -88: in
        var farCircle = fx.World.CreateObject("far").AddComponent<WorldCircle>();
        farCircle.Transform.Position = new Vector3(-120, 0, 0);
        farCircle.Radius = 12f;

        Assert.Equal(Ids(centre, edge, rotated), fx.DrawTextureIds());
        Assert.Single(fx.Renderer.Circles);
        // Three sprites and one circle; the count covers all kinds of drawables.
        Assert.Equal(4, fx.Render.LastDrawnCount);

        // The view now spans x -69.17 to 109.17, which takes in the sprite at 93 to 97 and leaves
        // out the circle that ends at -88.
        fx.Camera.Position = new Vector2(20, 0); // now the right one is in view
        Assert.Contains(right.Sprite!.Texture.Id, fx.DrawTextureIds());
        Assert.Empty(fx.Renderer.Circles);
        Assert.NotNull(below);
    }

    /// <summary>
    /// Follows one sprite through offset camera, scale, rotation and an off-centre pivot.
    /// WorldBounds is expected to be the unturned box even though the sprite is rotated by 30
    /// degrees: its left is 4 - 0.25 * 4 = 3 and its bottom 3 - 0.1 * 3 = 2.7.
    /// </summary>
    [Fact]
    public void Sprite_lands_with_its_pivot_on_the_transform_position()
    {
        var fx = new RenderFixture(1280, 720, 10f); // 36 pixels per unit
        fx.Camera.Position = new Vector2(2, 1);
        var r = fx.AddSprite(new Vector2(4, 3), sprite: fx.NewSprite(pivot: new Vector2(0.25f, 0.1f), w: 32, h: 48, ppu: 16));
        r.Color = new Color(1, 0.5f, 0.5f, 0.75f);
        r.Transform.LocalScale = new Vector3(2, 1, 1);
        r.Transform.LocalRotation = 30f;

        fx.World.Draw(Color.Black);
        var d = Assert.Single(fx.Renderer.Textures);

        // World (4,3) is 2 right and 2 up of the camera: 72 px right, 72 px up of the centre.
        Assert.Equal(new RectF(640 + 72, 360 - 72, 4 * 36, 3 * 36), d.Dest);
        // The origin is measured from the top left of the drawn rectangle, so a pivot a tenth up
        // from the bottom becomes 0.9 of the height.
        AssertNear(new Vector2(0.25f * 144, 0.9f * 108), d.Origin);
        Assert.Equal(new RectF(10, 20, 32, 48), d.Source);
        // The sign turns over because the y axis does: counter-clockwise in the world is a
        // negative angle on screen.
        Assert.Equal(-30f, d.Rotation);
        Assert.Equal(r.Color, d.Tint);

        // 32 x 48 px at 16 ppu, scaled 2 x 1: 4 x 3 units, pivot a quarter in and a tenth up.
        Assert.Equal(new RectF(3f, 2.7f, 4f, 3f), r.WorldBounds);
    }

    [Fact]
    public void Flips_mirror_the_source_about_the_pivot_and_fill_keeps_the_left_part()
    {
        var fx = new RenderFixture(1280, 720, 10f);
        var r = fx.AddSprite(Vector2.Zero, sprite: fx.NewSprite(pivot: new Vector2(0.25f, 0.1f), w: 32, h: 48, ppu: 16));
        r.FlipX = true;
        r.FlipY = true;
        fx.World.Draw(Color.Black);
        var d = Assert.Single(fx.Renderer.Textures);
        // A flip is passed on as a negative source size, with the corner left at (10, 20).
        Assert.Equal(new RectF(10, 20, -32, -48), d.Source);
        // The pivot is mirrored with the picture, 0.25 to 0.75 across and 0.9 to 0.1 down, so the
        // same picture point stays on the transform position.
        AssertNear(new Vector2(0.75f * 72, 0.1f * 108), d.Origin);

        // A hit-point bar at 25 %: a quarter of the width, from the left edge on screen.
        r.FlipX = r.FlipY = false;
        r.FillAmount = 0.25f;
        fx.World.Draw(Color.Black);
        d = Assert.Single(fx.Renderer.Textures);
        Assert.Equal(new RectF(10, 20, 8, 48), d.Source);
        Assert.Equal(72 * 0.25f, d.Dest.Width);
        // The origin still comes from the full 72-pixel width, not the 18 drawn; otherwise the
        // left edge of the bar would move as it empties.
        Assert.Equal(0.25f * 72, d.Origin.X);

        r.FlipX = true;
        fx.World.Draw(Color.Black);
        d = Assert.Single(fx.Renderer.Textures);
        // With the picture mirrored, the left part on screen is the right end of the source: 10 +
        // 32 - 8 = 34.
        Assert.Equal(new RectF(34, 20, -8, 48), d.Source);

        // A fill of zero must issue no draw call at all, rather than one with zero width.
        r.FillAmount = 0f;
        fx.World.Draw(Color.Black);
        Assert.Empty(fx.Renderer.Textures);
    }

    [Fact]
    public void Size_override_and_transparent_tints()
    {
        var fx = new RenderFixture(1280, 720, 10f);
        var r = fx.AddSprite(Vector2.Zero);
        r.Transform.LocalScale = new Vector3(3, 3, 1);
        r.Size = new Vector2(1.5f, 0.5f);
        fx.World.Draw(Color.Black);
        var d = Assert.Single(fx.Renderer.Textures);
        // 1.5 * 36 and 0.5 * 36: Size replaces the sprite's own 4x4 units and the scale of 3 is
        // not applied on top.
        Assert.Equal((54f, 18f), (d.Dest.Width, d.Dest.Height));

        r.Color = Color.White.WithAlpha(0f);
        fx.World.Draw(Color.Black);
        Assert.Empty(fx.Renderer.Textures);
    }

    [Fact]
    public void Unknown_sorting_layer_names_the_object_and_the_layer()
    {
        var fx = new RenderFixture();
        // Setting an undeclared layer is accepted here; the error comes only when the frame is
        // drawn, so it shows the name given on the next line.
        var r = fx.AddSprite(Vector2.Zero, "Fighters");
        r.GameObject.Name = "Fighter(Clone)";
        var e = Assert.Throws<InvalidOperationException>(() => fx.World.Draw(Color.Black));
        Assert.Contains("'Fighter(Clone)'", e.Message);
        Assert.Contains("'Fighters'", e.Message);
    }

    [Fact]
    public void World_texts_and_circles_interleave_with_sprites_by_sorting()
    {
        var fx = new RenderFixture(1280, 720, 10f);
        fx.Render.SortingLayers.Add("UIWorld");
        var back = fx.AddSprite(Vector2.Zero);
        var label = fx.World.CreateObject("gold").AddComponent<WorldText>();
        label.Text = "+15";
        label.Size = 2f;
        label.SortingLayer = "UIWorld";
        var range = fx.World.CreateObject("range").AddComponent<WorldCircle>();
        range.Radius = 5f;
        // Order 5 lies between the sprites at 0 and 9 in the same layer, so the circle has to be
        // drawn between them.
        range.SortingOrder = 5;
        var front = fx.AddSprite(Vector2.Zero, order: 9);

        fx.World.Draw(Color.Black);
        Assert.Equal(new[] { $"tex {back.Sprite!.Texture.Id}", "circle", $"tex {front.Sprite!.Texture.Id}", "text +15" }, fx.Renderer.Calls);
        var (center, radius, filled, thickness) = fx.Renderer.Circles[0];
        Assert.Equal((new Vector2(640, 360), 180f, false), (center, radius, filled));
        // An untouched circle is a ring 0.2 units thick, which is 7.2 pixels at 36 per unit.
        Assert.Equal(0.2f * 36, thickness, 3);
    }

    /// <summary>
    /// Gives the top-left corner of the whole text block for each alignment.
    /// </summary>
    public static TheoryData<TextAlignment, float, float> Anchors => new()
    {
        // Two 18 px lines, the widest 4 half-em glyphs: a 36 x 36 px block; text at (640, 360).
        { TextAlignment.TopLeft, 640, 360 },
        { TextAlignment.MiddleCenter, 640 - 18, 360 - 18 },
        { TextAlignment.BottomRight, 640 - 36, 360 - 36 },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void World_text_lines_break_and_align_around_the_anchor(TextAlignment anchor, float left, float top)
    {
        var fx = new RenderFixture(1280, 720, 20f); // 18 px per unit
        var t = fx.World.CreateObject("t").AddComponent<WorldText>();
        // The <br> tag splits the text into two lines of unequal width, so that alignment has an
        // effect on the shorter one.
        t.Text = "ab<br>wxyz";
        t.Size = 1f;
        t.Alignment = anchor;

        fx.World.Draw(Color.Black);

        Assert.Equal(2, fx.Renderer.Texts.Count);
        var (first, p1, size) = fx.Renderer.Texts[0];
        var (second, p2, _) = fx.Renderer.Texts[1];
        Assert.Equal(("ab", "wxyz", 18f), (first, second, size));
        Assert.Equal(new Vector2(left, top + 18), p2);
        // Relies on the enum running left, centre, right within each row. The first line is 18
        // pixels wide in a 36-pixel block, so it moves right by 0, 9 or 18 pixels.
        var col = (int)anchor % 3;
        Assert.Equal(new Vector2(left + (36 - 18) * col * 0.5f, top), p1);
    }

    [Fact]
    public void World_text_with_an_outline_draws_its_rim_first_then_the_letters_in_place()
    {
        var fx = new RenderFixture(1280, 720, 20f); // 18 px per unit
        var t = fx.World.CreateObject("t").AddComponent<WorldText>();
        t.Text = "+16";
        t.Size = 1f;
        t.Alignment = TextAlignment.TopLeft;
        fx.World.Draw(Color.Black);
        Assert.Single(fx.Renderer.Texts);

        t.OutlineColor = Color.Black;
        fx.Renderer.Texts.Clear();
        fx.World.Draw(Color.Black);
        // Four rim copies and the text itself.
        Assert.Equal(5, fx.Renderer.Texts.Count);
        var d = 18f * WorldText.OutlineShare;
        var at = new Vector2(640, 360);
        // The letters have to come last at the true position, or the rim would paint over them.
        Assert.Equal(at, fx.Renderer.Texts[4].position);
        Assert.All(fx.Renderer.Texts.Take(4), r =>
        {
            var off = Vector2.Abs(r.position - at);
            Assert.Equal(d, off.X, 3);
            Assert.Equal(d, off.Y, 3);
        });
        // Absolute offsets alone would also pass with all copies in one corner; four distinct
        // positions prove that each diagonal is used once.
        Assert.Equal(4, fx.Renderer.Texts.Take(4).Select(r => r.position).Distinct().Count());
    }

    [Fact]
    public void Camera_background_is_painted_first_when_set()
    {
        var fx = new RenderFixture();
        fx.AddSprite(Vector2.Zero);
        fx.World.Draw(Color.Black);
        // Without a background colour no rectangle is recorded, although Draw was given a clear
        // colour.
        Assert.Equal(new[] { "tex 1" }, fx.Renderer.Calls);
        fx.Camera.BackgroundColor = new Color(0.2f, 0.3f, 0.1f);
        fx.World.Draw(Color.Black);
        Assert.Equal(new[] { "rect", "tex 1" }, fx.Renderer.Calls);
    }

    /// <summary>
    /// Allows for float rounding in products such as 0.9 * 108, where exact equality could fail.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Every renderer passed in must still have its sprite, and sprites must not share a texture,
    /// or the ids no longer tell renderers apart.
    /// </summary>
    private static int[] Ids(params SpriteRenderer[] renderers) => renderers.Select(r => r.Sprite!.Texture.Id).ToArray();
}
