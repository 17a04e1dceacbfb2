/*
 * Paints the map's level flag, coloured when open and greyed when locked, and the crossed swords
 * on a soft glow. MenuAtlas sizes its canvases from the constants here and calls the painters with
 * a fresh canvas for each picture, so nothing is kept between calls. Parts are laid back to front,
 * and a later part covers an earlier one.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Ui;
using SkiaSharp;

namespace Quorb.ArtGen.Menu;

/// <summary>The map's level flag (open or locked) and the crossed swords that start the chosen level.</summary>
public static class FlagPainter
{
    /// <summary>
    /// The shapes below use many fixed pixel offsets that fit these sizes, so a new size needs new
    /// offsets too.
    /// </summary>
    public const int FlagW = 140, FlagH = 170;
    public const int SwordsSize = 170;

    /// <summary>A pennant on a pole set in a stone; the foot of the pole is the picture's bottom middle.</summary>
    public static void Flag(SKCanvas c, bool open)
    {
        var pen = new Pen(c, 4f);
        // The foot sits at y = 158, 12 pixels above the bottom edge. MenuAtlas passes the same
        // FlagH - 12 as the pivot, so the two must change together.
        float foot = FlagH - 12, x = FlagW / 2f;
        using var stone = Shapes.Ellipse(x, foot, 38, 13);
        pen.Part(stone, open ? Tone.Hex("9a978f") : Tone.Hex("7a7880"));
        using var pole = Shapes.RoundRect(x - 5, 14, 10, foot - 14, 4);
        pen.Part(pole, open ? Tone.Hex("7a5234") : Tone.Hex("5e5a60"));
        using var knob = Shapes.Circle(x, 14, 9);
        pen.Part(knob, open ? UiColors.Gold : Tone.Hex("8e8a88"));
        using var cloth = new SKPath();
        cloth.MoveTo(x + 5, 26);
        cloth.CubicTo(x + 40, 14, x + 60, 44, x + 64, 34);
        cloth.LineTo(x + 56, 62);
        cloth.LineTo(x + 66, 90);
        cloth.CubicTo(x + 50, 96, x + 30, 78, x + 5, 92);
        cloth.Close();
        pen.Part(cloth, open ? UiColors.Red : Tone.Hex("6e6a74"));
        using var emblem = Shapes.Circle(x + 30, 58, 11);
        pen.Part(emblem, open ? UiColors.Gold : Tone.Hex("55525a"), 1f, 0.7f);
    }

    public static void Swords(SKCanvas c)
    {
        var pen = new Pen(c, 4f);
        float s = SwordsSize;
        // The glow reaches zero alpha at radius 85, just where it meets the picture's edges, so no
        // square outline shows.
        using (var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(s / 2, s / 2), s / 2, new[] { Tone.Alpha(UiColors.GoldLight, 0.7f), Tone.Alpha(UiColors.GoldLight, 0f) }, SKShaderTileMode.Clamp),
        }) c.DrawCircle(s / 2, s / 2, s / 2, glow);
        foreach (var flip in new[] { false, true })
        {
            // The second pass mirrors around x = 85, so the blade corner at (30, 30) lands on
            // (140, 30) and that sword lies on top.
            using var push = pen.Push(flip ? SKMatrix.CreateScale(-1, 1, s / 2, s / 2) : SKMatrix.Identity);
            using var blade = Shapes.Poly(new SKPoint(30, 30), new SKPoint(44, 24), new SKPoint(128, 108), new SKPoint(118, 118));
            pen.Part(blade, Tone.Hex("d8dce4"));
            using var guard = Shapes.Capsule(new SKPoint(104, 132), 6, new SKPoint(134, 102), 6);
            pen.Part(guard, UiColors.Gold);
            using var grip = Shapes.Capsule(new SKPoint(124, 124), 6, new SKPoint(146, 146), 6);
            pen.Part(grip, UiColors.WoodDark);
            using var pommel = Shapes.Circle(150, 150, 8);
            pen.Part(pommel, UiColors.Gold);
        }
    }
}
