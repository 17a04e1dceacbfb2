/*
 * Runs the healer's cure in rounds, each begun by abilityWalk. A scan fills injureThey; if it
 * stays empty, endCure sends the healer walking straight away, otherwise foundEnemies puts it in
 * the attack state and Update counts down to each heal, index moving along the list until endCure
 * closes the round. While actualAction is null no round is running and Update does nothing.
 * abilitySpawned has to come before the first walk, since it supplies the healer, the heal bounds
 * and the foundEnemies handler.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// lv17's cure: every attackSpeed seconds of walking it looks for injured zombies within <see cref="rangeCure"/>
/// (never another lv17, nor a dying one) and, holding its first attack picture, heals up to
/// <see cref="maxInjuredEnemies"/> + 1 of them, one every 1.5 s, each under a sparkle; with none injured it walks on.
/// </summary>
public sealed class CureSystem : Component, IUpdate, IZombieAbility
{
    public const float HealInterval = 1.5f;

    public int layerMask = 1 << ZombieTemplates.EnemyLayer;
    public event EventHandler? endCure;
    public event EventHandler? foundEnemies;
    public GameObject? spawnedEffectSprite;
    public Template? effectCure;
    public List<Enemy> injureThey = new(8);
    public int healthMin, healthMax;
    public float timer = HealInterval;
    public float rangeCure = 15f;
    public int maxInjuredEnemies = 3;
    public int index;
    public Action? actualAction;

    private Enemy? _enemy;
    private Action? _cureAndCountdown;
    private EventHandler? _onEndCure, _onFound;

    protected override void Awake()
    {
        _cureAndCountdown = cureAndCountdown;
        _onEndCure = Cure_endCure;
        _onFound = Cure_foundEnemies;
    }

    // A healer that goes mid-cure takes its sparkle with it.
    protected override void OnDestroy() => destroyEffect();

    public void Setup(Template? effectCure, int healthMin, int healthMax, float rangeCure, int maxInjuredEnemies)
    {
        this.effectCure = effectCure;
        this.healthMin = healthMin;
        this.healthMax = healthMax;
        this.rangeCure = rangeCure;
        this.maxInjuredEnemies = maxInjuredEnemies;
        timer = HealInterval;
    }

    public void abilitySpawned(Enemy enemy)
    {
        _enemy = enemy;
        // The zombie's own damage range serves as the bounds of each heal roll.
        Setup(GameAssets.dajInstancja(World)?.cureEffect, enemy.singleEnemy.damageMin, enemy.singleEnemy.damageMax, 15f, 3);
        // Removing before adding leaves a single subscription even if this runs again.
        foundEnemies -= _onFound;
        foundEnemies += _onFound;
    }

    /// <summary>attackHealZombie.</summary>
    public void abilityWalk(Enemy enemy)
    {
        endCure -= _onEndCure;
        endCure += _onEndCure;
        cureEnemies();
    }

    /// <summary>A dying healer stops healing at once.</summary>
    public bool abilityDeath(Enemy enemy)
    {
        destroyEffect();
        // Must go together with clearing the list: cureAndCountdown reads injureThey[index]
        // unchecked and would throw on an empty one.
        actualAction = null;
        injureThey.Clear();
        index = 0;
        endCure -= _onEndCure;
        return false;
    }

    public void cureEnemies()
    {
        checkInjuredEnemies();
        if (injureThey.Count == 0)
        {
            endCure?.Invoke(this, EventArgs.Empty);
            return;
        }
        foundEnemies?.Invoke(this, EventArgs.Empty);
        spawnEffect();
    }

    // Through the engine's circle query, in the order it answers; stops once the list is over the limit.
    private void checkInjuredEnemies()
    {
        injureThey.Clear();
        // The query's list is shared by the whole world and holds only until the next query, while
        // a round spans many frames, so the targets are copied into injureThey.
        var found = AreaQuery.of(World).circle(World, Transform.Position, rangeCure, layerMask);
        // The count is tested before adding, hence one over the limit: with 3, a fourth zombie is
        // still accepted and the loop ends at 4.
        for (var i = 0; i < found.Count && injureThey.Count <= maxInjuredEnemies; i++)
        {
            var e = found[i].GameObject.GetComponent<Enemy>();
            if (e == null || e == _enemy || e.returnType() == TypPotwora.lv17 || e.returnIsDeath()) continue;
            // A zombie found through two colliders is listed once.
            if (e.healthSystem.isInjured() && !injureThey.Contains(e)) injureThey.Add(e);
        }
    }

    private void spawnEffect()
    {
        var target = injureThey[index];
        // A target destroyed since the scan gets no sparkle, but its turn is still counted down.
        if (target.IsAlive && effectCure != null)
        {
            spawnedEffectSprite = World.Instantiate(effectCure, target.Transform.Position, target.GameObject);
            if (target.returnType() == TypPotwora.lv4) spawnedEffectSprite.Transform.LocalScale *= 2f;
        }
        actualAction = _cureAndCountdown;
    }

    public void Update(Frame frame)
    {
        if (actualAction == null || _enemy is { isPaused: true }) return;
        timer -= frame.DeltaTime;
        actualAction();
    }

    /// <summary>
    /// Acts only once the timer has dropped below zero. With three targets index goes 0, 1, 2, and
    /// reaching 3 ends the round.
    /// </summary>
    private void cureAndCountdown()
    {
        if (timer >= 0f) return;
        var target = injureThey[index];
        // A target no longer standing is passed over, though its turn is used up.
        if (AbilityLayers.isStanding(target)) target.heal(AbilityLayers.roll(World, healthMin, healthMax));
        destroyEffect();
        index++;
        if (index < injureThey.Count)
        {
            timer = HealInterval;
            spawnEffect();
            return;
        }
        // The round's state is cleared before endCure is raised, so its handlers find the cure
        // idle.
        index = 0;
        actualAction = null;
        injureThey.Clear();
        endCure?.Invoke(this, EventArgs.Empty);
    }

    private void destroyEffect()
    {
        // The sparkle hangs on its target and may already have gone with it.
        if (spawnedEffectSprite is { IsAlive: true }) World.Destroy(spawnedEffectSprite);
        spawnedEffectSprite = null;
    }

    private void Cure_foundEnemies(object? sender, EventArgs e)
    {
        if (_enemy == null) return;
        _enemy.setStatus(StatusPotwora.Attack);
        _enemy.animatorZombie.forceAttackSprite();
    }

    private void Cure_endCure(object? sender, EventArgs e)
    {
        // Serves one round; abilityWalk subscribes it again for the next.
        endCure -= _onEndCure;
        if (_enemy != null && !_enemy.returnIsDeath()) _enemy.setStatus(StatusPotwora.Walking);
    }
}
