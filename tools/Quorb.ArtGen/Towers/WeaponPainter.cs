/*
 * Paints one weapon in a shooter's hands for a given pose and animation phase. The constructor
 * stores the pen, look, pose and phase, and Draw then moves the pen to the hand, turns it to the
 * aim direction and picks the weapon method from the look. Those methods work along the +x axis
 * and know nothing of the angle. The pose and phase decide what changes between frames: a drawn
 * string, a loaded arrow, spinning barrels, a muzzle flash, or an empty hand after a throw.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Towers;

/// <summary>Draws a shooter's weapon in a space whose origin is the front hand and whose +x points where it aims.</summary>
public sealed class WeaponPainter
{
    private static readonly SKColor Wood = Tone.Hex("9a6a3e");
    private static readonly SKColor WoodDark = Tone.Hex("6a4628");
    private static readonly SKColor Steel = Tone.Hex("a8b0ba");
    private static readonly SKColor Iron = Tone.Hex("5d6370");
    /// <summary>
    /// Inside this class the simple name String means this colour, so the text type has to be
    /// written as the keyword.
    /// </summary>
    private static readonly SKColor String = Tone.Hex("efe4cc");

    private readonly Pen _pen;
    private readonly ShooterLook _look;
    private readonly ShooterPose _pose;
    private readonly float _phase;

    public WeaponPainter(Pen pen, ShooterLook look, ShooterPose pose, float phase)
    {
        _pen = pen;
        _look = look;
        _pose = pose;
        _phase = phase;
    }

    public void Draw(SKPoint hand, SKPoint d, bool back)
    {
        // The length of d doesn't matter, just its direction: (1, 1) and (5, 5) both give 45
        // degrees. A zero vector gives 0, which leaves the weapon pointing along +x.
        float deg = MathF.Atan2(d.Y, d.X) * 180 / MathF.PI;
        // The rotation is applied first and the translation second, so the weapon turns about the
        // hand. Leaving the block restores the pen for whatever is drawn next.
        using (_pen.Push(SKMatrix.CreateTranslation(hand.X, hand.Y).PreConcat(SKMatrix.CreateRotationDegrees(deg))))
        {
            switch (_look.Weapon)
            {
                case ShooterWeapon.Bow: Bow(); break;
                case ShooterWeapon.Crossbow: Crossbow(); break;
                case ShooterWeapon.Axe: Axe(); break;
                case ShooterWeapon.Rifle: Rifle(); break;
                case ShooterWeapon.Minigun: Minigun(); break;
                default: Star(); break;
            }
        }
    }

    /// <summary>
    /// Scales line and curve widths, which are not in the same units as the points: a string of
    /// 0.05 becomes 1.2.
    /// </summary>
    private const float Px = 24;

    private void Bow()
    {
        using var limbs = new SKPath();
        limbs.MoveTo(-0.15f, -1.15f);
        // A quadratic curve passes halfway to its control point, so the bow's belly lies at x =
        // 0.15, not at 0.45.
        limbs.QuadTo(0.45f, 0, -0.15f, 1.15f);
        _pen.Curve(limbs, Tone.Outline, 0.26f * Px);
        _pen.Curve(limbs, Wood, 0.13f * Px);
        // The string is two lines meeting at the nock. Aiming pulls that point back to -0.85; at
        // rest it is almost level with the limb tips at -0.15.
        float nock = _pose == ShooterPose.Aim ? -0.85f : -0.12f;
        _pen.Line(new SKPoint(-0.15f, -1.15f), new SKPoint(nock, 0), String, 0.05f * Px);
        _pen.Line(new SKPoint(nock, 0), new SKPoint(-0.15f, 1.15f), String, 0.05f * Px);
        if (_pose == ShooterPose.Aim)
        {
            Arrow(-0.9f, 0.55f);
        }
    }

    /// <summary>
    /// The shaft runs from one x to the other, but the head adds 0.3 in front and the feathers 0.15
    /// behind. The bow's call with -0.9 and 0.55 therefore covers -1.05 to 0.85.
    /// </summary>
    public void Arrow(float from, float to)
    {
        _pen.Line(new SKPoint(from, 0), new SKPoint(to, 0), Tone.Outline, 0.16f * Px);
        _pen.Line(new SKPoint(from, 0), new SKPoint(to, 0), Tone.Hex("d8b27c"), 0.07f * Px);
        using var head = Shapes.Poly(new SKPoint(to + 0.3f, 0), new SKPoint(to, -0.14f), new SKPoint(to, 0.14f));
        _pen.Part(head, Steel, 0.4f, 0.6f);
        using var fletch = Shapes.Poly(new SKPoint(from, 0), new SKPoint(from - 0.15f, -0.16f), new SKPoint(from + 0.25f, 0), new SKPoint(from - 0.15f, 0.16f));
        _pen.Part(fletch, Tone.Hex("c8403a"), 0.3f, 0.6f);
    }

    private void Crossbow()
    {
        using (var stock = Shapes.RoundRect(-1.0f, -0.11f, 1.35f, 0.22f, 0.08f))
        {
            _pen.Part(stock, WoodDark);
        }
        using var prod = new SKPath();
        prod.MoveTo(0.05f, -0.75f);
        prod.QuadTo(0.45f, 0, 0.05f, 0.75f);
        _pen.Curve(prod, Tone.Outline, 0.24f * Px);
        _pen.Curve(prod, Iron, 0.12f * Px);
        float nock = _pose == ShooterPose.Aim ? -0.35f : 0.12f;
        _pen.Line(new SKPoint(0.05f, -0.75f), new SKPoint(nock, 0), String, 0.05f * Px);
        _pen.Line(new SKPoint(nock, 0), new SKPoint(0.05f, 0.75f), String, 0.05f * Px);
        if (_pose == ShooterPose.Aim)
        {
            // The shaft starts at -0.35, exactly where the cocked string's nock is, so both
            // numbers have to change together.
            Arrow(-0.35f, 0.35f);
        }
    }

    private void Axe()
    {
        // Once the throw is past its midpoint the hand is empty. At exactly 0.5 the axe is still
        // drawn.
        if (_pose == ShooterPose.Shoot && _phase > 0.5f)
        {
            return;
        }
        using (var handle = Shapes.RoundRect(-0.08f, -0.55f, 0.16f, 1.05f, 0.06f))
        {
            _pen.Part(handle, Wood, 0.5f);
        }
        using var head = Shapes.Smooth(new[] { new SKPoint(-0.05f, -0.55f), new SKPoint(0.55f, -0.75f), new SKPoint(0.65f, -0.25f), new SKPoint(-0.05f, -0.3f) }, 0.5f);
        _pen.Part(head, Steel);
    }

    private void Rifle()
    {
        using (var stock = Shapes.Poly(new SKPoint(-1.0f, -0.12f), new SKPoint(-0.2f, -0.1f), new SKPoint(-0.2f, 0.14f), new SKPoint(-0.95f, 0.3f)))
        {
            _pen.Part(stock, WoodDark);
        }
        using (var barrel = Shapes.RoundRect(-0.3f, -0.08f, 1.95f, 0.13f, 0.05f))
        {
            _pen.Part(barrel, Iron, 0.5f);
        }
        using (var scope = Shapes.RoundRect(-0.2f, -0.32f, 0.7f, 0.17f, 0.08f))
        {
            _pen.Part(scope, Tone.Hex("3e3f4a"), 0.5f);
        }
        if (_pose == ShooterPose.Shoot)
        {
            // The barrel ends at 1.65, so the flash begins 0.1 ahead of the muzzle. It shows for
            // the whole Shoot pose, whatever the phase.
            Flash(1.75f, 0.55f);
        }
    }

    private void Minigun()
    {
        using (var body = Shapes.RoundRect(-0.8f, -0.28f, 1.05f, 0.56f, 0.14f))
        {
            _pen.Part(body, Iron);
        }
        using (var drum = Shapes.Circle(-0.5f, 0.3f, 0.28f))
        {
            _pen.Part(drum, Tone.Hex("6b5a3a"), 0.5f);
        }
        using (var barrels = Shapes.RoundRect(0.2f, -0.2f, 1.25f, 0.4f, 0.1f))
        {
            _pen.Part(barrels, Steel, 0.6f);
            // The barrels spin: the stripes move from frame to frame.
            float spin = _pose == ShooterPose.Aim ? _phase : 0;
            _pen.Within(barrels, () =>
            {
                for (int i = -2; i <= 2; i++)
                {
                    // The remainder keeps the shift below one stripe gap of 0.13, so the pattern
                    // repeats with each whole phase: 0.5 moves the stripes by 0.065 and 1.5 does
                    // the same. The outer stripes can fall beyond the barrels' edge at 0.2, where
                    // they are clipped, and slide into view as the others move.
                    float y = i * 0.13f + (spin * 0.13f % 0.13f);
                    _pen.Line(new SKPoint(0.2f, y), new SKPoint(1.45f, y), Tone.Dark(Steel, 0.45f), 0.035f * Px);
                }
            });
        }
        using (var grip = Shapes.RoundRect(-0.25f, 0.2f, 0.16f, 0.4f, 0.05f))
        {
            _pen.Part(grip, Tone.Hex("3e3f4a"), 0.4f);
        }
        // Unlike the rifle, this gun flashes while aiming, as soon as the phase leaves zero. The
        // sine makes the size flicker between 0.30 and 0.60.
        if (_pose == ShooterPose.Aim && _phase > 0)
        {
            Flash(1.5f, 0.45f + 0.15f * MathF.Sin(_phase * 9));
        }
    }

    private void Star()
    {
        // A thrown star leaves the hand past the midpoint, as the axe does.
        if (_pose == ShooterPose.Shoot && _phase > 0.5f)
        {
            return;
        }
        using var star = ProjectilePainter.StarShape(0.05f, 0, 0.34f, 0.12f);
        _pen.Part(star, Steel, 0.6f);
    }

    private void Flash(float x, float size)
    {
        // The last point, at x + 0.2 * size, notches the back of the burst, and the tip reaches
        // 1.3 * size ahead. The bright core goes on top, from x to x + 0.7 * size.
        using var burst = Shapes.Poly(new SKPoint(x, -size * 0.5f), new SKPoint(x + size * 0.5f, -size * 0.25f), new SKPoint(x + size * 1.3f, 0),
            new SKPoint(x + size * 0.5f, size * 0.25f), new SKPoint(x, size * 0.5f), new SKPoint(x + size * 0.2f, 0));
        _pen.Part(burst, Tone.Hex("ffb43a"), 0.3f, 0.5f);
        using var core = Shapes.Ellipse(x + size * 0.35f, 0, size * 0.35f, size * 0.18f);
        _pen.Flat(core, Tone.Hex("fff2a0"));
    }
}
