using System.Globalization;
using System.Text;

namespace Quorb.Server;

/// <summary>What the board accepts: names of 1 to 32 characters without control characters, whole scores from 0 to
/// a billion, top lists of 1 to 1000 lines.</summary>
public static class BoardRules
{
    public const int MaxNameLength = 32;
    public const long MaxScore = 1_000_000_000;
    public const int MaxTop = 1000;
    public const int MaxEmailLength = 254;
    public const int MaxGameLength = 32;

    public static bool TryName(string rawSegment, out string name)
    {
        if (!FormText.TryUnescape(rawSegment, out name)) return false;
        var runes = 0;
        foreach (var r in name.EnumerateRunes())
        {
            if (Rune.IsControl(r)) return false;
            runes++;
        }
        return runes is >= 1 and <= MaxNameLength && name.Trim().Length > 0;
    }

    public static bool TryScore(string raw, out long score)
    {
        score = 0;
        if (raw.Length is 0 or > 10) return false;
        foreach (var c in raw)
            if (c is < '0' or > '9') return false;
        return long.TryParse(raw, NumberStyles.None, CultureInfo.InvariantCulture, out score) && score <= MaxScore;
    }

    public static bool TryCount(string raw, out int count)
    {
        count = 0;
        if (raw.Length is 0 or > 4) return false;
        foreach (var c in raw)
            if (c is < '0' or > '9') return false;
        count = int.Parse(raw, CultureInfo.InvariantCulture);
        return count is >= 1 and <= MaxTop;
    }

    /// <summary>An address as a sign-up form would take it: short, one at sign with text on both sides, a point after it.</summary>
    public static bool IsEmail(string email)
    {
        if (email.Length is < 5 or > MaxEmailLength) return false;
        var at = email.IndexOf('@');
        if (at <= 0 || at != email.LastIndexOf('@') || at == email.Length - 1) return false;
        if (email.IndexOf('.', at) < 0) return false;
        foreach (var c in email)
            if (char.IsControl(c) || char.IsWhiteSpace(c)) return false;
        return true;
    }

    /// <summary>One answer line: escaped name, score, seconds (unused), text (unused), date of the add, place from 0.</summary>
    public static string Line(ScoreEntry e) =>
        string.Create(CultureInfo.InvariantCulture,
            $"{FormText.Escape(e.Name)}|{e.Score}|0||{e.Added.UtcDateTime:yyyy-MM-ddTHH:mm:ssZ}|{e.Place}");
}
