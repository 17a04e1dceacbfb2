/*
 * Plays one raylib music stream and tracks it with two flags, because a paused track must still
 * count as started. Play, Pause and Stop change the flags along with the stream, while the
 * per-frame Update refills it and clears _playing once raylib reports the end. The device receives
 * the channel's own volume times the shared music level.
 */
using Quorb.Engine;
using Raylib_cs;

namespace Quorb.Desktop.Audio;

/// <summary>A long track decoded as it plays; the backend feeds it every frame. Play after Pause resumes.</summary>
internal sealed class MusicChannel(string name, Music music, MasterVolume master) : IAudioChannel, IStreamedChannel
{
    /// <summary>
    /// Not readonly, because Loop writes into this struct and raylib reads the flag from the struct
    /// it is passed.
    /// </summary>
    private Music _music = music;
    private bool _paused;
    private bool _playing;
    private float _volume = 1f;

    public string Name { get; } = name;
    public bool IsPlaying => _playing && !_paused;

    public bool Loop
    {
        get => _music.Looping;
        set => _music.Looping = value;
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    public void Play()
    {
        if (_paused) Raylib.ResumeMusicStream(_music);
        else
        {
            // Stopping rewinds the stream, so Play on a running track starts it over.
            Raylib.StopMusicStream(_music);
            Raylib.PlayMusicStream(_music);
        }
        _paused = false;
        _playing = true;
    }

    public void Pause()
    {
        if (!_playing || _paused) return;
        Raylib.PauseMusicStream(_music);
        _paused = true;
    }

    public void Stop()
    {
        Raylib.StopMusicStream(_music);
        _paused = false;
        _playing = false;
    }

    public void Update()
    {
        if (!_playing || _paused) return;
        Raylib.UpdateMusicStream(_music);
        // A track that is not looping stops by itself at its end.
        if (!Raylib.IsMusicStreamPlaying(_music)) _playing = false;
    }

    public void ApplyVolume() => Raylib.SetMusicVolume(_music, _volume * master.Music);

    public void Dispose() => Raylib.UnloadMusicStream(_music);
}
