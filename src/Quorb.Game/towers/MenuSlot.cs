/*
 * Assembles a menu button from separate objects under one root, so that its parts can be shown,
 * hidden or tinted independently. The static create method builds the root with its frame, then
 * the icon, the pressable layer and the optional extras, and returns the references in the record.
 * Each picture is looked up through kit.find, and a missing one is replaced by a plain colour or a
 * text glyph, so the button works without art. Nothing here updates the button afterwards: price
 * text, padlock and press state are left to the holder of the record.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// One round button of the tower menu, built in code: a frame that shows hover and press, the pressable part
/// (hidden while the button cannot be used), a picture, an optional price tag, a padlock and a key badge.
/// </summary>
public sealed record MenuSlot(RectTransform root, UiImage frame, GameObject press, UiButton button, UiImage icon,
    UiText? price, GameObject? priceTag, GameObject padlock, TooltipText tooltip)
{
    /// <summary>
    /// The root and the icon scale with this, but the padlock, price tag and key badge use fixed
    /// sizes and offsets, so a new value means adjusting those too.
    /// </summary>
    public const float Size = 112f;
    public static readonly Color IconShadow = new(0f, 0f, 0f, 0.35f);

    /// <summary>
    /// The position is an offset from the parent's centre. The glyph is used only when the icon
    /// picture is missing, and an empty key means no badge; key must not be null, as its length is
    /// read.
    /// </summary>
    public static MenuSlot create(UiKit kit, GameObject parent, string name, Vector2 position, string iconSprite,
        string glyph, bool withPrice, string key, Action onClick)
    {
        var w = kit.World;
        var root = UiObjects.CreateRect(w, name, parent, new Vector2(0.5f, 0.5f), position, new Vector2(Size, Size));
        var frameSprite = kit.find(TowerMenuArt.slot);
        var frame = root.AddImage(frameSprite, frameSprite != null ? Color.White : UiKit.WoodLight);
        frame.PreserveAspect = true;

        var iconRect = UiObjects.CreateRect(w, "icon", root.GameObject, new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(Size * 0.78f, Size * 0.78f));
        var iconSprite_ = kit.find(iconSprite);
        var icon = iconRect.AddImage(iconSprite_, Color.White);
        icon.PreserveAspect = true;
        // The icon only decorates; pointer hits are meant for the pressable layer.
        icon.RaycastTarget = false;
        if (iconSprite_ == null)
        {
            // The image stays but is made invisible, so the record's icon is never null. Code that
            // tints it should check its Sprite first, as BuildSlot.refresh does, or a plain box
            // would cover the glyph.
            icon.Color = Color.Clear;
            var t = UiObjects.CreateStretched(w, "glyph", iconRect.GameObject).AddText(glyph, 46f, UiKit.TextLight, TextAlignment.MiddleCenter, FontNames.Normal);
            t.Effect = TextEffect.Outline;
            t.EffectColor = UiKit.Outline;
        }

        // The pressable part lies over the picture; hiding it leaves the button visible but unusable.
        var pressRect = UiObjects.CreateStretched(w, "press", root.GameObject);
        // Draws nothing, but gives the button a surface over the whole slot for the pointer to
        // hit.
        pressRect.AddImage(null, Color.Clear);
        var button = pressRect.GameObject.AddComponent<UiButton>();
        button.OnClick.AddListener(onClick);
        // Hover and press are shown on the frame, because the button's own image is invisible.
        button.TargetGraphic = frame;
        // Swapping pictures makes sense only with a framed picture to swap; otherwise the plain
        // frame is tinted on hover.
        if (frameSprite != null)
        {
            button.Transition = UiTransition.SpriteSwap;
            button.SpriteState = new SpriteState(kit.find(TowerMenuArt.slotHover), kit.find(TowerMenuArt.slotPressed), kit.find(TowerMenuArt.slotDisabled));
        }
        else button.Colors = ColorBlock.Default with { Highlighted = new Color(1.0f, 0.9f, 0.7f) };

        UiText? price = null;
        GameObject? tag = null;
        // Without a price both values stay null, which is why the record declares them nullable.
        if (withPrice) (price, tag) = priceTagOn(kit, root.GameObject);

        // In the corner, so the picture of what is locked stays readable.
        var padlockRect = UiObjects.CreateRect(w, "padlock", root.GameObject, new Vector2(1f, 1f), new Vector2(-16f, -18f), new Vector2(44f, 44f));
        var lockSprite = kit.find(TowerMenuArt.padlock);
        if (lockSprite != null) padlockRect.AddImage(lockSprite).RaycastTarget = false;
        else padlockRect.AddImage(null, UiKit.Gold).RaycastTarget = false;
        // A new slot starts unlocked, with its press layer active. Locking it takes two changes:
        // showing the padlock and hiding press.
        padlockRect.GameObject.SetActive(false);

        if (key.Length > 0) keyBadge(kit, root.GameObject, key);
        var tip = root.GameObject.AddComponent<TooltipText>();
        tip.key = key;
        // Slots under the parent's centre get the flag and the others do not: Y = -90 gives true,
        // Y = 0 gives false.
        tip.below = position.Y < 0f;
        return new MenuSlot(root, frame, pressRect.GameObject, button, icon, price, tag, padlockRect.GameObject, tip);
    }

    /// <summary>A price tag hanging from the bottom of the slot: a coin and the amount.</summary>
    private static (UiText, GameObject) priceTagOn(UiKit kit, GameObject slot)
    {
        var w = kit.World;
        var tag = kit.panel(slot, "priceTag", TowerMenuArt.priceTag, new Vector2(0.5f, 0f), new Vector2(0f, 2f), new Vector2(104f, 40f), UiKit.Outline);
        var images = new List<UiImage>();
        // Collects whatever images kit.panel made, so none of them takes the pointer from the
        // button. This runs before the coin exists, so the coin switches its own raycast off
        // below.
        tag.GameObject.GetComponentsInChildren(images);
        foreach (var img in images) img.RaycastTarget = false;
        var coinRect = UiObjects.CreateRect(w, "coin", tag.GameObject, new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(28f, 28f));
        var coin = kit.find(TowerMenuArt.gold);
        if (coin != null) coinRect.AddImage(coin).RaycastTarget = false;
        else coinRect.AddImage(null, UiKit.Gold).RaycastTarget = false;
        // The last vector pins the label by its left middle, so the amount starts at x = 38 beside
        // the coin whatever its length. Its 60 units end at 98, inside the tag's 104. The "0"
        // stands only until the holder writes the real price.
        var label = UiObjects.CreateRect(w, "price", tag.GameObject, new Vector2(0f, 0.5f), new Vector2(38f, 0f), new Vector2(60f, 34f), new Vector2(0f, 0.5f))
            .AddText("0", 26f, UiKit.Gold, TextAlignment.MiddleLeft, FontNames.Normal);
        label.Effect = TextEffect.Outline;
        label.EffectColor = UiKit.Outline;
        return (label, tag.GameObject);
    }

    /// <summary>The keyboard key of the button, in a small round badge at its top-left.</summary>
    private static void keyBadge(UiKit kit, GameObject slot, string key)
    {
        var w = kit.World;
        var badge = UiObjects.CreateRect(w, "key", slot, new Vector2(0f, 1f), new Vector2(14f, -14f), new Vector2(36f, 36f));
        var capSprite = kit.find(TowerMenuArt.keyCap);
        // The key picture is tinted slate; without it the badge is a plain patch in the outline
        // colour. Either way it lets the pointer through to the button.
        badge.AddImage(capSprite, capSprite != null ? UiKit.Slate : UiKit.Outline).RaycastTarget = false;
        var t = UiObjects.CreateStretched(w, "label", badge.GameObject).AddText(key, 22f, UiKit.TextLight, TextAlignment.MiddleCenter, FontNames.Normal);
        t.Effect = TextEffect.Outline;
        t.EffectColor = UiKit.Outline;
    }
}
