/*
 * Draws the parts from which a tower picture is put together: walls, deck, battlements, railing,
 * flags and openings. The constructor fixes one Pen whose matrix turns units into pixels, and the
 * methods draw through it at once, so whatever is called later lies on top. Points are given in
 * units, but line widths and the ground shadow are given in pixels, hence the many factors of Ppu.
 * Heights named h are positive and negated inside, while y arguments are already negative above
 * the ground.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Towers;

/// <summary>Building blocks of tower pictures, in units with the ground centre at (0, 0) and up as -y.</summary>
public sealed class Masonry
{
    public static readonly SKColor Stone = Tone.Hex("a9a49a");
    public static readonly SKColor StoneDark = Tone.Hex("807b76");
    public static readonly SKColor Wood = Tone.Hex("a0703f");
    public static readonly SKColor WoodDark = Tone.Hex("6e4a2c");
    public static readonly SKColor Roof = Tone.Hex("b5483a");
    public static readonly SKColor Gold = Tone.Hex("e7b73c");
    public static readonly SKColor Iron = Tone.Hex("5d6370");

    public const int Ppu = 24;

    /// <summary>
    /// The ground point is in pixels of the canvas. PreConcat makes the scale act before the
    /// translation, so unit (1, -2) lands at (groundX + 24, groundY - 48).
    /// </summary>
    public Masonry(SKCanvas canvas, float groundX, float groundY)
    {
        Pen = new Pen(canvas, 2.4f)
        {
            Matrix = SKMatrix.CreateTranslation(groundX, groundY).PreConcat(SKMatrix.CreateScale(Ppu, Ppu)),
        };
    }

    public Pen Pen { get; }

    public void Shadow(float rx, float ry = 1.3f)
    {
        // GroundShadow takes pixels, so the centre goes through the pen's matrix by hand and the
        // radii are multiplied by Ppu.
        var p = Pen.Map(new SKPoint(0.6f, 0));
        Pen.GroundShadow(p.X, p.Y, rx * Ppu, ry * Ppu, 0.45f);
    }

    /// <summary>A block of stone courses from y0 (bottom) to y1 (top), slightly narrower at the top.</summary>
    public void StoneBlock(float y0, float y1, float bottomW, float topW, SKColor color, int seed)
    {
        using var block = Shapes.Trunk(0, y1, topW, bottomW, y0 - y1, 0.35f);
        Pen.Part(block, color);
        var rng = new Rng(seed);
        Pen.Within(block, () =>
        {
            int row = 0;
            // Course lines start 0.7 above the bottom and climb by 0.75. From y0 = 0 to y1 = -3
            // they fall at -0.7, -1.45, -2.2 and -2.95.
            for (float y = y0 - 0.7f; y > y1; y -= 0.75f, row++)
            {
                // The line spans twice the block's width and relies on Within to cut it at the
                // tapered sides.
                Pen.Line(new SKPoint(-bottomW, y), new SKPoint(bottomW, y), Tone.Dark(color, 0.35f), 0.06f * Ppu);
                // Odd rows start 0.6 further right, so that upright joints don't line up from one
                // course to the next.
                for (float x = -bottomW / 2 + (row % 2) * 0.6f; x < bottomW / 2; x += rng.Range(1.0f, 1.5f))
                {
                    // Each joint hangs from its course line down to the one below; in the lowest
                    // row it runs 0.05 past the bottom.
                    Pen.Line(new SKPoint(x, y), new SKPoint(x, y + 0.75f), Tone.Dark(color, 0.35f), 0.06f * Ppu);
                }
            }
            using var moss = Shapes.Ellipse(-bottomW * 0.3f, y0 - 0.2f, bottomW * 0.25f, 0.35f);
            Pen.Flat(moss, Tone.Alpha(Tone.Hex("6e9c3c"), 0.6f));
        });
    }

    /// <summary>Vertical planks between y0 (bottom) and y1 (top).</summary>
    public void Planks(float y0, float y1, float bottomW, float topW, SKColor color)
    {
        using var block = Shapes.Trunk(0, y1, topW, bottomW, y0 - y1, 0.25f);
        Pen.Part(block, color);
        Pen.Within(block, () =>
        {
            for (float x = -bottomW / 2 + 0.7f; x < bottomW / 2; x += 0.7f)
            {
                // Scaling x by topW / bottomW makes the seams lean with the sides: with widths 2.8
                // and 2.1, a seam at -0.7 ends at -0.525. bottomW must not be zero.
                Pen.Line(new SKPoint(x, y0), new SKPoint(x * topW / bottomW, y1), Tone.Dark(color, 0.35f), 0.06f * Ppu);
            }
            Pen.Line(new SKPoint(-bottomW, (y0 + y1) / 2), new SKPoint(bottomW, (y0 + y1) / 2), Tone.Dark(color, 0.2f), 0.25f * Ppu);
        });
    }

    /// <summary>The deck the shooters stand on, with its front edge at height h.</summary>
    public void Deck(float h, float w, SKColor color)
    {
        // The top surface reaches 0.4 below the front edge, and the front board, drawn second,
        // covers that strip.
        using var top = Shapes.RoundRect(-w / 2, -h - 0.8f, w, 1.2f, 0.3f);
        Pen.Part(top, Tone.Light(color, 0.15f));
        using var front = Shapes.RoundRect(-w / 2, -h, w, 0.7f, 0.2f);
        Pen.Part(front, Tone.Dark(color, 0.15f));
    }

    /// <summary>Battlements along the front of the deck.</summary>
    public void Crenels(float h, float w, SKColor color, int count)
    {
        // The width is split into count equal slots and the even ones are filled. An odd count
        // puts a merlon at both ends: 5 fills slots 0, 2 and 4, while 4 leaves the right end open.
        float step = w / count;
        for (int i = 0; i < count; i++)
        {
            if (i % 2 == 1)
            {
                continue;
            }
            using var merlon = Shapes.RoundRect(-w / 2 + i * step, -h - 0.9f, step, 1.3f, 0.15f);
            Pen.Part(merlon, color);
        }
    }

    public void Railing(float h, float w, SKColor color)
    {
        // From a width of 1 up this gives five posts: at w = 5 they stand at -2.3, -1.3, -0.3, 0.7
        // and 1.7. The rail is drawn afterwards to cover their tops.
        for (float x = -w / 2 + 0.2f; x <= w / 2; x += w / 5)
        {
            using var post = Shapes.RoundRect(x - 0.12f, -h - 1.1f, 0.24f, 1.2f, 0.08f);
            Pen.Part(post, color, 0.5f);
        }
        using var rail = Shapes.RoundRect(-w / 2, -h - 1.15f, w, 0.28f, 0.1f);
        Pen.Part(rail, Tone.Light(color, 0.1f), 0.5f);
    }

    public void Banner(float x, float top, float length, SKColor color, SKColor trim)
    {
        // The cloth hangs downward from top, and its middle point sits 0.5 higher than the
        // corners, which cuts the swallowtail. The trim is clipped to that notch, and the rod then
        // hides the upper edge.
        using var cloth = Shapes.Poly(new SKPoint(x - 0.6f, top), new SKPoint(x + 0.6f, top), new SKPoint(x + 0.6f, top + length),
            new SKPoint(x, top + length - 0.5f), new SKPoint(x - 0.6f, top + length));
        Pen.Part(cloth, color);
        Pen.Within(cloth, () => Pen.Line(new SKPoint(x, top), new SKPoint(x, top + length), trim, 0.22f * Ppu));
        using var rod = Shapes.RoundRect(x - 0.8f, top - 0.15f, 1.6f, 0.25f, 0.1f);
        Pen.Part(rod, WoodDark, 0.4f);
    }

    public void Pennant(float x, float bottom, float height, SKColor color)
    {
        // The pole is a wide dark line under a narrower brown one, which leaves 0.07 units of
        // outline on either side.
        Pen.Line(new SKPoint(x, bottom), new SKPoint(x, bottom - height), Tone.Outline, 0.3f * Ppu);
        Pen.Line(new SKPoint(x, bottom), new SKPoint(x, bottom - height), WoodDark, 0.16f * Ppu);
        using var flag = Shapes.Poly(new SKPoint(x, bottom - height), new SKPoint(x + 2f, bottom - height + 0.45f), new SKPoint(x, bottom - height + 0.95f));
        Pen.Part(flag, color);
    }

    public void Slit(float x, float y)
    {
        // The opening runs from 0.8 above y to 0.4 below it, so y is not its middle.
        using var slit = Shapes.RoundRect(x - 0.18f, y - 0.8f, 0.36f, 1.2f, 0.18f);
        Pen.Flat(slit, Tone.Hex("2a2230"));
    }

    public void Door(float w, float h, SKColor color)
    {
        using var door = new SKPath();
        door.MoveTo(-w / 2, 0);
        door.LineTo(-w / 2, -h + w / 2);
        // The arc's box is a square of side w, and its upper half, from 180 degrees through 180
        // more, joins the two sides. With w = 2 and h = 3 the sides rise to -2 and the arch peaks
        // at -3. h should be at least w / 2, or the sides would start below the ground.
        door.ArcTo(new SKRect(-w / 2, -h, w / 2, -h + w), 180, 180, false);
        door.LineTo(w / 2, 0);
        door.Close();
        Pen.Part(door, color, 0.6f);
        Pen.Within(door, () =>
        {
            Pen.Line(new SKPoint(0, 0), new SKPoint(0, -h), Tone.Dark(color, 0.4f), 0.06f * Ppu);
            Pen.Line(new SKPoint(-w, -h * 0.35f), new SKPoint(w, -h * 0.35f), Iron, 0.16f * Ppu);
        });
    }
}
