using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Puts the desktop's stand-ins for the outside services on a world for its whole run: the local games service
/// with its sign-in, answers and unlock toast, and the advertising manager over the local break card.
/// </summary>
public static class DesktopOutsideServices
{
    public static LocalGamesService install(World world)
    {
        var games = new LocalGamesService(world.Store);
        world.Slots.Set(games);
        var keeper = world.CreateObject("OutsideServices");
        world.KeepAcrossLoads(keeper);
        keeper.AddComponent(new GamesServiceAnswers { service = games });
        AchievementToast.install(world, games);
        GooglePlayAuthorize.signIn(world, () => games);
        AdManager.create(world, new LocalAdsService(AdBreakCard.install(world))).start();
        return games;
    }
}
