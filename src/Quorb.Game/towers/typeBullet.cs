namespace Quorb.Game;

/// <summary>A projectile's flight rule: an arc to a fixed point, or straight at the target (a shell also turns).</summary>
public enum typeBullet { Arrow = 0, Axe = 1, Shell = 2 }
