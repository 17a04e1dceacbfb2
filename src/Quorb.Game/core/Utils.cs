using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The scene's shared random source for every damage roll; it draws from the scene's seeded random.</summary>
public sealed class Utils : Component
{
    /// <summary>The random source of <paramref name="world"/>'s scene, or none.</summary>
    public static Utils? utils(World world) => world.Slots.Get<Utils>();

    protected override void Awake() => World.Slots.Set(this);

    protected override void OnDestroy()
    {
        World.Slots.Clear(this);
    }

    /// <summary>A whole number drawn uniformly from <paramref name="min"/> up to <paramref name="max"/> − 1;
    /// <paramref name="min"/> when the range is empty.</summary>
    public int returnRandomNumber(int min, int max) => max <= min ? min : Scene.Random.Next(min, max);
}
