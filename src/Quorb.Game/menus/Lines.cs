using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The connectors of one tree: line k leads into button k + 2 (counted from 1), so button 1 has none.</summary>
public sealed class Lines : Component
{
    public List<SingleLine> singleLines = new();

    /// <summary>Colours line <paramref name="index"/>; an index outside the list is ignored.</summary>
    public void setLine(int index, UpgradeLook look)
    {
        if (index < 0 || index >= singleLines.Count) return;
        singleLines[index].setLook(look);
    }
}
