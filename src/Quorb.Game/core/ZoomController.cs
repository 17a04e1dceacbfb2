using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The camera of campaign and endless battles: fitted to the screen, dragged with one finger or the mouse, zoomed by
/// a pinch or the mouse wheel between <see cref="CameraDragZoom.maxZoom"/> and the fitted size, kept in the field.
/// The endless field is twice as wide, so its view may pan sideways even unzoomed.
/// </summary>
public sealed class ZoomController : CameraDragZoom
{
    /// <summary>How much one wheel notch changes the size the view glides to.</summary>
    public const float WheelStep = 2f;

    public bool isEndless;
    public float minZoomTwo = 50f;

    private float _wheelTarget;
    private bool _gliding;

    protected override float upperLimit => minZoomTwo;

    protected override void takeFittedSize(float size)
    {
        minZoom = isEndless ? 2f * size : size;
        minZoomTwo = size;
        _gliding = false;
    }

    /// <summary>How far the view is zoomed in: the fitted size minus the current one.</summary>
    public float returnZoomDiference() => minZoomTwo - (mainCamera?.OrthographicSize ?? minZoomTwo);

    // Each notch moves the wanted size by two units; the view glides there with the pinch's smoothing, over the
    // following frames, keeping the point under the cursor where it is.
    protected override bool handleWheel(IInput input)
    {
        var camera = mainCamera!;
        if (input.WheelDelta != 0f && !ui.IsPointerOverUi && input.TouchCount < 2)
        {
            var from = _gliding ? _wheelTarget : camera.OrthographicSize;
            _wheelTarget = Math.Clamp(from - WheelStep * MathF.Sign(input.WheelDelta), maxZoom, MathF.Max(maxZoom, minZoomTwo));
            _gliding = true;
        }
        if (input.TouchCount == 2) _gliding = false;
        if (!_gliding) return false;
        var anchor = pointerWorld(input);
        glideTowards(_wheelTarget);
        if (MathF.Abs(camera.OrthographicSize - _wheelTarget) < 0.01f)
        {
            camera.OrthographicSize = _wheelTarget;
            _gliding = false;
        }
        camera.Position += anchor - pointerWorld(input);
        return true;
    }
}
