/*
 * Builds four hidden menu panels and hands them back in one record. Credits and privacy are
 * full-screen pages on the canvas with their own backdrop, while the rate and quit questions are
 * shades on the overlay, above whatever page is open. The components behind the privacy text, the
 * rating and quitting are added to the manager object, so they do not go inactive with their
 * panels. ratePanel looks for MapWords on that manager, so it has to be added before build runs if
 * the rating question is to be linked to it.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The menu scene's smaller panels: the credits, the privacy question of the first start, the rate-the-game
/// panel and the quit question.</summary>
public static class MenuPanelsBuilder
{
    /// <summary>
    /// The GameObjects in here are inactive when returned. Rate and quit also come with their
    /// controllers, while credits and privacy are plain objects because their buttons call the
    /// MenuHandler.
    /// </summary>
    public sealed record Panels(GameObject credits, GameObject privacy, RateMenuControl rate, GameObject rateRoot, MenuQuit quit);

    /// <summary>
    /// The four builders do not use each other's results; they share only the handler, the words
    /// and the manager.
    /// </summary>
    public static Panels build(UiKit kit, GameObject canvas, GameObject overlay, MenuHandler handler, MenuPanelWords words, GameObject manager)
    {
        var credits = creditsPanel(kit, canvas, handler, words);
        var privacy = privacyPanel(kit, canvas, handler, words, manager);
        var (rate, rateRoot) = ratePanel(kit, overlay, handler, words, manager);
        var quit = quitPanel(kit, overlay, words, manager);
        return new Panels(credits, privacy, rate, rateRoot, quit);
    }

    /// <summary>
    /// Builds the credits page. Its back button goes through the handler's own method for leaving
    /// the credits, not the general way back to the main menu.
    /// </summary>
    private static GameObject creditsPanel(UiKit kit, GameObject canvas, MenuHandler handler, MenuPanelWords words)
    {
        var root = UiObjects.CreateStretched(kit.World, "CreditsPanel", canvas);
        MenuMainScene.backdrop(kit, root.GameObject, MenuMainScene.BackgroundSprite, new Color(0.16f, 0.13f, 0.26f));
        kit.shade(root.GameObject, "dim", 0.45f);
        var window = kit.panel(root.GameObject, "window", UiSprites.window, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1100f, 820f), UiKit.Wood);
        var title = words.bind(kit.label(window.GameObject, "title", new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(900f, 80f), "CREDITS",
            60f, UiKit.Gold, FontNames.NormalMenu, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f)), "creditsTitle");
        UiKit.fit(title, 60f, 30f);
        // The label is created empty and gets its text through the "credits" key. The regular font
        // is named for both the label and the binding, unlike the title, which leaves the
        // binding's font at its default.
        var body = words.bind(kit.label(window.GameObject, "text", new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(920f, 520f), "",
            38f, UiKit.Outline, FontNames.Regular), "credits", FontNames.Regular);
        body.Effect = TextEffect.None;
        // Credits can be long, so the text is given a range from 38 down to 18 to fit its 920 by
        // 520 box.
        UiKit.fit(body, 38f, 18f);
        var back = kit.button(window.GameObject, "creditsBack", UiSprites.buttonRed, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(300f, 100f),
            "", 0f, UiKit.Red, handler.openMenuMainFromCredits, new Vector2(0.5f, 0f));
        words.bind(MenuMainScene.caption(kit, back.GameObject, "BACK", 40f, new Vector2(260f, 70f)), "back");
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>
    /// Builds the question with a link to the policy and two answers, all three bound to the
    /// MenuHandler. Nothing here records the answer.
    /// </summary>
    private static GameObject privacyPanel(UiKit kit, GameObject canvas, MenuHandler handler, MenuPanelWords words, GameObject manager)
    {
        var root = UiObjects.CreateStretched(kit.World, "PrivacyPanel", canvas);
        MenuMainScene.backdrop(kit, root.GameObject, MenuMainScene.BackgroundSprite, new Color(0.16f, 0.13f, 0.26f));
        kit.shade(root.GameObject, "dim", 0.5f);
        var window = kit.panel(root.GameObject, "window", UiSprites.window, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1200f, 700f), UiKit.Wood);
        var question = kit.label(window.GameObject, "question", new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(1020f, 300f), "", 40f,
            UiKit.Outline, FontNames.Regular, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));
        question.Effect = TextEffect.None;
        UiKit.fit(question, 40f, 20f);
        // The question is also created empty, but its label goes to a PrivacyPolicyWords component
        // on the manager instead of being bound by key.
        manager.AddComponent(new PrivacyPolicyWords { questionText = question });
        var link = kit.button(window.GameObject, "readPolicy", UiSprites.buttonWood, new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(620f, 80f),
            "", 0f, UiKit.WoodLight, handler.openPolicyPrivaceLink);
        words.bind(MenuMainScene.caption(kit, link.GameObject, "Read the privacy policy", 32f, new Vector2(580f, 60f)), "readPolicy", FontNames.Regular);
        // The answers sit at x -220 and 220 and are 380 wide, so they leave a gap of 60 in the
        // middle. The caption is a separate label because the button's own text is empty and the
        // caption is what gets bound for translation.
        var yes = kit.button(window.GameObject, "acceptButton", UiSprites.buttonGreen, new Vector2(0.5f, 0f), new Vector2(-220f, 50f), new Vector2(380f, 110f),
            "", 0f, UiKit.Green, handler.acceptPolicyPrivace, new Vector2(0.5f, 0f));
        words.bind(MenuMainScene.caption(kit, yes.GameObject, "I AGREE", 42f, new Vector2(340f, 80f)), "accept");
        var no = kit.button(window.GameObject, "disagreeButton", UiSprites.buttonRed, new Vector2(0.5f, 0f), new Vector2(220f, 50f), new Vector2(380f, 110f),
            "", 0f, UiKit.Red, handler.disagreePolicyPrivace, new Vector2(0.5f, 0f));
        words.bind(MenuMainScene.caption(kit, no.GameObject, "NO, QUIT", 42f, new Vector2(340f, 80f)), "disagree");
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>
    /// Builds the rating question and returns its controller together with the panel that the
    /// controller shows and hides.
    /// </summary>
    private static (RateMenuControl, GameObject) ratePanel(UiKit kit, GameObject overlay, MenuHandler handler, MenuPanelWords words, GameObject manager)
    {
        var root = kit.shade(overlay, "ratePanel", 0.55f);
        var window = kit.panel(root.GameObject, "window", UiSprites.window, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000f, 440f), UiKit.Wood);
        var question = kit.label(window.GameObject, "question", new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(880f, 150f),
            "WOULD YOU RATE THE GAME? :)", 50f, UiKit.Gold, FontNames.NormalMenu, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));
        UiKit.fit(question, 50f, 24f);
        var mapWords = manager.GetComponent<MapWords>();
        // Without a MapWords on the manager the panel still works, but the question keeps the
        // English text given above.
        if (mapWords != null) mapWords.rateUsText = question;
        // Has to exist before the buttons, since their actions are methods of this component.
        var control = manager.AddComponent(new RateMenuControl { rateUsPanel = root.GameObject, menuHandler = handler });
        var rate = kit.button(window.GameObject, "rateButton", UiSprites.buttonGreen, new Vector2(0.5f, 0f), new Vector2(-200f, 50f), new Vector2(340f, 110f),
            "", 0f, UiKit.Green, control.rate, new Vector2(0.5f, 0f));
        words.bind(MenuMainScene.caption(kit, rate.GameObject, "RATE", 42f, new Vector2(300f, 80f)), "rateYes");
        var later = kit.button(window.GameObject, "laterButton", UiSprites.buttonWood, new Vector2(0.5f, 0f), new Vector2(200f, 50f), new Vector2(340f, 110f),
            "", 0f, UiKit.WoodLight, control.disableRateUs, new Vector2(0.5f, 0f));
        words.bind(MenuMainScene.caption(kit, later.GameObject, "LATER", 42f, new Vector2(300f, 80f)), "rateLater");
        root.GameObject.SetActive(false);
        return (control, root.GameObject);
    }

    /// <summary>
    /// Builds the quit question. It takes no MenuHandler: both answers go to the MenuQuit
    /// component, which holds the panel.
    /// </summary>
    private static MenuQuit quitPanel(UiKit kit, GameObject overlay, MenuPanelWords words, GameObject manager)
    {
        var root = kit.shade(overlay, "quitPanel", 0.55f);
        var window = kit.panel(root.GameObject, "window", UiSprites.window, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860f, 380f), UiKit.Wood);
        var question = words.bind(kit.label(window.GameObject, "question", new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(760f, 110f),
            "Leave the game?", 54f, UiKit.Gold, FontNames.NormalMenu, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f)), "quitQuestion");
        UiKit.fit(question, 54f, 24f);
        // Created before the buttons so that quit.quit and quit.stay can be bound to them.
        var quit = manager.AddComponent(new MenuQuit { panel = root.GameObject });
        var yes = kit.button(window.GameObject, "yesButton", UiSprites.buttonGreen, new Vector2(0.5f, 0f), new Vector2(-170f, 44f), new Vector2(280f, 110f),
            "", 0f, UiKit.Green, quit.quit, new Vector2(0.5f, 0f));
        words.bind(MenuMainScene.caption(kit, yes.GameObject, "YES", 44f, new Vector2(240f, 80f)), "yes");
        // The key is only given to the tooltip. This builder attaches no key handling, so if the
        // key that answers yes changes, this text must be changed with it.
        words.bindTooltip(yes.GameObject.AddComponent(new TooltipText { key = "Enter" }), "yes");
        var no = kit.button(window.GameObject, "noButton", UiSprites.buttonRed, new Vector2(0.5f, 0f), new Vector2(170f, 44f), new Vector2(280f, 110f),
            "", 0f, UiKit.Red, quit.stay, new Vector2(0.5f, 0f));
        words.bind(MenuMainScene.caption(kit, no.GameObject, "NO", 44f, new Vector2(240f, 80f)), "no");
        words.bindTooltip(no.GameObject.AddComponent(new TooltipText { key = "Esc" }), "no");
        // Hides the shade, and with it the window and both buttons; MenuQuit on the manager stays
        // active.
        root.GameObject.SetActive(false);
        return quit;
    }
}
