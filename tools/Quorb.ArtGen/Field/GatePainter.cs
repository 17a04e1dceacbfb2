/*
 * Paints the gate into a picture whose size and pivot come from the public constants, which
 * FieldAtlas also uses to create the frames. Paint gives the pen a matrix, so the helpers place
 * shapes in world units around the gate's ground centre, and P turns a ground point plus a height
 * into such a position. Parts are painted from far to near, followed by the damage effects. Random
 * details use constant seeds, so the three states share one layout and differ mainly in what is
 * missing, broken or added.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Field;

/// <summary>
/// The base gate, seen from above and in front like the rest of the field: two stone towers across the road's
/// ends, the wall walk between them over the road, and a row of stakes on the side the zombies come from (the
/// left; mirror the sprite for a road that arrives from the right). Drawn in three states of damage for a
/// 6 × 14 unit gate.
/// </summary>
public static class GatePainter
{
    public const int Ppu = 24;
    public const float DesignWidth = 6, DesignHeight = 14;
    /// <summary>
    /// At 24 pixels per unit this is 288 × 744 pixels, with no fraction for the casts in FieldAtlas
    /// to cut off.
    /// </summary>
    public const float PictureW = 12, PictureH = 31;

    /// <summary>Where the gate's centre on the ground lies in the picture, in units from the top-left.</summary>
    public const float FootX = 7, FootY = 20.5f;

    private const float TowerHalf = 2.1f, TowerHeight = 7.5f, TowerY = 7f;
    private const float WallHalfX = 1.6f, WallHeight = 5f;

    private static readonly SKColor Stone = Tone.Hex("b3ada2");
    private static readonly SKColor StoneTop = Tone.Hex("cfc8b8");
    private static readonly SKColor Planks = Tone.Hex("a27a4c");

    /// <summary>
    /// Expects state 0 (whole), 1 (damaged) or 2 (wrecked). The far tower comes first and the near
    /// one last, because the near tower has to cover the ends of the walk and the stakes.
    /// </summary>
    public static void Paint(SKCanvas canvas, int state)
    {
        // The matrix scales first and then moves, so unit point (1, 0) lands on pixel (192, 492).
        // It does not scale line widths, glow radii or shadow radii, which is why those are
        // multiplied by Ppu throughout.
        var pen = new Pen(canvas, 2.4f)
        {
            Matrix = SKMatrix.CreateTranslation(FootX * Ppu, FootY * Ppu).PreConcat(SKMatrix.CreateScale(Ppu, Ppu)),
        };
        var shadow = pen.Map(new SKPoint(1.2f, 0.6f));
        pen.GroundShadow(shadow.X, shadow.Y, 4.6f * Ppu, 9.8f * Ppu, 0.38f);
        Tower(pen, TowerY, state, new Rng(3), true);
        Walk(pen, state);
        Stakes(pen, state);
        Tower(pen, -TowerY, state, new Rng(5), false);
        if (state >= 1)
        {
            Blood(pen, state);
        }
        if (state >= 2)
        {
            Rubble(pen);
            // The wrecked far tower is 5.9 high, so its roof spans -10.8 to -15.0 in picture
            // units. The fire's foot at -14.3 therefore stands on the roof; its 1.6 must match the
            // height lost in Tower.
            Fire(pen, new SKPoint(0.2f, -TowerY - (TowerHeight - 1.6f) - 1.4f));
        }
    }

    /// <summary>Ground point (x, y) raised by h, in picture units (y down).</summary>
    private static SKPoint P(float x, float y, float h = 0) => new(x, -y - h);

    private static void Tower(Pen pen, float cy, int state, Rng rng, bool far)
    {
        // World y points up the picture, so the smaller y is the side nearer the viewer.
        float front = cy - TowerHalf, back = cy + TowerHalf;
        float h = TowerHeight - (state == 2 && far ? 1.6f : 0);
        // The side facing the viewer, then the top.
        using (var face = Shapes.Poly(P(-TowerHalf, front), P(TowerHalf, front), P(TowerHalf, front, h), P(-TowerHalf, front, h)))
        {
            pen.Part(face, Stone, 0.8f);
            // Clipping to the face lets the courses overshoot: lines run from -3 to 3 on a wall
            // 2.1 to each side, and nine rows of 0.85 reach 7.65 on a tower of 7.5.
            pen.Within(face, () =>
            {
                for (int row = 0; row < 9; row++)
                {
                    float y = -front - row * 0.85f;
                    pen.Line(new SKPoint(-3, y), new SKPoint(3, y), Tone.Dark(Stone, 0.35f), 0.06f * Ppu);
                    // Odd rows start half a block (0.7) further right, so vertical joints do not
                    // line up between courses.
                    for (float x = -TowerHalf + (row % 2) * 0.7f; x < TowerHalf; x += 1.4f)
                    {
                        pen.Line(new SKPoint(x, y), new SKPoint(x, y - 0.85f), Tone.Dark(Stone, 0.35f), 0.06f * Ppu);
                    }
                }
                if (state >= 1)
                {
                    // The crack is the only user of rng here, so states 1 and 2 start it at the
                    // same point and it seems to grow.
                    Crack(pen, new SKPoint(rng.Range(-1, 1), -front - rng.Range(2, 5)), state);
                }
                using var moss = Shapes.Ellipse(-1.2f, -front - 0.2f, 1f, 0.4f);
                pen.Flat(moss, Tone.Alpha(Tone.Hex("6e9c3c"), 0.6f));
            });
        }
        using (var slit = Shapes.RoundRect(-0.2f, -front - h * 0.62f, 0.4f, 1.3f, 0.2f))
        {
            pen.Flat(slit, Tone.Hex("2a2230"));
        }
        // Depth and height both move a point up the picture, so the flat roof shows as a strip 4.2
        // units tall directly above the face.
        using (var top = Shapes.Poly(P(-TowerHalf, front, h), P(TowerHalf, front, h), P(TowerHalf, back, h), P(-TowerHalf, back, h)))
        {
            pen.Part(top, StoneTop, 0.5f);
            pen.Within(top, () =>
            {
                using var floor = Shapes.Poly(P(-TowerHalf + 0.6f, front + 0.6f, h), P(TowerHalf - 0.6f, front + 0.6f, h), P(TowerHalf - 0.6f, back - 0.6f, h), P(-TowerHalf + 0.6f, back - 0.6f, h));
                pen.Flat(floor, Planks);
            });
        }
        // Battlements along the front edge; some knocked off once the gate is hurt.
        for (int i = 0; i < 4; i++)
        {
            // State 1 loses the third battlement, state 2 the second and fourth.
            bool gone = (state == 1 && i == 2) || (state == 2 && i % 2 == 1);
            if (gone)
            {
                continue;
            }
            float x = -TowerHalf + i * (TowerHalf * 2 / 4);
            using var merlon = Shapes.Poly(P(x + 0.05f, front, h), P(x + TowerHalf / 2 - 0.15f, front, h), P(x + TowerHalf / 2 - 0.15f, front, h + 0.9f), P(x + 0.05f, front, h + 0.9f));
            pen.Part(merlon, Stone, 0.6f);
        }
        if (far && state < 2)
        {
            Flag(pen, P(TowerHalf - 0.5f, back - 0.5f, h));
        }
        if (!far)
        {
            Banner(pen, front, state);
        }
        if (state < 2)
        {
            Torch(pen, P(-TowerHalf + 0.5f, front + 0.5f, h));
        }
    }

    private static void Walk(Pen pen, int state)
    {
        float north = TowerY - TowerHalf, south = -TowerY + TowerHalf;
        using var top = Shapes.Poly(P(-WallHalfX, north, WallHeight), P(WallHalfX, north, WallHeight), P(WallHalfX, south, WallHeight), P(-WallHalfX, south, WallHeight));
        pen.Part(top, Planks, 0.6f);
        var rng = new Rng(11);
        pen.Within(top, () =>
        {
            for (float y = south; y < north; y += 0.8f)
            {
                var a = P(-WallHalfX, y, WallHeight);
                var b = P(WallHalfX, y, WallHeight);
                pen.Line(a, b, Tone.Dark(Planks, 0.35f), 0.06f * Ppu);
                // States 1 and 2 take one draw per plank from the same seed, so a hole below 0.08
                // is also below 0.35: holes of the damaged gate stay open in the wrecked one.
                // State 0 draws nothing.
                bool hole = state == 1 ? rng.Next() < 0.08f : state == 2 && rng.Next() < 0.35f;
                if (hole)
                {
                    using var gap = Shapes.Poly(P(-WallHalfX + 0.3f, y, WallHeight), P(WallHalfX - 0.4f, y, WallHeight), P(WallHalfX - 0.4f, y + 0.8f, WallHeight), P(-WallHalfX + 0.3f, y + 0.8f, WallHeight));
                    pen.Flat(gap, Tone.Hex("2a2024"));
                }
            }
        });
        // Low parapets on both long sides of the walk, the logs' sharpened tips above them.
        foreach (float x in new[] { -WallHalfX, WallHalfX - 0.45f })
        {
            using var rail = Shapes.Poly(P(x, north, WallHeight + 0.6f), P(x + 0.45f, north, WallHeight + 0.6f), P(x + 0.45f, south, WallHeight + 0.6f), P(x, south, WallHeight + 0.6f));
            pen.Part(rail, Palisade.WoodDark, 0.5f);
        }
        int posts = 0;
        for (float y = north - 0.6f; y > south; y -= 1.1f, posts++)
        {
            // Nine tips fit along the walk; the wrecked gate keeps numbers 0, 3 and 6. The counter
            // advances on skipped tips too.
            if (state == 2 && posts % 3 != 0)
            {
                continue;
            }
            var tip = P(-WallHalfX + 0.22f, y, WallHeight + 0.6f);
            using var stake = Shapes.Poly(new SKPoint(tip.X - 0.25f, tip.Y), new SKPoint(tip.X, tip.Y - 0.7f), new SKPoint(tip.X + 0.25f, tip.Y));
            pen.Part(stake, Palisade.Wood, 0.4f, 0.7f);
        }
    }

    /// <summary>Sharpened stakes planted across the road in front of the wall, pointing at the zombies.</summary>
    private static void Stakes(Pen pen, int state)
    {
        var rng = new Rng(17);
        int row = 0;
        for (float y = TowerY - TowerHalf - 0.5f; y > -TowerY + TowerHalf; y -= 1.25f, row++)
        {
            // Drawn before the state is looked at, so the stream stays in step and a stake missing
            // in state 1 (above 0.8) is missing in state 2 (above 0.3) as well.
            float pick = rng.Next();
            bool missing = state == 1 ? pick > 0.8f : state == 2 && pick > 0.3f;
            if (missing)
            {
                continue;
            }
            // Halves the reach from 3.2 to 1.6 units and lowers the tip from 2.3 to 1.4.
            float broken = state == 2 ? 0.5f : 1f;
            var root = P(-WallHalfX - 0.3f, y, 0.5f);
            var tip = P(-WallHalfX - 0.3f - 3.2f * broken, y + 0.1f * row % 2, 1.8f * broken + 0.5f);
            using var stake = Shapes.Poly(new SKPoint(root.X, root.Y - 0.28f), tip, new SKPoint(root.X, root.Y + 0.28f));
            pen.Part(stake, Tone.Hex("c49a64"), 0.6f, 0.8f);
        }
        // The log they are lashed to.
        using var log = Shapes.Poly(P(-WallHalfX - 0.6f, TowerY - TowerHalf, 0), P(-WallHalfX, TowerY - TowerHalf, 0), P(-WallHalfX, -TowerY + TowerHalf, 0), P(-WallHalfX - 0.6f, -TowerY + TowerHalf, 0));
        pen.Part(log, Palisade.WoodDark, 0.5f);
    }

    private static void Crack(Pen pen, SKPoint at, int state)
    {
        var color = Tone.Hex("4a4450");
        // Stretches the crack from its fixed upper end: it runs 1.8 units down in state 1 and 2.88
        // in state 2. The face's clip cuts off what passes the foot.
        float k = state == 2 ? 1.6f : 1f;
        pen.Line(at, new SKPoint(at.X + 0.5f * k, at.Y + 0.9f * k), color, 0.1f * Ppu);
        pen.Line(new SKPoint(at.X + 0.5f * k, at.Y + 0.9f * k), new SKPoint(at.X + 0.2f * k, at.Y + 1.8f * k), color, 0.1f * Ppu);
        pen.Line(new SKPoint(at.X + 0.5f * k, at.Y + 0.9f * k), new SKPoint(at.X + 1.2f * k, at.Y + 1.2f * k), color, 0.08f * Ppu);
    }

    private static void Flag(Pen pen, SKPoint foot)
    {
        // Two strokes make an outlined pole: the wood is half as wide, leaving 0.08 units of
        // outline on each side.
        pen.Line(foot, new SKPoint(foot.X, foot.Y - 4), Tone.Outline, 0.32f * Ppu);
        pen.Line(foot, new SKPoint(foot.X, foot.Y - 4), Palisade.WoodDark, 0.16f * Ppu);
        using var flag = Shapes.Poly(new SKPoint(foot.X, foot.Y - 4), new SKPoint(foot.X - 3, foot.Y - 3.5f), new SKPoint(foot.X - 2.3f, foot.Y - 2.9f),
            new SKPoint(foot.X - 3, foot.Y - 2.3f), new SKPoint(foot.X, foot.Y - 2));
        pen.Part(flag, Tone.Hex("3f6fb6"));
        pen.Within(flag, () => pen.Line(new SKPoint(foot.X - 0.5f, foot.Y - 4), new SKPoint(foot.X - 0.5f, foot.Y - 2), Palisade.Gold, 0.3f * Ppu));
    }

    private static void Banner(Pen pen, float front, int state)
    {
        // Hangs 1.2 units below the roof edge. The full TowerHeight is right here because only the
        // far tower gets shorter, and the banner belongs to the near one.
        float top = -front - TowerHeight + 1.2f;
        float length = state == 2 ? 1.8f : 3.2f;
        using var cloth = Shapes.Poly(new SKPoint(-0.8f, top), new SKPoint(0.8f, top), new SKPoint(0.8f, top + length),
            new SKPoint(0, top + length - 0.6f), new SKPoint(-0.8f, top + length));
        pen.Part(cloth, state == 2 ? Tone.Dark(Tone.Hex("3f6fb6"), 0.3f) : Tone.Hex("3f6fb6"));
        pen.Within(cloth, () => pen.Line(new SKPoint(0, top), new SKPoint(0, top + length), Palisade.Gold, 0.3f * Ppu));
    }

    private static void Torch(Pen pen, SKPoint at)
    {
        // Glow takes pixels, so its centre is mapped first; the lines and the flame below stay in
        // units.
        var p = pen.Map(new SKPoint(at.X, at.Y - 0.9f));
        pen.Glow(p.X, p.Y, 1.4f * Ppu, Tone.Alpha(Tone.Hex("ffb43a"), 0.5f));
        pen.Line(at, new SKPoint(at.X, at.Y - 0.7f), Palisade.WoodDark, 0.22f * Ppu);
        using var flame = Shapes.Smooth(new[] { new SKPoint(at.X - 0.3f, at.Y - 0.7f), new SKPoint(at.X, at.Y - 1.5f), new SKPoint(at.X + 0.3f, at.Y - 0.7f) }, 0.6f);
        pen.Part(flame, Tone.Hex("ff9a2e"), 0.2f, 0.5f);
    }

    private static void Blood(Pen pen, int state)
    {
        var rng = new Rng(9);
        // The seed does not depend on state, so the first four splats keep their places and state
        // 2 adds four more.
        for (int i = 0; i < (state == 1 ? 4 : 8); i++)
        {
            var at = P(-WallHalfX - rng.Range(0.5f, 3.5f), rng.Range(-4.5f, 4.5f));
            using var splat = Shapes.Blob(at.X, at.Y, rng.Range(0.4f, 0.9f), rng.Range(0.25f, 0.5f), rng, 0.4f, 8);
            pen.Flat(splat, Tone.Alpha(Tone.Hex("8e1f22"), 0.8f));
        }
    }

    private static void Rubble(Pen pen)
    {
        var rng = new Rng(13);
        for (int i = 0; i < 8; i++)
        {
            var at = P(rng.Range(-4.5f, -1.8f), rng.Range(-5f, 5f));
            float a = rng.Range(-40, 40);
            // Turns each piece about its own centre; leaving the block restores the matrix, so
            // angles do not add up from piece to piece.
            using (pen.Push(SKMatrix.CreateRotationDegrees(a, at.X, at.Y)))
            {
                bool stone = i % 2 == 0;
                using var piece = stone
                    ? Shapes.Blob(at.X, at.Y, 0.5f, 0.4f, rng, 0.25f, 7)
                    : Shapes.RoundRect(at.X - 1.1f, at.Y - 0.22f, 2.2f, 0.44f, 0.15f);
                pen.Part(piece, stone ? Stone : Tone.Mix(Palisade.Wood, Palisade.WoodDark, rng.Next()), 0.5f, 0.8f);
            }
        }
    }

    private static void Fire(Pen pen, SKPoint p)
    {
        var g = pen.Map(p);
        pen.Glow(g.X, g.Y - Ppu, 3.4f * Ppu, Tone.Alpha(Tone.Hex("ff9a2e"), 0.55f));
        var rng = new Rng(21);
        for (int i = 0; i < 3; i++)
        {
            // The middle flame is 2.4 units high and its neighbours 1.6, set 0.9 to either side.
            float x = p.X + (i - 1) * 0.9f, h = 2.4f - MathF.Abs(i - 1) * 0.8f;
            using var flame = Shapes.Smooth(new[]
            {
                new SKPoint(x - 0.7f, p.Y), new SKPoint(x - 0.3f, p.Y - h * 0.6f), new SKPoint(x + rng.Range(-0.2f, 0.2f), p.Y - h),
                new SKPoint(x + 0.4f, p.Y - h * 0.5f), new SKPoint(x + 0.7f, p.Y),
            }, 0.8f);
            pen.Part(flame, Tone.Hex("ff8a2a"), 0.3f, 0.6f);
            using var core = Shapes.Ellipse(x, p.Y - h * 0.3f, 0.3f, h * 0.28f);
            pen.Flat(core, Tone.Hex("ffe27a"));
        }
        for (int i = 0; i < 3; i++)
        {
            // Puffs rise to the right while they grow (radius 0.8, 1.15, 1.5) and fade (opacity
            // 0.5, 0.38, 0.26).
            using var smoke = Shapes.Circle(p.X + 0.6f + i * 0.7f, p.Y - 3f - i * 1.3f, 0.8f + i * 0.35f);
            pen.Flat(smoke, Tone.Alpha(Tone.Hex("5a5560"), 0.5f - i * 0.12f));
        }
    }
}
