namespace Quorb.Game;

/// <summary>Which way the walking flamethrower goes: up the screen or down it.</summary>
public sealed class directionArgs : GameEventArgs
{
    public bool goUp;
}
