namespace Quorb.Game;

/// <summary>Whether a tower's menu is open: <c>Enabled</c> while it is.</summary>
public enum MenuEnable { Enabled = 0, Disabled = 1 }
