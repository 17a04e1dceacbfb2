/*
 * Builds the bomber kind and paints its keg, dynamite belt and lamp helmet. The keg has to change
 * depth with the view, so two hooks share Keg: KegBehind draws it for the front and side, BeltOn
 * for the back, which gives one keg per figure in any view. Shapes are laid out in torso or head
 * space, while glows and the spark's rays use points already mapped through the pen. Code that
 * swaps the pen's matrix must put it back before the enclosing space is closed.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The bomber: a miner with a lamp helmet, a dynamite belt and a TNT keg on his back.</summary>
public static class Lv5
{
    private static readonly SKColor KegRed = Tone.Hex("b0332c");
    private static readonly SKColor Stick = Tone.Hex("d8452e");
    private static readonly SKColor Helmet = Tone.Hex("5b6470");

    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Palette.SkinBrown, Shirt = Palette.ClothSlate, Pants = Palette.ClothBrown, Shoes = Palette.Boot,
            Hair = Palette.HairDark, HairStyle = HairStyle.None, Seed = 5, Thigh = 20, Shin = 20,
        };
        // KegBehind and BeltOn work as a pair: dropping either hook loses the keg in the views
        // that hook covers.
        body.Gear.Add(new HookGear { OnBehind = KegBehind, OnTorso = BeltOn, OnHead = HelmetOn });
        return new ZombieKind("lv5", "Lv5ZombieVertical", "Lv5ZombieDeath", "Lv5ZombieIdle", body,
            new Gait { Stride = 32, KneeBend = 55, Lean = 16, ArmForward = 65, ArmSwing = 22, FootLift = 8, Jaw = 0.3f })
        {
            Down = "Lv5ZombieHorizontalDown", Up = "Lv5ZombieHorizontalUp", Attack = "Lv5ZombieAttack", Blow = Blow.Claw,
            WalkFrames = 8, DownFrames = 6, UpFrames = 6, AttackFrames = 4,
        };
    }

    private static void KegBehind(RigContext c)
    {
        // The back view is left to BeltOn, which paints the keg over the torso instead of behind
        // it.
        if (c.View != View.Back)
        {
            Keg(c);
        }
    }

    private static void Keg(RigContext c)
    {
        using (c.TorsoSpace())
        {
            var b = c.Body;
            // From the front the keg shows over one shoulder, so the bomber reads from every side.
            float x = c.View == View.Side ? -b.TorsoDepth * 0.62f : b.ShoulderW * 0.3f * c.Mirror;
            // Up is -y, so top lies above the shoulder line at -TorsoLen: 9 units above it from
            // the side, 17 otherwise, which lets the keg show over the shoulder from the front.
            float w = c.View == View.Side ? 26 : 24, h = 36, top = -b.TorsoLen - (c.View == View.Side ? 9 : 17);
            using var keg = Shapes.RoundRect(x - w / 2, top, w, h, 7);
            c.Pen.Part(keg, KegRed);
            for (int i = 0; i < 2; i++)
            {
                // Hoops start 5 and 21 units below the keg's top and are 4 high, leaving the span
                // from 9 to 21 free for the label at 11 to 19. Each is a unit wider than the keg
                // on both sides.
                using var hoop = Shapes.RoundRect(x - w / 2 - 1, top + 5 + i * 16, w + 2, 4, 2);
                c.Pen.Part(hoop, Palette.Iron, 0.4f, 0.6f);
            }
            if (c.View != View.Front)
            {
                using var label = Shapes.RoundRect(x - w * 0.3f, top + 11, w * 0.6f, 8, 1.5f);
                c.Pen.Part(label, Palette.ClothCream, 0.2f, 0.5f);
                c.Pen.Line(new SKPoint(x - w * 0.2f, top + 15), new SKPoint(x + w * 0.2f, top + 15), KegRed, 2f * c.Px);
            }
            // Fuse with a spark on top.
            var fuse = new SKPath();
            fuse.MoveTo(x, top);
            fuse.QuadTo(x + 4, top - 8, x - 2, top - 12);
            // The wide dark stroke must come first; the 1.6 rope stroke on top leaves 0.9 of
            // outline showing on each side.
            c.Pen.Curve(fuse, Tone.Outline, 3.4f * c.Px);
            c.Pen.Curve(fuse, Palette.Rope, 1.6f * c.Px);
            var spark = c.Pen.Map(new SKPoint(x - 2, top - 12));
            c.Pen.Glow(spark.X, spark.Y, 10 * c.Px, Tone.Hex("ffb040"));
            c.Pen.Glow(spark.X, spark.Y, 5 * c.Px, Tone.Hex("ffffff"));
            var m = c.Pen.Matrix;
            // The spark is already in mapped coordinates, so the rays need an identity matrix;
            // under the torso matrix they would be transformed a second time.
            c.Pen.Matrix = SKMatrix.Identity;
            for (int i = 0; i < 5; i++)
            {
                // Five rays stand 72 degrees apart and turn with the pose: a Phase of 0.5 adds 1.5
                // radians, about 86 degrees, so the spark twinkles from frame to frame.
                float a = i * MathF.Tau / 5 + c.Pose.Phase * 3;
                var tip = new SKPoint(spark.X + MathF.Cos(a) * 7 * c.Px, spark.Y + MathF.Sin(a) * 7 * c.Px);
                c.Pen.Line(spark, tip, Tone.Hex("fff3a0"), 1.2f * c.Px);
            }
            c.Pen.Matrix = m;
        }
    }

    private static void BeltOn(RigContext c)
    {
        if (c.View == View.Back)
        {
            // Called outside Kit.OnShirt on purpose of shape: the keg rises above the torso and
            // the shirt's clip would cut it off. Coming first, it lies under the belt.
            Keg(c);
        }
        Kit.OnShirt(c, (shape, w, h) =>
        {
            var b = shape.Bounds;
            float y = b.Top + h * 0.5f;
            using var belt = Shapes.RoundRect(b.Left - 2, y, b.Width + 4, h * 0.14f, 1);
            c.Pen.Part(belt, Palette.Leather, 0.4f, 0.6f);
            if (c.View == View.Back)
            {
                return;
            }
            int n = c.View == View.Side ? 3 : 5;
            // Five sticks spread evenly from 3 units inside one edge to 3 inside the other: w = 38
            // gives a step of 8 and centres at 3, 11, 19, 27 and 35. The side view uses a fixed
            // 5.5 step from just behind the middle forward.
            float x0 = c.View == View.Side ? b.MidX - 2 : b.Left + 3, step = c.View == View.Side ? 5.5f : (w - 6) / (n - 1);
            for (int i = 0; i < n; i++)
            {
                // Each stick runs from 0.22h above the belt's top edge to 0.12h below it, just
                // short of the belt's 0.14h depth, so it looks tucked in.
                using var stick = Shapes.RoundRect(x0 + i * step - 2.2f, y - h * 0.22f, 4.4f, h * 0.34f, 1.5f);
                c.Pen.Part(stick, Stick, 0.4f, 0.6f);
            }
        });
    }

    private static void HelmetOn(RigContext c)
    {
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            // The brim is centred on the dome's lower edge at -0.4r and painted first, so the dome
            // hides its upper half.
            Kit.Brim(c, Tone.Dark(Helmet, 0.1f), -0.4f, 1.0f, 1.22f, 0.18f);
            using var dome = Kit.Dome(r * 1.0f, -r * 1.22f, -r * 0.4f);
            c.Pen.Part(dome, Helmet);
            if (c.View == View.Back)
            {
                return;
            }
            float x = c.View == View.Side ? r * 0.75f : 0;
            using var lamp = Shapes.RoundRect(x - r * 0.22f, -r * 0.95f, r * 0.44f, r * 0.36f, r * 0.1f);
            c.Pen.Part(lamp, Palette.Steel, 0.5f, 0.7f);
            // Mapped while head space is still open, since the mapping depends on the current
            // matrix. From the side the glow moves 0.2r forward, towards the front of the lamp.
            var glow = c.Pen.Map(new SKPoint(x + (c.View == View.Side ? r * 0.2f : 0), -r * 0.78f));
            c.Pen.Glow(glow.X, glow.Y, r * 0.55f * c.Px, Tone.Hex("fff3b0e0"));
        }
    }
}
