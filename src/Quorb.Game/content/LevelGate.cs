using System.Numerics;

namespace Quorb.Game.Content;

/// <summary>The base gate: where it stands and the size of the area that catches zombies.</summary>
public sealed record LevelGate(Vector2 Position, Vector2 Size);
