/*
 * Builds the "lv12" kind and draws its riot gear through four hooks: plates on the shirt, a
 * visored helmet, a sledgehammer and shoulder pads. Plates, helmet and hammer are placed relative
 * to the shirt, head and near hand, whereas the pads are set directly on the shoulder joints.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The juggernaut: a huge riot trooper in heavy plates and a visored helmet, swinging a sledgehammer.</summary>
public static class Lv12
{
    /// <summary>
    /// Base for the shirt, plates, helmet and pads. The plates and pads lighten it by 0.06 to 0.15,
    /// which is what sets them apart from the shirt beneath.
    /// </summary>
    private static readonly SKColor Armor = Tone.Hex("3f4a5e");
    private static readonly SKColor Visor = Tone.Hex("8fc4d8");

    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Palette.SkinSwamp, Shirt = Armor, Pants = Tone.Hex("2e3444"), Shoes = Palette.Boot,
            Hair = Palette.HairDark, HairStyle = HairStyle.None, Seed = 12, Scale = 1.32f, LongSleeves = true, Stains = false,
            Thigh = 18, Shin = 17, LegR = 9, HipHalf = 10, TorsoLen = 36, TorsoDepth = 33, ShoulderW = 46, WaistW = 36,
            HeadR = 15, ArmR = 7.5f, HandR = 7.5f, UpperArm = 17, Forearm = 17,
        };
        body.Gear.Add(new HookGear { OnTorso = PlatesOn, OnHead = HelmetOn, OnNearHand = Hammer, OnFront = Pauldron });
        return new ZombieKind("lv12", "Lv12ZombieVertical", "Lv12ZombieDeath", "Lv12ZombieIdle", body,
            new Gait { Stride = 15, KneeBend = 22, Lean = 6, ArmForward = 40, ArmSwing = 8, FootLift = 4, Sway = 6, Jaw = 0 })
        {
            Down = "Lv12ZombieHorizontalDown", Up = "Lv12ZombieHorizontalUp", Attack = "Lv12ZombieAttack", Blow = Blow.Slam,
            WalkFrames = 6, DownFrames = 6, UpFrames = 6, AttackFrames = 5,
        };
    }

    private static void PlatesOn(RigContext c) => Kit.OnShirt(c, (shape, w, h) =>
    {
        var b = shape.Bounds;
        using var chest = Shapes.RoundRect(b.Left + w * 0.08f, b.Top + h * 0.08f, w * 0.84f, h * 0.5f, 5);
        c.Pen.Part(chest, Tone.Light(Armor, 0.12f), 0.8f, 0.7f);
        for (int i = 0; i < 3; i++)
        {
            // Plates start at 0.6, 0.72 and 0.84 of h and are 0.1 h tall, leaving gaps of 0.02 h
            // between them. The first begins just under the chest plate, which ends at 0.58 h.
            using var plate = Shapes.RoundRect(b.Left + w * 0.12f, b.Top + h * (0.6f + i * 0.12f), w * 0.76f, h * 0.1f, 2);
            c.Pen.Part(plate, Tone.Light(Armor, 0.06f), 0.4f, 0.6f);
        }
        if (c.View != View.Back)
        {
            using var badge = Shapes.Circle(c.View == View.Side ? b.MidX + w * 0.2f : b.MidX, b.Top + h * 0.3f, 3.5f);
            c.Pen.Part(badge, Palette.Gold, 0.3f, 0.6f);
        }
    });

    private static void HelmetOn(RigContext c)
    {
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            using var dome = Kit.Dome(r * 1.1f, -r * 1.25f, r * 0.15f);
            c.Pen.Part(dome, Armor);
            if (c.View == View.Back)
            {
                // The back of the helmet is a plain dome. Returning inside the using block still
                // disposes the head space.
                return;
            }
            // From the side the visor covers the front half and juts past the face, from 0.05 r to
            // 1.2 r; from the front it is centred and spans 0.85 r each way.
            using var visor = c.View == View.Side
                ? Shapes.RoundRect(r * 0.05f, -r * 0.55f, r * 1.15f, r * 0.7f, r * 0.25f)
                : Shapes.RoundRect(-r * 0.85f, -r * 0.55f, r * 1.7f, r * 0.7f, r * 0.25f);
            c.Pen.Part(visor, Visor.WithAlpha(210), 0.6f, 0.8f);
            using var shine = Shapes.RoundRect(c.View == View.Side ? r * 0.3f : -r * 0.6f, -r * 0.48f, r * 0.5f, r * 0.12f, r * 0.06f);
            c.Pen.Flat(shine, SKColors.White.WithAlpha(200));
        }
    }

    private static void Hammer(RigContext c)
    {
        using (c.HandSpace(true))
        {
            using var shaft = Shapes.Capsule(new SKPoint(-8, 0), 2.8f, new SKPoint(30, 0), 2.8f);
            c.Pen.Part(shaft, Palette.Wood, 0.5f);
            // The head starts at x = 26 while the shaft runs on to 30, so the overlap hides the
            // joint.
            using var head = Shapes.RoundRect(26, -10, 14, 20, 3);
            c.Pen.Part(head, Palette.Iron);
        }
    }

    private static void Pauldron(RigContext c)
    {
        // Front and back views both end up with two pads, so swapping near and far here changes
        // just which is painted last. The side view gets the near pad alone, as the other shoulder
        // is behind the body.
        var s = c.View == View.Back ? c.J.FarShoulder : c.J.NearShoulder;
        using var pad = Shapes.Ellipse(s.X, s.Y - 2, c.Body.ArmR * 1.9f, c.Body.ArmR * 1.4f);
        c.Pen.Part(pad, Tone.Light(Armor, 0.15f));
        if (c.View != View.Side)
        {
            var o = c.View == View.Back ? c.J.NearShoulder : c.J.FarShoulder;
            using var pad2 = Shapes.Ellipse(o.X, o.Y - 2, c.Body.ArmR * 1.9f, c.Body.ArmR * 1.4f);
            c.Pen.Part(pad2, Tone.Light(Armor, 0.15f));
        }
    }
}
