/*
 * Turns button presses into match state changes and plays the window animations. A pause or resume
 * press goes to MatchControl, which sets its status, calls back enableWindowPause or
 * disableWindowPause, and then broadcasts the change that updates canPause here. The settings and
 * confirm windows only switch what is on screen and leave the match state alone.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The pause button and the pause, settings and confirm windows of a battle.</summary>
public sealed class PauseController : Component
{
    public GameObject? pausePanel;
    public Animator? pauseWindowAnimator;
    public SoundMenuManager? soundMenuManager;
    public GameObject? pauseWindow;
    public GameObject? confirmWindow;
    public bool canPause;

    /// <summary>True while the settings window is up over the pause window.</summary>
    public bool isSettingsOpen { get; private set; }

    private MatchControl? _match;

    protected override void Start()
    {
        soundMenuManager ??= SoundMenuManager.dajInstancja(World);
        canPause = true;
        _match = MatchControl.dajInstancja(World);
        if (_match != null) _match.pauseGame += MatchControl_pauseGame;
    }

    protected override void OnDestroy()
    {
        if (_match != null) _match.pauseGame -= MatchControl_pauseGame;
        _match = null;
    }

    /// <summary>
    /// A loss is broadcast as a hold as well, and disablePause in MatchControl does nothing after
    /// it, so the pause button stays dead once the battle is lost.
    /// </summary>
    private void MatchControl_pauseGame(object? sender, pauseArgs e) => canPause = !e.pause;

    public void enablePause()
    {
        if (!canPause) return;
        soundMenuManager?.playTapSound();
        MatchControl.dajInstancja(World)?.enablePause();
    }

    public void disablePause()
    {
        soundMenuManager?.playTapSound();
        MatchControl.dajInstancja(World)?.disablePause();
    }

    /// <summary>
    /// MatchControl calls this while entering Paused. Calling it directly would show the panel over
    /// a battle that is still running.
    /// </summary>
    public void enableWindowPause()
    {
        // The panel's closing animation switches its marker off when it is done; opening switches it on.
        if (pausePanel?.GetComponent<Test>() is { } marker) marker.Enabled = true;
        pausePanel?.SetActive(true);
        pauseWindowAnimator?.SetTrigger("slideDown");
    }

    public void disableWindowPause()
    {
        // Resuming can happen with the settings still up, so the flag is cleared here as well as
        // in disableWindowSettings.
        isSettingsOpen = false;
        pauseWindowAnimator?.SetTrigger("slideUp");
    }

    public void enableWindowSettings()
    {
        soundMenuManager?.playTapSound();
        isSettingsOpen = true;
        pauseWindowAnimator?.SetTrigger("settingsUp");
    }

    public void disableWindowSettings()
    {
        soundMenuManager?.playTapSound();
        isSettingsOpen = false;
        pauseWindowAnimator?.SetTrigger("settingsDown");
    }

    /// <summary>
    /// Swaps the pause window for the confirm window; disableConfirmWindow swaps them back, and the
    /// battle stays paused throughout.
    /// </summary>
    public void enableConfirmWindow()
    {
        soundMenuManager?.playTapSound();
        pauseWindow?.SetActive(false);
        confirmWindow?.SetActive(true);
    }

    public void disableConfirmWindow()
    {
        soundMenuManager?.playTapSound();
        confirmWindow?.SetActive(false);
        pauseWindow?.SetActive(true);
    }

    public void replayLevel()
    {
        soundMenuManager?.playTapSound();
        MatchControl.dajInstancja(World)?.replayLevel();
    }

    public void backToMenu()
    {
        soundMenuManager?.playTapSound();
        // MatchControl reports the kills, at most once per battle, before it leaves for the menu
        // scene.
        MatchControl.dajInstancja(World)?.backToMenu();
    }
}
