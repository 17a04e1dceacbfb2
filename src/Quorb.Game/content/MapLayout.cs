/*
 * Loads the map's picture size and flag points from JSON and refuses any layout that breaks its
 * rules. load finds and parses the file, then read checks the values in order, using pair and
 * point for coordinates. The first problem ends the load with a ContentException, so a caller
 * never receives a partly checked layout.
 */
using System.Numerics;
using System.Text.Json;

namespace Quorb.Game.Content;

/// <summary>The level map's picture size and where each campaign level's flag stands on it (assets/menus/map.json):
/// interface units, origin in the picture's middle, y up, level 1 first.</summary>
public sealed class MapLayout
{
    public required Vector2 Size { get; init; }
    public required IReadOnlyList<Vector2> Flags { get; init; }

    public static string pathOf(string assetsRoot) => Path.Combine(assetsRoot, "menus", "map.json");

    /// <summary>Reads and checks the file; a problem throws with the file and the JSON path.</summary>
    public static MapLayout load(string assetsRoot, int flagCount)
    {
        var path = pathOf(assetsRoot);
        if (!File.Exists(path)) throw new ContentException(path, "$", "map layout file not found");
        try
        {
            // The document is disposed on leaving this block; the result holds only Vector2
            // values, so nothing refers to it afterwards.
            using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            });
            return read(path, doc.RootElement, flagCount);
        }
        catch (JsonException e) { throw new ContentException(path, "$", "not valid JSON: " + e.Message); }
        catch (ArgumentException) { throw new ContentException(path, "$", "the file is not valid Unicode text"); }
    }

    private static MapLayout read(string path, JsonElement root, int flagCount)
    {
        // Checked first because TryGetProperty throws its own exception on anything but an object.
        if (root.ValueKind != JsonValueKind.Object) throw new ContentException(path, "$", "expected an object");
        var size = pair(path, root, "size");
        if (size.X is < 1 or > 2048 || size.Y is < 1 or > 2048)
            throw new ContentException(path, "$.size", "each side must be 1 to 2048 (one atlas page)");
        if (!root.TryGetProperty("flags", out var list) || list.ValueKind != JsonValueKind.Array)
            throw new ContentException(path, "$.flags", "expected a list of points");
        var flags = new List<Vector2>();
        foreach (var item in list.EnumerateArray())
        {
            // Every earlier item was added or ended the load, so the count is this item's
            // zero-based index.
            var at = $"$.flags[{flags.Count}]";
            var p = point(path, item, at);
            // The origin is central, so half the size is the limit, edges included: width 800
            // allows x from -400 to 400.
            if (MathF.Abs(p.X) > size.X / 2 || MathF.Abs(p.Y) > size.Y / 2)
                throw new ContentException(path, at, "the flag stands outside the map picture");
            flags.Add(p);
        }
        // Counted after the loop, so a bad point is reported before a wrong total.
        if (flags.Count != flagCount)
            throw new ContentException(path, "$.flags", $"expected {flagCount} flags, one per campaign level, found {flags.Count}");
        return new MapLayout { Size = size, Flags = flags };
    }

    private static Vector2 pair(string path, JsonElement root, string name) =>
        root.TryGetProperty(name, out var e) ? point(path, e, "$." + name) : throw new ContentException(path, "$." + name, "missing");

    private static Vector2 point(string path, JsonElement e, string at)
    {
        // The kind is tested before GetArrayLength, which throws on a non-array. A number too
        // large for a float can parse as infinity, hence the finite checks.
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != 2
            || !e[0].TryGetSingle(out var x) || !e[1].TryGetSingle(out var y) || !float.IsFinite(x) || !float.IsFinite(y))
            throw new ContentException(path, at, "expected two numbers [x, y]");
        return new Vector2(x, y);
    }
}
