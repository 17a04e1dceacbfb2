using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Class-wide access to the battle's gold, taken from the gold store on its own object.</summary>
public sealed class StaticMoney : Component
{
    public static MoneySystem? moneySystem;

    protected override void Awake() => moneySystem = GetComponent<MoneySystem>();

    protected override void OnDestroy()
    {
        if (moneySystem != null && moneySystem.GameObject == GameObject) moneySystem = null;
    }

    public static MoneySystem? returnMoneySystem() => moneySystem is { IsAlive: true } m ? m : null;

    public static void addDolars(int value) => returnMoneySystem()?.addDolars(value);

    public static void setStartDolars(Levels levelActual) =>
        returnMoneySystem()?.setDolars(MoneySystem.startDolars(levelActual));
}
