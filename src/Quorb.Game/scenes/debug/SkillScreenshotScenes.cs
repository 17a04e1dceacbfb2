using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Debug battles for screenshots of the spell bar on level 1: "screenshot.skills.aiming" (the dynamite
/// aimed over a crowd, the barricade's button recharging), "screenshot.skills.refused" (the barricade aimed off the
/// road), "screenshot.skills.tnt" (a charge blowing up among zombies: its flash about 146 frames in, the damage by
/// 164) and "screenshot.skills.barricade" (zombies stopped at a barricade, about 240 frames in; the doors are open by about 100).</summary>
public static class SkillScreenshotScenes
{
    public const string Prefix = "screenshot.skills.";

    public static void Register(SceneRegistry r)
    {
        foreach (var mode in Enum.GetValues<SkillShotDirector.Shot>())
        {
            var shot = mode;
            r.Register(Prefix + shot, (world, _) =>
            {
                var level = new LevelCatalog(world.AssetsRoot).Load(SceneNames.level(1));
                BattleLevelScene.build(world, level);
                world.CreateObject("SkillShotDirector").AddComponent(new SkillShotDirector { shot = shot });
            });
        }
    }
}
