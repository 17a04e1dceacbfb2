/*
 * Draws hair from shapes measured in multiples of the head radius r, with the origin at the head's
 * centre and y pointing down. The caller must already have opened head space, and must call
 * DrawBehind before painting the skull and Draw after it. Long hair seen from the side or front is
 * the one case that uses both passes. HairStyle.None matches no case and leaves the head bare.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Rig;

/// <summary>Hair on a head, in head space.</summary>
public static class HairPainter
{
    /// <summary>The part of the hair that hangs behind the head, drawn before the skull.</summary>
    public static void DrawBehind(RigContext c, float r)
    {
        var b = c.Body;
        // From behind, long hair lies between the viewer and the skull, so Draw paints it on top
        // as a single mane instead.
        if (b.HairStyle != HairStyle.Long || c.View == View.Back)
        {
            return;
        }
        // The side shape sits mostly at negative x because the face looks along +x. Its lowest
        // point is 1.7r below the centre, about 28 units for the default radius of 16.5, well past
        // the chin.
        using var mass = c.View == View.Side
            ? Shapes.Smooth(new[] { new SKPoint(-r * 1.25f, r * 1.7f), new SKPoint(-r * 1.15f, -r * 0.6f), new SKPoint(-r * 0.2f, -r * 1.1f), new SKPoint(r * 0.3f, -r * 0.2f), new SKPoint(-r * 0.4f, r * 1.5f) })
            : Shapes.Smooth(new[] { new SKPoint(-r * 1.25f, r * 1.6f), new SKPoint(-r * 1.15f, -r * 0.7f), new SKPoint(0, -r * 1.15f), new SKPoint(r * 1.15f, -r * 0.7f), new SKPoint(r * 1.25f, r * 1.6f), new SKPoint(0, r * 1.2f) });
        c.Pen.Part(mass, Tone.Dark(b.Hair, 0.15f));
    }

    public static void Draw(RigContext c, float r)
    {
        var b = c.Body;
        var pen = c.Pen;
        bool side = c.View == View.Side;
        switch (b.HairStyle)
        {
            case HairStyle.Tufts:
                for (int i = 0; i < 3; i++)
                {
                    // In the side view the tufts stand at -0.5r, -0.2r and 0.1r, towards the back
                    // of the head, and their tips lean backwards; otherwise they are centred at
                    // -0.4r, 0 and 0.4r and stand nearly upright.
                    float x = side ? -r * 0.5f + i * r * 0.3f : -r * 0.4f + i * r * 0.4f;
                    using var tuft = Shapes.Poly(new SKPoint(x - r * 0.16f, -r * 0.86f), new SKPoint(x + r * 0.18f, -r * 0.88f),
                        new SKPoint(x + r * 0.05f - (side ? r * 0.2f : 0), -r * 1.25f));
                    pen.Part(tuft, b.Hair, 0.4f, 0.7f);
                }
                break;
            case HairStyle.Mop:
            {
                // In the last shape only the bottom middle point depends on the view: at 0.5r it
                // covers the back of the head, at -0.5r it keeps the hair above the face.
                using var mop = side
                    ? Shapes.Smooth(new[] { new SKPoint(-r * 0.95f, r * 0.2f), new SKPoint(-r * 0.9f, -r * 0.75f), new SKPoint(0, -r * 1.12f), new SKPoint(r * 0.75f, -r * 0.7f), new SKPoint(r * 0.35f, -r * 0.45f), new SKPoint(-r * 0.35f, -r * 0.25f) })
                    : Shapes.Smooth(new[] { new SKPoint(-r * 1.0f, r * 0.1f), new SKPoint(-r * 0.85f, -r * 0.8f), new SKPoint(0, -r * 1.12f), new SKPoint(r * 0.85f, -r * 0.8f), new SKPoint(r * 1.0f, r * 0.1f), new SKPoint(0, c.View == View.Back ? r * 0.5f : -r * 0.5f) });
                pen.Part(mop, b.Hair);
                break;
            }
            case HairStyle.Long:
            {
                if (c.View == View.Back)
                {
                    using var mane = Shapes.Smooth(new[] { new SKPoint(-r * 1.15f, r * 1.6f), new SKPoint(-r * 1.1f, -r * 0.7f), new SKPoint(0, -r * 1.15f), new SKPoint(r * 1.1f, -r * 0.7f), new SKPoint(r * 1.15f, r * 1.6f), new SKPoint(0, r * 1.4f) });
                    pen.Part(mane, b.Hair);
                    break;
                }
                using var fringe = side ? Shapes.Dome(r * 1.0f, -r * 1.15f, -r * 0.4f, -r * 0.12f) : Shapes.Dome(r * 1.02f, -r * 1.15f, -r * 0.5f);
                pen.Part(fringe, b.Hair);
                break;
            }
            case HairStyle.Mohawk:
                for (int i = 0; i < 4; i++)
                {
                    // Side on, the four spikes run along the skull from -0.55r to 0.41r at one
                    // height. From the front or back they share x = 0, so each is raised by
                    // another 0.1r, with tips from -1.5r to -1.8r; otherwise they would coincide.
                    float x = side ? -r * 0.55f + i * r * 0.32f : 0;
                    float y = side ? 0 : -r * 0.1f * i;
                    using var spike = Shapes.Poly(new SKPoint(x - r * 0.18f, -r * 0.85f + y), new SKPoint(x + r * 0.18f, -r * 0.9f + y),
                        new SKPoint(x - (side ? r * 0.15f : 0), -r * 1.5f + y));
                    pen.Part(spike, b.Hair, 0.4f, 0.7f);
                }
                break;
        }
    }
}
