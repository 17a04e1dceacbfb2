using System.Numerics;

namespace Quorb.Game;

/// <summary>The battle camera's arithmetic: the size that fits a screen, the smoothing step of a zoom, the field limits.</summary>
public static class CameraFit
{
    /// <summary>Half the field's height in world units: the view's centre never comes closer to the edge than this.</summary>
    public const float FieldHalfHeight = 50.15742f;

    /// <summary>The camera size that shows the battlefield on a screen of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static float fittedSize(float width, float height)
    {
        // A minimised window reports no pixels; fit a 16:9 one meanwhile.
        if (!(width > 0f) || !(height > 0f)) { width = 1920f; height = 1080f; }
        return 1920f / width * height * 0.5f / 10.1f * 0.94f - 0.1f;
    }

    /// <summary>One step of a critically damped glide from <paramref name="current"/> towards <paramref name="target"/>,
    /// starting at rest, with a smoothing time of <paramref name="smoothPower"/> frames.</summary>
    public static float smoothStep(float current, float target, float smoothPower)
    {
        if (!(smoothPower > 0f)) return target;
        var x = 2f / smoothPower;
        var keep = (1f + x) / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        return target + (current - target) * keep;
    }

    /// <summary>The camera position clamped into the field for a view of <paramref name="size"/>; a view larger than the
    /// field (an upper limit below its size) is centred on that axis instead.</summary>
    public static Vector2 clampPosition(Vector2 position, float size, float ratio, float horizontalLimitSize)
    {
        var limX = ratio * (horizontalLimitSize - size);
        var limY = FieldHalfHeight - size;
        var x = limX > 0f ? Math.Clamp(position.X, -limX, limX) : 0f;
        var y = limY > 0f ? Math.Clamp(position.Y, -limY, limY) : 0f;
        return new Vector2(x, y);
    }
}
