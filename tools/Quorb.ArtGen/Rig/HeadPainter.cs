/*
 * Paints a head in layers, all in head space and in multiples of the head radius. Draw opens that
 * space, lets HairPainter put down the hair behind the skull, and then picks the profile or the
 * face-on routine; the latter also serves the back view. Both routines build the outline with
 * Skull and finish with the remaining hair, so that it overlaps the skin and the scar. The pose's
 * Jaw value drives the mouth, while the body's JawSize shapes the skull.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Rig;

/// <summary>Zombie heads in the three views: skull, jaw, sunken eyes, teeth and hair.</summary>
public static class HeadPainter
{
    private static readonly SKColor Mouth = new(58, 18, 26);
    private static readonly SKColor Teeth = new(236, 226, 190);

    public static void Draw(RigContext c)
    {
        var b = c.Body;
        float r = b.HeadR;
        using (c.HeadSpace())
        {
            HairPainter.DrawBehind(c, r);
            if (c.View == View.Side)
            {
                Side(c, r);
            }
            else
            {
                Front(c, r, c.View == View.Back);
            }
        }
    }

    /// <summary>
    /// Merges skull and jaw into one path, so the pen outlines a single silhouette with no seam
    /// between them. JawSize scales the jaw about its own centre: face on, its lower edge is at
    /// 1.0r for size 1 and at 1.25r for size 1.5. The caller owns the returned path and must
    /// dispose it.
    /// </summary>
    public static SKPath Skull(Body b, View view)
    {
        float r = b.HeadR;
        using var skull = Shapes.Ellipse(0, 0, r * 0.95f, r);
        using var jaw = view == View.Side
            ? Shapes.Ellipse(r * 0.28f, r * 0.5f, r * 0.66f * b.JawSize, r * 0.46f * b.JawSize)
            : Shapes.Ellipse(0, r * 0.5f, r * 0.74f * b.JawSize, r * 0.5f * b.JawSize);
        // Op gives null when the union fails. The fallback is a copy because the local skull is
        // disposed on return.
        return skull.Op(jaw, SKPathOp.Union) ?? new SKPath(skull);
    }

    private static void Side(RigContext c, float r)
    {
        var b = c.Body;
        var pen = c.Pen;
        float w = c.Px;
        using (var ear = Shapes.Ellipse(-r * 0.18f, r * 0.08f, r * 0.2f, r * 0.28f))
        {
            pen.Part(ear, Tone.Dark(b.Skin, 0.12f), 0.5f);
        }
        using var skull = Skull(b, View.Side);
        pen.Part(skull, b.Skin);
        using (var ear = Shapes.Ellipse(-r * 0.12f, r * 0.1f, r * 0.17f, r * 0.24f))
        {
            pen.Part(ear, b.Skin, 0.4f, 0.6f);
        }
        // Sunken socket, staring eye, heavy brow.
        using (var socket = Shapes.Ellipse(r * 0.5f, -r * 0.1f, r * 0.32f, r * 0.3f))
        {
            pen.Flat(socket, Tone.Dark(b.Skin, 0.45f));
        }
        using (var eye = Shapes.Ellipse(r * 0.53f, -r * 0.08f, r * 0.22f, r * 0.23f))
        {
            pen.Part(eye, b.Eye, 0.3f, 0.55f);
        }
        using (var pupil = Shapes.Circle(r * 0.62f, -r * 0.05f, r * 0.09f))
        {
            pen.Flat(pupil, b.Pupil);
        }
        // The brow goes on after the eye so that it cuts across its upper edge. Multiplying by w
        // keeps the stroke in proportion to the character's size.
        pen.Line(new SKPoint(r * 0.28f, -r * 0.38f), new SKPoint(r * 0.8f, -r * 0.3f), Tone.Outline, 2.6f * w);
        using (var nose = Shapes.Ellipse(r * 0.92f, r * 0.15f, r * 0.14f, r * 0.12f))
        {
            pen.Part(nose, b.Skin, 0.4f, 0.6f);
        }
        float open = c.Pose.Jaw;
        // At 0.05 or less the mouth is drawn as a closed seam, since the ellipse below keeps a
        // half-height of at least 0.08r and would still look open.
        if (open > 0.05f)
        {
            using var mouth = Shapes.Ellipse(r * 0.62f, r * 0.56f, r * 0.3f, r * (0.08f + 0.26f * open));
            pen.Part(mouth, Mouth, 0, 0.6f);
            for (int i = 0; i < 3; i++)
            {
                // The teeth hang from the upper lip, which rises as the mouth opens, and they
                // lengthen with it. At 0.5 the roots are at 0.42r and the tips at 0.57r; at 1 they
                // are at 0.32r and 0.52r.
                using var tooth = Shapes.Poly(new SKPoint(r * (0.42f + i * 0.15f), r * (0.52f - 0.2f * open)),
                    new SKPoint(r * (0.54f + i * 0.15f), r * (0.52f - 0.2f * open)), new SKPoint(r * (0.48f + i * 0.15f), r * (0.62f - 0.1f * open)));
                pen.Flat(tooth, Teeth);
            }
        }
        else
        {
            pen.Line(new SKPoint(r * 0.38f, r * 0.6f), new SKPoint(r * 0.88f, r * 0.52f), Tone.Outline, 2f * w);
            // Three short upright strokes cross the closed seam at 0.48r, 0.61r and 0.74r.
            for (int i = 0; i < 3; i++)
            {
                float x = r * (0.48f + i * 0.13f);
                pen.Line(new SKPoint(x, r * 0.5f), new SKPoint(x, r * 0.66f), Tone.Outline, 1.2f * w);
            }
        }
        Scar(c, r, -r * 0.35f, -r * 0.55f);
        HairPainter.Draw(c, r);
    }

    private static void Front(RigContext c, float r, bool back)
    {
        var b = c.Body;
        var pen = c.Pen;
        float w = c.Px;
        // Ears come before the skull, which hides their inner part: each spans 0.72r to 1.12r from
        // the centre, and the skull reaches 0.95r.
        for (int s = -1; s <= 1; s += 2)
        {
            using var ear = Shapes.Ellipse(s * r * 0.92f, r * 0.08f, r * 0.2f, r * 0.28f);
            pen.Part(ear, Tone.Dark(b.Skin, 0.1f), 0.5f);
        }
        // View.Front is right for the back view too, as Skull treats only the side view
        // differently.
        using var skull = Skull(b, View.Front);
        pen.Part(skull, b.Skin);
        // From behind there is no face: a crease low on the head and the hair complete it.
        if (back)
        {
            pen.Line(new SKPoint(-r * 0.2f, r * 0.75f), new SKPoint(r * 0.25f, r * 0.7f), Tone.Dark(b.Skin, 0.4f), 1.6f * w);
            HairPainter.Draw(c, r);
            return;
        }
        for (int s = -1; s <= 1; s += 2)
        {
            float ex = s * r * 0.4f;
            using (var socket = Shapes.Ellipse(ex, -r * 0.08f, r * 0.3f, r * 0.28f))
            {
                pen.Flat(socket, Tone.Dark(b.Skin, 0.45f));
            }
            using (var eye = Shapes.Ellipse(ex, -r * 0.06f, r * 0.2f, r * 0.21f))
            {
                pen.Part(eye, b.Eye, 0.3f, 0.55f);
            }
            using (var pupil = Shapes.Circle(ex + s * r * 0.03f, -r * 0.02f, r * 0.085f))
            {
                pen.Flat(pupil, b.Pupil);
            }
            // The factor s mirrors the brow for each eye: its inner end is at -0.38r and its outer
            // end lower, at -0.3r.
            pen.Line(new SKPoint(ex - s * r * 0.3f, -r * 0.38f), new SKPoint(ex + s * r * 0.22f, -r * 0.3f), Tone.Outline, 2.4f * w);
        }
        using (var nose = Shapes.Ellipse(0, r * 0.2f, r * 0.12f, r * 0.1f))
        {
            pen.Flat(nose, Tone.Dark(b.Skin, 0.3f));
        }
        float open = c.Pose.Jaw;
        // Unlike the side view there is no closed form; with Jaw at 0 the mouth still has a
        // half-height of 0.1r, enough to show the teeth.
        using (var mouth = Shapes.Ellipse(0, r * 0.58f, r * 0.36f, r * (0.1f + 0.22f * open)))
        {
            pen.Part(mouth, Mouth, 0, 0.6f);
        }
        for (int i = -1; i <= 1; i++)
        {
            using var tooth = Shapes.RoundRect(i * r * 0.17f - r * 0.06f, r * 0.5f - r * 0.08f * open, r * 0.12f, r * 0.13f, 1);
            pen.Flat(tooth, Teeth);
        }
        Scar(c, r, r * 0.35f, -r * 0.58f);
        HairPainter.Draw(c, r);
    }

    /// <summary>
    /// Draws a slanting cut around (x, y) with three stitches across it. The stitch centres step by
    /// 0.12r sideways and half that down, which follows the cut's slope of 0.22 / 0.42, so changing
    /// one means changing the other.
    /// </summary>
    private static void Scar(RigContext c, float r, float x, float y)
    {
        float w = c.Px;
        var color = Tone.Dark(c.Body.Skin, 0.55f);
        c.Pen.Line(new SKPoint(x - r * 0.2f, y - r * 0.1f), new SKPoint(x + r * 0.22f, y + r * 0.12f), color, 1.5f * w);
        for (int i = 0; i < 3; i++)
        {
            float t = -0.12f + i * 0.12f;
            c.Pen.Line(new SKPoint(x + r * t - r * 0.04f, y + r * t * 0.5f + r * 0.09f), new SKPoint(x + r * t + r * 0.04f, y + r * t * 0.5f - r * 0.09f), color, 1.2f * w);
        }
    }
}
