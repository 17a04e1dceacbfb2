using System.Numerics;

namespace Quorb.Game.Content;

/// <summary>A tappable prop of a battle field: which behaviour it has, where it stands, the taps a counting prop
/// needs, and the point (and road point) its effect or released zombie uses.</summary>
public sealed record LevelProp(int IndexElement, Vector2 Position, int CountToThis, Vector2 PointSpawnEffect, int Road, int Waypoint);
