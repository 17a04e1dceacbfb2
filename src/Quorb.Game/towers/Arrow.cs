using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// One shot of an archer or an ally: flies by its template's rule and deals its damage, typed as an archer's, when
/// it arrives. An arrow arcs to where its target stood at launch; axes and shells chase the target and vanish
/// when it is gone. An arrow may come from the world's <see cref="ObjectPools"/> and goes back there when done.
/// </summary>
public sealed class Arrow : Component, IUpdate
{
    private const float RadiansToDegrees = 57.29578f;

    public typeBullet thisTypeBullet;
    public Vector3 target;
    public Enemy? targetEnemy;
    public float speed;
    public float height;
    public float damageShoot;
    public Template? bloodParticle;
    public Vector3 startPos;
    public bool go = true;
    public Action? actualAttackVoid;

    private float _dt;
    private bool _subscribed;
    private MatchPause _pause;
    private EventHandler<pauseArgs>? _onPause;
    private Action? _arc, _straight;
    private bool _started;

    protected override void Awake()
    {
        _onPause = Arrow_pauseGame;
        _arc = flyArc;
        _straight = flyStraight;
    }

    /// <summary>An arc shot: the arrow rises <paramref name="height"/> above the straight line at mid-way.</summary>
    public void Setup(float damageShoot, Enemy? targetEnemy, float speed, float height, Template? bloodParticle)
    {
        this.height = height;
        Setup_2(damageShoot, targetEnemy, speed, bloodParticle);
    }

    /// <summary>Any other shot.</summary>
    public void Setup_2(float damageShoot, Enemy? targetEnemy, float speed, Template? bloodParticle)
    {
        this.damageShoot = damageShoot;
        this.speed = speed;
        this.bloodParticle = bloodParticle;
        this.targetEnemy = targetEnemy;
        if (targetEnemy == null || !targetEnemy.IsAlive)
        {
            remove();
            return;
        }
        target = targetEnemy.Transform.Position;
        actualAttackVoid = thisTypeBullet == typeBullet.Arrow ? _arc : _straight;
        // Subscribed in the frame the shot is made, so the frames of its flight cost nothing.
        if (_subscribed) return;
        _pause.subscribe(World, _onPause!);
        _subscribed = true;
    }

    protected override void Start()
    {
        startPos = Transform.Position;
        _started = true;
    }

    // Taken again from a pool: it starts where it is put, unturned and unpaused, as a new one would.
    protected override void OnEnable()
    {
        if (!_started) return;
        startPos = Transform.Position;
        Transform.LocalRotation = 0f;
        go = true;
    }

    protected override void OnDestroy() => unsubscribe();

    public void Update(Frame frame)
    {
        if (!go) return;
        _dt = frame.DeltaTime;
        actualAttackVoid?.Invoke();
    }

    private void flyArc()
    {
        var p = Transform.Position;
        var nx = moveTowards(p.X, target.X, speed * _dt);
        var d = target.X - startPos.X;
        float ny;
        if (d == 0f) ny = target.Y;
        else
        {
            var t = Math.Clamp((nx - startPos.X) / d, 0f, 1f);
            ny = startPos.Y + (target.Y - startPos.Y) * t + (nx - target.X) * (nx - startPos.X) * height / (d * (-0.25f * d));
        }
        if (nx != p.X || ny != p.Y) Transform.LocalRotation = MathF.Atan2(ny - p.Y, nx - p.X) * RadiansToDegrees;
        Transform.Position = new Vector3(nx, ny, p.Z);
        if (nx == target.X) hit();
    }

    private void flyStraight()
    {
        var enemy = targetEnemy;
        if (enemy == null || !enemy.IsAlive)
        {
            remove();
            return;
        }
        var p = Transform.Position;
        var e = enemy.Transform.Position;
        var next = MathUtil.MoveTowards(new Vector2(p.X, p.Y), new Vector2(e.X, e.Y), speed * _dt);
        Transform.Position = new Vector3(next, p.Z);
        if (thisTypeBullet == typeBullet.Shell)
        {
            var dir = new Vector2(e.X - next.X, e.Y - next.Y);
            if (dir != Vector2.Zero)
            {
                dir = Vector2.Normalize(dir);
                Transform.LocalRotation = MathF.Atan2(dir.Y, dir.X) * RadiansToDegrees;
            }
        }
        if (next.X == e.X) hit();
    }

    // Lands exactly on the target value once within one step, so arrival is an exact comparison.
    private static float moveTowards(float current, float target, float maxDelta)
    {
        var diff = target - current;
        return MathF.Abs(diff) <= maxDelta ? target : current + MathF.Sign(diff) * maxDelta;
    }

    private void hit()
    {
        var enemy = targetEnemy;
        if (enemy != null && enemy.IsAlive && !enemy.returnIsDeath())
        {
            if (bloodParticle != null) World.GetSystem<ObjectPools>().Take(bloodParticle, enemy.Transform.Position);
            enemy.healthSystem.damage(damageShoot, TowerType.Shoot);
        }
        remove();
    }

    private void remove()
    {
        actualAttackVoid = null;
        unsubscribe();
        // Back to its pool; one made otherwise is destroyed.
        World.GetSystem<ObjectPools>().Release(GameObject);
    }

    private void unsubscribe()
    {
        if (!_subscribed) return;
        _subscribed = false;
        _pause.unsubscribe();
    }

    private void Arrow_pauseGame(object? sender, pauseArgs e) => go = !e.pause;
}
