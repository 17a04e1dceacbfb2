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
        TowerMenuScreenshotScenes.Register(r);
        MenuScreenshotScenes.Register(r);
        CampaignScenes.Register(r);
        var assets = AssetPaths.FindAssetsRoot();
        BattleLevelScene.Register(r, assets);
        ScreenshotScenes.RegisterLevelResults(r, assets);

        r.Register(SceneNames.MenuMain, MenuMainScene.build);
        // The level chooser is a developer's way into every scene; until the endless menu exists its name leads
        // there too, so the way out of an endless battle has somewhere to go.
        r.Register(SceneNames.levelChooser, SceneChooserScene.build);
        if (!r.Contains(SceneNames.MenuEndless)) r.Register(SceneNames.MenuEndless, SceneChooserScene.build);
    }
}
