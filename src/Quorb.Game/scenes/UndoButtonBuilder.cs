/*
 * Builds the undo button as two nested objects: a holder that carries the UndoButton component,
 * and a child face with everything visible. Hiding the face therefore leaves the component's own
 * object active.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Puts the undo button in the top bar, just right of the gold counter.</summary>
public static class UndoButtonBuilder
{
    public static readonly Vector2 Size = new(78f, 78f);

    public static UndoButton? build(UiKit kit, GameObject hudCanvas, TowerUndo undo)
    {
        var gold = hudCanvas.Find("goldPanel")?.GetComponent<RectTransform>();
        // The gold panel is the only reference for placement, so without it nothing is created and
        // the caller gets null.
        if (gold == null) return null;
        // The offset is added to the gold panel's own position. A panel 200 wide puts this rect's
        // lower-left pivot 212 to the right, and half of the bar's spare height up.
        var holder = UiObjects.CreateRect(kit.World, "UndoButton", hudCanvas, new Vector2(0f, 1f),
            gold.AnchoredPosition + new Vector2(gold.SizeDelta.X + 12f, (BattleBarLayout.BarHeight - Size.Y) * 0.5f), Size, Vector2.Zero);
        var component = holder.GameObject.AddComponent(new UndoButton { undo = undo });
        var face = UiObjects.CreateStretched(kit.World, "face", holder.GameObject).GameObject;
        // A thin bar under the button runs down the seconds left.
        var back = UiObjects.CreateRect(kit.World, "timeBack", face, new Vector2(0.5f, 0f), new Vector2(0f, -10f), new Vector2(Size.X - 10f, 9f));
        back.AddImage(null, UiKit.Outline).RaycastTarget = false;
        var ringRect = UiObjects.CreateRect(kit.World, "time", back.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Size.X - 14f, 5f));
        var ring = ringRect.AddImage(null, UiKit.Gold);
        ring.RaycastTarget = false;
        ring.FillMethod = FillMethod.Horizontal;
        ring.FillAmount = 1f;
        kit.button(face, "button", UiSprites.roundButton, new Vector2(0.5f, 0.5f), Vector2.Zero, Size, "↶", 44f, UiKit.WoodLight, component.click);
        component.face = face;
        component.ring = ring;
        component.tip = face.AddComponent(new TooltipText { key = "Ctrl+Z", below = true });
        // Hidden only once the component holds the face.
        face.SetActive(false);
        return component;
    }
}
