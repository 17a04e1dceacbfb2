namespace Quorb.Game.Tests;

/// <summary>Where the repository and its shipped assets are, seen from the test binaries.</summary>
public static class RepoPaths
{
    public static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quorb.sln"))) return dir.FullName;
        throw new InvalidOperationException("Quorb.sln not found above the test folder");
    }

    public static string Assets() => Path.Combine(Root(), "assets");
}
