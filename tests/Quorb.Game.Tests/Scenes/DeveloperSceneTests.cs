/*
 * Checks by name which scenes isDeveloperScene sets apart. The demo scene's name is passed in as
 * the second argument, and the false rows cover ordinary menu, endless, level and upgrade scenes.
 */
namespace Quorb.Game.Tests.Scenes;

public sealed class DeveloperSceneTests
{
    [Theory]
    [InlineData("levelChooser", true)]
    [InlineData("battleShell", true)]
    [InlineData("testLevel", true)]
    [InlineData("screenshot.menu.map.en", true)]
    [InlineData("screenshot.level3", true)]
    [InlineData("EngineDemo", true)]
    [InlineData("MenuMain", false)]
    [InlineData("MenuEndless", false)]
    [InlineData("endlessMap", false)]
    [InlineData("level1", false)]
    [InlineData("level16", false)]
    [InlineData("upgrades", false)]
    public void Only_the_developer_scenes_keep_off_the_players_save(string scene, bool developer)
    {
        Assert.Equal(developer, GameScenes.isDeveloperScene(scene, "EngineDemo"));
    }
}
