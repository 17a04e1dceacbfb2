using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The one place where every scene of the game is registered by name.</summary>
public static class GameScenes
{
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
        if (!r.Contains(SceneNames.MenuEndless)) r.Register(SceneNames.MenuEndless, EndlessMenuScene.build);
    }
}
