namespace Quorb.Game;

/// <summary>The direction index the flamethrower, the mine launcher and the bomber's pictures share.</summary>
public static class BomberDirection
{
    public const int Up = 0, Right = 1, Down = 2, Left = 3;
}
