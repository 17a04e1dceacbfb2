namespace Quorb.Game.Content;

/// <summary>
/// The largest values a level file may hold. Far above what a real level needs, low enough that a typo (an extra
/// zero, a stray exponent) is refused instead of hanging the checks or making a battle that never ends.
/// </summary>
public static class LevelLimits
{
    public const float MaxFieldSide = 1000f;
    public const int MaxRoads = 16;
    public const int MaxRoadPoints = 200;
    public const int MaxBuildSpots = 64;
    public const int MaxWaves = 200;
    public const int MaxEntriesPerWave = 500;
    public const float MaxEntryTime = 120f;
    public const int MaxBossIndex = 99;

    /// <summary>Half the painted road: a build spot nearer than this to a road's middle line stands on it.</summary>
    public const float RoadHalfWidth = 5f;

    /// <summary>Two build spots nearer than this share one place: their towers would stand in each other.</summary>
    public const float MinSpotDistance = 6f;

    /// <summary>Half the 1920 × 1080 interface canvas, on which wave buttons stand.</summary>
    public const float CanvasHalfWidth = 960f, CanvasHalfHeight = 540f;
}
