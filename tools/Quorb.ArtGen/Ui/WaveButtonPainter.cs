using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Ui;

/// <summary>
/// The wave-call button in parts the game turns separately: a gold-rimmed border whose pointer points left (to
/// the edge the wave comes from; direction codes turn and mirror it), the timer ring for a radial fill, the
/// upright centre with a skull, and a loose arrow.
/// </summary>
public static class WaveButtonPainter
{
    public const int BorderW = 206, BorderH = 160;
    public const float CentreX = 128, CentreY = 80, Radius = 70;

    public static void Border(SKCanvas canvas)
    {
        var pen = new Pen(canvas, 3f);
        using var circle = Shapes.Circle(CentreX, CentreY, Radius);
        using var pointer = Shapes.Smooth(new[]
        {
            new SKPoint(CentreX - Radius * 0.6f, CentreY - Radius * 0.62f), new SKPoint(14, CentreY),
            new SKPoint(CentreX - Radius * 0.6f, CentreY + Radius * 0.62f), new SKPoint(CentreX - Radius * 0.2f, CentreY),
        }, 0.25f);
        using var outline = circle.Op(pointer, SKPathOp.Union) ?? new SKPath(circle);
        pen.Part(outline, UiColors.GoldDark, 0);
        using (var paint = UiColors.Gradient(outline.Bounds, UiColors.GoldLight, UiColors.GoldDark))
        {
            canvas.DrawPath(outline, paint);
        }
        using (var inner = Shapes.Circle(CentreX, CentreY, Radius - 9))
        {
            pen.Part(inner, UiColors.WoodDark, 0, 0.6f);
        }
        // Rivets round the rim.
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8 + MathF.PI / 8;
            PanelPainter.Stud(pen, CentreX + MathF.Cos(a) * (Radius - 4.5f), CentreY + MathF.Sin(a) * (Radius - 4.5f), 3.2f);
        }
        using var glint = Shapes.Ellipse(34, CentreY - 6, 10, 4);
        pen.Flat(glint, Tone.Alpha(SKColors.White, 0.6f));
    }

    public const int RingSize = 140;

    /// <summary>The timer ring: full, bright; the game shows a radial part of it for the time left.</summary>
    public static void Ring(SKCanvas canvas)
    {
        float c = RingSize / 2f;
        using var stroke = Pen.Stroke(SKColors.White, 12);
        stroke.StrokeCap = SKStrokeCap.Butt;
        stroke.Shader = SKShader.CreateSweepGradient(new SKPoint(c, c),
            new[] { Tone.Hex("ffe27a"), Tone.Hex("ff9a2e"), Tone.Hex("e0442e"), Tone.Hex("ffe27a") }, new[] { 0f, 0.4f, 0.8f, 1f });
        canvas.DrawCircle(c, c, c - 10, stroke);
        using var edge = Pen.Stroke(Tone.Alpha(Tone.Outline, 0.9f), 2.5f);
        canvas.DrawCircle(c, c, c - 3.5f, edge);
        canvas.DrawCircle(c, c, c - 16.5f, edge);
    }

    public const int CentreSize = 110;

    public static void Centre(SKCanvas canvas)
    {
        var pen = new Pen(canvas, 3f);
        float c = CentreSize / 2f;
        using var disc = Shapes.Circle(c, c, c - 4);
        pen.Part(disc, Tone.Hex("7a2a2a"), 0);
        using (var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(c * 0.8f, c * 0.7f), c, new[] { Tone.Hex("b8483a"), Tone.Hex("5a1c22") }, SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawPath(disc, paint);
        }
        canvas.Save();
        canvas.Translate(c - 38, c - 40);
        ControlIcons.Skull(canvas, 76);
        canvas.Restore();
    }

    public const int ArrowW = 56, ArrowH = 48;

    /// <summary>A chevron pointing left, its pivot at its right end.</summary>
    public static void Arrow(SKCanvas canvas)
    {
        var pen = new Pen(canvas, 3f);
        using var arrow = Shapes.Poly(new SKPoint(6, ArrowH / 2f), new SKPoint(30, 6), new SKPoint(30, 16), new SKPoint(50, 16),
            new SKPoint(50, ArrowH - 16), new SKPoint(30, ArrowH - 16), new SKPoint(30, ArrowH - 6));
        pen.Part(arrow, UiColors.Gold, 0.8f);
    }
}
