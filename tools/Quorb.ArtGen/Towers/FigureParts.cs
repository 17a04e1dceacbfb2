/*
 * Supplies the arms, trunk and legs for figures drawn around their waist, with the coordinate
 * system they all rely on. A caller makes a pen with WaistPen and then calls the parts from back
 * to front, since each part simply paints over what is there. Positions and limb widths are in
 * figure units, while stroke widths are multiplied by Ppu.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Towers;

/// <summary>Body parts the wizard and the bomber share with the archers' style: arms, a trunk, legs.</summary>
public static class FigureParts
{
    public const int Ppu = 24;

    /// <summary>
    /// The scale applies first, then the move, so (0, 0) is the waist. With a waist at (3.7, 5.0),
    /// the point (0.5, -1) lands on pixel (100.8, 96).
    /// </summary>
    public static Pen WaistPen(SKCanvas canvas, float waistX, float waistY) => new(canvas, 2.2f)
    {
        Matrix = SKMatrix.CreateTranslation(waistX * Ppu, waistY * Ppu).PreConcat(SKMatrix.CreateScale(Ppu, Ppu)),
    };

    public static void Arm(Pen pen, SKPoint shoulder, SKPoint hand, SKColor sleeve, SKColor skin, float tint = 0, float width = 0.24f)
    {
        var elbow = Shapes.Lerp(shoulder, hand, 0.5f);
        // Lowers the elbow from the midpoint so the arm bends downwards. The same elbow and width
        // end one capsule and start the next, which keeps the joint smooth.
        elbow.Y += 0.12f;
        using (var upper = Shapes.Capsule(shoulder, width, elbow, width * 0.85f))
        {
            pen.Part(upper, Tone.Dark(sleeve, tint));
        }
        using (var fore = Shapes.Capsule(elbow, width * 0.85f, hand, width * 0.72f))
        {
            pen.Part(fore, Tone.Dark(sleeve, tint + 0.05f));
        }
        using var fist = Shapes.Circle(hand.X, hand.Y, 0.2f);
        pen.Part(fist, Tone.Dark(skin, tint), 0.6f);
    }

    public static void Trunk(Pen pen, SKColor cloth, SKColor belt, bool back, float widen = 0)
    {
        // BomberPainter.Bandolier repeats these numbers with widen at 0; keep the two in step.
        using var body = Shapes.Trunk(0, -1.55f, 1.35f + widen, 1.15f + widen, 1.75f, 0.35f);
        pen.Part(body, back ? Tone.Dark(cloth, 0.12f) : cloth);
        // The belt line is wider than the body on purpose and is cut to its outline by the clip.
        pen.Within(body, () => pen.Line(new SKPoint(-0.9f, -0.35f), new SKPoint(0.9f, -0.35f), belt, 0.22f * Ppu));
    }

    /// <summary>Two legs from the waist to the feet (y 0 to 1.7), stepping by <paramref name="step"/> (−1..1).</summary>
    public static void Legs(Pen pen, SKColor trousers, SKColor boots, float step)
    {
        // The legs get opposite signs. At step 1 the left foot moves to x = 0.03 and lifts to y =
        // 1.40, while the right one moves back to -0.03 and stays at 1.55. Only the foot moving
        // right is lifted.
        foreach (var (x, s) in new[] { (-0.32f, step), (0.32f, -step) })
        {
            var hip = new SKPoint(x, 0.1f);
            var foot = new SKPoint(x + s * 0.35f, 1.55f - MathF.Max(0, s) * 0.15f);
            using (var leg = Shapes.Capsule(hip, 0.26f, foot, 0.21f))
            {
                pen.Part(leg, trousers);
            }
            // The boot sits 0.1 right of the foot, so the toes point right whichever way the step
            // goes.
            using var boot = Shapes.Ellipse(foot.X + 0.1f, foot.Y + 0.08f, 0.3f, 0.17f);
            pen.Part(boot, boots, 0.6f);
        }
    }
}
