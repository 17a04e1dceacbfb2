/*
 * Builds one of three growth stages of the same zombie kind from a single stage number. Build
 * turns the stage into a growth factor that scales the body and gait, and picks the sprite names.
 * The hooks are lambdas that capture the stage, because a hook receives only the RigContext. BibOn
 * and Spikes switch their drawing on at different stages, while Drool only gets longer.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The glutton in its three stages: each meal of corpses makes it fatter, taller and more monstrous.</summary>
public static class Lv20
{
    private static readonly SKColor Bib = Tone.Hex("e8e0c8");

    /// <summary>
    /// Expects 1, 2 or 3. The name falls back to Third for other values, but grow and the stage ==
    /// 3 tests do not, so the results would not match.
    /// </summary>
    public static ZombieKind Build(int stage)
    {
        string name = stage switch { 1 => "First", 2 => "Second", _ => "Third" };
        // Gives 0, 1 or 2. As a float it keeps grow / 2 from truncating, so the skin mix is 0, 0.5
        // or 1. Stage 2 gets Scale 1.22 and Belly 16; stage 3 gets 1.49 and 22.
        float grow = stage - 1;
        var body = new Body
        {
            Skin = Tone.Mix(Tone.Hex("a9ae62"), Tone.Hex("8a9a4a"), grow / 2), Shirt = Tone.Hex("b07a5a"), Pants = Tone.Hex("6a5a7a"),
            Shoes = Palette.Boot, Hair = Palette.HairBrown, HairStyle = stage == 1 ? HairStyle.Tufts : HairStyle.None,
            Seed = 200 + stage, Scale = 0.95f + 0.27f * grow, Sleeves = stage < 3, BareFeet = stage == 3,
            Thigh = 15, Shin = 13, LegR = 8 + grow, HipHalf = 9 + grow * 2, TorsoLen = 32 + grow * 2, TorsoDepth = 30 + grow * 4,
            ShoulderW = 38 + grow * 5, WaistW = 40 + grow * 6, Belly = 10 + grow * 6, HeadR = 15 + grow, JawSize = 1.25f + grow * 0.12f,
            ArmR = 6.5f + grow * 0.8f, HandR = 6.8f + grow,
            Pupil = stage == 3 ? Tone.Hex("e0402a") : Tone.Hex("aa1e1e"),
        };
        body.Gear.Add(new HookGear { OnTorso = c => BibOn(c, stage), OnHead = c => Drool(c, stage), OnBehind = c => Spikes(c, stage) });
        return new ZombieKind($"lv20v{stage}", $"Lv20{name}Vertical", $"Lv20{name}Death", $"Lv20{name}Idle", body,
            new Gait { Stride = 14 - grow, KneeBend = 24, Lean = -2, HeadTilt = 10, ArmForward = 32, ArmSwing = 18, FootLift = 4, Sway = 7 + grow, Jaw = 0.45f + 0.15f * grow })
        {
            WalkFrames = 6,
        };
    }

    private static void BibOn(RigContext c, int stage) => Kit.OnShirt(c, (shape, w, h) =>
    {
        var b = shape.Bounds;
        if (stage == 3)
        {
            // The shirt has burst: belly skin shows through long rips.
            for (int i = 0; i < 3; i++)
            {
                float x = b.Left + w * (0.25f + i * 0.25f);
                using var rip = Shapes.Poly(new SKPoint(x - 3, b.Top + h * 0.25f), new SKPoint(x + 4, b.Top + h * 0.45f), new SKPoint(x, b.Bottom - 3), new SKPoint(x - 5, b.Top + h * 0.55f));
                c.Pen.Flat(rip, Tone.Dark(c.Body.Skin, 0.05f));
            }
            // Stage 3 ends here in every view, so it has rips but no bib or neck strap.
            return;
        }
        if (c.View == View.Back)
        {
            c.Pen.Line(new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Top + h * 0.3f), Bib, 2.5f * c.Px);
            return;
        }
        float x0 = c.View == View.Side ? b.MidX : b.Left + w * 0.22f, x1 = c.View == View.Side ? b.Right + 2 : b.Right - w * 0.22f;
        using var bib = Shapes.RoundRect(x0, b.Top + 2, x1 - x0, h * 0.62f, 5);
        c.Pen.Part(bib, Bib, 0.5f, 0.7f);
        // The seed depends on the stage alone, so the stains do not get a new pattern with each
        // pose. Blob receives the same generator, so the order of calls is part of the result.
        var rng = new Rng(2020 + stage);
        for (int i = 0; i < 3; i++)
        {
            using var blot = Shapes.Blob(rng.Range(x0 + 3, x1 - 3), rng.Range(b.Top + 6, b.Top + h * 0.55f), rng.Range(2, 4), rng.Range(2, 3.5f), rng, 0.4f, 7);
            c.Pen.Flat(blot, Palette.Blood);
        }
    });

    private static void Drool(RigContext c, int stage)
    {
        if (c.View == View.Back)
        {
            return;
        }
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            float x = c.View == View.Side ? r * 0.7f : r * 0.2f;
            // Swings once per unit of Phase. At stage 1, with r = 15, the length runs from 3 to
            // 10.5; at stage 3, with r = 17, from 6.8 to 15.3. It stays above zero because the
            // stage term adds at least 0.1.
            float len = r * (0.35f + 0.25f * MathF.Sin(c.Pose.Phase * MathF.Tau) + 0.1f * stage);
            using var drop = Shapes.Capsule(new SKPoint(x, r * 0.7f), r * 0.08f, new SKPoint(x, r * 0.7f + len), r * 0.12f);
            c.Pen.Part(drop, Tone.Hex("cfe8a0"), 0.2f, 0.5f);
        }
    }

    private static void Spikes(RigContext c, int stage)
    {
        if (stage < 3)
        {
            return;
        }
        var b = c.Body;
        using (c.TorsoSpace())
        {
            for (int i = 0; i < 3; i++)
            {
                float y = -b.TorsoLen * (0.35f + i * 0.25f);
                float x = c.View == View.Side ? -b.TorsoDepth * 0.45f : (i - 1) * 12;
                // Side view spikes point backwards, 16 out and 6 up. In the other views they point
                // 20 straight up, at x = -12, 0 and 12, each one starting higher than the last.
                float tipX = c.View == View.Side ? x - 16 : x, tipY = c.View == View.Side ? y - 6 : y - 20;
                using var bone = Shapes.Poly(new SKPoint(x - 4, y - 4), new SKPoint(tipX, tipY), new SKPoint(x + 4, y + 4));
                c.Pen.Part(bone, Tone.Hex("e6dcc0"), 0.5f);
            }
        }
    }
}
