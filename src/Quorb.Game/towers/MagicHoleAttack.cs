using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A magic orb: fired at once it homes in on its zombie and hits it as magic (through its resistance); made to be
/// held it hovers where it was made until released at a zombie. An orb whose zombie is gone vanishes without a hit.
/// Stops while paused; a held orb stays held.
/// </summary>
public sealed class MagicHoleAttack : Component, IUpdate
{
    private const float RadiansToDegrees = 57.29578f;
    /// <summary>How far above a zombie's feet the orb aims, so it strikes the body.</summary>
    public static readonly Vector3 BodyHeight = new(0f, 2.2f, 0f);

    public bool isTracking;
    public AnimatorHole? animatorHole;
    public Enemy? targetEnemy;
    public float damageShoot;
    public float speed;
    public Template? bloodParicle;
    public bool go;
    public Action? actualAttackVoid;

    private Action? _fly;
    private bool _paused;
    private bool _subscribed;
    private MatchPause _pause;
    private EventHandler<pauseArgs>? _onPause;

    protected override void Awake()
    {
        animatorHole ??= GetComponent<AnimatorHole>();
        _fly = fly;
        _onPause = (_, e) =>
        {
            _paused = e.pause;
            if (animatorHole != null) animatorHole.paused = e.pause;
        };
        // Subscribed when made (a frame that makes objects anyway), so its flight costs nothing.
        _pause.subscribe(World, _onPause!);
        _subscribed = true;
    }

    /// <summary>An orb fired at once at a zombie.</summary>
    public void Setup(float damageShoot, Enemy targetEnemy, float speed, SpriteSet? newSprites, Template? bloodParticle)
    {
        this.damageShoot = damageShoot;
        this.speed = speed;
        bloodParicle = bloodParticle;
        animatorHole?.Setup(newSprites);
        Setup_3(targetEnemy);
    }

    /// <summary>An orb made to be held: no target, not flying.</summary>
    public void Setup_2(float damageShoot, float speed, SpriteSet? newSprites, Template? bloodParticle)
    {
        this.damageShoot = damageShoot;
        this.speed = speed;
        bloodParicle = bloodParticle;
        animatorHole?.Setup(newSprites);
        targetEnemy = null;
        go = false;
        actualAttackVoid = null;
    }

    /// <summary>Sends a held orb at a zombie, with the damage rolled when it was made.</summary>
    public void Setup_3(Enemy enemy)
    {
        targetEnemy = enemy;
        go = true;
        actualAttackVoid = _fly;
    }

    public bool isHeld => !go && IsAlive;

    protected override void OnDestroy()
    {
        if (_subscribed) _pause.unsubscribe();
        _subscribed = false;
    }

    public void Update(Frame f)
    {
        if (!go || _paused) return;
        _dt = f.DeltaTime;
        actualAttackVoid?.Invoke();
    }

    private float _dt;

    private void fly()
    {
        var target = targetEnemy;
        if (target == null || !target.IsAlive)
        {
            remove();
            return;
        }
        var aim = target.Transform.Position + BodyHeight;
        var p = MathUtil.MoveTowards(Transform.Position, aim, speed * _dt);
        Transform.Position = p;
        if (isTracking)
        {
            var d = aim - p;
            if (d.X != 0f || d.Y != 0f)
            {
                var n = Vector3.Normalize(d);
                Transform.LocalRotation = MathF.Atan2(n.Y, n.X) * RadiansToDegrees;
            }
        }
        if (p != aim) return;
        if (!target.returnIsDeath())
        {
            var blood = bloodParicle ?? GameAssets.dajInstancja(World)?.bloodParicle;
            if (blood != null) World.GetSystem<ObjectPools>().Take(blood, target.Transform.Position);
            target.damage(damageShoot, TowerType.Magic);
        }
        remove();
    }

    private void remove()
    {
        go = false;
        actualAttackVoid = null;
        World.Destroy(GameObject);
    }
}
