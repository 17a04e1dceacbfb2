using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Field;

/// <summary>
/// The base gate: a barricade of logs between two posts, with stakes pointing at the zombies coming from the
/// left, drawn in three states of damage. Designed for a 6 × 14 unit gate whose road runs left to right.
/// </summary>
public static class GatePainter
{
    public const int Ppu = 24;
    public const float DesignWidth = 6, DesignHeight = 14;
    public const float PictureW = 13, PictureH = 27;

    /// <summary>Where the gate's centre on the ground lies in the picture, in units from the top-left.</summary>
    public const float FootX = 7, FootY = 17.5f;

    public static void Paint(SKCanvas canvas, int state)
    {
        float u = Ppu;
        var pen = new Pen(canvas, 2.4f);
        var wall = new Palisade(pen, u);
        var c = new SKPoint(FootX * u, FootY * u);
        float half = DesignHeight / 2;
        pen.GroundShadow(c.X + u * 1.5f, c.Y + u * 0.5f, u * 4.5f, u * 8.5f, 0.35f);
        wall.Post(new SKPoint(c.X, c.Y - half * u), 5f, new Rng(3), state >= 2 ? 1 : 0);
        if (state < 2)
        {
            Banner(pen, new SKPoint(c.X, c.Y - half * u - 5f * u), u);
        }
        var layout = new Rng(41);
        var damage = new Rng(77 + state);
        int row = 0;
        for (float y = half - 1.3f; y >= -half + 1.2f; y -= 0.9f, row++)
        {
            float pick = layout.Next(), jitter = layout.Range(-0.1f, 0.1f), tone = layout.Range(0, 0.4f);
            float broken = state switch
            {
                0 => 0,
                1 => pick < 0.3f ? 0.35f + pick : 0,
                _ => pick < 0.8f ? 0.55f + pick * 0.5f : 0.2f,
            };
            float lean = state == 2 && pick < 0.25f ? (pick - 0.12f) * 8 : 0;
            var foot = new SKPoint(c.X + jitter * u, c.Y - y * u);
            var wood = Tone.Mix(Palisade.Wood, Palisade.WoodDark, tone);
            // Two rows of logs: the back row a little taller, so the barricade reads as a thick wall.
            wall.Log(new SKPoint(foot.X + u * 0.75f, foot.Y - u * 0.2f), 5.6f, 1.6f, broken * 0.8f, damage, Tone.Dark(wood, 0.12f), lean);
            wall.Log(new SKPoint(foot.X - u * 0.6f, foot.Y), 4.8f, 1.7f, broken, damage, wood, lean);
            if (row % 2 == 0)
            {
                bool missing = state == 1 ? pick > 0.8f : state == 2 && pick > 0.25f;
                if (!missing)
                {
                    Stake(pen, foot, u, state == 2 ? 0.5f : 1f);
                }
            }
            if (row % 4 == 1)
            {
                // An iron band holds the logs together.
                pen.Line(new SKPoint(foot.X - u * 0.9f, foot.Y - u * 2.2f), new SKPoint(foot.X + u * 0.9f, foot.Y - u * 2.2f), Palisade.Iron, u * 0.35f);
            }
        }
        if (state >= 1)
        {
            Scratches(pen, c, u, state);
        }
        wall.Post(new SKPoint(c.X, c.Y + half * u), 4.5f, new Rng(5), state >= 2 ? 0.6f : 0);
        if (state >= 2)
        {
            Rubble(pen, c, u);
            Fire(pen, new SKPoint(c.X, c.Y - half * u - 3.4f * u), u);
        }
    }

    private static void Stake(Pen pen, SKPoint foot, float u, float length)
    {
        var root = new SKPoint(foot.X - u * 0.6f, foot.Y - u * 1.4f);
        var tip = new SKPoint(root.X - u * 3.6f * length, root.Y - u * 1.6f * length);
        using var stake = Shapes.Poly(new SKPoint(root.X, root.Y - u * 0.28f), tip, new SKPoint(root.X, root.Y + u * 0.28f));
        pen.Part(stake, Tone.Hex("c49a64"), 0.6f, 0.8f);
    }

