using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Turns a tower's damage range into one hit, from the battle's shared random source.</summary>
public static class TowerDamage
{
    /// <summary>A whole number from <paramref name="min"/> up to <paramref name="max"/> − 1 (min when equal).</summary>
    public static int roll(World world, int min, int max) =>
        (Utils.utils(world) ?? throw new InvalidOperationException("no Utils in the battle scene: tower hits need its random source"))
        .returnRandomNumber(min, max);
}
