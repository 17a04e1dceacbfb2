/*
 * Walks up from the current directory to the nearest folder holding Quorb.sln and returns its
 * assets/levels path without checking that it exists; LevelFile.ReadAll makes that check for its
 * folder.
 */
namespace Quorb.ArtGen.Field;

/// <summary>Finds folders of the repository from wherever the tool runs.</summary>
public static class RepoPaths
{
    public static string Levels()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Quorb.sln")))
            {
                return Path.Combine(dir.FullName, "assets", "levels");
            }
        }
        throw new InvalidDataException("Run the tool inside the repository: no Quorb.sln above the current folder, so no assets/levels to paint.");
    }
}
