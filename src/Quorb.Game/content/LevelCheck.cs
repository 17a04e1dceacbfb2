namespace Quorb.Game.Content;

/// <summary>The --check-levels command: validates every level file and prints what is wrong.</summary>
public static class LevelCheck
{
    /// <summary>Returns the process exit code: 0 when every level is good, 1 otherwise.</summary>
    public static int Run(string assetsRoot, TextWriter output)
    {
        var catalog = new LevelCatalog(assetsRoot);
        var errors = catalog.ValidateAll();
        foreach (var e in errors) output.WriteLine(e);
        var count = catalog.Names.Count;
        var bad = errors.Select(e => e.File).Distinct().Count();
        if (count == 0) output.WriteLine($"no level files found in {catalog.Folder}");
        output.WriteLine(errors.Count == 0
            ? $"{count} level file(s) checked, all good"
            : $"{count} level file(s) checked, {bad} with problems, {errors.Count} problem(s)");
        return errors.Count == 0 && count > 0 ? 0 : 1;
    }
}
