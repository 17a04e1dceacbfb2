using Quorb.Engine;

namespace Quorb.Desktop.Tests.Process;

/// <summary>A throw-away assets folder: the shipped one linked in, with one level file changed.</summary>
internal static class TempAssets
{
    public static string WithLevel(DirectoryInfo under, string file, Func<string, string> change)
    {
        var shipped = AssetPaths.FindAssetsRoot();
        var root = Path.Combine(under.FullName, "assets");
        Directory.CreateDirectory(Path.Combine(root, "levels"));
        foreach (var dir in Directory.GetDirectories(shipped))
            if (Path.GetFileName(dir) != "levels") Directory.CreateSymbolicLink(Path.Combine(root, Path.GetFileName(dir)), dir);
        foreach (var level in Directory.GetFiles(Path.Combine(shipped, "levels")))
        {
            var text = File.ReadAllText(level);
            if (Path.GetFileName(level) == file) text = change(text);
            File.WriteAllText(Path.Combine(root, "levels", Path.GetFileName(level)), text);
        }
        return root;
    }
}
