/*
 * Turns a JSON text file into a TextTable whose rows are arrays indexed by language value. Loading
 * goes from name to path, parses the file, then checks each row while copying it, and stops with a
 * ContentException at the first problem. A table that comes back therefore has a text in each
 * language slot, which lets lookups index the array without checking.
 */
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
            var at = "$." + row.Name;
            if (row.Value.ValueKind != JsonValueKind.Object) throw new ContentException(path, at, "expected an object of languages");
            var texts = new string?[TextTable.LanguageCount];
            foreach (var entry in row.Value.EnumerateObject())
            {
                // Enum parsing also accepts numbers: "42" is stopped by IsDefined, while "3" would
                // pass as a language and is stopped by the int check. Names are case-sensitive.
                if (!Enum.TryParse<Languages>(entry.Name, false, out var language) || !Enum.IsDefined(language) || int.TryParse(entry.Name, out _))
                    throw new ContentException(path, at + "." + entry.Name, "unknown language (expected one of " + string.Join(", ", Enum.GetNames<Languages>()) + ")");
                if (entry.Value.ValueKind != JsonValueKind.String || string.IsNullOrWhiteSpace(entry.Value.GetString()))
                    throw new ContentException(path, at + "." + entry.Name, "expected a non-empty text");
                texts[(int)language] = entry.Value.GetString();
            }
            // Slots still null are languages the row did not list; the lowest one is reported.
            for (var i = 0; i < texts.Length; i++)
                if (texts[i] == null) throw new ContentException(path, at + "." + (Languages)i, "missing text");
            rows[row.Name] = texts!;
        }
        return rows;
    }
}
