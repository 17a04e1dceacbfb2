/*
 * Drives the bomber as a small state machine built from swappable delegates. changeStatus stores
 * the status and calls actualChangeStatusVoid, which runs actualCheckActionVoid to install the
 * step for that status and then raises onStatusChange for the figure. Update runs the installed
 * step each frame until it changes the status again. The normal round is Search, Aim, Attack,
 * where the two waits are timers but the throw is paced by animator events. Awake builds the
 * delegates that Start and the branches assign, so it must run first.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The bomber tower's combat: the bomber looks about, searches every interval, aims at the nearest zombie for a
/// whole interval and throws a bomb at the spot where it stood. The branches (other parts) replace the attack:
/// the flamethrower walks to a rally point and burns one of four directions, the molotov thrower's fire bursts
/// quickly, the trapper lays mines on the road.
/// </summary>
public sealed partial class ShootBoomer : Component, IUpdate
{
    public const float BombSpeed = 20f;
    public const float FirstWait = 1.5f, LaterWait = 1.2f, MolotovWait = 0.5f;
    public const float TimeToReverse = 3.5f;

    /// <summary>Launch points: the first is where bombs leave; the four are the flamethrower's by direction.</summary>
    public List<Transform> shootPoint = new();
    public AnimatorBoomer animatorBoomer = null!;
    public Tower tower = null!;
    public TowerRange towerRange = null!;
    public StatusBoomer statusBoomer;
    public event EventHandler<statusBoomerArgs>? onStatusChange;
    public event EventHandler<directionArgs>? onWalkDirectionChange;
    private EventHandler<statusBoomerArgs>? _onFigureStatus;
    private EventHandler<directionArgs>? _onFigureDirection;
    public int damageMin, damageMax;
    public float attackSpeed, boomRange;
    /// <summary>
    /// A BomberDirection value chosen while aiming by the flamethrower and the trapper; the normal
    /// throw raises its status with 0 instead.
    /// </summary>
    public int rotationExtended;
    public float timer, timer2;
    public float timeToReverse = TimeToReverse;
    public Template? firework, boomEffect;
    /// <summary>The bomb and molotov templates (level data of the tower template).</summary>
    public Template? bombTemplate, molotovTemplate, flameTemplate, launcherTemplate, mineTemplate;
    public Sprite? actualBoombSprite;
    public bool particleEnabled, isNormalBoom;
    public float timeToDestroy;
    public bool startSound;
    public Action? actualStartSoundEffect, actualSoundEffect;
    public float positiveXscale, negativeXscale;
    /// <summary>
    /// Where the tower stood at Start. Searches measure from here, so the flamethrower's walking
    /// does not change which zombie counts as nearest.
    /// </summary>
    public Vector3 startPos;
    public Enemy? nearestSearched;
    public FireWallSystem? fireWallSystem;
    public BarrelSystem? barrelSystem;
    /// <summary>
    /// actualAction is the per-frame step and may be null while an animation is awaited;
    /// pausedAction is its slot during a pause. The other two are the status routine and the check
    /// that a branch replaces.
    /// </summary>
    public Action? actualAction, pausedAction, actualChangeStatusVoid, actualCheckActionVoid;

    /// <summary>
    /// One instance is reused for every raise, so a handler must read it during the call and not
    /// keep it.
    /// </summary>
    private readonly statusBoomerArgs _args = new();
    private readonly directionArgs _direction = new();
    private Action? _plainStatus, _extendedStatus, _normalCheck, _search, _aimCountdown;
    // The lv1 sounds, made with the tower so its first frame does not make them.
    private Action? _playStart, _playEnd;
    private EventHandler? _onRelease, _onThrowEnd;
    private EventHandler<pauseArgs>? _onPause;
    private EventHandler<lvlUPArgs>? _onLevelUp;
    /// <summary>
    /// True while the throw handlers are attached, which makes unsubscribeThrow harmless to call at
    /// any time.
    /// </summary>
    private bool _throwSubscribed;
    private bool _paused;
    /// <summary>
    /// Set once Start has subscribed, so destroying the tower before its first frame does not undo
    /// subscriptions that were never made.
    /// </summary>
    private bool _subscribed;
    private MatchPause _pause;
    /// <summary>
    /// The frame time, kept in a field because the steps are parameterless actions.
    /// </summary>
    private float _dt;
    private SoundMenuManager? _sounds;

    /// <summary>
    /// Each method is turned into a delegate once here, so status changes and event subscriptions
    /// do not allocate a new one. animatorBoomer must already be assigned, since two of the
    /// delegates are bound to it.
    /// </summary>
    protected override void Awake()
    {
        _plainStatus = plainStatus;
        _extendedStatus = extendedStatus;
        _normalCheck = normalCheck;
        _search = searchStep;
        _aimCountdown = aimCountdown;
        _onRelease = AnimatorBoomer_animationRespFirework;
        _onThrowEnd = AnimatorBoomer_animationAttackEnd;
        _onPause = ShootBoomer_pauseGame;
        _onLevelUp = Tower_lvlUP;
        // Made with the tower, so its first frame (Start) subscribes without allocating.
        _onFigureStatus = animatorBoomer.ShootBoomer_onStatusChange;
        _onFigureDirection = animatorBoomer.ShootBoomer_onWalkDirectionChange;
        var sounds = SoundMenuManager.dajInstancja(World);
        _playStart = sounds == null ? null : sounds.playFireworkStart;
        _playEnd = sounds == null ? null : sounds.playFireworkEnd;
        cacheBranches();
    }

    protected override void Start()
    {
        var assets = GameAssetsPersonal.dajInstancja(World);
        _sounds = SoundMenuManager.dajInstancja(World);
        var scale = MathF.Abs(animatorBoomer.Transform.LocalScale.X);
        // A figure scaled to 0 would stay invisible whichever way it turned, so 1 is used. A scale
        // of -0.8 gives 0.8 for right and -0.8 for left.
        positiveXscale = scale == 0f ? 1f : scale;
        negativeXscale = -positiveXscale;
        onStatusChange += _onFigureStatus;
        onWalkDirectionChange += _onFigureDirection;
        setBomberSprites(LevelTower.Lv1, AnimatorBoomer.Normal);
        actualBoombSprite = TowerArt.sprite(World, TowerArtNames.lv1Bomb);
        boomEffect ??= assets?.boomParticle;
        firework = bombTemplate;
        timeToDestroy = FirstWait;
        particleEnabled = true;
        isNormalBoom = true;
        TowerBattleValues.returnLevelOneStats(TowerType.Boom, out attackSpeed, out var range, out damageMin, out damageMax, out boomRange);
        towerRange.Setup(range, tower);
        startPos = Transform.Position;
        actualChangeStatusVoid = _plainStatus;
        actualCheckActionVoid = _normalCheck;
        startSound = true;
        // The delegate from Awake is null if the sound manager did not exist then; the fallback
        // binds to the one found now.
        actualStartSoundEffect = _sounds == null ? null : _playStart ?? _sounds.playFireworkStart;
        actualSoundEffect = _sounds == null ? null : _playEnd ?? _sounds.playFireworkEnd;
        _pause.subscribe(World, _onPause!);
        tower.lvlUP += _onLevelUp;
        _subscribed = true;
        // Comes last because it runs the status routine at once, which needs both delegates,
        // attackSpeed and the figure's subscription from above.
        changeStatus(StatusBoomer.Search);
    }

    protected override void OnDestroy()
    {
        unsubscribeThrow();
        unsubscribeFlame();
        if (towerRange != null && _onRangeMoved != null) towerRange.positionStartChanged -= _onRangeMoved;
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

    /// <summary>Takes a new status and runs the status routine (plain or extended).</summary>
    public void changeStatus(StatusBoomer status)
    {
        statusBoomer = status;
        actualChangeStatusVoid?.Invoke();
    }

    /// <summary>
    /// The throw events are attached before Attack is raised, so none fired in answer to it is
    /// missed. The local copy keeps the raised status the requested one even if the check changes
    /// the field.
    /// </summary>
    private void plainStatus()
    {
        var status = statusBoomer;
        if (status == StatusBoomer.Attack) subscribeThrow();
        actualCheckActionVoid?.Invoke();
        raise(status, 0);
    }

    private void extendedStatus()
    {
        var status = statusBoomer;
        actualCheckActionVoid?.Invoke();
        raise(status, rotationExtended);
        // The trapper's mine is out the moment it attacks: he searches again at once.
        if (_searchAfterAttack)
        {
            // Cleared before the nested call; otherwise that call would find the flag still set
            // and recurse without end.
            _searchAfterAttack = false;
            changeStatus(StatusBoomer.Search);
        }
    }

    /// <summary>
    /// Set by a check whose attack is over immediately. It defers the return to Search until Attack
    /// has been raised, so listeners hear the two in order.
    /// </summary>
    private bool _searchAfterAttack;

    private void raise(StatusBoomer status, int rotation)
    {
        _args.newStatus = status;
        _args.rotation = rotation;
        onStatusChange?.Invoke(this, _args);
    }

    private void normalCheck()
    {
        switch (statusBoomer)
        {
            case StatusBoomer.Aim:
                faceTarget();
                timer = attackSpeed;
                setStep(_aimCountdown);
                break;
            case StatusBoomer.Attack:
                // No step runs during the throw; AnimatorBoomer_animationAttackEnd brings him back
                // to Search.
                setStep(null);
                break;
            default:
                searchSetup();
                break;
        }
    }

    private void searchSetup()
    {
        timer = attackSpeed;
        timer2 = timeToReverse;
        setStep(_search);
    }

    /// <summary>
    /// Two independent countdowns. A failed search restarts only timer, so with an attackSpeed of 2
    /// and a timeToReverse of 3.5 he searches after about 2 and 4 seconds and still turns about at
    /// 3.5.
    /// </summary>
    private void searchStep()
    {
        timer -= _dt;
        timer2 -= _dt;
        if (timer2 < 0f)
        {
            animatorBoomer.turnAbout();
            timer2 = timeToReverse;
        }
        if (timer >= 0f) return;
        nearestSearched = TowerTargeting.searchNearest(towerRange.returnEnemiesInRange(), startPos);
        if (nearestSearched != null) changeStatus(StatusBoomer.Aim);
        else timer = attackSpeed;
    }

    /// <summary>
    /// The target chosen by the search is kept and its range is not checked again, so a zombie that
    /// has walked out is still attacked. Only one that is gone sends him back to Search. Facing is
    /// refreshed for the normal throw alone, as the flamethrower has already fixed its direction.
    /// </summary>
    private void aimCountdown()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        if (actualCheckActionVoid == _normalCheck) faceTarget();
        changeStatus(isGone(nearestSearched) ? StatusBoomer.Search : StatusBoomer.Attack);
    }

    private void faceTarget()
    {
        if (nearestSearched is not { IsAlive: true } target) return;
        var right = target.Transform.Position.X > Transform.Position.X;
        animatorBoomer.setLocalScaleX(right ? positiveXscale : negativeXscale);
    }

    private static bool isGone(Enemy? e) => e == null || !e.IsAlive || e.returnIsDeath();

    // The fifth throw picture: the bomb leaves for the spot where the zombie stands now.
    private void AnimatorBoomer_animationRespFirework(object? sender, EventArgs e)
    {
        // Detached first, so one throw releases at most one bomb. On an early return the end
        // handler is still attached, and the round goes on without a bomb.
        animatorBoomer.animationRespFirework -= _onRelease;
        var target = nearestSearched;
        if (target == null || !target.IsAlive || firework == null || shootPoint.Count == 0) return;
        // The bomb comes from a pool, so Setup hands over the complete set of values for each
        // throw.
        var bomb = World.GetSystem<ObjectPools>().Take(firework, shootPoint[0].Position).GetComponent<FireworkAttack>()!;
        bomb.Setup(TowerDamage.roll(World, damageMin, damageMax), BombSpeed, timeToDestroy, target.Transform.Position, boomRange,
            actualBoombSprite, particleEnabled, isNormalBoom, boomEffect, actualSoundEffect);
        if (startSound) actualStartSoundEffect?.Invoke();
        nearestSearched = null;
    }

    private void AnimatorBoomer_animationAttackEnd(object? sender, EventArgs e)
    {
        unsubscribeThrow();
        changeStatus(StatusBoomer.Search);
    }

    private void subscribeThrow()
    {
        // Clears earlier handlers first, so a repeated Attack cannot attach them twice.
        unsubscribeThrow();
        animatorBoomer.animationRespFirework += _onRelease;
        animatorBoomer.animationAttackEnd += _onThrowEnd;
        _throwSubscribed = true;
    }

    private void unsubscribeThrow()
    {
        if (!_throwSubscribed) return;
        _throwSubscribed = false;
        // The release handler may have removed itself already; removing it again does nothing.
        animatorBoomer.animationRespFirework -= _onRelease;
        animatorBoomer.animationAttackEnd -= _onThrowEnd;
    }

    private void ShootBoomer_pauseGame(object? sender, pauseArgs e)
    {
        if (!PauseSwap.apply(e.pause, ref _paused, ref actualAction, ref pausedAction)) return;
        if (e.pause) animatorBoomer.waitAnim();
        else animatorBoomer.resumeAnim();
    }

    /// <summary>
    /// A level-up can change the step during a pause. It then goes into pausedAction, the slot that
    /// PauseSwap.apply handles together with actualAction, and not into the live one.
    /// </summary>
    private void setStep(Action? step)
    {
        if (_paused) pausedAction = step;
        else actualAction = step;
    }

    /// <summary>
    /// Walking sprites exist only for the flamethrower, the one variant that leaves his place; the
    /// others pass null.
    /// </summary>
    private void setBomberSprites(LevelTower level, int variant) =>
        animatorBoomer.setSprites(variant, TowerArt.set(World, TowerArtNames.bomberIdle(level)),
            TowerArt.set(World, TowerArtNames.bomberAim(level)), TowerArt.set(World, TowerArtNames.bomberThrow(level)),
            variant == AnimatorBoomer.Flamethrower ? TowerArt.set(World, TowerArtNames.bomberWalkUp) : null,
            variant == AnimatorBoomer.Flamethrower ? TowerArt.set(World, TowerArtNames.bomberWalkDown) : null);
}
