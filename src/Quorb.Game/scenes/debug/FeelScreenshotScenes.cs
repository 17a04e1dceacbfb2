using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Debug battles on the test level for screenshots of the battle's effects: "screenshot.feel.blast" (a blast
/// in a group of zombies, shaking the view), "screenshot.feel.coin" (a kill and its coin on the way to the gold),
/// "screenshot.feel.clump" (a barracks holding a crowd, the bars behind faded), "screenshot.feel.card" (a zombie's info
/// card), "screenshot.feel.zh" (the battle in Chinese with a sale waiting for its second press) and
/// "screenshot.feel.undo" (a tower just built, its undo offered by the gold). Take a strip with
/// several --frames values: the scenes are the same every run.</summary>
public static class FeelScreenshotScenes
{
    public const string Prefix = "screenshot.feel.";

    public static void Register(SceneRegistry r)
    {
        foreach (var shot in Enum.GetValues<FeelShot>())
        {
            var s = shot;
            r.Register(Prefix + s, (world, _) =>
            {
                if (s == FeelShot.zh) world.Store.SetInt(PrefsKeys.Language, (int)Languages.Chinese);
                var level = new LevelCatalog(world.AssetsRoot).Load(TowerMenuScreenshotScenes.LevelFile);
                BattleLevelScene.build(world, level);
                world.CreateObject("FeelShotDirector").AddComponent(new FeelShotDirector { shot = s });
            });
        }
    }
}

public enum FeelShot { blast, coin, clump, card, zh, undo }
