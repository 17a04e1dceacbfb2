using System.Numerics;
using Quorb.Desktop.Host;
using Quorb.Engine;
using Quorb.Engine.Headless;
using Raylib_cs;
using Color = Quorb.Engine.Color;
using Transform = Quorb.Engine.Transform;

namespace Quorb.Bench;

/// <summary>A battle-like field of N real atlas sprites in a world on the raylib backend (layers, orders, y-sorting, some rotated or off screen).</summary>
internal sealed class WindowSpriteField
{
    private readonly World _world;
    private readonly List<Transform> _moving = new();
    private int _frame;

    public WindowSpriteField(DesktopBackend backend, int count, int seed = 7)
    {
        _world = new World(backend.Services(new MemoryStore(), AssetPaths.FindAssetsRoot(), seed, _ => { }), new SceneRegistry());
        Render = _world.GetSystem<SpriteRenderSystem>();
        Render.SortingLayers.Add("Ground", "Shadows", "Characters", "Effects");
        _world.CreateObject("camera").AddComponent<Camera>().OrthographicSize = 50.15742f;
        var library = _world.GetSystem<SpriteLibrary>();
        var sprites = library.SpriteNames.Select(library.GetSprite).Where(s => s.PixelsPerUnit > 1f).ToArray();
        if (sprites.Length == 0) return;
        Texture = sprites[0].Texture;
        sprites = sprites.Where(s => s.Texture == Texture).ToArray(); // one page, as the bare loop draws one texture
        var layers = new[] { "Ground", "Shadows", "Characters", "Characters", "Effects" };
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var go = _world.CreateObject("sprite");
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
        RaylibTexture = backend.Renderer.GetRaylibTexture(Texture);
    }

    public SpriteRenderSystem Render { get; }
    public TextureHandle Texture { get; }
    public Texture2D RaylibTexture { get; }
    public bool HasTexture => Texture.IsValid;
    public int Drawn => Render.LastDrawnCount;

    /// <summary>One engine frame: a quarter of the sprites walk, the world steps and draws.</summary>
    public void Frame()
    {
        var step = (_frame++ & 1) == 0 ? 0.05f : -0.05f;
        foreach (var t in _moving) t.LocalPosition += new Vector3(step, step * 0.5f, 0f);
        _world.Step(1f / 60f);
        _world.Draw(Color.Black);
    }

    /// <summary>The screen quads the engine submits, in its drawing order, for the bare loop to replay.</summary>
    public BareQuad[] CaptureQuads()
    {
        var recorder = new QuadRecorder(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Render.Draw(recorder);
        return recorder.Quads.ToArray();
    }
}
