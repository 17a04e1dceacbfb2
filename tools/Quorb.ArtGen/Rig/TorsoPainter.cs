/*
 * Paints the pelvis and the shirt in torso space, where the hip is the origin and the facing side
 * is +x in side view. Shirt builds its outline with Shape, fills it, then has Details add wear
 * inside that outline. The wear comes from a generator seeded by body and view, so the same
 * character gets the same marks in each frame.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Rig;

/// <summary>Pelvis and shirt of a character, with torn hem and old stains.</summary>
public static class TorsoPainter
{
    public static void Pelvis(RigContext c)
    {
        var b = c.Body;
        using (c.TorsoSpace())
        {
            float w = c.View == View.Side ? b.TorsoDepth * 0.9f + b.Belly * 0.4f : b.WaistW + 2;
            // The shift is half the extra belly width, so the back edge stays at -0.45 *
            // TorsoDepth and the belly grows forward alone.
            float shift = c.View == View.Side ? b.Belly * 0.2f : 0;
            using var pelvis = Shapes.RoundRect(-w / 2 + shift, -b.LegR * 1.2f, w, b.LegR * 2.3f, b.LegR);
            c.Pen.Part(pelvis, b.Pants);
        }
    }

    /// <summary>The shirt's outline in torso space (origin at the hip, up is -y).</summary>
    public static SKPath Shape(Body b, View view)
    {
        // The hem hangs below the hip, since +y is down, and so overlaps the pelvis.
        float L = b.TorsoLen, hem = b.LegR * 0.6f;
        if (view == View.Side)
        {
            float d = b.TorsoDepth / 2, belly = b.Belly;
            return Shapes.Smooth(new[]
            {
                new SKPoint(-d * 0.55f, -L - 2), new SKPoint(d * 0.7f, -L - 1),
                new SKPoint(d + belly * 0.35f, -L * 0.66f), new SKPoint(d + belly, -L * 0.32f),
                new SKPoint(d * 0.85f + belly * 0.3f, hem), new SKPoint(-d * 0.9f, hem),
                new SKPoint(-d * 1.05f - belly * 0.15f, -L * 0.45f), new SKPoint(-d * 1.0f, -L * 0.85f),
            }, 0.9f);
        }
        // Here the belly widens both sides equally, to WaistW / 2 + 0.9 * Belly at 30% of the
        // torso's height.
        float sw = b.ShoulderW / 2, ww = b.WaistW / 2 + b.Belly * 0.7f;
        return Shapes.Smooth(new[]
        {
            new SKPoint(-sw * 0.75f, -L - 2), new SKPoint(sw * 0.75f, -L - 2),
            new SKPoint(sw, -L + b.ArmR), new SKPoint(ww + b.Belly * 0.2f, -L * 0.3f),
            new SKPoint(ww * 0.95f, hem), new SKPoint(-ww * 0.95f, hem),
            new SKPoint(-ww - b.Belly * 0.2f, -L * 0.3f), new SKPoint(-sw, -L + b.ArmR),
        }, 0.8f);
    }

    public static void Shirt(RigContext c)
    {
        var b = c.Body;
        using (c.TorsoSpace())
        {
            using var shirt = Shape(b, c.View);
            c.Pen.Part(shirt, b.Shirt);
            c.Pen.Within(shirt, () => Details(c, shirt));
        }
    }

    private static void Details(RigContext c, SKPath shirt)
    {
        var b = c.Body;
        // Views get neighbouring seeds: Seed 2 gives 62, 63 and 64. Draws form one sequence, so
        // inserting one changes the marks after it; the notches come first and don't depend on
        // Stains.
        var rng = new Rng(b.Seed * 31 + (int)c.View);
        var bounds = shirt.Bounds;
        // Torn hem: dark notches along the bottom edge.
        float y = bounds.Bottom;
        for (float x = bounds.Left + rng.Range(1, 4); x < bounds.Right; x += rng.Range(4, 7))
        {
            float depth = rng.Range(2, 5);
            using var notch = Shapes.Poly(new SKPoint(x - 2, y + 1), new SKPoint(x + 2.5f, y + 1), new SKPoint(x + 0.5f, y - depth));
            // The trouser colour makes a notch look like a gap in the cloth.
            c.Pen.Flat(notch, b.Pants);
        }
        if (b.Stains)
        {
            for (int i = 0; i < 2; i++)
            {
                float sx = rng.Range(bounds.Left + 3, bounds.Right - 3), sy = rng.Range(bounds.Top + 6, bounds.Bottom - 6);
                using var stain = Shapes.Blob(sx, sy, rng.Range(2.5f, 4.5f), rng.Range(2, 3.5f), rng, 0.35f, 8);
                c.Pen.Flat(stain, Tone.Alpha(new SKColor(118, 32, 30), 0.75f));
            }
            // A rip showing skin.
            float rx = rng.Range(bounds.Left + 4, bounds.Right - 4), ry = rng.Range(bounds.Top + 8, bounds.Bottom - 10);
            // The margins for its position add up to 18 units in height, so the shirt must be
            // taller than that for a valid range.
            using var rip = Shapes.Poly(new SKPoint(rx - 3, ry), new SKPoint(rx, ry - 3), new SKPoint(rx + 3.5f, ry + 1), new SKPoint(rx + 0.5f, ry + 4));
            c.Pen.Flat(rip, Tone.Dark(b.Skin, 0.1f));
        }
    }
}
