using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

// Blows, the wait between them, dying and respawning.
public sealed partial class FighterController
{
    /// <summary>The little hop a killed fighter makes before its death frames, and how fast.</summary>
    public static readonly Vector3 DeathJumpOffset = new(-0.4f, 0.2f, 0f);
    public const float DeathJumpSpeed = 15f;

    /// <summary>The attack frames have landed the blow.</summary>
    private void AnimatorFighter_fighterAttacked(object? sender, EventArgs e)
    {
        animatorFighter.fighterAttacked -= _onAttacked;
        actualAttackVoid?.Invoke();
    }

    /// <summary>A close-in blow, then the wait before the next one.</summary>
    public void AttackNormal()
    {
        hitEnemy();
        changeStatus(StatusFighter.Stay);
    }

    /// <summary>A shot: the recoil under way decides what follows; with nobody left to shoot, wait.</summary>
    public void AttackRagdoll()
    {
        if (!hitEnemy()) changeStatus(StatusFighter.Stay);
    }

    // A blow lands only on a zombie that is still there and not already dying.
    private bool hitEnemy()
    {
        var enemy = attackedEnemy;
        if (!exists(enemy) || enemy!.returnIsDeath()) return false;
        if (bloodParicle != null) World.GetSystem<ObjectPools>().Take(bloodParicle, enemy.Transform.Position);
        var roll = Utils.utils(World)?.returnRandomNumber(damageMin, damageMax) ?? damageMin;
        enemy.damage(roll, TowerType.Fight);
        return true;
    }

    public void countToAttack()
    {
        timer -= _dt;
        if (timer < 0f) actualCheckVoid?.Invoke();
    }

    public void countToAttackRagdoll()
    {
        timer -= _dt;
        if (timer < 0f) checkEnemyIsAlive();
    }

    /// <summary>Strikes again only while the zombie is fighting; one that walks on or dies ends the engagement.</summary>
    public void checkEnemyIsAlive()
    {
        if (!exists(attackedEnemy) || !isFighting(attackedEnemy!))
        {
            changeStatus(StatusFighter.Comeback);
            return;
        }
        subscribeAttacked();
        changeStatus(StatusFighter.Attack);
    }

    /// <summary>Called by the hit points at zero: the death hop starts; the zombie is left to notice.</summary>
    public void killFighter()
    {
        // A second blow on the same frame (a fire wall and a bite) must not start the death twice.
        if (statusFighter == StatusFighter.Death) return;
        if (_forced)
        {
            _forced = false;
            forcedPausedAction = null;
            animatorFighter.startAnim();
        }
        animatorFighter.fighterAttacked -= _onAttacked;
        statusFighter = StatusFighter.Death;
        animatorFighter.fighterIsDeath -= _onIsDeath;
        animatorFighter.fighterIsDeath += _onIsDeath;
        deathJump = Transform.Position + DeathJumpOffset;
        actualAction = _jumpDeath;
    }

    private void jumpDeath()
    {
        var p = MathUtil.MoveTowards(Transform.Position, deathJump, DeathJumpSpeed * _dt);
        Transform.Position = p;
        if (p == deathJump) changeStatus(StatusFighter.Death);
    }

    /// <summary>The death frames and fade are over: wait out the respawn, or (raised zombie) go for good.</summary>
    private void AnimatorFighter_fighterIsDeath(object? sender, EventArgs e)
    {
        animatorFighter.fighterIsDeath -= _onIsDeath;
        if (isZombieFighter)
        {
            zombieFighters?.deleteZombieFighter(this);
            World.Destroy(GameObject);
            return;
        }
        actualAction = _respawnFighter;
    }

    private void respawnFighter()
    {
        timerRespawn -= _dt;
        if (timerRespawn >= 0f) return;
        Transform.Position = pointResp;
        changeStatus(StatusFighter.Resp);
    }

    private void subscribeAttacked()
    {
        animatorFighter.fighterAttacked -= _onAttacked;
        animatorFighter.fighterAttacked += _onAttacked;
    }
}
