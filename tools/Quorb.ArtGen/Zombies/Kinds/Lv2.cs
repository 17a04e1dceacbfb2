/*
 * Builds a zombie kind in a hard hat and a striped safety vest. Build passes VestOn and HatOn to
 * one HookGear and names only three gait values, leaving the others at Gait's defaults. VestOn
 * sizes its panels from the shirt's bounds, and HatOn scales with the head radius; both adjust
 * their shapes to the view.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The road worker: yellow hard hat and a hi-vis vest soak up some damage.</summary>
public static class Lv2
{
    private static readonly SKColor Hat = Tone.Hex("efc23a");
    private static readonly SKColor Vest = Tone.Hex("ee7b2a");
    private static readonly SKColor Stripe = Tone.Hex("e8ecd8");

    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Palette.SkinMoss, Shirt = Palette.ClothSlate, Pants = Palette.ClothBrown, Shoes = Palette.Leather,
            Hair = Palette.HairDark, HairStyle = HairStyle.None, Seed = 2, TorsoDepth = 27, ShoulderW = 37,
        };
        body.Gear.Add(new HookGear { OnTorso = VestOn, OnHead = HatOn });
        return new ZombieKind("lv2", "Lv2ZombieVertical", "Lv2ZombieDeath", "Lv2ZombieIdle", body,
            new Gait { Stride = 22, Lean = 6, ArmForward = 70 })
        {
            Down = "Lv2ZombieHorizontal", Attack = "Lv2ZombieAttack", Blow = Blow.Claw, WalkFrames = 8, DownFrames = 6, AttackFrames = 5,
        };
    }

    private static void VestOn(RigContext c) => Kit.OnShirt(c, (shape, w, h) =>
    {
        var b = shape.Bounds;
        if (c.View == View.Side)
        {
            using var panel = Shapes.RoundRect(b.Left - 2, b.Top, b.Width + 4, b.Height + 2, 2);
            c.Pen.Flat(panel, Vest);
        }
        else
        {
            // Half the front opening: a shirt 40 wide gives 5.6 on each side of the middle, 11.2
            // in total. At 0, for the back view, the two panels meet and read as one piece.
            float gap = c.View == View.Front ? w * 0.14f : 0;
            using var left = Shapes.RoundRect(b.Left - 2, b.Top, w / 2 - gap + 2, b.Height + 2, 2);
            using var right = Shapes.RoundRect(b.MidX + gap, b.Top, w / 2 - gap + 2, b.Height + 2, 2);
            c.Pen.Flat(left, Vest);
            c.Pen.Flat(right, Vest);
        }
        for (int i = 0; i < 2; i++)
        {
            // Puts the bands at 0.42 and 0.68 of the height. They come after the panels and run
            // the full width, so they also cross the front opening.
            float y = b.Top + h * (0.42f + i * 0.26f);
            using var band = Shapes.RoundRect(b.Left - 2, y, b.Width + 4, h * 0.09f, 1);
            c.Pen.Flat(band, Stripe);
        }
    });

    private static void HatOn(RigContext c)
    {
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            Kit.Brim(c, Tone.Dark(Hat, 0.1f), -0.42f, 1.0f, c.View == View.Side ? 1.35f : 1.18f, 0.2f);
            // The side view moves the dome forward by 0.08 r. The ridge line below repeats that
            // offset and must change with it to stay centred.
            using var dome = Kit.Dome(r * 1.0f, -r * 1.25f, -r * 0.42f, c.View == View.Side ? r * 0.08f : 0);
            c.Pen.Part(dome, Hat);
            c.Pen.Line(new SKPoint(c.View == View.Side ? r * 0.08f : 0, -r * 1.22f), new SKPoint(c.View == View.Side ? r * 0.08f : 0, -r * 0.5f), Tone.Dark(Hat, 0.3f), 2.2f * c.Px);
        }
    }
}
