using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Marks a screen laid over the battle (a tutorial page, a tip card) that the battle's keys must not reach
/// while it is shown.</summary>
public sealed class BlockingOverlay : Component
{
    protected override void OnEnable() => counter(World).open++;

    protected override void OnDisable() => counter(World).open--;

    /// <summary>True while such a screen is shown in the world.</summary>
    public static bool isOpen(World world) => world.Slots.Get<Count>() is { open: > 0 };

    private static Count counter(World world) => world.Slots.GetOrAdd(() => new Count());

    private sealed class Count
    {
        public int open;
    }
}
