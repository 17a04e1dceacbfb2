/*
 * Builds one card of the level chooser as a button with child objects for the caption, number,
 * stars, padlock and a hidden "missing" label. The parts are collected into a LevelCardUI on the
 * button's own object, which is returned for the chooser to work with. Nothing here looks at
 * progress: star and lock objects are all created, and their references are handed to the card.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Builds one level card of the chooser: a pressable panel with "LEVEL", the number, three stars and a padlock.</summary>
public static class LevelCardBuilder
{
    /// <summary>
    /// The number sets the object name, the printed digits and the scene name together. Either star
    /// sprite may be null; the card receives them as they are.
    /// </summary>
    public static LevelCardUI build(UiKit kit, GameObject parent, int number, Vector2 position, Vector2 size, Sprite? enableStar,
        Sprite? disableStar, LevelChooser chooser, ChooserWords words)
    {
        var w = kit.World;
        // The click handler needs the card, but the card is put on the button's object, which has
        // to exist first. The lambda captures this variable, not its value, so it sees the card
        // assigned near the end; a click before that would pass null.
        LevelCardUI? card = null;
        var button = kit.button(parent, "level" + number, UiSprites.panelStone, new Vector2(0.5f, 0.5f), position, size, "", 0f, UiKit.Slate,
            () => chooser.clickCard(card!));
        var rect = button.GameObject.GetComponent<RectTransform>()!;
        // The stone face has no hover picture: a card lights up under the pointer instead.
        button.Colors = new ColorBlock(new Color(0.86f, 0.86f, 0.86f), Color.White, new Color(0.7f, 0.7f, 0.7f), new Color(0.6f, 0.6f, 0.6f));
        var caption = kit.label(rect.GameObject, "caption", new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(size.X - 40f, 46f),
            "LEVEL", 32f, UiKit.Parchment, FontNames.NormalMenu, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));
        caption.BestFit = true;
        caption.MaxSize = 32f;
        caption.MinSize = 16f;
        // Each built card adds its caption to the shared list, so the word holder can reach the
        // captions of all cards.
        words.levelTexts.Add(caption);
        var numberText = kit.label(rect.GameObject, "number", new Vector2(0.5f, 0.5f), new Vector2(0f, 12f), new Vector2(size.X - 40f, 150f),
            number.ToString(System.Globalization.CultureInfo.InvariantCulture), 130f, UiKit.Gold);

        var stars = UiObjects.CreateRect(w, "stars", rect.GameObject, new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(size.X - 30f, 72f),
            new Vector2(0.5f, 0f));
        var images = new List<UiImage>();
        // The stars stand at -80, 0 and 80, with the middle one raised by 8. List order is left to
        // right.
        for (var k = 0; k < 3; k++)
        {
            var star = UiObjects.CreateRect(w, "star" + k, stars.GameObject, new Vector2(0.5f, 0.5f), new Vector2((k - 1) * 80f, k == 1 ? 8f : 0f),
                new Vector2(74f, 70f));
            // Every star starts with the enabled picture, or as a plain gold shape when there is
            // none.
            var image = star.AddImage(enableStar, enableStar == null ? UiKit.Gold : Color.White);
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            images.Add(image);
        }

        var padlock = UiObjects.CreateRect(w, "padlock", rect.GameObject, new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(80f, 98f),
            new Vector2(0.5f, 0f));
        // The picture or the glyph goes onto the same padlock object, so switching that object on
        // or off works for both.
        var lockSprite = kit.find(UiSprites.padlock);
        if (lockSprite != null)
        {
            var image = padlock.AddImage(lockSprite);
            image.PreserveAspect = true;
            image.RaycastTarget = false;
        }
        else kit.label(padlock.GameObject, "glyph", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 86f), "🔒", 60f, UiKit.Parchment);

        var missing = kit.label(rect.GameObject, "missing", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(size.X - 40f, 60f),
            "missing", 50f, UiKit.Red, FontNames.NormalMenu, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f));
        // Starts hidden; the card holds the reference and can show it.
        missing.GameObject.SetActive(false);

        // Added last because it needs all the parts above. This assignment also completes the
        // click handler.
        card = rect.GameObject.AddComponent(new LevelCardUI
        {
            missingText = missing,
            number = number,
            sceneName = SceneNames.level(number),
            listStars = images,
            enableStar = enableStar,
            disableStar = disableStar,
            padlock = padlock.GameObject,
            starParent = stars.GameObject,
            face = UiKit.face(rect),
            numberText = numberText,
        });
        return card;
    }
}
