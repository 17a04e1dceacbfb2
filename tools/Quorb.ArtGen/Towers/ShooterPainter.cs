using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Fighters;
using SkiaSharp;

namespace Quorb.ArtGen.Towers;

/// <summary>The moment a shooter frame shows.</summary>
public enum ShooterPose
{
    Idle,
    Aim,
    Shoot,
}

/// <summary>
/// A shooter from the waist up, standing behind the tower's parapet. Down frames face the viewer and aim down
/// to the right; up frames show the back and aim up to the right; the game mirrors them for the left.
/// </summary>
public static class ShooterPainter
{
    public const int Ppu = 24;
    public const float PictureW = 6, PictureH = 5.4f;

    /// <summary>The waist point that sits on the parapet, in units from the picture's top-left.</summary>
    public const float WaistX = 2.4f, WaistY = 4.3f;

    /// <param name="phase">0..1 through a throw or a burst, for the frames that move.</param>
    public static void Paint(SKCanvas canvas, ShooterLook look, bool up, ShooterPose pose, float phase = 0)
    {
        var pen = new Pen(canvas, 2.2f)
        {
            Matrix = SKMatrix.CreateTranslation(WaistX * Ppu, WaistY * Ppu).PreConcat(SKMatrix.CreateScale(Ppu, Ppu)),
        };
        var far = new SKPoint(-0.42f, -1.3f);
        var near = new SKPoint(0.45f, -1.32f);
        float angle = Angle(look.Weapon, up, pose, phase);
        var d = new SKPoint(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180));
        var (front, rear) = Hands(look.Weapon, up, pose, phase, near, far, d);
        var skin = look.Head.Skin;
        var sleeve = Tone.Dark(look.Tunic, 0.08f);
        var weapon = new WeaponPainter(pen, look, pose, phase);
        if (up)
        {
            // Seen from behind, the weapon is beyond the body.
            weapon.Draw(front, d, true);
            Arm(pen, near, front, sleeve, skin, 0.15f);
            Torso(pen, look, true);
            Arm(pen, far, rear, sleeve, skin, 0.15f);
            using (pen.Push(SKMatrix.CreateTranslation(0.02f, -2.05f)))
            {
                look.Head.Draw(pen, 0.62f, HeadView.Back);
            }
            return;
        }
        Arm(pen, far, rear, Tone.Dark(sleeve, 0.15f), Tone.Dark(skin, 0.12f), 0);
        Torso(pen, look, false);
        using (pen.Push(SKMatrix.CreateTranslation(0.05f, -2.05f)))
        {
            look.Head.Draw(pen, 0.62f, HeadView.Front);
        }
        weapon.Draw(front, d, false);
        Arm(pen, near, front, sleeve, skin, 0);
    }

    private static float Angle(ShooterWeapon w, bool up, ShooterPose pose, float phase)
    {
        if (pose == ShooterPose.Idle)
        {
            return w switch
            {
                ShooterWeapon.Bow => up ? -15 : 12,
                ShooterWeapon.Axe or ShooterWeapon.Star => up ? -60 : 70,
                _ => up ? -55 : 45,
            };
        }
        if (w is ShooterWeapon.Axe or ShooterWeapon.Star)
        {
            // A throw: wound up behind the head, then the arm whips forward.
            float wind = pose == ShooterPose.Aim ? 0 : phase;
            return up ? -150 + wind * 120 : -130 + wind * 160;
        }
        return up ? -38 : 22;
    }

    private static (SKPoint Front, SKPoint Rear) Hands(ShooterWeapon w, bool up, ShooterPose pose, float phase, SKPoint near, SKPoint far, SKPoint d)
    {
        if (w is ShooterWeapon.Axe or ShooterWeapon.Star)
        {
            var front = new SKPoint(near.X + d.X * 0.95f, near.Y + d.Y * 0.95f);
            var rear = new SKPoint(far.X + 0.25f, far.Y + 0.75f);
            return (front, rear);
        }
        float reach = pose == ShooterPose.Idle ? 0.75f : 1.05f;
        var f = new SKPoint(near.X + d.X * reach, near.Y + d.Y * reach);
        float pull = w == ShooterWeapon.Bow && pose == ShooterPose.Aim ? -0.05f : w == ShooterWeapon.Bow ? 0.35f : 0.45f;
        var r = new SKPoint(f.X - d.X * (0.9f - pull), f.Y - d.Y * (0.9f - pull));
        if (w == ShooterWeapon.Bow && pose == ShooterPose.Idle)
        {
            r = new SKPoint(far.X + 0.1f, far.Y + 0.8f);
        }
        return (f, r);
    }

    private static void Arm(Pen pen, SKPoint shoulder, SKPoint hand, SKColor sleeve, SKColor skin, float tint)
    {
        var elbow = Shapes.Lerp(shoulder, hand, 0.5f);
        elbow.Y += 0.12f;
        using (var upper = Shapes.Capsule(shoulder, 0.24f, elbow, 0.2f))
        {
            pen.Part(upper, Tone.Dark(sleeve, tint));
        }
        using (var fore = Shapes.Capsule(elbow, 0.2f, hand, 0.17f))
        {
            pen.Part(fore, Tone.Dark(sleeve, tint + 0.05f));
        }
        using var fist = Shapes.Circle(hand.X, hand.Y, 0.2f);
        pen.Part(fist, Tone.Dark(skin, tint), 0.6f);
    }

    private static void Torso(Pen pen, ShooterLook look, bool back)
    {
        using var body = Shapes.Trunk(0, -1.55f, 1.35f, 1.15f, 1.75f, 0.35f);
        pen.Part(body, back ? Tone.Dark(look.Tunic, 0.12f) : look.Tunic);
        pen.Within(body, () =>
        {
            pen.Line(new SKPoint(-0.7f, -0.35f), new SKPoint(0.7f, -0.35f), look.Trim, 0.22f * Ppu);
            if (!back)
            {
                pen.Line(new SKPoint(0.05f, -1.5f), new SKPoint(0.05f, -0.5f), Tone.Dark(look.Tunic, 0.3f), 0.06f * Ppu);
            }
            else
            {
                // A quiver or a strap across the back.
                pen.Line(new SKPoint(-0.6f, -1.5f), new SKPoint(0.6f, -0.4f), Tone.Hex("5a3e2c"), 0.2f * Ppu);
            }
        });
    }
}
