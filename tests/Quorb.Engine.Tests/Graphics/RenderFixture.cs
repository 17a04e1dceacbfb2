using System.Numerics;
using Quorb.Engine.Headless;

namespace Quorb.Engine.Tests.Graphics;

/// <summary>A world drawn into a <see cref="RecordingRenderer"/>, with a main camera and sprite helpers.</summary>
internal sealed class RenderFixture
{
    private int _nextTexture;

    public RenderFixture(int width = 1920, int height = 1080, float cameraSize = 50.15742f)
    {
        Renderer = new RecordingRenderer(width, height);
        World = new World(new PlatformServices
        {
            Renderer = Renderer,
            Input = new ScriptedInput(),
            Audio = new RecordingAudio(),
            Device = new HeadlessDevice(),
            Store = new MemoryStore(),
            AssetsRoot = Path.GetTempPath(),
            Seed = 1,
        }, new SceneRegistry());
        var cam = World.CreateObject("Main Camera");
        Camera = cam.AddComponent<Camera>();
        Camera.OrthographicSize = cameraSize;
        Render = World.GetSystem<SpriteRenderSystem>();
    }

    public World World { get; }
    public RecordingRenderer Renderer { get; }
    public Camera Camera { get; }
    public SpriteRenderSystem Render { get; }

    /// <summary>A 64×64-pixel sprite on its own texture, 4×4 world units, pivot at the centre unless given.</summary>
    public Sprite NewSprite(Vector2? pivot = null, int w = 64, int h = 64, float ppu = 16f) =>
        new($"s{_nextTexture + 1}", new TextureHandle(++_nextTexture, 256, 256), new RectF(10, 20, w, h), pivot ?? new Vector2(0.5f, 0.5f), ppu);

    public SpriteRenderer AddSprite(Vector2 position, string layer = SortingLayers.DefaultName, int order = 0, Sprite? sprite = null)
    {
        var go = World.CreateObject("sprite");
        go.Transform.Position = new Vector3(position, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite ?? NewSprite();
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>Draws one frame and gives the texture ids in draw order.</summary>
    public int[] DrawTextureIds()
    {
        World.Draw(Color.Black);
        return Renderer.Textures.Select(t => t.TextureId).ToArray();
    }
}
