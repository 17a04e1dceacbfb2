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

        // Until the level map exists, its name leads to the level chooser, so every way out
        // of a battle (back to the map, forward after a win) has somewhere to go.
        r.Register(SceneNames.levelChooser, SceneChooserScene.build);
        UpgradeMenuScene.Register(r);
        if (!r.Contains(SceneNames.MenuMain)) r.Register(SceneNames.MenuMain, SceneChooserScene.build);
        if (!r.Contains(SceneNames.MenuEndless)) r.Register(SceneNames.MenuEndless, EndlessMenuScene.build);
    }
}
