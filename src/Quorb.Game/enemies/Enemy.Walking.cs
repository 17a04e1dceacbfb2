/*
 * Moves the zombie one frame at a time: Update stores the frame time in _dt and invokes
 * actualAction, which holds one of the steps cached here. Road steps first let
 * WaypointWalker.advance update indexWalk, then turn the zombie and shift it towards that waypoint
 * by speed times _dt. Fighter steps head for the fighter in slot 0 and hand over to the Attack
 * state once near enough. CacheSteps must run before a state picks a step, because the cached
 * fields are null until then.
 */
using System.Numerics;

namespace Quorb.Game;

// Walking the road, walking to a fighter, and the facing rules.
public sealed partial class Enemy
{
    /// <summary>Within this distance of a road point the zombie heads for the next one.</summary>
    public const float PointReachDistance = 2f;

    private Action? _walkStandard, _walkExtended, _walkStandardWithCount, _walkStandardWithCountBoss, _walkStandardBoss;
    private Action? _walkToFighter, _walkToFighterExtended, _countToAttack, _jumpDeath, _attackOnce;

    // Steps are cached once so that switching between them allocates nothing.
    private void CacheSteps()
    {
        _walkStandard = walkStandard;
        _walkExtended = walkExtended;
        _walkStandardWithCount = walkStandardWithCount;
        _walkStandardWithCountBoss = walkStandardWithCountBoss;
        _walkStandardBoss = walkStandardBoss;
        _walkToFighter = walkToFighter;
        _walkToFighterExtended = walkToFighterExtended;
        _countToAttack = countToAttack;
        _jumpDeath = jumpDeath;
        _attackOnce = attackOnce;
    }

    /// <summary>Heads for the next point when close; past the last one the zombie leaves the battle, no gold.</summary>
    private bool walk()
    {
        if (WaypointWalker.advance(Transform.Position, singleEnemy.waypoints, ref singleEnemy.indexWalk, PointReachDistance, loop: false))
            return true;
        // Written straight to the field: setStatus would also raise onStatusChanged and could run
        // checkToDo, whose Stay case starts the attack countdown.
        singleEnemy.statusPotworka = StatusPotwora.Stay;
        actualAction = null;
        DeleteEnemy();
        return false;
    }

    /// <summary>Bosses circle their road: past the last point they head for the first again.</summary>
    private void walkLoop() =>
        WaypointWalker.advance(Transform.Position, singleEnemy.waypoints, ref singleEnemy.indexWalk, PointReachDistance, loop: true);

    public void walkStandard()
    {
        // False means DeleteEnemy has already run, so there is nothing left to move.
        if (!walk()) return;
        moveStandard();
    }

    public void walkStandardWithCount()
    {
        countAbility();
        walkStandard();
    }

    public void walkStandardWithCountBoss()
    {
        // The Stay state counts down on this same timer, and entering Walking does not reset it.
        timer -= _dt;
        if (timer < 0f)
        {
            // Without a wired ability the countdown simply starts again.
            if (actualSpecialAction == null) timer = singleEnemy.attackSpeed;
            else
            {
                // The timer is not rearmed here, so while it stays below 0 and this step stays
                // current, the action runs again each frame.
                actualSpecialAction();
                // If the ability switched to another step, walking on would still move the boss
                // this frame.
                if (actualAction != _walkStandardWithCountBoss) return;
            }
        }
        walkStandardBoss();
    }

    public void walkStandardBoss()
    {
        walkLoop();
        moveStandard();
    }

    public void walkExtended()
    {
        if (!walk()) return;
        var dir = DirectionTo(singleEnemy.waypoints[singleEnemy.indexWalk]);
        faceHorizontally(dir);
        faceUpDown(dir);
        Transform.Position += new Vector3(dir * singleEnemy.speed * _dt, 0f);
    }

    public void walkToFighter() => walkToFighterWith(false);

    public void walkToFighterExtended() => walkToFighterWith(true);

    private void walkToFighterWith(bool extended)
    {
        var fighter = fightersAttackers[0];
        // A fighter that has marked another zombie is no longer worth chasing.
        if (fighter == null || !fighter.IsAlive || fighter.returnMarkedEnemy() != this)
        {
            setStatus(StatusPotwora.Walking);
            return;
        }
        var target = fighter.Transform.Position;
        var dir = DirectionTo(target);
        faceHorizontally(dir);
        if (extended) faceUpDown(dir);
        else
        {
            tilt(dir);
            // Stricter than on the road: (-0.6, -0.8) gives true, but (0.6, -0.8) gives false here
            // and true in moveStandard.
            isHorizontal = dir.X < 0.1f && dir.Y < -0.5f;
        }
        Transform.Position += new Vector3(dir * singleEnemy.speed * _dt, 0f);
        if (WaypointWalker.flatDistance(Transform.Position, target) < distanceToFighter)
        {
            // Attack clears actualAction, so only the animation's zombieAttacked event carries the
            // fight on; hence the subscription comes first.
            subscribeAttacked();
            setStatus(StatusPotwora.Attack);
        }
    }

    /// <summary>The ability countdown of the kinds that use one while walking.</summary>
    private void countAbility()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        // Rearmed before the call, so a value the ability writes to timer is kept.
        timer = singleEnemy.attackSpeed;
        actualSpecialAction?.Invoke();
    }

    private void moveStandard()
    {
        var dir = DirectionTo(singleEnemy.waypoints[singleEnemy.indexWalk]);
        faceHorizontally(dir);
        isHorizontal = dir.Y < -0.5f;
        tilt(dir);
        Transform.Position += new Vector3(dir * singleEnemy.speed * _dt, 0f);
    }

    private void faceHorizontally(Vector2 dir)
    {
        var body = animatorZombie.Transform;
        // A direction with X of exactly 0 counts as rightward and gives -1.
        var x = dir.X < 0f ? 1f : -1f;
        var s = body.LocalScale;
        if (s.X != x) body.LocalScale = new Vector3(x, s.Y, s.Z);
    }

    private void faceUpDown(Vector2 dir)
    {
        // Between -0.5 and 0.5 goUp keeps its last value.
        if (dir.Y < -0.5f || dir.Y > 0.5f)
        {
            isHorizontal = true;
            goUp = dir.Y > 0.5f;
        }
        else isHorizontal = false;
    }

    private void tilt(Vector2 dir)
    {
        // Near-vertical or shallow directions stay upright: (0.6, 0.8) tilts by 20, (0.05, -1) by
        // 0.
        float angle = 0f;
        if (dir.X > 0.07f && dir.Y > 0.5f) angle = 20f;
        else if (dir.X > 0.07f && dir.Y < -0.5f) angle = 15f;
        else if (dir.X < -0.07f && dir.Y > 0.5f) angle = -20f;
        else if (dir.X < -0.07f && dir.Y < -0.5f) angle = -15f;
        Transform.LocalRotation = angle;
    }

    private Vector2 DirectionTo(Vector3 target) => WaypointWalker.direction(Transform.Position, target);
}
