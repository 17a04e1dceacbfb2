/*
 * Assembles the main menu on two canvases, with the title panel and level map on the lower one and
 * story, settings and similar windows on the overlay. One manager object carries the logic
 * components, and MenuHandler is the hub: the builders get it for their button actions, and their
 * results are written back into its fields. Several steps read what an earlier one has set, so the
 * order of building matters. Links between panels, such as what blocks the map's zoom, are lambdas
 * that look at the state when they are called.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>
/// The main menu scene ("MenuMain"): the title panel, the level map, the credits, the privacy question, the stories,
/// the settings and the small panels of the map, all under one <see cref="MenuHandler"/>.
/// </summary>
public static class MenuMainScene
{
    public const string BackgroundSprite = "menu_background";

    /// <summary>
    /// Fits the scene registry's signature and drops the returned parts; a caller that needs them
    /// uses assemble directly.
    /// </summary>
    public static void build(World world, Scene scene) => assemble(world);

    /// <summary>
    /// Builds the whole menu and returns the handler, flags, settings, quit panel and word holders,
    /// so that a caller can drive the menu without searching the world for them.
    /// </summary>
    public static MenuParts assemble(World world)
    {
        var kit = new UiKit(world);
        var (manager, difficulty, _) = SceneManagers.create(world, isMenu: true);
        var upgrades = manager.AddComponent(new UpgradeSystem());
        var diamonds = manager.AddComponent(new DiamondSystem());
        var menuWords = manager.AddComponent(new MenuWords());
        var words = manager.AddComponent(new MenuPanelWords());
        var mapWords = manager.AddComponent(new MapWords());
        // The empty star falls back to the full one when its picture is missing. If both are
        // missing the field stays null, as do the flag pictures when they are not found.
        var assets = manager.AddComponent(new GameAssetsMenu
        {
            enableStar = kit.tryFind(UiSprites.starFull),
            disableStar = kit.tryFind(UiSprites.starEmpty) ?? kit.tryFind(UiSprites.starFull),
            unlockedLevel = kit.tryFind(MenuMapBuilder.FlagOpen),
            lockedLevel = kit.tryFind(MenuMapBuilder.FlagLocked),
        });
        StoryTunes.open(world, assets);

        var canvas = UiObjects.CreateCanvas(world, "MenuCanvas", 0).GameObject;
        var overlay = UiObjects.CreateCanvas(world, "MenuOverlayCanvas", 10).GameObject;
        var doors = LoadingScreenBuilder.create(world, kit, isLevel: false);
        var handler = manager.AddComponent(new MenuHandler
        {
            animatorLoadingScreen = doors, upgradeSystem = upgrades, diamondSystem = diamonds,
            links = MenuLinks.load(world.AssetsRoot),
        });
        var achievements = AchievementsScreenBuilder.build(world, kit);
        // Must be set before the main panel is built, because that panel leaves out its
        // achievements button while this is null. The click does nothing if the outside
        // achievements service is absent.
        if (achievements != null) handler.achievementsScreen = () => OutsideServices.of(world).achievements?.openAchievementsMenu();
        var tooltip = MenuTooltipBuilder.build(kit, overlay);
        tooltip.topReserve = 0f;

        // Built ahead of the main panel so the encyclopedia button's action can capture it. The
        // sound manager is looked up at click time, so it may be set later.
        var book = EncyclopediaBuilder.build(world, kit, overlay, null);
        var main = mainPanel(kit, canvas, handler, menuWords, words, diamonds, manager, () =>
        {
            handler.soundMenuManager?.playTapSound();
            book.open();
        });
        handler.menuMain = main.root;
        handler.logoAnimator = main.logo;
        main.logo.loadingScreen = doors;

        var layout = MapLayout.load(world.AssetsRoot, LevelKeys.CampaignLevels);
        var map = MenuMapBuilder.build(kit, canvas, overlay, handler, layout, assets, words, mapWords, diamonds, manager);
        handler.menuMap = map.root;
        handler.flagSystem = map.flags;

        var panels = MenuPanelsBuilder.build(kit, canvas, overlay, handler, words, manager);
        handler.credits = panels.credits;
        handler.privacyPolicy = panels.privacy;
        map.flags.ratePanel = panels.rate;

        handler.story = StoryPanelBuilder.build(kit, overlay, "story", isStart: true, assets, words);
        handler.endStory = StoryPanelBuilder.build(kit, overlay, "endStory", isStart: false, assets, words);

        var upgradeMenu = UpgradeMenuBuilder.build(world, kit, overlay, manager, upgrades, diamonds);
        upgradeMenu.menuRoot?.SetActive(false);
        handler.upgradeMenu = upgradeMenu;
        handler.menuUpgrade = upgradeMenu.menuRoot;
        // The component is looked up on the manager after the builders above have run, and the
        // hook is skipped if none is there. Entering the newsletter's menu state opens the upgrade
        // menu on the towers page if it is closed, and then the newsletter.
        if (manager.GetComponent<UINewsletter>() is { } newsletter)
            handler.enteredMenu += m =>
            {
                if (m != menu.upgradeMenuNewsletter) return;
                // The pattern also fails for a null root, so a missing upgrade menu is not opened.
                if (upgradeMenu.menuRoot is { ActiveSelf: false }) upgradeMenu.open(UpgradePage.Towers);
                newsletter.open();
            };

        var settings = MenuSettingsBuilder.build(kit, overlay, handler, menuWords, words, difficulty, manager);
        handler.settingsAnimator = settings;
        // Evaluated anew on each call. One open window or playing story is enough to block the
        // zoom, and a null story, menu root or skill page counts as not open.
        map.zoom.blocked = () => settings.isShown || handler.story is { isPlaying: true } || handler.endStory is { isPlaying: true }
                                 || panels.quit.isShown || upgradeMenu.menuRoot is { ActiveSelf: true } || map.flags.tutorialSkillPage is { ActiveSelf: true } || panels.rateRoot.ActiveSelf
                                 || book.isOpen;

        var parts = new MenuParts(handler, map.flags, settings, panels.quit, menuWords, words);
        // Here OfType drops the null entries, so the list holds only panels that were really
        // built. With no achievements screen, for example, it has at most two.
        manager.AddComponent(new MenuShortcuts { parts = parts, story = handler.story, endStory = handler.endStory, rate = panels.rate, hint = map.flags.tutorialSkillPage, 
            selfClosing = new[] { upgradeMenu.menuRoot, achievements?.root, book.root }.OfType<GameObject>().ToList() });
        manager.AddComponent(new MenuSoundWiring { handler = handler, flags = map.flags, settings = settings });
        return parts;
    }

    private sealed record MainPanel(GameObject root, AnimatorLogo logo);

    /// <summary>
    /// Builds the title panel: backdrop, logo, two large mode buttons, a row of round icons, the
    /// quit button and the diamond counter. Expects the handler's achievementsScreen to be decided
    /// already, since the icon row is filtered once, here.
    /// </summary>
    private static MainPanel mainPanel(UiKit kit, GameObject canvas, MenuHandler handler, MenuWords menuWords, MenuPanelWords words,
        DiamondSystem diamonds, GameObject manager, Action openEncyclopedia)
    {
        var w = kit.World;
        var root = UiObjects.CreateStretched(w, "MenuMainPanel", canvas);
        backdrop(kit, root.GameObject, BackgroundSprite, new Color(0.16f, 0.13f, 0.26f));

        var logoRect = UiObjects.CreateRect(w, "logo", root.GameObject, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(1100f, 230f),
            new Vector2(0.5f, 1f));
        var logoText = kit.label(logoRect.GameObject, "text", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1100f, 230f), "QUORB", 200f,
            UiKit.Gold, FontNames.Normal);
        logoText.EffectDistance = new Vector2(6f, -6f);
        var logoAnimator = logoRect.GameObject.AddComponent(new Animator { UseUnscaledTime = true, Controller = logoController() });
        var logo = root.GameObject.AddComponent(new AnimatorLogo { animatorLogo = logoAnimator });

        // The button's own text is empty with size 0; the visible wording is the caption label
        // added next, which the word holder keeps.
        var campaign = kit.button(root.GameObject, "startCampaign", UiSprites.buttonGreen, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f),
            new Vector2(660f, 140f), "", 0f, UiKit.Green, handler.openMenuMap);
        menuWords.startCampaingText = caption(kit, campaign.GameObject, "START CAMPAIGN", 54f, new Vector2(620f, 110f));
        var endless = kit.button(root.GameObject, "endlessMode", UiSprites.buttonBlue, new Vector2(0.5f, 0.5f), new Vector2(0f, -120f),
            new Vector2(660f, 120f), "", 0f, UiKit.Slate, handler.openMenuEndless);
        menuWords.endlessText = caption(kit, endless.GameObject, "ENDLESS MODE", 46f, new Vector2(620f, 96f));

        // An empty icon name means the button has only its glyph. The row is the key under which
        // the tooltip's text is bound.
        var icons = new (string name, string icon, string glyph, string row, Action act)[]
        {
            ("upgradesButton", UiSprites.upgrade, "▲", "upgrades", handler.openUpgradeSelect),
            ("achievementsButton", UiSprites.starFull, "★", "achievements", handler.openAchievementMenu),
            ("encyclopediaButton", "", "?", "encyclopedia", openEncyclopedia),
            ("settingsButton", UiSprites.settings, "⚙", "settings", handler.openSettings),
            ("creditsButton", "", "i", "creditsTitle", handler.openCredits),
        };
        // Filtering comes before placing, so a dropped button leaves no gap in the row.
        var shown = icons.Where(i => i.name != "achievementsButton" || handler.achievementsScreen != null).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            var o = shown[i];
            // Centres the row for any count, 170 apart: five buttons run from -340 to 340, four
            // from -255 to 255.
            var x = (i - (shown.Count - 1) * 0.5f) * 170f;
            var b = kit.button(root.GameObject, o.name, UiSprites.roundButton, new Vector2(0.5f, 0.5f), new Vector2(x, -290f), new Vector2(140f, 140f),
                o.glyph, 70f, UiKit.WoodLight, o.act, icon: o.icon.Length > 0 ? o.icon : null);
            words.bindTooltip(b.GameObject.AddComponent(new TooltipText { below = true }), o.row);
        }

        // MenuShortcuts is added to the manager only at the end of assemble, after this button is
        // made, so it is looked up at the click. Binding its method here would find no component
        // yet.
        var quit = kit.button(root.GameObject, "quitButton", UiSprites.closeButton, new Vector2(0f, 1f), new Vector2(30f, -30f), new Vector2(96f, 100f),
            "✕", 50f, UiKit.Red, () => handler.GetComponent<MenuShortcuts>()?.askQuit(), new Vector2(0f, 1f), iconSprite: true);
        words.bindTooltip(quit.GameObject.AddComponent(new TooltipText { below = true, key = "Esc" }), "quitQuestion");
        DiamondCounter.build(kit, root.GameObject, manager, diamonds);
        return new MainPanel(root.GameObject, logo);
    }

    /// <summary>A button's caption that shrinks to fit long languages.</summary>
    public static UiText caption(UiKit kit, GameObject button, string text, float size, Vector2 box)
    {
        var t = kit.label(button, "caption", new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), box, text, size, UiKit.TextLight, FontNames.NormalMenu);
        // The smallest size is 40 percent of the wanted one, so a caption of 54 can shrink to
        // 21.6.
        UiKit.fit(t, size, size * 0.4f);
        return t;
    }

    /// <summary>A picture that covers the whole window behind a panel (a flat colour when the art is missing).</summary>
    public static void backdrop(UiKit kit, GameObject parent, string sprite, Color fallback)
    {
        // Two layers are made even when the picture exists: a stretched flat colour, then a 1920
        // by 1080 stage for the picture. The colour fills whatever the stage might leave
        // uncovered.
        var picture = kit.tryFind(sprite);
        var back = UiObjects.CreateStretched(kit.World, "backdropColour", parent);
        back.AddImage(null, fallback).RaycastTarget = false;
        var stage = UiObjects.CreateRect(kit.World, "backdrop", parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1920f, 1080f));
        // White keeps the picture's own colours; without a picture the stage takes the same colour
        // as the layer behind it.
        stage.AddImage(picture, picture == null ? fallback : Color.White).RaycastTarget = false;
        stage.GameObject.AddComponent(new CoverCanvas { designSize = new Vector2(1920f, 1080f) });
    }

    /// <summary>
    /// Two states move the logo. It waits in idle until the slideDown trigger is set, and without
    /// that trigger it never comes into view.
    /// </summary>
    private static AnimatorController logoController()
    {
        var c = new AnimatorController("menuLogo");
        c.AddTrigger("slideDown");
        // The logo hangs from the top edge by its own top, so at 300 its 230 units of height lie
        // between 70 and 300 above the window.
        var idle = c.AddState("idle", new AnimationClip("idle").AnchoredPosition("", new Keyframe<Vector2>(0f, new Vector2(0f, 300f))));
        // Starts where idle holds the logo, so there is no jump, and ends after 0.6 seconds at
        // -60, the place the logo was built at. OutBack carries it slightly past that point before
        // it settles.
        var slide = c.AddState("slideDown", new AnimationClip("slideDown")
            .AnchoredPosition("", new Keyframe<Vector2>(0f, new Vector2(0f, 300f)), new Keyframe<Vector2>(0.6f, new Vector2(0f, -60f), Ease.OutBack)));
        c.DefaultState = idle;
        c.AddAnyStateTransition(slide).OnTrigger("slideDown");
        return c;
    }
}
