using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The abilities' circle queries through the engine's broad phase, into one result list per world: it grows to
/// the largest crowd once, so a blast or a healer in a dense crowd allocates nothing.
/// </summary>
public sealed class AreaQuery
{
    private readonly List<Collider2D> _found = new(64);

    public static AreaQuery of(World world) => world.Slots.GetOrAdd(() => new AreaQuery());

    /// <summary>The areas within <paramref name="radius"/> of a point on the mask's layers, in the engine's order;
    /// valid until the next query.</summary>
    public List<Collider2D> circle(World world, Vector3 center, float radius, int layerMask)
    {
        world.GetSystem<Physics2D>().OverlapCircle(new Vector2(center.X, center.Y), radius, layerMask, _found);
        return _found;
    }
}
