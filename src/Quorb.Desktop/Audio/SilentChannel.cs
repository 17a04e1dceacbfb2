using Quorb.Engine;

namespace Quorb.Desktop.Audio;

/// <summary>A channel for a sound that cannot be heard (no device, missing file): keeps its state, plays nothing.
/// A looping one counts as playing until stopped; a one-shot ends at once.</summary>
internal sealed class SilentChannel(string name) : IAudioChannel
{
    private bool _playing;

    public string Name { get; } = name;
    public bool IsPlaying => _playing && Loop;
    public float Volume { get; set; } = 1f;
    public bool Loop { get; set; }

    public void Play() => _playing = true;
    public void Pause() => _playing = false;
    public void Stop() => _playing = false;
}
