namespace Quorb.Game;

// The per-kind wiring, and the one place where each kind's ability is set up.
public sealed partial class Enemy
{
    /// <summary>Wires the kind's routines from its behaviour row.</summary>
    public void setZombieVoids()
    {
        var typ = singleEnemy.typPotworka;
        var row = ZombieBehaviours.returnBehaviour(typ);
        actualCheckAction = checkToDo;
        actualWalkVoid = row.walk switch
        {
            ZombieWalk.walkExtended => _walkExtended,
            ZombieWalk.walkStandardWithCount => _walkStandardWithCount,
            ZombieWalk.walkStandardWithCountBoss => _walkStandardWithCountBoss,
            ZombieWalk.walkStandardBoss => _walkStandardBoss,
            _ => _walkStandard,
        };
        actualAttackVoid = fighterBlow(row.fighterBlow);
        actualAttackBlockadeVoid = blockadeBlow(row.blockadeBlow);
        actualDeathVoid = deathRoutine(row.death);
        var sound = row.deathSound;
        actualDeathSound = () => ZombieSounds.play(World, sound);
        distanceToFighter = row.distanceToFighter;
        actionPreAttack = false;
        actualSpecialAction = null;
        if (row.walk is ZombieWalk.walkStandardWithCount or ZombieWalk.walkStandardWithCountBoss)
            timer = singleEnemy.attackSpeed;
        if (row.walksBossRoad) takeBossRoad();
        setupAbility(row.ability);
    }

    /// <summary>Bosses leave their spawn road for the level's boss road, which they circle.</summary>
    private void takeBossRoad()
    {
        var road = enemiesParent?.GetComponent<BossSystem>()?.returnBossRoad();
        if (road is { Count: > 0 })
        {
            singleEnemy.setWaypoints(road);
            singleEnemy.setIndex(0);
        }
    }

    // Abilities are parts of their own; until a kind's part exists it walks, fights and dies without it.
    // Each case is where that part is set up (and where it replaces the routines chosen above).
    private void setupAbility(ZombieAbility ability)
    {
        switch (ability)
        {
            case ZombieAbility.fireWall:       // lv9: actionPreAttack = true; fire wall Setup(damageMin, damageMax)
            case ZombieAbility.rally:          // lv13: actualSpecialAction = attackRangedAttack; range Setup(4, Lv13ZombieEffect, 0.25)
            case ZombieAbility.poison:         // lv14: poison Setup(damageMin, damageMax, 1)
            case ZombieAbility.spawnZombie:    // lv16: actualSpecialAction = attackInstantiateZombie
            case ZombieAbility.cure:           // lv17: actualSpecialAction = attackHealZombie; cure Setup(cureEffect, min, max, 15, 3)
            case ZombieAbility.rope:           // lv19: rope Setup(ropeEffect)
            case ZombieAbility.stages:         // lv20v1, lv20v2: stage Setup(kind, this, 2)
            case ZombieAbility.explodes:       // lv5: its blast replaces both its blow and its death
            case ZombieAbility.bossCharge:     // boss1: actualSpecialAction = enableBossCharge
            case ZombieAbility.bossTeleport:   // boss2: checkToDoBoss, enableBossTeleport, idle set Boss2Effect
            case ZombieAbility.bossWalk:       // boss3: only the boss road, taken above
            case ZombieAbility.none:
                break;
        }
    }

    private Action? fighterBlow(ZombieFighterBlow blow) => blow switch
    {
        ZombieFighterBlow.none => null,
        // The ability blows (blast, fire wall, poison, rope) fall back to the standard blow until they exist.
        _ => Attack,
    };

    private Action? blockadeBlow(ZombieBlockadeBlow blow) => blow switch
    {
        ZombieBlockadeBlow.none => null,
        ZombieBlockadeBlow.attackBlockadeOnlyStay => attackBlockadeOnlyStay,
        _ => attackBlockadeVoid,
    };

    private Action deathRoutine(ZombieDeath death) => death switch
    {
        ZombieDeath.deathNormalWithAnimator => deathNormalWithAnimator,
        ZombieDeath.deathWithDestroyEffect => deathWithDestroyEffect,
        _ => deathNormal,
    };

    // lv9's fire wall opens when it starts a blow (its part shows the area).
    private void showFireWall() { }

    // lv19's rope is removed before it dies (its part holds the rope).
    private void removeRope() { }
}
