/*
 * Fills the menu assets' two story channels from the sound list under the "audio" folder;
 * StoryController later plays and stops them.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Opens the two story tunes of the menu scene from the sound list's music entries.</summary>
public static class StoryTunes
{
    public const string Start = "storyMusic";
    public const string End = "endStoryMusic";

    public static void open(World world, GameAssetsMenu assets)
    {
        var folder = Path.Combine(world.AssetsRoot, "audio");
        var list = SoundList.load(folder);
        assets.storyMusic = channel(world, folder, list, Start);
        assets.endStoryMusic = channel(world, folder, list, End);
    }

    private static IAudioChannel channel(World world, string folder, IReadOnlyDictionary<string, SoundEntry> list, string name)
    {
        // A name missing from the list falls back to its own .wav at volume 0.7, so "storyMusic"
        // opens "storyMusic.wav".
        var entry = list.TryGetValue(name, out var e) ? e : new SoundEntry(name + ".wav", 0.7f, true);
        var c = world.Audio.Open(Path.Combine(folder, entry.file), stream: true);
        c.Volume = entry.volume;
        // Set after opening, so the tune plays through once.
        c.Loop = false;
        return c;
    }
}
