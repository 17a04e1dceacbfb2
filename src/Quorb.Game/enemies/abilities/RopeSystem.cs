using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// lv19's rope: its blow hurts the fighter and ropes it in place; then, every attackSpeed seconds and without an
/// animation, it hurts whoever it fights, until nobody is left to hold, when it lets the rope go and walks on.
/// A roped fighter that dies loses the rope; the lv19 frees its fighter before it dies or leaves.
/// </summary>
public sealed class RopeSystem : Component, IZombieAbility
{
    public Template? ropeEffect;
    public GameObject? spawnedEffect;
    public IFighter? fighterWithEffect;

    private Enemy? _enemy;
    private Action? _countToAttackOnlyDamage;
    private EventHandler? _onFighterStatus;

    protected override void Awake()
    {
        _countToAttackOnlyDamage = countToAttackOnlyDamage;
        _onFighterStatus = Fighter_statusChanged;
    }

    protected override void OnDestroy() => destroyEffect();

    public void Setup(Template? ropeEffect) => this.ropeEffect = ropeEffect;

    public void abilitySpawned(Enemy enemy)
    {
        _enemy = enemy;
        Setup(GameAssets.dajInstancja(World)?.ropeEffect);
    }

    /// <summary>AttackRopeSystem.</summary>
    public void abilityBlow(Enemy enemy, bool blockade)
    {
        if (blockade)
        {
            enemy.attackBlockadeVoid();
            return;
        }
        var fighter = enemy.fightersAttackers[0];
        if (fighter == null || !fighter.IsAlive)
        {
            enemy.setStatus(StatusPotwora.Walking);
            return;
        }
        if (enemy.bloodParicle != null) World.GetSystem<ObjectPools>().Take(enemy.bloodParicle, fighter.Transform.Position);
        fighter.damage(enemy.singleEnemy.returnRandomDamage());
        enemy.unsubscribeAttacked();
        enableEffect(fighter);
        if (fighter.returnHP() > 0f)
        {
            enemy.timer = enemy.singleEnemy.attackSpeed;
            enemy.actualAction = _countToAttackOnlyDamage;
        }
        else enemy.setStatus(enemy.tryChangePriotitet() ? StatusPotwora.Stay : StatusPotwora.Walking);
    }

    public bool abilityDeath(Enemy enemy)
    {
        destroyEffect();
        return false;
    }

    /// <summary>Ropes a fighter: the rope on it, the fighter frozen. A rope already on someone moves over, and
    /// that fighter stays held until whoever holds it lets go.</summary>
    public void enableEffect(IFighter fighterController)
    {
        if (spawnedEffect != null || fighterWithEffect != null) destroyEffectWithoutResume();
        if (ropeEffect != null)
            spawnedEffect = World.Instantiate(ropeEffect, fighterController.Transform.Position, fighterController.Transform.GameObject);
        fighterWithEffect = fighterController;
        fighterController.fighterStatusChanged += _onFighterStatus;
        fighterController.forceStop(true);
    }

    /// <summary>The rope goes and the fighter moves again; without a rope nothing happens.</summary>
    public void destroyEffect()
    {
        var f = fighterWithEffect;
        destroyEffectWithoutResume();
        if (f is { IsAlive: true }) f.forceStop(false);
    }

    /// <summary>The rope goes; the fighter is not resumed.</summary>
    public void destroyEffectWithoutResume()
    {
        if (spawnedEffect is { IsAlive: true }) World.Destroy(spawnedEffect);
        spawnedEffect = null;
        if (fighterWithEffect != null) fighterWithEffect.fighterStatusChanged -= _onFighterStatus;
        fighterWithEffect = null;
    }

    private void Fighter_statusChanged(object? sender, EventArgs e)
    {
        if (fighterWithEffect != null && fighterWithEffect.returnStatus() == StatusFighter.Death) destroyEffectWithoutResume();
    }

    private void countToAttackOnlyDamage()
    {
        var enemy = _enemy!;
        enemy.timer -= enemy.frameTime;
        if (enemy.timer < 0f) checkEnemyIsAliveOnlyDamage(enemy);
    }

    private void checkEnemyIsAliveOnlyDamage(Enemy enemy)
    {
        if (enemy.attackBlockade)
        {
            if (enemy.blockadeSkill is { IsAlive: true } b && b.returnStatus() != blockadeStatus.destroy)
            {
                enemy.subscribeAttacked();
                enemy.setStatus(StatusPotwora.Attack);
            }
            return;
        }
        var first = enemy.fightersAttackers[0];
        if (AbilityLayers.isStanding(first))
        {
            first!.damage(enemy.singleEnemy.returnRandomDamage());
            enemy.timer = enemy.singleEnemy.attackSpeed;
            return;
        }
        if (first != null)
        {
            if (enemy.tryChangePriotitet())
            {
                enemy.checkEnemyIsAlive();
                return;
            }
        }
        else if (enemy.tryChangePriotitet()) return;
        destroyEffect();
        enemy.setStatus(StatusPotwora.Walking);
    }
}
