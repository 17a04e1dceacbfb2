using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The settings panel of the menus: effects and music switches, and the sub-panels for the language, the difficulty,
/// the reset of progress and the leaderboard name; each "open" swaps the main settings for a sub-panel, each "back"
/// swaps it back.
/// </summary>
public sealed class SettingsHandler : Component
{
    public GameObject? root;
    public GameObject? mainSettings;
    public GameObject? languageSettings;
    public GameObject? difficultySettings;
    public GameObject? resetSettings;
    public GameObject? changeNickname;
    public ButtonSpriteChange? music;
    public ButtonSpriteChange? sound;
    public MenuHandler? menuHandler;
    public SoundMenuManager? soundMenuManager;

    public bool isShown => root?.ActiveSelf ?? false;

    /// <summary>The sub-panel open now, or the main settings.</summary>
    public GameObject? openPanel { get; private set; }

    protected override void Start()
    {
        comeback(languageSettings);
        hideAllSub();
        checkSwitches();
    }

    public void checkSwitches()
    {
        if (soundMenuManager == null) return;
        sound?.setup(!soundMenuManager.returnSoundState());
        music?.setup(!soundMenuManager.returnMusicState());
    }

    public void showSettings()
    {
        root?.SetActive(true);
        hideAllSub();
        checkSwitches();
    }

    /// <summary>Shows the panel without its slide (coming back from the credits).</summary>
    public void showStay() => showSettings();

    public void hideSettings() => root?.SetActive(false);

    public void changeSoundState()
    {
        playTapSound();
        soundMenuManager?.changeSoundsState();
        checkSwitches();
    }

    public void changeMusicState()
    {
        playTapSound();
        soundMenuManager?.changeMusicState();
        checkSwitches();
    }

    public void playTapSound() => soundMenuManager?.playTapSound();

    public void openLanguageMenu() => open(languageSettings);
    public void comebackToMainSettings() => comeback(languageSettings);
    public void openDifficultyMenu() => open(difficultySettings);
    public void comebackToMainSettingsMenu() => comeback(difficultySettings);
    public void openResetMenu() => open(resetSettings);
    public void comebackSettingsMenuFromReset() => comeback(resetSettings);
    public void openChangeNicknameMenu() => open(changeNickname);
    public void comebackSettingsMenuFromNickname() => comeback(changeNickname);

    /// <summary>The confirmed reset: progress wiped, then back to the main settings.</summary>
    public void resetProgress()
    {
        playTapSound();
        menuHandler?.resetProgress();
        comeback(resetSettings, silent: true);
    }

    /// <summary>Esc in the settings: a sub-panel goes back to the main settings, the main settings close.</summary>
    public void back()
    {
        if (openPanel != null && openPanel != mainSettings) comeback(openPanel);
        else hideSettings();
    }

    private void open(GameObject? panel)
    {
        playTapSound();
        if (panel == null) return;
        mainSettings?.SetActive(false);
        panel.SetActive(true);
        openPanel = panel;
    }

    private void comeback(GameObject? panel, bool silent = false)
    {
        if (!silent && openPanel != null) playTapSound();
        panel?.SetActive(false);
        mainSettings?.SetActive(true);
        openPanel = mainSettings;
    }

    private void hideAllSub()
    {
        foreach (var p in new[] { languageSettings, difficultySettings, resetSettings, changeNickname }) p?.SetActive(false);
        mainSettings?.SetActive(true);
        openPanel = mainSettings;
    }
}
