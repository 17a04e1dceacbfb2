using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Where the outside services publish themselves while they are available; none of them is required.
/// One set per world, kept for the world's whole life (the services outlive every scene).</summary>
public sealed class OutsideServices
{
    /// <summary>The signed-in achievements wrapper, or none.</summary>
    public IAchievementsWrapper? achievements;

    /// <summary>The advertising manager, or none.</summary>
    public IAdManager? adManager;

    public static OutsideServices of(World world) => world.Slots.GetOrAdd(() => new OutsideServices());
}
