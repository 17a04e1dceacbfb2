using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

// Walking: to the idle point, to the zombie (close in, or level with it for the ranged style), and the recoil.
public sealed partial class FighterController
{
    /// <summary>How close to its stand point a ranged fighter must be to take aim.</summary>
    public const float StandPointReach = 0.3f;
    /// <summary>How far a shot pushes a ranged fighter back, and when the recoil counts as done.</summary>
    public const float RecoilDistance = 2f, RecoilDone = 0.5f;

    private Action? _respFighter, _respFighterZombie, _comebackIdlePosition, _walkToEnemy, _walkToEnemyHeightSame;
    private Action? _attackNormal, _attackRagdoll, _checkEnemyIsAlive, _checkEnemyIsAliveRagdoll;
    private Action? _countToAttack, _countToAttackRagdoll, _ragdoll, _jumpDeath, _respawnFighter;

    // Steps are cached once so that switching between them allocates nothing.
    private void CacheSteps()
    {
        _respFighter = respFighter;
        _respFighterZombie = respFighterZombie;
        _comebackIdlePosition = comebackIdlePosition;
        _walkToEnemy = walkToEnemy;
        _walkToEnemyHeightSame = walkToEnemyHeightSame;
        _attackNormal = AttackNormal;
        _attackRagdoll = AttackRagdoll;
        _checkEnemyIsAlive = checkEnemyIsAlive;
        _checkEnemyIsAliveRagdoll = checkEnemyIsAliveRagdoll;
        _countToAttack = countToAttack;
        _countToAttackRagdoll = countToAttackRagdoll;
        _ragdoll = ragdoll;
        _jumpDeath = jumpDeath;
        _respawnFighter = respawnFighter;
    }

    /// <summary>From the spawn point to the idle point, then free for a target.</summary>
    public void respFighter() => walkToIdle();

    /// <summary>A raised zombie starts where it stands: it only waits.</summary>
    public void respFighterZombie()
    {
        timer -= _dt;
        if (timer < 0f) changeStatus(StatusFighter.Search);
    }

    public void comebackIdlePosition() => walkToIdle();

    private void walkToIdle()
    {
        facePoint(PointIdle);
        var p = MathUtil.MoveTowards(Transform.Position, PointIdle, speedWalk * _dt);
        Transform.Position = p;
        if (p == PointIdle) changeStatus(StatusFighter.Search);
    }

    /// <summary>Closes in on the zombie until within the stop distance, then strikes.</summary>
    public void walkToEnemy()
    {
        var enemy = attackedEnemy;
        if (!exists(enemy))
        {
            changeStatus(StatusFighter.Comeback);
            return;
        }
        var target = enemy!.Transform.Position;
        faceZombie(enemy);
        Transform.Position += towards(target) * speedWalk * _dt;
        if (flatDistance(Transform.Position, target) >= distance) return;
        if (exists(enemy) && !enemy.returnIsDeath())
        {
            faceZombie(enemy);
            subscribeAttacked();
            changeStatus(StatusFighter.Attack);
        }
        else changeStatus(StatusFighter.Comeback);
    }

    /// <summary>The ranged style: stands to the right of the zombie, level with it, and shoots from there.</summary>
    public void walkToEnemyHeightSame()
    {
        var enemy = attackedEnemy;
        if (!exists(enemy))
        {
            changeStatus(StatusFighter.Comeback);
            return;
        }
        var z = enemy!.Transform.Position;
        var stand = new Vector3(z.X + distance, z.Y, z.Z);
        facePoint(stand);
        turnZombie(enemy);
        Transform.Position += towards(stand) * speedWalk * _dt;
        if (flatDistance(Transform.Position, stand) >= StandPointReach) return;
        faceZombie(enemy);
        checkEnemyIsAliveRagdoll();
    }

    /// <summary>At the stand point: aim only at a zombie that is fighting, else go back.</summary>
    public void checkEnemyIsAliveRagdoll()
    {
        if (exists(attackedEnemy) && isFighting(attackedEnemy!)) changeStatus(StatusFighter.Stay);
        else changeStatus(StatusFighter.Comeback);
    }

    /// <summary>Called by the animator on the shot frame: the recoil pushes the fighter away from its zombie.</summary>
    public void setRagdoll()
    {
        ragdollDestination = Transform.Position + new Vector3(isRight ? -RecoilDistance : RecoilDistance, 0f, 0f);
        actualAction = _ragdoll;
    }

    public void ragdoll()
    {
        var p = MathUtil.Lerp(Transform.Position, ragdollDestination, Math.Clamp(_dt * 3f, 0f, 1f));
        Transform.Position = p;
        if (Vector3.Distance(p, ragdollDestination) >= RecoilDone) return;
        actualAction = null;
        var enemy = attackedEnemy;
        if (!exists(enemy)) changeStatus(StatusFighter.Stay);
        else if (!enemy!.returnIsDeath()) changeStatus(StatusFighter.WalkToEnemy);
        // A zombie marked dead sends the fighter back itself when it starts dying.
    }

    /// <summary>Called by the animator on the shot frame: the flash at the muzzle, mirrored when facing left.</summary>
    public void spawnShootParticle()
    {
        if (extraShootParticle == null) return;
        var at = shootParticlePosition?.Position ?? Transform.Position;
        var flash = World.Instantiate(extraShootParticle, at);
        if (!isRight)
        {
            var s = flash.Transform.LocalScale;
            flash.Transform.LocalScale = new Vector3(-MathF.Abs(s.X), s.Y, s.Z);
        }
    }

    /// <summary>Faces a point: right when it lies further right.</summary>
    private void facePoint(Vector3 point) => animatorFighter.changeXScale(point.X > Transform.Position.X);

    /// <summary>Faces the zombie and turns the zombie to face the fighter.</summary>
    private void faceZombie(Enemy enemy)
    {
        isRight = enemy.Transform.Position.X > Transform.Position.X;
        animatorFighter.changeXScale(isRight);
        turnZombie(enemy);
    }

    private void turnZombie(Enemy enemy) =>
        enemy.changeSpriteScale(enemy.Transform.Position.X > Transform.Position.X ? 1f : -1f);

    private Vector3 towards(Vector3 target) => new(WaypointWalker.direction(Transform.Position, target), 0f);

    private static float flatDistance(Vector3 a, Vector3 b) => WaypointWalker.flatDistance(a, b);

    /// <summary>The zombie is still there (not destroyed between frames).</summary>
    private static bool exists(Enemy? enemy) => enemy is { IsAlive: true };

    /// <summary>Standing and trading blows, rather than walking on or dying.</summary>
    private static bool isFighting(Enemy enemy) => enemy.returnStatus() is StatusPotwora.Attack or StatusPotwora.Stay;
}
