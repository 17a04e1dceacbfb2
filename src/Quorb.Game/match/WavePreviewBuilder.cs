/*
 * Builds the plate with its row of icon and count slots under a stretched holder, and hands them
 * to a WavePreview on that holder, which fills and places them later.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Builds the coming wave's plate for a level battle's wave button.</summary>
public static class WavePreviewBuilder
{
    public const int Slots = 8;
    public static readonly Vector2 PlateSize = new(300f, 170f);

    public static WavePreview build(UiKit kit, GameObject canvas, LevelWaves waves)
    {
        var w = kit.World;
        // The plate hides itself; its keeper stays active to bring it back.
        var holder = UiObjects.CreateStretched(w, "WavePreview", canvas);
        var plate = kit.panel(holder.GameObject, "plate", UiSprites.tooltip, Vector2.Zero, Vector2.Zero, PlateSize, UiKit.Slate);
        var images = new List<UiImage>();
        plate.GameObject.GetComponentsInChildren(images);
        // WavePreview finds the button by walking up from the pointer's hit; a plate that took
        // hits while over the button would hide itself.
        foreach (var img in images) img.RaycastTarget = false;
        var preview = holder.GameObject.AddComponent(new WavePreview { waves = waves, button = waves.buttonWave, plate = plate });
        for (var i = 0; i < Slots; i++)
        {
            // Centre of slot i: 30 + 120 × 0.5 = 90 for the first, 210 for the second.
            var x = WavePreview.Padding + WavePreview.SlotWidth * (i + 0.5f);
            var icon = UiObjects.CreateRect(w, "kind" + i, plate.GameObject, new Vector2(0f, 0.5f), new Vector2(x, 18f), new Vector2(100f, 100f))
                .AddImage(null);
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            var count = kit.label(plate.GameObject, "count" + i, new Vector2(0f, 0.5f), new Vector2(x, -55f), new Vector2(110f, 44f), "", 34f,
                UiKit.Gold);
            // Icon and count share an index, because WavePreview.fill reads both lists with the
            // same i.
            preview.icons.Add(icon);
            preview.counts.Add(count);
        }
        return preview;
    }
}
