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
        // The log's lines are made once per channel: a long headless battle plays thousands of sounds.
        private readonly string _play = "play " + name, _pause = "pause " + name, _stop = "stop " + name;

        public string Name { get; } = name;
        public bool IsPlaying { get; private set; }
        public float Volume { get; set; } = 1f;
        public bool Loop { get; set; }
        public int PlayCount { get; private set; }

        public void Play() { IsPlaying = true; PlayCount++; log.Add(_play); }
        public void Pause() { IsPlaying = false; log.Add(_pause); }
        public void Stop() { IsPlaying = false; log.Add(_stop); }

        /// <summary>Simulates a one-shot sound reaching its end.</summary>
        public void Finish() => IsPlaying = false;
    }
}
