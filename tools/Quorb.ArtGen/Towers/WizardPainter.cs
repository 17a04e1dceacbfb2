/*
 * Paints one frame of a wizard from the waist up, given a look, a sway and a cast progress. Paint
 * turns the progress into a single raise value that moves both hands, then draws from back to
 * front. The transforms pushed on the pen are shared state: Hat must run inside the head's push,
 * because its points count from the head's origin, while Staff and the arms count from the waist.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Fighters;
using SkiaSharp;

namespace Quorb.ArtGen.Towers;

/// <summary>One wizard-tower rank: robe, hat, head and the colour of its magic.</summary>
public sealed record WizardLook(SKColor Robe, SKColor Trim, SKColor Hat, SKColor Magic, HumanHead Head, bool PointedHat, bool LongBeard)
{
    /// <summary>
    /// Builds a new list on each call. A rank wears either the painted pointed hat or gear on its
    /// Head, not both: the second, third and fifth set Gear and leave PointedHat false, so
    /// WizardPainter does not read their Hat colour.
    /// </summary>
    public static IReadOnlyList<WizardLook> All() => new[]
    {
        new WizardLook(Tone.Hex("3f5f9e"), Tone.Hex("e7b73c"), Tone.Hex("34508a"), Tone.Hex("8fd0ff"), new HumanHead { Beard = true, Hair = Tone.Hex("d8d4cc") }, true, false),
        new WizardLook(Tone.Hex("c99a2a"), Tone.Hex("3e3f4a"), Tone.Hex("3e3f4a"), Tone.Hex("ffe45a"), new HumanHead { Gear = Headgear.Cap, Hat = Tone.Hex("3e3f4a"), Hair = Tone.Hex("6a4632") }, false, false),
        new WizardLook(Tone.Hex("5f5a3e"), Tone.Hex("a4553a"), Tone.Hex("6a4a32"), Tone.Hex("c08aff"), new HumanHead { Gear = Headgear.Straw, Hat = Tone.Hex("8a6a3e"), Beard = true, Hair = Tone.Hex("8a7a6a") }, false, false),
        new WizardLook(Tone.Hex("d8d4cc"), Tone.Hex("8fb0d8"), Tone.Hex("8fb0d8"), Tone.Hex("c8f4ff"), new HumanHead { Beard = true, Hair = Tone.Hex("f4f2ee"), Skin = Tone.Hex("e8b890") }, true, true),
        new WizardLook(Tone.Hex("3e4a3e"), Tone.Hex("9be870"), Tone.Hex("2e362e"), Tone.Hex("9be870"), new HumanHead { Gear = Headgear.Hood, Hat = Tone.Hex("2e362e"), Skin = Tone.Hex("c8b89a") }, false, false),
        new WizardLook(Tone.Hex("a8263a"), Tone.Hex("e7b73c"), Tone.Hex("e7b73c"), Tone.Hex("ff8a3a"), new HumanHead { Beard = true, Hair = Tone.Hex("3a3330") }, true, false),
    };
}

/// <summary>
/// The wizard from the waist up behind his tower's parapet, his staff in the right hand. Idle frames sway and let
/// the staff's stone pulse; casting frames raise the staff until the stone blazes.
/// </summary>
public static class WizardPainter
{
    public const int Ppu = FigureParts.Ppu;
    public const float PictureW = 7, PictureH = 7.2f, WaistX = 3.2f, WaistY = 5.9f;

    /// <param name="cast">−1 idle, else 0..1 through the cast.</param>
    public static void Paint(SKCanvas canvas, WizardLook look, float sway, float cast)
    {
        var pen = FigureParts.WaistPen(canvas, WaistX, WaistY);
        var skin = look.Head.Skin;
        var sleeve = Tone.Dark(look.Robe, 0.08f);
        var far = new SKPoint(-0.42f, -1.3f);
        var near = new SKPoint(0.45f, -1.32f);
        // A negative cast keeps the arms down. Otherwise they rise fast and then hold: cast 0.25
        // gives about 0.52, and from about 0.71 on, where cast * 1.4 reaches 1, raise stays at 1.
        float raise = cast < 0 ? 0 : MathF.Sin(MathF.Min(1, cast * 1.4f) * MathF.PI / 2);
        var hand = Shapes.Lerp(new SKPoint(1.05f, -0.75f), new SKPoint(1.25f, -2.35f), raise);
        var offHand = Shapes.Lerp(new SKPoint(-0.85f, -0.6f), new SKPoint(-1.2f, -1.9f), raise * 0.8f);
        float lean = sway * 0.06f;
        // Held until the method ends, so arms, head and staff lean as one; a sway of 1 tilts them
        // by 1.2 degrees.
        using var _ = pen.Push(SKMatrix.CreateRotationDegrees(lean * 20));
        FigureParts.Arm(pen, far, offHand, Tone.Dark(sleeve, 0.15f), Tone.Dark(skin, 0.12f), 0, 0.28f);
        FigureParts.Trunk(pen, look.Robe, look.Trim, false, 0.1f);
        using (pen.Push(SKMatrix.CreateTranslation(0.05f, -2.05f)))
        {
            if (look.LongBeard)
            {
                using var beard = Shapes.Smooth(new[] { new SKPoint(-0.45f, 0.1f), new SKPoint(0.55f, 0.1f), new SKPoint(0.35f, 1.1f), new SKPoint(0.05f, 1.45f), new SKPoint(-0.25f, 1.05f) }, 0.7f);
                pen.Part(beard, look.Head.Hair, 0.4f);
            }
            look.Head.Draw(pen, 0.62f, HeadView.Front);
            if (look.PointedHat) Hat(pen, look, sway);
        }
        // The staff comes before the near arm so that the hand lies over the shaft.
        Staff(pen, look, hand, raise, cast);
        FigureParts.Arm(pen, near, hand, sleeve, skin, 0, 0.28f);
        // The far hand climbs from Y -0.6 to -1.64 and passes -1.2 when raise is about 0.58, near
        // cast 0.28, so its glow starts partway through the lift.
        if (cast >= 0 && offHand.Y < -1.2f)
        {
            var p = pen.Map(offHand);
            pen.Glow(p.X, p.Y, (0.5f + raise * 0.5f) * Ppu, Tone.Alpha(look.Magic, 0.6f));
        }
    }

    private static void Hat(Pen pen, WizardLook look, float sway)
    {
        using var brim = Shapes.Ellipse(0, -0.42f, 0.98f, 0.24f);
        pen.Part(brim, look.Hat, 0.6f);
        using var cone = Shapes.Smooth(new[] { new SKPoint(-0.62f, -0.48f), new SKPoint(-0.2f, -1.2f), new SKPoint(0.35f + sway * 0.15f, -1.95f), new SKPoint(0.22f, -1.1f), new SKPoint(0.6f, -0.48f) }, 0.4f);
        pen.Part(cone, look.Hat);
        // The band runs from -0.7 to 0.7, wider than the cone's base, and is cut to the cone's
        // outline.
        pen.Within(cone, () => pen.Line(new SKPoint(-0.7f, -0.62f), new SKPoint(0.7f, -0.62f), look.Trim, 0.18f * Ppu));
        using var star = ProjectilePainter.StarShape(0.05f, -1.0f, 0.18f, 0.07f);
        pen.Flat(star, look.Trim);
    }

    private static void Staff(Pen pen, WizardLook look, SKPoint hand, float raise, float cast)
    {
        // Both ends follow the hand. Raising tilts the top outward and draws the bottom up, so the
        // staff's height goes from 2.7 units at rest to 2.1 at full raise.
        var top = new SKPoint(hand.X + 0.2f + raise * 0.25f, hand.Y - 1.6f);
        var bottom = new SKPoint(hand.X - 0.15f, hand.Y + 1.1f - raise * 0.6f);
        pen.Line(bottom, top, Tone.Outline, 0.26f * Ppu);
        pen.Line(bottom, top, Tone.Hex("8a5a34"), 0.14f * Ppu);
        var c = pen.Map(top);
        // Follows cast rather than raise, so the glow keeps growing, up to 1.7 at cast 1, after
        // the arms have stopped.
        float glow = cast < 0 ? 0.55f : 0.6f + cast * 1.1f;
        pen.Glow(c.X, c.Y, glow * Ppu * 1.3f, Tone.Alpha(look.Magic, 0.75f));
        using var stone = Shapes.Poly(new SKPoint(top.X, top.Y - 0.42f), new SKPoint(top.X + 0.3f, top.Y), new SKPoint(top.X, top.Y + 0.32f), new SKPoint(top.X - 0.3f, top.Y));
        pen.Part(stone, Tone.Light(look.Magic, 0.3f), 0.5f);
        if (cast > 0.6f)
        {
            using var spark = ProjectilePainter.StarShape(top.X, top.Y, 0.5f + cast * 0.4f, 0.12f);
            pen.Flat(spark, Tone.Alpha(SKColors.White, 0.85f));
        }
    }
}
