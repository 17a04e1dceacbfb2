namespace Quorb.SoundGen;

/// <summary>Finds the repository's audio folder, so the tool writes to the same place from any working folder.</summary>
public static class RepositoryPaths
{
    public static string DefaultAudioFolder()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Quorb.sln"))) return Path.Combine(dir.FullName, "assets", "audio");
        }
        return Path.Combine("assets", "audio");
    }
}
