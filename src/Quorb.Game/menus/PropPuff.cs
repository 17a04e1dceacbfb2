/*
 * Spawns short-lived sprites under one parent object and animates them until they vanish. spawn
 * picks a random direction for each bit and stores its velocity in _bits; Update then moves and
 * fades the bits together by the shared _age. Once Life has passed, the parent is destroyed.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A small burst of bits (hay, dirt) or a cloud, that flies apart and fades, then goes.</summary>
public sealed class PropPuff : Component, IUpdate
{
    public const string Hay = "prop_hay";
    public const string Dirt = "prop_dirt";
    public const string Cloud = "prop_cloud";

    public const float Life = 0.7f;

    private readonly List<(SpriteRenderer Bit, Vector2 Velocity)> _bits = new();
    private float _age;

    /// <summary>Makes a puff of <paramref name="sprite"/> bits at a world point; nothing when the art is missing.</summary>
    public static void spawn(World world, Vector3 at, string sprite)
    {
        var library = world.GetSystem<SpriteLibrary>();
        // Leaves before any object is created, so missing art leaves no empty parent behind.
        if (!library.TryGetSprite(sprite, out var picture)) return;
        var go = world.CreateObject("PropPuff");
        go.Transform.Position = at + new Vector3(0f, 1.5f, 0f);
        var puff = go.AddComponent(new PropPuff());
        var random = world.ActiveScene.Random;
        // Any name other than Cloud gets nine bits at 6 to 10 units a second.
        var count = sprite == Cloud ? 5 : 9;
        for (var i = 0; i < count; i++)
        {
            var bit = world.CreateObject("bit", go);
            var angle = (float)(random.NextDouble() * Math.PI * 2);
            var speed = sprite == Cloud ? 2.5f : 6f + (float)random.NextDouble() * 4f;
            var renderer = bit.AddComponent(new SpriteRenderer { Sprite = picture, SortingLayer = "Effects" });
            // The vertical factor runs from -0.2 to 1.2, so most bits rise; at cloud speed 2.5
            // that is -0.5 to 3 units a second.
            puff._bits.Add((renderer, new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 0.7f + 0.5f) * speed));
        }
    }

    public void Update(Frame frame)
    {
        _age += frame.DeltaTime;
        // Halfway, at 0.35 s, this gives 0.5; the clamp stops a late frame from giving a negative
        // alpha.
        var fade = Math.Clamp(1f - _age / Life, 0f, 1f);
        foreach (var (bit, velocity) in _bits)
        {
            bit.Transform.LocalPosition += new Vector3(velocity * frame.DeltaTime, 0f);
            bit.Color = bit.Color.WithAlpha(fade);
        }
        if (_age >= Life) GameObject.Destroy();
    }
}
