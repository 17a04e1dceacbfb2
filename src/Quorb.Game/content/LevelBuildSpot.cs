using System.Numerics;

namespace Quorb.Game.Content;

/// <summary>A place where a tower may be built, with the facts the tower takes from its spot.</summary>
public sealed record LevelBuildSpot(Vector2 Position, bool EnemyUp, int WhereIsRoad, bool IsTutorial);
