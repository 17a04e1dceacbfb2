using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Where the upgrade menu scene goes back to, and which page it opens on; kept by the world across the load.</summary>
public sealed class UpgradeMenuReturn : IWorldSystem, IWorldSystemFactory<UpgradeMenuReturn>
{
    public int Order => int.MaxValue;

    public string scene = SceneNames.levelChooser;
    public UpgradePage page = UpgradePage.Towers;

    public static UpgradeMenuReturn Create(World world) => new();
}
