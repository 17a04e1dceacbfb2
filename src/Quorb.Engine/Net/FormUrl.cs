using System.Text;

namespace Quorb.Engine;

/// <summary>
/// Escaping by HTML form rules (application/x-www-form-urlencoded): UTF-8 bytes, letters, digits and
/// <c>- _ . *</c> kept, space as <c>+</c>, every other byte as <c>%XX</c> in upper case.
/// </summary>
public static class FormUrl
{
    private const string Hex = "0123456789ABCDEF";

    public static string Escape(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var sb = new StringBuilder(value.Length + 8);
        Append(sb, value);
        return sb.ToString();
    }

    /// <summary>
    /// Escapes one segment of an address path: like <see cref="Escape"/>, but a space is <c>%20</c> and "." and
    /// "*" are escaped too. Address parsers read "%2E%2E" as "..", so "", "." and ".." cannot be a segment at all
    /// and throw: a name joined to a base address never climbs out of it or drops into its parent.
    /// </summary>
    public static string EscapePathSegment(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (value is "" or "." or "..")
            throw new ArgumentException($"'{value}' cannot be one segment of an address path", nameof(value));
        var sb = new StringBuilder(value.Length + 8);
        foreach (var b in Encoding.UTF8.GetBytes(value))
        {
            if (b is >= (byte)'A' and <= (byte)'Z' or >= (byte)'a' and <= (byte)'z' or >= (byte)'0' and <= (byte)'9'
                or (byte)'-' or (byte)'_')
                sb.Append((char)b);
            else
                sb.Append('%').Append(Hex[b >> 4]).Append(Hex[b & 15]);
        }
        return sb.ToString();
    }

    /// <summary>Joins fields as <c>name=value&amp;name=value</c>, both sides escaped, in the order given.</summary>
    public static string Encode(IEnumerable<KeyValuePair<string, string>> fields)
    {
        ArgumentNullException.ThrowIfNull(fields);
        var sb = new StringBuilder();
        foreach (var (name, value) in fields)
        {
            if (sb.Length > 0) sb.Append('&');
            Append(sb, name ?? throw new ArgumentException("a form field has no name", nameof(fields)));
            sb.Append('=');
            Append(sb, value ?? "");
        }
        return sb.ToString();
    }

    private static void Append(StringBuilder sb, string value)
    {
        // Lone surrogates become U+FFFD, as a browser would send them.
        foreach (var b in Encoding.UTF8.GetBytes(value))
        {
            if (b is >= (byte)'A' and <= (byte)'Z' or >= (byte)'a' and <= (byte)'z' or >= (byte)'0' and <= (byte)'9'
                or (byte)'-' or (byte)'_' or (byte)'.' or (byte)'*')
                sb.Append((char)b);
            else if (b == (byte)' ')
                sb.Append('+');
            else
                sb.Append('%').Append(Hex[b >> 4]).Append(Hex[b & 15]);
        }
    }
}
