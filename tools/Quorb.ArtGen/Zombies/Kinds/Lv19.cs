/*
 * Builds a cowboy zombie kind with separate downward and upward walk names, and a rope that
 * changes with the pose. The torso hook chains VestOn and Coil, while HatOn and Lasso fill the
 * head and near-hand hooks. Lasso has two exclusive paths: a thrown loop in attack frames and a
 * short hanging rope in all others. Each rope is stroked twice, first wide in the outline colour
 * and then narrow in the rope colour, so the order of the two strokes matters.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The wrangler: a cowboy zombie with hat, bandana and a lasso that ties fighters in place.</summary>
public static class Lv19
{
    private static readonly SKColor Hat = Tone.Hex("8a5a34");
    private static readonly SKColor Bandana = Tone.Hex("c0392f");

    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Palette.SkinBrown, Shirt = Tone.Hex("c9a46a"), Pants = Palette.ClothDenim, Shoes = Tone.Hex("6a3e26"),
            Hair = Palette.HairDark, HairStyle = HairStyle.None, Seed = 19, Scale = 1.08f, LongSleeves = true,
            Thigh = 21, Shin = 20,
        };
        // The torso slot takes one delegate, so a lambda runs both. Coil comes second to lie over
        // the vest, and outside VestOn because it places itself from the hip joint, not the
        // shirt's bounds.
        body.Gear.Add(new HookGear { OnTorso = c => { VestOn(c); Coil(c); }, OnHead = HatOn, OnNearHand = Lasso });
        return new ZombieKind("lv19", "Lv19ZombieVertical", "Lv19ZombieDeath", "Lv19ZombieIdle", body,
            new Gait { Stride = 24, KneeBend = 38, Lean = 6, ArmForward = 40, ArmSwing = 14, FootLift = 6 })
        {
            Down = "Lv19ZombieHorizontalDown", Up = "Lv19ZombieHorizontalUp", Attack = "Lv19ZombieAttack", Blow = Blow.Throw,
            WalkFrames = 6, DownFrames = 6, UpFrames = 6, AttackFrames = 5,
        };
    }

    private static void VestOn(RigContext c) => Kit.OnShirt(c, (shape, w, h) =>
    {
        var b = shape.Bounds;
        var vest = Tone.Hex("5a3a2a");
        if (c.View == View.Front)
        {
            // The inner edge slants from the shoulder to 3 left of the middle at half height, then
            // drops straight. With the mirrored right panel this leaves a V at the chest and a gap
            // of 6 below it.
            using var l = Shapes.Poly(new SKPoint(b.Left - 2, b.Top), new SKPoint(b.MidX - 3, b.Top + h * 0.5f), new SKPoint(b.MidX - 3, b.Bottom + 2), new SKPoint(b.Left - 2, b.Bottom + 2));
            using var r = Shapes.Poly(new SKPoint(b.Right + 2, b.Top), new SKPoint(b.MidX + 3, b.Top + h * 0.5f), new SKPoint(b.MidX + 3, b.Bottom + 2), new SKPoint(b.Right + 2, b.Bottom + 2));
            c.Pen.Flat(l, vest);
            c.Pen.Flat(r, vest);
        }
        else
        {
            // The side view stops the vest a little past the middle so the shirt shows at the
            // chest; the back view covers the full width.
            float x0 = c.View == View.Side ? b.Left - 2 : b.Left - 2, x1 = c.View == View.Side ? b.MidX + w * 0.15f : b.Right + 2;
            using var back = Shapes.RoundRect(x0, b.Top - 1, x1 - x0, b.Height + 3, 2);
            c.Pen.Flat(back, vest);
        }
        using var belt = Shapes.RoundRect(b.Left - 1, b.Bottom - h * 0.14f, b.Width + 2, h * 0.12f, 1);
        c.Pen.Part(belt, Palette.Leather, 0.3f, 0.6f);
        if (c.View != View.Back)
        {
            // In the side view it spans from 8 to 1 short of the front edge; in the front view
            // half its width of 7 is taken off to centre it.
            using var buckle = Shapes.RoundRect(c.View == View.Side ? b.Right - 8 : b.MidX - 3.5f, b.Bottom - h * 0.16f, 7, h * 0.16f, 1);
            c.Pen.Part(buckle, Palette.Gold, 0.3f, 0.6f);
        }
    });

    private static void HatOn(RigContext c)
    {
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            // The scarf comes first so that the hat is layered over it. From behind it is left
            // out.
            if (c.View != View.Back)
            {
                using var scarf = c.View == View.Side
                    ? Shapes.Poly(new SKPoint(r * 0.05f, r * 0.55f), new SKPoint(r * 1.0f, r * 0.5f), new SKPoint(r * 0.55f, r * 1.15f))
                    : Shapes.Poly(new SKPoint(-r * 0.8f, r * 0.55f), new SKPoint(r * 0.8f, r * 0.55f), new SKPoint(0, r * 1.3f));
                c.Pen.Part(scarf, Bandana, 0.5f, 0.8f);
            }
            // Not a using declaration, so it is disposed by hand right after drawing. The crown
            // follows so that its base covers the middle of the brim.
            var brim = c.View == View.Side
                ? Shapes.Smooth(new[] { new SKPoint(-r * 1.5f, -r * 0.72f), new SKPoint(-r * 1.2f, -r * 0.5f), new SKPoint(r * 1.3f, -r * 0.48f), new SKPoint(r * 1.6f, -r * 0.72f), new SKPoint(r * 1.2f, -r * 0.62f), new SKPoint(-r * 1.1f, -r * 0.62f) }, 0.8f)
                : Shapes.Smooth(new[] { new SKPoint(-r * 1.7f, -r * 0.78f), new SKPoint(-r * 1.2f, -r * 0.45f), new SKPoint(r * 1.2f, -r * 0.45f), new SKPoint(r * 1.7f, -r * 0.78f), new SKPoint(r * 1.1f, -r * 0.62f), new SKPoint(-r * 1.1f, -r * 0.62f) }, 0.8f);
            c.Pen.Part(brim, Tone.Dark(Hat, 0.1f));
            brim.Dispose();
            using var crown = Shapes.Smooth(new[] { new SKPoint(-r * 0.8f, -r * 0.6f), new SKPoint(-r * 0.75f, -r * 1.35f), new SKPoint(0, -r * 1.2f), new SKPoint(r * 0.75f, -r * 1.4f), new SKPoint(r * 0.8f, -r * 0.6f) }, 0.6f);
            c.Pen.Part(crown, Hat);
            using var band = Shapes.RoundRect(-r * 0.8f, -r * 0.82f, r * 1.6f, r * 0.16f, 1);
            c.Pen.Flat(band, Tone.Hex("2e2420"));
        }
    }

    private static void Lasso(RigContext c)
    {
        var hand = c.J.NearHand;
        var rope = Palette.Rope;
        if (c.Pose.Kind == FrameKind.Attack)
        {
            // The loop spins above the head, then flies out in front.
            float t = c.Pose.T;
            // Stays 0 until T = 0.45, then grows evenly to 1 at T = 1. At T = 0.725 it is 0.5,
            // which puts the loop 28 ahead of the hand and 1 above it, with radii 17 and 10. As it
            // flies the loop goes from wide and flat to nearly round.
            float reach = t < 0.45f ? 0 : (t - 0.45f) / 0.55f;
            var centre = new SKPoint(hand.X + 6 + reach * 44, hand.Y - 14 + reach * 26);
            float rx = 19 - reach * 4, ry = 6 + reach * 8;
            var line = new SKPath();
            line.MoveTo(hand);
            // Ends at the loop's leftmost point, so the rope stays joined to it as the centre and
            // radius change.
            line.QuadTo(new SKPoint((hand.X + centre.X) / 2, hand.Y - 6), new SKPoint(centre.X - rx, centre.Y));
            c.Pen.Curve(line, Tone.Outline, 4.2f * c.Px);
            c.Pen.Curve(line, rope, 2.2f * c.Px);
            line.Dispose();
            using var loop = Shapes.Ellipse(centre.X, centre.Y, rx, ry);
            c.Pen.Curve(loop, Tone.Outline, 4.2f * c.Px);
            c.Pen.Curve(loop, rope, 2.2f * c.Px);
            return;
        }
        var drop = new SKPath();
        drop.MoveTo(hand);
        drop.CubicTo(new SKPoint(hand.X + 8, hand.Y + 10), new SKPoint(hand.X - 4, hand.Y + 18), new SKPoint(hand.X + 2, hand.Y + 22));
        c.Pen.Curve(drop, Tone.Outline, 4.2f * c.Px);
        c.Pen.Curve(drop, rope, 2.2f * c.Px);
        drop.Dispose();
        // The loop's top is at hand.Y + 22, the height where the hanging rope ends. Change the
        // drop's end point and this centre together, or they come apart.
        using var small = Shapes.Ellipse(hand.X + 4, hand.Y + 27, 6, 5);
        c.Pen.Curve(small, Tone.Outline, 4.2f * c.Px);
        c.Pen.Curve(small, rope, 2.2f * c.Px);
    }

    private static void Coil(RigContext c)
    {
        if (c.View == View.Back)
        {
            return;
        }
        using (c.At(c.J.Hip))
        {
            float x = c.View == View.Side ? -c.Body.TorsoDepth * 0.1f : c.Body.WaistW * 0.45f;
            for (int i = 0; i < 3; i++)
            {
                // Each ring is shifted 1.2 right and down from the last and drawn over it, so
                // three ellipses read as one coil.
                using var ring = Shapes.Ellipse(x + i * 1.2f, 2 + i * 1.2f, 7, 9);
                c.Pen.Curve(ring, Tone.Outline, 4.2f * c.Px);
                c.Pen.Curve(ring, Palette.Rope, 2.2f * c.Px);
            }
        }
    }
}
