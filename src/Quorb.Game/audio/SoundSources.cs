/*
 * Holds an audio channel for each track and effect the sound manager can play, and builds the
 * whole set in open. SoundMenuManager.Awake loads the sound list, passes it to open and keeps the
 * result. Inside open, a local function looks up a name, opens its file and sets volume and
 * looping; the channel then goes into the field of the same name. A new sound needs a field, a
 * line in open and an entry in MusicNames or EffectNames, since nothing here ties the three
 * together.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The audio sources of the sound manager: one channel per music track and per sound effect.</summary>
public sealed class SoundSources
{
    // Music.
    public IAudioChannel menuSound = null!;
    public IAudioChannel beforeBattle = null!;
    /// <summary>
    /// Its volume moves during play: fadeBattleMusic lowers it and playBattleMusic restores the
    /// level that open set.
    /// </summary>
    public IAudioChannel battleMusic = null!;

    // Effects.
    public IAudioChannel tapSound = null!;
    public IAudioChannel tapSoundClosed = null!;
    public IAudioChannel closeDoorSound = null!;
    public IAudioChannel openDoorSound = null!;
    public IAudioChannel startBattleSound = null!;
    public IAudioChannel nextWaveSound = null!;
    public IAudioChannel winBattleSound = null!;
    public IAudioChannel loseBattleSound = null!;
    public IAudioChannel starSound = null!;
    /// <summary>
    /// The manager also exposes this channel's state and a stop, through isPlayingCount and
    /// stopCount, so a caller can end it early.
    /// </summary>
    public IAudioChannel countSound = null!;
    public IAudioChannel diamondSound = null!;
    /// <summary>
    /// All calls of playCrossbow share this one channel, so overlapping shots merge into one sound
    /// instead of stacking.
    /// </summary>
    public IAudioChannel crossbowSound = null!;
    public IAudioChannel axeSound = null!;
    public IAudioChannel sniperSound = null!;
    public IAudioChannel minigunSound = null!;
    public IAudioChannel mageSound = null!;
    public IAudioChannel buildSound = null!;
    public IAudioChannel upgradeSound = null!;
    public IAudioChannel levelUpSound = null!;
    public IAudioChannel deathZombie1Sound = null!;
    public IAudioChannel zombieBite1Sound = null!;
    public IAudioChannel zombieBite2Sound = null!;
    public IAudioChannel zombieBite3Sound = null!;
    public IAudioChannel zombieBite4Sound = null!;
    public IAudioChannel zombieChainSound = null!;
    public IAudioChannel Boss1Attack = null!;
    public IAudioChannel Boss2Attack = null!;
    public IAudioChannel Boss3Attack = null!;
    public IAudioChannel Boss1Death = null!;
    public IAudioChannel Boss2Death = null!;
    public IAudioChannel Boss3Death = null!;
    public IAudioChannel BeforeBossSpawn = null!;
    public IAudioChannel BeforeBossSpawn2 = null!;
    public IAudioChannel BeforeBossSpawn3 = null!;
    /// <summary>
    /// playFighterAttack, without a number, maps to this one; playFighter2Attack and
    /// playFighter3Attack use the next two.
    /// </summary>
    public IAudioChannel fighterAttack1Sound = null!;
    public IAudioChannel fighterAttack2Sound = null!;
    public IAudioChannel fighterAttack3Sound = null!;
    public IAudioChannel fighterDeadSound = null!;
    /// <summary>
    /// Cut off by playFireworkEnd if it still sounds, so launch and landing need separate channels.
    /// </summary>
    public IAudioChannel fireworkStartSound = null!;
    public IAudioChannel fireworkEndSound = null!;
    public IAudioChannel TNTEndSound = null!;
    /// <summary>
    /// The spelling matters beyond this field: open uses the same text to search the sound list and
    /// to form the default file name, so a rename must reach those too.
    /// </summary>
    public IAudioChannel GranedeEndSound = null!;
    public IAudioChannel MolotovExplodeSound = null!;
    public IAudioChannel flameThrowerSound = null!;
    public IAudioChannel damageToPlayerSound = null!;
    /// <summary>
    /// Read by playBlockadeAttack2 as well as played by playBlockadeAttack1: each blow checks the
    /// other's channel before it starts.
    /// </summary>
    public IAudioChannel blockadeAttack1 = null!;
    public IAudioChannel blockadeAttack2 = null!;
    /// <summary>
    /// Goes through play, not playAlone, so a second fuse calls Play again while the first still
    /// burns.
    /// </summary>
    public IAudioChannel fuseSound = null!;
    public IAudioChannel quackEffect = null!;
    public IAudioChannel knockEffect = null!;
    public IAudioChannel monsterEffect = null!;
    public IAudioChannel horseEffect = null!;

    /// <summary>Names of the music sources, streamed and looped.</summary>
    public static readonly string[] MusicNames = { "menuSound", "beforeBattle", "battleMusic" };

    /// <summary>Names of the effect sources.</summary>
    public static readonly string[] EffectNames =
    {
        "tapSound", "tapSoundClosed", "closeDoorSound", "openDoorSound", "startBattleSound", "nextWaveSound",
        "winBattleSound", "loseBattleSound", "starSound", "countSound", "diamondSound", "crossbowSound",
        "axeSound", "sniperSound", "minigunSound", "mageSound", "buildSound", "upgradeSound",
        "levelUpSound", "deathZombie1Sound", "zombieBite1Sound", "zombieBite2Sound", "zombieBite3Sound", "zombieBite4Sound",
        "zombieChainSound", "Boss1Attack", "Boss2Attack", "Boss3Attack", "Boss1Death", "Boss2Death",
        "Boss3Death", "BeforeBossSpawn", "BeforeBossSpawn2", "BeforeBossSpawn3", "fighterAttack1Sound", "fighterAttack2Sound",
        "fighterAttack3Sound", "fighterDeadSound", "fireworkStartSound", "fireworkEndSound", "TNTEndSound", "GranedeEndSound",
        "MolotovExplodeSound", "flameThrowerSound", "damageToPlayerSound", "blockadeAttack1", "blockadeAttack2", "quackEffect",
        "knockEffect", "monsterEffect", "horseEffect", "fuseSound",
    };

    /// <summary>Opens every source: the file the sound list names, or "name.wav" when the list has no entry
    /// (a missing file plays silently).</summary>
    public static SoundSources open(IAudioBackend audio, string audioFolder, IReadOnlyDictionary<string, SoundEntry> list)
    {
        // The fields are null at this point; each is filled below before the object is returned,
        // so callers do not see a partly opened set.
        var s = new SoundSources();
        IAudioChannel Open(string name, bool music)
        {
            // A name missing from the list gets volume 1 and the caller's music flag: tapSound
            // becomes tapSound.wav at volume 1, opened as an effect.
            var entry = list.TryGetValue(name, out var e) ? e : new SoundEntry(name + ".wav", 1f, music);
            // Either side can ask for music handling, the calls below or the list entry.
            // Path.Combine drops audioFolder if the entry's file is an absolute path.
            var channel = audio.Open(Path.Combine(audioFolder, entry.file), music || entry.music);
            channel.Volume = entry.volume;
            // Follows the argument, not the list: an effect whose entry sets music is opened as
            // music yet does not loop.
            channel.Loop = music;
            return channel;
        }
        // Passing true makes a track loop whatever its list entry says, so it plays until paused
        // or stopped.
        s.menuSound = Open("menuSound", true);
        s.beforeBattle = Open("beforeBattle", true);
        s.battleMusic = Open("battleMusic", true);
        // Passing false keeps effects from looping, and playAlone relies on that: a looping
        // channel would go on reporting IsPlaying, and each later call would be dropped.
        s.tapSound = Open("tapSound", false);
        s.tapSoundClosed = Open("tapSoundClosed", false);
        s.closeDoorSound = Open("closeDoorSound", false);
        s.openDoorSound = Open("openDoorSound", false);
        s.startBattleSound = Open("startBattleSound", false);
        s.nextWaveSound = Open("nextWaveSound", false);
        s.winBattleSound = Open("winBattleSound", false);
        s.loseBattleSound = Open("loseBattleSound", false);
        s.starSound = Open("starSound", false);
        s.countSound = Open("countSound", false);
        s.diamondSound = Open("diamondSound", false);
        s.crossbowSound = Open("crossbowSound", false);
        s.axeSound = Open("axeSound", false);
        s.sniperSound = Open("sniperSound", false);
        s.minigunSound = Open("minigunSound", false);
        s.mageSound = Open("mageSound", false);
        s.buildSound = Open("buildSound", false);
        s.upgradeSound = Open("upgradeSound", false);
        s.levelUpSound = Open("levelUpSound", false);
        s.deathZombie1Sound = Open("deathZombie1Sound", false);
        s.zombieBite1Sound = Open("zombieBite1Sound", false);
        s.zombieBite2Sound = Open("zombieBite2Sound", false);
        s.zombieBite3Sound = Open("zombieBite3Sound", false);
        s.zombieBite4Sound = Open("zombieBite4Sound", false);
        s.zombieChainSound = Open("zombieChainSound", false);
        s.Boss1Attack = Open("Boss1Attack", false);
        s.Boss2Attack = Open("Boss2Attack", false);
        s.Boss3Attack = Open("Boss3Attack", false);
        s.Boss1Death = Open("Boss1Death", false);
        s.Boss2Death = Open("Boss2Death", false);
        s.Boss3Death = Open("Boss3Death", false);
        s.BeforeBossSpawn = Open("BeforeBossSpawn", false);
        s.BeforeBossSpawn2 = Open("BeforeBossSpawn2", false);
        s.BeforeBossSpawn3 = Open("BeforeBossSpawn3", false);
        s.fighterAttack1Sound = Open("fighterAttack1Sound", false);
        s.fighterAttack2Sound = Open("fighterAttack2Sound", false);
        s.fighterAttack3Sound = Open("fighterAttack3Sound", false);
        s.fighterDeadSound = Open("fighterDeadSound", false);
        s.fireworkStartSound = Open("fireworkStartSound", false);
        s.fireworkEndSound = Open("fireworkEndSound", false);
        s.TNTEndSound = Open("TNTEndSound", false);
        s.GranedeEndSound = Open("GranedeEndSound", false);
        s.MolotovExplodeSound = Open("MolotovExplodeSound", false);
        s.flameThrowerSound = Open("flameThrowerSound", false);
        s.damageToPlayerSound = Open("damageToPlayerSound", false);
        s.blockadeAttack1 = Open("blockadeAttack1", false);
        s.blockadeAttack2 = Open("blockadeAttack2", false);
        s.fuseSound = Open("fuseSound", false);
        s.quackEffect = Open("quackEffect", false);
        s.knockEffect = Open("knockEffect", false);
        s.monsterEffect = Open("monsterEffect", false);
        s.horseEffect = Open("horseEffect", false);
        // Every channel has been opened up front, so the manager's play methods need no opening
        // step of their own.
        return s;
    }
}
