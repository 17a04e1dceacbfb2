using System.Text.RegularExpressions;

namespace Quorb.Engine;

/// <summary>An address as it may be written to a log or shown: any <c>user:password@</c> part is left out.</summary>
public static partial class LoggedUrl
{
    public static string Of(string? url)
    {
        if (string.IsNullOrEmpty(url)) return "";
        if (Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri) && uri.UserInfo.Length > 0)
            return new UriBuilder(uri) { UserName = "", Password = "" }.Uri.AbsoluteUri;
        // Not an address .NET can take apart: drop whatever sits between "//" and an "@" before the path.
        return UserInfo().Replace(url, "");
    }

    [GeneratedRegex(@"(?<=//)[^/?#@]*@")]
    private static partial Regex UserInfo();
}
