using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The settings a desktop player has on top of the switches: overall loudness of music and effects, and
/// whether a battle pauses when the window goes to the background. Stored with the other keys; a bad stored value
/// reads as the default.</summary>
public static class DesktopSettings
{
    public const int DefaultVolume = 100;

    public static int readVolume(IKeyValueStore store, string key)
    {
        var stored = store.GetInt(key, DefaultVolume);
        return stored is >= 0 and <= 100 ? stored : DefaultVolume;
    }

    public static void writeVolume(IKeyValueStore store, string key, int percent) => store.SetInt(key, Math.Clamp(percent, 0, 100));

    /// <summary>Hands the stored loudness to the audio backend.</summary>
    public static void applyVolumes(World world)
    {
        world.Audio.MusicVolume = readVolume(world.Store, PrefsKeys.musicVolume) / 100f;
        world.Audio.EffectsVolume = readVolume(world.Store, PrefsKeys.effectsVolume) / 100f;
    }

    public static bool pauseOnFocusLoss(IKeyValueStore store) => store.GetInt(PrefsKeys.pauseOnFocusLoss, 1) != 0;

    public static void setPauseOnFocusLoss(IKeyValueStore store, bool on) => store.SetInt(PrefsKeys.pauseOnFocusLoss, on ? 1 : 0);
}
