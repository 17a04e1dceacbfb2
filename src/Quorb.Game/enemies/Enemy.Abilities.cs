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

    // The kind's part is set up last, so it may replace the routines chosen above.
    private void setupAbility(ZombieAbility kind)
    {
        actualSpecialAction = ability != null && kind != ZombieAbility.none ? _abilityWalk : null;
        ability?.abilitySpawned(this);
    }

    /// <summary>Steps that run a part's hooks, cached so that wiring allocates nothing.</summary>
    private void cacheAbilitySteps()
    {
        _abilityWalk = () => ability?.abilityWalk(this);
        _abilityBlow = () => ability?.abilityBlow(this, false);
        _abilityBlockadeBlow = () => ability?.abilityBlow(this, true);
    }

    // The blast, fire wall, poison and rope blows are their parts' (the standard blow without a part).
    private Action? fighterBlow(ZombieFighterBlow blow) => blow switch
    {
        ZombieFighterBlow.none => null,
        ZombieFighterBlow.Attack => Attack,
        _ => ability != null ? _abilityBlow : Attack,
    };

    private Action? blockadeBlow(ZombieBlockadeBlow blow) => blow switch
    {
        ZombieBlockadeBlow.none => null,
        ZombieBlockadeBlow.attackBlockadeOnlyStay => attackBlockadeOnlyStay,
        ZombieBlockadeBlow.attackBlockadeVoid => attackBlockadeVoid,
        _ => ability != null ? _abilityBlockadeBlow : attackBlockadeVoid,
    };

    private Action deathRoutine(ZombieDeath death) => death switch
    {
        ZombieDeath.deathNormalWithAnimator => deathNormalWithAnimator,
        ZombieDeath.deathWithDestroyEffect => deathWithDestroyEffect,
        _ => deathNormal,
    };

    /// <summary>Dies without the jump (lv5's blast): the death frames play at once and the zombie goes after them.</summary>
    public void dieWithoutJump()
    {
        actualAction = null;
        isDeath = true;
        setStatus(StatusPotwora.PreDeath);
        animatorZombie.zombieIsDeath -= _onIsDeath;
        animatorZombie.zombieIsDeath += _onIsDeath;
        setStatus(StatusPotwora.Death);
    }
}
