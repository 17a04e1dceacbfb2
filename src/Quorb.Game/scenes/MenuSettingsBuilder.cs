/*
 * Builds the settings window, hidden, and returns the SettingsHandler that runs it. The main page
 * and the language, difficulty and reset pages are siblings inside one window; only the main page
 * starts active, and the handler gets a reference to each so it can swap them. Switches and
 * sliders write to the world's store as soon as they are used, so there is no separate save step.
 * The handler is created early because buttons on every page are bound to its methods. Labels are
 * translated either by key through MenuPanelWords or through fields and lists of MenuWords.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Builds the menu's settings window: effects and music switches with their loudness sliders, full screen, pausing
/// when the window is left, and the buttons to the language, difficulty and reset sub-panels.
/// </summary>
public static class MenuSettingsBuilder
{
    /// <summary>
    /// The rows are placed by fixed offsets from the top of this window. The last switch ends near
    /// -708 and the bottom buttons begin at -740, so another row needs a taller window or new
    /// offsets.
    /// </summary>
    public static readonly Vector2 WindowSize = new(1240f, 900f);
    private static readonly Color Ink = Color.FromHex("#4a3420");
    private static readonly Color LanguageButton = Color.FromHex("#2f86a6");

    /// <summary>
    /// Each language is written in its own script and is not translated. The position is cast to
    /// Languages in languagePanel, so the order must match that enum.
    /// </summary>
    private static readonly string[] NativeNames =
    {
        "English", "Deutsch", "中文", "Русский", "Polski", "Français", "Español", "Português", "Türkçe", "Українська", "日本語",
    };

    /// <summary>
    /// Creates the window, then the main page, then the three sub-pages, storing each page in the
    /// handler as it is made.
    /// </summary>
    public static SettingsHandler build(UiKit kit, GameObject overlay, MenuHandler handler, MenuWords menuWords, MenuPanelWords words,
        LevelDifficulty difficulty, GameObject manager)
    {
        var w = kit.World;
        var root = kit.shade(overlay, "Settings", 0.55f);
        var window = kit.panel(root.GameObject, "window", UiSprites.window, new Vector2(0.5f, 0.5f), Vector2.Zero, WindowSize, UiKit.Wood);
        var title = words.bind(kit.label(window.GameObject, "title", new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(800f, 80f), "SETTINGS",
            58f, UiKit.Gold, FontNames.NormalMenu, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f)), "settings");
        UiKit.fit(title, 58f, 28f);
        var settings = manager.AddComponent(new SettingsHandler { root = root.GameObject, menuHandler = handler });
        // The close button and the title belong to the window, not to the main page, so they stay
        // visible while a sub-page is open.
        kit.button(window.GameObject, "closeSettings", UiSprites.closeButton, new Vector2(1f, 1f), new Vector2(-28f, -28f), new Vector2(94f, 100f),
            "✕", 50f, UiKit.Red, handler.hideSettings, new Vector2(1f, 1f), iconSprite: true);

        var main = UiObjects.CreateStretched(w, "mainSettings", window.GameObject).GameObject;
        settings.mainSettings = main;
        audioRows(kit, main, settings, words);
        // Reads the device itself, so the switch shows the real window state. A change is applied
        // to the device at once and also stored as 1 or 0.
        toggleRow(kit, main, words, "fullscreen", -410f, () => w.Device.Fullscreen, on => { w.Device.Fullscreen = on; w.Store.SetInt(PrefsKeys.fullscreen, on ? 1 : 0); });
        toggleRow(kit, main, words, "pauseOnLeave", -495f, () => DesktopSettings.pauseOnFocusLoss(w.Store),
            on => DesktopSettings.setPauseOnFocusLoss(w.Store, on));
        // A store without this key counts as on, because the default is 1. The new value is
        // written before start is called, and start is called after switching off as well as on;
        // with no AdManager in the world, only the value is stored.
        toggleRow(kit, main, words, "adverts", -580f, () => w.Store.GetInt(PrefsKeys.ads, 1) == 1, on =>
        {
            w.Store.SetInt(PrefsKeys.ads, on ? 1 : 0);
            AdManager.of(w)?.start();
        });
        toggleRow(kit, main, words, "screenShake", -665f, () => CameraShake.isOn(w.Store), on => w.Store.SetInt(PrefsKeys.screenShake, on ? 1 : 0));
        // The third entry is both the caption's first text and the name of the MenuWords field it
        // ends up in.
        var buttons = new (string name, Action act, string row)[]
        {
            ("languageButton", settings.openLanguageMenu, "languageText"),
            ("difficultyButton", settings.openDifficultyMenu, "selectDifficultyText"),
            ("resetButton", settings.openResetMenu, "resetText"),
        };
        var captions = new List<UiText>();
        for (var i = 0; i < buttons.Length; i++)
        {
            // i - 1 puts the buttons at x -390, 0 and 390. At 370 wide they leave gaps of 20 and
            // span 1150 of the window's 1240.
            var b = kit.button(main, buttons[i].name, UiSprites.buttonWood, new Vector2(0.5f, 0f), new Vector2((i - 1) * 390f, 60f), new Vector2(370f, 100f),
                "", 0f, UiKit.WoodLight, buttons[i].act, new Vector2(0.5f, 0f));
            captions.Add(MenuMainScene.caption(kit, b.GameObject, buttons[i].row, 32f, new Vector2(340f, 76f)));
        }
        // The captions are picked by position, so reordering the buttons above means reordering
        // these lines too.
        menuWords.languageText = captions[0];
        menuWords.selectDifficultyText = captions[1];
        menuWords.resetText = captions[2];

        // The sub-pages are children of the window, not of the main page, so they can be shown
        // while the main page is hidden.
        settings.languageSettings = languagePanel(kit, window.GameObject, settings, words, manager);
        settings.difficultySettings = difficultyPanel(kit, window.GameObject, settings, menuWords, words, difficulty, manager);
        settings.resetSettings = resetPanel(kit, window.GameObject, settings, menuWords, words);
        root.GameObject.SetActive(false);
        return settings;
    }

    /// <summary>
    /// Builds the effects and the music row from one table, each with a label, an on/off button and
    /// a volume slider.
    /// </summary>
    private static void audioRows(UiKit kit, GameObject main, SettingsHandler settings, MenuPanelWords words)
    {
        var w = kit.World;
        var rows = new (string row, string on, string off, Action toggle, string key, float y, Func<float> master, Action<float> setMaster)[]
        {
            ("sound", UiSprites.soundButton, UiSprites.soundButtonOff, settings.changeSoundState, PrefsKeys.effectsVolume, -170f,
                () => w.Audio.EffectsVolume, v => w.Audio.EffectsVolume = v),
            ("music", UiSprites.musicButton, UiSprites.musicButtonOff, settings.changeMusicState, PrefsKeys.musicVolume, -310f,
                () => w.Audio.MusicVolume, v => w.Audio.MusicVolume = v),
        };
        foreach (var r in rows)
        {
            var label = words.bind(kit.label(main, r.row + "Label", new Vector2(0f, 1f), new Vector2(70f, r.y), new Vector2(300f, 70f), r.row, 36f,
                Ink, FontNames.NormalMenu, TextAlignment.MiddleLeft, new Vector2(0f, 0.5f)), r.row);
            label.Effect = TextEffect.None;
            UiKit.fit(label, 36f, 18f);
            var button = kit.button(main, r.row + "Button", r.on, new Vector2(0f, 1f), new Vector2(380f, r.y), new Vector2(112f, 118f), "♪", 64f,
                UiKit.Green, r.toggle, new Vector2(0f, 0.5f), iconSprite: true);
            var image = UiKit.face(button.GameObject.GetComponent<RectTransform>()!);
            // Gets both pictures up front and starts as on; the stored state is not read here.
            var change = button.GameObject.AddComponent(new ButtonSpriteChange { image = image, buttonON = kit.tryFind(r.on), buttonOFF = kit.tryFind(r.off), buttonIsOn = true });
            // Every row not called "sound" is stored as music, so a third row would need its own
            // case here.
            if (r.row == "sound") settings.sound = change;
            else settings.music = change;
            var bar = slider(kit, main, r.row + "Volume", new Vector2(560f, r.y));
            var key = r.key;
            var store = w.Store;
            // The stored volume is set before changed is attached, so showing it on the slider
            // neither writes it back nor touches the audio.
            bar.setValue(DesktopSettings.readVolume(store, key));
            var setMaster = r.setMaster;
            bar.changed = v =>
            {
                DesktopSettings.writeVolume(store, key, v);
                // The slider and the store work in percent, while the audio takes a fraction: 75
                // is stored as 75 and set as 0.75.
                setMaster(v / 100f);
            };
        }
    }

    /// <summary>
    /// Builds the parts of a slider and hands them to a VolumeSlider component, which gets the
    /// moving parts and the text.
    /// </summary>
    private static VolumeSlider slider(UiKit kit, GameObject parent, string name, Vector2 at)
    {
        var w = kit.World;
        var rect = UiObjects.CreateRect(w, name, parent, new Vector2(0f, 1f), at, new Vector2(460f, 70f), new Vector2(0f, 0.5f));
        // An almost invisible image over the whole 460 by 70 area gives the pointer something to
        // hit. The drawn parts have their raycast switched off, so the thin track is not the only
        // place to grab.
        rect.AddImage(null, new Color(0f, 0f, 0f, 0.01f));
        // Shifting the track 40 to the left makes it span x -220 to 140 of the 460 wide area,
        // which leaves exactly the 90 units that the percentage label needs at the right.
        var track = UiObjects.CreateRect(w, "track", rect.GameObject, new Vector2(0.5f, 0.5f), new Vector2(-40f, 0f), new Vector2(360f, 22f));
        track.AddImage(null, UiKit.Outline).RaycastTarget = false;
        var fillRect = UiObjects.CreateRect(w, "fill", track.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(352f, 14f));
        var fill = fillRect.AddImage(null, UiKit.Gold);
        // Horizontal filling lets the bar show a value by how much of it is drawn, without
        // resizing the rectangle.
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        var knob = UiObjects.CreateRect(w, "knob", track.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(34f, 54f));
        knob.AddImage(null, UiKit.Outline).RaycastTarget = false;
        var grip = UiObjects.CreateRect(w, "grip", knob.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(24f, 44f));
        grip.AddImage(null, UiKit.WoodLight).RaycastTarget = false;
        var value = kit.label(rect.GameObject, "value", new Vector2(1f, 0.5f), new Vector2(0f, 0f), new Vector2(90f, 50f), "100%", 28f, Ink,
            FontNames.Normal, TextAlignment.MiddleRight, new Vector2(1f, 0.5f));
        value.Effect = TextEffect.None;
        return rect.GameObject.AddComponent(new VolumeSlider { track = track, fill = fill, knob = knob, valueText = value });
    }

    /// <summary>
    /// Builds one on/off row around two callbacks. The row keeps no state of its own: a press
    /// writes the opposite of what read returns and then reads again, so the text and colour follow
    /// the real setting even if a write has no effect.
    /// </summary>
    private static void toggleRow(UiKit kit, GameObject main, MenuPanelWords words, string row, float y, Func<bool> read, Action<bool> write)
    {
        var label = words.bind(kit.label(main, row + "Label", new Vector2(0f, 1f), new Vector2(70f, y), new Vector2(760f, 70f), row, 34f, Ink,
            FontNames.NormalMenu, TextAlignment.MiddleLeft, new Vector2(0f, 0.5f)), row);
        label.Effect = TextEffect.None;
        UiKit.fit(label, 34f, 16f);
        // The button's action needs show, and show needs parts of the button, so these start as
        // null and are filled in after the button exists. The null checks cover a call in between.
        UiText? state = null;
        UiImage? face = null;
        void show()
        {
            var on = read();
            if (state != null) state.Text = words.textOf(on ? "on" : "off");
            if (face != null) face.Color = on ? UiKit.Green : UiKit.Red;
        }
        var button = kit.button(main, row + "Toggle", UiSprites.buttonWood, new Vector2(1f, 1f), new Vector2(-80f, y), new Vector2(220f, 86f), "", 0f,
            UiKit.WoodLight, () =>
            {
                write(!read());
                show();
            }, new Vector2(1f, 0.5f));
        face = UiKit.face(button.GameObject.GetComponent<RectTransform>()!);
        state = MenuMainScene.caption(kit, button.GameObject, "ON", 34f, new Vector2(190f, 64f));
        // show is not called while building, so the row keeps the "ON" caption until this
        // component's refresh or a press runs it.
        button.GameObject.AddComponent(new ToggleLabel { refresh = show });
    }

    /// <summary>
    /// Lays out one button per language and adds a LanguageManagerUI to the manager to handle the
    /// choice.
    /// </summary>
    private static GameObject languagePanel(UiKit kit, GameObject window, SettingsHandler settings, MenuPanelWords words, GameObject manager)
    {
        var panel = UiObjects.CreateStretched(kit.World, "languageSettings", window).GameObject;
        var ui = manager.AddComponent(new LanguageManagerUI());
        for (var i = 0; i < NativeNames.Length; i++)
        {
            var language = (Languages)i;
            // Four buttons to a row, so the eleven names fill rows of 4, 4 and 3. For i = 6 the
            // column is 2 and the row 1, which gives x = 0.5 * 270 = 135 and y = -320.
            var col = i % 4;
            var row = i / 4;
            var x = (col - 1.5f) * 270f;
            var y = -190f - row * 130f;
            // Chinese and Japanese names get a larger size and a font picked for that language;
            // the others share the normal font.
            var cjk = language is Languages.Chinese or Languages.Japanien;
            // The click handler captures language, which is new in each pass. Capturing i instead
            // would leave every button with the loop's final value.
            var b = kit.button(panel, "language" + language, UiSprites.buttonBlue, new Vector2(0.5f, 1f), new Vector2(x, y), new Vector2(250f, 104f),
                NativeNames[i], cjk ? 40f : 32f, LanguageButton, () => ui.choose(language), new Vector2(0.5f, 0.5f), cjk ? FontNames.cjkFor(language) : FontNames.Normal);
            // Faces are added in the order of the enum, so an index in this list is also the
            // number of the language.
            ui.buttonsImage.Add(UiKit.face(b.GameObject.GetComponent<RectTransform>()!));
        }
        backButton(kit, panel, settings.comebackToMainSettings, words);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Builds the three difficulty choices. The LevelDifficultyUI on the manager carries the choice
    /// to the given LevelDifficulty.
    /// </summary>
    private static GameObject difficultyPanel(UiKit kit, GameObject window, SettingsHandler settings, MenuWords menuWords, MenuPanelWords words,
        LevelDifficulty difficulty, GameObject manager)
    {
        var panel = UiObjects.CreateStretched(kit.World, "difficultySettings", window).GameObject;
        var heading = kit.label(panel, "heading", new Vector2(0.5f, 1f), new Vector2(0f, -170f), new Vector2(1000f, 70f), "SELECT YOUR DIFFICULTY", 44f,
            Ink, FontNames.NormalMenu, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));
        heading.Effect = TextEffect.None;
        UiKit.fit(heading, 44f, 20f);
        var ui = manager.AddComponent(new LevelDifficultyUI { levelDifficulty = difficulty });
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
            // The buttons stand at x -360, 0 and 360 and are 320 wide, with gaps of 40. Their
            // faces are stored in the order easy, medium, hard.
            var b = kit.button(panel, o.name, o.sprite, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 360f, -10f), new Vector2(320f, 130f), "", 0f,
                o.fill, o.act);
            ui.buttonsImage.Add(UiKit.face(b.GameObject.GetComponent<RectTransform>()!));
            texts.Add(MenuMainScene.caption(kit, b.GameObject, o.name, 44f, new Vector2(290f, 90f)));
        }
        // These are added to lists, not assigned, so labels already registered from elsewhere keep
        // their place. The indexes follow the order of the options above.
        menuWords.easyText.Add(texts[0]);
        menuWords.mediumText.Add(texts[1]);
        menuWords.hardText.Add(texts[2]);
        menuWords.difficultyHeadings.Add(heading);
        // This page returns through a different handler method than the language page, so the two
        // are not interchangeable without checking the handler.
        backButton(kit, panel, settings.comebackToMainSettingsMenu, words);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Builds the confirmation page. The reset button on the main page only opens it; progress is
    /// reset by the yes button here.
    /// </summary>
    private static GameObject resetPanel(UiKit kit, GameObject window, SettingsHandler settings, MenuWords menuWords, MenuPanelWords words)
    {
        var panel = UiObjects.CreateStretched(kit.World, "resetSettings", window).GameObject;
        var question = kit.label(panel, "question", new Vector2(0.5f, 0.5f), new Vector2(0f, 90f), new Vector2(1000f, 200f),
            "Do you want to reset your progress?", 50f, Ink, FontNames.NormalMenu);
        question.Effect = TextEffect.None;
        UiKit.fit(question, 50f, 22f);
        // The question goes to MenuWords, while the two answers are bound by key through
        // MenuPanelWords.
        menuWords.resetAreYouSureText = question;
        var yes = kit.button(panel, "resetYes", UiSprites.buttonRed, new Vector2(0.5f, 0.5f), new Vector2(-200f, -120f), new Vector2(320f, 120f), "", 0f,
            UiKit.Red, settings.resetProgress);
        words.bind(MenuMainScene.caption(kit, yes.GameObject, "YES", 46f, new Vector2(280f, 90f)), "yes");
        var no = kit.button(panel, "resetNo", UiSprites.buttonGreen, new Vector2(0.5f, 0.5f), new Vector2(200f, -120f), new Vector2(320f, 120f), "", 0f,
            UiKit.Green, settings.comebackSettingsMenuFromReset);
        words.bind(MenuMainScene.caption(kit, no.GameObject, "NO", 46f, new Vector2(280f, 90f)), "no");
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Shared by the language and difficulty pages, which pass in their own way back. The reset
    /// page does not use it, because its no button already leads back.
    /// </summary>
    private static void backButton(UiKit kit, GameObject panel, Action back, MenuPanelWords words)
    {
        var b = kit.button(panel, "settingsBack", UiSprites.buttonRed, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(300f, 100f), "", 0f,
            UiKit.Red, back, new Vector2(0.5f, 0f));
        words.bind(MenuMainScene.caption(kit, b.GameObject, "BACK", 40f, new Vector2(260f, 70f)), "back");
        words.bindTooltip(b.GameObject.AddComponent(new TooltipText { key = "Esc" }), "back");
    }
}
