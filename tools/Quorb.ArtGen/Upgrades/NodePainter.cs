/*
 * Draws the rings, plates and bars of the upgrade menu with Skia, straight onto the canvas it is
 * handed. The methods keep no state and don't call one another; UpgradeAtlas runs them on cleared
 * canvases. Later shapes cover earlier ones, so the order of the draw calls makes the picture.
 * Plate, Glow and Ring take no size: their coordinates assume a 160 by 160 canvas with its centre
 * at (80, 80).
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Ui;
using SkiaSharp;

namespace Quorb.ArtGen.Upgrades;

/// <summary>
/// Frame gives any value but Owned and Buyable the grey colours, so a new member would look locked
/// until it has its own arm there.
/// </summary>
public enum NodeLook { Owned, Buyable, Locked }

/// <summary>The tree buttons' parts and the menu's plates.</summary>
public static class NodePainter
{
    /// <summary>A light, nearly white disc: the game tints it to show the button's state.</summary>
    public static void Plate(SKCanvas canvas)
    {
        const float c = 80f;
        // The gradient's centre lies up and to the left of the disc's, so the light seems to fall
        // from that side; past radius 90 Clamp holds the darker colour.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(c - 18, c - 22), 90, new[] { SKColors.White, Tone.Hex("d8d4cc") },
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(c, c, 70, paint);
    }

    /// <summary>The ring round a button: gold when owned, bright green when it can be bought, grey stone when locked.</summary>
    public static void Frame(SKCanvas canvas, int s, NodeLook look)
    {
        // At s = 160 this gives c = 80 and r = 70.4, so the ring covers the rim of Plate's disc
        // (radius 70). The stroke widths below are fixed and don't follow s.
        float c = s / 2f, r = s * 0.44f;
        var (face, rim) = look switch
        {
            NodeLook.Owned => (UiColors.Gold, UiColors.GoldDark),
            NodeLook.Buyable => (Tone.Hex("6fd24a"), Tone.Hex("2f7a22")),
            _ => (UiColors.Stone, UiColors.StoneDark),
        };
        if (look == NodeLook.Buyable)
        {
            // Drawn first, so the outline hides most of it: at s = 160 the outline reaches radius
            // 78.9 and the halo 80.4, which leaves a thin glow outside.
            using var halo = Pen.Stroke(Tone.Alpha(Tone.Hex("b8ff8a"), 0.45f), 16);
            canvas.DrawCircle(c, c, r + 2, halo);
        }
        // Three strokes on nearly the same circle, wide to narrow, so a strip of the one beneath
        // stays visible; in another order the narrow ones would be buried.
        using (var outline = Pen.Stroke(Tone.Outline, 17))
            canvas.DrawCircle(c, c, r, outline);
        using (var band = Pen.Stroke(rim, 12))
            canvas.DrawCircle(c, c, r, band);
        using (var top = Pen.Stroke(face, 7))
            canvas.DrawCircle(c, c, r - 1, top);
        using (var shine = Pen.Stroke(Tone.Alpha(SKColors.White, 0.55f), 3))
        {
            using var arc = new SKPath();
            // Skia counts degrees clockwise from the right, so 200 plus 70 runs over the upper
            // left and ends at the top.
            arc.AddArc(new SKRect(c - r + 2, c - r + 2, c + r - 2, c + r - 2), 200, 70);
            canvas.DrawPath(arc, shine);
        }
        // Studs at the four points give the ring the look of the wood-and-metal interface.
        var pen = new Pen(canvas, 2f);
        for (var i = 0; i < 4; i++)
        {
            var a = MathF.PI / 4 + i * MathF.PI / 2;
            PanelPainter.Stud(pen, c + MathF.Cos(a) * r, c + MathF.Sin(a) * r, 5.5f);
        }
        if (look == NodeLook.Owned)
        {
            // A small tick badge at the lower right.
            float bx = c + r * 0.72f, by = c + r * 0.72f;
            // The badge sits almost on the stud at 45 degrees and hides it, so it has to come
            // after the stud loop.
            using var badge = Shapes.Circle(bx, by, 15);
            pen.Part(badge, UiColors.Green, 0.6f);
            using var tick = new SKPath();
            tick.MoveTo(bx - 7, by);
            tick.LineTo(bx - 2, by + 6);
            tick.LineTo(bx + 8, by - 6);
            using var stroke = Pen.Stroke(SKColors.White, 4);
            stroke.StrokeCap = SKStrokeCap.Round;
            canvas.DrawPath(tick, stroke);
        }
    }

    public static void Glow(SKCanvas canvas)
    {
        // Full strength holds out to radius 36 (0.45 of 80), then fades to nothing at the canvas
        // edge, so no hard border shows.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(80, 80), 80,
            new[] { Tone.Alpha(Tone.Hex("fff2a8"), 0.85f), Tone.Alpha(Tone.Hex("ffd24a"), 0.35f), SKColors.Transparent },
            new[] { 0.45f, 0.72f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(80, 80, 80, paint);
    }

    public static void Ring(SKCanvas canvas)
    {
        using var soft = Pen.Stroke(Tone.Alpha(Tone.Hex("fff6c0"), 0.5f), 14);
        canvas.DrawCircle(80, 80, 66, soft);
        using var hard = Pen.Stroke(SKColors.White, 5);
        canvas.DrawCircle(80, 80, 66, hard);
    }

    /// <summary>A light rounded bar with a dark edge; the game tints it by the state of the button it leads into.</summary>
    public static void Connector(SKCanvas canvas, int w, int h)
    {
        // The radius is half the bar's own height, which makes the ends round; the inner bar is
        // inset 3 more, and that strip is the dark edge.
        using var edge = Shapes.RoundRect(1, 1, w - 2, h - 2, h / 2f - 1);
        using (var dark = Pen.Fill(Tone.Hex("3a3a3a")))
            canvas.DrawPath(edge, dark);
        using var inner = Shapes.RoundRect(4, 4, w - 8, h - 8, h / 2f - 4);
        using (var light = Pen.Fill(SKColors.White))
            canvas.DrawPath(inner, light);
        using var shine = Shapes.RoundRect(7, 6, w - 14, 4, 2);
        using var s = Pen.Fill(Tone.Alpha(SKColors.White, 0.9f));
        canvas.DrawPath(shine, s);
    }

    /// <summary>A sheet of parchment with a dark wooden frame.</summary>
    public static void Parchment(SKCanvas canvas, int s)
    {
        var pen = new Pen(canvas, 2.5f);
        using var frame = Shapes.RoundRect(3, 3, s - 6, s - 6, 20);
        pen.Part(frame, UiColors.WoodDark, 0.3f);
        var inner = new SKRect(16, 16, s - 16, s - 16);
        using var sheet = Shapes.RoundRect(inner.Left, inner.Top, inner.Width, inner.Height, 12);
        using (var paint = UiColors.Gradient(inner, UiColors.Parchment, UiColors.ParchmentDark))
            canvas.DrawPath(sheet, paint);
        using var rim = Pen.Stroke(Tone.Alpha(UiColors.GoldDark, 0.8f), 3);
        canvas.DrawPath(sheet, rim);
        // Bit 0 of i picks left or right and i < 2 picks the top; 10 is about the middle of the
        // wood left bare between 3 and 16.
        for (var i = 0; i < 4; i++)
            PanelPainter.Stud(pen, i % 2 == 0 ? 10 : s - 10, i < 2 ? 10 : s - 10, 5);
    }

    public static void Bar(SKCanvas canvas, int w, int h, SKColor fill, bool sunk)
    {
        var pen = new Pen(canvas, 2f);
        using var bar = Shapes.RoundRect(2, 2, w - 4, h - 4, (h - 4) / 2f);
        pen.Part(bar, fill, sunk ? 0 : 0.5f, sunk ? 1 : 0.6f);
        // A sunk bar is a trough, so it gets no highlight.
        if (sunk) return;
        using var shine = Shapes.RoundRect(6, 5, w - 12, (h - 4) * 0.28f, 3);
        pen.Flat(shine, Tone.Alpha(SKColors.White, 0.4f));
    }
}
