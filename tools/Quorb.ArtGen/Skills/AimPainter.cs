using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Skills;

/// <summary>The aiming circle on the field: a faint white disc with a bold dashed rim of 5 units' radius and a small
/// cross at its centre. The game tints it (warm for a spot that will do, red for one that will not) and scales it.</summary>
public static class AimPainter
{
    public const int Size = 262;
    private const float Radius = 5 * SkillsAtlas.Ppu;

    public static void Paint(SKCanvas canvas)
    {
        float c = Size / 2f;
        using (var fill = Pen.Fill(SKColors.White.WithAlpha(64)))
        {
            canvas.DrawCircle(c, c, Radius, fill);
        }
        using (var shade = Pen.Stroke(new SKColor(20, 16, 28, 170), 16))
        {
            canvas.DrawCircle(c, c, Radius, shade);
        }
        int dashes = 16;
        using var dash = Pen.Stroke(SKColors.White, 10f);
        using var rim = new SKPath();
        for (int i = 0; i < dashes; i++)
        {
            float a0 = i * 360f / dashes, sweep = 360f / dashes * 0.62f;
            rim.AddArc(new SKRect(c - Radius, c - Radius, c + Radius, c + Radius), a0, sweep);
        }
        canvas.DrawPath(rim, dash);
        using var cross = Pen.Stroke(SKColors.White, 6);
        canvas.DrawLine(c - 12, c, c + 12, c, cross);
        canvas.DrawLine(c, c - 12, c, c + 12, cross);
    }
}
