/*
 * Builds the armoured knight kind and paints its plate, helm, shield and sword. The armour's base
 * colour comes from the body itself, since Shirt is steel; PlateOn just adds detail within the
 * torso outline. HelmOn works in head space, Sword in hand space, and ShieldOn opens a space of
 * its own at the far hand. Within each method later shapes cover earlier ones, so the drawing
 * order is part of the design.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The dead knight: steel helm and breastplate against blows, a rune shield against magic.</summary>
public static class Lv7
{
    private static readonly SKColor Plume = Tone.Hex("c23a3a");
    private static readonly SKColor Rune = Tone.Hex("7fd8ff");
    private static readonly SKColor ShieldFace = Tone.Hex("3c5a8c");

    public static ZombieKind Build()
    {
        // Steel shirt and long sleeves stand in for armour, so changing Shirt would leave
        // PlateOn's steel-toned lines on cloth. Stains is switched off for this kind.
        var body = new Body
        {
            Skin = Palette.SkinGrey, Shirt = Palette.Steel, Pants = Palette.Iron, Shoes = Tone.Hex("565b64"),
            Hair = Palette.HairGrey, HairStyle = HairStyle.None, Seed = 7, Scale = 1.08f, LongSleeves = true,
            TorsoDepth = 27, ShoulderW = 38, WaistW = 29, Stains = false,
        };
        body.Gear.Add(new HookGear { OnTorso = PlateOn, OnHead = HelmOn, OnFront = ShieldOn, OnNearHand = c => Sword(c) });
        return new ZombieKind("lv7", "Lv7ZombieVertical", "Lv7ZombieDeath", "Lv7ZombieIdle", body,
            new Gait { Stride = 18, KneeBend = 28, Lean = 4, ArmForward = 45, ArmSwing = 10, FootLift = 5, Jaw = 0 })
        {
            Down = "Lv7ZombieHorizontalDown", Up = "Lv7ZombieHorizontalUp", Attack = "Lv7ZombieAttack", Blow = Blow.Slam,
            WalkFrames = 6, DownFrames = 6, UpFrames = 6, AttackFrames = 5,
        };
    }

    private static void PlateOn(RigContext c) => Kit.OnShirt(c, (shape, w, h) =>
    {
        var b = shape.Bounds;
        for (int i = 1; i < 4; i++)
        {
            // The seams fall at 0.63, 0.76 and 0.89 of the torso's height, all on the lower half;
            // the chest above stays smooth.
            float y = b.Top + h * (0.5f + i * 0.13f);
            c.Pen.Line(new SKPoint(b.Left, y), new SKPoint(b.Right, y), Tone.Dark(Palette.Steel, 0.45f), 1.8f * c.Px);
        }
        if (c.View == View.Front)
        {
            // The bright ridge ends at half height, above the first seam, and is drawn for the
            // front view, where the middle of the chest faces the viewer.
            c.Pen.Line(new SKPoint(b.MidX, b.Top + 3), new SKPoint(b.MidX, b.Top + h * 0.5f), Tone.Light(Palette.Steel, 0.5f), 2f * c.Px);
        }
        // The belt covers 0.84 to 0.94 of the height and is painted after the seams, so it lies on
        // top of them.
        using var belt = Shapes.RoundRect(b.Left - 1, b.Bottom - h * 0.16f, b.Width + 2, h * 0.1f, 1);
        c.Pen.Part(belt, Palette.Leather, 0.4f, 0.6f);
    });

    private static void HelmOn(RigContext c)
    {
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            // The helm reaches from -1.12r to 0.6r and is slightly wider than the head, so it
            // covers the face; the slit, eyes and holes must be painted after it.
            using var helm = Shapes.RoundRect(-r * 1.02f, -r * 1.12f, r * 2.04f, r * 1.72f, r * 0.7f);
            c.Pen.Part(helm, Palette.Steel);
            if (c.View != View.Back)
            {
                // From the side the slit is pushed forward, from 0.1r to 1.0r, because the face
                // points to +x; from the front it is centred.
                float x0 = c.View == View.Side ? r * 0.1f : -r * 0.7f, x1 = c.View == View.Side ? r * 1.0f : r * 0.7f;
                c.Pen.Line(new SKPoint(x0, -r * 0.15f), new SKPoint(x1, -r * 0.15f), Tone.Outline, 3.2f * c.Px);
                // The eye sits at the slit's own height, -0.15r, and is mapped because Glow is
                // given mapped coordinates. The side view shows one eye; the front adds its mirror
                // image below.
                var eye = c.Pen.Map(new SKPoint(c.View == View.Side ? r * 0.62f : -r * 0.3f, -r * 0.15f));
                c.Pen.Glow(eye.X, eye.Y, r * 0.3f * c.Px, Tone.Hex("ffd04aff"));
                if (c.View == View.Front)
                {
                    var eye2 = c.Pen.Map(new SKPoint(r * 0.3f, -r * 0.15f));
                    c.Pen.Glow(eye2.X, eye2.Y, r * 0.3f * c.Px, Tone.Hex("ffd04aff"));
                }
                for (int i = 0; i < 3; i++)
                {
                    // Breathing holes are 0.2r apart: at 0.45r, 0.65r and 0.85r from the side, and
                    // at -0.2r, 0 and 0.2r from the front.
                    float x = c.View == View.Side ? r * (0.45f + i * 0.2f) : r * (-0.2f + i * 0.2f);
                    using var hole = Shapes.Circle(x, r * 0.25f, r * 0.05f);
                    c.Pen.Flat(hole, Tone.Outline);
                }
            }
            // From the side the plume sweeps back to -1.6r; in the other views it is an upright
            // ellipse from -1.72r to -0.88r, whose foot overlaps the helm's top at -1.12r so that
            // it doesn't float.
            using var plume = c.View == View.Side
                ? Shapes.Smooth(new[] { new SKPoint(-r * 0.2f, -r * 1.05f), new SKPoint(-r * 0.9f, -r * 1.6f), new SKPoint(-r * 1.6f, -r * 1.1f), new SKPoint(-r * 0.6f, -r * 0.9f) })
                : Shapes.Ellipse(0, -r * 1.3f, r * 0.22f, r * 0.42f);
            c.Pen.Part(plume, Plume);
        }
    }

    private static void ShieldOn(RigContext c)
    {
        // From behind, the body is taken to hide the shield, so nothing is drawn.
        if (c.View == View.Back)
        {
            return;
        }
        var at = c.View == View.Side ? c.J.FarHand : c.J.FarHand;
        // This factor narrows the x coordinates alone: from the front the shield is 17.6 units
        // wide instead of 22, with its height unchanged.
        float s = c.View == View.Side ? 1 : 0.8f;
        // Moves the origin to the far hand, raised 2 units, so the points below are relative to
        // the grip and the shield follows the arm.
        using (c.At(new SKPoint(at.X + (c.View == View.Side ? 5 : 0), at.Y - 2)))
        {
            using var shield = Shapes.Smooth(new[] { new SKPoint(-11 * s, -14), new SKPoint(11 * s, -14), new SKPoint(11 * s, 2), new SKPoint(0, 16), new SKPoint(-11 * s, 2) }, 0.5f);
            c.Pen.Part(shield, ShieldFace);
            using var rim = Shapes.Smooth(new[] { new SKPoint(-7 * s, -9), new SKPoint(7 * s, -9), new SKPoint(7 * s, 1), new SKPoint(0, 10), new SKPoint(-7 * s, 1) }, 0.5f);
            c.Pen.Curve(rim, Palette.Gold, 1.6f * c.Px);
            // The glow comes before the two strokes of the rune, which keeps them crisp on top of
            // it.
            var mid = c.Pen.Map(new SKPoint(0, -1));
            c.Pen.Glow(mid.X, mid.Y, 8 * c.Px, Rune.WithAlpha(200));
            c.Pen.Line(new SKPoint(0, -6), new SKPoint(0, 5), Tone.Hex("e8fbff"), 1.6f * c.Px);
            c.Pen.Line(new SKPoint(-4 * s, -2), new SKPoint(4 * s, -2), Tone.Hex("e8fbff"), 1.6f * c.Px);
        }
    }

    private static void Sword(RigContext c)
    {
        using (c.HandSpace(true))
        {
            using var blade = Shapes.Poly(new SKPoint(3, -2.6f), new SKPoint(30, -1.8f), new SKPoint(35, 0), new SKPoint(30, 1.8f), new SKPoint(3, 2.6f));
            c.Pen.Part(blade, Tone.Mix(Palette.Steel, Palette.ClothBrown, 0.25f), 0.5f);
            // The guard spans x = 1 to 4.5 and hides the blade's root at 3; blade, guard and grip
            // overlap in turn, so no gap opens at the joints.
            using var guard = Shapes.RoundRect(1, -6, 3.5f, 12, 1.5f);
            c.Pen.Part(guard, Palette.Gold, 0.4f);
            using var grip = Shapes.Capsule(new SKPoint(-6, 0), 2.2f, new SKPoint(1, 0), 2.2f);
            c.Pen.Part(grip, Palette.Leather, 0.3f);
        }
    }
}
