using Quorb.Engine;

namespace Quorb.Game;

/// <summary>For the settings screenshot: opens the endless menu's settings with a new name typed in.</summary>
public sealed class SettingsShotDirector : Component, IUpdate
{
    private bool _done;

    public void Update(Frame frame)
    {
        if (_done) return;
        var menu = Scene.FindComponent<EndlessMenu>();
        if (menu?.connected == null) return;
        _done = true;
        menu.openSettings();
        var form = menu.settingsAnimator?.GameObject.GetComponentInChildren<EndlessNickname>(true);
        if (form?.input != null) form.input.Text = "Grave Digger";
    }
}
