using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Esc and the right mouse button close the upgrade menu while it is open.</summary>
public sealed class UpgradeMenuKeys : Component, IUpdate
{
    public UpgradeSystemUI? menu;
    /// <summary>The newsletter form over the menu: while it is open Esc is its own.</summary>
    public UINewsletter? newsletter;

    public void Update(Frame frame)
    {
        if (menu == null || !menu.isUpgradesMenu() || newsletter is { holdsKeys: true }) return;
        var input = frame.Input;
        if (!input.IsKeyPressed(Key.Escape) && !input.SecondaryPressed) return;
        menu.playTapSound();
        menu.disableUpgradeMenu();
    }
}
