/*
 * Appends one member or index step to a parent path, as plain text.
 */
namespace Quorb.Engine;

/// <summary>Builds readable JSON paths ("$.regions.name", "$.sets['a b'][2]") for error messages.</summary>
internal static class JsonPaths
{
    public static string Member(string parent, string name)
    {
        // One character outside this set brackets the whole name: "a b" gives $.sets['a b'].
        foreach (var ch in name)
            if (!(char.IsAsciiLetterOrDigit(ch) || ch == '_' || ch == '-'))
                return $"{parent}['{name.Replace("'", "\\'")}']";
        return name.Length == 0 ? parent + "['']" : parent + "." + name;
    }

    public static string Index(string parent, int index) => $"{parent}[{index}]";
}
