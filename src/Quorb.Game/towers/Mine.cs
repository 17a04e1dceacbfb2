using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A trapper's mine: it flies to its spot on the road, arms (its trigger circle comes on) and blows up under the
/// first zombie that steps into it, a normal blast of the launcher's damage and radius. Stops while paused.
/// </summary>
public sealed class Mine : Component, IUpdate, ITriggerListener
{
    public BarrelSystem? barrelSystem;
    public float damage;
    public float speed;
    public float rangeDamage;
    public Vector3 finalPosition;
    public Template? boomParticle;
    public Action? actualSoundEffect;
    public bool isDestroyed;
    public Action? actualAction;
    /// <summary>The mine's trigger circle, off while it flies.</summary>
    public CircleCollider2D circleCollidier = null!;

    private Action? _fly;
    private float _dt;
    private bool _paused;
    private bool _subscribed;
    private MatchPause _pause;
    private EventHandler<pauseArgs>? _onPause;

    protected override void Awake()
    {
        _fly = fly;
        _onPause = (_, e) => _paused = e.pause;
        circleCollidier.Enabled = false;
        // Subscribed when made (a frame that makes objects anyway), so its flight costs nothing.
        _pause.subscribe(World, _onPause!);
        _subscribed = true;
    }

    public void Setup(BarrelSystem barrelSystem, float damage, float speed, float rangeDamage, Vector3 finalPosition,
        Template? boomParticle, Action? actualSoundEffect)
    {
        this.barrelSystem = barrelSystem;
        this.damage = damage;
        this.speed = speed;
        this.rangeDamage = rangeDamage;
        this.finalPosition = finalPosition;
        this.boomParticle = boomParticle;
        this.actualSoundEffect = actualSoundEffect;
        actualAction = _fly;
    }

    public bool isArmed => circleCollidier.Enabled;

    protected override void OnDestroy()
    {
        if (_subscribed) _pause.unsubscribe();
        _subscribed = false;
    }

    public void Update(Frame f)
    {
        if (_paused) return;
        _dt = f.DeltaTime;
        actualAction?.Invoke();
    }

    private void fly()
    {
        var p = MathUtil.MoveTowards(Transform.Position, finalPosition, speed * _dt);
        Transform.Position = p;
        if (p != finalPosition) return;
        actualAction = null;
        circleCollidier.Enabled = true;
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (isDestroyed || !circleCollidier.Enabled || !other.GameObject.CompareTag(Enemy.EnemyTag)) return;
        isDestroyed = true;
        if (boomParticle != null)
            World.Instantiate(boomParticle, Transform.Position).GetComponent<BoomEffect>()?.Setup(damage, rangeDamage, actualSoundEffect, true);
        barrelSystem?.removeMine();
        World.Destroy(GameObject);
    }

    public void OnTriggerExit(Collider2D other) { }
}
