/*
 * Layers four detuned saws, each with its own vibrato rate, then runs their average through a low
 * pass and a high pass before envelope, velocity and tremolo.
 */
using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Music.Instruments;

/// <summary>String section: several detuned saws with vibrato, brighter and quicker than the pad; optional tremolo.</summary>
public sealed class Strings(double attack = 0.25, double release = 0.6, double cutoff = 2400, double tremoloHz = 0) : IInstrument
{
    public AudioBuffer Play(Kit kit, double hz, double held, double velocity)
    {
        var adsr = new Adsr(attack, 0.3, 0.9, release);
        double[] detunes = [0.994, 0.998, 1.002, 1.006];
        // Random phases and vibrato rates keep the voices from moving together; ToArray fixes them
        // for the whole note.
        var voices = detunes.Select(d => (Osc: new Oscillator(Waveform.Saw, kit.Rate, kit.Rng, kit.Rng.Next()), Detune: d, Rate: kit.Rng.Range(4.5, 6))).ToArray();
        var filter = new StateVariableFilter(kit.Rate, FilterMode.LowPass, cutoff, 0.7);
        var air = new OnePoleHighPass(kit.Rate, 150);
        return AudioBuffer.Generate(kit.Rate, adsr.Length(held), (_, t) =>
        {
            double sum = 0;
            foreach (var (osc, detune, rate) in voices) sum += osc.Next(hz * detune * (1 + 0.004 * Math.Sin(2 * Math.PI * rate * t)));
            double env = adsr.Level(t, held);
            // Velocity also darkens the tone: at full envelope, velocity 0.5 gives 75% of the
            // cutoff.
            filter.Cutoff = cutoff * (0.5 + 0.5 * env * velocity);
            // Tremolo swings the level between 0.2 and 1, starting at 1; zero turns it off.
            double tremolo = tremoloHz > 0 ? 0.6 + 0.4 * Math.Cos(2 * Math.PI * tremoloHz * t) : 1;
            return air.Next(filter.Next(sum / voices.Length)) * env * velocity * tremolo;
        });
    }
}
