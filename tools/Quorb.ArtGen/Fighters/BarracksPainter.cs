/*
 * Draws one barracks picture in units, with x measured from the middle of the building and y
 * running negative upwards from the ground. Paint places a Masonry at the ground point, lays the
 * shadow, then follows one recipe chosen by rank. A recipe goes from back to front, walls before
 * roof, door and props, because later shapes cover earlier ones. The private helpers share the
 * same units through m.Pen, but line widths are handed over multiplied by Masonry.Ppu.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Towers;
using SkiaSharp;

namespace Quorb.ArtGen.Fighters;

/// <summary>The barracks at each rank, from a thatched hut to a fortress; the pivot is the ground centre.</summary>
public static class BarracksPainter
{
    /// <summary>
    /// The ground line at 10.8 of 12 units leaves 1.2 units below it, and 6 units lie on either
    /// side of the middle. FighterAtlas takes both picture size and pivot from these values.
    /// </summary>
    public const float PictureW = 12, PictureH = 12, GroundX = 6, GroundY = 10.8f;

    /// <summary>
    /// Ranks 0 to 4 have their own case; any other number, negative ones included, gets the dark
    /// hut of the last branch.
    /// </summary>
    public static void Paint(SKCanvas canvas, int rank)
    {
        var m = new Masonry(canvas, GroundX * Masonry.Ppu, GroundY * Masonry.Ppu);
        m.Shadow(5.2f, 1.4f);
        switch (rank)
        {
            case 0:
                m.Planks(0, -4.2f, 7.4f, 7.0f, Tone.Hex("a27a4c"));
                Roof(m, -4.2f, 8.6f, 3.8f, Tone.Hex("d9b867"), true);
                m.Door(1.8f, 2.8f, Masonry.WoodDark);
                Leaning(m, 3.4f, Tone.Hex("9a6a3e"));
                Hay(m, -3.2f);
                break;
            case 1:
                m.StoneBlock(0, -1.2f, 8.0f, 7.8f, Masonry.Stone, 21);
                // The planks start at -1.1 while the stone base ends at -1.2, so the small overlap
                // leaves no gap between them.
                m.Planks(-1.1f, -4.8f, 7.6f, 7.2f, Masonry.Wood);
                Roof(m, -4.8f, 9.0f, 3.4f, Tone.Hex("8a4a34"), false);
                m.Door(2.0f, 3.0f, Masonry.WoodDark);
                m.Banner(-2.5f, -4.4f, 2.6f, Tone.Hex("b23a34"), Masonry.Gold);
                TowerPainter.Crate(m, 3.4f, 0);
                break;
            case 2:
                m.StoneBlock(0, -5.6f, 8.4f, 7.8f, Masonry.Stone, 22);
                // Deck and Crenels take the height as a positive number, so 5.6 here must follow
                // the wall top of -5.6 above.
                m.Deck(5.6f, 8.6f, Masonry.StoneDark);
                m.Crenels(5.6f, 8.6f, Masonry.Stone, 9);
                m.Door(2.2f, 3.2f, Masonry.WoodDark);
                m.Banner(-2.6f, -5.2f, 3.0f, Tone.Hex("3f6fb6"), Masonry.Gold);
                m.Banner(2.6f, -5.2f, 3.0f, Tone.Hex("3f6fb6"), Masonry.Gold);
                m.Pennant(0, -6.6f, 3.0f, Tone.Hex("3f6fb6"));
                break;
            case 3:
                Logs(m, 0, -4.6f, 7.8f);
                Roof(m, -4.6f, 9.0f, 3.0f, Tone.Hex("5f7a3e"), false);
                m.Door(1.9f, 3.0f, Masonry.WoodDark);
                Stump(m, 3.6f);
                // A pile of two logs beside the hut: y takes the values -0.35 and -1.35 before it
                // passes the top of -1.4.
                Logs(m, 0.2f, -1.4f, 2.4f, -3.4f);
                break;
            case 4:
                m.StoneBlock(0, -6.2f, 8.8f, 8.0f, Masonry.StoneDark, 24);
                m.Deck(6.2f, 9.0f, Tone.Hex("6e6a72"));
                m.Crenels(6.2f, 9.0f, Masonry.StoneDark, 9);
                m.Door(2.4f, 3.4f, Tone.Hex("5a3722"));
                WallShield(m, -2.7f, -3.6f);
                WallShield(m, 2.7f, -3.6f);
                m.Pennant(0, -7.2f, 3.2f, Tone.Hex("c8403a"));
                break;
            default:
                m.Planks(0, -4.8f, 8.0f, 7.6f, Tone.Hex("4a3a34"));
                Roof(m, -4.8f, 9.0f, 2.6f, Tone.Hex("2e2a3a"), false);
                m.Door(2.0f, 3.0f, Tone.Hex("2e2430"));
                // Must follow Roof: the plate spans -6.7 to -5.1, which lies on the roof's face
                // between -7.4 and -4.5.
                Skull(m, 0, -5.9f);
                TowerPainter.Crate(m, -3.5f, 0);
                Barrel(m, 3.4f);
                break;
        }
    }

    private static void Roof(Masonry m, float eave, float w, float h, SKColor color, bool thatch)
    {
        // The lower corners hang 0.3 below the eave, so the roof overlaps the top of the wall.
        using var roof = Shapes.Poly(new SKPoint(-w / 2, eave + 0.3f), new SKPoint(0, eave - h), new SKPoint(w / 2, eave + 0.3f));
        m.Pen.Part(roof, color);
        m.Pen.Within(roof, () =>
        {
            // Courses climb from the eave to just short of the apex. With eave -4.2 and height
            // 3.8, thatch gets seven lines, from -4.2 to -7.5; the wider 0.8 step suits tiles. The
            // lines run from -w to w, twice the roof's width, and Within keeps them inside the
            // triangle.
            for (float y = eave; y > eave - h; y -= thatch ? 0.55f : 0.8f)
            {
                m.Pen.Line(new SKPoint(-w, y), new SKPoint(w, y), Tone.Dark(color, 0.3f), 0.08f * Masonry.Ppu);
            }
        });
    }

    private static void Leaning(Masonry m, float x, SKColor wood)
    {
        // The wide dark line goes first, and the narrower wood line over it leaves 0.08 units of
        // outline on both sides.
        m.Pen.Line(new SKPoint(x, 0), new SKPoint(x + 0.9f, -4.2f), Tone.Outline, 0.34f * Masonry.Ppu);
        m.Pen.Line(new SKPoint(x, 0), new SKPoint(x + 0.9f, -4.2f), wood, 0.18f * Masonry.Ppu);
        for (int i = -1; i <= 1; i++)
        {
            m.Pen.Line(new SKPoint(x + 0.9f + i * 0.3f, -4.2f), new SKPoint(x + 1.0f + i * 0.35f, -5.2f), Masonry.Iron, 0.12f * Masonry.Ppu);
        }
    }

    private static void Hay(Masonry m, float x)
    {
        // The fixed seed keeps the heap's outline the same from run to run.
        using var hay = Shapes.Blob(x, -0.7f, 1.3f, 0.8f, new Rng(3), 0.2f, 10);
        m.Pen.Part(hay, Tone.Hex("e2c46a"));
    }

    private static void Logs(Masonry m, float bottom, float top, float w, float x = 0)
    {
        // The y value is the middle of a log one unit thick. For bottom 0 and top -4.6 it runs
        // from -0.55 to -4.55, giving five logs; the highest reaches -5.05, above top, where the
        // roof painted afterwards covers it.
        for (float y = bottom - 0.55f; y > top; y -= 1.0f)
        {
            using var log = Shapes.RoundRect(x - w / 2, y - 0.5f, w, 1.0f, 0.5f);
            m.Pen.Part(log, Tone.Hex("8a5a34"), 0.7f);
            using var end = Shapes.Ellipse(x + w / 2 - 0.3f, y, 0.35f, 0.45f);
            m.Pen.Flat(end, Tone.Hex("d8b27c"));
        }
    }

    private static void Stump(Masonry m, float x)
    {
        using (var stump = Shapes.RoundRect(x - 0.8f, -1.2f, 1.6f, 1.2f, 0.3f))
        {
            m.Pen.Part(stump, Tone.Hex("7a5234"));
        }
        m.Pen.Line(new SKPoint(x - 0.2f, -1.2f), new SKPoint(x - 1.2f, -3.0f), Tone.Outline, 0.32f * Masonry.Ppu);
        m.Pen.Line(new SKPoint(x - 0.2f, -1.2f), new SKPoint(x - 1.2f, -3.0f), Tone.Hex("9a6a3e"), 0.16f * Masonry.Ppu);
        // Painted after the handle so that it covers the handle's foot; its lowest point, -0.9,
        // sits 0.3 below the stump's top.
        using var blade = Shapes.Poly(new SKPoint(x - 0.6f, -1.1f), new SKPoint(x + 0.6f, -1.7f), new SKPoint(x + 0.3f, -0.9f));
        m.Pen.Part(blade, Tone.Hex("b4bcc6"), 0.5f);
    }

    private static void WallShield(Masonry m, float x, float y)
    {
        using var shield = Shapes.Smooth(new[] { new SKPoint(x - 1, y - 1), new SKPoint(x + 1, y - 1), new SKPoint(x + 0.9f, y + 0.6f), new SKPoint(x, y + 1.4f), new SKPoint(x - 0.9f, y + 0.6f) }, 0.4f);
        m.Pen.Part(shield, Tone.Hex("7a2e36"));
        // The stripe overshoots the shield at top and bottom, and Within trims it to the rim.
        m.Pen.Within(shield, () => m.Pen.Line(new SKPoint(x, y - 1.2f), new SKPoint(x, y + 1.5f), Masonry.Gold, 0.25f * Masonry.Ppu));
    }

    private static void Skull(Masonry m, float x, float y)
    {
        using var plate = Shapes.RoundRect(x - 1.2f, y - 0.8f, 2.4f, 1.6f, 0.3f);
        m.Pen.Part(plate, Tone.Hex("6a4628"), 0.5f);
        using var skull = Shapes.Ellipse(x, y - 0.1f, 0.55f, 0.5f);
        m.Pen.Part(skull, Tone.Hex("eee6d2"), 0.3f, 0.6f);
        for (int i = -1; i <= 1; i += 2)
        {
            using var eye = Shapes.Circle(x + i * 0.2f, y - 0.12f, 0.12f);
            m.Pen.Flat(eye, Tone.Outline);
        }
    }

    private static void Barrel(Masonry m, float x)
    {
        using var barrel = Shapes.RoundRect(x - 0.8f, -2.0f, 1.6f, 2.0f, 0.5f);
        m.Pen.Part(barrel, Tone.Hex("8a5a34"));
        m.Pen.Within(barrel, () =>
        {
            // The hoops stick out 0.2 units past either side of the barrel and are cut to its
            // outline by Within.
            m.Pen.Line(new SKPoint(x - 1, -1.5f), new SKPoint(x + 1, -1.5f), Masonry.Iron, 0.16f * Masonry.Ppu);
            m.Pen.Line(new SKPoint(x - 1, -0.5f), new SKPoint(x + 1, -0.5f), Masonry.Iron, 0.16f * Masonry.Ppu);
        });
    }
}
