using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The one place where every scene of the game is registered by name.</summary>
public static class GameScenes
{
    public static void Register(SceneRegistry r)
    {
        r.Register(BattleShellScene.Name, BattleShellScene.build);
        ScreenshotScenes.Register(r);
        CampaignScenes.Register(r);
        BattleLevelScene.Register(r, AssetPaths.FindAssetsRoot());

        // Until the real menus exist, their names lead to a plain scene chooser so every exit has somewhere to go.
        if (!r.Contains(SceneNames.MenuMain)) r.Register(SceneNames.MenuMain, SceneChooserScene.build);
        if (!r.Contains(SceneNames.MenuEndless)) r.Register(SceneNames.MenuEndless, SceneChooserScene.build);
    }
}
