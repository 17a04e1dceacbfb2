using System.Text.Json;
using SkiaSharp;

namespace Quorb.ArtGen.Menu;

/// <summary>assets/menus/map.json as the map painter needs it: the picture's size and the flags in picture pixels.</summary>
public sealed class MapLayoutFile
{
    public required int Width { get; init; }
    public required int Height { get; init; }

    /// <summary>Flag feet in picture pixels (y down), level 1 first.</summary>
    public required IReadOnlyList<SKPoint> Flags { get; init; }

    public static MapLayoutFile Read(string path)
    {
        var file = Path.GetFileName(path);
        if (!File.Exists(path)) throw new InvalidDataException($"{file}: not found");
        using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        var root = doc.RootElement;
        var size = root.GetProperty("size");
        int w = size[0].GetInt32(), h = size[1].GetInt32();
        var flags = root.GetProperty("flags").EnumerateArray()
            .Select(p => new SKPoint(w / 2f + p[0].GetSingle(), h / 2f - p[1].GetSingle()))
            .ToList();
        return new MapLayoutFile { Width = w, Height = h, Flags = flags };
    }
}
