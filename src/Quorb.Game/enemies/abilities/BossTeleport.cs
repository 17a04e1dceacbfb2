using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// boss2's teleport: after every attackSpeed (then 8) seconds of circling its road it vanishes for
/// <see cref="HiddenTime"/> seconds, untargetable and twice as fast, and reappears further on; it stays in
/// PreDeath until its reappearing ends. A squad that picks it while hidden forces it out.
/// </summary>
public sealed class BossTeleport : Component, IZombieAbility
{
    public const float HiddenTime = 8f;

    private Enemy? _enemy;
    private Action? _teleport, _checkToDoBoss;
    private EventHandler? _onShown, _onForcedShown;

    protected override void Awake()
    {
        _teleport = teleport;
        _checkToDoBoss = checkToDoBoss;
        _onShown = Animator_shown;
        _onForcedShown = Animator_forcedShown;
    }

    protected override void Start()
    {
        // The spawner hands the animator its kind's sets after wiring; the teleport plays its own.
        if (_enemy != null) _enemy.animatorZombie.Setup_3(GameAssets.dajInstancja(World)?.findSet(AbilityArt.teleport));
    }

    protected override void OnDestroy()
    {
        if (_enemy == null) return;
        _enemy.animatorZombie.helpEvent -= _onShown;
        _enemy.animatorZombie.helpEvent -= _onForcedShown;
    }

    public void abilitySpawned(Enemy enemy)
    {
        _enemy = enemy;
        enemy.actualCheckAction = _checkToDoBoss;
    }

    /// <summary>enableBossTeleport.</summary>
    public void abilityWalk(Enemy enemy)
    {
        enemy.timer = HiddenTime;
        enemy.isDeath = true;
        enemy.isInvisible = true;
        enemy.animatorZombie.setTeleportAnimation(true);
        enemy.singleEnemy.speed *= 2f;
        enemy.actualAction = _teleport;
    }

    private void teleport()
    {
        var enemy = _enemy!;
        enemy.walkStandardBoss();
        enemy.timer -= enemy.frameTime;
        if (enemy.timer >= 0f) return;
        enemy.timer = HiddenTime;
        enemy.singleEnemy.speed *= 0.5f;
        var animator = enemy.animatorZombie;
        animator.helpEvent -= _onShown;
        animator.helpEvent += _onShown;
        enemy.singleEnemy.statusPotworka = StatusPotwora.PreDeath;
        enemy.isDeath = false;
        enemy.isInvisible = false;
        enemy.actualAction = null;
        animator.setTeleportAnimation(false);
    }

    private void Animator_shown(object? sender, EventArgs e)
    {
        var enemy = _enemy!;
        enemy.animatorZombie.helpEvent -= _onShown;
        if (!enemy.returnIsDeath()) enemy.setStatus(StatusPotwora.Walking);
    }

    /// <summary>checkToDo, except that a squad picking it while hidden forces it out, it always walks to a
    /// fighter the plain way, and its blow never opens a fire wall.</summary>
    public void checkToDoBoss()
    {
        var enemy = _enemy!;
        if (enemy.returnStatus() != StatusPotwora.WalkToFighter)
        {
            enemy.checkToDo();
            return;
        }
        if (enemy.returnIsInvisible())
        {
            enemy.actualAction = null;
            forceShowBoss();
        }
        else enemy.actualAction = enemy.walkToFighterStep;
    }

    /// <summary>Reappears at once (only while hidden), then goes on with the state it was given.</summary>
    public void forceShowBoss()
    {
        var enemy = _enemy!;
        if (!enemy.returnIsInvisible()) return;
        enemy.singleEnemy.speed *= 0.5f;
        enemy.isDeath = false;
        enemy.isInvisible = false;
        var animator = enemy.animatorZombie;
        animator.helpEvent -= _onForcedShown;
        animator.helpEvent += _onForcedShown;
        animator.setTeleportAnimation(false);
    }

    private void Animator_forcedShown(object? sender, EventArgs e)
    {
        var enemy = _enemy!;
        enemy.animatorZombie.helpEvent -= _onForcedShown;
        enemy.setStatus(enemy.returnStatus());
    }

    /// <summary>attackBlockadeVoidForce: a hidden boss2 only shows itself.</summary>
    public void abilityBlow(Enemy enemy, bool blockade)
    {
        if (enemy.returnIsInvisible()) forceShowBoss();
        else if (blockade) enemy.attackBlockadeVoid();
        else enemy.Attack();
    }
}
