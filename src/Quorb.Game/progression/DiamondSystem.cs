using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The player's diamonds, kept in step with the store ("diamonds"); every change is stored and announced.</summary>
public sealed class DiamondSystem : Component
{
    public int actualDiamonds;
    public event EventHandler<diamondArgs>? changedAmount;

    private bool _loaded;

    protected override void Start()
    {
        var store = World.Store;
        if (store.HasKey(PrefsKeys.diamonds)) actualDiamonds = store.GetInt(PrefsKeys.diamonds, 0);
        else
        {
            store.SetInt(PrefsKeys.diamonds, 0);
            actualDiamonds = 0;
        }
        _loaded = true;
    }

    /// <summary>Takes the stored amount again (0 when absent).</summary>
    public void readDiamonds()
    {
        actualDiamonds = World.Store.GetInt(PrefsKeys.diamonds, 0);
        _loaded = true;
    }

    public int returnActualDiamonds()
    {
        readDiamonds();
        return actualDiamonds;
    }

    public bool tryBuy(int value) => actualDiamonds >= value;

    /// <summary>Spends without checking: callers ask <see cref="tryBuy"/> first.</summary>
    public void buy(int value) => change(Counter.add(current(), -value));

    public void addDiamonds(int amount) => change(Counter.add(current(), amount));

    public void setDiamonds(int value) => change(value);

    // A change asked for before the scene started still builds on the stored amount, not on 0.
    private int current()
    {
        if (!_loaded) readDiamonds();
        return actualDiamonds;
    }

    private void change(int value)
    {
        actualDiamonds = value;
        _loaded = true;
        World.Store.SetInt(PrefsKeys.diamonds, actualDiamonds);
        changedAmount?.Invoke(this, new diamondArgs(actualDiamonds));
    }
}
