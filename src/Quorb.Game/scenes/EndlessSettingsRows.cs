/*
 * Fills a settings window given by the caller with two rows of language buttons and a sound and a
 * music switch. The buttons go into the window, while the components that answer their clicks are
 * added to the manager object. Language buttons are tied to the Languages enum by their position
 * in the name table.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The endless menu's settings besides the name: the eleven languages and the effects and music switches.</summary>
public static class EndlessSettingsRows
{
    private static readonly Color LanguageButton = Color.FromHex("#2f86a6");

    /// <summary>
    /// The index is cast to Languages, so the order here must follow the enum's values; a swapped
    /// pair would label a button with the wrong language.
    /// </summary>
    private static readonly string[] NativeNames =
    {
        "English", "Deutsch", "中文", "Русский", "Polski", "Français", "Español", "Português", "Türkçe", "Українська", "日本語",
    };

    public static void build(UiKit kit, GameObject window, GameObject manager)
    {
        var languages = manager.AddComponent(new LanguageManagerUI());
        for (var i = 0; i < NativeNames.Length; i++)
        {
            // Declared inside the loop so that each click handler captures its own language.
            // Capturing i instead would leave all handlers with its final value, 11.
            var language = (Languages)i;
            var col = i < 6 ? i : i - 6;
            var y = i < 6 ? -120f : -205f;
            // Both rows are centred: six buttons run from -450 to 450, the other five from -360 to
            // 360, in steps of 180.
            var x = (i < 6 ? -450f : -360f) + col * 180f;
            var cjk = language is Languages.Chinese or Languages.Japanien;
            var b = kit.button(window, "language" + language, UiSprites.buttonBlue, new Vector2(0.5f, 1f), new Vector2(x, y), new Vector2(172f, 76f),
                NativeNames[i], cjk ? 32f : 26f, LanguageButton, () => languages.choose(language), new Vector2(0.5f, 1f),
                cjk ? FontNames.cjkFor(language) : FontNames.Normal);
            // Faces are added in loop order, so a face's index in the list equals its language's
            // number.
            languages.buttonsImage.Add(UiKit.face(b.GameObject.GetComponent<RectTransform>()!));
        }

        var switches = manager.AddComponent(new SoundSwitchButtons());
        var sound = kit.button(window, "soundButton", UiSprites.soundButton, new Vector2(0f, 0f), new Vector2(50f, 40f), new Vector2(120f, 126f),
            "♪", 72f, UiKit.Green, switches.changeSounds, new Vector2(0f, 0f), iconSprite: true);
        var music = kit.button(window, "musicButton", UiSprites.musicButton, new Vector2(1f, 0f), new Vector2(-50f, 40f), new Vector2(120f, 126f),
            "♫", 72f, UiKit.Green, switches.changeMusic, new Vector2(1f, 0f), iconSprite: true);
        switches.soundButton = switchButton(kit, sound, UiSprites.soundButton, UiSprites.soundButtonOff);
        switches.musicButton = switchButton(kit, music, UiSprites.musicButton, UiSprites.musicButtonOff);
    }

    // Greyed out while off, with the struck-through picture where the kit has one.
    private static ButtonColorChange switchButton(UiKit kit, UiButton button, string onSprite, string offSprite)
    {
        // The sprite swap is added only when both pictures exist. The colour change is added in
        // either case, and it is what the caller gets back.
        var image = UiKit.face(button.GameObject.GetComponent<RectTransform>()!);
        var on = kit.tryFind(onSprite);
        var off = kit.tryFind(offSprite);
        if (on != null && off != null)
            button.GameObject.AddComponent(new ButtonSpriteChange { image = image, buttonON = on, buttonOFF = off, buttonIsOn = true });
        return button.GameObject.AddComponent(new ButtonColorChange { imageButton = image, standardColor = image.Color });
    }
}
