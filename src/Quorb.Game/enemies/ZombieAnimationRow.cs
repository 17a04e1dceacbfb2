namespace Quorb.Game;

/// <summary>
/// What one kind shows: sprite set names (null where the kind has none), five frame times in seconds
/// (walk, attack, death, down, up) and its attack sound.
/// </summary>
public sealed record ZombieAnimationRow(
    string sideSet, string downSet, string? upSet, string? attackSet, string deathSet, string standingSprite,
    float oneFrameTime, float oneFrameTimeAttack, float oneFrameTimeDeath, float oneFrameHorizontalDown,
    float oneFrameHorizontalUp, ZombieSound attackSound)
{
    /// <summary>The idle loop played while standing, if the kind has one (lv11).</summary>
    public string? idleSet { get; init; }
}
