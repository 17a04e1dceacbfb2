/*
 * Draws the things that towers shoot or throw, together with their flames, sparks and smoke, in
 * units around the pen's local origin. UnitPen makes a pen whose matrix turns those units into
 * pixels, and the drawing methods take such a pen. Points and paths are given in units, but line
 * widths and glow radii are multiplied by Ppu by hand. StarShape, Spark and Flame are building
 * blocks for the others. Frames that vary take a spin, a time or a seed, so equal arguments give
 * equal pictures.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Towers;

/// <summary>Projectiles and thrown things, each pointing right (the game turns them to their flight), in units.</summary>
public static class ProjectilePainter
{
    /// <summary>
    /// Pixels per unit. TowerAtlas also writes the number 24 out in several picture sizes and
    /// pivots, so a change here has to be made there too.
    /// </summary>
    public const int Ppu = 24;

    /// <summary>
    /// Takes cx and cy in pixels. Scaling comes first and the move second: with cx = 12 and cy =
    /// 48, the unit point (1, 0) lands on pixel (36, 48).
    /// </summary>
    public static Pen UnitPen(SKCanvas canvas, float cx, float cy, float outline = 2f) => new(canvas, outline)
    {
        Matrix = SKMatrix.CreateTranslation(cx, cy).PreConcat(SKMatrix.CreateScale(Ppu, Ppu)),
    };

    /// <summary>
    /// Builds a star of four points: eight corners 45 degrees apart, starting straight up, with the
    /// even ones on the outer radius. The caller owns the path and must dispose of it.
    /// </summary>
    public static SKPath StarShape(float cx, float cy, float outer, float inner)
    {
        var pts = new SKPoint[8];
        for (int i = 0; i < 8; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.PI / 4, r = i % 2 == 0 ? outer : inner;
            pts[i] = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        return Shapes.Poly(pts);
    }

    public static void Arrow(Pen pen)
    {
        // The wide dark line is the shaft's outline; the thinner one over it leaves a rim of about
        // 0.055 on either side. Head and feathers then cover the two ends.
        pen.Line(new SKPoint(-1.1f, 0), new SKPoint(0.8f, 0), Tone.Outline, 0.2f * Ppu);
        pen.Line(new SKPoint(-1.1f, 0), new SKPoint(0.8f, 0), Tone.Hex("d8b27c"), 0.09f * Ppu);
        using var head = Shapes.Poly(new SKPoint(1.25f, 0), new SKPoint(0.75f, -0.2f), new SKPoint(0.75f, 0.2f));
        pen.Part(head, Tone.Hex("a8b0ba"), 0.4f, 0.7f);
        using var fletch = Shapes.Poly(new SKPoint(-1.2f, 0), new SKPoint(-1.4f, -0.25f), new SKPoint(-0.8f, 0), new SKPoint(-1.4f, 0.25f));
        pen.Part(fletch, Tone.Hex("c8403a"), 0.3f, 0.7f);
    }

    /// <summary>A throwing axe turned by <paramref name="spin"/> degrees.</summary>
    public static void Axe(Pen pen, float spin)
    {
        // Turns the handle, head and edge together about the pivot. The head is above and to the
        // right of it, so the axe swings round as it spins.
        using (pen.Push(SKMatrix.CreateRotationDegrees(spin)))
        {
            using (var handle = Shapes.RoundRect(-0.1f, -0.6f, 0.2f, 1.25f, 0.08f))
            {
                pen.Part(handle, Tone.Hex("9a6a3e"), 0.5f);
            }
            using var head = Shapes.Smooth(new[] { new SKPoint(-0.05f, -0.6f), new SKPoint(0.65f, -0.85f), new SKPoint(0.75f, -0.25f), new SKPoint(-0.05f, -0.3f) }, 0.5f);
            pen.Part(head, Tone.Hex("a8b0ba"));
            using var edge = Shapes.Smooth(new[] { new SKPoint(0.6f, -0.8f), new SKPoint(0.75f, -0.25f), new SKPoint(0.62f, -0.3f), new SKPoint(0.5f, -0.72f) }, 0.5f);
            pen.Flat(edge, Tone.Hex("eef2f6"));
        }
    }

    public static void Shell(Pen pen, float scale)
    {
        // Scales trail and bullet about the pivot, so a smaller shell keeps its proportions and
        // its place.
        using (pen.Push(SKMatrix.CreateScale(scale, scale)))
        {
            using var trail = Shapes.Poly(new SKPoint(-1.4f, 0), new SKPoint(-0.2f, -0.1f), new SKPoint(-0.2f, 0.1f));
            pen.Flat(trail, Tone.Alpha(Tone.Hex("fff2a0"), 0.7f));
            using var bullet = Shapes.Smooth(new[] { new SKPoint(-0.3f, -0.14f), new SKPoint(0.2f, -0.14f), new SKPoint(0.45f, 0), new SKPoint(0.2f, 0.14f), new SKPoint(-0.3f, 0.14f) }, 0.4f);
            pen.Part(bullet, Tone.Hex("e7b73c"), 0.5f, 0.7f);
        }
    }

    public static void Star(Pen pen, float spin)
    {
        using (pen.Push(SKMatrix.CreateRotationDegrees(spin)))
        {
            using var star = StarShape(0, 0, 0.5f, 0.17f);
            pen.Part(star, Tone.Hex("b8c0ca"), 0.7f);
            // The hole is a dark disc painted over the star, not an opening in the path.
            using var hole = Shapes.Circle(0, 0, 0.08f);
            pen.Flat(hole, Tone.Outline);
        }
    }

    /// <summary>A round black bomb with a lit fuse (the student's firework bomb).</summary>
    public static void Bomb(Pen pen)
    {
        using (var ball = Shapes.Circle(0, 0.1f, 0.62f))
        {
            pen.Part(ball, Tone.Hex("3a3642"));
        }
        // The cap reaches from -0.68 to -0.48 and the ball's top is at -0.52, so the two overlap
        // without a gap.
        using (var cap = Shapes.RoundRect(-0.18f, -0.68f, 0.36f, 0.2f, 0.05f))
        {
            pen.Part(cap, Tone.Hex("8a8c96"), 0.5f);
        }
        using var fuse = new SKPath();
        fuse.MoveTo(0, -0.66f);
        fuse.QuadTo(0.25f, -0.95f, 0.45f, -0.9f);
        pen.Curve(fuse, Tone.Hex("c8a66a"), 0.08f * Ppu);
        // Sits at the fuse's end and is painted after it, hiding the tip.
        Spark(pen, 0.48f, -0.92f, 0.28f);
        using var glint = Shapes.Ellipse(-0.25f, -0.15f, 0.15f, 0.09f);
        pen.Flat(glint, Tone.Alpha(SKColors.White, 0.6f));
    }

    /// <summary>Three sticks of dynamite bound with string, fuse lit.</summary>
    public static void Dynamite(Pen pen)
    {
        for (int i = -1; i <= 1; i++)
        {
            // Sticks are 0.3 wide and 0.3 apart, so they touch and fill -0.45 to 0.45; the string
            // below runs 0.05 past them on both sides.
            using var stick = Shapes.RoundRect(i * 0.3f - 0.15f, -0.55f, 0.3f, 1.1f, 0.1f);
            pen.Part(stick, Tone.Hex("c8403a"), 0.6f);
        }
        pen.Line(new SKPoint(-0.5f, 0), new SKPoint(0.5f, 0), Tone.Hex("efe4cc"), 0.08f * Ppu);
        pen.Line(new SKPoint(0, -0.55f), new SKPoint(0.2f, -0.85f), Tone.Hex("c8a66a"), 0.07f * Ppu);
        Spark(pen, 0.22f, -0.88f, 0.26f);
    }

    public static void Grenade(Pen pen)
    {
        using (var body = Shapes.Ellipse(0, 0.1f, 0.45f, 0.55f))
        {
            pen.Part(body, Tone.Hex("5f6a3c"));
            // The grooves are longer than the body, which is 0.45 wide either side of the centre,
            // and rely on Within to end them at its edge.
            pen.Within(body, () =>
            {
                for (int i = -1; i <= 1; i++)
                {
                    pen.Line(new SKPoint(-0.5f, i * 0.25f + 0.1f), new SKPoint(0.5f, i * 0.25f + 0.1f), Tone.Dark(Tone.Hex("5f6a3c"), 0.4f), 0.04f * Ppu);
                }
                pen.Line(new SKPoint(0, -0.5f), new SKPoint(0, 0.7f), Tone.Dark(Tone.Hex("5f6a3c"), 0.4f), 0.04f * Ppu);
            });
        }
        using (var top = Shapes.RoundRect(-0.17f, -0.6f, 0.34f, 0.22f, 0.05f))
        {
            pen.Part(top, Tone.Hex("8a8c96"), 0.5f);
        }
        using var lever = Shapes.RoundRect(0.1f, -0.6f, 0.12f, 0.6f, 0.04f);
        pen.Part(lever, Tone.Hex("a8b0ba"), 0.4f, 0.7f);
    }

    /// <summary>A bottle with a burning rag.</summary>
    public static void Molotov(Pen pen)
    {
        using (var bottle = Shapes.Smooth(new[] { new SKPoint(-0.35f, 0.6f), new SKPoint(-0.38f, -0.05f), new SKPoint(-0.12f, -0.3f), new SKPoint(-0.12f, -0.6f),
            new SKPoint(0.12f, -0.6f), new SKPoint(0.12f, -0.3f), new SKPoint(0.38f, -0.05f), new SKPoint(0.35f, 0.6f) }, 0.4f))
        {
            pen.Part(bottle, Tone.Alpha(Tone.Hex("6fa04a"), 0.95f));
            // The fuel is a plain rectangle wider than the bottle; Within gives it the bottle's
            // outline, and its top at 0.1 is the liquid's level.
            pen.Within(bottle, () =>
            {
                using var fuel = Shapes.RoundRect(-0.5f, 0.1f, 1, 0.6f, 0);
                pen.Flat(fuel, Tone.Alpha(Tone.Hex("e0822e"), 0.75f));
            });
        }
        using (var rag = Shapes.Poly(new SKPoint(-0.14f, -0.6f), new SKPoint(0.14f, -0.6f), new SKPoint(0.05f, -0.85f), new SKPoint(-0.1f, -0.82f)))
        {
            pen.Part(rag, Tone.Hex("efe4cc"), 0.4f, 0.7f);
        }
        // Starts at the height of the rag's tip and comes last, so the fire covers it.
        Flame(pen, 0, -0.85f, 0.45f);
    }

    /// <summary>
    /// The mapped centre makes the glow follow whatever matrix is pushed on the pen, but its radius
    /// is r times Ppu and ignores any pushed scale.
    /// </summary>
    public static void Spark(Pen pen, float x, float y, float r)
    {
        var p = pen.Map(new SKPoint(x, y));
        pen.Glow(p.X, p.Y, r * Ppu * 1.4f, Tone.Alpha(Tone.Hex("ffb43a"), 0.8f));
        using var star = StarShape(x, y, r, r * 0.35f);
        pen.Flat(star, Tone.Hex("fff2a0"));
    }

    /// <summary>
    /// The base is at y and h sets the whole size: the tip reaches 1.1 times h above the base, and
    /// the pale core stays in the lower part.
    /// </summary>
    public static void Flame(Pen pen, float x, float y, float h)
    {
        using var outer = Shapes.Smooth(new[] { new SKPoint(x - h * 0.45f, y), new SKPoint(x - h * 0.2f, y - h * 0.7f), new SKPoint(x + h * 0.05f, y - h * 1.1f), new SKPoint(x + h * 0.35f, y - h * 0.5f), new SKPoint(x + h * 0.4f, y) }, 0.8f);
        pen.Part(outer, Tone.Hex("ff8a2a"), 0.2f, 0.6f);
        using var core = Shapes.Ellipse(x, y - h * 0.3f, h * 0.2f, h * 0.3f);
        pen.Flat(core, Tone.Hex("ffe27a"));
    }

    /// <summary>A frame of the flamethrower's jet, pointing right from its nozzle; t 0..1 grows then flickers out.</summary>
    public static void FlameJet(Pen pen, float t, int seed)
    {
        var rng = new Rng(seed);
        // Grows from 2.275 at t = 0 to the full 6.5 at about t = 0.41. After t = 0.8 a second
        // factor falls from 1 to 0.85, ending at 5.525; it equals 1 at 0.8, so the length does not
        // jump.
        float length = 6.5f * MathF.Min(1, 0.35f + t * 1.6f) * (t > 0.8f ? 1.6f - t * 0.75f : 1);
        var centre = pen.Map(new SKPoint(length * 0.5f, 0));
        pen.Glow(centre.X, centre.Y, length * 0.6f * Ppu, Tone.Alpha(Tone.Hex("ff9a2e"), 0.45f));
        for (int i = 0; i < 9; i++)
        {
            // k runs from 0 at the nozzle to 1 at the far end: puffs get bigger, more orange and
            // more transparent on the way.
            float k = i / 8f, x = length * k, r = 0.25f + k * 0.8f + rng.Range(-0.1f, 0.15f);
            // The sideways scatter is multiplied by k, so the first puff stays on the axis. Blob
            // draws from the same rng, so adding or moving a draw changes the puffs that follow.
            using var puff = Shapes.Blob(x, rng.Range(-0.2f, 0.2f) * k * 2, r, r * 0.8f, rng, 0.25f, 9);
            pen.Part(puff, Tone.Alpha(Tone.Mix(Tone.Hex("ffe27a"), Tone.Hex("ff7a2a"), k), 1 - k * 0.4f), 0.2f, 0.4f);
        }
        for (int i = 0; i < 5; i++)
        {
            float x = length * rng.Range(0.1f, 0.7f);
            using var core = Shapes.Ellipse(x, rng.Range(-0.15f, 0.15f), 0.45f, 0.22f);
            pen.Flat(core, Tone.Alpha(Tone.Hex("fff6c0"), 0.85f));
        }
    }

    /// <summary>A gun's muzzle flash pointing right from its pivot; frame k changes its shape.</summary>
    public static void MuzzleFlash(Pen pen, int k, float size)
    {
        // A seed of its own for each k gives every frame other ray lengths, while a repeated run
        // gives the same ones.
        var rng = new Rng(31 + k);
        var p = pen.Map(new SKPoint(size * 0.5f, 0));
        pen.Glow(p.X, p.Y, size * Ppu * 0.9f, Tone.Alpha(Tone.Hex("ffb43a"), 0.55f));
        var pts = new List<SKPoint>();
        for (int i = 0; i < 10; i++)
        {
            // Ten points fan out from straight up to straight down in steps of 20 degrees,
            // alternating long and short.
            float a = -MathF.PI / 2 + i * MathF.PI / 9;
            float r = (i % 2 == 0 ? size : size * 0.45f) * rng.Range(0.7f, 1.1f);
            // Only the two points at -10 and 10 degrees fall within 0.5 radians of the axis; they
            // are stretched 1.6 times, while all heights are flattened to 0.6, so the flash points
            // forward.
            pts.Add(new SKPoint(MathF.Cos(a) * r * (a > -0.5f && a < 0.5f ? 1.6f : 1f), MathF.Sin(a) * r * 0.6f));
        }
        // These two points close the shape at the pivot, giving the flash a narrow back at the
        // muzzle.
        pts.Add(new SKPoint(0, size * 0.2f));
        pts.Add(new SKPoint(0, -size * 0.2f));
        using var burst = Shapes.Poly(pts.ToArray());
        pen.Part(burst, Tone.Hex("ffb43a"), 0.2f, 0.5f);
        using var core = Shapes.Ellipse(size * 0.35f, 0, size * 0.4f, size * 0.18f);
        pen.Flat(core, Tone.Hex("fff6c0"));
    }

    /// <summary>Smoke puffs thinning out to the left of the pivot, with a few sparks near it.</summary>
    public static void Trail(Pen pen)
    {
        var rng = new Rng(77);
        // From the farthest puff to the nearest: i = 5 is at -3.05 with alpha 0.2, i = 0 at -0.3
        // with alpha 0.75, so the dense smoke ends up on top.
        for (int i = 5; i >= 0; i--)
        {
            float x = -0.3f - i * 0.55f;
            float r = 0.22f + i * 0.06f;
            using var puff = Shapes.Blob(x, rng.Range(-0.15f, 0.15f), r, r * 0.85f, rng, 0.2f, 8);
            pen.Flat(puff, Tone.Alpha(Tone.Hex("d8d2c8"), 0.75f - i * 0.11f));
        }
        Spark(pen, -0.15f, 0, 0.2f);
        Spark(pen, -0.7f, 0.2f, 0.12f);
    }
}
