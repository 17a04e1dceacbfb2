/*
 * Paints a head from layered shapes whose sizes are fractions of the radius r, so it scales as a
 * whole. Draw lays the skull, then Face unless the head is seen from behind, then HatShape over
 * both. One value, shift, moves the features towards +x to suggest the turn of the head. Gear
 * affects more than the hat: it also decides which parts of the face are painted.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Fighters;

/// <summary>What a defender wears on the head.</summary>
public enum Headgear
{
    None,
    Hood,
    Cap,
    HornedHelmet,
    Beret,
    Bandana,
    NinjaMask,
    Straw,
    Kettle,
    GreatHelm,
    Bearskin,
}

/// <summary>How a human head is seen: facing right (3/4 or profile), or from behind.</summary>
public enum HeadView
{
    Front,
    Side,
    Back,
}

/// <summary>Human heads for the towers' shooters and the barracks' fighters: warm skin, bright eyes, a hat per rank.</summary>
public sealed class HumanHead
{
    public SKColor Skin { get; init; } = Tone.Hex("f0c08e");
    /// <summary>
    /// Colours the beard and, darkened, the brows as well as the hair.
    /// </summary>
    public SKColor Hair { get; init; } = Tone.Hex("6a4a32");
    /// <summary>
    /// Its use depends on the gear: the band of the straw hat, the plume of the great helm, or the
    /// whole of the cap, hood and mask. The kettle and horned helmets ignore it.
    /// </summary>
    public SKColor Hat { get; init; } = Tone.Hex("4f8a3a");
    /// <summary>
    /// Seen only on the brim of the horned helmet.
    /// </summary>
    public SKColor Trim { get; init; } = Tone.Hex("e7b73c");
    public Headgear Gear { get; init; }
    public bool Beard { get; init; }

    /// <summary>Draws the head centred at (0, 0) of the pen's space with radius r, the face turned to +x.</summary>
    public void Draw(Pen pen, float r, HeadView view)
    {
        bool back = view == HeadView.Back;
        // With r = 10 the features move 3.5 units in the side view, 1.2 in the front view and none
        // from behind.
        float shift = view == HeadView.Side ? r * 0.35f : view == HeadView.Front ? r * 0.12f : 0;
        if (Gear is Headgear.Hood)
        {
            // The back of the hood goes under the skull, and HatShape adds its top later, so the
            // face sits between the two.
            using var hood = Shapes.Ellipse(-shift * 0.2f, r * 0.05f, r * 1.22f, r * 1.2f);
            pen.Part(hood, Tone.Dark(Hat, 0.15f));
        }
        using (var skull = Shapes.Ellipse(0, 0, r, r * 1.02f))
        {
            // From behind the skull stands for the back of the head, so it takes the hair or mask
            // colour in place of skin.
            pen.Part(skull, !back ? Skin : Gear == Headgear.NinjaMask ? Hat : Hair);
        }
        if (!back)
        {
            Face(pen, r, shift);
        }
        HatShape(pen, r, shift, back);
    }

    private void Face(Pen pen, float r, float shift)
    {
        // Line widths below are multiplied by this to become pixels, with a floor of 1 so that
        // thin strokes survive on small heads.
        float w = pen.Scale;
        // Skipped for gear that encloses the head, where hair would show in the wrong place.
        if (Gear != Headgear.Hood && Gear != Headgear.NinjaMask && Gear != Headgear.GreatHelm)
        {
            using var hair = Shapes.Smooth(new[]
            {
                new SKPoint(-r * 0.95f, r * 0.1f), new SKPoint(-r * 0.85f, -r * 0.75f), new SKPoint(0, -r * 1.05f),
                new SKPoint(r * 0.85f, -r * 0.7f), new SKPoint(r * 0.6f + shift * 0.3f, -r * 0.45f), new SKPoint(-r * 0.4f, -r * 0.5f),
            });
            pen.Part(hair, Hair, 0.5f, 0.8f);
        }
        if (Beard)
        {
            using var beard = Shapes.Smooth(new[]
            {
                new SKPoint(-r * 0.7f + shift, r * 0.15f), new SKPoint(r * 0.75f + shift, r * 0.15f), new SKPoint(r * 0.55f + shift, r * 0.85f),
                new SKPoint(shift, r * 1.15f), new SKPoint(-r * 0.55f + shift, r * 0.85f),
            });
            pen.Part(beard, Hair, 0.5f, 0.8f);
        }
        if (Gear == Headgear.NinjaMask)
        {
            // The mask covers the whole face, and the slit then paints skin back from -0.3r to
            // 0.1r. The eyes span -0.25r to 0.09r, so they fit inside it.
            using var mask = Shapes.Ellipse(0, 0, r * 1.02f, r * 1.04f);
            pen.Part(mask, Hat);
            using var slit = Shapes.RoundRect(-r * 0.55f + shift, -r * 0.3f, r * 1.3f, r * 0.4f, r * 0.15f);
            pen.Flat(slit, Skin);
        }
        // The helm painted later hides the eyes, nose and mouth, so they are left out.
        if (Gear == Headgear.GreatHelm)
        {
            return;
        }
        // Two bright eyes with a glint, brows, a round nose.
        for (int i = -1; i <= 1; i += 2)
        {
            // The gap between the eyes narrows as the head turns. In the side view the factor is
            // 0.79, which puts them at about 0.08r and 0.62r; in the front view it is 0.93, giving
            // about -0.2r and 0.44r.
            float ex = shift + i * r * 0.34f * (1 - shift / r * 0.6f);
            using var eye = Shapes.Ellipse(ex, -r * 0.08f, r * 0.13f, r * 0.17f);
            pen.Flat(eye, Tone.Hex("2a2030"));
            using var glint = Shapes.Circle(ex - r * 0.04f, -r * 0.14f, r * 0.05f);
            pen.Flat(glint, SKColors.White);
            pen.Line(new SKPoint(ex - r * 0.15f, -r * 0.36f), new SKPoint(ex + r * 0.15f, -r * 0.32f), Tone.Dark(Hair, 0.3f), MathF.Max(1, r * w * 0.1f));
        }
        // The nose and mouth stay under the mask.
        if (Gear == Headgear.NinjaMask)
        {
            return;
        }
        using (var nose = Shapes.Ellipse(shift + r * 0.12f, r * 0.16f, r * 0.14f, r * 0.11f))
        {
            pen.Part(nose, Tone.Dark(Skin, 0.12f), 0.3f, 0.5f);
        }
        // A beard takes the place of the mouth.
        if (!Beard)
        {
            using var mouth = new SKPath();
            mouth.MoveTo(shift - r * 0.2f, r * 0.45f);
            mouth.QuadTo(shift, r * 0.6f, shift + r * 0.22f, r * 0.43f);
            pen.Curve(mouth, Tone.Hex("7a3a30"), MathF.Max(1, w * r * 0.08f));
        }
    }

    /// <summary>
    /// None and NinjaMask have no case here: the first has no hat, and the mask is painted by Face
    /// or, from behind, by the skull's colour.
    /// </summary>
    private void HatShape(Pen pen, float r, float shift, bool back)
    {
        switch (Gear)
        {
            case Headgear.Hood:
            {
                using var top = Shapes.Smooth(new[]
                {
                    new SKPoint(-r * 1.1f, r * 0.1f), new SKPoint(-r * 0.9f, -r * 0.9f), new SKPoint(-r * 0.3f, -r * 1.45f),
                    new SKPoint(r * 0.9f, -r * 0.85f), new SKPoint(r * 1.05f, -r * 0.2f), new SKPoint(r * 0.5f, -r * 0.55f), new SKPoint(-r * 0.4f, -r * 0.6f),
                });
                pen.Part(top, Hat);
                // From behind there is no face opening, so a second ellipse fills the hood over
                // the hair.
                if (back)
                {
                    using var cover = Shapes.Ellipse(0, r * 0.05f, r * 1.05f, r * 1.0f);
                    pen.Part(cover, Hat);
                }
                break;
            }
            case Headgear.Cap:
            {
                using var cap = Shapes.Smooth(new[] { new SKPoint(-r * 1.0f, -r * 0.2f), new SKPoint(-r * 0.7f, -r * 1.0f), new SKPoint(r * 0.6f, -r * 1.05f), new SKPoint(r * 1.0f, -r * 0.25f) }, 0.7f);
                pen.Part(cap, Hat);
                // The brim follows the turn by half the shift, reaching about 1.48r in the side
                // view and 1.36r in the front view.
                using var brim = Shapes.Ellipse(r * 0.55f + shift * 0.5f, -r * 0.3f, r * 0.75f, r * 0.18f);
                pen.Part(brim, Tone.Dark(Hat, 0.2f), 0.5f);
                break;
            }
            case Headgear.HornedHelmet:
            case Headgear.Kettle:
            {
                bool horns = Gear == Headgear.HornedHelmet;
                // Horns go first so that the dome covers their roots.
                if (horns)
                {
                    for (int i = -1; i <= 1; i += 2)
                    {
                        using var horn = Shapes.Smooth(new[] { new SKPoint(i * r * 0.75f, -r * 0.55f), new SKPoint(i * r * 1.45f, -r * 0.9f), new SKPoint(i * r * 1.35f, -r * 1.55f), new SKPoint(i * r * 1.05f, -r * 0.85f) }, 0.7f);
                        pen.Part(horn, Tone.Hex("efe4cc"), 0.6f);
                    }
                }
                using var dome = new SKPath();
                // The arc starts at the left and sweeps over the top to the right. Its flat base
                // lies at -0.15r, behind the brim, which spans -0.32r to -0.02r.
                dome.AddArc(new SKRect(-r * 1.05f, -r * 1.15f, r * 1.05f, r * 0.85f), 180, 180);
                dome.Close();
                pen.Part(dome, Tone.Hex("9aa3ad"));
                float brimW = horns ? 1.1f : 1.45f;
                using var brim = Shapes.RoundRect(-r * brimW, -r * 0.32f, r * brimW * 2, r * 0.3f, r * 0.12f);
                pen.Part(brim, horns ? Trim : Tone.Hex("7c848e"), 0.5f);
                break;
            }
            case Headgear.Beret:
            {
                using var beret = Shapes.Ellipse(-r * 0.1f, -r * 0.75f, r * 1.05f, r * 0.45f);
                pen.Part(beret, Hat);
                using var stalk = Shapes.Circle(r * 0.1f, -r * 1.2f, r * 0.12f);
                pen.Part(stalk, Hat, 0.3f, 0.6f);
                break;
            }
            case Headgear.Bandana:
            {
                using var band = Shapes.Smooth(new[] { new SKPoint(-r * 1.02f, -r * 0.25f), new SKPoint(-r * 0.8f, -r * 0.95f), new SKPoint(r * 0.6f, -r * 1.0f), new SKPoint(r * 1.02f, -r * 0.35f), new SKPoint(0, -r * 0.5f) }, 0.7f);
                pen.Part(band, Hat);
                // The knot sits at -x, the back of a head that faces +x.
                using var knot = Shapes.Poly(new SKPoint(-r * 0.9f, -r * 0.4f), new SKPoint(-r * 1.5f, -r * 0.1f), new SKPoint(-r * 1.4f, -r * 0.6f));
                pen.Part(knot, Hat, 0.5f);
                break;
            }
            case Headgear.Straw:
            {
                using var brim = Shapes.Ellipse(0, -r * 0.55f, r * 1.55f, r * 0.32f);
                pen.Part(brim, Tone.Hex("e2c46a"), 0.6f);
                // The crown ends at -0.5r, just below the brim's middle, so it looks set into the
                // brim; the band is then drawn across both.
                using var crown = Shapes.RoundRect(-r * 0.7f, -r * 1.2f, r * 1.4f, r * 0.7f, r * 0.3f);
                pen.Part(crown, Tone.Hex("e2c46a"));
                pen.Line(new SKPoint(-r * 0.7f, -r * 0.65f), new SKPoint(r * 0.7f, -r * 0.65f), Hat, r * pen.Scale * 0.16f);
                break;
            }
            case Headgear.GreatHelm:
            {
                using var helm = Shapes.RoundRect(-r * 1.05f, -r * 1.1f, r * 2.1f, r * 2.15f, r * 0.6f);
                pen.Part(helm, Tone.Hex("aeb6c0"));
                // The eye slit belongs to the face side, so the helm is plain from behind.
                if (!back)
                {
                    using var visor = Shapes.RoundRect(-r * 0.55f + shift, -r * 0.25f, r * 1.4f, r * 0.2f, r * 0.08f);
                    pen.Flat(visor, Tone.Outline);
                }
                using var plume = Shapes.Smooth(new[] { new SKPoint(-r * 0.2f, -r * 1.05f), new SKPoint(-r * 0.6f, -r * 1.8f), new SKPoint(r * 0.3f, -r * 1.6f), new SKPoint(r * 0.2f, -r * 1.05f) }, 0.7f);
                pen.Part(plume, Hat);
                break;
            }
            case Headgear.Bearskin:
            {
                // A new generator with a constant seed gives the same fur outline on each call, so
                // the edge does not flicker between frames.
                using var fur = Shapes.Blob(0, -r * 0.55f, r * 1.1f, r * 0.75f, new Rng(5), 0.12f, 12);
                pen.Part(fur, Hat);
                break;
            }
        }
    }
}
