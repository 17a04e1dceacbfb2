namespace Quorb.ArtGen.Core;

/// <summary>An ordered list of region names under one set name.</summary>
public sealed record SpriteSet(string Name, string Group, IReadOnlyList<string> Regions);
