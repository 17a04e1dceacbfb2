/*
 * Paints a podium and a star from fractions of the side length s, so the icon scales to any square
 * size. The left step is the second highest and the right one the lowest.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Ui;

/// <summary>The leaderboard's icon: a three-step winners' podium with a star over the highest step.</summary>
public static class RankingIcon
{
    public static void Paint(SKCanvas canvas, float s)
    {
        var pen = HudIcons.NewPen(canvas, s);
        using var podium = Shapes.Poly(
            new SKPoint(s * 0.1f, s * 0.86f), new SKPoint(s * 0.1f, s * 0.6f), new SKPoint(s * 0.36f, s * 0.6f),
            new SKPoint(s * 0.36f, s * 0.44f), new SKPoint(s * 0.64f, s * 0.44f), new SKPoint(s * 0.64f, s * 0.68f),
            new SKPoint(s * 0.9f, s * 0.68f), new SKPoint(s * 0.9f, s * 0.86f));
        pen.Part(podium, UiColors.White, 0.5f);
        pen.Line(new SKPoint(s * 0.36f, s * 0.62f), new SKPoint(s * 0.36f, s * 0.84f), Tone.Outline, s * 0.035f);
        pen.Line(new SKPoint(s * 0.64f, s * 0.7f), new SKPoint(s * 0.64f, s * 0.84f), Tone.Outline, s * 0.035f);
        var points = new SKPoint[10];
        // Even points lie on the outer radius and odd ones on the inner, 36 degrees apart.
        // Starting at -90 degrees puts the first tip straight up: for s = 64 it is at (32, 4.48).
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? s * 0.17f : s * 0.075f;
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = new SKPoint(s * 0.5f + r * MathF.Cos(a), s * 0.24f + r * MathF.Sin(a));
        }
        using var star = Shapes.Poly(points);
        pen.Part(star, Tone.Hex("f2c230"), 0.6f);
    }
}
