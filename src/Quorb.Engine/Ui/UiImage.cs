using System.Numerics;

namespace Quorb.Engine;

/// <summary>How an image shows only part of itself (cooldowns, bars).</summary>
public enum FillMethod { None, Horizontal, Vertical, Radial360 }

/// <summary>Where a fill starts: Left/Right for horizontal, Bottom/Top for vertical, any for radial.
/// Default is Left, Bottom and Top (twelve o'clock) respectively.</summary>
public enum FillOrigin { Default, Left, Right, Bottom, Top }

/// <summary>
/// An interface picture: a sprite stretched over the element (9-sliced when the sprite has a border), tinted by
/// <see cref="UiGraphic.Color"/>, optionally filled only to <see cref="FillAmount"/>. Without a sprite it is a
/// plain coloured rectangle.
/// </summary>
public sealed class UiImage : UiGraphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead of <see cref="Sprite"/> while set (a button's sprite swap).</summary>
    public Sprite? OverrideSprite { get; internal set; }

    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    public FillMethod FillMethod { get; set; }

    public float FillAmount { get => _fillAmount; set => _fillAmount = MathUtil.Clamp01(value); }

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Radial fills grow clockwise unless this is false.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Keeps the sprite's proportions, centred in the element.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Draws a bordered sprite in nine parts so its corners keep their size.</summary>
    public bool UseSlicing { get; set; } = true;

    /// <summary>With slicing, whether the middle part is drawn.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>Sizes the element to the sprite's pixels (interface sprites have one pixel per canvas unit).</summary>
    public void SetNativeSize()
    {
        var s = ActiveSprite;
        if (s != null) RectTransform.SetSize(new Vector2(s.Source.Width, s.Source.Height) / s.PixelsPerUnit);
    }

    public override void DrawUi(in UiDrawContext ctx)
    {
        var color = FinalColor(ctx.Alpha);
        if (color.A <= 0f) return;
        var sprite = ActiveSprite;
        var rect = ctx.Rect;
        if (sprite != null && PreserveAspect) rect = FitAspect(rect, sprite.Source.Width, sprite.Source.Height);
        if (FillMethod != FillMethod.None)
        {
            DrawFilled(ctx, sprite, rect, color);
            return;
        }
        if (sprite == null) { ctx.DrawRectangle(rect, color); return; }
        if (sprite.IsSliced && UseSlicing) NineSlice.Draw(ctx, sprite, rect, color, FillCenter);
        else ctx.DrawTexture(sprite.Texture, sprite.Source, rect, color);
    }

    private void DrawFilled(in UiDrawContext ctx, Sprite? sprite, RectF rect, Color color)
    {
        var a = _fillAmount;
        if (a <= 0f) return;
        var src = sprite?.Source ?? default;
        RectF part;
        RectF srcPart;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                var fromRight = FillOrigin == FillOrigin.Right;
                part = new RectF(fromRight ? rect.XMax - rect.Width * a : rect.X, rect.Y, rect.Width * a, rect.Height);
                srcPart = new RectF(fromRight ? src.X + src.Width * (1 - a) : src.X, src.Y, src.Width * a, src.Height);
                break;
            case FillMethod.Vertical:
                var fromTop = FillOrigin == FillOrigin.Top;
                part = new RectF(rect.X, fromTop ? rect.YMax - rect.Height * a : rect.Y, rect.Width, rect.Height * a);
                // Source rows run top-down, the element's frame bottom-up.
                srcPart = new RectF(src.X, fromTop ? src.Y : src.Y + src.Height * (1 - a), src.Width, src.Height * a);
                break;
            default:
                if (sprite == null) { ctx.DrawRectangle(rect, color.WithAlpha(color.A * a)); return; }
                ctx.Renderer.DrawTextureRadial(sprite.Texture, src, ctx.ScreenBounds(rect), a, RadialStart(), FillClockwise, color);
                return;
        }
        if (sprite == null) ctx.DrawRectangle(part, color);
        else ctx.DrawTexture(sprite.Texture, srcPart, part, color);
    }

    private float RadialStart() => FillOrigin switch
    {
        FillOrigin.Right => 90f,
        FillOrigin.Bottom => 180f,
        FillOrigin.Left => 270f,
        _ => 0f,
    };

    private static RectF FitAspect(RectF r, float w, float h)
    {
        if (w <= 0 || h <= 0 || r.Width <= 0 || r.Height <= 0) return r;
        var aspect = w / h;
        if (r.Width / r.Height > aspect)
        {
            var nw = r.Height * aspect;
            return new RectF(r.X + (r.Width - nw) * 0.5f, r.Y, nw, r.Height);
        }
        var nh = r.Width / aspect;
        return new RectF(r.X, r.Y + (r.Height - nh) * 0.5f, r.Width, nh);
    }
}
