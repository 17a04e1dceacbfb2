namespace Quorb.Engine;

/// <summary>Which point of a world text's block sits at its transform's position; lines align to the same side.</summary>
public enum WorldTextAnchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
