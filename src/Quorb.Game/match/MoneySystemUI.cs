/*
 * Shows the battle's gold: Awake finds the money system if none was assigned, subscribes and shows
 * the current amount, each change event rewrites the text, and OnDestroy unsubscribes.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The gold text: follows every change of the battle's gold.</summary>
public sealed class MoneySystemUI : Component
{
    public MoneySystem? moneySystem;
    public UiText? textValue;

    private EventHandler<eventDolarsArgs>? _onChange;
    private readonly NumberTexts _texts = new(10000);

    protected override void Awake()
    {
        moneySystem ??= StaticMoney.returnMoneySystem(World);
        // Nothing looks again later, so without a money system at this point the text stays as it
        // was.
        if (moneySystem == null) return;
        _onChange = MoneySystem_changedAmountDolars;
        moneySystem.changedAmountDolars += _onChange;
        show(moneySystem.returnDolars());
    }

    protected override void OnDestroy()
    {
        if (moneySystem != null && _onChange != null) moneySystem.changedAmountDolars -= _onChange;
    }

    private void MoneySystem_changedAmountDolars(object? sender, eventDolarsArgs e) => show(e.newAmount);

    private void show(int amount)
    {
        if (textValue != null) textValue.Text = _texts.of(amount);
    }
}
