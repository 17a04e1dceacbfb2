using System.Numerics;

namespace Quorb.Engine;

/// <summary>
/// Draws a sprite in the world with its pivot at the transform's position, rotated by the world rotation,
/// tinted, optionally mirrored, resized or cut to a fill amount (hit-point bars).
/// </summary>
public sealed class SpriteRenderer : WorldDrawable, IAlphaTarget, IColorTarget
{
    private float _fillAmount = 1f;
    private RectF _source;
    private RectF _dest;
    private Vector2 _origin;
    private float _rotation;
    private TextureHandle _texture;

    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied into the sprite, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    float IAlphaTarget.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Drawn size in world units; null draws the sprite's own world size times the lossy scale.</summary>
    public Vector2? Size { get; set; }

    /// <summary>0..1: the part of the sprite shown, from its left edge on screen.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = MathUtil.Clamp01(value);
    }

    /// <summary>The drawn size in world units this frame (before the fill amount).</summary>
    public Vector2 DrawnSize
    {
        get
        {
            var sprite = Sprite;
            return sprite == null ? Size ?? Vector2.Zero : SizeFor(sprite, Transform.LossyScale);
        }
    }

    /// <summary>The world-space box the sprite covers now (unrotated, before the fill amount), for taps and overlap checks.</summary>
    public RectF WorldBounds
    {
        get
        {
            var sprite = Sprite;
            if (sprite == null) return default;
            var scale = Transform.LossyScale;
            var size = SizeFor(sprite, scale);
            var pivot = PivotFor(sprite, scale, out _);
            var p = Transform.Position;
            return new RectF(p.X - pivot.X * size.X, p.Y - pivot.Y * size.Y, size.X, size.Y);
        }
    }

    protected internal override bool Prepare(IRenderBackend renderer, in CameraView view, out float sortY)
    {
        sortY = 0f;
        var sprite = Sprite;
        if (sprite == null || Color.A <= 0f || _fillAmount <= 0f) return false;

        var position = Transform.Position;
        var scale = Transform.LossyScale;
        sortY = position.Y;
        var size = SizeFor(sprite, scale);
        var k = view.PixelsPerUnit;
        var w = size.X * k;
        var h = size.Y * k;
        if (w <= 0f || h <= 0f) return false;

        var pivot = PivotFor(sprite, scale, out var flipX);
        var flipY = FlipY ^ scale.Y < 0f;
        _origin = new Vector2(pivot.X * w, (1f - pivot.Y) * h);
        var screen = view.WorldToScreen(new Vector2(position.X, position.Y));
        _rotation = -Transform.Rotation; // world turns counter-clockwise with y up; the backend turns clockwise with y down
        _texture = sprite.Texture;
        var src = sprite.Source;
        var f = _fillAmount;
        var srcW = src.Width * f;
        // The kept part is the left one on screen: the source's right part when mirrored.
        var srcX = flipX ? src.X + src.Width - srcW : src.X;
        _source = new RectF(srcX, src.Y, flipX ? -srcW : srcW, flipY ? -src.Height : src.Height);
        _dest = new RectF(screen.X, screen.Y, w * f, h);

        // Cull with a circle around the pivot that holds the quad at any rotation.
        if (_rotation == 0f)
            return view.IsOnScreen(screen.X - _origin.X, screen.Y - _origin.Y, screen.X - _origin.X + w, screen.Y - _origin.Y + h);
        var rx = MathF.Max(_origin.X, w - _origin.X);
        var ry = MathF.Max(_origin.Y, h - _origin.Y);
        var r = MathF.Sqrt(rx * rx + ry * ry);
        return view.IsOnScreen(screen.X - r, screen.Y - r, screen.X + r, screen.Y + r);
    }

    private Vector2 SizeFor(Sprite sprite, Vector3 scale) =>
        Size ?? sprite.WorldSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));

    // A negative scale mirrors like a flip, about the pivot.
    private Vector2 PivotFor(Sprite sprite, Vector3 scale, out bool flipX)
    {
        flipX = FlipX ^ scale.X < 0f;
        var flipY = FlipY ^ scale.Y < 0f;
        return new Vector2(flipX ? 1f - sprite.Pivot.X : sprite.Pivot.X, flipY ? 1f - sprite.Pivot.Y : sprite.Pivot.Y);
    }

    protected internal override void Draw(IRenderBackend renderer) =>
        renderer.DrawTexture(_texture, _source, _dest, _origin, _rotation, Color);
}
