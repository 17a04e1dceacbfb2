namespace Quorb.Game;

/// <summary>What a zombie is doing.</summary>
public enum StatusPotwora { Walking = 0, WalkToFighter = 1, Attack = 2, Stay = 3, PreDeath = 4, Death = 5 }
