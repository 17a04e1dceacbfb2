using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Field;

/// <summary>A free build spot: a cleared plot with a stone ring and a little sign; the hover variant glows.</summary>
public static class BuildSpotPainter
{
    public const int Ppu = 24;
    public const float PictureW = 11, PictureH = 8;

    /// <summary>Centre of the plot on the ground, in units from the top-left of the picture.</summary>
    public const float CentreX = 5.5f, CentreY = 4.6f;

    public static void Paint(SKCanvas canvas, bool hover)
    {
        float u = Ppu;
        var pen = new Pen(canvas, 2.2f);
        var c = new SKPoint(CentreX * u, CentreY * u);
        float rx = 4.4f * u, ry = 2.7f * u;
        if (hover)
        {
            using var glow = Pen.Stroke(Tone.Alpha(Tone.Hex("ffe07a"), 0.8f), u * 0.9f);
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, u * 0.35f);
            canvas.DrawOval(c, new SKSize(rx + u * 0.4f, ry + u * 0.4f), glow);
        }
        using (var plot = Shapes.Ellipse(c.X, c.Y, rx, ry))
        {
            pen.Part(plot, hover ? Tone.Hex("d6b07a") : Tone.Hex("bf9866"), 0.6f);
            pen.Within(plot, () =>
            {
                var rng = new Rng(4);
                for (int i = 0; i < 14; i++)
                {
                    using var speck = Shapes.Ellipse(c.X + rng.Range(-rx, rx) * 0.8f, c.Y + rng.Range(-ry, ry) * 0.8f, u * 0.25f, u * 0.15f);
                    pen.Flat(speck, Tone.Alpha(Tone.Hex("8f6a44"), 0.6f));
                }
            });
        }
        // A ring of stones around the plot, lit ones at the back.
        var stones = new Rng(8);
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.Tau / 16;
            float x = c.X + MathF.Cos(a) * rx, y = c.Y + MathF.Sin(a) * ry;
            using var stone = Shapes.Blob(x, y, u * stones.Range(0.5f, 0.7f), u * stones.Range(0.35f, 0.5f), stones, 0.2f, 7);
            pen.Part(stone, hover ? Tone.Hex("e6d9b8") : Tone.Hex("aaa79e"), 0.8f);
        }
        // The sign: a post with a board showing a hammer.
        var post = new SKPoint(c.X + u * 0.2f, c.Y - u * 0.2f);
        using (var stick = Shapes.RoundRect(post.X - u * 0.18f, post.Y - u * 2.6f, u * 0.36f, u * 2.6f, u * 0.12f))
        {
            pen.Part(stick, Palisade.WoodDark, 0.6f);
        }
        using (var board = Shapes.RoundRect(post.X - u * 1.3f, post.Y - u * 3.6f, u * 2.6f, u * 1.5f, u * 0.25f))
        {
            pen.Part(board, hover ? Tone.Hex("d9a860") : Palisade.Wood);
        }
        var h = new SKPoint(post.X, post.Y - u * 2.85f);
        pen.Line(new SKPoint(h.X - u * 0.45f, h.Y + u * 0.45f), new SKPoint(h.X + u * 0.35f, h.Y - u * 0.35f), Tone.Outline, u * 0.32f);
        using var head = Shapes.Poly(new SKPoint(h.X + u * 0.05f, h.Y - u * 0.7f), new SKPoint(h.X + u * 0.75f, h.Y - u * 0.05f),
            new SKPoint(h.X + u * 0.5f, h.Y + u * 0.2f), new SKPoint(h.X - u * 0.2f, h.Y - u * 0.45f));
        pen.Part(head, hover ? Palisade.Gold : Palisade.Iron, 0.5f, 0.7f);
    }
}
