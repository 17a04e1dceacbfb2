/*
 * Runs a placed shooter from one countdown, odliczanie, and one replaceable step, actualAction.
 * Start chooses the check and attack delegates by character. When the countdown falls below zero,
 * searchStep looks for a zombie and the check either aims, on the first find, or attacks, on the
 * second. Shell shooters then rest through pauseStep, while Carlito waits for the animator's
 * event. Each step must set the countdown again or clear the action, or it would run on every
 * frame.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// An ally shooter placed in a level: not built or upgraded, it fires at the nearest zombie in its own range.
/// The hunter and the soldier fire shells (one every 7 s with a target always there), Carlito throws molotovs
/// when his throw animation says the bottle has left his hand.
/// </summary>
public sealed class ShootSimple : Component, IUpdate
{
    public const float ShellSpeed = 30f;
    /// <summary>
    /// The rest after a shell, before the next search interval begins. A full round is two
    /// intervals plus this, so an attackSpeed of 3 gives 3 + 3 + 1 = 7 seconds.
    /// </summary>
    public const float AfterShot = 1f;
    public const float MolotovSpeed = 20f, MolotovWait = 0.5f, MolotovRadius = 10f;

    public Transform pointShoot = null!;
    public AnimatorShootSimple animatorShooter = null!;
    public TowerRange towerRange = null!;
    public CharacterHelp characterHelp = new();
    public typeCharacter typeCharacter;
    /// <summary>
    /// Tells what the next successful search will do, not what the figure shows: it becomes Attack
    /// as soon as aiming starts.
    /// </summary>
    public StatusShooters statusShooter;
    public event EventHandler<statusArgs>? statusFirstShooterChange;
    public float attackSpeed;
    public int damageMin, damageMax;
    public float odliczanie;
    public bool isEnemyRight;
    /// <summary>The ally shell, or Carlito's molotov.</summary>
    public Template? arrow;
    public Sprite? bombSprite;
    public Template? boomEffect;
    public Template? bloodParticle;
    public Action? actualAction, actualCheckAction, actualAttack;
    public Vector3 startPos;
    public Enemy? nearestSearched;
    public bool go = true;

    /// <summary>
    /// Reused for every raise, so handlers must take what they need during the call.
    /// </summary>
    private readonly statusArgs _status = new();
    private Action? _search, _pauseStep;
    private EventHandler? _onShooted;
    private EventHandler<pauseArgs>? _onPause;
    private MatchPause _pause;
    /// <summary>
    /// The target's position when the throw began, used if the zombie dies before the bottle leaves
    /// the hand.
    /// </summary>
    private Vector3 _throwAt;

    protected override void Awake()
    {
        _search = searchStep;
        _pauseStep = pauseStep;
        _onShooted = AnimatorShootSimple_animatorShooted;
        _onPause = ShootSimple_pauseGame;
    }

    protected override void Start()
    {
        startPos = Transform.Position;
        bloodParticle ??= GameAssets.dajInstancja(World)?.bloodParicle;
        if (typeCharacter == typeCharacter.Carlito)
        {
            isEnemyRight = true;
            actualCheckAction = throwCheck;
            actualAttack = throwMolotov;
        }
        else
        {
            // The facing until a first target is found: the soldier starts to the right, the other
            // shell shooters to the left.
            isEnemyRight = typeCharacter == typeCharacter.Soldier;
            actualCheckAction = shellCheck;
            actualAttack = fireShell;
        }
        characterHelp.returnStats(typeCharacter, out attackSpeed, out damageMin, out damageMax);
        // Attached before the first raise, so the figure receives the starting Search and its
        // facing.
        statusFirstShooterChange += animatorShooter.ShootSimple_statusChange;
        raise(StatusShooters.Search);
        odliczanie = attackSpeed;
        _pause.subscribe(World, _onPause!);
        actualAction = _search;
    }

    protected override void OnDestroy()
    {
        _pause.unsubscribe();
        animatorShooter.animatorShooted -= _onShooted;
    }

    public void Update(Frame frame)
    {
        // A pause only stops the subtraction; the time left is kept and goes on when go returns.
        if (go) odliczanie -= frame.DeltaTime;
        if (odliczanie < 0f) actualAction?.Invoke();
    }

    private void searchStep()
    {
        nearestSearched = TowerTargeting.searchNearest(towerRange.returnEnemiesInRange(), startPos);
        if (nearestSearched == null)
        {
            // Losing the target also drops a prepared attack, so the next zombie is aimed at for a
            // whole interval first.
            odliczanie = attackSpeed;
            statusShooter = StatusShooters.Search;
            raise(StatusShooters.Search);
            return;
        }
        actualCheckAction?.Invoke();
    }

    /// <summary>
    /// Called once per successful search. The first call aims and arms the attack; the second, an
    /// interval later, fires at whichever zombie is nearest by then, which need not be the one
    /// aimed at.
    /// </summary>
    private void shellCheck()
    {
        face(nearestSearched!);
        if (statusShooter == StatusShooters.Attack)
        {
            odliczanie = AfterShot;
            // Aim is raised for the shot as well, which passes on the facing just worked out for
            // the new target.
            raise(StatusShooters.Aim);
            actualAttack?.Invoke();
            actualAction = _pauseStep;
            return;
        }
        raise(StatusShooters.Aim);
        statusShooter = StatusShooters.Attack;
        odliczanie = attackSpeed;
    }

    private void pauseStep()
    {
        odliczanie = attackSpeed;
        statusShooter = StatusShooters.Search;
        raise(StatusShooters.Search);
        actualAction = _search;
    }

    private void throwCheck()
    {
        face(nearestSearched!);
        if (statusShooter == StatusShooters.Attack)
        {
            // The countdown is still below zero here, so without a null step Update would search
            // again on every frame of the throw.
            actualAction = null;
            _throwAt = nearestSearched!.Transform.Position;
            // Removed before it is added, so a single handler is attached; this happens before the
            // raise, so an event fired in answer to it is caught.
            animatorShooter.animatorShooted -= _onShooted;
            animatorShooter.animatorShooted += _onShooted;
            raise(StatusShooters.Attack);
            return;
        }
        raise(StatusShooters.Aim);
        statusShooter = StatusShooters.Attack;
        odliczanie = attackSpeed;
    }

    /// <summary>
    /// Ends Carlito's throw: the handler detaches itself, releases the bottle and restores the
    /// search step that throwCheck took away. A round therefore lasts two intervals plus the
    /// animation up to this event.
    /// </summary>
    private void AnimatorShootSimple_animatorShooted(object? sender, EventArgs e)
    {
        animatorShooter.animatorShooted -= _onShooted;
        actualAttack?.Invoke();
        odliczanie = attackSpeed;
        statusShooter = StatusShooters.Search;
        raise(StatusShooters.Search);
        actualAction = _search;
    }

    private void fireShell()
    {
        var target = nearestSearched;
        // Without a living target or a template no shell leaves, but the round goes on, as
        // shellCheck has already set the rest period.
        if (target == null || !target.IsAlive || arrow == null) return;
        var shot = World.Instantiate(arrow, pointShoot.Position).GetComponent<Arrow>()!;
        shot.Setup_2(TowerDamage.roll(World, damageMin, damageMax), target, ShellSpeed, bloodParticle);
        SoundMenuManager.dajInstancja(World)?.playSniper();
    }

    // The bottle flies to where the target stood when the throw began, or where it stands now if it still lives.
    private void throwMolotov()
    {
        if (arrow == null) return;
        var target = nearestSearched is { IsAlive: true } t ? t.Transform.Position : _throwAt;
        var bomb = World.Instantiate(arrow, pointShoot.Position).GetComponent<FireworkAttack>()!;
        var sounds = SoundMenuManager.dajInstancja(World);
        // The two flags stand where ShootBoomer passes particleEnabled and isNormalBoom, with the
        // same values as its molotov branch.
        bomb.Setup(TowerDamage.roll(World, damageMin, damageMax), MolotovSpeed, MolotovWait, target, MolotovRadius, bombSprite,
            true, false, boomEffect, sounds == null ? null : sounds.playMolotovSound);
    }

    /// <summary>
    /// Measured from the shooting point, not from the figure's centre; a target exactly level with
    /// it in X counts as left.
    /// </summary>
    private void face(Enemy target) => isEnemyRight = target.Transform.Position.X > pointShoot.Position.X;

    private void raise(StatusShooters status)
    {
        _status.newStatus = status;
        _status.isRight = isEnemyRight;
        statusFirstShooterChange?.Invoke(this, _status);
    }

    private void ShootSimple_pauseGame(object? sender, pauseArgs e)
    {
        go = !e.pause;
        if (e.pause) animatorShooter.waitAnim();
        else animatorShooter.resumeAnim();
    }
}
