/*
 * Builds the "skills" atlas by painting every picture, adding it to the atlas builder and then
 * registering the resulting frames in named groups. Interface pictures go through Whole, which
 * leaves them untrimmed at scale 1. The charge, the barricade and the dust go through the
 * builder's Draw with an anchor near the ground and the field scale. The painters do the actual
 * drawing; sizes, names, anchors and frame order are decided here.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Ui;
using SkiaSharp;

namespace Quorb.ArtGen.Skills;

/// <summary>The spell bar and what its skills put on the field: the two buttons, their recharge overlay, the aiming
/// ring round the button, the cancel button; the lit charge, the barricade in three states, the aiming circle, and
/// the dust of placing them.</summary>
public sealed class SkillsAtlas : IAtlasGenerator
{
    /// <summary>
    /// Scale of the pictures that stand on the field; the interface pictures pass 1 instead.
    /// </summary>
    public const int Ppu = 24;
    /// <summary>
    /// Shared by both buttons and the overlay, which must stay equal in size to cover each other.
    /// </summary>
    public const int ButtonSize = 150;

    public string AtlasName => "skills";

    public void Generate(AtlasBuilder atlas)
    {
        var ui = new List<ArtFrame>();
        ui.Add(Whole(atlas, "skill_button_tnt", ButtonSize, ButtonSize, c => SkillButtonPainter.Button(c, ButtonSize, SkillButtonPainter.Tnt)));
        ui.Add(Whole(atlas, "skill_button_blockade", ButtonSize, ButtonSize, c => SkillButtonPainter.Button(c, ButtonSize, SkillButtonPainter.Barricade)));
        ui.Add(Whole(atlas, "skill_overlay", ButtonSize, ButtonSize, c => SkillButtonPainter.Overlay(c, ButtonSize)));
        // The ring's picture is 13 pixels wider on each side, 176 in all, because the ring and its
        // glow lie outside the button's face.
        ui.Add(Whole(atlas, "skill_selected", ButtonSize + 26, ButtonSize + 26, c => SkillButtonPainter.Selected(c, ButtonSize + 26)));
        ui.Add(Whole(atlas, "skill_cancel", 64, 64, c => SkillButtonPainter.Cancel(c, 64)));
        atlas.Set("spellBar", "spellBar", ui);

        var charge = new List<ArtFrame>();
        // Gives two flicker pictures per fuse length, side by side in the list: the frame for a
        // length and flicker is at length * 2 + flicker.
        for (int length = 0; length < TntPainter.Lengths; length++)
        {
            for (int flicker = 0; flicker < 2; flicker++)
            {
                // The lambda captures variables, not values, and a for loop has one variable for
                // all its turns. The copies tie each lambda to its own picture whenever the
                // builder runs it.
                int l = length, f = flicker;
                charge.Add(atlas.Draw($"tnt_charge_{l}_{f}", TntPainter.W, TntPainter.H, TntPainter.W / 2f, TntPainter.FootY, Ppu,
                    c => TntPainter.Paint(c, l, f)));
            }
        }
        atlas.Set("tntCharge", "skills", charge);

        var barricade = new List<ArtFrame>();
        for (int state = 0; state < 3; state++)
        {
            int s = state;
            barricade.Add(atlas.Draw($"barricade_{s}", BarricadePainter.W, BarricadePainter.H, BarricadePainter.W / 2f, BarricadePainter.FootY, Ppu,
                c => BarricadePainter.Paint(c, s)));
        }
        atlas.Set("barricade", "skills", barricade);

        // Built by hand rather than through Whole because it lies on the field and needs Ppu as
        // its scale. It is left untrimmed, like the interface pictures, with its anchor in the
        // middle of the square.
        var ring = atlas.Add(new ArtFrame("skill_aim_ring", Bitmap(AimPainter.Size, AimPainter.Size, AimPainter.Paint),
            AimPainter.Size / 2f, AimPainter.Size / 2f, Ppu) { Trim = false });
        atlas.Set("skillAimRing", "skills", new[] { ring });

        atlas.Set("placeSmall", "skills", Dust(atlas, "place_small", 110, 70, 5, 1f));
        atlas.Set("placeBig", "skills", Dust(atlas, "place_big", 230, 130, 6, 2.1f));
    }

    /// <summary>
    /// Paints one puff as count frames; the painter gets both the frame and the count, so it can
    /// tell how far along the puff is. The anchor is 72 percent down: 50.4 of 70 pixels for the
    /// small puff, 93.6 of 130 for the big one.
    /// </summary>
    private static List<ArtFrame> Dust(AtlasBuilder atlas, string name, int w, int h, int count, float scale)
    {
        var frames = new List<ArtFrame>();
        for (int i = 0; i < count; i++)
        {
            int frame = i;
            frames.Add(atlas.Draw($"{name}_{i}", w, h, w / 2f, h * 0.72f, Ppu, c => DustPainter.Paint(c, w, h, frame, count, scale)));
        }
        return frames;
    }

    // Interface pictures keep their whole square, so the overlay lies exactly over its button.
    private static ArtFrame Whole(AtlasBuilder atlas, string name, int w, int h, Action<SKCanvas> paint) =>
        atlas.Add(new ArtFrame(name, Bitmap(w, h, paint), w / 2f, h / 2f, 1) { Trim = false });

    /// <summary>
    /// Runs the painter at once on a fully transparent picture. Only the canvas is disposed here;
    /// the bitmap passes to the caller and must outlive this method.
    /// </summary>
    private static SKBitmap Bitmap(int w, int h, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return bitmap;
    }
}
