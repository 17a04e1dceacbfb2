/*
 * Plays one raylib sound, with _wantPlaying recording what the caller asked for and raylib telling
 * whether it is still sounding. Update compares the two each frame: a sound that has ended is
 * started again when Loop is set, otherwise the request is dropped.
 */
using Quorb.Engine;
using Raylib_cs;

namespace Quorb.Desktop.Audio;

/// <summary>A short sound held in memory. Play restarts it, or resumes it after a pause; Loop replays it when it ends.</summary>
internal sealed class SoundChannel(string name, Sound sound, MasterVolume master) : IAudioChannel, IStreamedChannel
{
    private bool _paused;
    private bool _wantPlaying;
    private float _volume = 1f;

    public string Name { get; } = name;
    public bool Loop { get; set; }
    /// <summary>
    /// A looping sound still counts as playing between its end and the Update that restarts it.
    /// </summary>
    public bool IsPlaying => _wantPlaying && !_paused && (Raylib.IsSoundPlaying(sound) || Loop);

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
        if (_paused) Raylib.ResumeSound(sound);
        else Raylib.PlaySound(sound);
        _paused = false;
        _wantPlaying = true;
    }

    public void Pause()
    {
        if (!_wantPlaying || _paused) return;
        Raylib.PauseSound(sound);
        _paused = true;
    }

    public void Stop()
    {
        Raylib.StopSound(sound);
        _paused = false;
        _wantPlaying = false;
    }

    public void Update()
    {
        if (!_wantPlaying || _paused || Raylib.IsSoundPlaying(sound)) return;
        if (Loop) Raylib.PlaySound(sound);
        else _wantPlaying = false;
    }

    /// <summary>
    /// A volume of 0.5 under an effects level of 0.5 reaches the device as 0.25.
    /// </summary>
    public void ApplyVolume() => Raylib.SetSoundVolume(sound, _volume * master.Effects);

    public void Dispose() => Raylib.UnloadSound(sound);
}
