/*
 * Paints the level map in one pass over a canvas of the layout's size. Paint lays down the
 * parchment, then a land patch with scenery for each flag, then the trail, compass and border, and
 * this order decides what covers what. Scenery is placed at random around a flag but dropped where
 * it would crowd the route, which NearTrail tests. The random generators start from fixed seeds,
 * so the same layout and themes give the same map.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Field;
using SkiaSharp;

namespace Quorb.ArtGen.Menu;

/// <summary>
/// The level map: an old parchment with a patch of each level's land around its flag (the theme of its level file)
/// and a dotted trail from one flag to the next.
/// </summary>
public static class MapPainter
{
    /// <summary>
    /// Flags and themes are matched by index, level 1 first. A flag without a theme entry is
    /// painted as meadow, so a short theme list does not fail.
    /// </summary>
    public static void Paint(SKCanvas c, MapLayoutFile layout, IReadOnlyList<string> themes)
    {
        float w = layout.Width, h = layout.Height;
        var rng = new Rng(4242);
        using (var paper = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w * 0.3f, h),
                new[] { Tone.Hex("ead7a8"), Tone.Hex("dcc28c"), Tone.Hex("e6d09c") }, SKShaderTileMode.Clamp),
        }) c.DrawRect(0, 0, w, h, paper);
        Blotches(c, w, h, rng);
        for (int i = 0; i < layout.Flags.Count; i++)
        {
            var theme = i < themes.Count ? themes[i] : "meadow";
            // Each level gets its own generator (seed 100 for level 1, 131 for level 2), so adding
            // a level or changing one theme leaves the scenery of the others where it was.
            Land(c, layout.Flags, i, FieldTheme.Get(theme, "map.json"), theme, new Rng(100 + i * 31));
        }
        Trail(c, layout.Flags);
        Compass(c, w - 200, h - 220);
        Border(c, w, h);
    }

    /// <summary>
    /// Sixty blurred ovals, picked between a darker and a lighter tint, break up the smooth
    /// gradient. They take their values from the generator made in Paint, not from those of the
    /// lands.
    /// </summary>
    private static void Blotches(SKCanvas c, float w, float h, Rng rng)
    {
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 40) };
        for (int i = 0; i < 60; i++)
        {
            paint.Color = Tone.Alpha(rng.Next() < 0.5f ? Tone.Hex("c8a870") : Tone.Hex("f4e6c0"), rng.Range(0.15f, 0.35f));
            c.DrawOval(rng.Range(0, w), rng.Range(0, h), rng.Range(60, 220), rng.Range(40, 160), paint);
        }
    }

    /// <summary>The land of one level: a soft patch of its ground colour with its scenery scattered around.</summary>
    private static void Land(SKCanvas c, IReadOnlyList<SKPoint> flags, int index, FieldTheme theme, string name, Rng rng)
    {
        var at = flags[index];
        using (var patch = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(at, 300, new[] { Tone.Alpha(theme.Grass, 0.75f), Tone.Alpha(theme.Grass, 0f) }, SKShaderTileMode.Clamp),
        }) c.DrawCircle(at, 300, patch);
        // Up to 14 pieces stand in a ring 110 to 250 pixels from the flag, flattened to 0.8 in
        // height. The nearest possible piece is therefore 88 pixels straight above or below the
        // flag.
        for (int k = 0; k < 14; k++)
        {
            float a = rng.Range(0, MathF.PI * 2), r = rng.Range(110, 250);
            var p = new SKPoint(at.X + MathF.Cos(a) * r, at.Y + MathF.Sin(a) * r * 0.8f);
            // Angle, distance and scale are all drawn before the trail test, so a skipped piece
            // uses up the same random values and the later ones keep their places.
            float s = rng.Range(0.8f, 1.25f);
            // Keep the trail and the flags clear of scenery.
            if (NearTrail(flags, p, 60f)) continue;
            switch (name)
            {
                // The pine's height of 70 * s must match the tip height used in Snowcap, or the
                // snow floats off the tree.
                case "snow": SceneKit.Pine(c, p.X, p.Y, 70 * s, Tone.Hex("3e6a52")); Snowcap(c, p, s); break;
                case "desert": Dune(c, p, s, theme); break;
                // Every third k gives a cross, so at most five of the 14 graves are crosses, fewer
                // if some were skipped.
                case "graveyard": SceneKit.Grave(c, p.X, p.Y, 34 * s, Tone.Hex("9a9aa4"), k % 3 == 0); break;
                case "burnt": DeadTree(c, p, s); break;
                case "ruins": Ruin(c, p, s); break;
                case "swamp": if (k % 2 == 0) Pool(c, p, s, theme); else Tree(c, p, s, theme); break;
                default: Tree(c, p, s, theme); break;
            }
        }
    }

    /// <summary>
    /// True if p is closer than clearance to one of the straight lines between neighbouring flags.
    /// The painted trail is a smoothed curve, so this only approximates its course. With fewer than
    /// two flags there is no line and the answer is false.
    /// </summary>
    private static bool NearTrail(IReadOnlyList<SKPoint> flags, SKPoint p, float clearance)
    {
        for (int i = 0; i + 1 < flags.Count; i++)
        {
            SKPoint a = flags[i], b = flags[i + 1];
            float dx = b.X - a.X, dy = b.Y - a.Y, len = dx * dx + dy * dy;
            // len is the squared length. t is the nearest point's position along the line, held to
            // 0..1 so that points past an end measure to the flag itself. Two flags on one spot
            // give len 0, and t = 0 avoids the division. For a = (0, 0), b = (100, 0), p = (50,
            // 40), t is 0.5 and the distance 40, which is inside a clearance of 60.
            float t = len == 0 ? 0 : Math.Clamp(((p.X - a.X) * dx + (p.Y - a.Y) * dy) / len, 0, 1);
            float ex = a.X + t * dx - p.X, ey = a.Y + t * dy - p.Y;
            if (ex * ex + ey * ey < clearance * clearance) return true;
        }
        return false;
    }

    /// <summary>
    /// p is the foot of the tree. The crown reaches down to 12 * s above it and the trunk up to 20
    /// * s, so they overlap without a gap.
    /// </summary>
    private static void Tree(SKCanvas c, SKPoint p, float s, FieldTheme theme)
    {
        var pen = new Pen(c, 2.5f);
        using var trunk = Shapes.RoundRect(p.X - 4 * s, p.Y - 20 * s, 8 * s, 22 * s, 2);
        pen.Part(trunk, theme.Trunk);
        using var crown = Shapes.Circle(p.X, p.Y - 34 * s, 22 * s);
        pen.Part(crown, theme.Leaves);
    }

    /// <summary>
    /// The cap starts at the tip of a pine 70 * s high. Its base, 14 * s lower, is 9 * s to each
    /// side where the tree is only about 5.6 * s, so the snow hangs over the edges.
    /// </summary>
    private static void Snowcap(SKCanvas c, SKPoint p, float s)
    {
        var pen = new Pen(c, 0f);
        using var cap = Shapes.Poly(new SKPoint(p.X, p.Y - 70 * s), new SKPoint(p.X + 9 * s, p.Y - 56 * s), new SKPoint(p.X - 9 * s, p.Y - 56 * s));
        pen.Flat(cap, Tone.Hex("f6fafc"));
    }

    /// <summary>
    /// The curve rises to only half its control height, so the dune is about 17 * s high, not 34 *
    /// s.
    /// </summary>
    private static void Dune(SKCanvas c, SKPoint p, float s, FieldTheme theme)
    {
        var pen = new Pen(c, 2.5f);
        using var dune = new SKPath();
        dune.MoveTo(p.X - 40 * s, p.Y);
        dune.QuadTo(p.X - 5 * s, p.Y - 34 * s, p.X + 40 * s, p.Y);
        dune.Close();
        pen.Part(dune, theme.EarthLight);
        // Scales run from 0.8 to 1.25, so only dunes in the top third of that range carry a
        // cactus.
        if (s > 1.1f)
        {
            using var cactus = Shapes.Capsule(new SKPoint(p.X + 30 * s, p.Y), 5 * s, new SKPoint(p.X + 30 * s, p.Y - 34 * s), 5 * s);
            pen.Part(cactus, Tone.Hex("6a9a48"));
        }
    }

    /// <summary>
    /// The trunk leans right by 3 * s over its height, and both branches start inside it so that no
    /// gap shows at the joints.
    /// </summary>
    private static void DeadTree(SKCanvas c, SKPoint p, float s)
    {
        var pen = new Pen(c, 2.5f);
        var bark = Tone.Hex("3a2e28");
        using var trunk = Shapes.Capsule(new SKPoint(p.X, p.Y), 5 * s, new SKPoint(p.X + 3 * s, p.Y - 50 * s), 3 * s);
        pen.Part(trunk, bark);
        using var branch = Shapes.Capsule(new SKPoint(p.X + 2 * s, p.Y - 30 * s), 2.5f * s, new SKPoint(p.X + 20 * s, p.Y - 46 * s), 2 * s);
        pen.Part(branch, bark);
        using var branch2 = Shapes.Capsule(new SKPoint(p.X + 1 * s, p.Y - 22 * s), 2.5f * s, new SKPoint(p.X - 16 * s, p.Y - 36 * s), 2 * s);
        pen.Part(branch2, bark);
        using var ember = Shapes.Circle(p.X - 10 * s, p.Y - 3 * s, 4 * s);
        pen.Flat(ember, Tone.Hex("e0742e"));
    }

    /// <summary>
    /// The uneven heights of the top points, 40, 30, 46 and 26 times s, make the wall look broken
    /// off.
    /// </summary>
    private static void Ruin(SKCanvas c, SKPoint p, float s)
    {
        var pen = new Pen(c, 2.5f);
        using var wall = Shapes.Poly(new SKPoint(p.X - 24 * s, p.Y), new SKPoint(p.X - 24 * s, p.Y - 40 * s), new SKPoint(p.X - 8 * s, p.Y - 30 * s),
            new SKPoint(p.X + 4 * s, p.Y - 46 * s), new SKPoint(p.X + 24 * s, p.Y - 26 * s), new SKPoint(p.X + 24 * s, p.Y));
        pen.Part(wall, Tone.Hex("b4aea0"));
    }

    /// <summary>
    /// Unlike the upright pieces, the pool is centred on p, so it reaches 14 * s below that point.
    /// </summary>
    private static void Pool(SKCanvas c, SKPoint p, float s, FieldTheme theme)
    {
        var pen = new Pen(c, 2.5f);
        using var pool = Shapes.Ellipse(p.X, p.Y, 34 * s, 14 * s);
        pen.Part(pool, theme.WaterColor);
    }

    /// <summary>A dotted trail from flag to flag, the way a traveller's map marks a road.</summary>
    private static void Trail(SKCanvas c, IReadOnlyList<SKPoint> flags)
    {
        // One flag or none gives no road to draw.
        if (flags.Count < 2) return;
        using var path = Shapes.SmoothOpen(flags);
        using var under = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 26, Color = Tone.Alpha(Tone.Hex("fff4d8"), 0.55f), StrokeCap = SKStrokeCap.Round };
        c.DrawPath(path, under);
        // Round caps add half the stroke width to both ends, so a 1 pixel dash becomes a dot about
        // 12 pixels long. The pattern repeats every 27 pixels, which leaves gaps of about 15.
        using var dots = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 11, Color = Tone.Hex("7a4a2a"), StrokeCap = SKStrokeCap.Round,
            PathEffect = SKPathEffect.CreateDash(new[] { 1f, 26f }, 0),
        };
        c.DrawPath(path, dots);
    }

    /// <summary>
    /// Four narrow triangles reach 80 pixels from the centre, with their base corners 1.2 radians
    /// to either side at radius 16.
    /// </summary>
    private static void Compass(SKCanvas c, float x, float y)
    {
        var pen = new Pen(c, 3f);
        using var ring = Shapes.Circle(x, y, 90);
        pen.Part(ring, Tone.Alpha(Tone.Hex("efe0b8"), 0.9f));
        var ink = Tone.Hex("6a3a22");
        for (int k = 0; k < 4; k++)
        {
            float a = k * MathF.PI / 2;
            var tip = new SKPoint(x + MathF.Cos(a) * 80, y + MathF.Sin(a) * 80);
            var l = new SKPoint(x + MathF.Cos(a + 1.2f) * 16, y + MathF.Sin(a + 1.2f) * 16);
            var r = new SKPoint(x + MathF.Cos(a - 1.2f) * 16, y + MathF.Sin(a - 1.2f) * 16);
            using var point = Shapes.Poly(tip, l, r);
            // With y pointing down, k = 3 (270 degrees) points up, so north is the red one.
            pen.Part(point, k == 3 ? Tone.Hex("c8402f") : ink);
        }
    }

    /// <summary>
    /// The vignette goes first so that it does not darken the frame. The 22 pixel stroke is centred
    /// 11 pixels in and so fills exactly the outer 22 pixels; the thin line follows after a gap of
    /// 9.5.
    /// </summary>
    private static void Border(SKCanvas c, float w, float h)
    {
        SceneKit.Vignette(c, w, h, 0.35f);
        using var edge = Pen.Stroke(Tone.Hex("8a6238"), 22);
        c.DrawRect(11, 11, w - 22, h - 22, edge);
        using var line = Pen.Stroke(Tone.Hex("5a3722"), 5);
        c.DrawRect(34, 34, w - 68, h - 68, line);
    }
}
