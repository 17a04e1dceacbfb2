namespace Quorb.Game;

/// <summary>The blow a kind deals a fighter; <c>none</c> for kinds fighters must not engage.</summary>
public enum ZombieFighterBlow { none, Attack, Attacklevel5, attackFireWallSystem, AttackPoisonSystem, AttackRopeSystem }
