namespace Quorb.Game;

/// <summary>The record of a zombie's death: the zombie that died.</summary>
public sealed class deathArgs(Enemy enemy) : GameEventArgs
{
    public Enemy enemy { get; } = enemy;
}
