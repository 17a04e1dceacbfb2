/*
 * Switches the world's time scale between 1 and 2 and swaps the two button pictures to match.
 * Start subscribes to the match's pause event and keeps the match in _match, so that OnDestroy
 * unsubscribes from the same one. The event drives canChange, which decides whether a tap on the
 * button counts.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The ×1/×2 speed button: ×2 doubles the global time scale, and so the whole battle.</summary>
public sealed class SpeedGameController : Component
{
    public GameObject? x1;
    public GameObject? x2;
    public SoundMenuManager? soundMenuManager;
    public speedGame actualSpeed = speedGame.x1;
    public bool canChange;
    public int boostedTime;

    private MatchControl? _match;

    protected override void Start()
    {
        soundMenuManager ??= SoundMenuManager.dajInstancja(World);
        actualSpeed = speedGame.x1;
        canChange = true;
        _match = MatchControl.dajInstancja(World);
        if (_match != null) _match.pauseGame += MatchControl_pauseGame;
    }

    protected override void OnDestroy()
    {
        if (_match != null) _match.pauseGame -= MatchControl_pauseGame;
        _match = null;
    }

    private void MatchControl_pauseGame(object? sender, pauseArgs e) => canChange = !e.pause;

    public void changeGameSpeed()
    {
        if (!canChange) return;
        soundMenuManager?.playTapSound();
        if (actualSpeed == speedGame.x2) switchTox1();
        else
        {
            actualSpeed = speedGame.x2;
            // Counts switches up to ×2, not back: ×1, ×2, ×1, ×2 leaves 2 here.
            boostedTime += 1;
            World.TimeScale = 2f;
            x2?.SetActive(true);
            x1?.SetActive(false);
        }
    }

    public void changeGameSpeedTox1()
    {
        // Ignores canChange, so it works during a pause too; at ×1 it leaves the time scale alone.
        if (actualSpeed == speedGame.x2) switchTox1();
    }

    public int returnBoostedTime() => boostedTime;

    private void switchTox1()
    {
        actualSpeed = speedGame.x1;
        World.TimeScale = 1f;
        x1?.SetActive(true);
        x2?.SetActive(false);
    }
}
