using System.Text.Json;

namespace Quorb.Game;

/// <summary>Reads assets/audio/sounds.json: each sound source's name mapped to its file, either as a plain file
/// name or as an object with "file" and optional "volume" (0 to 1) and "music" (streamed and looped).</summary>
public static class SoundList
{
    public const string FileName = "sounds.json";

    /// <summary>The entries of the list; an empty map when the file does not exist. Bad content throws a
    /// <see cref="ContentException"/> naming the entry.</summary>
    public static Dictionary<string, SoundEntry> load(string audioFolder)
    {
        var path = Path.Combine(audioFolder, FileName);
        var result = new Dictionary<string, SoundEntry>(StringComparer.Ordinal);
        if (!File.Exists(path)) return result;
        JsonDocument doc;
        try { doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }); }
        catch (JsonException e) { throw new ContentException(path, "$", "not valid JSON: " + e.Message); }
        using (doc)
        {
            var root = doc.RootElement;
            var prefix = "$";
            if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("sounds", out var inner)) { root = inner; prefix = "$.sounds"; }
            if (root.ValueKind != JsonValueKind.Object) throw new ContentException(path, prefix, "expected an object of sound names");
            foreach (var p in root.EnumerateObject())
                result[p.Name] = readEntry(path, prefix + "." + p.Name, p.Value);
        }
        return result;
    }

    private static SoundEntry readEntry(string path, string at, JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                return new SoundEntry(checkFile(path, at, e.GetString()), 1f, false);
            case JsonValueKind.Object:
                var file = e.TryGetProperty("file", out var f) && f.ValueKind == JsonValueKind.String ? f.GetString() : null;
                var volume = 1f;
                if (e.TryGetProperty("volume", out var v))
                {
                    if (v.ValueKind != JsonValueKind.Number || !v.TryGetSingle(out volume) || volume < 0f || volume > 1f)
                        throw new ContentException(path, at + ".volume", "expected a number from 0 to 1");
                }
                var music = e.TryGetProperty("music", out var m) && m.ValueKind == JsonValueKind.True;
                return new SoundEntry(checkFile(path, at + ".file", file), volume, music);
            default:
                throw new ContentException(path, at, "expected a file name or an object with \"file\"");
        }
    }

    // Sound files live inside the audio folder; a name that climbs out of it is refused.
    private static string checkFile(string path, string at, string? file)
    {
        if (string.IsNullOrWhiteSpace(file)) throw new ContentException(path, at, "missing file name");
        if (Path.IsPathRooted(file) || file.Split('/', '\\').Contains(".."))
            throw new ContentException(path, at, $"'{file}' must be a path inside the audio folder");
        return file;
    }
}
