using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// boss1's charge: after every attackSpeed seconds of circling its road it charges for <see cref="ChargeTime"/>
/// seconds at ten times its speed, looping its attack frames and raising dust, hurting whatever its charge area
/// touches. It has no other blow.
/// </summary>
public sealed class BossCharge : Component, IZombieAbility
{
    public const float ChargeTime = 5f, SpeedFactor = 10f;

    public BossSystemTrigger bossSystemTrigger = null!;
    /// <summary>The dust kicked up while charging (template data).</summary>
    public GameObject? dust;

    private Enemy? _enemy;
    private Action? _charge;

    protected override void Awake() => _charge = charge;

    public void abilitySpawned(Enemy enemy)
    {
        _enemy = enemy;
        bossSystemTrigger.Setup(enemy.singleEnemy.damageMin, enemy.singleEnemy.damageMax);
        bossSystemTrigger.changeTriggerState(false);
        dust?.SetActive(false);
    }

    /// <summary>enableBossCharge.</summary>
    public void abilityWalk(Enemy enemy)
    {
        enemy.timer = ChargeTime;
        enemy.singleEnemy.speed *= SpeedFactor;
        enemy.animatorZombie.setChargeAnimation(true);
        bossSystemTrigger.changeTriggerState(true);
        dust?.SetActive(true);
        ZombieSounds.play(World, enemy.animatorZombie.returnAttackSound());
        enemy.actualAction = _charge;
    }

    private void charge()
    {
        var enemy = _enemy!;
        enemy.timer -= enemy.frameTime;
        if (enemy.timer < 0f)
        {
            endCharge(enemy);
            if (!enemy.returnIsDeath()) enemy.setStatus(StatusPotwora.Walking);
            return;
        }
        enemy.walkStandardBoss();
    }

    private void endCharge(Enemy enemy)
    {
        enemy.timer = enemy.singleEnemy.attackSpeed;
        enemy.singleEnemy.speed /= SpeedFactor;
        bossSystemTrigger.changeTriggerState(false);
        dust?.SetActive(false);
    }

    // A boss that dies charging hurts nobody on its way down.
    public bool abilityDeath(Enemy enemy)
    {
        bossSystemTrigger.changeTriggerState(false);
        dust?.SetActive(false);
        return false;
    }
}
