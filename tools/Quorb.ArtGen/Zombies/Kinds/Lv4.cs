/*
 * Builds the heavy butcher kind: body proportions, a gait and two pieces of gear, bundled into a
 * ZombieKind whose set names ZombieAtlas later renders. Build runs no drawing itself; it hands
 * ApronOn and Cleaver to a HookGear as callbacks, which are given a RigContext with the current
 * view, pose and pen. ApronOn works in torso space inside the torso outline, Cleaver in hand
 * space, so both follow the rig without working out joint positions.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The butcher: huge belly, bloody apron, a cleaver; slow and heavy-handed.</summary>
public static class Lv4
{
    private static readonly SKColor Apron = Tone.Hex("dcd6c2");

    public static ZombieKind Build()
    {
        // Legs of 17 + 15 = 32 units are shorter than the 36-unit torso, which gives the squat
        // look; the short Stride of 16 in the gait below suits them.
        var body = new Body
        {
            Skin = Palette.SkinOlive, Shirt = Palette.ClothSlate, Pants = Palette.ClothCharcoal, Shoes = Palette.Boot,
            Hair = Palette.HairDark, HairStyle = HairStyle.None, Seed = 4, Scale = 1.18f,
            Thigh = 17, Shin = 15, LegR = 9, HipHalf = 10, TorsoLen = 36, TorsoDepth = 34, ShoulderW = 44, WaistW = 42, Belly = 9,
            HeadR = 15.5f, JawSize = 1.15f, ArmR = 7.2f, HandR = 7.5f, UpperArm = 17, Forearm = 16, Sleeves = true,
        };
        body.Gear.Add(new HookGear { OnTorso = ApronOn, OnNearHand = c => Cleaver(c) });
        return new ZombieKind("lv4", "Lv4ZombieVertical", "Lv4ZombieDeath", "Lv4ZombieIdle", body,
            new Gait { Stride = 16, KneeBend = 22, Lean = 4, ArmForward = 55, ArmSwing = 16, Sway = 7, FootLift = 4 })
        {
            Down = "Lv4ZombieHorizontal", Attack = "Lv4ZombieAttack", Blow = Blow.Slam, WalkFrames = 6, AttackFrames = 5,
        };
    }

    private static void ApronOn(RigContext c) => Kit.OnShirt(c, (shape, w, h) =>
    {
        var b = shape.Bounds;
        // Seeding by view repeats the same smears in each frame of that view, so the blood doesn't
        // crawl during a walk. The draws below share this generator, so adding or reordering one
        // moves the later smears.
        var rng = new Rng(44 + (int)c.View);
        if (c.View == View.Back)
        {
            c.Pen.Line(new SKPoint(b.Left, b.Top + h * 0.62f), new SKPoint(b.Right, b.Top + h * 0.62f), Apron, 3.5f * c.Px);
            return;
        }
        // In the side view the figure faces +x, so the apron covers just the front half. Otherwise
        // it is inset by 0.18 of the width on both sides: a 44-wide torso leaves about 7.9 bare at
        // each edge.
        float left = c.View == View.Side ? b.MidX : b.Left + w * 0.18f;
        float right = c.View == View.Side ? b.Right + 2 : b.Right - w * 0.18f;
        // The height is a full h though the top starts 0.22h down, so the cloth runs past the hem
        // and the clip set by Kit.OnShirt cuts it along the torso outline.
        using var apron = Shapes.RoundRect(left, b.Top + h * 0.22f, right - left, h, 4);
        c.Pen.Part(apron, Apron, 0.6f, 0.7f);
        for (int i = 0; i < 3; i++)
        {
            using var smear = Shapes.Blob(rng.Range(left + 3, right - 3), rng.Range(b.Top + h * 0.4f, b.Bottom - 3), rng.Range(2.5f, 5), rng.Range(2, 4), rng, 0.4f, 8);
            c.Pen.Flat(smear, Palette.Blood);
        }
    });

    private static void Cleaver(RigContext c)
    {
        using (c.HandSpace(true))
        {
            using var handle = Shapes.Capsule(new SKPoint(-6, 0), 2.6f, new SKPoint(8, 0), 2.6f);
            c.Pen.Part(handle, Palette.Wood, 0.5f);
            // The blade starts at x = 6 while the handle's axis runs to 8; painted second, it
            // covers the handle's end and leaves no gap.
            using var blade = Shapes.RoundRect(6, -4, 22, 16, 2.5f);
            c.Pen.Part(blade, Palette.Steel);
            c.Pen.Line(new SKPoint(8, 11), new SKPoint(27, 11), Tone.Light(Palette.Steel, 0.5f), 1.5f * c.Px);
            using var stain = Shapes.Ellipse(22, 6, 4, 3);
            c.Pen.Flat(stain, Palette.Blood);
        }
    }
}
