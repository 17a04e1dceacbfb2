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

    /// <summary>A copy whose sprites folder holds links to the shipped files, handed to <paramref name="change"/> to break.</summary>
    public static string WithSprites(DirectoryInfo under, Action<string> change)
    {
        var shipped = AssetPaths.FindAssetsRoot();
        var root = Path.Combine(under.FullName, "assets");
        Directory.CreateDirectory(root);
        foreach (var dir in Directory.GetDirectories(shipped))
            if (Path.GetFileName(dir) != "sprites") Directory.CreateSymbolicLink(Path.Combine(root, Path.GetFileName(dir)), dir);
        var sprites = Path.Combine(root, "sprites");
        Directory.CreateDirectory(sprites);
        foreach (var f in Directory.GetFiles(Path.Combine(shipped, "sprites")))
            File.CreateSymbolicLink(Path.Combine(sprites, Path.GetFileName(f)), f);
        change(sprites);
        return root;
    }

    /// <summary>Replaces a linked file with real bytes.</summary>
    public static void Write(string path, byte[] bytes)
    {
        File.Delete(path);
        File.WriteAllBytes(path, bytes);
    }
}
