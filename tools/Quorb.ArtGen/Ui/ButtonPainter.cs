/*
 * Paints the blank faces of buttons, a rounded slab or a round disc, for one state at a time. Both
 * methods tint the base colour through Tint, work out how far a press lowers the face, then layer
 * lip, face, gradient, gold trim and gloss from back to front, with the hover glow last. Sizes are
 * in pixels, and the picture's outer size is the same in each state, so the states can be swapped
 * in place.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Ui;

/// <summary>The look of a control in one of its four states.</summary>
public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>Glossy buttons with a gold rim and a dark lip below; pressed ones sit lower, disabled ones are greyed.</summary>
public static class ButtonPainter
{
    /// <summary>Height of the lip under a button that is not pressed, in pixels.</summary>
    public const int Lip = 6;

    public static void Slab(SKCanvas canvas, int w, int h, SKColor face, ButtonState state)
    {
        var pen = new Pen(canvas, 2.5f);
        var color = Tint(face, state);
        // Pressing lowers the face by 4 and shortens the visible lip from 6 to 2. The lip's bottom
        // edge thus stays at h - 4 in each state, and the button seems to sink without moving its
        // base.
        float drop = state == ButtonState.Pressed ? Lip - 2 : 0;
        var body = new SKRect(4, 4 + drop, w - 4, h - 4 - Lip + drop);
        // Corners stop growing at 18. The body is h - 14 high, so h = 40 gives 10.4, and the cap
        // applies from h = 59.
        float radius = MathF.Min(18, body.Height * 0.4f);
        using (var lip = Shapes.RoundRect(body.Left, body.Top + (state == ButtonState.Pressed ? 2 : Lip), body.Width, body.Height, radius))
        {
            pen.Part(lip, Tone.Dark(color, 0.55f), 0);
        }
        using var face_ = Shapes.RoundRect(body.Left, body.Top, body.Width, body.Height, radius);
        pen.Part(face_, color, 0);
        // The gradient covers the flat colour just laid by Part, using the same path so that the
        // edges match.
        using (var paint = UiColors.Gradient(body, Tone.Light(color, 0.3f), Tone.Dark(color, 0.2f)))
        {
            canvas.DrawPath(face_, paint);
        }
        // Gold bypasses Tint, so hovering or pressing leaves the rim's colour alone and disabling
        // greys it.
        var rimColor = state == ButtonState.Disabled ? UiColors.Disabled(UiColors.Gold) : UiColors.Gold;
        // A negative amount shrinks the rectangle, and the static Inflate returns a new one, so
        // body keeps its size for the gloss below.
        var rim = SKRect.Inflate(body, -3.5f, -3.5f);
        using (var trim = Shapes.RoundRect(rim.Left, rim.Top, rim.Width, rim.Height, radius - 3))
        {
            using var stroke = Pen.Stroke(rimColor, 2.5f);
            canvas.DrawPath(trim, stroke);
        }
        // The corner radius is half the gloss's height, which gives it fully rounded ends.
        using (var gloss = Shapes.RoundRect(body.Left + radius * 0.6f, body.Top + 6, body.Width - radius * 1.2f, body.Height * 0.28f, body.Height * 0.14f))
        {
            pen.Flat(gloss, Tone.Alpha(SKColors.White, state == ButtonState.Disabled ? 0.12f : 0.28f));
        }
        if (state == ButtonState.Hover)
        {
            using var glow = Pen.Stroke(Tone.Alpha(UiColors.GoldLight, 0.8f), 3);
            canvas.DrawPath(face_, glow);
        }
    }

    /// <summary>A round wooden button with a gold ring, to carry an icon (pause, speed, settings...).</summary>
    public static void Round(SKCanvas canvas, int size, ButtonState state)
    {
        var pen = new Pen(canvas, 2.5f);
        var wood = Tint(UiColors.Wood, state);
        float drop = state == ButtonState.Pressed ? Lip - 2 : 0;
        // Room is kept for a 4 pixel margin above and below plus the lip. For size 64, r is 25 and
        // cy is 29, so the lip ends at 29 + 6 + 25 = 60; pressed, it is 33 + 2 + 25, the same 60.
        float r = (size - 8 - Lip) / 2f, cx = size / 2f, cy = 4 + r + drop;
        using (var lip = Shapes.Circle(cx, cy + (state == ButtonState.Pressed ? 2 : Lip), r))
        {
            pen.Part(lip, Tone.Dark(wood, 0.55f), 0);
        }
        using var disc = Shapes.Circle(cx, cy, r);
        pen.Part(disc, wood, 0);
        var bounds = new SKRect(cx - r, cy - r, cx + r, cy + r);
        using (var paint = UiColors.Gradient(bounds, Tone.Light(wood, 0.25f), Tone.Dark(wood, 0.25f)))
        {
            canvas.DrawPath(disc, paint);
        }
        var gold = state == ButtonState.Disabled ? UiColors.Disabled(UiColors.Gold) : UiColors.Gold;
        // Two strokes share one radius, the dark one 7 wide and the gold 3.5, which leaves 1.75 of
        // dark edge on both sides of the gold.
        using (var ring = Pen.Stroke(Tone.Dark(gold, 0.3f), 7))
        {
            canvas.DrawCircle(cx, cy, r - 5, ring);
        }
        using (var ring = Pen.Stroke(gold, 3.5f))
        {
            canvas.DrawCircle(cx, cy, r - 5, ring);
        }
        // Needs r above 10, that is a size above 34. The darker disc forms a recess inside the
        // ring.
        using (var inner = Shapes.Circle(cx, cy, r - 10))
        {
            using var paint = UiColors.Gradient(bounds, Tone.Dark(wood, 0.15f), Tone.Dark(wood, 0.45f));
            canvas.DrawPath(inner, paint);
        }
        using (var gloss = Shapes.Ellipse(cx - r * 0.2f, cy - r * 0.5f, r * 0.5f, r * 0.22f))
        {
            pen.Flat(gloss, Tone.Alpha(SKColors.White, state == ButtonState.Disabled ? 0.1f : 0.22f));
        }
        if (state == ButtonState.Hover)
        {
            using var glow = Pen.Stroke(Tone.Alpha(UiColors.GoldLight, 0.9f), 3);
            canvas.DrawCircle(cx, cy, r - 1, glow);
        }
    }

    /// <summary>
    /// Lip, gradient and face shades are derived from this result, so a change here carries through
    /// the whole button. Normal falls to the last arm and keeps its colour.
    /// </summary>
    private static SKColor Tint(SKColor c, ButtonState state) => state switch
    {
        ButtonState.Hover => Tone.Light(c, 0.22f),
        ButtonState.Pressed => Tone.Dark(c, 0.15f),
        ButtonState.Disabled => UiColors.Disabled(c),
        _ => c,
    };
}
