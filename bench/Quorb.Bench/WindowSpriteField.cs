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
        Render = SpriteFieldLayout.Prepare(_world);
        var library = _world.GetSystem<SpriteLibrary>();
        var sprites = library.SpriteNames.Select(library.GetSprite).Where(s => s.PixelsPerUnit > 1f).ToArray();
        if (sprites.Length == 0) return;
        Texture = sprites[0].Texture;
        sprites = sprites.Where(s => s.Texture == Texture).ToArray(); // one page, as the bare loop draws one texture
        SpriteFieldLayout.Fill(_world, count, sprites, seed, _moving);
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
        SpriteFieldLayout.Walk(_moving, _frame++);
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
