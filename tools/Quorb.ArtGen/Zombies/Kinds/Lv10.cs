/*
 * Builds the "lv10" kind and draws its prison stripes, shaved scalp and ball on a chain through
 * gear hooks. The stripes follow the shirt's bounds and the stubble sits in head space, while the
 * ball is placed from the arm joints, with a different rule for attacking, side view and the other
 * views.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The convict: striped prison garb, shackles, and the iron ball it swings on its chain.</summary>
public static class Lv10
{
    private static readonly SKColor Stripe = Tone.Hex("2e2e36");

    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Palette.SkinMoss, Shirt = Tone.Hex("e0d8b8"), Pants = Tone.Hex("e0d8b8"), Shoes = Palette.Boot,
            Hair = Palette.HairDark, HairStyle = HairStyle.None, Seed = 10, Scale = 1.1f, LongSleeves = true,
            TorsoDepth = 28, ShoulderW = 40, WaistW = 30, ArmR = 6.2f, HandR = 6.5f,
        };
        body.Gear.Add(new HookGear { OnTorso = StripesOn, OnNearHand = BallAndChain, OnHead = ShavedOn });
        return new ZombieKind("lv10", "Lv10ZombieVertical", "Lv10ZombieDeath", "Lv10ZombieIdle", body,
            new Gait { Stride = 20, KneeBend = 30, Lean = 10, ArmForward = 30, ArmSwing = 14, FootLift = 5, Limp = 0.3f })
        {
            Down = "Lv10ZombieHorizontal", Attack = "Lv10ZombieAttack", Blow = Blow.Swing, WalkFrames = 6, AttackFrames = 6,
        };
    }

    private static void StripesOn(RigContext c) => Kit.OnShirt(c, (shape, w, h) =>
    {
        var b = shape.Bounds;
        // Bands are 3.6 high and 8 apart, and the test looks at a band's top edge: a shirt 30 high
        // gets them at 5, 13, 21 and 29.
        for (float y = b.Top + 5; y < b.Bottom; y += 8)
        {
            using var band = Shapes.RoundRect(b.Left - 2, y, b.Width + 4, 3.6f, 1);
            c.Pen.Flat(band, Stripe);
        }
        if (c.View != View.Side)
        {
            using var tag = Shapes.RoundRect(b.MidX - 6, b.Top + h * 0.3f, 12, 7, 1);
            c.Pen.Part(tag, Palette.ClothCream, 0.1f, 0.5f);
        }
    });

    private static void ShavedOn(RigContext c)
    {
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            for (int i = 0; i < 5; i++)
            {
                // Five dots run from -0.5 r to 0.5 r, the outermost 0.12 r lower than the middle
                // one, to follow the curve of the skull.
                using var dot = Shapes.Circle(-r * 0.5f + i * r * 0.25f, -r * 0.78f + MathF.Abs(i - 2) * r * 0.06f, r * 0.04f);
                c.Pen.Flat(dot, Tone.Dark(c.Body.Skin, 0.5f));
            }
        }
    }

    private static void BallAndChain(RigContext c)
    {
        var hand = c.J.NearHand;
        float len = 36;
        SKPoint ball;
        if (c.Pose.Kind == FrameKind.Attack)
        {
            // Swung out along the arm, like a flail.
            var elbow = c.J.NearElbow;
            // Normalises the forearm's direction so the ball lands len beyond the hand: an offset
            // of (12, 16) has d = 20 and puts it (21.6, 28.8) further on. The 0.01 floor avoids
            // dividing by zero when elbow and hand coincide.
            float dx = hand.X - elbow.X, dy = hand.Y - elbow.Y, d = MathF.Max(0.01f, MathF.Sqrt(dx * dx + dy * dy));
            ball = new SKPoint(hand.X + dx / d * len, hand.Y + dy / d * len);
        }
        else if (c.View == View.Side)
        {
            float swing = MathF.Sin(c.Pose.Phase * MathF.Tau) * 8;
            // The ball's radius is 9 and y grows downwards, so capping its centre at -9 keeps its
            // underside from sinking below y = 0. A hand at -40 would give -4 and is held at -9.
            ball = new SKPoint(hand.X - 4 + swing, Math.Min(-9, hand.Y + len));
        }
        else
        {
            ball = new SKPoint(hand.X, Math.Min(-9, hand.Y + len * 0.8f));
        }
        // Chain first, then ball and cuff, so that they cover its two ends.
        Kit.Chain(c.Pen, hand, ball, 4.4f, Palette.Iron, c.Px);
        using var iron = Shapes.Circle(ball.X, ball.Y, 9);
        c.Pen.Part(iron, Tone.Hex("4a4e58"));
        using var cuff = Shapes.Circle(hand.X, hand.Y, c.Body.HandR + 1.5f);
        c.Pen.Part(cuff, Palette.Iron, 0.5f);
    }
}
