/*
 * Follows the sound switches through the whole game shell: the settings buttons, the saved store
 * and the next session. Each ShellFixture is one run of the game, and a shared MemoryStore is all
 * that links two runs. The tests press through SoundSwitchButtons and then read the button's
 * colour or sprite and the audio log.
 */
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Audio;

public sealed class SoundSwitchRestartTests
{
    [Fact]
    public void Switches_turned_off_in_the_battle_settings_stay_off_after_a_restart()
    {
        var store = new MemoryStore();
        using (var fx = new ShellFixture(store).Open())
        {
            var switches = fx.Get<SoundSwitchButtons>("GameManager");
            switches.changeSounds();
            Assert.Equal(ButtonColorChange.OffColor, switches.soundButton!.imageButton!.Color);
        }
        // The first fixture is disposed before this one opens, so the two runs never overlap.
        using (var fx = new ShellFixture(store).Open())
        {
            var sound = SoundMenuManager.dajInstancja(fx.World)!;
            Assert.True(sound.returnSoundState());
            Assert.False(sound.returnMusicState());
            // Opening the shell may already have logged taps, so the count is compared before and
            // after the pause instead of with zero.
            var before = fx.Host.Audio.Log.Count(l => l == "play tapSound");
            fx.Pause.enablePause();
            Assert.Equal(before, fx.Host.Audio.Log.Count(l => l == "play tapSound"));
            Assert.Equal(ButtonColorChange.OffColor, fx.Get<SoundSwitchButtons>("GameManager").soundButton!.imageButton!.Color);
        }
    }

    [Fact]
    public void A_switched_off_button_shows_its_off_picture_and_back()
    {
        using var fx = new ShellFixture(new MemoryStore()).Open();
        var switches = fx.Get<SoundSwitchButtons>("GameManager");
        var face = switches.musicButton!.imageButton!;
        Assert.Equal(UiSprites.musicButton, face.Sprite!.Name);
        switches.changeMusic();
        Assert.Equal(UiSprites.musicButtonOff, face.Sprite!.Name);
        switches.changeMusic();
        Assert.Equal(UiSprites.musicButton, face.Sprite!.Name);
    }
}
