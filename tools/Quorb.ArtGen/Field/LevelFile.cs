/*
 * Turns level JSON into LevelFile objects that the painters can use without checking the shape of
 * the data again. ReadAll lists a folder and hands each path to Read, which parses the text, pulls
 * out required and optional parts, and checks road and field sizes. The helpers Get, Number, Point
 * and Points carry the file name and a JSON path along, so that a failed check throws an
 * InvalidDataException naming the exact spot, such as $.roads[1].points[0].
 */
using System.Text.Json;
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

    public static LevelFile Read(string path)
    {
        var file = Path.GetFileName(path);
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            });
        }
        catch (JsonException e)
        {
            // LineNumber counts from zero, hence the + 1 to match what an editor shows.
            throw new InvalidDataException($"{file}: not valid JSON (line {e.LineNumber + 1})");
        }
        // Elements read from the document are unusable once it is disposed, so everything is
        // turned into plain numbers, strings and points inside this block.
        using (doc)
        {
            var root = doc.RootElement;
            var field = Get(root, "field", file, "$");
            var roads = new List<IReadOnlyList<SKPoint>>();
            int i = 0;
            foreach (var road in Get(root, "roads", file, "$").EnumerateArray())
            {
                var points = Points(Get(road, "points", file, $"$.roads[{i}]"), file, $"$.roads[{i}].points");
                // RoadNetwork extends a road beyond each end using the direction between the two
                // outermost points, so a single point would give it nothing to work from.
                if (points.Count < 2)
                {
                    throw new InvalidDataException($"{file}: $.roads[{i}].points needs at least two points");
                }
                roads.Add(points);
                i++;
            }
            if (roads.Count == 0)
            {
                throw new InvalidDataException($"{file}: $.roads has no road");
            }
            var spots = new List<SKPoint>();
            // Build spots are optional and a level without them gets an empty list, but each spot
            // that is listed must have a position.
            if (root.TryGetProperty("buildSpots", out var bs))
            {
                int k = 0;
                foreach (var spot in bs.EnumerateArray())
                {
                    spots.Add(Point(Get(spot, "position", file, $"$.buildSpots[{k}]"), file, $"$.buildSpots[{k}].position"));
                    k++;
                }
            }
            var gate = Get(root, "gate", file, "$");
            // Without a "background" the out variable bg stays at its default, whose ValueKind is
            // Undefined, so the theme falls back to "meadow" and the seed to 0. The Theme line
            // relies on the Seed line above it having assigned bg. A seed that is no whole 32-bit
            // number also becomes 0.
            var level = new LevelFile
            {
                Name = Path.GetFileNameWithoutExtension(path),
                Width = Number(Get(field, "width", file, "$.field"), file, "$.field.width"),
                Height = Number(Get(field, "height", file, "$.field"), file, "$.field.height"),
                Roads = roads,
                BossRoad = root.TryGetProperty("bossRoad", out var br) && br.TryGetProperty("points", out var bp)
                    ? Points(bp, file, "$.bossRoad.points") : Array.Empty<SKPoint>(),
                BuildSpots = spots,
                Gate = Point(Get(gate, "position", file, "$.gate"), file, "$.gate.position"),
                GateSize = gate.TryGetProperty("size", out var gs) ? Point(gs, file, "$.gate.size") : new SKPoint(6, 14),
                Seed = root.TryGetProperty("background", out var bg) && bg.TryGetProperty("seed", out var seed) && seed.TryGetInt32(out var s) ? s : 0,
                Theme = bg.ValueKind == JsonValueKind.Object && bg.TryGetProperty("theme", out var theme) ? theme.GetString() ?? "meadow" : "meadow",
            };
            // Both limits are allowed: 20 and 1000 pass, 19.9 does not.
            if (level.Width is < 20 or > 1000 || level.Height is < 20 or > 1000)
            {
                throw new InvalidDataException($"{file}: $.field must be between 20 and 1000 units each way");
            }
            return level;
        }
    }

    private static JsonElement Get(JsonElement e, string key, string file, string path)
    {
        // The kind is checked first because TryGetProperty throws on anything but an object. The
        // path argument names the parent and the key is appended, so "$.field" with "width"
        // reports $.field.width. A key holding null counts as present and is left for the typed
        // readers to refuse.
        if (e.ValueKind != JsonValueKind.Object || !e.TryGetProperty(key, out var v))
        {
            throw new InvalidDataException($"{file}: {path}.{key} is missing");
        }
        return v;
    }

    private static float Number(JsonElement e, string file, string path) =>
        e.ValueKind == JsonValueKind.Number ? e.GetSingle() : throw new InvalidDataException($"{file}: {path} must be a number");

    private static SKPoint Point(JsonElement e, string file, string path)
    {
        // Elements past the second are ignored, so [3, 4, 9] reads as (3, 4).
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() < 2)
        {
            throw new InvalidDataException($"{file}: {path} must be [x, y]");
        }
        return new SKPoint(Number(e[0], file, path + "[0]"), Number(e[1], file, path + "[1]"));
    }

    private static List<SKPoint> Points(JsonElement e, string file, string path)
    {
        if (e.ValueKind != JsonValueKind.Array)
        {
            throw new InvalidDataException($"{file}: {path} must be a list of points");
        }
        var list = new List<SKPoint>();
        int i = 0;
        foreach (var p in e.EnumerateArray())
        {
            list.Add(Point(p, file, $"{path}[{i++}]"));
        }
        return list;
    }
}
