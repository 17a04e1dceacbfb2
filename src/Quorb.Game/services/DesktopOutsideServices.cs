using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Puts the desktop's stand-ins for the outside services on a world for its whole run: the local games service
/// with its sign-in, answers and unlock toast, the advertising manager over the local break card, and the newsletter's hooks.
/// </summary>
public static class DesktopOutsideServices
{
    /// <param name="dataFolder">The folder of the saved state, which may hold the player's own newsletter.json.</param>
    public static LocalGamesService install(World world, string? dataFolder = null)
    {
        var newsletter = NewsletterSettings.load(world.AssetsRoot, dataFolder);
        foreach (var problem in newsletter.problems) world.Log(problem);
        world.Slots.Set(newsletter);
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
