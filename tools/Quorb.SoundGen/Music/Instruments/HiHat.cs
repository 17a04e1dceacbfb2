using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Music.Instruments;

/// <summary>Hi-hat or shaker: high-passed noise with a ringing metallic band; open when the decay is long.</summary>
public sealed class HiHat(double tau = 0.03, double cutoff = 7000) : IInstrument
{
    public AudioBuffer Play(Kit kit, double hz, double held, double velocity)
    {
        var o = kit.Noise(tau * 7, t => Env.Perc(t, 0.0005, tau), FilterMode.HighPass, _ => cutoff, 0.9);
        o.Mix(kit.Noise(tau * 7, t => Env.Perc(t, 0.0005, tau), FilterMode.BandPass, _ => cutoff * 1.35, 6), 0, 0.5);
        return o.Scale(velocity);
    }
}
