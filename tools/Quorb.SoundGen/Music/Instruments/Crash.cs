using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Music.Instruments;

/// <summary>Crash cymbal: bright noise with a shimmering band, long decay. The note's pitch is ignored.</summary>
public sealed class Crash(double tau = 0.7) : IInstrument
{
    public AudioBuffer Play(Kit kit, double hz, double held, double velocity)
    {
        var o = kit.Noise(tau * 5, t => Env.Perc(t, 0.002, tau), FilterMode.HighPass, _ => 4500, 0.7);
        o.Mix(kit.Noise(tau * 5, t => Env.Perc(t, 0.002, tau * 0.6), FilterMode.BandPass, _ => 6300, 4), 0, 0.4);
        return o.Scale(velocity);
    }
}
