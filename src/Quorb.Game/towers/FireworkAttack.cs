using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A thrown bomb: flies to a fixed landing point, swelling in the first half of its flight and shrinking in the
/// second, lies there for a moment and turns into a blast. A zombie that walks on is missed. Bombers' bombs and
/// their blasts are reused from the world's <see cref="ObjectPools"/>.
/// </summary>
public sealed class FireworkAttack : Component, IUpdate
{
    /// <summary>
    /// 180 divided by pi, since Atan2 answers in radians.
    /// </summary>
    private const float RadiansToDegrees = 57.29578f;

    public AnimatorFirework? animatorFirework;
    public float damage;
    public float rangeBoom;
    public float speed;
    public Vector3 positionAttack;
    public float timer;
    public bool isNormalBoom = true;
    public Template? boomParticle;
    public Action? actualSoundEffect;
    /// <summary>
    /// Full length of the throw, measured once in Setup; Update compares the remaining way with
    /// half of it.
    /// </summary>
    public float distance;
    public float valueScaleChange = 1.5f;
    public Vector3 startScale, maxScale;
    public bool go;

    private bool _subscribed;
    private MatchPause _pause;
    private EventHandler<pauseArgs>? _onPause;
    private bool _started, _again;
    private Vector3 _madeScale;

    protected override void Awake()
    {
        animatorFirework ??= GetComponent<AnimatorFirework>();
        _madeScale = Transform.LocalScale;
        _onPause = (_, e) => go = !e.pause;
        // Subscribed when thrown (a frame that makes objects anyway), so its flight costs nothing.
        _pause.subscribe(World, _onPause);
        _subscribed = true;
    }

    public void Setup(float damage, float speed, float waitToDestroyTime, Vector3 positionAttack, float rangeBoom,
        Sprite? bombSprite, bool enableParticle, bool isNormalBoom, Template? boomParticle, Action? actualSoundEffect)
    {
        this.damage = damage;
        this.speed = speed;
        this.positionAttack = positionAttack;
        this.rangeBoom = rangeBoom;
        this.isNormalBoom = isNormalBoom;
        this.boomParticle = boomParticle;
        this.actualSoundEffect = actualSoundEffect;
        timer = waitToDestroyTime;
        animatorFirework?.Setup(bombSprite, enableParticle);
        // Measured from where the object stands now, so the thrower has to place it before calling
        // Setup.
        distance = Vector3.Distance(Transform.Position, positionAttack);
        go = true;
    }

    // Taken again from a pool: as it was made, listening for the pause; it takes aim on its first frame, as a new
    // one does in its Start.
    protected override void OnEnable()
    {
        if (!_started) return;
        Transform.LocalScale = _madeScale;
        Transform.LocalRotation = 0f;
        _pause.subscribe(World, _onPause!);
        _subscribed = true;
        _again = true;
    }

    protected override void Start()
    {
        _started = true;
        aim();
    }

    private void aim()
    {
        var d = positionAttack - Transform.Position;
        if (d.X != 0f || d.Y != 0f) Transform.LocalRotation = MathF.Atan2(d.Y, d.X) * RadiansToDegrees;
        startScale = 0.8f * Transform.LocalScale;
        maxScale = startScale * valueScaleChange;
    }

    protected override void OnDestroy()
    {
        if (_subscribed) _pause.unsubscribe();
        _subscribed = false;
    }

    public void Update(Frame frame)
    {
        if (!go) return;
        if (_again)
        {
            _again = false;
            aim();
        }
        var dt = frame.DeltaTime;
        var p = MathUtil.MoveTowards(Transform.Position, positionAttack, speed * dt);
        Transform.Position = p;
        var remaining = Vector3.Distance(p, positionAttack);
        var targetScale = remaining > distance * 0.5f ? maxScale : startScale;
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, targetScale, MathF.Min(1f, 3f * dt));
        if (p != positionAttack) return;
        timer -= dt;
        if (timer >= 0f) return;
        if (boomParticle != null)
        {
            var blast = World.GetSystem<ObjectPools>().Take(boomParticle, p);
            blast.GetComponent<BoomEffect>()?.Setup(damage, rangeBoom, actualSoundEffect, isNormalBoom);
        }
        go = false;
        if (_subscribed) _pause.unsubscribe();
        _subscribed = false;
        // Back to its pool; one made otherwise is destroyed.
        World.GetSystem<ObjectPools>().Release(GameObject);
    }
}
