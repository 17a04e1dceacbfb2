/*
 * Builds the campaign map panel and returns it hidden. build creates the root and the map picture,
 * then attaches one FlagsMap, which the private helpers fill or receive: flag makes an entry per
 * layout point, while swords and preview take the finished FlagsMap because their parts call back
 * into it. Flags and swords are children of the map picture and move with it, whereas the preview
 * and the corner buttons hang on the root and stay put. The upgrade hint and the refusal feedback
 * are built on the overlay, so hiding the map panel does not hide them.
 */
using System.Globalization;
using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>
/// Builds the level map panel: the parchment map that drags up and down, a flag per campaign level with its stars,
/// the crossed swords, the preview of the chosen level with its play button, the way back, the upgrades button and
/// the upgrade hint.
/// </summary>
public static class MenuMapBuilder
{
    /// <summary>
    /// The map and swords pictures are looked up with tryFind. When it finds nothing, the image has
    /// no sprite and gets a plain kit colour instead of white, so the panel still works without the
    /// art.
    /// </summary>
    public const string MapSprite = "menu_map";
    public const string FlagOpen = "menu_flag_open";
    public const string FlagLocked = "menu_flag_locked";
    public const string SwordsSprite = "menu_swords";
    /// <summary>
    /// The height also sets the flag's pivot: 12 / 170 is about 0.07, which keeps the pole's foot
    /// 12 units above the lower edge even if the height changes.
    /// </summary>
    public static readonly Vector2 FlagSize = new(140f, 170f);

    /// <summary>
    /// The root is inactive when it is handed over, so the caller has to activate it to show the
    /// map.
    /// </summary>
    public sealed record Map(GameObject root, FlagsMap flags, ZoomMenuController zoom);

    /// <summary>
    /// Creates everything in one synchronous pass. The handler's methods are bound to the buttons
    /// here, so the handler must exist before the call.
    /// </summary>
    public static Map build(UiKit kit, GameObject canvas, GameObject overlay, MenuHandler handler, MapLayout layout, GameAssetsMenu assets,
        MenuPanelWords words, MapWords mapWords, DiamondSystem diamonds, GameObject manager)
    {
        var w = kit.World;
        var root = UiObjects.CreateStretched(w, "MenuMapPanel", canvas);
        // A plain dark fill over the stretched root, seen wherever the map picture does not reach.
        root.AddImage(null, Color.FromHex("#3a2a1c"));
        var picture = kit.tryFind(MapSprite);
        // The map takes its size from the layout and is anchored at its centre. The layout's flag
        // points are therefore offsets from the middle of the map, not from a corner.
        var mapRect = UiObjects.CreateRect(w, "map", root.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, layout.Size);
        mapRect.AddImage(picture, picture == null ? UiKit.Parchment : Color.White).RaycastTarget = false;
        var zoom = root.GameObject.AddComponent(new ZoomMenuController { canvasParent = root, background = mapRect });

        var flags = root.GameObject.AddComponent(new FlagsMap { menuHandler = handler, assets = assets });
        // flagLevel and levelKeys grow in step, so one index means the same level in both; index 0
        // pairs with LevelKeys.ofNumber(1). The layout decides how many flags there are, while
        // preview counts its pictures by LevelKeys.CampaignLevels, so a change in the number of
        // levels touches both.
        for (var i = 0; i < layout.Flags.Count; i++)
        {
            flags.flagLevel.Add(flag(kit, mapRect.GameObject, i, layout.Flags[i], assets));
            flags.levelKeys.Add(LevelKeys.ofNumber(i + 1));
        }
        flags.menuSwords = swords(kit, mapRect.GameObject, flags);
        flags.mapPreviewSystem = preview(kit, root.GameObject, flags, assets, words);

        // The three corner buttons are anchored and pivoted at the top left. They are 120 wide and
        // start at x 30, 170 and 310, a step of 140 that leaves a gap of 20.
        var back = kit.button(root.GameObject, "mapBack", UiSprites.roundButton, new Vector2(0f, 1f), new Vector2(30f, -30f), new Vector2(120f, 120f),
            "⌂", 60f, UiKit.WoodLight, handler.openMenuMain, new Vector2(0f, 1f), icon: UiSprites.home);
        words.bindTooltip(back.GameObject.AddComponent(new TooltipText { below = true, key = "Esc" }), "back");
        var upgrades = kit.button(root.GameObject, "mapUpgrades", UiSprites.roundButton, new Vector2(0f, 1f), new Vector2(170f, -30f), new Vector2(120f, 120f),
            "▲", 60f, UiKit.WoodLight, handler.openUpgradeSelect, new Vector2(0f, 1f), icon: UiSprites.upgrade);
        words.bindTooltip(upgrades.GameObject.AddComponent(new TooltipText { below = true }), "upgrades");
        var settings = kit.button(root.GameObject, "mapSettings", UiSprites.roundButton, new Vector2(0f, 1f), new Vector2(310f, -30f), new Vector2(120f, 120f),
            "⚙", 60f, UiKit.WoodLight, handler.openSettings, new Vector2(0f, 1f), icon: UiSprites.settings);
        words.bindTooltip(settings.GameObject.AddComponent(new TooltipText { below = true }), "settings");
        DiamondCounter.build(kit, root.GameObject, manager, diamonds);
        // The hint lives on the overlay but is shown through FlagsMap, which is why its root is
        // stored there.
        flags.tutorialSkillPage = hint(kit, overlay, mapWords);
        flags.refusal = RefusalFeedbackBuilder.build(kit, overlay);
        // Hidden last, once the children and components are in place.
        root.GameObject.SetActive(false);
        return new Map(root.GameObject, flags, zoom);
    }

