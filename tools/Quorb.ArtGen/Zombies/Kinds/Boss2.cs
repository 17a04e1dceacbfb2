/*
 * Builds the "boss2" kind from a Body, a Gait and one HookGear whose delegates draw the costume.
 * Build only wires these together; the drawing happens later, when a hook is called with a
 * RigContext that supplies view, pose, joints and pen. The robe and crown are drawn in torso and
 * head space, while the staff and the spell work from the near hand through Orb, so the light
 * stays on the staff's tip. SpellOn chooses its effect by pose: wisps on death, a swelling flare
 * late in an attack, otherwise nothing. Random numbers come from fixed or pose-derived seeds, so a
 * frame redraws the same way.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The Lich: a tall robed necromancer with a horned crown and a soul-orb staff; it vanishes and reappears.</summary>
public static class Boss2
{
    /// <summary>
    /// Fills both the body's Shirt and the skirt in RobeOn, so the two read as one garment.
    /// </summary>
    public static readonly SKColor Robe = Tone.Hex("4e2f6e");
    public static readonly SKColor Magic = Tone.Hex("c77dff");
    private static readonly SKColor Trim = Tone.Hex("e7b73c");

    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Tone.Hex("a3a7b8"), Shirt = Robe, Pants = Tone.Hex("3a2452"), Shoes = Tone.Hex("2a2030"),
            Hair = Tone.Hex("dcdce6"), HairStyle = HairStyle.Long, Seed = 102, Scale = 1.75f, LongSleeves = true, Stains = false,
            Thigh = 20, Shin = 19, LegR = 6.5f, TorsoLen = 36, TorsoDepth = 24, ShoulderW = 36, WaistW = 28,
            HeadR = 14, JawSize = 0.9f, ArmR = 5.5f, HandR = 5.5f, UpperArm = 18, Forearm = 18,
            Eye = Tone.Hex("f0d0ff"), Pupil = Tone.Hex("a020f0"),
        };
        body.Gear.Add(new HookGear { OnTorso = RobeOn, OnHead = CrownOn, OnNearHand = Staff, OnFront = SpellOn });
        return new ZombieKind("boss2", "Boss2Horizontal", "Boss2Death", "Boss2Idle", body,
            new Gait { Stride = 16, KneeBend = 26, Lean = 4, HeadTilt = 2, ArmForward = 40, ArmSwing = 8, FootLift = 4, Jaw = 0.1f })
        {
            Attack = "Boss2Attack", Blow = Blow.Cast, WalkFrames = 8, AttackFrames = 6, DeathFrames = 5,
        };
    }

    private static void RobeOn(RigContext c)
    {
        var b = c.Body;
        using (c.TorsoSpace())
        {
            // The robe's skirt hangs to the knees and sways against the stride.
            float sway = c.View == View.Side ? (c.J.NearKnee.X - c.J.Hip.X) * 0.25f : 0;
            // The hem is 1.35 times the waist: 24 widens to 32.4 from the side, 28 to 37.8 from
            // front or back.
            float w = c.View == View.Side ? b.TorsoDepth : b.WaistW, wide = w * 1.35f;
            using var skirt = Shapes.Smooth(new[]
            {
                new SKPoint(-w / 2, -2), new SKPoint(w / 2, -2), new SKPoint(wide / 2 + sway, b.Thigh + 6), new SKPoint(sway, b.Thigh + 10), new SKPoint(-wide / 2 + sway, b.Thigh + 6),
            }, 0.5f);
            c.Pen.Part(skirt, Robe);
            using var hem = Shapes.RoundRect(-wide / 2 + sway, b.Thigh + 3, wide, 4, 2);
            c.Pen.Flat(hem, Trim);
        }
        Kit.OnShirt(c, (shape, w, h) =>
        {
            var r = shape.Bounds;
            if (c.View != View.Back)
            {
                // The side view faces right, so the sash moves towards the right edge, where the
                // chest is.
                float x = c.View == View.Side ? r.Right - w * 0.3f : r.MidX;
                using var sash = Shapes.RoundRect(x - 3, r.Top, 6, r.Height + 2, 1);
                c.Pen.Flat(sash, Trim);
            }
            using var collar = Shapes.RoundRect(r.Left - 2, r.Top - 1, r.Width + 4, h * 0.16f, 3);
            c.Pen.Part(collar, Tone.Hex("2a1a40"), 0.4f, 0.7f);
        });
    }

    private static void CrownOn(RigContext c)
    {
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            using var band = Shapes.RoundRect(-r * 0.95f, -r * 0.95f, r * 1.9f, r * 0.32f, r * 0.08f);
            c.Pen.Part(band, Tone.Hex("2a2030"), 0.4f, 0.8f);
            for (int i = -1; i <= 1; i++)
            {
                // From the side the two outer prongs become back-swept spikes and skip the horn
                // code; the middle one still falls through to it.
                if (c.View == View.Side && i != 0)
                {
                    float x = i * r * 0.55f;
                    using var spike = Shapes.Poly(new SKPoint(x - r * 0.15f, -r * 0.95f), new SKPoint(x - r * 0.2f, -r * 1.75f), new SKPoint(x + r * 0.15f, -r * 0.95f));
                    c.Pen.Part(spike, Tone.Hex("2a2030"), 0.4f, 0.8f);
                    continue;
                }
                float sx = i * r * 0.6f;
                // The middle horn is upright and tallest, and the outer ones lean away by 0.25 r.
                // With r = 14 the tips are at (0, -27.3) and (±11.9, -22.4).
                using var horn = Shapes.Poly(new SKPoint(sx - r * 0.18f, -r * 0.95f), new SKPoint(sx + i * r * 0.25f, -r * (i == 0 ? 1.95f : 1.6f)), new SKPoint(sx + r * 0.18f, -r * 0.95f));
                c.Pen.Part(horn, Tone.Hex("2a2030"), 0.4f, 0.8f);
            }
            if (c.View != View.Back)
            {
                using var gem = Shapes.Circle(c.View == View.Side ? r * 0.55f : 0, -r * 0.8f, r * 0.16f);
                c.Pen.Part(gem, Magic, 0.3f, 0.6f);
            }
        }
    }

    /// <summary>Where the soul orb sits: on top of the staff, which is held upright in the near hand.</summary>
    private static SKPoint Orb(RigContext c) => new(c.J.NearHand.X + 3, c.J.NearHand.Y - 44);

    private static void Staff(RigContext c)
    {
        var hand = c.J.NearHand;
        var orb = Orb(c);
        // Both ends derive from the hand position and not the arm's angle, so the staff stays
        // upright however the arm is bent.
        using var shaft = Shapes.Capsule(new SKPoint(hand.X - 1.5f, hand.Y + 26), 2.2f, new SKPoint(orb.X, orb.Y + 4), 2.2f);
        c.Pen.Part(shaft, Tone.Hex("3a2a22"), 0.4f);
        using var claw = Shapes.Poly(new SKPoint(orb.X - 7, orb.Y + 8), new SKPoint(orb.X - 8, orb.Y - 5), new SKPoint(orb.X, orb.Y + 3), new SKPoint(orb.X + 8, orb.Y - 5), new SKPoint(orb.X + 7, orb.Y + 8));
        c.Pen.Part(claw, Tone.Hex("2a2030"), 0.3f, 0.8f);
        // Glow is given mapped coordinates and a radius scaled by Px, unlike the shapes, which
        // stay in rig units. It comes before the ball so that the ball sits on top of its halo.
        var at = c.Pen.Map(orb);
        c.Pen.Glow(at.X, at.Y, 12 * c.Px, Magic.WithAlpha(170));
        using var ball = Shapes.Circle(orb.X, orb.Y, 5.5f);
        c.Pen.Part(ball, Tone.Hex("e8c8ff"), 0.3f, 0.6f);
    }

    private static void SpellOn(RigContext c)
    {
        if (c.Pose.Kind == FrameKind.Death)
        {
            Wisps(c, c.Pose.T);
            return;
        }
        if (c.Pose.Kind != FrameKind.Attack || c.Pose.T < 0.35f)
        {
            return;
        }
        // Ramps from 0 at T = 0.35 through 0.5 at T = 0.55 to 1 at T = 0.75, then holds, so the
        // outer flare grows from 12 to 32 units.
        float k = Math.Min(1, (c.Pose.T - 0.35f) / 0.4f);
        var orb = c.Pen.Map(Orb(c));
        float s = c.Px;
        c.Pen.Glow(orb.X + 10 * s * k, orb.Y, (12 + 20 * k) * s, Magic.WithAlpha(210));
        c.Pen.Glow(orb.X + 10 * s * k, orb.Y, (5 + 8 * k) * s, Tone.Hex("ffffffe0"));
        var m = c.Pen.Matrix;
        c.Pen.Matrix = SKMatrix.Identity;
        // The seed changes with each tenth of T, so the sparks jump about during the cast, yet the
        // same T gives the same sparks.
        var rng = new Rng(202 + (int)(c.Pose.T * 10));
        for (int i = 0; i < 6; i++)
        {
            float a = rng.Range(0, MathF.Tau), d = (14 + 18 * k) * s;
            var p = new SKPoint(orb.X + 10 * s * k + MathF.Cos(a) * d, orb.Y + MathF.Sin(a) * d);
            c.Pen.Glow(p.X, p.Y, 3.5f * s, Tone.Hex("f0d8ff"));
        }
        c.Pen.Matrix = m;
    }

    /// <summary>Violet soul wisps rising from the body as it falls.</summary>
    public static void Wisps(RigContext c, float t)
    {
        // A constant seed gives each wisp the same offsets and base size in every frame, so t
        // alone moves it. Adding or reordering Range calls would rearrange them all.
        var rng = new Rng(2222);
        var m = c.Pen.Matrix;
        var centre = c.Pen.Map(c.J.Neck);
        c.Pen.Matrix = SKMatrix.Identity;
        float s = c.Px;
        for (int i = 0; i < 7; i++)
        {
            float x = centre.X + rng.Range(-30, 30) * s, y = centre.Y - rng.Range(0, 20) * s - t * 40 * s;
            // Wisps are invisible at t = 0 and reach alpha 200 at t = 1; 200 * t must fit in a
            // byte.
            c.Pen.Glow(x, y, rng.Range(5, 9) * s * (0.4f + t), Magic.WithAlpha((byte)(200 * t)));
        }
        c.Pen.Matrix = m;
    }
}
