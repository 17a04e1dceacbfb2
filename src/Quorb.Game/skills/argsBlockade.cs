namespace Quorb.Game;

/// <summary>The record of a barricade's fall: which barricade it was.</summary>
public sealed class argsBlockade : EventArgs
{
    public argsBlockade(BlockadeSkill blockadeSkill) => this.blockadeSkill = blockadeSkill;

    public BlockadeSkill blockadeSkill { get; }
}
