/*
 * Builds the upgrade menu's pictures and files them in the atlas as three sets: nodes, plates and
 * icons. Generate names each frame and hands a paint callback from NodePainter, PanelPainter or
 * TreeIcons to a helper. Nodes and plates go through Whole, which paints its own bitmap and keeps
 * it untrimmed, while icons go through atlas.Draw. Frame names and drawing numbers come from the
 * same loop counters, so the two name lists must stay in step with the cases in TreeIcons.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Ui;
using SkiaSharp;

namespace Quorb.ArtGen.Upgrades;

/// <summary>The upgrade menu's pictures (ppu 1, interface sizes): the tree buttons' plate and frames (owned, buyable,
/// locked), the hover glow and purchase ring, the connector, the description panel, the stat bars, the price tag,
/// and an icon for every tower level and specialisation and for the six utilities.</summary>
public sealed class UpgradeAtlas : IAtlasGenerator
{
    public string AtlasName => "upgrades";

    /// <summary>
    /// The position is the kind number passed to TreeIcons.Tower, and the text becomes part of the
    /// frame name: index 2 with button 5 gives upg_icon_Magic_5. Renaming an entry renames six
    /// frames.
    /// </summary>
    private static readonly string[] Kinds = { "Fight", "Shoot", "Magic", "Boom" };
    /// <summary>
    /// The position is the type passed to TreeIcons.Utility, so a swap here would put names on the
    /// wrong pictures.
    /// </summary>
    private static readonly string[] Utilities = { "GameHP", "TowerPrice", "DynamiteTime", "DynamiteDamage", "BlockadeTime", "BlockadeDamage" };

    public void Generate(AtlasBuilder atlas)
    {
        // Plate, Glow and Ring have this size built into their coordinates, so changing N alone
        // would leave them off centre.
        const int N = 160;
        var nodes = new List<ArtFrame>
        {
            Square(atlas, "upg_node_plate", N, NodePainter.Plate),
            Square(atlas, "upg_node_owned", N, c => NodePainter.Frame(c, N, NodeLook.Owned)),
            Square(atlas, "upg_node_buyable", N, c => NodePainter.Frame(c, N, NodeLook.Buyable)),
            Square(atlas, "upg_node_locked", N, c => NodePainter.Frame(c, N, NodeLook.Locked)),
            Square(atlas, "upg_node_glow", N, NodePainter.Glow),
            Square(atlas, "upg_node_ring", N, NodePainter.Ring),
        };
        atlas.Set("upgradeNodes", "nodes", nodes);
        var plates = new List<ArtFrame>
        {
            Sliced(atlas, "upg_line", 40, 24, new[] { 10, 10, 10, 10 }, c => NodePainter.Connector(c, 40, 24)),
            Sliced(atlas, "upg_panel", 160, 160, new[] { 44, 44, 44, 44 }, c => NodePainter.Parchment(c, 160)),
            Sliced(atlas, "upg_bar_back", 64, 34, new[] { 14, 14, 14, 14 }, c => NodePainter.Bar(c, 64, 34, Tone.Hex("3b2a1e"), true)),
            Sliced(atlas, "upg_bar_fill", 64, 26, new[] { 10, 10, 10, 10 }, c => NodePainter.Bar(c, 64, 26, UiColors.Green, false)),
            Sliced(atlas, "upg_priceTag", 96, 40, new[] { 16, 16, 16, 16 }, c => PanelPainter.Plate(c, 96, 40, 12, Tone.Hex("2e2430"), 3)),
        };
        atlas.Set("upgradePlates", "panels", plates);
        const int I = 112;
        var icons = new List<ArtFrame>();
        for (var k = 0; k < Kinds.Length; k++)
            for (var b = 1; b <= 6; b++)
            {
                // The lambda captures variables, not values, and a for counter is shared by all
                // its rounds. The copies keep the right numbers whenever the callback runs.
                var (kind, button) = (k, b);
                icons.Add(atlas.Draw($"upg_icon_{Kinds[k]}_{b}", I, I, I / 2f, I / 2f, 1, c => TreeIcons.Tower(c, I, kind, button)));
            }
        for (var u = 0; u < Utilities.Length; u++)
        {
            var type = u;
            icons.Add(atlas.Draw($"upg_icon_{Utilities[u]}", I, I, I / 2f, I / 2f, 1, c => TreeIcons.Utility(c, I, type)));
        }
        icons.Add(atlas.Draw("upg_icon_toggle", 64, 64, 32, 32, 1, c => TreeIcons.Toggle(c, 64)));
        atlas.Set("upgradeIcons", "icons", icons);
    }

    /// <summary>
    /// A null border marks a picture that isn't nine-sliced.
    /// </summary>
    private static ArtFrame Square(AtlasBuilder atlas, string name, int s, Action<SKCanvas> paint) => Whole(atlas, name, s, s, null, paint);

    private static ArtFrame Sliced(AtlasBuilder atlas, string name, int w, int h, int[] border, Action<SKCanvas> paint) =>
        Whole(atlas, name, w, h, border, paint);

    // Kept at full size (no trimming), so a picture fills its button exactly and nine-slices keep their borders.
    private static ArtFrame Whole(AtlasBuilder atlas, string name, int w, int h, int[]? border, Action<SKCanvas> paint)
    {
        // The bitmap is not disposed here because the returned frame holds it; only the canvas is
        // closed, once painting is done. The half sizes passed below put the pivot in the centre.
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }
        return atlas.Add(new ArtFrame(name, bitmap, w / 2f, h / 2f, 1) { Border = border, Trim = false });
    }
}
