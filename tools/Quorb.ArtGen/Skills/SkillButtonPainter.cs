/*
 * Draws the spell bar's pictures in plain pixels, y down, onto a canvas the caller supplies, and
 * keeps nothing between calls. Button lays down the wooden face first, then hands an icon delegate
 * a pen, the face's centre and a smaller radius. Tnt and Barricade have that delegate's signature
 * and size nearly everything from the radius they get. Button and Overlay both take their circle
 * from Face, so a disc and a button of the same size line up.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Ui;
using SkiaSharp;

namespace Quorb.ArtGen.Skills;

/// <summary>The spell bar's round buttons: the wooden face of the interface's round buttons with the skill's picture
/// on it, the dark disc of the recharge overlay, the gold ring of the aimed skill and the red cancel button.</summary>
public static class SkillButtonPainter
{
    /// <summary>
    /// The icon is painted over the face and gets the face radius less 14 pixels, which leaves a
    /// rim of wood around it. The radius is a guide, not a clip: an icon that draws past it still
    /// shows.
    /// </summary>
    public static void Button(SKCanvas canvas, int size, Action<Pen, float, float, float> icon)
    {
        ButtonPainter.Round(canvas, size, ButtonState.Normal);
        var (cx, cy, r) = Face(size);
        icon(new Pen(canvas, 2.6f), cx, cy, r - 14);
    }

    /// <summary>The face circle of a round button of this size (centre and radius), as the button painter draws it.</summary>
    public static (float cx, float cy, float r) Face(int size)
    {
        // The circle keeps 4 pixels free above, and 4 plus the lip below: its top is cy - r = 4
        // and its bottom 4 + 2r = size - 4 - Lip. The centre therefore sits above the middle of
        // the picture by half the lip.
        float r = (size - 8 - ButtonPainter.Lip) / 2f;
        return (size / 2f, 4 + r, r);
    }

    /// <summary>
    /// Must be given the same size as the button it covers. The disc is one pixel smaller in radius
    /// than the face, so its soft edge stays inside the button's rim.
    /// </summary>
    public static void Overlay(SKCanvas canvas, int size)
    {
        var (cx, cy, r) = Face(size);
        using var paint = Pen.Fill(Tone.Alpha(new SKColor(14, 10, 22), 0.68f));
        canvas.DrawCircle(cx, cy, r - 1, paint);
    }

    public static void Selected(SKCanvas canvas, int size)
    {
        // At size 176 the centre is 88 and r is 80. The ring circles are centred 3 pixels higher
        // than the glow, at y 85.
        float c = size / 2f, r = size / 2f - 8;
        var pen = new Pen(canvas);
        pen.Glow(c, c, r + 6, Tone.Alpha(UiColors.GoldLight, 0.55f));
        // Clear mode wipes the glow from the middle back to transparent, so the button shows
        // through the ring. It erases whatever the canvas holds there, so this needs a canvas of
        // its own. The hole's radius is r - 14, while the ring's inner edge is at r - 8.5, so a
        // thin band of glow survives inside the ring.
        using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true })
        {
            canvas.DrawCircle(c, c - 3, r - 14, clear);
        }
        // Widest stroke first: 11 pixels of dark under 6 of gold on the same radius leave a 2.5
        // pixel outline on both sides. The 2 pixel highlight goes last, one pixel further in.
        using var dark = Pen.Stroke(Tone.Outline, 11);
        canvas.DrawCircle(c, c - 3, r - 3, dark);
        using var gold = Pen.Stroke(UiColors.Gold, 6);
        canvas.DrawCircle(c, c - 3, r - 3, gold);
        using var light = Pen.Stroke(UiColors.GoldLight, 2);
        canvas.DrawCircle(c, c - 3, r - 4, light);
    }

    public static void Cancel(SKCanvas canvas, int size)
    {
        var pen = new Pen(canvas, 2.5f);
        float c = size / 2f, r = size / 2f - 5;
        using (var disc = Shapes.Circle(c, c, r))
        {
            pen.Part(disc, UiColors.Red, 0.6f);
        }
        // Half the width of the cross. At size 64, r is 27 and d about 11.3, so the arms run from
        // about 20.7 to 43.3.
        float d = r * 0.42f;
        // Both dark strokes go down before either white one; otherwise the second arm's outline
        // would cut across the first arm's white at the crossing.
        pen.Line(new SKPoint(c - d, c - d), new SKPoint(c + d, c + d), Tone.Outline, 11);
        pen.Line(new SKPoint(c + d, c - d), new SKPoint(c - d, c + d), Tone.Outline, 11);
        pen.Line(new SKPoint(c - d, c - d), new SKPoint(c + d, c + d), UiColors.White, 6);
        pen.Line(new SKPoint(c + d, c - d), new SKPoint(c - d, c + d), UiColors.White, 6);
    }

    /// <summary>Three sticks of dynamite tied with rope, the fuse curling up to a spark.</summary>
    public static void Tnt(Pen pen, float cx, float cy, float r)
    {
        // With h at 1.1r and top at cy - 0.418r, the sticks end at cy + 0.682r. Sitting low leaves
        // room above for the fuse, which climbs to cy - 0.918r.
        float w = r * 0.34f, h = r * 1.1f;
        float top = cy - h * 0.38f;
        for (int i = -1; i <= 1; i++)
        {
            // Sticks stand 0.92 of their width apart, so each overlaps the one before by 8 percent
            // and no gap opens between them. The middle one is raised by 0.18w.
            float x = cx + i * w * 0.92f - w / 2f;
            float y = top + (i == 0 ? -w * 0.18f : 0);
            using var stick = Shapes.RoundRect(x, y, w, h, w * 0.28f);
            pen.Part(stick, TntPainter.Stick, 0.8f);
            using var cap = Shapes.Ellipse(x + w / 2f, y + 3, w * 0.45f, w * 0.16f);
            pen.Flat(cap, Tone.Light(TntPainter.Stick, 0.35f));
        }
        using (var rope = Shapes.RoundRect(cx - w * 1.45f, top + h * 0.55f, w * 2.9f, w * 0.3f, w * 0.1f))
        {
            pen.Part(rope, TntPainter.Rope, 0.4f);
        }
        using (var fuse = new SKPath())
        {
            // Starts just below the raised top of the middle stick, so the fuse appears to grow
            // out of it.
            fuse.MoveTo(cx, top - w * 0.15f);
            fuse.CubicTo(cx + r * 0.1f, top - r * 0.35f, cx + r * 0.45f, top - r * 0.2f, cx + r * 0.5f, top - r * 0.5f);
            pen.Curve(fuse, Tone.Outline, 7);
            pen.Curve(fuse, TntPainter.Fuse, 3.5f);
        }
        // The spark's centre repeats the end point of the curve above; change both together or the
        // spark leaves the fuse.
        TntPainter.Spark(pen, cx + r * 0.5f, top - r * 0.5f, r * 0.26f, 0);
        using var label = Shapes.RoundRect(cx - w * 0.32f, top + h * 0.2f, w * 0.64f, h * 0.22f, 3);
        pen.Flat(label, Tone.Alpha(UiColors.White, 0.85f));
    }

    /// <summary>A spiked wooden barricade: two crossed posts and a plank.</summary>
    public static void Barricade(Pen pen, float cx, float cy, float r)
    {
        float len = r * 1.5f, thick = r * 0.22f;
        // The posts share a centre and differ only in the sign of the angle. The plank comes after
        // them and hides the crossing.
        Post(pen, cx, cy + r * 0.05f, len, thick, 35);
        Post(pen, cx, cy + r * 0.05f, len, thick, -35);
        using var plank = Shapes.RoundRect(cx - r * 0.85f, cy - thick * 0.2f, r * 1.7f, thick * 1.1f, 4);
        pen.Part(plank, BarricadePainter.Plank, 0.8f);
        for (int i = -1; i <= 1; i += 2)
        {
            // The loop visits only -1 and 1, one mark on each side. The line is just 0.01 of the
            // thickness long, so it reads as a dot whose size comes from the stroke width.
            pen.Line(new SKPoint(cx + i * r * 0.55f, cy + thick * 0.35f), new SKPoint(cx + i * r * 0.55f, cy + thick * 0.36f), Tone.Outline, 5);
        }
    }

    /// <summary>
    /// Draws the post lying flat and lets the rotation about its centre tilt it. With y down, a
    /// positive angle turns clockwise, so at 35 the pointed right end is low and at -35 it is high.
    /// </summary>
    private static void Post(Pen pen, float cx, float cy, float len, float thick, float degrees)
    {
        var m = SKMatrix.CreateRotationDegrees(degrees, cx, cy);
        using (pen.Push(m))
        {
            using var post = Shapes.RoundRect(cx - len / 2f, cy - thick / 2f, len, thick, thick * 0.3f);
            pen.Part(post, BarricadePainter.Post, 0.8f);
            // The spike begins one pixel inside the post's end so that no seam shows between them.
            using var tip = Shapes.Poly(new SKPoint(cx + len / 2f - 1, cy - thick / 2f), new SKPoint(cx + len / 2f + thick * 0.9f, cy),
                new SKPoint(cx + len / 2f - 1, cy + thick / 2f));
            pen.Part(tip, Tone.Light(BarricadePainter.Post, 0.25f), 0.5f);
        }
    }
}
