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
        assets.storyMusic = channel(world, folder, Start);
        assets.endStoryMusic = channel(world, folder, End);
    }

    private static IAudioChannel channel(World world, string folder, string name)
    {
        var c = world.Audio.Open(Path.Combine(folder, name + ".wav"), stream: true);
        c.Volume = 0.7f;
        c.Loop = false;
        return c;
    }
}
