/*
 * Opens raylib's audio device and turns sound files into channels. The constructor opens the
 * device at once, on a worker task or not at all, and Open asks DeviceReady for the outcome before
 * it loads anything. Loaded channels go into one list, through which Update, the volume setters
 * and Dispose reach them; silent channels stay out of it. Update has to run every frame, or
 * streams run dry and ended sounds go unnoticed.
 */
using Quorb.Engine;
using Raylib_cs;

namespace Quorb.Desktop.Audio;

/// <summary>Sounds and music through raylib's audio device. Without a device every channel is silent, never an error.</summary>
internal sealed class RaylibAudio : IAudioBackend, IDisposable
{
    private readonly List<IStreamedChannel> _channels = new();
    private readonly MasterVolume _master = new();
    private readonly Action<string> _log;

    /// <summary>Opens the sound device; with <paramref name="aside"/> on a worker thread, and the first sound
    /// opened (or the first question about the device) waits for it.</summary>
    public RaylibAudio(Action<string> log, bool enabled = true, bool aside = false)
    {
        _log = log;
        if (!enabled) _ready = false;
        else if (aside) _opening = Task.Run(OpenDevice);
        else _ready = OpenDevice();
    }

    private readonly Task<bool>? _opening;
    /// <summary>
    /// Null means that the worker's answer has not been collected yet; DeviceReady then blocks on
    /// _opening and stores the result. The constructor sets one of these two fields on each path,
    /// which is why the ! in DeviceReady holds.
    /// </summary>
    private bool? _ready;

    private bool OpenDevice()
    {
        // The device probing talks a lot when there is no sound card; QUORB_RAYLIB_LOG=1 lets it speak.
        if (Environment.GetEnvironmentVariable("QUORB_RAYLIB_LOG") == "1") Raylib.InitAudioDevice();
        else
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            StderrMute.Run(Raylib.InitAudioDevice);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        var ready = Raylib.IsAudioDeviceReady();
        if (!ready) _log("no audio device; the game plays silently");
        return ready;
    }

    public bool DeviceReady => _ready ??= _opening!.GetAwaiter().GetResult();

    public IAudioChannel Open(string path, bool stream)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        if (!DeviceReady) return new SilentChannel(name);
        if (!File.Exists(path))
        {
            _log($"sound '{path}' not found; it stays silent");
            return new SilentChannel(name);
        }
        if (Path.GetExtension(path).Equals(".wav", StringComparison.OrdinalIgnoreCase) && WavHeaderCheck.Problem(path) is { } problem)
        {
            _log($"sound '{path}' refused ({problem}); it stays silent");
            return new SilentChannel(name);
        }
        if (stream)
        {
            var music = Raylib.LoadMusicStream(path);
            if (Raylib.IsMusicValid(music)) return Keep(new MusicChannel(name, music, _master));
        }
        else
        {
            var sound = Raylib.LoadSound(path);
            if (Raylib.IsSoundValid(sound)) return Keep(new SoundChannel(name, sound, _master));
        }
        _log($"sound '{path}' could not be decoded; it stays silent");
        return new SilentChannel(name);
    }

    /// <summary>
    /// T needs both interfaces so that one object can sit in the list and also be returned as the
    /// caller's channel.
    /// </summary>
    private IAudioChannel Keep<T>(T channel) where T : IAudioChannel, IStreamedChannel
    {
        _channels.Add(channel);
        return channel;
    }

    public float MusicVolume
    {
        get => _master.Music;
        set => Reapply(() => _master.Music = Math.Clamp(value, 0f, 1f));
    }

    public float EffectsVolume
    {
        get => _master.Effects;
        set => Reapply(() => _master.Effects = Math.Clamp(value, 0f, 1f));
    }

    private void Reapply(Action change)
    {
        // The change comes first because ApplyVolume reads the master value: a music channel at
        // 0.5 with MusicVolume set to 0.4 sends 0.2.
        change();
        for (var i = 0; i < _channels.Count; i++) _channels[i].ApplyVolume();
    }

    public void Update()
    {
        for (var i = 0; i < _channels.Count; i++) _channels[i].Update();
    }

    public void Dispose()
    {
        // Channels are unloaded while the device is still open, since their buffers belong to it.
        foreach (var c in _channels) c.Dispose();
        _channels.Clear();
        // Asking DeviceReady also waits for a worker that is still opening the device, so the
        // device it opens gets closed too.
        if (DeviceReady) Raylib.CloseAudioDevice();
    }
}
