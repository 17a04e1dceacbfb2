/*
 * Builds a large, stooped zombie kind whose main prop is a sack that moves with the walk and opens
 * during the attack. Two hooks, SackBehind and SackBack, share SackShape and test the view in
 * opposite ways, so exactly one of them draws the sack for any view. SackShape reads the pose to
 * decide the wobble and whether the small head shows, and HatOn works separately in head space.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The gravedigger: a hunched giant with a squirming sack of little zombies, which it empties onto the road.</summary>
public static class Lv16
{
    private static readonly SKColor Sack = Tone.Hex("8c7450");
    private static readonly SKColor Hat = Tone.Hex("3a3236");

    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Palette.SkinSwamp, Shirt = Tone.Hex("4a5a6e"), Pants = Tone.Hex("3e3a44"), Shoes = Palette.Boot,
            Hair = Palette.HairGrey, HairStyle = HairStyle.Tufts, Seed = 16, Scale = 1.22f, LongSleeves = true,
            TorsoLen = 36, TorsoDepth = 28, ShoulderW = 40, WaistW = 32, HeadR = 15, ArmR = 6, HandR = 6.5f, UpperArm = 18, Forearm = 18,
        };
        body.Gear.Add(new HookGear { OnBehind = SackBehind, OnTorso = SackBack, OnHead = HatOn });
        return new ZombieKind("lv16", "Lv16ZombieVertical", "Lv16ZombieDeath", "Lv16ZombieIdle", body,
            new Gait { Stride = 17, KneeBend = 30, Lean = 22, HeadTilt = 14, ArmForward = 40, ArmSwing = 12, FootLift = 5, Jaw = 0.2f })
        {
            Down = "Lv16ZombieHorizontal", Attack = "Lv16ZombieAttack", Blow = Blow.Spawn, WalkFrames = 6, AttackFrames = 5,
        };
    }

    private static void SackBehind(RigContext c)
    {
        if (c.View != View.Back)
        {
            SackShape(c);
        }
    }

    /// <summary>
    /// In the back view the sack faces the viewer, so it is drawn from the torso hook instead of
    /// the behind hook. Keep this test the exact opposite of the one in SackBehind, or the sack is
    /// drawn twice or not at all.
    /// </summary>
    private static void SackBack(RigContext c)
    {
        if (c.View == View.Back)
        {
            SackShape(c);
        }
    }

    private static void SackShape(RigContext c)
    {
        var b = c.Body;
        // Both limits are exclusive: at T = 0.3 or T = 0.95 the sack is still shut.
        bool open = c.Pose.Kind == FrameKind.Attack && c.Pose.T > 0.3f && c.Pose.T < 0.95f;
        using (c.TorsoSpace())
        {
            // With this body the side view gives x = -21, y = -21.6, behind the back. The other
            // views give x = 16.8 times Mirror, y = -28.08, over one shoulder.
            float x = c.View == View.Side ? -b.TorsoDepth * 0.75f : b.ShoulderW * 0.42f * c.Mirror, y = -b.TorsoLen * (c.View == View.Side ? 0.6f : 0.78f);
            // Runs two full swings per unit of Phase, between -1.5 and 1.5. Phase 0.125 gives the
            // peak of 1.5, and whole phases return to 0, so the cycle joins up.
            float wob = MathF.Sin(c.Pose.Phase * MathF.Tau * 2) * 1.5f;
            using var sack = Shapes.Smooth(new[]
            {
                new SKPoint(x - 17, y + 14), new SKPoint(x - 18 - wob, y - 8), new SKPoint(x - 6, y - 24), new SKPoint(x + 8, y - 22 + wob),
                new SKPoint(x + 17, y - 4), new SKPoint(x + 15, y + 16), new SKPoint(x, y + 20),
            });
            c.Pen.Part(sack, Sack);
            c.Pen.Line(new SKPoint(x - 8, y - 19), new SKPoint(x + 6, y - 18), Palette.Rope, 2.6f * c.Px);
            // Little hands and a head poke out: the sack is alive.
            var skin = Palette.SkinTeal;
            using (var hand = Shapes.Circle(x - 2 + wob, y - 27, 4))
            {
                c.Pen.Part(hand, skin, 0.4f, 0.8f);
            }
            if (open)
            {
                using var head = Shapes.Circle(x + 6, y - 28, 7.5f);
                c.Pen.Part(head, skin);
                using var eye = Shapes.Circle(x + 9, y - 29, 1.8f);
                c.Pen.Flat(eye, Tone.Hex("f6eca0"));
                using var cap = Shapes.Dome(7.6f, y - 37, y - 30);
                // The dome takes a radius and two heights but no x, so the origin is moved to the
                // head's x here. Its y values already include y, hence the shift of 0.
                using (c.At(new SKPoint(x + 6, 0)))
                {
                    c.Pen.Part(cap, Tone.Hex("3e78b8"), 0.4f, 0.8f);
                }
            }
        }
    }

    private static void HatOn(RigContext c)
    {
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            Kit.Brim(c, Tone.Dark(Hat, 0.1f), -0.55f, 1.35f, 1.35f, 0.16f);
            using var crown = Shapes.RoundRect(-r * 0.78f, -r * 1.45f, r * 1.56f, r * 0.95f, r * 0.2f);
            c.Pen.Part(crown, Hat);
            // Spans -0.78 r to -0.6 r, just above the crown's lower edge at -0.5 r, and has the
            // crown's exact width.
            using var band = Shapes.RoundRect(-r * 0.78f, -r * 0.78f, r * 1.56f, r * 0.18f, 1);
            c.Pen.Flat(band, Tone.Hex("6b4a7e"));
        }
    }
}
