/*
 * Draws the symbols that go on buttons, one per public method, on a square whose side is s.
 * Positions and sizes are fractions of s, so an icon keeps its proportions at different sizes. A
 * method gets a pen from HudIcons, builds its paths, and passes them to Part for an outlined shape
 * or to the pen's Flat for inner details. Where a symbol consists of overlapping pieces, such as
 * the house or the skull, they are merged into one path first, because outlining them separately
 * would draw lines across the joints. The calls are independent of each other and may come in any
 * order.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Ui;

/// <summary>Symbols for the round buttons (pause, play, speed, settings, close, replay, home, sound, music, tower menu).</summary>
public static class ControlIcons
{
    private static readonly SKColor Face = UiColors.White;

    private static void Part(Pen pen, SKPath path, SKColor? color = null) => pen.Part(path, color ?? Face, 0.5f);

    public static void Pause(SKCanvas canvas, float s)
    {
        var pen = HudIcons.NewPen(canvas, s);
        for (int i = 0; i < 2; i++)
        {
            // The bars cover 0.24 to 0.44 and 0.56 to 0.76 of the width, which is symmetrical
            // about the middle.
            using var bar = Shapes.RoundRect(s * (0.24f + i * 0.32f), s * 0.2f, s * 0.2f, s * 0.6f, s * 0.06f);
            Part(pen, bar);
        }
    }

    /// <summary>
    /// Here x and w are already in pixels, while s sets the height, from 0.2 to 0.8 of the square.
    /// The caller owns the returned path and has to dispose it.
    /// </summary>
    private static SKPath Triangle(float x, float s, float w) =>
        Shapes.Smooth(new[] { new SKPoint(x, s * 0.2f), new SKPoint(x + w, s * 0.5f), new SKPoint(x, s * 0.8f) }, 0.1f);

    public static void Play(SKCanvas canvas, float s)
    {
        var pen = HudIcons.NewPen(canvas, s);
        using var t = Triangle(s * 0.3f, s, s * 0.48f);
        Part(pen, t);
    }

    /// <summary>Normal speed: one arrow; double speed: two. No digits, so it reads the same in every language.</summary>
    public static void Speed(SKCanvas canvas, float s, int arrows)
    {
        var pen = HudIcons.NewPen(canvas, s);
        // One arrow is drawn for exactly 1; other values, 0 and 3 among them, give two.
        if (arrows == 1)
        {
            using var t = Triangle(s * 0.32f, s, s * 0.4f);
            Part(pen, t, UiColors.Gold);
            return;
        }
        for (int i = 0; i < 2; i++)
        {
            // The arrows cover 0.14 to 0.50 and 0.48 to 0.84, so the second slightly overlaps the
            // tip of the first.
            using var t = Triangle(s * (0.14f + i * 0.34f), s, s * 0.36f);
            Part(pen, t, UiColors.Gold);
        }
    }

    public static void Settings(SKCanvas canvas, float s)
    {
        var pen = HudIcons.NewPen(canvas, s);
        float c = s / 2;
        var pts = new List<SKPoint>();
        for (int i = 0; i < 32; i++)
        {
            // Integer division groups the points in pairs: 0 and 1 are on the outer radius, 2 and
            // 3 on the inner, 4 and 5 on the outer again. Four points make one tooth, so 32 give
            // eight, and a different count should stay a multiple of 4 to close evenly.
            float a = i * MathF.Tau / 32, r = (i / 2) % 2 == 0 ? s * 0.4f : s * 0.3f;
            pts.Add(new SKPoint(c + MathF.Cos(a) * r, c + MathF.Sin(a) * r));
        }
        using var gear = Shapes.Poly(pts.ToArray());
        using var hole = Shapes.Circle(c, c, s * 0.13f);
        // Op returns null when the path operation fails, and the icon then falls back to a gear
        // without its hole. The fallback is a copy, so that each using disposes a path of its own.
        // The other merged icons follow the same pattern.
        using var shape = gear.Op(hole, SKPathOp.Difference) ?? new SKPath(gear);
        Part(pen, shape, Tone.Hex("d8d4cc"));
    }

    public static void Close(SKCanvas canvas, float s)
    {
        var pen = HudIcons.NewPen(canvas, s);
        using var a = Bar(s, 45);
        using var b = Bar(s, -45);
        using var x = a.Op(b, SKPathOp.Union) ?? new SKPath(a);
        Part(pen, x, UiColors.Red);
    }

    private static SKPath Bar(float s, float degrees)
    {
        // The bar is centred on the square (0.14 to 0.86 across, 0.41 to 0.59 down), so turning it
        // about the middle keeps it centred. The caller disposes it.
        var bar = Shapes.RoundRect(s * 0.14f, s * 0.41f, s * 0.72f, s * 0.18f, s * 0.07f);
        bar.Transform(SKMatrix.CreateRotationDegrees(degrees, s / 2, s / 2));
        return bar;
    }

    public static void Replay(SKCanvas canvas, float s)
    {
        var pen = HudIcons.NewPen(canvas, s);
        float c = s / 2;
        using var arc = new SKPath();
        // Skia measures angles clockwise from +x, so the arc starts at the upper right and sweeps
        // 290 degrees, leaving a 70 degree gap at the top. The arrowhead sits on the starting end.
        arc.AddArc(new SKRect(c - s * 0.28f, c - s * 0.28f, c + s * 0.28f, c + s * 0.28f), -60, 290);
        using var stroke = Draw.Pen.Stroke(SKColors.Black, s * 0.14f);
        stroke.StrokeCap = SKStrokeCap.Butt;
        // Turns the stroked arc into a closed outline, since a union works on filled areas and
        // would ignore the stroke width. Just the stroke's geometry matters here, not its black
        // colour.
        using var ring = stroke.GetFillPath(arc);
        using var head = Shapes.Poly(new SKPoint(c + s * 0.05f, c - s * 0.42f), new SKPoint(c + s * 0.32f, c - s * 0.3f), new SKPoint(c + s * 0.08f, c - s * 0.1f));
        using var shape = ring.Op(head, SKPathOp.Union) ?? new SKPath(ring);
        Part(pen, shape);
    }

    public static void Home(SKCanvas canvas, float s)
    {
        var pen = HudIcons.NewPen(canvas, s);
        using var roof = Shapes.Poly(new SKPoint(s * 0.5f, s * 0.14f), new SKPoint(s * 0.88f, s * 0.48f), new SKPoint(s * 0.12f, s * 0.48f));
        // The walls begin at 0.44, above the roof's base at 0.48, so the two overlap and merge
        // into one silhouette.
        using var walls = Shapes.Poly(new SKPoint(s * 0.22f, s * 0.44f), new SKPoint(s * 0.78f, s * 0.44f), new SKPoint(s * 0.78f, s * 0.84f), new SKPoint(s * 0.22f, s * 0.84f));
        using var house = roof.Op(walls, SKPathOp.Union) ?? new SKPath(roof);
        Part(pen, house);
        using var door = Shapes.RoundRect(s * 0.42f, s * 0.58f, s * 0.16f, s * 0.26f, s * 0.05f);
        pen.Flat(door, UiColors.WoodDark);
    }

    public static void Sound(SKCanvas canvas, float s, bool on)
    {
        var pen = HudIcons.NewPen(canvas, s);
        using var speaker = Shapes.Poly(new SKPoint(s * 0.12f, s * 0.38f), new SKPoint(s * 0.28f, s * 0.38f), new SKPoint(s * 0.5f, s * 0.18f),
            new SKPoint(s * 0.5f, s * 0.82f), new SKPoint(s * 0.28f, s * 0.62f), new SKPoint(s * 0.12f, s * 0.62f));
        Part(pen, speaker);
        if (on)
        {
            for (int i = 0; i < 2; i++)
            {
                using var wave = new SKPath();
                float r = s * (0.16f + i * 0.14f);
                // Both waves are centred on the middle of the square and span 50 degrees either
                // side of +x, with radii of 0.16 and 0.30 of s.
                wave.AddArc(new SKRect(s * 0.5f - r, s * 0.5f - r, s * 0.5f + r, s * 0.5f + r), -50, 100);
                pen.Curve(wave, Tone.Outline, s * 0.11f);
                pen.Curve(wave, Face, s * 0.055f);
            }
            return;
        }
        // Reached when the sound is off: the cross takes the place where the waves would be.
        Cross(pen, s, s * 0.74f, s * 0.5f);
    }

    public static void Music(SKCanvas canvas, float s, bool on)
    {
        var pen = HudIcons.NewPen(canvas, s);
        using var note = new SKPath();
        // AddPath copies the contours, so each piece can be disposed at once.
        using (var headA = Shapes.Ellipse(s * 0.3f, s * 0.72f, s * 0.12f, s * 0.09f)) note.AddPath(headA);
        using (var headB = Shapes.Ellipse(s * 0.68f, s * 0.64f, s * 0.12f, s * 0.09f)) note.AddPath(headB);
        using (var stemA = Shapes.RoundRect(s * 0.37f, s * 0.24f, s * 0.06f, s * 0.48f, s * 0.02f)) note.AddPath(stemA);
        using (var stemB = Shapes.RoundRect(s * 0.75f, s * 0.16f, s * 0.06f, s * 0.48f, s * 0.02f)) note.AddPath(stemB);
        using (var beam = Shapes.Poly(new SKPoint(s * 0.37f, s * 0.24f), new SKPoint(s * 0.81f, s * 0.16f), new SKPoint(s * 0.81f, s * 0.28f), new SKPoint(s * 0.37f, s * 0.36f))) note.AddPath(beam);
        // Simplify removes the overlaps between heads, stems and beam, leaving one outline to
        // draw. It can return null, in which case the unmerged note is used.
        using var shape = note.Simplify() ?? new SKPath(note);
        Part(pen, shape);
        if (!on)
        {
            Cross(pen, s, s * 0.5f, s * 0.5f, 0.75f);
        }
    }

    private static void Cross(Pen pen, float s, float cx, float cy, float k = 0.5f)
    {
        // k scales the arm length but not the line width: the default 0.5 gives 0.17 of s, and the
        // 0.75 used for music gives 0.255, enough to strike through the whole note.
        float d = s * 0.17f * k / 0.5f;
        foreach (var (a, b) in new[] { (new SKPoint(cx - d, cy - d), new SKPoint(cx + d, cy + d)), (new SKPoint(cx - d, cy + d), new SKPoint(cx + d, cy - d)) })
        {
            pen.Line(a, b, Tone.Outline, s * 0.16f);
            pen.Line(a, b, UiColors.Red, s * 0.09f);
        }
    }

    public static void Upgrade(SKCanvas canvas, float s)
    {
        var pen = HudIcons.NewPen(canvas, s);
        using var arrow = Shapes.Poly(new SKPoint(s * 0.5f, s * 0.12f), new SKPoint(s * 0.86f, s * 0.5f), new SKPoint(s * 0.64f, s * 0.5f),
            new SKPoint(s * 0.64f, s * 0.86f), new SKPoint(s * 0.36f, s * 0.86f), new SKPoint(s * 0.36f, s * 0.5f), new SKPoint(s * 0.14f, s * 0.5f));
        Part(pen, arrow, UiColors.Green);
    }

    /// <summary>Selling: a gold coin with a red minus tag.</summary>
    public static void Sell(SKCanvas canvas, float s)
    {
        // The coin comes first because the tag has to lie over its lower right part.
        HudIcons.Coin(canvas, s);
        var pen = HudIcons.NewPen(canvas, s);
        using var tag = Shapes.RoundRect(s * 0.52f, s * 0.62f, s * 0.4f, s * 0.22f, s * 0.08f);
        Part(pen, tag, UiColors.Red);
        // The minus shares its centre, 0.72 by 0.73, with the tag, so moving one means moving the
        // other.
        using var minus = Shapes.RoundRect(s * 0.6f, s * 0.7f, s * 0.24f, s * 0.06f, s * 0.03f);
        pen.Flat(minus, Face);
    }

    public static void Rally(SKCanvas canvas, float s)
    {
        var pen = HudIcons.NewPen(canvas, s);
        using var pole = Shapes.RoundRect(s * 0.26f, s * 0.12f, s * 0.08f, s * 0.76f, s * 0.03f);
        Part(pen, pole, UiColors.WoodLight);
        // The flag starts at 0.33, just inside the pole's right edge at 0.34, so no gap shows. The
        // point at 0.66 cuts the notch in its free end.
        using var flag = Shapes.Poly(new SKPoint(s * 0.33f, s * 0.14f), new SKPoint(s * 0.82f, s * 0.26f), new SKPoint(s * 0.66f, s * 0.36f),
            new SKPoint(s * 0.82f, s * 0.48f), new SKPoint(s * 0.33f, s * 0.52f));
        Part(pen, flag, UiColors.Blue);
    }

    /// <summary>The skull on the wave-call button: upright, friendly enough for a cartoon.</summary>
    public static void Skull(SKCanvas canvas, float s)
    {
        var pen = HudIcons.NewPen(canvas, s);
        float c = s / 2;
        using var cranium = Shapes.Ellipse(c, s * 0.42f, s * 0.32f, s * 0.28f);
        using var jaw = Shapes.RoundRect(c - s * 0.18f, s * 0.56f, s * 0.36f, s * 0.24f, s * 0.07f);
        // The jaw starts at 0.56, well above the cranium's bottom at 0.70, which gives the union
        // an overlap to join.
        using var skull = cranium.Op(jaw, SKPathOp.Union) ?? new SKPath(cranium);
        Part(pen, skull, Tone.Hex("eee6d2"));
        for (int i = -1; i <= 1; i += 2)
        {
            using var eye = Shapes.Ellipse(c + i * s * 0.13f, s * 0.44f, s * 0.09f, s * 0.1f);
            pen.Flat(eye, Tone.Hex("3a2630"));
            using var glow = Shapes.Circle(c + i * s * 0.13f, s * 0.45f, s * 0.035f);
            pen.Flat(glow, Tone.Hex("a6e23a"));
        }
        using var nose = Shapes.Poly(new SKPoint(c, s * 0.54f), new SKPoint(c - s * 0.04f, s * 0.6f), new SKPoint(c + s * 0.04f, s * 0.6f));
        pen.Flat(nose, Tone.Hex("3a2630"));
        for (int i = -1; i <= 1; i++)
        {
            // The teeth lines never get thinner than 1: at s = 32 the fraction would give 0.8, and
            // from s = 40 upwards it takes over.
            pen.Line(new SKPoint(c + i * s * 0.08f, s * 0.66f), new SKPoint(c + i * s * 0.08f, s * 0.78f), Tone.Hex("3a2630"), MathF.Max(1, s * 0.025f));
        }
    }
}
