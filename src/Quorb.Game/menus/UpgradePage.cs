namespace Quorb.Game;

/// <summary>The pages of the upgrade menu.</summary>
public enum UpgradePage { None, Towers, Utilities }
