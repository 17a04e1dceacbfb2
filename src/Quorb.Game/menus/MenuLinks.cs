/*
 * Reads the menu's addresses from a JSON file and checks each one before handing the object out.
 * load is the way in: it deserializes the file, then walks the pairs from all. A missing file,
 * malformed JSON or a bad address ends in a ContentException carrying the file path and the place
 * in the JSON.
 */
using System.Text.Json;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>The outside addresses the main menu opens (assets/config/links.json): the privacy policy, the maker's
/// page, the store page and the social profile, each app link with its web fallback.</summary>
public sealed class MenuLinks
{
    public string privacyPolicy { get; init; } = "";
    public string makerPage { get; init; } = "";
    public string storeApp { get; init; } = "";
    public string storeWeb { get; init; } = "";
    public string socialApp { get; init; } = "";
    public string socialWeb { get; init; } = "";

    public static MenuLinks load(string assetsRoot)
    {
        var path = Path.Combine(assetsRoot, "config", "links.json");
        if (!File.Exists(path)) throw new ContentException(path, "$", "links file not found");
        try
        {
            // Keys must match the property names exactly, case included; an unknown key throws
            // JsonException, and a bare null document falls through to the ContentException.
            var links = JsonSerializer.Deserialize<MenuLinks>(File.ReadAllText(path),
                new JsonSerializerOptions { ReadCommentHandling = JsonCommentHandling.Skip, UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow })
                ?? throw new ContentException(path, "$", "expected an object");
            // Stops at the first bad value, in the order all lists them; an explicit null fails
            // here too.
            foreach (var (name, value) in links.all())
                if (!Uri.TryCreate(value, UriKind.Absolute, out _)) throw new ContentException(path, "$." + name, "expected an absolute address");
            return links;
        }
        catch (JsonException e) { throw new ContentException(path, e.Path ?? "$", e.Message); }
    }

    /// <summary>
    /// A new address property must be added here as well, or load returns it unchecked.
    /// </summary>
    private IEnumerable<(string, string)> all() => new[]
    {
        (nameof(privacyPolicy), privacyPolicy), (nameof(makerPage), makerPage), (nameof(storeApp), storeApp),
        (nameof(storeWeb), storeWeb), (nameof(socialApp), socialApp), (nameof(socialWeb), socialWeb),
    };
}
