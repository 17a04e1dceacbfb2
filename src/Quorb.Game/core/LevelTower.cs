namespace Quorb.Game;

/// <summary>A tower's level; its level index is the value plus one.</summary>
public enum LevelTower { Lv1 = 0, Lv2 = 1, Lv3 = 2, Special_1 = 3, Special_2 = 4, Special_3 = 5, Bosted_1 = 6, Bosted_2 = 7, Bosted_3 = 8 }
