/*
 * Builds the plate on which RefusalFeedback writes its reasons, inside a holder stretched over the
 * canvas. The component goes on the holder, so it keeps updating while the plate is inactive, and
 * its Awake hides the plate.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Builds the refusal feedback's reason plate on a canvas: a dark plate with a red edge and one line.</summary>
public static class RefusalFeedbackBuilder
{
    /// <summary>
    /// Only the height lasts: showReason keeps 56 but recomputes the width from the text, so 20
    /// characters give 420.
    /// </summary>
    public static readonly Vector2 PlateSize = new(520f, 56f);

    public static RefusalFeedback build(UiKit kit, GameObject canvas)
    {
        var w = kit.World;
        var holder = UiObjects.CreateStretched(w, "RefusalFeedback", canvas);
        var plate = kit.panel(holder.GameObject, "reason", TowerMenuArt.tooltip, Vector2.Zero, Vector2.Zero, PlateSize, UiKit.Slate);
        var group = plate.GameObject.AddComponent<CanvasGroup>();
        var images = new List<UiImage>();
        plate.GameObject.GetComponentsInChildren(images);
        // Runs before the label is added, so it covers just the panel's own images.
        foreach (var img in images)
        {
            img.RaycastTarget = false;
            img.Color = new Color(1f, 0.82f, 0.78f, 1f);
        }
        var label = UiObjects.CreateRectWithAnchors(w, "text", plate.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-28f, -8f))
            .AddText("", 28f, UiKit.TextLight, TextAlignment.MiddleCenter, FontNames.Normal);
        label.BestFit = true;
        label.MinSize = 16f;
        label.MaxSize = 28f;
        label.Effect = TextEffect.Outline;
        label.EffectColor = UiKit.Outline;
        return holder.GameObject.AddComponent(new RefusalFeedback { plate = plate, plateGroup = group, reasonLabel = label });
    }
}
