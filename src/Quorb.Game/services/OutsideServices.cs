namespace Quorb.Game;

/// <summary>Where the outside services publish themselves while they are available; none of them is required.</summary>
public static class OutsideServices
{
    /// <summary>The signed-in achievements wrapper, or none.</summary>
    public static IAchievementsWrapper? achievements;

    /// <summary>The advertising manager, or none.</summary>
    public static IAdManager? adManager;
}
