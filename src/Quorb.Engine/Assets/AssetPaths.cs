namespace Quorb.Engine;

/// <summary>Finds the assets folder: next to the program, or up the tree from it (when run from source).</summary>
public static class AssetPaths
{
    public static string FindAssetsRoot(string? start = null)
    {
        var env = Environment.GetEnvironmentVariable("QUORB_ASSETS");
        if (!string.IsNullOrEmpty(env) && Directory.Exists(env)) return Path.GetFullPath(env);
        for (var dir = new DirectoryInfo(start ?? AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "sprites")) || Directory.Exists(Path.Combine(candidate, "levels")))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
