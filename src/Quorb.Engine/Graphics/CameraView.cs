using System.Numerics;

namespace Quorb.Engine;

/// <summary>
/// One camera's mapping between world units (y up) and screen pixels (origin top-left, y down) for a screen size.
/// The view is centred on <see cref="Position"/> and is 2 × <see cref="OrthographicSize"/> units tall.
/// </summary>
public readonly struct CameraView
{
    public CameraView(Vector2 position, float orthographicSize, float screenWidth, float screenHeight)
    {
        Position = position;
        OrthographicSize = orthographicSize;
        // A minimised window reports 0 pixels; keep the mapping invertible.
        ScreenWidth = MathF.Max(1f, screenWidth);
        ScreenHeight = MathF.Max(1f, screenHeight);
        PixelsPerUnit = ScreenHeight / (2f * orthographicSize);
    }

    public Vector2 Position { get; }
    public float OrthographicSize { get; }
    public float ScreenWidth { get; }
    public float ScreenHeight { get; }

    /// <summary>Screen pixels per world unit: screen height / (2 × orthographic size).</summary>
    public float PixelsPerUnit { get; }

    public float Aspect => ScreenWidth / ScreenHeight;

    /// <summary>Half the view's width in world units.</summary>
    public float HalfWidth => OrthographicSize * Aspect;

    public Vector2 WorldToScreen(Vector2 world) => new(
        (world.X - Position.X) * PixelsPerUnit + ScreenWidth * 0.5f,
        ScreenHeight * 0.5f - (world.Y - Position.Y) * PixelsPerUnit);

    public Vector2 ScreenToWorld(Vector2 screen) => new(
        (screen.X - ScreenWidth * 0.5f) / PixelsPerUnit + Position.X,
        (ScreenHeight * 0.5f - screen.Y) / PixelsPerUnit + Position.Y);

    /// <summary>The part of the world in view; <see cref="RectF.X"/>, <see cref="RectF.Y"/> is its bottom-left corner.</summary>
    public RectF WorldRect
    {
        get
        {
            var hw = HalfWidth;
            return new RectF(Position.X - hw, Position.Y - OrthographicSize, 2f * hw, 2f * OrthographicSize);
        }
    }

    /// <summary>True when a screen-pixel box touches the screen.</summary>
    public bool IsOnScreen(float left, float top, float right, float bottom) =>
        right >= 0f && bottom >= 0f && left <= ScreenWidth && top <= ScreenHeight;
}
