/*
 * Paints single pieces of scenery by stacking filled shapes through one shared pen. Each drawing
 * method multiplies the constructor's u by its own size and builds the piece upward from p, the
 * point where it meets the ground, so heights are subtracted from p.Y. Later parts cover earlier
 * ones, which makes the order of the calls the depth order. Random choices come from the caller's
 * Rng, and some draws happen only inside a branch, so one piece can change what the next piece on
 * the same stream looks like.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Field;

/// <summary>Draws one piece of scenery standing on the ground at a picture point; u is pixels per world unit.</summary>
public sealed class DecorPainter
{
    private readonly Pen _pen;
    private readonly FieldTheme _theme;
    private readonly float _u;

    public DecorPainter(SKCanvas canvas, FieldTheme theme, float u)
    {
        // The line weight follows u but not a piece's size, so large and small pieces share it: u
        // = 24 gives 3.12, while u = 4 would give 0.52 and is held at 1.1.
        _pen = new Pen(canvas, MathF.Max(1.1f, u * 0.13f));
        _theme = theme;
        _u = u;
    }

    private SKCanvas Canvas => _pen.Canvas;

    /// <summary>
    /// Pushes the shadow right by 18% of its width radius, on top of any shift by the caller: a
    /// tree with u = 10 passes p.X + 6 and a radius of 32, so the centre lands 11.76 right of the
    /// trunk.
    /// </summary>
    private void Shadow(SKPoint p, float rx, float ry) => _pen.GroundShadow(p.X + rx * 0.18f, p.Y, rx, ry, 0.4f);

    public void Tree(SKPoint p, float size, Rng rng)
    {
        float u = _u * size;
        Shadow(new SKPoint(p.X + u * 0.6f, p.Y), u * 3.2f, u * 1.1f);
        using (var trunk = Shapes.Trunk(p.X, p.Y - u * 2.6f, u * 0.7f, u * 1.1f, u * 2.6f, u * 0.3f))
        {
            _pen.Part(trunk, _theme.Trunk);
        }
        var leaves = rng.Next() < 0.5f ? _theme.Leaves : _theme.LeavesAlt;
        float cy = p.Y - u * 4.4f;
        using var crown = new SKPath();
        for (int i = 0; i < 5; i++)
        {
            // Blobs sit 72 degrees apart on a flattened ring, and the jitter of 0.3 radians (about
            // 17 degrees) is too small for neighbours to swap places.
            float a = i * MathF.Tau / 5 + rng.Range(-0.3f, 0.3f);
            float r = u * rng.Range(1.3f, 1.8f);
            using var blob = Shapes.Circle(p.X + MathF.Cos(a) * u * 1.4f, cy + MathF.Sin(a) * u * 1.0f, r);
            crown.AddPath(blob);
        }
        // Covers the centre of the ring, which the jittered blobs may leave open.
        using (var middle = Shapes.Circle(p.X, cy - u * 0.2f, u * 1.9f))
        {
            crown.AddPath(middle);
        }
        // Merges the overlapping circles so that the pen outlines the crown as one shape instead
        // of tracing each circle. Simplify returns null when it fails; the fallback is a copy, so
        // the two using declarations never dispose the same path.
        using var simple = crown.Simplify() ?? new SKPath(crown);
        _pen.Part(simple, leaves, 1.2f);
        // A few lit leaf clumps on the upper left keep the crown from reading as a flat disc.
        for (int i = 0; i < 3; i++)
        {
            using var clump = Shapes.Circle(p.X - u * rng.Range(0.3f, 1.3f), cy - u * rng.Range(0.6f, 1.6f), u * rng.Range(0.45f, 0.7f));
            _pen.Flat(clump, Tone.Alpha(Tone.Light(leaves, 0.35f), 0.8f));
        }
        if (rng.Next() < 0.3f)
        {
            for (int i = 0; i < 3; i++)
            {
                using var fruit = Shapes.Circle(p.X + u * rng.Range(-1.6f, 1.6f), cy + u * rng.Range(-0.8f, 1.2f), u * 0.22f);
                _pen.Part(fruit, _theme.FlowerAlt, 0.5f, 0.6f);
            }
        }
    }

    public void Pine(SKPoint p, float size, Rng rng)
    {
        float u = _u * size;
        Shadow(new SKPoint(p.X + u * 0.6f, p.Y), u * 2.4f, u * 0.9f);
        using (var trunk = Shapes.RoundRect(p.X - u * 0.35f, p.Y - u * 1.4f, u * 0.7f, u * 1.4f, u * 0.2f))
        {
            _pen.Part(trunk, _theme.Trunk);
        }
        for (int i = 0; i < 3; i++)
        {
            // Tiers go from bottom to top: bases at 1.0, 2.6 and 4.2 u above the ground, half
            // widths 2.3, 1.75 and 1.2 u. Each tip is 2.8 u above its base, so the next tier
            // starts below the last tip and hides it.
            float base_ = p.Y - u * (1.0f + i * 1.6f), half = u * (2.3f - i * 0.55f);
            using var tier = Shapes.Smooth(new[]
            {
                new SKPoint(p.X - half, base_), new SKPoint(p.X, base_ - u * 2.8f), new SKPoint(p.X + half, base_),
                new SKPoint(p.X, base_ + u * 0.35f),
            }, 0.35f);
            _pen.Part(tier, _theme.Leaves, 1.1f);
            using var snow = Shapes.Smooth(new[]
            {
                new SKPoint(p.X - half * 0.45f, base_ - u * 1.5f), new SKPoint(p.X, base_ - u * 2.75f), new SKPoint(p.X + half * 0.35f, base_ - u * 1.7f),
            }, 0.5f);
            // The same cap serves two looks: nearly opaque snow where the theme has Pines above
            // zero, otherwise a faint highlight.
            _pen.Flat(snow, Tone.Alpha(_theme.GrassLight, _theme.Pines > 0 ? 0.95f : 0.25f));
        }
    }

    public void Bush(SKPoint p, float size, Rng rng)
    {
        float u = _u * size;
        Shadow(p, u * 1.8f, u * 0.6f);
        using var bush = new SKPath();
        for (int i = 0; i < 3; i++)
        {
            // The middle blob is larger and higher than its neighbours (radius 1.0 u against 0.8
            // u, centre 1.05 u up against 0.7 u), which gives the bush a domed top.
            using var blob = Shapes.Circle(p.X + (i - 1) * u * 0.85f, p.Y - u * (0.7f + (i == 1 ? 0.35f : 0)), u * (i == 1 ? 1.0f : 0.8f));
            bush.AddPath(blob);
        }
        using var simple = bush.Simplify() ?? new SKPath(bush);
        var color = Tone.Mix(_theme.Leaves, _theme.GrassDark, rng.Range(0, 0.5f));
        _pen.Part(simple, color);
        if (rng.Next() < 0.5f)
        {
            for (int i = 0; i < 4; i++)
            {
                using var berry = Shapes.Circle(p.X + u * rng.Range(-1.2f, 1.2f), p.Y - u * rng.Range(0.5f, 1.4f), u * 0.15f);
                _pen.Flat(berry, _theme.Flower);
            }
        }
    }

    public void Rock(SKPoint p, float size, Rng rng)
    {
        float u = _u * size;
        Shadow(p, u * 1.4f, u * 0.45f);
        using var rock = Shapes.Blob(p.X, p.Y - u * 0.55f, u * 1.15f, u * 0.75f, rng, 0.22f, 9);
        // Drawn once and reused for the pebble below, so both look like the same stone.
        var color = Tone.Mix(_theme.Stone, Tone.Hex("8c8a96"), rng.Range(0, 0.6f));
        _pen.Part(rock, color, 1.2f);
        if (rng.Next() < 0.5f)
        {
            using var moss = Shapes.Ellipse(p.X - u * 0.3f, p.Y - u * 1.05f, u * 0.55f, u * 0.2f);
            _pen.Flat(moss, Tone.Alpha(_theme.LeavesAlt, 0.85f));
        }
        if (rng.Next() < 0.4f)
        {
            using var pebble = Shapes.Blob(p.X + u * 1.2f, p.Y - u * 0.2f, u * 0.4f, u * 0.28f, rng, 0.2f, 7);
            _pen.Part(pebble, color);
        }
    }

    public void Grave(SKPoint p, float size, Rng rng)
    {
        float u = _u * size;
        // Painted before the rotation is pushed, so the earth stays level while the headstone
        // leans.
        using (var mound = Shapes.Ellipse(p.X + u * 0.3f, p.Y - u * 0.1f, u * 1.3f, u * 0.5f))
        {
            _pen.Part(mound, _theme.EarthDark, 0.6f, 0.7f);
        }
        var stone = Tone.Mix(_theme.Stone, Tone.Hex("9a9cab"), rng.Range(0, 0.7f));
        float tilt = rng.Range(-10, 10);
        // Turning about p keeps the foot of the stone on its ground point. The using block limits
        // the tilt to the headstone.
        using (_pen.Push(SKMatrix.CreateRotationDegrees(tilt, p.X, p.Y)))
        {
            if (rng.Next() < 0.35f)
            {
                using var cross = Shapes.Poly(
                    new SKPoint(p.X - u * 0.18f, p.Y), new SKPoint(p.X - u * 0.18f, p.Y - u * 1.2f), new SKPoint(p.X - u * 0.6f, p.Y - u * 1.2f),
                    new SKPoint(p.X - u * 0.6f, p.Y - u * 1.55f), new SKPoint(p.X - u * 0.18f, p.Y - u * 1.55f), new SKPoint(p.X - u * 0.18f, p.Y - u * 2.0f),
                    new SKPoint(p.X + u * 0.18f, p.Y - u * 2.0f), new SKPoint(p.X + u * 0.18f, p.Y - u * 1.55f), new SKPoint(p.X + u * 0.6f, p.Y - u * 1.55f),
                    new SKPoint(p.X + u * 0.6f, p.Y - u * 1.2f), new SKPoint(p.X + u * 0.18f, p.Y - u * 1.2f), new SKPoint(p.X + u * 0.18f, p.Y));
                _pen.Part(cross, Tone.Mix(_theme.Trunk, stone, 0.3f));
            }
            else
            {
                using var slab = new SKPath();
                // The corner radius equals half the width of 1.2 u, so the top becomes a half
                // circle, but the bottom is rounded too. The union with the square block below
                // fills the bottom corners again; if it fails, the fully rounded slab is drawn.
                slab.AddRoundRect(new SKRoundRect(new SKRect(p.X - u * 0.6f, p.Y - u * 1.9f, p.X + u * 0.6f, p.Y), u * 0.6f, u * 0.6f));
                using var cut = Shapes.RoundRect(p.X - u * 0.6f, p.Y - u * 0.6f, u * 1.2f, u * 0.6f, 0);
                using var stoneShape = slab.Op(cut, SKPathOp.Union) ?? new SKPath(slab);
                _pen.Part(stoneShape, stone, 1.2f);
                _pen.Line(new SKPoint(p.X - u * 0.3f, p.Y - u * 1.25f), new SKPoint(p.X + u * 0.3f, p.Y - u * 1.25f), Tone.Dark(stone, 0.5f), u * 0.1f);
                _pen.Line(new SKPoint(p.X - u * 0.25f, p.Y - u * 0.95f), new SKPoint(p.X + u * 0.25f, p.Y - u * 0.95f), Tone.Dark(stone, 0.5f), u * 0.1f);
                if (rng.Next() < 0.5f)
                {
                    _pen.Line(new SKPoint(p.X + u * 0.1f, p.Y - u * 1.9f), new SKPoint(p.X - u * 0.15f, p.Y - u * 1.4f), Tone.Dark(stone, 0.6f), u * 0.07f);
                }
            }
        }
    }

    public void Fence(SKPoint p, float size, Rng rng)
    {
        float u = _u * size;
        var wood = Tone.Mix(_theme.Trunk, Tone.Hex("b08a5a"), 0.5f);
        int posts = rng.Int(3, 5);
        float gap = u * 1.5f;
        // Centres the row on p.X: four posts with a gap of 1.5 u run from 2.25 u left to 2.25 u
        // right.
        float x0 = p.X - gap * (posts - 1) / 2;
        // Spans are numbered 0 to posts - 2, and the range reaches past them on purpose of the
        // check below: with four posts, a value of 3 or more matches no span and the fence stays
        // whole.
        int broken = rng.Int(0, posts + 2);
        Shadow(new SKPoint(p.X, p.Y), gap * posts * 0.55f, u * 0.35f);
        for (int rail = 0; rail < 2; rail++)
        {
            float y = p.Y - u * (0.55f + rail * 0.6f);
            for (int i = 0; i < posts - 1; i++)
            {
                // At the broken span the upper rail is left out, while the lower one stays and its
                // right end drops by 0.35 u.
                if (i == broken && rail == 1)
                {
                    continue;
                }
                float sag = i == broken ? u * 0.35f : 0;
                using var plank = Shapes.Poly(new SKPoint(x0 + i * gap, y - u * 0.14f), new SKPoint(x0 + (i + 1) * gap, y - u * 0.14f + sag),
                    new SKPoint(x0 + (i + 1) * gap, y + u * 0.14f + sag), new SKPoint(x0 + i * gap, y + u * 0.14f));
                _pen.Part(plank, wood, 0.6f, 0.8f);
            }
        }
        // Posts come after the rails because they hide the joints where planks meet.
        for (int i = 0; i < posts; i++)
        {
            float h = u * rng.Range(1.5f, 1.9f);
            using var post = Shapes.Poly(new SKPoint(x0 + i * gap - u * 0.2f, p.Y), new SKPoint(x0 + i * gap - u * 0.2f, p.Y - h),
                new SKPoint(x0 + i * gap, p.Y - h - u * 0.25f), new SKPoint(x0 + i * gap + u * 0.2f, p.Y - h), new SKPoint(x0 + i * gap + u * 0.2f, p.Y));
            _pen.Part(post, Tone.Dark(wood, 0.1f), 0.6f);
        }
    }

    public void Stump(SKPoint p, float size, Rng rng)
    {
        float u = _u * size;
        Shadow(p, u * 1.0f, u * 0.35f);
        using (var side = Shapes.RoundRect(p.X - u * 0.6f, p.Y - u * 0.9f, u * 1.2f, u * 0.9f, u * 0.25f))
        {
            _pen.Part(side, _theme.Trunk);
        }
        // Centred on the upper edge of the side and just as wide, so the cut face covers that
        // straight edge.
        using var top = Shapes.Ellipse(p.X, p.Y - u * 0.9f, u * 0.6f, u * 0.25f);
        _pen.Part(top, Tone.Hex("d8b27c"), 0.3f, 0.8f);
        using var ring = Shapes.Ellipse(p.X, p.Y - u * 0.9f, u * 0.3f, u * 0.12f);
        using var ringPaint = Pen.Stroke(Tone.Hex("a07a4c"), MathF.Max(1, u * 0.06f));
        // This path goes straight to the canvas instead of through a pen drawing method, so the
        // pen's mapping has to be applied by hand.
        using var mapped = _pen.Map(ring);
        Canvas.DrawPath(mapped, ringPaint);
    }

    public void Mushrooms(SKPoint p, float size, Rng rng)
    {
        float u = _u * size;
        for (int i = 0; i < 3; i++)
        {
            float x = p.X + u * (i - 1) * 0.55f, h = u * rng.Range(0.35f, 0.6f);
            using var stem = Shapes.RoundRect(x - u * 0.09f, p.Y - h, u * 0.18f, h, u * 0.08f);
            _pen.Part(stem, Tone.Hex("efe4cc"), 0.4f, 0.6f);
            // Centred on the top of the stem and drawn after it, so the stem's end is hidden
            // whatever height was drawn.
            using var cap = Shapes.Ellipse(x, p.Y - h, u * 0.3f, u * 0.18f);
            _pen.Part(cap, Tone.Hex("c8503a"), 0.5f, 0.6f);
        }
    }
}