    /// <summary>
    /// Makes one flag with its number and star row. The index counts from zero, but the object's
    /// name and the printed number use index + 1.
    /// </summary>
    private static FlagController flag(UiKit kit, GameObject map, int index, Vector2 at, GameAssetsMenu assets)
    {
        var w = kit.World;
        // The rect's pivot is the pole's foot, so the layout's point is where the flag stands.
        var rect = UiObjects.CreateRect(w, "flag" + (index + 1), map, new Vector2(0.5f, 0.5f), at, FlagSize, new Vector2(0.5f, 12f / FlagSize.Y));
        // A new flag starts with the locked picture, or plain red when that picture is missing.
        // The controller receives this image, so the look can change later.
        var image = rect.AddImage(assets.lockedLevel, assets.lockedLevel == null ? UiKit.Red : Color.White);
        image.PreserveAspect = true;
        // The button is made before the controller, which needs the finished image and stars. The
        // click handler captures the variable, not its present null, so it works once the last
        // step assigns it; a click before that would throw.
        FlagController? controller = null;
        var button = rect.AddButton(() => controller!.click());
        button.TargetGraphic = image;
        button.Colors = new ColorBlock(Color.White, new Color(1f, 0.93f, 0.75f), new Color(0.8f, 0.8f, 0.8f), Color.White);
        var number = kit.label(rect.GameObject, "number", new Vector2(0.5f, 1f), new Vector2(32f, -62f), new Vector2(60f, 40f),
            (index + 1).ToString(CultureInfo.InvariantCulture), 30f, UiKit.TextLight, FontNames.Normal);
        // The number lies over the flag, so it must not take the pointer, or it could swallow
        // clicks meant for the flag's button.
        number.RaycastTarget = false;
        var stars = UiObjects.CreateRect(w, "stars", rect.GameObject, new Vector2(0.5f, 0f), new Vector2(0f, -26f), new Vector2(150f, 50f));
        var list = new List<UiImage>();
        for (var k = 0; k < 3; k++)
        {
            // k - 1 gives -1, 0 and 1, so the stars sit at x -46, 0 and 46. The step equals the
            // star's width, so they touch, and the middle one is raised by 6.
            var star = UiObjects.CreateRect(w, "star" + (k + 1), stars.GameObject, new Vector2(0.5f, 0.5f), new Vector2((k - 1) * 46f, k == 1 ? 6f : 0f),
                new Vector2(46f, 44f));
            // Earned and missing stars share one sprite here and differ by tint. They start out as
            // missing.
            var s = star.AddImage(assets.enableStar, StarTint.Missing);
            s.PreserveAspect = true;
            s.RaycastTarget = false;
            list.Add(s);
        }
        controller = rect.GameObject.AddComponent(new FlagController { flagImage = image, listStars = list, starParent = stars.GameObject, index = index });
        return controller;
    }

