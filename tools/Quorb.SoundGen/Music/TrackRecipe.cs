using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Music;

/// <summary>One music track: the sound manager's track name, the source it is played through, and its composer.</summary>
public sealed record TrackRecipe(string Track, string Source, double Volume, Func<Arrangement> Compose)
{
    public const int SampleRate = 22050;

    public string FileName => Source + ".wav";

    public AudioBuffer Render() => TrackRenderer.Render(Compose(), SampleRate);
}
