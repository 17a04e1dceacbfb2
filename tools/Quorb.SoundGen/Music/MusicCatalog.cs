namespace Quorb.SoundGen.Music;

/// <summary>The music tracks, by the sound manager's track names and the sources that play them.</summary>
public static class MusicCatalog
{
    public static readonly IReadOnlyList<TrackRecipe> All =
    [
        new("menu", "menuSound", 0.7, MenuTheme.Compose),
        new("beforeBattle", "beforeBattle", 0.7, BeforeBattleTheme.Compose),
        new("battle", "battleMusic", 0.7, BattleTheme.Compose),
        new("story", "storyMusic", 0.7, StoryTheme.ComposeNight),
        new("endStory", "endStoryMusic", 0.7, StoryTheme.ComposeDawn),
    ];
}
