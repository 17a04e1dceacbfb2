/*
 * Plays the game's music and sound effects through one instance that publishes itself in the
 * world's slot, where callers find it with dajInstancja. Awake reads the stored switches and then
 * opens the channels; the play methods use those channels unchecked, so they belong on the
 * published instance, after its Awake. Effects pass through play or playAlone, which ignore the
 * call while mutedSounds is set. For music, actualPlay records the chosen track even while muted,
 * so switching music back on starts the right one.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The one place that plays music and sound effects. The first instance lives as long as the game;
/// an instance built by a later scene finds it published and stays idle. Effects and music have their own
/// stored switches.</summary>
public sealed class SoundMenuManager : Component, IUpdate
{
    /// <summary>
    /// Selects the channel that currentTrack returns. Awake itself does not play it; a later call
    /// does.
    /// </summary>
    public Music actualPlay = Music.menu;
    /// <summary>
    /// Null until Awake has opened the channels, and still null in an idle duplicate, which is what
    /// isPublished tests for.
    /// </summary>
    public SoundSources sources = null!;
    /// <summary>
    /// True means silent: the inverse of the stored switch, where 1 stands for on.
    /// </summary>
    public bool mutedSounds;
    public bool mutedMusic;

    private float _battleVolume = 1f;

    /// <summary>The published manager of this world, or none.</summary>
    public static SoundMenuManager? dajInstancja(World world) => world.Slots.Get<SoundMenuManager>();

    /// <summary>The world's live manager; an idle duplicate is not one.</summary>
    public bool isPublished => World.Slots.Get<SoundMenuManager>() == this && sources != null;

    protected override void Awake()
    {
        // With nothing published, or with this instance already published, setup goes on. A
        // duplicate leaves before it opens a second set of channels or has its object kept across
        // loads.
        if (dajInstancja(World) is { } published && published != this) return;
        World.Slots.Set(this);
        checkAllPrefs();
        DesktopSettings.applyVolumes(World);
        var folder = Path.Combine(World.AssetsRoot, "audio");
        sources = SoundSources.open(World.Audio, folder, SoundList.load(folder));
        // Must be read after open has applied the track's volume and before fadeBattleMusic can
        // lower it; read later, a faded level would pass for the full one.
        _battleVolume = sources.battleMusic.Volume;
        if (GameObject.Parent != null) GameObject.SetParent(null);
        World.KeepAcrossLoads(GameObject);
    }

    protected override void OnDestroy()
    {
        World.Slots.Clear(this);
    }

    // Once the game is closing nothing more should sound; the switch itself stays as stored.
    public void Update(Frame frame)
    {
        // Blocks effects started from now on; those already sounding, and the music, are not
        // touched here.
        if (!mutedSounds && sources != null && World.Device.QuitRequested) mutedSounds = true;
    }

    // ---- switches -----------------------------------------------------------------------------

    public void checkSoundPrefs() => mutedSounds = !checkSwitch(PrefsKeys.sound);

    public void checkMusicPrefs() => mutedMusic = !checkSwitch(PrefsKeys.music);

    public void checkAllPrefs()
    {
        checkSoundPrefs();
        checkMusicPrefs();
    }

    private bool checkSwitch(string key)
    {
        var store = World.Store;
        if (store.HasKey(key)) return new SavedState(store).readSwitchOn(key);
        // First run: a missing key is written as on and reported as on, so nothing starts out
        // muted.
        store.SetInt(key, 1);
        return true;
    }

    public void changeSoundsState()
    {
        // The flip comes first, so the stored value follows the new state: going silent stores 0,
        // the way back 1. SoundSwitchButtons.changeSounds plays its tap after this call, so
        // switching on is heard and switching off is not.
        mutedSounds = !mutedSounds;
        World.Store.SetInt(PrefsKeys.sound, mutedSounds ? 0 : 1);
    }

    public void changeMusicState()
    {
        if (mutedMusic)
        {
            mutedMusic = false;
            currentTrack().Play();
            World.Store.SetInt(PrefsKeys.music, 1);
        }
        else
        {
            mutedMusic = true;
            currentTrack().Pause();
            World.Store.SetInt(PrefsKeys.music, 0);
        }
    }

    /// <summary>
    /// Returns true when muted, not when on; SoundSwitchButtons.refresh negates both results.
    /// </summary>
    public bool returnSoundState() => mutedSounds;
    public bool returnMusicState() => mutedMusic;

    // ---- music --------------------------------------------------------------------------------

    private IAudioChannel currentTrack() => actualPlay switch
    {
        Music.beforeBattle => sources.beforeBattle,
        Music.battle => sources.battleMusic,
        _ => sources.menuSound,
    };

    public void setMusic(bool isMenu)
    {
        // Pause has to come before actualPlay changes, because currentTrack reads it: the other
        // way round, the incoming track would be paused and the outgoing one would play on.
        currentTrack().Pause();
        actualPlay = isMenu ? Music.menu : Music.beforeBattle;
        if (!mutedMusic) currentTrack().Play();
    }

    /// <summary>Starts the battle track from its beginning at its full volume (a won or lost battle left it faded).</summary>
    public void playBattleMusic()
    {
        actualPlay = Music.battle;
        sources.battleMusic.Stop();
        sources.battleMusic.Volume = _battleVolume;
        if (!mutedMusic) sources.battleMusic.Play();
    }

    /// <summary>
    /// Stops its own channel whatever actualPlay says and leaves actualPlay as it is, so startMusic
    /// after stopBattleMusic can still pick the battle track.
    /// </summary>
    public void stopBeforeBattle() => sources.beforeBattle.Stop();
    public void stopBattleMusic() => sources.battleMusic.Stop();

    public void playMenuSound()
    {
        // Unlike setMusic(true), this does not pause the outgoing track.
        actualPlay = Music.menu;
        if (!mutedMusic) sources.menuSound.Play();
    }

    /// <summary>
    /// Fades compound, as each call multiplies the current volume: from 1, one call gives 0.3 and a
    /// second 0.09. The drop lasts until playBattleMusic resets it.
    /// </summary>
    public void fadeBattleMusic() => sources.battleMusic.Volume *= 0.3f;

    /// <summary>
    /// Pauses the one track actualPlay selects; startMusic plays that same track as long as
    /// actualPlay has not changed in between.
    /// </summary>
    public void stopAllMusic() => currentTrack().Pause();

    public void startMusic() => currentTrack().Play();

    // ---- effects ------------------------------------------------------------------------------

    private void play(IAudioChannel source)
    {
        // Calls Play even on a channel that is already sounding, which playAlone avoids.
        if (!mutedSounds) source.Play();
    }

    // A burst of calls gives one sound at a time: a call while the sound still plays is dropped.
    private void playAlone(IAudioChannel source)
    {
        if (!mutedSounds && !source.IsPlaying) source.Play();
    }

    public void playTapSound() => play(sources.tapSound);
    public void playTapSoundClosed() => play(sources.tapSoundClosed);
    public void playCloseDoor() => play(sources.closeDoorSound);
    public void playOpenDoor() => play(sources.openDoorSound);
    public void playStartBattle() => play(sources.startBattleSound);
    public void playNextWave() => play(sources.nextWaveSound);
    public void playWinBattle() => play(sources.winBattleSound);
    public void playLoseBattleSound() => play(sources.loseBattleSound);
    public void playStar() => play(sources.starSound);
    public void playCount() => play(sources.countSound);
    public void playDiamond() => play(sources.diamondSound);
    public void playCrossbow() => playAlone(sources.crossbowSound);
    public void playAxe() => playAlone(sources.axeSound);
    public void playSniper() => playAlone(sources.sniperSound);
    public void playMinigun() => playAlone(sources.minigunSound);
    public void playMage() => playAlone(sources.mageSound);
    public void playBuild() => play(sources.buildSound);
    public void playUpgradeSound() => play(sources.upgradeSound);
    public void playLevelUpSound() => play(sources.levelUpSound);
    public void playDeathZombie() => playAlone(sources.deathZombie1Sound);
    public void playZombieBite() => playAlone(sources.zombieBite1Sound);
    public void playZombieBite2() => playAlone(sources.zombieBite2Sound);
    public void playZombieBite3() => playAlone(sources.zombieBite3Sound);
    public void playZombieBite4() => playAlone(sources.zombieBite4Sound);
    public void playZombieChain() => playAlone(sources.zombieChainSound);
    public void playBoss1Attack() => playAlone(sources.Boss1Attack);
    public void playBoss2Attack() => playAlone(sources.Boss2Attack);
    public void playBoss3Attack() => playAlone(sources.Boss3Attack);
    public void playBoss1Death() => playAlone(sources.Boss1Death);
    public void playBoss2Death() => playAlone(sources.Boss2Death);
    public void playBoss3Death() => playAlone(sources.Boss3Death);
    public void playBeforeBossSpawn() => playAlone(sources.BeforeBossSpawn);
    public void playBeforeBossSpawn2() => playAlone(sources.BeforeBossSpawn2);
    public void playBeforeBossSpawn3() => playAlone(sources.BeforeBossSpawn3);
    public void playFighterAttack() => playAlone(sources.fighterAttack1Sound);
    public void playFighter2Attack() => playAlone(sources.fighterAttack2Sound);
    public void playFighter3Attack() => playAlone(sources.fighterAttack3Sound);
    public void playFighterDead() => play(sources.fighterDeadSound);
    public void playFireworkStart() => play(sources.fireworkStartSound);
    public void playTNTEnd() => playAlone(sources.TNTEndSound);
    public void playGranadeSound() => playAlone(sources.GranedeEndSound);
    public void playMolotovSound() => playAlone(sources.MolotovExplodeSound);
    public void playFlameThrowerSound() => playAlone(sources.flameThrowerSound);
    public void playDamagePlayerSound() => playAlone(sources.damageToPlayerSound);
    public void playQuack() => playAlone(sources.quackEffect);
    public void playKnock() => playAlone(sources.knockEffect);
    public void playMonster() => playAlone(sources.monsterEffect);
    public void playHorse() => playAlone(sources.horseEffect);
    /// <summary>A placed charge's fuse starts to burn.</summary>
    public void playFuse() => play(sources.fuseSound);

    /// <summary>The bomber's firework lands: its launch sound is cut short first.</summary>
    public void playFireworkEnd()
    {
        // When muted, a launch sound that began earlier is left to run out rather than cut.
        if (mutedSounds) return;
        if (sources.fireworkStartSound.IsPlaying) sources.fireworkStartSound.Stop();
        sources.fireworkEndSound.Play();
    }

    // The blockade's two blows never sound together.
    public void playBlockadeAttack1()
    {
        if (!sources.blockadeAttack2.IsPlaying) playAlone(sources.blockadeAttack1);
    }

    public void playBlockadeAttack2()
    {
        // Mirrors the test in playBlockadeAttack1. Both are needed: with just one, the other blow
        // could start over it. Whichever starts first wins and the later call is dropped.
        if (!sources.blockadeAttack1.IsPlaying) playAlone(sources.blockadeAttack2);
    }

    public bool isPlayingCount() => sources.countSound.IsPlaying;
    /// <summary>
    /// Does not look at mutedSounds, so a count that began before muting can still be ended.
    /// </summary>
    public void stopCount() => sources.countSound.Stop();
}
