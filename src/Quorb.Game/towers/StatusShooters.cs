namespace Quorb.Game;

/// <summary>What an archer is doing: looking for a target, aiming at one, or about to shoot.</summary>
public enum StatusShooters { Search = 0, Aim = 1, Attack = 2 }
