/*
 * Draws the reusable pieces of the menu scenes straight onto the caller's canvas, so the order of
 * calls decides what covers what. Most standing pieces take the y of the ground and a size, and
 * build upwards by subtracting fractions of it, since y points down. Nothing is kept between
 * calls. The pieces with random variation take the caller's generator and advance it, so their
 * place in the call order affects later random pieces.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Menu;

/// <summary>Pieces of the painted menu scenes: skies, moons, hills, pines, graves, the fortress and the horde.</summary>
public static class SceneKit
{
    /// <summary>
    /// A vertical gradient over the whole area, so it must come before the other pieces or it
    /// paints over them.
    /// </summary>
    public static void Sky(SKCanvas c, float w, float h, SKColor top, SKColor bottom)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { top, bottom }, SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, w, h, paint);
    }

    /// <summary>
    /// Each star uses four random values (alpha, x, y, radius), so a new count also shifts whatever
    /// the generator is used for next.
    /// </summary>
    public static void Stars(SKCanvas c, float w, float h, Rng rng, int count)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < count; i++)
        {
            paint.Color = Tone.Alpha(Tone.Hex("fff6d8"), rng.Range(0.35f, 0.95f));
            c.DrawCircle(rng.Range(0, w), rng.Range(0, h), rng.Range(1f, 2.6f), paint);
        }
    }

    /// <summary>
    /// The halo reaches 3.2 times the radius: a moon of radius 90 glows out to 288 pixels. The disc
    /// goes over the halo and the two craters over the disc.
    /// </summary>
    public static void Moon(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r * 3.2f,
                new[] { Tone.Alpha(color, 0.45f), Tone.Alpha(color, 0f) }, SKShaderTileMode.Clamp),
        };
        c.DrawCircle(x, y, r * 3.2f, glow);
        var pen = new Pen(c, 0f);
        using var disc = Shapes.Circle(x, y, r);
        pen.Flat(disc, color);
        using var crater = Shapes.Circle(x - r * 0.3f, y - r * 0.2f, r * 0.18f);
        pen.Flat(crater, Tone.Dark(color, 0.12f));
        using var crater2 = Shapes.Circle(x + r * 0.35f, y + r * 0.3f, r * 0.12f);
        pen.Flat(crater2, Tone.Dark(color, 0.1f));
    }

    /// <summary>A rolling ridge from the left edge to the right, filled down to the bottom.</summary>
    public static void Hills(SKCanvas c, float w, float h, float baseY, float amplitude, SKColor color, Rng rng, int bumps = 5)
    {
        // Four steps per bump follow a sine wave, with a jittered phase and a height scaled by 0.7
        // to 1. The points stay between baseY - amplitude and baseY: for 600 and 120, from 480 to
        // 600. bumps must be at least 1, because 0 would make t 0 / 0.
        var pts = new List<SKPoint>();
        for (int i = 0; i <= bumps * 4; i++)
        {
            float t = i / (bumps * 4f);
            float y = baseY - amplitude * (0.5f + 0.5f * MathF.Sin(t * bumps * MathF.PI * 2 + rng.Range(-0.3f, 0.3f))) * rng.Range(0.7f, 1f);
            pts.Add(new SKPoint(t * w, y));
        }
        using var ridge = Shapes.SmoothOpen(pts);
        // The smoothed ridge is open; going through both bottom corners turns it into a shape that
        // can be filled.
        ridge.LineTo(w, h);
        ridge.LineTo(0, h);
        ridge.Close();
        using var paint = Pen.Fill(color);
        c.DrawPath(ridge, paint);
    }

    /// <summary>
    /// Three triangles, each lower and wider than the last. At height 100 they span 100 to 45, 78
    /// to 27 and 56 to 9 above the ground, with half widths 22, 30 and 38, so they overlap into one
    /// outline.
    /// </summary>
    public static void Pine(SKCanvas c, float x, float ground, float height, SKColor color)
    {
        var pen = new Pen(c, 0f);
        for (int tier = 0; tier < 3; tier++)
        {
            float top = ground - height * (1f - tier * 0.22f);
            float bottom = ground - height * (0.45f - tier * 0.18f);
            float half = height * (0.22f + tier * 0.08f);
            using var p = Shapes.Poly(new SKPoint(x, top), new SKPoint(x + half, bottom), new SKPoint(x - half, bottom));
            pen.Flat(p, color);
        }
        // The trunk reaches 0.14 of the height, above the lowest tier's edge at 0.09, so the two
        // join.
        using var trunk = Shapes.RoundRect(x - height * 0.04f, ground - height * 0.14f, height * 0.08f, height * 0.14f, 2f);
        pen.Flat(trunk, color);
    }

    /// <summary>
    /// The outline scales with the size but never falls below 2 pixels, which would otherwise
    /// happen for graves smaller than about 33.
    /// </summary>
    public static void Grave(SKCanvas c, float x, float ground, float size, SKColor stone, bool cross)
    {
        var pen = new Pen(c, MathF.Max(2f, size * 0.06f));
        if (cross)
        {
            using var v = Shapes.RoundRect(x - size * 0.1f, ground - size * 1.1f, size * 0.2f, size * 1.1f, 2f);
            using var hbar = Shapes.RoundRect(x - size * 0.38f, ground - size * 0.85f, size * 0.76f, size * 0.2f, 2f);
            pen.Part(v, stone);
            pen.Part(hbar, stone);
            return;
        }
        using var slab = new SKPath();
        slab.MoveTo(x - size * 0.4f, ground);
        slab.LineTo(x - size * 0.4f, ground - size * 0.7f);
        // The oval's middle is 0.7 * size above the ground, just where the left side ends. Half a
        // turn from 180 degrees goes over the top to the right side, so the rounded head joins
        // both sides without a step.
        slab.ArcTo(new SKRect(x - size * 0.4f, ground - size * 1.1f, x + size * 0.4f, ground - size * 0.3f), 180, 180, false);
        slab.LineTo(x + size * 0.4f, ground);
        slab.Close();
        pen.Part(slab, stone);
        pen.Line(new SKPoint(x - size * 0.16f, ground - size * 0.62f), new SKPoint(x + size * 0.16f, ground - size * 0.62f), Tone.Dark(stone, 0.4f), size * 0.06f);
    }

    /// <summary>A shambling figure in silhouette: head forward, one arm reaching.</summary>
    public static void Shambler(SKCanvas c, float x, float ground, float height, SKColor color, bool facingRight, float lean = 0.15f)
    {
        // All sideways offsets are multiplied by d, so facing left is an exact mirror image around
        // x.
        float d = facingRight ? 1 : -1;
        var pen = new Pen(c, 0f);
        float h = height;
        // The body runs from the hips on x to the shoulders, moved forward by lean times the
        // height. Head and arms add to the same lean and so stay attached when it changes. At
        // height 100 and lean 0.15 the head is 23 pixels ahead of x and the longer arm ends at 57.
        using var body = Shapes.Capsule(new SKPoint(x, ground - h * 0.38f), h * 0.13f, new SKPoint(x + d * h * lean, ground - h * 0.7f), h * 0.15f);
        pen.Flat(body, color);
        using var head = Shapes.Circle(x + d * h * (lean + 0.08f), ground - h * 0.86f, h * 0.12f);
        pen.Flat(head, color);
        using var arm = Shapes.Capsule(new SKPoint(x + d * h * lean, ground - h * 0.68f), h * 0.05f, new SKPoint(x + d * h * (lean + 0.42f), ground - h * 0.66f), h * 0.045f);
        pen.Flat(arm, color);
        using var arm2 = Shapes.Capsule(new SKPoint(x + d * h * (lean - 0.02f), ground - h * 0.64f), h * 0.05f, new SKPoint(x + d * h * (lean + 0.3f), ground - h * 0.55f), h * 0.045f);
        pen.Flat(arm2, color);
        // Both legs start at the hips. The rear foot stands on the ground and the front one is
        // raised by 0.02 of the height, as in a step.
        using var leg1 = Shapes.Capsule(new SKPoint(x, ground - h * 0.36f), h * 0.06f, new SKPoint(x - d * h * 0.12f, ground), h * 0.05f);
        pen.Flat(leg1, color);
        using var leg2 = Shapes.Capsule(new SKPoint(x, ground - h * 0.36f), h * 0.06f, new SKPoint(x + d * h * 0.14f, ground - h * 0.02f), h * 0.05f);
        pen.Flat(leg2, color);
    }

    /// <summary>A stone fortress: a wall with crenels between two towers and a wooden gate.</summary>
    public static void Fortress(SKCanvas c, float left, float ground, float width, float height, SKColor stone, SKColor wood, bool lit)
    {
        var pen = new Pen(c, MathF.Max(3f, height * 0.012f));
        float towerW = width * 0.22f;
        // The wall stops 0.6 of a tower width inside each outer edge. The towers are drawn later
        // and cover its ends, so no seam shows.
        using var wall = Shapes.RoundRect(left + towerW * 0.6f, ground - height * 0.62f, width - towerW * 1.2f, height * 0.62f, 4f);
        pen.Part(wall, stone);
        // Spacing follows the height: at 300, crenels 21 wide repeat every 36 pixels. The height
        // must be above zero, because it is also the loop's step. Each crenel reaches slightly
        // below the wall's top edge to join it.
        for (float x = left + towerW * 0.7f; x < left + width - towerW * 0.8f; x += height * 0.12f)
        {
            using var crenel = Shapes.RoundRect(x, ground - height * 0.7f, height * 0.07f, height * 0.1f, 2f);
            pen.Part(crenel, stone);
        }
        foreach (float tx in new[] { left, left + width - towerW })
        {
            using var tower = Shapes.RoundRect(tx, ground - height, towerW, height, 4f);
            pen.Part(tower, Tone.Light(stone, 0.06f));
            using var roof = Shapes.Poly(new SKPoint(tx - towerW * 0.12f, ground - height), new SKPoint(tx + towerW * 0.5f, ground - height * 1.32f),
                new SKPoint(tx + towerW * 1.12f, ground - height));
            pen.Part(roof, Tone.Hex("8a3a30"));
            using var window = Shapes.RoundRect(tx + towerW * 0.36f, ground - height * 0.72f, towerW * 0.28f, height * 0.14f, towerW * 0.12f);
            pen.Part(window, lit ? Tone.Hex("ffd36a") : Tone.Hex("2a2430"));
            // The pole starts just below the roof's tip and rises to 1.55 times the height, so a
            // fortress 300 high needs 465 pixels above the ground. The pole's width and the
            // banner's 4 pixel offset do not scale.
            using var pole = Shapes.RoundRect(tx + towerW * 0.48f, ground - height * 1.55f, 4f, height * 0.25f, 1f);
            pen.Flat(pole, Tone.Outline);
            using var banner = Shapes.Poly(new SKPoint(tx + towerW * 0.5f + 4, ground - height * 1.55f),
                new SKPoint(tx + towerW * 0.5f + towerW * 0.55f, ground - height * 1.49f), new SKPoint(tx + towerW * 0.5f + 4, ground - height * 1.42f));
            pen.Part(banner, Tone.Hex("3f7fc8"));
        }
        float gw = width * 0.18f, gx = left + width / 2 - gw / 2;
        using var gate = new SKPath();
        gate.MoveTo(gx, ground);
        gate.LineTo(gx, ground - height * 0.32f);
        // The oval is centred at 0.32 of the height, where the straight sides end, so the arch
        // continues them smoothly.
        gate.ArcTo(new SKRect(gx, ground - height * 0.44f, gx + gw, ground - height * 0.2f), 180, 180, false);
        gate.LineTo(gx + gw, ground);
        gate.Close();
        pen.Part(gate, wood);
        // Three lines divide the gate into four planks. They start at 0.38 of the height, which is
        // still under the arch at the outer two.
        for (int i = 1; i < 4; i++)
        {
            pen.Line(new SKPoint(gx + gw * i / 4f, ground - height * 0.38f), new SKPoint(gx + gw * i / 4f, ground), Tone.Dark(wood, 0.4f), 2.5f);
        }
        if (lit)
        {
            // The torches hang a quarter of the gate's width outside either side. They come last,
            // so the glow falls on the wall and gate behind.
            foreach (float fx in new[] { gx - gw * 0.25f, gx + gw * 1.25f })
            {
                using var glow = new SKPaint
                {
                    IsAntialias = true,
                    Shader = SKShader.CreateRadialGradient(new SKPoint(fx, ground - height * 0.4f), height * 0.16f,
                        new[] { Tone.Alpha(Tone.Hex("ffb040"), 0.7f), Tone.Alpha(Tone.Hex("ffb040"), 0f) }, SKShaderTileMode.Clamp),
                };
                c.DrawCircle(fx, ground - height * 0.4f, height * 0.16f, glow);
                using var flame = Shapes.Ellipse(fx, ground - height * 0.41f, height * 0.015f, height * 0.03f);
                pen.Flat(flame, Tone.Hex("ffe08a"));
            }
        }
    }

    /// <summary>Soft bands of mist along the ground.</summary>
    public static void Mist(SKCanvas c, float w, float y, float thickness, SKColor color, Rng rng)
    {
        // The blur grows with the thickness, so wide and narrow mist look equally soft.
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, thickness * 0.4f) };
        for (int i = 0; i < 7; i++)
        {
            paint.Color = Tone.Alpha(color, rng.Range(0.18f, 0.35f));
            // Centres may lie anywhere across the width, and a band reaches 15 to 30 percent of it
            // to each side, so some run off the picture. With thickness 80 at y = 900 the centres
            // stay between 820 and 980.
            float cx = rng.Range(0, w), rx = rng.Range(w * 0.15f, w * 0.3f);
            c.DrawOval(cx, y + rng.Range(-thickness, thickness), rx, thickness * 0.5f, paint);
        }
    }

    /// <summary>A reaching arm out of the ground, for the rising dead.</summary>
    public static void RisingArm(SKCanvas c, float x, float ground, float size, SKColor skin, float tilt)
    {
        var pen = new Pen(c, MathF.Max(2f, size * 0.05f));
        // tilt is the sideways shift as a share of the size; positive values lean right. At size
        // 100 and tilt 0.2 the wrist is 20 pixels right of x and 100 above the ground.
        var tip = new SKPoint(x + tilt * size, ground - size);
        using var arm = Shapes.Capsule(new SKPoint(x, ground + size * 0.05f), size * 0.1f, tip, size * 0.08f);
        pen.Part(arm, skin);
        for (int f = -1; f <= 1; f++)
        {
            // The fingers fan out from the wrist by a tenth of the size and lean a little further
            // in the direction of the tilt.
            using var finger = Shapes.Capsule(tip, size * 0.035f, new SKPoint(tip.X + f * size * 0.1f + tilt * size * 0.2f, tip.Y - size * 0.22f), size * 0.03f);
            pen.Part(finger, skin);
        }
        // The mound is drawn last to hide the arm's lower end, so the arm seems to break through
        // the soil.
        using var mound = Shapes.Ellipse(x, ground + size * 0.04f, size * 0.32f, size * 0.09f);
        pen.Part(mound, Tone.Hex("5a4632"));
    }

    /// <summary>A small archer tower of timber on a stone base.</summary>
    public static void WatchTower(SKCanvas c, float x, float ground, float height, bool lit)
    {
        var pen = new Pen(c, MathF.Max(3f, height * 0.02f));
        // All widths derive from the height, so the tower keeps its proportions. The roof peaks at
        // 1.1 times the height, which needs room above.
        float w = height * 0.42f;
        using var stoneBase = Shapes.RoundRect(x - w * 0.6f, ground - height * 0.35f, w * 1.2f, height * 0.35f, 6f);
        pen.Part(stoneBase, Tone.Hex("9a978f"));
        using var body = Shapes.Poly(new SKPoint(x - w * 0.5f, ground - height * 0.35f), new SKPoint(x - w * 0.4f, ground - height * 0.8f),
            new SKPoint(x + w * 0.4f, ground - height * 0.8f), new SKPoint(x + w * 0.5f, ground - height * 0.35f));
        pen.Part(body, Tone.Hex("a0703e"));
        // The deck hangs slightly below the body's top edge and covers the joint; the roof then
        // starts at the deck's upper edge.
        using var deck = Shapes.RoundRect(x - w * 0.62f, ground - height * 0.86f, w * 1.24f, height * 0.08f, 3f);
        pen.Part(deck, Tone.Hex("7a5230"));
        using var roof = Shapes.Poly(new SKPoint(x - w * 0.7f, ground - height * 0.86f), new SKPoint(x, ground - height * 1.1f), new SKPoint(x + w * 0.7f, ground - height * 0.86f));
        pen.Part(roof, Tone.Hex("3f6fa8"));
        if (lit)
        {
            using var glow = Shapes.RoundRect(x - w * 0.14f, ground - height * 0.7f, w * 0.28f, height * 0.16f, 4f);
            pen.Part(glow, Tone.Hex("ffd36a"));
        }
    }

    /// <summary>A darker frame around the picture that draws the eye inwards.</summary>
    public static void Vignette(SKCanvas c, float w, float h, float strength)
    {
        // The middle stays clear up to 0.55 of the gradient's radius, then darkens. At 1920 by
        // 1080 the radius is about 1382, so the shade starts 760 pixels from the centre: the sides
        // darken, while the middle of the top and bottom edges stays clear. Corners get about 55
        // percent of strength there. Call this after the pieces it should darken.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), MathF.Max(w, h) * 0.72f,
                new[] { SKColors.Transparent, Tone.Alpha(Tone.Hex("140c18"), strength) }, new[] { 0.55f, 1f }, SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, w, h, paint);
    }
}
