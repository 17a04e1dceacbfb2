using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A blast: a normal one flashes its stars (jumping about and playing its sound) before its cloud, a fire burst
/// goes straight to its cloud. At the third cloud frame it leaves the scorch mark that deals the damage; after
/// the last it removes itself (back to the world's <see cref="ObjectPools"/> when it came from there). Stops while
/// paused.
/// </summary>
public sealed partial class BoomEffect : Component, IUpdate
{
    public const float StarStep = 0.03f;
    public const float CloudStep = 0.1f;
    /// <summary>Cloud frames played when the blast has no pictures (the scorch mark comes at the third).</summary>
    public const int CloudFramesWithoutArt = 5;
    /// <summary>The blast radius the cloud pictures are drawn for, in world units.</summary>
    public const float PictureRadius = 6.5f;

    public float damage;
    public float range;
    public Action? actualSoundEffect;
    public bool isNormalBoom = true;
    public SpriteRenderer spriteRenderer = null!;
    public WorldCircle? fallbackCloud;
    public SpriteSet? cloudSprites, cloudFireSprites, starSprites;
    public Template? boomHole;
    public float timer;
    public int frame;
    public Vector3 centre;
    public Action? actualAction, pausedAction;

    private bool _subscribed;
    private MatchPause _pause;
    private bool _paused;
    private float _dt;
    private EventHandler<pauseArgs>? _onPause;
    private Action? _star0, _star1, _star2, _cloud;
    private bool _started, _again;
    private System.Numerics.Vector3 _madeScale;
    private float _madeRadius;
    private Color _madeColor;

    protected override void Awake()
    {
        _madeScale = Transform.LocalScale;
        if (fallbackCloud != null) (_madeRadius, _madeColor) = (fallbackCloud.Radius, fallbackCloud.Color);
        _onPause = BoomEffect_pauseGame;
        _star0 = starFirst;
        _star1 = starSecond;
        _star2 = starThird;
        _cloud = cloudStep;
        // Subscribed when made (the frame of the landing bomb), so its frames cost nothing.
        _pause.subscribe(World, _onPause);
        _subscribed = true;
    }

    public void Setup(float damage, float range, Action? actualSoundEffect, bool isNormalBoom)
    {
        this.damage = damage;
        this.range = range;
        this.actualSoundEffect = actualSoundEffect;
        this.isNormalBoom = isNormalBoom;
        // The cloud pictures are drawn for a blast of about 6.5 units; wider blasts show wider clouds.
        if (range > 0f) Transform.LocalScale = new Vector3(range / PictureRadius, range / PictureRadius, 1f);
        // Bigger blasts rattle the view more; the view only, never the blast.
        CameraShake.kick(World, Math.Clamp(0.25f + range * 0.03f, 0.25f, 0.6f));
        if (isNormalBoom) return;
        centre = Transform.Position;
        actualSoundEffect?.Invoke();
    }

    // Taken again from a pool: back as it was made, listening for the pause; its steps begin on its first frame, as a
    // new one's do in its Start.
    protected override void OnEnable()
    {
        if (!_started) return;
        Transform.LocalScale = _madeScale;
        Transform.LocalRotation = 0f;
        spriteRenderer.Sprite = null;
        if (fallbackCloud != null) (fallbackCloud.Radius, fallbackCloud.Color) = (_madeRadius, _madeColor);
        actualAction = pausedAction = null;
        _paused = false;
        _pause.subscribe(World, _onPause!);
        _subscribed = true;
        _again = true;
    }

    protected override void Start()
    {
        _started = true;
        begin();
    }

    private void begin()
    {
        timer = StarStep;
        frame = 0;
        if (!isNormalBoom) centre = Transform.Position;
        actualAction = isNormalBoom ? _star0 : _cloud;
    }

    protected override void OnDestroy() => unsubscribe();

    public void Update(Frame f)
    {
        if (_paused) return;
        if (_again)
        {
            _again = false;
            begin();
        }
        _dt = f.DeltaTime;
        actualAction?.Invoke();
    }

    private bool wait()
    {
        timer -= _dt;
        return timer >= 0f;
    }

    private void BoomEffect_pauseGame(object? sender, pauseArgs e)
    {
        PauseSwap.apply(e.pause, ref _paused, ref actualAction, ref pausedAction);
    }

    private void unsubscribe()
    {
        if (!_subscribed) return;
        _subscribed = false;
        _pause.unsubscribe();
    }
}
