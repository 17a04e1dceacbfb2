using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Adds the towers' part of a battle: the scene's tower registry, the level's build spots, the tap router,
/// and the links from the match and the loading screen.</summary>
public static class TowerBattleSetup
{
    public static Towers add(World world, LevelData level, MatchControl? match, ITutorialManager? tutorialManager = null)
    {
        world.CreateObject("GameAssetsPersonal").AddComponent(new GameAssetsPersonal());
        var holder = world.CreateObject("Towers");
        var spots = TowerSpots.create(world, holder, level.BuildSpots, tutorialManager);
        var towers = holder.AddComponent(new Towers
        {
            listEmptyTower = spots,
            animatorLoadingScreen = match?.animatorLoadingScreen,
        });
        holder.AddComponent(new TapRouter());
        if (match != null) match.towers = towers;
        return towers;
    }
}
