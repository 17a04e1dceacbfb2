using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The one place where every scene of the game is registered by name.</summary>
public static class GameScenes
{
    public static void Register(SceneRegistry r)
    {
        r.Register(BattleShellScene.Name, BattleShellScene.build);
        ScreenshotScenes.Register(r);
        TowerScreenshotScenes.Register(r);
        FighterScreenshotScenes.Register(r);
        AbilityScreenshotScenes.Register(r);
        TowerMenuScreenshotScenes.Register(r);
        CampaignScenes.Register(r);
        EndlessScenes.Register(r);
        var assets = AssetPaths.FindAssetsRoot();
        BattleLevelScene.Register(r, assets);
        ScreenshotScenes.RegisterLevelResults(r, assets);

        // Until the level map and the endless menu exist, their names lead to the level chooser, so every way out
        // of a battle (back to the map, forward after a win) has somewhere to go.
        r.Register(SceneNames.levelChooser, SceneChooserScene.build);
        if (!r.Contains(SceneNames.MenuMain)) r.Register(SceneNames.MenuMain, SceneChooserScene.build);
        if (!r.Contains(SceneNames.MenuEndless)) r.Register(SceneNames.MenuEndless, SceneChooserScene.build);
    }
}
