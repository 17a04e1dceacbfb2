/*
 * Builds the small, big-headed kind and paints its backwards cap. Build supplies the body, gait
 * and set names, and registers CapOn as the head hook, which draws in head space with sizes taken
 * from HeadR. The dome is the same in each view; what follows it depends on the view, with a peak
 * for the side and back and a strap for the front.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The little one the gravedigger lets loose: a kid in a backwards cap, big head, short legs.</summary>
public static class Lv6
{
    private static readonly SKColor Cap = Tone.Hex("3e78b8");

    public static ZombieKind Build()
    {
        // The head is 35 units across against a 28-unit torso, and these proportions make the
        // child rather than Scale, which shrinks the figure as a whole.
        var body = new Body
        {
            Skin = Palette.SkinTeal, Shirt = Palette.ClothMustard, Pants = Palette.ClothDenim, Shoes = Palette.ClothRed,
            Hair = Palette.HairBrown, HairStyle = HairStyle.None, Seed = 6, Scale = 0.8f,
            Thigh = 15, Shin = 14, TorsoLen = 28, TorsoDepth = 23, ShoulderW = 30, WaistW = 26, HeadR = 17.5f,
            UpperArm = 14, Forearm = 13, Sleeves = true,
        };
        body.Gear.Add(new HookGear { OnHead = CapOn });
        return new ZombieKind("lv6", "Lv6ZombieVertical", "Lv6ZombieDeath", "Lv6ZombieIdle", body,
            new Gait { Stride = 28, KneeBend = 45, Lean = 8, ArmForward = 88, ArmSwing = 16, FootLift = 7, Jaw = 0.35f })
        {
            Down = "Lv6ZombieHorizontal", Attack = "Lv6ZombieAttack", Blow = Blow.Bite, WalkFrames = 6, AttackFrames = 5,
        };
    }

    private static void CapOn(RigContext c)
    {
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            // Sizes are multiples of the head radius, so the cap still fits if HeadR changes.
            using var dome = Kit.Dome(r * 0.98f, -r * 1.12f, -r * 0.35f);
            c.Pen.Part(dome, Cap);
            if (c.View == View.Side)
            {
                // Worn backwards: the peak sticks out behind.
                Kit.Brim(c, Tone.Dark(Cap, 0.15f), -0.42f, 1.55f, 0.2f, 0.18f);
            }
            else if (c.View == View.Back)
            {
                // Outside the side view Kit.Brim ignores its back argument and uses front for both
                // halves, so 0.6 gives a peak 1.2r wide, centred on the head.
                Kit.Brim(c, Tone.Dark(Cap, 0.15f), -0.4f, 0.6f, 0.6f, 0.22f);
            }
            else
            {
                // The strap spans -0.52r to -0.36r, just inside the dome's lower edge at -0.35r,
                // so it reads as part of the cap.
                using var strap = Shapes.RoundRect(-r * 0.3f, -r * 0.52f, r * 0.6f, r * 0.16f, r * 0.05f);
                c.Pen.Flat(strap, Tone.Dark(Cap, 0.4f));
            }
        }
    }
}
