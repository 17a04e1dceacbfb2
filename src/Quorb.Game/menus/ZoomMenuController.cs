using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Drags the level map up and down with the pointer (and the mouse wheel), within the picture's height.</summary>
public sealed class ZoomMenuController : Component, IUpdate
{
    public RectTransform? canvasParent;
    public RectTransform? background;
    public Vector2 touchStart;
    public float canGoToY;

    /// <summary>Interface units the wheel moves the map per notch.</summary>
    public const float WheelStep = 140f;

    /// <summary>True while something lies over the map (a story, the settings): the map then stays put.</summary>
    public Func<bool> blocked = () => false;

    private bool _dragging;

    protected override void Start()
    {
        if (background == null) return;
        var frameHeight = canvasParent?.Size.Y ?? 1080f;
        canGoToY = MathF.Max(0f, (background.SizeDelta.Y - frameHeight) / 2f);
        background.AnchoredPosition = new Vector2(0f, canGoToY);
    }

    public void Update(Frame frame)
    {
        if (background == null) return;
        var input = frame.Input;
        var scale = canvasScale();
        if (!blocked())
        {
            if (input.PointerPressed)
            {
                _dragging = true;
                touchStart = input.PointerPosition / scale;
            }
            if (_dragging && input.PointerHeld)
            {
                var now = input.PointerPosition / scale;
                // Screen y grows downwards, the interface's upwards.
                var moved = now - touchStart;
                background.AnchoredPosition += new Vector2(0f, -moved.Y) * 0.75f;
                touchStart = now;
            }
            if (input.WheelDelta != 0f) background.AnchoredPosition += new Vector2(0f, -input.WheelDelta * WheelStep);
        }
        if (!input.PointerHeld) _dragging = false;
        var p = background.AnchoredPosition;
        background.AnchoredPosition = new Vector2(0f, Math.Clamp(p.Y, -canGoToY, canGoToY));
    }

    /// <summary>Shows the given map point in the middle of the screen, as far as the picture allows.</summary>
    public void centreOn(Vector2 mapPoint)
    {
        if (background == null) return;
        background.AnchoredPosition = new Vector2(0f, Math.Clamp(-mapPoint.Y, -canGoToY, canGoToY));
    }

    private float canvasScale()
    {
        var canvas = GameObject.GetComponentInParent<Canvas>();
        return canvas != null && canvas.ScaleFactor > 0f ? canvas.ScaleFactor : 1f;
    }
}
