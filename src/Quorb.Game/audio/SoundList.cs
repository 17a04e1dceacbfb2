using System.Text.Json;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Reads assets/audio/sounds.json: "sources" maps each effect source's name to its file, "music" maps each
/// track (menu, beforeBattle, battle) to its file. An entry is a file name or an object with "file" and an
/// optional "volume" (0 to 1). Music entries come back under their source names (menuSound, beforeBattle, battleMusic).</summary>
public static class SoundList
{
    public const string FileName = "sounds.json";

    private static readonly Dictionary<string, string> MusicSources = new(StringComparer.Ordinal)
    {
        [nameof(Music.menu)] = "menuSound",
        [nameof(Music.beforeBattle)] = "beforeBattle",
        [nameof(Music.battle)] = "battleMusic",
        // The menu scene's two story tunes, opened by the menu itself.
        ["story"] = "storyMusic",
        ["endStory"] = "endStoryMusic",
    };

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
            try { readRoot(path, doc.RootElement, result); }
            catch (InvalidOperationException) { throw new ContentException(path, "$", "holds text that is not valid Unicode"); }
        }
        return result;
    }

    private static void readRoot(string path, JsonElement root, Dictionary<string, SoundEntry> result)
    {
        if (root.ValueKind != JsonValueKind.Object) throw new ContentException(path, "$", "expected an object with \"sources\" and \"music\"");
        if (root.TryGetProperty("sources", out var sources))
        {
            if (sources.ValueKind != JsonValueKind.Object) throw new ContentException(path, "$.sources", "expected an object of sound names");
            foreach (var p in sources.EnumerateObject())
                result[p.Name] = readEntry(path, "$.sources." + p.Name, p.Value, false);
        }
        if (root.TryGetProperty("music", out var music))
        {
            if (music.ValueKind != JsonValueKind.Object) throw new ContentException(path, "$.music", "expected an object of tracks");
            foreach (var p in music.EnumerateObject())
            {
                if (!MusicSources.TryGetValue(p.Name, out var source))
                    throw new ContentException(path, "$.music." + p.Name, "unknown track (expected menu, beforeBattle, battle, story or endStory)");
                result[source] = readEntry(path, "$.music." + p.Name, p.Value, true);
            }
        }
    }

    private static SoundEntry readEntry(string path, string at, JsonElement e, bool music)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                return new SoundEntry(checkFile(path, at, e.GetString()), 1f, music);
            case JsonValueKind.Object:
                var file = e.TryGetProperty("file", out var f) && f.ValueKind == JsonValueKind.String ? f.GetString() : null;
                var volume = 1f;
                if (e.TryGetProperty("volume", out var v))
                {
                    if (v.ValueKind != JsonValueKind.Number || !v.TryGetSingle(out volume) || volume < 0f || volume > 1f)
                        throw new ContentException(path, at + ".volume", "expected a number from 0 to 1");
                }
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
