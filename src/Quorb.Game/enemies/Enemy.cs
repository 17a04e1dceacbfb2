using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// One zombie on the battlefield: a state machine over <see cref="StatusPotwora"/> whose per-state work is a set of
/// routines wired per kind. Walking, blows and dying are in the other parts of this class.
/// </summary>
public sealed partial class Enemy : Component, IUpdate
{
    public const string EnemyTag = "Enemy";
    public const string FighterTag = "Fighter";

    public event EventHandler<changeArgs>? onStatusChanged;
    public event EventHandler<deathArgs>? zombieDeath;
    public event EventHandler? zombiePreDeath;
    public SingleEnemy singleEnemy = null!;
    /// <summary>The level road it was spawned on, or −1 (spawned mid-road by another zombie); the result panel's
    /// tip names the road most zombies got through.</summary>
    public int roadIndex = -1;
    public IloscFighter fighterAmount;
    public Enemies enemiesParent = null!;
    public IFighter?[] fightersAttackers = new IFighter?[3];
    public AnimatorZombie animatorZombie = null!;
    public HealthSystem healthSystem = null!;
    public bool attackFighters;
    public bool haveUpDownSprites;
    /// <summary>The kind's ability part (template data), or none.</summary>
    public IZombieAbility? ability;
    public Transform? pointShoot;
    public IBarricade? blockadeSkill;
    public bool attackBlockade;
    public bool isDeath;
    public bool isInvisible;
    public bool informed;
    /// <summary>
    /// Update runs actualAction once per frame, and null means the state has no per-frame work.
    /// pausedAction travels with it into PauseSwap.
    /// </summary>
    public Action? actualAction, pausedAction;
    public bool isHorizontal;
    public bool goUp;
    public bool actionPreAttack;
    public float timer;
    public float distanceToFighter = 3.2f;
    public Vector3 deathJump;
    public Template? bloodParicle;
    public Action? actualAttackVoid, actualAttackBlockadeVoid, actualDeathVoid, actualDeathSound, actualSpecialAction, actualWalkVoid;
    public Action? actualCheckAction;

    private readonly changeArgs _change = new();
    // Made with the zombie, so its death allocates nothing.
    private readonly deathArgs _death;
    private float _dt;
    private bool _paused;
    private IBattlePause? _match;
    private bool _dying;
    private EventHandler? _onAttacked;
    private EventHandler? _onIsDeath;
    private EventHandler<pauseArgs>? _onPause;
    private Action? _abilityWalk, _abilityBlow, _abilityBlockadeBlow;

    public Enemy() => _death = new deathArgs(this);

    protected override void Awake()
    {
        ZombieLayers.configure(World.GetSystem<Physics2D>());
        healthSystem ??= GetComponent<HealthSystem>()!;
        animatorZombie ??= GameObject.GetComponentInChildren<AnimatorZombie>(true)!;
        _onAttacked = AnimatorZombie_zombieAttacked;
        _onIsDeath = AnimatorZombie_zombieIsDeath;
        _onPause = Enemy_pauseGame;
        CacheSteps();
        cacheAbilitySteps();
    }

    /// <summary>Called by the spawner on the frame the zombie is created.</summary>
    public void Setup(TypPotwora typ, Enemies enemies, float attackSpeed, float armor, float resist, float hp, float speed,
        int playerDamage, int gold, int damageMin, int damageMax, IReadOnlyList<Vector3> waypoints, int stageSize,
        Template? bloodParticle)
    {
        enemiesParent = enemies;
        singleEnemy = new SingleEnemy(typ, attackSpeed, speed, playerDamage, gold, damageMin, damageMax, waypoints) { world = World };
        healthSystem.enemy = this;
        healthSystem.Setup(hp, armor, resist);
        setZombieVoids();
        bloodParicle = bloodParticle;
        var s = stageSize == 2 ? 1f : stageSize == 1 ? 0.85f : 0.7f;
        Transform.LocalScale = new Vector3(-s, s, s);
    }

    protected override void Start()
    {
        _match = IBattlePause.of(World);
        _match?.subscribePause(_onPause!);
        // The slots are not emptied here: a fighter may have engaged the zombie on the frame it was created.
    }

    protected override void OnDestroy()
    {
        if (_match != null) _match.pauseGame -= _onPause;
        _match = null;
        if (animatorZombie != null)
        {
            animatorZombie.zombieAttacked -= _onAttacked;
            animatorZombie.zombieIsDeath -= _onIsDeath;
        }
    }

    public void Update(Frame frame)
    {
        // A step set while paused (a hit on the frame of a lost battle) waits for the resume too.
        if (_paused) return;
        // Steps are parameterless Actions, so the frame time reaches them through this field and
        // must be stored before the invoke.
        _dt = frame.DeltaTime;
        actualAction?.Invoke();
    }

