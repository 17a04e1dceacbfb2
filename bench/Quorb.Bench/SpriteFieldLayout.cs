using System.Numerics;
using Quorb.Engine;
using Transform = Quorb.Engine.Transform;

namespace Quorb.Bench;

/// <summary>
/// The battle-like layout both sprite fields share (headless and in the window), so the two benchmarks measure
/// the same scene: mixed layers and orders, y-sorting on the characters, some rotated, some flipped, some off screen.
/// </summary>
internal static class SpriteFieldLayout
{
    private static readonly string[] Layers = ["Ground", "Shadows", "Characters", "Characters", "Effects"];

    /// <summary>Registers the sorting layers and the battle camera; returns the world's render system.</summary>
    public static SpriteRenderSystem Prepare(World world)
    {
        var render = world.GetSystem<SpriteRenderSystem>();
        render.SortingLayers.Add("Ground", "Shadows", "Characters", "Effects");
        world.CreateObject("camera").AddComponent<Camera>().OrthographicSize = 50.15742f;
        return render;
    }

    /// <summary>Places <paramref name="count"/> sprites; every fourth one goes into <paramref name="moving"/>.</summary>
    public static void Fill(World world, int count, Sprite[] sprites, int seed, List<Transform> moving)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var go = world.CreateObject("sprite");
            // About a tenth land outside the 178 x 100 view.
            go.Transform.Position = new Vector3(random.NextSingle() * 196f - 98f, random.NextSingle() * 110f - 55f, 0f);
            if (i % 9 == 0) go.Transform.LocalRotation = random.NextSingle() * 360f;
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = sprites[i % sprites.Length];
            r.SortingLayer = Layers[i % Layers.Length];
            r.SortingOrder = random.Next(0, 200);
            r.SortByY = r.SortingLayer == "Characters";
            r.FlipX = random.Next(2) == 0;
            if (i % 4 == 0) moving.Add(go.Transform);
        }
    }

    /// <summary>The moving quarter walks a little, back and forth, as zombies do, so the order changes between frames.</summary>
    public static void Walk(List<Transform> moving, int frame)
    {
        var step = (frame & 1) == 0 ? 0.05f : -0.05f;
        foreach (var t in moving) t.LocalPosition += new Vector3(step, step * 0.5f, 0f);
    }
}
