using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Access to a world's base hit points, published from the record on this component's own object.</summary>
public sealed class StaticDamage : Component
{
    private HealthGameSystem? _published;

    protected override void Awake()
    {
        _published = GetComponent<HealthGameSystem>();
        if (_published != null) World.Slots.Set(_published);
    }

    protected override void OnDestroy()
    {
        if (_published != null) World.Slots.Clear(_published);
    }

    public static HealthGameSystem? returnHealthSystem(World world) => world.Slots.Get<HealthGameSystem>();

    public static void damagePlayer(World world, float value) => returnHealthSystem(world)?.damagePlayer(value);
}
