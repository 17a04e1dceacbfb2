/*
 * Paints whole tower pictures onto a canvas that the caller supplies. Archer, Magic and Boom each
 * begin with Start, which puts the drawing origin on the ground pivot, lays the shadow and hands
 * back the Masonry that the rest of the picture is drawn through. Coordinates are world units from
 * that pivot with negative y going up, so a deck at height h is drawn at -h. Nothing is sorted: a
 * later call covers an earlier one, which makes the order of the statements the depth order. The
 * small helpers add one feature each to the same Masonry and keep no state between calls.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Towers;

/// <summary>
/// Tower buildings at every rank. The picture's pivot is the ground centre; archer towers have their deck's front
/// edge <see cref="DeckHeight"/> units above it, where both shooters stand.
/// </summary>
public static class TowerPainter
{
    /// <summary>
    /// The ground point is centred across the picture (5.5 of 11) and leaves 1.2 units below it and
    /// 13.8 above, so a tower part drawn beyond y = -13.8 would leave the picture.
    /// </summary>
    public const float PictureW = 11, PictureH = 15, GroundX = 5.5f, GroundY = 13.8f;
    public const float DeckHeight = 8.6f;

    /// <summary>Where the two shooters' waists go, relative to the tower's pivot, in world units (y up).</summary>
    public static readonly (float X, float Y)[] ShooterSpots = { (-1.45f, DeckHeight + 0.6f), (1.45f, DeckHeight + 0.6f) };

    /// <summary>
    /// Multiplying by Ppu turns the pivot from world units into pixels. The shadow goes down first
    /// so that the building covers it.
    /// </summary>
    public static Masonry Start(SKCanvas canvas, float shadow)
    {
        var m = new Masonry(canvas, GroundX * Masonry.Ppu, GroundY * Masonry.Ppu);
        m.Shadow(shadow);
        return m;
    }

    public static void Archer(SKCanvas canvas, int rank)
    {
        var m = Start(canvas, 4.6f);
        float h = DeckHeight;
        // Each rank stacks body, deck and trim in that order, so the deck hides the top of the
        // body, which in the walled ranks stops 0.2 below the deck's edge. Decks stay at h for
        // each rank because ShooterSpots is fixed to DeckHeight.
        switch (rank)
        {
            case 0:
                WoodLegs(m, h);
                m.Deck(h, 7.2f, Masonry.Wood);
                m.Railing(h, 7.2f, Masonry.WoodDark);
                m.Pennant(3.3f, -h - 1, 3.2f, Tone.Hex("5f8a3e"));
                break;
            case 1:
                m.StoneBlock(0, -2.6f, 6.8f, 6.2f, Masonry.Stone, 1);
                // The planks start at -2.4 while the stone below reaches -2.6, and this 0.2
                // overlap keeps a gap from showing at the joint.
                m.Planks(-2.4f, -h + 0.2f, 6.0f, 5.4f, Masonry.Wood);
                m.Deck(h, 7.4f, Masonry.WoodDark);
                m.Railing(h, 7.4f, Masonry.Wood);
                m.Banner(0, -h + 0.6f, 3.4f, Tone.Hex("b23a34"), Masonry.Gold);
                m.Pennant(3.4f, -h - 1, 3.4f, Tone.Hex("b23a34"));
                break;
            case 2:
                m.StoneBlock(0, -h + 0.2f, 7.0f, 5.8f, Masonry.Stone, 2);
                m.Slit(-1.5f, -4.5f);
                m.Slit(1.5f, -4.5f);
                m.Door(1.8f, 2.6f, Masonry.WoodDark);
                m.Deck(h, 7.6f, Masonry.StoneDark);
                m.Crenels(h, 7.6f, Masonry.Stone, 7);
                m.Banner(0, -h + 0.7f, 3.6f, Tone.Hex("3f6fb6"), Masonry.Gold);
                m.Pennant(3.6f, -h - 1.2f, 3.6f, Tone.Hex("3f6fb6"));
                break;
            case 3:
                m.StoneBlock(0, -h + 0.2f, 6.6f, 5.2f, Tone.Hex("9a9a8a"), 3);
                Net(m, h);
                m.Deck(h, 7.2f, Masonry.StoneDark);
                m.Crenels(h, 7.2f, Tone.Hex("8a8a7a"), 7);
                m.Pennant(3.4f, -h - 1.2f, 4.2f, Tone.Hex("5f6a3c"));
                break;
            case 4:
                m.StoneBlock(0, -h + 0.2f, 7.4f, 6.4f, Masonry.StoneDark, 4);
                Plates(m, h);
                m.Deck(h, 8.0f, Masonry.Iron);
                Sandbags(m, h);
                Crate(m, -3.2f, 0);
                m.Pennant(3.8f, -h - 1.2f, 3.2f, Tone.Hex("e0822e"));
                break;
            // Takes rank 5 and whatever else the cases above don't name, negative numbers
            // included, so an unexpected rank still yields a finished tower.
            default:
                m.Planks(0, -h + 0.2f, 6.4f, 5.4f, Tone.Hex("4a3a4a"));
                Eaves(m, -h + 1.5f, 8.2f);
                Eaves(m, -4.2f, 7.4f);
                Lantern(m, -3.2f, -3.6f);
                Lantern(m, 3.2f, -3.6f);
                m.Deck(h, 7.4f, Tone.Hex("3e3450"));
                m.Railing(h, 7.4f, Tone.Hex("b23a34"));
                m.Banner(0, -h + 2.2f, 2.4f, Tone.Hex("b23a34"), Tone.Hex("2e2a3a"));
                break;
        }
    }

    private static void WoodLegs(Masonry m, float h)
    {
        var pen = m.Pen;
        foreach (float x in new[] { -2.6f, 2.6f })
        {
            // The foot is centred on x * 1.1 and the top on x, so the legs splay outwards: for x =
            // 2.6 the centre moves from 2.86 at the ground to 2.6 under the deck.
            using var leg = Shapes.Poly(new SKPoint(x * 1.1f - 0.35f, 0), new SKPoint(x - 0.3f, -h), new SKPoint(x + 0.3f, -h), new SKPoint(x * 1.1f + 0.35f, 0));
            pen.Part(leg, Masonry.WoodDark);
        }
        for (int i = 0; i < 3; i++)
        {
            // Three crossed braces climb the legs with 0.2 between them: -0.8 to -3.2, -3.4 to
            // -5.8 and -6.0 to -8.4, the last ending just below the deck at -8.6. Another deck
            // height would need a new count or step here.
            float y0 = -0.8f - i * 2.6f, y1 = y0 - 2.4f;
            // Points are in world units but line widths are in pixels, hence the Ppu factor. The
            // 0.5 line under the 0.3 one leaves a 0.1 outline along both sides.
            pen.Line(new SKPoint(-2.8f, y0), new SKPoint(2.6f, y1), Tone.Outline, 0.5f * Masonry.Ppu);
            pen.Line(new SKPoint(-2.8f, y0), new SKPoint(2.6f, y1), Masonry.Wood, 0.3f * Masonry.Ppu);
            pen.Line(new SKPoint(2.8f, y0), new SKPoint(-2.6f, y1), Tone.Outline, 0.5f * Masonry.Ppu);
            pen.Line(new SKPoint(2.8f, y0), new SKPoint(-2.6f, y1), Masonry.Wood, 0.3f * Masonry.Ppu);
        }
        using var ladder = Shapes.RoundRect(-0.7f, -h + 0.5f, 1.4f, h - 0.5f, 0.1f);
        pen.Within(ladder, () =>
        {
            // Rungs run from -0.6 in steps of 0.9 up to -7.8, inside the ladder's top at -8.1. The
            // rails follow afterwards so that they cover the rung ends.
            for (float y = -0.6f; y > -h; y -= 0.9f)
            {
                pen.Line(new SKPoint(-0.7f, y), new SKPoint(0.7f, y), Masonry.Wood, 0.2f * Masonry.Ppu);
            }
        });
        pen.Line(new SKPoint(-0.7f, 0), new SKPoint(-0.7f, -h + 0.5f), Masonry.WoodDark, 0.2f * Masonry.Ppu);
        pen.Line(new SKPoint(0.7f, 0), new SKPoint(0.7f, -h + 0.5f), Masonry.WoodDark, 0.2f * Masonry.Ppu);
    }

    private static void Net(Masonry m, float h)
    {
        using var net = Shapes.Smooth(new[] { new SKPoint(-3.2f, -h + 0.3f), new SKPoint(3.2f, -h + 0.3f), new SKPoint(2.8f, -h + 3.5f), new SKPoint(0.5f, -h + 2.6f), new SKPoint(-2.6f, -h + 4.2f) }, 0.6f);
        m.Pen.Part(net, Tone.Alpha(Tone.Hex("5f7a3e"), 0.95f), 0.6f);
        // The seed is a constant, so the leaf pattern doesn't depend on anything passed in. Each
        // leaf takes x first and then y from the generator, and an extra draw in between would
        // shift the leaves that follow.
        var rng = new Rng(6);
        m.Pen.Within(net, () =>
        {
            for (int i = 0; i < 14; i++)
            {
                // Leaves scatter over a plain box, x from -3 to 3 and y from 0.3 to 4 below the
                // deck edge, which is not the net's shape; drawing them within the net trims the
                // ones that stick out.
                using var leaf = Shapes.Ellipse(rng.Range(-3, 3), -h + rng.Range(0.3f, 4), 0.45f, 0.25f);
                m.Pen.Flat(leaf, Tone.Hex(i % 2 == 0 ? "7a9a4a" : "4a6034"));
            }
        });
    }

    private static void Plates(Masonry m, float h)
    {
        for (int i = 0; i < 2; i++)
        {
            // Here y is the plate's lower edge, giving plates from -3.3 to -2.2 and from -6.3 to
            // -5.2.
            float y = -2.2f - i * 3;
            using var plate = Shapes.RoundRect(-3.1f, y - 1.1f, 6.2f, 1.1f, 0.2f);
            m.Pen.Part(plate, Masonry.Iron, 0.6f);
            // Five rivets, from -2.6 to 2.6. The limit is 2.7 so that rounding in the repeated
            // addition of 1.3 can't drop the last one.
            for (float x = -2.6f; x <= 2.7f; x += 1.3f)
            {
                using var rivet = Shapes.Circle(x, y - 0.55f, 0.14f);
                m.Pen.Flat(rivet, Tone.Hex("a8b0ba"));
            }
        }
    }

    private static void Sandbags(Masonry m, float h)
    {
        for (int i = 0; i < 6; i++)
        {
            // Centres run evenly from -3.4 to 3.4. The step of 1.36 is less than a bag's width of
            // 1.56, so each bag overlaps the one before it and the row has no gaps.
            using var bag = Shapes.Ellipse(-3.4f + i * 1.36f, -h - 0.35f, 0.78f, 0.5f);
            m.Pen.Part(bag, Tone.Hex("c2a878"), 0.7f);
        }
    }

    /// <summary>
    /// Here x is the crate's middle and y its bottom edge, so y = 0 stands it on the ground.
    /// </summary>
    public static void Crate(Masonry m, float x, float y)
    {
        using var crate = Shapes.RoundRect(x - 0.9f, y - 1.6f, 1.8f, 1.6f, 0.15f);
        m.Pen.Part(crate, Tone.Hex("a27a44"));
        m.Pen.Within(crate, () =>
        {
            m.Pen.Line(new SKPoint(x - 0.9f, y - 1.6f), new SKPoint(x + 0.9f, y), Tone.Hex("6e4a2c"), 0.18f * Masonry.Ppu);
            m.Pen.Line(new SKPoint(x - 0.9f, y - 0.8f), new SKPoint(x + 0.9f, y - 0.8f), Tone.Hex("6e4a2c"), 0.1f * Masonry.Ppu);
        });
    }

    private static void Eaves(Masonry m, float y, float w)
    {
        // The tips reach 0.4 beyond w / 2 on both sides: a width of 8.2 spans -4.5 to 4.5.
        using var roof = Shapes.Smooth(new[] { new SKPoint(-w / 2 - 0.4f, y - 0.1f), new SKPoint(-w / 4, y - 0.55f), new SKPoint(w / 4, y - 0.55f), new SKPoint(w / 2 + 0.4f, y - 0.1f), new SKPoint(w / 2, y + 0.45f), new SKPoint(-w / 2, y + 0.45f) }, 0.5f);
        m.Pen.Part(roof, Tone.Hex("7a2e36"));
    }

    private static void Lantern(Masonry m, float x, float y)
    {
        // Glow takes pixels, unlike the shape calls, so the centre goes through Map and the radius
        // is multiplied by Ppu. It comes before the lamp so that the light lies behind it.
        var p = m.Pen.Map(new SKPoint(x, y));
        m.Pen.Glow(p.X, p.Y, 1.6f * Masonry.Ppu, Tone.Alpha(Tone.Hex("ffb43a"), 0.45f));
        using var lamp = Shapes.Ellipse(x, y, 0.45f, 0.6f);
        m.Pen.Part(lamp, Tone.Hex("e0522e"), 0.5f);
    }

    /// <summary>The magic tower's first rank: a stone tower with glowing runes and a crystal on a violet cap.</summary>
    public static void Magic(SKCanvas canvas)
    {
        var m = Start(canvas, 4.4f);
        m.StoneBlock(0, -7.2f, 6.4f, 5.2f, Tone.Hex("9c98aa"), 7);
        // Runs for -1 and 1 alone, giving two mirrored runes, each a diamond centred on its own
        // glow at -4.2.
        for (int i = -1; i <= 1; i += 2)
        {
            var p = m.Pen.Map(new SKPoint(i * 1.5f, -4.2f));
            m.Pen.Glow(p.X, p.Y, 1.1f * Masonry.Ppu, Tone.Alpha(Tone.Hex("b07aff"), 0.7f));
            using var rune = Shapes.Poly(new SKPoint(i * 1.5f, -5), new SKPoint(i * 1.5f + 0.4f, -4.2f), new SKPoint(i * 1.5f, -3.4f), new SKPoint(i * 1.5f - 0.4f, -4.2f));
            m.Pen.Flat(rune, Tone.Hex("e6d4ff"));
        }
        m.Door(1.7f, 2.4f, Tone.Hex("5a3e6a"));
        m.Deck(7.6f, 6.8f, Tone.Hex("6b4a7e"));
        m.Crenels(7.6f, 6.8f, Tone.Hex("8a6aa0"), 7);
        var c = m.Pen.Map(new SKPoint(0, -10.6f));
        m.Pen.Glow(c.X, c.Y, 2.4f * Masonry.Ppu, Tone.Alpha(Tone.Hex("b07aff"), 0.8f));
        using (var stand = Shapes.Poly(new SKPoint(-0.8f, -8.4f), new SKPoint(0.8f, -8.4f), new SKPoint(0.4f, -9.6f), new SKPoint(-0.4f, -9.6f)))
        {
            m.Pen.Part(stand, Masonry.Gold);
        }
        // The lower tip at -9.4 reaches 0.2 below the stand's top at -9.6. As the crystal is
        // painted after the stand, it looks set into it.
        using var crystal = Shapes.Poly(new SKPoint(0, -12.2f), new SKPoint(0.8f, -10.6f), new SKPoint(0, -9.4f), new SKPoint(-0.8f, -10.6f));
        m.Pen.Part(crystal, Tone.Hex("a8e0ff"));
    }

    /// <summary>The bomber's first rank: a squat stone bunker with a powder keg and a stack of bombs.</summary>
    public static void Boom(SKCanvas canvas)
    {
        var m = Start(canvas, 4.8f);
        m.StoneBlock(0, -4.6f, 7.6f, 7.0f, Tone.Hex("a39a8a"), 8);
        m.Slit(-2, -2.6f);
        m.Slit(2, -2.6f);
        m.Deck(5.2f, 8.0f, Masonry.WoodDark);
        m.Railing(5.2f, 8.0f, Masonry.Wood);
        using (var keg = Shapes.RoundRect(1.6f, -7.8f, 1.8f, 2.2f, 0.5f))
        {
            m.Pen.Part(keg, Tone.Hex("8a5a34"));
            m.Pen.Within(keg, () =>
            {
                // The bands run from 1.5 to 3.5, a little past the keg's sides at 1.6 and 3.4, and
                // are cut off at its edge.
                m.Pen.Line(new SKPoint(1.5f, -7.2f), new SKPoint(3.5f, -7.2f), Masonry.Iron, 0.18f * Masonry.Ppu);
                m.Pen.Line(new SKPoint(1.5f, -6.2f), new SKPoint(3.5f, -6.2f), Masonry.Iron, 0.18f * Masonry.Ppu);
            });
        }
        var pen = m.Pen;
        // Two bombs side by side, then the third above, midway between them, painted last so that
        // it rests in front.
        foreach (var (x, y) in new[] { (-2.6f, -6.2f), (-1.5f, -6.2f), (-2.05f, -7.1f) })
        {
            // PreConcat makes the scale act before the translation, so the bombs shrink to three
            // quarters while x and y stay in tower units. The using block undoes the transform
            // before the next bomb.
            using (pen.Push(SKMatrix.CreateTranslation(x, y).PreConcat(SKMatrix.CreateScale(0.75f, 0.75f))))
            {
                ProjectilePainter.Bomb(pen);
            }
        }
        Crate(m, -3.4f, 0);
    }
}
