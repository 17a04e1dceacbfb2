/*
 * Builds the burner kind and paints its fuel tanks, goggles and fire. TankBehind and TankBack
 * divide the views so that TankShape runs once per figure, behind the body or over its back.
 * FireOn depends on the pose rather than the view: it chooses between a growing blast, no fire and
 * a small hand flame. Its flames are placed in mapped coordinates, so it sets the pen's matrix to
 * identity while drawing and restores it before leaving.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The burner: sooty coat, goggles, a fuel tank; its blow is a wall of fire from both hands.</summary>
public static class Lv9
{
    private static readonly SKColor Tank = Tone.Hex("c84a2a");
    private static readonly SKColor Goggle = Tone.Hex("f0b03a");

    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Palette.SkinBrown, Shirt = Tone.Hex("4a3a34"), Pants = Palette.ClothCharcoal, Shoes = Palette.Boot,
            Hair = Palette.HairDark, HairStyle = HairStyle.Mohawk, Seed = 9, Scale = 1.05f, LongSleeves = true,
            TorsoDepth = 26, ShoulderW = 36,
        };
        body.Gear.Add(new HookGear { OnBehind = TankBehind, OnTorso = TankBack, OnHead = GogglesOn, OnFront = FireOn });
        return new ZombieKind("lv9", "Lv9ZombieVertical", "Lv9ZombieDeath", "Lv9ZombieIdle", body,
            new Gait { Stride = 20, KneeBend = 32, Lean = 8, ArmForward = 70, FootLift = 5 })
        {
            Down = "Lv9ZombieHorizontalDown", Up = "Lv9ZombieHorizontalUp", Attack = "Lv9ZombieAttack", Blow = Blow.Cast,
            WalkFrames = 6, DownFrames = 6, UpFrames = 6, AttackFrames = 6,
        };
    }

    private static void TankBehind(RigContext c)
    {
        if (c.View != View.Back)
        {
            TankShape(c);
        }
    }

    private static void TankBack(RigContext c)
    {
        if (c.View == View.Back)
        {
            TankShape(c);
        }
    }

    private static void TankShape(RigContext c)
    {
        var b = c.Body;
        using (c.TorsoSpace())
        {
            float x = c.View == View.Side ? -b.TorsoDepth * 0.6f : 0, top = -b.TorsoLen - 6;
            // From the side one tank hides the other, so a single one is drawn at the back's
            // offset. Otherwise two 13-wide tanks stand at -7 and 7, leaving a 1-unit gap between
            // them.
            int n = c.View == View.Side ? 1 : 2;
            for (int i = 0; i < n; i++)
            {
                float cx = n == 1 ? x : (i == 0 ? -7 : 7);
                using var tank = Shapes.RoundRect(cx - 6.5f, top, 13, 32, 6.5f);
                c.Pen.Part(tank, Tank);
                // The cap overlaps the tank's top by 1 unit, which keeps the two joined.
                using var cap = Shapes.RoundRect(cx - 3, top - 4, 6, 5, 1.5f);
                c.Pen.Part(cap, Palette.Steel, 0.4f, 0.6f);
            }
        }
    }

    private static void GogglesOn(RigContext c)
    {
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            // The strap goes round the head and is drawn in each view, before the lenses that
            // cover part of it; the back view stops after it.
            using var strap = Shapes.RoundRect(-r * 0.98f, -r * 0.5f, r * 1.96f, r * 0.24f, r * 0.1f);
            c.Pen.Part(strap, Palette.Leather, 0.3f, 0.6f);
            if (c.View == View.Back)
            {
                return;
            }
            var lenses = c.View == View.Side ? new[] { r * 0.55f } : new[] { -r * 0.38f, r * 0.38f };
            foreach (var x in lenses)
            {
                using var lens = Shapes.Circle(x, -r * 0.4f, r * 0.3f);
                c.Pen.Part(lens, Goggle, 0.5f, 0.8f);
                using var shine = Shapes.Circle(x - r * 0.1f, -r * 0.5f, r * 0.08f);
                c.Pen.Flat(shine, SKColors.White);
            }
        }
    }

    private static void FireOn(RigContext c)
    {
        var p = c.Pose;
        // The seed comes from the pose's time, so a frame renders the same on each run while
        // frames at different times flicker differently: T = 0.5 gives 950.
        var rng = new Rng(900 + (int)(p.T * 100));
        // Up to and including T = 0.3 an attack falls through to the small hand flame, so the
        // blast has a wind-up.
        if (p.Kind == FrameKind.Attack && p.T > 0.3f)
        {
            // The blast grows through the blow and flickers at its peak.
            float k = Math.Min(1, (p.T - 0.3f) / 0.4f);
            // Both hands are mapped before the matrix is replaced; mapping them afterwards would
            // lose the rig's transform.
            var hand = c.Pen.Map(c.J.NearHand);
            var far = c.Pen.Map(c.J.FarHand);
            float s = c.Px;
            using (c.Pen.Push(SKMatrix.Identity))
            {
                c.Pen.Glow(hand.X + 30 * s * k, hand.Y, 40 * s * k, Tone.Hex("ff9a2ea0"));
            }
            var save = c.Pen.Matrix;
            c.Pen.Matrix = SKMatrix.Identity;
            for (int i = 0; i < 4; i++)
            {
                // The row starts at whichever hand is further right and spreads with k: at T =
                // 0.5, k is 0.5 and the flames are 7 units apart; from T = 0.7, k stays at 1 and
                // they are 14 apart. Sizes are multiplied by s because the identity matrix no
                // longer scales them.
                float x = Math.Max(hand.X, far.X) + (8 + i * 14 * k) * s, y = (hand.Y + far.Y) / 2 + rng.Range(-3, 3) * s + 10 * s;
                Kit.Fire(c.Pen, x, y, (7 + 4 * k) * s, (20 + 26 * k - i * 3) * s, rng.Range(-4, 6) * s);
            }
            c.Pen.Matrix = save;
            return;
        }
        // The flame goes out once the death is past T = 0.3.
        if (p.Kind == FrameKind.Death && p.T > 0.3f)
        {
            return;
        }
        // A little flame always licks at the near hand.
        var at = c.Pen.Map(c.J.NearHand);
        var m = c.Pen.Matrix;
        c.Pen.Matrix = SKMatrix.Identity;
        // The height swings between 10 and 16 units, twice per unit of Phase, so it matches up
        // again when a loop's Phase wraps from 1 to 0.
        Kit.Fire(c.Pen, at.X, at.Y - 3 * c.Px, 5 * c.Px, (13 + 3 * MathF.Sin(p.Phase * MathF.Tau * 2)) * c.Px, 2 * c.Px);
        c.Pen.Matrix = m;
    }
}
