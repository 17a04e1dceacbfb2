/*
 * Decides where the small and large decorations of a level stand, then draws them. Paint first has
 * Place walk a jittered grid over the whole picture, where each cell offers one candidate: Pick
 * chooses its kind from a roll, and tests against roads, build spots, gate, wall and pools drop
 * the unsuitable ones. The survivors are sorted by depth and sent to DecorPainter or
 * LandmarkPainter. Positions are in world units with y up until Paint converts them to pixels. The
 * layout follows from the level, the theme and the random stream, so the order of the draws is
 * part of the result.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Field;

/// <summary>Scatters trees, bushes, rocks, graves and fences over the free ground and draws them back to front.</summary>
public static class Scenery
{
    /// <summary>
    /// A new kind needs a case in Paint, and a size and reach in Place if the defaults do not suit
    /// it; without the case it is drawn as mushrooms.
    /// </summary>
    private enum Kind
    {
        Tree,
        Pine,
        Bush,
        Rock,
        Grave,
        Fence,
        Stump,
        Mushrooms,
        Ruin,
        House,
        Cactus,
    }

    /// <summary>
    /// Seed starts the item's private random stream when it is drawn.
    /// </summary>
    private sealed record Item(Kind Kind, SKPoint World, float Size, int Seed);

    /// <summary>Clearance kept round a build spot, so a tower always stands on open ground.</summary>
    public const float SpotClearance = 8.5f;

    public static void Paint(SKCanvas canvas, FieldView view, FieldTheme theme, LevelFile level, RoadNetwork roads,
        IReadOnlyList<(SKPoint At, float R)> pools, Rng rng)
    {
        // Placing is finished before anything is drawn, as the depth sort needs the full list.
        var items = Place(view, theme, level, roads, pools, rng);
        var painter = new DecorPainter(canvas, theme, view.Ppu);
        var landmarks = new LandmarkPainter(canvas, theme, view.Ppu);
        // Further up the screen is further away: draw those first so nearer things overlap them.
        foreach (var item in items.OrderByDescending(i => i.World.Y).ThenBy(i => i.World.X))
        {
            // A stream per item keeps its shape independent of the drawing order and of how many
            // random numbers its neighbours use.
            var r = new Rng(item.Seed);
            var p = view.Px(item.World);
            switch (item.Kind)
            {
                case Kind.Tree: painter.Tree(p, item.Size, r); break;
                case Kind.Pine: painter.Pine(p, item.Size, r); break;
                case Kind.Bush: painter.Bush(p, item.Size, r); break;
                case Kind.Rock: painter.Rock(p, item.Size, r); break;
                case Kind.Grave: painter.Grave(p, item.Size, r); break;
                case Kind.Fence: painter.Fence(p, item.Size, r); break;
                case Kind.Stump: painter.Stump(p, item.Size, r); break;
                case Kind.Ruin: landmarks.Ruin(p, item.Size, r); break;
                case Kind.House: landmarks.House(p, item.Size, r); break;
                case Kind.Cactus: landmarks.Cactus(p, item.Size, r); break;
                default: painter.Mushrooms(p, item.Size, r); break;
            }
        }
    }

    private static List<Item> Place(FieldView view, FieldTheme theme, LevelFile level, RoadNetwork roads,
        IReadOnlyList<(SKPoint At, float R)> pools, Rng rng)
    {
        var items = new List<Item>();
        // Trees stand in groves and along the edges, leaving open meadow between them.
        var groves = new List<(SKPoint At, float R)>();
        // One grove per 1100 square units, at least three: a picture of 110 by 60 units gets 6.
        int groveCount = Math.Max(3, (int)(view.WorldWidth * view.WorldHeight / 1100));
        for (int i = 0; i < groveCount; i++)
        {
            groves.Add((new SKPoint(view.Left + rng.Range(0, view.WorldWidth), view.Top - rng.Range(0, view.WorldHeight)), rng.Range(8, 18)));
        }
        // Adds a bell curve per grove: 1 at its centre and about 0.37 at distance R. Overlapping
        // groves add up, so the ground between them can count as wooded too.
        float Grove(SKPoint p)
        {
            float sum = 0;
            foreach (var (at, r) in groves)
            {
                float dx = p.X - at.X, dy = p.Y - at.Y;
                sum += MathF.Exp(-(dx * dx + dy * dy) / (r * r));
            }
            return sum;
        }
        const float cell = 5.5f;
        float half = RoadNetwork.Width / 2;
        float left = view.Left, bottom = view.Top - view.WorldHeight;
        // Runs a cell past the top and right, so the scenery does not thin out at the picture's
        // border.
        for (float gy = bottom; gy < view.Top + cell; gy += cell)
        {
            for (float gx = left; gx < left + view.WorldWidth + cell; gx += cell)
            {
                var w = new SKPoint(gx + rng.Range(0, cell), gy + rng.Range(0, cell));
                // These values are drawn for each candidate, even one that is dropped below.
                float roll = rng.Next(), sizeRoll = rng.Next();
                int seed = (int)rng.NextUInt();
                // Measured to the centre line, which is why half the road width is added in the
                // tests. With no roads it is a huge number, so nothing counts as roadside.
                float road = roads.Distance(w);
                // Edges of the field and ground far from the roads get the big trees; the roadside gets small things.
                float edge = MathF.Min(MathF.Min(w.X - left, left + view.WorldWidth - w.X), MathF.Min(w.Y - bottom, view.Top - w.Y));
                // A lone grove passes 0.45 out to about 0.89 of its radius. Points outside the
                // picture have a negative edge and so count as far out.
                bool farOut = edge < 8 || Grove(w) > 0.45f;
                var kind = Pick(theme, roll, farOut, road < half + 6);
                float size = kind switch
                {
                    Kind.Tree or Kind.Pine => 0.6f + sizeRoll * 0.3f,
                    // Landmarks are the field's big pieces: a cottage is about a tower's width.
                    Kind.Ruin or Kind.House => 1.5f + sizeRoll * 0.4f,
                    Kind.Cactus => 1.0f + sizeRoll * 0.5f,
                    _ => 0.75f + sizeRoll * 0.4f,
                };
                // The clearance radius in world units, growing with size: a cottage of size 1.5 to
                // 1.9 needs 4.8 to 6.08.
                float reach = kind switch
                {
                    Kind.Ruin => 3.0f * size,
                    Kind.House => 3.2f * size,
                    Kind.Cactus => 1.6f * size,
                    Kind.Tree => 3.2f * size,
                    Kind.Pine => 2.4f * size,
                    Kind.Fence => 3.5f * size,
                    Kind.Bush => 1.9f * size,
                    _ => 1.4f * size,
                };
                // A tree of size 0.9 has reach 2.88 and must stay 8.48 from the centre line. Pools
                // count just 0.6 of the reach, so things may lean over the water. The last test
                // thins at random, keeping about 88% far out and 28% in the open; it draws a
                // number only if the others pass, so changing them shifts the layout of later
                // cells.
                if (road < half + reach + 0.6f || Near(level, w, reach) || pools.Any(p => SKPoint.Distance(p.At, w) < p.R + reach * 0.6f) || rng.Next() < (farOut ? 0.12f : 0.72f))
                {
                    continue;
                }
                // Tall things must not hide a road that runs just above them on the screen.
                if (kind is Kind.Tree or Kind.Pine or Kind.Ruin or Kind.House && roads.Distance(new SKPoint(w.X, w.Y + 6.5f * size)) < half + 1)
                {
                    continue;
                }
                items.Add(new Item(kind, w, size, seed));
            }
        }
        return items;
    }

    private static bool Near(LevelFile level, SKPoint w, float reach)
    {
        foreach (var spot in level.BuildSpots)
        {
            // The item's reach is added to the clearance, so its edge and not just its foot stays
            // clear: a reach of 2.88 means 11.38 units.
            if (SKPoint.Distance(spot, w) < SpotClearance + reach || (MathF.Abs(spot.X - w.X) < 5 && w.Y - spot.Y is < 0 and > -7))
            {
                return true;
            }
        }
        // Only X is compared for the wall, so a strip round the gate's X stays free over the full
        // height: with reach 2.88 it is 6.88 units to each side. The gate itself gets a wider
        // circle.
        float wallHalf = 2.5f + reach;
        return MathF.Abs(w.X - level.Gate.X) < wallHalf + 1.5f || SKPoint.Distance(w, level.Gate) < 12 + reach;
    }

    private static Kind Pick(FieldTheme theme, float roll, bool farOut, bool roadside)
    {
        // Landmarks first: a fixed share of the ground that is not at the roadside.
        if (!roadside)
        {
            // Running upper bounds on one roll. For the desert they are 0.018, 0.018 and 0.138, so
            // cottages get nothing and cacti 12%.
            float ruins = 0.12f * theme.Ruins, houses = ruins + 0.12f * theme.Houses, cacti = houses + 0.12f * theme.Cacti;
            if (roll < ruins) return Kind.Ruin;
            if (roll < houses) return Kind.House;
            if (roll < cacti) return Kind.Cactus;
            // Stretches the remaining range back to 0..1 so the cut points below keep their
            // meaning: in the desert a roll of 0.5 becomes 0.42.
            if (cacti > 0) roll = (roll - cacti) / (1 - cacti);
        }
        if (farOut)
        {
            // Trees above 1 add nothing. With the desert's 0.35 the bound drops to 0.245, and
            // bushes take the range up to 0.85.
            if (roll < 0.7f * MathF.Min(1, theme.Trees))
            {
                return theme.Pines > 0 && roll < 0.7f * theme.Pines ? Kind.Pine : Kind.Tree;
            }
            return roll < 0.85f ? Kind.Bush : Kind.Rock;
        }
        float graves = 0.12f * theme.Graves;
        if (roll < graves)
        {
            return Kind.Grave;
        }
        // The same stretch after the graves: in the graveyard a roll of 0.5 becomes about 0.298,
        // which is a rock at the roadside.
        roll = (roll - graves) / (1 - graves);
        if (roadside)
        {
            // Low things only, so the roadside stays open to view.
            return roll switch
            {
                < 0.3f => Kind.Rock,
                < 0.55f => Kind.Bush,
                < 0.72f => Kind.Fence,
                < 0.85f => Kind.Stump,
                _ => Kind.Mushrooms,
            };
        }
        // Open ground between the groves. The Trees weight is not applied here, so the tree share
        // is 35% of what the graves leave in any theme.
        return roll switch
        {
            < 0.35f => theme.Pines > 0 ? Kind.Pine : Kind.Tree,
            < 0.6f => Kind.Bush,
            < 0.75f => Kind.Rock,
            < 0.85f => Kind.Stump,
            < 0.93f => Kind.Fence,
            _ => Kind.Mushrooms,
        };
    }
}
