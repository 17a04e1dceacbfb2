using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>
/// Debug battles that show one family of zombie abilities at work on the test level, for screenshots and for
/// watching them: "screenshot.abilities.&lt;family&gt;".
/// </summary>
public static class AbilityScreenshotScenes
{
    public const string Prefix = "screenshot.abilities.";

    public static readonly string[] Families =
        { "rally", "poison", "cure", "firewall", "blast", "rope", "spawners", "bosses", "raised" };

    public static void Register(SceneRegistry r)
    {
        foreach (var family in Families)
            r.Register(Prefix + family, (world, _) =>
            {
                var level = new LevelCatalog(world.AssetsRoot).Load(TowerScreenshotScenes.LevelFile);
                BattleLevelScene.build(world, level);
                world.CreateObject("AbilityShotDirector").AddComponent(new AbilityShotDirector { family = family });
            });
    }
}
