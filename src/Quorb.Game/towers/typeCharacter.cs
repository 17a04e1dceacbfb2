namespace Quorb.Game;

/// <summary>The ally shooters placed in some levels.</summary>
public enum typeCharacter { Hunter = 0, Carlito = 1, Soldier = 2 }
