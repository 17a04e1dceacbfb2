using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>The campaign battles that ship with the game: "level1" to "level16", each built from its level file.</summary>
public static class CampaignScenes
{
    /// <summary>The campaign levels in play order; each scene's level file is assets/levels/NAME.json.</summary>
    public static readonly IReadOnlyList<string> Names = Enumerable.Range(1, Count).Select(SceneNames.level).ToArray();

    /// <summary>How many campaign levels there are.</summary>
    public const int Count = 16;

    /// <summary>The scene name of a campaign level (Level1 → "level1").</summary>
    public static string sceneName(Levels level) => SceneNames.level((int)level + 1);

    public static void Register(SceneRegistry r)
    {
        foreach (var name in Names)
        {
            if (r.Contains(name)) continue;
            var scene = name;
            // A missing or bad level file shows what is wrong and leads back to the menu.
            r.Register(scene, (world, _) => LevelErrorPanel.orBuild(world, scene, level => BattleLevelScene.build(world, level)));
        }
    }

    /// <summary>Builds a campaign battle; a missing or broken level file stops the load with its messages.</summary>
    public static LevelWaves build(World world, string scene) =>
        BattleLevelScene.build(world, new LevelCatalog(world.AssetsRoot).Load(scene));
}
