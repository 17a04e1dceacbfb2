namespace Quorb.Game;

/// <summary>The death routines a kind can be wired to.</summary>
public enum ZombieDeath { deathNormal, Attacklevel5, deathNormalWithAnimator, deathWithDestroyEffect }
