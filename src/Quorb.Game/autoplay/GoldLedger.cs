namespace Quorb.Game;

/// <summary>Adds up the gold a battle pays out and takes in, by watching the gold's change broadcast.</summary>
public sealed class GoldLedger : IDisposable
{
    private readonly MoneySystem _money;
    private readonly EventHandler<eventDolarsArgs> _onChange;
    private int _last;

    public GoldLedger(MoneySystem money)
    {
        _money = money;
        _last = money.returnDolars();
        _onChange = changed;
        money.changedAmountDolars += _onChange;
    }

    /// <summary>Gold paid for towers and upgrades (every fall of the amount).</summary>
    public int spent { get; private set; }

    /// <summary>Gold earned from kills, early calls and sales (every rise), not counting the starting gold.</summary>
    public int earned { get; private set; }

    private void changed(object? sender, eventDolarsArgs e)
    {
        var delta = e.newAmount - _last;
        _last = e.newAmount;
        if (delta < 0) spent -= delta;
        else earned += delta;
    }

    public void Dispose() => _money.changedAmountDolars -= _onChange;
}
