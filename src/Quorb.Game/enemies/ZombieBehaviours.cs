/*
 * Decides how each zombie kind walks, strikes, dies and sounds, how near it engages and which
 * ability it carries. returnBehaviour passes the kind through ZombieStats.checkedKind and indexes
 * Rows with the result, so rows must stay in enum order. Common wirings are kept as templates, and
 * many rows are a template itself or a copy with a few values changed. Static fields are
 * initialised from top to bottom, so the templates must stay above Rows and Plain above Turning; a
 * template moved below its use would still be null there.
 */
namespace Quorb.Game;

/// <summary>The behaviour wiring of every zombie kind.</summary>
public static class ZombieBehaviours
{
    /// <summary>
    /// Death sound of the kinds without one of their own; lv5 and the bosses name theirs in their
    /// rows.
    /// </summary>
    private const ZombieSound Dies = ZombieSound.playDeathZombie;

    /// <summary>
    /// The baseline: standard walk, ordinary blows and no ability. Several kinds share this one
    /// instance, which works because a row's values are fixed once it is built. An edit here also
    /// reaches Turning and every row derived from either, such as lv12 and lv13, but not Lv20 or
    /// the rows written out in full with new.
    /// </summary>
    private static readonly ZombieBehaviourRow Plain = new(ZombieWalk.walkStandard, ZombieFighterBlow.Attack,
        ZombieBlockadeBlow.attackBlockadeVoid, ZombieDeath.deathNormal, Dies, 3.2f, ZombieAbility.none);

    /// <summary>
    /// Differs from Plain only in its walk, yet that also makes haveUpDownSprites true, because the
    /// property is computed from walk. Rows copied from it keep this unless they change walk: lv12
    /// alters just the distance, from 3.2 to 3.5, and still turns up and down.
    /// </summary>
    private static readonly ZombieBehaviourRow Turning = Plain with { walk = ZombieWalk.walkExtended };

    /// <summary>
    /// Having no fighter blow makes attackFighters false, so fighters may not engage these kinds.
    /// The first two stages use this row as it stands; lv20v3 copies it with the ability set to
    /// none, since there is no further stage to grow into.
    /// </summary>
    private static readonly ZombieBehaviourRow Lv20 = new(ZombieWalk.walkStandard, ZombieFighterBlow.none,
        ZombieBlockadeBlow.attackBlockadeOnlyStay, ZombieDeath.deathNormal, Dies, 3.2f, ZombieAbility.stages);

    // Indexed by TypPotwora value.
    private static readonly ZombieBehaviourRow[] Rows =
    {
        Plain,                                                                                      // lv1
        Plain,                                                                                      // lv2
        Turning,                                                                                    // lv3
        Plain,                                                                                      // lv4
        new(ZombieWalk.walkExtended, ZombieFighterBlow.Attacklevel5, ZombieBlockadeBlow.Attacklevel5Blockade,
            ZombieDeath.Attacklevel5, ZombieSound.playTNTEnd, 3.2f, ZombieAbility.explodes),        // lv5
        Plain,                                                                                      // lv6
        Turning,                                                                                    // lv7
        new(ZombieWalk.walkStandard, ZombieFighterBlow.none, ZombieBlockadeBlow.none,
            ZombieDeath.deathNormal, Dies, 3.2f, ZombieAbility.none),                               // lv8
        new(ZombieWalk.walkExtended, ZombieFighterBlow.attackFireWallSystem, ZombieBlockadeBlow.attackBlockadeFireWallVoid,
            ZombieDeath.deathNormal, Dies, 10f, ZombieAbility.fireWall),                            // lv9
        Plain,                                                                                      // lv10
        Turning with { death = ZombieDeath.deathNormalWithAnimator },                               // lv11
        Turning with { distanceToFighter = 3.5f },                                                  // lv12
        Plain with { walk = ZombieWalk.walkStandardWithCount, distanceToFighter = 3.5f, ability = ZombieAbility.rally }, // lv13
        Turning with { fighterBlow = ZombieFighterBlow.AttackPoisonSystem, ability = ZombieAbility.poison }, // lv14
        Plain,                                                                                      // lv15
        new(ZombieWalk.walkStandardWithCount, ZombieFighterBlow.none, ZombieBlockadeBlow.attackBlockadeOnlyStay,
            ZombieDeath.deathNormal, Dies, 3.2f, ZombieAbility.spawnZombie),                        // lv16
        new(ZombieWalk.walkStandardWithCount, ZombieFighterBlow.none, ZombieBlockadeBlow.attackBlockadeOnlyStay,
            ZombieDeath.deathNormal, Dies, 3.2f, ZombieAbility.cure),                               // lv17
        Plain,                                                                                      // lv18
        Turning with { fighterBlow = ZombieFighterBlow.AttackRopeSystem, death = ZombieDeath.deathWithDestroyEffect,
            ability = ZombieAbility.rope },                                                         // lv19
        Lv20,                                                                                       // lv20v1
        Lv20,                                                                                       // lv20v2
        Lv20 with { ability = ZombieAbility.none },                                                 // lv20v3
        new(ZombieWalk.walkStandardWithCountBoss, ZombieFighterBlow.none, ZombieBlockadeBlow.attackBlockadeVoid,
            ZombieDeath.deathNormal, ZombieSound.playBoss1Death, 3.2f, ZombieAbility.bossCharge),   // boss1
        new(ZombieWalk.walkStandardWithCountBoss, ZombieFighterBlow.Attack, ZombieBlockadeBlow.attackBlockadeVoidForce,
            ZombieDeath.deathNormal, ZombieSound.playBoss2Death, 3.2f, ZombieAbility.bossTeleport), // boss2
        new(ZombieWalk.walkStandardBoss, ZombieFighterBlow.Attack, ZombieBlockadeBlow.attackBlockadeVoid,
            ZombieDeath.deathNormal, ZombieSound.playBoss3Death, 3.2f, ZombieAbility.bossWalk),     // boss3
    };

    /// <summary>The wiring of a kind; out-of-range values get lv1's.</summary>
    public static ZombieBehaviourRow returnBehaviour(TypPotwora typ) => Rows[(int)ZombieStats.checkedKind(typ)];
}
