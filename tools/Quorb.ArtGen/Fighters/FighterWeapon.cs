/*
 * Paints the held weapon, the shield and the glove over the rig's figure, called from the hooks
 * that FighterKind sets up. Draw works in hand space and builds most weapons from a direction d
 * along the shaft and a perpendicular side, so one angle turns the whole weapon. Shield and Fist
 * are placed from the joints instead. Within a weapon, later parts cover the joints of earlier
 * ones, so the paint order matters.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Fighters;

/// <summary>What a fighter holds in the near hand and carries on the far arm.</summary>
public enum FighterArm
{
    Pitchfork,
    Club,
    Sword,
    GreatAxe,
    Spear,
    Shotgun,
    /// <summary>
    /// Has no case in Draw, so nothing is painted for it.
    /// </summary>
    Claws,
}

/// <summary>Draws fighters' weapons and shields in the rig's hand space (origin at the fist, +y along the forearm).</summary>
public static class FighterWeapon
{
    private static readonly SKColor Wood = Tone.Hex("9a6a3e");
    private static readonly SKColor WoodDark = Tone.Hex("6a4628");
    private static readonly SKColor Steel = Tone.Hex("b4bcc6");
    private static readonly SKColor Iron = Tone.Hex("5d6370");

    /// <summary>
    /// Gives a unit vector: 0 degrees is +x, across the forearm, and 90 is +y, along it. Dir(82) is
    /// about (0.14, 0.99), nearly in line with the arm.
    /// </summary>
    private static SKPoint Dir(float deg) => new(MathF.Cos(deg * MathF.PI / 180), MathF.Sin(deg * MathF.PI / 180));

    /// <summary>
    /// Gives the point k units from the fist along d; a negative k lies behind the grip.
    /// </summary>
    private static SKPoint At(SKPoint d, float k) => new(d.X * k, d.Y * k);

    public static void Draw(RigContext c, FighterArm arm)
    {
        var pen = c.Pen;
        // The coordinates below hold only while this scope is open, so all weapon parts must be
        // painted inside it.
        using (c.HandSpace(true))
        {
            switch (arm)
            {
                case FighterArm.Pitchfork:
                {
                    // Close to the forearm's line, so the fork points where the arm thrusts.
                    var d = Dir(82);
                    using (var pole = Shapes.Capsule(At(d, -16), 2, At(d, 34), 2))
                    {
                        pen.Part(pole, Wood, 0.5f);
                    }
                    var tip = At(d, 34);
                    // This is d turned by a quarter, still of length one, so multiples of it are
                    // distances across the shaft.
                    var side = new SKPoint(-d.Y, d.X);
                    // Three tines start at -4, 0 and 4 across the pole and reach 11 units past its
                    // end, to 45 from the fist.
                    for (int i = -1; i <= 1; i++)
                    {
                        var root = new SKPoint(tip.X + side.X * i * 4, tip.Y + side.Y * i * 4);
                        using var tine = Shapes.Capsule(root, 1.2f, new SKPoint(root.X + d.X * 11, root.Y + d.Y * 11), 0.6f);
                        pen.Part(tine, Iron, 0.4f, 0.8f);
                    }
                    // Painted last so that it covers the roots of the tines.
                    using var bar = Shapes.Capsule(new SKPoint(tip.X - side.X * 5, tip.Y - side.Y * 5), 1.3f, new SKPoint(tip.X + side.X * 5, tip.Y + side.Y * 5), 1.3f);
                    pen.Part(bar, Iron, 0.4f);
                    break;
                }
                case FighterArm.Club:
                {
                    var d = Dir(15);
                    // The radius grows from 2.4 at the grip to 6.5 at the far end, which makes the
                    // head heavy.
                    using (var club = Shapes.Capsule(At(d, -6), 2.4f, At(d, 30), 6.5f))
                    {
                        pen.Part(club, Tone.Hex("8a5a34"));
                    }
                    for (int i = 0; i < 4; i++)
                    {
                        var p = At(d, 16 + i * 4f);
                        // Flips sides with each spike, placing those at 16 and 24 on one side and
                        // those at 20 and 28 on the other. A spike begins 3 units from the axis,
                        // within the wood, and ends at 7.5, beyond its surface.
                        var n = new SKPoint(-d.Y * (i % 2 == 0 ? 1 : -1), d.X * (i % 2 == 0 ? 1 : -1));
                        using var spike = Shapes.Poly(new SKPoint(p.X + n.X * 3, p.Y + n.Y * 3), new SKPoint(p.X + n.X * 7.5f, p.Y + n.Y * 7.5f), new SKPoint(p.X + n.X * 3 + d.X * 2.5f, p.Y + n.Y * 3 + d.Y * 2.5f));
                        pen.Part(spike, Steel, 0.3f, 0.7f);
                    }
                    break;
                }
                case FighterArm.Sword:
                {
                    var d = Dir(10);
                    var side = new SKPoint(-d.Y, d.X);
                    using (var blade = Shapes.Poly(new SKPoint(side.X * 2.2f + d.X * 4, side.Y * 2.2f + d.Y * 4), At(d, 30), At(d, 34),
                        new SKPoint(-side.X * 2.2f + d.X * 4, -side.Y * 2.2f + d.Y * 4)))
                    {
                        pen.Part(blade, Steel, 0.6f);
                    }
                    // The guard sits at 3.5 with radius 1.5, so it hides the blade's flat base at
                    // 4.
                    using (var guard = Shapes.Capsule(new SKPoint(side.X * 6 + d.X * 3.5f, side.Y * 6 + d.Y * 3.5f), 1.5f, new SKPoint(-side.X * 6 + d.X * 3.5f, -side.Y * 6 + d.Y * 3.5f), 1.5f))
                    {
                        pen.Part(guard, Tone.Hex("e7b73c"), 0.5f);
                    }
                    using var pommel = Shapes.Circle(-d.X * 5, -d.Y * 5, 2.2f);
                    pen.Part(pommel, Tone.Hex("e7b73c"), 0.5f);
                    break;
                }
                case FighterArm.GreatAxe:
                {
                    var d = Dir(2);
                    using (var haft = Shapes.Capsule(At(d, -12), 2.2f, At(d, 36), 2.2f))
                    {
                        pen.Part(haft, WoodDark, 0.5f);
                    }
                    var top = At(d, 30);
                    var side = new SKPoint(-d.Y, d.X);
                    // A one-sided head: the edge lies 15 units out against side, while the back is
                    // only 5 units out along it. It widens from 6 units either way at the haft to
                    // 10 near the edge. Negating side would turn the edge the other way.
                    using var head = Shapes.Smooth(new[]
                    {
                        new SKPoint(top.X - d.X * 6, top.Y - d.Y * 6), new SKPoint(top.X - side.X * 13 - d.X * 10, top.Y - side.Y * 13 - d.Y * 10),
                        new SKPoint(top.X - side.X * 15, top.Y - side.Y * 15), new SKPoint(top.X - side.X * 13 + d.X * 10, top.Y - side.Y * 13 + d.Y * 10),
                        new SKPoint(top.X + d.X * 6, top.Y + d.Y * 6), new SKPoint(top.X + side.X * 5, top.Y + side.Y * 5),
                    }, 0.6f);
                    pen.Part(head, Steel);
                    break;
                }
                case FighterArm.Spear:
                {
                    var d = Dir(82);
                    using (var shaft = Shapes.Capsule(At(d, -18), 1.8f, At(d, 40), 1.8f))
                    {
                        pen.Part(shaft, Wood, 0.5f);
                    }
                    var tip = At(d, 40);
                    var side = new SKPoint(-d.Y, d.X);
                    // The base is 7 units wide against a shaft of 3.6, and the point ends 53 units
                    // from the fist.
                    using var head = Shapes.Poly(new SKPoint(tip.X + side.X * 3.5f, tip.Y + side.Y * 3.5f), new SKPoint(tip.X + d.X * 13, tip.Y + d.Y * 13), new SKPoint(tip.X - side.X * 3.5f, tip.Y - side.Y * 3.5f));
                    pen.Part(head, Steel, 0.5f);
                    break;
                }
                case FighterArm.Shotgun:
                {
                    // Along the forearm, so it points wherever the arm does.
                    using (var stock = Shapes.Poly(new SKPoint(-3, -12), new SKPoint(3, -10), new SKPoint(3, 2), new SKPoint(-2.5f, 2)))
                    {
                        pen.Part(stock, WoodDark);
                    }
                    // Overlaps the stock between -2 and 2, so the two stay joined at the fist, and
                    // runs out to 28.
                    using (var barrel = Shapes.RoundRect(-1.8f, -2, 3.6f, 30, 1.5f))
                    {
                        pen.Part(barrel, Iron, 0.5f);
                    }
                    using var pump = Shapes.RoundRect(-2.8f, 9, 5.6f, 8, 2);
                    pen.Part(pump, Wood, 0.5f);
                    break;
                }
            }
        }
    }

    /// <summary>A shield held forward on the far arm, drawn in front of the body.</summary>
    public static void Shield(RigContext c, bool tower, SKColor face, SKColor trim)
    {
        var hand = c.J.FarHand;
        var pen = c.Pen;
        // The shield is painted in the side view only.
        if (c.View != View.Side)
        {
            return;
        }
        // The origin moves to a point just ahead of and above the far hand. The tower shield then
        // reaches from 30 units above the hand to 10 below it, and the round one from 17 above to
        // 9 below.
        using (c.At(new SKPoint(hand.X + 4, hand.Y - (tower ? 8 : 4))))
        {
            using var shield = tower
                ? Shapes.RoundRect(-7, -22, 14, 40, 5)
                : Shapes.Ellipse(0, 0, 9, 13);
            pen.Part(shield, face);
            pen.Within(shield, () =>
            {
                // Both bars are longer than either shield and are trimmed by Within. Their ends
                // are in local units, but the width needs Px to become pixels.
                pen.Line(new SKPoint(0, -30), new SKPoint(0, 30), trim, 3.2f * c.Px);
                pen.Line(new SKPoint(-12, tower ? -4 : 0), new SKPoint(12, tower ? -4 : 0), trim, 3.2f * c.Px);
            });
            // Placed where the bars cross, at -4 on the tower shield and 0 on the round one, and
            // painted after them to cover the crossing.
            using var boss = Shapes.Circle(0, tower ? -4 : 0, 2.6f);
            pen.Part(boss, Tone.Hex("e7b73c"), 0.5f, 0.7f);
        }
    }

    /// <summary>A gloved fist over the near hand, so the rig's claws read as a human grip.</summary>
    public static void Fist(RigContext c, SKColor glove)
    {
        var hand = c.J.NearHand;
        // Uses the joint directly, without hand space. For the humans' HandR of 4.8 the radius is
        // 5.52, slightly more than the hand it covers.
        using var fist = Shapes.Circle(hand.X, hand.Y, c.Body.HandR * 1.15f);
        c.Pen.Part(fist, glove, 0.6f);
    }
}
