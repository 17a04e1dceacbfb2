using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A short effect (muzzle flash, boost sparkle): plays its frames once, then removes its object.
/// Stops while paused.</summary>
public sealed class FramesOnce : Component, IUpdate
{
    public SpriteRenderer spriteRenderer = null!;
    public SpriteSet? frames;
    public float frameTime = 0.05f;
    /// <summary>How long it stays when it has no frames to show.</summary>
    public float lifeWithoutFrames = 0.15f;

    private int _frame;
    private float _timer;
    private bool _paused;
    private bool _subscribed;
    private MatchPause _pause;
    private EventHandler<pauseArgs>? _onPause;

    // Subscribed when made (the frame of the shot), so the frames it plays cost nothing.
    protected override void Awake()
    {
        _onPause = (_, e) => _paused = e.pause;
        _pause.subscribe(World, _onPause);
        _subscribed = true;
    }

    protected override void Start()
    {
        _frame = 0;
        _timer = frames is { Count: > 0 } ? frameTime : lifeWithoutFrames;
        if (frames is { Count: > 0 }) spriteRenderer.Sprite = frames[0];
    }

    protected override void OnDestroy()
    {
        if (_subscribed) _pause.unsubscribe();
        _subscribed = false;
    }

    public void Update(Frame f)
    {
        if (_paused) return;
        _timer -= f.DeltaTime;
        if (_timer >= 0f) return;
        _timer = frameTime;
        _frame++;
        if (frames == null || _frame >= frames.Count) World.Destroy(GameObject);
        else spriteRenderer.Sprite = frames[_frame];
    }
}
