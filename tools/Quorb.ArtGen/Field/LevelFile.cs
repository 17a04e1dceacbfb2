using Quorb.Game.Content;
using SkiaSharp;

namespace Quorb.ArtGen.Field;

/// <summary>The parts of a level file the field painter needs: field size, roads, build spots, gate and look.</summary>
public sealed class LevelFile
{
    public required string Name { get; init; }
    public required float Width { get; init; }
    public required float Height { get; init; }
    public required IReadOnlyList<IReadOnlyList<SKPoint>> Roads { get; init; }
    public IReadOnlyList<SKPoint> BossRoad { get; init; } = Array.Empty<SKPoint>();
    public required IReadOnlyList<SKPoint> BuildSpots { get; init; }
    public required SKPoint Gate { get; init; }
    /// <summary>
    /// Read sets this and Theme itself, with the same fallback values written out again, so a
    /// changed default has to be changed in both places.
    /// </summary>
    public SKPoint GateSize { get; init; } = new(6, 14);
    public int Seed { get; init; }
    public string Theme { get; init; } = "meadow";

    /// <summary>Every level file of the folder, in name order, so the atlas never depends on the file system's order.</summary>
    public static List<LevelFile> ReadAll(string dir)
    {
        if (!Directory.Exists(dir))
        {
            throw new InvalidDataException($"{dir}: the levels folder does not exist");
        }
        // Only the folder itself is searched, not its subfolders. ToList reads everything at once,
        // so a single bad file stops the whole load instead of failing later during painting.
        return Directory.GetFiles(dir, "*.json")
            .OrderBy(p => Path.GetFileName(p), StringComparer.Ordinal)
            .Select(Read)
            .ToList();
    }

    /// <summary>Reads a level through the game's own level reader, so the painter sees exactly what the battle plays.</summary>
    public static LevelFile Read(string path)
    {
        var errors = new List<LevelError>();
        var data = LevelLoader.TryLoad(path, errors)
            ?? throw new InvalidDataException(string.Join(Environment.NewLine, errors));
        var level = From(data);
        if (level.Width is < 20 or > 1000 || level.Height is < 20 or > 1000)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)}: $.field must be between 20 and 1000 units each way");
        }
        return level;
    }

    public static LevelFile From(LevelData data) => new()
    {
        Name = data.Scene,
        Width = data.FieldSize.X,
        Height = data.FieldSize.Y,
        Roads = data.Roads.Select(Points).ToList(),
        BossRoad = Points(data.BossRoad),
        BuildSpots = data.BuildSpots.Select(s => new SKPoint(s.Position.X, s.Position.Y)).ToList(),
        Gate = new SKPoint(data.Gate.Position.X, data.Gate.Position.Y),
        GateSize = new SKPoint(data.Gate.Size.X, data.Gate.Size.Y),
        Seed = data.Background.Seed,
        Theme = data.Background.Theme,
    };

    private static IReadOnlyList<SKPoint> Points(IReadOnlyList<System.Numerics.Vector3> road) =>
        road.Select(p => new SKPoint(p.X, p.Y)).ToList();
}
