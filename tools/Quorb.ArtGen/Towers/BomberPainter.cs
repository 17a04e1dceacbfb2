/*
 * Draws the bomber figures in units measured from the waist, with y down, so anything above the
 * belt has a negative y. BomberLook supplies the clothes, head and kit. Thrower draws the waist-up
 * figure for a moment of the throw, while Flamer and FlamerWalk draw a whole figure with gun and
 * tanks. All three start from FigureParts.WaistPen and build the body from its parts. There is no
 * depth sorting: what is drawn later covers what came before, so the order of calls decides what
 * is in front.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Fighters;
using SkiaSharp;

namespace Quorb.ArtGen.Towers;

/// <summary>What a bomber rank carries.</summary>
public enum BomberKit
{
    /// <summary>
    /// Held has no case of its own for this kit; it is what the default branch draws.
    /// </summary>
    Bomb,
    Dynamite,
    Grenade,
    /// <summary>
    /// Flamer and FlamerWalk draw the gun and tanks without reading Kit. Held has no case for this
    /// value and would fall back to the round bomb.
    /// </summary>
    Flamethrower,
    Molotov,
    /// <summary>
    /// Thrower handles this kit before it asks whether the hand still holds anything, so the box
    /// stays in the picture through the whole throw.
    /// </summary>
    Detonator,
}

/// <summary>One bomber-tower rank: clothes, head and kit.</summary>
public sealed record BomberLook(BomberKit Kit, SKColor Jacket, SKColor Belt, HumanHead Head)
{
    /// <summary>
    /// Lists one look per kit in the order of the enum. Each call builds new objects, so a caller
    /// that wants to compare or reuse them should keep the list.
    /// </summary>
    public static IReadOnlyList<BomberLook> All() => new[]
    {
        new BomberLook(BomberKit.Bomb, Tone.Hex("4f6f9e"), Tone.Hex("8a6446"), new HumanHead { Gear = Headgear.Cap, Hat = Tone.Hex("c8403a"), Hair = Tone.Hex("b0603a") }),
        new BomberLook(BomberKit.Dynamite, Tone.Hex("d87a2a"), Tone.Hex("3e3f4a"), new HumanHead { Gear = Headgear.Kettle, Hat = Tone.Hex("f0c83a"), Hair = Tone.Hex("3a3330") }),
        new BomberLook(BomberKit.Grenade, Tone.Hex("5f6a3c"), Tone.Hex("3e3f30"), new HumanHead { Gear = Headgear.Kettle, Hat = Tone.Hex("5a6434"), Hair = Tone.Hex("3a3330") }),
        new BomberLook(BomberKit.Flamethrower, Tone.Hex("7a5a3a"), Tone.Hex("3e3f4a"), new HumanHead { Gear = Headgear.Bandana, Hat = Tone.Hex("3e3f4a"), Beard = true, Hair = Tone.Hex("2a2422"), Skin = Tone.Hex("d9a070") }),
        new BomberLook(BomberKit.Molotov, Tone.Hex("2e3440"), Tone.Hex("b23a34"), new HumanHead { Gear = Headgear.Cap, Hat = Tone.Hex("2a2a30"), Beard = true, Hair = Tone.Hex("2a2422") }),
        new BomberLook(BomberKit.Detonator, Tone.Hex("6a7a4a"), Tone.Hex("8a6446"), new HumanHead { Gear = Headgear.Bearskin, Hat = Tone.Hex("7a5a3a"), Beard = true, Hair = Tone.Hex("8a5a34") }),
    };
}

/// <summary>
/// The bomber from the waist up on his tower's deck: idle with his bomb low, aiming with it wound up behind his
/// head, throwing it forward (empty-handed from the fifth picture on). The flamethrower stands whole, on his
/// legs, since he walks off the tower: his gun points up, right, down or left, and he walks up or down.
/// </summary>
public static class BomberPainter
{
    /// <summary>
    /// Must stay equal to the scale in WaistPen: stroke widths and glow radii below are multiplied
    /// by it to turn figure units into pixels.
    /// </summary>
    public const int Ppu = FigureParts.Ppu;
    /// <summary>
    /// In figure units: at 24 pixels each the picture is 177.6 by 182.4. WaistX is half the width,
    /// so a figure mirrored about its waist stays centred. WaistY leaves 5 units above for head and
    /// raised arm and 2.6 below for the legs.
    /// </summary>
    public const float PictureW = 7.4f, PictureH = 7.6f, WaistX = 3.7f, WaistY = 5.0f;

    /// <summary>The flamethrower's nozzle for each direction, from his waist (y down).</summary>
    public static readonly SKPoint[] Nozzle = { new(0.5f, -3.2f), new(2.5f, -1.1f), new(0.55f, 0.75f), new(-2.5f, -1.1f) };

    /// <param name="swing">−1 idle, 0 wound up (aim), then 0..1 through the throw; the bomb is gone past 4/6.</param>
    public static void Thrower(SKCanvas canvas, BomberLook look, float swing, int aimFrame = 0)
    {
        var pen = FigureParts.WaistPen(canvas, WaistX, WaistY);
        var skin = look.Head.Skin;
        var sleeve = Tone.Dark(look.Jacket, 0.08f);
        var far = new SKPoint(-0.42f, -1.3f);
        var near = new SKPoint(0.45f, -1.32f);
        SKPoint hand;
        // The idle hand hangs at a fixed spot; aimFrame has no effect here.
        if (swing < 0) hand = new SKPoint(1.05f, -0.55f);
        else
        {
            // Wound up behind the head, then whipped forward and down.
            float a = (-150 + (aimFrame * 12) + swing * 190) * MathF.PI / 180;
            // The hand rides a circle of radius 1.2 round the near shoulder. At swing 0 the angle
            // is -150 degrees, giving about (-0.59, -1.92), behind and above the shoulder. At
            // swing 1 it is 40 degrees, giving about (1.37, -0.55), forward and low. Each aimFrame
            // turns it 12 degrees further.
            hand = new SKPoint(near.X + MathF.Cos(a) * 1.2f, near.Y + MathF.Sin(a) * 1.2f);
        }
        // Also true when idle, since -1 is below the limit. The comparison is strict: at 3/6 the
        // bomb is still in the hand, at exactly 4/6 it is gone.
        bool holding = swing < 4f / 6f;
        var offHand = swing < 0 ? new SKPoint(-0.95f, -0.55f) : new SKPoint(-0.2f + swing * 0.3f, -0.8f);
        // The far arm goes first so the trunk covers its shoulder, and it is darkened to look
        // further away.
        FigureParts.Arm(pen, far, offHand, Tone.Dark(sleeve, 0.15f), Tone.Dark(skin, 0.12f));
        FigureParts.Trunk(pen, look.Jacket, look.Belt, false);
        Bandolier(pen, look);
        using (pen.Push(SKMatrix.CreateTranslation(0.05f, -2.05f)))
        {
            look.Head.Draw(pen, 0.62f, HeadView.Front);
        }
        // The box hangs at the off hand, not the throwing hand, and counts as pressed from the
        // wound-up pose (swing 0) on.
        if (look.Kit == BomberKit.Detonator)
        {
            Detonator(pen, offHand, swing >= 0);
        }
        else if (holding)
        {
            Held(pen, look.Kit, hand, swing);
        }
        // Comes last so that the fist closes over whatever is held.
        FigureParts.Arm(pen, near, hand, sleeve, skin);
    }

    private static void Bandolier(Pen pen, BomberLook look)
    {
        // Repeats the shape FigureParts.Trunk draws at its normal width, to keep the strap inside
        // the body. If that shape changes, change this one too.
        using var body = Shapes.Trunk(0, -1.55f, 1.35f, 1.15f, 1.75f, 0.35f);
        pen.Within(body, () =>
        {
            pen.Line(new SKPoint(-0.7f, -1.55f), new SKPoint(0.7f, -0.35f), Tone.Dark(look.Belt, 0.2f), 0.2f * Ppu);
            for (int i = 0; i < 3; i++)
            {
                // i / 2f gives 0, 0.5 and 1, so the pouches sit at (-0.5, -1.38), (0, -0.95) and
                // (0.5, -0.52), all on the strap's line.
                var p = Shapes.Lerp(new SKPoint(-0.5f, -1.38f), new SKPoint(0.5f, -0.52f), i / 2f);
                using var pouch = Shapes.RoundRect(p.X - 0.12f, p.Y - 0.1f, 0.24f, 0.22f, 0.05f);
                pen.Part(pouch, Tone.Hex("8a6a3e"), 0.5f, 0.6f);
            }
        });
    }

    private static void Held(Pen pen, BomberKit kit, SKPoint at, float swing)
    {
        // The scale applies first, about the item's own origin, and the move second. The item thus
        // shrinks to 62 percent and lands 0.2 above the hand's centre.
        using var _ = pen.Push(SKMatrix.CreateTranslation(at.X, at.Y - 0.2f).PreConcat(SKMatrix.CreateScale(0.62f, 0.62f)));
        switch (kit)
        {
            case BomberKit.Dynamite: ProjectilePainter.Dynamite(pen); break;
            case BomberKit.Grenade: ProjectilePainter.Grenade(pen); break;
            case BomberKit.Molotov:
                // Upright when idle, then tilting with the throw from -40 degrees at swing 0 to
                // level at 0.5. The bottle leaves the hand at 4/6, before the tilt reaches 14
                // degrees.
                using (pen.Push(SKMatrix.CreateRotationDegrees(swing < 0 ? 0 : -40 + swing * 80)))
                {
                    ProjectilePainter.Molotov(pen);
                }
                break;
            default: ProjectilePainter.Bomb(pen); break;
        }
    }

    // The trapper's plunger box: held low, pressed when he launches.
    private static void Detonator(Pen pen, SKPoint hand, bool pressed)
    {
        var x = hand.X + 0.35f;
        var y = hand.Y + 0.25f;
        using (var box = Shapes.RoundRect(x - 0.45f, y - 0.3f, 0.9f, 0.6f, 0.08f))
        {
            pen.Part(box, Tone.Hex("a27a44"));
        }
        // The box's top is at y - 0.3, so the rod stands 0.55 out of it when up and 0.15 when
        // pressed.
        float top = pressed ? y - 0.45f : y - 0.85f;
        pen.Line(new SKPoint(x, y - 0.3f), new SKPoint(x, top), Tone.Outline, 0.18f * Ppu);
        pen.Line(new SKPoint(x - 0.35f, top), new SKPoint(x + 0.35f, top), Tone.Outline, 0.24f * Ppu);
        pen.Line(new SKPoint(x - 0.33f, top), new SKPoint(x + 0.33f, top), Tone.Hex("c8403a"), 0.12f * Ppu);
        if (pressed) ProjectilePainter.Spark(pen, x + 0.5f, y - 0.35f, 0.22f);
    }

    /// <summary>The flamethrower standing, gun pointing in a direction (0 up, 1 right, 2 down, 3 left); firing adds the
    /// nozzle's flare. Left is drawn as right mirrored, since the game does not mirror this branch.</summary>
    public static void Flamer(SKCanvas canvas, BomberLook look, int direction, bool firing)
    {
        var pen = FigureParts.WaistPen(canvas, WaistX, WaistY);
        // The mirror flips x about the waist and must last for the whole figure, so it is held
        // until the method returns. In the other directions the value is null, which using accepts
        // and ignores.
        using var _ = direction == 3 ? pen.Push(SKMatrix.CreateScale(-1, 1)) : null;
        // Left reuses the right-hand pose, so Nozzle[3] is not read here. It has to remain the
        // mirror image of Nozzle[1] to match the picture. A direction outside 0 to 3 fails at the
        // array lookup.
        int d = direction == 3 ? 1 : direction;
        bool back = d == 0;
        var skin = look.Head.Skin;
        var sleeve = Tone.Dark(look.Jacket, 0.08f);
        FigureParts.Legs(pen, Tone.Hex("4a4a3e"), Tone.Hex("3a2e26"), 0.15f);
        // Seen from the front, the tanks go behind the trunk and are shifted left so that they
        // show past the body.
        if (!back) Tank(pen, -0.75f);
        FigureParts.Trunk(pen, look.Jacket, look.Belt, back);
        var nozzle = Nozzle[d];
        var grip = d switch
        {
            0 => new SKPoint(0.5f, -1.6f),
            2 => new SKPoint(0.55f, -0.5f),
            _ => new SKPoint(0.95f, -0.95f),
        };
        // A negative fraction reaches backwards from the grip, away from the nozzle, to place the
        // butt of the gun. Aiming right, that is about (0.41, -0.90).
        var rear = Shapes.Lerp(grip, nozzle, -0.35f);
        // From behind, the depth order is reversed: the gun is furthest away, then arm and head,
        // and the tanks cover the back last. The far arm and goggles are left out.
        if (back)
        {
            Gun(pen, rear, nozzle, firing);
            FigureParts.Arm(pen, new SKPoint(0.45f, -1.32f), grip, sleeve, skin);
            using (pen.Push(SKMatrix.CreateTranslation(0.02f, -2.05f)))
            {
                look.Head.Draw(pen, 0.62f, HeadView.Back);
            }
            Tank(pen, 0);
            return;
        }
        // The far hand takes the butt of the gun, so it follows the gun in each direction.
        FigureParts.Arm(pen, new SKPoint(-0.42f, -1.3f), rear, Tone.Dark(sleeve, 0.15f), Tone.Dark(skin, 0.12f));
        using (pen.Push(SKMatrix.CreateTranslation(0.05f, -2.05f)))
        {
            look.Head.Draw(pen, 0.62f, HeadView.Front);
            Goggles(pen);
        }
        Gun(pen, rear, nozzle, firing);
        FigureParts.Arm(pen, new SKPoint(0.45f, -1.32f), grip, sleeve, skin);
    }

    /// <summary>The flamethrower walking up (his back) or down (facing us), legs at <paramref name="step"/>.</summary>
    public static void FlamerWalk(SKCanvas canvas, BomberLook look, bool up, float step)
    {
        var pen = FigureParts.WaistPen(canvas, WaistX, WaistY);
        var skin = look.Head.Skin;
        var sleeve = Tone.Dark(look.Jacket, 0.08f);
        // Lifts the whole figure, feet included, by up to 0.12 units (about 3 pixels) at full
        // stride either way, and not at all at step 0.
        using var bob = pen.Push(SKMatrix.CreateTranslation(0, -MathF.Abs(step) * 0.12f));
        FigureParts.Legs(pen, Tone.Hex("4a4a3e"), Tone.Hex("3a2e26"), step);
        if (!up) Tank(pen, -0.75f);
        FigureParts.Trunk(pen, look.Jacket, look.Belt, up);
        var gunFrom = new SKPoint(-0.2f, -0.7f);
        var gunTo = new SKPoint(1.5f, -0.55f);
        // Only the free hand swings, 0.2 units either way with the step; the gun and the hand on
        // it keep still.
        FigureParts.Arm(pen, new SKPoint(-0.42f, -1.3f), new SKPoint(-0.6f + step * 0.2f, -0.4f), Tone.Dark(sleeve, 0.15f), Tone.Dark(skin, 0.12f));
        using (pen.Push(SKMatrix.CreateTranslation(0.03f, -2.05f)))
        {
            look.Head.Draw(pen, 0.62f, up ? HeadView.Back : HeadView.Front);
            if (!up) Goggles(pen);
        }
        Gun(pen, gunFrom, gunTo, false);
        FigureParts.Arm(pen, new SKPoint(0.45f, -1.32f), new SKPoint(0.75f, -0.65f), sleeve, skin);
        // Last when his back is to us, for the same reason that they come before the trunk when he
        // faces us.
        if (up) Tank(pen, 0);
    }

    /// <summary>
    /// Two cylinders centred 0.33 either side of x, each 0.6 wide, with a gap of 0.06 between them.
    /// At x = -0.75 they reach from -1.38 to -0.12.
    /// </summary>
    private static void Tank(Pen pen, float x)
    {
        for (int i = -1; i <= 1; i += 2)
        {
            using var tank = Shapes.RoundRect(x + i * 0.33f - 0.3f, -1.9f, 0.6f, 1.6f, 0.28f);
            pen.Part(tank, Tone.Hex("c8403a"));
        }
    }

    /// <summary>
    /// Uses coordinates relative to the head, so call it while the head's translation is still
    /// pushed and after the head is drawn. The lenses centre on x = 0.25, to the right of the
    /// head's middle.
    /// </summary>
    private static void Goggles(Pen pen)
    {
        using var strap = Shapes.RoundRect(-0.62f, -0.28f, 1.24f, 0.16f, 0.06f);
        pen.Flat(strap, Tone.Hex("2a2a30"));
        foreach (float gx in new[] { 0.05f, 0.45f })
        {
            using var lens = Shapes.Circle(gx, -0.2f, 0.17f);
            pen.Part(lens, Tone.Hex("9ad8e8"), 0.4f, 0.7f);
        }
    }

    private static void Gun(Pen pen, SKPoint from, SKPoint to, bool firing)
    {
        pen.Line(from, to, Tone.Outline, 0.34f * Ppu);
        pen.Line(from, to, Tone.Hex("5d6370"), 0.2f * Ppu);
        // The last 12 percent of the gun is redrawn thicker and darker as the nozzle.
        var tip = Shapes.Lerp(from, to, 0.88f);
        pen.Line(tip, to, Tone.Hex("2a2a30"), 0.3f * Ppu);
        if (!firing) return;
        // Glow works in canvas pixels and does not go through the pen's matrix, so the point is
        // mapped first and the radius multiplied by Ppu. The mapping also carries the mirror,
        // which puts the glow on the correct side when he aims left.
        var p = pen.Map(to);
        pen.Glow(p.X, p.Y, 1.1f * Ppu, Tone.Alpha(Tone.Hex("ff9a2e"), 0.8f));
        using var flare = ProjectilePainter.StarShape(to.X, to.Y, 0.45f, 0.18f);
        pen.Flat(flare, Tone.Hex("ffe27a"));
    }
}
