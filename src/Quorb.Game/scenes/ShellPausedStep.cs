using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Base of the battle shell's moving stand-ins: runs one step per frame that the match's pause parks and
/// the resume gives back, like every moving battle object.</summary>
public abstract class ShellPausedStep : Component, IUpdate
{
    public Action? actualAction;
    public Action? pausedAction;

    private MatchPause _pause;
    private bool _paused;

    protected MatchControl? match { get; private set; }

    /// <summary>The frame time of the step now running.</summary>
    protected float deltaTime { get; private set; }

    /// <summary>The step that runs from the start.</summary>
    protected abstract Action firstStep();

    protected override void Start()
    {
        actualAction = firstStep();
        match = MatchControl.dajInstancja(World);
        _pause.subscribe(World, MatchControl_pauseGame);
    }

    protected override void OnDestroy()
    {
        _pause.unsubscribe();
        match = null;
    }

    private void MatchControl_pauseGame(object? sender, pauseArgs e) =>
        PauseSwap.apply(e.pause, ref _paused, ref actualAction, ref pausedAction);

    public void Update(Frame frame)
    {
        deltaTime = frame.DeltaTime;
        actualAction?.Invoke();
    }
}