    private static void Banner(Pen pen, SKPoint top, float u)
    {
        pen.Line(new SKPoint(top.X, top.Y + u * 0.5f), new SKPoint(top.X, top.Y - u * 3.5f), Tone.Outline, u * 0.45f);
        pen.Line(new SKPoint(top.X, top.Y + u * 0.5f), new SKPoint(top.X, top.Y - u * 3.5f), Palisade.WoodDark, u * 0.25f);
        using var flag = Shapes.Poly(new SKPoint(top.X, top.Y - u * 3.4f), new SKPoint(top.X - u * 3.2f, top.Y - u * 2.9f),
            new SKPoint(top.X - u * 2.4f, top.Y - u * 2.3f), new SKPoint(top.X - u * 3.2f, top.Y - u * 1.7f), new SKPoint(top.X, top.Y - u * 1.4f));
        pen.Part(flag, Tone.Hex("3f6fb6"));
        pen.Within(flag, () => pen.Line(new SKPoint(top.X - u * 0.4f, top.Y - u * 3.4f), new SKPoint(top.X - u * 0.4f, top.Y - u * 1.4f), Palisade.Gold, u * 0.35f));
    }

    private static void Scratches(Pen pen, SKPoint c, float u, int state)
    {
        var rng = new Rng(9);
        int n = state == 1 ? 3 : 6;
        for (int i = 0; i < n; i++)
        {
            float x = c.X + rng.Range(-0.6f, 0.4f) * u, y = c.Y + rng.Range(-5f, 4f) * u;
            for (int k = 0; k < 3; k++)
            {
                pen.Line(new SKPoint(x + k * u * 0.3f, y - u * 1.2f), new SKPoint(x + k * u * 0.3f - u * 0.4f, y), Tone.Dark(Palisade.WoodDark, 0.5f), u * 0.12f);
            }
        }
        for (int i = 0; i < n; i++)
        {
            using var splat = Shapes.Blob(c.X - u * rng.Range(1.5f, 3.5f), c.Y + u * rng.Range(-5f, 5f), u * rng.Range(0.4f, 0.9f), u * rng.Range(0.25f, 0.5f), rng, 0.4f, 8);
            pen.Flat(splat, Tone.Alpha(Tone.Hex("8e1f22"), 0.8f));
        }
    }

    private static void Rubble(Pen pen, SKPoint c, float u)
    {
        var rng = new Rng(13);
        for (int i = 0; i < 7; i++)
        {
            float x = c.X - u * rng.Range(1f, 4f), y = c.Y + u * rng.Range(-6f, 6f);
            float a = rng.Range(-40, 40);
            using (pen.Push(SKMatrix.CreateRotationDegrees(a, x, y)))
            {
                using var plank = Shapes.RoundRect(x - u * 1.2f, y - u * 0.25f, u * 2.4f, u * 0.5f, u * 0.15f);
                pen.Part(plank, Tone.Mix(Palisade.Wood, Palisade.WoodDark, rng.Next()), 0.5f, 0.8f);
            }
        }
    }

    private static void Fire(Pen pen, SKPoint p, float u)
    {
        pen.Glow(p.X, p.Y - u * 0.5f, u * 3.2f, Tone.Alpha(Tone.Hex("ff9a2e"), 0.55f));
        var rng = new Rng(21);
        for (int i = 0; i < 3; i++)
        {
            float x = p.X + (i - 1) * u * 0.8f, h = u * (2.2f - MathF.Abs(i - 1) * 0.8f);
            using var flame = Shapes.Smooth(new[]
            {
                new SKPoint(x - u * 0.7f, p.Y), new SKPoint(x - u * 0.3f, p.Y - h * 0.6f), new SKPoint(x + u * rng.Range(-0.2f, 0.2f), p.Y - h),
                new SKPoint(x + u * 0.4f, p.Y - h * 0.5f), new SKPoint(x + u * 0.7f, p.Y),
            }, 0.8f);
            pen.Part(flame, Tone.Hex("ff8a2a"), 0.3f, 0.6f);
            using var core = Shapes.Ellipse(x, p.Y - h * 0.3f, u * 0.3f, h * 0.28f);
            pen.Flat(core, Tone.Hex("ffe27a"));
        }
        for (int i = 0; i < 3; i++)
        {
            using var smoke = Shapes.Circle(p.X + u * (0.6f + i * 0.7f), p.Y - u * (3f + i * 1.3f), u * (0.8f + i * 0.35f));
            pen.Flat(smoke, Tone.Alpha(Tone.Hex("5a5560"), 0.5f - i * 0.12f));
        }
    }
}
