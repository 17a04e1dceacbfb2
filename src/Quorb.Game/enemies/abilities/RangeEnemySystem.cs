using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// lv13's rally: every attackSpeed seconds of walking it stops, shows its ring, and at the end of its attack frames
/// every zombie that came into the ring walks 1 unit per second faster for <see cref="timeEffect"/> seconds. The
/// countdown runs through pauses. A zombie caught by two rallies is sped up and slowed down twice.
/// </summary>
public sealed class RangeEnemySystem : Component, IUpdate, IZombieAbility
{
    public RangeEnemyTrigger rangeEnemyTrigger = null!;
    public RangeEnemySprite rangeEnemySprite = null!;
    public List<Enemy> enemiesWithEffect = new(128);
    public float timer;
    public float timeEffect = 4f;
    public Action? actualAction;

    private Enemy? _enemy;
    private EventHandler? _onRally;
    private Action? _countEffect;

    protected override void Awake()
    {
        AbilityLayers.configure(World.GetSystem<Physics2D>());
        _onRally = AnimatorZombie_rally;
        _countEffect = countEffect;
    }

    protected override void OnDestroy()
    {
        if (_enemy != null) _enemy.animatorZombie.zombieAttacked -= _onRally;
        // A rally that outlives its zombie still ends: nobody keeps the speed for ever.
        slowDownEnemies();
    }

    public void Setup(float timeEffect, SpriteSet? spritesEffect, float oneFrameTime)
    {
        this.timeEffect = timeEffect;
        rangeEnemySprite.Setup(spritesEffect, oneFrameTime);
        disableRange();
        rangeEnemySprite.GameObject.SetActive(false);
    }

    public void abilitySpawned(Enemy enemy)
    {
        _enemy = enemy;
        rangeEnemyTrigger.owner = enemy;
        Setup(4f, GameAssets.dajInstancja(World)?.findSet(AbilityArt.rallyRing), 0.25f);
    }

    /// <summary>attackRangedAttack: stops and rallies through its attack frames.</summary>
    public void abilityWalk(Enemy enemy)
    {
        var animator = enemy.animatorZombie;
        animator.zombieAttacked -= _onRally;
        animator.zombieAttacked += _onRally;
        enableRange();
        enemy.setStatus(StatusPotwora.Attack);
    }

    public void enableRange()
    {
        rangeEnemyTrigger.Enabled = true;
        rangeEnemyTrigger.GetComponent<CircleCollider2D>()!.Enabled = true;
        rangeEnemySprite.GameObject.SetActive(true);
    }

    public void disableRange()
    {
        rangeEnemyTrigger.GetComponent<CircleCollider2D>()!.Enabled = false;
    }

    private void AnimatorZombie_rally(object? sender, EventArgs e)
    {
        var enemy = _enemy!;
        enemy.animatorZombie.zombieAttacked -= _onRally;
        speedUpEnemies();
        if (!enemy.returnIsDeath()) enemy.setStatus(StatusPotwora.Walking);
    }

    /// <summary>Every zombie of the ring still there and not dying walks faster; the ring's area closes.</summary>
    public void speedUpEnemies()
    {
        var caught = rangeEnemyTrigger.returnRangedEnemies();
        var any = false;
        for (var i = 0; i < caught.Count; i++)
        {
            var e = caught[i];
            if (!AbilityLayers.isStanding(e)) continue;
            e.setNewSpeed(true);
            enemiesWithEffect.Add(e);
            any = true;
        }
        caught.Clear();
        disableRange();
        if (!any) return;
        timer = timeEffect;
        actualAction = _countEffect;
    }

    public void Update(Frame frame)
    {
        if (actualAction == null) return;
        timer -= frame.DeltaTime;
        actualAction();
    }

    private void countEffect()
    {
        if (timer >= 0f) return;
        slowDownEnemies();
    }

    /// <summary>Every sped-up zombie still there and not dying gets its speed back.</summary>
    public void slowDownEnemies()
    {
        for (var i = 0; i < enemiesWithEffect.Count; i++)
            if (AbilityLayers.isStanding(enemiesWithEffect[i])) enemiesWithEffect[i].setNewSpeed(false);
        enemiesWithEffect.Clear();
        actualAction = null;
    }
}
