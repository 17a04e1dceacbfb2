using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// What the two battle camera controllers share: fitting the camera when created, one-finger (or mouse) drag that
/// keeps the grabbed point under the finger, two-finger pinch zoom with a smoothed size, and the field limits.
/// A drag that begins on the interface never pans the view.
/// </summary>
public abstract class CameraDragZoom : Component, IUpdate
{
    public Camera? mainCamera;
    public Vector2 touchStart;
    public float ratioMultiplier;
    public float minZoom = 50f;
    public float maxZoom = 25f;
    public float smoothPower = 1f;
    public bool oneClickSaved;
    public bool twoClickSaved;
    public bool check;

    private UiSystem? _ui;
    private Vector2 _fittedFor;

    /// <summary>The largest camera size a zoom may reach.</summary>
    protected abstract float upperLimit { get; }

    /// <summary>Sets the limits for a freshly fitted camera size.</summary>
    protected abstract void takeFittedSize(float size);

    /// <summary>The wheel's part of the frame, before the touches (true when it moved the view).</summary>
    protected abstract bool handleWheel(IInput input);

    protected UiSystem ui => _ui ??= World.GetSystem<UiSystem>();

    protected override void Awake()
    {
        mainCamera ??= GetComponent<Camera>() ?? World.GetSystem<SpriteRenderSystem>().MainCamera;
        setOrthographicSize();
    }

    /// <summary>Fits the camera to the screen and derives the zoom limits and the screen's ratio from it.</summary>
    public void setOrthographicSize()
    {
        var screen = World.ScreenSize;
        _fittedFor = screen;
        var size = CameraFit.fittedSize(screen.X, screen.Y);
        if (mainCamera != null) mainCamera.OrthographicSize = size;
        takeFittedSize(size);
        ratioMultiplier = screen.Y > 0f ? screen.X / screen.Y : 16f / 9f;
    }

    /// <summary>One smoothing step towards the size <paramref name="value"/> closer than now, within the limits;
    /// a positive value zooms in.</summary>
    public void zoom(float value)
    {
        if (mainCamera == null) return;
        glideTowards(mainCamera.OrthographicSize - value);
    }

    /// <summary>Keeps the view inside the field for the current size.</summary>
    public void checkPositionCamera()
    {
        if (mainCamera != null)
        {
            var p = CameraFit.clampPosition(mainCamera.Position, mainCamera.OrthographicSize, ratioMultiplier, minZoom);
            mainCamera.Transform.Position = new Vector3(p, -10f);
        }
        check = false;
    }

    public void Update(Frame frame)
    {
        if (mainCamera == null || !mainCamera.IsAlive) return;
        if (World.ScreenSize != _fittedFor) refit();
        var input = frame.Input;
        if (handleWheel(input)) check = true;

        // A pinch has ended with one finger still down: the drag goes on from that finger, without a jump.
        if (twoClickSaved && input.TouchCount == 1)
        {
            touchStart = pointerWorld(input);
            oneClickSaved = true;
            twoClickSaved = false;
        }
        if (input.PointerPressed)
        {
            oneClickSaved = true;
            touchStart = pointerWorld(input);
        }
        if (input.TouchCount == 2) pinch(input);

        if (input.PointerHeld && !ui.PressBeganOverUi)
        {
            mainCamera.Position += touchStart - pointerWorld(input);
            check = true;
        }
        else if (!check) return;
        checkPositionCamera();
    }

    /// <summary>One smoothing step towards a size, clamped to the limits.</summary>
    protected void glideTowards(float size)
    {
        var target = Math.Clamp(size, maxZoom, MathF.Max(maxZoom, upperLimit));
        mainCamera!.OrthographicSize = CameraFit.smoothStep(mainCamera.OrthographicSize, target, smoothPower);
    }

    protected Vector2 pointerWorld(IInput input) => mainCamera!.ScreenToWorld(input.PointerPosition);

    private void pinch(IInput input)
    {
        if (!twoClickSaved) touchStart = pointerWorld(input);
        var a = input.GetTouch(0);
        var b = input.GetTouch(1);
        var before = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
        var now = Vector2.Distance(a.Position, b.Position);
        oneClickSaved = false;
        twoClickSaved = true;
        check = true;
        zoom((now - before) * 0.1f);
    }

    // A resized window gets a fresh fit; the view stays zoomed in by the same share.
    private void refit()
    {
        var oldLimit = upperLimit;
        var share = oldLimit > 0f ? mainCamera!.OrthographicSize / oldLimit : 1f;
        setOrthographicSize();
        mainCamera!.OrthographicSize = Math.Clamp(upperLimit * share, MathF.Min(maxZoom, upperLimit), upperLimit);
        check = true;
    }
}
