using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Access to a world's battle gold, published from the gold store on this component's own object.</summary>
public sealed class StaticMoney : Component
{
    private MoneySystem? _published;

    protected override void Awake()
    {
        _published = GetComponent<MoneySystem>();
        if (_published != null) World.Slots.Set(_published);
    }

    protected override void OnDestroy()
    {
        if (_published != null) World.Slots.Clear(_published);
    }

    public static MoneySystem? returnMoneySystem(World world) => world.Slots.Get<MoneySystem>();

    public static void addDolars(World world, int value) => returnMoneySystem(world)?.addDolars(value);

    public static void setStartDolars(World world, Levels levelActual) =>
        returnMoneySystem(world)?.setDolars(MoneySystem.startDolars(levelActual));
}
