/*
 * Collects the game's zombie kinds by calling each one's Build; Lv20 supplies three variants
 * through its argument, and the bosses close the list.
 */
using Quorb.ArtGen.Zombies.Kinds;

namespace Quorb.ArtGen.Zombies;

/// <summary>The 25 zombie kinds in their game order.</summary>
public static class ZombieCatalog
{
    /// <summary>
    /// Runs the builders again and returns a new array on each call.
    /// </summary>
    public static IReadOnlyList<ZombieKind> All() => new[]
    {
        Lv1.Build(), Lv2.Build(), Lv3.Build(), Lv4.Build(), Lv5.Build(), Lv6.Build(),
        Lv7.Build(), Lv8.Build(), Lv9.Build(), Lv10.Build(), Lv11.Build(), Lv12.Build(),
        Lv13.Build(), Lv14.Build(), Lv15.Build(), Lv16.Build(), Lv17.Build(), Lv18.Build(), Lv19.Build(),
        Lv20.Build(1), Lv20.Build(2), Lv20.Build(3), Boss1.Build(), Boss2.Build(), Boss3.Build(),
    };
}
