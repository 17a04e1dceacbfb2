using Quorb.Engine;

namespace Quorb.Game;

/// <summary>For the name form's screenshot: once the internet check has answered, goes on to the form, types a name
/// and checks it.</summary>
public sealed class NicknameShotDirector : Component, IUpdate
{
    public string name = "";
    private bool _done;

    public void Update(Frame frame)
    {
        if (_done) return;
        var menu = Scene.FindComponent<EndlessMenu>();
        if (menu?.connected == null) return;
        _done = true;
        menu.internetTap?.OnClick.Invoke();
        var form = menu.nicknameMenu?.GetComponentInChildren<EndlessNickname>(true);
        if (form?.input == null) return;
        form.input.Text = name;
        form.checkNickname();
    }
}
