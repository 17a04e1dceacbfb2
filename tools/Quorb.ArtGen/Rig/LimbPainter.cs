/*
 * Paints arms and legs as tapered capsules between joint positions read from the rig context,
 * which must already hold the frame's joints. Depth comes from drawing order alone, because later
 * shapes cover earlier ones. An arm goes from shoulder to hand and hands its darkened skin colour
 * on to the hand; a leg starts with the foot and works up to the thigh.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Rig;

/// <summary>Arms, legs, hands and feet, shared by every view.</summary>
public static class LimbPainter
{
    public static void Arm(RigContext c, bool near, float tint)
    {
        var b = c.Body;
        var j = c.J;
        SKPoint s = near ? j.NearShoulder : j.FarShoulder, e = near ? j.NearElbow : j.FarElbow, h = near ? j.NearHand : j.FarHand;
        var skin = Tone.Dark(b.Skin, tint);
        var sleeve = Tone.Dark(b.Shirt, tint);
        using (var upper = Shapes.Capsule(s, b.ArmR * 1.05f, e, b.ArmR * 0.9f))
        {
            // Sleeves colours the upper arm and LongSleeves the forearm, so a fully covered arm
            // needs both flags.
            c.Pen.Part(upper, b.Sleeves ? sleeve : skin);
        }
        using (var fore = Shapes.Capsule(e, b.ArmR * 0.88f, h, b.ArmR * 0.78f))
        {
            c.Pen.Part(fore, b.LongSleeves ? sleeve : skin);
        }
        // The cuff covers the last 30% of the upper arm. It is thicker than the arm and painted
        // after the forearm, so it overlaps the elbow.
        if (b.Sleeves && !b.LongSleeves)
        {
            // Ragged cuff where the sleeve ends.
            using var cuff = Shapes.Capsule(Shapes.Lerp(s, e, 0.7f), b.ArmR * 1.1f, e, b.ArmR * 1.05f);
            c.Pen.Part(cuff, sleeve, 0.6f);
        }
        Hand(c, near, skin);
    }

    public static void Hand(RigContext c, bool near, SKColor skin)
    {
        var b = c.Body;
        float r = b.HandR;
        using (c.HandSpace(near))
        {
            // Three clawing fingers past the palm, along the forearm.
            for (int i = -1; i <= 1; i++)
            {
                using var finger = Shapes.Capsule(new SKPoint(i * r * 0.45f, r * 0.2f), r * 0.36f, new SKPoint(i * r * 0.55f, r * 1.35f), r * 0.22f);
                c.Pen.Part(finger, skin, 0.5f, 0.8f);
            }
            // Painted last to hide the finger roots, which start at 0.2 r; the tips at 1.35 r stay
            // visible beyond the palm's edge at r.
            using var palm = Shapes.Ellipse(0, 0, r * 0.95f, r);
            c.Pen.Part(palm, skin);
        }
    }

    public static void Leg(RigContext c, bool near, float tint)
    {
        var b = c.Body;
        var j = c.J;
        SKPoint k = near ? j.NearKnee : j.FarKnee, a = near ? j.NearAnkle : j.FarAnkle;
        // From the side both legs share one hip point. Otherwise they part by HipHalf: with
        // HipHalf 5 and Mirror 1 the near leg sits at -5 and the far leg at +5, and Mirror -1
        // swaps them.
        var hip = new SKPoint(j.Hip.X + (c.View == View.Side ? 0 : (near ? -b.HipHalf : b.HipHalf) * c.Mirror), j.Hip.Y);
        var pants = Tone.Dark(b.Pants, tint);
        var skin = Tone.Dark(b.Skin, tint);
        Foot(c, near, tint);
        using (var shin = Shapes.Capsule(k, b.LegR * 0.86f, a, b.LegR * 0.66f))
        {
            c.Pen.Part(shin, b.TornShins ? skin : pants);
        }
        if (b.TornShins)
        {
            using var rag = Shapes.Capsule(k, b.LegR * 0.98f, Shapes.Lerp(k, a, 0.35f), b.LegR * 0.9f);
            c.Pen.Part(rag, pants, 0.6f);
        }
        using var thigh = Shapes.Capsule(hip, b.LegR, k, b.LegR * 0.88f);
        c.Pen.Part(thigh, pants);
    }

    private static void Foot(RigContext c, bool near, float tint)
    {
        var b = c.Body;
        var a = near ? c.J.NearAnkle : c.J.FarAnkle;
        var color = Tone.Dark(b.BareFeet ? b.Skin : b.Shoes, tint);
        // Both views put the sole this far below the ankle, so changing one shape alone would
        // shift the ground contact.
        float sole = b.LegR * 0.55f;
        if (c.View == View.Side)
        {
            using (c.At(a, near ? c.J.NearFootAngle : c.J.FarFootAngle))
            {
                using var shoe = Shapes.Smooth(new[]
                {
                    new SKPoint(-b.LegR * 0.8f, -b.LegR * 0.6f), new SKPoint(b.FootLen * 0.35f, -b.LegR * 0.55f),
                    new SKPoint(b.FootLen, -b.LegR * 0.05f), new SKPoint(b.FootLen * 0.95f, sole),
                    new SKPoint(-b.LegR * 0.9f, sole),
                }, 0.8f);
                c.Pen.Part(shoe, color);
            }
            return;
        }
        // Seen from the front or back, a shoe is a wide rounded block under the ankle.
        float w = b.LegR * 1.05f;
        using var block = Shapes.RoundRect(a.X - w, a.Y - b.LegR * 0.75f, w * 2, b.LegR * 0.75f + sole, b.LegR * 0.6f);
        c.Pen.Part(block, color);
    }
}
