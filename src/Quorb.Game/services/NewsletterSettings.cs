using System.Text.Json;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Where the newsletter sign-up is posted: the hook for Polish players, the hook for everyone else, and the marketing
/// service's terms page. Read from assets/config/newsletter.json, then from a newsletter.json beside the saved state,
/// each later file winning for the fields it gives; only http and https addresses are taken.
/// </summary>
public sealed class NewsletterSettings
{
    public const string FileName = "newsletter.json";

    public string wwwTriggerEN { get; private set; } = "";
    public string wwwTriggerPL { get; private set; } = "";
    public string sendidblueTermsLink { get; private set; } = "";

    /// <summary>Problems met while reading the files.</summary>
    public List<string> problems { get; } = new();

    public NewsletterSettings() { }

    public NewsletterSettings(string en, string pl, string terms = "")
    {
        wwwTriggerEN = en;
        wwwTriggerPL = pl;
        sendidblueTermsLink = terms;
    }

    /// <summary>The settings a world uses: what its host put there, else the shipped ones.</summary>
    public static NewsletterSettings of(World world) => world.Slots.GetOrAdd(() => load(world.AssetsRoot, null));

    public static NewsletterSettings load(string assetsRoot, string? dataFolder)
    {
        var s = new NewsletterSettings();
        s.read(Path.Combine(assetsRoot, "config", FileName));
        if (dataFolder != null) s.read(Path.Combine(dataFolder, FileName));
        return s;
    }

    private void read(string path)
    {
        if (!File.Exists(path)) return;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path),
                new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                problems.Add($"{path}: expected an object");
                return;
            }
            wwwTriggerEN = address(doc.RootElement, "wwwTriggerEN", path) ?? wwwTriggerEN;
            wwwTriggerPL = address(doc.RootElement, "wwwTriggerPL", path) ?? wwwTriggerPL;
            sendidblueTermsLink = address(doc.RootElement, "sendidblueTermsLink", path) ?? sendidblueTermsLink;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            problems.Add($"{path}: {e.Message}");
        }
    }

    private string? address(JsonElement root, string name, string path)
    {
        if (!root.TryGetProperty(name, out var value)) return null;
        if (value.ValueKind == JsonValueKind.String && Uri.TryCreate(value.GetString(), UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            return value.GetString();
        problems.Add($"{path}: $.{name} is not an http or https address");
        return null;
    }
}
