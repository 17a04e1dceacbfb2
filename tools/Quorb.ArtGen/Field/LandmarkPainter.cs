/*
 * Draws the three big landmarks, each standing on a foot point given in picture pixels, where y
 * grows downwards and height is therefore subtracted. Scenery.Paint creates one painter per
 * picture and calls it once per placed item, with a size factor and a random stream of the item's
 * own. Each method turns the size into a local unit, lays the ground shadow first and then stacks
 * its parts from back to front. The order of the calls is the order of overlap, and the order of
 * the random draws fixes the shape a seed gives.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Field;

/// <summary>The larger scenery that gives a field its place: broken city walls, burnt cottages, desert cacti.</summary>
public sealed class LandmarkPainter
{
    private readonly Pen _pen;
    private readonly FieldTheme _theme;
    /// <summary>
    /// Pixels per world unit, before an item's size is applied.
    /// </summary>
    private readonly float _u;

    public LandmarkPainter(SKCanvas canvas, FieldTheme theme, float u)
    {
        // Taken from the unscaled unit, so it is the same for large and small landmarks. The floor
        // matters for coarse pictures: 24 pixels per unit gives 3.12, but 4 would give 0.52 and is
        // raised to 1.1.
        _pen = new Pen(canvas, MathF.Max(1.1f, u * 0.13f));
        _theme = theme;
        _u = u;
    }

    /// <summary>A stretch of broken wall with a jagged top and a heap of rubble at its foot.</summary>
    public void Ruin(SKPoint p, float size, Rng rng)
    {
        // From here on u is one world unit scaled by the item's size, so each measure below grows
        // with it.
        float u = _u * size;
        _pen.GroundShadow(p.X + u * 0.4f, p.Y, u * 3.2f, u * 0.9f, 0.4f);
        float w = u * rng.Range(3.6f, 5.2f), h = u * rng.Range(2.4f, 3.6f);
        // The outline starts at the bottom left, goes up, runs along the broken top and comes down
        // on the right; the points must stay in that order or the polygon crosses itself.
        var pts = new List<SKPoint> { new(p.X - w / 2, p.Y), new(p.X - w / 2, p.Y - h * rng.Range(0.6f, 1f)) };
        int teeth = 4;
        for (int i = 1; i < teeth; i++)
        {
            // The three inner points sit at a quarter, half and three quarters of the width.
            float x = p.X - w / 2 + w * i / teeth;
            pts.Add(new SKPoint(x, p.Y - h * rng.Range(0.35f, 1f)));
        }
        // The right end is drawn at 20 to 60% of the height against 60 to 100% on the left, so the
        // wall crumbles towards the side where the rubble lies.
        pts.Add(new SKPoint(p.X + w / 2, p.Y - h * rng.Range(0.2f, 0.6f)));
        pts.Add(new SKPoint(p.X + w / 2, p.Y));
        using var wall = Shapes.Poly(pts.ToArray());
        _pen.Part(wall, Tone.Mix(_theme.Stone, Tone.Hex("c8c0b0"), 0.4f));
        // Courses of stone.
        for (int row = 1; row < 4; row++)
        {
            // Dividing by 4.5 puts the three lines at about 22, 44 and 67% of the full height.
            float y = p.Y - h * row / 4.5f;
            _pen.Line(new SKPoint(p.X - w / 2 + u * 0.2f, y), new SKPoint(p.X + w / 2 - u * 0.2f, y), Tone.Alpha(Tone.Hex("6a6458"), 0.55f), MathF.Max(1, u * 0.08f));
        }
        // The corner radius is half the width, which rounds the top into an arch. At the lowest
        // wall, 2.4u, the opening spans from 0.68u to 1.68u above the ground.
        using var window = Shapes.RoundRect(p.X - u * 0.4f, p.Y - h * 0.7f, u * 0.8f, u * 1.0f, u * 0.4f);
        _pen.Part(window, Tone.Hex("3a3440"));
        for (int i = 0; i < 5; i++)
        {
            // Centred from just inside the wall's right end to 1.4u beyond it, and drawn last so
            // the stones cover the wall's foot.
            using var stone = Shapes.Blob(p.X + w / 2 + u * rng.Range(-0.4f, 1.4f), p.Y - u * rng.Range(0, 0.4f), u * rng.Range(0.3f, 0.6f), u * rng.Range(0.2f, 0.4f), rng, 0.2f, 8);
            _pen.Part(stone, _theme.Stone);
        }
    }

    /// <summary>A burnt-out cottage: blackened walls, a fallen roof beam, a last ember.</summary>
    public void House(SKPoint p, float size, Rng rng)
    {
        float u = _u * size;
        _pen.GroundShadow(p.X + u * 0.5f, p.Y, u * 3.4f, u * 1.0f, 0.45f);
        float w = u * 4.2f, h = u * 2.6f;
        // The roof line peaks at 1.45h left of the middle and sinks to 0.9h at the right wall,
        // which makes the cottage look caved in.
        using var walls = Shapes.Poly(new SKPoint(p.X - w / 2, p.Y), new SKPoint(p.X - w / 2, p.Y - h), new SKPoint(p.X - w * 0.1f, p.Y - h * 1.45f),
            new SKPoint(p.X + w * 0.15f, p.Y - h * 1.05f), new SKPoint(p.X + w / 2, p.Y - h * 0.9f), new SKPoint(p.X + w / 2, p.Y));
        _pen.Part(walls, Tone.Hex("6a5a4e"));
        // Soot goes on before the door and the beam, so it darkens the wall but not them.
        using var soot = Shapes.Poly(new SKPoint(p.X - w * 0.3f, p.Y - h * 0.5f), new SKPoint(p.X - w * 0.1f, p.Y - h * 1.35f), new SKPoint(p.X + w * 0.2f, p.Y - h * 0.6f));
        _pen.Flat(soot, Tone.Alpha(Tone.Hex("201a1c"), 0.6f));
        using var door = Shapes.RoundRect(p.X - u * 0.5f, p.Y - u * 1.5f, u * 1.0f, u * 1.5f, u * 0.3f);
        _pen.Part(door, Tone.Hex("241c1c"));
        // Slants from near the top of the left wall down to about a third of the height on the
        // right, across the front of the house.
        using var beam = Shapes.Capsule(new SKPoint(p.X - w * 0.45f, p.Y - h * 0.95f), u * 0.18f, new SKPoint(p.X + w * 0.4f, p.Y - h * 0.35f), u * 0.16f);
        _pen.Part(beam, Tone.Hex("3a2a22"));
        // Both stops share one colour and differ in opacity alone, and the circle below has the
        // gradient's radius, so the glow fades out without a visible rim.
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(p.X + w * 0.3f, p.Y - u * 0.3f), u * 1.4f,
                new[] { Tone.Alpha(Tone.Hex("ff9a3a"), 0.55f), Tone.Alpha(Tone.Hex("ff9a3a"), 0f) }, SKShaderTileMode.Clamp),
        };
        _pen.Canvas.DrawCircle(p.X + w * 0.3f, p.Y - u * 0.3f, u * 1.4f, glow);
        // Drawn after the glow, so the ember keeps its full colour.
        using var ember = Shapes.Ellipse(p.X + w * 0.3f, p.Y - u * 0.25f, u * 0.35f, u * 0.18f);
        _pen.Flat(ember, Tone.Hex("ffc060"));
    }

    /// <summary>A tall cactus with two arms.</summary>
    public void Cactus(SKPoint p, float size, Rng rng)
    {
        float u = _u * size;
        _pen.GroundShadow(p.X + u * 0.3f, p.Y, u * 1.4f, u * 0.45f, 0.4f);
        var green = Tone.Hex("5f9446");
        float h = u * rng.Range(2.6f, 3.6f);
        // An arm is an upright capsule plus a joining one that starts at the same lower point and
        // runs to the trunk's centre line.
        using (var left = Shapes.Capsule(new SKPoint(p.X - u * 0.9f, p.Y - h * 0.45f), u * 0.26f, new SKPoint(p.X - u * 0.9f, p.Y - h * 0.8f), u * 0.26f)) _pen.Part(left, green);
        using (var leftJoin = Shapes.Capsule(new SKPoint(p.X - u * 0.9f, p.Y - h * 0.45f), u * 0.24f, new SKPoint(p.X, p.Y - h * 0.4f), u * 0.24f)) _pen.Part(leftJoin, green);
        using (var right = Shapes.Capsule(new SKPoint(p.X + u * 0.85f, p.Y - h * 0.6f), u * 0.24f, new SKPoint(p.X + u * 0.85f, p.Y - h * 0.9f), u * 0.24f)) _pen.Part(right, green);
        using (var rightJoin = Shapes.Capsule(new SKPoint(p.X + u * 0.85f, p.Y - h * 0.6f), u * 0.22f, new SKPoint(p.X, p.Y - h * 0.55f), u * 0.22f)) _pen.Part(rightJoin, green);
        // The trunk comes after the arms so that it hides the inner ends of the joins.
        using (var trunk = Shapes.Capsule(new SKPoint(p.X, p.Y - u * 0.2f), u * 0.42f, new SKPoint(p.X, p.Y - h), u * 0.38f)) _pen.Part(trunk, green);
        if (rng.Next() < 0.5f)
        {
            // Sits 0.2u above the trunk's end point, so it rests on the rounded tip.
            using var flower = Shapes.Circle(p.X, p.Y - h - u * 0.2f, u * 0.22f);
            _pen.Part(flower, _theme.Flower);
        }
    }
}
