/*
 * Plays a held lead note by mixing two oscillators through one low pass, sample by sample, with
 * the envelope and velocity applied last.
 */
using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Music.Instruments;

/// <summary>Battle lead: saw and pulse, slightly detuned, with delayed vibrato and a bright attack.</summary>
public sealed class Lead(double cutoff = 2600, double vibrato = 0.006) : IInstrument
{
    public AudioBuffer Play(Kit kit, double hz, double held, double velocity)
    {
        var adsr = new Adsr(0.008, 0.12, 0.75, 0.12);
        var saw = new Oscillator(Waveform.Saw, kit.Rate, kit.Rng);
        var pulse = new Oscillator(Waveform.Square, kit.Rate, kit.Rng) { PulseWidth = 0.3 };
        var filter = new StateVariableFilter(kit.Rate, FilterMode.LowPass, cutoff, 1.1);
        return AudioBuffer.Generate(kit.Rate, adsr.Length(held), (_, t) =>
        {
            // Vibrato is absent until 0.18 s, then fades in linearly to full depth at 0.43 s.
            double v = 1 + vibrato * Math.Sin(2 * Math.PI * 5.8 * t) * Math.Clamp((t - 0.18) / 0.25, 0, 1);
            // With the default cutoff this opens at 5100 Hz and is near 3520 Hz after 0.07 s.
            filter.Cutoff = cutoff + 2500 * Math.Exp(-t / 0.07);
            double x = saw.Next(hz * v) * 0.6 + pulse.Next(hz * v * 1.003) * 0.4;
            return filter.Next(x) * adsr.Level(t, held) * velocity;
        });
    }
}
