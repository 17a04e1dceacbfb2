using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Field;

/// <summary>
/// Sharpened logs of the base's wall. A wall that runs up the screen is seen from above and in front, so each
/// log is drawn rising from its ground point and the logs further down the screen overlap the ones behind.
/// </summary>
public sealed class Palisade
{
    public static readonly SKColor Wood = Tone.Hex("a0703f");
    public static readonly SKColor WoodDark = Tone.Hex("7a5232");
    public static readonly SKColor Stone = Tone.Hex("a7a49c");
    public static readonly SKColor Iron = Tone.Hex("5d6370");
    public static readonly SKColor Gold = Tone.Hex("e7b73c");

    private readonly Pen _pen;
    private readonly float _u;

    /// <param name="u">Pixels per world unit of the picture.</param>
    public Palisade(Pen pen, float u)
    {
        _pen = pen;
        _u = u;
    }

    /// <summary>One log standing at picture point <paramref name="foot"/>; <paramref name="broken"/> 0..1 snaps its top off.</summary>
    public void Log(SKPoint foot, float height, float width, float broken, Rng rng, SKColor wood, float lean = 0)
    {
        float u = _u, hw = width * u / 2, h = height * u * (1 - broken * 0.6f);
        float tx = lean * u;
        SKPath log;
        if (broken > 0.05f)
        {
            // A snapped log ends in a splintered, jagged top.
            float j = u * 0.35f;
            log = Shapes.Poly(
                new SKPoint(foot.X - hw, foot.Y), new SKPoint(foot.X - hw + tx, foot.Y - h),
                new SKPoint(foot.X - hw * 0.3f + tx, foot.Y - h - j * rng.Range(0.5f, 1.5f)), new SKPoint(foot.X + tx, foot.Y - h + j * 0.4f),
                new SKPoint(foot.X + hw * 0.45f + tx, foot.Y - h - j * rng.Range(0.8f, 1.8f)), new SKPoint(foot.X + hw + tx, foot.Y - h + j * 0.2f),
                new SKPoint(foot.X + hw, foot.Y));
        }
        else
        {
            log = Shapes.Poly(
                new SKPoint(foot.X - hw, foot.Y), new SKPoint(foot.X - hw + tx, foot.Y - h),
                new SKPoint(foot.X + tx, foot.Y - h - hw * 1.4f), new SKPoint(foot.X + hw + tx, foot.Y - h),
                new SKPoint(foot.X + hw, foot.Y));
        }
        using (log)
        {
            _pen.Part(log, wood);
            _pen.Within(log, () =>
            {
                // Bark grain and a lighter cut face at the tip.
                _pen.Line(new SKPoint(foot.X - hw * 0.3f, foot.Y - u * 0.3f), new SKPoint(foot.X - hw * 0.3f + tx * 0.8f, foot.Y - h * 0.8f), Tone.Dark(wood, 0.3f), MathF.Max(1, u * 0.08f));
                if (broken > 0.05f)
                {
                    using var cut = Shapes.Ellipse(foot.X + tx, foot.Y - h, hw * 0.9f, u * 0.25f);
                    _pen.Flat(cut, Tone.Hex("e0bd86"));
                }
            });
        }
    }

    /// <summary>A band of logs along a vertical run of ground, from <paramref name="topY"/> down to <paramref name="bottomY"/> (picture pixels).</summary>
    public void Run(float x, float topY, float bottomY, float height, Rng rng, Func<float, bool>? skip = null)
    {
        float step = _u * 0.95f;
        for (float y = topY; y <= bottomY; y += step)
        {
            if (skip != null && skip(y))
            {
                continue;
            }
            var wood = Tone.Mix(Wood, WoodDark, rng.Range(0, 0.45f));
            float jx = rng.Range(-0.12f, 0.12f) * _u, hk = rng.Range(0.9f, 1.08f);
            Log(new SKPoint(x + jx + _u * 0.7f, y - _u * 0.2f), height * hk * 1.12f, 1.5f, 0, rng, Tone.Dark(wood, 0.12f));
            Log(new SKPoint(x + jx - _u * 0.6f, y), height * hk, 1.6f, 0, rng, wood);
        }
    }

    /// <summary>A stone-footed wooden post with a gold cap at a corner of the wall.</summary>
    public void Post(SKPoint foot, float height, Rng rng, float damage = 0)
    {
        float u = _u;
        using (var footing = Shapes.Ellipse(foot.X, foot.Y - u * 0.2f, u * 1.9f, u * 0.9f))
        {
            _pen.Part(footing, Stone);
        }
        float h = height * u * (1 - damage * 0.35f);
        using (var body = Shapes.RoundRect(foot.X - u * 1.4f, foot.Y - h, u * 2.8f, h - u * 0.2f, u * 0.35f))
        {
            _pen.Part(body, damage > 0.5f ? Tone.Dark(WoodDark, 0.2f) : WoodDark);
            _pen.Within(body, () =>
            {
                for (int i = 1; i < 3; i++)
                {
                    float y = foot.Y - h * i / 3f;
                    _pen.Line(new SKPoint(foot.X - u * 1.5f, y), new SKPoint(foot.X + u * 1.5f, y), Iron, u * 0.3f);
                }
            });
        }
        using var cap = Shapes.Poly(new SKPoint(foot.X - u * 1.7f, foot.Y - h + u * 0.2f), new SKPoint(foot.X, foot.Y - h - u * 1.3f), new SKPoint(foot.X + u * 1.7f, foot.Y - h + u * 0.2f));
        _pen.Part(cap, damage > 0.5f ? Tone.Dark(Gold, 0.35f) : Gold);
    }
}
