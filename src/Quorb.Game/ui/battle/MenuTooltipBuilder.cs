/*
 * Builds the tower menu's tooltip as a hidden hierarchy and returns the component that holds its
 * text, key label and key badge. The root carries that component, while the plate beneath it holds
 * the visible parts, so the plate can be switched off without deactivating the root.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Builds the tooltip of the tower menu: a dark plate with a line of text and a key badge on its right.</summary>
public static class MenuTooltipBuilder
{
    public static readonly Vector2 Size = new(330f, 58f);

    public static MenuTooltip build(UiKit kit, GameObject canvas)
    {
        var w = kit.World;
        var root = UiObjects.CreateRect(w, "Tooltip", canvas, Vector2.Zero, Vector2.Zero, Size);
        var body = kit.panel(root.GameObject, "body", TowerMenuArt.tooltip, new Vector2(0.5f, 0.5f), Vector2.Zero, Size, UiKit.Slate);
        // The plate follows the tooltip's width, which follows its text.
        body.SetAnchors(Vector2.Zero, Vector2.One);
        // With stretched anchors the size is an offset from the parent's, so the 330 by 58 given
        // above must be cleared or it would be added to the root's size.
        body.SizeDelta = Vector2.Zero;
        var images = new List<UiImage>();
        body.GameObject.GetComponentsInChildren(images);
        foreach (var img in images) img.RaycastTarget = false;
        // Stretches with the plate but stays 104 narrower, leaving room for the badge: 226 wide on
        // a 330 plate.
        var label = UiObjects.CreateRectWithAnchors(w, "text", body.GameObject, new Vector2(0f, 0.5f), new Vector2(1f, 0.5f),
                new Vector2(-32f, 0f), new Vector2(-104f, 44f))
            .AddText("", 28f, UiKit.TextLight, TextAlignment.MiddleLeft, FontNames.Normal);
        label.BestFit = true;
        label.MinSize = 16f;
        label.MaxSize = 28f;
        label.Effect = TextEffect.Outline;
        label.EffectColor = UiKit.Outline;
        var cap = UiObjects.CreateRect(w, "keyCap", body.GameObject, new Vector2(1f, 0.5f), new Vector2(-34f, 0f), new Vector2(42f, 42f));
        cap.AddImage(null, UiKit.Parchment).RaycastTarget = false;
        var keyLabel = UiObjects.CreateStretched(w, "key", cap.GameObject).AddText("", 26f, UiKit.Outline, TextAlignment.MiddleCenter, FontNames.Normal);
        body.GameObject.SetActive(false);
        return root.GameObject.AddComponent(new MenuTooltip { label = label, keyLabel = keyLabel, keyCap = cap.GameObject });
    }
}
