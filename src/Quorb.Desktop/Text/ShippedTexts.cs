using System.Text.Json;

namespace Quorb.Desktop.Text;

/// <summary>Collects the strings of the shipped text tables, so their glyphs are in the atlases before they are shown.</summary>
internal static class ShippedTexts
{
    /// <summary>Hands every string value and key of assets/texts/*.json to <paramref name="add"/>; unreadable files are left to the game's loader to report.</summary>
    public static int Register(string assetsRoot, Action<string> add) => Read(assetsRoot, null, (_, text) => add(text));

    /// <summary>The strings of every table by the language they are under (a property named after one of
    /// <paramref name="languages"/>, at any depth); keys and strings under no language are under "".</summary>
    public static IReadOnlyDictionary<string, List<string>> ByLanguage(string assetsRoot, IReadOnlyCollection<string> languages)
    {
        var names = new HashSet<string>(languages, StringComparer.Ordinal);
        var byLanguage = new Dictionary<string, List<string>>(StringComparer.Ordinal) { [""] = new() };
        foreach (var language in names) byLanguage[language] = new();
        Read(assetsRoot, names, (language, text) => byLanguage[language].Add(text));
        return byLanguage;
    }

    private static int Read(string assetsRoot, HashSet<string>? languages, Action<string, string> add)
    {
        var folder = Path.Combine(assetsRoot, "texts");
        if (!Directory.Exists(folder)) return 0;
        var files = 0;
        foreach (var file in Directory.EnumerateFiles(folder, "*.json"))
        {
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
                Walk(doc.RootElement, "", languages, add);
                files++;
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException) { }
        }
        return files;
    }

    private static void Walk(JsonElement e, string language, HashSet<string>? languages, Action<string, string> add)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                add(language, e.GetString() ?? "");
                break;
            case JsonValueKind.Array:
                foreach (var item in e.EnumerateArray()) Walk(item, language, languages, add);
                break;
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                {
                    var under = languages != null && languages.Contains(p.Name);
                    if (!under) add(language, p.Name);
                    Walk(p.Value, under ? p.Name : language, languages, add);
                }
                break;
        }
    }
}