    /// <summary>
    /// The swords start at the map's centre. Their button is created without an action and handed
    /// to MenuSwordsUI together with the map's flags.
    /// </summary>
    private static MenuSwordsUI swords(UiKit kit, GameObject map, FlagsMap flags)
    {
        var w = kit.World;
        var sprite = kit.tryFind(SwordsSprite);
        var rect = UiObjects.CreateRect(w, "swords", map, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170f, 170f));
        var image = rect.AddImage(sprite, sprite == null ? UiKit.Gold : Color.White);
        image.PreserveAspect = true;
        var button = rect.AddButton();
        button.TargetGraphic = image;
        // Unscaled time keeps the swords moving even when the game's time scale is slowed or set
        // to zero.
        var animator = rect.GameObject.AddComponent(new Animator { UseUnscaledTime = true, Controller = swordsController() });
        return rect.GameObject.AddComponent(new MenuSwordsUI { flagsMap = flags, button = button, animator = animator });
    }

    /// <summary>
    /// Builds the window at the lower right for the chosen level. It needs the FlagsMap first,
    /// because the play button is bound to its loadLevel.
    /// </summary>
    private static MapPreviewSystem preview(UiKit kit, GameObject root, FlagsMap flags, GameAssetsMenu assets, MenuPanelWords words)
    {
        var w = kit.World;
        var panel = kit.panel(root, "preview", UiSprites.window, new Vector2(1f, 0f), new Vector2(-30f, 30f), new Vector2(600f, 520f), UiKit.Wood,
            new Vector2(1f, 0f));
        var p = panel.GameObject;
        // The word and the number are separate labels, so the word can be translated while only
        // the number changes. The word spans x -220 to 80 and the number 90 to 220, so the pair is
        // centred with a gap of 10.
        var title = words.bind(kit.label(p, "levelWord", new Vector2(0.5f, 1f), new Vector2(-70f, -40f), new Vector2(300f, 60f), "LEVEL", 44f,
            UiKit.TextLight, FontNames.NormalMenu, TextAlignment.MiddleRight, new Vector2(0.5f, 1f)), "level");
        UiKit.fit(title, 44f, 20f);
        var number = kit.label(p, "levelNumber", new Vector2(0.5f, 1f), new Vector2(155f, -40f), new Vector2(130f, 60f), "1", 48f, UiKit.Gold,
            FontNames.Normal, TextAlignment.MiddleLeft, new Vector2(0.5f, 1f));
        // The frame is 12 units larger than the picture in both directions, which leaves an
        // outline of 6 on each side.
        var frame = UiObjects.CreateRect(w, "pictureFrame", p, new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(516f, 296f), new Vector2(0.5f, 1f));
        frame.AddImage(null, UiKit.Outline).RaycastTarget = false;
        var picture = UiObjects.CreateRect(w, "picture", frame.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(504f, 284f));
        var image = picture.AddImage(null, Color.White);
        image.RaycastTarget = false;
        var starRow = UiObjects.CreateRect(w, "stars", p, new Vector2(0.5f, 0f), new Vector2(-120f, 56f), new Vector2(240f, 70f));
        var stars = new List<UiImage>();
        for (var k = 0; k < 3; k++)
        {
            var star = UiObjects.CreateRect(w, "star" + (k + 1), starRow.GameObject, new Vector2(0.5f, 0.5f), new Vector2((k - 1) * 74f, k == 1 ? 8f : 0f),
                new Vector2(70f, 66f));
            var s = star.AddImage(assets.enableStar, StarTint.Missing);
            s.PreserveAspect = true;
            s.RaycastTarget = false;
            stars.Add(s);
        }
        var play = kit.button(p, "playButton", UiSprites.buttonGreen, new Vector2(0.5f, 0f), new Vector2(150f, 56f), new Vector2(230f, 96f), "", 0f,
            UiKit.Green, flags.loadLevel);
        words.bind(MenuMainScene.caption(kit, play.GameObject, "PLAY", 40f, new Vector2(200f, 70f)), "play");
        // Pictures are stored in level order from level 1, so level n is at index n - 1. A picture
        // that is not found stays in the list as null; leaving it out would shift the later levels
        // onto the wrong pictures.
        var sprites = new List<Sprite?>();
        for (var n = 1; n <= LevelKeys.CampaignLevels; n++) sprites.Add(kit.tryFind(BattleLevelScene.backgroundName(SceneNames.level(n))));
        p.SetActive(false);
        // titleText receives the number label, not the translated word beside it.
        return p.AddComponent(new MapPreviewSystem
        {
            mapImage = image, mapSprites = sprites, listStars = stars, titleText = number, assets = assets, panel = p,
        });
    }

    /// <summary>The upgrade hint: a note pointing at the upgrades button; a click anywhere puts it away.</summary>
    private static GameObject hint(UiKit kit, GameObject overlay, MapWords mapWords)
    {
        var w = kit.World;
        var root = kit.shade(overlay, "upgradeHint", 0.45f);
        // A click only deactivates the hint and destroys nothing, so the same object can be shown
        // again.
        root.AddButton(() => root.GameObject.SetActive(false));
        // The note and the arrow are placed by hand against the upgrades button in build, which
        // covers x 170 to 290 with its lower edge at -150. Moving that button means moving both.
        var note = kit.panel(root.GameObject, "note", UiSprites.panel, new Vector2(0f, 1f), new Vector2(140f, -170f), new Vector2(720f, 300f),
            UiKit.Parchment, new Vector2(0f, 1f));
        var text = kit.label(note.GameObject, "text", new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(640f, 170f),
            "You have enough diamonds to buy upgrades! You can open upgrade trees here", 36f, UiKit.Outline, FontNames.Regular,
            TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));
        text.Effect = TextEffect.None;
        UiKit.fit(text, 36f, 18f);
        var tap = kit.label(note.GameObject, "tap", new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(640f, 50f), "Tap to continue", 28f,
            UiKit.WoodLight, FontNames.Regular, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f));
        tap.Effect = TextEffect.None;
        // These labels are given to MapWords as fields instead of being bound by key, so that
        // component holds the references for changing their text.
        mapWords.tutorialSkillText = text;
        mapWords.tapToContinue = tap;
        var arrow = kit.label(root.GameObject, "arrow", new Vector2(0f, 1f), new Vector2(205f, -150f), new Vector2(80f, 80f), "▲", 70f, UiKit.Gold);
        // The arrow lets the pointer through, so a click on it still reaches the shade and closes
        // the hint.
        arrow.RaycastTarget = false;
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>
    /// Returns a new controller with three states: idle at full size, a short pop on the trigger,
    /// then an endless sway.
    /// </summary>
    private static AnimatorController swordsController()
    {
        var c = new AnimatorController("menuSwords");
        c.AddTrigger("TriggerOn");
        var idle = c.AddState("idle", new AnimationClip("idle").LocalScale("", new Keyframe<float>(0f, 1f)));
        // Grows from 0.3 to full size in 0.35 seconds; the OutBack ease overshoots a little before
        // it settles.
        var pop = c.AddState("pop", new AnimationClip("pop")
            .LocalScale("", new Keyframe<float>(0f, 0.3f), new Keyframe<float>(0.35f, 1f, Ease.OutBack)));
        // Swells to 1.08 and returns to 1 after 1.2 seconds. The first and last keys are equal, so
        // the loop has no jump, and pop also ends at 1, so the change into sway is smooth.
        var sway = c.AddState("sway", new AnimationClip("sway", loop: true)
            .LocalScale("", new Keyframe<float>(0f, 1f), new Keyframe<float>(0.6f, 1.08f), new Keyframe<float>(1.2f, 1f)));
        c.DefaultState = idle;
        // Starting from any state lets the trigger replay the pop while the swords are already
        // swaying.
        c.AddAnyStateTransition(pop).OnTrigger("TriggerOn");
        pop.AddTransition(sway).AfterEnd();
        return c;
    }
}
