/*
 * Builds a zombie kind dressed as a medic, with hooks for coat, cap, far hand, near hand and a
 * front effect. CrossAt is the shared emblem painter: coat, bag and cap call it inside whatever
 * transform they have set, so its coordinates are local to the caller. HealGlow differs from the
 * other hooks in that it draws only in attack frames and swaps the pen's matrix, which it must put
 * back before it returns.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The medic: white coat, red-cross cap and armband, a first-aid bag and a glowing syringe that heals the horde.</summary>
public static class Lv17
{
    private static readonly SKColor Coat = Tone.Hex("e6e8e0");
    private static readonly SKColor Cross = Tone.Hex("d8322e");
    private static readonly SKColor Heal = Tone.Hex("7dffb0");

    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Palette.SkinTeal, Shirt = Coat, Pants = Tone.Hex("6f8fa8"), Shoes = Tone.Hex("e6e8e0"),
            Hair = Palette.HairBrown, HairStyle = HairStyle.Tufts, Seed = 17, LongSleeves = true, Thigh = 20, Shin = 20,
        };
        body.Gear.Add(new HookGear { OnTorso = CoatOn, OnHead = CapOn, OnFarHand = Bag, OnNearHand = Syringe, OnFront = HealGlow });
        return new ZombieKind("lv17", "Lv17ZombieVertical", "Lv17ZombieDeath", "Lv17ZombieIdle", body,
            new Gait { Stride = 30, KneeBend = 50, Lean = 12, ArmForward = 50, ArmSwing = 18, FootLift = 8 })
        {
            Down = "Lv17ZombieHorizontal", Attack = "Lv17ZombieAttack", Blow = Blow.Heal, WalkFrames = 8, AttackFrames = 3,
        };
    }

    /// <summary>
    /// All sizes scale with s. For s = 7 the disc has radius 7.35 and each bar is 11.9 by 4.2. A
    /// bar's corner lies about 0.9 s from the centre, inside the disc's 1.05 s, so the cross keeps
    /// a white rim.
    /// </summary>
    private static void CrossAt(RigContext c, float x, float y, float s)
    {
        using var bg = Shapes.Circle(x, y, s * 1.05f);
        c.Pen.Flat(bg, SKColors.White);
        using var v = Shapes.RoundRect(x - s * 0.3f, y - s * 0.85f, s * 0.6f, s * 1.7f, s * 0.1f);
        using var h = Shapes.RoundRect(x - s * 0.85f, y - s * 0.3f, s * 1.7f, s * 0.6f, s * 0.1f);
        c.Pen.Flat(v, Cross);
        c.Pen.Flat(h, Cross);
    }

    private static void CoatOn(RigContext c) => Kit.OnShirt(c, (shape, w, h) =>
    {
        var b = shape.Bounds;
        if (c.View == View.Front)
        {
            c.Pen.Line(new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom), Tone.Dark(Coat, 0.3f), 1.4f * c.Px);
            for (int i = 0; i < 3; i++)
            {
                // Places the buttons at 0.3, 0.5 and 0.7 of the height, 2.5 to the right of the
                // front seam.
                using var button = Shapes.Circle(b.MidX + 2.5f, b.Top + h * (0.3f + i * 0.2f), 1.3f);
                c.Pen.Flat(button, Tone.Dark(Coat, 0.4f));
            }
            using var pocket = Shapes.RoundRect(b.Left + w * 0.12f, b.Top + h * 0.2f, w * 0.26f, h * 0.18f, 1);
            c.Pen.Part(pocket, Coat, 0.2f, 0.5f);
        }
        else if (c.View == View.Back)
        {
            CrossAt(c, b.MidX, b.Top + h * 0.38f, 7);
        }
        else
        {
            c.Pen.Line(new SKPoint(b.Right - w * 0.25f, b.Top), new SKPoint(b.Right - w * 0.2f, b.Bottom), Tone.Dark(Coat, 0.3f), 1.4f * c.Px);
        }
    });

    private static void CapOn(RigContext c)
    {
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            using var cap = Shapes.RoundRect(-r * 0.85f, -r * 1.32f, r * 1.7f, r * 0.6f, r * 0.2f);
            c.Pen.Part(cap, Coat, 0.5f);
            if (c.View != View.Back)
            {
                // The y of -1.02 r is the middle of the cap, which spans -1.32 r to -0.72 r. The
                // side view moves the emblem forward, towards positive x.
                CrossAt(c, c.View == View.Side ? r * 0.25f : 0, -r * 1.02f, r * 0.22f);
            }
        }
    }

    private static void Bag(RigContext c)
    {
        // Passes only the hand's position and no angle, unlike the syringe, which is drawn in hand
        // space. The bag's body spans y 4 to 18, so its cross sits at the centre, y = 11.
        using (c.At(c.J.FarHand))
        {
            using var handle = Shapes.Capsule(new SKPoint(-4, 2), 1.6f, new SKPoint(4, 2), 1.6f);
            c.Pen.Part(handle, Palette.Leather, 0.3f);
            using var bag = Shapes.RoundRect(-10, 4, 20, 14, 3);
            c.Pen.Part(bag, Tone.Hex("c83a34"));
            CrossAt(c, 0, 11, 4.2f);
        }
    }

    private static void Syringe(RigContext c)
    {
        using (c.HandSpace(true))
        {
            // The parts line up along x: plunger -8 to -3, tube -3 to 15, needle 15 to 24.
            // Changing the tube's length means moving the needle too, and the fluid must stay
            // inside the tube.
            using var tube = Shapes.RoundRect(-3, -3.2f, 18, 6.4f, 2);
            c.Pen.Part(tube, Tone.Hex("e8f4f0"), 0.3f);
            using var fluid = Shapes.RoundRect(0, -2, 13, 4, 1.5f);
            c.Pen.Flat(fluid, Heal);
            using var needle = Shapes.Capsule(new SKPoint(15, 0), 0.9f, new SKPoint(24, 0), 0.6f);
            c.Pen.Part(needle, Palette.Steel, 0, 0.6f);
            using var plunger = Shapes.RoundRect(-8, -4, 5, 8, 1);
            c.Pen.Part(plunger, Palette.Iron, 0.3f, 0.7f);
        }
    }

    private static void HealGlow(RigContext c)
    {
        if (c.Pose.Kind != FrameKind.Attack)
        {
            return;
        }
        // Mapped before the matrix is replaced, because the sparkles below are drawn under the
        // identity matrix and need the hand in output coordinates. Offsets and sizes are
        // multiplied by c.Px for the same reason.
        var at = c.Pen.Map(c.J.NearHand);
        c.Pen.Glow(at.X, at.Y, 26 * c.Px, Heal.WithAlpha(150));
        var m = c.Pen.Matrix;
        c.Pen.Matrix = SKMatrix.Identity;
        // The seed depends only on the pose: T = 0.5 gives 1722, and poses within the same tenth
        // share a pattern. Each sparkle takes x, y and size in that order, so reordering the draws
        // changes the picture.
        var rng = new Rng(1717 + (int)(c.Pose.T * 10));
        for (int i = 0; i < 4; i++)
        {
            float x = at.X + rng.Range(-16, 16) * c.Px, y = at.Y + rng.Range(-22, 4) * c.Px, s = rng.Range(2.5f, 4.5f) * c.Px;
            using var v = Shapes.RoundRect(x - s * 0.3f, y - s, s * 0.6f, s * 2, s * 0.2f);
            using var h = Shapes.RoundRect(x - s, y - s * 0.3f, s * 2, s * 0.6f, s * 0.2f);
            c.Pen.Flat(v, Tone.Hex("eafff2"));
            c.Pen.Flat(h, Tone.Hex("eafff2"));
        }
        // Restores the transform saved above; without this, later drawing with the same pen would
        // land in the wrong place.
        c.Pen.Matrix = m;
    }
}
