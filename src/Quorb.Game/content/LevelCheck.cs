namespace Quorb.Game.Content;

/// <summary>The --check-levels command, and the levels pass of the content check: every level file is valid and
/// every level the game expects has its file.</summary>
public static class LevelCheck
{
    /// <summary>Returns the process exit code: 0 when every level is good, 1 otherwise.</summary>
    public static int Run(string assetsRoot, TextWriter output, IReadOnlyList<string>? expected = null)
    {
        var problems = new List<string>();
        var summary = check(assetsRoot, problems, expected);
        foreach (var p in problems) output.WriteLine(p);
        output.WriteLine(problems.Count == 0 ? summary + ", all good" : summary);
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>Adds every problem to <paramref name="problems"/>; returns the one-line summary.</summary>
    public static string check(string assetsRoot, List<string> problems, IReadOnlyList<string>? expected = null)
    {
        var catalog = new LevelCatalog(assetsRoot);
        var errors = catalog.ValidateAll();
        foreach (var e in errors) problems.Add(e.ToString());
        var names = catalog.Names;
        var count = names.Count;
        var missing = expected?.Where(n => !names.Contains(n)).ToList() ?? new List<string>();
        foreach (var m in missing) problems.Add($"{m}.json: $: missing: the game expects this level in {catalog.Folder}");
        if (count == 0) problems.Add($"no level files found in {catalog.Folder}");
        var bad = errors.Select(e => e.File).Distinct().Count();
        if (errors.Count == 0 && missing.Count == 0 && count > 0) return $"{count} level file(s) checked";
        var parts = new List<string> { $"{count} level file(s) checked" };
        if (bad > 0) parts.Add($"{bad} with problems, {errors.Count} problem(s)");
        if (missing.Count > 0) parts.Add($"{missing.Count} expected level(s) missing");
        return string.Join(", ", parts);
    }
}
