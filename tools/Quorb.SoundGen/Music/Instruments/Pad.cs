/*
 * Sustains a soft chord tone from three saws whose shared filter follows both the note's envelope
 * and a slow sine.
 */
using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Music.Instruments;

/// <summary>Warm pad: three slightly detuned saws under a slowly breathing low pass.</summary>
public sealed class Pad(double attack = 0.8, double release = 1.6, double cutoff = 1100, double brightness = 1) : IInstrument
{
    public AudioBuffer Play(Kit kit, double hz, double held, double velocity)
    {
        var adsr = new Adsr(attack, 0.5, 0.85, release);
        // ToArray matters: a lazy query would build new oscillators, and draw from kit.Rng again,
        // on every sample.
        var oscillators = new[] { 0.996, 1.0, 1.0045 }.Select(d => (Osc: new Oscillator(Waveform.Saw, kit.Rate, kit.Rng, kit.Rng.Next()), Detune: d)).ToArray();
        var filter = new StateVariableFilter(kit.Rate, FilterMode.LowPass, cutoff, 0.8);
        double lfoPhase = kit.Rng.Next();
        return AudioBuffer.Generate(kit.Rate, adsr.Length(held), (_, t) =>
        {
            double sum = 0;
            foreach (var (osc, detune) in oscillators) sum += osc.Next(hz * detune);
            double env = adsr.Level(t, held);
            // The envelope lifts the cutoff from 70% to 100% of its base while the sine sways it
            // by 15% over five seconds.
            filter.Cutoff = cutoff * (0.7 + 0.3 * env) * (1 + 0.15 * Math.Sin(2 * Math.PI * (0.2 * t + lfoPhase))) * brightness;
            return filter.Next(sum / 3) * env * velocity;
        });
    }
}
