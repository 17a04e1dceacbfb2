/*
 * Runs the archer tower's two shooters as separate countdowns over one shared step method. Awake
 * builds the handlers; Start reads the level-one values, wires the shooters' animators and sets
 * the first facing. Update then calls step whenever a shooter's countdown drops below zero, and
 * step searches, aims or fires and sets the next wait. The shooters share nearestSearched,
 * shootNumberTwo and actualAttack, which each step sets or uses at once, while facing, status and
 * countdown are kept per shooter. Animators learn of changes only through the status events.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The archer tower's combat: two shooters that each aim at the nearest zombie in range, wait their interval,
/// fire, wait 0.8 s and aim again. What they fire depends on the level (the other part); boosts raise the damage.
/// </summary>
public sealed partial class Shoot : Component, IUpdate
{
    public const float ReloadPause = 0.8f;

    public Transform pointShootDown = null!, pointShootUp = null!, pointShoot2Down = null!, pointShoot2Up = null!;
    public Tower tower = null!;
    public TowerRange towerRange = null!;
    public AnimatorShoot animatorShooters = null!, animatorShooters2 = null!;
    public event EventHandler<statusArgs>? statusFirstShooterChange, statusSecondShooterChange;
    private EventHandler<statusArgs>? _onFirstStatus, _onSecondStatus;
    public StatusShooters statusShooter, statusShooter2;
    public float attackSpeed, attackSpeed2;
    /// <summary>
    /// Seconds left until each shooter's next step.
    /// </summary>
    public float odliczanie, odliczanie2;
    public int damageMin, damageMax;
    public Template? arrow, effect, bloodParticle;
    /// <summary>The projectiles of the later levels (level data of the template).</summary>
    public Template? axeTemplate, shellTemplate, smallShellTemplate, starTemplate;
    public Action? actualAttack;
    public Vector3 startPos;
    public Enemy? nearestSearched;
    public Vector3 finalPoint, finalPoint2;
    public bool isUpFirst, isRightFirst, isUpSecond, isRightSecond;
    public bool shootNumberTwo;
    public bool go = true;

    /// <summary>
    /// One argument object per shooter is refilled for each event, so a handler must read it during
    /// the call and not keep it.
    /// </summary>
    private readonly statusArgs _first = new(), _second = new();
    private EventHandler<pauseArgs>? _onPause;
    private EventHandler<lvlUPArgs>? _onLevelUp;
    private EventHandler? _onStarEnded1, _onStarEnded2;
    private bool _subscribed;
    private MatchPause _pause;

    protected override void Awake()
    {
        _onPause = Shoot_pauseGame;
        _onLevelUp = Tower_lvlUP;
        _onStarEnded1 = (_, _) => throwStar(false);
        _onStarEnded2 = (_, _) => throwStar(true);
        // Made with the tower, so its first frame (Start) subscribes without allocating.
        _onFirstStatus = animatorShooters.Shoot_statusChange;
        _onSecondStatus = animatorShooters2.Shoot_statusChange;
        cacheAttacks();
    }

    protected override void Start()
    {
        startPos = tower.Transform.Position;
        // Templates already set on the component win; the shared assets only fill the gaps.
        bloodParticle ??= GameAssets.dajInstancja(World)?.bloodParicle;
        arrow ??= GameAssetsPersonal.dajInstancja(World)?.arrow;
        TowerBattleValues.returnLevelOneStats(TowerType.Shoot, out attackSpeed, out var range, out damageMin, out damageMax, out _);
        towerRange.Setup(range, tower);
        attackSpeed2 = attackSpeed;
        actualAttack = _arrowAttack;
        // The handlers go on before the first Search status is raised below, otherwise the
        // animators would miss their starting state.
        statusFirstShooterChange += _onFirstStatus;
        statusSecondShooterChange += _onSecondStatus;
        animatorShooters.shootEnded += _onStarEnded1;
        animatorShooters2.shootEnded += _onStarEnded2;
        var sprites = tower.returnPeopleSpritesReady();
        animatorShooters.setSprites(sprites, LevelTower.Lv1, null, attackSpeed);
        animatorShooters2.setSprites(sprites, LevelTower.Lv1, null, attackSpeed);
        // Facing is set before raising, because raise copies the facing fields into the event.
        var up = tower.returnIsUpStart();
        setFinalPoint(true, up, isRightFirst);
        setFinalPoint(false, up, isRightSecond);
        raise(true, StatusShooters.Search);
        raise(false, StatusShooters.Search);
        odliczanie = attackSpeed;
        // The second shooter starts half an interval behind, so the two don't act together: with 2
        // s, the first steps at about 2 s and the second at 3 s.
        odliczanie2 = 1.5f * attackSpeed;
        _pause.subscribe(World, _onPause!);
        tower.lvlUP += _onLevelUp;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        // The pause and level hooks are made in Start, so a tower destroyed before that has
        // nothing to undo.
        if (!_subscribed) return;
        _subscribed = false;
        _pause.unsubscribe();
        tower.lvlUP -= _onLevelUp;
    }

    public void Update(Frame frame)
    {
        var dt = frame.DeltaTime;
        // A pause freezes the countdowns without resetting them: a shooter with 0.4 s left still
        // has 0.4 s on resuming.
        if (go)
        {
            odliczanie -= dt;
            odliczanie2 -= dt;
        }
        if (odliczanie < 0f) step(true, ref odliczanie, ref statusShooter, attackSpeed);
        if (odliczanie2 < 0f) step(false, ref odliczanie2, ref statusShooter2, attackSpeed2);
    }

    /// <summary>
    /// Countdown and status are passed by reference to the shooter's own fields. With a zombie in
    /// range the cycle is aim, wait the interval, fire, wait ReloadPause; an interval of 1.2 s thus
    /// gives a shot roughly every 2 s.
    /// </summary>
    private void step(bool isFirst, ref float countdown, ref StatusShooters status, float interval)
    {
        // The search is repeated at each step, so the zombie fired at may not be the one aimed at
        // earlier. Distance is measured from the tower, not from the shooter.
        nearestSearched = TowerTargeting.searchNearest(towerRange.returnEnemiesInRange(), startPos);
        if (nearestSearched == null)
        {
            // Losing the last zombie drops any finished aim: the next one found must be aimed at
            // and waited for again. The shooter turns to the tower's default up or down but keeps
            // its left or right.
            countdown = interval;
            setFinalPoint(isFirst, tower.returnIsUpStart(), isFirst ? isRightFirst : isRightSecond);
            status = StatusShooters.Search;
            raise(isFirst, StatusShooters.Search);
        }
        else if (status == StatusShooters.Attack)
        {
            // Order matters here: Aim turns the shooter to the fresh target and stores the launch
            // point, and the flag tells the attack which shooter's point to read.
            Aim(isFirst, nearestSearched);
            shootNumberTwo = !isFirst;
            actualAttack?.Invoke();
            Shooot(isFirst);
            status = StatusShooters.Aim;
            countdown = ReloadPause;
        }
        else
        {
            Aim(isFirst, nearestSearched);
            status = StatusShooters.Attack;
            countdown = interval;
        }
    }

    /// <summary>Turns a shooter to the zombie (up when it stands above the down launch point, right when to its
    /// right) and raises its Aim status; without a zombie, up follows the tower's facing.</summary>
    public void Aim(bool isFirst, Enemy? enemy)
    {
        // The down point is the reference even while the shooter faces up, so the result doesn't
        // depend on its current facing. A zombie exactly level counts as down, and one exactly in
        // line as left.
        var down = isFirst ? pointShootDown : pointShoot2Down;
        bool isUp, isRight;
        if (enemy != null)
        {
            var e = enemy.Transform.Position;
            var p = down.Position;
            isUp = e.Y > p.Y;
            isRight = e.X > p.X;
        }
        else
        {
            isUp = tower.returnIsUpStart();
            isRight = isRightFirst;
        }
        setFinalPoint(isFirst, isUp, isRight);
        raise(isFirst, StatusShooters.Aim);
    }

    /// <summary>Raises a shooter's Attack status.</summary>
    public void Shooot(bool isFirst) => raise(isFirst, StatusShooters.Attack);

    /// <summary>
    /// The launch position is copied here, and shots leave from that copy until the next call.
    /// </summary>
    public void setFinalPoint(bool isFirst, bool isUp, bool isRight)
    {
        if (isFirst)
        {
            isUpFirst = isUp;
            isRightFirst = isRight;
            finalPoint = (isUp ? pointShootUp : pointShootDown).Position;
        }
        else
        {
            isUpSecond = isUp;
            isRightSecond = isRight;
            finalPoint2 = (isUp ? pointShoot2Up : pointShoot2Down).Position;
        }
    }

    public void triggerAnimator() => tower.triggerAnimator();

    public void returnHeightSpeed(float yDistance, float xDistance, out float height, out float speed) =>
        ArcShot.returnHeightSpeed(yDistance, xDistance, out height, out speed);

    public float returnSpeed(int indexHeight, float xDistance) => ArcShot.returnSpeed(indexHeight, xDistance);

    private void raise(bool isFirst, StatusShooters status)
    {
        var args = isFirst ? _first : _second;
        args.newStatus = status;
        args.isUp = isFirst ? isUpFirst : isUpSecond;
        args.isRight = isFirst ? isRightFirst : isRightSecond;
        if (isFirst) statusFirstShooterChange?.Invoke(this, args);
        else statusSecondShooterChange?.Invoke(this, args);
    }

    private void Shoot_pauseGame(object? sender, pauseArgs e)
    {
        go = !e.pause;
        if (e.pause)
        {
            animatorShooters.waitAnim();
            animatorShooters2.waitAnim();
        }
        else
        {
            animatorShooters.resumeAnim();
            animatorShooters2.resumeAnim();
        }
    }
}
