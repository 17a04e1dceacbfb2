using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The menu scene's shared pictures and its two story tunes.</summary>
public sealed class GameAssetsMenu : Component
{
    public Sprite? disableStar;
    public Sprite? enableStar;
    public Sprite? lockedLevel;
    public Sprite? unlockedLevel;
    public IAudioChannel? storyMusic;
    public IAudioChannel? endStoryMusic;

    protected override void OnDestroy()
    {
        storyMusic?.Stop();
        endStoryMusic?.Stop();
    }
}
