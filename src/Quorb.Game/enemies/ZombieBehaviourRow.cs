namespace Quorb.Game;

/// <summary>How one kind is wired: its routines, death sound, engage distance and ability.</summary>
public sealed record ZombieBehaviourRow(
    ZombieWalk walk, ZombieFighterBlow fighterBlow, ZombieBlockadeBlow blockadeBlow, ZombieDeath death,
    ZombieSound deathSound, float distanceToFighter, ZombieAbility ability)
{
    /// <summary>Fighters may engage only kinds that can hit back.</summary>
    public bool attackFighters => fighterBlow != ZombieFighterBlow.none;

    /// <summary>Kinds that turn up and down on their road also do so when walking to a fighter.</summary>
    public bool haveUpDownSprites => walk == ZombieWalk.walkExtended;

    /// <summary>Kinds that walk the boss road instead of their spawn road.</summary>
    public bool walksBossRoad => walk is ZombieWalk.walkStandardWithCountBoss or ZombieWalk.walkStandardBoss;
}
