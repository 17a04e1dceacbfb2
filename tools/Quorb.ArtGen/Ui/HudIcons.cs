/*
 * Paints small interface icons as vector shapes whose coordinates are fractions of the side s, so
 * one method serves every size asked of it. Each icon method takes its pen from NewPen, builds its
 * paths, and paints them from back to front, so the order of the calls decides what stays visible.
 * The star outline comes from StarShape, which Star calls for both its states. UiAtlas hands these
 * methods a canvas and a side, such as 44, 64 or 128. No state is kept between calls.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Ui;

/// <summary>Counter and reward icons: gold, hit points, diamonds, stars, padlock; drawn in a square of side s.</summary>
public static class HudIcons
{
    /// <summary>
    /// The outline grows with the icon, 2.88 at side 64 and 5.76 at 128, but stops shrinking at
    /// 1.6, which takes over below a side of about 36 so that tiny icons keep a visible edge.
    /// </summary>
    public static Pen NewPen(SKCanvas canvas, float s) => new(canvas, MathF.Max(1.6f, s * 0.045f));

    /// <summary>
    /// The dark edge sits 0.04 s below centre and the slightly smaller face 0.01 s above it. At
    /// side 64 the edge ends at y 60.2 and the face at 55.4, which leaves a dark lip of nearly 5
    /// pixels that reads as thickness.
    /// </summary>
    public static void Coin(SKCanvas canvas, float s)
    {
        var pen = NewPen(canvas, s);
        float c = s / 2, r = s * 0.4f;
        using (var edge = Shapes.Ellipse(c, c + s * 0.04f, r, r))
        {
            pen.Part(edge, UiColors.GoldDark, 0);
        }
        using (var face = Shapes.Circle(c, c - s * 0.01f, r * 0.94f))
        {
            pen.Part(face, UiColors.Gold, 1.2f, 0);
        }
        using (var ring = Shapes.Circle(c, c, r * 0.66f))
        {
            using var stroke = Draw.Pen.Stroke(UiColors.GoldDark, MathF.Max(1.5f, s * 0.045f));
            canvas.DrawPath(ring, stroke);
        }
        // A crown-like mark rather than a letter: the art never carries text.
        using var mark = Shapes.Poly(new SKPoint(c - r * 0.38f, c + r * 0.25f), new SKPoint(c - r * 0.42f, c - r * 0.25f), new SKPoint(c - r * 0.18f, c),
            new SKPoint(c, c - r * 0.38f), new SKPoint(c + r * 0.18f, c), new SKPoint(c + r * 0.42f, c - r * 0.25f), new SKPoint(c + r * 0.38f, c + r * 0.25f));
        pen.Part(mark, UiColors.GoldLight, 0.4f, 0.5f);
        using var glint = Shapes.Ellipse(c - r * 0.5f, c - r * 0.55f, r * 0.18f, r * 0.1f);
        pen.Flat(glint, Tone.Alpha(SKColors.White, 0.85f));
    }

    public static void Heart(SKCanvas canvas, float s)
    {
        var pen = NewPen(canvas, s);
        float c = s / 2;
        using var heart = new SKPath();
        heart.MoveTo(c, s * 0.86f);
        // The two curves mirror each other about x = c, from the bottom tip up to the notch at 0.3
        // s and back down, so a control point moved in one needs its twin moved in the other (0.05
        // with 0.95, 0.1 with 0.9).
        heart.CubicTo(s * 0.05f, s * 0.5f, s * 0.1f, s * 0.12f, c, s * 0.3f);
        heart.CubicTo(s * 0.9f, s * 0.12f, s * 0.95f, s * 0.5f, c, s * 0.86f);
        heart.Close();
        pen.Part(heart, UiColors.Red, 1.3f);
        using var glint = Shapes.Ellipse(s * 0.32f, s * 0.34f, s * 0.08f, s * 0.05f);
        pen.Flat(glint, Tone.Alpha(SKColors.White, 0.8f));
    }

    public static void Shield(SKCanvas canvas, float s)
    {
        var pen = NewPen(canvas, s);
        float c = s / 2;
        using var shield = new SKPath();
        shield.MoveTo(c, s * 0.1f);
        shield.LineTo(s * 0.84f, s * 0.22f);
        shield.CubicTo(s * 0.84f, s * 0.6f, s * 0.7f, s * 0.78f, c, s * 0.92f);
        shield.CubicTo(s * 0.3f, s * 0.78f, s * 0.16f, s * 0.6f, s * 0.16f, s * 0.22f);
        shield.Close();
        pen.Part(shield, UiColors.Blue, 1.2f);
        // The bars of the cross run from edge to edge of the square, well past the outline, which
        // is why they are drawn through Within and not straight onto the canvas.
        pen.Within(shield, () =>
        {
            pen.Line(new SKPoint(c, 0), new SKPoint(c, s), UiColors.Gold, s * 0.1f);
            pen.Line(new SKPoint(0, s * 0.42f), new SKPoint(s, s * 0.42f), UiColors.Gold, s * 0.1f);
        });
    }

    public static void Diamond(SKCanvas canvas, float s)
    {
        var pen = NewPen(canvas, s);
        float c = s / 2;
        var top = s * 0.2f;
        using var gem = Shapes.Poly(new SKPoint(s * 0.26f, top), new SKPoint(s * 0.74f, top), new SKPoint(s * 0.92f, s * 0.38f),
            new SKPoint(c, s * 0.9f), new SKPoint(s * 0.08f, s * 0.38f));
        pen.Part(gem, UiColors.Diamond, 1);
        var light = Tone.Light(UiColors.Diamond, 0.5f);
        // Crown and facet reuse the corners of the gem: the top edge, the waist at 0.38 s and the
        // lower tip at 0.9 s. Change those values together, or the facets come away from the
        // outline.
        using var crown = Shapes.Poly(new SKPoint(s * 0.26f, top), new SKPoint(s * 0.74f, top), new SKPoint(s * 0.64f, s * 0.38f), new SKPoint(s * 0.36f, s * 0.38f));
        pen.Flat(crown, light);
        using var facet = Shapes.Poly(new SKPoint(s * 0.36f, s * 0.38f), new SKPoint(s * 0.64f, s * 0.38f), new SKPoint(c, s * 0.9f));
        pen.Flat(facet, Tone.Light(UiColors.Diamond, 0.2f));
        pen.Line(new SKPoint(s * 0.08f, s * 0.38f), new SKPoint(s * 0.92f, s * 0.38f), Tone.Dark(UiColors.Diamond, 0.4f), MathF.Max(1, s * 0.025f));
        using var glint = Shapes.Poly(new SKPoint(s * 0.3f, s * 0.25f), new SKPoint(s * 0.4f, s * 0.25f), new SKPoint(s * 0.33f, s * 0.34f));
        pen.Flat(glint, SKColors.White);
    }

    /// <summary>
    /// Ten points 36 degrees apart alternate between the outer and inner radius, starting at -90
    /// degrees, which is straight up because y grows downwards. Point 0 is (cx, cy - outer) and
    /// point 1, at -54 degrees, is about (cx + 0.59 inner, cy - 0.81 inner). The caller disposes
    /// the returned path.
    /// </summary>
    public static SKPath StarShape(float cx, float cy, float outer, float inner)
    {
        var pts = new SKPoint[10];
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.PI / 5, r = i % 2 == 0 ? outer : inner;
            pts[i] = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        return Shapes.Smooth(pts, 0.12f);
    }

    public static void Star(SKCanvas canvas, float s, bool full)
    {
        var pen = NewPen(canvas, s);
        using var star = StarShape(s / 2, s * 0.53f, s * 0.45f, s * 0.2f);
        if (full)
        {
            pen.Part(star, UiColors.Gold, 1.3f);
            using var glint = Shapes.Ellipse(s * 0.42f, s * 0.38f, s * 0.06f, s * 0.04f);
            pen.Flat(glint, Tone.Alpha(SKColors.White, 0.9f));
        }
        else
        {
            // The empty star keeps the outline of the full one, so either can replace the other in
            // place; a smaller, darker star over it makes the hollow.
            pen.Part(star, Tone.Hex("6b6158"), 0.6f);
            using var hollow = StarShape(s / 2, s * 0.55f, s * 0.3f, s * 0.13f);
            pen.Flat(hollow, Tone.Hex("4a423c"));
        }
    }

    public static void Padlock(SKCanvas canvas, float s)
    {
        var pen = NewPen(canvas, s);
        float c = s / 2;
        using (var shackle = new SKPath())
        {
            // The sweep of 180 degrees from 180 follows the upper half of the oval. The same path
            // is stroked twice, 0.17 s then 0.09 s wide, so the wider stroke shows as an outline
            // of 0.04 s on each side.
            shackle.AddArc(new SKRect(c - s * 0.22f, s * 0.1f, c + s * 0.22f, s * 0.55f), 180, 180);
            using var outer = Draw.Pen.Stroke(Tone.Outline, s * 0.17f);
            canvas.DrawPath(shackle, outer);
            using var inner = Draw.Pen.Stroke(UiColors.Stone, s * 0.09f);
            canvas.DrawPath(shackle, inner);
        }
        using var body = Shapes.RoundRect(s * 0.18f, s * 0.4f, s * 0.64f, s * 0.5f, s * 0.1f);
        pen.Part(body, UiColors.Gold, 1.2f);
        using var hole = Shapes.Circle(c, s * 0.6f, s * 0.065f);
        pen.Flat(hole, Tone.Outline);
        // The slot starts at the centre of the hole, so the two shapes merge into one keyhole.
        using var slot = Shapes.RoundRect(c - s * 0.03f, s * 0.6f, s * 0.06f, s * 0.17f, s * 0.03f);
        pen.Flat(slot, Tone.Outline);
    }
}
