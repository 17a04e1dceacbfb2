using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The wizard tower's combat: it waits its interval, looks for the nearest zombie, casts and, when the cast ends,
/// releases an orb that homes in on it (magic damage, through resistance). The "OLD MAN" branch conjures up to two
/// orbs that hover until a zombie comes (the held-orb part); the "GRAVEDIGGER" branch strikes with a grave and
/// raises a zombie fighter from each kill (the level part).
/// </summary>
public sealed partial class ShootWizard : Component, IUpdate
{
    public const float OrbSpeed = 20f;

    public Transform shootPoint = null!, shootPoint2 = null!;
    /// <summary>Where the first held orb hovers (the second hovers at <see cref="shootPoint2"/>).</summary>
    public Transform? heldPointFirst;
    public AnimatorWizard animatorWizard = null!;
    public Tower tower = null!;
    public TowerRange towerRange = null!;
    public StatusWizard statusWizard, actualStatus;
    public event EventHandler<statusWizardArgs>? onStatusChange;
    public float attackSpeed;
    public int damageMin, damageMax;
    public float timer;
    /// <summary>The orb template in use, and the level's orb templates (level data of the tower template).</summary>
    public Template? magicHole, magicHoleNormal, magicHoleUpgraded, magicHoleHeld, magicAttackGravedigger, zombieSquad;
    public SpriteSet? actualHoleSprites;
    public Template? bloodParticle;
    public Vector3 startPos;
    public Enemy? nearestSearched;
    public MagicHoleAttack? spawnedHoleFirst, spawnedHoleSecond;
    public bool isFirstHoleSpawned, isSecondHoleSpawned;
    public Action? actualAction, pausedAction, actualCheckVoid, actualAttackVoid;

    private readonly statusWizardArgs _args = new();
    private Action? _normalCheck, _heldCheck, _search, _conjure, _releaseSearch, _fireOrb, _graveStrike;
    private EventHandler? _onCastEnd, _onHeldCastEnd;
    private EventHandler<pauseArgs>? _onPause;
    private EventHandler<lvlUPArgs>? _onLevelUp;
    private EventHandler? _subscribedCastEnd;
    private bool _paused;
    private bool _subscribed;
    private MatchPause _pause;
    private float _dt;

    protected override void Awake()
    {
        _normalCheck = normalCheck;
        _heldCheck = heldCheck;
        _search = searchStep;
        _conjure = conjureCountdown;
        _releaseSearch = releaseSearch;
        _fireOrb = fireOrb;
        _graveStrike = graveStrike;
        _onCastEnd = AnimatorWizard_animationAttackEnd;
        _onHeldCastEnd = AnimatorWizard_heldAttackEnd;
        _onPause = ShootWizard_pauseGame;
        _onLevelUp = Tower_lvlUP;
        actualCheckVoid = _normalCheck;
        actualAttackVoid = _fireOrb;
    }

    protected override void Start()
    {
        bloodParticle ??= GameAssets.dajInstancja(World)?.bloodParicle;
        onStatusChange += animatorWizard.ShootWizard_onStatusChange;
        setLevelSprites(LevelTower.Lv1);
        magicHole = magicHoleNormal;
        actualHoleSprites = TowerArt.set(World, TowerArtNames.holes(LevelTower.Lv1));
        TowerBattleValues.returnLevelOneStats(TowerType.Magic, out attackSpeed, out var range, out damageMin, out damageMax, out _);
        towerRange.Setup(range, tower);
        startPos = Transform.Position;
        changeStatus(StatusWizard.Search);
        _pause.subscribe(World, _onPause!);
        tower.lvlUP += _onLevelUp;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        // Orbs still hovering go with the tower that conjured them.
        if (isFirstHoleSpawned && spawnedHoleFirst is { IsAlive: true } first) World.Destroy(first.GameObject);
        if (isSecondHoleSpawned && spawnedHoleSecond is { IsAlive: true } second) World.Destroy(second.GameObject);
        unsubscribeCastEnd();
        if (!_subscribed) return;
        _subscribed = false;
        _pause.unsubscribe();
        tower.lvlUP -= _onLevelUp;
    }

    public void Update(Frame frame)
    {
        if (_paused) return;
        _dt = frame.DeltaTime;
        actualAction?.Invoke();
    }

    /// <summary>Takes a new status: an attack waits for the end of the cast; the check routine sets the next step;
    /// the animator hears it last.</summary>
    public void changeStatus(StatusWizard newStatus, bool isHeldOrbMode = false, bool haveHoles = false)
    {
        statusWizard = newStatus;
        if (newStatus == StatusWizard.Attack) subscribeCastEnd(isHeldOrbMode ? _onHeldCastEnd! : _onCastEnd!);
        actualCheckVoid?.Invoke();
        _args.newStatus = newStatus;
        _args.haveHoles = haveHoles || (isHeldOrbMode && anyHeld);
        onStatusChange?.Invoke(this, _args);
    }

    /// <summary>One hit from the damage range (the battle's shared random source).</summary>
    public int randomDamage() => TowerDamage.roll(World, damageMin, damageMax);

    private void normalCheck()
    {
        if (statusWizard is StatusWizard.Aim or StatusWizard.Attack)
        {
            actualStatus = statusWizard;
            setStep(null);
            return;
        }
        actualStatus = StatusWizard.Search;
        timer = attackSpeed;
        setStep(_search);
    }

    private void searchStep()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        nearestSearched = null;
        nearestSearched = TowerTargeting.searchNearest(towerRange.returnEnemiesInRange(), startPos);
        timer = attackSpeed;
        if (nearestSearched != null) changeStatus(StatusWizard.Attack);
    }

    private void AnimatorWizard_animationAttackEnd(object? sender, EventArgs e)
    {
        unsubscribeCastEnd();
        if (isAlive(nearestSearched))
        {
            actualAttackVoid?.Invoke();
            nearestSearched = null;
        }
        changeStatus(StatusWizard.Search);
    }

    private void fireOrb()
    {
        if (magicHole == null || nearestSearched == null) return;
        var orb = World.Instantiate(magicHole, shootPoint.Position).GetComponent<MagicHoleAttack>()!;
        orb.Setup(randomDamage(), nearestSearched, OrbSpeed, actualHoleSprites, bloodParticle);
        SoundMenuManager.dajInstancja(World)?.playMage();
    }

    private static bool isAlive(Enemy? e) => e != null && e.IsAlive && !e.returnIsDeath();

    // While paused the step is parked; the animator waits with it.
    private void ShootWizard_pauseGame(object? sender, pauseArgs e)
    {
        if (!PauseSwap.apply(e.pause, ref _paused, ref actualAction, ref pausedAction)) return;
        if (e.pause) animatorWizard.waitAnim();
        else animatorWizard.resumeAnim();
    }

    private void setStep(Action? step)
    {
        if (_paused) pausedAction = step;
        else actualAction = step;
    }

    private void subscribeCastEnd(EventHandler handler)
    {
        unsubscribeCastEnd();
        animatorWizard.animationAttackEnd += handler;
        _subscribedCastEnd = handler;
    }

    private void unsubscribeCastEnd()
    {
        if (_subscribedCastEnd == null) return;
        animatorWizard.animationAttackEnd -= _subscribedCastEnd;
        _subscribedCastEnd = null;
    }
}
