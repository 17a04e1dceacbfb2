/*
 * Builds the "lv14" kind and draws its boils, gas mask and slime through gear hooks. Boils are
 * scattered within the shirt's bounds and the mask is fitted in head space, while the slime hangs
 * from the hand joints and bursts from the near hand late in an attack. Each scatter uses its own
 * fixed or view-based seed, so boils and splashes keep their arrangement from frame to frame.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The plague bloat: swollen, boil-covered, in a cracked gas mask, dripping toxic slime from its claws.</summary>
public static class Lv14
{
    private static readonly SKColor Slime = Tone.Hex("a8e040");
    private static readonly SKColor Mask = Tone.Hex("4a4f46");

    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Tone.Hex("8a9c5a"), Shirt = Tone.Hex("c9ad4a"), Pants = Tone.Hex("4e4a5a"), Shoes = Palette.Boot,
            Hair = Palette.HairDark, HairStyle = HairStyle.None, Seed = 14, Scale = 1.2f, Sleeves = false,
            Thigh = 18, Shin = 16, LegR = 8.5f, HipHalf = 9, TorsoLen = 35, TorsoDepth = 32, ShoulderW = 42, WaistW = 40, Belly = 10,
            HeadR = 15.5f, ArmR = 6.8f, HandR = 7,
        };
        body.Gear.Add(new HookGear { OnTorso = BoilsOn, OnHead = MaskOn, OnFront = Drips });
        return new ZombieKind("lv14", "Lv14ZombieVertical", "Lv14ZombieDeath", "Lv14ZombieIdle", body,
            new Gait { Stride = 17, KneeBend = 26, Lean = 6, ArmForward = 70, ArmSwing = 12, FootLift = 5, Sway = 6, Jaw = 0 })
        {
            Down = "Lv14ZombieHorizontalDown", Up = "Lv14ZombieHorizontalUp", Attack = "Lv14ZombieAttack", Blow = Blow.Claw,
            WalkFrames = 6, DownFrames = 6, UpFrames = 6, AttackFrames = 5,
        };
    }

    private static void BoilsOn(RigContext c) => Kit.OnShirt(c, (shape, w, h) =>
    {
        var b = shape.Bounds;
        // Seeding by view keeps the boils in place through an animation but gives each view its
        // own pattern. Each boil takes x, y and r from the sequence in that order, so an extra
        // draw would move the later ones.
        var rng = new Rng(1400 + (int)c.View);
        for (int i = 0; i < 6; i++)
        {
            float x = rng.Range(b.Left + 3, b.Right - 3), y = rng.Range(b.Top + 4, b.Bottom - 4), r = rng.Range(2, 4);
            using var boil = Shapes.Circle(x, y, r);
            c.Pen.Part(boil, Slime, 0.4f, 0.45f);
        }
    });

    private static void MaskOn(RigContext c)
    {
        float r = c.Body.HeadR;
        if (c.View == View.Back)
        {
            using (c.HeadSpace())
            {
                // Just the mask's strap shows from behind.
                c.Pen.Line(new SKPoint(-r * 0.95f, -r * 0.1f), new SKPoint(r * 0.95f, -r * 0.1f), Palette.Leather, 3f * c.Px);
            }
            return;
        }
        using (c.HeadSpace())
        {
            bool side = c.View == View.Side;
            // In side view the ellipse is centred 0.55 r forward with the same half-width, so it
            // covers the front of the head from 0 to 1.1 r.
            using var face = side ? Shapes.Ellipse(r * 0.55f, r * 0.15f, r * 0.55f, r * 0.75f) : Shapes.Ellipse(0, r * 0.15f, r * 0.85f, r * 0.8f);
            c.Pen.Part(face, Mask);
            var lenses = side ? new[] { r * 0.65f } : new[] { -r * 0.4f, r * 0.4f };
            foreach (var x in lenses)
            {
                using var lens = Shapes.Circle(x, -r * 0.1f, r * 0.24f);
                c.Pen.Part(lens, Slime, 0.4f, 0.7f);
                // Mapped while head space is active, since Glow is given output coordinates and a
                // radius scaled by Px.
                var at = c.Pen.Map(new SKPoint(x, -r * 0.1f));
                c.Pen.Glow(at.X, at.Y, r * 0.45f * c.Px, Slime.WithAlpha(150));
            }
            float fx = side ? r * 0.95f : 0;
            using var filter = Shapes.RoundRect(fx - r * 0.28f, r * 0.45f, r * 0.56f, r * 0.5f, r * 0.15f);
            c.Pen.Part(filter, Palette.Iron, 0.5f, 0.8f);
        }
    }

    private static void Drips(RigContext c)
    {
        if (c.View == View.Back)
        {
            // This also skips the attack splash below, so the back view shows no slime from the
            // hands.
            return;
        }
        var rng = new Rng(1414);
        foreach (var hand in new[] { c.J.NearHand, c.J.FarHand })
        {
            // Length moves between 5 and 10 and, because of Abs, peaks twice per Phase cycle. With
            // an offset of 0 it is 5 at Phase 0, 10 at 0.25 and 5 again at 0.5. Next gives each
            // hand its own offset, and the constant seed keeps that the same in every frame.
            float len = 5 + 5 * MathF.Abs(MathF.Sin((c.Pose.Phase + rng.Next()) * MathF.Tau));
            using var drip = Shapes.Capsule(new SKPoint(hand.X, hand.Y + 3), 2.2f, new SKPoint(hand.X + 1, hand.Y + 3 + len), 1.6f);
            c.Pen.Part(drip, Slime, 0.3f, 0.55f);
        }
        if (c.Pose.Kind == FrameKind.Attack && c.Pose.T > 0.45f)
        {
            var hand = c.Pen.Map(c.J.NearHand);
            var m = c.Pen.Matrix;
            // The hand is already mapped, so the pen's matrix must be identity or the blobs would
            // be transformed twice. The saved matrix is put back afterwards for whatever is drawn
            // next.
            c.Pen.Matrix = SKMatrix.Identity;
            c.Pen.Glow(hand.X, hand.Y, 20 * c.Px, Slime.WithAlpha(170));
            var drng = new Rng(77);
            for (int i = 0; i < 6; i++)
            {
                // The x range of -14 to 18 throws the splash slightly towards positive x.
                using var blob = Shapes.Circle(hand.X + drng.Range(-14, 18) * c.Px, hand.Y + drng.Range(-12, 12) * c.Px, drng.Range(1.6f, 3.2f) * c.Px);
                c.Pen.Part(blob, Slime, 0.2f, 0.5f);
            }
            c.Pen.Matrix = m;
        }
    }
}
