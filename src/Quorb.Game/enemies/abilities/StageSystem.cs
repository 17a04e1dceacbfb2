using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// lv20's growth (lv20v1 and lv20v2, a child area): every zombie that dies inside the area is eaten (its corpse
/// vanishes); after <see cref="zombieToEat"/> corpses the next stage takes this one's place on its road. A dying
/// lv20 eats nothing; a boss2 is never eaten.
/// </summary>
public sealed class StageSystem : Component, IUpdate, ITriggerListener, IZombieAbility
{
    public const float Radius = 6f;
    public const int CorpsesPerStage = 2;

    public TypPotwora thisType;
    public Enemy? thisEnemy;
    public int zombieToEat;
    /// <summary>The burst drawn when the next stage appears (template data).</summary>
    public Template? growthEffect;

    // The zombies standing in the area, watched for their death. They are looked at each frame rather than
    // subscribed to: a crowd walking through would otherwise cost a delegate per zombie that enters.
    private readonly List<Enemy> _watched = new(64);
    private EventHandler? _onPreDeath;
    private CircleCollider2D? _area;

    protected override void Awake()
    {
        AbilityLayers.configure(World.GetSystem<Physics2D>());
        _area = GetComponent<CircleCollider2D>();
        _onPreDeath = Enemy_zombiePreDeath;
    }

    protected override void OnDestroy()
    {
        _watched.Clear();
        if (thisEnemy != null) thisEnemy.zombiePreDeath -= _onPreDeath;
    }

    public void abilitySpawned(Enemy enemy) => Setup(enemy.returnType(), enemy, CorpsesPerStage);

    public void Setup(TypPotwora typeMonster, Enemy thisEnemy, int zombieToEat)
    {
        thisType = typeMonster;
        this.thisEnemy = thisEnemy;
        this.zombieToEat = zombieToEat;
        thisEnemy.zombiePreDeath -= _onPreDeath;
        thisEnemy.zombiePreDeath += _onPreDeath;
    }

    private void Enemy_zombiePreDeath(object? sender, EventArgs e) => hide();

    private void hide()
    {
        if (_area != null) _area.Enabled = false;
        _watched.Clear();
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag(Enemy.EnemyTag)) return;
        var e = other.GameObject.GetComponent<Enemy>();
        if (e == null || e == thisEnemy || e.returnType() == TypPotwora.boss2 || zombieToEat <= 0) return;
        if (!e.returnIsDeath() || e.returnIsInvisible())
        {
            if (!_watched.Contains(e)) _watched.Add(e);
        }
        else eat(e);
    }

    public void OnTriggerExit(Collider2D other)
    {
        var e = other.GameObject.GetComponent<Enemy>();
        if (e != null) _watched.Remove(e);
    }

    /// <summary>A watched zombie whose death has come (its state is Death) is eaten.</summary>
    public void Update(Frame frame)
    {
        for (var i = _watched.Count - 1; i >= 0 && i < _watched.Count; i--)
        {
            var e = _watched[i];
            if (!e.IsAlive)
            {
                _watched.RemoveAt(i);
                continue;
            }
            if (e.returnStatus() != StatusPotwora.Death || zombieToEat <= 0) continue;
            _watched.RemoveAt(i);
            eat(e);
        }
    }

    private void eat(Enemy corpse)
    {
        corpse.DeleteEnemy();
        eatZombie();
    }

    /// <summary>One corpse fewer to go; at none the next stage replaces this zombie (removed, no gold).</summary>
    public void eatZombie()
    {
        zombieToEat--;
        if (zombieToEat > 0 || thisEnemy == null) return;
        var enemy = thisEnemy;
        var at = enemy.Transform.Position;
        enemy.enemiesParent.createEnemyInLocation(returnNextType(thisType), at, enemy.returnRoad(),
            enemy.returnActualIndex());
        if (growthEffect != null) World.Instantiate(growthEffect, at);
        enemy.zombiePreDeath -= _onPreDeath;
        hide();
        enemy.DeleteEnemy();
    }

    /// <summary>lv20v1 → lv20v2 → lv20v3 → lv20v1.</summary>
    public static TypPotwora returnNextType(TypPotwora thisType) => thisType switch
    {
        TypPotwora.lv20v1 => TypPotwora.lv20v2,
        TypPotwora.lv20v2 => TypPotwora.lv20v3,
        _ => TypPotwora.lv20v1,
    };
}
