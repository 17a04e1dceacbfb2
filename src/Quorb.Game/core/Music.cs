namespace Quorb.Game;

/// <summary>The current music track.</summary>
public enum Music { menu = 0, beforeBattle = 1, battle = 2 }
