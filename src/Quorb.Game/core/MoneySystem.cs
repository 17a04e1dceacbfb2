using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The battle's gold: starts per level, grows with kills, early calls and sales, pays for towers.</summary>
public sealed class MoneySystem : Component
{
    public event EventHandler<eventDolarsArgs>? changedAmountDolars;
    public int actualDolars;

    /// <summary>Gold paid in (kills, early calls, sales) and paid out (towers, upgrades) in this battle, the starting
    /// gold not counted; an undone build or sale takes its own share back out.</summary>
    public int goldEarned;
    public int goldSpent;

    private static readonly int[] StartGold =
        { 300, 600, 700, 800, 1000, 1050, 1100, 1250, 1400, 1500, 1500, 1800, 1800, 2900, 3200, 3500, 1500, 8000 };

    public int returnDolars() => actualDolars;

    public void setDolars(int value)
    {
        actualDolars = value;
        raise();
    }

    public void addDolars(int value)
    {
        actualDolars += value;
        goldEarned += value;
        raise();
    }

    /// <summary>Pays a price; callers ask <see cref="tryBuy"/> first.</summary>
    public void buy(int value)
    {
        actualDolars -= value;
        goldSpent += value;
        raise();
    }

    /// <summary>Gives back a price paid, as if it had never been spent.</summary>
    public void unbuy(int value)
    {
        actualDolars += value;
        goldSpent -= value;
        raise();
    }

    /// <summary>Takes back gold paid in, as if it had never been earned.</summary>
    public void unearn(int value)
    {
        actualDolars -= value;
        goldEarned -= value;
        raise();
    }

    public bool tryBuy(int value) => actualDolars >= value;

    public static int startDolars(Levels actualLevel)
    {
        var i = (int)actualLevel;
        return i >= 0 && i < StartGold.Length ? StartGold[i] : 300;
    }

    // One record per battle, refilled on every change: every kill pays gold, and a kill's frame should cost nothing.
    private readonly eventDolarsArgs _changed = new(0);

    private void raise()
    {
        if (changedAmountDolars == null) return;
        _changed.newAmount = actualDolars;
        changedAmountDolars(this, _changed);
    }
}
