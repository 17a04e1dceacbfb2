using System.Numerics;

namespace Quorb.Engine;

/// <summary>
/// Keeps an interface element over a point of the world (a tower menu over its spot) while the camera pans and
/// zooms. Runs in the late phase, after cameras have moved; <see cref="Place"/> does the same once.
/// </summary>
public sealed class UiWorldAnchor : Component, ILateUpdate
{
    public Vector2 WorldPoint { get; set; }

    /// <summary>Offset from the world point on the canvas, in canvas units (y up).</summary>
    public Vector2 CanvasOffset { get; set; }

    /// <summary>The camera to project through; the scene's main camera when not set.</summary>
    public IScreenProjection? Projection { get; set; }

    public void LateUpdate(Frame frame)
    {
        var rt = GameObject.GetComponent<RectTransform>();
        var camera = Projection ?? World.GetSystem<SpriteRenderSystem>().MainCamera;
        if (rt != null && camera != null) Place(rt, WorldPoint, camera, CanvasOffset);
    }

    /// <summary>Moves the element over a world point as the main camera shows it (nothing without a camera).</summary>
    public static void Place(RectTransform rect, Vector2 world, Vector2 canvasOffset = default)
    {
        var camera = rect.World.GetSystem<SpriteRenderSystem>().MainCamera;
        if (camera != null) Place(rect, world, camera, canvasOffset);
    }

    /// <summary>Moves the element's pivot to the screen point where the camera shows <paramref name="world"/>.</summary>
    public static void Place(RectTransform rect, Vector2 world, IScreenProjection camera, Vector2 canvasOffset = default)
    {
        var canvas = rect.Canvas;
        if (canvas == null) return;
        rect.CanvasPosition = canvas.ScreenToCanvas(camera.WorldToScreen(world)) + canvasOffset;
    }
}
