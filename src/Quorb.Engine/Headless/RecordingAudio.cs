namespace Quorb.Engine.Headless;

/// <summary>An audio backend that plays nothing and records what was asked of it, for tests.</summary>
public sealed class RecordingAudio : IAudioBackend
{
    public List<string> Log { get; } = new();
    public List<RecordingChannel> Channels { get; } = new();

    public IAudioChannel Open(string path, bool stream)
    {
        var ch = new RecordingChannel(Path.GetFileNameWithoutExtension(path), Log);
        Channels.Add(ch);
        return ch;
    }

    public void Update() { }

    public float MusicVolume { get; set; } = 1f;

    public float EffectsVolume { get; set; } = 1f;

    /// <summary>A channel that remembers its state.</summary>
    public sealed class RecordingChannel(string name, List<string> log) : IAudioChannel
    {
        public string Name { get; } = name;
        public bool IsPlaying { get; private set; }
        public float Volume { get; set; } = 1f;
        public bool Loop { get; set; }
        public int PlayCount { get; private set; }

        public void Play() { IsPlaying = true; PlayCount++; log.Add("play " + Name); }
        public void Pause() { IsPlaying = false; log.Add("pause " + Name); }
        public void Stop() { IsPlaying = false; log.Add("stop " + Name); }

        /// <summary>Simulates a one-shot sound reaching its end.</summary>
        public void Finish() => IsPlaying = false;
    }
}
