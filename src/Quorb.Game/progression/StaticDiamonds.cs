using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A way to add diamonds for objects that hold no reference to their world's <see cref="DiamondSystem"/>.</summary>
public sealed class StaticDiamonds : Component
{
    private DiamondSystem? _published;

    protected override void Awake()
    {
        _published = GetComponent<DiamondSystem>();
        if (_published != null) World.Slots.Set(_published);
    }

    protected override void OnDestroy()
    {
        if (_published != null) World.Slots.Clear(_published);
    }

    public static DiamondSystem? returnDiamondSystem(World world) => world.Slots.Get<DiamondSystem>();

    /// <summary>Adds through the published system; with none in the scene nothing is paid.</summary>
    public static void addDiamonds(World world, int value) => returnDiamondSystem(world)?.addDiamonds(value);
}
