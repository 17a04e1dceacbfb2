using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Ui;

/// <summary>The loading screen's two door halves: heavy planks, iron bands and rivets, a gold half-medallion on the edge where they meet.</summary>
public static class DoorPainter
{
    public const int W = 660, H = 840;

    public static void Paint(SKCanvas canvas, bool left)
    {
        var pen = new Pen(canvas, 4f);
        var rng = new Rng(left ? 61 : 67);
        int planks = 6;
        float pw = W / (float)planks;
        for (int i = 0; i < planks; i++)
        {
            var r = new SKRect(i * pw, 0, (i + 1) * pw, H);
            var wood = Tone.Mix(UiColors.Wood, UiColors.WoodLight, rng.Range(0, 0.45f));
            using (var paint = UiColors.Gradient(r, Tone.Light(wood, 0.12f), Tone.Dark(wood, 0.25f)))
            {
                canvas.DrawRect(r, paint);
            }
            // Grain: long wavy lines and a knot or two.
            for (int g = 0; g < 5; g++)
            {
                float x = r.Left + rng.Range(10, pw - 10);
                using var grain = new SKPath();
                grain.MoveTo(x, 0);
                grain.CubicTo(x + rng.Range(-12, 12), H * 0.33f, x + rng.Range(-12, 12), H * 0.66f, x + rng.Range(-6, 6), H);
                using var stroke = Pen.Stroke(Tone.Alpha(UiColors.WoodDark, 0.35f), 2);
                canvas.DrawPath(grain, stroke);
            }
            using var knot = Shapes.Ellipse(r.Left + rng.Range(25, pw - 25), rng.Range(80, H - 80), 9, 14);
            pen.Flat(knot, Tone.Alpha(UiColors.WoodDark, 0.6f));
            using var seam = Pen.Stroke(Tone.Outline, 4);
            canvas.DrawLine(r.Right, 0, r.Right, H, seam);
        }
        foreach (float y in new[] { 120f, H - 120f })
        {
            using var band = Shapes.RoundRect(-10, y - 26, W + 20, 52, 6);
            pen.Part(band, UiColors.StoneDark, 0.8f);
            for (float x = 40; x < W; x += 90)
            {
                using var rivet = Shapes.Circle(x, y, 8);
                pen.Part(rivet, UiColors.Stone, 0.8f, 0.7f);
            }
        }
        // The half-medallion on the meeting edge: the two halves make one when the doors close.
        float cx = left ? W : 0, cy = H / 2f;
        using (var ring = Shapes.Circle(cx, cy, 150))
        {
            pen.Part(ring, UiColors.GoldDark, 0.4f);
        }
        using (var face = Shapes.Circle(cx, cy, 128))
        {
            pen.Part(face, Tone.Hex("7a2a2a"), 0.6f, 0.6f);
        }
        using var trim = Pen.Stroke(UiColors.Gold, 6);
        canvas.DrawCircle(cx, cy, 138, trim);
        // A frame round the door so it reads as one piece.
        using var edge = Pen.Stroke(Tone.Outline, 10);
        canvas.DrawRect(0, 0, W, H, edge);
    }
}
