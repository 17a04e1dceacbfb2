using System.Text.Json;

namespace Quorb.Desktop.Text;

/// <summary>Collects every string of the shipped text tables, so their glyphs are in the atlases before the first frame.</summary>
internal static class ShippedTexts
{
    /// <summary>Hands every string value and key of assets/texts/*.json to <paramref name="add"/>; unreadable files are left to the game's loader to report.</summary>
    public static int Register(string assetsRoot, Action<string> add)
    {
        var folder = Path.Combine(assetsRoot, "texts");
        if (!Directory.Exists(folder)) return 0;
        var files = 0;
        foreach (var file in Directory.EnumerateFiles(folder, "*.json"))
        {
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
                Walk(doc.RootElement, add);
                files++;
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException) { }
        }
        return files;
    }

    private static void Walk(JsonElement e, Action<string> add)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                add(e.GetString() ?? "");
                break;
            case JsonValueKind.Array:
                foreach (var item in e.EnumerateArray()) Walk(item, add);
                break;
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                {
                    add(p.Name);
                    Walk(p.Value, add);
                }
                break;
        }
    }
}
