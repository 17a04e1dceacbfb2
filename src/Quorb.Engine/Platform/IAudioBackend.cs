namespace Quorb.Engine;

/// <summary>One playable sound: one source per sound, as the game uses them.</summary>
public interface IAudioChannel
{
    string Name { get; }
    void Play();
    void Pause();
    void Stop();
    bool IsPlaying { get; }
    float Volume { get; set; }
    bool Loop { get; set; }
}

/// <summary>Loads sounds and keeps streams fed. A backend without a device plays silently.</summary>
public interface IAudioBackend
{
    /// <summary>Opens a sound file; <paramref name="stream"/> for long music. A missing file gives a silent channel.</summary>
    IAudioChannel Open(string path, bool stream);

    /// <summary>Called once a frame (music streams need feeding).</summary>
    void Update();

    /// <summary>Overall loudness of the music streams, 0 to 1, on top of each channel's own volume.</summary>
    float MusicVolume { get; set; }

    /// <summary>Overall loudness of the effects, 0 to 1, on top of each channel's own volume.</summary>
    float EffectsVolume { get; set; }
}
