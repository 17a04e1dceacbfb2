namespace Quorb.Game;

// The battle's registry lives with the shared plumbing; its templates are the towers' own.
public sealed partial class GameAssetsPersonal
{
    partial void fillTemplates() => TowerTemplates.fill(this);
}
