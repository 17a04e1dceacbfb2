/*
 * Keeps the changeable state of one zombie: the constructor takes its stats and road, the setters
 * and index counters alter them as it moves and fights, and the return methods read them back.
 * Nothing here checks a value, so callers must keep indexWalk inside the road. The constructor
 * leaves world unset; it has to be assigned before the first returnRandomDamage, which throws
 * without it.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>One zombie's stats, road and state.</summary>
public sealed class SingleEnemy
{
    public float speed;
    public int damageMin;
    public int damageMax;
    public float attackSpeed;
    public int indexWalk;
    /// <summary>
    /// Held by reference, so a change made elsewhere to the same list shows up here as well.
    /// </summary>
    public IReadOnlyList<Vector3> waypoints;
    public int playerDamage;
    public int gold;
    public StatusPotwora statusPotworka = StatusPotwora.Walking;
    public TypPotwora typPotworka;
    /// <summary>The world whose random source rolls the blows.</summary>
    public World? world;

    public SingleEnemy(TypPotwora typ, float attackSpeed, float speed, int playerDamage, int gold, int damageMin,
        int damageMax, IReadOnlyList<Vector3> waypoints)
    {
        typPotworka = typ;
        this.attackSpeed = attackSpeed;
        this.speed = speed;
        this.playerDamage = playerDamage;
        this.gold = gold;
        this.damageMin = damageMin;
        this.damageMax = damageMax;
        this.waypoints = waypoints;
    }

    /// <summary>
    /// Replaces the road but leaves indexWalk alone: index 5 carried onto a road of 3 points is out
    /// of range until setIndex corrects it.
    /// </summary>
    public void setWaypoints(IReadOnlyList<Vector3> points) => waypoints = points;
    public void setStatus(StatusPotwora status) => statusPotworka = status;
    public void setSpeed(float newSpeed) => speed = newSpeed;
    public void setIndex(int index) => indexWalk = index;
    /// <summary>
    /// Has no upper bound: on a road of 4 points, index 3 becomes 4, one past the last point.
    /// </summary>
    public void plusIndex() => indexWalk++;
    public void minusIndex() => indexWalk--;
    public int returnGold() => gold;
    public int returnPlayerDamage() => playerDamage;
    public IReadOnlyList<Vector3> returnWaypoints() => waypoints;
    public int returnIndex() => indexWalk;
    public StatusPotwora returnStatus() => statusPotworka;
    public TypPotwora returnTyp() => typPotworka;
    public float returnSpeed() => speed;
    public int returnDamageMin() => damageMin;
    public int returnDamageMax() => damageMax;
    public float returnAttackSpeed() => attackSpeed;

    /// <summary>One blow: a whole number from damageMin up to damageMax − 1 (damageMin when they are equal).</summary>
    public float returnRandomDamage() =>
        ((world != null ? Utils.utils(world) : null) ?? throw new InvalidOperationException("no Utils in the battle scene: blows need its random source"))
        .returnRandomNumber(damageMin, damageMax);
}
