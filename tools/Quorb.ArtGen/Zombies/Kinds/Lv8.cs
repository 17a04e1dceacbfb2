/*
 * Builds the thief kind and paints its sack, hood and bandana. SackBehind and SackBack split the
 * views between them and share SackShape, so the sack is drawn once: behind the body from the
 * front and side, over it from the back. HoodOn picks one of three outlines by view and then adds
 * the mask. Build sets no Attack, Down or Up name, and ZombieAtlas skips a set whose name is null.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The thief: a hooded, long-legged dash with a loot sack; it never fights.</summary>
public static class Lv8
{
    private static readonly SKColor Hood = Tone.Hex("5a4a6a");
    private static readonly SKColor Sack = Tone.Hex("c2a772");

    public static ZombieKind Build()
    {
        // Legs of 24 + 23 = 47 units against a 30-unit torso carry the long Stride of 42. Shirt
        // reuses the Hood colour, so hood and coat look like one garment.
        var body = new Body
        {
            Skin = Palette.SkinSwamp, Shirt = Hood, Pants = Palette.ClothCharcoal, Shoes = Palette.Leather,
            Hair = Palette.HairDark, HairStyle = HairStyle.None, Seed = 8, Scale = 0.95f, LongSleeves = true,
            Thigh = 24, Shin = 23, LegR = 5.4f, TorsoLen = 30, TorsoDepth = 19, ShoulderW = 27, WaistW = 21, HeadR = 14.5f, ArmR = 4.4f,
            Eye = Tone.Hex("ffe76a"), Pupil = Tone.Hex("1c1c1c"),
        };
        body.Gear.Add(new HookGear { OnBehind = SackBehind, OnTorso = SackBack, OnHead = HoodOn });
        return new ZombieKind("lv8", "Lv8ZombieVertical", "Lv8ZombieDeath", "Lv8ZombieIdle", body,
            new Gait { Reach = false, Stride = 42, KneeBend = 80, Lean = 24, HeadTilt = 0, FootLift = 11, Jaw = 0.2f, FallForward = true })
        {
            WalkFrames = 8,
        };
    }

    private static void SackBehind(RigContext c)
    {
        // This test and the one in SackBack must stay exact opposites, or the sack is drawn twice
        // or goes missing in some view.
        if (c.View != View.Back)
        {
            SackShape(c);
        }
    }

    private static void SackBack(RigContext c)
    {
        if (c.View == View.Back)
        {
            SackShape(c);
        }
    }

    private static void SackShape(RigContext c)
    {
        var b = c.Body;
        using (c.TorsoSpace())
        {
            // The anchor lies 0.7 of the way up the torso; from the side it also moves back by 0.7
            // of the depth. With this body that is x = -13.3, y = -21, so the sack hangs from
            // about -38 to -7.
            float x = c.View == View.Side ? -b.TorsoDepth * 0.7f : 0, y = -b.TorsoLen * 0.7f;
            using var sack = Shapes.Smooth(new[] { new SKPoint(x - 13, y + 6), new SKPoint(x - 10, y - 12), new SKPoint(x, y - 17), new SKPoint(x + 11, y - 11), new SKPoint(x + 14, y + 7), new SKPoint(x, y + 14) });
            c.Pen.Part(sack, Sack);
            // The rope lies 2 units below the sack's top point, pinching it into a neck.
            c.Pen.Line(new SKPoint(x - 5, y - 15), new SKPoint(x + 5, y - 15), Palette.Rope, 2.4f * c.Px);
            using var patch = Shapes.RoundRect(x - 2, y - 3, 8, 7, 1.5f);
            c.Pen.Part(patch, Tone.Dark(Sack, 0.25f), 0.2f, 0.5f);
            // The gold glow is centred 2 units above the sack's top point, so it seems to spill
            // from the mouth. It is mapped while torso space is open.
            var coin = c.Pen.Map(new SKPoint(x + 3, y - 19));
            c.Pen.Glow(coin.X, coin.Y, 6 * c.Px, Palette.Gold.WithAlpha(220));
        }
    }

    private static void HoodOn(RigContext c)
    {
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            // The first five points of the front and back outlines match. The front adds three
            // more, at (0.7r, 0), (0, -0.7r) and (-0.7r, 0), which turn inward and cut out the
            // face opening; without them the hood would cover the face, as it does from the back.
            // The side outline recedes at its last two points for the same reason.
            using var hood = c.View == View.Side
                ? Shapes.Smooth(new[] { new SKPoint(-r * 1.15f, r * 0.9f), new SKPoint(-r * 1.2f, -r * 0.6f), new SKPoint(-r * 0.3f, -r * 1.25f), new SKPoint(r * 0.75f, -r * 0.95f), new SKPoint(r * 0.35f, -r * 0.55f), new SKPoint(-r * 0.15f, r * 0.5f) })
                : c.View == View.Back
                    ? Shapes.Smooth(new[] { new SKPoint(-r * 1.15f, r * 0.9f), new SKPoint(-r * 1.1f, -r * 0.7f), new SKPoint(0, -r * 1.3f), new SKPoint(r * 1.1f, -r * 0.7f), new SKPoint(r * 1.15f, r * 0.9f) })
                    : Shapes.Smooth(new[] { new SKPoint(-r * 1.15f, r * 0.9f), new SKPoint(-r * 1.1f, -r * 0.7f), new SKPoint(0, -r * 1.3f), new SKPoint(r * 1.1f, -r * 0.7f), new SKPoint(r * 1.15f, r * 0.9f), new SKPoint(r * 0.7f, 0), new SKPoint(0, -r * 0.7f), new SKPoint(-r * 0.7f, 0) });
            c.Pen.Part(hood, Hood);
            if (c.View == View.Front)
            {
                // Painted after the hood so that the mask overlaps its edges. It covers the face
                // from 0.25r down to 0.95r and leaves the eyes above it clear.
                using var bandana = Shapes.RoundRect(-r * 0.75f, r * 0.25f, r * 1.5f, r * 0.7f, r * 0.3f);
                c.Pen.Part(bandana, Tone.Hex("2f2f3a"), 0.4f, 0.7f);
            }
            else if (c.View == View.Side)
            {
                using var bandana = Shapes.RoundRect(r * 0.05f, r * 0.25f, r * 1.05f, r * 0.65f, r * 0.3f);
                c.Pen.Part(bandana, Tone.Hex("2f2f3a"), 0.4f, 0.7f);
            }
        }
    }
}
