using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Music.Instruments;

/// <summary>Tuned drum (tom, timpani, taiko): a pitched skin with a slight downward bend and a slap.</summary>
public sealed class Tom(double tau = 0.25, double slap = 0.3) : IInstrument
{
    public AudioBuffer Play(Kit kit, double hz, double held, double velocity)
    {
        var o = kit.Boom(tau * 6, hz * 1.3, hz, 0.06, tau);
        o.Mix(kit.Tone(tau * 4, Waveform.Sine, _ => hz * 1.59, t => Env.Perc(t, 0.002, tau * 0.4)), 0, 0.25);
        o.Mix(kit.Noise(0.1, t => Env.Perc(t, 0.0008, 0.015), FilterMode.LowPass, _ => 2500, 0.8), 0, slap);
        return o.Scale(velocity);
    }
}
