/*
 * Draws one wizard tower onto a canvas, in units with y growing downward, so heights above the
 * ground are negative. Paint gets a Masonry from TowerPainter.Start and hands it to the private
 * helpers, which draw through its pen. Parts go on back to front, so the order of the calls
 * decides what covers what. The rank picks colours, width and ornaments, while glow changes just
 * the light of the halos, runes, crystals and skull eyes.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Towers;

/// <summary>
/// The wizard tower at every rank, its pivot the ground centre and its deck's front edge at <see cref="DeckHeight"/>,
/// where the wizard stands. <c>glow</c> (0..1) lights its runes and crystals while the wizard casts.
/// </summary>
public static class MagicTowerPainter
{
    public const float DeckHeight = 7.6f;

    /// <summary>
    /// Indexed directly by rank, so it needs one row per rank in the order of TowerAtlas.Ranks; a
    /// rank outside 0 to 5 throws.
    /// </summary>
    private static readonly (string Stone, string Deck, string Magic)[] Palette =
    {
        ("9c98aa", "6b4a7e", "8fd0ff"),
        ("a8a094", "6e5a3a", "ffe45a"),
        ("948a7a", "5f5a3e", "c08aff"),
        ("b4b8c8", "3f5f9e", "c8f4ff"),
        ("6a6e66", "2e362e", "9be870"),
        ("b09a8a", "a8263a", "ff8a3a"),
    };

    public static void Paint(SKCanvas canvas, int rank, float glow)
    {
        var m = TowerPainter.Start(canvas, 4.4f);
        var (stoneHex, deckHex, magicHex) = Palette[rank];
        var stone = Tone.Hex(stoneHex);
        var deck = Tone.Hex(deckHex);
        var magic = Tone.Hex(magicHex);
        float h = DeckHeight;
        // Ranks 3 to 5 are wider: 7.0 gives a deck of 7.6 with pillars 3.45 either side of the
        // centre, while 6.4 gives a deck of 7.0 with pillars at 3.15.
        float width = rank >= 3 ? 7.0f : 6.4f;
        m.StoneBlock(0, -h + 0.4f, width, width - 1.2f, stone, 11 + rank);
        if (rank == 4) Graves(m);
        Runes(m, magic, rank, glow);
        m.Door(1.7f, 2.4f, Tone.Dark(deck, 0.1f));
        // Ranks 0 and 4 have no case: rank 0 stays plain, and rank 4 gets its ornaments from
        // Graves and from the skulls in Pillar.
        switch (rank)
        {
            case 1:
                Coil(m, -2.2f, -4.8f);
                Coil(m, 2.2f, -4.8f);
                break;
            case 2:
                m.Banner(-1.9f, -h + 1.4f, 2.4f, Tone.Hex("5f8a3e"), Masonry.Gold);
                break;
            case 3:
                m.Banner(0, -h + 1.2f, 2.6f, Tone.Hex("3f5f9e"), Tone.Hex("f4f2ee"));
                break;
            case 5:
                m.Banner(-2.1f, -h + 1.3f, 3.0f, Tone.Hex("a8263a"), Masonry.Gold);
                m.Banner(2.1f, -h + 1.3f, 3.0f, Tone.Hex("a8263a"), Masonry.Gold);
                break;
        }
        float deckW = width + 0.6f;
        // The deck follows the wall ornaments, and the pillars follow the crenels, so that each
        // overlaps what was painted before it.
        m.Deck(h, deckW, deck);
        m.Crenels(h, deckW, Tone.Light(deck, 0.2f), 7);
        foreach (int side in new[] { -1, 1 })
        {
            Pillar(m, side * (deckW / 2 - 0.35f), h, deck, magic, rank, glow, side);
        }
        if (rank == 3) Telescope(m, h);
    }

    private static void Runes(Masonry m, SKColor magic, int rank, float glow)
    {
        int count = rank >= 3 ? 3 : 2;
        for (int i = 0; i < count; i++)
        {
            // Two runes sit at x = -1.5 and 1.5; three sit at -2, 0 and 2.
            float x = count == 2 ? (i == 0 ? -1.5f : 1.5f) : -2 + i * 2;
            float y = -4.3f;
            // Glow takes a mapped centre and a radius in pixels, unlike the path below, which
            // stays in units. The halo grows from 0.9 units at glow 0 to 1.8 at glow 1, and is
            // painted first so that it lies behind the rune.
            var p = m.Pen.Map(new SKPoint(x, y));
            m.Pen.Glow(p.X, p.Y, (0.9f + glow * 0.9f) * Masonry.Ppu, Tone.Alpha(magic, 0.45f + glow * 0.45f));
            using var rune = Shapes.Poly(new SKPoint(x, y - 0.75f), new SKPoint(x + 0.4f, y), new SKPoint(x, y + 0.75f), new SKPoint(x - 0.4f, y));
            m.Pen.Flat(rune, Tone.Mix(Tone.Light(magic, 0.4f), SKColors.White, glow * 0.6f));
        }
    }

    private static void Pillar(Masonry m, float x, float h, SKColor deck, SKColor magic, int rank, float glow, int side)
    {
        using (var post = Shapes.RoundRect(x - 0.38f, -h - 2.4f, 0.76f, 2.4f, 0.15f))
        {
            m.Pen.Part(post, Tone.Dark(deck, 0.1f));
        }
        using (var cap = Shapes.RoundRect(x - 0.55f, -h - 2.65f, 1.1f, 0.35f, 0.12f))
        {
            m.Pen.Part(cap, Masonry.Gold, 0.5f);
        }
        // With h = 7.6 the post ends at -10, the cap at -10.25 and this centre is at -11.1, so the
        // crystal or skull floats just clear of the cap.
        float cy = -h - 3.5f;
        var c = m.Pen.Map(new SKPoint(x, cy));
        m.Pen.Glow(c.X, c.Y, (1.3f + glow * 1.4f) * Masonry.Ppu, Tone.Alpha(magic, 0.55f + glow * 0.4f));
        if (rank == 4)
        {
            // Grave-digger: a skull in place of the crystal, eyes lit green.
            using var skull = Shapes.Ellipse(x, cy, 0.55f, 0.5f);
            m.Pen.Part(skull, Tone.Hex("e8e2d0"));
            foreach (float ex in new[] { -0.2f, 0.2f })
            {
                using var eye = Shapes.Circle(x + ex, cy, 0.12f);
                m.Pen.Flat(eye, Tone.Mix(magic, SKColors.White, glow * 0.5f));
            }
            return;
        }
        float size = rank == 5 ? 1.0f : 0.75f;
        using var crystal = Shapes.Poly(new SKPoint(x, cy - size * 1.3f), new SKPoint(x + size * 0.6f, cy), new SKPoint(x, cy + size * 0.8f), new SKPoint(x - size * 0.6f, cy));
        m.Pen.Part(crystal, Tone.Mix(Tone.Light(magic, 0.3f), SKColors.White, glow * 0.5f), 0.6f);
        // The spark starts 1.2 above the centre, a little over the crystal's tip at 0.975, and
        // side (-1 or 1) bends it away from the tower.
        if (rank == 1)
        {
            // Sparks jump from the crystal.
            m.Pen.Line(new SKPoint(x, cy - 1.2f), new SKPoint(x + side * 0.5f, cy - 1.9f), Tone.Hex("fff2a0"), 0.1f * Masonry.Ppu);
        }
    }

    private static void Coil(Masonry m, float x, float y)
    {
        // Works downward from y in steps of 0.45; a ring is 0.36 high, which leaves a narrow gap
        // before the next.
        for (int i = 0; i < 4; i++)
        {
            using var ring = Shapes.Ellipse(x, y + i * 0.45f, 0.55f, 0.18f);
            m.Pen.Part(ring, Tone.Hex("c87a3a"), 0.5f, 0.6f);
        }
    }

    private static void Graves(Masonry m)
    {
        foreach (var (x, tilt) in new[] { (-4.2f, -8f), (4.0f, 6f) })
        {
            // PreConcat turns the stone first and moves it afterwards, so it tilts about its own
            // foot. The signs make the left stone lean left and the right one lean right.
            using var _ = m.Pen.Push(SKMatrix.CreateTranslation(x, 0).PreConcat(SKMatrix.CreateRotationDegrees(tilt)));
            using var stone = new SKPath();
            stone.MoveTo(-0.6f, 0.1f);
            stone.LineTo(-0.6f, -1.3f);
            // The oval's centre is at y = -1.3, where the left side ended, so the half turn over
            // the top joins both sides smoothly.
            stone.ArcTo(new SKRect(-0.6f, -1.9f, 0.6f, -0.7f), 180, 180, false);
            stone.LineTo(0.6f, 0.1f);
            stone.Close();
            m.Pen.Part(stone, Tone.Hex("8a8a84"));
            m.Pen.Line(new SKPoint(0, -1.4f), new SKPoint(0, -0.6f), Tone.Hex("5a5a54"), 0.1f * Masonry.Ppu);
            m.Pen.Line(new SKPoint(-0.3f, -1.1f), new SKPoint(0.3f, -1.1f), Tone.Hex("5a5a54"), 0.1f * Masonry.Ppu);
        }
    }

    private static void Telescope(Masonry m, float h)
    {
        var from = new SKPoint(2.6f, -h - 2.9f);
        var to = new SKPoint(4.2f, -h - 4.3f);
        // The wide outline goes under the narrower gold, leaving a rim of about 0.1 on either
        // side. Being last, the tube passes in front of the right-hand crystal.
        m.Pen.Line(from, to, Tone.Outline, 0.55f * Masonry.Ppu);
        m.Pen.Line(from, to, Masonry.Gold, 0.36f * Masonry.Ppu);
    }
}
