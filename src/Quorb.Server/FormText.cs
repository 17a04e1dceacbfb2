using System.Text;

namespace Quorb.Server;

/// <summary>Path segments in HTML form escaping (space as "+", other bytes as %XX of their UTF-8), as the game sends
/// names and expects them back.</summary>
public static class FormText
{
    private const string Hex = "0123456789ABCDEF";
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    /// <summary>Escapes by form rules: letters, digits and <c>- _ . *</c> kept, space as "+".</summary>
    public static string Escape(string value)
    {
        var sb = new StringBuilder(value.Length + 8);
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
        return sb.ToString();
    }

    /// <summary>Undoes <see cref="Escape"/> for one raw path segment; false for a broken %XX or bytes that are not UTF-8.</summary>
    public static bool TryUnescape(string segment, out string value)
    {
        value = "";
        var bytes = new List<byte>(segment.Length);
        for (var i = 0; i < segment.Length; i++)
        {
            var c = segment[i];
            if (c == '+') bytes.Add((byte)' ');
            else if (c == '%')
            {
                if (i + 2 >= segment.Length) return false;
                var hi = HexValue(segment[i + 1]);
                var lo = HexValue(segment[i + 2]);
                if (hi < 0 || lo < 0) return false;
                bytes.Add((byte)(hi * 16 + lo));
                i += 2;
            }
            else if (c > 0x7f) return false;
            else bytes.Add((byte)c);
        }
        try { value = StrictUtf8.GetString(bytes.ToArray()); }
        catch (DecoderFallbackException) { return false; }
        return true;
    }

    private static int HexValue(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'A' and <= 'F' => c - 'A' + 10,
        >= 'a' and <= 'f' => c - 'a' + 10,
        _ => -1,
    };
}
