using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The camera of scenes with a larger field: like <see cref="ZoomController"/>, but it may zoom out to twice the
/// fitted size, and every wheel notch zooms by two units at once.
/// </summary>
public sealed class ZoomControllerBig : CameraDragZoom
{
    protected override float upperLimit => minZoom;

    protected override void takeFittedSize(float size) => minZoom = 2f * size;

    protected override bool handleWheel(IInput input)
    {
        if (input.WheelDelta == 0f || ui.IsPointerOverUi) return false;
        zoom(input.WheelDelta > 0f ? 2f : -2f);
        return true;
    }
}
