namespace Quorb.Engine;

/// <summary>Walks the lines of a text without allocating; "\n" and "&lt;br&gt;" both break a line.</summary>
public static class TextLines
{
    /// <summary>Gives the line that starts at <paramref name="start"/> and moves <paramref name="start"/> past it.
    /// False when the text is used up.</summary>
    public static bool Next(ReadOnlySpan<char> text, ref int start, out ReadOnlySpan<char> line)
    {
        if (start > text.Length) { line = default; return false; }
        var rest = text[start..];
        for (var i = 0; i < rest.Length; i++)
        {
            if (rest[i] == '\n')
            {
                line = TrimCarriageReturn(rest[..i]);
                start += i + 1;
                return true;
            }
            if (rest[i] == '<' && rest[i..].StartsWith("<br>", StringComparison.OrdinalIgnoreCase))
            {
                line = rest[..i];
                start += i + 4;
                return true;
            }
        }
        line = TrimCarriageReturn(rest);
        start = text.Length + 1;
        return true;
    }

    public static int Count(ReadOnlySpan<char> text)
    {
        var n = 0;
        var at = 0;
        while (Next(text, ref at, out _)) n++;
        return n;
    }

    private static ReadOnlySpan<char> TrimCarriageReturn(ReadOnlySpan<char> s) =>
        s.Length > 0 && s[^1] == '\r' ? s[..^1] : s;
}
