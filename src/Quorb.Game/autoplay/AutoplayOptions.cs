using Quorb.Engine;

namespace Quorb.Game;

/// <summary>What the autoplayer is asked to play: a level, a difficulty, a seed and whether to sit idle.</summary>
public sealed record AutoplayOptions
{
    /// <summary>One fixed frame of the headless battle: 1/30 s.</summary>
    public const float FrameTime = 1f / 30f;

    /// <summary>The scene to play, e.g. "level1".</summary>
    public required string Level { get; init; }

    public Difficulty Difficulty { get; init; } = Difficulty.Medium;

    /// <summary>Seed of the battle's random source; the same seed plays the same battle.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Calls the first wave and then does nothing at all: no towers, no early calls.</summary>
    public bool Idle { get; init; }

    /// <summary>The save the battle is played from (tree levels, utilities, records); null plays from a fresh save,
    /// where every tower tree is at level 1.</summary>
    public IKeyValueStore? Store { get; init; }

    /// <summary>Game time after which a battle that has not ended is stopped (it counts as not won).</summary>
    public float MaxGameSeconds { get; init; } = 3600f;
}
