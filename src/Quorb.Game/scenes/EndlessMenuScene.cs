/*
 * Puts together the endless menu's objects on three canvases of order 0, 10 and 20: the main
 * column lowest, the ranking, settings and first-visit panels above it, the tutorial on top. The
 * logic components sit on one manager object, and the helper methods make the widgets, bind their
 * clicks to those components and store references back in the menu and the word holder. So a
 * component has to exist before the helper that binds to it, and the menu is completely wired only
 * when the build method returns.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The endless menu ("MenuEndless"): start a run, the leaderboard, the settings with the change-name form, back to
/// the main menu; on a first visit the internet note and the first-name form, and the endless tutorial once.
/// </summary>
public static class EndlessMenuScene
{
    /// <summary>
    /// Runs once per scene load and leaves its result in the world, returning nothing. The steps
    /// follow their dependencies: manager components first, then the column that calls them, then
    /// the panels whose animators the menu needs.
    /// </summary>
    public static void build(World world, Scene scene)
    {
        var kit = new UiKit(world);
        var manager = SceneManagers.create(world, isMenu: true).manager;
        // One instance serves the menu, the ranking panel and both nickname forms, so they work on
        // the same state.
        var dreamLo = manager.AddComponent(new DreamLo());
        var words = manager.AddComponent(new EndlessModeWords());
        var boardWords = manager.AddComponent(new DreamLoWords());

        var canvas = UiObjects.CreateCanvas(world, "EndlessMenuCanvas", 0).GameObject;
        backdrop(kit, canvas);
        // Created before the main column because the buttons there bind this instance's methods.
        // Its panel and animator fields are still unset at this point and are filled in further
        // down.
        var menu = manager.AddComponent(new EndlessMenu { dreamLo = dreamLo });
        mainColumn(kit, canvas, menu, words);

        var panels = UiObjects.CreateCanvas(world, "EndlessPanelsCanvas", 10).GameObject;
        menu.dreamLoUI = EndlessBoardPanelBuilder.build(kit, panels, dreamLo, boardWords, menu.hideRanking);
        // The animator is looked up on the parent of the board component's object, not on the
        // object itself. This depends on how the board builder nests its panel: an extra level in
        // between would make the lookup miss, and an object without a parent would throw here.
        menu.laderboardAnimator = menu.dreamLoUI.GameObject.Parent!.GetComponent<Animator>();
        menu.settingsAnimator = settingsPanel(kit, panels, dreamLo, words, menu.hideSettings, manager);
        firstVisit(kit, panels, menu, dreamLo, words);
        // The tutorial gets a canvas of its own, above the panels' order of 10, so its shade also
        // covers a first-visit window.
        tutorial(kit, UiObjects.CreateCanvas(world, "EndlessTutorialCanvas", 20).GameObject, words);

        menu.animatorLoadingScreen = LoadingScreenBuilder.create(world, kit, isLevel: false);
        manager.AddComponent(new EndlessMenuKeys { menu = menu });
    }

    /// <summary>
    /// Lays the endless battle's own background behind the menu, then a half-transparent dark layer
    /// over it so the text stays readable. Neither layer is a raycast target, so they do not take
    /// pointer hits.
    /// </summary>
    private static void backdrop(UiKit kit, GameObject canvas)
    {
        var picture = kit.tryFind(BattleLevelScene.backgroundName(SceneNames.endlessMap));
        var back = UiObjects.CreateStretched(kit.World, "backdrop", canvas);
        // A missing picture gives null, and the image is then a flat brown. With a picture the
        // tint is white, which leaves its colours as they are.
        back.AddImage(picture, picture == null ? Color.FromHex("#2e2a22") : Color.White).RaycastTarget = false;
        UiObjects.CreateStretched(kit.World, "dim", canvas).AddImage(null, new Color(0.05f, 0.04f, 0.03f, 0.5f)).RaycastTarget = false;
    }

    /// <summary>
    /// Needs a menu that already exists, since the clicks are bound to its methods directly. The
    /// start and leaderboard buttons get an empty text of their own and a separate caption label,
    /// which is handed to the word holder so the wording can be set from there.
    /// </summary>
    private static void mainColumn(UiKit kit, GameObject canvas, EndlessMenu menu, EndlessModeWords words)
    {
        var logo = kit.label(canvas, "logo", new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(900f, 170f),
            "QUORB", 150f, UiKit.Gold, FontNames.Normal, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));
        logo.EffectDistance = new Vector2(4f, -4f);
        kit.label(canvas, "mode", new Vector2(0.5f, 1f), new Vector2(0f, -230f), new Vector2(900f, 70f),
            "∞", 80f, UiKit.Parchment, FontNames.Normal, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));

        var start = kit.button(canvas, "startButton", UiSprites.buttonGreen, new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(760f, 170f),
            "", 56f, UiKit.Green, menu.startEndlessPlay);
        words.startEndless = caption(kit, start.GameObject, new Vector2(700f, 130f), 58f);
        var board = kit.button(canvas, "leaderboardButton", UiSprites.buttonBlue, new Vector2(0.5f, 0.5f), new Vector2(0f, -240f),
            new Vector2(640f, 140f), "", 48f, UiKit.Slate, menu.showRanking);
        // The shift of 50 keeps the caption clear of the icon. Measured from the button's centre,
        // the 640 wide face starts at -320, the icon covers -290 to -200, and the 500 wide caption
        // runs from -200 to 300.
        words.laderboard = caption(kit, board.GameObject, new Vector2(500f, 110f), 48f, 50f);
        kit.icon(board.GameObject, "icon", UiSprites.ranking, new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(90f, 90f), new Vector2(0f, 0.5f));

        // Anchor and pivot are both the top left corner, and the top right one for the settings
        // button below, so the 40 unit margin holds whatever the canvas size.
        kit.button(canvas, "backButton", UiSprites.buttonWood, new Vector2(0f, 1f), new Vector2(40f, -40f), new Vector2(130f, 130f),
            "⌂", 64f, UiKit.WoodLight, menu.backToMenu, new Vector2(0f, 1f), icon: UiSprites.home);
        kit.button(canvas, "settingsButton", UiSprites.buttonWood, new Vector2(1f, 1f), new Vector2(-40f, -40f), new Vector2(130f, 130f),
            "⚙", 64f, UiKit.WoodLight, menu.openSettings, new Vector2(1f, 1f), icon: UiSprites.settings);
    }

    /// <summary>
    /// Adds an empty label over a button and lets its text shrink to fit the box, down to 45
    /// percent of the wanted size: 58 may go down to 26.1. A positive shift moves the label to the
    /// right, and every caption sits 4 units above the centre.
    /// </summary>
    private static UiText caption(UiKit kit, GameObject button, Vector2 size, float fontSize, float shift = 0f)
    {
        var t = kit.label(button, "caption", new Vector2(0.5f, 0.5f), new Vector2(shift, 4f), size, "", fontSize, UiKit.TextLight);
        t.BestFit = true;
        t.MaxSize = fontSize;
        t.MinSize = fontSize * 0.45f;
        return t;
    }

    /// <summary>
    /// Builds the settings window on a full shade and returns the animator, which is the caller's
    /// handle for sliding it in and out. The hide action is bound to the close button only.
    /// </summary>
    private static Animator settingsPanel(UiKit kit, GameObject canvas, DreamLo dreamLo, EndlessModeWords words, Action hide, GameObject manager)
    {
        var root = kit.shade(canvas, "settingsPanel", 0.5f);
        root.GameObject.AddComponent(new CanvasGroup());
        var test = root.GameObject.AddComponent(new Test());
        root.GameObject.AddComponent(new DisableUIV2 { test = test });
        var box = kit.panel(root.GameObject, "window", UiSprites.window, new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(1240f, 860f),
            UiKit.Wood);
        var ribbon = kit.panel(box.GameObject, "banner", UiSprites.topBar, new Vector2(0.5f, 1f), new Vector2(0f, 56f), new Vector2(300f, 120f),
            UiKit.Slate, new Vector2(0.5f, 1f));
        // The icon call gives null when there is no such picture, and a gear glyph then takes its
        // place in the ribbon.
        if (kit.icon(ribbon.GameObject, "title", UiSprites.settings, new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(80f, 80f)) == null)
            kit.label(ribbon.GameObject, "title", new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(200f, 90f), "⚙", 70f, UiKit.Gold);
        var heading = kit.label(box.GameObject, "changeNickname", new Vector2(0.5f, 0.5f), new Vector2(0f, 100f), new Vector2(800f, 56f),
            "CHANGE NICKNAME", 40f, UiKit.TextLight);
        heading.BestFit = true;
        heading.MaxSize = 40f;
        heading.MinSize = 20f;
        // The ink helper recolours the label and returns the same object, so the word holder keeps
        // the label that is on screen, not a copy.
        words.changeNickname = MenuInk.onParchment(heading);
        // The manager is passed along because the language and sound components are added to it,
        // while the buttons go into the window. Those components therefore do not sit on the
        // panel, which starts inactive.
        EndlessSettingsRows.build(kit, box.GameObject, manager);
        NicknameFormBuilder.build(kit, box.GameObject, new Vector2(0f, -150f), changeForm: true, dreamLo, words);
        kit.button(box.GameObject, "closeButton", UiSprites.closeButton, new Vector2(1f, 1f), new Vector2(20f, 20f), new Vector2(110f, 110f),
            "✕", 56f, UiKit.Red, hide, new Vector2(1f, 1f), iconSprite: true);
        // Unscaled time lets the slide run at its normal speed even if the game's time scale is
        // changed or zero.
        var animator = root.GameObject.AddComponent(new Animator { UseUnscaledTime = true });
        // The two names come from the menu's own constants, so the controller and the menu use the
        // same ones. Renaming one means changing the constant, not a text here.
        animator.Controller = MenuPanelSlides.controller(EndlessMenu.ShowSettings, EndlessMenu.HideSettings);
        root.GameObject.SetActive(false);
        return animator;
    }

    /// <summary>
    /// Makes one shade with two windows in it, the internet note and the first-name form, and hands
    /// all three objects to the menu. All of them start inactive, so to show a window both the
    /// shade and that window must be switched on.
    /// </summary>
    private static void firstVisit(UiKit kit, GameObject canvas, EndlessMenu menu, DreamLo dreamLo, EndlessModeWords words)
    {
        var backdrop = kit.shade(canvas, "backgroundInfoMenu", 0.7f);
        menu.backgroundInfoMenu = backdrop.GameObject;

        var info = kit.panel(backdrop.GameObject, "internetMenu", UiSprites.window, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1100f, 560f),
            UiKit.Wood);
        var note = kit.label(info.GameObject, "internetInfo", new Vector2(0.5f, 0.5f), new Vector2(0f, 70f), new Vector2(940f, 280f), "", 46f,
            UiKit.TextLight);
        note.WordWrap = true;
        note.BestFit = true;
        note.MaxSize = 48f;
        note.MinSize = 24f;
        words.internetInfoText = MenuInk.onParchment(note);
        // The click action is empty on purpose of the wiring here: the button itself is handed
        // over as internetTap, so a reaction to the tap has to be attached through that reference.
        var tap = kit.button(info.GameObject, "internetTap", UiSprites.buttonGreen, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(620f, 120f),
            "", 40f, UiKit.Green, () => { }, new Vector2(0.5f, 0f));
        words.tapToText = caption(kit, tap.GameObject, new Vector2(580f, 90f), 42f);
        menu.internetMenu = info.GameObject;
        menu.internetTap = tap;
        info.GameObject.SetActive(false);

        var form = kit.panel(backdrop.GameObject, "nicknameMenu", UiSprites.window, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1100f, 560f),
            UiKit.Wood);
        var first = NicknameFormBuilder.build(kit, form.GameObject, new Vector2(0f, 0f), changeForm: false, dreamLo, words);
        // The form is told that its panel is the whole shade, not just the nickname window, so
        // acting on that panel takes the dark background along with the form.
        first.nickname.formPanel = backdrop.GameObject;
        menu.nicknameMenu = form.GameObject;
        form.GameObject.SetActive(false);
        backdrop.GameObject.SetActive(false);
    }

    /// <summary>
    /// Builds the single tutorial page. Unlike the settings and first-visit panels, its root is not
    /// switched off here, so whether it stays up is left to the component on it.
    /// </summary>
    private static void tutorial(UiKit kit, GameObject canvas, EndlessModeWords words)
    {
        var root = kit.shade(canvas, "tutorialEndless", 0.65f);
        var box = kit.panel(root.GameObject, "page", UiSprites.window, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(1200f, 720f),
            UiKit.Wood);
        // The page shows what it speaks of: the crowd of every sort that keeps coming.
        var picture = kit.panel(box.GameObject, "picture", UiSprites.panelStone, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(1080f, 260f),
            UiKit.Slate, new Vector2(0.5f, 1f));
        TutorialPageArt.endless(kit, picture.GameObject);
        var text = kit.label(box.GameObject, "text", new Vector2(0.5f, 0.5f), new Vector2(0f, -50f), new Vector2(1040f, 200f), "", 46f, UiKit.TextLight);
        text.WordWrap = true;
        text.BestFit = true;
        text.MaxSize = 48f;
        text.MinSize = 24f;
        // Added before the close button, because that button binds this instance's
        // disableTutorial.
        var tutorial = root.GameObject.AddComponent(new TutorialEndless());
        var close = kit.button(box.GameObject, "closeButton", UiSprites.buttonGreen, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(520f, 110f),
            "", 40f, UiKit.Green, tutorial.disableTutorial, new Vector2(0.5f, 0f));
        // The words component receives the button's caption and, on the next line, one page label.
        // The page list holds just that label here, and both texts are empty until they are filled
        // through this component.
        var page = root.GameObject.AddComponent(new TutorialWords { isEndlessMode = true, tapToPlay = caption(kit, close.GameObject, new Vector2(480f, 90f), 42f) });
        page.tutorialPages.Add(MenuInk.onParchment(text));
    }
}
