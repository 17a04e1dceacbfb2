/*
 * Lays out a statistics plate with empty texts and hands them to a ResultStatsUI component, which
 * keeps the references. The build method works from the top down with offsets measured from the
 * plate's top left corner: first the grid of figures, then the damage title and line, then the tip
 * if the match was lost. The height is added up by hand from the same offsets, so moving or
 * resizing a row means changing both.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Builds a result panel's statistics plate: six figures in two columns, the damage per tower kind under
/// them and, on the lose panel, the tip.</summary>
public static class ResultStatsBuilder
{
    public const float RowHeight = 40f;
    public const float Width = 780f;

    public static ResultStatsUI build(UiKit kit, GameObject parent, bool won, Vector2 position)
    {
        var w = kit.World;
        // Three rows, the damage block and a bottom margin give 226 when won; the tip adds 58,
        // giving 284 when lost.
        var height = 3 * RowHeight + 86f + (won ? 0f : 58f) + 20f;
        var plate = kit.panel(parent, "stats", UiSprites.panelStone, new Vector2(0.5f, 0f), position, new Vector2(Width, height), UiKit.Slate,
            new Vector2(0.5f, 0f));
        var images = new List<UiImage>();
        plate.GameObject.GetComponentsInChildren(images);
        // Keeps the plate's own images from catching the pointer. The texts are added later and
        // are not in this list.
        foreach (var img in images) img.RaycastTarget = false;
        var ui = plate.GameObject.AddComponent(new ResultStatsUI { won = won });
        var top = -14f;
        for (var i = 0; i < ResultStatsUI.Rows.Length; i++)
        {
            // Fills the left column first: index 2 is its bottom row and index 3 starts the right
            // column. Labels and values are added in the order of Rows, so the same index belongs
            // to the same figure.
            var column = i / 3;
            var row = i % 3;
            var x = column == 0 ? 30f : Width / 2f + 20f;
            var y = top - row * RowHeight;
            ui.labels.Add(text(kit, plate.GameObject, "label" + i, new Vector2(x, y), new Vector2(250f, RowHeight), UiKit.Parchment, TextAlignment.MiddleLeft));
            ui.values.Add(text(kit, plate.GameObject, "value" + i, new Vector2(x + 250f, y), new Vector2(90f, RowHeight), UiKit.Gold, TextAlignment.MiddleRight));
        }
        var dy = top - 3 * RowHeight - 8f;
        ui.damageTitle = text(kit, plate.GameObject, "damageTitle", new Vector2(30f, dy), new Vector2(Width - 60f, 34f), UiKit.Parchment, TextAlignment.MiddleLeft);
        ui.damageLine = text(kit, plate.GameObject, "damageLine", new Vector2(30f, dy - 36f), new Vector2(Width - 60f, 38f), UiKit.TextLight, TextAlignment.MiddleLeft);
        if (!won)
        {
            // The tip starts at -226 and ends at -276, inside the taller plate. On a win ui.tip is
            // not set here.
            ui.tip = text(kit, plate.GameObject, "tip", new Vector2(30f, dy - 84f), new Vector2(Width - 60f, 50f), ResultPanelsBuilder.TipColor, TextAlignment.MiddleLeft);
        }
        return ui;
    }

    private static UiText text(UiKit kit, GameObject parent, string name, Vector2 topLeft, Vector2 size, Color color, TextAlignment align)
    {
        var t = UiObjects.CreateRect(kit.World, name, parent, new Vector2(0f, 1f), topLeft, size, new Vector2(0f, 1f))
            .AddText("", 28f, color, align, FontNames.Normal);
        t.BestFit = true;
        t.MinSize = 16f;
        t.MaxSize = 28f;
        t.Effect = TextEffect.Outline;
        t.EffectColor = UiKit.Outline;
        return t;
    }
}
