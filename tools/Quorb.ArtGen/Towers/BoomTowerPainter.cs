/*
 * Paints the bomber tower for a rank, plus the mine and the launcher that go with it. Coordinates
 * are in tower units with the ground at y = 0, the middle at x = 0 and heights negative. Paint
 * builds each tower from Masonry pieces, roughly wall, deck, railing and then goods, and later
 * pieces cover earlier ones. The private helpers draw one prop each through the same Masonry.
 * MineShape and Launcher need only a pen and draw around its origin.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Towers;

/// <summary>The bomber tower at every rank: a squat bunker with its deck's front edge at <see cref="DeckHeight"/>,
/// stacked with what the rank throws.</summary>
public static class BoomTowerPainter
{
    /// <summary>
    /// Stored as a positive height; the drawing code negates it because y runs down.
    /// </summary>
    public const float DeckHeight = 5.2f;

    public static void Paint(SKCanvas canvas, int rank)
    {
        // Boom takes the bare canvas and paints the whole tower, so this returns before Start sets
        // up a Masonry for the other ranks.
        if (rank == 0)
        {
            TowerPainter.Boom(canvas);
            return;
        }
        var m = TowerPainter.Start(canvas, 4.8f);
        float h = DeckHeight;
        var pen = m.Pen;
        // Ranks 1 to 4 have their own towers. The default takes every other value that gets here,
        // so a new rank needs its own case or it will look like the log tower.
        switch (rank)
        {
            case 1:
                // The wall stops at -4.6, 0.6 short of the deck height, and the deck drawn later
                // covers the join.
                m.StoneBlock(0, -h + 0.6f, 7.8f, 7.2f, Tone.Hex("a8967a"), 21);
                Stripes(m, h);
                m.Deck(h, 8.2f, Masonry.WoodDark);
                m.Railing(h, 8.2f, Masonry.Wood);
                Tnt(m, -3.2f, 0);
                Tnt(m, 3.0f, 0);
                // The first two crates stand on the ground at y = 0; this one stands at deck
                // level, at -6.0. Being drawn after the railing, it hides the part behind it.
                Tnt(m, 2.6f, -h - 0.8f);
                break;
            case 2:
                m.StoneBlock(0, -h + 0.6f, 8.0f, 7.4f, Tone.Hex("8e8a78"), 22);
                m.Slit(-2, -2.6f);
                m.Slit(2, -2.6f);
                m.Deck(h, 8.4f, Masonry.Iron);
                // Seven sandbags run from x = -3.6 to 3.6. They are 1.4 wide at a spacing of 1.2,
                // so neighbours overlap and form a closed row.
                for (int i = 0; i < 7; i++)
                {
                    using var bag = Shapes.Ellipse(-3.6f + i * 1.2f, -h - 0.3f, 0.7f, 0.45f);
                    m.Pen.Part(bag, Tone.Hex("b8a070"), 0.7f);
                }
                m.Pennant(3.7f, -h - 0.8f, 3.2f, Tone.Hex("5f6a3c"));
                break;
            case 3:
                m.StoneBlock(0, -h + 0.6f, 7.8f, 7.2f, Tone.Hex("8a7a6a"), 23);
                // The barrels go in before the deck and railing, so those would cover them
                // wherever they meet.
                Barrel(m, -3.3f, 0, Tone.Hex("c8403a"));
                Barrel(m, 3.3f, 0, Tone.Hex("c8403a"));
                m.Deck(h, 8.2f, Tone.Hex("4a3a34"));
                m.Railing(h, 8.2f, Masonry.Iron);
                ProjectilePainter.Flame(pen, 0, -3.0f, 1.4f);
                break;
            case 4:
                m.Planks(0, -h + 0.6f, 7.6f, 7.0f, Tone.Hex("5a4434"));
                m.Deck(h, 8.0f, Masonry.WoodDark);
                m.Railing(h, 8.0f, Tone.Hex("b23a34"));
                m.Banner(0, -h + 1.2f, 2.4f, Tone.Hex("b23a34"), Tone.Hex("2e3440"));
                Bottles(m, -3.0f, 0);
                Bottles(m, 2.6f, -h - 0.8f);
                break;
            default:
                Logs(m, h);
                m.Deck(h, 8.2f, Masonry.WoodDark);
                m.Railing(h, 8.2f, Masonry.Wood);
                Pelt(m, 2.2f, -3.0f);
                // One unlit mine on each side of the door front. The scale works about the mine's
                // own centre before the move, so the positions stay in tower units.
                foreach (float x in new[] { -3.4f, 3.5f })
                {
                    using var _ = m.Pen.Push(SKMatrix.CreateTranslation(x, -0.4f).PreConcat(SKMatrix.CreateScale(0.8f, 0.8f)));
                    MineShape(m.Pen, false);
                }
                break;
        }
    }

    private static void Stripes(Masonry m, float h)
    {
        using var band = Shapes.RoundRect(-3.8f, -h + 1.4f, 7.6f, 0.8f, 0.1f);
        m.Pen.Part(band, Tone.Hex("f0c83a"), 0.5f);
        m.Pen.Within(band, () =>
        {
            // The slanted lines start at x = -4 and repeat each 0.9, nine in all. They run 0.1
            // past the band above and below so that their ends are cut off cleanly by the clip.
            for (float x = -4; x < 4; x += 0.9f)
            {
                m.Pen.Line(new SKPoint(x, -h + 2.3f), new SKPoint(x + 0.7f, -h + 1.3f), Tone.Hex("2a2a30"), 0.3f * Masonry.Ppu);
            }
        });
    }

    /// <summary>
    /// x is the crate's middle and y its bottom edge, so passing 0 stands it on the ground. Barrel
    /// and Bottles follow the same rule.
    /// </summary>
    private static void Tnt(Masonry m, float x, float y)
    {
        using var crate = Shapes.RoundRect(x - 0.9f, y - 1.4f, 1.8f, 1.4f, 0.12f);
        m.Pen.Part(crate, Tone.Hex("b23a34"));
        m.Pen.Within(crate, () => m.Pen.Line(new SKPoint(x - 0.9f, y - 0.7f), new SKPoint(x + 0.9f, y - 0.7f), Tone.Hex("f4e2c0"), 0.35f * Masonry.Ppu));
    }

    private static void Barrel(Masonry m, float x, float y, SKColor color)
    {
        using var barrel = Shapes.RoundRect(x - 0.8f, y - 2.0f, 1.6f, 2.0f, 0.4f);
        m.Pen.Part(barrel, color);
        m.Pen.Within(barrel, () =>
        {
            // The hoops reach 0.1 past the barrel on both sides; the clip trims them to its
            // outline.
            m.Pen.Line(new SKPoint(x - 0.9f, y - 1.5f), new SKPoint(x + 0.9f, y - 1.5f), Masonry.Iron, 0.16f * Masonry.Ppu);
            m.Pen.Line(new SKPoint(x - 0.9f, y - 0.5f), new SKPoint(x + 0.9f, y - 0.5f), Masonry.Iron, 0.16f * Masonry.Ppu);
        });
    }

    private static void Bottles(Masonry m, float x, float y)
    {
        using var crate = Shapes.RoundRect(x - 1.0f, y - 0.9f, 2.0f, 0.9f, 0.1f);
        // The crate's shape is made first but painted after the bottles, so its front hides their
        // lower parts and they seem to stand inside.
        for (int i = 0; i < 3; i++)
        {
            using var _ = m.Pen.Push(SKMatrix.CreateTranslation(x - 0.6f + i * 0.6f, y - 1.2f).PreConcat(SKMatrix.CreateScale(0.55f, 0.55f)));
            ProjectilePainter.Molotov(m.Pen);
        }
        m.Pen.Part(crate, Tone.Hex("8a6446"));
    }

    private static void Logs(Masonry m, float h)
    {
        for (int i = 0; i < 6; i++)
        {
            // With h at 5.2 the logs are 0.767 apart and 0.8 thick, so they overlap slightly and
            // leave no gaps. The centres rise from -0.45 to about -4.28, and the wall narrows from
            // 7.6 to 7.1 on the way up.
            float y = -0.45f - i * ((h - 0.6f) / 6f);
            float w = 7.6f - i * 0.1f;
            using var log = Shapes.RoundRect(-w / 2, y - 0.4f, w, 0.8f, 0.4f);
            m.Pen.Part(log, Tone.Hex(i % 2 == 0 ? "8a5a34" : "7a4e2c"), 0.7f);
        }
        // Follows the logs, which would otherwise paint over it.
        m.Door(1.6f, 2.3f, Masonry.WoodDark);
    }

    private static void Pelt(Masonry m, float x, float y)
    {
        // Widest along the top edge, narrowing downwards to a middle point at y + 1.2 that forms
        // the tail.
        using var pelt = Shapes.Smooth(new[] { new SKPoint(x - 0.8f, y - 0.9f), new SKPoint(x + 0.8f, y - 0.9f), new SKPoint(x + 0.6f, y + 0.9f), new SKPoint(x, y + 1.2f), new SKPoint(x - 0.6f, y + 0.9f) }, 0.6f);
        m.Pen.Part(pelt, Tone.Hex("b88a5a"));
    }

    /// <summary>A land mine seen from above at an angle; <paramref name="lit"/> shows its armed light.</summary>
    public static void MineShape(Pen pen, bool lit)
    {
        // Three ellipses, each smaller and slightly higher than the last, give the flat body its
        // thickness. They must be drawn from the bottom up.
        using (var body = Shapes.Ellipse(0, 0, 1.0f, 0.55f))
        {
            pen.Part(body, Tone.Hex("5a6434"));
        }
        using (var top = Shapes.Ellipse(0, -0.15f, 0.65f, 0.32f))
        {
            pen.Part(top, Tone.Hex("7a8448"), 0.5f);
        }
        using var button = Shapes.Ellipse(0, -0.22f, 0.22f, 0.12f);
        pen.Part(button, lit ? Tone.Hex("ff4a3a") : Tone.Hex("8a3a34"), 0.4f, 0.6f);
        if (lit)
        {
            // The glow needs canvas pixels, hence the mapped centre. Its radius is a fixed pixel
            // size, so a scale pushed on the pen shrinks the mine but not its glow.
            var p = pen.Map(new SKPoint(0, -0.22f));
            pen.Glow(p.X, p.Y, 0.6f * Masonry.Ppu, Tone.Alpha(Tone.Hex("ff4a3a"), 0.7f));
        }
    }

    /// <summary>The trapper's mine launcher: a stubby mortar barrel pointing left and a little down (the game turns it).</summary>
    public static void Launcher(Pen pen)
    {
        // The barrel extends to negative x, so turning by -20 degrees moves its mouth down: (-2.3,
        // 0) lands near (-2.16, 0.79). The block ends the rotation before the base, which stays
        // level.
        using (pen.Push(SKMatrix.CreateRotationDegrees(-20)))
        {
            using var barrel = Shapes.RoundRect(-2.3f, -0.5f, 2.6f, 1.0f, 0.3f);
            pen.Part(barrel, Tone.Hex("4a5060"));
            using var mouth = Shapes.Ellipse(-2.3f, 0, 0.25f, 0.55f);
            pen.Part(mouth, Tone.Hex("2a2a30"), 0.4f);
            pen.Within(barrel, () => pen.Line(new SKPoint(-1.6f, -0.6f), new SKPoint(-1.6f, 0.6f), Tone.Hex("7a8090"), 0.16f * Masonry.Ppu));
        }
        // Painted after the barrel to cover its rear end, which reaches x = 0.3.
        using var base_ = Shapes.Ellipse(0.2f, 0.35f, 0.8f, 0.45f);
        pen.Part(base_, Tone.Hex("6e4a2c"));
    }
}
