namespace Quorb.Game;

/// <summary>What a fighter is doing.</summary>
public enum StatusFighter { Resp = 0, Search = 1, WalkToEnemy = 2, Attack = 3, Stay = 4, Death = 5, Comeback = 6, Pause = 7 }
