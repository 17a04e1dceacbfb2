using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// lv14's poison: its blow deals nothing itself but tints the fighter and costs it four ticks, one per
/// <see cref="poisonTime"/>; a new blow on the same fighter starts the four again. Freezes with the battle's pause.
/// </summary>
public sealed class PoisonSystem : Component, IUpdate, IZombieAbility
{
    /// <summary>Ticks dealt by one poisoning.</summary>
    public const int Ticks = 4;

    public Color poisonedColor = new(0.45f, 0.9f, 0.2f, 1f);
    public IFighter? poisonedFighter;
    public Color oldColor;
    public int damageMin, damageMax;
    public int damageCount;
    public float timer;
    public float poisonTime = 1f;
    public Action? actualAction;
    /// <summary>The green cloud drawn on the poisoned fighter (template data).</summary>
    public Template? poisonCloud;

    private Enemy? _enemy;
    private GameObject? _cloud;
    private Action? _countEffect;
    private EventHandler? _onFighterDeath;

    protected override void Awake()
    {
        _countEffect = countEffect;
        _onFighterDeath = Fighter_fighterIsDeath;
    }

    // The poison goes with its zombie: a fighter is never left tinted.
    protected override void OnDestroy() => setOldColor();

    public void Setup(int damageMin, int damageMax, float poisonTime)
    {
        this.damageMin = damageMin;
        this.damageMax = damageMax;
        this.poisonTime = poisonTime;
    }

    public void abilitySpawned(Enemy enemy)
    {
        _enemy = enemy;
        Setup(enemy.singleEnemy.damageMin, enemy.singleEnemy.damageMax, 1f);
    }

    /// <summary>AttackPoisonSystem: the blow poisons instead of hurting.</summary>
    public void abilityBlow(Enemy enemy, bool blockade)
    {
        if (blockade)
        {
            enemy.attackBlockadeVoid();
            return;
        }
        enemy.unsubscribeAttacked();
        var fighter = enemy.fightersAttackers[0];
        if (fighter == null || !fighter.IsAlive)
        {
            enemy.setStatus(StatusPotwora.Walking);
            return;
        }
        if (fighter.returnHP() > 0f)
        {
            poisonFighter(fighter);
            enemy.setStatus(StatusPotwora.Stay);
        }
        else enemy.setStatus(enemy.tryChangePriotitet() ? StatusPotwora.Stay : StatusPotwora.Walking);
    }

    public void poisonFighter(IFighter fighterController)
    {
        if (fighterController != poisonedFighter)
        {
            // One poison at a time: the fighter poisoned before gets its colour back.
            setOldColor();
            oldColor = fighterController.returnActualColor();
            fighterController.setColor(new Color(poisonedColor.R, poisonedColor.G, poisonedColor.B, oldColor.A));
            poisonedFighter = fighterController;
            fighterController.fighterIsDeath += _onFighterDeath;
            if (poisonCloud != null) _cloud = World.Instantiate(poisonCloud, fighterController.Transform.Position, fighterController.Transform.GameObject);
        }
        damageCount = 0;
        timer = poisonTime;
        actualAction = _countEffect;
    }

    public void Update(Frame frame)
    {
        if (actualAction == null || _enemy is { isPaused: true }) return;
        timer -= frame.DeltaTime;
        actualAction();
    }

    private void countEffect()
    {
        if (timer >= 0f) return;
        var f = poisonedFighter;
        if (damageCount > Ticks - 1 || f == null || !AbilityLayers.isStanding(f))
        {
            setOldColor();
            actualAction = null;
            return;
        }
        f.damage(AbilityLayers.roll(World, damageMin, damageMax));
        damageCount++;
        timer = poisonTime;
    }

    /// <summary>The saved colour back on the fighter, with the alpha it has now; the fighter is forgotten.</summary>
    public void setOldColor()
    {
        var f = poisonedFighter;
        if (f == null) return;
        f.fighterIsDeath -= _onFighterDeath;
        if (f.IsAlive)
        {
            var now = f.returnActualColor();
            f.setColor(new Color(oldColor.R, oldColor.G, oldColor.B, now.A));
        }
        if (_cloud is { IsAlive: true }) World.Destroy(_cloud);
        _cloud = null;
        poisonedFighter = null;
    }

    private void Fighter_fighterIsDeath(object? sender, EventArgs e)
    {
        setOldColor();
        actualAction = null;
    }
}