    /// <summary>The only way the state changes (apart from the end-of-road removal and boss2's reappearing).</summary>
    public void setStatus(StatusPotwora status)
    {
        // The state is stored first because checkToDo reads it from singleEnemy, and listeners
        // come last so they see the state with its check step already run.
        singleEnemy.setStatus(status);
        actualCheckAction?.Invoke();
        _change.statusPotwora = status;
        _change.isHorizontally = isHorizontal;
        onStatusChanged?.Invoke(this, _change);
    }

    /// <summary>What entering each state does.</summary>
    public void checkToDo()
    {
        switch (singleEnemy.statusPotworka)
        {
            case StatusPotwora.Walking:
                fighterAmount = IloscFighter.nulll;
                actualAction = actualWalkVoid;
                break;
            case StatusPotwora.WalkToFighter:
                actualAction = haveUpDownSprites ? _walkToFighterExtended : _walkToFighter;
                break;
            case StatusPotwora.Attack:
                actualAction = null;
                break;
            case StatusPotwora.Stay:
                timer = singleEnemy.attackSpeed;
                actualAction = _countToAttack;
                break;
            case StatusPotwora.PreDeath:
                zombiePreDeath?.Invoke(this, EventArgs.Empty);
                actualAction = null;
                deleteAllFighters();
                actualDeathSound?.Invoke();
                break;
            case StatusPotwora.Death:
                zombieDeath?.Invoke(this, _death);
                StaticMoney.addDolars(World, singleEnemy.gold);
                if (singleEnemy.gold > 0) CoinFlights.launch(World, Transform.Position);
                actualAction = null;
                break;
        }
    }

    private void Enemy_pauseGame(object? sender, pauseArgs e)
    {
        // PauseSwap receives the flag and both steps by reference and may change them; when it
        // returns false the animator is left alone.
        if (!PauseSwap.apply(e.pause, ref _paused, ref actualAction, ref pausedAction)) return;
        if (e.pause) animatorZombie.waitAnim();
        else animatorZombie.resumeAnim();
    }

    /// <summary>A rally speeds the zombie up (and its walk frames), and later slows it back down.</summary>
    public void setNewSpeed(bool haveSpeedEffect)
    {
        // Speed and frame time move in opposite directions: a rally adds 1 to speed and takes 0.02
        // s off each frame, so 0.19 becomes 0.17. The change is relative, so each true call needs
        // one matching false call to restore both values.
        var step = haveSpeedEffect ? 1f : -1f;
        singleEnemy.speed += step;
        animatorZombie.setOneFrameTime(animatorZombie.returnOneFrameTime() - 0.02f * step);
    }

    /// <summary>
    /// The tower type selects resistance for Magic and armour for the rest; the overload without it
    /// takes the full amount off.
    /// </summary>
    public void damage(float damage, TowerType towerType) => healthSystem.damage(damage, towerType);
    public void damage(float damage) => healthSystem.damage(damage);
    public void heal(float damage) => healthSystem.heal(damage);

    public bool returnIsDeath() => isDeath;
    public bool returnIsInvisible() => isInvisible;
    public StatusPotwora returnStatus() => singleEnemy.statusPotworka;
    public TypPotwora returnType() => singleEnemy.typPotworka;
    public int returnGold() => singleEnemy.gold;
    public int returnPlayerDamage() => singleEnemy.playerDamage;
    public Enemies returnEnemies() => enemiesParent;
    public IReadOnlyList<Vector3> returnRoad() => singleEnemy.waypoints;
    public int returnActualIndex() => singleEnemy.indexWalk;
    public bool returnHorizontal() => isHorizontal;
    public bool returnGoUp() => goUp;
    public AnimatorZombie returnAnimatorZombie() => animatorZombie;
    public AnimatorZombie animatorZombieReturn() => animatorZombie;

    /// <summary>Faces the fighter it fights: the body's horizontal scale.</summary>
    public void changeSpriteScale(float x) => animatorZombie.Transform.LocalScale = new Vector3(x, 1f, 1f);

    /// <summary>The frame time of the step running now (ability parts' steps run as the zombie's).</summary>
    public float frameTime => _dt;

    /// <summary>True while the battle's pause holds the zombie (its ability parts freeze with it).</summary>
    public bool isPaused => _paused;

    /// <summary>The plain walk to a fighter (boss2's state handler uses it whatever its kind's walk).</summary>
    internal Action? walkToFighterStep => _walkToFighter;

    internal void hitTaken(float amount) => ability?.abilityHitTaken(this, amount);

    internal void subscribeAttacked()
    {
        animatorZombie.zombieAttacked -= _onAttacked;
        animatorZombie.zombieAttacked += _onAttacked;
    }

    internal void unsubscribeAttacked() => animatorZombie.zombieAttacked -= _onAttacked;
}
