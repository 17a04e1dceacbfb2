using System.Numerics;

namespace Quorb.Engine;

/// <summary>
/// What an interface element needs to draw itself: the backend, its frame (local → canvas), its rectangle, the
/// alpha of the groups above it and the canvas → screen mapping.
/// </summary>
public readonly struct UiDrawContext
{
    public UiDrawContext(IRenderBackend renderer, Matrix3x2 localToCanvas, RectF rect, float alpha, float scale, float screenHeight)
    {
        Renderer = renderer;
        LocalToCanvas = localToCanvas;
        Rect = rect;
        Alpha = alpha;
        Scale = scale;
        ScreenHeight = screenHeight;
    }

    public IRenderBackend Renderer { get; }
    public Matrix3x2 LocalToCanvas { get; }

    /// <summary>The element's rectangle in its own frame (origin at the pivot, y up).</summary>
    public RectF Rect { get; }

    /// <summary>Product of the alphas of the canvas groups above the element.</summary>
    public float Alpha { get; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale { get; }

    public float ScreenHeight { get; }

    /// <summary>A point of the element's frame on screen.</summary>
    public Vector2 ToScreen(Vector2 local)
    {
        var c = Vector2.Transform(local, LocalToCanvas);
        return new Vector2(c.X * Scale, ScreenHeight - c.Y * Scale);
    }

    /// <summary>Screen pixels per unit of the element's frame, per axis.</summary>
    public Vector2 PixelScale => UiMath.AxisScale(LocalToCanvas) * Scale;

    /// <summary>Clockwise on-screen rotation of the element, in degrees (what the backend expects).</summary>
    public float ScreenRotation => -UiMath.AngleDegrees(LocalToCanvas);

    public bool IsRotated => MathF.Abs(LocalToCanvas.M12) > 1e-5f;

    /// <summary>The screen rectangle of a local rectangle when the element is not rotated.</summary>
    public RectF ToScreenRect(RectF local)
    {
        var a = ToScreen(new Vector2(local.X, local.YMax));
        var b = ToScreen(new Vector2(local.XMax, local.Y));
        return RectF.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Draws part of a texture into a local rectangle, following the element's rotation and scale.</summary>
    public void DrawTexture(TextureHandle texture, RectF source, RectF local, Color tint)
    {
        if (local.Width <= 0 || local.Height <= 0 || tint.A <= 0f) return;
        var m = LocalToCanvas;
        if (m.M11 * m.M22 - m.M12 * m.M21 < 0f)
        {
            // A mirrored frame (negative scale): the mirrored rectangle with the picture flipped, in the plain frame.
            var plain = new UiDrawContext(Renderer, Matrix3x2.CreateScale(-1f, 1f) * m, Rect, Alpha, Scale, ScreenHeight);
            plain.DrawTexture(texture, new RectF(source.X, source.Y, -source.Width, source.Height),
                new RectF(-local.XMax, local.Y, local.Width, local.Height), tint);
            return;
        }
        if (!IsRotated)
        {
            Renderer.DrawTexture(texture, source, ToScreenRect(local), Vector2.Zero, 0f, tint);
            return;
        }
        // Rotate about the rectangle's top-left corner, so the backend never has to interpret an origin.
        var corner = ToScreen(new Vector2(local.X, local.YMax));
        var ps = PixelScale;
        Renderer.DrawTexture(texture, source, new RectF(corner.X, corner.Y, local.Width * ps.X, local.Height * ps.Y),
            Vector2.Zero, ScreenRotation, tint);
    }

    /// <summary>Fills a local rectangle with a colour (the bounds, when the element is rotated).</summary>
    public void DrawRectangle(RectF local, Color color)
    {
        if (local.Width <= 0 || local.Height <= 0 || color.A <= 0f) return;
        Renderer.DrawRectangle(IsRotated ? ScreenBounds(local) : ToScreenRect(local), color);
    }

    public RectF ScreenBounds(RectF local)
    {
        var b = UiMath.Bounds(local, LocalToCanvas);
        return new RectF(b.X * Scale, ScreenHeight - b.YMax * Scale, b.Width * Scale, b.Height * Scale);
    }
}
