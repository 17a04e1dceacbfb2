using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Effects;

/// <summary>One effect source of the sound manager: its name, playback volume and how it is made.</summary>
public sealed record EffectRecipe(string Source, double Volume, Func<Kit, AudioBuffer> Render)
{
    public const int SampleRate = 44100;

    public string FileName => Source + ".wav";

    /// <summary>Renders with a random source seeded from the name, then finishes it (fades, peak at -3 dBFS).</summary>
    public AudioBuffer Build()
    {
        var kit = new Kit(SampleRate, Rng.FromName(Source));
        return Master.FinishEffect(Render(kit));
    }
}
