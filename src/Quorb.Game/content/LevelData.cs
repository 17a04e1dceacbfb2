using System.Numerics;

namespace Quorb.Game.Content;

/// <summary>Everything a battle scene takes from its level file, already checked.</summary>
public sealed class LevelData
{
    /// <summary>The scene this file describes (the file name without ".json").</summary>
    public string Scene { get; init; } = "";

    /// <summary>Which level this is: decides the starting gold and the base's hit points.</summary>
    public Levels Level { get; init; }

    /// <summary>Width and height of the battlefield in world units, centred at the origin.</summary>
    public Vector2 FieldSize { get; init; }

    /// <summary>Road number → its points in walking order.</summary>
    public IReadOnlyList<IReadOnlyList<Vector3>> Roads { get; init; } = Array.Empty<IReadOnlyList<Vector3>>();

    /// <summary>The loop that bosses walk; empty outside boss levels.</summary>
    public IReadOnlyList<Vector3> BossRoad { get; init; } = Array.Empty<Vector3>();

    public IReadOnlyList<LevelBuildSpot> BuildSpots { get; init; } = Array.Empty<LevelBuildSpot>();

    public LevelGate Gate { get; init; } = new(Vector2.Zero, new Vector2(8f, 8f));

    public LevelBackground Background { get; init; } = new(0, "meadow");

    /// <summary>Drawing size of every zombie: 2 full, 1 = 0.85, anything else 0.7.</summary>
    public int StageSize { get; init; } = 2;

    public bool IsBossLevel { get; init; }

    /// <summary>Which pre-boss sound plays (1, 2, anything else).</summary>
    public int BossIndex { get; init; }

    public IReadOnlyList<oneWave> Waves { get; init; } = Array.Empty<oneWave>();

    /// <summary>Budget of the first made-up wave of an endless battle; 0 in a level with a fixed schedule.</summary>
    public int WavesPower { get; init; }

    /// <summary>An endless battle: its waves are made up as it goes, the file has none.</summary>
    public bool IsEndless => WavesPower > 0;

    /// <summary>Road number → where the wave button stands when a wave enters on that road.</summary>
    public IReadOnlyList<oneButtonLocation> WaveButtons { get; init; } = Array.Empty<oneButtonLocation>();

    /// <summary>The tappable props standing on the field.</summary>
    public IReadOnlyList<LevelProp> Props { get; init; } = Array.Empty<LevelProp>();
}
