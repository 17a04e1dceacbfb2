using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Marks a screen laid over the battle (a tutorial page, a tip card) that the battle's keys must not reach
/// while it is shown.</summary>
public sealed class BlockingOverlay : Component
{
    protected override void OnEnable() => counter(World).open++;

    protected override void OnDisable()
    {
        var count = counter(World);
        count.open--;
        count.closedOnFrame = World.Frame.Number;
    }

    /// <summary>True while such a screen is shown in the world, and on the frame it closed: the key that closed it
    /// is not also the battle's.</summary>
    public static bool isOpen(World world) =>
        world.Slots.Get<Count>() is { } c && (c.open > 0 || c.closedOnFrame == world.Frame.Number);

    private static Count counter(World world) => world.Slots.GetOrAdd(() => new Count());

    private sealed class Count
    {
        public int open;
        public long closedOnFrame = -1;
    }
}
