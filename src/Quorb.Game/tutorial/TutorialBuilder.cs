/*
 * Assembles the tutorial's objects in one build call and hands back the manager, which turns the
 * pages from then on. The manager and the words object exist before the pages, because the helpers
 * bind button handlers to the one and put their still empty texts into the lists of the other.
 * Those lists fill in call order, so reordering the calls moves texts to other cards. Panels are
 * no raycast targets: a tap on a card goes through to the shade, whose button covers the whole
 * tutorial.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Builds a battle's tutorial on the guide canvas: a shade that takes every tap, the pages (each a card with its
/// picture and its text), the question and its confirmation for the long tutorial, the continue hint, and the
/// <see cref="TutorialWords"/> that fills them.
/// </summary>
public static class TutorialBuilder
{
    /// <summary>
    /// A 1180 wide picture leaves (1320 - 1180) / 2 = 70 on each side of the card, equal to the 70
    /// that page leaves above it; 800 - 70 - 430 = 300 remain below for the text.
    /// </summary>
    public static readonly Vector2 CardSize = new(1320f, 800f);
    public static readonly Vector2 PictureSize = new(1180f, 430f);

    /// <param name="tips">The tips shown when the tutorial ends, if the level has any.</param>
    public static TutorialManager build(World world, UiKit kit, bool isLongVersion, GameObject? tips)
    {
        // A guide canvas already in the scene, such as one the tips made, is reused with the order
        // it has.
        var canvas = GuideCanvas.of(world);
        var root = kit.shade(canvas, "Tutorial", 0.7f);
        root.GameObject.AddComponent(new BlockingOverlay());
        var manager = new TutorialManager { isLongVersion = isLongVersion, tipObject = tips, root = root.GameObject };
        var words = new TutorialWords { isLongVersion = isLongVersion };
        root.AddButton(manager.buttonClickAction).Transition = UiTransition.None;

        if (isLongVersion)
        {
            // The question must be entry 0: the manager ignores taps there until an answer button
            // is pressed. Numbered page p therefore sits at index p.
            manager.singlePage.Add(questionPage(kit, root.GameObject, manager, words));
            // The lambda captures the loop's single p, which works because page calls draw before
            // it returns; a delegate kept for later would see the value p has after the loop.
            for (var p = 1; p <= TutorialWords.LongPageCount; p++)
                manager.singlePage.Add(page(kit, root.GameObject, words, $"{p} / {TutorialWords.LongPageCount}",
                    box => TutorialPageArt.longPage(kit, box, p)));
            // Kept out of singlePage so that paging never lands on it. It comes after the
            // question, so its text is the second in tutorialButons.
            manager.confirmExit = confirmPanel(kit, root.GameObject, manager, words);
        }
        else manager.singlePage.Add(page(kit, root.GameObject, words, "", box => TutorialPageArt.skills(kit, box)));

        // The offset is -800 / 2 - 20 = -420, while page cards sit 30 above the centre, which
        // leaves room for the hint under them.
        var hint = kit.label(root.GameObject, "tapToNext", new Vector2(0.5f, 0.5f), new Vector2(0f, -CardSize.Y * 0.5f - 20f),
            new Vector2(900f, 60f), "", 38f, UiKit.TextLight);
        words.tapToPlay = hint;
        manager.tapToNext = hint.GameObject;
        root.GameObject.AddComponent(new GuideKeys { onContinue = manager.buttonClickAction });
        root.GameObject.AddComponent(words);
        // Attached once singlePage, confirmExit and tapToNext are set, since the manager's Awake
        // goes through them to show the first page and hide what must wait.
        root.GameObject.AddComponent(manager);
        return manager;
    }

    private static RectTransform cardPanel(UiKit kit, GameObject parent, string name, Vector2 size, Vector2 at)
    {
        var card = kit.panel(parent, name, UiSprites.window, new Vector2(0.5f, 0.5f), at, size, UiKit.Wood);
        card.GameObject.GetComponent<UiImage>()!.RaycastTarget = false;
        return card;
    }

    /// <summary>
    /// Anchor and pivot are both the middle of the top edge, so top is the gap between the card's
    /// upper edge and the box.
    /// </summary>
    private static RectTransform pictureBox(UiKit kit, GameObject card, Vector2 size, float top)
    {
        var box = kit.panel(card, "picture", UiSprites.panelStone, new Vector2(0.5f, 1f), new Vector2(0f, -top), size, UiKit.Slate,
            new Vector2(0.5f, 1f));
        box.GameObject.GetComponent<UiImage>()!.RaycastTarget = false;
        return box;
    }

    private static UiText ink(UiKit kit, GameObject parent, Vector2 anchor, Vector2 at, Vector2 size, float fontSize)
    {
        var text = kit.label(parent, "text", anchor, at, size, "", fontSize, UiKit.Outline);
        text.Effect = TextEffect.None;
        text.WordWrap = true;
        // A long translation shrinks to fit, from fontSize down to 24, so fontSize should not be
        // below 24.
        text.BestFit = true;
        text.MinSize = 24f;
        text.MaxSize = fontSize;
        return text;
    }

    private static GameObject page(UiKit kit, GameObject parent, TutorialWords words, string number, Action<GameObject> draw)
    {
        var card = cardPanel(kit, parent, "page", CardSize, new Vector2(0f, 30f));
        var box = pictureBox(kit, card.GameObject, PictureSize, 70f);
        draw(box.GameObject);
        // Numbered page 1 has its text at index 0 here but its card at index 1 of singlePage,
        // because the question registers its text in tutorialButons instead.
        words.tutorialPages.Add(ink(kit, card.GameObject, new Vector2(0.5f, 0f), new Vector2(0f, 195f), new Vector2(1160f, 200f), 48f));
        if (number.Length > 0)
        {
            var n = kit.label(card.GameObject, "number", new Vector2(1f, 0f), new Vector2(-110f, 55f), new Vector2(160f, 50f), number,
                30f, UiKit.Outline);
            n.Effect = TextEffect.None;
        }
        return card.GameObject;
    }

    private static GameObject questionPage(UiKit kit, GameObject parent, TutorialManager manager, TutorialWords words)
    {
        var card = cardPanel(kit, parent, "question", new Vector2(1000f, 640f), new Vector2(0f, 20f));
        TutorialPageArt.question(kit, pictureBox(kit, card.GameObject, new Vector2(860f, 240f), 60f).GameObject);
        words.tutorialButons.Add(ink(kit, card.GameObject, new Vector2(0.5f, 0f), new Vector2(0f, 240f), new Vector2(880f, 110f), 64f));
        answers(kit, card.GameObject, words, manager.buttonClickConfirm, UiSprites.buttonGreen, UiKit.Green,
            manager.buttonEnableConfirm, UiSprites.buttonRed, UiKit.Red);
        return card.GameObject;
    }

    private static GameObject confirmPanel(UiKit kit, GameObject parent, TutorialManager manager, TutorialWords words)
    {
        var card = cardPanel(kit, parent, "confirmExit", new Vector2(1000f, 480f), new Vector2(0f, 20f));
        words.tutorialButons.Add(ink(kit, card.GameObject, new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(880f, 140f), 64f));
        answers(kit, card.GameObject, words, manager.buttonDisableTutorial, UiSprites.buttonRed, UiKit.Red,
            manager.buttonBackQuestion, UiSprites.buttonWood, UiKit.Wood);
        return card.GameObject;
    }

    /// <summary>
    /// Captions join answerButtons left before right: the question's become 0 and 1, the
    /// confirmation's 2 and 3. A button without a caption child adds nothing, and later captions
    /// move up.
    /// </summary>
    private static void answers(UiKit kit, GameObject card, TutorialWords words, Action left, string leftSprite, Color leftFill,
        Action right, string rightSprite, Color rightFill)
    {
        var size = new Vector2(320f, 110f);
        var a = kit.button(card, "answerLeft", leftSprite, new Vector2(0.5f, 0f), new Vector2(-200f, 110f), size, " ", 46f, leftFill, left);
        var b = kit.button(card, "answerRight", rightSprite, new Vector2(0.5f, 0f), new Vector2(200f, 110f), size, " ", 46f, rightFill, right);
        foreach (var button in new[] { a, b })
        {
            var caption = button.GameObject.Find("caption")?.GetComponent<UiText>();
            if (caption != null) words.answerButtons.Add(caption);
        }
    }
}
