using System.Numerics;

namespace Quorb.Engine;

/// <summary>
/// An orthographic camera looking at its transform's x, y. The scene's main camera (see
/// <see cref="SpriteRenderSystem.MainCamera"/>) is the one world sprites are drawn through.
/// </summary>
public sealed class Camera : Component, IScreenProjection
{
    private float _orthographicSize = 5f;
    private bool _isMain;
    private SpriteRenderSystem? _system;

    /// <summary>Half the view's height in world units; smaller shows less (zoomed in).</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "a camera's orthographic size must be a positive number");
            _orthographicSize = value;
        }
    }

    /// <summary>Marks this camera as the main one even when other enabled cameras came first.</summary>
    public bool IsMain
    {
        get => _isMain;
        set
        {
            _isMain = value;
            _system?.CamerasChanged();
        }
    }

    /// <summary>Painted over the whole screen before world sprites; fully transparent (the default) leaves the host's clear colour.</summary>
    public Color BackgroundColor { get; set; } = Color.Clear;

    public Vector2 Position
    {
        get => Transform.Position2D;
        set => Transform.Position2D = value;
    }

    /// <summary>The mapping for the current screen size.</summary>
    public CameraView View => GetView(World.Renderer.ScreenWidth, World.Renderer.ScreenHeight);

    public CameraView GetView(float screenWidth, float screenHeight) =>
        new(Transform.Position2D + ShakeOffset, _orthographicSize, screenWidth, screenHeight);

    /// <summary>A passing nudge of the view in world units (a shake), kept apart from the position so panning and
    /// clamping never see it; what is drawn and where the pointer points both follow it.</summary>
    public Vector2 ShakeOffset { get; set; }

    /// <summary>Screen pixels (origin top-left, y down) of a world point.</summary>
    public Vector2 WorldToScreen(Vector2 world) => View.WorldToScreen(world);

    public Vector2 WorldToScreen(Vector3 world) => View.WorldToScreen(new Vector2(world.X, world.Y));

    /// <summary>The world point (y up) under a screen pixel.</summary>
    public Vector2 ScreenToWorld(Vector2 screen) => View.ScreenToWorld(screen);

    /// <summary>The part of the world in view, in world units.</summary>
    public RectF ViewRect => View.WorldRect;

    public float PixelsPerUnit => View.PixelsPerUnit;

    protected internal override void OnEnable()
    {
        _system ??= World.GetSystem<SpriteRenderSystem>();
        _system.AddCamera(this);
    }

    protected internal override void OnDisable() => _system?.RemoveCamera(this);
}
