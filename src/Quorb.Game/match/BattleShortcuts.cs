using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The battle's desktop keys: Esc opens and closes the pause window (closing the settings or the exit
/// question first), P pauses and resumes, F toggles ×1/×2, Space calls the next wave while its button is offered,
/// Enter goes on from a result panel (forward once the win panel offers it, replay after a loss); losing the window's
/// focus pauses the battle.</summary>
public sealed class BattleShortcuts : Component, IUpdate
{
    public const Key PauseWindowKey = Key.Escape;
    public const Key PauseKey = Key.P;
    public const Key SpeedKey = Key.F;
    public const Key WaveKey = Key.Space;
    public const Key GoOnKey = Key.Enter;

    public PauseController? pauseController;
    public SpeedGameController? speedGameController;
    public AnimatorLoadingScreen? loadingScreen;
    public WaveButton? waveButton;
    /// <summary>The win panel's buttons, shown at the end of its sequence.</summary>
    public GameObject? winButtons;
    /// <summary>What Esc drops before it opens the pause window (a skill being aimed); true when it dropped something.</summary>
    public Func<bool>? escapeFirst;

    private Action<bool>? _focusHandler;

    protected override void Start()
    {
        _focusHandler = focusChanged;
        World.Device.FocusChanged += _focusHandler;
    }

    protected override void OnDestroy()
    {
        if (_focusHandler != null) World.Device.FocusChanged -= _focusHandler;
        _focusHandler = null;
    }

    public void Update(Frame frame)
    {
        var match = MatchControl.dajInstancja(World);
        if (match == null || pauseController == null || isLeaving() || BlockingOverlay.isOpen(World)) return;
        var input = frame.Input;
        if (input.IsKeyPressed(PauseWindowKey))
        {
            if (escapeFirst?.Invoke() != true) escape(match);
        }
        else if (input.IsKeyPressed(PauseKey)) togglePause(match);
        if (input.IsKeyPressed(SpeedKey) && match.actualStatus == statusGame.Playing) speedGameController?.changeGameSpeed();
        if (input.IsKeyPressed(WaveKey) && match.actualStatus == statusGame.Playing && waveButton is { isShown: true })
            waveButton.clickButton();
        if (input.IsKeyPressed(GoOnKey)) goOn(match);
    }

    // Nothing answers the keys once the doors close towards another scene.
    private bool isLeaving() => loadingScreen != null && loadingScreen.isClosing;

    private void escape(MatchControl match)
    {
        if (match.actualStatus == statusGame.Playing) pauseController!.enablePause();
        else if (match.actualStatus != statusGame.Paused) return;
        else if (pauseController!.confirmWindow is { ActiveSelf: true }) pauseController.disableConfirmWindow();
        else if (pauseController.isSettingsOpen) pauseController.disableWindowSettings();
        else pauseController.disablePause();
    }

    private void goOn(MatchControl match)
    {
        if (match.actualStatus == statusGame.Win && winButtons is { ActiveInHierarchy: true }) pauseController!.backToMenu();
        else if (match.actualStatus == statusGame.Lose && match.loseWindow is { ActiveInHierarchy: true }) pauseController!.replayLevel();
    }

    private void togglePause(MatchControl match)
    {
        if (match.actualStatus == statusGame.Playing) pauseController!.enablePause();
        else if (match.actualStatus == statusGame.Paused) pauseController!.disablePause();
    }

    private void focusChanged(bool focused)
    {
        var match = MatchControl.dajInstancja(World);
        if (focused || match == null || pauseController == null || isLeaving()) return;
        if (!DesktopSettings.pauseOnFocusLoss(World.Store)) return;
        if (match.actualStatus == statusGame.Playing && pauseController.canPause) match.enablePause();
    }
}
