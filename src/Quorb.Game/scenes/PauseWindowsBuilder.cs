/*
 * Builds the pause panel as one object tree and supplies the animation controller that moves its
 * windows. The buttons call into PauseController, LanguageManagerUI and the toggle callbacks,
 * while the animator waits for four triggers: slideDown, slideUp, settingsUp and settingsDown. The
 * clips find their windows by object name, so the names given in build and the paths in
 * makeController must agree. The panel is left inactive with both sliding windows at their hidden
 * positions, and the returned record hands over the widgets that change later.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The battle's pause panel: the pause window with its four buttons, the settings window (language row,
/// sound and music switches) and the exit question, with their slide animations.</summary>
public static class PauseWindowsBuilder
{
    /// <summary>
    /// These four positions serve both as the starting layout in build and as the end keys of the
    /// clips. Changing one here keeps the two in step; a number typed into only one place would
    /// make a window jump when its clip starts.
    /// </summary>
    public static readonly Vector2 PauseShown = Vector2.Zero;
    public static readonly Vector2 PauseHidden = new(0f, 900f);
    public static readonly Vector2 SettingsShown = Vector2.Zero;
    public static readonly Vector2 SettingsHidden = new(0f, -1100f);
    /// <summary>
    /// Seconds for one slide. The fades are fractions of it: slideDown is fully opaque at 0.6 of it
    /// (0.21 s), and slideUp starts fading at half of it (0.175 s).
    /// </summary>
    public const float SlideTime = 0.35f;

    private static readonly Color LanguageButton = Color.FromHex("#2f86a6");
    private static readonly Color KeyInk = Color.FromHex("#4a3420");

    /// <summary>The built pause, settings and exit windows and the widgets the battle wires to them.</summary>
    public sealed record Windows(GameObject pausePanel, Animator animator, GameObject pauseWindow, GameObject confirmWindow,
        UiText languageText, UiText confirmText, List<UiImage> languageButtons, ButtonColorChange soundButton, ButtonColorChange musicButton);

    /// <summary>
    /// The position in this array is cast to Languages in build, so the names must follow the
    /// numeric order of that enum. A name inserted out of order would label a button that chooses a
    /// different language.
    /// </summary>
    private static readonly string[] NativeNames =
        { "English", "Deutsch", "中文", "Русский", "Polski", "Français", "Español", "Português", "Türkçe", "Українська", "日本語" };

    /// <param name="waveKey">The battle calls waves: the key line names Space.</param>
    /// <param name="openEncyclopedia">Adds a fifth button that opens the encyclopedia over the window.</param>
    public static Windows build(UiKit kit, GameObject canvas, PauseController pause, LanguageManagerUI languages,
        Action toggleSound, Action toggleMusic, bool waveKey = true, Action? openEncyclopedia = null)
    {
        var w = kit.World;
        var center = new Vector2(0.5f, 0.5f);
        var panel = kit.shade(canvas, "pausePanel");
        // The group fades the shade and the windows together.
        panel.GameObject.AddComponent(new CanvasGroup());
        // One Test instance links two parts: DisableUIV2 holds it, and the end of slideUp looks it
        // up on the animator's own object. It therefore has to sit on the panel, beside the
        // Animator.
        var marker = panel.GameObject.AddComponent(new Test());
        panel.GameObject.AddComponent(new DisableUIV2 { test = marker });

        // A fifth button needs one more step of 190, hence 1050 instead of 860. The space between
        // the outer buttons and the window edge stays at 60 either way.
        var windowWidth = openEncyclopedia == null ? 860f : 1050f;
        var window = kit.panel(panel.GameObject, "pauseWindow", UiSprites.window, center, PauseHidden, new Vector2(windowWidth, 400f), UiKit.Wood);
        var ribbon = kit.panel(window.GameObject, "banner", UiSprites.topBar, new Vector2(0.5f, 1f), new Vector2(0f, 50f), new Vector2(300f, 110f),
            UiKit.Slate, new Vector2(0.5f, 1f));
        // When the kit yields no icon, a text glyph under the same object name takes its place.
        if (kit.icon(ribbon.GameObject, "title", UiSprites.pause, new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(56f, 60f)) == null)
            kit.label(ribbon.GameObject, "title", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 80f), "❚❚", 60f, UiKit.Gold);
        // Dark ink on the parchment, like a note written on the window.
        // Under the button it belongs to.
        var first = openEncyclopedia == null ? -285f : -380f;
        // The text starts empty and is handed to KeyHintWords below. Sharing the x of the first
        // button keeps the line beneath resume with four buttons or five.
        var keys = UiObjects.CreateRect(w, "keys", window.GameObject, new Vector2(0.5f, 0f), new Vector2(first, 48f), new Vector2(240f, 40f),
            new Vector2(0.5f, 0f)).AddText("", 28f, KeyInk, TextAlignment.MiddleCenter, FontNames.Regular);
        keys.BestFit = true;
        keys.MaxSize = 28f;
        keys.MinSize = 16f;
        panel.GameObject.AddComponent(new KeyHintWords { keysText = keys, waveKey = waveKey });
        inked(keys);
        // Order matters: the loop below gives the resume tooltip to index 0 and the encyclopedia
        // title to index 4. A button inserted before the end would shift those indices and the
        // places on screen.
        var row = new (string name, string sprite, string icon, string glyph, Color fill, Action act)[]
        {
            ("resumeButton", UiSprites.buttonGreen, UiSprites.play, "▶", UiKit.Green, pause.disablePause),
            ("replayButton", UiSprites.buttonWood, UiSprites.replay, "↻", UiKit.WoodLight, pause.replayLevel),
            ("menuButton", UiSprites.buttonRed, UiSprites.home, "⌂", UiKit.Red, pause.enableConfirmWindow),
            ("settingsButton", UiSprites.buttonBlue, UiSprites.settings, "⚙", UiKit.Slate, pause.enableWindowSettings),
        };
        if (openEncyclopedia != null)
            row = row.Append(("encyclopediaButton", UiSprites.buttonWood, TutorialPageArt.zombieIcon, "?", UiKit.WoodLight, openEncyclopedia)).ToArray();
        // Buttons are 170 wide at a step of 190, so 20 stays free between them. Four run from -285
        // through -95 and 95 to 285; five run from -380 to 380, centred in both cases.
        for (var i = 0; i < row.Length; i++)
        {
            var b = kit.button(window.GameObject, row[i].name, row[i].sprite, new Vector2(0.5f, 0f), new Vector2(first + i * 190f, 100f),
                new Vector2(170f, 150f), row[i].glyph, 76f, row[i].fill, row[i].act, new Vector2(0.5f, 0f), icon: row[i].icon);
            if (i == 0) KeyTooltipWords.attach(b.GameObject, "resume", "Esc");
            if (i == 4) b.GameObject.AddComponent(new EncyclopediaTitleWords { tip = b.GameObject.AddComponent(new TooltipText()) });
        }

        var settings = kit.panel(panel.GameObject, "settingsWindow", UiSprites.window, center, SettingsHidden, new Vector2(1180f, 600f), UiKit.Wood);
        var languageText = kit.label(settings.GameObject, "languageText", new Vector2(0f, 1f), new Vector2(50f, -40f), new Vector2(700f, 70f),
            "LANGUAGE:", 48f, KeyInk, FontNames.NormalMenu, TextAlignment.MiddleLeft, new Vector2(0f, 1f));
        inked(languageText);
        var buttons = new List<UiImage>();
        for (var i = 0; i < NativeNames.Length; i++)
        {
            // Declared inside the loop so that each click handler captures its own language. A
            // handler that used i directly would share one variable, which has already reached the
            // array's length when a button is clicked.
            var language = (Languages)i;
            // Six buttons fill the upper row and the remaining five the lower one, each row
            // centred. For example, i = 7 gives col 1, y -240 and x = -360 + 180 = -180. A twelfth
            // name would still fit the window's width but leave the lower row off centre.
            var col = i < 6 ? i : i - 6;
            var y = i < 6 ? -140f : -240f;
            var x = (i < 6 ? -450f : -360f) + col * 180f;
            // Chinese and Japanese names take a font picked for that language and a larger size,
            // 32 instead of 26.
            var cjk = language is Languages.Chinese or Languages.Japanien;
            // A bright face, so the chosen language at full strength stands out from the faded others.
            var b = kit.button(settings.GameObject, "language" + language, UiSprites.buttonBlue, new Vector2(0.5f, 1f), new Vector2(x, y),
                new Vector2(172f, 80f), NativeNames[i], cjk ? 32f : 26f, LanguageButton, () => languages.choose(language),
                new Vector2(0.5f, 1f), cjk ? FontNames.cjkFor(language) : FontNames.Normal);
            // Added in loop order, so an index in the returned list is also the number of the
            // language.
            buttons.Add(UiKit.face(b.GameObject.GetComponent<RectTransform>()!));
        }
        var sound = kit.button(settings.GameObject, "soundButton", UiSprites.soundButton, new Vector2(0.5f, 0f), new Vector2(-200f, 50f),
            new Vector2(140f, 148f), "♪", 84f, UiKit.Green, toggleSound, new Vector2(0.5f, 0f), iconSprite: true);
        var music = kit.button(settings.GameObject, "musicButton", UiSprites.musicButton, new Vector2(0.5f, 0f), new Vector2(0f, 50f),
            new Vector2(140f, 148f), "♫", 84f, UiKit.Green, toggleMusic, new Vector2(0.5f, 0f), iconSprite: true);
        // The view's shake on blasts, switched here too.
        var shakeSwitch = settings.GameObject.AddComponent<ShakeSwitch>();
        // The switch component exists before its button because toggle is the click handler; its
        // face and tooltip come from the button and can only be set afterwards. At 132 high and 58
        // up, the middle lies at 124, level with the taller sound and music buttons (50 + 74).
        var shake = kit.button(settings.GameObject, "shakeButton", UiSprites.roundButton, new Vector2(0.5f, 0f), new Vector2(200f, 58f),
            new Vector2(132f, 132f), "≋", 70f, UiKit.WoodLight, shakeSwitch.toggle, new Vector2(0.5f, 0f));
        shakeSwitch.face = UiKit.face(shake.GameObject.GetComponent<RectTransform>()!);
        shakeSwitch.tip = shake.GameObject.AddComponent(new TooltipText());
        kit.button(settings.GameObject, "closeSettings", UiSprites.closeButton, new Vector2(1f, 1f), new Vector2(-24f, -24f),
            new Vector2(94f, 100f), "✕", 50f, UiKit.Red, pause.disableWindowSettings, new Vector2(1f, 1f), iconSprite: true);

        // Unlike the other two windows this one has no slide: it is placed at the centre at once
        // and shown or hidden by its active flag, which starts off.
        var confirm = kit.panel(panel.GameObject, "confirmWindow", UiSprites.window, center, Vector2.Zero, new Vector2(900f, 360f), UiKit.Wood);
        var confirmText = kit.label(confirm.GameObject, "confirmText", new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(820f, 110f),
            "DO YOU WANT TO EXIT?", 54f, KeyInk, FontNames.NormalMenu, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));
        inked(confirmText);
        confirmText.BestFit = true;
        confirmText.MaxSize = 54f;
        confirmText.MinSize = 24f;
        kit.button(confirm.GameObject, "yesButton", UiSprites.buttonGreen, new Vector2(0.5f, 0f), new Vector2(-120f, 40f), new Vector2(170f, 140f),
            "✓", 104f, UiKit.Green, pause.backToMenu, new Vector2(0.5f, 0f), FontNames.NormalMenu);
        kit.button(confirm.GameObject, "noButton", UiSprites.buttonRed, new Vector2(0.5f, 0f), new Vector2(120f, 40f), new Vector2(170f, 140f),
            "✕", 72f, UiKit.Red, pause.disableConfirmWindow, new Vector2(0.5f, 0f), icon: UiSprites.close);
        confirm.GameObject.SetActive(false);

        // Unscaled time lets the slides run while the game's time scale is zero.
        var animator = panel.GameObject.AddComponent(new Animator { UseUnscaledTime = true });
        animator.Controller = controller();
        // Switched off only after the whole tree is wired, so the panel stays hidden until
        // something activates it.
        panel.GameObject.SetActive(false);
        return new Windows(panel.GameObject, animator, window.GameObject, confirm.GameObject, languageText, confirmText, buttons,
            switchButton(kit, sound, UiSprites.soundButton, UiSprites.soundButtonOff),
            switchButton(kit, music, UiSprites.musicButton, UiSprites.musicButtonOff));
    }

    // Titles written on the parchment: light letters with a thin outline all but vanish on it, and the outline
    // swallows the thin strokes of Chinese and Japanese.
    private static void inked(UiText text) => text.Effect = TextEffect.None;

    // A switch is greyed out while off and, where the kit has both pictures, shows its struck-through face too.
    private static ButtonColorChange switchButton(UiKit kit, UiButton button, string onSprite, string offSprite)
    {
        // The face's present colour is stored as standardColor, so this has to run while the
        // button still wears its normal colour. The picture swap needs both sprites; if either is
        // missing, only the colour change is attached. The swap starts in the on state.
        var image = UiKit.face(button.GameObject.GetComponent<RectTransform>()!);
        var on = kit.tryFind(onSprite);
        var off = kit.tryFind(offSprite);
        if (on != null && off != null)
            button.GameObject.AddComponent(new ButtonSpriteChange { image = image, buttonON = on, buttonOFF = off, buttonIsOn = true });
        return button.GameObject.AddComponent(new ButtonColorChange { imageButton = image, standardColor = image.Color });
    }

    // Built once and never changed afterwards, so every world can share it.
    private static readonly Lazy<AnimatorController> _controller = new(makeController);

    /// <summary>slideDown / slideUp move the pause window in and out; settingsUp / settingsDown swap it with the
    /// settings window. The end of slideUp switches the panel's marker off, which hides the panel.</summary>
    public static AnimatorController controller() => _controller.Value;

    /// <summary>
    /// Paths in the clips are relative to the object with the Animator: an empty path is the panel
    /// itself, whose CanvasGroup takes the alpha, and the others are names of its direct children.
    /// The idle state has no clip, so the positions set in build hold until the first trigger.
    /// </summary>
    private static AnimatorController makeController()
    {
        var c = new AnimatorController("pauseWindow");
        var idle = c.AddState("idle");
        // The single settingsWindow key puts that window back out of sight, wherever an earlier
        // clip left it.
        var down = c.AddState("slideDown", new AnimationClip("slideDown")
            .AnchoredPosition("pauseWindow", new Keyframe<Vector2>(0f, PauseHidden), new Keyframe<Vector2>(SlideTime, PauseShown, Ease.OutBack))
            .AnchoredPosition("settingsWindow", new Keyframe<Vector2>(0f, SettingsHidden))
            .Alpha("", new Keyframe<float>(0f, 0f), new Keyframe<float>(SlideTime * 0.6f, 1f)));
        // Resets the active flags as well as the positions. slideDown touches neither flag, so
        // without these two keys a panel closed from the exit question could open on that question
        // again.
        var up = c.AddState("slideUp", new AnimationClip("slideUp")
            .AnchoredPosition("pauseWindow", new Keyframe<Vector2>(0f, PauseShown), new Keyframe<Vector2>(SlideTime, PauseHidden, Ease.InBack))
            .AnchoredPosition("settingsWindow", new Keyframe<Vector2>(0f, SettingsHidden))
            .Active("confirmWindow", new Keyframe<bool>(0f, false))
            .Active("pauseWindow", new Keyframe<bool>(0f, true))
            .Alpha("", new Keyframe<float>(SlideTime * 0.5f, 1f), new Keyframe<float>(SlideTime, 0f))
            .OnEnd(a => { if (a.GetComponent<Test>() is { } t) t.Enabled = false; }));
        // The two windows cross, the pause window leaving upwards while settings arrives from
        // below. The lone alpha key forces full opacity, since this clip can interrupt slideDown
        // before its fade is done.
        var settingsUp = c.AddState("settingsUp", new AnimationClip("settingsUp")
            .Alpha("", new Keyframe<float>(0f, 1f))
            .AnchoredPosition("pauseWindow", new Keyframe<Vector2>(0f, PauseShown), new Keyframe<Vector2>(SlideTime, PauseHidden, Ease.InCubic))
            .AnchoredPosition("settingsWindow", new Keyframe<Vector2>(0f, SettingsHidden), new Keyframe<Vector2>(SlideTime, SettingsShown, Ease.OutBack)));
        // The mirror of settingsUp: each window returns along its own path, with the start and end
        // keys exchanged.
        var settingsDown = c.AddState("settingsDown", new AnimationClip("settingsDown")
            .Alpha("", new Keyframe<float>(0f, 1f))
            .AnchoredPosition("settingsWindow", new Keyframe<Vector2>(0f, SettingsShown), new Keyframe<Vector2>(SlideTime, SettingsHidden, Ease.InCubic))
            .AnchoredPosition("pauseWindow", new Keyframe<Vector2>(0f, PauseHidden), new Keyframe<Vector2>(SlideTime, PauseShown, Ease.OutBack)));
        c.DefaultState = idle;
        // Any-state transitions let a trigger cut into a slide that is still running, with no need
        // to pass through idle. The strings must match the triggers set on the animator.
        c.AddAnyStateTransition(down).OnTrigger("slideDown");
        c.AddAnyStateTransition(up).OnTrigger("slideUp");
        c.AddAnyStateTransition(settingsUp).OnTrigger("settingsUp");
        c.AddAnyStateTransition(settingsDown).OnTrigger("settingsDown");
        return c;
    }
}
