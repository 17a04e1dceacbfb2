using System.Globalization;
using System.Text;

namespace Quorb.Game;

/// <summary>
/// Turns the service's answers into what the leaderboard panel shows: four pages of twelve places from the top
/// list, and the player's place from their own line.
/// </summary>
public static class BoardPages
{
    public const int Pages = 4;
    public const int PerPage = 12;
    public const string Loading = ". Loading...";
    public const string Unranked = "999+";

    /// <summary>The pages while the top list is not there: every place with ". Loading...".</summary>
    public static string[] loadingPages() => pages(Array.Empty<string>());

    /// <summary>The pages of a top-list answer: place n shows answer line n, or ". Loading..." where there is none
    /// (or where the line holds no name and whole-number score).</summary>
    public static string[] fromAnswer(string answer) => pages(lines(answer));

    private static string[] pages(IReadOnlyList<string> lines)
    {
        var result = new string[Pages];
        var sb = new StringBuilder();
        for (var p = 0; p < Pages; p++)
        {
            sb.Clear();
            for (var k = 1; k <= PerPage; k++)
            {
                var place = p * PerPage + k;
                sb.Append(place.ToString(CultureInfo.InvariantCulture));
                if (place <= lines.Count && tryEntry(lines[place - 1], out var name, out var score))
                    sb.Append(". ").Append(name).Append(" - ").Append(score.ToString(CultureInfo.InvariantCulture));
                else sb.Append(Loading);
                sb.Append('\n');
            }
            result[p] = sb.ToString();
        }
        return result;
    }

    /// <summary>The answer's lines, empty ones dropped (a line feed separates them; a carriage return before it is
    /// not part of the line).</summary>
    public static List<string> lines(string answer)
    {
        var list = new List<string>();
        foreach (var raw in answer.Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            if (line.Length > 0) list.Add(line);
        }
        return list;
    }

    private static bool tryEntry(string line, out string name, out long score)
    {
        name = "";
        score = 0;
        var fields = line.Split('|');
        if (fields.Length < 2) return false;
        if (!long.TryParse(fields[1].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out score)) return false;
        name = displayName(fields[0]);
        return true;
    }

    /// <summary>
    /// A name as the service sends it (form-escaped) made readable: "+" is a space and every %XX is decoded, so a
    /// Polish or Chinese name reads as typed; broken escapes stay as they came and control characters become spaces.
    /// </summary>
    public static string displayName(string escaped)
    {
        var text = escaped.Replace('+', ' ');
        try { text = Uri.UnescapeDataString(text); }
        catch (UriFormatException) { }
        var sb = new StringBuilder(text.Length);
        foreach (var c in text) sb.Append(char.IsControl(c) ? ' ' : c);
        return sb.ToString();
    }

    /// <summary>The player's place from the answer for their own line: its sixth field plus one, or "999+" when the
    /// request failed or the line is short or not a number.</summary>
    public static string place(bool succeeded, string answer)
    {
        if (!succeeded) return Unranked;
        var list = lines(answer);
        if (list.Count == 0) return Unranked;
        var fields = list[0].Split('|');
        if (fields.Length < 6) return Unranked;
        if (!long.TryParse(fields[5].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var zeroBased)) return Unranked;
        return (zeroBased + 1).ToString(CultureInfo.InvariantCulture);
    }
}
