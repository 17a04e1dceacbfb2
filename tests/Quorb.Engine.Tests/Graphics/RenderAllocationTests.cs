/*
 * Checks that drawing a large, changing scene allocates nothing once it has warmed up. The test
 * fills a headless world with sprites of mixed layers, orders, rotations and flips, adds a label
 * and a circle, and draws some frames before it measures. Frame moves part of the sprites and then
 * draws, so culling and sorting have fresh work each time.
 */
using System.Numerics;
using Quorb.Engine.Headless;

namespace Quorb.Engine.Tests.Graphics;

public class RenderAllocationTests
{
    [Fact]
    public void Steady_state_draw_of_2000_sprites_allocates_nothing()
    {
        var host = new HeadlessHost(new SceneRegistry(), Path.GetTempPath());
        var world = host.World;
        var render = world.GetSystem<SpriteRenderSystem>();
        render.SortingLayers.Add("Ground", "Characters", "Effects");
        world.CreateObject("camera").AddComponent<Camera>().OrthographicSize = 50.15742f;
        var layers = new[] { "Default", "Ground", "Characters", "Effects" };
        var sprite = new Sprite("zombie", new TextureHandle(1, 512, 512), new RectF(0, 0, 64, 80), new Vector2(0.5f, 0.1f), 24f);
        // A fixed seed gives the same positions and orders on every run with the same runtime.
        var random = new Random(7);
        var renderers = new List<SpriteRenderer>();
        for (var i = 0; i < 2000; i++)
        {
            var go = world.CreateObject("z" + i);
            // Some land off screen so culling runs too.
            go.Transform.Position = new Vector3(random.NextSingle() * 220f - 110f, random.NextSingle() * 120f - 60f, 0f);
            go.Transform.LocalRotation = i % 7 == 0 ? 15f : 0f;
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = sprite;
            r.SortingLayer = layers[i % layers.Length];
            r.SortingOrder = random.Next(-50, 50);
            r.SortByY = i % 3 == 0;
            r.FlipX = i % 2 == 0;
            renderers.Add(r);
        }
        var text = world.CreateObject("label").AddComponent<WorldText>();
        text.Text = "Wave 3<br>+15";
        world.CreateObject("range").AddComponent<WorldCircle>().Radius = 20f;

        // These frames let buffers reach their working size before the first reading is taken.
        for (var i = 0; i < 5; i++) Frame(world, renderers, i);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Frame(world, renderers, i);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The lower bound makes sure that the zero was not reached by drawing next to nothing.
        Assert.InRange(render.LastDrawnCount, 1000, 2001);
        // The label's <br> splits it into two text draws but it counts as one drawn item, hence
        // the division by 2.
        Assert.Equal(render.LastDrawnCount, host.Renderer.TextureDraws + host.Renderer.TextDraws / 2 + host.Renderer.ShapeDraws);
    }

    // Things move between frames, so the sort sees a changing order.
    private static void Frame(World world, List<SpriteRenderer> renderers, int frame)
    {
        // Moves every tenth sprite, 200 of the 2000, starting at the frame's own offset. The ten
        // measured frames therefore move each sprite exactly once.
        for (var i = frame % 10; i < renderers.Count; i += 10)
        {
            var t = renderers[i].Transform;
            t.LocalPosition += new Vector3(0.5f, -0.25f, 0f);
        }
        world.Draw(Color.Black);
    }
}
