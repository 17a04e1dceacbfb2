namespace Quorb.Game;

// What the autoplayer does with its gold; until towers can be built there is nothing to buy.
public sealed partial class AutoPlayer
{
    public int towersBuilt { get; private set; }
    public int upgrades { get; private set; }

    private void spendGold() { }

    private bool canSpend() => false;
}
