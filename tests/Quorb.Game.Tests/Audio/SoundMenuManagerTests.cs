/*
 * Drives SoundMenuManager on a headless audio device that records its channels, with an in-memory
 * store for the saved switches. Build makes a scene that holds the manager, and Channel finds a
 * recorded channel by name, so the tests call the manager and then read PlayCount, IsPlaying or
 * Volume. The store holds 1 for a switch that is on, while returnSoundState and returnMusicState
 * answer the opposite question: true means switched off. Tests about a restart pass one store to
 * two fixtures.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Audio;

public class SoundMenuManagerTests
{
    private static (SceneFixture fx, SoundMenuManager sound) Build(MemoryStore? store = null)
    {
        // The manager is asked for through the world instead of being kept from the lambda, so the
        // tests talk to the instance the rest of the game would get.
        var fx = new SceneFixture((w, _) => w.CreateObject("sound").AddComponent(new SoundMenuManager()), store);
        return (fx, SoundMenuManager.dajInstancja(fx.World)!);
    }

    /// <summary>
    /// Single throws when no channel or more than one has the name, so a renamed or doubly created
    /// channel fails here and not later as a puzzling play count.
    /// </summary>
    private static RecordingAudio.RecordingChannel Channel(SceneFixture fx, string name) =>
        fx.Host.Audio.Channels.Single(c => c.Name == name);

    [Fact]
    public void Fresh_install_stores_both_switches_on()
    {
        var (fx, sound) = Build();
        Assert.Equal(1, fx.Store.GetInt("sound"));
        Assert.Equal(1, fx.Store.GetInt("music"));
        Assert.False(sound.returnSoundState());
        Assert.False(sound.returnMusicState());
    }

    /// <summary>
    /// The two cases with only one switch off matter most: a manager that kept both switches under
    /// one key, or swapped the keys, would still pass with both off.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Switches_survive_a_restart_independently(bool effectsOff, bool musicOff)
    {
        var store = new MemoryStore();
        var (_, first) = Build(store);
        if (effectsOff) first.changeSoundsState();
        if (musicOff) first.changeMusicState();

        // The store is the only thing handed from the first world to the second, so whatever the
        // second manager knows about the switches was read back from it.
        var (_, second) = Build(store);
        Assert.NotSame(first, second);
        Assert.Equal(effectsOff, second.returnSoundState());
        Assert.Equal(musicOff, second.returnMusicState());
    }

    [Fact]
    public void With_effects_off_buttons_are_silent_but_music_plays()
    {
        var (fx, sound) = Build();
        sound.changeSoundsState();
        sound.playTapSound();
        sound.playCrossbow();
        sound.setMusic(true);
        Assert.Equal(0, Channel(fx, "tapSound").PlayCount);
        Assert.Equal(0, Channel(fx, "crossbowSound").PlayCount);
        Assert.True(Channel(fx, "menuSound").IsPlaying);
    }

    [Fact]
    public void With_music_off_a_battle_is_silent_until_music_is_turned_on()
    {
        var (fx, sound) = Build();
        sound.changeMusicState();
        sound.setMusic(false);
        sound.stopBeforeBattle();
        sound.playBattleMusic();
        // The manager keeps track of the wanted music even while muted. That is what lets the
        // switch below start the battle track without another call to playBattleMusic.
        Assert.Equal(Music.battle, sound.actualPlay);
        Assert.Equal(0, Channel(fx, "battleMusic").PlayCount);
        Assert.Equal(0, Channel(fx, "beforeBattle").PlayCount);

        sound.changeMusicState();
        Assert.True(Channel(fx, "battleMusic").IsPlaying);
        Assert.Equal(1, fx.Store.GetInt("music"));
    }

    [Fact]
    public void A_burst_of_shots_gives_one_sound_at_a_time_but_taps_always_sound()
    {
        var (fx, sound) = Build();
        var crossbow = Channel(fx, "crossbowSound");
        // A headless channel goes on playing until Finish is called, so the five shots fall within
        // one sound and count as 1. The shot after Finish brings the count to 2.
        for (var i = 0; i < 5; i++) sound.playCrossbow();
        Assert.Equal(1, crossbow.PlayCount);
        crossbow.Finish();
        sound.playCrossbow();
        Assert.Equal(2, crossbow.PlayCount);

        sound.playTapSound();
        sound.playTapSound();
        Assert.Equal(2, Channel(fx, "tapSound").PlayCount);
    }

    [Fact]
    public void The_blockade_blows_never_overlap_each_other()
    {
        var (fx, sound) = Build();
        // The two blows have separate channels, so the second must look at the first one's channel
        // and not just at its own.
        sound.playBlockadeAttack1();
        sound.playBlockadeAttack2();
        Assert.Equal(0, Channel(fx, "blockadeAttack2").PlayCount);
        Channel(fx, "blockadeAttack1").Finish();
        sound.playBlockadeAttack2();
        Assert.Equal(1, Channel(fx, "blockadeAttack2").PlayCount);
    }

    [Fact]
    public void The_firework_landing_cuts_its_launch_short()
    {
        var (fx, sound) = Build();
        sound.playFireworkStart();
        sound.playFireworkEnd();
        Assert.False(Channel(fx, "fireworkStartSound").IsPlaying);
        Assert.True(Channel(fx, "fireworkEndSound").IsPlaying);
    }

    [Fact]
    public void Fading_lowers_the_battle_track_and_the_next_battle_restores_it()
    {
        var (fx, sound) = Build();
        sound.playBattleMusic();
        sound.fadeBattleMusic();
        // The world is not stepped after the call, so the drop to 0.3 has to happen inside
        // fadeBattleMusic itself.
        Assert.Equal(0.3f, Channel(fx, "battleMusic").Volume, 4);
        sound.playBattleMusic();
        Assert.Equal(1f, Channel(fx, "battleMusic").Volume, 4);
    }

    [Fact]
    public void The_manager_outlives_scene_loads_and_a_later_copy_stays_idle()
    {
        var registry = new SceneRegistry();
        registry.Register("second", (w, _) => w.CreateObject("sound").AddComponent(new SoundMenuManager()));
        var fx = new SceneFixture((w, _) => w.CreateObject("sound").AddComponent(new SoundMenuManager()), extra: registry);
        var first = SoundMenuManager.dajInstancja(fx.World);
        var channels = fx.Host.Audio.Channels.Count;
        // The second scene brings a manager of its own. The step lets it start, and the unchanged
        // channel count then shows that it opened no channels beside the first one's.
        fx.World.LoadScene("second");
        fx.Run(1);
        Assert.Same(first, SoundMenuManager.dajInstancja(fx.World));
        Assert.True(first!.IsAlive);
        Assert.Equal(channels, fx.Host.Audio.Channels.Count);
    }

    [Fact]
    public void Scene_start_picks_the_menu_or_the_before_battle_track()
    {
        var fx = new SceneFixture((w, _) =>
        {
            w.CreateObject("sound").AddComponent(new SoundMenuManager());
            w.CreateObject("info").AddComponent(new GameInformation { isMenu = false });
        });
        // The track is chosen during the first step, from the isMenu flag of the GameInformation
        // in the scene; no test code asks for music here.
        fx.Run(1);
        Assert.Equal(Music.beforeBattle, SoundMenuManager.dajInstancja(fx.World)!.actualPlay);
        Assert.True(Channel(fx, "beforeBattle").IsPlaying);
    }

    [Fact]
    public void Closing_the_game_silences_effects_without_storing_it()
    {
        var (fx, sound) = Build();
        // Quitting mutes effects for the running session only. The stored switch must stay 1, or
        // the next start would come up silent.
        fx.Host.Device.Quit();
        fx.Run(1);
        sound.playTapSound();
        Assert.Equal(0, Channel(fx, "tapSound").PlayCount);
        Assert.Equal(1, fx.Store.GetInt("sound"));
    }
}
