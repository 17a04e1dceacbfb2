using Quorb.Engine;
using Quorb.Game;

namespace Quorb.Desktop.Audio;

/// <summary>The content check's pass over the sound files themselves: every WAV's header agrees with its size.</summary>
internal static class SoundFilesPass
{
    public static readonly (string name, ContentCheck.Pass pass) Entry = ("sound files", Check);

    private static string Check(string assetsRoot, SpriteLibrary art, List<string> problems)
    {
        var folder = Path.Combine(assetsRoot, "audio");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.wav").OrderBy(f => f, StringComparer.Ordinal).ToList() : new List<string>();
        foreach (var file in files)
            if (WavHeaderCheck.Problem(file) is { } problem) problems.Add($"{Path.GetFileName(file)}: {problem}");
        return $"{files.Count} WAV file(s)";
    }
}
