namespace Quorb.Server;

/// <summary>One player's line of the board: the name as typed, the best score, when it was reached, and the place
/// counted from 0 (higher score first, ties by the earlier add).</summary>
public sealed record ScoreEntry(string Name, long Score, DateTimeOffset Added, long Place);
