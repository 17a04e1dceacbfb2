namespace Quorb.Game;

/// <summary>How a flag of the level map stands.</summary>
public enum FlagStatus { Locked = 0, Unlocked = 1, Selected = 2 }
