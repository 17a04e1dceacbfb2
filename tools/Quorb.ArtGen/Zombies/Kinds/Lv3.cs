/*
 * Builds a slim, long-legged zombie kind with a fast gait: a long stride, a deep knee bend and a
 * strong lean, with Reach off and FallForward on. StripeOn and BandOn are its two hooks, and both
 * paint in the shared Band colour, so changing that field alters tracksuit and headband together.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The sprinter: lean, long-legged, in a red tracksuit with a sweatband, arms pumping.</summary>
public static class Lv3
{
    private static readonly SKColor Band = Tone.Hex("f2f0e4");

    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Palette.SkinPale, Shirt = Palette.ClothRed, Pants = Tone.Hex("8e2e2e"), Shoes = Tone.Hex("e6e2d6"),
            Hair = Palette.HairGinger, HairStyle = HairStyle.Mop, Seed = 3,
            Thigh = 23, Shin = 22, LegR = 5.6f, TorsoLen = 31, TorsoDepth = 20, ShoulderW = 29, WaistW = 22,
            HeadR = 15, ArmR = 4.6f, UpperArm = 17, Forearm = 16, Scale = 0.95f,
        };
        body.Gear.Add(new HookGear { OnTorso = StripeOn, OnHead = BandOn });
        return new ZombieKind("lv3", "Lv3ZombieVertical", "Lv3ZombieDeath", "Lv3ZombieIdle", body,
            new Gait { Reach = false, Stride = 38, KneeBend = 70, Lean = 20, HeadTilt = 4, FootLift = 10, Sway = 3, Jaw = 0.4f, FallForward = true })
        {
            Down = "Lv3ZombieHorizontalDown", Up = "Lv3ZombieHorizontalUp", Attack = "Lv3ZombieAttack", Blow = Blow.Bite,
            WalkFrames = 8, DownFrames = 6, UpFrames = 6, AttackFrames = 5,
        };
    }

    private static void StripeOn(RigContext c) => Kit.OnShirt(c, (shape, w, h) =>
    {
        var b = shape.Bounds;
        // The side view has a single stripe near the middle. Front and back start 2 inside the
        // left edge, and the second stripe ends 2 inside the right edge, so the pair is
        // symmetrical.
        float x = c.View == View.Side ? b.MidX - 1 : b.Left + 2;
        using var s1 = Shapes.RoundRect(x, b.Top, w * 0.1f, h + 2, 1);
        c.Pen.Flat(s1, Band);
        if (c.View != View.Side)
        {
            using var s2 = Shapes.RoundRect(b.Right - 2 - w * 0.1f, b.Top, w * 0.1f, h + 2, 1);
            c.Pen.Flat(s2, Band);
        }
    });

    private static void BandOn(RigContext c)
    {
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            // Spans -0.62 r to -0.36 r, which for r = 15 is -9.3 to -5.4. It has no view test,
            // since a band round the head looks the same from all sides.
            using var band = Shapes.RoundRect(-r * 0.98f, -r * 0.62f, r * 1.96f, r * 0.26f, r * 0.1f);
            c.Pen.Part(band, Band, 0.5f, 0.7f);
        }
    }
}
