using System.Numerics;
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Match;

/// <summary>A headless screen of a chosen size with a battle camera and, optionally, an interface panel.</summary>
internal sealed class CameraRig
{
    public const float Dt = 1f / 60f;

    public CameraRig(int width = 1920, int height = 1080, bool big = false, bool endless = false, bool withPanel = false)
    {
        var scenes = new SceneRegistry();
        scenes.Register("camera", (world, _) =>
        {
            var go = world.CreateObject("Main Camera");
            Camera = go.AddComponent<Camera>();
            if (big) Controller = go.AddComponent<ZoomControllerBig>();
            else
            {
                var zoom = go.AddComponent<ZoomController>();
                zoom.isEndless = endless;
                Controller = zoom;
            }
            if (!withPanel) return;
            var canvas = UiObjects.CreateCanvas(world, "Canvas");
            Panel = UiObjects.CreateRect(world, "Panel", canvas.GameObject, new Vector2(0f, 0f), new Vector2(200f, 200f),
                new Vector2(300f, 300f), Vector2.Zero);
            Panel.AddImage(null, Color.White);
        });
        Host = new HeadlessHost(scenes, Path.Combine(AppContext.BaseDirectory, "no-assets"), width: width, height: height);
        Host.World.LoadSceneNow("camera");
        Host.Run(1, Dt);
    }

    public HeadlessHost Host { get; }
    public ScriptedInput Input => Host.Input;
    public Camera Camera { get; private set; } = null!;
    public CameraDragZoom Controller { get; private set; } = null!;
    public RectTransform? Panel { get; private set; }
    public ZoomController Zoom => (ZoomController)Controller;

    public void Run(int frames = 1) => Host.Run(frames, Dt);

    public Vector2 WorldUnder(Vector2 screen) => Camera.ScreenToWorld(screen);

    /// <summary>Two fingers held at a and b, each having moved by its delta since the last frame; the pointer is finger a.</summary>
    public void Touches(Vector2 a, Vector2 da, Vector2 b, Vector2 db)
    {
        Input.MovePointer(a);
        Input.SetTouches(new Touch(0, a, da, TouchPhase.Moved), new Touch(1, b, db, TouchPhase.Moved));
    }

    /// <summary>Spreads two fingers apart around the screen's centre for some frames (zooms in; a negative speed pinches).</summary>
    public void Spread(int frames, float pixelsPerFrame = 20f, float startGap = 200f)
    {
        var c = new Vector2(Host.Renderer.ScreenWidth / 2f, Host.Renderer.ScreenHeight / 2f);
        var d = new Vector2(pixelsPerFrame, 0f);
        var a = c - new Vector2(startGap / 2f, 0f);
        var b = c + new Vector2(startGap / 2f, 0f);
        Input.PressPointer(a);
        for (var i = 0; i < frames; i++)
        {
            a -= d;
            b += d;
            Touches(a, -d, b, d);
            Run();
        }
    }
}
