namespace Quorb.Game;

/// <summary>The walk routines a kind can be wired to.</summary>
public enum ZombieWalk { walkStandard, walkExtended, walkStandardWithCount, walkStandardWithCountBoss, walkStandardBoss }
