using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// lv5's ability: it explodes instead of dying, whether it strikes a fighter, a barricade, is killed or reaches
/// the gate. The blast is a child of the lv5 and goes with it.
/// </summary>
public sealed class BlastZombieAbility : Component, IZombieAbility
{
    public const float BlastRange = 8f, BlastFrameTime = 0.1f;

    public Template? boomParticleZombie;

    private bool _atBarricade;

    public void abilitySpawned(Enemy enemy) => boomParticleZombie ??= GameAssets.dajInstancja(World)?.boomParticleZombie;

    /// <summary>Attacklevel5 and Attacklevel5Blockade: the blow is the blast.</summary>
    public void abilityBlow(Enemy enemy, bool blockade)
    {
        if (blockade) enemy.unsubscribeAttacked();
        _atBarricade = blockade;
        enemy.DestroyEnemy();
    }

    public bool abilityDeath(Enemy enemy)
    {
        if (boomParticleZombie != null)
        {
            var blast = World.Instantiate(boomParticleZombie, enemy.Transform.Position, enemy.GameObject)
                .GetComponent<BoomParticleZombie>()!;
            blast.Setup(enemy.singleEnemy.returnRandomDamage(), BlastRange,
                GameAssets.dajInstancja(World)?.findSet(AbilityArt.zombieBoomSprites), BlastFrameTime, _atBarricade,
                _atBarricade ? enemy.damageBlockade : null);
        }
        enemy.dieWithoutJump();
        return true;
    }
}
