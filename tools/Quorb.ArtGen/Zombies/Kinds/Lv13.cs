/*
 * Builds the "lv13" kind and draws its band uniform, bass drum, tall hat and two drumsticks
 * through gear hooks. The torso hook runs two methods in turn, the jacket's braid and then the
 * drum, so the drum lies over the braid. The drum has a separate drawing for each view: a round
 * face from the side, a shell with cords from the front, and just its strap from behind. One Stick
 * method serves both hands.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The drummer: a dead marching-band drummer whose bass drum hurries the horde along.</summary>
public static class Lv13
{
    private static readonly SKColor Jacket = Tone.Hex("a23a34");
    private static readonly SKColor Braid = Tone.Hex("e7b73c");
    private static readonly SKColor DrumShell = Tone.Hex("2f4f8a");
    private static readonly SKColor DrumHead = Tone.Hex("ece2c4");
    private static readonly SKColor Shako = Tone.Hex("2a2a36");

    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Palette.SkinOlive, Shirt = Jacket, Pants = Tone.Hex("34364a"), Shoes = Palette.Boot,
            Hair = Palette.HairDark, HairStyle = HairStyle.None, Seed = 13, Scale = 1.1f, LongSleeves = true,
            TorsoDepth = 26, ShoulderW = 37, WaistW = 30,
        };
        body.Gear.Add(new HookGear { OnTorso = c => { JacketOn(c); DrumOn(c); }, OnHead = ShakoOn, OnNearHand = c => Stick(c, true), OnFarHand = c => Stick(c, false) });
        return new ZombieKind("lv13", "Lv13ZombieVertical", "Lv13ZombieDeath", "Lv13ZombieIdle", body,
            new Gait { Stride = 20, KneeBend = 34, Lean = 2, ArmForward = 55, ArmSwing = 18, FootLift = 6, Jaw = 0.3f })
        {
            Down = "Lv13ZombieHorizontal", Attack = "Lv13ZombieAttack", Blow = Blow.Drum, WalkFrames = 6, AttackFrames = 6,
        };
    }

    private static void JacketOn(RigContext c) => Kit.OnShirt(c, (shape, w, h) =>
    {
        var b = shape.Bounds;
        if (c.View == View.Back)
        {
            return;
        }
        for (int i = 0; i < 3; i++)
        {
            // Three braids at 0.22, 0.38 and 0.54 of the shirt's height.
            float y = b.Top + h * (0.22f + i * 0.16f);
            // From the side the braid covers just the front half of the chest, from the middle to
            // the right edge; otherwise it is inset by a fifth of the width at both ends.
            float x0 = c.View == View.Side ? b.MidX : b.Left + w * 0.2f, x1 = c.View == View.Side ? b.Right : b.Right - w * 0.2f;
            // The end points are in rig units, but the line's thickness has to be multiplied by
            // Px.
            c.Pen.Line(new SKPoint(x0, y), new SKPoint(x1, y), Braid, 2f * c.Px);
        }
    });

    private static void DrumOn(RigContext c)
    {
        var b = c.Body;
        if (c.View == View.Back)
        {
            // The body hides the drum from behind, so a diagonal strap stands in for it.
            Kit.OnShirt(c, (shape, w, h) => c.Pen.Line(new SKPoint(shape.Bounds.Left, shape.Bounds.Top + 2), new SKPoint(shape.Bounds.Right, shape.Bounds.Top + h * 0.6f), Palette.ClothCream, 3.4f * c.Px));
            return;
        }
        using (c.TorsoSpace())
        {
            float y = -b.TorsoLen * 0.32f;
            if (c.View == View.Side)
            {
                // Seen from the side, the drum shows its round head.
                float x = b.TorsoDepth * 0.55f + 8;
                using var rim = Shapes.Circle(x, y, 17);
                c.Pen.Part(rim, DrumShell);
                // The smaller radius leaves a ring of shell 3.5 wide around the drumhead.
                using var head = Shapes.Circle(x, y, 13.5f);
                c.Pen.Part(head, DrumHead, 0.5f, 0.6f);
                using var star = Shapes.Circle(x, y, 4);
                c.Pen.Flat(star, Jacket);
                return;
            }
            float w = 40, hh = 26;
            using var shell = Shapes.RoundRect(-w / 2, y - hh / 2, w, hh, 6);
            c.Pen.Part(shell, DrumShell);
            for (int i = 0; i < 5; i++)
            {
                // Centres five cords in equal slots, at x = -16, -8, 0, 8 and 16 for a width of
                // 40. Each slants 6 units to the right on its way down.
                float t = (i + 0.5f) / 5;
                float x0 = -w / 2 + w * t;
                c.Pen.Line(new SKPoint(x0 - 3, y - hh / 2 + 3), new SKPoint(x0 + 3, y + hh / 2 - 3), DrumHead, 1.5f * c.Px);
            }
            // Painted last and centred on the shell's top edge, so it covers that edge and the
            // upper ends of the cords.
            using var top = Shapes.Ellipse(0, y - hh / 2, w / 2, 4.5f);
            c.Pen.Part(top, DrumHead, 0.5f, 0.7f);
        }
    }

    private static void ShakoOn(RigContext c)
    {
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            using var hat = Shapes.Poly(new SKPoint(-r * 0.8f, -r * 0.5f), new SKPoint(-r * 0.7f, -r * 1.75f), new SKPoint(r * 0.7f, -r * 1.75f), new SKPoint(r * 0.8f, -r * 0.5f));
            c.Pen.Part(hat, Shako);
            if (c.View != View.Back)
            {
                Kit.Brim(c, Tone.Hex("1a1a22"), -0.5f, 0.3f, c.View == View.Side ? 1.2f : 0.9f, 0.14f);
                using var badge = Shapes.Circle(c.View == View.Side ? r * 0.45f : 0, -r * 1.1f, r * 0.22f);
                c.Pen.Part(badge, Braid, 0.3f, 0.6f);
            }
            // The plume's lower end, at -1.6 r, reaches below the hat's top at -1.75 r, so the two
            // stay joined.
            using var plume = Shapes.Ellipse(c.View == View.Side ? -r * 0.2f : 0, -r * 2.05f, r * 0.22f, r * 0.45f);
            c.Pen.Part(plume, Tone.Hex("f2f0e4"), 0.4f, 0.7f);
        }
    }

    private static void Stick(RigContext c, bool near)
    {
        using (c.HandSpace(near))
        {
            // The stick lies along y in hand space, from 4 units behind the fist to 18 beyond it,
            // where the knob covers its end.
            using var stick = Shapes.Capsule(new SKPoint(0, -4), 1.8f, new SKPoint(0, 18), 1.8f);
            c.Pen.Part(stick, Palette.Wood, 0.4f);
            using var knob = Shapes.Circle(0, 19, 4.2f);
            c.Pen.Part(knob, DrumHead, 0.4f);
        }
    }
}
