/*
 * Builds the zombie card hidden and wires its labels, picture and close button to a ZombieInfoCard
 * on the plate. The texts start empty; the card fills them and shows itself when follow or
 * showKind is called.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Builds a <see cref="ZombieInfoCard"/>: a stone plate with the picture on the left, the name and four
/// figures on the right and the abilities in a line under them, and a close button.</summary>
public static class ZombieCardBuilder
{
    public static readonly Vector2 Size = new(640f, 320f);

    /// <summary>
    /// Without a pivot the anchor serves as one, so a card anchored to a corner grows inward from
    /// it.
    /// </summary>
    public static ZombieInfoCard build(UiKit kit, GameObject parent, Vector2 anchor, Vector2 position, Vector2? pivot = null)
    {
        var w = kit.World;
        var plate = kit.panel(parent, "ZombieCard", UiSprites.panelStone, anchor, position, Size, UiKit.Slate, pivot ?? anchor);
        var frame = kit.panel(plate.GameObject, "pictureFrame", UiSprites.panel, new Vector2(0f, 1f), new Vector2(24f, -24f), new Vector2(170f, 190f),
            UiKit.Outline, new Vector2(0f, 1f));
        var pictureRect = UiObjects.CreateRect(w, "picture", frame.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150f, 170f));
        // Clear while there is no sprite; the card turns it white once it finds one for the kind.
        var picture = pictureRect.AddImage(null, Color.Clear);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        // Added before the labels because the close button below needs card.hide; the text fields
        // are filled in as each line is made.
        var card = plate.GameObject.AddComponent(new ZombieInfoCard { picture = picture });
        // Narrower than the rows below to clear the close button: it ends at 214 + 330 = 544, and
        // the button starts at 640 - 12 - 58 = 570.
        card.nameText = line(kit, plate.GameObject, "name", new Vector2(214f, -22f), new Vector2(330f, 50f), 38f, UiKit.Gold);
        card.hpText = line(kit, plate.GameObject, "hp", new Vector2(214f, -78f), new Vector2(380f, 36f), 28f, UiKit.TextLight);
        card.armorText = line(kit, plate.GameObject, "armor", new Vector2(214f, -116f), new Vector2(380f, 36f), 28f, UiKit.TextLight);
        card.resistText = line(kit, plate.GameObject, "resist", new Vector2(214f, -154f), new Vector2(380f, 36f), 28f, UiKit.TextLight);
        card.speedText = line(kit, plate.GameObject, "speed", new Vector2(214f, -192f), new Vector2(380f, 36f), 28f, UiKit.TextLight);
        // Starts 232 down, below the picture frame's end at 24 + 190 = 214, so it can span the
        // plate with 24 left on each side.
        card.abilityText = line(kit, plate.GameObject, "ability", new Vector2(24f, -232f), new Vector2(Size.X - 48f, 70f), 24f, UiKit.Parchment);
        kit.button(plate.GameObject, "close", UiSprites.closeButton, new Vector2(1f, 1f), new Vector2(-12f, -12f), new Vector2(58f, 62f), "✕", 32f,
            UiKit.Red, card.hide, new Vector2(1f, 1f), iconSprite: true);
        plate.GameObject.SetActive(false);
        return card;
    }

    /// <summary>
    /// Places a line by its top-left corner from the plate's, so y is negative going down. Long
    /// text shrinks from fontSize to no less than 14.
    /// </summary>
    private static UiText line(UiKit kit, GameObject parent, string name, Vector2 topLeft, Vector2 size, float fontSize, Color color)
    {
        var t = UiObjects.CreateRect(kit.World, name, parent, new Vector2(0f, 1f), topLeft, size, new Vector2(0f, 1f))
            .AddText("", fontSize, color, TextAlignment.MiddleLeft, FontNames.Normal);
        t.BestFit = true;
        t.MinSize = 14f;
        t.MaxSize = fontSize;
        t.Effect = TextEffect.Outline;
        t.EffectColor = UiKit.Outline;
        return t;
    }
}
