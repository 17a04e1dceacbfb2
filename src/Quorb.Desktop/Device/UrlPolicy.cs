namespace Quorb.Desktop.Device;

/// <summary>Which links the game may hand to the system: absolute http, https and mailto URLs, nothing else.</summary>
internal static class UrlPolicy
{
    public static bool TryAccept(string? url, out string accepted)
    {
        accepted = "";
        if (string.IsNullOrWhiteSpace(url)) return false;
        var trimmed = url.Trim();
        // Control characters or spaces could be read as more than one argument by a helper program.
        foreach (var ch in trimmed)
            if (char.IsControl(ch) || char.IsWhiteSpace(ch)) return false;
        if (!Uri.TryCreate(trimmed, UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeMailto)
            return false;
        if (uri.Scheme != Uri.UriSchemeMailto && string.IsNullOrEmpty(uri.Host)) return false;
        accepted = uri.AbsoluteUri;
        return true;
    }

    /// <summary>A link as it may be written to the log: any <c>user:password@</c> part is left out.</summary>
    public static string ForLog(string? url) => Quorb.Engine.LoggedUrl.Of(url);
}
