using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Music.Instruments;

/// <summary>Snare drum: a short tuned body under a burst of band-passed noise. The note's pitch is ignored.</summary>
public sealed class Snare(double tau = 0.11, double tone = 190) : IInstrument
{
    public AudioBuffer Play(Kit kit, double hz, double held, double velocity)
    {
        var o = kit.Noise(tau * 6, t => Env.Perc(t, 0.0008, tau), FilterMode.BandPass, _ => 2600, 0.6);
        o.Mix(kit.Noise(tau * 6, t => Env.Perc(t, 0.0008, tau * 0.7), FilterMode.HighPass, _ => 5000, 0.7), 0, 0.4);
        o.Mix(kit.Tone(0.15, Waveform.Triangle, t => Env.Glide(t, 0.03, tone * 1.4, tone), t => Env.Perc(t, 0.001, 0.035)), 0, 0.7);
        return o.Scale(velocity);
    }
}
