using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Cycles a picture's frames for as long as its object lives (a spinning axe or star, the rally flag
/// waving). Stops while paused: a projectile's loop with its flight, any other with the match's pause.</summary>
public sealed class FrameLoop : Component, IUpdate
{
    public SpriteRenderer spriteRenderer = null!;
    public SpriteSet? frames;
    public float frameTime = 0.05f;
    /// <summary>The projectile it belongs to: the spin stops while its flight is paused.</summary>
    public Arrow? owner;

    private float _timer;
    private int _frame;
    private bool _paused;
    private bool _subscribed;
    private MatchPause _pause;
    private EventHandler<pauseArgs>? _onPause;

    protected override void Start()
    {
        // A projectile lives a moment and its flight already follows the pause; only lasting loops subscribe.
        if (owner != null) return;
        _timer = frameTime;
        _onPause = (_, e) => _paused = e.pause;
        _pause.subscribe(World, _onPause);
        _subscribed = true;
    }

    // A projectile taken again from a pool spins from its first picture, as a new one does.
    protected override void OnEnable()
    {
        if (owner == null) return;
        _timer = 0f;
        _frame = 0;
        if (frames is { Count: > 0 }) spriteRenderer.Sprite = frames[0];
    }

    protected override void OnDestroy()
    {
        if (_subscribed) _pause.unsubscribe();
        _subscribed = false;
    }

    public void Update(Frame f)
    {
        if (_paused || frames is not { Count: > 1 } || owner is { go: false }) return;
        _timer -= f.DeltaTime;
        if (_timer >= 0f) return;
        _timer = frameTime;
        _frame = (_frame + 1) % frames.Count;
        spriteRenderer.Sprite = frames[_frame];
    }
}
