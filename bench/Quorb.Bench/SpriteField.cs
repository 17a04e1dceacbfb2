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
        Render = SpriteFieldLayout.Prepare(world);
        var sprites = new Sprite[16];
        for (var i = 0; i < sprites.Length; i++)
            sprites[i] = new Sprite("s" + i, new TextureHandle(1 + i / 8, 1024, 1024), new RectF(i % 8 * 64, 0, 64, 80), new Vector2(0.5f, 0.1f), 24f);
        SpriteFieldLayout.Fill(world, count, sprites, seed, _moving);
    }

    public HeadlessHost Host { get; }
    public SpriteRenderSystem Render { get; }

    /// <summary>A quarter of the sprites walk a little, as zombies do, so the order changes between frames.</summary>
    public void Move() => SpriteFieldLayout.Walk(_moving, _frame++);

    public void Draw() => Host.World.Draw(Color.Black);
}
