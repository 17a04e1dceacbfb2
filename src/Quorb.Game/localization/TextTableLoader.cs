using System.Text.Json;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Loads and checks text-table files: a JSON object of rows, each an object with a non-empty text for
/// every one of the eleven languages, named as in <see cref="Languages"/>. Errors name the file and the JSON path.</summary>
public static class TextTableLoader
{
    public static string folder(string assetsRoot) => Path.Combine(assetsRoot, "texts");

    /// <summary>Loads assets/texts/&lt;name&gt;.json.</summary>
    public static TextTable load(string assetsRoot, string name) => loadFile(Path.Combine(folder(assetsRoot), name + ".json"));

    public static TextTable loadFile(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        if (!File.Exists(path)) throw new ContentException(path, "$", "text table file not found");
        JsonDocument doc;
        try { doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip }); }
        catch (JsonException e) { throw new ContentException(path, "$", "not valid JSON: " + e.Message); }
        // The texts are copied out as strings before the document is disposed, so the table does
        // not depend on it.
        using (doc) return new TextTable(name, readRows(path, doc.RootElement));
    }

    /// <summary>Every problem of a file at once (empty when it is fine), for the content check.</summary>
    public static List<string> validate(string path)
    {
        var problems = new List<string>();
        // Runs a real load and keeps the message of the exception that ended it; failures of other
        // kinds, such as an IOException while reading, reach the caller.
        try { loadFile(path); }
        catch (ContentException e) { problems.Add(e.Message); }
        return problems;
    }

    private static Dictionary<string, string[]> readRows(string path, JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw new ContentException(path, "$", "expected an object of rows");
        var rows = new Dictionary<string, string[]>(StringComparer.Ordinal);
        foreach (var row in root.EnumerateObject())
        {
            var at = "$." + nameOf(path, "$", row);
            if (row.Value.ValueKind != JsonValueKind.Object) throw new ContentException(path, at, "expected an object of languages");
            var texts = new string?[TextTable.LanguageCount];
            foreach (var entry in row.Value.EnumerateObject())
            {
                var language = languageOf(path, at, nameOf(path, at, entry));
                var text = entry.Value.ValueKind == JsonValueKind.String ? textOf(path, at + "." + language, entry.Value) : null;
                if (string.IsNullOrWhiteSpace(text))
                    throw new ContentException(path, at + "." + language, "expected a non-empty text");
                texts[(int)language] = text;
            }
            for (var i = 0; i < texts.Length; i++)
                if (texts[i] == null) throw new ContentException(path, at + "." + (Languages)i, "missing text");
            rows[at[2..]] = texts!;
        }
        return rows;
    }

    private static Languages languageOf(string path, string at, string name)
    {
        foreach (var known in Enum.GetNames<Languages>())
            if (string.Equals(known, name, StringComparison.Ordinal)) return Enum.Parse<Languages>(known);
        throw new ContentException(path, at + "." + name, "unknown language (expected one of " + string.Join(", ", Enum.GetNames<Languages>()) + ")");
    }

    // A lone surrogate escape ("\ud800") parses as JSON but is not text: name the place instead of stopping.
    private static string nameOf(string path, string at, JsonProperty p)
    {
        try { return p.Name; }
        catch (InvalidOperationException) { throw new ContentException(path, at, "a name is not valid Unicode text"); }
    }

    private static string? textOf(string path, string at, JsonElement e)
    {
        try { return e.GetString(); }
        catch (InvalidOperationException) { throw new ContentException(path, at, "the text is not valid Unicode (a lone surrogate or broken UTF-8)"); }
    }
}
