namespace Quorb.Game;

/// <summary>The blow sound a fighter's level uses.</summary>
public enum FighterSound { playFighterAttack, playFighter2Attack, playFighter3Attack }
