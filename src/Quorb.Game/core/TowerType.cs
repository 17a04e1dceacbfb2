namespace Quorb.Game;

/// <summary>The tower kinds, the kind of the magic tower's raised zombies, and the source tag of every hit.</summary>
public enum TowerType { Fight = 0, Shoot = 1, Magic = 2, Boom = 3, Zombie = 4 }
