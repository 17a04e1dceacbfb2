using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Skills;

/// <summary>
/// The skill's barricade across a road: two pairs of crossed, sharpened posts joined by planks, on a soft shadow,
/// about 9 units wide. Damaged, it loses a plank and shows splits; badly damaged, posts lean and splinters lie about.
/// </summary>
public static class BarricadePainter
{
    public const int W = 300, H = 200;
    public const float FootY = 160;

    public static readonly SKColor Post = Tone.Hex("9a6a3c");
    public static readonly SKColor Plank = Tone.Hex("b88652");
    private static readonly SKColor Iron = Tone.Hex("6d6a72");

    public static void Paint(SKCanvas canvas, int state)
    {
        var pen = new Pen(canvas, 2.6f);
        float cx = W / 2f;
        pen.GroundShadow(cx + 6, FootY - 4, 128, 28, 0.45f);
        var rng = new Rng(71 + state);
        float lean = state == 2 ? 9 : 0;
        Cross(pen, cx - 66, FootY - 42, 160 - (state == 2 ? 18 : 0), 40 + lean);
        Cross(pen, cx + 66, FootY - 42, 160, -40);
        // Planks from left to right across the crosses; the damaged ones lose the top plank, the wrecked the lower one's end.
        if (state == 0) PlankAt(pen, cx, FootY - 70, 196, 0f, rng);
        PlankAt(pen, cx, FootY - 42, state == 2 ? 140 : 206, state == 2 ? -6 : 1.5f, rng, state == 2 ? -28 : 0);
        PlankAt(pen, cx, FootY - 16, 190, -1f, rng);
        if (state >= 1)
        {
            Splits(pen, cx, FootY, rng, state == 1 ? 3 : 6);
        }
        if (state == 2)
        {
            Splinters(pen, cx, FootY, rng);
        }
    }

    // A pair of crossed posts, sharpened at both upper ends, bound with an iron band where they cross.
    private static void Cross(Pen pen, float x, float y, float length, float degrees)
    {
        PostAt(pen, x, y, length, degrees);
        PostAt(pen, x, y, length, 180 - degrees);
        using var band = Shapes.Ellipse(x, y, 11, 13);
        pen.Part(band, Iron, 0.6f);
    }

    private static void PostAt(Pen pen, float x, float y, float length, float degrees)
    {
        float t = 20;
        using (pen.Push(SKMatrix.CreateRotationDegrees(-degrees, x, y)))
        {
            using var body = Shapes.RoundRect(x - length / 2f, y - t / 2f, length - 14, t, 5);
            pen.Part(body, Post, 0.8f);
            using var tip = Shapes.Poly(new SKPoint(x + length / 2f - 16, y - t / 2f), new SKPoint(x + length / 2f + 6, y),
                new SKPoint(x + length / 2f - 16, y + t / 2f));
            pen.Part(tip, Tone.Light(Post, 0.3f), 0.5f);
            pen.Line(new SKPoint(x - length / 2f + 10, y - 2), new SKPoint(x + length / 2f - 26, y - 3), Tone.Alpha(Tone.Dark(Post, 0.4f), 0.6f), 2);
        }
    }

    private static void PlankAt(Pen pen, float cx, float y, float length, float degrees, Rng rng, float shift = 0)
    {
        using (pen.Push(SKMatrix.CreateRotationDegrees(degrees, cx + shift, y)))
        {
            using var plank = Shapes.RoundRect(cx + shift - length / 2f, y - 10, length, 20, 4);
            pen.Part(plank, Plank, 0.8f);
            for (int i = 0; i < 3; i++)
            {
                float gx = cx + shift - length / 2f + 20 + rng.Range(0, length - 40);
                pen.Line(new SKPoint(gx, y - 4), new SKPoint(gx + rng.Range(18, 34), y - 3), Tone.Alpha(Tone.Dark(Plank, 0.4f), 0.6f), 1.8f);
            }
            foreach (var nx in new[] { cx + shift - length / 2f + 14, cx + shift + length / 2f - 14 })
            {
                using var nail = Shapes.Circle(nx, y, 3.2f);
                pen.Flat(nail, Tone.Outline);
            }
        }
    }

    // Dark splits through the wood where blows have landed.
    private static void Splits(Pen pen, float cx, float foot, Rng rng, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float x = cx + rng.Range(-90, 70), y = foot - (i % 2 == 0 ? 16 : 42) + rng.Range(-5, 5);
            using var crack = new SKPath();
            crack.MoveTo(x, y);
            crack.LineTo(x + rng.Range(6, 12), y + rng.Range(-6, 6));
            crack.LineTo(x + rng.Range(12, 22), y + rng.Range(-8, 8));
            pen.Curve(crack, Tone.Outline, 2.6f);
        }
    }

    // Broken bits of plank on the ground in front.
    private static void Splinters(Pen pen, float cx, float foot, Rng rng)
    {
        for (int i = 0; i < 5; i++)
        {
            float x = cx + rng.Range(-100, 100), y = foot - rng.Range(-8, 6);
            using (pen.Push(SKMatrix.CreateRotationDegrees(rng.Range(-40, 40), x, y)))
            {
                using var bit = Shapes.Poly(new SKPoint(x - 14, y - 3), new SKPoint(x + 12, y - 4), new SKPoint(x + 18, y), new SKPoint(x - 10, y + 4));
                pen.Part(bit, Plank, 0.5f);
            }
        }
    }
}
