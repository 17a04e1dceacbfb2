/*
 * Swaps a renderer's sprite on a countdown: Start fills the timer and subscribes to the pause
 * event, whose handler sets the flag that Update checks before it counts down.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Cycles a picture's frames for as long as it lives (the rally flag waving). Stops while paused.</summary>
public sealed class FramesLoop : Component, IUpdate
{
    public SpriteRenderer spriteRenderer = null!;
    public SpriteSet? frames;
    public float frameTime = 0.15f;

    private int _frame;
    private float _timer;
    private MatchPause _pause;
    private EventHandler<pauseArgs>? _onPause;
    private bool _paused;

    protected override void Start()
    {
        _timer = frameTime;
        _onPause = (_, e) => _paused = e.pause;
        _pause.subscribe(_onPause);
    }

    protected override void OnDestroy() => _pause.unsubscribe();

    public void Update(Frame frame)
    {
        if (_paused || frames is not { Count: > 0 }) return;
        _timer -= frame.DeltaTime;
        if (_timer >= 0f) return;
        // Restarts from the full frameTime and drops any overshoot, so a long frame still advances
        // one picture.
        _timer = frameTime;
        // Wraps at the end: with 3 frames the swaps show 1, 2, 0.
        _frame = (_frame + 1) % frames.Count;
        spriteRenderer.Sprite = frames[_frame];
    }
}
