/*
 * Runs a fighter as one replaceable step: each unpaused frame Update stores the frame time and
 * invokes actualAction, and the step itself decides when to call changeStatus, which installs the
 * next one. Four delegates (walk, attack, check, count) hold the fighting style, so close-in and
 * ranged fighters share the same states. Search leaves the step empty until a caller picks a
 * zombie with setEnemy and changes the status; Attack leaves it empty for the animator's callbacks
 * to carry the fight on. Awake must come before setPointIdle, which uses the delegates cached
 * there.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// One melee fighter: a barracks soldier, or a raised zombie fighting for the player. A state machine over
/// <see cref="StatusFighter"/>: it walks to its idle point, waits, walks to the zombie it is given, trades blows
/// with it, comes back, dies and respawns. Walking and combat steps are in the other parts of this class.
/// </summary>
public sealed partial class FighterController : Component, IUpdate, IFighter
{
    public const string FighterTag = "Fighter";
    /// <summary>The stop distance a fighter has until its level says otherwise.</summary>
    public const float DefaultDistance = 3.1f;

    public Transform? shootParticlePosition;
    public AnimatorFighter animatorFighter = null!;
    public HealthSystem healthSystem = null!;
    public StatusFighter statusFighter;
    public Prioritet thisPrioritet;
    public event EventHandler<ArgsStatus>? onStatusChange;
    /// <summary>
    /// The step Update runs each frame; null means the fighter waits for an event or a caller.
    /// </summary>
    public Action? actualAction;
    public Action? pausedAction;
    public Vector3 PointIdle;
    public Vector3 pointResp;
    public Vector3 ragdollDestination;
    public float speedWalk = 5f;
    public int damageMin, damageMax;
    public float attackSpeed;
    public float timeToRespawn;
    /// <summary>
    /// Written by faceZombie and not by facePoint, so on the walk home it keeps the side of the
    /// last zombie faced. The recoil and the muzzle flash read it.
    /// </summary>
    public bool isRight;
    /// <summary>
    /// Close in, this is the gap at which walking stops; for the ranged style it is how far to the
    /// right of the zombie the stand point lies.
    /// </summary>
    public float distance = DefaultDistance;
    /// <summary>
    /// Shared by the wait between blows and a raised zombie's first wait, so starting one
    /// overwrites the other.
    /// </summary>
    public float timer;
    public float timerRespawn;
    public Action? forcedPausedAction;
    public Enemy? attackedEnemy;
    /// <summary>
    /// End of the death hop, set by killFighter. The offset (-0.4, 0.2) is about 0.45 long, so at
    /// speed 15 the hop takes roughly 0.03 s.
    /// </summary>
    public Vector3 deathJump;
    public Template? bloodParicle;
    public Template? extraShootParticle;
    public Action? actualWalkVoid, actualAttackVoid, actualCheckVoid, actualCountVoid;
    public Action? actualRespVoid;
    public IZombieSquad? zombieFighters;
    public bool isZombieFighter;

    /// <summary>
    /// One instance reused for every status event: a handler that keeps it will see later statuses
    /// in it, so copy the value out.
    /// </summary>
    private readonly ArgsStatus _status = new();
    private IBattlePause? _match;
    private EventHandler<pauseArgs>? _onPause;
    private EventHandler? _onAttacked, _onIsDeath;
    private bool _paused, _forced;
    /// <summary>
    /// Steps are parameterless delegates, so they read the frame time from here.
    /// </summary>
    private float _dt;

    protected override void Awake()
    {
        healthSystem ??= GetComponent<HealthSystem>()!;
        animatorFighter ??= GameObject.GetComponentInChildren<AnimatorFighter>(true)!;
        healthSystem.fighter = this;
        _onPause = MatchControl_pauseGame;
        _onAttacked = AnimatorFighter_fighterAttacked;
        _onIsDeath = AnimatorFighter_fighterIsDeath;
        // Has to precede setVoids, which would otherwise store the still-null step fields.
        CacheSteps();
        setVoids(_walkToEnemy, _attackNormal, _checkEnemyIsAlive, _countToAttack);
        actualRespVoid = _respFighter;
    }

    protected override void OnDestroy()
    {
        if (_match != null) _match.pauseGame -= _onPause;
        _match = null;
        if (animatorFighter != null)
        {
            animatorFighter.fighterAttacked -= _onAttacked;
            animatorFighter.fighterIsDeath -= _onIsDeath;
        }
    }

    public void Update(Frame frame)
    {
        // A step set while paused (a hit on the frame of a lost battle) waits for the resume too.
        if (_paused) return;
        _dt = frame.DeltaTime;
        actualAction?.Invoke();
    }

    /// <summary>Places the fighter in its squad: idle point, values, hit points, spawn step and the pause broadcast.</summary>
    public void setPointIdle(Vector3 value, int damageMin, int damageMax, float attackSpeed, float timeRespawn,
        float speedWalk, float hp, float armor, float resist, Vector3 pointSpawn, IBattlePause? matchControl,
        Template? bloodParticle, bool isZombieFighter, IZombieSquad? zombieFighters = null)
    {
        // Only stores the place and values; the spawn step starts when changeStatus is called with
        // Resp.
        PointIdle = value;
        setStats(damageMin, damageMax, attackSpeed, timeRespawn, speedWalk);
        healthSystem.Setup(hp, armor, resist);
        pointResp = pointSpawn;
        bloodParicle = bloodParticle;
        this.isZombieFighter = isZombieFighter;
        this.zombieFighters = zombieFighters;
        setVoids(_walkToEnemy, _attackNormal, _checkEnemyIsAlive, _countToAttack);
        if (isZombieFighter)
        {
            actualRespVoid = _respFighterZombie;
            // Resp does not touch the timer, so this value is what respFighterZombie counts down
            // before the raised zombie starts searching.
            timer = 2f;
        }
        else actualRespVoid = _respFighter;
        // Leaves the earlier broadcast first, so placing a fighter again does not leave it
        // subscribed twice.
        if (_match != null) _match.pauseGame -= _onPause;
        _match = matchControl;
        _match?.subscribePause(_onPause!);
    }

    /// <summary>A level-up: new values, hit points refilled at the new maximum, and the level's fighting style.</summary>
    public void setup(int damageMin, int damageMax, float attackSpeed, float hp, float armor, float resist,
        float timeRespawn, float distance, float speedWalk, bool isTeSameHeightWalk, Template? extraShootParticle)
    {
        setStats(damageMin, damageMax, attackSpeed, timeRespawn, speedWalk);
        healthSystem.SetupLevelUp(hp, armor, resist);
        this.extraShootParticle = extraShootParticle;
        setupDistance(distance);
        // Swapping the style leaves the running step alone; the new delegates are picked up at
        // later status changes and blows.
        if (isTeSameHeightWalk) setVoids(_walkToEnemyHeightSame, _attackRagdoll, _checkEnemyIsAliveRagdoll, _countToAttackRagdoll);
        else setVoids(_walkToEnemy, _attackNormal, _checkEnemyIsAlive, _countToAttack);
        animatorFighter.setupAttack(extraShootParticle != null);
    }

    public void setStats(int damageMin, int damageMax, float attackSpeed, float timeToRespawn, float speedWalk)
    {
        // A wait already under way keeps its old length: attackSpeed is read on entering Stay and
        // timeToRespawn on entering Death.
        this.damageMin = damageMin;
        this.damageMax = damageMax;
        this.attackSpeed = attackSpeed;
        this.timeToRespawn = timeToRespawn;
        this.speedWalk = speedWalk;
    }

    public void setupDistance(float distance) => this.distance = distance;

    public void setVoids(Action? walk, Action? attack, Action? check, Action? count)
    {
        actualWalkVoid = walk;
        actualAttackVoid = attack;
        actualCheckVoid = check;
        actualCountVoid = count;
    }

    /// <summary>
    /// A fighter walking home reads the point each frame and turns to it at once; one waiting in
    /// Search stays put until its status changes.
    /// </summary>
    public void newPositionIdle(Vector3 point) => PointIdle = point;

    public void setupAnimator(SpriteSet? listWalkSprites, SpriteSet? listAttackSprites, SpriteSet? listDeathSprites,
        Sprite? staySprite, Sprite? bloodSprite, Sprite? normalShadowSprite, FighterSound attackSound, bool isZombieFighter) =>
        animatorFighter.Setup(this, listWalkSprites, listAttackSprites, listDeathSprites, staySprite, bloodSprite,
            normalShadowSprite, attackSound, isZombieFighter);

    public void setupAnimator(float oneframeTime, float oneframetimeattack, float oneframetimedeath, bool mustBeBack) =>
        animatorFighter.setupTimes(oneframeTime, oneframetimeattack, oneframetimedeath, mustBeBack);

    public void reloadAnimator() => animatorFighter.reloadSprites();

    /// <summary>The state changes here only (and at the moment of death, which enters it directly).</summary>
    public void changeStatus(StatusFighter status)
    {
        statusFighter = status;
        switch (status)
        {
            case StatusFighter.Search:
                actualAction = null;
                break;
            case StatusFighter.WalkToEnemy:
                actualAction = actualWalkVoid;
                break;
            case StatusFighter.Attack:
                actualAction = null;
                break;
            case StatusFighter.Stay:
                // attackSpeed is a wait, so a larger value means slower blows. The count ends
                // strictly below zero: with 1.0 and frames of 0.5 the timer goes 0.5, 0, -0.5 and
                // the check runs on the third frame.
                timer = attackSpeed;
                actualAction = actualCountVoid;
                break;
            case StatusFighter.Death:
                // Reached when the hop lands, after killFighter has already set the status, so
                // listeners hear of the death here. The respawn time is loaded now but starts
                // counting once the death animation reports its end.
                attackedEnemy = null;
                actualAction = null;
                timerRespawn = timeToRespawn;
                break;
            case StatusFighter.Comeback:
                thisPrioritet = Prioritet.nulll;
                attackedEnemy = null;
                actualAction = _comebackIdlePosition;
                break;
            default:
                // Resp lands here: hit points are refilled before the spawn step is chosen, so a
                // respawned fighter walks out at full health.
                healthSystem.restartHp();
                thisPrioritet = Prioritet.nulll;
                actualAction = actualRespVoid;
                break;
        }
        // Events come after the new step is in place, so a handler may change the status again and
        // its choice stands.
        _status.newStatus = status;
        onStatusChange?.Invoke(this, _status);
        _statusChanged?.Invoke(this, EventArgs.Empty);
    }

    public void setStatus(StatusFighter status) => changeStatus(status);

    /// <summary>Sends the fighter against a zombie; the zombie it leaves forgets it.</summary>
    public void setEnemy(Enemy? enemy)
    {
        // Runs while attackedEnemy still points to the old zombie; a destroyed one is skipped. The
        // status is left for the caller to change.
        if (attackedEnemy is { IsAlive: true } previous) previous.trySearchDelete(this);
        attackedEnemy = enemy;
    }

    /// <summary>A zombie's blow: the full amount, no armour or resistance.</summary>
    public void damage(float amount) => healthSystem.damage(amount);

    public void boost() => healthSystem.boost();

    public void resetHP() => healthSystem.restartHp();

    /// <summary>Held in place by a zombie's ability (true) or let go (false); a dead fighter is not held.</summary>
    public void forceStop(bool stop)
    {
        // killFighter has already released the hold and restarted the animator, so a late release
        // must not put an old step over the death.
        if (statusFighter == StatusFighter.Death) return;
        if (stop)
        {
            // A second hold would save the now-empty step over the real one.
            if (_forced) return;
            _forced = true;
            forcedPausedAction = actualAction;
            actualAction = null;
            animatorFighter.stopAnim();
        }
        else
        {
            if (!_forced) return;
            _forced = false;
            animatorFighter.startAnim();
            // A step set during the hold wins: if the fighter was told to come back meanwhile, it
            // walks home rather than resuming the saved step.
            actualAction ??= forcedPausedAction;
            forcedPausedAction = null;
        }
    }

    private void MatchControl_pauseGame(object? sender, pauseArgs e)
    {
        // The animator is stopped or started only when apply returns true.
        if (!PauseSwap.apply(e.pause, ref _paused, ref actualAction, ref pausedAction)) return;
        if (e.pause) animatorFighter.stopAnim();
        else animatorFighter.startAnim();
    }

    public float returnHP() => healthSystem.returnHP();
    public StatusFighter returnStatus() => statusFighter;
    public Prioritet returnPrioritet() => thisPrioritet;
    public void setPrioritet(Prioritet p) => thisPrioritet = p;
    public bool returnIsRigh() => isRight;
    public Enemy? returnMarkedEnemy() => attackedEnemy;
    public AnimatorFighter returnAnimatorFighter() => animatorFighter;
    public Color returnActualColor() => animatorFighter.returnColor();
    public void setColor(Color rgba) => animatorFighter.setColor(rgba);

    event EventHandler? IFighter.fighterIsDeath
    {
        add => animatorFighter.fighterIsDeath += value;
        remove => animatorFighter.fighterIsDeath -= value;
    }

    /// <summary>
    /// Carries no status, so listeners ask returnStatus; raised after onStatusChange.
    /// </summary>
    private EventHandler? _statusChanged;

    event EventHandler? IFighter.fighterStatusChanged
    {
        add => _statusChanged += value;
        remove => _statusChanged -= value;
    }

    /// <summary>True while the game's pause broadcast holds the fighter.</summary>
    public bool isPaused => _paused;
}
