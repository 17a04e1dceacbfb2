/*
 * Describes the horned boss as a ZombieKind: body measures, a walking gait, a charging gait and
 * frame counts. Build draws nothing; it stores callbacks in a HookGear, and these paint the
 * armour, horns, spikes and dust when they are called with a RigContext. The callbacks take their
 * positions from that context (joints, head size, view, pose), so the gear follows the body from
 * frame to frame.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The Ram: a horned, hulking brute in spiked iron that lowers its head and charges through everything.</summary>
public static class Boss1
{
    private static readonly SKColor Horn = Tone.Hex("eadfc0");
    /// <summary>
    /// Also the colour of the body's shirt and shoes. The armour seams are a darker tone of it, so
    /// the breastplate stays matched when it changes.
    /// </summary>
    private static readonly SKColor Iron = Tone.Hex("3c3a44");
    private static readonly SKColor Red = Tone.Hex("b02a2a");

    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Tone.Hex("7f9a80"), Shirt = Iron, Pants = Tone.Hex("8a2e2a"), Shoes = Iron,
            Hair = Palette.HairDark, HairStyle = HairStyle.None, Seed = 101, Scale = 1.9f, Sleeves = false, Stains = false,
            Thigh = 17, Shin = 16, LegR = 9.5f, HipHalf = 10, TorsoLen = 36, TorsoDepth = 36, ShoulderW = 52, WaistW = 38, Belly = 2,
            HeadR = 15.5f, JawSize = 1.3f, ArmR = 8.5f, HandR = 8.5f, UpperArm = 18, Forearm = 18,
            Eye = Tone.Hex("ffdf5a"), Pupil = Tone.Hex("c01010"),
        };
        // The front hook paints the spikes first and the dust over them; Dust returns at once
        // outside attack frames.
        body.Gear.Add(new HookGear { OnTorso = ArmorOn, OnHead = HornsOn, OnFront = c => { Spikes(c); Dust(c); } });
        var gait = new Gait { Stride = 18, KneeBend = 26, Lean = 14, HeadTilt = 6, ArmForward = 35, ArmSwing = 16, FootLift = 5, Sway = 5, Jaw = 0.3f, FallForward = true };
        // The charge has a gait of its own that exaggerates the walk: stride 38 against 18, lean
        // 36 against 14, head tilt 18 against 6, and Reach turned off.
        return new ZombieKind("boss1", "Boss1Horizontal", "Boss1Death", "Boss1Idle", body, gait)
        {
            Attack = "Boss1Attack", ChargeGait = new Gait { Reach = false, Stride = 38, KneeBend = 60, Lean = 36, HeadTilt = 18, Jaw = 0.9f, FootLift = 8 },
            WalkFrames = 8, AttackFrames = 6, DeathFrames = 6,
        };
    }

    private static void ArmorOn(RigContext c) => Kit.OnShirt(c, (shape, w, h) =>
    {
        var b = shape.Bounds;
        // Starting at 1 gives two seams, at 0.56 h and 0.70 h below the top. The belt begins 0.2 h
        // above the bottom edge and is a unit wider than the shirt on each side, so it wraps past
        // the outline.
        for (int i = 1; i < 3; i++)
        {
            float y = b.Top + h * (0.42f + i * 0.14f);
            c.Pen.Line(new SKPoint(b.Left, y), new SKPoint(b.Right, y), Tone.Dark(Iron, 0.5f), 1.8f * c.Px);
        }
        using var belt = Shapes.RoundRect(b.Left - 1, b.Bottom - h * 0.2f, b.Width + 2, h * 0.14f, 1);
        c.Pen.Part(belt, Red, 0.4f, 0.6f);
        for (int i = 0; i < 3; i++)
        {
            using var rivet = Shapes.Circle(b.Left + w * (0.25f + i * 0.25f), b.Top + h * 0.25f, 1.8f);
            c.Pen.Flat(rivet, Palette.Steel);
        }
    });

    private static void HornsOn(RigContext c)
    {
        float r = c.Body.HeadR;
        // Inside this block points are offsets from the head in multiples of its radius, with
        // negative y upwards, so the horns tilt and move with it. Leaving the block ends that
        // space.
        using (c.HeadSpace())
        {
            for (int s = -1; s <= 1; s += 2)
            {
                // In the side view the far horn shows behind and above the near one.
                bool far = c.View == View.Side && s > 0;
                // From the side both horns curve the same way, rooted at 0.1 r and -0.25 r. In
                // other views s mirrors them: with r 15.5 the roots are at 10.85 and -10.85, and
                // the tips reach 34.1 to either side.
                float x = c.View == View.Side ? (far ? -r * 0.25f : r * 0.1f) : s * r * 0.7f, dir = c.View == View.Side ? 1 : s;
                using var horn = Shapes.Smooth(new[]
                {
                    new SKPoint(x - dir * r * 0.25f, -r * 0.55f), new SKPoint(x + dir * r * 0.9f, -r * 0.95f), new SKPoint(x + dir * r * 1.5f, -r * 1.75f),
                    new SKPoint(x + dir * r * 1.1f, -r * 1.0f), new SKPoint(x + dir * r * 0.2f, -r * 0.35f),
                }, 0.8f);
                c.Pen.Part(horn, far ? Tone.Dark(Horn, 0.25f) : Horn);
            }
        }
    }

    private static void Spikes(RigContext c)
    {
        // From the side only the near shoulder gets a pad; other views show both.
        foreach (var sh in c.View == View.Side ? new[] { c.J.NearShoulder } : new[] { c.J.NearShoulder, c.J.FarShoulder })
        {
            using var pad = Shapes.Ellipse(sh.X, sh.Y - 3, 13, 9);
            c.Pen.Part(pad, Iron);
            for (int i = -1; i <= 1; i++)
            {
                // The bases are 7 apart but the tips 9, so the outer spikes splay by 2 while the
                // middle one stands straight.
                using var spike = Shapes.Poly(new SKPoint(sh.X + i * 7 - 3, sh.Y - 9), new SKPoint(sh.X + i * 9, sh.Y - 20), new SKPoint(sh.X + i * 7 + 3, sh.Y - 9));
                c.Pen.Part(spike, Palette.Steel, 0.4f, 0.8f);
            }
        }
    }

    /// <summary>
    /// The seed comes from the pose time in steps of 0.05, so T 0.5 seeds with 121: redrawing a
    /// frame repeats its puffs, while frames further apart differ.
    /// </summary>
    private static void Dust(RigContext c)
    {
        if (c.Pose.Kind != FrameKind.Attack)
        {
            return;
        }
        // Speed lines and kicked-up dust behind the charge.
        var rng = new Rng(111 + (int)(c.Pose.T * 20));
        // The smaller ankle x is the rear foot, as the figure charges towards positive x. Puffs
        // trail from 8 units behind it, 9 further back each time, fading from 0.85 to 0.65 and
        // 0.45.
        float back = Math.Min(c.J.NearAnkle.X, c.J.FarAnkle.X) - 8;
        for (int i = 0; i < 3; i++)
        {
            using var puff = Shapes.Blob(back - i * 9, -4 - rng.Range(0, 6), rng.Range(5, 8), rng.Range(3.5f, 5.5f), rng, 0.25f, 8);
            c.Pen.Part(puff, Tone.Alpha(Tone.Hex("c8b48c"), 0.85f - i * 0.2f), 0.4f, 0.5f);
        }
        for (int i = 0; i < 3; i++)
        {
            // The lines begin 10 above leg height and climb by 14. Each is 22 long, starts at
            // least 38 behind the hip, and sits 4 further back than the one below.
            float y = -c.Body.LegLen - 10 - i * 14;
            c.Pen.Line(new SKPoint(c.J.Hip.X - 38 - i * 4, y), new SKPoint(c.J.Hip.X - 60 - i * 4, y), Tone.Alpha(SKColors.White, 0.75f), 2.2f * c.Px);
        }
    }
}
