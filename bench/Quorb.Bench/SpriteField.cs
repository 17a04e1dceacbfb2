using System.Numerics;
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Bench;

/// <summary>A battle-like field of N sprites (mixed layers, orders, y-sorting, some off screen) in a headless world.</summary>
internal sealed class SpriteField
{
    private readonly List<Transform> _moving = new();
    private int _frame;

    public SpriteField(int count, int seed = 7)
    {
        Host = new HeadlessHost(new SceneRegistry(), Path.GetTempPath(), seed);
        var world = Host.World;
        Render = world.GetSystem<SpriteRenderSystem>();
        Render.SortingLayers.Add("Ground", "Shadows", "Characters", "Effects");
        world.CreateObject("camera").AddComponent<Camera>().OrthographicSize = 50.15742f;
        var layers = new[] { "Ground", "Shadows", "Characters", "Characters", "Effects" };
        var random = new Random(seed);
        var sprites = new Sprite[16];
        for (var i = 0; i < sprites.Length; i++)
            sprites[i] = new Sprite("s" + i, new TextureHandle(1 + i / 8, 1024, 1024), new RectF(i % 8 * 64, 0, 64, 80), new Vector2(0.5f, 0.1f), 24f);
        for (var i = 0; i < count; i++)
        {
            var go = world.CreateObject("sprite");
            // About a tenth land outside the 178 x 100 view.
            go.Transform.Position = new Vector3(random.NextSingle() * 196f - 98f, random.NextSingle() * 110f - 55f, 0f);
            if (i % 9 == 0) go.Transform.LocalRotation = random.NextSingle() * 360f;
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = sprites[i % sprites.Length];
            r.SortingLayer = layers[i % layers.Length];
            r.SortingOrder = random.Next(0, 200);
            r.SortByY = r.SortingLayer == "Characters";
            r.FlipX = random.Next(2) == 0;
            if (i % 4 == 0) _moving.Add(go.Transform);
        }
    }

    public HeadlessHost Host { get; }
    public SpriteRenderSystem Render { get; }

    /// <summary>A quarter of the sprites walk a little, as zombies do, so the order changes between frames.</summary>
    public void Move()
    {
        var step = (_frame++ & 1) == 0 ? 0.05f : -0.05f;
        foreach (var t in _moving) t.LocalPosition += new Vector3(step, step * 0.5f, 0f);
    }

    public void Draw() => Host.World.Draw(Color.Black);
}
