/*
 * Builds the "boss3" kind and supplies the hooks that draw its cape, armour, crown and club. The
 * cape is split between two hooks according to view: CapeBehind draws it for front and side, while
 * ArmorOn draws it over the torso for the back, and each leaves the other's case alone. The cape
 * and crown are placed in torso and head space, the armour relative to the shirt's bounds, and the
 * club in the near hand's space, so each follows its own part of the rig as the pose changes.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The Zombie King: a giant in a gold crown and red cape, swinging a spiked club.</summary>
public static class Boss3
{
    private static readonly SKColor Cape = Tone.Hex("a82430");
    private static readonly SKColor Gem = Tone.Hex("3ac8e0");

    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Tone.Hex("6c8a4a"), Shirt = Tone.Hex("5a4a3a"), Pants = Tone.Hex("4a3a2e"), Shoes = Palette.Boot,
            Hair = Palette.HairGrey, HairStyle = HairStyle.None, Seed = 103, Scale = 2.2f, Sleeves = false,
            Thigh = 18, Shin = 16, LegR = 10, HipHalf = 11, TorsoLen = 38, TorsoDepth = 38, ShoulderW = 54, WaistW = 44, Belly = 6,
            HeadR = 15, JawSize = 1.25f, ArmR = 9, HandR = 9, UpperArm = 19, Forearm = 18,
            Eye = Tone.Hex("fff0a0"), Pupil = Tone.Hex("e03010"),
        };
        body.Gear.Add(new HookGear { OnBehind = CapeBehind, OnTorso = ArmorOn, OnHead = CrownOn, OnNearHand = Club });
        return new ZombieKind("boss3", "Boss3Horizontal", "Boss3Death", "Boss3Idle", body,
            new Gait { Stride = 16, KneeBend = 24, Lean = 8, HeadTilt = 4, ArmForward = 30, ArmSwing = 10, FootLift = 4, Sway = 5, Jaw = 0.35f })
        {
            Attack = "Boss3Attack", Blow = Blow.Slam, WalkFrames = 8, AttackFrames = 6, DeathFrames = 6,
        };
    }

    private static void CapeBehind(RigContext c)
    {
        var b = c.Body;
        // Seen from behind, the cape must cover the torso, so ArmorOn draws it instead; drawing it
        // here as well would give two capes.
        if (c.View == View.Back)
        {
            return;
        }
        using (c.TorsoSpace())
        {
            // Swings between -4 and 4 over one Phase cycle: 4 at Phase 0.25, -4 at 0.75. It shifts
            // just the trailing hem point of the side shape; the front rectangle stays still.
            float flutter = MathF.Sin(c.Pose.Phase * MathF.Tau) * 4;
            // Negative x is behind the body in side view, so the cape trails to about -41.8 at the
            // hem. The front version is 59.4 wide against shoulders of 54, which leaves a strip
            // showing on both sides.
            using var cape = c.View == View.Side
                ? Shapes.Smooth(new[] { new SKPoint(-4, -b.TorsoLen - 2), new SKPoint(-b.TorsoDepth * 0.6f, -b.TorsoLen * 0.6f), new SKPoint(-b.TorsoDepth * 1.1f + flutter, b.Thigh), new SKPoint(-b.TorsoDepth * 0.3f, b.Thigh * 0.8f) }, 0.7f)
                : Shapes.RoundRect(-b.ShoulderW * 0.55f, -b.TorsoLen - 2, b.ShoulderW * 1.1f, b.TorsoLen + b.Thigh, 6);
            c.Pen.Part(cape, Cape);
        }
    }

    private static void ArmorOn(RigContext c)
    {
        var b = c.Body;
        if (c.View == View.Back)
        {
            using (c.TorsoSpace())
            {
                using var cape = Shapes.Smooth(new[] { new SKPoint(-b.ShoulderW * 0.5f, -b.TorsoLen - 2), new SKPoint(b.ShoulderW * 0.5f, -b.TorsoLen - 2), new SKPoint(b.ShoulderW * 0.62f, b.Thigh), new SKPoint(0, b.Thigh + 4), new SKPoint(-b.ShoulderW * 0.62f, b.Thigh) }, 0.5f);
                c.Pen.Part(cape, Cape);
            }
            // Leaves before the plate, gem and belt, which the cape would hide from behind.
            return;
        }
        Kit.OnShirt(c, (shape, w, h) =>
        {
            var r = shape.Bounds;
            using var plate = Shapes.RoundRect(r.Left + w * 0.1f, r.Top + h * 0.06f, w * 0.8f, h * 0.45f, 6);
            c.Pen.Part(plate, Palette.Gold, 0.8f, 0.7f);
            using var gem = Shapes.Circle(c.View == View.Side ? r.MidX + w * 0.15f : r.MidX, r.Top + h * 0.28f, 4);
            c.Pen.Part(gem, Gem, 0.3f, 0.6f);
            using var belt = Shapes.RoundRect(r.Left - 1, r.Bottom - h * 0.22f, r.Width + 2, h * 0.15f, 1);
            c.Pen.Part(belt, Palette.Leather, 0.4f, 0.6f);
            // The belt runs from 0.22 h to 0.07 h above the bottom edge, so 0.145 h puts the
            // buckle on its centre line.
            using var buckle = Shapes.Circle(c.View == View.Side ? r.Right - 6 : r.MidX, r.Bottom - h * 0.145f, 4);
            c.Pen.Part(buckle, Palette.Gold, 0.3f, 0.6f);
        });
    }

    private static void CrownOn(RigContext c)
    {
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            float w = c.View == View.Side ? r * 0.85f : r * 0.9f, x = c.View == View.Side ? -r * 0.05f : 0;
            var pts = new List<SKPoint> { new(x - w, -r * 0.7f) };
            for (int i = 0; i < 5; i++)
            {
                // Splits the width 2w into five equal slots and centres a point in each. In front
                // view r = 15 gives w = 13.5, slots of 5.4 and peaks at x = -10.8, -5.4, 0, 5.4
                // and 10.8.
                float px = x - w + (i + 0.5f) * 2 * w / 5;
                // Every peak is flanked by two low points 0.18 w away, which leaves a small flat
                // notch between neighbours.
                pts.Add(new SKPoint(px - w * 0.18f, -r * 1.15f));
                pts.Add(new SKPoint(px, -r * 1.6f));
                pts.Add(new SKPoint(px + w * 0.18f, -r * 1.15f));
            }
            pts.Add(new SKPoint(x + w, -r * 0.7f));
            using var crown = new SKPath();
            // Closing the polygon draws the crown's lower edge, from the last point back to the
            // first.
            crown.AddPoly(pts.ToArray(), true);
            c.Pen.Part(crown, Palette.Gold);
            if (c.View != View.Back)
            {
                using var ruby = Shapes.Circle(x, -r * 0.92f, r * 0.14f);
                c.Pen.Part(ruby, Tone.Hex("d8283a"), 0.3f, 0.6f);
            }
        }
    }

    private static void Club(RigContext c)
    {
        // In hand space the club lies along x, with the fist at the origin and the grip reaching 8
        // units behind it.
        using (c.HandSpace(true))
        {
            using var grip = Shapes.Capsule(new SKPoint(-8, 0), 3, new SKPoint(12, 0), 3.5f);
            c.Pen.Part(grip, Palette.Wood, 0.5f);
            using var head = Shapes.Capsule(new SKPoint(12, 0), 4.5f, new SKPoint(44, 0), 9);
            c.Pen.Part(head, Tone.Hex("7a5030"));
            for (int i = 0; i < 4; i++)
            {
                // Spikes sit at x = 20, 27.5, 35 and 42.5, and h grows from 8 to 11.6 to keep up
                // with the thickening head. Their bases, at h - 3, start just inside the wood so
                // no gap shows.
                float x = 20 + i * 7.5f, h = 8 + i * 1.2f;
                using var up = Shapes.Poly(new SKPoint(x - 2, -h + 3), new SKPoint(x, -h - 5), new SKPoint(x + 2, -h + 3));
                using var down = Shapes.Poly(new SKPoint(x - 2, h - 3), new SKPoint(x, h + 5), new SKPoint(x + 2, h - 3));
                c.Pen.Part(up, Palette.Steel, 0.3f, 0.7f);
                c.Pen.Part(down, Palette.Steel, 0.3f, 0.7f);
            }
        }
    }
}
