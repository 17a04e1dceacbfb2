/*
 * Draws the upgrade tree's icons from plain vector shapes, with coordinates given as fractions of
 * the side s so that a picture scales as a whole. Tower and Utility choose by number: Tower sends
 * buttons 1 to 3 to Emblem and Pips and later ones to Spec, while Utility pairs a main object with
 * a smaller sign at the upper right. The numbers must keep the order of the name lists in
 * UpgradeAtlas, which builds the frame names from them. A Pen made per call carries the outline
 * width, and helpers draw through it on the same canvas. Shapes are painted back to front, so
 * moving a call changes what is hidden.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Ui;
using SkiaSharp;

namespace Quorb.ArtGen.Upgrades;

/// <summary>Icons of the tree buttons, in a square of side s: a kind's emblem with one to three pips for the chain,
/// a symbol of its own for each specialisation, and one for each utility.</summary>
public static class TreeIcons
{
    /// <summary>
    /// Indexed by kind, 0 to 3, in the order of Emblem's cases and of Kinds in UpgradeAtlas. Emblem
    /// takes its tints from here and Tower the badge colour, so a kind outside the range throws
    /// once button is above 3.
    /// </summary>
    private static readonly SKColor[] KindColours = { Tone.Hex("c8463a"), Tone.Hex("4f9a3a"), Tone.Hex("7d52c8"), Tone.Hex("e08a2a") };

    /// <summary>
    /// Buttons 1 to 3 are the levels of the chain and 4 to 6 the three specialisations of the kind.
    /// </summary>
    public static void Tower(SKCanvas c, float s, int kind, int button)
    {
        // The outline is 3% of the side but never thinner than 1.6, a floor that takes over below
        // s of about 53; at 112 it is 3.36.
        var pen = new Pen(c, MathF.Max(1.6f, s * 0.03f));
        if (button <= 3)
        {
            c.Save();
            // Lifts the emblem by 6% to make room for the pips. Restore comes before Pips, or the
            // stars would move up as well.
            c.Translate(0, -s * 0.06f);
            Emblem(c, pen, s, kind, button);
            c.Restore();
            Pips(c, pen, s, button);
            return;
        }
        using (var badge = Shapes.Circle(s / 2, s / 2, s * 0.4f))
            pen.Part(badge, Tone.Mix(KindColours[kind], SKColors.White, 0.15f), 0.8f);
        // Packs kind and button into one index, three to a kind: kind 2 with button 5 gives 2 * 3
        // + 1 = 7, the gravedigger. Buttons 4 to 6 of kinds 0 to 3 fill 0 to 11 without gaps.
        Spec(c, pen, s, kind * 3 + (button - 4));
    }

    private static void Pips(SKCanvas c, Pen pen, float s, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Centres the row whatever the count: one star lands on s / 2, two at 0.1 s to either
            // side, three at -0.2 s, 0 and +0.2 s.
            var x = s / 2 + (i - (count - 1) / 2f) * s * 0.2f;
            using var star = HudIcons.StarShape(x, s * 0.86f, s * 0.1f, s * 0.045f);
            pen.Part(star, UiColors.Gold, 0.5f);
        }
    }

    private static void Emblem(SKCanvas c, Pen pen, float s, int kind, int level)
    {
        // Runs 0, 0.18, 0.36 for levels 1 to 3 and serves as a mix weight, so the same drawing
        // takes on more colour with the level.
        var richer = (level - 1) * 0.18f;
        switch (kind)
        {
            case 0: // a shield with a sword across it
            {
                // The same line is drawn twice, dark and wide, then light and narrow, which leaves
                // a dark edge of 0.02 s on both sides. Many lines in this class get their outline
                // in this way. The sword goes first so that the shield covers its middle.
                pen.Line(new SKPoint(s * 0.22f, s * 0.2f), new SKPoint(s * 0.8f, s * 0.78f), Tone.Outline, s * 0.09f);
                pen.Line(new SKPoint(s * 0.22f, s * 0.2f), new SKPoint(s * 0.8f, s * 0.78f), Tone.Mix(UiColors.Stone, SKColors.White, 0.4f), s * 0.05f);
                using var shield = new SKPath();
                shield.MoveTo(s / 2, s * 0.2f);
                shield.LineTo(s * 0.76f, s * 0.3f);
                // The two curves mirror each other about s / 2 and meet in the point at the
                // bottom; a change to one needs the same change in the other.
                shield.CubicTo(s * 0.76f, s * 0.6f, s * 0.64f, s * 0.74f, s / 2, s * 0.84f);
                shield.CubicTo(s * 0.36f, s * 0.74f, s * 0.24f, s * 0.6f, s * 0.24f, s * 0.3f);
                shield.Close();
                // The weight starts at 0.3, so the shield shows some of the kind's red even at
                // level 1 and reaches 0.66 at level 3.
                pen.Part(shield, Tone.Mix(Tone.Hex("8a5a34"), KindColours[0], 0.3f + richer), 1);
                using var boss = Shapes.Circle(s / 2, s * 0.48f, s * 0.08f);
                // The boss turns gold only at the top level, a second sign of rank beside the
                // tint.
                pen.Part(boss, level >= 3 ? UiColors.Gold : UiColors.Stone, 0.5f);
                break;
            }
            case 1: // a bow with an arrow
            {
                using var bow = new SKPath();
                bow.MoveTo(s * 0.3f, s * 0.16f);
                // The control point at 0.86 s pulls the bow out only to 0.58 s, since a quadratic
                // curve passes halfway to it. The string then joins the two ends at 0.3 s.
                bow.QuadTo(s * 0.86f, s * 0.5f, s * 0.3f, s * 0.84f);
                pen.Curve(bow, Tone.Outline, s * 0.12f);
                pen.Curve(bow, Tone.Mix(Tone.Hex("9a6a3a"), KindColours[1], richer), s * 0.07f);
                pen.Line(new SKPoint(s * 0.3f, s * 0.16f), new SKPoint(s * 0.3f, s * 0.84f), Tone.Hex("eee6d0"), s * 0.02f);
                pen.Line(new SKPoint(s * 0.14f, s * 0.5f), new SKPoint(s * 0.84f, s * 0.5f), Tone.Outline, s * 0.06f);
                pen.Line(new SKPoint(s * 0.14f, s * 0.5f), new SKPoint(s * 0.84f, s * 0.5f), Tone.Hex("c9a46a"), s * 0.03f);
                // The head's base at 0.8 s lies behind the shaft's end at 0.84 s, so the two
                // overlap and no gap shows.
                using var head = Shapes.Poly(new SKPoint(s * 0.92f, s * 0.5f), new SKPoint(s * 0.8f, s * 0.43f), new SKPoint(s * 0.8f, s * 0.57f));
                pen.Part(head, UiColors.Stone, 0.4f);
                // The first point is the notch between the two vanes, which makes the outline
                // concave; the order of the points matters.
                using var fletch = Shapes.Poly(new SKPoint(s * 0.14f, s * 0.5f), new SKPoint(s * 0.08f, s * 0.42f), new SKPoint(s * 0.22f, s * 0.5f),
                    new SKPoint(s * 0.08f, s * 0.58f));
                pen.Part(fletch, KindColours[1], 0.3f);
                break;
            }
            case 2: // a staff with a glowing orb
            {
                pen.Line(new SKPoint(s * 0.38f, s * 0.86f), new SKPoint(s * 0.6f, s * 0.34f), Tone.Outline, s * 0.1f);
                pen.Line(new SKPoint(s * 0.38f, s * 0.86f), new SKPoint(s * 0.6f, s * 0.34f), Tone.Hex("8a5a34"), s * 0.055f);
                // The glow is wider than the orb (0.26 s against 0.14 s) and comes before it, so
                // it shows as a halo and doesn't wash over the orb.
                pen.Glow(s * 0.62f, s * 0.28f, s * 0.26f, Tone.Alpha(Tone.Mix(KindColours[2], SKColors.White, 0.3f), 0.7f));
                using var orb = Shapes.Circle(s * 0.62f, s * 0.28f, s * 0.14f);
                pen.Part(orb, Tone.Mix(KindColours[2], Tone.Hex("5ad2f0"), richer), 0.6f);
                using var glint = Shapes.Ellipse(s * 0.58f, s * 0.23f, s * 0.04f, s * 0.025f);
                pen.Flat(glint, SKColors.White);
                break;
            }
            default: // a bomb with a lit fuse
            {
                using var bomb = Shapes.Circle(s * 0.46f, s * 0.58f, s * 0.28f);
                // The weight is damped to 0.6 of richer, at most about 0.22, so the bomb stays
                // dark at level 3.
                pen.Part(bomb, Tone.Mix(Tone.Hex("3a3440"), KindColours[3], richer * 0.6f), 1);
                using var cap = Shapes.RoundRect(s * 0.56f, s * 0.24f, s * 0.14f, s * 0.12f, s * 0.03f);
                pen.Part(cap, UiColors.Stone, 0.5f);
                using var fuse = new SKPath();
                // Starts just inside the cap's top edge, so the fuse seems to come out of it.
                fuse.MoveTo(s * 0.64f, s * 0.25f);
                fuse.QuadTo(s * 0.74f, s * 0.1f, s * 0.84f, s * 0.16f);
                pen.Curve(fuse, Tone.Hex("c9a46a"), s * 0.035f);
                using var spark = HudIcons.StarShape(s * 0.85f, s * 0.15f, s * 0.09f, s * 0.035f);
                pen.Part(spark, Tone.Hex("ffd24a"), 0.2f, 0.5f);
                using var glint = Shapes.Ellipse(s * 0.36f, s * 0.46f, s * 0.07f, s * 0.045f);
                pen.Flat(glint, Tone.Alpha(SKColors.White, 0.6f));
                break;
            }
        }
    }

    /// <summary>
    /// The index comes from Tower: 0 to 2 belong to kind 0, 3 to 5 to kind 1, 6 to 8 to kind 2, and
    /// the rest to kind 3. Reordering the cases would put the wrong symbol under a frame name.
    /// </summary>
    private static void Spec(SKCanvas c, Pen pen, float s, int which)
    {
        var metal = Tone.Mix(UiColors.Stone, SKColors.White, 0.35f);
        switch (which)
        {
            case 0: // lumberjack: an axe
                pen.Line(new SKPoint(s * 0.34f, s * 0.8f), new SKPoint(s * 0.62f, s * 0.24f), Tone.Outline, s * 0.1f);
                pen.Line(new SKPoint(s * 0.34f, s * 0.8f), new SKPoint(s * 0.62f, s * 0.24f), Tone.Hex("9a6a3a"), s * 0.055f);
                using (var blade = new SKPath())
                {
                    blade.MoveTo(s * 0.56f, s * 0.26f);
                    blade.QuadTo(s * 0.86f, s * 0.22f, s * 0.8f, s * 0.5f);
                    blade.LineTo(s * 0.6f, s * 0.4f);
                    blade.Close();
                    pen.Part(blade, metal, 0.7f);
                }
                break;
            case 1: // defender: a tall shield
                using (var shield = Shapes.RoundRect(s * 0.3f, s * 0.2f, s * 0.4f, s * 0.6f, s * 0.08f))
                {
                    pen.Part(shield, Tone.Hex("3f7fc8"), 1);
                    // The line runs the full height of the icon; Within cuts it to the shield, so
                    // its ends follow the shield's edge.
                    pen.Within(shield, () => pen.Line(new SKPoint(s / 2, 0), new SKPoint(s / 2, s), UiColors.Gold, s * 0.07f));
                }
                break;
            case 2: // badass: a horned skull
                // The horns come first so that the skull covers their roots.
                using (var horn = Shapes.Poly(new SKPoint(s * 0.3f, s * 0.4f), new SKPoint(s * 0.16f, s * 0.18f), new SKPoint(s * 0.4f, s * 0.32f)))
                    pen.Part(horn, Tone.Hex("eee6d0"), 0.5f);
                using (var horn2 = Shapes.Poly(new SKPoint(s * 0.7f, s * 0.4f), new SKPoint(s * 0.84f, s * 0.18f), new SKPoint(s * 0.6f, s * 0.32f)))
                    pen.Part(horn2, Tone.Hex("eee6d0"), 0.5f);
                c.Save();
                // Skull draws from the origin in a square of the side it is given; an offset of
                // 0.2 s with a side of 0.6 s puts that square in the middle.
                c.Translate(s * 0.2f, s * 0.2f);
                ControlIcons.Skull(c, s * 0.6f);
                c.Restore();
                break;
            case 3: // sniper: a crosshair
            {
                using var ring = Pen.Stroke(Tone.Outline, s * 0.09f);
                c.DrawCircle(s / 2, s / 2, s * 0.24f, ring);
                using var red = Pen.Stroke(UiColors.Red, s * 0.05f);
                c.DrawCircle(s / 2, s / 2, s * 0.24f, red);
                // Four ticks as pairs of end points in fractions of s: top, bottom, left, right.
                // They cross the ring, whose top is at 0.26 s, and stop at 0.38 s and 0.62 s to
                // keep the centre open.
                foreach (var (a, b) in new[] { ((0.5f, 0.16f), (0.5f, 0.38f)), ((0.5f, 0.62f), (0.5f, 0.84f)), ((0.16f, 0.5f), (0.38f, 0.5f)), ((0.62f, 0.5f), (0.84f, 0.5f)) })
                {
                    pen.Line(new SKPoint(s * a.Item1, s * a.Item2), new SKPoint(s * b.Item1, s * b.Item2), Tone.Outline, s * 0.08f);
                    pen.Line(new SKPoint(s * a.Item1, s * a.Item2), new SKPoint(s * b.Item1, s * b.Item2), UiColors.Red, s * 0.04f);
                }
                break;
            }
            case 4: // minigunner: a ring of barrels
                using (var drum = Shapes.Circle(s / 2, s / 2, s * 0.26f))
                    pen.Part(drum, Tone.Hex("4a4a52"), 0.8f);
                for (var i = 0; i < 6; i++)
                {
                    // Steps of 60 degrees on a circle of 0.15 s. Neighbours are then 0.15 s apart
                    // and 0.12 s wide, so they don't touch, and their outer edge at 0.21 s stays
                    // inside the drum.
                    var a = i * MathF.PI / 3;
                    using var barrel = Shapes.Circle(s / 2 + MathF.Cos(a) * s * 0.15f, s / 2 + MathF.Sin(a) * s * 0.15f, s * 0.06f);
                    pen.Part(barrel, Tone.Hex("1e1e24"), 0, 0.5f);
                }
                break;
            case 5: // assassin: a dagger
                using (var blade = Shapes.Poly(new SKPoint(s * 0.5f, s * 0.14f), new SKPoint(s * 0.58f, s * 0.56f), new SKPoint(s * 0.42f, s * 0.56f)))
                    pen.Part(blade, metal, 0.6f);
                // The guard is drawn over the blade's flat base at 0.56 s and hides the joint.
                pen.Line(new SKPoint(s * 0.32f, s * 0.58f), new SKPoint(s * 0.68f, s * 0.58f), Tone.Outline, s * 0.08f);
                pen.Line(new SKPoint(s * 0.32f, s * 0.58f), new SKPoint(s * 0.68f, s * 0.58f), UiColors.Gold, s * 0.045f);
                pen.Line(new SKPoint(s * 0.5f, s * 0.6f), new SKPoint(s * 0.5f, s * 0.82f), Tone.Outline, s * 0.09f);
                pen.Line(new SKPoint(s * 0.5f, s * 0.6f), new SKPoint(s * 0.5f, s * 0.82f), Tone.Hex("5a3722"), s * 0.05f);
                break;
            case 6: // old man: a pointed hat with stars
                using (var hat = Shapes.Poly(new SKPoint(s * 0.5f, s * 0.14f), new SKPoint(s * 0.7f, s * 0.7f), new SKPoint(s * 0.3f, s * 0.7f)))
                    pen.Part(hat, Tone.Hex("3f4fb0"), 0.8f);
                // Painted after the hat, so it covers the straight lower edge at 0.7 s.
                using (var brim = Shapes.Ellipse(s / 2, s * 0.72f, s * 0.3f, s * 0.07f))
                    pen.Part(brim, Tone.Hex("33408f"), 0.5f);
                using (var star = HudIcons.StarShape(s * 0.5f, s * 0.48f, s * 0.08f, s * 0.035f))
                    pen.Part(star, UiColors.Gold, 0.2f, 0.5f);
                break;
            case 7: // gravedigger: a tombstone
                using (var stone = new SKPath())
                {
                    stone.MoveTo(s * 0.3f, s * 0.8f);
                    stone.LineTo(s * 0.3f, s * 0.4f);
                    // The arc begins at the left end of its box, (0.3 s, 0.4 s), just where the
                    // line before it stopped, and runs over the top to the right side. With false
                    // it carries on the same contour, so Close gives one solid stone.
                    stone.ArcTo(new SKRect(s * 0.3f, s * 0.2f, s * 0.7f, s * 0.6f), 180, 180, false);
                    stone.LineTo(s * 0.7f, s * 0.8f);
                    stone.Close();
                    pen.Part(stone, UiColors.Stone, 1);
                }
                pen.Line(new SKPoint(s * 0.5f, s * 0.34f), new SKPoint(s * 0.5f, s * 0.62f), Tone.Outline, s * 0.05f);
                pen.Line(new SKPoint(s * 0.4f, s * 0.44f), new SKPoint(s * 0.6f, s * 0.44f), Tone.Outline, s * 0.05f);
                break;
            case 8: // rex: a crown
                using (var crown = Shapes.Poly(new SKPoint(s * 0.24f, s * 0.7f), new SKPoint(s * 0.22f, s * 0.32f), new SKPoint(s * 0.38f, s * 0.48f),
                           new SKPoint(s * 0.5f, s * 0.26f), new SKPoint(s * 0.62f, s * 0.48f), new SKPoint(s * 0.78f, s * 0.32f), new SKPoint(s * 0.76f, s * 0.7f)))
                    pen.Part(crown, UiColors.Gold, 1);
                using (var gem = Shapes.Circle(s / 2, s * 0.58f, s * 0.05f))
                    pen.Part(gem, UiColors.Red, 0.3f, 0.6f);
                break;
            case 9: // flamethrower: a flame
                Flame(pen, s, s / 2, s * 0.55f, 1f);
                break;
            case 10: // balkan guy: a powder barrel
                using (var barrel = Shapes.RoundRect(s * 0.3f, s * 0.24f, s * 0.4f, s * 0.54f, s * 0.1f))
                {
                    pen.Part(barrel, Tone.Hex("9a6a3a"), 1);
                    // The hoops span the whole icon and are clipped to the barrel, so they meet
                    // its rounded sides without any measuring.
                    pen.Within(barrel, () =>
                    {
                        pen.Line(new SKPoint(0, s * 0.36f), new SKPoint(s, s * 0.36f), UiColors.StoneDark, s * 0.05f);
                        pen.Line(new SKPoint(0, s * 0.66f), new SKPoint(s, s * 0.66f), UiColors.StoneDark, s * 0.05f);
                    });
                }
                using (var mark = HudIcons.StarShape(s / 2, s * 0.51f, s * 0.09f, s * 0.04f))
                    pen.Part(mark, UiColors.Red, 0, 0.5f);
                break;
            default: // trapper: a sprung trap's jaws
            {
                using var jaw = new SKPath();
                // From 180 degrees for 180 more is the upper half of a circle round (0.5 s, 0.6 s)
                // with radius 0.3 s.
                jaw.AddArc(new SKRect(s * 0.2f, s * 0.3f, s * 0.8f, s * 0.9f), 180, 180);
                pen.Curve(jaw, Tone.Outline, s * 0.1f);
                pen.Curve(jaw, metal, s * 0.05f);
                for (var i = 0; i < 5; i++)
                {
                    // The half step centres the five teeth in equal parts of the arc: 198, 234,
                    // 270, 306 and 342 degrees. The base sits on the jaw and the tip at 0.2 s from
                    // the same centre, so the middle tooth runs from 0.3 s down to 0.4 s.
                    var a = MathF.PI + (i + 0.5f) * MathF.PI / 5;
                    float x = s / 2 + MathF.Cos(a) * s * 0.3f, y = s * 0.6f + MathF.Sin(a) * s * 0.3f;
                    using var tooth = Shapes.Poly(new SKPoint(x - s * 0.04f, y), new SKPoint(x + s * 0.04f, y), new SKPoint(s / 2 + MathF.Cos(a) * s * 0.2f,
                        s * 0.6f + MathF.Sin(a) * s * 0.2f));
                    pen.Part(tooth, metal, 0.3f, 0.5f);
                }
                pen.Line(new SKPoint(s * 0.2f, s * 0.62f), new SKPoint(s * 0.8f, s * 0.62f), Tone.Outline, s * 0.07f);
                break;
            }
        }
    }

    /// <summary>
    /// The flame is built round (cx, cy) and k scales it about that point: the tip is 0.36 s * k
    /// above, the foot 0.28 s * k below. The left curve differs slightly from the right, so it
    /// doesn't look stiff.
    /// </summary>
    private static void Flame(Pen pen, float s, float cx, float cy, float k)
    {
        using var outer = new SKPath();
        outer.MoveTo(cx, cy - s * 0.36f * k);
        outer.CubicTo(cx + s * 0.34f * k, cy - s * 0.05f * k, cx + s * 0.28f * k, cy + s * 0.28f * k, cx, cy + s * 0.28f * k);
        outer.CubicTo(cx - s * 0.28f * k, cy + s * 0.28f * k, cx - s * 0.32f * k, cy - s * 0.02f * k, cx, cy - s * 0.36f * k);
        outer.Close();
        pen.Part(outer, Tone.Hex("e8552a"), 0.5f);
        using var inner = Shapes.Ellipse(cx, cy + s * 0.1f * k, s * 0.11f * k, s * 0.15f * k);
        pen.Part(inner, Tone.Hex("ffd24a"), 0, 0);
    }

    /// <summary>
    /// The type is the position in Utilities in UpgradeAtlas, 0 to 5; 5 falls to the default, as
    /// would any other number.
    /// </summary>
    public static void Utility(SKCanvas c, float s, int type)
    {
        var pen = new Pen(c, MathF.Max(1.6f, s * 0.03f));
        switch (type)
        {
            case 0: // base health: a heart with a plus
                c.Save();
                // An offset of 0.08 s with a side of 0.84 s centres the heart; the plus is drawn
                // after Restore, in the icon's own coordinates.
                c.Translate(s * 0.08f, s * 0.08f);
                HudIcons.Heart(c, s * 0.84f);
                c.Restore();
                Plus(pen, s, s * 0.76f, s * 0.24f);
                break;
            case 1: // tower prices: a coin with a falling arrow
                c.Save();
                c.Translate(s * 0.04f, s * 0.1f);
                HudIcons.Coin(c, s * 0.8f);
                c.Restore();
                using (var arrow = Shapes.Poly(new SKPoint(s * 0.72f, s * 0.1f), new SKPoint(s * 0.86f, s * 0.1f), new SKPoint(s * 0.86f, s * 0.32f),
                           new SKPoint(s * 0.94f, s * 0.32f), new SKPoint(s * 0.79f, s * 0.48f), new SKPoint(s * 0.64f, s * 0.32f), new SKPoint(s * 0.72f, s * 0.32f)))
                    pen.Part(arrow, UiColors.Red, 0.4f);
                break;
            // The main object goes first, since the sign at the upper right overlaps it. The clock
            // stands for time, the burst for damage.
            case 2: Dynamite(pen, s); Clock(pen, c, s); break;
            case 3: Dynamite(pen, s); Burst(pen, s); break;
            case 4: Barricade(pen, s); Clock(pen, c, s); break;
            default:
                Barricade(pen, s);
                c.Save();
                c.Translate(s * 0.56f, s * 0.04f);
                HudIcons.Heart(c, s * 0.42f);
                c.Restore();
                break;
        }
    }

    /// <summary>Bars beside figures: the switch between the two views of the stats.</summary>
    public static void Toggle(SKCanvas c, float s)
    {
        var pen = new Pen(c, MathF.Max(1.6f, s * 0.04f));
        for (var i = 0; i < 3; i++)
        {
            // Heights are 0.3, 0.48 and 0.66 of s. Subtracting h from 0.84 s below keeps the feet
            // on one line while the bars grow upwards.
            var h = s * (0.3f + i * 0.18f);
            using var bar = Shapes.RoundRect(s * (0.14f + i * 0.26f), s * 0.84f - h, s * 0.18f, h, s * 0.04f);
            pen.Part(bar, i == 2 ? UiColors.Gold : UiColors.Green, 0.5f);
        }
    }

    private static void Plus(Pen pen, float s, float x, float y)
    {
        // Both dark strokes come before both green ones; outlining the second bar after filling
        // the first would cut a dark line through the middle.
        pen.Line(new SKPoint(x - s * 0.1f, y), new SKPoint(x + s * 0.1f, y), Tone.Outline, s * 0.1f);
        pen.Line(new SKPoint(x, y - s * 0.1f), new SKPoint(x, y + s * 0.1f), Tone.Outline, s * 0.1f);
        pen.Line(new SKPoint(x - s * 0.085f, y), new SKPoint(x + s * 0.085f, y), UiColors.Green, s * 0.055f);
        pen.Line(new SKPoint(x, y - s * 0.085f), new SKPoint(x, y + s * 0.085f), UiColors.Green, s * 0.055f);
    }

    private static void Dynamite(Pen pen, float s)
    {
        for (var i = 0; i < 3; i++)
        {
            // Step and width are both 0.14 s, so the sticks stand side by side without gaps from
            // 0.16 s to 0.58 s, and the strap reaches 0.02 s past them.
            using var stick = Shapes.RoundRect(s * (0.16f + i * 0.14f), s * 0.36f, s * 0.14f, s * 0.5f, s * 0.04f);
            pen.Part(stick, Tone.Hex("c8463a"), 0.7f);
        }
        pen.Line(new SKPoint(s * 0.14f, s * 0.5f), new SKPoint(s * 0.6f, s * 0.5f), Tone.Hex("5a3722"), s * 0.04f);
        using var fuse = new SKPath();
        // 0.37 s is the middle of the second stick, at its top edge.
        fuse.MoveTo(s * 0.37f, s * 0.36f);
        fuse.QuadTo(s * 0.4f, s * 0.18f, s * 0.28f, s * 0.14f);
        pen.Curve(fuse, Tone.Hex("c9a46a"), s * 0.035f);
        using var spark = HudIcons.StarShape(s * 0.26f, s * 0.13f, s * 0.08f, s * 0.03f);
        pen.Part(spark, Tone.Hex("ffd24a"), 0.2f, 0.5f);
    }

    private static void Barricade(Pen pen, float s)
    {
        var wood = Tone.Hex("a8743f");
        pen.Line(new SKPoint(s * 0.14f, s * 0.86f), new SKPoint(s * 0.62f, s * 0.36f), Tone.Outline, s * 0.13f);
        pen.Line(new SKPoint(s * 0.14f, s * 0.86f), new SKPoint(s * 0.62f, s * 0.36f), wood, s * 0.08f);
        // Unlike in Plus, the first beam is finished before this one is outlined, so the second
        // clearly lies on top. The plank then covers the crossing, near 0.61 s.
        pen.Line(new SKPoint(s * 0.12f, s * 0.38f), new SKPoint(s * 0.64f, s * 0.86f), Tone.Outline, s * 0.13f);
        pen.Line(new SKPoint(s * 0.12f, s * 0.38f), new SKPoint(s * 0.64f, s * 0.86f), Tone.Light(wood, 0.15f), s * 0.08f);
        using var plank = Shapes.RoundRect(s * 0.06f, s * 0.52f, s * 0.64f, s * 0.14f, s * 0.03f);
        pen.Part(plank, Tone.Dark(wood, 0.1f), 0.5f);
    }

    private static void Clock(Pen pen, SKCanvas c, float s)
    {
        float x = s * 0.74f, y = s * 0.3f, r = s * 0.2f;
        using var face = Shapes.Circle(x, y, r);
        pen.Part(face, UiColors.White, 0.4f);
        pen.Line(new SKPoint(x, y), new SKPoint(x, y - r * 0.7f), Tone.Outline, s * 0.035f);
        pen.Line(new SKPoint(x, y), new SKPoint(x + r * 0.5f, y + r * 0.2f), Tone.Outline, s * 0.035f);
        // The sweep of time taken off, in green.
        using var cut = new SKPath();
        cut.MoveTo(x, y);
        // Starts at twelve o'clock (-90) and sweeps 70 degrees backwards. Coming from the centre
        // with false, the arc is joined by a straight line, so Close makes a wedge. It is
        // see-through, so the face still shows.
        cut.ArcTo(new SKRect(x - r * 0.8f, y - r * 0.8f, x + r * 0.8f, y + r * 0.8f), -90, -70, false);
        cut.Close();
        using var green = Pen.Fill(Tone.Alpha(UiColors.Green, 0.7f));
        c.DrawPath(cut, green);
    }

    private static void Burst(Pen pen, float s)
    {
        using var burst = HudIcons.StarShape(s * 0.74f, s * 0.28f, s * 0.22f, s * 0.11f);
        pen.Part(burst, Tone.Hex("ffb22a"), 0.5f);
        using var core = HudIcons.StarShape(s * 0.74f, s * 0.29f, s * 0.11f, s * 0.06f);
        pen.Part(core, Tone.Hex("fff2a8"), 0, 0);
    }
}
