namespace Quorb.Game;

/// <summary>The kinds a spell-bar button can cast.</summary>
public enum SkillType { tnt = 0, blockade = 1, slowPool = 2, fatMan = 3 }
