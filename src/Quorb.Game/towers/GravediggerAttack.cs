/*
 * Plays a run of pictures on its own object and then destroys that object. Nothing moves until
 * setup is called: it shows picture 0, starts the countdown and hooks the battle's pause, after
 * which Update steps through the pictures.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The grave that rises under a zombie the grave-digger strikes: one picture every 0.18 s, then gone.
/// Stops while paused.</summary>
public sealed class GravediggerAttack : Component, IUpdate
{
    public const float FrameTime = 0.18f;
    /// <summary>How many steps the grave lasts when it has no pictures.</summary>
    public const int FramesWithoutArt = 5;

    public SpriteRenderer spriteRenderer = null!;
    public SpriteSet? spritesAttack;
    public float timer = FrameTime;
    public float countTimer;
    public int frame;
    public bool go;

    private bool _paused;
    private bool _subscribed;
    private MatchPause _pause;
    private EventHandler<pauseArgs>? _onPause;

    protected override void Awake() => _onPause = (_, e) => _paused = e.pause;

    public void setup(SpriteSet? sprites)
    {
        spritesAttack = sprites;
        frame = 0;
        countTimer = timer;
        if (sprites is { Count: > 0 }) spriteRenderer.Sprite = sprites[0];
        go = true;
        // A second setup restarts the run but keeps the one subscription that OnDestroy will undo.
        if (_subscribed) return;
        _pause.subscribe(World, _onPause!);
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (_subscribed) _pause.unsubscribe();
        _subscribed = false;
    }

    public void Update(Frame f)
    {
        if (!go || _paused) return;
        countTimer -= f.DeltaTime;
        // At most one picture passes per frame, and time beyond the interval is dropped.
        if (countTimer >= 0f) return;
        countTimer = timer;
        frame++;
        // With no set the fifth step ends it, after about 5 x 0.18 = 0.9 s; an empty set ends it
        // on the first step.
        var count = spritesAttack?.Count ?? FramesWithoutArt;
        if (frame >= count)
        {
            go = false;
            World.Destroy(GameObject);
            return;
        }
        if (spritesAttack != null) spriteRenderer.Sprite = spritesAttack[frame];
    }
}
