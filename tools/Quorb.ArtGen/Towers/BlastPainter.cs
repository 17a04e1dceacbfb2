/*
 * Draws blast effects, the boost animation and the range disc onto canvases supplied by the
 * caller. Stars and Cloud work in units around the canvas centre through UnitPen, Hole computes
 * pixels itself, and Boost sets up its own scale and origin. Animated effects derive their
 * progress from frame k of n and reseed their generator with a fixed number per call, so random
 * shapes keep their place from frame to frame. RangeMarker stands apart and scales with the size
 * it is given.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Towers;

/// <summary>Blasts: the flash stars, smoke and fire clouds, the scorch mark, the boost sparkle and the range marker.</summary>
public static class BlastPainter
{
    /// <summary>Big effects are drawn at half the usual density: they are soft and large.</summary>
    public const int Ppu = 12;
    /// <summary>
    /// Side of the blast canvas in units: 18 * 12 makes 216 pixels, with the centre at 108.
    /// </summary>
    public const float Size = 18;

    /// <summary>
    /// Puts the origin at the canvas centre with +y down: the point (2, -1) lands on pixel (132,
    /// 96). Glow calls pass pixels instead, hence their explicit Ppu factors.
    /// </summary>
    private static Pen UnitPen(SKCanvas canvas) => new(canvas, 2f)
    {
        Matrix = SKMatrix.CreateTranslation(Size * Ppu / 2, Size * Ppu / 2).PreConcat(SKMatrix.CreateScale(Ppu, Ppu)),
    };

    /// <summary>The white-hot star of the first instant; frame 1 is bigger and spikier.</summary>
    public static void Stars(SKCanvas canvas, int frame)
    {
        var pen = UnitPen(canvas);
        float r = frame == 0 ? 4.5f : 6.5f;
        pen.Glow(Size * Ppu / 2, Size * Ppu / 2, r * Ppu * 1.3f, Tone.Alpha(Tone.Hex("ffd25a"), 0.8f));
        // The count must be even so that tips and notches still alternate where the outline
        // closes; 16 points give 8 tips and 20 give 10.
        var pts = new SKPoint[frame == 0 ? 16 : 20];
        var rng = new Rng(3 + frame);
        for (int i = 0; i < pts.Length; i++)
        {
            // Even points are tips of uneven length and odd points sit at 40% of r. The 0.8 on y
            // below flattens the star slightly.
            float a = i * MathF.Tau / pts.Length, k = i % 2 == 0 ? r * rng.Range(0.8f, 1.1f) : r * 0.4f;
            pts[i] = new SKPoint(MathF.Cos(a) * k, MathF.Sin(a) * k * 0.8f);
        }
        using var star = Shapes.Poly(pts);
        pen.Part(star, Tone.Hex("ffb43a"), 0.3f, 0.6f);
        using var core = HudStar(r * 0.55f);
        pen.Flat(core, Tone.Hex("fff6c0"));
    }

    private static SKPath HudStar(float r) => ProjectilePainter.StarShape(0, 0, r, r * 0.45f);

    /// <summary>Cloud frame k of n: a fireball that billows out, darkens to smoke and thins away.</summary>
    public static void Cloud(SKCanvas canvas, int k, int n, bool fire)
    {
        var pen = UnitPen(canvas);
        // Runs from 0 to 1 over the frames; n must be at least 2, or this divides by zero.
        float t = k / (float)(n - 1);
        // The seed ignores k, so a puff keeps its direction and relative distance while t moves
        // and grows it. The puffs draw their numbers before the optional cores and flames, which
        // therefore can't disturb them.
        var rng = new Rng(fire ? 71 : 53);
        float spread = 4.4f + t * 3.8f;
        // Full strength until t = 0.6, then 0.6 at t = 0.8 and 0.2 on the last frame, so the cloud
        // ends thin but not gone. The clamp below keeps the byte cast in range.
        float fade = t < 0.6f ? 1 : 1 - (t - 0.6f) / 0.5f;
        var hot = fire ? Tone.Hex("ff8a2a") : Tone.Hex("ffb43a");
        var smoke = fire ? Tone.Hex("8a3a2a") : Tone.Hex("6a6470");
        if (t < 0.5f)
        {
            pen.Glow(Size * Ppu / 2, Size * Ppu / 2, spread * Ppu * 1.2f, Tone.Alpha(hot, 0.6f * (1 - t)));
        }
        // Fading the whole layer, not each puff, keeps overlapping puffs from showing through one
        // another. The layer lasts until Restore.
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * Math.Clamp(fade, 0, 1))) };
        canvas.SaveLayer(layer);
        for (int i = 0; i < 11; i++)
        {
            float a = rng.Range(0, MathF.Tau), d = rng.Range(0.2f, 1f) * spread * 0.75f;
            float r = rng.Range(1.5f, 2.5f) * (0.85f + t * 0.5f);
            float x = MathF.Cos(a) * d, y = MathF.Sin(a) * d * 0.7f - t * 1.5f;
            using var puff = Shapes.Blob(x, y, r, r * 0.85f, rng, 0.2f, 10);
            // The mix reaches pure smoke by t = 0.67. Puffs farther out get up to 0.11 more, so
            // the rim darkens before the middle.
            var color = Tone.Mix(hot, smoke, MathF.Min(1, t * 1.5f + d / spread * 0.15f));
            pen.Part(puff, color, 0.8f, t < 0.3f ? 0.7f : 0.5f);
        }
        // The cores shrink with t, and the cutoff comes while their radii are still about 0.5 and
        // 0.43, well before they would reach zero.
        if (t < 0.45f)
        {
            for (int i = 0; i < 4; i++)
            {
                using var core = Shapes.Blob(rng.Range(-1.5f, 1.5f), rng.Range(-1.2f, 0.8f), 1.4f - t * 2, 1.1f - t * 1.5f, rng, 0.25f, 8);
                pen.Flat(core, Tone.Alpha(Tone.Hex("fff2a0"), 0.9f));
            }
        }
        if (fire && t < 0.8f)
        {
            for (int i = 0; i < 5; i++)
            {
                ProjectilePainter.Flame(pen, rng.Range(-3.5f, 3.5f) * (0.6f + t), 2.5f + rng.Range(-0.8f, 0.8f), 1.6f + rng.Range(0, 1.2f) * (1 - t));
            }
        }
        canvas.Restore();
    }

    /// <summary>The scorch mark left on the ground: a dark burnt splat with cinders.</summary>
    public static void Hole(SKCanvas canvas)
    {
        // No pen matrix is used here, so u turns units into pixels and c is the centre in pixels.
        float s = Size * Ppu, c = s / 2, u = Ppu;
        var rng = new Rng(19);
        using (var burn = Shapes.Blob(c, c, u * 7.2f, u * 4.6f, rng, 0.18f, 16))
        using (var paint = Pen.Fill(Tone.Alpha(Tone.Hex("2a2024"), 0.55f)))
        {
            // Blurring this larger patch softens the mark's border, while the inner patch painted
            // over it keeps a firm edge.
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, u * 0.8f);
            canvas.DrawPath(burn, paint);
        }
        using (var inner = Shapes.Blob(c, c, u * 4.5f, u * 2.8f, rng, 0.25f, 14))
        using (var paint = Pen.Fill(Tone.Alpha(Tone.Hex("1e1618"), 0.7f)))
        {
            canvas.DrawPath(inner, paint);
        }
        // Streaks lie 4.5 to 7.5 units out, around the rim of the inner patch. The 0.62 squeezes
        // their ring to about the same proportions as the burn.
        for (int i = 0; i < 10; i++)
        {
            float a = rng.Range(0, MathF.Tau), d = rng.Range(4.5f, 7.5f);
            using var streak = Shapes.Ellipse(c + MathF.Cos(a) * d * u, c + MathF.Sin(a) * d * u * 0.62f, u * rng.Range(0.4f, 0.9f), u * 0.3f);
            using var paint = Pen.Fill(Tone.Alpha(Tone.Hex("2a2024"), 0.5f));
            canvas.DrawPath(streak, paint);
        }
        for (int i = 0; i < 7; i++)
        {
            using var ember = Shapes.Circle(c + rng.Range(-3.5f, 3.5f) * u, c + rng.Range(-2, 2) * u, u * rng.Range(0.12f, 0.22f));
            using var paint = Pen.Fill(Tone.Alpha(Tone.Hex("ff8a2a"), 0.8f));
            canvas.DrawPath(ember, paint);
        }
    }

    /// <summary>A gold sparkle column rising from the tower when it is boosted.</summary>
    public static void Boost(SKCanvas canvas, int k, int n)
    {
        float t = k / (float)(n - 1);
        // The origin is pixel (120, 216) at 24 pixels per unit, independent of Ppu. The ring below
        // repeats the 24 because it is drawn straight on the canvas, so change them together.
        var pen = new Pen(canvas, 1.8f) { Matrix = SKMatrix.CreateTranslation(5 * 24, 9 * 24).PreConcat(SKMatrix.CreateScale(24, 24)) };
        var rng = new Rng(5);
        var ring = pen.Map(new SKPoint(0, 0));
        using (var halo = Pen.Stroke(Tone.Alpha(Tone.Hex("ffe27a"), 0.8f * (1 - t)), 24 * 0.35f))
        {
            canvas.DrawOval(ring, new SKSize(24 * (1.5f + t * 3.2f), 24 * (0.8f + t * 1.5f)), halo);
        }
        for (int i = 0; i < 9; i++)
        {
            // A star's four random numbers are drawn before the skip below, so a faded star
            // doesn't shift the ones after it. With a fade factor of 1.2 a star is gone at t =
            // 0.83; with 0.8 it still has 0.2 at the end.
            float x = rng.Range(-3.2f, 3.2f), y0 = rng.Range(-1, 0), speed = rng.Range(4, 7);
            float y = y0 - t * speed, alpha = MathF.Max(0, 1 - t * rng.Range(0.8f, 1.2f));
            if (alpha <= 0.02f)
            {
                continue;
            }
            using var star = ProjectilePainter.StarShape(x, y, 0.45f * (1 - t * 0.4f), 0.15f);
            pen.Part(star, Tone.Alpha(Tone.Hex("ffd84a"), alpha), 0.4f, 0.5f);
        }
        // The arrow's tip climbs from -2.5 to -5.5 as it fades to nothing on the last frame.
        using var arrow = Shapes.Poly(new SKPoint(0, -2.5f - t * 3), new SKPoint(1, -1.5f - t * 3), new SKPoint(0.35f, -1.5f - t * 3),
            new SKPoint(0.35f, -0.6f - t * 3), new SKPoint(-0.35f, -0.6f - t * 3), new SKPoint(-0.35f, -1.5f - t * 3), new SKPoint(-1, -1.5f - t * 3));
        pen.Part(arrow, Tone.Alpha(Tone.Hex("7ed04a"), MathF.Max(0, 1 - t)), 0.5f, 0.7f);
    }

    /// <summary>A soft disc with a bright rim, one world unit across; the game sizes it to the range.</summary>
    public static void RangeMarker(SKCanvas canvas, int size, SKColor fill, SKColor rim)
    {
        // Radii below start from c - 3, leaving a 3 pixel margin around the disc, so size must be
        // above 6.
        float c = size / 2f;
        using (var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(c, c), c - 3, new[] { Tone.Alpha(fill, 0.06f), Tone.Alpha(fill, 0.18f), Tone.Alpha(fill, 0.36f) },
                new[] { 0f, 0.75f, 1f }, SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawCircle(c, c, c - 3, paint);
        }
        using var edge = Pen.Stroke(Tone.Alpha(rim, 0.9f), size * 0.018f);
        // Moved in by half the stroke width so the rim ends flush with the disc. At size 200 the
        // stroke is 3.6 wide, centred at 95.2, and its outer edge meets the radius of 97.
        canvas.DrawCircle(c, c, c - 3 - size * 0.009f, edge);
        using var dash = Pen.Stroke(Tone.Alpha(SKColors.White, 0.55f), size * 0.008f);
        // At size 200 the dashes are 8 pixels long with gaps of 6, on a circle of radius 90 just
        // inside the rim.
        dash.PathEffect = SKPathEffect.CreateDash(new[] { size * 0.04f, size * 0.03f }, 0);
        canvas.DrawCircle(c, c, c - 3 - size * 0.035f, dash);
    }
}
