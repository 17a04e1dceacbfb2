namespace Quorb.Game;

/// <summary>The utility upgrades of the upgrade menu.</summary>
public enum UtilityType { GameHP = 0, TowerPrice = 1, DynamiteTime = 2, DynamiteDamage = 3, BlockadeTime = 4, BlockadeDamage = 5 }
