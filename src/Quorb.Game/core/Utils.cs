using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The scene's shared random source for every damage roll; it draws from the scene's seeded random.</summary>
public sealed class Utils : Component
{
    public static Utils? utils;

    protected override void Awake() => utils = this;

    protected override void OnDestroy()
    {
        if (utils == this) utils = null;
    }

    /// <summary>A whole number drawn uniformly from <paramref name="min"/> up to <paramref name="max"/> − 1;
    /// <paramref name="min"/> when the range is empty.</summary>
    public int returnRandomNumber(int min, int max) => max <= min ? min : Scene.Random.Next(min, max);
}
