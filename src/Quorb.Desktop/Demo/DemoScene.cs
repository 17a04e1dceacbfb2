/*
 * Builds a scene that shows the engine's sprite sorting, triggers and interface. Register hands
 * Build to the scene registry, and Build first sets up the sorting layers, the camera and a sprite
 * from the library, then calls one builder for each part of the demo. The sprite may be null, so
 * the builders take it as optional: AddBody falls back to a disc and the cooldown to a plain
 * colour. Behaviour after building is left to the attached components, such as DemoWalker and
 * DemoSpinner.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Desktop.Demo;

/// <summary>
/// The engine demo, a developer's scene (Esc goes back to the level chooser): sprites in several sorting orders, a walker passing
/// through a trigger area, a button with hover and press states, a radial fill and text in five scripts.
/// </summary>
internal static class DemoScene
{
    public const string Name = "EngineDemo";
    private const float CameraSize = 50.15742f;

    public static void Register(SceneRegistry scenes) => scenes.Register(Name, Build);

    private static void Build(World world, Scene scene)
    {
        // The sorting layers set further down use these three names, so renaming one means
        // changing it there too.
        world.GetSystem<SpriteRenderSystem>().SortingLayers.Add("Ground", "Characters", "Effects");
        var camera = world.CreateObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;
        camera.BackgroundColor = new Color(0.22f, 0.3f, 0.2f);

        var library = world.GetSystem<SpriteLibrary>();
        var walk = library.TryGetSet("Lv1ZombieHorizontal", out var set) ? set : null;
        // Without the walking set this takes the library's first sprite, and with an empty library
        // it stays null.
        var still = walk?[0] ?? library.SpriteNames.Select(library.GetSprite).FirstOrDefault();

        BuildSortingRow(world, still);
        BuildTrigger(world, still, walk);
        BuildInterface(world, still);
        world.CreateObject("WayBack").AddComponent(new DemoWayBack());
        Caption(world, new Vector2(-62f, 44f), "Esc: back to the level chooser");
    }

    // Five overlapping sprites, ordered front to back by their sorting order rather than by creation.
    private static void BuildSortingRow(World world, Sprite? sprite)
    {
        // Position follows the index while sorting follows the value. The third sprite, i = 2,
        // stands in the middle of the row at x = -70 + 9 = -61 but has order 4, so it covers both
        // neighbours.
        int[] orders = [3, 1, 4, 0, 2];
        for (var i = 0; i < orders.Length; i++)
        {
            var go = world.CreateObject($"Sorted {orders[i]}");
            go.Transform.LocalPosition = new Vector3(-70f + i * 4.5f, 12f - i * 0.8f, 0f);
            go.Transform.LocalScale = new Vector3(3f, 3f, 1f);
            // The tint comes mostly from the order, so overlapping sprites can be told apart:
            // order 0 has red 0.55 and green 1, order 4 has red 0.95 and green 0.52.
            var shade = 0.55f + 0.1f * orders[i];
            AddBody(go, sprite, "Characters", orders[i], new Color(shade, 1f - 0.12f * orders[i], 0.6f + 0.08f * i));
            var label = world.CreateObject("label", go).AddComponent<WorldText>();
            label.Transform.LocalPosition = new Vector3(0.3f, -0.8f, 0f);
            label.Text = orders[i].ToString();
            label.Size = 1.2f;
            label.SortingLayer = "Effects";
        }
        Caption(world, new Vector2(-58f, 3f), "Sorting orders 0 (back) to 4 (front)");
    }

    private static void BuildTrigger(World world, Sprite? sprite, SpriteSet? walk)
    {
        var zone = world.CreateObject("Trigger zone");
        zone.Transform.LocalPosition = new Vector3(40f, 14f, 0f);
        // The collider and the ring below get the same radius, so the outline shows the real
        // trigger area; change both together.
        zone.AddComponent<CircleCollider2D>().Radius = 14f;
        var ring = zone.AddComponent<WorldCircle>();
        ring.Radius = 14f;
        ring.Thickness = 0.6f;
        ring.SortingLayer = "Ground";
        var reaction = zone.AddComponent<DemoTriggerZone>();
        reaction.Outline = ring;
        // The caption starts empty and is handed to the zone's component, along with the ring.
        reaction.Label = Caption(world, new Vector2(40f, -3f), "");

        var walker = world.CreateObject("Walker");
        walker.Transform.LocalPosition = new Vector3(0f, 9f, 0f);
        walker.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        AddBody(walker, sprite, "Characters", 10, Color.White);
        walker.AddComponent<CircleCollider2D>().Radius = 1f;
        var mover = walker.AddComponent<DemoWalker>();
        mover.Frames = walk;
        // The range reaches past the zone on both sides: at the walker's height of 9, five below
        // the zone's centre, the circle spans about x = 27 to 53.
        mover.MinX = 0f;
        mover.MaxX = 80f;
    }

    /// <summary>
    /// Adds either a sprite or a disc, with the same colour, layer and order, so the sorting demo
    /// works with both.
    /// </summary>
    private static void AddBody(GameObject go, Sprite? sprite, string layer, int order, Color color)
    {
        if (sprite != null)
        {
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = sprite;
            r.Color = color;
            r.SortingLayer = layer;
            r.SortingOrder = order;
            return;
        }
        // No atlas shipped yet: a disc stands in for the sprite.
        var disc = go.AddComponent<WorldCircle>();
        disc.Radius = 1.5f;
        disc.Filled = true;
        disc.Color = color;
        disc.SortingLayer = layer;
        disc.SortingOrder = order;
    }

    private static WorldText Caption(World world, Vector2 at, string text)
    {
        var t = world.CreateObject("caption").AddComponent<WorldText>();
        t.Transform.LocalPosition = new Vector3(at, 0f);
        t.Text = text;
        t.Size = 3.2f;
        t.SortingLayer = "Effects";
        return t;
    }

    private static void BuildInterface(World world, Sprite? sprite)
    {
        var canvas = UiObjects.CreateCanvas(world, "Demo canvas").GameObject;
        UiObjects.CreateRect(world, "Title", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(1600f, 90f))
            .AddText("Quorb — engine demo", 64f, Color.White, font: "sans-bold").Effect = TextEffect.Outline;

        var panel = UiObjects.CreateRect(world, "Texts", canvas, new Vector2(0f, 0f), new Vector2(40f, 40f), new Vector2(1050f, 330f), Vector2.Zero);
        panel.AddImage(null, new Color(0f, 0f, 0f, 0.55f));
        for (var i = 0; i < DemoTexts.Lines.Length; i++)
        {
            // Lines are 60 apart and 56 high, leaving a gap of 4. A fifth line starts at -270 and
            // ends at -326, just inside the panel's height of 330; a sixth would need a taller
            // panel.
            var (text, font) = DemoTexts.Lines[i];
            UiObjects.CreateRect(world, "line", panel.GameObject, new Vector2(0f, 1f), new Vector2(30f, -30f - i * 60f), new Vector2(1000f, 56f), new Vector2(0f, 1f))
                .AddText(text, 40f, Color.White, TextAlignment.MiddleLeft, font);
        }

        var button = UiObjects.CreateRect(world, "Button", canvas, new Vector2(1f, 0f), new Vector2(-60f, 60f), new Vector2(420f, 120f), new Vector2(1f, 0f));
        button.AddImage(null, Color.White);
        // The counter is created before the button because its Click method is the button's
        // handler. Its Label can only be set once the text exists, and until then Click counts
        // without showing anything.
        var counter = button.GameObject.AddComponent<DemoClickCounter>();
        var b = button.AddButton(counter.Click);
        b.Colors = new ColorBlock(new Color(0.25f, 0.45f, 0.8f), new Color(0.4f, 0.62f, 1f), new Color(0.12f, 0.25f, 0.5f), Color.Grey);
        counter.Label = UiObjects.CreateStretched(world, "Label", button.GameObject).AddText("Click me", 44f, Color.White, font: "sans-bold");

        // A cooldown: the picture dimmed underneath, the full-colour part uncovered clockwise from twelve o'clock.
        var size = sprite != null ? new Vector2(100f, 100f * sprite.Source.Height / sprite.Source.Width) : new Vector2(140f, 140f);
        // The size keeps the sprite's proportions at a width of 100: a source of 50 by 80 gives
        // 100 by 160.
        var shade = UiObjects.CreateRect(world, "Cooldown back", canvas, new Vector2(1f, 0f), new Vector2(-540f, 50f), size, new Vector2(1f, 0f));
        shade.AddImage(sprite, new Color(0.3f, 0.3f, 0.3f, 0.8f));
        // Stretched over the dimmed picture and using the same sprite, so the two line up; only
        // this front copy gets the radial fill.
        var cooldown = UiObjects.CreateStretched(world, "Cooldown", shade.GameObject);
        var image = cooldown.AddImage(sprite, sprite != null ? Color.White : new Color(1f, 0.8f, 0.2f));
        image.FillMethod = FillMethod.Radial360;
        cooldown.GameObject.AddComponent<DemoSpinner>();
    }
}
