using System.Text.Json;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The four settings of the online leaderboard: the service address, the private (writing) and public (reading)
/// codes, and the address the internet check asks. Read from assets/config/leaderboard.json, then from a
/// leaderboard.json beside the saved state, then from the command line's service address, each later one winning
/// for the fields it gives. The codes are never written to a log or shown.
/// </summary>
public sealed class LeaderboardSettings
{
    public const string FileName = "leaderboard.json";

    public string serviceAddress { get; private set; } = "";
    public string privateCode { get; private set; } = "";
    public string publicCode { get; private set; } = "";
    public string probeAddress { get; private set; } = "";

    /// <summary>Problems met while reading the files (no secret in them).</summary>
    public List<string> problems { get; } = new();

    /// <summary>The address the internet check asks: the probe address, or the service itself.</summary>
    public string returnProbeAddress() => probeAddress.Length > 0 ? probeAddress : serviceAddress + "/";

    public LeaderboardSettings() { }

    public LeaderboardSettings(string serviceAddress, string privateCode, string publicCode, string probeAddress = "")
    {
        this.serviceAddress = trimAddress(serviceAddress);
        this.privateCode = privateCode;
        this.publicCode = publicCode;
        this.probeAddress = probeAddress;
    }

    /// <summary>The settings a world uses: what its host put there, else the shipped defaults.</summary>
    public static LeaderboardSettings of(World world) => world.Slots.GetOrAdd(() => load(world.AssetsRoot, null, null));

    /// <param name="dataFolder">The folder of the saved state, which may hold the player's own leaderboard.json.</param>
    /// <param name="serviceUrl">A service address from the command line, or none.</param>
    public static LeaderboardSettings load(string assetsRoot, string? dataFolder, string? serviceUrl)
    {
        var s = new LeaderboardSettings();
        s.readFile(Path.Combine(assetsRoot, "config", FileName));
        if (dataFolder != null) s.readFile(Path.Combine(dataFolder, FileName));
        if (!string.IsNullOrWhiteSpace(serviceUrl))
        {
            if (isHttpAddress(serviceUrl)) s.serviceAddress = trimAddress(serviceUrl);
            else s.problems.Add($"--leaderboard: '{serviceUrl}' is not an http or https address");
        }
        return s;
    }

    private void readFile(string path)
    {
        if (!File.Exists(path)) return;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            });
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                problems.Add($"{path}: expected an object");
                return;
            }
            if (text(root, "serviceAddress", path) is { } address)
            {
                if (isHttpAddress(address)) serviceAddress = trimAddress(address);
                else problems.Add($"{path}: $.serviceAddress is not an http or https address");
            }
            if (text(root, "privateCode", path) is { Length: > 0 } priv) privateCode = priv;
            if (text(root, "publicCode", path) is { Length: > 0 } pub) publicCode = pub;
            if (text(root, "probeAddress", path) is { } probe)
            {
                if (probe.Length == 0 || isHttpAddress(probe)) probeAddress = probe;
                else problems.Add($"{path}: $.probeAddress is not an http or https address");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            problems.Add($"{path}: cannot be read ({(e is JsonException ? "not valid JSON" : e.Message)})");
        }
    }

    private string? text(JsonElement root, string name, string path)
    {
        if (!root.TryGetProperty(name, out var v)) return null;
        if (v.ValueKind == JsonValueKind.String) return v.GetString()!.Trim();
        problems.Add($"{path}: $.{name} must be a text");
        return null;
    }

    private static bool isHttpAddress(string s) =>
        Uri.TryCreate(s.Trim(), UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps);

    private static string trimAddress(string s) => s.Trim().TrimEnd('/');

    /// <summary>Never the codes: only whether they are set.</summary>
    public override string ToString() =>
        $"leaderboard at {serviceAddress} (private code {(privateCode.Length > 0 ? "set" : "missing")}, public code {(publicCode.Length > 0 ? "set" : "missing")})";
}
