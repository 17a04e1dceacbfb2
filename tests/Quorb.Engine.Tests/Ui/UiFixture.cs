using System.Numerics;
using Quorb.Engine.Headless;

namespace Quorb.Engine.Tests.Ui;

/// <summary>A headless world with one canvas, a renderer that records draw calls, and pointer helpers.</summary>
internal sealed class UiFixture
{
    public UiFixture(int width = 1920, int height = 1080)
    {
        Renderer = new DrawRecorder(width, height);
        World = new World(new PlatformServices
        {
            Renderer = Renderer,
            Input = Input,
            Audio = new RecordingAudio(),
            Device = new HeadlessDevice(),
            Store = new MemoryStore(),
            AssetsRoot = Path.GetTempPath(),
            Seed = 1,
        }, new SceneRegistry());
        Canvas = UiObjects.CreateCanvas(World, "Canvas");
        Ui = World.GetSystem<UiSystem>();
    }

    public World World { get; }
    public ScriptedInput Input { get; } = new();
    public DrawRecorder Renderer { get; }
    public Canvas Canvas { get; }
    public UiSystem Ui { get; }

    public void Step(int frames = 1, float dt = 1f / 60f)
    {
        for (var i = 0; i < frames; i++) World.Step(dt);
    }

    public void Draw() => World.Draw(Color.Black);

    /// <summary>A centred element with an image, at a canvas-unit offset from the canvas centre.</summary>
    public RectTransform Box(string name, Vector2 offset, Vector2 size, GameObject? parent = null)
    {
        var rt = UiObjects.CreateRect(World, name, parent ?? Canvas.GameObject, new Vector2(0.5f, 0.5f), offset, size);
        rt.AddImage(null);
        return rt;
    }

    /// <summary>Screen point of a canvas point on the main canvas.</summary>
    public Vector2 Screen(Vector2 canvas) => Canvas.CanvasToScreen(canvas);

    /// <summary>Screen point of the centre of the canvas plus an offset in canvas units.</summary>
    public Vector2 AtCentre(Vector2 offset) => Screen(Canvas.Size / 2 + offset);

    public void Press(Vector2 screen) { Input.PressPointer(screen); Step(); }
    public void MoveTo(Vector2 screen) { Input.MovePointer(screen); Step(); }
    public void Release() { Input.ReleasePointer(); Step(); }

    public void Click(Vector2 screen) { Press(screen); Release(); }
}
