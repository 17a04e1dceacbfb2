namespace Quorb.Game;

/// <summary>A fighter's place in the queue of fighters engaging one zombie.</summary>
public enum Prioritet { nulll = 0, firstly = 1, secondary = 2, thirtly = 3 }
