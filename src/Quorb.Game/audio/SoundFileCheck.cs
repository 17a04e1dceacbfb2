namespace Quorb.Game;

/// <summary>The sounds pass of the content check: every sound source the game plays has an entry and its file.</summary>
public static class SoundFileCheck
{
    public static string check(string assetsRoot, List<string> problems)
    {
        var folder = Path.Combine(assetsRoot, "audio");
        Dictionary<string, SoundEntry> list;
        try { list = SoundList.load(folder); }
        catch (Content.ContentException e)
        {
            problems.Add(e.Message);
            return "sound list unreadable";
        }
        var names = SoundSources.MusicNames.Concat(SoundSources.EffectNames).ToList();
        foreach (var name in names)
        {
            if (!list.TryGetValue(name, out var entry)) problems.Add($"{SoundList.FileName}: $: no entry for '{name}'");
            else if (!File.Exists(Path.Combine(folder, entry.file))) problems.Add($"{SoundList.FileName}: '{name}': file '{entry.file}' not found");
        }
        return $"{names.Count} sound source(s)";
    }
}
