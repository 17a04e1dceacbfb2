namespace Quorb.Game;

/// <summary>The record of the doors' "menu closed" event: the menu panel to set up behind them.</summary>
public sealed class menuArgs(int newMenu) : GameEventArgs
{
    public int newMenu { get; } = newMenu;
}
