/*
 * Paints wooden, stone and cloth panels that are later stretched by their slice insets, so corner
 * details must stay inside the insets UiAtlas gives for the same picture. Each painter works
 * inward from a margin at the canvas edge: base shape, gradient over it, then trim and highlights,
 * and a later step covers an earlier one. Window also calls Grain for the wood and Stud for its
 * corners. Stud is shared with TopBar and with the rim of the wave button.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Ui;

/// <summary>Nine-slice panels: a parchment window in a wooden frame, a small wooden plate, the top bar, tags.</summary>
public static class PanelPainter
{
    /// <summary>Wooden frame with gold trim and studs round a parchment centre; corners are the slice insets.</summary>
    public static void Window(SKCanvas canvas, int size, int frame)
    {
        var pen = new Pen(canvas, 2.5f);
        var outer = new SKRect(3, 3, size - 3, size - 3);
        using (var wood = Shapes.RoundRect(outer.Left, outer.Top, outer.Width, outer.Height, 22))
        {
            pen.Part(wood, UiColors.Wood, 0);
            using var paint = UiColors.Gradient(outer, UiColors.WoodLight, UiColors.WoodDark);
            using var mapped = pen.Map(wood);
            canvas.DrawPath(mapped, paint);
        }
        // Grain comes before the trim and the paper, so both cover any streak that strays under
        // them.
        Grain(pen, outer, frame);
        // A negative inflate shrinks the rectangle. With frame 44 the trim lies 18.48 pixels
        // inside the outer edge and the paper 27.28, which puts the paper at 30.28 from the canvas
        // edge; its corner radius of 8 ends at 38.28, inside the 48 pixel slice inset.
        var trim = SKRect.Inflate(outer, -frame * 0.42f, -frame * 0.42f);
        using (var gold = Shapes.RoundRect(trim.Left, trim.Top, trim.Width, trim.Height, 14))
        {
            // The 7 pixel dark stroke goes first and the 3.5 pixel light one on top of it, leaving
            // 1.75 pixels of dark gold on either side.
            using var stroke = Pen.Stroke(UiColors.GoldDark, 7);
            canvas.DrawPath(gold, stroke);
            using var light = Pen.Stroke(UiColors.Gold, 3.5f);
            canvas.DrawPath(gold, light);
        }
        var inner = SKRect.Inflate(outer, -frame * 0.62f, -frame * 0.62f);
        using (var paper = Shapes.RoundRect(inner.Left, inner.Top, inner.Width, inner.Height, 8))
        {
            pen.Part(paper, UiColors.Parchment, 0, 0.8f);
            using var paint = UiColors.Gradient(inner, Tone.Light(UiColors.Parchment, 0.2f), UiColors.ParchmentDark);
            canvas.DrawPath(paper, paint);
        }
        foreach (var (x, y) in new[] { (outer.Left, outer.Top), (outer.Right, outer.Top), (outer.Left, outer.Bottom), (outer.Right, outer.Bottom) })
        {
            // The sign moves each stud inward from its own corner. For size 192 and frame 44 the
            // shift is 13.2, so a corner at 3 gives 16.2 and one at 189 gives 175.8.
            float cx = x + (x < size / 2 ? 1 : -1) * frame * 0.3f, cy = y + (y < size / 2 ? 1 : -1) * frame * 0.3f;
            Stud(pen, cx, cy, 7);
        }
    }

    /// <summary>A small dark wooden plate with a gold rim, for tooltips, counters and the tower menu's labels.</summary>
    public static void Plate(SKCanvas canvas, int w, int h, float radius, SKColor fill, float rim)
    {
        // The fill is the base for both ends of the gradient, so a caller picks one colour and
        // gets a lighter top and a darker bottom.
        var pen = new Pen(canvas, 2.5f);
        var r = new SKRect(3, 3, w - 3, h - 3);
        using var plate = Shapes.RoundRect(r.Left, r.Top, r.Width, r.Height, radius);
        pen.Part(plate, fill, 0);
        using (var paint = UiColors.Gradient(r, Tone.Light(fill, 0.18f), Tone.Dark(fill, 0.25f)))
        {
            canvas.DrawPath(plate, paint);
        }
        // A rim of 0 leaves the gold line out, as the tooltip does. Otherwise rim is the distance
        // of the line from the edge, and the radius shrinks by the same amount to keep the corners
        // parallel, with 2 as the least: radius 16 and rim 5 give 11.
        if (rim > 0)
        {
            var t = SKRect.Inflate(r, -rim, -rim);
            using var gold = Shapes.RoundRect(t.Left, t.Top, t.Width, t.Height, MathF.Max(2, radius - rim));
            using var stroke = Pen.Stroke(UiColors.Gold, 2.5f);
            canvas.DrawPath(gold, stroke);
        }
        // A soft highlight along the top edge.
        using var shine = Shapes.RoundRect(r.Left + radius * 0.6f, r.Top + 3, r.Width - radius * 1.2f, MathF.Min(8, r.Height * 0.2f), 4);
        // The highlight is a fifth of the plate's height but at most 8 pixels: 6 on the price tag,
        // whose plate is 30 high, and 8 on the 96 pixel panel.
        pen.Flat(shine, Tone.Alpha(SKColors.White, 0.18f));
    }

    /// <summary>The long bar across the top of the battle screen: a plank with gold caps at both ends.</summary>
    public static void TopBar(SKCanvas canvas, int w, int h)
    {
        var pen = new Pen(canvas, 2.5f);
        var r = new SKRect(3, 3, w - 3, h - 3);
        using var bar = Shapes.RoundRect(r.Left, r.Top, r.Width, r.Height, h * 0.45f);
        pen.Part(bar, UiColors.Wood, 0);
        using (var paint = UiColors.Gradient(r, UiColors.WoodLight, UiColors.WoodDark))
        {
            canvas.DrawPath(bar, paint);
        }
        // The highlight starts 10 pixels from the left, where the rounded end has not yet reached
        // its full width at that height, so it is drawn through Within to follow the bar.
        pen.Within(bar, () =>
        {
            pen.Line(new SKPoint(r.Left, r.MidY + 2), new SKPoint(r.Right, r.MidY + 2), Tone.Alpha(UiColors.WoodDark, 0.6f), 2);
            using var shine = Shapes.RoundRect(r.Left + 10, r.Top + 4, r.Width - 20, 6, 3);
            pen.Flat(shine, Tone.Alpha(SKColors.White, 0.2f));
        });
        using var trim = Shapes.RoundRect(r.Left + 5, r.Top + 5, r.Width - 10, r.Height - 10, h * 0.38f);
        using var gold = Pen.Stroke(UiColors.Gold, 3);
        canvas.DrawPath(trim, gold);
        // At height 64 the studs sit 31.8 pixels from the canvas edge and reach 37.8, inside the
        // 40 pixel end slices, so stretching the bar leaves them round.
        Stud(pen, r.Left + h * 0.45f, r.MidY, 6);
        Stud(pen, r.Right - h * 0.45f, r.MidY, 6);
    }

    /// <summary>A red cloth banner with folded tails, for a panel's title; slices stretch its middle.</summary>
    public static void Ribbon(SKCanvas canvas, int w, int h)
    {
        var pen = new Pen(canvas, 2.5f);
        var red = UiColors.Red;
        float top = 10, bottom = h - 22;
        for (int side = -1; side <= 1; side += 2)
        {
            // Side is -1 for the left tail and 1 for the right. With w 200 the left tail runs from
            // 4 to 48 with its notch at 20, the right from 196 to 152 with its notch at 180. The
            // band starts at 28 and is painted afterwards, so it hides 20 pixels of each tail.
            float x = side < 0 ? 4 : w - 4, inner = side < 0 ? 48 : w - 48;
            using var tail = Shapes.Poly(new SKPoint(inner, top + 16), new SKPoint(x, top + 16), new SKPoint(x + side * -16, (top + bottom) / 2 + 18),
                new SKPoint(x, bottom + 16), new SKPoint(inner, bottom + 16));
            pen.Part(tail, Tone.Dark(red, 0.3f), 0.4f);
        }
        using var band = Shapes.RoundRect(28, top, w - 56, bottom - top, 6);
        pen.Part(band, red, 0);
        using (var paint = UiColors.Gradient(new SKRect(28, top, w - 28, bottom), Tone.Light(red, 0.2f), Tone.Dark(red, 0.2f)))
        {
            canvas.DrawPath(band, paint);
        }
        using var trim = Pen.Stroke(UiColors.Gold, 3);
        canvas.DrawLine(32, top + 7, w - 32, top + 7, trim);
        canvas.DrawLine(32, bottom - 7, w - 32, bottom - 7, trim);
    }

    /// <summary>
    /// The glint sits up and to the left by 0.35 r and has a radius of 0.3 r, so it reaches about
    /// 0.8 r from the centre and stays on the stud at any size.
    /// </summary>
    public static void Stud(Pen pen, float x, float y, float r)
    {
        using var stud = Shapes.Circle(x, y, r);
        pen.Part(stud, UiColors.Gold, 1, 0.8f);
        using var glint = Shapes.Circle(x - r * 0.35f, y - r * 0.35f, r * 0.3f);
        pen.Flat(glint, UiColors.GoldLight);
    }

    private static void Grain(Pen pen, SKRect r, int frame)
    {
        // The fixed seed repeats the same streaks on each run. Ten pairs are drawn, one along the
        // top beam and one along the bottom, none on the side beams. Each random call advances the
        // sequence, so adding or reordering calls changes every later streak.
        var rng = new Rng(12);
        for (int i = 0; i < 10; i++)
        {
            float y = r.Top + rng.Range(4, frame * 0.4f);
            pen.Line(new SKPoint(r.Left + rng.Range(20, 60), y), new SKPoint(r.Right - rng.Range(20, 60), y), Tone.Alpha(UiColors.WoodDark, 0.35f), 1.5f);
            float yb = r.Bottom - rng.Range(4, frame * 0.4f);
            pen.Line(new SKPoint(r.Left + rng.Range(20, 60), yb), new SKPoint(r.Right - rng.Range(20, 60), yb), Tone.Alpha(UiColors.WoodDark, 0.35f), 1.5f);
        }
    }
}
