namespace Quorb.Game;

/// <summary>Whether a tower's range marker is shown: <c>Enabled</c> while it is.</summary>
public enum RangeEnable { Enabled = 0, Disabled = 1 }
