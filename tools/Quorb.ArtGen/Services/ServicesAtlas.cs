/*
 * Builds the services atlas in two sets: the achievement icons, with the locked medal last, and
 * the interface panels. Generate passes each picture's name, size and paint callback to Whole,
 * which paints a fresh bitmap and adds it to the atlas; the frames it returns are then gathered
 * into lists and registered with atlas.Set.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Ui;
using Quorb.ArtGen.Upgrades;
using Quorb.Game;
using SkiaSharp;

namespace Quorb.ArtGen.Services;

/// <summary>The outside services' pictures (ppu 1, interface sizes): a medal per achievement, the unlock toast, the
/// achievements screen with its tiles and bars, the advert break's card and the newsletter panel.</summary>
public sealed class ServicesAtlas : IAtlasGenerator
{
    public string AtlasName => "services";

    public void Generate(AtlasBuilder atlas)
    {
        const int I = 128;
        var icons = new List<ArtFrame>();
        foreach (var a in AchievementCatalog.All)
        {
            var id = a.id;
            // Whole runs the callback before it returns, so each medal is finished within its own
            // turn of the loop. Icons follow the catalogue's order.
            icons.Add(Whole(atlas, a.icon, I, I, null, c => AchievementIcons.Medal(c, I, id)));
        }
        icons.Add(Whole(atlas, ServiceArtNames.iconLocked, I, I, null, c => AchievementIcons.Locked(c, I)));
        atlas.Set("achievementIcons", "icons", icons);

        // The four numbers are nine-slice borders, and opposite ones must leave a middle to
        // stretch: 36 + 36 of 120 leaves 48, while 14 + 14 of the bar's 34 leaves only 6.
        var panels = new List<ArtFrame>
        {
            Whole(atlas, ServiceArtNames.toast, 120, 120, new[] { 36, 36, 36, 36 },
                c => PanelPainter.Plate(c, 120, 120, 22, Tone.Hex("2e2430"), 7)),
            Whole(atlas, ServiceArtNames.screenPanel, 200, 200, new[] { 64, 64, 64, 64 }, c => PanelPainter.Window(c, 200, 56)),
            Whole(atlas, ServiceArtNames.tile, 120, 120, new[] { 34, 34, 34, 34 },
                c => PanelPainter.Plate(c, 120, 120, 18, Tone.Hex("6a4428"), 6)),
            Whole(atlas, ServiceArtNames.tileLocked, 120, 120, new[] { 34, 34, 34, 34 },
                c => PanelPainter.Plate(c, 120, 120, 18, Tone.Hex("44424c"), 0)),
            Whole(atlas, ServiceArtNames.barBack, 64, 34, new[] { 14, 14, 14, 14 }, c => NodePainter.Bar(c, 64, 34, Tone.Hex("2a1e16"), true)),
            Whole(atlas, ServiceArtNames.barFill, 64, 26, new[] { 10, 10, 10, 10 }, c => NodePainter.Bar(c, 64, 26, UiColors.Gold, false)),
            Whole(atlas, ServiceArtNames.breakCard, 200, 200, new[] { 64, 64, 64, 64 }, c => PanelPainter.Window(c, 200, 56)),
            Whole(atlas, ServiceArtNames.newsletterPanel, 200, 200, new[] { 64, 64, 64, 64 }, c => PanelPainter.Window(c, 200, 56)),
        };
        atlas.Set("servicePanels", "panels", panels);
    }

    // Kept at full size (no trimming), so nine-slices keep their borders and medals line up.
    private static ArtFrame Whole(AtlasBuilder atlas, string name, int w, int h, int[]? border, Action<SKCanvas> paint)
    {
        // The bitmap is handed on to the frame, so only the canvas is disposed here.
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }
        // Half the width and height put the frame's reference point at its centre, (64, 64) for a
        // medal.
        return atlas.Add(new ArtFrame(name, bitmap, w / 2f, h / 2f, 1) { Border = border, Trim = false });
    }
}
