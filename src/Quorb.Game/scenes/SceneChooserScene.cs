/*
 * Assembles the level chooser: one canvas with a backdrop, title, menu buttons, level window,
 * difficulty row and developer strip, and one manager object that carries the components behind
 * them. The build method creates the managers first, because the later steps add components to the
 * same manager object. Each step stores its texts in the shared ChooserWords, and the level cards
 * and scene buttons act through the shared LevelChooser. The level window must exist before the
 * difficulty row, which is placed from the window's scaled lower edge. Level cards and developer
 * buttons come from the scenes registered in the world, so the layout adapts to their number.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The developer's level chooser (the player's way in is the main menu's map): the campaign levels with their stars and locks,
/// the difficulty, the diamonds owned, and a smaller developer section with the test and debug scenes.
/// </summary>
public static class SceneChooserScene
{
    public static readonly Vector2 CardSize = new(290f, 350f);
    public const float CardGap = 36f;
    public const int CardsPerRow = 8;

    public static void build(World world, Scene scene)
    {
        var kit = new UiKit(world);
        var (manager, difficulty, _) = SceneManagers.create(world, isMenu: true);
        manager.AddComponent(new UpgradeSystem());
        // The hand-over from the scene before is read once, as a menu does.
        world.Store.DeleteKey(PrefsKeys.backToMenu);

        var canvas = UiObjects.CreateCanvas(world, "ChooserCanvas", 0).GameObject;
        backdrop(kit, canvas);
        var words = manager.AddComponent(new ChooserWords());
        var logo = kit.label(canvas, "logo", new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(900f, 150f),
            "QUORB", 132f, UiKit.Gold, FontNames.Normal, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));
        logo.EffectDistance = new Vector2(4f, -4f);
        words.titleText = kit.label(canvas, "title", new Vector2(0.5f, 1f), new Vector2(0f, -180f), new Vector2(1000f, 70f),
            "CHOOSE A LEVEL", 50f, UiKit.TextLight, FontNames.NormalMenu, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));
        // Runs before the LevelChooser is added below, so the buttons made here look the chooser
        // up when they are clicked instead of receiving it now.
        diamonds(kit, canvas, manager, words);
        // The button is made only when the builder returns a screen for it to open.
        if (AchievementsScreenBuilder.build(world, kit) != null)
            kit.button(canvas, "achievementsButton", UiSprites.roundButton, new Vector2(1f, 1f), new Vector2(-520f, -30f), new Vector2(100f, 100f),
                "★", 50f, UiKit.WoodLight, () => OutsideServices.of(world).achievements?.openAchievementsMenu(), new Vector2(1f, 1f),
                icon: UiSprites.starFull);

        var doors = LoadingScreenBuilder.create(world, kit, isLevel: false);
        var chooser = manager.AddComponent(new LevelChooser { loadingScreen = doors });
        var levels = campaignLevels(world);
        var window = levelWindow(kit, canvas, levels, chooser, words);
        difficultyRow(kit, canvas, manager, difficulty, words, window);
        developerSection(kit, canvas, world, chooser, words);
        words.endlessText = ChooserEndlessButton.build(kit, canvas, chooser);
    }

    /// <summary>The campaign levels whose scenes are registered, in order.</summary>
    public static List<int> campaignLevels(World world)
    {
        var list = new List<int>();
        // Unregistered numbers are skipped, not treated as the end: with scenes for 1, 2 and 4 the
        // list is 1, 2, 4. Cards are then placed by list index, so such a gap leaves no hole in
        // the window.
        for (var n = 1; n <= LevelKeys.CampaignLevels; n++)
            if (world.Scenes.Contains(SceneNames.level(n))) list.Add(n);
        return list;
    }

    /// <summary>Every other scene a developer may open: not a campaign level, a menu name or a screenshot variant.</summary>
    public static List<string> developerScenes(World world)
    {
        var levels = new HashSet<string>();
        for (var n = 1; n <= LevelKeys.CampaignLevels; n++) levels.Add(SceneNames.level(n));
        // Works by exclusion: a newly registered scene shows up in the developer strip unless its
        // name is ruled out here. The ordinal sort goes by character code, so capital letters come
        // before small ones.
        return world.Scenes.Names
            .Where(n => !levels.Contains(n) && n != SceneNames.MenuMain && n != SceneNames.MenuEndless && n != SceneNames.levelChooser && n != UpgradeMenuScene.Name
                        && n != EncyclopediaScene.Name
                        && !n.StartsWith(SceneNames.screenshotPrefix, StringComparison.Ordinal))
            .OrderBy(n => n, StringComparer.Ordinal).ToList();
    }

    private static void backdrop(UiKit kit, GameObject canvas)
    {
        // Borrows the first level's background. Without that picture the image is a plain dark
        // green, and the white tint is used only when there is a picture to show unchanged.
        var picture = kit.tryFind(BattleLevelScene.backgroundName(SceneNames.level(1)));
        var back = UiObjects.CreateStretched(kit.World, "backdrop", canvas);
        back.AddImage(picture, picture == null ? Color.FromHex("#26302a") : Color.White).RaycastTarget = false;
        UiObjects.CreateStretched(kit.World, "dim", canvas).AddImage(null, new Color(0.05f, 0.07f, 0.05f, 0.55f)).RaycastTarget = false;
    }

    /// <summary>The way to the upgrade menu: a button naming it, with the diamonds owned.</summary>
    private static void diamonds(UiKit kit, GameObject canvas, GameObject manager, ChooserWords words)
    {
        var world = kit.World;
        // The button gets an empty caption of its own, since the icon, the word and the diamond
        // count are laid out on it separately below.
        var button = kit.button(canvas, "upgradesButton", UiSprites.buttonGreen, new Vector2(1f, 1f), new Vector2(-30f, -30f), new Vector2(470f, 100f),
            "", 34f, UiKit.Green, () => openUpgrades(world), new Vector2(1f, 1f));
        var go = button.GameObject;
        kit.icon(go, "upgradeIcon", UiSprites.upgrade, new Vector2(0f, 0.5f), new Vector2(18f, 2f), new Vector2(62f, 62f), new Vector2(0f, 0.5f));
        var caption = kit.label(go, "caption", new Vector2(0f, 0.5f), new Vector2(88f, 2f), new Vector2(220f, 64f), "UPGRADES", 34f, UiKit.TextLight,
            FontNames.NormalMenu, TextAlignment.MiddleLeft, new Vector2(0f, 0.5f));
        caption.BestFit = true;
        caption.MaxSize = 34f;
        caption.MinSize = 16f;
        words.upgradesText = caption;
        // When no icon could be made, a glyph of nearly the same size takes its place, so the
        // count beside it needs no second layout.
        if (kit.icon(go, "icon", UiSprites.diamond, new Vector2(1f, 0.5f), new Vector2(-112f, 2f), new Vector2(50f, 44f), new Vector2(1f, 0.5f)) == null)
            kit.label(go, "icon", new Vector2(1f, 0.5f), new Vector2(-112f, 2f), new Vector2(50f, 50f), "◆", 40f, BattleHudBuilder.Diamond,
                FontNames.Normal, TextAlignment.MiddleCenter, new Vector2(1f, 0.5f));
        var text = kit.label(go, "diamondsText", new Vector2(1f, 0.5f), new Vector2(-24f, 2f), new Vector2(84f, 60f),
            "0", 40f, UiKit.TextLight, FontNames.Normal, TextAlignment.MiddleRight, new Vector2(1f, 0.5f));
        var system = manager.AddComponent(new DiamondSystem());
        manager.AddComponent(new DiamondSystemUI { diamondSystem = system, textValue = text });
        words.upgradesTip = go.AddComponent(new TooltipText());
        encyclopediaButton(kit, canvas);
    }

    /// <summary>The way to the encyclopedia, under the upgrades button.</summary>
    private static void encyclopediaButton(UiKit kit, GameObject canvas)
    {
        var world = kit.World;
        var button = kit.button(canvas, "encyclopediaButton", UiSprites.buttonBlue, new Vector2(1f, 1f), new Vector2(-30f, -145f),
            new Vector2(470f, 90f), " ", 34f, UiKit.Slate, () =>
            {
                // Looked up at click time, as the chooser does not exist yet when this button is
                // built. A click while the loading screen is closing does nothing, so it cannot
                // ask for a second scene change. Without a chooser the scene is still opened, with
                // a null loading screen.
                var chooser = world.ActiveScene.FindComponent<LevelChooser>();
                if (chooser?.loadingScreen is { isClosing: true }) return;
                SoundMenuManager.dajInstancja(world)?.playTapSound();
                EncyclopediaScene.open(world, SceneNames.levelChooser, Encyclopedia.Page.Zombies, chooser?.loadingScreen);
            }, new Vector2(1f, 1f));
        var caption = button.GameObject.Find("caption")?.GetComponent<UiText>();
        button.GameObject.AddComponent(new EncyclopediaTitleWords { caption = caption });
    }

    /// <summary>
    /// Follows the same rule as the encyclopedia button: clicks are ignored while the loading
    /// screen is closing, and the tap sound plays only for a click that is accepted.
    /// </summary>
    private static void openUpgrades(World world)
    {
        var chooser = world.ActiveScene.FindComponent<LevelChooser>();
        if (chooser?.loadingScreen is { isClosing: true }) return;
        SoundMenuManager.dajInstancja(world)?.playTapSound();
        UpgradeMenuScene.open(world, SceneNames.levelChooser, UpgradePage.Towers, chooser?.loadingScreen);
    }

    private static RectTransform levelWindow(UiKit kit, GameObject canvas, List<int> levels, LevelChooser chooser, ChooserWords words)
    {
        // The window is at least three cards wide, even for one or two levels, and at most a full
        // row: 2 levels give 3, 5 give 5 and 20 give 8.
        var perRow = Math.Clamp(levels.Count, 3, CardsPerRow);
        // Integer division rounded up: 8 levels give 15 / 8 = 1 row and 9 give 16 / 8 = 2. No
        // levels would give 0, so the maximum keeps one row's height for the message.
        var rows = Math.Max(1, (levels.Count + CardsPerRow - 1) / CardsPerRow);
        var size = new Vector2(perRow * CardSize.X + (perRow - 1) * CardGap + 140f, rows * CardSize.Y + (rows - 1) * CardGap + 130f);
        var window = kit.panel(canvas, "levelWindow", UiSprites.window, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), size, UiKit.Wood);
        // A long campaign shrinks the whole window, cards and all, to fit between the title and the difficulty row.
        var fit = MathF.Min(1f, MathF.Min(1780f / size.X, 700f / size.Y));
        window.GameObject.Transform.LocalScale = new Vector3(fit, fit, 1f);
        // With no levels the window holds only this message, and chooser.cards gets nothing from
        // here.
        if (levels.Count == 0)
        {
            words.noLevelsText = kit.label(window.GameObject, "noLevels", new Vector2(0.5f, 0.5f), Vector2.Zero, size - new Vector2(120f, 80f),
                "No campaign levels are installed.", 40f, UiKit.TextLight, FontNames.NormalMenu);
            return window;
        }
        var enable = kit.find(UiSprites.starFull);
        var disable = kit.tryFind(UiSprites.starEmpty) ?? enable;
        for (var k = 0; k < levels.Count; k++)
        {
            var row = k / CardsPerRow;
            // The last row may be short and is centred by its own count. With 10 levels the second
            // row holds 2 cards, at x -163 and 163, while the first spreads 8 around the same
            // middle.
            var inRow = Math.Min(CardsPerRow, levels.Count - row * CardsPerRow);
            var col = k % CardsPerRow;
            var x = (col - (inRow - 1) * 0.5f) * (CardSize.X + CardGap);
            // Rows are centred on the window and run downwards, shifted 10 lower. Two rows stand
            // at y 183 and -203.
            var y = ((rows - 1) * 0.5f - row) * (CardSize.Y + CardGap) - 10f;
            chooser.cards.Add(LevelCardBuilder.build(kit, window.GameObject, levels[k], new Vector2(x, y), CardSize, enable, disable, chooser, words));
        }
        return window;
    }

    private static void difficultyRow(UiKit kit, GameObject canvas, GameObject manager, LevelDifficulty difficulty, ChooserWords words,
        RectTransform window)
    {
        // SizeDelta is the size before scaling, so it is multiplied by the window's scale to find
        // the visible lower edge. An unscaled single row window, 480 high and centred at 20, ends
        // at -220, which puts this row's centre at -310.
        var y = window.AnchoredPosition.Y - window.SizeDelta.Y * window.GameObject.Transform.LocalScale.Y * 0.5f - 90f;
        var row = UiObjects.CreateRect(kit.World, "difficulty", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(1200f, 100f));
        var ui = manager.AddComponent(new LevelDifficultyUI { levelDifficulty = difficulty });
        words.difficultyText = kit.label(row.GameObject, "difficultyText", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(390f, 80f),
            "DIFFICULTY:", 42f, UiKit.TextLight, FontNames.NormalMenu, TextAlignment.MiddleRight, new Vector2(0f, 0.5f));
        // The order matters: the button faces go into ui.buttonsImage in this order, and the
        // captions are handed to the words below by index.
        var options = new (string name, string sprite, Color fill, Action act)[]
        {
            ("easyButton", UiSprites.buttonGreen, UiKit.Green, ui.chooseEasy),
            ("mediumButton", UiSprites.buttonBlue, UiKit.Slate, ui.chooseMedium),
            ("hardButton", UiSprites.buttonRed, UiKit.Red, ui.chooseHard),
        };
        var texts = new List<UiText>();
        for (var i = 0; i < options.Length; i++)
        {
            var o = options[i];
            // Buttons start at 420, 680 and 940, each 240 wide with a gap of 20. The last ends at
            // 1180, inside the row's 1200, so a fourth would not fit.
            var b = kit.button(row.GameObject, o.name, o.sprite, new Vector2(0f, 0.5f), new Vector2(420f + i * 260f, 0f), new Vector2(240f, 96f),
                "", 34f, o.fill, o.act, new Vector2(0f, 0.5f));
            var rect = b.GameObject.GetComponent<RectTransform>()!;
            ui.buttonsImage.Add(UiKit.face(rect));
            var t = kit.label(b.GameObject, "caption", new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(220f, 70f), o.name, 34f, UiKit.TextLight);
            t.BestFit = true;
            t.MaxSize = 34f;
            t.MinSize = 18f;
            texts.Add(t);
        }
        words.easyText = texts[0];
        words.mediumText = texts[1];
        words.hardText = texts[2];
    }

    private static void developerSection(UiKit kit, GameObject canvas, World world, LevelChooser chooser, ChooserWords words)
    {
        var scenes = developerScenes(world);
        // Without such scenes there is no strip at all, and words.developerText is not set here.
        if (scenes.Count == 0) return;
        const float left = 380f, right = 1890f, row = 76f;
        // Lay the buttons out first, wrapping onto more rows, so the strip grows to hold every scene.
        var places = new List<(string name, float x, int line, float width)>();
        var x = left;
        var line = 0;
        foreach (var name in scenes)
        {
            // Estimates the width from the name's length instead of measuring the text: 5 letters
            // give 115, raised to 150; 12 give 220; 30 give 490, cut to 420.
            var width = Math.Clamp(40f + name.Length * 15f, 150f, 420f);
            // Wraps when the button would pass the right edge, but not when it is the first on its
            // line, which would only leave an empty line. Nine buttons of the least width fit; the
            // tenth would end at 2006 and moves down.
            if (x + width > right && x > left) { x = left; line++; }
            places.Add((name, x, line, width));
            x += width + 14f;
        }
        // One line gives 96 and two give 172. The strip is anchored along the canvas's bottom edge
        // with its pivot there, so extra lines make it grow upwards.
        var height = (line + 1) * row + 20f;
        var strip = UiObjects.CreateRectWithAnchors(world, "developer", canvas, new Vector2(0f, 0f), new Vector2(1f, 0f),
            new Vector2(0f, 0f), new Vector2(0f, height), new Vector2(0.5f, 0f));
        strip.AddImage(null, new Color(0f, 0f, 0f, 0.45f)).RaycastTarget = false;
        // Centred at the same height as the first line of buttons, and ends at 360, before they
        // begin at 380.
        var title = kit.label(strip.GameObject, "developerText", new Vector2(0f, 1f), new Vector2(30f, -10f - row * 0.5f), new Vector2(330f, 50f),
            "DEVELOPER SCENES", 24f, UiKit.Parchment, FontNames.Regular, TextAlignment.MiddleLeft, new Vector2(0f, 0.5f));
        title.BestFit = true;
        title.MaxSize = 24f;
        title.MinSize = 14f;
        words.developerText = title;
        foreach (var (name, at, l, width) in places)
        {
            var target = name;
            kit.button(strip.GameObject, "open " + name, UiSprites.buttonWood, new Vector2(0f, 1f), new Vector2(at, -10f - row * (l + 0.5f)),
                new Vector2(width, 64f), name, 24f, UiKit.WoodLight, () => chooser.open(target), new Vector2(0f, 0.5f), FontNames.Regular);
        }
    }
}
