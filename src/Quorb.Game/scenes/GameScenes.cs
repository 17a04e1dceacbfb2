using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The one place where every scene of the game is registered by name.</summary>
public static class GameScenes
{
    /// <summary>Whether a scene is a developer's (the level chooser, the shell, the test level, the screenshot and
    /// self-playing variants, or one of <paramref name="more"/>): started on its own it must not touch the player's save.</summary>
    public static bool isDeveloperScene(string name, params string[] more) =>
        name.StartsWith(SceneNames.screenshotPrefix, StringComparison.Ordinal)
        || name is SceneNames.levelChooser or BattleShellScene.Name or TestLevelName
        || more.Contains(name);

    public const string TestLevelName = "testLevel";

    public static void Register(SceneRegistry r)
    {
        r.Register(BattleShellScene.Name, BattleShellScene.build);
        CampaignScenes.Register(r);
        EndlessScenes.Register(r);
        var assets = AssetPaths.FindAssetsRoot();
        BattleLevelScene.Register(r, assets);
        DebugScenes.Register(r, assets);

        r.Register(SceneNames.MenuMain, MenuMainScene.build);
        // The level chooser is a developer's way into every scene.
        r.Register(SceneNames.levelChooser, SceneChooserScene.build);
        UpgradeMenuScene.Register(r);
        EncyclopediaScene.Register(r);
        if (!r.Contains(SceneNames.MenuEndless)) r.Register(SceneNames.MenuEndless, EndlessMenuScene.build);
    }
}
