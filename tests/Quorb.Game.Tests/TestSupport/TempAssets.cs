/*
 * Gives a test an assets folder it can edit while the shipped files stay as they are. Level files
 * are real copies, so Change rewrites them directly; the other folders are symbolic links, which
 * ChangeShipped must first turn into real folders.
 */
namespace Quorb.Game.Tests;

/// <summary>A throw-away assets folder: the shipped folders linked in, the level files copied so a test can change them.</summary>
public sealed class TempAssets : IDisposable
{
    private readonly DirectoryInfo _dir = Directory.CreateTempSubdirectory("quorb-assets-");

    public TempAssets()
    {
        var shipped = RepoPaths.Assets();
        Directory.CreateDirectory(Levels);
        // "levels" is not linked, because writing through a link would change the shipped level
        // files.
        foreach (var dir in Directory.GetDirectories(shipped))
            if (Path.GetFileName(dir) != "levels") Directory.CreateSymbolicLink(Path.Combine(Root, Path.GetFileName(dir)), dir);
        foreach (var level in Directory.GetFiles(Path.Combine(shipped, "levels")))
            File.Copy(level, Path.Combine(Levels, Path.GetFileName(level)));
    }

    public string Root => _dir.FullName;
    public string Levels => Path.Combine(Root, "levels");

    public void Change(string file, Func<string, string> change)
    {
        var path = Path.Combine(Levels, file);
        File.WriteAllText(path, change(File.ReadAllText(path)));
    }

    /// <summary>Replaces a linked folder's file ("texts/GameWords.json") with a changed copy of its own.</summary>
    public void ChangeShipped(string relativePath, Func<string, string> change)
    {
        var folder = Path.Combine(Root, Path.GetDirectoryName(relativePath)!);
        var info = new DirectoryInfo(folder);
        // Only the first change in a folder finds a link; later ones find a real folder and keep
        // earlier changes.
        if (info.LinkTarget != null)
        {
            // The target is resolved before the link is deleted, as it can't be read afterwards.
            var target = Path.GetFullPath(info.LinkTarget, Root);
            info.Delete();
            Directory.CreateDirectory(folder);
            foreach (var f in Directory.GetFiles(target)) File.CreateSymbolicLink(Path.Combine(folder, Path.GetFileName(f)), f);
        }
        var path = Path.Combine(Root, relativePath);
        var text = File.ReadAllText(path);
        // The file may itself be a link, and writing to it would change the shipped file; deleting
        // it first removes only the link.
        File.Delete(path);
        File.WriteAllText(path, change(text));
    }

    /// <summary>
    /// Recursive deletion removes the links themselves and does not follow them into the shipped
    /// folders.
    /// </summary>
    public void Dispose() => _dir.Delete(recursive: true);
}
