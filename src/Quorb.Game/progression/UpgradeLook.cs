namespace Quorb.Game;

/// <summary>How a button of an upgrade tree stands: bought, next to buy, or waiting for an earlier one.</summary>
public enum UpgradeLook { Owned, Buyable, Locked }
