using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The settings' effects and music buttons: each flips its switch and, while it is off, is greyed out and
/// shows its "off" picture where it has one.</summary>
public sealed class SoundSwitchButtons : Component
{
    public ButtonColorChange? soundButton;
    public ButtonColorChange? musicButton;

    protected override void Start() => refresh();

    public void changeSounds()
    {
        var sound = SoundMenuManager.dajInstancja(World);
        if (sound == null) return;
        sound.changeSoundsState();
        sound.playTapSound();
        refresh();
    }

    public void changeMusic()
    {
        var sound = SoundMenuManager.dajInstancja(World);
        if (sound == null) return;
        sound.playTapSound();
        sound.changeMusicState();
        refresh();
    }

    public void refresh()
    {
        var sound = SoundMenuManager.dajInstancja(World);
        if (sound == null) return;
        show(soundButton, !sound.returnSoundState());
        show(musicButton, !sound.returnMusicState());
    }

    private static void show(ButtonColorChange? button, bool on)
    {
        if (button == null) return;
        button.GetComponent<ButtonSpriteChange>()?.setup(on);
        if (on) button.buttonOnColor();
        else button.buttonOffColor();
    }
}
