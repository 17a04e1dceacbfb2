namespace Quorb.Game.Content;

/// <summary>How the art generator paints the level's ground: its random seed and theme.</summary>
public sealed record LevelBackground(int Seed, string Theme);
