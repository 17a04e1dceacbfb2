/*
 * Defines a zombie kind as a body, a gait and three drawing hooks. Build draws nothing itself: it
 * hands BeltOn, HelmetOn and Rifle to one HookGear as delegates, and each paints when called with
 * a RigContext. They share no mutable state here, so all pose and size data comes from that
 * context. Within a hook, later shapes cover earlier ones, so statement order is layer order.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The soldier: army helmet, olive fatigues, ammo belt and a bayonet rifle used as a spear.</summary>
public static class Lv15
{
    private static readonly SKColor Helmet = Tone.Hex("5d6b3a");

    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Palette.SkinGrey, Shirt = Tone.Hex("6f7a46"), Pants = Tone.Hex("5a6238"), Shoes = Palette.Boot,
            Hair = Palette.HairDark, HairStyle = HairStyle.None, Seed = 15, LongSleeves = true,
        };
        body.Gear.Add(new HookGear { OnTorso = BeltOn, OnHead = HelmetOn, OnNearHand = Rifle });
        return new ZombieKind("lv15", "Lv15ZombieVertical", "Lv15ZombieDeath", "Lv15ZombieIdle", body,
            new Gait { Stride = 26, KneeBend = 42, Lean = 8, ArmForward = 60, ArmSwing = 8, FootLift = 7 })
        {
            Down = "Lv15ZombieHorizontal", Attack = "Lv15ZombieAttack", Blow = Blow.Cast, WalkFrames = 8, AttackFrames = 5,
        };
    }

    private static void BeltOn(RigContext c) => Kit.OnShirt(c, (shape, w, h) =>
    {
        var b = shape.Bounds;
        c.Pen.Line(new SKPoint(b.Left, b.Top + 2), new SKPoint(b.Right, b.Bottom - h * 0.3f), Palette.Leather, 4f * c.Px);
        for (int i = 0; i < 4; i++)
        {
            // Gives t = 0.2, 0.4, 0.6 and 0.8, so the rounds keep clear of both strap ends. The
            // point below interpolates between the same two ends as the strap line; move one and
            // the other must follow.
            float t = (i + 1) / 5f;
            var p = new SKPoint(b.Left + (b.Right - b.Left) * t, b.Top + 2 + (b.Bottom - h * 0.3f - b.Top - 2) * t);
            using var round = Shapes.RoundRect(p.X - 1.4f, p.Y - 3.5f, 2.8f, 5, 1);
            c.Pen.Flat(round, Palette.Gold);
        }
        using var belt = Shapes.RoundRect(b.Left - 1, b.Bottom - h * 0.18f, b.Width + 2, h * 0.12f, 1);
        c.Pen.Part(belt, Palette.Leather, 0.4f, 0.6f);
    });

    private static void HelmetOn(RigContext c)
    {
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            using var dome = Kit.Dome(r * 1.12f, -r * 1.22f, -r * 0.25f);
            c.Pen.Part(dome, Helmet);
            // Drawn after the dome so that it covers the dome's lower edge at -0.25 r. Negative y
            // is up in head space.
            Kit.Brim(c, Tone.Dark(Helmet, 0.15f), -0.27f, 1.18f, 1.18f, 0.14f);
            c.Pen.Line(new SKPoint(-r * 0.6f, -r * 0.6f), new SKPoint(r * 0.6f, -r * 0.62f), Tone.Dark(Helmet, 0.3f), 1.4f * c.Px);
        }
    }

    private static void Rifle(RigContext c)
    {
        // Levelled along the forearm, bayonet first: the soldier charges with it.
        using (c.HandSpace(true))
        using (c.At(new SKPoint(0, 0), 90))
        {
            using var stock = Shapes.Poly(new SKPoint(-22, -3), new SKPoint(-8, -3), new SKPoint(-8, 3), new SKPoint(-24, 6));
            c.Pen.Part(stock, Palette.Wood, 0.4f);
            using var barrel = Shapes.RoundRect(-8, -2.5f, 30, 5, 2);
            c.Pen.Part(barrel, Palette.Iron, 0.4f);
            // Starts at 21 while the barrel ends at 22, so the one-unit overlap leaves no gap at
            // the muzzle.
            using var bayonet = Shapes.Poly(new SKPoint(21, -1.8f), new SKPoint(34, 0), new SKPoint(21, 1.8f));
            c.Pen.Part(bayonet, Palette.Steel, 0.3f, 0.7f);
        }
    }
}
