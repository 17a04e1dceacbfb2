using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Music.Instruments;

/// <summary>Kick drum: a sine diving from a punchy click into a low thump. The note's pitch is ignored.</summary>
public sealed class Kick(double low = 45, double tau = 0.16, double click = 0.4) : IInstrument
{
    public AudioBuffer Play(Kit kit, double hz, double held, double velocity)
    {
        var o = kit.Boom(tau * 6, low * 3.5, low, 0.045, tau, 0.001);
        o.Mix(kit.Noise(0.02, t => Env.Perc(t, 0.0003, 0.003), FilterMode.BandPass, _ => 3000, 0.8), 0, click);
        return Kit.Tapered(o.Process(x => Math.Tanh(x * 1.5))).Scale(velocity);
    }
}
