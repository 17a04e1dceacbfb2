using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

// Barricades, dying and leaving the battle.
public sealed partial class Enemy
{
    /// <summary>How far up and right a killed zombie jumps before its death frames, and how fast.</summary>
    public static readonly Vector3 DeathJumpOffset = new(0.4f, 0.8f, 0f);
    public const float DeathJumpSpeed = 15f;

    /// <summary>A barricade holds (true) or releases (false) the zombie.</summary>
    public void setAttackBlockade(bool newState)
    {
        attackBlockade = newState;
        subscribeAttacked();
        setStatus(StatusPotwora.Attack);
    }

    public void setlockade(IBarricade blockade) => blockadeSkill = blockade;

    private bool BlockadeStands => blockadeSkill is { IsAlive: true } b && b.returnStatus() != blockadeStatus.destroy;

    public void attackBlockadeVoid()
    {
        var b = blockadeSkill;
        if (b is { IsAlive: true }) b.damage(singleEnemy.returnRandomDamage());
        unsubscribeAttacked();
        setStatus(BlockadeStands ? StatusPotwora.Stay : StatusPotwora.Walking);
    }

    /// <summary>Kinds that do not hit barricades wait at one, showing their standing picture.</summary>
    public void attackBlockadeOnlyStay()
    {
        actualAction = null;
        _change.statusPotwora = StatusPotwora.Stay;
        _change.isHorizontally = isHorizontal;
        onStatusChanged?.Invoke(this, _change);
    }

    /// <summary>lv5's blast hits the barricade too.</summary>
    public void damageBlockade()
    {
        if (blockadeSkill is { IsAlive: true } b) b.damage(singleEnemy.returnRandomDamage());
    }

    /// <summary>Starts dying: hit points at 0, or the base gate. A zombie dies once.</summary>
    public void DestroyEnemy()
    {
        // A second call (another hit on a corpse, or the gate catching a dying zombie) would pay the gold again.
        if (_dying) return;
        _dying = true;
        isDeath = true;
        if (ability != null && ability.abilityDeath(this)) return;
        actualDeathVoid?.Invoke();
    }

    public void deathNormal()
    {
        setStatus(StatusPotwora.PreDeath);
        animatorZombie.zombieIsDeath -= _onIsDeath;
        animatorZombie.zombieIsDeath += _onIsDeath;
        deathJump = Transform.Position + DeathJumpOffset;
        actualAction = _jumpDeath;
    }

    /// <summary>lv11 also plays the death of its extra animation.</summary>
    public void deathNormalWithAnimator()
    {
        deathNormal();
        animatorZombie.triggerExtendedAnimator("death");
    }

    /// <summary>lv19 dies the normal death; its rope part has freed the roped fighter in its death hook.</summary>
    public void deathWithDestroyEffect() => deathNormal();

    private void jumpDeath()
    {
        var p = MathUtil.MoveTowards(Transform.Position, deathJump, DeathJumpSpeed * _dt);
        Transform.Position = p;
        if (p == deathJump) setStatus(StatusPotwora.Death);
    }

    private void AnimatorZombie_zombieIsDeath(object? sender, EventArgs e)
    {
        animatorZombie.zombieIsDeath -= _onIsDeath;
        DeleteEnemy();
    }

    /// <summary>Removes the zombie at once, counted exactly once by the spawner.</summary>
    public void DeleteEnemy()
    {
        if (informed) return;
        informed = true;
        enemiesParent?.killedMe();
        World.Destroy(GameObject);
    }
}
