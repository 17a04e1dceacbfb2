/*
 * Builds a broad zombie kind with a chequered shirt, beard, knitted cap and axe. Build sets the
 * proportions and passes three hooks to one HookGear. PlaidOn works from the shirt's bounds,
 * BeanieOn in head space with sizes scaled by the head radius, and Axe in the space of the near
 * hand with fixed sizes. The beard belongs to BeanieOn, since the body's hair style is None.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The lumberjack: plaid shirt, beanie, scraggly beard and a felling axe.</summary>
public static class Lv18
{
    private static readonly SKColor Plaid = Tone.Hex("b8383a");
    private static readonly SKColor Beanie = Tone.Hex("3c6e5a");

    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Palette.SkinSage, Shirt = Plaid, Pants = Palette.ClothDenim, Shoes = Palette.Leather,
            Hair = Palette.HairGinger, HairStyle = HairStyle.None, Seed = 18, Scale = 1.08f, Sleeves = true,
            TorsoDepth = 28, ShoulderW = 40, WaistW = 31, ArmR = 6.2f, HandR = 6.4f,
        };
        body.Gear.Add(new HookGear { OnTorso = PlaidOn, OnHead = BeanieOn, OnNearHand = Axe });
        return new ZombieKind("lv18", "Lv18ZombieVertical", "Lv18ZombieDeath", "Lv18ZombieIdle", body,
            new Gait { Stride = 26, KneeBend = 42, Lean = 8, ArmForward = 45, ArmSwing = 14, FootLift = 7 })
        {
            Down = "Lv18ZombieHorizontal", Attack = "Lv18ZombieAttack", Blow = Blow.Slam, WalkFrames = 8, AttackFrames = 5,
        };
    }

    private static void PlaidOn(RigContext c) => Kit.OnShirt(c, (shape, w, h) =>
    {
        var b = shape.Bounds;
        // Partly transparent, so the shirt colour shows through. Where two stripes cross, the
        // layers add up: 0.55 over 0.55 covers about 0.8, which makes the darker squares of the
        // plaid.
        var dark = Tone.Alpha(Tone.Hex("2a1a22"), 0.55f);
        // The step is fixed at 7, so a wider shirt gets more stripes rather than wider ones. A
        // width of 28 gives starts at 2, 9, 16 and 23 from the left edge.
        for (float x = b.Left + 2; x < b.Right; x += 7)
        {
            using var v = Shapes.RoundRect(x, b.Top - 1, 2.6f, b.Height + 2, 0);
            c.Pen.Flat(v, dark);
        }
        for (float y = b.Top + 3; y < b.Bottom; y += 7)
        {
            using var hz = Shapes.RoundRect(b.Left - 1, y, b.Width + 2, 2.6f, 0);
            c.Pen.Flat(hz, dark);
        }
    });

    private static void BeanieOn(RigContext c)
    {
        float r = c.Body.HeadR;
        var beard = Palette.HairGinger;
        using (c.HeadSpace())
        {
            // Side and front need different beard outlines, and the back view matches neither
            // branch, so no beard is drawn there.
            if (c.View == View.Side)
            {
                using var b = Shapes.Smooth(new[] { new SKPoint(r * 0.05f, r * 0.35f), new SKPoint(r * 0.95f, r * 0.45f), new SKPoint(r * 0.7f, r * 1.25f), new SKPoint(r * 0.2f, r * 1.05f) });
                c.Pen.Part(b, beard, 0.6f);
            }
            else if (c.View == View.Front)
            {
                using var b = Shapes.Smooth(new[] { new SKPoint(-r * 0.8f, r * 0.3f), new SKPoint(-r * 0.35f, r * 0.72f), new SKPoint(r * 0.35f, r * 0.72f), new SKPoint(r * 0.8f, r * 0.3f), new SKPoint(r * 0.45f, r * 1.2f), new SKPoint(0, r * 1.35f), new SKPoint(-r * 0.45f, r * 1.2f) });
                c.Pen.Part(b, beard, 0.6f);
            }
            using var cap = Shapes.Dome(r * 1.02f, -r * 1.28f, -r * 0.4f);
            c.Pen.Part(cap, Beanie);
            // Spans -0.6 r to -0.3 r and is drawn after the cap, so it hides the cap's lower edge
            // at -0.4 r.
            using var cuff = Shapes.RoundRect(-r * 1.04f, -r * 0.6f, r * 2.08f, r * 0.3f, r * 0.12f);
            c.Pen.Part(cuff, Tone.Dark(Beanie, 0.15f), 0.4f, 0.7f);
            // Sits on the cap's top and shifts a little backwards in the side view, where the face
            // points to positive x.
            using var pom = Shapes.Circle(c.View == View.Side ? -r * 0.15f : 0, -r * 1.35f, r * 0.22f);
            c.Pen.Part(pom, Palette.ClothCream, 0.4f, 0.7f);
        }
    }

    private static void Axe(RigContext c)
    {
        using (c.HandSpace(true))
        {
            using var haft = Shapes.Capsule(new SKPoint(-8, 0), 2.4f, new SKPoint(30, 0), 2.4f);
            c.Pen.Part(haft, Palette.Wood, 0.5f);
            // Drawn after the haft, whose end at x = 30 lies under the head's span of 22 to 40.
            // The highlight that follows uses points near the blade's outer edge, so it must move
            // with this outline.
            using var head = Shapes.Smooth(new[] { new SKPoint(22, -2), new SKPoint(32, -4), new SKPoint(36, -13), new SKPoint(40, 0), new SKPoint(33, 4), new SKPoint(23, 3) }, 0.6f);
            c.Pen.Part(head, Palette.Steel);
            c.Pen.Line(new SKPoint(35, -11), new SKPoint(38, -1), Tone.Light(Palette.Steel, 0.6f), 1.4f * c.Px);
        }
    }
}
