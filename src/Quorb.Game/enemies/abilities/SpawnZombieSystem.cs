using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// lv16's spawning: every attackSpeed seconds of walking it stops, plays its attack frames and puts an lv6 at its
/// spawn point, which walks on towards the point the lv16 was heading for.
/// </summary>
public sealed class SpawnZombieSystem : Component, IZombieAbility
{
    public const TypPotwora SpawnedKind = TypPotwora.lv6;

    private Enemy? _enemy;
    private EventHandler? _onSpawn;

    protected override void Awake() => _onSpawn = AnimatorZombie_spawn;

    protected override void OnDestroy()
    {
        if (_enemy != null) _enemy.animatorZombie.zombieAttacked -= _onSpawn;
    }

    public void abilitySpawned(Enemy enemy) => _enemy = enemy;

    /// <summary>attackInstantiateZombie.</summary>
    public void abilityWalk(Enemy enemy)
    {
        enemy.animatorZombie.zombieAttacked -= _onSpawn;
        enemy.animatorZombie.zombieAttacked += _onSpawn;
        enemy.setStatus(StatusPotwora.Attack);
    }

    private void AnimatorZombie_spawn(object? sender, EventArgs e)
    {
        var enemy = _enemy!;
        enemy.animatorZombie.zombieAttacked -= _onSpawn;
        if (enemy.returnIsDeath()) return;
        instantiateZombie(enemy);
        enemy.animatorZombie.forceOneSprite();
        enemy.setStatus(StatusPotwora.Walking);
    }

    private static void instantiateZombie(Enemy enemy)
    {
        var at = enemy.pointShoot?.Position ?? enemy.Transform.Position;
        enemy.enemiesParent.createEnemyInLocation(SpawnedKind, at, enemy.returnRoad(), enemy.returnActualIndex());
    }
}
