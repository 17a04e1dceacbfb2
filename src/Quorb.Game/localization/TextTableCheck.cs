using System.Reflection;

namespace Quorb.Game;

/// <summary>The texts pass of the content check: every table the code names exists, and every table file has all
/// eleven languages in every row.</summary>
public static class TextTableCheck
{
    public static string check(string assetsRoot, List<string> problems)
    {
        var folder = TextTableLoader.folder(assetsRoot);
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").OrderBy(f => f, StringComparer.Ordinal).ToList() : new List<string>();
        foreach (var name in namedTables())
            if (!files.Any(f => Path.GetFileNameWithoutExtension(f) == name))
                problems.Add($"{name}.json: $: the code reads this text table, and it is not in {folder}");
        foreach (var file in files) problems.AddRange(TextTableLoader.validate(file));
        return $"{files.Count} text table(s), {TextTable.LanguageCount} languages each";
    }

    /// <summary>The tables the game's classes name in a "TableName" constant.</summary>
    public static IEnumerable<string> namedTables() =>
        typeof(TextTableCheck).Assembly.GetTypes()
            .Select(t => t.GetField("TableName", BindingFlags.Public | BindingFlags.Static))
            .Where(f => f is { IsLiteral: true } && f.FieldType == typeof(string))
            .Select(f => (string)f!.GetRawConstantValue()!)
            .Distinct()
            .OrderBy(n => n, StringComparer.Ordinal);
}
