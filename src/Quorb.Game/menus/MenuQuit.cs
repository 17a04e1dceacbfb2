using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The question before the game closes from the main menu: yes quits (progress is saved on the way out), no stays.</summary>
public sealed class MenuQuit : Component
{
    public GameObject? panel;
    public SoundMenuManager? soundMenuManager;

    public bool isShown => panel?.ActiveSelf ?? false;

    public void ask()
    {
        soundMenuManager?.playTapSound();
        panel?.SetActive(true);
    }

    public void stay()
    {
        soundMenuManager?.playTapSound();
        panel?.SetActive(false);
    }

    public void quit()
    {
        World.Store.Save();
        World.Device.Quit();
    }
}
